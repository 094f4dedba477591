namespace Tavrel.Engine.Loop;

/// <summary>Work queued from any thread and run in order by the main thread.</summary>
internal sealed class WorkQueue(Action<Exception> report)
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _work = new();

    public void Add(SendOrPostCallback callback, object? state)
    {
        lock (_work)
            _work.Enqueue((callback, state));
    }

    /// <summary>Work queued meanwhile waits for the next call, so work that requeues itself cannot hold a frame.</summary>
    public void Drain()
    {
        int count;
        lock (_work)
            count = _work.Count;

        for (; count > 0; count--)
        {
            (SendOrPostCallback Callback, object? State) next;
            lock (_work)
            {
                if (!_work.TryDequeue(out next))
                    return;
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
