/*
 * Feeds the collaborators panel from two sides: the participant list's events, and the calls that
 * report the open workspace and its permissions. Mirror treats the local user apart, sending their
 * state to the panel's own fields and the network, while a remote participant gets a row. LocalId
 * must therefore be known before the local user is added, or they would be listed as a remote one.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Collaboration;
using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Collaboration;

/// <summary>Mirrors the session's participants and the open workspace into the collaborators panel.</summary>
public sealed class CollaborationPresenter : IWorkspacePresenter, ICollaborationOwnPermissionPresenter
{
    private readonly CollaborationViewModel _viewModel;
    private readonly NetworkViewModel _network;

    public CollaborationPresenter(AvatarListModel avatars, CollaborationViewModel viewModel, NetworkViewModel network)
    {
        (_viewModel, _network) = (viewModel, network);
        avatars.OnUserAdded.Subscribe(Mirror);
        // The local user has no row, and RemoveUser does nothing for an id it does not hold.
        avatars.OnUserRemoved.Subscribe(avatar => viewModel.RemoveUser(avatar.Id));
        avatars.OnUsersCleared.Subscribe(_ => viewModel.ClearUsers());
    }

    public void SetHasVoicePermission(bool granted) => _viewModel.HasVoiceAuthorization.Value = granted;

    public void UpdateOwnPermission(PermissionLevel level) => _viewModel.LocalPermissionLevel.Value = level.ToString();

    public void UpdateWorkspacePermission(PermissionLevel level) => _viewModel.SetWorkspacePermissionLevel(level);

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // Compared before the assignment, which overwrites the old id. The id's setter also runs
        // the refresh command itself, even for an unchanged id.
        var changed = _viewModel.LoadedWorkspaceId != workspace.Id;
        _viewModel.LoadedWorkspaceId = workspace.Id;
        _viewModel.LoadedWorkspaceName = workspace.Name;
        // Runs with the new name in place, whereas the setter's own refresh fires while the
        // previous name is still there.
        if (changed)
            _viewModel.RefreshWorkspacePermissionCommand.Execute(Unit.Default);
    }

    public void ClearWorkspace()
    {
        // This assignment runs the refresh command too, so its listeners must expect an empty id.
        _viewModel.LoadedWorkspaceId = WorkspaceId.Empty;
        _viewModel.LoadedWorkspaceName = "";
    }

    /// <summary>Only the avatar holds these subscriptions, so they end with it.</summary>
    private void Mirror(AvatarModel avatar)
    {
        if (avatar.Id == _network.LocalId)
        {
            // Subscribing delivers the present value at once, so the panel needs no separate first
            // copy.
            avatar.DisplayName.Subscribe(name => _viewModel.DisplayName.Value = name);
            avatar.MicEnabled.Subscribe(enabled => _network.MicEnabled.Value = enabled);
            avatar.Talking.Subscribe(talking => _viewModel.UserTalking.Value = talking);
            return;
        }

        // This is the panel's row type, not the Avatars class of the same name, which holds what
        // the local user's hands show.
        var row = new UserViewModel();
        // The row is listed before it is filled; the subscriptions below supply its present values
        // immediately, on the calling thread.
        _viewModel.AddRemoteUser(avatar.Id, row);
        avatar.Username.Subscribe(name => row.Username.Value = name);
        avatar.Email.Subscribe(email => row.Email.Value = email);
        avatar.DisplayName.Subscribe(name => row.DisplayName.Value = name);
        avatar.MicEnabled.Subscribe(enabled => row.MicEnabled.Value = enabled);
        avatar.NoMicrophone.Subscribe(none => row.NoMicrophone.Value = none);
        avatar.Talking.Subscribe(talking => row.Talking.Value = talking);
        avatar.SpeakerEnabledLocally.Subscribe(enabled => row.SpeakerEnabledLocally.Value = enabled);
    }
}
