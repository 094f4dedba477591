using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;

namespace Tavrel.Server.Accounts;

/// <summary>What the account service asks of the workspaces, to check what clients tell it about them.</summary>
public interface IWorkspaceAccess
{
    /// <returns>The user's effective level; none for a workspace that does not exist.</returns>
    Permission.PermissionLevel LevelOf(string userId, WorkspaceId workspaceId);

    WorkspaceId? FindByCode(WorkspaceCode code);
}
