/*
 * Pins the arithmetic of the voice chain: the limiter curve, the automatic gain, the noise gate
 * and the linear resampler. Gain control and gate keep state from frame to frame, so each test
 * starts with a new instance and the order of its Process calls matters. Both work on the frame in
 * hand and expose their current Gain, which the tests compare with a step computed by hand.
 */
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Tests.Voice;

public sealed class VoiceProcessingTests
{
    private const int Frame = 320;

    /// <summary>
    /// The expected values fit 0.8 + 0.2 * t / (1 + t) with t = (|x| - 0.8) / 0.2, the sign put
    /// back afterwards. For x = 1, t is 1 and the result 0.9; for x = -3, t is 11 and the result
    /// -0.98333.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.8f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    [InlineData(1.0f, 0.9f)]
    [InlineData(-3.0f, -0.98333f)]
    [InlineData(1000f, 0.99996f)]
    public void The_limiter_bends_only_above_the_knee_and_never_reaches_one(float x, float expected) =>
        Assert.Equal(expected, VoiceAgc.SoftClip(x), 4);

    [Fact]
    public void Gain_control_moves_towards_the_target_level_and_holds_over_quiet_frames()
    {
        var agc = new VoiceAgc();

        agc.Process(Constant(0.01f));
        // A rise covers 5% of the way to 10: 1 + 0.05 * 9 = 1.45, then about 1.88.
        Assert.Equal(1.45f, agc.Gain, 4);
        agc.Process(Constant(0.01f));
        Assert.Equal(1.45f + 0.05f * (10 - 1.45f), agc.Gain, 4);

        var quiet = Constant(0.001f);
        var before = agc.Gain;
        agc.Process(quiet);
        Assert.Equal(before, agc.Gain);
        // The gain is held over a quiet frame but still applied to it, in place.
        Assert.Equal(0.001f * before, quiet[0], 6);

        var loud = Constant(0.5f);
        before = agc.Gain;
        agc.Process(loud);
        // A fall is faster, 40% of the way to 1, and the new gain already applies to the frame
        // that caused it.
        Assert.Equal(before + 0.4f * (1 - before), agc.Gain, 4);
        Assert.All(loud, sample => Assert.Equal(VoiceAgc.SoftClip(0.5f * agc.Gain), sample, 6));
    }

    [Fact]
    public void The_gate_opens_at_once_holds_for_300_ms_then_closes_slowly()
    {
        var gate = new VoiceNoiseSuppressor();
        // Two seconds of background let the gate settle near its floor of 0.15.
        for (var i = 0; i < 100; i++)
            gate.Process(Noise(0.01f, i));
        var closed = gate.Gain;
        Assert.InRange(closed, 0.14f, 0.2f);

        gate.Process(Tone(0.3f));
        Assert.Equal(closed + 0.6f * (1 - closed), gate.Gain, 3);
        gate.Process(Tone(0.3f));
        var open = gate.Gain;

        // 15 frames of 20 ms make up the 300 ms hold; the sixteenth, below, is the first to lower
        // the gain.
        for (var i = 0; i < 15; i++)
        {
            gate.Process(Noise(0.01f, i));
            Assert.Equal(open, gate.Gain);
        }

        gate.Process(Noise(0.01f, 99));
        Assert.Equal(open + 0.05f * (0.15f - open), gate.Gain, 3);
    }

    [Fact]
    public void Digital_silence_is_never_turned_down()
    {
        var gate = new VoiceNoiseSuppressor();
        for (var i = 0; i < 5; i++)
            gate.Process(new float[Frame]);

        Assert.Equal(1f, gate.Gain);
    }

    [Fact]
    public void Resampling_stretches_each_frame_end_to_end()
    {
        var source = Enumerable.Range(0, 960).Select(i => (float)i).ToArray();

        var squeezed = PcmUtils.ResampleLinear(source, 960, 320);

        Assert.Equal(320, squeezed.Length);
        Assert.Equal((0f, 959f), (squeezed[0], squeezed[^1]));
        // First and last samples map onto each other, so the step is 959 / 319, not 960 / 320.
        Assert.Equal(959f / 319, squeezed[1], 3);
        Assert.Equal(source[..320], PcmUtils.ResampleLinear(source, 320, 320));
        Assert.Empty(PcmUtils.ResampleLinear(source, 960, 0));
        Assert.Equal([3f, 4f], PcmUtils.CopyPrefix([3, 4, 5], 2));
    }

    private static float[] Constant(float value) => Enumerable.Repeat(value, Frame).ToArray();

    private static float[] Tone(float amplitude) =>
        [.. Enumerable.Range(0, Frame).Select(i => amplitude * MathF.Sin(MathF.Tau * 440 * i / 16_000))];

    // Seeded, so that the gate sees the same background every run.
    private static float[] Noise(float level, int seed)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, Frame).Select(_ => level * (2 * random.NextSingle() - 1))];
    }
}
