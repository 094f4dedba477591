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
            blend.PushLocalFrame(talk.AsSpan(start, Frame), _time.GetTimestamp());
            blend.PushRemoteFrame(ParticipantId.NewId(), talk.AsSpan(start, Frame), _time.GetTimestamp());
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
                blend.PushRemoteFrame(who, tone.AsSpan(i % 14 * Frame, Frame), _time.GetTimestamp());
                blend.PushRemoteFrame(who, tone.AsSpan((i + 1) % 14 * Frame, Frame), _time.GetTimestamp());
            }

            blend.PushLocalFrame(Constant(0), _time.GetTimestamp());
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
    public async Task Local_frames_handed_over_late_and_in_bunches_land_where_they_were_spoken()
    {
        var blend = new VoiceBlendService(_time);
        var tapStarted = _time.GetTimestamp();
        blend.StartBlendTap(includeLocal: true, includeRemotes: false);
        // The microphone opens 40 ms into the tap, and says a burst at 2 s and at 6 s of its own time.
        const int OpensMs = 40;
        var spoken = Tone(seconds: 8, burstsAt: [2, 6]);

        // Each frame reaches the tap once the 50 ms chunk that ends it has been read and the next engine frame has
        // pumped it, 30 ms later; those spoken from 3.9 to 4.3 s only after a stall, all at once.
        var handedMs = 0;
        for (var k = 0; k < spoken.Length / Frame; k++)
        {
            var spokenMs = OpensMs + 20 * k;
            var due = (spokenMs + 20 + 49) / 50 * 50 + 30;
            handedMs = Math.Max(handedMs, spokenMs is >= 3_900 and < 4_300 ? 4_400 : due);
            _time.Advance(TimeSpan.FromMilliseconds(handedMs) - _time.GetElapsedTime(tapStarted));
            blend.PushLocalFrame(spoken.AsSpan(k * Frame, Frame), At(tapStarted, spokenMs));
        }

        var track = Assert.IsType<OpusAudioData>(await blend.StopBlendTap());
        Assert.Equal((OpensMs + 8_000) * 16, track.SampleCount);
        var onsets = Signals.Onsets(Decode(track), 16_000, threshold: 0.05f).ToArray();
        Assert.Equal(2, onsets.Length);
        Assert.InRange(onsets[0] - (OpensMs + 2_000) * 16, 0, Frame);
        Assert.InRange(onsets[1] - (OpensMs + 6_000) * 16, 0, Frame);
    }

    [Fact]
    public async Task A_remote_voice_keeps_no_gap_from_delivery_jitter_and_lands_after_a_pause_when_it_arrived()
    {
        var blend = new VoiceBlendService(_time);
        var tapStarted = _time.GetTimestamp();
        var bob = ParticipantId.NewId();
        blend.StartBlendTap(includeLocal: false, includeRemotes: true);
        var talk = Tone(seconds: 1.5, burstsAt: [], steady: true);
        var jitter = new Random(5);

        // A second of talk from 300 ms on, in bunches of three frames every 60 ms, each bunch up to 80 ms late.
        var arrivedMs = 0;
        for (var k = 0; k < 50; k++)
        {
            if (k % 3 == 0)
                arrivedMs = Math.Max(arrivedMs, 300 + 20 * k + (k == 0 ? 0 : jitter.Next(0, 80)));
            _time.Advance(TimeSpan.FromMilliseconds(arrivedMs) - _time.GetElapsedTime(tapStarted));
            blend.PushRemoteFrame(bob, talk.AsSpan(k * Frame, Frame), At(tapStarted, arrivedMs));
        }

        // Then a pause of a second, and half a second of talk that arrives as it is said.
        var resumedMs = arrivedMs + 1_000;
        for (var k = 50; k < 75; k++)
        {
            var atMs = resumedMs + 20 * (k - 50);
            _time.Advance(TimeSpan.FromMilliseconds(atMs) - _time.GetElapsedTime(tapStarted));
            blend.PushRemoteFrame(bob, talk.AsSpan(k * Frame, Frame), At(tapStarted, atMs));
        }

        var track = Assert.IsType<OpusAudioData>(await blend.StopBlendTap());
        Assert.Equal((resumedMs + 500) * 16, track.SampleCount);
        var decoded = Decode(track);
        var onsets = Signals.Onsets(decoded, 16_000, threshold: 0.05f).ToArray();
        Assert.Equal(2, onsets.Length);
        Assert.InRange(onsets[0] - 300 * 16, 0, Frame);
        Assert.InRange(onsets[1] - resumedMs * 16, 0, Frame);
        // The first second is one unbroken tone: no gap opened within it, and no frame was laid over another.
        for (var at = onsets[0]; at + 80 < onsets[0] + 16_000 - Frame; at += 80)
            Assert.True(Signals.Rms(decoded.AsSpan(at, 80)) > 0.1f, $"a gap at sample {at}");
        Assert.True(Signals.Rms(decoded.AsSpan(onsets[0] + 16_000 + Frame, 1_600)) < 0.01f);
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

    /// <summary>200 ms bursts of 1 kHz at the given seconds, or, when steady, the tone throughout.</summary>
    private static float[] Tone(double seconds, double[] burstsAt, bool steady = false) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * 16_000))
                .Select(i =>
                    steady || burstsAt.Any(at => i >= at * 16_000 && i < (at + 0.2) * 16_000)
                        ? 0.3f * MathF.Sin(MathF.Tau * 1_000 * i / 16_000)
                        : 0f
                ),
        ];

    private long At(long started, int milliseconds) => started + milliseconds * _time.TimestampFrequency / 1000;

    private static float[] Decode(OpusAudioData track)
    {
        using var codec = new OpusVoiceCodec(useDtx: false);
        return [.. Packets(track.Data).SelectMany(packet => codec.Decode((ReadOnlySpan<byte>)packet))];
    }

    /// <summary>The packets of a track, without their lengths.</summary>
    internal static List<byte[]> Packets(byte[] data)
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
