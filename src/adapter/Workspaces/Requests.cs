using Tavrel.Application.Common;

namespace Tavrel.Adapter.Workspaces;

internal static class Requests
{
    /// <summary>
    /// Serves each request on the thread pool. One that fails is logged, and the next is served all the same. Disposing
    /// the subscription cancels those under way.
    /// </summary>
    public static IDisposable Serve<T>(
        this Observable<T> requests,
        Func<T, CancellationToken, Task> serve,
        AwaitOperation overlap = AwaitOperation.Parallel
    ) => requests.SafeObserveOnThreadPool().SubscribeAwait(Logged(serve), overlap, configureAwait: false);

    /// <summary>
    /// Serves each request at once, on the thread that raises it, up to its first wait, and the rest on the thread pool:
    /// the waits end outside the raising thread's context, the main thread's for a click. Requests do not wait for each
    /// other. Otherwise as <see cref="Serve{T}"/>.
    /// </summary>
    public static IDisposable ServeAtOnce<T>(this Observable<T> requests, Func<T, CancellationToken, Task> serve)
    {
        var logged = Logged(serve);
        return requests.SubscribeAwait(
            (request, cancellation) =>
            {
                var raiser = SynchronizationContext.Current;
                SynchronizationContext.SetSynchronizationContext(null);
                try
                {
                    return logged(request, cancellation);
                }
                finally
                {
                    SynchronizationContext.SetSynchronizationContext(raiser);
                }
            },
            AwaitOperation.Parallel,
            configureAwait: false
        );
    }

    private static Func<T, CancellationToken, ValueTask> Logged<T>(Func<T, CancellationToken, Task> serve) =>
        async (request, cancellation) =>
        {
            try
            {
                await serve(request, cancellation);
            }
            catch (Exception error)
            {
                if (!cancellation.IsCancellationRequested)
                    UseCase.LogUnlessAborted(error);
            }
        };
}
