using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Collaboration;

/// <summary>The row of a member of the organisation who is online.</summary>
/// <remarks>Disposed when it leaves the list, which stops a pending revert.</remarks>
public sealed class OrgUserViewModel(UserId userId, string? username, string? email, TimeProvider time) : IDisposable
{
    public static readonly TimeSpan InviteSentRevertDelay = TimeSpan.FromSeconds(3);

    private readonly SerialDisposable _pendingRevert = new();

    public ReactiveProperty<UserId> UserId { get; } = new(userId);
    public ReactiveProperty<string?> Username { get; } = new(username);
    public ReactiveProperty<string?> Email { get; } = new(email);
    public ReactiveProperty<WorkspaceId> WorkspaceId { get; } = new();
    public ReactiveProperty<CollaborationViewModel.PermissionLevel> PermissionInWorkspace { get; } = new();

    /// <summary>The member works in the workspace that the local user has open.</summary>
    public ReactiveProperty<bool> IsInWorkspace { get; } = new();

    /// <summary>The local user can open the member's workspace without asking.</summary>
    public ReactiveProperty<bool> CanInstantJoin { get; } = new();
    public ReactiveProperty<CollaborationViewModel.ProgressState> JoinRequestProgressState { get; } = new();
    public ReactiveProperty<bool> InviteSent { get; } = new();

    public void SetInviteSent()
    {
        _pendingRevert.Disposable = Observable
            .Timer(InviteSentRevertDelay, time)
            .Subscribe(_ => InviteSent.Value = false);
        InviteSent.Value = true;
    }

    public void Dispose() => _pendingRevert.Dispose();
}
