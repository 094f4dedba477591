using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

// What the local user does, as messages. Each subscription runs on its source's thread and encodes there; what it
// writes of the avatar list, the voices or the speakers it writes on the main thread, which owns them.
public sealed partial class RealtimeNetworkClient
{
    /// <summary>Set while a received spotlight ends the local one, whose end is then no news to anybody.</summary>
    private bool _displacedBySpotlight;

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
        vm.NoMicrophone.Skip(1)
            .Where(_ => IsInRoom)
            .Subscribe(none => SendParticipantProperty(new NoMicrophoneChange(none)))
            .AddTo(_subs);
        vm.MicEnabled.Subscribe(enabled =>
            {
                _voice.TransmitEnabled = enabled;
                OnMainThreadNow(() => SetVoiceCapturing(vm.MicEnabled.Value && _userPresent));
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
                    if (TryGetActor(speaker.Participant, out var actor))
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
        vm.OnLeaveSessionRequested.Where(_ => IsInRoom || _sessionWanted).Subscribe(_ => LeaveSession()).AddTo(_subs);
        vm.OnRejoinSessionRequested.Where(_ => IsConnected && !IsInRoom)
            .Subscribe(_ =>
            {
                if (vm.CurrentWorkspaceId != WorkspaceId.Empty)
                    SendJoinSession(vm.CurrentWorkspaceId);
            })
            .AddTo(_subs);
        WireOutboundEvents();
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
        if (IsInRoom || _sessionWanted)
            LeaveSession();
        if (workspaceId != WorkspaceId.Empty)
            SendJoinSession(workspaceId);
    }

    private void WireOutboundEvents()
    {
        var vm = _viewModel;
        vm.OnAvatarPoseChanged.Do(pose => _lastAvatarPose = pose)
            .Skip(1)
            .Where(_ => IsInRoom)
            .ThrottleLast(PoseSendInterval, _world.Time)
            .Subscribe(pose => SendParticipantProperty(ToAvatarPoseChange(pose)))
            .AddTo(_subs);
        // A scene is displayed at the end of its use case, often on the pool; the local avatar is written on the main
        // thread, which adds and clears the list.
        vm.OnSelectedSceneChanged.Subscribe(sceneId => OnMainThreadNow(() => ShowLocalScene(sceneId))).AddTo(_subs);
        vm.SendPointerPoses.Where(_ => IsInRoom)
            .ThrottleLast(PoseSendInterval, _world.Time)
            .Subscribe(pointers =>
                SendParticipantProperty(ToPointerPoseChange(pointers.Poses.Left, pointers.Poses.Right))
            )
            .AddTo(_subs);
        InSession(vm.NotifyEntryTransformChanged, moved => SendInSession(ToWire(moved)));
        UnfollowedAwareCadence(vm.NotifyScaleChanged.Where(_ => IsInRoom))
            .Subscribe(held =>
                SendInSession(new SceneScaleChangedEvent(held.Value.SceneId, held.Value.Scale), held.Session)
            )
            .AddTo(_subs);
        UnfollowedAwareCadence(vm.SetSceneTransform.Where(_ => IsInRoom))
            .Subscribe(held =>
            {
                var (position, rotation, scale) = held.Value;
                SendInSession(new SceneTransformEvent(position, rotation, scale), held.Session);
            })
            .AddTo(_subs);
        InSession(vm.NotifyPermissionChanged, _ => SendInSession(new PermissionChangedEvent()));
        InSession(
            vm.NotifyEntryGrabStart,
            grab => SendInSession(new EntryGrabStartEvent(grab.SceneId, grab.EntrySerial))
        );
        InSession(vm.NotifyEntryGrabEnd, grab => SendInSession(new EntryGrabEndEvent(grab.SceneId, grab.EntrySerial)));
        InSession(vm.OnNotifyInteractionHighlight, highlight => SendInSession(ToWire(highlight)));
        InSession(
            vm.ChangeWorkspacesRequest,
            request =>
            {
                SendInSession(new ChangeWorkspaceRequestEvent(request.WorkspaceId.Value, request.WorkspaceName));
                // Raised on the main thread, as a request from somebody else is.
                OnMainThreadNow(() =>
                    vm.OnChangeWorkspaceReceived.Execute(
                        (request.WorkspaceId, request.WorkspaceName, ResolveDisplayName(vm.LocalId))
                    )
                );
            }
        );
        InSession(
            vm.OnModelPlaybackTick,
            tick => SendInSession(new ModelPlaybackTickEvent(tick.EntrySerial, tick.ModelSerial))
        );
        InSession(
            vm.OnFramePlaybackTick,
            tick => SendInSession(new FramePlaybackTickEvent(tick.EntrySerial, tick.FrameIndex))
        );
        InSession(vm.OnStopModelPlayback, _ => SendInSession(new StopModelPlaybackEvent()));
        WireOutboundFollowerSpotlightFocus();
    }

    private void WireOutboundFollowerSpotlightFocus()
    {
        var vm = _viewModel;
        vm.OnFollowedUserChanged.Skip(1)
            .Where(_ => IsInRoom)
            .Subscribe(followed =>
                SendParticipantProperty(
                    new FollowTargetChange(followed == Guid.Empty ? null : new WireParticipantId(followed))
                )
            )
            .AddTo(_subs);
        InSession(
            vm.SendSelection,
            selection => SendParticipantProperty(new SelectionChange(selection.Atoms, selection.Shared))
        );
        _spotlightViewModel
            .OnStartSpotlight.Where(_ => IsInRoom && _localParticipantId is not null)
            .Subscribe(_ => SendSessionProperty(new SpotlightHostIdChange(_localParticipantId)))
            .AddTo(_subs);
        _spotlightViewModel
            .OnStopSpotlight.Where(_ => IsInRoom && !_displacedBySpotlight)
            .Subscribe(_ => SendSessionProperty(new SpotlightHostIdChange(null)))
            .AddTo(_subs);
        _recordingViewModel
            .OnLocalStateChanged.Where(_ => IsInRoom)
            .Subscribe(_ =>
                SendSessionProperty(
                    new RecordingState(
                        _recordingViewModel.IsRecording.CurrentValue,
                        _localParticipantId,
                        _recordingViewModel.StartedAtUnixMs.CurrentValue,
                        _recordingViewModel.TargetScene.CurrentValue?.Value
                    )
                )
            )
            .AddTo(_subs);
        _avatarListModel.OnUserCountChanged.Subscribe(_ => RecomputeFollowerCount()).AddTo(_subs);
        _avatarListModel.OnUserStartFollowing.Subscribe(_ => RecomputeFollowerCount()).AddTo(_subs);
        _avatarListModel
            .OnUserStartFollowing.Where(follow => IsInRoom && follow.Followed == vm.LocalId)
            .Subscribe(_ => vm.OnSceneTransformRequested.Execute(Unit.Default))
            .AddTo(_subs);
    }

    private void InSession<T>(Observable<T> source, Action<T> send) =>
        source.Where(_ => IsInRoom).Subscribe(send).AddTo(_subs);

    /// <remarks>A pose held by its throttle comes due on a timer's thread, maybe after the session was left.</remarks>
    private void SendParticipantProperty(ParticipantPropertyChange change)
    {
        lock (_sessionGate)
            if (IsInRoom && _localParticipantId is { } local)
                Send(new ParticipantPropertyDelta(local, [change]));
    }

    private void SendSessionProperty(SessionPropertyChange change) => SendInSession(new SessionPropertyDelta([change]));

    /// <summary>Sends LeaveSession and forgets the session, with who was in it and how they were heard.</summary>
    private void LeaveSession()
    {
        lock (_sessionGate)
        {
            Send(new LeaveSession());
            _sessionWanted = false;
            // Nothing for the session may follow the leave, whichever thread sends it.
            _currentSessionId = null;
        }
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
        _localParticipantId = null;
        ForgetParticipants();
    }

    /// <summary>
    /// With followers every value goes out at once; without, the last of each second. A value that goes out at once
    /// discards one still held, which would otherwise overtake it with an older pose. Each value comes with the session
    /// it was taken in, and goes out only while that session lasts: not after it was left, nor into the room of the next
    /// workspace.
    /// </summary>
    private Observable<(T Value, int Session)> UnfollowedAwareCadence<T>(Observable<T> source) =>
        Observable.Create<(T Value, int Session)>(observer =>
        {
            var gate = new Lock();
            (bool Held, T Value, int Session) pending = default;
            ITimer? window = null;
            var subscription = source.Subscribe(value =>
            {
                var session = Volatile.Read(ref _sessionsEntered);
                bool now;
                lock (gate)
                {
                    now = _hasFollowers;
                    if (now)
                    {
                        pending = default;
                        window?.Dispose();
                        window = null;
                    }
                    else
                    {
                        pending = (true, value, session);
                        window ??= _world.Time.CreateTimer(
                            _ =>
                            {
                                (bool Held, T Value, int Session) due;
                                lock (gate)
                                {
                                    (due, pending) = (pending, default);
                                    window?.Dispose();
                                    window = null;
                                }
                                if (due.Held)
                                    observer.OnNext((due.Value, due.Session));
                            },
                            null,
                            UnfollowedSceneSendInterval,
                            Timeout.InfiniteTimeSpan
                        );
                    }
                }
                if (now)
                    observer.OnNext((value, session));
            });
            return Disposable.Create(() =>
            {
                subscription.Dispose();
                lock (gate)
                    window?.Dispose();
            });
        });

    private void RecomputeFollowerCount()
    {
        if (_localParticipantId is not { } local)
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

    private static AvatarPoseChange ToAvatarPoseChange(AvatarPose pose) =>
        new(
            pose.Position,
            pose.Orientation,
            pose.ControllersActive,
            pose.LeftControllerPosition,
            pose.LeftControllerOrientation,
            pose.RightControllerPosition,
            pose.RightControllerOrientation
        );

    private static PointerPoseChange ToPointerPoseChange(PointerPose left, PointerPose right) =>
        new(left.Position, left.Direction, right.Position, right.Direction);

    private static EntryTransformChangedEvent ToWire(EntryTransformChanged moved) =>
        new(
            moved.SceneId,
            moved.EntrySerial,
            new(moved.X, moved.Y, moved.Z),
            new(moved.Rx, moved.Ry, moved.Rz, moved.Rw),
            moved.ShouldLerp
        );

    private static InteractionHighlightEvent ToWire(InteractionHighlight highlight) =>
        new(
            highlight.SceneId,
            highlight.Clear,
            highlight.PinnedAnnotationSerial,
            highlight.HasComputedLine,
            new(highlight.StartX, highlight.StartY, highlight.StartZ),
            new(highlight.EndX, highlight.EndY, highlight.EndZ),
            highlight.InteractionType
        );
}
