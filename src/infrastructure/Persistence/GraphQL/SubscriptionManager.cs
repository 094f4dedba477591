/*
 * Passes the data and the connection changes of a live GraphQL subscription on to observables.
 * StartSubscriptions wires a new subscription to the subjects, swaps it in for the earlier one and
 * only then opens it; stopping and disposing swap in nothing. Each message goes to Raise, which
 * picks the subject by the event's type name. The subjects belong to the manager and not to a run,
 * so subscribers stay attached when the subscription is started again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.Workspaces;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Holds the one subscription to the user's events, and raises each kind on a stream of its own.</summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program; a user event still handled at its end may raise them."
)]
public sealed class SubscriptionManager(GraphQlClient client, ISubscriptionFactory factory)
    : ISubscriptionManager,
        IAsyncDisposable
{
    private readonly Subject<Unit> _reconnected = new();
    /// <summary>
    /// Null says that the server is serving again; a value tells how the connection was lost.
    /// </summary>
    private readonly Subject<SubscriptionLoss?> _connectionChanged = new();
    private readonly Subject<WorkspaceId?> _queuedWorkspace = new();
    private readonly Subject<Unit> _projectListChanged = new();
    private readonly Subject<Unit> _workspaceListChanged = new();
    private readonly Subject<(WorkspaceId, DateTime)> _lastAccessChanged = new();
    private readonly Subject<DiskSpaceStatus> _diskSpaceStatusChanged = new();
    /// <summary>
    /// Null while stopped. It is changed only by the exchange in Replace, so that each run is
    /// closed once.
    /// </summary>
    private Run? _run;

    public Observable<Unit> OnReconnected => _reconnected;
    public Observable<SubscriptionLoss?> OnConnectionChanged => _connectionChanged;
    public Observable<WorkspaceId?> OnQueuedWorkspace => _queuedWorkspace;
    public Observable<Unit> OnProjectListChanged => _projectListChanged;
    public Observable<Unit> OnWorkspaceListChanged => _workspaceListChanged;
    public Observable<(WorkspaceId Id, DateTime LastAccessedAt)> OnWorkspaceLastAccessChanged => _lastAccessChanged;
    public Observable<DiskSpaceStatus> OnDiskSpaceStatusChanged => _diskSpaceStatusChanged;

    /// <summary>
    /// Success says only that the subscription was set going; how the connection fares is told by
    /// OnConnectionChanged.
    /// </summary>
    public async Task<Result<Unit>> StartSubscriptions(AuthToken authToken)
    {
        var subscription = factory.Create(Operations.OnUserEvent());
        // The first connection of a run is no reconnection: of connections 1, 2 and 3, the second
        // and third are raised. A new run counts from the start again.
        var listeners = Disposable.Combine(
            subscription.OnConnected.Skip(1).Subscribe(_reconnected.OnNext),
            // A connection that the server opens only to refuse it is no return of the server: the notice holds.
            subscription
                .OnServing.Select(_ => (SubscriptionLoss?)null)
                .Merge(subscription.OnDisconnected.Select(loss => (SubscriptionLoss?)loss))
                .Subscribe(_connectionChanged.OnNext),
            subscription.OnData.SelectMany(data => UseCase.Run(stopped => Raise(data, stopped))).Subscribe()
        );
        // The earlier run is closed before the new one opens, so their events do not overlap. Init
        // comes last, when the listeners are already in place, so that the first events are not
        // missed.
        await Replace(new Run(subscription, listeners)).ConfigureAwait(false);
        subscription.Init(authToken);
        return Unit.Default;
    }

    public Task StopSubscriptions() => Replace(null);

    public ValueTask DisposeAsync() => new(StopSubscriptions());

    private async Task Replace(Run? next)
    {
        // The exchange is atomic, so two calls at once take different runs and neither closes the
        // same one twice. With no earlier run there is nothing to close.
        if (Interlocked.Exchange(ref _run, next) is not { } earlier)
            return;
        // The listeners go first, so that closing the subscription is not reported as a loss of
        // connection.
        earlier.Listeners.Dispose();
        await earlier.Subscription.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// Messages without an onUserEvent object are ignored, and so are event types that have no case
    /// below.
    /// </summary>
    private async Task Raise(string data, CancellationToken stopped)
    {
        if (JsonNode.Parse(data)?["onUserEvent"] is not JsonObject change)
            return;

        switch ((string?)change["__typename"])
        {
            case "QueuedWorkspaceEvent":
                // A queued workspace is cleared on the server before it is raised, and is not
                // raised if the clearing is not confirmed. An event without an id has nothing to
                // clear and is passed on as null.
                WorkspaceId? queued = change["workspaceId"] is { } id ? new WorkspaceId((Guid)id) : null;
                if (queued is null || await ClearQueuedWorkspace().Unless(stopped))
                    _queuedWorkspace.OnNext(queued);
                break;
            case "ProjectListChangedEvent":
                _projectListChanged.OnNext(Unit.Default);
                break;
            case "WorkspaceListChangedEvent":
                _workspaceListChanged.OnNext(Unit.Default);
                break;
            // Raised only when both the id and the time are there. The time is converted to the
            // machine's zone: 12:00 at offset zero becomes 14:00 on a machine two hours ahead.
            case "WorkspaceLastAccessChangedEvent"
                when change["lastAccessWorkspaceId"] is { } accessed && change["lastAccessedAt"] is { } at:
                _lastAccessChanged.OnNext((new WorkspaceId((Guid)accessed), ((DateTimeOffset)at).LocalDateTime));
                break;
            case "DiskSpaceEvent":
                // Missing fields count as 0 and false, so an event with only percentUsed 91 gives
                // 91, no warning and not read-only.
                _diskSpaceStatusChanged.OnNext(
                    new(
                        (int?)change["percentUsed"] ?? 0,
                        (bool?)change["isWarning"] ?? false,
                        (bool?)change["isReadonly"] ?? false
                    )
                );
                break;
        }
    }

    /// <summary>
    /// Any Boolean in the answer counts as confirmation, false as well as true; only its absence
    /// means that the clearing failed.
    /// </summary>
    private async Task<bool> ClearQueuedWorkspace() =>
        (await client.Fetch(Operations.ClearQueuedWorkspace())).Boolean is not null;

    /// <summary>
    /// Keeps a subscription and its listeners together, so that one exchange replaces both.
    /// </summary>
    private sealed record Run(ISubscription Subscription, IDisposable Listeners);
}
