using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>The session client of the realtime relay: one connection while the user is present, the session of the
/// workspace that <see cref="NetworkViewModel"/> names, and what the local user does and others did, both ways.</summary>
/// <remarks>
/// It holds what the app calls and decides how the session follows the wanted workspace; the work is done by the
/// pieces beside it, each owning its state: <see cref="RealtimeConnection"/> (socket, outbox, heartbeat, back-off),
/// <see cref="RealtimeSession"/> (the session and its joins), <see cref="SessionParticipants"/>,
/// <see cref="SessionSpotlight"/> and <see cref="PresenceWatch"/>; <see cref="RealtimeTranslation"/>,
/// <see cref="RelayedEvents"/> and <see cref="OutgoingEvents"/> turn messages into the view model's commands and back.
/// Waits and decisions of the connection run on the main thread, sends and the heartbeat on the pool. Received
/// messages are handled in arrival order (<see cref="ArrivalOrder"/>), on the main thread in that order.</remarks>
public sealed class RealtimeNetworkClient : INetworkClient, IConnectionOwner
{
    public static readonly TimeSpan HeartbeatInterval = RealtimeConnection.HeartbeatInterval;

    /// <inheritdoc cref="RealtimeConnection.NoResponseTimeout" />
    public static readonly TimeSpan NoResponseTimeout = RealtimeConnection.NoResponseTimeout;

    public static readonly TimeSpan AwayDisconnectTime = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan PoseSendInterval = TimeSpan.FromMilliseconds(33);

    /// <summary>
    /// The beat within which the local user's changes of the shared selection are merged: the first goes out at once and
    /// the latest at the beat's end, so that a drag across a chain costs every receiver a few sets a second, not one for
    /// each residue it crosses.
    /// </summary>
    public static readonly TimeSpan SelectionSendInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>How often the scene's placement goes out while nobody follows the local user.</summary>
    public static readonly TimeSpan UnfollowedSceneSendInterval = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan MinReconnectDelay = RealtimeConnection.MinReconnectDelay;
    public static readonly TimeSpan MaxReconnectDelay = RealtimeConnection.MaxReconnectDelay;

    /// <inheritdoc cref="RealtimeConnection.StableConnectionThreshold" />
    public static readonly TimeSpan StableConnectionThreshold = RealtimeConnection.StableConnectionThreshold;

