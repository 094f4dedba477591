namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>
/// The newest captured samples, under a lock of their own: a consumer that stalls loses the oldest. Written with the
/// moment its newest sample ends, it tells when each sample read was spoken.
/// </summary>
/// <param name="timestampsPerSample">The clock's timestamps that one sample lasts.</param>
public sealed class MicSampleRing(int capacity, double timestampsPerSample = 0)
{
    private readonly Lock _lock = new();
    private readonly float[] _buffer = new float[Math.Max(1, capacity)];
    private int _readPos;
    private int _count;
    private long _endedAt;

    public int Count
    {
        get
        {
            lock (_lock)
                return _count;
        }
    }

    public void Write(ReadOnlySpan<float> source, int count) => Write(source, count, null);

    /// <param name="endedAt">When the sample after the newest one written is spoken, on the capture's clock.</param>
    public void Write(ReadOnlySpan<float> source, int count, long? endedAt)
    {
        if (count <= 0)
            return;
        lock (_lock)
        {
            _endedAt = endedAt ?? _endedAt;
            var kept = Math.Min(count, _buffer.Length);
            var newest = source.Slice(count - kept, kept);
            if (_count + kept > _buffer.Length)
            {
                var dropped = _count + kept - _buffer.Length;
                (_readPos, _count) = ((_readPos + dropped) % _buffer.Length, _count - dropped);
            }

            var tail = (_readPos + _count) % _buffer.Length;
            var first = Math.Min(kept, _buffer.Length - tail);
            newest[..first].CopyTo(_buffer.AsSpan(tail));
            newest[first..].CopyTo(_buffer);
            _count += kept;
        }
    }

    public bool TryRead(float[] destination, int count) => TryRead(destination, count, out _);

    /// <param name="startedAt">When the first sample read was spoken, on the capture's clock.</param>
    public bool TryRead(float[] destination, int count, out long startedAt)
    {
        lock (_lock)
        {
            startedAt = 0;
            if (count < 1 || _count < count)
                return false;
            startedAt = _endedAt - (long)Math.Round(_count * timestampsPerSample);
            var first = Math.Min(count, _buffer.Length - _readPos);
            _buffer.AsSpan(_readPos, first).CopyTo(destination);
            _buffer.AsSpan(0, count - first).CopyTo(destination.AsSpan(first));
            (_readPos, _count) = ((_readPos + count) % _buffer.Length, _count - count);
            return true;
        }
    }

    public void Clear()
    {
        lock (_lock)
            (_readPos, _count) = (0, 0);
    }
}
