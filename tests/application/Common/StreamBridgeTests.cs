/*
 * Covers the operators that turn tasks and results into observable streams and handle their
 * failures. A failure can reach a subscriber in two ways: as an error that leaves the stream open,
 * or as a failed completion that ends it. Two shared sample streams produce one kind each, and
 * most failure tests run over both to show that the operators treat them alike. The remaining
 * tests cover delivery order across threads and the link between a subscription and its task's
 * cancellation.
 */
using Tavrel.Application.Common;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Tests.Common;

public sealed class StreamBridgeTests
{
    private static readonly Exception Failure = new InvalidOperationException("Refused.");
    /// <summary>
    /// The failure sits between two values, so whether the 2 arrives shows if the stream outlived
    /// it.
    /// </summary>
    private static readonly Observable<int> Typed = new Result<int>[] { 1, Result<int>.Fail(Failure), 2 }
        .ToObservable()
        .Match();
    /// <summary>
    /// A Result without a value carries nothing to compare, so successes are mapped to 1 to share
    /// the helpers with the typed stream.
    /// </summary>
    private static readonly Observable<int> Untyped = new[] { Result.Success(), Result.Fail(Failure), Result.Success() }
        .ToObservable()
        .Match()
        .Select(_ => 1);

    [Fact]
    public async Task AValueThatWaitsForAnotherThreadSurvivesTheCompletionBehindIt()
    {
        Observable<int>[] streams = [Task.FromResult(1).ToObservableStream(), UseCase.Run(_ => Task.FromResult(2))];

        // The plain SynchronizationContext posts to the thread pool, so a value and the completion
        // behind it travel as separate callbacks. Were the completion to overtake, Concat would
        // move on and lose the value.
        var values = Observable
            .Concat(streams.Select(stream => stream.ObserveOn(new SynchronizationContext())))
            .ToArrayAsync();

        var received = await values.WaitAsync(Wait.Limit);
        Assert.Equal([1, 2], received);
    }

    [Fact]
    public void ATypedFailureLeavesTheStreamOpenAndAUnitFailureEndsIt()
    {
        Assert.Equal(["1", "error", "2", "done"], Notifications(Typed));
        Assert.Equal(["1", "failed"], Notifications(Untyped));
        // With IgnoreOnComplete the failed completion arrives as an ordinary error and no end
        // follows.
        Assert.Equal(["1", "error"], Notifications(Untyped.IgnoreOnComplete()));
    }

    [Fact]
    public void ACatchSeesBothKinds() =>
        Assert.All(
            [Typed, Untyped],
            stream =>
            {
                var caught = new List<Exception?>();
                // The typed stream's 2 must not appear: CompleteOnFailure ends the stream
                // successfully at the first failure of either kind. The handler gets a wrapper,
                // hence the InnerException.
                Assert.Equal(
                    ["1", "done"],
                    Notifications(stream.CompleteOnFailure(error => caught.Add(error.InnerException)))
                );
                Assert.Equal([Failure], caught);
            }
        );

    [Fact]
    public void ACaughtFailureGoesOnWithTheHandlersStreamUntilTheSubscriptionEnds()
    {
        var handled = new Subject<int>();
        var asked = new List<CancellationToken>();
        var fallbacks = new Observable<int>[]
        {
            handled,
            Observable.FromAsync<int>(async cancellation =>
            {
                asked.Add(cancellation);
                // This fallback can end only through cancellation, so its token shows whether
                // disposing the subscription reaches the handler's stream.
                await Task.Delay(Timeout.Infinite, cancellation);
                return 0;
            }),
        };
        foreach (
            var (stream, fallback) in new[] { Typed, Untyped }.SelectMany(stream => fallbacks.Select(f => (stream, f)))
        )
        {
            var seen = new List<int>();
            var subscription = stream.CatchFailure(_ => fallback).Subscribe(seen.Add);
            // The samples fail synchronously inside Subscribe, so the fallback is already
            // subscribed here and 7 gets through. The 8 comes after disposal and must not.
            handled.OnNext(7);
            subscription.Dispose();
            handled.OnNext(8);
            Assert.Equal(fallback == handled ? [1, 7] : [1], seen);
        }

        // The pending fallback was started twice, once for each sample stream.
        Assert.Equal([true, true], asked.Select(token => token.IsCancellationRequested));
    }

    [Fact]
    public async Task AnAwaitSeesBothKinds()
    {
        // Skipping the first value puts the failure first in line, so FirstAsync has to throw
        // instead of returning 1.
        foreach (var stream in (Observable<int>[])[Typed.Skip(1), Untyped.Skip(1)])
        {
            var error = await Assert.ThrowsAsync<ResultException>(() => stream.FirstAsync().WaitAsync(Wait.Limit));
            Assert.Same(Failure, error.InnerException);
        }
    }

    [Fact]
    public async Task ATaskThatThrowsIsLoggedAndItsStreamCompletes()
    {
        using var log = new LogCapture();
        var stream = FromAsyncToObservableStream(() => Task.FromException<int>(new IOException("The disk is gone.")));
        // The failure reaches the log and not the subscriber, who sees an empty stream that
        // completes normally.
        Assert.Empty(await stream.ToListAsync());
        Assert.Contains(log.Errors, line => line.Contains("The disk is gone."));
    }

    [Fact]
    public async Task APortCallThatThrowsFailsItsUseCaseWhileACancelledOneEndsQuietly()
    {
        var unreachable = new HttpRequestException("Connection refused");
        // Unlike FromAsyncToObservableStream, ToValueStream passes a thrown exception to the
        // subscriber as a wrapped error before completing. Cancellation gives neither a value nor
        // an error.
        var thrown = Task.FromException<Result<int>>(unreachable).ToValueStream();
        var cancelled = Task.FromCanceled<Result<int>>(new CancellationToken(canceled: true)).ToValueStream();

        var notifications = await thrown.Materialize().ToListAsync().WaitAsync(Wait.Limit);
        Assert.Equal(
            [NotificationKind.OnErrorResume, NotificationKind.OnCompleted],
            notifications.Select(notification => notification.Kind)
        );
        Assert.Same(unreachable, notifications[0].Error.InnerException);
        Assert.Empty(await cancelled.ToListAsync().WaitAsync(Wait.Limit));
    }

    [Fact]
    public void EachSubscriptionStartsATaskAndCancelsItWhenDisposed()
    {
        var tokens = new List<CancellationToken>();
        var stream = FromAsyncToObservableStream(token =>
        {
            tokens.Add(token);
            return new TaskCompletionSource<int>().Task;
        });
        Assert.Empty(tokens);

        stream.Subscribe().Dispose();
        using var kept = stream.Subscribe();
        // The tasks never finish, so the first token can only have been cancelled by the disposal.
        // The kept subscription lives to the end of the test, so its token is still open.
        Assert.Equal([true, false], tokens.Select(token => token.IsCancellationRequested));
    }

    [Fact]
    public async Task TheThreadPoolDeliversInOrder() =>
        Assert.Equal(
            Enumerable.Range(0, 5000),
            await Observable.Range(0, 5000).SafeObserveOnThreadPool().ToListAsync()
        );

    /// <summary>
    /// Records what a stream sends as short words. The subscription is dropped on return, so this
    /// suits streams that emit synchronously while being subscribed.
    /// </summary>
    private static List<string> Notifications(Observable<int> stream)
    {
        var seen = new List<string>();
        using var _ = stream.Subscribe(
            value => seen.Add($"{value}"),
            _ => seen.Add("error"),
            end => seen.Add(end.IsSuccess ? "done" : "failed")
        );
        return seen;
    }
}
