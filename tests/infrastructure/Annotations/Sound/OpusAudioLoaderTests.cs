/*
 * Checks how OpusAudioLoader turns a stored recording into samples. The payload is a run of
 * records, each a two-byte big-endian length followed by that many packet bytes. Most tests build
 * it with Payload and decode it with FrameCodec, which gives a fixed number of samples per packet,
 * so the expected lengths are plain arithmetic. One test encodes a tone with the real codec and
 * loads it through the public path.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Tests.Annotations.Sound;

public sealed class OpusAudioLoaderTests
{
    [Theory]
    // Two whole packets, the second of them holding one real sample.
    [InlineData(new[] { 3, 3 }, 321, 321)]
    [InlineData(new[] { 3, 3 }, 0, 640)]
    [InlineData(new[] { 3, 3 }, -5, 640)]
    // A packet that the decoder refuses gives nothing and the reading goes on.
    [InlineData(new[] { 3, Refused, 3 }, 0, 640)]
    // The stated count is kept to even when more packets follow.
    [InlineData(new[] { 3, 3, 3 }, 500, 500)]
    public void Records_decode_to_the_stated_count_or_to_every_sample(int[] packets, int sampleCount, int expected)
    {
        // Two packets give 2 x 320 = 640 samples. A positive count cuts that down, to 321 for
        // instance, while zero or a negative count keeps everything decoded.
        var samples = OpusAudioLoader.DecodeFrames(Payload(packets), new FrameCodec(), sampleCount);
        Assert.Equal(expected, samples.Length);
    }

    [Fact]
    public void A_cut_or_empty_record_ends_the_reading_and_a_lone_trailing_byte_is_ignored()
    {
        var whole = Payload([3, 3]);
        var codec = new FrameCodec();

        Assert.Empty(OpusAudioLoader.DecodeFrames([], codec, 100));
        // The payload is two records of 2 + 3 bytes. Without its last byte the second record
        // states 3 bytes and has 2, so only the first one's 320 samples remain.
        Assert.Equal(320, OpusAudioLoader.DecodeFrames(whole[..^1], codec, 0).Length);
        Assert.Equal(640, OpusAudioLoader.DecodeFrames([.. whole, 7], codec, 0).Length);
        // A record of length zero placed after the first one ends the reading, so the good record
        // behind it is not decoded.
        Assert.Equal(320, OpusAudioLoader.DecodeFrames([.. whole[..5], 0, 0, .. whole[5..]], codec, 0).Length);
    }

    [Fact]
    public void A_stated_count_beyond_what_the_payload_holds_reserves_no_more_than_the_payload()
    {
        // The counter covers this thread only, so the check relies on DecodeFrames working
        // synchronously. Room for 3,840 floats takes 15,360 bytes, well within the 65,536 allowed,
        // which also has to cover the payload built here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = OpusAudioLoader.DecodeFrames(Payload([3, 3]), new FrameCodec(), int.MaxValue);
        Assert.Equal(640, samples.Length);
        // Two 3-byte records can hold 2 x 1,920 samples at most: nothing near the 8 GB the count asks for.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
    }

    [Fact]
    public void Decoding_stops_with_a_warning_past_thirty_minutes()
    {
        using var log = new LogCapture();
        // Thirty minutes at 16,000 Hz are 28,800,000 samples, or 15,000 packets of 1,920. The two
        // extra packets carry the decoding past the limit, and the warning must still appear only
        // once.
        var packets = OpusAudioLoader.MaxDecodedSamples / OpusVoiceCodec.MaxDecodeSamples + 2;
        var payload = Payload([.. Enumerable.Repeat(1, packets)]);

        var samples = OpusAudioLoader.DecodeFrames(payload, new FrameCodec(OpusVoiceCodec.MaxDecodeSamples), 0);

        Assert.Equal(28_800_000, samples.Length);
        Assert.Single(log.At(LogLevel.Warning), line => line.Contains("longer than 30 minutes"));
    }

    /// <summary>
    /// Tests the Payload helper itself, since the other tests rest on its record format: 300 is
    /// 0x012C, high byte first.
    /// </summary>
    [Fact]
    public void A_packet_of_300_bytes_is_preceded_by_its_big_endian_length() =>
        Assert.Equal([0x01, 0x2C], Payload([300])[..2]);

    [Fact]
    public async Task A_take_loads_with_defaults_for_missing_parameters_and_keeps_its_shape()
    {
        // One second of a 300 Hz sine, cut below into 50 packets of 320 samples. With a peak of
        // 0.5 its RMS is 0.5 / √2, about 0.354, the middle of the range accepted at the end.
        var tone = Enumerable.Range(0, 16_000).Select(i => 0.5f * MathF.Sin(MathF.Tau * 300 * i / 16_000)).ToArray();
        using var encoder = new OpusVoiceCodec(useDtx: false);
        var data = new List<byte>();
        for (var offset = 0; offset < tone.Length; offset += 320)
        {
            var packet = encoder.Encode(tone.AsSpan(offset, 320));
            data.AddRange([(byte)(packet.Length >> 8), (byte)packet.Length, .. packet]);
        }

        var loader = new OpusAudioLoader();
        // The zeros stand for missing parameters. The loaded sound must still report one channel
        // and all 50 x 320 = 16,000 samples.
        var audio = new OpusAudioData([.. data], AudioCodec.Opus, 16_000, 0, 0, 0, 0);
        Assert.True(loader.CanLoad(audio));
        Assert.False(loader.CanLoad(null));

        var loaded = await loader.Load(audio);

        Assert.Equal((16_000, 1, 16_000), (loaded.SampleRate, loaded.Channels, loaded.Samples.Length));
        // Past the codec's start-up delay the tone keeps its loudness.
        var rms = MathF.Sqrt(loaded.Samples[4_000..].Average(sample => sample * sample));
        Assert.InRange(rms, 0.3f, 0.42f);
    }

    [Fact]
    public async Task Another_kind_of_audio_is_refused_by_name()
    {
        var refusal = await Assert.ThrowsAsync<NotSupportedException>(() => new OpusAudioLoader().Load(new Wave()));
        Assert.Equal("Audio data type Wave is not supported", refusal.Message);
    }

    /// <summary>
    /// A marker and not a length: Payload writes it as a one-byte packet holding 0xFF, the value on
    /// which FrameCodec gives no samples.
    /// </summary>
    private const int Refused = -1;

    /// <summary>Records of the given packet lengths; a refused packet is one byte that the decoder turns down.</summary>
    private static byte[] Payload(int[] packetLengths)
    {
        var bytes = new List<byte>();
        foreach (var length in packetLengths)
        {
            // Lifts the marker to one byte. A length of 0 would become 1 as well, so an empty
            // record has to be written by hand, as the test for cut records does.
            var size = Math.Max(length, 1);
            bytes.AddRange([(byte)(size >> 8), (byte)size]);
            bytes.AddRange(Enumerable.Repeat(length == Refused ? (byte)0xFF : (byte)1, size));
        }

        return [.. bytes];
    }

    private sealed record Wave : IAudioData
    {
        public uint Size => 4;
        public float Duration => 1;
    }

    /// <summary>Gives a frame of samples for every packet, and nothing for one that starts with 0xFF.</summary>
    private sealed class FrameCodec(int frameSamples = 320) : IVoiceCodec
    {
        public int SampleRateHz => 16_000;

        public int FrameSamples => frameSamples;

        public byte[] Encode(ReadOnlySpan<float> pcmFrame) => throw new NotSupportedException();

        public float[] Decode(ReadOnlySpan<byte> payload) => throw new NotSupportedException();

        public int Encode(ReadOnlySpan<float> pcmFrame, Span<byte> destination) => throw new NotSupportedException();

        /// <summary>
        /// Reads the first byte unchecked, so an empty packet would throw here, as would a
        /// destination shorter than one frame. The codec members that loading does not need throw,
        /// so a call to one of them fails the test.
        /// </summary>
        public int Decode(ReadOnlySpan<byte> payload, Span<float> destination)
        {
            if (payload[0] == 0xFF)
                return 0;
            destination[..frameSamples].Fill(0.25f);
            return frameSamples;
        }

        public int DecodeConcealment(Span<float> destination, int frameSamples) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
