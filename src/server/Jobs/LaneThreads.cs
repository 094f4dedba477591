namespace Tavrel.Server.Jobs;

/// <summary>
/// The threads that the lanes of a process run their work on, kept between pieces of work. What follows a piece runs
/// on its thread up to its first wait, as it ran on the thread of its own that each piece had before: a load's store
/// among it. A piece that finds no thread waiting starts one; a thread beyond those kept ends once it has had nothing
/// to do for a while. Open to any thread.
/// </summary>
internal sealed class LaneThreads
{
    /// <summary>The widest lane's places, so that a burst of loads or minimisations starts no thread after the first.</summary>
    private const int Kept = 4;

    /// <summary>How long a thread beyond those kept waits for work before it ends.</summary>
    private static readonly TimeSpan SpareIdleLimit = TimeSpan.FromSeconds(30);

    private readonly TimeSpan _spareIdleLimit;

    private readonly object _gate = new();
    private readonly Queue<Action> _work = new();
    private readonly int _kept;
    private readonly string _name;
    private int _threads;
    private int _waiting;

    /// <param name="kept">How many threads stay when there is nothing to do.</param>
    /// <param name="spareIdleLimit">In real time: a thread that waits for work waits for nothing else.</param>
    internal LaneThreads(int kept, string name, TimeSpan? spareIdleLimit = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(kept);
        (_kept, _name, _spareIdleLimit) = (kept, name, spareIdleLimit ?? SpareIdleLimit);
    }

    public static LaneThreads Shared { get; } = StartedOne(new LaneThreads(Kept, "Lane"));

    /// <summary>How many threads there are, each busy or waiting for work.</summary>
    internal int Count
    {
        get
        {
            lock (_gate)
                return _threads;
        }
    }

    /// <summary>How many threads wait for work.</summary>
    internal int Waiting
    {
        get
        {
            lock (_gate)
                return _waiting;
        }
    }

    /// <summary>
    /// Runs the work on one of the threads, unless the token is cancelled before it begins. What awaits the result goes
    /// on on that thread.
    /// </summary>
    public Task<T> Run<T>(Func<T> work, CancellationToken cancellation)
    {
        var done = new TaskCompletionSource<T>();
        Post(() =>
        {
            if (cancellation.IsCancellationRequested)
            {
                done.TrySetCanceled(cancellation);
                return;
            }

            T result;
            try
            {
                result = work();
            }
            catch (OperationCanceledException exception) when (exception.CancellationToken == cancellation)
            {
                done.TrySetCanceled(cancellation);
                return;
            }
            catch (Exception exception)
            {
                done.TrySetException(exception);
                return;
            }

            done.TrySetResult(result);
        });
        return done.Task;
    }

    /// <summary>
    /// The first thread is started on the pool, as a thread's start waits for it to run, and the server's start has
    /// better things to do.
    /// </summary>
    private static LaneThreads StartedOne(LaneThreads threads)
    {
        lock (threads._gate)
            threads._threads++;
        ThreadPool.UnsafeQueueUserWorkItem(static threads => threads.StartThread(), threads, preferLocal: false);
        return threads;
    }

    private void Post(Action work)
    {
        bool isStarting;
        lock (_gate)
        {
            _work.Enqueue(work);
            // Each waiting thread that has been woken still counts as waiting until it takes its piece.
            isStarting = _work.Count > _waiting;
            if (isStarting)
                _threads++;
            else
                Monitor.Pulse(_gate);
        }

        if (isStarting)
            StartThread();
    }

    private void StartThread() => new Thread(Serve) { IsBackground = true, Name = _name }.Start();

    private void Serve()
    {
        while (true)
        {
            Action next;
            lock (_gate)
            {
                var hasWaitedLong = false;
                while (!_work.TryDequeue(out next!))
                {
                    if (hasWaitedLong && _threads > _kept)
                    {
                        _threads--;
                        return;
                    }

                    _waiting++;
                    hasWaitedLong = !Monitor.Wait(_gate, _threads > _kept ? _spareIdleLimit : Timeout.InfiniteTimeSpan);
                    _waiting--;
                }
            }

            // The work reports its own failures through its task, so none reaches here.
            next();
        }
    }
}
