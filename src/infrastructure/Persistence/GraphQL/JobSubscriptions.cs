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
    /// while the subscription closes. The outcome is handed back as soon as it is read: the socket's closing handshake
    /// goes on behind it, and <see cref="DisposeAsync"/> still waits for it.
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

        Task? closing = null;
        try
        {
            var outcome = await WaitUntilDone(subscription, onProgress, fetchOutcome, cancellation)
                .ConfigureAwait(false);
            // Nothing more comes of it, so it closes while the outcome is read rather than after.
            closing = Close(subscription);
            var result = await outcome.ConfigureAwait(false);
            closing.Forget();
            closing = Task.CompletedTask;
            return result;
        }
        finally
        {
            await (closing ?? Close(subscription)).ConfigureAwait(false);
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
    /// The outcome is asked for by the message that says that the job is done, on the thread that reads it, so that the
    /// request is on its way while the waiter wakes.
    /// </summary>
    /// <returns>The outcome's request, under way.</returns>
    private async Task<Task<T>> WaitUntilDone<T>(
        ISubscription subscription,
        Action<IJobProgress>? onProgress,
        Func<Task<T>> fetchOutcome,
        CancellationToken cancellation
    )
    {
        var done = new TaskCompletionSource<Task<T>>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var listening = subscription.OnData.Subscribe(
            onNext: message =>
            {
                if (done.Task.IsCompleted)
                    return;

                var status = StatusOf(message);
                if (status.Done)
                    done.TrySetResult(Fetch());
                else if (status.Progress is { } progress)
                    onProgress?.Invoke(progress);
            },
            onErrorResume: error => done.TrySetException(error),
            onCompleted: _ =>
                done.TrySetException(new InvalidOperationException("The job's messages ended without a result."))
        );

        cancellation.ThrowIfCancellationRequested();
        subscription.Init(client.AuthToken);
        try
        {
            return await done.Task.WaitAsync(cancellation).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            _ = LeaveUnread(done.Task);
            throw;
        }

        // Whatever the request throws, even before its first wait, is the outcome's failure.
        async Task<T> Fetch() => await fetchOutcome().ConfigureAwait(false);
    }

    /// <summary>An outcome that was asked for, or a failure that came, once the waiter had given up.</summary>
    private static async Task LeaveUnread<T>(Task<Task<T>> asked)
    {
        await ((Task)asked).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (asked.IsCompletedSuccessfully)
            await ((Task)await asked.ConfigureAwait(false)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static JobStatus StatusOf(string message) =>
        SchemaJson.Read<Subscription>(message).GetMembers().Select(field => field.Value).OfType<JobStatus>().Single();
}
