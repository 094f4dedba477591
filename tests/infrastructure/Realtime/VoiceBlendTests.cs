using System.Buffers.Binary;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Tests.Voice;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class VoiceBlendTests
{
    private const int Frame = 320;

    private readonly FakeTimeProvider _time = new();

    [Fact]
    public async Task One_second_of_voice_is_fifty_length_prefixed_packets_that_decode_back_to_it()
    {
        var blend = new VoiceBlendService(_time);
        Assert.Null(await blend.StopBlendTap());

        blend.StartBlendTap(includeLocal: true, includeRemotes: false);
        var talk = Signals.Bursts(16_000, 1);
        for (var start = 0; start < talk.Length; start += Frame)
        {
            blend.PushLocalFrame(talk.AsSpan(start, Frame));
            blend.PushRemoteFrame(ParticipantId.NewId(), talk.AsSpan(start, Frame));
            _time.Advance(TimeSpan.FromMilliseconds(20));
        }

        var track = Assert.IsType<OpusAudioData>(await blend.StopBlendTap());
        Assert.Equal((16_000, 16_000, 320), (track.SampleCount, track.SampleRate, track.FrameSamples));
        var packets = Packets(track.Data);
        Assert.Equal(50, packets.Count);
        using var codec = new OpusVoiceCodec(useDtx: false);
        var decoded = packets.SelectMany(packet => codec.Decode((ReadOnlySpan<byte>)packet)).ToArray();
        Assert.InRange(Signals.FrequencyOf(decoded.AsSpan(1_000, 3_000), 16_000), 435, 445);
        Assert.True(Signals.Rms(decoded.AsSpan(7_000, 2_000)) < 0.01f);
    }

    [Fact]
    public async Task Voices_are_summed_where_they_were_heard_and_each_keeps_its_own_cursor()
    {
        var blend = new VoiceBlendService(_time);
        var (ann, bob) = (ParticipantId.NewId(), ParticipantId.NewId());
        blend.StartBlendTap(includeLocal: true, includeRemotes: true);

        _time.Advance(TimeSpan.FromMilliseconds(500));
        var tone = Signals.Bursts(16_000, 0.3, amplitude: 0.2f);
        for (var i = 0; i < 50; i += 2)
        {
            // Two frames at once: a burst that came late lands after the last one of the same voice.
            foreach (var who in new[] { ann, bob })
            {
                blend.PushRemoteFrame(who, tone.AsSpan(i % 14 * Frame, Frame));
                blend.PushRemoteFrame(who, tone.AsSpan((i + 1) % 14 * Frame, Frame));
            }

            blend.PushLocalFrame(Constant(0));
            _time.Advance(TimeSpan.FromMilliseconds(40));
        }

        var track = (OpusAudioData)(await blend.StopBlendTap())!;
        // 500 ms of silence, then a second of talk: two voices at once do not make the track longer.
        Assert.Equal(8_000 + 16_000, track.SampleCount);
        using var codec = new OpusVoiceCodec(useDtx: false);
        var decoded = Packets(track.Data).SelectMany(packet => codec.Decode((ReadOnlySpan<byte>)packet)).ToArray();
        Assert.True(Signals.Rms(decoded.AsSpan(0, 7_500)) < 0.01f);
        // Two tones of amplitude 0.2 in phase, heard as one of 0.4.
        Assert.InRange(Signals.Rms(decoded.AsSpan(9_000, 1_600)), 0.24f, 0.32f);
    }

    [Fact]
    public void The_mix_adds_and_the_track_clamps_and_pads_its_last_frame()
    {
        var samples = Enumerable.Repeat(3f, 2 * Frame + 5).ToArray();

        var track = VoiceBlendService.Encode(samples, samples.Length);

        Assert.Equal(2 * Frame + 5, track.SampleCount);
        Assert.Equal(3, Packets(track.Data).Count);
        using var codec = new OpusVoiceCodec(useDtx: false);
        Assert.All(
            Packets(track.Data).SelectMany(packet => codec.Decode((ReadOnlySpan<byte>)packet)),
            sample => Assert.InRange(sample, -1.01f, 1.01f)
        );
    }

    private static float[] Constant(float value) => Enumerable.Repeat(value, Frame).ToArray();

    private static List<byte[]> Packets(byte[] data)
    {
        var packets = new List<byte[]>();
        for (var at = 0; at < data.Length; )
        {
            var length = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
            packets.Add(data[(at + 2)..(at + 2 + length)]);
            at += 2 + length;
        }

        return packets;
    }
}
