using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Loading;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The session client of the realtime relay: one connection while the user is present, the session of the workspace
/// that <see cref="NetworkViewModel"/> names, and what the local user does and others did, both ways.
/// </summary>
/// <remarks>
/// Waits and decisions of the connection run on the main thread, sends and the heartbeat on the pool. Received
/// messages are handled in arrival order: those for the main thread are posted there in that order.
/// </remarks>
public sealed partial class RealtimeNetworkClient : INetworkClient, IConnectionOwner
{
    public static readonly TimeSpan HeartbeatInterval = RealtimeConnection.HeartbeatInterval;

    /// <inheritdoc cref="RealtimeConnection.NoResponseTimeout" />
    public static readonly TimeSpan NoResponseTimeout = RealtimeConnection.NoResponseTimeout;

    public static readonly TimeSpan AwayDisconnectTime = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan PoseSendInterval = TimeSpan.FromMilliseconds(33);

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
    private readonly Channel<IServerMessage> _handleMessage = Channel.CreateUnbounded<IServerMessage>(
        new() { SingleReader = true }
    );
    private readonly SessionParticipants _participants;
    private readonly OutgoingEvents _outgoing;
    private readonly PresenceWatch _presence;
    private readonly SessionSpotlight _spotlight;
    private Task? _connectionLoop;
    private Task? _messageLoop;
    private volatile bool _stopReconnect;

    /// <summary>The health report's label while the session is joined again after the relay took the client out.</summary>
    public const string CatchingUpLabel = "Catching up";

    // The wanted workspace that the session last followed; none before the first. Main thread.
    private WorkspaceId? _followedWorkspace;
    private AvatarPose _lastAvatarPose;
    private volatile bool _hasFollowers;

    /// <summary>Nothing connects until <see cref="Start"/>.</summary>
    /// <param name="realtimeUrl">The workspace server's address, which the relay's is made from.</param>
    /// <param name="ticketProvider">Fetches a fresh ticket for each connection.</param>
    /// <param name="newSocket">Opens each connection's socket; the system's WebSocket when none is given.</param>
    public RealtimeNetworkClient(
        string realtimeUrl,
        Func<Task<Result<string>>> ticketProvider,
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
        _session = new RealtimeSession(_connection);
        (_viewModel, _avatarListModel, _networkController) = (viewModel, avatarListModel, networkController);
        (_sceneLoadMenuPresenter, _recordingViewModel) = (sceneLoadMenuPresenter, recordingViewModel);
        _world = world;

        _voice = new RealtimeVoiceClient(world)
        {
            SendAudioFrame = packet => SendRelayable(new VoiceFrame(packet)),
            BlendSink = voiceBlendSink,
        };

        _participants = new SessionParticipants(_voice);
        _spotlight = new SessionSpotlight(spotlightViewModel, recordingViewModel, _session);
        _presence = new PresenceWatch(_voice, _connection, world.Time, () => viewModel.MicEnabled.Value, _cts.Token);
        _outgoing = new OutgoingEvents(
            viewModel,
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
            OnMainThread,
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

    /// <summary>Starts the connection and the handling of what the relay sends. Once.</summary>
    public void Start()
    {
        if (_connectionLoop is not null)
            throw new InvalidOperationException("The session client has started already.");
        _messageLoop = Task.Run(HandleMessagesInOrder);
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
        _handleMessage.Writer.TryComplete();
        if (_messageLoop is { } handling)
            await handling;
        _userLeft.Dispose();
        await _world.SwitchToMainThread();
        _voice.Dispose();
    }

    /// <summary>Encodes the message on the caller's thread; without a connection it is dropped.</summary>
    /// <returns>Whether it went out on a connection.</returns>
    private bool Send(IClientMessage message) => _connection.Send(message);

    private void SendRelayable(IClientMessage relayable) => Send(relayable);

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
        _networkController.Connected();
        if (_viewModel.CurrentWorkspaceId != WorkspaceId.Empty)
            SendJoinSession(_viewModel.CurrentWorkspaceId);
    }

    void IConnectionOwner.Received(byte[] frame) => OnRawFrame(frame);

    void IConnectionOwner.Closing() => _session.ConnectionClosed();

    void IConnectionOwner.Closed() => _networkController.Disconnected();

    /// <summary>Any thread; delivers on the main thread, in the order of the calls.</summary>
    private void PublishNetworkHealth(NetworkHealthInfo info) =>
        _world.MainThread.Post(_ => _viewModel.UpdateNetworkHealth(info), null);
}
