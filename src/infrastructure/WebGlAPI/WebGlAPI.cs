using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Commands;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.WebGlAPI;

/// <summary>
/// The host page's way into the program: it calls commands by name with one text argument, and hears of every change
/// it follows as a named event with the JSON text of a small record.
/// </summary>
/// <remarks>Commands run on the main thread, one after the other, in the order in which they came.</remarks>
public sealed partial class WebGlAPI(
    PageSocket socket,
    WorkspaceLoadingViewModelWeb workspaceLoadingViewModel,
    CommandsViewModelWeb commandsViewModel,
    LicensingViewModelWeb licensingViewModel,
    PlaybackViewModelWeb playbackViewModel,
    AvatarListModel avatarListModel,
    NetworkViewModel networkViewModel,
    SpotlightViewModel spotlightViewModel,
    ScenePlaybackViewModel scenePlaybackViewModel,
    ScenePlaybackController scenePlaybackController,
    SequenceMenuViewModel sequenceMenuViewModel,
    SequencesMenuController sequencesMenuController,
    StructureAlignmentViewModel alignmentViewModel,
    ComponentsMenuViewModel componentsMenuViewModel,
    StructureAlignmentController alignmentController,
    SelectionBuilderController selectionBuilderController,
    ICaptureSceneImage captureSceneImage
) : Behaviour
{
    public const int DefaultCaptureEdge = 1024;
    public const string WebGlOnly = " (SendEvent is WebGL-only)";

    public const string ReadyEvent = "ready";
    public const string AvatarsEvent = "avatars";
    public const string NetworkHealthEvent = "network.health";
    public const string PlaybackEvent = "playback";
    public const string EntryIndexEvent = "entryIndex";
    public const string ScenePlaybackEvent = "scenePlayback";
    public const string ScenePlaybackProgressEvent = "scenePlayback.progress";
    public const string SelectionComponentsEvent = "selection.components";
    public const string SequencesEvent = "sequences";
    public const string SequenceSelectionEvent = "sequence.selection";
    public const string SequenceComponentEvent = "sequence.component";
    public const string SnapshotEvent = "snapshot";
    public const string SceneEvent = "scene";
    public const string SpotlightEvent = "spotlight";
    public const string EntriesEvent = "entries";
    public const string AlignmentRunningEvent = "alignment.running";
    public const string AlignmentResultEvent = "alignment.result";

    private readonly Lock _stateLock = new();

    // What a page that connects later is told: the latest payload of each state it follows, in the order sent.
    private readonly Dictionary<string, string> _latest = [];
    private readonly List<string> _stateOrder = [];
    private Dictionary<string, Action<string>> _commands = [];

    // Commands that came before start-up was done: the controllers that serve them were not listening yet.
    private List<string>? _early = [];
    private bool _isReady;

    public static WebGlAPI Instantiate(World world) => world.CreateObject(nameof(WebGlAPI)).Add<WebGlAPI>();

    /// <summary>Start-up is done: the page is told so now, and any page that connects later at once.</summary>
    public void SetReady()
    {
        lock (_stateLock)
        {
            _isReady = true;
            Send(ReadyEvent, "");
        }

        var early = _early ?? [];
        _early = null;
        foreach (var message in early)
            Execute(message);
    }

    /// <summary>Runs one message of the page, or keeps it until start-up is done. Main thread only.</summary>
    public void Execute(string message)
    {
        if (_early is not null)
        {
            _early.Add(message);
            return;
        }

        PageCommand? command;
        try
        {
            command = JsonSerializer.Deserialize(message, PageJson.Default.PageCommand);
        }
        catch (JsonException error)
        {
            Logging.Warning("[Page] A message that is no command was ignored: {0}", error.Message);
            return;
        }

        if (command?.Command is not { } name || !_commands.TryGetValue(name, out var run))
        {
            Logging.Warning("[Page] Unknown command: {0}", command?.Command ?? "none");
            return;
        }

        // The argument can be a login token, so only the name is logged.
        Logging.Debug("[Page] {0}", name);
        try
        {
            run(command.Argument ?? "");
        }
        catch (Exception error)
        {
            Logging.Error("[Page] {0} failed: {1}", name, error.Message);
        }
    }

    protected override void OnCreated()
    {
        _commands = Commands();
        SubscribeEvents();
        socket.MessageReceived += OnMessage;
        socket.Connected += OnConnected;
    }

    protected override void OnDestroyed()
    {
        socket.MessageReceived -= OnMessage;
        socket.Connected -= OnConnected;
    }

    private void OnMessage(string message) => World.MainThread.Post(_ => Execute(message), null);

    /// <summary>On the socket's thread, before anything else is sent to the new page.</summary>
    private void OnConnected()
    {
        lock (_stateLock)
        {
            if (_isReady)
                Send(ReadyEvent, "");
            foreach (var name in _stateOrder)
                Send(name, _latest[name]);
        }

        SendEntryIndices(playbackViewModel.GetEntryIndices());
    }

    /// <summary>A state is sent when it differs from what was sent last, and kept for a page that connects later.</summary>
    private void SendState<T>(string name, T record, JsonTypeInfo<T> type)
    {
        var payload = JsonSerializer.Serialize(record, type);
        lock (_stateLock)
        {
            if (_latest.TryGetValue(name, out var sent) && sent == payload)
                return;
            if (!_latest.ContainsKey(name))
                _stateOrder.Add(name);
            _latest[name] = payload;

            // Under the lock, so that a page that connects meanwhile gets each value once, in order.
            Send(name, payload);
        }
    }

    /// <summary>A page that connects later is not told this state, and the next value is sent whatever it is.</summary>
    private void ForgetState(string name)
    {
        lock (_stateLock)
        {
            _latest.Remove(name);
            _stateOrder.Remove(name);
        }
    }

    private void Send<T>(string name, T record, JsonTypeInfo<T> type) =>
        Send(name, JsonSerializer.Serialize(record, type));

    private void Send(string name, string payload)
    {
        var message = JsonSerializer.Serialize(new PageEvent(name, payload), PageJson.Default.PageEvent);
        if (!socket.Send(message))
            Logging.Debug("[Page] {0}: {1}{2}", name, payload, WebGlOnly);
    }

    private static T Parse<T>(string argument, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(argument, type) ?? throw new JsonException("The argument is empty.");
}
