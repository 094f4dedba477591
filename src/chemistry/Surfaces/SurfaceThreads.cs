using System.Collections.Concurrent;

namespace Tavrel.Chemistry.Surfaces;

/// <summary>
/// Threads of the surface computations' own, one for each core. On the thread pool a large surface takes every worker
/// for seconds, and the server's requests and timers, and a client in the same process, wait for one meanwhile.
/// </summary>
internal sealed class SurfaceThreads : TaskScheduler
{
    private static readonly Lazy<SurfaceThreads> Shared = new(() => new SurfaceThreads(Environment.ProcessorCount));

    [ThreadStatic]
    private static bool s_isOwnThread;

    private readonly BlockingCollection<Task> _queue = [];
    private readonly int _count;

    private SurfaceThreads(int count)
    {
        _count = count;
        for (var i = 0; i < count; i++)
            new Thread(Work) { IsBackground = true, Name = $"Surface {i + 1}" }.Start();
    }

    public override int MaximumConcurrencyLevel => _count;

    /// <summary>Loops that run on these threads, and never on the pool's.</summary>
    public static ParallelOptions Options(CancellationToken cancellation) =>
        new() { CancellationToken = cancellation, TaskScheduler = Shared.Value };

    protected override void QueueTask(Task task) => _queue.Add(task);

    /// <summary>The thread that starts a loop takes part in it, unless it is one of the pool's.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        (s_isOwnThread || !Thread.CurrentThread.IsThreadPoolThread) && !taskWasPreviouslyQueued && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => _queue.ToArray();

    private void Work()
    {
        s_isOwnThread = true;
        foreach (var task in _queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
