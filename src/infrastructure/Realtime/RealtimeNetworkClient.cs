using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Common;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol.Realtime;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The session client of the realtime relay: one connection while the user is present, the session of the workspace
/// that <see cref="NetworkViewModel"/> names, and what the local user does and others did, both ways.
/// </summary>
/// <remarks>
/// Waits and decisions of the connection run on the main thread, sends and the heartbeat on the pool. Received
/// messages are handled in arrival order: those for the main thread are posted there in that order.
/// </remarks>
public sealed partial class RealtimeNetworkClient : INetworkClient
{
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(5);

    /// <summary>The connection counts as lost when no pong came for this long.</summary>
    public static readonly TimeSpan NoResponseTimeout = TimeSpan.FromSeconds(12);

    public static readonly TimeSpan AwayDisconnectTime = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan PoseSendInterval = TimeSpan.FromMilliseconds(33);

    /// <summary>How often the scene's placement goes out while nobody follows the local user.</summary>
    public static readonly TimeSpan UnfollowedSceneSendInterval = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan MinReconnectDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MaxReconnectDelay = TimeSpan.FromSeconds(30);

    /// <summary>An attempt that lasted this long starts the back-off again from its shortest delay.</summary>
    public static readonly TimeSpan StableConnectionThreshold = TimeSpan.FromSeconds(10);

