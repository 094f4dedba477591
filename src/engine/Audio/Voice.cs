using System.Numerics;

namespace Tavrel.Engine.Audio;

/// <summary>One sound in the mix. The mixer's lock guards it.</summary>
internal sealed class Voice
{
    private const double SampleSeconds = 1.0 / AudioSystem.SampleRate;

    // To change tempo alone, grains of this length are played at their own pitch and faded into each other.
    private const int GrainSamples = AudioSystem.SampleRate / 50;
    private const int SearchSamples = GrainSamples / 3;
    private const int SearchStride = 8;

    private double _fadingOut;
    private double _fadingIn;
    private int _grainAge = GrainSamples;

    public AudioClip? Clip { get; set; }

    public IAudioStream? Stream { get; set; }

    public bool Loops { get; set; }

    public float Speed { get; set; } = 1;

    public bool KeepsPitch { get; set; }

    /// <summary>Rendered, and left out of the mix.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; } = Vector2.One;

    public double Seconds { get; private set; }

    public void Seek(double seconds) => (Seconds, _fadingIn, _grainAge) = (seconds, seconds, GrainSamples);

    /// <summary>Fills <paramref name="mono"/>; false, and rewound, once the sound has ended.</summary>
    public bool Render(Span<float> mono)
    {
        if (Stream is not null)
        {
            Stream.Read(mono);
            return true;
        }

        mono.Clear();
        var end = Clip?.Duration.TotalSeconds ?? 0;
        for (var i = 0; i < mono.Length; i++)
        {
            if (Seconds >= end)
            {
                Seek(0);
                if (!Loops || end == 0)
                    return false;
            }

            mono[i] = KeepsPitch && Speed != 1 ? NextGrainSample(Clip!) : Clip!.At(Seconds);
            Seconds += Speed * SampleSeconds;
        }

        return true;
    }

    private float NextGrainSample(AudioClip clip)
    {
        if (_grainAge == GrainSamples)
            (_fadingOut, _fadingIn, _grainAge) = (_fadingIn, BestMatchNear(clip, Seconds, _fadingIn), 0);
        var sample = float.Lerp(clip.At(_fadingOut), clip.At(_fadingIn), (float)_grainAge++ / GrainSamples);
        _fadingOut += SampleSeconds;
        _fadingIn += SampleSeconds;
        return sample;
    }

    // Starting the next grain in phase with the last one keeps the fade from cancelling the sound.
    private static double BestMatchNear(AudioClip clip, double wanted, double playing)
    {
        var (best, highest) = (wanted, float.NegativeInfinity);
        for (var shift = -SearchSamples; shift <= SearchSamples; shift += SearchStride / 2)
        {
            var start = wanted + shift * SampleSeconds;
            var likeness = 0f;
            for (var i = 0; i < GrainSamples; i += SearchStride)
                likeness += clip.At(start + i * SampleSeconds) * clip.At(playing + i * SampleSeconds);
            if (likeness > highest)
                (best, highest) = (start, likeness);
        }

        return best;
    }
}
