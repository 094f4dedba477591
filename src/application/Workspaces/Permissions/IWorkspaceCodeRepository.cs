using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces.Permissions;

public interface IWorkspaceCodeRepository
{
    Task<Result<WorkspaceId>> GetWorkspaceIdByCode(WorkspaceCode code);

    /// <summary>Fails with <see cref="WorkspaceCodeWithheldException"/> for a reader it is not shared with.</summary>
    Task<Result<WorkspaceCodePermission>> GetWorkspaceCode(WorkspaceId id);

    Task<Result<WorkspaceCodePermission>> SetWorkspaceSharingLevel(WorkspaceId id, PermissionLevel level);
}
