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
using Tavrel.Engine;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Realtime;

namespace Tavrel.Infrastructure.Networking;

/// <summary>Makes a session client whenever networking is switched on, and disposes it when it is switched off.</summary>
/// <remarks>
/// Main thread. The old client is gone before a new one starts, so that two never run at once. Each change waits for
/// the one before it to end, however that ended: a client that would not start or would not go leaves the next change
/// free to make its own, and the user reads on the health notice that the session is off, and why.
/// </remarks>
public sealed class NetworkView : IDisposable, IAsyncDisposable
{
    /// <summary>The health notice's label while no session client runs since the last one failed to start or end.</summary>
    public const string OffLabel = "Live session off";

    private readonly CompositeDisposable _disposable = new();
    private readonly NetworkViewModel _viewModel;
    private readonly World _world;
    private readonly Func<string, INetworkClient> _newClient;
    private INetworkClient? _client;
    private Task _changing = Task.CompletedTask;

    /// <summary>Once the program ends: a change still waiting for the one before it then makes no client.</summary>
    private volatile bool _isDisposed;

    public NetworkView(
        NetworkViewModel viewModel,
        INetworkController networkController,
        SpotlightViewModel spotlightViewModel,
        AvatarListModel avatarListModel,
        SceneLoadMenuPresenter sceneLoadMenuPresenter,
        RecordingViewModel recordingViewModel,
        RuntimeViewModel runtimeViewModel,
        GraphQlClient graphQlClient,
        World world,
        IVoiceBlendSink? voiceBlendSink = null
    )
        : this(
            viewModel,
            runtimeViewModel,
            world,
            uri =>
            {
                // Each attempt reads the address and the token anew, so a new login needs no new client.
                var client = new RealtimeNetworkClient(
                    uri,
                    stop =>
                        RealtimeTicketFetcher.FetchAsync(graphQlClient.Url, graphQlClient.AuthToken.Value ?? "", stop),
                    viewModel,
                    avatarListModel,
                    networkController,
                    spotlightViewModel,
                    sceneLoadMenuPresenter,
                    recordingViewModel,
                    runtimeViewModel,
                    voiceBlendSink,
                    world
                );
                client.Start();
                return client;
            }
        ) { }

    /// <param name="newClient">Makes and starts the client for the workspace server's address. Main thread.</param>
    internal NetworkView(
        NetworkViewModel viewModel,
        RuntimeViewModel runtimeViewModel,
        World world,
        Func<string, INetworkClient> newClient
    )
    {
        (_viewModel, _world, _newClient) = (viewModel, world, newClient);
        // Holding a stick's button outlines that hand's pointer for the others.
        runtimeViewModel
            .LeftController.JoystickButton.CombineLatest(
                runtimeViewModel.RightController.JoystickButton,
                (left, right) => (left, right)
            )
            .Subscribe(viewModel.SendPointerHighlight)
            .AddTo(_disposable);
        viewModel
            .OnInitializationChanged.ObserveOn(world.MainThread)
            .Subscribe(initialization => _changing = Change(_changing, initialization))
            .AddTo(_disposable);
    }

    private async Task Change(Task previous, (bool Enabled, string? Uri, bool Secure) initialization)
    {
        // Its failure was said when it happened; this change is made all the same.
        await previous.ContinueWith(static _ => { }, TaskScheduler.Default);
        await _world.SwitchToMainThread();
        try
        {
            if (_client is { } old)
            {
                _client = null;
                await old.DisposeAsync();
                await _world.SwitchToMainThread();
            }
        }
        catch (Exception error)
        {
            await _world.SwitchToMainThread();
            Failed("ending the live session", error);
        }
        if (!initialization.Enabled)
        {
            Logging.Debug("[Network] Stopping network");
            return;
        }

        if (_isDisposed)
            return;
        Logging.Debug("[Network] Initializing network");
        try
        {
            _client = _newClient(initialization.Uri ?? "");
        }
        catch (ObjectDisposedException)
        {
            // The program ends, and its services with it, while this change waited for the one before it.
            Logging.Debug("[Network] The live session was not started: the program ends");
        }
        catch (Exception error)
        {
            Failed("starting the live session", error);
        }
    }

    private void Failed(string what, Exception error)
    {
        Logging.Exception($"[Network] {what} failed: {{0}}", error);
        _viewModel.UpdateNetworkHealth(
            new(
                NetworkHealthInfo.SeverityLevel.Critical,
                0,
                0,
                0,
                OffLabel,
                $"Nobody sees or hears you, and you cannot follow anyone: {what} failed ({error.Message}). Log out and in again to try once more",
                IsConnectionLost: true
            )
        );
    }

    /// <summary>
    /// Ends the client and waits until it is gone, its voice too. Its end takes a frame, so this is awaited while frames
    /// still run, as the program's end does.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        _isDisposed = true;
        _disposable.Dispose();
        // A change under way ends first, so that the client it made is the one let go of here.
        await _changing.ContinueWith(static _ => { }, TaskScheduler.Default);
        await _world.SwitchToMainThread();
        if (_client is { } client)
        {
            _client = null;
            await client.DisposeAsync();
        }
    }

    /// <summary>Starts the client's end without waiting for it, where no frame may come: its voice may outlive this.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _disposable.Dispose();
        _client?.DisposeAsync().AsTask().Forget();
        _client = null;
    }
}
