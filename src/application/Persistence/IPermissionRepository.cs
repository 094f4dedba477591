using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Persistence;

public interface IPermissionRepository
{
    Task<Result<Permission>> SetWorkspacePermission(Permission permission);

    Task<Result<bool>> DeletePermission(WorkspaceId workspaceId, string email);

    Task<Result<bool>> DeletePermission(WorkspaceId workspaceId, UserId userId);

    /// <summary>Everybody's permissions on the workspace, and the project permissions that apply to it.</summary>
    Task<
        Result<(
            IReadOnlyCollection<Permission> WorkspacePermissions,
            IReadOnlyCollection<ProjectPermission> ProjectPermissions
        )>
    > GetWorkspacePermissions(WorkspaceId workspaceId);

    /// <summary>The local user's permissions on all workspaces and projects.</summary>
    Task<Result<(Permission[] WorkspacePermissions, ProjectPermission[] ProjectPermissions)>> GetOwnPermissions();

    /// <summary>Whether every one of the users holds a permission on the workspace.</summary>
    Task<Result<bool>> HavePermission(WorkspaceId workspaceId, IEnumerable<UserId> userIds);
}
