/*
 * Runs the Opus and PCM voice codecs over generated samples and checks packet sizes, decoded sound
 * and the counts they return. The Opus test sends tone bursts frame by frame through one encoder
 * with discontinuous transmission and one without, and decodes the first one's packets with a
 * third instance, as a far end would. The PCM tests fix the byte layout and the refusal of buffers
 * that are too short.
 */
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Tests.Voice;

public sealed class VoiceCodecTests
{
    private const int Frame = OpusVoiceCodec.DefaultFrameSamples;

    [Fact]
    public void Opus_carries_a_tone_and_silence_costs_nothing_only_with_discontinuous_transmission()
    {
        // 1.2 s at 16 kHz is 19,200 samples: tone, silence, tone, silence, 300 ms each.
        var bursts = Signals.Bursts(16_000, 1.2);
        using var realtime = new OpusVoiceCodec();
        using var recording = new OpusVoiceCodec(useDtx: false);
        using var listener = new OpusVoiceCodec();
        var decoded = new List<float>();
        var (silentRealtime, silentRecording) = (0, 0);
        var packet = new byte[OpusVoiceCodec.MaxPacketBytes];
        var samples = new float[OpusVoiceCodec.MaxDecodeSamples];

        for (var start = 0; start + Frame <= bursts.Length; start += Frame)
        {
            var frame = bursts.AsSpan(start, Frame);
            var length = realtime.Encode(frame, packet);
            silentRealtime += length <= 2 ? 1 : 0;
            silentRecording += recording.Encode(frame).Length <= 2 ? 1 : 0;
            // As the voice client does, the shortest packets are never sent.
            if (length > 2)
                decoded.AddRange(samples.AsSpan(0, listener.Decode(packet.AsSpan(0, length), samples)));
        }

        // Of 60 frames, 30 are silence; the encoder needs about ten to settle into it.
        Assert.InRange(silentRealtime, 8, 20);
        Assert.Equal(0, silentRecording);
        // The first burst fills samples 0 to 4,799, so this slice skips the codec's start and ends
        // before the silence.
        var tone = decoded.ToArray().AsSpan(1_000, 3_000);
        Assert.InRange(Signals.FrequencyOf(tone, 16_000), 435, 445);
        Assert.InRange(Signals.Rms(tone), 0.1f, 0.35f);
    }

    [Fact]
    public void Concealment_works_before_any_packet_and_a_second_disposal_is_harmless()
    {
        var codec = new OpusVoiceCodec();
        var destination = new float[Frame];

        Assert.Equal(Frame, codec.DecodeConcealment(destination, Frame));
        codec.Dispose();
        codec.Dispose();
    }

    [Theory]
    [InlineData(1.5f, new byte[] { 0xFF, 0x7F })]
    [InlineData(-1.0f, new byte[] { 0x01, 0x80 })]
    [InlineData(0.5f, new byte[] { 0xFF, 0x3F })]
    [InlineData(-3.0f, new byte[] { 0x01, 0x80 })]
    public void Pcm_writes_clamped_16_bit_samples_low_byte_first(float sample, byte[] bytes)
    {
        // 24,000 samples a second in frames of 50 ms gives 1,200 samples a frame. Full scale is
        // 32767, so -1 becomes -32767, bytes 01 80, and 0.5 is cut to 16383, bytes FF 3F.
        var codec = new PcmVoiceCodec(24_000, 50);

        Assert.Equal(bytes, codec.Encode([sample]));
        Assert.Equal(1200, codec.FrameSamples);
    }

    [Fact]
    public void Pcm_decodes_whole_samples_and_leaves_a_short_destination_alone()
    {
        var codec = new PcmVoiceCodec(24_000, 50);
        var destination = new float[] { 7, 7 };

        // The odd third byte is half a sample and is dropped.
        Assert.Equal([-1f], codec.Decode([0x01, 0x80, 0x55]));
        // Three samples do not fit in two places, so nothing is written and the count is 0.
        Assert.Equal(0, codec.Decode([1, 0, 2, 0, 3, 0], destination));
        Assert.Equal([7f, 7f], destination);
        // Two samples need four bytes; three are refused whole.
        Assert.Equal(0, codec.Encode([0.1f, 0.2f], new byte[3]));
        Assert.Equal(0, codec.DecodeConcealment(destination, 2));
    }
}
