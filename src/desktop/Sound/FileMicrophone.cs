/*
 * Works out from the clock how many samples are due since construction, and Read hands out those
 * not yet taken, resampled to the rate asked for. Since _read counts at that rate, a late or small
 * read only leaves samples for the next one.
 */
using Tavrel.Engine.Audio;

namespace Tavrel.Desktop.Sound;

/// <summary>Plays a sound from its start as if it were spoken now, at the rate asked for, and then silence.</summary>
public sealed class FileMicrophone : IMicrophone
{
    private readonly WavSound _sound;
    private readonly TimeProvider _time;
    private readonly long _start;
    private readonly Lock _gate = new();
    private long _read;
    private bool _isClosed;

    public FileMicrophone(string name, WavSound sound, int sampleRate, TimeProvider time)
    {
        (Name, _sound, SampleRate, _time) = (name, sound, sampleRate, time);
        _start = time.GetTimestamp();
        StartedAt = time.GetUtcNow();
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>When its first sample was heard.</summary>
    public DateTimeOffset StartedAt { get; }

    public int Available
    {
        get
        {
            lock (_gate)
                return _isClosed ? 0 : (int)Math.Min(Due - _read, int.MaxValue);
        }
    }

    private long Due => (long)(_time.GetElapsedTime(_start).TotalSeconds * SampleRate);

    public int Read(Span<float> samples)
    {
        lock (_gate)
        {
            if (_isClosed)
                return 0;
            // Never more than is due, so a reader that asks too early gets a short count or 0.
            var count = (int)Math.Min(samples.Length, Due - _read);
            var step = (double)_sound.SampleRate / SampleRate;
            var source = _sound.Samples;
            for (var i = 0; i < count; i++)
            {
                // A 24,000 Hz sound read at 48,000 has a step of 0.5, so sample 3 lies at 1.5,
                // midway between source samples 1 and 2.
                var position = (_read + i) * step;
                var index = (long)position;
                // The last source sample has no neighbour to blend with and is used as it is.
                samples[i] =
                    index + 1 < source.Length ? float.Lerp(source[index], source[index + 1], (float)(position - index))
                    : index < source.Length ? source[index]
                    : 0;
            }

            _read += count;
            return count;
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _isClosed = true;
    }
}
