namespace Tavrel.Server.Hosting;

/// <summary>
/// Gives back to the system what large work leaves in the collector's oldest generation, where it stays for as long as
/// the server is quiet: one compacting collection at a time, on the pool, and only once no large work is under way, as
/// it stops every thread for as long as it moves what lives. Open to any thread.
/// </summary>
internal sealed class MemoryReturn
{
    private readonly Lock _lock = new();
    private int _running;
    private bool _isDue;
    private int _isQueued;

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
            _isDue = true;
            CollectIfQuiet();
        }
    }

    /// <summary>Work left much garbage: it is given back now, or once the large work under way ends.</summary>
    public void Due()
    {
        lock (_lock)
        {
            _isDue = true;
            CollectIfQuiet();
        }
    }

    private void CollectIfQuiet()
    {
        if (_running > 0 || !_isDue || Interlocked.Exchange(ref _isQueued, 1) == 1)
            return;
        _isDue = false;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Volatile.Write(ref _isQueued, 0);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });
    }
}
