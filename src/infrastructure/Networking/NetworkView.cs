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
/// <remarks>Main thread. The old client is gone before a new one starts, so that two never run at once.</remarks>
public sealed class NetworkView : IDisposable
{
    private readonly CompositeDisposable _disposable = new();
    private INetworkClient? _client;
    private Task _changing = Task.CompletedTask;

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
    {
        // Each attempt reads the address and the token anew, so a new login needs no new client.
        Func<Task<Result<string>>> tickets = () =>
            RealtimeTicketFetcher.FetchAsync(graphQlClient.Url, graphQlClient.AuthToken.Value ?? "");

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

        async Task Change(Task previous, (bool Enabled, string? Uri, bool Secure) initialization)
        {
            await previous;
            await world.SwitchToMainThread();
            if (_client is { } old)
            {
                _client = null;
                await old.DisposeAsync();
                await world.SwitchToMainThread();
            }
            if (!initialization.Enabled)
            {
                Logging.Debug("[Network] Stopping network");
                return;
            }

            Logging.Debug("[Network] Initializing network");
            var client = new RealtimeNetworkClient(
                initialization.Uri ?? "",
                tickets,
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
            _client = client;
            client.Start();
        }
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _client?.DisposeAsync().AsTask().Forget();
        _client = null;
    }
}
