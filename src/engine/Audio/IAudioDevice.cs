namespace Tavrel.Engine.Audio;

/// <summary>The speakers and microphones behind a world's <see cref="AudioSystem"/>.</summary>
public interface IAudioDevice : IDisposable
{
    IReadOnlyList<string> Microphones { get; }

    /// <summary>Raised on any thread when the output changes; true when it moved to another device.</summary>
    event Action<bool>? OutputChanged;

    /// <summary>
    /// From now on calls <paramref name="mix"/>, on a thread of the device's, for interleaved stereo at
    /// <see cref="AudioSystem.SampleRate"/>. False when there is nothing to play on.
    /// </summary>
    bool Start(Action<Span<float>> mix);

    /// <summary>Starts capturing from the default microphone; null when there is none.</summary>
    IMicrophone? OpenMicrophone(int sampleRate);
}

/// <summary>A running capture of mono samples. Any one thread may read it.</summary>
public interface IMicrophone : IDisposable
{
    string Name { get; }

    int SampleRate { get; }

    /// <summary>Samples captured and not yet read.</summary>
    int Available { get; }

    /// <summary>Takes the oldest samples, and returns how many there were; negative once the device has failed.</summary>
    int Read(Span<float> samples);
}

/// <summary>Mono sound that is made as it plays.</summary>
public interface IAudioStream
{
    /// <summary>Fills all of <paramref name="samples"/>, at <see cref="AudioSystem.SampleRate"/>, on the audio thread.</summary>
    void Read(Span<float> samples);
}