    private readonly NetworkViewModel _viewModel;
    private readonly AvatarListModel _avatarListModel;
    private readonly INetworkController _networkController;
    private readonly SpotlightViewModel _spotlightViewModel;
    private readonly RecordingViewModel _recordingViewModel;
    private readonly SceneLoadMenuPresenter _sceneLoadMenuPresenter;
    private readonly Func<Task<Result<string>>> _ticketProvider;
    private readonly World _world;
    private readonly RealtimeVoiceClient _voice;
    private readonly NetworkHealthTracker _networkHealthTracker = new();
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
    private readonly Dictionary<int, bool> _speakerEnabledByActor = [];
    private readonly Lock _actorLock = new();
    private readonly Dictionary<Guid, int> _actorByParticipant = [];
    private readonly HashSet<Guid> _voiceRemotes = [];
    private readonly Task _connectionLoop;
    private readonly Task _messageLoop;

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "The connection loop that opens each socket disposes it when that connection ends."
    )]
    private volatile IRealtimeSocket? _socket;
    private volatile SocketOutbox? _outbox;
    private volatile bool _stopReconnect;
    private long _lastPongUnixMs;

    // Held by a leave and by each send that the relay takes only from a participant: such a send is written before the
    // leave or not at all, since the relay answers a connection's messages in order and would refuse it after the leave.
    private readonly Lock _sessionGate = new();
    private SessionId? _currentSessionId;

    // How many sessions this client has entered: a value held back for its cadence is sent in the session it was held in.
    private int _sessionsEntered;

    // Whether a join has gone out since the last leave. A snapshot that comes after a leave answers a join that the
    // leave undid, and a join still unanswered must be left as a joined session is.
    private volatile bool _sessionWanted;

    // The joins of this connection that the relay has not answered yet. It answers every join, with a snapshot or a
    // refusal, in order, so an answer that leaves a join open answers one that a later join has undone.
    private int _joinsOpen;

    /// <summary>The health report's label while the session is joined again after the relay took the client out.</summary>
    public const string CatchingUpLabel = "Catching up";

    // Set when the relay took the client out of its session for falling behind, until the snapshot of its rejoin.
    private volatile bool _catchingUp;

    // The wanted workspace that the session last followed; none before the first. Main thread.
    private WorkspaceId? _followedWorkspace;
    private WireParticipantId? _localParticipantId;
    private AvatarPose _lastAvatarPose;
    private volatile bool _hasFollowers;
    private bool _userPresent = true;
    private bool _presenceReady;
    private volatile bool _away;
    private bool _voiceCapturing;
    private CancellationTokenSource? _awayCts;

    /// <param name="realtimeUrl">The workspace server's address, which the relay's is made from.</param>
    /// <param name="ticketProvider">Fetches a fresh ticket for each connection.</param>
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
        World world
    )
    {
        _ticketProvider = ticketProvider;
        (_viewModel, _avatarListModel, _networkController) = (viewModel, avatarListModel, networkController);
        (_spotlightViewModel, _sceneLoadMenuPresenter, _recordingViewModel) = (
            spotlightViewModel,
            sceneLoadMenuPresenter,
            recordingViewModel
        );
        _world = world;

        _voice = new RealtimeVoiceClient(world)
        {
            SendAudioFrame = packet => SendRelayable(new VoiceFrame(packet)),
            BlendSink = voiceBlendSink,
        };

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
            .Subscribe(SetUserPresent)
            .AddTo(_subs);
        WireOutbound();
        _messageLoop = Task.Run(HandleMessagesInOrder);
        _connectionLoop = RunConnectionLoop(realtimeUrl);
    }

    public bool IsConnected => _socket is { IsOpen: true };

    public bool IsInRoom => _currentSessionId is not null;

    /// <summary>For tests: the voices of the session.</summary>
    internal RealtimeVoiceClient Voice => _voice;

    private bool Offline => _away;

    private long NowUnixMs => _world.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public async ValueTask DisposeAsync()
    {
        await _cts.CancelAsync();
        _subs.Dispose();
        _awayCts?.Dispose();
        _awayCts = null;
        try
        {
            await _connectionLoop;
        }
        catch (OperationCanceledException) { }
        _handleMessage.Writer.TryComplete();
        await _messageLoop;
        _userLeft.Dispose();
        await _world.SwitchToMainThread();
        _voice.Dispose();
    }

    /// <summary>Encodes the message on the caller's thread; without a connection it is dropped.</summary>
    /// <returns>Whether it went out on a connection.</returns>
    private bool Send(IClientMessage message) => _outbox is { } outbox && outbox.TryAdd(message);

    private void SendRelayable(IClientMessage relayable) => Send(relayable);

    /// <summary>
    /// Sends a message for the session while the client is in one, and in the one it names if it names one; a value
    /// held on another thread may come due while the session is being left.
    /// </summary>
    /// <param name="session">The count of sessions entered when the value was taken.</param>
    private void SendInSession(IClientMessage message, int? session = null)
    {
        lock (_sessionGate)
            if (IsInRoom && (session is null || session == _sessionsEntered))
                Send(message);
    }

    private void SendJoinSession(WorkspaceId workspaceId)
    {
        _sessionWanted = true;
        var join = new JoinSession(
            workspaceId.Value,
            _localParticipantId,
            _viewModel.DisplayName.Value ?? "",
            _viewModel.MicEnabled.Value,
            _sceneLoadMenuPresenter.CurrentSceneId is { } scene && scene.Value != Guid.Empty ? scene.Value : null
        );
        // Counted as it goes into the outbox, since its answer may be read before this thread goes on.
        if (Send(join))
            Interlocked.Increment(ref _joinsOpen);
    }

    /// <summary>Takes a join's answer for the oldest join still open, in the order the relay sent them.</summary>
    /// <returns>Whether it answers the latest join; true for an answer to no join, such as a refusal of the session.</returns>
    private bool AnswersLatestJoin()
    {
        var open = Volatile.Read(ref _joinsOpen);
        while (open > 0 && Interlocked.CompareExchange(ref _joinsOpen, open - 1, open) is var seen && seen != open)
            open = seen;
        return open <= 1;
    }

    private async Task RunConnectionLoop(string realtimeUrl)
    {
        await _world.SwitchToMainThread(_cts.Token);
        var failures = 0;
        while (!_cts.IsCancellationRequested)
        {
            if (_stopReconnect)
            {
                // Refused for this workspace: another workspace lifts the stop.
                await _world.WaitUntil(() => !_stopReconnect, _cts.Token);
                failures = 0;
            }
            if (Offline)
            {
                await _world.WaitUntil(() => !Offline, _cts.Token);
                failures = 0;
            }

            var start = _world.Time.GetTimestamp();
            try
            {
                await ConnectOnce(realtimeUrl);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Logging.Warning("[Realtime] ticket fetch failed: {0}", error.Message);
            }
            await _world.SwitchToMainThread(_cts.Token);
            if (_cts.IsCancellationRequested || _stopReconnect || Offline)
                continue;

            failures = _world.Time.GetElapsedTime(start) >= StableConnectionThreshold ? 0 : failures + 1;
            var delay = ReconnectDelay(failures);
            Logging.Debug("[Realtime] disconnected; reconnecting in {0:0.#}s", delay.TotalSeconds);
            _networkHealthTracker.Reset();
            PublishNetworkHealth(Critical("Reconnecting", "Lost connection to the session"));
            await _world.Delay(delay, _cts.Token);
        }
    }

    /// <summary>1 s after a stable connection; otherwise up to twice as long after each quick failure, to 30 s.</summary>
    /// <remarks>Any thread: the jitter comes from the generator that may be shared.</remarks>
    public static TimeSpan ReconnectDelay(int failedAttempts)
    {
        var cap = Math.Min(
            MaxReconnectDelay.TotalMilliseconds,
            MinReconnectDelay.TotalMilliseconds * Math.Pow(2, Math.Min(failedAttempts, 30))
        );
        var jitter = Random.Shared.NextDouble();
        return TimeSpan.FromMilliseconds(
            MinReconnectDelay.TotalMilliseconds + jitter * (cap - MinReconnectDelay.TotalMilliseconds)
        );
    }

    private async Task ConnectOnce(string realtimeUrl)
    {
        var ticketResult = await _ticketProvider();
        if (!ticketResult.TryGetValue(out var ticket, out var failure))
        {
            Logging.Warning("[Realtime] ticket fetch failed: {0}", failure.Message);
            return;
        }
        if (Offline)
            return;

        var socket = RealtimeSocket.Create(_world.Time);
        _socket = socket;
        var outbox = new SocketOutbox();
        using var connection = CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
        Task? sending = null,
            heartbeat = null;
        try
        {
            var uri = BuildWsUri(realtimeUrl, ticket);
            // The query holds the ticket, which no log may keep.
            Logging.Debug("[Realtime] Connecting to {0}", uri.GetLeftPart(UriPartial.Path));
            await socket.ConnectAsync(uri, _cts.Token);
            if (!Offline)
            {
                // Nothing sent on an earlier connection is answered on this one.
                Volatile.Write(ref _joinsOpen, 0);
                _outbox = outbox;
                sending = SendLoop(socket, outbox);
                _networkController.Connected();
                if (_viewModel.CurrentWorkspaceId != WorkspaceId.Empty)
                    SendJoinSession(_viewModel.CurrentWorkspaceId);
                heartbeat = HeartbeatLoop(socket, connection.Token);
                await socket.ReceiveLoopAsync(OnRawFrame, _cts.Token);
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Logging.Warning("[Realtime] connect/receive failed: {0}", error.Message);
        }
        finally
        {
            lock (_sessionGate)
            {
                _outbox = null;
                _currentSessionId = null;
                _sessionWanted = false;
            }
            outbox.Close();
            await connection.CancelAsync();
            await Quietly(sending);
            await Quietly(heartbeat);
            await _world.SwitchToMainThread();
            _networkController.Disconnected();
            socket.Dispose();
            _socket = null;
        }
    }

    private static async Task Quietly(Task? task)
    {
        if (task is null)
            return;
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>The relay's address beside the GraphQL one: its scheme turned to WebSocket, "/realtime" and the ticket.</summary>
    public static Uri BuildWsUri(string realtimeUrl, string ticket)
    {
        var address = realtimeUrl;
        if (address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            address = "wss://" + address["https://".Length..];
        else if (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            address = "ws://" + address["http://".Length..];
        else if (
            !address.StartsWith("ws://", StringComparison.OrdinalIgnoreCase)
            && !address.StartsWith("wss://", StringComparison.OrdinalIgnoreCase)
        )
            address = "ws://" + address;

        var builder = new UriBuilder(new Uri(address));
        var path = builder.Path.TrimEnd('/');
        if (path.EndsWith("/graphql", StringComparison.OrdinalIgnoreCase))
            path = path[..^"/graphql".Length];
        path = path.TrimEnd('/');
        builder.Path = path.Length == 0 ? "/realtime" : path + "/realtime";

        var ticketPart = "ticket=" + Uri.EscapeDataString(ticket);
        var oldQuery = builder.Query.TrimStart('?');
        builder.Query = oldQuery.Length == 0 ? ticketPart : oldQuery + "&" + ticketPart;
        return builder.Uri;
    }

    private async Task SendLoop(IRealtimeSocket socket, SocketOutbox outbox)
    {
        try
        {
            while (await outbox.WaitToTake(_cts.Token))
            {
                await AsyncThreading.SafeSwitchToThreadPool();
                while (outbox.TryTake(out var message))
                {
                    if (!socket.IsOpen)
                        return;
                    await socket.SendAsync(message, _cts.Token);
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Logging.Warning("[Realtime] send failed: {0}", error.Message);
        }
    }

    private async Task HeartbeatLoop(IRealtimeSocket socket, CancellationToken cancellation)
    {
        Interlocked.Exchange(ref _lastPongUnixMs, NowUnixMs);
        await AsyncThreading.SafeSwitchToThreadPool();
        try
        {
            while (socket.IsOpen && !cancellation.IsCancellationRequested)
            {
                await Task.Delay(HeartbeatInterval, _world.Time, cancellation);
                if (!socket.IsOpen)
                    return;
                var now = NowUnixMs;
                if (now - Interlocked.Read(ref _lastPongUnixMs) < NoResponseTimeout.TotalMilliseconds)
                {
                    Send(new Ping(now));
                    continue;
                }

                _networkHealthTracker.Reset();
                PublishNetworkHealth(Critical("Connection lost", "No response from the server"));
                socket.Dispose();
                return;
            }
        }
        catch (OperationCanceledException) { }
    }

    private void SetUserPresent(bool present)
    {
        bool capture;
        if (present)
        {
            _presenceReady = true;
            if (_userPresent)
                return;
            _userPresent = true;
            capture = _viewModel.MicEnabled.Value;
        }
        else
        {
            if (!_presenceReady || !_userPresent)
                return;
            _userPresent = false;
            capture = false;
        }

        SetVoiceCapturing(capture);
        _awayCts?.Cancel();
        _awayCts?.Dispose();
        _awayCts = null;
        if (present)
            SetAway(false);
        else
        {
            _awayCts = CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
            _ = SetAwayAfterDelay(_awayCts.Token);
        }
    }

    private async Task SetAwayAfterDelay(CancellationToken cancellation)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        try
        {
            await Task.Delay(AwayDisconnectTime, _world.Time, cancellation);
            SetAway(true);
        }
        catch (OperationCanceledException) { }
    }

    private void SetAway(bool away)
    {
        if (_away == away)
            return;
        _away = away;
        if (away)
        {
            Logging.Debug("[Realtime] user away; disconnecting");
            _socket?.Dispose();
        }
        else
            Logging.Debug("[Realtime] user back; reconnecting");
    }

    private void SetVoiceCapturing(bool capturing)
    {
        if (_voiceCapturing == capturing)
            return;
        _voiceCapturing = capturing;
        if (capturing)
            _voice.StartRecording();
        else
            _voice.StopRecording();
    }

    private static NetworkHealthInfo Critical(string label, string details) =>
        new(NetworkHealthInfo.SeverityLevel.Critical, 0, 0, 0, label, details, true);
}