    private readonly NetworkViewModel _viewModel;
    private readonly AvatarListModel _avatarListModel;
    private readonly INetworkController _networkController;
    private readonly RecordingViewModel _recordingViewModel;
    private readonly SceneLoadMenuPresenter _sceneLoadMenuPresenter;
    private readonly World _world;
    private readonly RealtimeVoiceClient _voice;
    private readonly RealtimeConnection _connection;
    private readonly RealtimeSession _session;
    private readonly RelayedEvents _relayedEvents;

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled at the end; the connection loop that it stops still reads its token."
    )]
    private readonly CancellationTokenSource _cts = new();
    private readonly CompositeDisposable _subs = new();
    private readonly Subject<int> _userLeft = new();
    private readonly ArrivalOrder _arrivals;
    private readonly SessionParticipants _participants;
    private readonly OutgoingEvents _outgoing;
    private readonly PresenceWatch _presence;
    private readonly SessionSpotlight _spotlight;
    private Task? _connectionLoop;
    private Task? _messageLoop;
    private volatile bool _stopReconnect;

    /// <summary>The health report's label while the session is joined again after the relay took the client out.</summary>
    public const string CatchingUpLabel = "Catching up";

    /// <summary>How long a join that the relay refused for coming too often waits to be sent again.</summary>
    public static readonly TimeSpan JoinAgainAfterRefusal = TimeSpan.FromSeconds(3);

    // The wanted workspace that the session last followed; none before the first. Main thread.
    private WorkspaceId? _followedWorkspace;
    private AvatarPose _lastAvatarPose;
    private volatile bool _hasFollowers;

    /// <summary>Nothing connects until <see cref="Start"/>.</summary>
    /// <param name="realtimeUrl">The workspace server's address, which the relay's is made from.</param>
    /// <param name="ticketProvider">Fetches a fresh ticket for each connection, until the token is cancelled.</param>
    /// <param name="newSocket">Opens each connection's socket; the system's WebSocket when none is given.</param>
    public RealtimeNetworkClient(
        string realtimeUrl,
        Func<CancellationToken, Task<Result<string>>> ticketProvider,
        NetworkViewModel viewModel,
        AvatarListModel avatarListModel,
        INetworkController networkController,
        SpotlightViewModel spotlightViewModel,
        SceneLoadMenuPresenter sceneLoadMenuPresenter,
        RecordingViewModel recordingViewModel,
        RuntimeViewModel runtimeViewModel,
        IVoiceBlendSink? voiceBlendSink,
        World world,
        Func<IRealtimeSocket>? newSocket = null
    )
    {
        _connection = new RealtimeConnection(
            realtimeUrl,
            ticketProvider,
            newSocket ?? (() => RealtimeSocket.Create(world.Time)),
            world,
            this,
            PublishNetworkHealth
        );
        _session = new RealtimeSession(_connection.Send, world.CheckMainThread);
        _arrivals = new ArrivalOrder(world, HandleMessage, _cts.Token);
        (_viewModel, _avatarListModel, _networkController) = (viewModel, avatarListModel, networkController);
        (_sceneLoadMenuPresenter, _recordingViewModel) = (sceneLoadMenuPresenter, recordingViewModel);
        _world = world;

        _voice = new RealtimeVoiceClient(world)
        {
            SendAudioFrame = packet => Send(new VoiceFrame(packet)),
            BlendSink = voiceBlendSink,
        };

        _participants = new SessionParticipants(_voice, world);
        _spotlight = new SessionSpotlight(spotlightViewModel, recordingViewModel, _session, avatarListModel, world);
        // No session is joined yet, in which to lead or follow.
        _spotlight.Left();
        _presence = new PresenceWatch(_voice, _connection, world, () => viewModel.MicEnabled.Value, _cts.Token);
        _outgoing = new OutgoingEvents(
            viewModel,
            avatarListModel,
            _voice,
            _arrivals.OnMainThreadNow,
            spotlightViewModel,
            recordingViewModel,
            _session,
            world.Time,
            () => _hasFollowers,
            () => _spotlight.Displaced
        );
        _relayedEvents = new RelayedEvents(
            viewModel,
            spotlightViewModel,
            sceneLoadMenuPresenter,
            _voice,
            _arrivals.OnMainThread,
            ResolveDisplayName
        );
        runtimeViewModel
            .UserPresence.CombineLatest(runtimeViewModel.AppPaused, (worn, paused) => worn && !paused)
            .Subscribe(_presence.SetUserPresent)
            .AddTo(_subs);
        WireOutbound();
    }

    public bool IsConnected => _connection.IsOpen;

    public bool IsInRoom => _session.IsIn;

    /// <summary>For tests: the voices of the session.</summary>
    internal RealtimeVoiceClient Voice => _voice;

    bool IConnectionOwner.Away => _presence.Away;

    bool IConnectionOwner.Refused => _stopReconnect;

    long IConnectionOwner.ServerReturns => _viewModel.ServerReturns;

    /// <summary>Starts the connection and the handling of what the relay sends. Once.</summary>
    public void Start()
    {
        if (_connectionLoop is not null)
            throw new InvalidOperationException("The session client has started already.");
        _messageLoop = Task.Run(_arrivals.Run);
        _connectionLoop = _connection.Run(_cts.Token);
    }

    public async ValueTask DisposeAsync()
    {
        await _cts.CancelAsync();
        _subs.Dispose();
        _presence.Dispose();
        try
        {
            if (_connectionLoop is { } connecting)
                await connecting;
        }
        catch (OperationCanceledException) { }
        _arrivals.Complete();
        if (_messageLoop is { } handling)
            await handling;
        _userLeft.Dispose();
        await _world.SwitchToMainThread();
        _voice.Dispose();
    }

    /// <summary>Encodes the message on the caller's thread; without a connection it is dropped.</summary>
    /// <returns>Whether it went out on a connection.</returns>
    private bool Send(IClientMessage message) => _connection.Send(message);

    private void SendInSession(IClientMessage message, int? session = null) => _session.Send(message, session);

    private void SendJoinSession(WorkspaceId workspaceId)
    {
        var join = new JoinSession(
            workspaceId.Value,
            _session.LocalId,
            _viewModel.DisplayName.Value ?? "",
            _viewModel.MicEnabled.Value,
            _sceneLoadMenuPresenter.CurrentSceneId is { } scene && scene.Value != Guid.Empty ? scene.Value : null
        );
        _session.Join(join);
    }

    /// <inheritdoc cref="RealtimeConnection.ReconnectDelay" />
    public static TimeSpan ReconnectDelay(int failedAttempts) => RealtimeConnection.ReconnectDelay(failedAttempts);

    /// <inheritdoc cref="RealtimeConnection.BuildWsUri" />
    public static Uri BuildWsUri(string realtimeUrl, string ticket) =>
        RealtimeConnection.BuildWsUri(realtimeUrl, ticket);

    void IConnectionOwner.Opened()
    {
        _session.ConnectionOpened();
        _viewModel.ConnectionState = EConnectionState.InLobby;
        _networkController.Connected();
        if (_viewModel.CurrentWorkspaceId != WorkspaceId.Empty)
            SendJoinSession(_viewModel.CurrentWorkspaceId);
    }

    void IConnectionOwner.Received(byte[] frame) => OnRawFrame(frame);

    void IConnectionOwner.Closing() => _session.ConnectionClosed();

    /// <remarks>
    /// What ran in the session ends now, with its reason, rather than when a connection is open again: the relay has
    /// ended it as the connection dropped.
    /// </remarks>
    void IConnectionOwner.Closed()
    {
        _spotlight.ConnectionLost();
        // Whoever followed the local participant was let go by the relay with it.
        if (_session.LocalId is { } local)
        {
            foreach (var avatar in _avatarListModel.Users.ToArray())
                if (avatar.FollowId.Value.Value == local.Value)
                    avatar.FollowId.Value = AppParticipantId.Empty;
            RecomputeFollowerCount();
        }
        _viewModel.ConnectionState = EConnectionState.Disconnected;
        _networkController.Disconnected();
    }

    /// <summary>Any thread; delivers on the main thread, in the order of the calls.</summary>
    private void PublishNetworkHealth(NetworkHealthInfo info) =>
        _world.MainThread.Post(_ => _viewModel.UpdateNetworkHealth(info), null);

    // What the local user does, as messages. Each subscription runs on its source's thread and encodes there; what it
    // writes of the avatar list, the voices or the speakers it writes on the main thread, which owns them.
    private void WireOutbound()
    {
        var vm = _viewModel;
        vm.MicEnabled.Subscribe(enabled =>
            {
                _voice.TransmitEnabled = enabled;
                _arrivals.OnMainThreadNow(() => _presence.MicChanged(vm.MicEnabled.Value));
            })
            .AddTo(_subs);
        vm.SetUserSpeakerEnabledLocally.Subscribe(speaker =>
                _arrivals.OnMainThreadNow(() =>
                {
                    if (_participants.TryGetActor(speaker.Participant.Value, out var actor))
                        SetActorSpeakerEnabled(actor, speaker.Enabled);
                    _avatarListModel.SetSpeakerEnabledLocally(speaker.Participant, speaker.Enabled);
                })
            )
            .AddTo(_subs);
        // The workspace use cases write the wanted workspace from the pool; the leave and join follow it on the main
        // thread, where the avatar list, the local id and the session's snapshot are written.
        vm.OnWorkspaceIdChanged.Subscribe(_ => _arrivals.OnMainThreadNow(FollowWantedWorkspace)).AddTo(_subs);
        vm.OnLeaveSessionRequested.Where(_ => IsInRoom || _session.Wanted).Subscribe(_ => LeaveSession()).AddTo(_subs);
        vm.OnRejoinSessionRequested.Where(_ => IsConnected && !IsInRoom)
            .Subscribe(_ =>
            {
                if (vm.CurrentWorkspaceId != WorkspaceId.Empty)
                    SendJoinSession(vm.CurrentWorkspaceId);
            })
            .AddTo(_subs);
        vm.OnAvatarPoseChanged.Subscribe(pose => _lastAvatarPose = pose).AddTo(_subs);
        // A player stays in the session, where the others read that they play; their spotlight's end follows that.
        vm.PlayingRecording.Skip(1)
            .Subscribe(playing =>
                _arrivals.OnMainThreadNow(() =>
                {
                    _avatarListModel.SetPlayingRecording(vm.LocalId, playing);
                    _session.SendProperty(new PlayingRecordingChange(playing));
                    _spotlight.PlayingRecording(playing);
                })
            )
            .AddTo(_subs);
        // A scene is displayed at the end of its use case, often on the pool; the local avatar is written on the main
        // thread, which adds and clears the list.
        vm.OnSelectedSceneChanged.Subscribe(sceneId => _arrivals.OnMainThreadNow(() => ShowLocalScene(sceneId)))
            .AddTo(_subs);
        vm.ChangeWorkspacesRequest.Where(_ => IsInRoom)
            .Subscribe(request =>
            {
                SendInSession(new ChangeWorkspaceRequestEvent(request.WorkspaceId.Value, request.WorkspaceName));
                // Raised on the main thread, as a request from somebody else is.
                _arrivals.OnMainThreadNow(() =>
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
        _world.CheckMainThread(nameof(RealtimeNetworkClient));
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
        _arrivals.OnMainThreadNow(ForgetSession);
    }

    private void ShowLocalScene(Guid sceneId)
    {
        _world.CheckMainThread(nameof(AvatarListModel));
        _avatarListModel.SetCurrentScene(_viewModel.LocalId, new SceneId(sceneId));
        if (IsInRoom)
            SendParticipantProperty(new CurrentSceneIdChange(sceneId));
    }

    private void ForgetSession()
    {
        _world.CheckMainThread(nameof(AvatarListModel));
        _spotlight.Left();
        if (IsConnected)
            _viewModel.ConnectionState = EConnectionState.InLobby;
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

    // What others did, as changes of the app. Relayed events are raised from the pool; their consumers move themselves.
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
        IServerMessage? message;
        try
        {
            message = BinaryRecords.Decode<IServerMessage>(bytes);
        }
        catch (Exception error)
        {
            // What the relay sent, not a fault of this program's: the message is dropped and the connection stays.
            Logging.Warning("[Realtime] decode/handler error: {0}", error.Message);
            return;
        }
        try
        {
            // Read here, on the connection's own loop, in the order the relay sent them.
            if (RealtimeSession.IsJoinAnswer(message) && !_session.AnswersLatestJoin())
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
                // Read before the close that follows it, so that the next attempt waits for the pause.
                case Error { Code: RealtimeErrorCode.Unknown } error
                    when RelayTexts.TryReadPause(error.Message, out var left):
                    _connection.PausedFor(left);
                    _arrivals.Add(message);
                    break;
                default:
                    _arrivals.Add(message);
                    break;
            }
        }
        catch (Exception error)
        {
            Logging.Exception($"[Realtime] taking a received {message?.GetType().Name} failed: {{0}}", error);
        }
    }

    private void HandleMessage(IServerMessage message)
    {
        switch (message)
        {
            case SessionSnapshot snapshot:
                _arrivals.OnMainThread(() => ApplySessionSnapshot(snapshot));
                break;
            case ParticipantJoined { Participant: { } joined }:
                _arrivals.OnMainThread(() => HandleParticipantJoined(joined));
                break;
            case ParticipantLeft left:
                _arrivals.OnMainThread(() => HandleParticipantLeft(left.ParticipantId));
                break;
            case ParticipantPropertyDelta delta:
                _arrivals.OnMainThread(() => HandleParticipantPropertyDelta(delta));
                break;
            case SessionPropertyDelta delta:
                _arrivals.OnMainThread(() => _spotlight.Apply(delta));
                break;
            case Error error:
                HandleError(error);
                break;
            case RelayedFrame frame:
                _relayedEvents.Raise(frame);
                break;
        }
    }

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
            || error
                is { Code: RealtimeErrorCode.Unknown, Message: RelayTexts.SessionFull or RelayTexts.TooManyOfAccount }
        )
            OutOfSession();
        if (error.Code == RealtimeErrorCode.SnapshotVersionTooOld)
            CatchUp(error.Message ?? "");
        if (error is { Code: RealtimeErrorCode.Unknown, Message: RelayTexts.TooManyJoins })
            _ = JoinAgainLater();
        if (
            error is
            {
                Code: RealtimeErrorCode.InvalidMessage,
                Message: RelayTexts.TooManyEntryMoves or RelayTexts.HeldByAnother
            }
        )
        {
            var reason = error.Message;
            _arrivals.OnMainThread(() => _viewModel.OnEntryMovesHeldBack.Execute(reason));
        }
        // What the relay would not keep is not shared, so the switch must not say that it is.
        if (
            error is
            {
                Code: RealtimeErrorCode.InvalidMessage,
                Message: RelayTexts.SelectionTooLong or RelayTexts.TooManySelectedAtoms
            }
        )
            _arrivals.OnMainThread(() => _viewModel.SelectionShared.Value = false);
    }

    /// <summary>
    /// The relay has taken the connection out of its session, or not let it in: nothing more goes to that session, a
    /// snapshot still on its way to the main thread is dropped, and who was in the session is forgotten there, as after
    /// a leave.
    /// </summary>
    private void OutOfSession()
    {
        if (_session.PutOut())
            _arrivals.OnMainThread(ForgetSession);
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
        _arrivals.OnMainThread(() =>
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

    /// <summary>The relay refused a join for the account's joins of late: it is sent again, if still wanted, a little later.</summary>
    private async Task JoinAgainLater()
    {
        try
        {
            await _world.SwitchToMainThread(_cts.Token);
            await _world.Delay(JoinAgainAfterRefusal, _cts.Token);
            var workspace = _viewModel.CurrentWorkspaceId;
            // A join sent since, a leave, or a connection that closed meanwhile has its own answer or its own join.
            if (_session.Wanted && !IsInRoom && IsConnected && !_session.HasJoinOpen && workspace != WorkspaceId.Empty)
                SendJoinSession(workspace);
        }
        catch (OperationCanceledException) { }
    }

    private void ApplySessionSnapshot(SessionSnapshot snapshot)
    {
        _world.CheckMainThread(nameof(AvatarListModel));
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
            RealtimeTranslation.LocalUser(
                localId,
                _viewModel,
                _sceneLoadMenuPresenter.CurrentSceneId,
                snapshot.LocalActorNumber
            )
        );

        var others = (snapshot.Participants ?? [])
            .OfType<ParticipantSnapshot>()
            .Where(each => each.ParticipantId != local)
            .ToList();
        var listed = others.Select(each => each.ParticipantId.Value).ToHashSet();
        _avatarListModel.SetPlayingRecording(localId, _viewModel.PlayingRecording.Value);
        _participants.StopHearingAllBut(listed);
        foreach (var participant in others)
        {
            AddParticipant(participant);
            _viewModel.OnPlayerEnteredRoom.Execute(participant.ActorNumber);
        }

        SendParticipantProperty(RealtimeTranslation.ToWire(_lastAvatarPose));
        OutgoingEvents.SayNoMicrophone(_viewModel, _session);
        OutgoingEvents.SayPlayingRecording(_viewModel, _session);
        _outgoing.SaySelection();
        // A scene shown after the join went out was not sent, since there was no room to send it to yet.
        if (_sceneLoadMenuPresenter.CurrentSceneId is { } scene && scene.Value != Guid.Empty)
            SendParticipantProperty(new CurrentSceneIdChange(scene.Value));
        _viewModel.OnSceneTransformRequested.Execute(Unit.Default);
        _viewModel.ConnectionState = EConnectionState.InSession;
        _spotlight.Entered(snapshot, wasOn);
    }

    private void AddParticipant(ParticipantSnapshot p)
    {
        _world.CheckMainThread(nameof(AvatarListModel));
        var id = p.ParticipantId.Value;
        _participants.Number(id, p.ActorNumber);
        _avatarListModel.AddOrUpdateUser(RealtimeTranslation.ToUser(p));
        var appId = new AppParticipantId(id);
        _avatarListModel.SetSharedSelection(appId, SelectionWire.Unflatten(p.SelectionAtoms), p.SelectionShared);
        _participants.Hear(id, p.ActorNumber);
        RealtimeTranslation.ShowPose(p, _avatarListModel);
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
        _world.CheckMainThread(nameof(AvatarListModel));
        _avatarListModel.RemoveUser(new AppParticipantId(id.Value));
        if (_participants.Remove(id.Value) is not { } actor)
            return;
        _viewModel.OnPlayerLeftRoom.Execute(actor);
        _userLeft.OnNext(actor);
    }

    private void HandleParticipantPropertyDelta(ParticipantPropertyDelta delta)
    {
        _world.CheckMainThread(nameof(AvatarListModel));
        if (RealtimeTranslation.Apply(delta, _avatarListModel))
            RecomputeFollowerCount();
    }

    /// <summary>On leaving: nobody of the old session is muted, numbered or heard in the next one.</summary>
    private void ForgetParticipants()
    {
        _participants.ForgetNumbers();
        // Voices own scene objects, which only the main thread may destroy; the next snapshot is applied after this.
        _arrivals.OnMainThread(_participants.StopHearingAll);
    }
}
