/*
 * Keeps samples in a fixed array used as a circle: the head is the oldest sample and the count
 * says how many follow it, wrapping past the end. Writes append behind the newest, while reads and
 * drops advance the head without clearing what they leave.
 */
namespace Tavrel.Infrastructure.Realtime;

/// <summary>Float samples, oldest first, that overwrite the oldest when full. Not thread-safe.</summary>
public sealed class SampleRing
{
    private readonly float[] _buffer;
    private int _head;
    private int _count;

    public SampleRing(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _buffer = new float[capacity];
    }

    public int Count => _count;

    public int Capacity => _buffer.Length;

    public void Clear() => (_head, _count) = (0, 0);

    public void Write(ReadOnlySpan<float> samples)
    {
        if (samples.Length >= Capacity)
        {
            // Only the newest Capacity samples can survive, so the old content is ignored and the
            // head restarts at 0.
            samples[^Capacity..].CopyTo(_buffer);
            (_head, _count) = (0, Capacity);
            return;
        }

        if (_count + samples.Length > Capacity)
            DropOldest(_count + samples.Length - Capacity);
        // With capacity 8, head 6 and count 1, the tail is 7: of three samples, one goes to index
        // 7 and two wrap to 0 and 1.
        var tail = (_head + _count) % Capacity;
        var first = Math.Min(samples.Length, Capacity - tail);
        samples[..first].CopyTo(_buffer.AsSpan(tail));
        samples[first..].CopyTo(_buffer);
        _count += samples.Length;
    }

    /// <summary>Appends up to <paramref name="count"/> zeros, as many as there is room for.</summary>
    public void WriteSilence(int count)
    {
        // Unlike Write, this displaces nothing: with 6 of 8 held, a request for 5 adds 2.
        var n = Math.Clamp(count, 0, Capacity - _count);
        var tail = (_head + _count) % Capacity;
        var first = Math.Min(n, Capacity - tail);
        _buffer.AsSpan(tail, first).Clear();
        _buffer.AsSpan(0, n - first).Clear();
        _count += n;
    }

    /// <returns>How many were read.</returns>
    public int Read(Span<float> destination, int count)
    {
        // A short read leaves the rest of the destination untouched.
        var n = Math.Min(Math.Min(count, _count), destination.Length);
        var first = Math.Min(n, Capacity - _head);
        _buffer.AsSpan(_head, first).CopyTo(destination);
        _buffer.AsSpan(0, n - first).CopyTo(destination[first..]);
        _head = (_head + n) % Capacity;
        _count -= n;
        return n;
    }

    public void DropOldest(int count)
    {
        var n = Math.Clamp(count, 0, _count);
        _head = (_head + n) % Capacity;
        _count -= n;
    }
}
