namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>A microphone from which whole frames of mono samples are pulled when they are ready.</summary>
public interface IRecorder : IDisposable
{
    /// <summary>The rate of the samples delivered; 0 until capture has started.</summary>
    int SampleRateHz { get; }

    bool IsRecording { get; }

    /// <summary>A permission request or the opening of the device is under way.</summary>
    bool IsStarting { get; }

    /// <summary>Begins capture in the background.</summary>
    /// <returns>True when a capture is running or being started.</returns>
    bool Start();

    void Stop();

    /// <summary>Copies exactly <paramref name="count"/> samples to the start of <paramref name="destination"/>, or nothing.</summary>
    bool TryPull(float[] destination, int count) => TryPull(destination, count, out _);

    /// <summary>As <see cref="TryPull(float[], int)"/>, and tells when the first sample pulled was spoken.</summary>
    /// <param name="capturedAt">
    /// A timestamp of the recorder's clock: the moment of the pull, less what was still held in the device and here.
    /// </param>
    bool TryPull(float[] destination, int count, out long capturedAt);
}
