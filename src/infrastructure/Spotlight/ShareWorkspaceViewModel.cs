using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>The state and the commands of sharing the open workspace by its join code.</summary>
public sealed class ShareWorkspaceViewModel
{
    public ReactiveProperty<bool> IsDefault { get; } = new();

    /// <summary>The workspace that the share popup is sharing.</summary>
    public ReactiveProperty<WorkspaceId> PendingWorkspaceId { get; } = new();
    public ReactiveProperty<WorkspaceCode?> WorkspaceCode { get; } = new();
    public ReactiveProperty<bool> IsMenuOpen { get; } = new();

    public ReactiveCommand<Unit> ShareWorkspaceCancelCommand { get; } = new();

    /// <summary>Executed once the workspace's link level was set and its join code read.</summary>
    public ReactiveCommand<(WorkspaceId Workspace, PermissionLevel Level)> AfterShareCommand { get; } = new();
    public ReactiveCommand<PermissionLevel> ShareWorkspaceNowCommand { get; } = new();
    public ReactiveCommand<Unit> OpenPermissionsMenuCommand { get; } = new();
    public ReactiveCommand<Unit> RefreshWorkspacePermissionCommand { get; } = new();

    public Observable<Unit> OnShareCancel => ShareWorkspaceCancelCommand;
    public Observable<(WorkspaceId Workspace, PermissionLevel Level)> OnAfterShare => AfterShareCommand;
    public Observable<(WorkspaceId Workspace, PermissionLevel Level)> OnShareNow =>
        ShareWorkspaceNowCommand.Select(level => (PendingWorkspaceId.Value, level));
    public Observable<(WorkspaceId Workspace, string? Name)> OnOpenPermissionsMenu =>
        OpenPermissionsMenuCommand.Select(_ => (LoadedWorkspaceId, LoadedWorkspaceName));
    public Observable<Unit> RefreshWorkspacePermission => RefreshWorkspacePermissionCommand;

    /// <summary>Setting it asks for the workspace's permission again.</summary>
    public WorkspaceId LoadedWorkspaceId
    {
        get;
        set
        {
            field = value;
            RefreshWorkspacePermissionCommand.Execute(Unit.Default);
        }
    }

    public string? LoadedWorkspaceName { get; set; }
}
