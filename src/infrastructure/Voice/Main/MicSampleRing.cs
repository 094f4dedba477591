namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>The newest captured samples, under a lock of their own: a consumer that stalls loses the oldest.</summary>
public sealed class MicSampleRing(int capacity)
{
    private readonly Lock _lock = new();
    private readonly float[] _buffer = new float[Math.Max(1, capacity)];
    private int _readPos;
    private int _count;

    public int Count
    {
        get
        {
            lock (_lock)
                return _count;
        }
    }

    public void Write(ReadOnlySpan<float> source, int count)
    {
        if (count <= 0)
            return;
        lock (_lock)
        {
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

    public bool TryRead(float[] destination, int count)
    {
        lock (_lock)
        {
            if (count < 1 || _count < count)
                return false;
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
