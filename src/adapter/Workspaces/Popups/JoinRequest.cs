/*
 * Carries a request to join from the presenter, which fills in the asker's details and opens the
 * popup, to whoever subscribes to OnDeny and OnAccept. One request is held at a time: the next
 * overwrites it, and an answer concerns the one held when its command fires.
 */
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Somebody asks to join the open workspace.</summary>
public sealed class WorkspaceJoinRequestViewModel : WorkspacePopupViewModel
{
    public ReactiveProperty<UserId> InitiatingUserId { get; } = new();
    public ReactiveProperty<string> InitiatingUserEmail { get; } = new("");
    public ReactiveProperty<string> InitiatingUserName { get; } = new("");

    public ReactiveCommand<Unit> DenyRequestCommand { get; } = new();

    /// <summary>Carries the level to grant.</summary>
    public ReactiveCommand<PermissionLevel> AcceptRequestCommand { get; } = new();

    public Observable<UserId> OnDeny => DenyRequestCommand.Select(_ => InitiatingUserId.Value);

    /// <summary>
    /// Only the level comes with the command. The selector reads the rest anew at each execution,
    /// so a subscription made before any request still yields the current asker and workspace.
    /// </summary>
    public Observable<(
        PermissionLevel Level,
        string Email,
        UserId UserId,
        WorkspaceId WorkspaceId,
        string WorkspaceName
    )> OnAccept =>
        AcceptRequestCommand.Select(level =>
            (
                level,
                InitiatingUserEmail.Value,
                InitiatingUserId.Value,
                PendingWorkspaceId.Value,
                PendingWorkspaceName.Value
            )
        );
}

public interface IWorkspaceJoinRequestPresenter
{
    void InitializeWorkspaceJoinRequest(
        WorkspaceId id,
        string initiatingUserName,
        string initiatingUserEmail,
        UserId initiatingUserId,
        string workspaceName
    );
}

public sealed class WorkspaceJoinRequestPresenter(WorkspaceJoinRequestViewModel viewModel)
    : IWorkspaceJoinRequestPresenter
{
    public void InitializeWorkspaceJoinRequest(
        WorkspaceId id,
        string initiatingUserName,
        string initiatingUserEmail,
        UserId initiatingUserId,
        string workspaceName
    )
    {
        // The asker's details precede Open, which raises IsMenuOpen last: a view that reacts to it
        // would otherwise read the previous asker. Equal values do not notify here, but Open still
        // does.
        viewModel.InitiatingUserEmail.Value = initiatingUserEmail;
        viewModel.InitiatingUserName.Value = initiatingUserName;
        viewModel.InitiatingUserId.Value = initiatingUserId;
        viewModel.Open(id, workspaceName);
    }
}
