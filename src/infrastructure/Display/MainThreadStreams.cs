using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

/// <summary>Brings streams of any thread to a behaviour on the main thread, for as long as that behaviour lives.</summary>
public static class MainThreadStreams
{
    /// <summary>
    /// Handles every value. Unlike <c>ObserveOn</c>, which empties one stream's queue before the next, this keeps the
    /// order between streams: an addition, a clearing and another addition arrive as they were published.
    /// </summary>
    public static void Follow<T>(this Behaviour owner, Observable<T> source, Action<T> handle) =>
        source.Subscribe(value => owner.Post(() => handle(value))).AddTo(owner);

    /// <summary>Handles the last value of each frame.</summary>
    public static void FollowLatest<T>(this Behaviour owner, Observable<T> source, Action<T> handle) =>
        source.ThrottleLastFrame(1, owner.World.Frames).Subscribe(handle).AddTo(owner);

    /// <summary>Starts work for the last value of each frame, and cancels the work still running for an older one.</summary>
    public static void RunLatest<T>(this Behaviour owner, Observable<T> source, Func<T, CancellationToken, Task> work)
    {
        var running = new CancellationSlot();
        owner.FollowLatest(source, value => _ = owner.World.Start(() => work(value, running.Renew(owner.Lifetime))));
    }

    /// <summary>Runs the action in the next frame, unless the behaviour has been destroyed by then.</summary>
    public static void Post(this Behaviour owner, Action action) =>
        owner.World.MainThread.Post(
            _ =>
            {
                if (!owner.IsDestroyed)
                    action();
            },
            null
        );
}
