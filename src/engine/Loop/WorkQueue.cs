namespace Tavrel.Engine.Loop;

/// <summary>Work queued from any thread and run in order by the main thread.</summary>
internal sealed class WorkQueue(Action<Exception> report)
{
    private readonly Queue<(SendOrPostCallback Callback, object? State, bool IsFromElsewhere)> _work = new();

    /// <param name="isFromElsewhere">Posted by another thread than the one that drains the queue.</param>
    public void Add(SendOrPostCallback callback, object? state, bool isFromElsewhere = false)
    {
        lock (_work)
            _work.Enqueue((callback, state, isFromElsewhere));
    }

    /// <summary>Whether any work is queued. Any thread.</summary>
    public bool HasWork
    {
        get
        {
            lock (_work)
                return _work.Count > 0;
        }
    }

    /// <summary>
    /// Work queued meanwhile waits for the next call, so work that requeues itself cannot hold a frame; but within
    /// <paramref name="lateness"/> of the call's start by <paramref name="clock"/>, the work that other threads queued
    /// meanwhile runs too, in order, up to the first piece that the draining thread queued itself, so that a result
    /// that arrives during the drain is not held back for a whole frame.
    /// </summary>
    public void Drain(TimeProvider? clock = null, TimeSpan lateness = default)
    {
        var start = clock?.GetTimestamp() ?? 0;
        int count;
        lock (_work)
            count = _work.Count;

        for (; ; count--)
        {
            (SendOrPostCallback Callback, object? State, bool IsFromElsewhere) next;
            lock (_work)
            {
                if (!_work.TryPeek(out next))
                    return;
                if (count <= 0 && !(next.IsFromElsewhere && clock?.GetElapsedTime(start) < lateness))
                    return;
                _work.Dequeue();
            }

            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }
}
