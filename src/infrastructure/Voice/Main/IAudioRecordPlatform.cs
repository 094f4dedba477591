namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>The platform's audio recorders: mono float samples from the voice-recognition source.</summary>
public interface IAudioRecordPlatform
{
    /// <returns>Bytes; below 1 when the rate cannot be recorded.</returns>
    int MinBufferSize(int sampleRateHz);

    /// <summary>May throw; check <see cref="IAudioRecord.IsInitialized"/> before use.</summary>
    IAudioRecord Create(int sampleRateHz, int bufferSizeBytes);
}

/// <summary>One opened platform recorder. Disposing releases it.</summary>
public interface IAudioRecord : IDisposable
{
    bool IsInitialized { get; }

    void StartRecording();

    /// <summary>Blocks until <paramref name="destination"/> is full.</summary>
    /// <param name="endedAt">
    /// When the sample after the last one read is spoken, as a timestamp of the recorder's clock: the clock now, less
    /// what the device still holds.
    /// </param>
    /// <returns>Bytes read; negative on a read error.</returns>
    int Read(Span<float> destination, out long endedAt);

    void Stop();
}
