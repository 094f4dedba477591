namespace Tavrel.Server.Realtime;

/// <summary>A rate, with room for a burst. Any thread may take from it.</summary>
internal sealed class TokenBucket(double perSecond, double burst, TimeProvider time)
{
    private readonly Lock _gate = new();
    private readonly double _burst = burst;
    private double _tokens = burst;
    private long _filledAt = time.GetTimestamp();

    /// <param name="now">A timestamp of the bucket's clock.</param>
    public bool Take(long now, double cost)
    {
        lock (_gate)
        {
            Fill(now);
            if (_tokens < cost)
                return false;
            _tokens -= cost;
            return true;
        }
    }

    /// <summary>Whether it holds its whole burst again, so that a new bucket would be the same.</summary>
    public bool IsFull(long now)
    {
        lock (_gate)
        {
            Fill(now);
            return _tokens >= _burst;
        }
    }

    private void Fill(long now)
    {
        // A timestamp taken before another thread's fill may come after it.
        if (now <= _filledAt)
            return;
        _tokens = Math.Min(_burst, _tokens + time.GetElapsedTime(_filledAt, now).TotalSeconds * perSecond);
        _filledAt = now;
    }
}
