using Tavrel.Application.Common;
using Tavrel.Application.Web.GraphQL;
using Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Follows server jobs, and knows those that are open so that they can be closed together. Open to any thread.</summary>
public sealed class JobSubscriptions(GraphQlClient client, ISubscriptionFactory factory) : IAsyncDisposable
{
    private readonly List<ISubscription> _open = [];

    /// <summary>
    /// Waits, without a time limit, for the job to say that it is done, and fetches its outcome as soon as it does,
    /// while the subscription closes. The outcome is handed back on the thread that read it, as soon as it is read: the
    /// socket's closing handshake goes on behind it, and <see cref="DisposeAsync"/> still waits for it.
    /// </summary>
    /// <param name="document">A subscription to "jobExecution" or "surfaceJobExecution".</param>
    /// <param name="onProgress">Called for each report, in order, on the thread pool. If it throws, the wait fails.</param>
    /// <param name="cancellation">Ends the wait only. Cancelling the job on the server is the caller's business.</param>
    /// <exception cref="InvalidOperationException">The subscription was closed before the job was done.</exception>
    public async Task<T> Follow<T>(
        string document,
        Action<IJobProgress>? onProgress,
        Func<Task<T>> fetchOutcome,
        CancellationToken cancellation
    )
    {
        var subscription = factory.Create(document);
        lock (_open)
            _open.Add(subscription);

        var closing = new Lazy<Task>(() => Close(subscription));
        var handedBack = false;
        try
        {
            var outcome = await WaitForOutcome(subscription, onProgress, fetchOutcome, closing, cancellation)
                .ConfigureAwait(false);
            handedBack = true;
            return outcome;
        }
        finally
        {
            // A failure is told once the subscription has closed; an outcome does not wait for it.
            if (!handedBack)
                await closing.Value.ConfigureAwait(false);
        }
    }

    /// <summary>Closes the subscriptions that are open now. Later jobs can still be followed.</summary>
    public async ValueTask DisposeAsync()
    {
        ISubscription[] open;
        lock (_open)
            open = [.. _open];

        await Task.WhenAll(open.Select(subscription => subscription.DisposeAsync().AsTask())).ConfigureAwait(false);
    }

    private async Task Close(ISubscription subscription)
    {
        await subscription.DisposeAsync().ConfigureAwait(false);
        lock (_open)
            _open.Remove(subscription);
    }

    /// <summary>
    /// The outcome is asked for by the message that says that the job is done, on the thread that reads it, and then the
    /// subscription begins to close on the pool, as nothing more comes of it. The outcome then goes on to the
    /// caller on the thread that read its answer: a waiter woken by the done message would hand it on only once the pool
    /// had found a thread for it, which a busy machine takes milliseconds to do.
    /// </summary>
    private async Task<T> WaitForOutcome<T>(
        ISubscription subscription,
        Action<IJobProgress>? onProgress,
        Func<Task<T>> fetchOutcome,
        Lazy<Task> closing,
        CancellationToken cancellation
    )
    {
        // Completed inline by the outcome's answer; the subscription's own failures hop off its reading thread first.
        var outcome = new TaskCompletionSource<T>();
        var isDone = false;
        using var listening = subscription.OnData.Subscribe(
            onNext: message =>
            {
                if (isDone)
                    return;

                var status = StatusOf(message);
                if (status.Done)
                {
                    isDone = true;
                    _ = Fetch();
                    Task.Run(() => closing.Value).Forget();
                }
                else if (status.Progress is { } progress)
                    onProgress?.Invoke(progress);
            },
            onErrorResume: error =>
            {
                if (!isDone)
                    FailOffThisThread(error);
            },
            onCompleted: _ =>
            {
                if (!isDone)
                    FailOffThisThread(new InvalidOperationException("The job's messages ended without a result."));
            }
        );

        cancellation.ThrowIfCancellationRequested();
        subscription.Init(client.AuthToken);
        try
        {
            return await outcome.Task.WaitAsync(cancellation).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            _ = LeaveUnread(outcome.Task);
            throw;
        }

        // Whatever the request throws, even before its first wait, is the outcome's failure.
        async Task Fetch()
        {
            try
            {
                outcome.TrySetResult(await fetchOutcome().ConfigureAwait(false));
            }
            catch (Exception error)
            {
                outcome.TrySetException(error);
            }
        }

        void FailOffThisThread(Exception error) =>
            ThreadPool.UnsafeQueueUserWorkItem(failure => outcome.TrySetException(failure), error, preferLocal: false);
    }

    /// <summary>An outcome that was asked for, or a failure that came, once the waiter had given up.</summary>
    private static async Task LeaveUnread<T>(Task<T> asked) =>
        await ((Task)asked).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    private static JobStatus StatusOf(string message) =>
        SchemaJson.Read<Subscription>(message).GetMembers().Select(field => field.Value).OfType<JobStatus>().Single();
}
