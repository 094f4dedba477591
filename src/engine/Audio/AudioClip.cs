/*
 * Turns interleaved samples or a set of struck tones into a mono clip that can be read at any time
 * position. Synthesize mixes the tones into one buffer and passes it to the constructor, which
 * averages the channels. At then reads the stored samples by seconds, whatever the clip's own
 * sample rate.
 */
namespace Tavrel.Engine.Audio;

/// <summary>A struck note of a synthesised sound.</summary>
/// <param name="Start">Seconds from the start of the sound.</param>
/// <param name="Duration">Seconds until it has died away.</param>
public readonly record struct Tone(float Hertz, float Start, float Duration, float Volume = 0.2f);

/// <summary>A finished sound, kept in mono.</summary>
public sealed class AudioClip
{
    private const float AttackSeconds = 0.002f;

    private readonly float[] _samples;

    /// <param name="samples">Interleaved, from -1 to 1.</param>
    public AudioClip(ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        SampleRate = sampleRate;
        // Integer division drops an incomplete last frame: 7 stereo samples give 3 frames, and the
        // loop stops after 6.
        _samples = new float[samples.Length / channels];
        for (var i = 0; i < _samples.Length * channels; i++)
            _samples[i / channels] += samples[i] / channels;
    }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => _samples;

    public TimeSpan Duration => TimeSpan.FromSeconds((double)_samples.Length / SampleRate);

    public static AudioClip Synthesize(params Tone[] tones)
    {
        const int Rate = AudioSystem.SampleRate;
        // Sized to the tone that ends last, with one spare sample against rounding. Max throws
        // when no tones are given.
        var samples = new float[(int)(tones.Max(tone => tone.Start + tone.Duration) * Rate) + 1];
        foreach (var (hertz, start, duration, volume) in tones)
        {
            var note = samples.AsSpan((int)(start * Rate), (int)(duration * Rate));
            for (var i = 0; i < note.Length; i++)
            {
                var time = (float)i / Rate;
                // Rises linearly over the attack, which avoids a click, then decays with the cube
                // of the time left: halfway through, the factor is 0.125.
                var envelope = MathF.Min(time / AttackSeconds, 1) * MathF.Pow(1 - time / duration, 3);
                // Adds rather than assigns, so overlapping tones mix; the sum is not clamped.
                note[i] += volume * envelope * MathF.Sin(MathF.Tau * hertz * time);
            }
        }

        return new AudioClip(samples, Rate);
    }

    /// <summary>Between samples it interpolates; outside the clip it is silent.</summary>
    internal float At(double seconds)
    {
        var position = seconds * SampleRate;
        var index = (int)position;
        // The cast rounds toward zero, so -0.5 would give index 0; hence the test on position
        // itself.
        if (position < 0 || index >= _samples.Length)
            return 0;
        // After the last sample the sound slides towards 0. Position 2.25 lies a quarter of the
        // way from sample 2 to sample 3.
        var next = index + 1 < _samples.Length ? _samples[index + 1] : 0;
        return float.Lerp(_samples[index], next, (float)(position - index));
    }
}
