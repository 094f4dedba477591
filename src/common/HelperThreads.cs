namespace Tavrel.Common;

/// <summary>
/// Threads that help with <see cref="SharedParts"/>, as many as asked for at most, started as they are first needed and
/// kept for the life of the process. They are not the pool's: a server answers its requests there, and parts that hold
/// their helpers for seconds would hold every thread of the pool, so that another user's smallest request waited for
/// the pool to grow. Open to any thread.
/// </summary>
public sealed class HelperThreads(string name, int most)
{
    private readonly object _gate = new();
    private readonly Queue<SharedParts> _waiting = new();
    private int _threads;
    private int _idle;

    internal void Post(SharedParts shared)
    {
        var isStarting = false;
        lock (_gate)
        {
            _waiting.Enqueue(shared);
            // A helper that has been woken still counts as idle until it takes its parts.
            if (_waiting.Count > _idle && _threads < most)
                (isStarting, _threads) = (true, _threads + 1);
            else
                Monitor.Pulse(_gate);
        }

        if (isStarting)
            new Thread(Serve) { IsBackground = true, Name = name }.Start();
    }

    private void Serve()
    {
        while (true)
        {
            SharedParts next;
            lock (_gate)
            {
                while (!_waiting.TryDequeue(out next!))
                {
                    _idle++;
                    Monitor.Wait(_gate);
                    _idle--;
                }
            }

            // Failures are the caller's to throw, so none reaches here.
            next.Work();
        }
    }
}
