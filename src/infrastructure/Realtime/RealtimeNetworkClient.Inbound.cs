using Tavrel.Adapter.Networking;
using Tavrel.Application.Logs;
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
    public int LocalActorNumber
    {
        get
        {
            if (_session.LocalId is not { } local)
                return 0;
            return _participants.TryGetActor(local.Value, out var actor) ? actor : 0;
        }
    }

    public Observable<int> OnUserLeft => _userLeft;

    /// <inheritdoc />
    /// <exception cref="InvalidOperationException">Called off the main thread, which owns the speakers and the voices.</exception>
    public Result<bool> SetActorSpeakerEnabled(int actorNumber, bool speakerEnabled)
    {
        if (!_world.IsMainThread)
            throw new InvalidOperationException("A speaker is turned on or off on the main thread only.");
        _participants.SetSpeakerEnabled(actorNumber, speakerEnabled);
        return speakerEnabled;
    }

    public Result<bool> GetActorSpeakerEnabled(int actorNumber) => _participants.IsSpeakerEnabled(actorNumber);

    public Result<bool> GetActorSpeakingStatus(int actorNumber) =>
        _participants.TryGetParticipant(actorNumber, out var participant)
        && _avatarListModel.TryGetAvatar(new AppParticipantId(participant)) is { } avatar
        && avatar.Talking.Value;

    public static UserColor ColorForParticipant(int actor) => UserColors.ForActor(actor);

    private void OnRawFrame(byte[] bytes)
    {
        try
        {
            var message = BinaryRecords.Decode<IServerMessage>(bytes);
            // Read here, on the connection's own loop, in the order the relay sent them.
            if (IsJoinAnswer(message) && !_session.AnswersLatestJoin())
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
                    _connection.HandlePong(pong);
                    break;
                default:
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
        await foreach (var message in _handleMessage.Reader.ReadAllAsync())
        {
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
        switch (message)
        {
            case SessionSnapshot snapshot:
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
                OnMainThread(() => _spotlight.Apply(delta));
                break;
            case Error error:
                HandleError(error);
                break;
            case RelayedFrame frame:
                _relayedEvents.Raise(frame);
                break;
        }
    }

    private void OnMainThread(Action apply) =>
        _world.MainThread.Post(
            _ =>
            {
                if (_cts.IsCancellationRequested)
                    return;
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
        var name = Enum.IsDefined(error.Code) ? error.Code.ToString() : ((byte)error.Code).ToString();
        Logging.Warning("[Realtime] server error {0}: {1}", name, error.Message);
        if (error.Code is RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace)
            _stopReconnect = true;
        // The relay sends these as it takes the connection out of its session: a refused join, or a participant who has
        // lost the workspace. Either leaves nothing to leave.
        if (
            error.Code is RealtimeErrorCode.WorkspaceNotFound or RealtimeErrorCode.NotMemberOfWorkspace
            || error is { Code: RealtimeErrorCode.Unknown, Message: RelayTexts.SessionFull }
        )
            OutOfSession();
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
        if (_session.PutOut())
            OnMainThread(ForgetSession);
    }

    /// <summary>
    /// The relay took the local participant out of its session, since too much waited for it there: nothing goes to
    /// the session until it is joined again as the same participant, and its snapshot replaces what was missed. The
    /// health report gives the relay's reason meanwhile.
    /// </summary>
    private void CatchUp(string reason)
    {
        _session.FellBehind();
        _connection.ResetHealth();
        PublishNetworkHealth(
            new(NetworkHealthInfo.SeverityLevel.Critical, 0, 0, 0, CatchingUpLabel, reason, IsConnectionLost: false)
        );
        OnMainThread(() =>
        {
            // A join still unanswered, a leave or another workspace since has its own answer coming.
            var workspace = _viewModel.CurrentWorkspaceId;
            if (
                _session.Wanted
                && !IsInRoom
                && IsConnected
                && !_session.HasJoinOpen
                && workspace != WorkspaceId.Empty
                && workspace == _followedWorkspace
            )
                SendJoinSession(workspace);
        });
    }

    private void ApplySessionSnapshot(SessionSnapshot snapshot)
    {
        var local = snapshot.LocalParticipantId;
        // A participant that was in the session before, and comes back to it after a drop.
        var returning = _session.LocalId is not null;
        if (!_session.Enter(snapshot))
        {
            Logging.Debug("[Realtime] a snapshot that came after the session was left is dropped");
            return;
        }
        if (_session.CaughtUp())
            PublishNetworkHealth(_connection.ResetHealth());
        // The new list ends the follow and the spotlight, which the relay ended as the participant dropped.
        var wasOn = returning ? _spotlight.WhatIsOn() : (false, "");

        var localId = new AppParticipantId(local.Value);
        _viewModel.LocalId = localId;
        _recordingViewModel.SetLocalId(localId);
        _participants.Number(local.Value, snapshot.LocalActorNumber);
        _avatarListModel.ClearUsers();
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

        var others = (snapshot.Participants ?? [])
            .OfType<ParticipantSnapshot>()
            .Where(each => each.ParticipantId != local)
            .ToList();
        var listed = others.Select(each => each.ParticipantId.Value).ToHashSet();
        _participants.StopHearingAllBut(listed);
        foreach (var participant in others)
        {
            AddParticipant(participant);
            _viewModel.OnPlayerEnteredRoom.Execute(participant.ActorNumber);
        }

        SendParticipantProperty(RealtimeTranslation.ToWire(_lastAvatarPose));
        // A scene shown after the join went out was not sent, since there was no room to send it to yet.
        if (_sceneLoadMenuPresenter.CurrentSceneId is { } scene && scene.Value != Guid.Empty)
            SendParticipantProperty(new CurrentSceneIdChange(scene.Value));
        _viewModel.OnSceneTransformRequested.Execute(Unit.Default);
        _spotlight.Entered(snapshot, wasOn);
    }

    private void AddParticipant(ParticipantSnapshot p)
    {
        var id = p.ParticipantId.Value;
        _participants.Number(id, p.ActorNumber);
        _avatarListModel.AddOrUpdateUser(RealtimeTranslation.ToUser(p));
        var appId = new AppParticipantId(id);
        _avatarListModel.SetSharedSelection(appId, SelectionWire.Unflatten(p.SelectionAtoms), p.SelectionShared);
        _participants.Hear(id, p.ActorNumber);
        SeedPoseFromSnapshot(appId, p);
    }

    private void SeedPoseFromSnapshot(AppParticipantId appId, ParticipantSnapshot p)
    {
        _avatarListModel.SetAvatarPose(appId, RealtimeTranslation.ToPose(RealtimeTranslation.AvatarOf(p)));
        if (RealtimeTranslation.PointersOf(p) is { } pointers)
            _avatarListModel.SetPointerPoses(appId, RealtimeTranslation.ToPointers(pointers));
    }

    private void HandleParticipantJoined(ParticipantSnapshot p)
    {
        if (_session.LocalId == p.ParticipantId)
            return;
        AddParticipant(p);
        _viewModel.OnPlayerEnteredRoom.Execute(p.ActorNumber);
    }

    private void HandleParticipantLeft(WireParticipantId id)
    {
        _avatarListModel.RemoveUser(new AppParticipantId(id.Value));
        if (_participants.Remove(id.Value) is not { } actor)
            return;
        _viewModel.OnPlayerLeftRoom.Execute(actor);
        _userLeft.OnNext(actor);
    }

    private void HandleParticipantPropertyDelta(ParticipantPropertyDelta delta)
    {
        if (RealtimeTranslation.Apply(delta, _avatarListModel))
            RecomputeFollowerCount();
    }

    /// <summary>On leaving: nobody of the old session is muted, numbered or heard in the next one.</summary>
    private void ForgetParticipants()
    {
        _participants.ForgetNumbers();
        // Voices own scene objects, which only the main thread may destroy; the next snapshot is applied after this.
        OnMainThread(_participants.StopHearingAll);
    }
}
