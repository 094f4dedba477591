namespace Tavrel.Application.Common;

/// <summary>
/// Bridges from results and options to streams. A failure arrives in one of two ways: as an error that leaves the
/// subscription open (the typed forms) or as a failed completion (the unit forms). Whoever catches must expect both.
/// </summary>
public static class ResultStreams
{
    /// <exception cref="ResultException">At once, when the result is a failure.</exception>
    public static Observable<T> ToObservable<T>(this Result<T> source) => Observable.Return(source.OrThrow());

    /// <summary>A failure gives a stream that ends with a <see cref="ResultException"/>.</summary>
    public static Observable<Unit> ToObservable(this Result source) =>
        source.IsSuccess(out var error) ? Observable.ReturnUnit() : Observable.Throw<Unit>(new ResultException(error));

    /// <exception cref="KeyNotFoundException">At once, when the option is absent.</exception>
    public static Observable<T> ToObservable<T>(this Option<T> source) =>
        source.TryGetValue(out var value) ? Observable.Return(value) : throw new KeyNotFoundException();

    /// <summary>The values. A failure is an error that does not end the stream.</summary>
    public static Observable<T> Match<T>(this Observable<Result<T>> source) =>
        source.Select(result => result.OrThrow());

    /// <summary>One unit for each success. The first failure ends the stream.</summary>
    public static Observable<Unit> Match(this Observable<Result> source) =>
        source.SelectMany(result => result.ToObservable());

    /// <summary>Calls <paramref name="onFailure"/> for either kind of failure and passes everything on.</summary>
    public static Observable<T> DoOnFailure<T>(this Observable<T> source, Action<Exception> onFailure) =>
        source.Do(
            onErrorResume: onFailure,
            onCompleted: completion =>
            {
                if (completion.IsFailure)
                    onFailure(completion.Exception);
            }
        );

    /// <summary>
    /// Goes on with the handler's stream after the first failure of either kind; ending the subscription ends that
    /// stream too. (The library's own catch lets the handler's stream run on once its subscriber has let go, with what
    /// that stream awaits, a server's answer among them.)
    /// </summary>
    public static Observable<T> CatchFailure<T>(this Observable<T> source, Func<Exception, Observable<T>> handler) =>
        Observable.Create<T>(observer =>
        {
            var handled = new SerialDisposable();
            var watched = source
                .OnErrorResumeAsFailure()
                .Subscribe(
                    observer.OnNext,
                    observer.OnErrorResume,
                    completion =>
                    {
                        if (completion.IsSuccess)
                        {
                            observer.OnCompleted();
                            return;
                        }

                        Observable<T> next;
                        try
                        {
                            next = handler(completion.Exception);
                        }
                        catch (Exception error)
                        {
                            observer.OnCompleted(R3.Result.Failure(error));
                            return;
                        }

                        handled.Disposable = next.Subscribe(
                            observer.OnNext,
                            observer.OnErrorResume,
                            observer.OnCompleted
                        );
                    }
                );
            return Disposable.Combine(watched, handled);
        });

    /// <summary>Hands the first failure of either kind to <paramref name="onFailure"/> and completes.</summary>
    public static Observable<T> CompleteOnFailure<T>(this Observable<T> source, Action<Exception> onFailure) =>
        source.CatchFailure(error =>
        {
            onFailure(error);
            return Observable.Empty<T>();
        });
}
