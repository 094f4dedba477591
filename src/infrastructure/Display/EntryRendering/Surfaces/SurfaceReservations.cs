namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>
/// Lets one computation at a time work on a surface, so that a second finds it in the cache instead of asking the server
/// again. Main thread.
/// </summary>
internal sealed class SurfaceReservations
{
    private readonly HashSet<CachedSurfaceKey> _computingSurfaces = [];
    private TaskCompletionSource _released = new();

    /// <summary>Waits until all the surfaces are free, and holds them until the result is disposed.</summary>
    public async Task<IDisposable> Reserve(IReadOnlyList<CachedSurfaceKey> keys, CancellationToken cancellation)
    {
        while (_computingSurfaces.Overlaps(keys))
            await _released.Task.WaitAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();

        _computingSurfaces.UnionWith(keys);
        return Disposable.Create(() =>
        {
            _computingSurfaces.ExceptWith(keys);
            Interlocked.Exchange(ref _released, new()).SetResult();
        });
    }
}
