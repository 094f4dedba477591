using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>The engine's microphones as platform recorders. The engine converts to the rate asked for.</summary>
public sealed class MicrophoneRecordPlatform(AudioSystem audio, TimeProvider time) : IAudioRecordPlatform
{
    /// <summary>The shortest wait of a blocking read before it looks again.</summary>
    private const double MinWaitMs = 2;

    /// <summary>The engine buffers on its side; this only has to be positive.</summary>
    public int MinBufferSize(int sampleRateHz) => sampleRateHz / 50 * sizeof(float);

    public IAudioRecord Create(int sampleRateHz, int bufferSizeBytes) =>
        new Record(audio.OpenMicrophone(sampleRateHz), time);

    private sealed class Record(IMicrophone? microphone, TimeProvider time) : IAudioRecord
    {
        private readonly AutoResetEvent _tick = new(false);
        private ITimer? _timer;

        public bool IsInitialized => microphone is not null;

        public void StartRecording() =>
            _timer ??= time.CreateTimer(_ => _tick.Set(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public int Read(Span<float> destination, out long endedAt)
        {
            endedAt = 0;
            var filled = 0;
            while (filled < destination.Length)
            {
                var read = microphone!.Read(destination[filled..]);
                if (read < 0)
                    return -1;
                filled += read;
                if (filled >= destination.Length)
                    break;
                // Waking once for what is still missing keeps a capture thread cheap.
                var missing = TimeSpan.FromSeconds((double)(destination.Length - filled) / microphone.SampleRate);
                _timer!.Change(
                    TimeSpan.FromMilliseconds(Math.Max(missing.TotalMilliseconds, MinWaitMs)),
                    Timeout.InfiniteTimeSpan
                );
                _tick.WaitOne();
            }

            endedAt = time.GetTimestamp() - microphone!.Available * time.TimestampFrequency / microphone.SampleRate;
            return filled * sizeof(float);
        }

        public void Stop() { }

        public void Dispose()
        {
            _timer?.Dispose();
            microphone?.Dispose();
            _tick.Dispose();
        }
    }
}
