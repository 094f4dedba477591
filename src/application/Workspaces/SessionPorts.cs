using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>Tells the server which workspace the user has open.</summary>
public interface IActiveWorkspaceRepository
{
    Task<Result<Unit>> SetActiveWorkspace(WorkspaceId workspaceId);

    Task<Result<Unit>> ClearActiveWorkspace();
}

public interface ILoginAutoLoadTrigger
{
    /// <summary>Fires after a login when the server holds no workspace queued for the user.</summary>
    Observable<Unit> NoQueuedWorkspaceOnLogin { get; }
}

public interface IWorkspaceLoadEstimateQuery
{
    Task<long> EstimateDownloadBytes(WorkspaceId workspaceId);
}
