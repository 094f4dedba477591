using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Accounts;
using Tavrel.Application.Collections;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using WorkspaceLevel = Tavrel.Domain.Workspaces.Permissions.Permission.PermissionLevel;

namespace Tavrel.Adapter.Collaboration;

/// <summary>The people the user works with: those in the session and those online in the organisation.</summary>
/// <remarks>It is written on any thread, so views observe it on the main thread.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class CollaborationViewModel(TimeProvider time)
{
    private readonly ConcurrentDictionary<ParticipantId, UserViewModel> _remoteUsersById = new();
    private readonly ReactiveProperty<WorkspaceLevel> _workspacePermissionLevel = new();
    private readonly Subject<WorkspaceId> _changeWorkspaceNow = new();
    private readonly Subject<UserId> _joinRequestSent = new();
    private readonly Subject<(ParticipantId, bool)> _localSpeakerToggled = new();
    private readonly Subject<string> _displayNameChanged = new();
    private readonly Subject<string> _displayNameRestored = new();
    private HashSet<WorkspaceId> _myWorkspaceIds = [];
    private UserViewModel? _mostRecentlyInteractedUser;

    public enum ProgressState
    {
        Idle,
        InProgress,
        Completed,
        Failed,
    }

    public enum PermissionLevel
    {
        None,
        Viewer,
        Editor,
        Owner,
    }

    public AuthToken AuthToken { get; set; } = AuthToken.Empty;
    public ReactiveProperty<string?> DisplayName { get; } = new();
    public ReactiveProperty<bool> UserTalking { get; } = new(true);
    public ReactiveProperty<bool> HasVoiceAuthorization { get; } = new(true);

    /// <summary>The name of the user's level in the open workspace.</summary>
    public ReactiveProperty<string> LocalPermissionLevel { get; } = new("");

    /// <summary>Set from the press of an invite button until that invitation is sent.</summary>
    public ReactiveProperty<UserId> PendingInviteUserId { get; } = new();
    public ObservableList<UserViewModel> RemoteUsers { get; } = [];
    public ObservableList<OrgUserViewModel> OrgUsers { get; } = [];
    public string? LoadedWorkspaceName { get; set; }

    /// <summary>Writing it, even unchanged, asks for the workspace's permission again.</summary>
    public WorkspaceId LoadedWorkspaceId
    {
        get;
        set
        {
            field = value;
            RefreshWorkspacePermissionCommand.Execute(Unit.Default);
        }
    }

    public ReactiveCommand<Unit> OpenPermissionsMenuCommand { get; } = new();
    public ReactiveCommand<Unit> RefreshPermissionsCommand { get; } = new();
    public ReactiveCommand<Unit> RefreshWorkspacePermissionCommand { get; } = new();

    public Observable<(WorkspaceId Id, string? Name)> OpenPermissionsMenu =>
        OpenPermissionsMenuCommand.Select(_ => (LoadedWorkspaceId, LoadedWorkspaceName));
    public Observable<Unit> OnRefreshPermissions => RefreshPermissionsCommand;
    public Observable<Unit> RefreshWorkspacePermission => RefreshWorkspacePermissionCommand;
    public Observable<WorkspaceId> OnChangeWorkspaceNow => _changeWorkspaceNow;
    public Observable<UserId> WorkspaceJoinRequestSentObservable => _joinRequestSent;
    public Observable<(ParticipantId Participant, bool Enabled)> LocalSpeakerToggled => _localSpeakerToggled;
    public Observable<string> DisplayNameChanged => _displayNameChanged;

    /// <summary>The name to show in the field again, even while it is being typed in: the one typed was refused.</summary>
    public Observable<string> DisplayNameRestored => _displayNameRestored;
    public Observable<bool> WorkspaceCodeHasPermissionObservable =>
        _workspacePermissionLevel.Select(level => level != WorkspaceLevel.None);

    public void AddRemoteUser(ParticipantId id, UserViewModel row)
    {
        _remoteUsersById[id] = row;
        RemoteUsers.Add(row);
    }

    public void RemoveUser(ParticipantId id)
    {
        if (_remoteUsersById.TryRemove(id, out var row))
            RemoteUsers.Remove(row);
    }

    public void ClearUsers()
    {
        _remoteUsersById.Clear();
        RemoteUsers.Clear();
    }

    public void ClearOrgUsers()
    {
        lock (OrgUsers.SyncRoot)
        {
            var rows = OrgUsers.ToList();
            OrgUsers.Clear();
            rows.ForEach(row => row.Dispose());
        }
    }

    public void MorePressed(UserViewModel row) => _mostRecentlyInteractedUser = row;

    /// <summary>An invitation asks how to share the workspace first, in a popup that only the headset shows.</summary>
    public ReactiveProperty<bool> CanInvite { get; } = new(true);

    public void InvitePressed(OrgUserViewModel row)
    {
        if (!CanInvite.Value)
            return;

        // Unlike setting the value, this notifies for the same user too.
        PendingInviteUserId.OnNext(row.UserId.Value);
        row.SetInviteSent();
    }

    public void JoinPressed(OrgUserViewModel row)
    {
        if (_myWorkspaceIds.Contains(row.WorkspaceId.Value))
            _changeWorkspaceNow.OnNext(row.WorkspaceId.Value);
        else
            _joinRequestSent.OnNext(row.UserId.Value);
    }

    /// <summary>The invitation did not go out, so the row no longer says it did.</summary>
    public void UpdateOrgUserInviteFailed(UserId id) => FindOrgUser(id)?.InviteSent.Value = false;

    public void UpdateMyWorkspaceIds(IEnumerable<WorkspaceId> ids) => _myWorkspaceIds = [.. ids];

    public void UpdateOrgUserJoinState(UserId id, ProgressState state) =>
        FindOrgUser(id)?.JoinRequestProgressState.Value = state;

    /// <summary>Members keep their rows and places; new ones join at the end.</summary>
    public void UpdateOrgUsersList(
        IEnumerable<(UserId Id, string Username, string Email, WorkspaceId Workspace, WorkspaceLevel Level)> members
    )
    {
        // Refreshes overlap, and two of them must not both add a newcomer.
        lock (OrgUsers.SyncRoot)
        {
            var gone = OrgUsers.ToHashSet();
            foreach (var (id, username, email, workspace, level) in members)
            {
                var known = FindOrgUser(id);
                var row = known ?? new OrgUserViewModel(id, username, email, time);
                row.WorkspaceId.Value = workspace;
                row.PermissionInWorkspace.Value = Enum.IsDefined(level) ? (PermissionLevel)level : PermissionLevel.None;
                row.IsInWorkspace.Value = workspace != WorkspaceId.Empty && workspace == LoadedWorkspaceId;
                row.CanInstantJoin.Value = _myWorkspaceIds.Contains(workspace);
                if (known is null)
                    OrgUsers.Add(row);
                gone.Remove(row);
            }

            foreach (var row in gone)
            {
                OrgUsers.Remove(row);
                row.Dispose();
            }
        }
    }

    public void SetWorkspacePermissionLevel(WorkspaceLevel level) => _workspacePermissionLevel.Value = level;

    /// <summary>Concerns the participant whose row menu was opened last, if they are still there.</summary>
    public void SendSpeakerToggle(bool enabled)
    {
        foreach (var (id, _) in _remoteUsersById.Where(entry => entry.Value == _mostRecentlyInteractedUser))
            _localSpeakerToggled.OnNext((id, enabled));
    }

    public void SendDisplayName(string name) => _displayNameChanged.OnNext(name);

    public void RestoreDisplayName(string name) => _displayNameRestored.OnNext(name);

    private OrgUserViewModel? FindOrgUser(UserId id) => OrgUsers.FirstOrDefault(row => row.UserId.Value == id);
}
