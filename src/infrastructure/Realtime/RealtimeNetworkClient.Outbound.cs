using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

// What the local user does, as messages. Each subscription runs on its source's thread and encodes there; what it
// writes of the avatar list, the voices or the speakers it writes on the main thread, which owns them.
public sealed partial class RealtimeNetworkClient
{
    private void WireOutbound()
    {
        var vm = _viewModel;
        vm.DisplayName.Skip(1)
            .Where(name => IsInRoom && !string.IsNullOrWhiteSpace(name))
            .Subscribe(name =>
            {
                SendParticipantProperty(new DisplayNameChange(name));
                OnMainThreadNow(() => _avatarListModel.SetDisplayName(vm.LocalId, name));
            })
            .AddTo(_subs);
        vm.MicEnabled.Skip(1)
            .Where(_ => IsInRoom)
            .Subscribe(enabled =>
            {
                SendParticipantProperty(new MicEnabledChange(enabled));
                OnMainThreadNow(() => _avatarListModel.SetMicEnabled(vm.LocalId, enabled));
            })
            .AddTo(_subs);
        vm.MicEnabled.Subscribe(enabled =>
            {
                _voice.TransmitEnabled = enabled;
                OnMainThreadNow(() => _presence.MicChanged(vm.MicEnabled.Value));
            })
            .AddTo(_subs);
        vm.PointerHighlight.Skip(1)
            .Where(_ => IsInRoom)
            .Subscribe(highlight =>
            {
                SendParticipantProperty(new PointerHighlightChange(highlight.Left, highlight.Right));
                OnMainThreadNow(() =>
                    _avatarListModel.SetPointerHighlight(vm.LocalId, highlight.Left, highlight.Right)
                );
            })
            .AddTo(_subs);
        vm.SetUserSpeakerEnabledLocally.Subscribe(speaker =>
                OnMainThreadNow(() =>
                {
                    if (_participants.TryGetActor(speaker.Participant.Value, out var actor))
                        SetActorSpeakerEnabled(actor, speaker.Enabled);
                    _avatarListModel.SetSpeakerEnabledLocally(speaker.Participant, speaker.Enabled);
                })
            )
            .AddTo(_subs);
        _voice
            .OnLocalSpeaking.Where(_ => IsInRoom)
            .Subscribe(speaking =>
            {
                SendParticipantProperty(new IsSpeakingChange(speaking));
                OnMainThreadNow(() => _avatarListModel.SetTalking(vm.LocalId, speaking));
            })
            .AddTo(_subs);
        // The workspace use cases write the wanted workspace from the pool; the leave and join follow it on the main
        // thread, where the avatar list, the local id and the session's snapshot are written.
        vm.OnWorkspaceIdChanged.Subscribe(_ => OnMainThreadNow(FollowWantedWorkspace)).AddTo(_subs);
        vm.OnLeaveSessionRequested.Where(_ => IsInRoom || _session.Wanted).Subscribe(_ => LeaveSession()).AddTo(_subs);
        vm.OnRejoinSessionRequested.Where(_ => IsConnected && !IsInRoom)
            .Subscribe(_ =>
            {
                if (vm.CurrentWorkspaceId != WorkspaceId.Empty)
                    SendJoinSession(vm.CurrentWorkspaceId);
            })
            .AddTo(_subs);
        vm.OnAvatarPoseChanged.Subscribe(pose => _lastAvatarPose = pose).AddTo(_subs);
        // A scene is displayed at the end of its use case, often on the pool; the local avatar is written on the main
        // thread, which adds and clears the list.
        vm.OnSelectedSceneChanged.Subscribe(sceneId => OnMainThreadNow(() => ShowLocalScene(sceneId))).AddTo(_subs);
        vm.ChangeWorkspacesRequest.Where(_ => IsInRoom)
            .Subscribe(request =>
            {
                SendInSession(new ChangeWorkspaceRequestEvent(request.WorkspaceId.Value, request.WorkspaceName));
                // Raised on the main thread, as a request from somebody else is.
                OnMainThreadNow(() =>
                    vm.OnChangeWorkspaceReceived.Execute(
                        (request.WorkspaceId, request.WorkspaceName, ResolveDisplayName(vm.LocalId))
                    )
                );
            })
            .AddTo(_subs);
        _avatarListModel.OnUserCountChanged.Subscribe(_ => RecomputeFollowerCount()).AddTo(_subs);
        _avatarListModel.OnUserStartFollowing.Subscribe(_ => RecomputeFollowerCount()).AddTo(_subs);
        _avatarListModel
            .OnUserStartFollowing.Where(follow => IsInRoom && follow.Followed == vm.LocalId)
            .Subscribe(_ => vm.OnSceneTransformRequested.Execute(Unit.Default))
            .AddTo(_subs);
        _outgoing.Wire(_subs);
    }

    /// <summary>
    /// Leaves the session of the workspace last followed and joins that of the one wanted now. Several changes posted
    /// from another thread come to one: each reads the wanted workspace as it is when it runs.
    /// </summary>
    private void FollowWantedWorkspace()
    {
        var workspaceId = _viewModel.CurrentWorkspaceId;
        if (_followedWorkspace == workspaceId)
            return;
        _followedWorkspace = workspaceId;
        // A refusal holds for the workspace that was refused, not for the next one.
        _stopReconnect = false;
        if (!IsConnected)
            return;
        if (IsInRoom || _session.Wanted)
            LeaveSession();
        if (workspaceId != WorkspaceId.Empty)
            SendJoinSession(workspaceId);
    }

    /// <remarks>A pose held by its throttle comes due on a timer's thread, maybe after the session was left.</remarks>
    private void SendParticipantProperty(ParticipantPropertyChange change) => _session.SendProperty(change);

    /// <summary>Sends LeaveSession and forgets the session, with who was in it and how they were heard.</summary>
    private void LeaveSession()
    {
        _session.Leave();
        OnMainThreadNow(ForgetSession);
    }

    private void ShowLocalScene(Guid sceneId)
    {
        _avatarListModel.SetCurrentScene(_viewModel.LocalId, new SceneId(sceneId));
        if (IsInRoom)
            SendParticipantProperty(new CurrentSceneIdChange(sceneId));
    }

    private void ForgetSession()
    {
        _avatarListModel.ClearUsers();
        _viewModel.LocalId = AppParticipantId.Empty;
        _session.Forget();
        ForgetParticipants();
    }

    private void RecomputeFollowerCount()
    {
        if (_session.LocalId is not { } local)
        {
            _hasFollowers = false;
            return;
        }
        var followed = _avatarListModel.GetUsers().Any(user => user.FollowId == local.Value);
        _hasFollowers = followed;
        _viewModel.HasFollowers.Value = followed;
    }

    private string ResolveDisplayName(AppParticipantId id) =>
        _avatarListModel.TryGetAvatar(id)?.DisplayName.Value ?? "";
}
