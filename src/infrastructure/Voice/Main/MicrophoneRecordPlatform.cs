using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>The engine's microphones as platform recorders. The engine converts to the rate asked for.</summary>
public sealed class MicrophoneRecordPlatform(AudioSystem audio) : IAudioRecordPlatform
{
    /// <summary>How long a blocking read waits before it looks again.</summary>
    private const int PollMs = 5;

    /// <summary>The engine buffers on its side; this only has to be positive.</summary>
    public int MinBufferSize(int sampleRateHz) => sampleRateHz / 50 * sizeof(float);

    public IAudioRecord Create(int sampleRateHz, int bufferSizeBytes) => new Record(audio.OpenMicrophone(sampleRateHz));

    private sealed class Record(IMicrophone? microphone) : IAudioRecord
    {
        public bool IsInitialized => microphone is not null;

        public void StartRecording() { }

        public int Read(Span<float> destination)
        {
            var filled = 0;
            while (filled < destination.Length)
            {
                var read = microphone!.Read(destination[filled..]);
                if (read < 0)
                    return -1;
                filled += read;
                if (filled < destination.Length)
                    Thread.Sleep(PollMs);
            }

            return filled * sizeof(float);
        }

        public void Stop() { }

        public void Dispose() => microphone?.Dispose();
    }
}
