namespace Tavrel.Application.Common;

/// <remarks>
/// The task bridges emit once and complete, on the subscriber's synchronisation context if it has one. A task that
/// throws is logged and its stream completes empty: expected failures travel as results.
/// </remarks>
public static class ObservableExtensions
{
    public static Observable<T> ToObservableStream<T>(this Task<T> task) => FromAsyncToObservableStream(_ => task);

    public static Observable<Unit> ToObservableStream(this Task task) => FromAsyncToObservableStream(() => task);

    public static Observable<T> FromAsyncToObservableStream<T>(Func<Task<T>> factory) =>
        FromAsyncToObservableStream(_ => factory());

    public static Observable<Unit> FromAsyncToObservableStream(Func<Task> factory) =>
        FromAsyncToObservableStream(async _ =>
        {
            await factory().ConfigureAwait(false);
            return Unit.Default;
        });

    /// <summary>The factory's token is cancelled when the subscription is disposed.</summary>
    public static Observable<T> FromAsyncToObservableStream<T>(Func<CancellationToken, Task<T>> factory) =>
        Observable.Create<T>(
            async (observer, unsubscribed) =>
            {
                try
                {
                    observer.OnNext(await factory(unsubscribed));
                }
                catch (Exception) when (unsubscribed.IsCancellationRequested)
                {
                    return;
                }
                catch (Exception error)
                {
                    UseCase.LogUnlessAborted(error);
                }

                observer.OnCompleted();
            },
            // A wrapped observer is disposed on completion, with whatever an ObserveOn still has in its queue.
            rawObserver: true
        );

    /// <summary>Never completes; a failed completion becomes an error that leaves the subscription open.</summary>
    public static Observable<T> IgnoreOnComplete<T>(this Observable<T> source) =>
        Observable.Create<T>(observer =>
            source.Subscribe(
                observer.OnNext,
                observer.OnErrorResume,
                completion =>
                {
                    if (completion.IsFailure)
                        observer.OnErrorResume(completion.Exception);
                }
            )
        );

    /// <summary>
    /// Passes each value on, except while <paramref name="isHeld"/> last said true: then the latest value waits, and is
    /// passed on when it says false. Values that came meanwhile are dropped, so it suits requests to read something
    /// anew, of which the last one says all.
    /// </summary>
    public static Observable<T> HeldWhile<T>(this Observable<T> source, Observable<bool> isHeld) =>
        Observable.Create<T>(observer =>
        {
            var gate = new Lock();
            var (held, waiting) = (false, default(Option<T>));
            var holds = isHeld.Subscribe(isHeldNow =>
            {
                Option<T> released;
                lock (gate)
                {
                    held = isHeldNow;
                    released = held ? default : waiting;
                    if (!held)
                        waiting = default;
                }

                if (released.TryGetValue(out var value))
                    observer.OnNext(value);
            });
            var values = source.Subscribe(
                value =>
                {
                    lock (gate)
                    {
                        if (held)
                        {
                            waiting = value;
                            return;
                        }
                    }

                    observer.OnNext(value);
                },
                observer.OnErrorResume,
                observer.OnCompleted
            );
            return Disposable.Combine(holds, values);
        });

    /// <summary>Delivers on the thread pool, one notification at a time and in order.</summary>
    public static Observable<T> SafeObserveOnThreadPool<T>(this Observable<T> source) => source.ObserveOnThreadPool();

    public static void Execute(this ReactiveCommand<Unit> command) => command.Execute(Unit.Default);
}
