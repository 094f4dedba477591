namespace Tavrel.Server.Realtime;

/// <summary>
/// What the connections of one account share at the relay: an allowance of joins and leaves, which a fresh ticket does
/// not renew, and a pause after a close for flooding, which grows with each one.
/// </summary>
internal sealed class RelayAccount(TimeProvider time)
{
    private readonly Lock _gate = new();
    private int _floods;
    private long _lastFlood;
    private TimeSpan _pause;

    public TokenBucket SessionChanges { get; } =
        new(RelayLimits.SessionChangesPerSecond, RelayLimits.SessionChangeBurst, time);

    /// <summary>Its open connections. Written under the relay's lock.</summary>
    public int Connections { get; set; }

    /// <summary>One of its connections has been closed for staying over its rate.</summary>
    public void Flooded()
    {
        var now = time.GetTimestamp();
        lock (_gate)
        {
            if (_floods > 0 && time.GetElapsedTime(_lastFlood, now) > RelayLimits.FloodMemory)
                _floods = 0;
            _floods++;
            _lastFlood = now;
            var doubled = RelayLimits.FloodPause * Math.Pow(2, Math.Min(_floods - 1, 16));
            _pause = doubled < RelayLimits.MaxFloodPause ? doubled : RelayLimits.MaxFloodPause;
        }
    }

    /// <returns>How long the account must wait before it may connect again; null when it may now.</returns>
    public TimeSpan? Paused()
    {
        lock (_gate)
        {
            if (_floods == 0)
                return null;
            var left = _pause - time.GetElapsedTime(_lastFlood);
            return left > TimeSpan.Zero ? left : null;
        }
    }

    /// <summary>Whether a new record would be the same: no connection, no flood to remember, a full allowance.</summary>
    public bool IsForgettable()
    {
        var now = time.GetTimestamp();
        lock (_gate)
            return Connections == 0
                && (_floods == 0 || time.GetElapsedTime(_lastFlood, now) > RelayLimits.FloodMemory)
                && SessionChanges.IsFull(now);
    }
}
