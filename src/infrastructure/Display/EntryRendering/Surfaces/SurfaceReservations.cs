using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>
/// Lets one computation at a time work on a surface, so that a second finds it in the cache instead of asking the server
/// again. Main thread: a reservation is made, waited for and let go of there.
/// </summary>
internal sealed class SurfaceReservations(World world)
{
    private readonly HashSet<CachedSurfaceKey> _computingSurfaces = [];
    private TaskCompletionSource _released = new();

    /// <summary>Waits until all the surfaces are free, and holds them until the result is disposed.</summary>
    public async Task<IDisposable> Reserve(IReadOnlyList<CachedSurfaceKey> keys, CancellationToken cancellation)
    {
        world.CheckMainThread(nameof(SurfaceReservations));
        while (_computingSurfaces.Overlaps(keys))
        {
            await _released.Task.WaitAsync(cancellation);
            world.CheckMainThread(nameof(SurfaceReservations));
        }
        cancellation.ThrowIfCancellationRequested();

        _computingSurfaces.UnionWith(keys);
        return Disposable.Create(() =>
        {
            world.CheckMainThread(nameof(SurfaceReservations));
            _computingSurfaces.ExceptWith(keys);
            var released = _released;
            _released = new();
            released.SetResult();
        });
    }
}
