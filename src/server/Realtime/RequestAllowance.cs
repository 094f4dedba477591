namespace Tavrel.Server.Realtime;

/// <summary>
/// At most so many of one kind of request in any window of time: for what a person asks for by a press, and what
/// moves or interrupts everybody else. Read and written under the relay's lock.
/// </summary>
internal sealed class RequestAllowance(int count, TimeSpan window)
{
    /// <summary>When each request of the window was taken, the oldest first.</summary>
    private readonly Queue<DateTimeOffset> _taken = new(count);

    /// <summary>Whether none is taken within the window, so that a new allowance would be the same.</summary>
    public bool IsWhole(DateTimeOffset now)
    {
        Forget(now);
        return _taken.Count == 0;
    }

    public bool Take(DateTimeOffset now)
    {
        Forget(now);
        if (_taken.Count >= count)
            return false;
        _taken.Enqueue(now);
        return true;
    }

    private void Forget(DateTimeOffset now)
    {
        while (_taken.TryPeek(out var oldest) && now - oldest >= window)
            _taken.Dequeue();
    }
}
