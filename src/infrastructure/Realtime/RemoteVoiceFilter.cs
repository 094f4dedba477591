using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// A remote voice at the output rate: it takes one codec frame at a time from the jitter buffer and interpolates
/// between its samples, continuously across blocks. Audio thread, except where it says otherwise.
/// </summary>
public sealed class RemoteVoiceFilter : IAudioStream
{
    private RemoteVoice? _voice;
    private float[] _chunk = [];
    private int _chunkPos;
    private int _sourceRateHz;
    private int _outputRateHz;
    private double _phase;
    private float _prev;
    private float _next;

    /// <summary>By its voice as the voice is made, before the voice hands it to the engine to pull.</summary>
    public void Initialize(RemoteVoice voice, int sourceRateHz, int chunkSamples, int outputRateHz)
    {
        (_chunk, _chunkPos, _sourceRateHz) = (new float[chunkSamples], chunkSamples, sourceRateHz);
        Volatile.Write(ref _outputRateHz, outputRateHz);
        Volatile.Write(ref _voice, voice);
    }

    /// <summary>Any thread; ignored unless positive.</summary>
    public void SetOutputRate(int outputRateHz)
    {
        if (outputRateHz > 0)
            Volatile.Write(ref _outputRateHz, outputRateHz);
    }

    public void Read(Span<float> samples)
    {
        if (Volatile.Read(ref _voice) is not { } voice)
        {
            samples.Clear();
            return;
        }

        var step = (double)_sourceRateHz / Volatile.Read(ref _outputRateHz);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = _prev + (_next - _prev) * (float)_phase;
            _phase += step;
            while (_phase >= 1)
            {
                _phase -= 1;
                (_prev, _next) = (_next, NextSourceSample(voice));
            }
        }
    }

    // Concealment may overshoot a little, and nothing leaves here outside -1..1.
    private float NextSourceSample(RemoteVoice voice)
    {
        if (_chunkPos >= _chunk.Length)
        {
            voice.ReadPlayback(_chunk);
            _chunkPos = 0;
        }

        return Math.Clamp(_chunk[_chunkPos++], -1, 1);
    }
}
