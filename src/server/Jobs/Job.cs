using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;

namespace Tavrel.Server.Jobs;

/// <summary>
/// A piece of work and those who follow it. A client can subscribe only after it has started the job, so whoever comes
/// late is told the latest progress of each kind, and then whether the job is done. Open to any thread.
/// </summary>
/// <param name="workspaceId">The workspace whose content the result shows, if any.</param>
internal sealed class Job(User owner, Guid? workspaceId) : IDisposable
{
    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _cancellation = new();
    private readonly List<ISubscriber> _subscribers = [];
    private readonly List<IJobProgress> _latest = [];
    private volatile IJobResult? _result;
    private bool _isDisposed;

    public Guid Id { get; } = Guid.NewGuid();

    public User Owner => owner;

    public Guid? WorkspaceId => workspaceId;

    /// <summary>For work that has no cancel request, and is of use only to somebody who watches.</summary>
    public bool StopsWhenUnwatched { get; init; }

    public CancellationToken Cancellation => _cancellation.Token;

    /// <summary>Null until the job is done.</summary>
    public IJobResult? Result => _result;

    public void Report(IJobProgress progress)
    {
        lock (_lock)
        {
            _latest.RemoveAll(earlier => earlier.GetType() == progress.GetType());
            _latest.Add(progress);
            _subscribers.ForEach(subscriber => subscriber.Send(new JobStatus { JobId = Id, Progress = progress }));
        }
    }

    /// <summary>Takes back a report that no longer waits for an answer, so that nobody is asked twice.</summary>
    public void Withdraw(IJobProgress progress)
    {
        lock (_lock)
            _latest.Remove(progress);
    }

    /// <summary>The first result stands: a job told done is not told otherwise.</summary>
    public void Finish(IJobResult result)
    {
        lock (_lock)
        {
            if (_result is not null)
                return;
            _result = result;
            _subscribers.ForEach(subscriber => SendDone(subscriber, Id));
            _subscribers.Clear();
        }
    }

    /// <returns>Whether the job was still running.</returns>
    public bool Cancel()
    {
        var isRunning = _result is null;
        lock (_lock)
        {
            if (!_isDisposed)
                _cancellation.Cancel();
        }

        return isRunning;
    }

    /// <summary>Once its result has been dropped. A request that found it before may still cancel it, to no effect.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            _cancellation.Dispose();
        }
    }

    public IDisposable Subscribe(ISubscriber subscriber)
    {
        lock (_lock)
        {
            _latest.ForEach(progress => subscriber.Send(new JobStatus { JobId = Id, Progress = progress }));
            if (_result is null)
                _subscribers.Add(subscriber);
            else
                SendDone(subscriber, Id);
        }

        return new Following(this, subscriber);
    }

    /// <summary>
    /// A job that a restart has lost is over too. Saying so leads its client to the result, and to the reason why there
    /// is none, where a refusal would have it reconnect for ever.
    /// </summary>
    public static IDisposable SubscribeToUnknown(Guid id, ISubscriber subscriber)
    {
        SendDone(subscriber, id);
        return new Following(null, subscriber);
    }

    private static void SendDone(ISubscriber subscriber, Guid id) =>
        subscriber.Send(new JobStatus { JobId = id, Done = true });

    private void Unsubscribe(ISubscriber subscriber)
    {
        bool wasLast;
        lock (_lock)
            wasLast = _subscribers.Remove(subscriber) && _subscribers.Count == 0;
        if (wasLast && StopsWhenUnwatched)
            Cancel();
    }

    private sealed class Following(Job? job, ISubscriber subscriber) : IDisposable
    {
        public void Dispose() => job?.Unsubscribe(subscriber);
    }
}
