namespace Tavrel.Infrastructure.Voice;

/// <summary>Raises quiet speech towards a steady level, never below its own, and rounds off the peaks.</summary>
public sealed class VoiceAgc
{
    private const float TargetRms = 0.1f;

    /// <summary>Below this frame level the gain is left as it is.</summary>
    private const float NoiseGateRms = 0.005f;

    private const float MinGain = 1.0f;
    private const float MaxGain = 16.0f;
    private const float AttackCoeff = 0.4f;
    private const float ReleaseCoeff = 0.05f;

    /// <summary>The magnitude above which the limiter bends the signal.</summary>
    private const float LimiterKnee = 0.8f;

    private float _gain = 1;

    internal float Gain => _gain;

    public void Process(Span<float> frame)
    {
        if (frame.IsEmpty)
            return;
        var level = PcmUtils.Rms(frame);
        if (level >= NoiseGateRms)
        {
            var desired = Math.Clamp(TargetRms / level, MinGain, MaxGain);
            _gain += (desired - _gain) * (desired < _gain ? AttackCoeff : ReleaseCoeff);
        }

        foreach (ref var sample in frame)
            sample = SoftClip(sample * _gain);
    }

    /// <summary>Approaches magnitude 1 and never reaches it; continuous at the knee.</summary>
    public static float SoftClip(float x)
    {
        var magnitude = MathF.Abs(x);
        if (magnitude <= LimiterKnee)
            return x;
        var over = magnitude - LimiterKnee;
        const float Room = 1 - LimiterKnee;
        return MathF.Sign(x) * (LimiterKnee + Room * over / (over + Room));
    }
}
