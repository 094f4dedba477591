namespace Tavrel.Server.Realtime;

/// <summary>
/// At most so many of one kind of request in any window of time: for what a person asks for by a press, and what
/// moves or interrupts everybody else. Read and written under the relay's lock.
/// </summary>
internal sealed class RequestAllowance(int count, TimeSpan window)
{
    /// <summary>When each request of the window was taken, the oldest first.</summary>
    private readonly Queue<DateTimeOffset> _taken = new(count);

    public bool Take(DateTimeOffset now)
    {
        while (_taken.TryPeek(out var oldest) && now - oldest >= window)
            _taken.Dequeue();
        if (_taken.Count >= count)
            return false;
        _taken.Enqueue(now);
        return true;
    }
}
