using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Makes the menus follow the local user's level on the open workspace. The port is open to any thread.</summary>
public sealed class UserPermissionPresenter(
    WorkspacePermissionViewModel viewModel,
    IAccountApiConnector accountApi,
    SynchronizationContext mainThread
) : IUserPermissionPresenter
{
    private readonly List<Menu> _applicationMenus = [];
    private Menu? _wristMenu;
    private volatile bool _isPlaybackLocked;
    private volatile PermissionLevel _level;
    private WorkspaceId _workspaceId;

    // The workspace that the level is of: a level lowered in it is the owner's doing, not the opening of another.
    private WorkspaceId _levelWorkspaceId;

    public void AddApplicationMenu(Menu menu) => _applicationMenus.Add(menu);

    public void SetWristMenu(Menu menu) => _wristMenu = menu;

    public void SetPermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId)
    {
        _workspaceId = workspaceId;
        UpdatePermissionLevel(permissionLevel, workspaceId);
    }

    public void UpdatePermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId)
    {
        if (workspaceId != _workspaceId)
            return;
        var lowered =
            _levelWorkspaceId == workspaceId
            && _level >= PermissionLevel.Editor
            && permissionLevel < PermissionLevel.Editor;
        (_level, _levelWorkspaceId) = (permissionLevel, workspaceId);
        accountApi.SetCurrentWorkspace(workspaceId, permissionLevel);
        // Set on the caller's thread, before the opening shows the workspace: a change asked for meanwhile is judged by
        // this level, not by the last workspace's. Only the menus' layers wait for the main thread.
        viewModel.SetCanEdit(permissionLevel >= PermissionLevel.Editor);
        mainThread.Post(
            _ =>
            {
                UpdateMenus();
                if (lowered)
                    viewModel.ReportLoweredToViewer();
            },
            null
        );
    }

    public void ClearWorkspace() => _workspaceId = WorkspaceId.Empty;

    public void SetPlaybackLock(bool isPlaybackLocked)
    {
        if (isPlaybackLocked == _isPlaybackLocked)
            return;
        _isPlaybackLocked = isPlaybackLocked;
        viewModel.SetPlaybackLocked(isPlaybackLocked);
        mainThread.Post(_ => UpdateMenus(), null);
    }

    private void UpdateMenus()
    {
        var level = _level;
        var canEdit = level >= PermissionLevel.Editor;

        var isLockedOut = canEdit && _isPlaybackLocked;
        if (isLockedOut)
            level = PermissionLevel.Viewer;
        Logging.Debug("Changing UI Layer to {0}", level);

        foreach (var document in _applicationMenus.Select(RootOf).OfType<Element>())
        {
            if (document.Find<Element>(ApplicationMenu.MenuElementName) is not { } root)
                continue;
            // The menu's popups and context menu open at the top of its document, beside the menu: they follow too.
            foreach (var each in new[] { document, root })
            {
                SetLayers(each, level);
                each.SetClass(MenuDetailUtils.PlaybackLockedClass, isLockedOut);
            }
            ApplicationMenu.UpdateApplicationViewMargin(root);
        }
        if (RootOf(_wristMenu) is { } wrist)
        {
            SetLayers(wrist, level);
            wrist.SetClass(MenuDetailUtils.PlaybackLockedClass, isLockedOut);
        }
    }

    private static Element? RootOf(Menu? menu) => menu?.Object.GetInChildren<UIDocument>()?.Root;

    private static void SetLayers(Element root, PermissionLevel level)
    {
        MenuDetailUtils.SetLayer(root, UILayer.OwnerOnly, level == PermissionLevel.Owner);
        MenuDetailUtils.SetLayer(root, UILayer.EditorOnly, level >= PermissionLevel.Editor);
    }
}
