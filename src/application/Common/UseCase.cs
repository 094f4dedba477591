using Tavrel.Application.Logs;

namespace Tavrel.Application.Common;

/// <summary>
/// The streams that use cases return. Each yields one item and completes. A failure takes the item's place as an error
/// that does not end the pipeline of the controller which merges the stream in.
/// </summary>
public static class UseCase
{
    /// <summary>
    /// The value of one port call that is under way. A call that throws, as one that cannot reach the server does,
    /// fails the stream as a failed result would: ending empty, it would pass for a change that was made.
    /// </summary>
    public static Observable<T> ToValueStream<T>(this Task<Result<T>> call) => call.ToResultStream().Match();

    /// <summary>The result of one port call that is under way; a call that throws gives a failed result.</summary>
    public static Observable<Result<T>> ToResultStream<T>(this Task<Result<T>> call) =>
        ObservableExtensions.FromAsyncToObservableStream(async () =>
        {
            try
            {
                return await call.ConfigureAwait(false);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                return Result<T>.Fail(error);
            }
        });

    /// <inheritdoc cref="ToValueStream"/>
    public static Observable<Unit> ToUnitStream<T>(this Task<Result<T>> call) =>
        call.ToValueStream().AsUnitObservable();

    /// <summary>
    /// Runs the steps for each subscription; whatever they throw is the stream's failure. Unsubscribing cancels the
    /// token, and nothing is reported after that.
    /// </summary>
    public static Observable<T> Run<T>(Func<CancellationToken, Task<T>> steps) =>
        Observable.Create<T>(
            async (observer, unsubscribed) =>
            {
                try
                {
                    observer.OnNext(await steps(unsubscribed));
                }
                catch (Exception error)
                {
                    if (!unsubscribed.IsCancellationRequested)
                        observer.OnErrorResume(error);
                }

                observer.OnCompleted();
            },
            rawObserver: true
        );

    /// <inheritdoc cref="Run{T}"/>
    public static Observable<Unit> Run(Func<CancellationToken, Task> steps) =>
        Run(async cancellation =>
        {
            await steps(cancellation);
            return Unit.Default;
        });

    /// <summary>
    /// Starts a chain of use cases for each request, on the thread pool and in order; a request does not wait for the
    /// earlier ones to end. A failure is logged and ends only its own chain.
    /// </summary>
    public static IDisposable RunEach<TRequest, T>(
        this Observable<TRequest> requests,
        Func<TRequest, Observable<T>> chain
    ) => requests.RunEach(chain, _ => { });

    /// <inheritdoc cref="RunEach{TRequest,T}(Observable{TRequest},Func{TRequest,Observable{T}})"/>
    /// <param name="failed">Also called for a failure, on the thread pool, unless the chain was aborted.</param>
    public static IDisposable RunEach<TRequest, T>(
        this Observable<TRequest> requests,
        Func<TRequest, Observable<T>> chain,
        Action<Exception> failed
    ) =>
        requests
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
                Observable
                    .Defer(() => chain(request))
                    .CompleteOnFailure(error =>
                    {
                        if (IsAbort(error))
                            return;
                        Logging.Exception(error);
                        failed(error);
                    })
            )
            .Subscribe();

    /// <summary>Giving up the opening of a workspace aborts every read in flight, whoever sent it.</summary>
    public static void LogUnlessAborted(Exception error)
    {
        if (!IsAbort(error))
            Logging.Exception(error);
    }

    /// <summary>
    /// Lets work that nobody awaits run to its end. Its failure is logged, work given up only as a debug line, and a
    /// failure that was no abort is given to <paramref name="told"/>, to say it to the user who asked for the work.
    /// </summary>
    public static void Forget(this Task work, Action<Exception>? told = null) => _ = Observe(work, told);

    public static bool IsAbort(Exception error) =>
        error is OperationCanceledException or ResultException { InnerException: OperationCanceledException };

    /// <summary>Lets the call run to its end, and drops its answer if the use case was cancelled meanwhile.</summary>
    public static async Task<T> Unless<T>(this Task<T> call, CancellationToken cancelled)
    {
        var answer = await call;
        cancelled.ThrowIfCancellationRequested();
        return answer;
    }

    private static async Task Observe(Task work, Action<Exception>? told)
    {
        try
        {
            await work.ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Logging.Exception(error);
            if (!IsAbort(error))
                told?.Invoke(error);
        }
    }
}
