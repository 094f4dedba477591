namespace Tavrel.Infrastructure.Realtime;

/// <summary>How often the scene's placement goes out: at once to followers, once a second while nobody follows.</summary>
internal static class FollowCadence
{
    /// <summary>
    /// With followers every value goes out at once; without, the last of each second. A value that goes out at once
    /// discards one still held, which would otherwise overtake it with an older pose; and since a value goes out under
    /// the lock under which it is taken, one that the timer took cannot follow one that came after it. Each value comes
    /// with the session it was taken in, and goes out only while that session lasts: not after it was left, nor into
    /// the room of the next workspace.
    /// </summary>
    /// <param name="entered">The count of sessions entered, which each value is taken with.</param>
    /// <param name="hasFollowers">Whether somebody follows the local user. Any thread.</param>
    public static Observable<(T Value, int Session)> Of<T>(
        Observable<T> source,
        Func<int> entered,
        Func<bool> hasFollowers,
        TimeProvider time
    ) =>
        Observable.Create<(T Value, int Session)>(observer =>
        {
            var gate = new Lock();
            (bool Held, T Value, int Session) pending = default;
            ITimer? window = null;
            var subscription = source.Subscribe(value =>
            {
                var taken = entered();
                lock (gate)
                {
                    if (hasFollowers())
                    {
                        pending = default;
                        window?.Dispose();
                        window = null;
                        observer.OnNext((value, taken));
                        return;
                    }
                    pending = (true, value, taken);
                    window ??= time.CreateTimer(
                        _ =>
                        {
                            lock (gate)
                            {
                                var due = pending;
                                pending = default;
                                window?.Dispose();
                                window = null;
                                if (due.Held)
                                    observer.OnNext((due.Value, due.Session));
                            }
                        },
                        null,
                        RealtimeNetworkClient.UnfollowedSceneSendInterval,
                        Timeout.InfiniteTimeSpan
                    );
                }
            });
            return Disposable.Create(() =>
            {
                subscription.Dispose();
                lock (gate)
                    window?.Dispose();
            });
        });
}
