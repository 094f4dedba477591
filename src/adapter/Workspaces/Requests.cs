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
    ) =>
        requests
            .SafeObserveOnThreadPool()
            .SubscribeAwait(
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
                },
                overlap,
                configureAwait: false
            );
}
