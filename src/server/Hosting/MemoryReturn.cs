namespace Tavrel.Server.Hosting;

/// <summary>
/// Gives back to the system what large work leaves in the collector's oldest generation, where it stays for as long as
/// the server is quiet: one compacting collection, a moment after the last large work has ended, as it stops every
/// thread for as long as it moves what lives. Open to any thread.
/// </summary>
internal sealed class MemoryReturn(TimeProvider time) : IDisposable
{
    /// <summary>
    /// The work's own methods still hold what it read while they return, on their threads, after they have said that
    /// it ended: a collection at once found most of a large load still alive.
    /// </summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private ITimer? _timer;
    private int _running;
    private bool _isDue;
    private int _collections;

    /// <summary>How many times it has given memory back.</summary>
    public int Collections => Volatile.Read(ref _collections);

    /// <summary>Large work begins: a collection waits for its end.</summary>
    public void Begin()
    {
        lock (_lock)
            _running++;
    }

    /// <summary>Large work ends, and leaves what it held to be given back.</summary>
    public void End()
    {
        lock (_lock)
        {
            _running--;
            Due();
        }
    }

    /// <summary>Work left much garbage: it is given back soon, or once the large work under way ends.</summary>
    public void Due()
    {
        lock (_lock)
        {
            _isDue = true;
            if (_running == 0)
                (
                    _timer ??= time.CreateTimer(
                        _ => Collect(),
                        null,
                        Timeout.InfiniteTimeSpan,
                        Timeout.InfiniteTimeSpan
                    )
                ).Change(Delay, Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _timer?.Dispose();
    }

    private void Collect()
    {
        lock (_lock)
        {
            if (_running > 0 || !_isDue)
                return;
            _isDue = false;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Interlocked.Increment(ref _collections);
    }
}
