namespace Tavrel.Server.Jobs;

/// <summary>
/// Runs blocking work, so many pieces at a time, on threads of its own: the thread pool answers the requests, and often
/// belongs to a client in the same process as well.
/// </summary>
internal sealed class Lane(int width)
{
    private readonly SemaphoreSlim _free = new(width);

    public async Task<T> Run<T>(Func<T> work, CancellationToken cancellation)
    {
        await _free.WaitAsync(cancellation);
        try
        {
            return await Task.Factory.StartNew(
                work,
                cancellation,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        }
        finally
        {
            _free.Release();
        }
    }
}
