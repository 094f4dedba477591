using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>Receives the local user's level on the open workspace.</summary>
public interface IUserPermissionPresenter
{
    /// <summary>Records the workspace as the open one and applies the level.</summary>
    void SetPermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId);

    /// <summary>Ignored unless the workspace is the recorded one.</summary>
    void UpdatePermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId);

    void ClearWorkspace();

    /// <summary>Locks scene editing while a recording plays.</summary>
    void SetPlaybackLock(bool isPlaybackLocked);
}

public interface IPermissionMenuPresenter
{
    void CloseMenu();
}
