/*
 * Turns what the relay sends into changes of the view models, the avatar list and the voices.
 * OnRawFrame decodes on the connection's receive loop, answers pongs there and queues the rest;
 * HandleMessagesInOrder empties that queue one message at a time. HandleMessage posts session and
 * participant changes to the main thread, while errors and relayed frames start on the queue's own
 * loop and post only some of their work. A snapshot rebuilds the list of participants, and later
 * joins, leaves and deltas build on it, so their order must be kept. The wish for a session and
 * its id change under _sessionGate, the actor numbers under _actorLock.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Logs;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

// What others did, as changes of the app. Relayed events are raised from the pool; their consumers move themselves.
public sealed partial class RealtimeNetworkClient
{
    /// <summary>
    /// Gives 0 before the first snapshot has named the local participant, and also when that
    /// participant has no number in the map, as after ForgetParticipants.
    /// </summary>
    public int LocalActorNumber
    {
        get
        {
            if (_localParticipantId is not { } local)
                return 0;
            lock (_actorLock)
                return _actorByParticipant.GetValueOrDefault(local.Value);
        }
    }

    public Observable<int> OnUserLeft => _userLeft;

    /// <summary>
    /// The choice is stored by actor number even if nobody holds that number now; AddVoiceRemote
    /// applies it when a participant with the number is added. Enabled is the opposite of muted, so
    /// false here mutes the voice. The result is the value passed in.
    /// </summary>
    public Result<bool> SetActorSpeakerEnabled(int actorNumber, bool speakerEnabled)
    {
        _speakerEnabledByActor[actorNumber] = speakerEnabled;
        if (TryGetParticipant(actorNumber, out var participant))
            _voice.SetRemoteMuted(participant, !speakerEnabled);
        return speakerEnabled;
    }

    /// <summary>
    /// An actor without a stored choice counts as heard, so only actors that were set need an
    /// entry.
    /// </summary>
    public Result<bool> GetActorSpeakerEnabled(int actorNumber) =>
        _speakerEnabledByActor.GetValueOrDefault(actorNumber, true);

    /// <summary>
    /// False also when the number is unknown or its participant has no avatar in the list, so a
    /// caller cannot tell those cases from silence.
    /// </summary>
    public Result<bool> GetActorSpeakingStatus(int actorNumber) =>
        TryGetParticipant(actorNumber, out var participant)
        && _avatarListModel.TryGetAvatar(new AppParticipantId(participant)) is { } avatar
        && avatar.Talking.Value;

    public static UserColor ColorForParticipant(int actor) => UserColors.ForActor(actor);

    /// <summary>
    /// An exception from one frame is logged and ends only that frame; it does not reach the
    /// receive loop, which goes on with the next.
    /// </summary>
    private void OnRawFrame(byte[] bytes)
    {
        try
        {
            // The && below asks AnswersLatestJoin for join answers alone, so other messages pass
            // without being matched to a join.
            var message = BinaryRecords.Decode<IServerMessage>(bytes);
            // Read here, on the connection's own loop, in the order the relay sent them.
            if (IsJoinAnswer(message) && !AnswersLatestJoin())
            {
                Logging.Debug(
                    "[Realtime] an answer to a join that a later one undid is dropped: {0}",
                    message!.GetType().Name
                );
                return;
            }
            switch (message)
            {
                case null:
                    break;
                case Pong pong:
                    // Handled before the queue, so that the round trip measured does not include
                    // the time that other messages spend waiting there.
                    HandlePong(pong);
                    break;
                default:
                    // TryWrite returns without waiting, so a slow handler does not hold up the
                    // reading of the socket or of the pongs.
                    _handleMessage.Writer.TryWrite(message);
                    break;
            }
        }
        catch (Exception error)
        {
            Logging.Warning("[Realtime] decode/handler error: {0}", error.Message);
        }
    }

    /// <summary>Takes messages in arrival order, and posts each for the main thread before it takes the next.</summary>
    private async Task HandleMessagesInOrder()
    {
        // The loop takes no token: it ends when the channel's writer is completed and what was
        // queued has been read.
        await foreach (var message in _handleMessage.Reader.ReadAllAsync())
        {
            // The catch is inside the loop, since an exception that left it would end the handling
            // of all later messages.
            try
            {
                HandleMessage(message);
            }
            catch (Exception error)
            {
                Logging.Warning("[Realtime] decode/handler error: {0}", error.Message);
            }
        }
    }

    private void HandleMessage(IServerMessage message)
    {
        // A message that fits no case is ignored, as is a ParticipantJoined whose Participant is
        // null.
        switch (message)
        {
            case SessionSnapshot snapshot:
                // Posted like the joins, leaves and deltas below, so that a join which arrived
                // after the snapshot is applied to the new list and is not wiped by its
                // ClearUsers.
                OnMainThread(() => ApplySessionSnapshot(snapshot));
                break;
            case ParticipantJoined { Participant: { } joined }:
                OnMainThread(() => HandleParticipantJoined(joined));
                break;
            case ParticipantLeft left:
                OnMainThread(() => HandleParticipantLeft(left.ParticipantId));
                break;
            case ParticipantPropertyDelta delta:
                OnMainThread(() => HandleParticipantPropertyDelta(delta));
                break;
            case SessionPropertyDelta delta:
                OnMainThread(() => HandleSessionPropertyDelta(delta));
                break;
            case Error error:
                // Runs at once rather than in a main thread turn: the session id is cleared before
                // actions already posted get to run, so a snapshot still waiting there can be
                // refused.
                HandleError(error);
                break;
            case RelayedFrame frame:
                HandleRelayedFrame(frame);
                break;
        }
    }

    /// <summary>
    /// Posts even when called on the main thread, so the action runs after those posted earlier and
    /// never inside the caller.
    /// </summary>
    private void OnMainThread(Action apply) =>
        _world.MainThread.Post(
            _ =>
            {
                // Checked when the turn comes, not when it is posted, so that work still waiting
                // as the client stops is dropped.
                if (_cts.IsCancellationRequested)
                    return;
                // An exception is caught here because the caller has long returned; otherwise it
                // would surface in the main thread's own loop.
                try
                {
                    apply();
                }
                catch (Exception error)
                {
                    Logging.Warning("[Realtime] decode/handler error: {0}", error.Message);
                }
            },
            null
        );

    /// <summary>Runs at once on the main thread, and from another thread in a turn of the main thread, in order.</summary>
    private void OnMainThreadNow(Action apply)
    {
        // On the main thread the action overtakes whatever is already posted; use OnMainThread
        // where it must come after that.
        if (_world.IsMainThread)
            apply();
        else
            OnMainThread(apply);
    }

    /// <summary>A snapshot, or one of the refusals with which the relay turns a join away.</summary>
    private static bool IsJoinAnswer(IServerMessage? message) =>
        message
            is SessionSnapshot
                or Error { Code: RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace }
                or Error { Code: RealtimeErrorCode.Unknown, Message: RelayTexts.SessionFull };

    private void HandleError(Error error)
    {
        // A code that the enum does not name, as a newer relay might send, is logged as its
        // number: a byte of 200 reads "200".
        var name = Enum.IsDefined(error.Code) ? error.Code.ToString() : ((byte)error.Code).ToString();
        Logging.Warning("[Realtime] server error {0}: {1}", name, error.Message);
        // A full session is left out: it ends the membership below like these two, but does not
        // raise this flag.
        if (error.Code is RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace)
            _stopReconnect = true;
        // The relay sends these as it takes the connection out of its session: a refused join, or a participant who has
        // lost the workspace. Either leaves nothing to leave.
        if (
            error.Code is RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace
            || error is { Code: RealtimeErrorCode.Unknown, Message: RelayTexts.SessionFull }
        )
            OutOfSession();
        // This code does not pass through OutOfSession: the session is still wanted and is joined
        // again.
        if (error.Code == RealtimeErrorCode.SnapshotVersionTooOld)
            CatchUp(error.Message ?? "");
        // What the relay would not keep is not shared, so the switch must not say that it is.
        if (error is { Code: RealtimeErrorCode.InvalidMessage, Message: RelayTexts.SelectionTooLong })
            OnMainThread(() => _viewModel.SelectionShared.Value = false);
    }

    /// <summary>
    /// The relay has taken the connection out of its session, or not let it in: nothing more goes to that session, a
    /// snapshot still on its way to the main thread is dropped, and who was in the session is forgotten there, as after
    /// a leave.
    /// </summary>
    private void OutOfSession()
    {
        bool wasIn;
        // Membership is read and the fields are cleared in one step, so ApplySessionSnapshot,
        // which takes the same lock, cannot enter the session in between.
        lock (_sessionGate)
        {
            wasIn = IsInRoom;
            _sessionWanted = false;
            _currentSessionId = null;
        }
        // Skipped for a join that was refused from outside a session, since there are no
        // participants to forget then.
        if (wasIn)
            OnMainThread(ForgetSession);
    }

    /// <summary>
    /// The relay took the local participant out of its session, since too much waited for it there: nothing goes to
    /// the session until it is joined again as the same participant, and its snapshot replaces what was missed. The
    /// health report gives the relay's reason meanwhile.
    /// </summary>
    private void CatchUp(string reason)
    {
        // Only the id goes. _sessionWanted stays as it is, unlike in OutOfSession, because the
        // snapshot that answers the new join would be dropped without it.
        lock (_sessionGate)
            _currentSessionId = null;
        // Stays set until the next accepted snapshot, which clears it and replaces the notice
        // published below with a fresh health report.
        _catchingUp = true;
        _networkHealthTracker.Reset();
        // Critical, yet not marked as a lost connection: the socket is still open and only the
        // session has to be joined again.
        PublishNetworkHealth(
            new(NetworkHealthInfo.SeverityLevel.Critical, 0, 0, 0, CatchingUpLabel, reason, IsConnectionLost: false)
        );
        // The conditions are read in the turn itself, since the user may have left, changed
        // workspace or lost the connection after the message came. If one fails, no join is sent
        // from here.
        OnMainThread(() =>
        {
            // A join still unanswered, a leave or another workspace since has its own answer coming.
            var workspace = _viewModel.CurrentWorkspaceId;
            if (
                _sessionWanted
                && !IsInRoom
                && IsConnected
                && Volatile.Read(ref _joinsOpen) == 0
                && workspace != WorkspaceId.Empty
                && workspace == _followedWorkspace
            )
                SendJoinSession(workspace);
        });
    }

    /// <summary>
    /// Main thread. The order matters: the session is entered first, then the list is rebuilt, then
    /// the local state is sent to the others, and only then are recording and spotlight taken over.
    /// </summary>
    private void ApplySessionSnapshot(SessionSnapshot snapshot)
    {
        var local = snapshot.LocalParticipantId;
        bool wanted;
        // A participant that was in the session before, and comes back to it after a drop.
        var returning = _localParticipantId is not null;
        // The test and the writes are one step against OutOfSession on another thread. A refusal
        // that fell between them would otherwise be overwritten by the id of a session that has
        // already ended.
        lock (_sessionGate)
        {
            wanted = _sessionWanted;
            if (wanted)
            {
                _currentSessionId = snapshot.SessionId;
                Interlocked.Increment(ref _sessionsEntered);
                _localParticipantId = local;
            }
        }
        // Nothing of the app has been changed up to here, so a dropped snapshot leaves the list
        // and the local id as they were.
        if (!wanted)
        {
            Logging.Debug("[Realtime] a snapshot that came after the session was left is dropped");
            return;
        }
        var caughtUp = _catchingUp;
        if (caughtUp)
        {
            _catchingUp = false;
            PublishNetworkHealth(_networkHealthTracker.Reset());
        }
        // The new list ends the follow and the spotlight, which the relay ended as the participant dropped.
        var (spotlighted, followed) = returning
            ? (_spotlightViewModel.IsSpotlighting.CurrentValue, _spotlightViewModel.FollowingName.CurrentValue)
            : (false, "");

        var localId = new AppParticipantId(local.Value);
        _viewModel.LocalId = localId;
        _recordingViewModel.SetLocalId(localId);
        // Must come before the local user is built: its colour is looked up through
        // LocalActorNumber, which gives 0 until the number is registered.
        RegisterActor(local.Value, snapshot.LocalActorNumber);
        _avatarListModel.ClearUsers();
        // The local entry is made from the app's own state, not from the snapshot, so a change
        // made while the join was under way is kept. Guid.Empty stands for no scene and for
        // following nobody.
        _avatarListModel.AddOrUpdateUser(
            new UserModel(
                localId,
                _viewModel.AccountId.Value.Value,
                _viewModel.Username.Value,
                _viewModel.Email.Value,
                _viewModel.DisplayName.Value,
                _viewModel.MicEnabled.Value,
                false,
                _sceneLoadMenuPresenter.CurrentSceneId?.Value ?? Guid.Empty,
                true,
                ColorForParticipant(LocalActorNumber),
                Guid.Empty,
                snapshot.LocalActorNumber
            )
        );

        // A missing list counts as empty and OfType drops null entries. The local participant is
        // left out, since it was added above.
        var others = (snapshot.Participants ?? [])
            .OfType<ParticipantSnapshot>()
            .Where(each => each.ParticipantId != local)
            .ToList();
        // Voices are compared rather than cleared, so those of participants who stayed are not
        // torn down. With voices for A and B and a list of B and C, A is removed here and C is
        // added in the loop below.
        var listed = others.Select(each => each.ParticipantId.Value).ToHashSet();
        // ToList makes a copy, because RemoveVoice takes entries out of the set being walked.
        foreach (var gone in _voiceRemotes.Where(id => !listed.Contains(id)).ToList())
            RemoveVoice(gone);
        foreach (var participant in others)
        {
            // The avatar, the actor number and the voice are in place before the event is raised,
            // so its handlers can look the participant up.
            AddParticipant(participant);
            _viewModel.OnPlayerEnteredRoom.Execute(participant.ActorNumber);
        }

        // Sent once on entry, so that the others can place the avatar even if the user does not
        // move.
        SendParticipantProperty(ToAvatarPoseChange(_lastAvatarPose));
        // The join speaks of the switch only: a program without a microphone says so once it is in the room.
        if (_viewModel.NoMicrophone.Value)
            SendParticipantProperty(new NoMicrophoneChange(true));
        // A scene shown after the join went out was not sent, since there was no room to send it to yet.
        if (_sceneLoadMenuPresenter.CurrentSceneId is { } scene && scene.Value != Guid.Empty)
            SendParticipantProperty(new CurrentSceneIdChange(scene.Value));
        _viewModel.OnSceneTransformRequested.Execute(Unit.Default);
        // Without a recording in the snapshot the state is reset, which clears one that ended
        // while the connection was away.
        if (snapshot.Recording is { } recording)
            ApplyRemoteRecording(recording);
        else
            _recordingViewModel.Reset();
        // Works from the values taken before the list was cleared. On a first join they are false
        // and "", so nothing is told. It comes before the snapshot's host is applied, so that the
        // old follow ends before a new one is asked for.
        if (spotlighted || followed.Length > 0)
        {
            _spotlightViewModel.TellEnd(SpotlightViewModel.EndReason.ConnectionLost);
            if (spotlighted)
                StopLocalSpotlightQuietly();
            _spotlightViewModel.StopFollowing();
        }
        // A spotlight that was on before the join asks the joiner to follow, as a later one would.
        if (snapshot.SpotlightHostId is { } host)
            ApplySpotlightHost(host);
    }

    /// <summary>
    /// Shared by the snapshot and a later join. The user is added first, because the selection and
    /// the pose are then set by its id. A missing name becomes "", a missing scene or follow target
    /// Guid.Empty.
    /// </summary>
    private void AddParticipant(ParticipantSnapshot p)
    {
        var id = p.ParticipantId.Value;
        RegisterActor(id, p.ActorNumber);
        _avatarListModel.AddOrUpdateUser(
            new UserModel(
                id,
                p.UserId,
                p.Username,
                p.Email,
                p.DisplayName ?? "",
                p.MicEnabled,
                p.IsSpeaking,
                p.CurrentSceneId ?? Guid.Empty,
                true,
                ColorForParticipant(p.ActorNumber),
                p.FollowTarget?.Value ?? Guid.Empty,
                p.ActorNumber
            )
        );
        var appId = new AppParticipantId(id);
        _avatarListModel.SetSharedSelection(appId, SelectionWire.Unflatten(p.SelectionAtoms), p.SelectionShared);
        AddVoiceRemote(id, p.ActorNumber);
        SeedPoseFromSnapshot(appId, p);
    }

    /// <summary>
    /// _voiceRemotes mirrors what was added to _voice, and the snapshot and ForgetParticipants use
    /// it to find voices to remove, so add and remove through this method and RemoveVoice only.
    /// </summary>
    private void AddVoiceRemote(Guid id, int actor)
    {
        _voice.AddRemote(id);
        _voiceRemotes.Add(id);
        // Without a stored choice the mute state is not touched. A stored false calls
        // SetRemoteMuted with true.
        if (_speakerEnabledByActor.TryGetValue(actor, out var heard))
            _voice.SetRemoteMuted(id, !heard);
    }

    private void SeedPoseFromSnapshot(AppParticipantId appId, ParticipantSnapshot p)
    {
        _avatarListModel.SetAvatarPose(
            appId,
            new AvatarPose(
                p.AvatarPosition,
                p.AvatarOrientation,
                p.AvatarControllersActive,
                p.AvatarLeftControllerPosition,
                p.AvatarLeftControllerOrientation,
                p.AvatarRightControllerPosition,
                p.AvatarRightControllerOrientation
            )
        );
        // A zero direction points nowhere, so with both at zero no pointer is set. One direction
        // that is not zero is enough to set both: left (0, 0, -1) with right at zero still passes
        // the pair.
        if (p.PointerLeftDirection != Vector3.Zero || p.PointerRightDirection != Vector3.Zero)
            _avatarListModel.SetPointerPoses(
                appId,
                [
                    new(p.PointerLeftPosition, p.PointerLeftDirection),
                    new(p.PointerRightPosition, p.PointerRightDirection),
                ]
            );
    }

    private void HandleParticipantJoined(ParticipantSnapshot p)
    {
        // The local participant is already listed from the app's own state, which an entry built
        // from the relay's copy would replace.
        if (_localParticipantId == p.ParticipantId)
            return;
        AddParticipant(p);
        _viewModel.OnPlayerEnteredRoom.Execute(p.ActorNumber);
        // The snapshot has no place for it, so a newcomer hears it from each participant that has no microphone.
        if (_viewModel.NoMicrophone.Value)
            SendParticipantProperty(new NoMicrophoneChange(true));
    }

    private void HandleParticipantLeft(WireParticipantId id)
    {
        // Avatar and voice are removed even if the id has no actor number; the events below are
        // raised only for a known one, so a second leave of the same participant raises nothing.
        _avatarListModel.RemoveUser(new AppParticipantId(id.Value));
        RemoveVoice(id.Value);
        bool known;
        int actor;
        // The lock covers only the map. The handlers below run outside it and hold up no other
        // thread that needs a number.
        lock (_actorLock)
            known = _actorByParticipant.Remove(id.Value, out actor);
        if (!known)
            return;
        _viewModel.OnPlayerLeftRoom.Execute(actor);
        _userLeft.OnNext(actor);
        // Removed after the handlers have run, so they can still read the choice; a later
        // participant with the same number starts as heard.
        _speakerEnabledByActor.Remove(actor);
    }

    private void HandleParticipantPropertyDelta(ParticipantPropertyDelta delta)
    {
        var id = new AppParticipantId(delta.ParticipantId.Value);
        // Changes are applied in the order of the list, so the last of a kind wins. A missing list
        // counts as empty, and a kind without a case is skipped.
        foreach (var change in delta.Changes ?? [])
        {
            switch (change)
            {
                case DisplayNameChange name:
                    _avatarListModel.SetDisplayName(id, name.Value ?? "");
                    break;
                case MicEnabledChange mic:
                    _avatarListModel.SetMicEnabled(id, mic.Value);
                    break;
                case NoMicrophoneChange none:
                    _avatarListModel.SetNoMicrophone(id, none.Value);
                    break;
                case IsSpeakingChange speaking:
                    _avatarListModel.SetTalking(id, speaking.Value);
                    break;
                case CurrentSceneIdChange scene:
                    _avatarListModel.SetCurrentScene(id, new SceneId(scene.Value ?? Guid.Empty));
                    break;
                case FollowTargetChange follow:
                    TrySetAvatarFollowId(id, follow.Value);
                    // Comes after the new target is stored, so that the count takes it in.
                    RecomputeFollowerCount();
                    break;
                case AvatarPoseChange pose:
                    _avatarListModel.SetAvatarPose(
                        id,
                        new AvatarPose(
                            pose.Position,
                            pose.Orientation,
                            pose.ControllersActive,
                            pose.LeftControllerPosition,
                            pose.LeftControllerOrientation,
                            pose.RightControllerPosition,
                            pose.RightControllerOrientation
                        )
                    );
                    break;
                case PointerPoseChange pointers:
                    // Left first, then right, the same order as in SeedPoseFromSnapshot.
                    _avatarListModel.SetPointerPoses(
                        id,
                        [
                            new(pointers.LeftPosition, pointers.LeftDirection),
                            new(pointers.RightPosition, pointers.RightDirection),
                        ]
                    );
                    break;
                case PointerHighlightChange highlight:
                    _avatarListModel.SetPointerHighlight(id, highlight.Left, highlight.Right);
                    break;
                case SelectionChange selection:
                    _avatarListModel.SetSharedSelection(id, SelectionWire.Unflatten(selection.Atoms), selection.Shared);
                    break;
            }
        }
    }

    private void HandleSessionPropertyDelta(SessionPropertyDelta delta)
    {
        foreach (var change in delta.Changes ?? [])
        {
            // A host id of null means that the spotlight has ended; any other value names the new
            // host.
            switch (change)
            {
                case SpotlightHostIdChange { Value: null }:
                    _spotlightViewModel.TellEnd(SpotlightViewModel.EndReason.LeaderEnded);
                    _spotlightViewModel.StopFollowing();
                    break;
                case SpotlightHostIdChange { Value: { } host }:
                    ApplySpotlightHost(host);
                    break;
                case RecordingState recording:
                    ApplyRemoteRecording(recording);
                    break;
            }
        }
    }

    private void TrySetAvatarFollowId(AppParticipantId id, WireParticipantId? target)
    {
        // A participant that is not in the list is skipped. No target is stored as Guid.Empty, the
        // same value AddParticipant uses for following nobody.
        if (_avatarListModel.TryGetAvatar(id) is { } avatar)
            avatar.FollowId.Value = new AppParticipantId(target?.Value ?? Guid.Empty);
    }

    /// <summary>Ends the local spotlight, which the relay has ended already: the others are not told again.</summary>
    private void StopLocalSpotlightQuietly()
    {
        // The flag is up only while StopSpotlight runs, so it covers what reacts to the stop
        // within that call. The finally lowers it even after an exception; left up, it would mark
        // a later stop by the user as displaced too.
        _displacedBySpotlight = true;
        try
        {
            _spotlightViewModel.StopSpotlight();
        }
        finally
        {
            _displacedBySpotlight = false;
        }
    }

    private void ApplySpotlightHost(WireParticipantId host)
    {
        // The relay's word of the local user's own spotlight must not make them follow themselves.
        if (host == _localParticipantId)
            return;
        // The newer spotlight wins: the local one gives way before the follow is asked for, so the
        // user does not lead and follow at once.
        if (_spotlightViewModel.IsSpotlighting.CurrentValue)
        {
            _spotlightViewModel.TellEnd(SpotlightViewModel.EndReason.OtherSpotlight);
            StopLocalSpotlightQuietly();
        }
        _spotlightViewModel.PendingFollow.Id.Value = new AppParticipantId(host.Value);
    }

    /// <summary>
    /// An unknown starter becomes Guid.Empty, while a missing target scene stays null.
    /// </summary>
    private void ApplyRemoteRecording(RecordingState recording) =>
        _recordingViewModel.ApplyRemote(
            recording.Active,
            new AppParticipantId(recording.StartedBy?.Value ?? Guid.Empty),
            recording.StartedAtUnixMs,
            recording.TargetScene is { } scene ? new SceneId(scene) : null
        );

    /// <summary>
    /// Runs on the queue's loop, not the main thread; only the workspace request and the scene
    /// transform are posted from here. The payloads meant for followers pass only if their sender
    /// is the one the user follows.
    /// </summary>
    private void HandleRelayedFrame(RelayedFrame frame)
    {
        var sender = new AppParticipantId(frame.From.Value);
        var payload = frame.Payload;
        // Followers' events from anybody but the one followed are stale, or not meant for this follower.
        if (payload is not null && RelayAudience.IsForFollowers(payload) && _viewModel.FollowedUserId != sender.Value)
            return;

        var vm = _viewModel;
        switch (payload)
        {
            case VoiceFrame voice:
                // Passed on at once, so the sound does not wait for a turn of the main thread. A
                // missing payload counts as empty.
                _voice.HandleRemoteVoice(sender, voice.Payload ?? []);
                break;
            case EntryTransformChangedEvent moved:
                vm.OnEntryTransformChangedNotification.Execute(
                    new EntryTransformChanged(
                        moved.SceneId,
                        moved.EntrySerial,
                        moved.Position.X,
                        moved.Position.Y,
                        moved.Position.Z,
                        moved.Orientation.X,
                        moved.Orientation.Y,
                        moved.Orientation.Z,
                        moved.Orientation.W,
                        moved.ShouldLerp
                    )
                );
                break;
            case SceneScaleChangedEvent scale:
                vm.OnSceneScaleChangedNotification.Execute(new SceneScaleChanged(scale.SceneId, scale.Scale));
                break;
            case PermissionChangedEvent:
                vm.OnPermissionChanged.Execute(Unit.Default);
                break;
            case EntryGrabStartEvent grab:
                vm.OnEntryGrabStartReceived.Execute((new EntryGrab(grab.SceneId, grab.EntrySerial), sender));
                break;
            case EntryGrabEndEvent grab:
                vm.OnEntryGrabEndReceived.Execute(new EntryGrab(grab.SceneId, grab.EntrySerial));
                break;
            case InteractionHighlightEvent highlight:
                vm.OnInteractionHighlightReceived.Execute(
                    (
                        new InteractionHighlight(
                            highlight.SceneId,
                            highlight.Clear,
                            highlight.PinnedAnnotationSerial,
                            highlight.HasComputedLine,
                            highlight.Start.X,
                            highlight.Start.Y,
                            highlight.Start.Z,
                            highlight.End.X,
                            highlight.End.Y,
                            highlight.End.Z,
                            highlight.InteractionType
                        ),
                        sender
                    )
                );
                break;
            case ChangeWorkspaceRequestEvent request:
                // The name is resolved inside the turn, after joins and name changes posted
                // earlier have been applied.
                OnMainThread(() =>
                    vm.OnChangeWorkspaceReceived.Execute(
                        (new(request.WorkspaceId), request.WorkspaceName ?? "", ResolveDisplayName(sender))
                    )
                );
                break;
            case SceneTransformEvent scene:
                OnMainThread(() =>
                    _spotlightViewModel.SetFollowingSceneTransform(scene.Position, scene.Rotation, scene.Scale)
                );
                break;
            case ModelPlaybackTickEvent tick:
                vm.OnFollowedUserModelPlaybackTick.Execute(new ModelAutoplayTick(tick.EntrySerial, tick.ModelSerial));
                break;
            case FramePlaybackTickEvent tick:
                vm.OnFollowedUserFramePlaybackTick.Execute(new FrameAutoplayTick(tick.EntrySerial, tick.FrameIndex));
                break;
            case StopModelPlaybackEvent:
                // The scene handed on is the one open here, since none is taken from the event;
                // with no scene open there is nothing to stop.
                if (_sceneLoadMenuPresenter.CurrentSceneId is { } current)
                    vm.OnFollowedUserStopModelPlayback.Execute(current);
                break;
            default:
                // A null payload ends up here as well and is logged as "null".
                Logging.Debug("[Realtime] unhandled RelayedFrame payload: {0}", payload?.GetType().Name ?? "null");
                break;
        }
    }

    private void RegisterActor(Guid participant, int actor)
    {
        // Replaces the number if the participant already has one, so registering again after a new
        // snapshot is harmless.
        lock (_actorLock)
            _actorByParticipant[participant] = actor;
    }

    private bool TryGetActor(AppParticipantId participant, out int actor)
    {
        lock (_actorLock)
            return _actorByParticipant.TryGetValue(participant.Value, out actor);
    }

    /// <summary>
    /// The map is keyed by participant, so a number is found by walking all entries under the lock.
    /// With no match the id is Guid.Empty and the result false.
    /// </summary>
    private bool TryGetParticipant(int actor, out Guid participant)
    {
        lock (_actorLock)
        {
            foreach (var (id, number) in _actorByParticipant)
                if (number == actor)
                {
                    participant = id;
                    return true;
                }
        }
        participant = Guid.Empty;
        return false;
    }

    private void RemoveVoice(Guid participant)
    {
        _voice.RemoveRemote(participant);
        _voiceRemotes.Remove(participant);
    }

    /// <summary>On leaving: nobody of the old session is muted, numbered or heard in the next one.</summary>
    private void ForgetParticipants()
    {
        // The numbers and speaker choices go at once, on the caller's thread; the voices follow in
        // a later turn.
        lock (_actorLock)
            _actorByParticipant.Clear();
        _speakerEnabledByActor.Clear();
        // Voices own scene objects, which only the main thread may destroy; the next snapshot is applied after this.
        OnMainThread(() =>
        {
            // Walks a copy, since RemoveVoice shrinks the set. The set is read when the turn
            // comes, so it includes voices added by actions posted before this one.
            foreach (var remote in _voiceRemotes.ToList())
                RemoveVoice(remote);
        });
    }
}
