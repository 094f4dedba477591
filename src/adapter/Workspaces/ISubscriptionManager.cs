using Tavrel.Application.Accounts;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>What the workspace server tells the logged-in user.</summary>
/// <remarks>The streams fire on the thread pool, replay nothing, and outlast every stop and start.</remarks>
public interface ISubscriptionManager
{
    /// <summary>Events may have been missed. The first connection after a start does not count.</summary>
    Observable<Unit> OnReconnected { get; }

    /// <summary>
    /// Null at every connection that the server serves, the first too; why and until when, whenever one is lost,
    /// refused or cannot be made.
    /// </summary>
    Observable<SubscriptionLoss?> OnConnectionChanged { get; }

    /// <summary>A workspace that awaits being opened, already taken off the server's queue; null for none.</summary>
    Observable<WorkspaceId?> OnQueuedWorkspace { get; }

    Observable<Unit> OnProjectListChanged { get; }
    Observable<Unit> OnWorkspaceListChanged { get; }
    Observable<(WorkspaceId Id, DateTime LastAccessedAt)> OnWorkspaceLastAccessChanged { get; }
    Observable<DiskSpaceStatus> OnDiskSpaceStatusChanged { get; }

    /// <summary>Does not wait for the connection.</summary>
    Task<Result<Unit>> StartSubscriptions(AuthToken authToken);

    Task StopSubscriptions();
}

public readonly record struct DiskSpaceStatus(int PercentUsed, bool IsWarning, bool IsReadonly);
