/*
 * Runs a NetworkView against a test server and checks that it connects with the current login,
 * lets go when disabled and still follows the controller. The runner builds a new instance for
 * each test and awaits InitializeAsync before it, which is why the server and client fields can
 * start as null. The test sets values on the view models and then steps the world until the view's
 * effect shows.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Engine;
using Tavrel.Infrastructure.Networking;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Tests.Realtime;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class NetworkViewTests : IAsyncLifetime
{
    // Other tests' views log the same lines at the same time, and would be counted among this one's.
    private readonly LogCapture _log = LogCapture.OfThisFlow();
    private readonly World _world = new();
    private readonly NetworkViewModel _network = new();
    private readonly RuntimeViewModel _runtime = new();
    private readonly LoginMenuViewModel _login = new();
    private ServerFixture _server = null!;
    private GraphQlClient _graphQl = null!;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _graphQl = new GraphQlClient(_server.Url + "/graphql", new DownloadProgressContext(), TimeProvider.System);
        _graphQl.Set(_server.Url + "/graphql", new(_server.CreateUser().Token));
    }

    public async Task DisposeAsync()
    {
        // The client goes before the server it talks to, and the log last, so that it still hears
        // what the others write.
        _graphQl.Dispose();
        await _server.DisposeAsync();
        _world.Dispose();
        _log.Dispose();
    }

    [Fact]
    public async Task SwitchingNetworkingOnConnectsWithTheLoginOfNowAndOffLetsGo()
    {
        using var view = new NetworkView(
            _network,
            new NetworkController(_login),
            new SpotlightViewModel(),
            new AvatarListModel(),
            new SceneLoadMenuPresenter(),
            new RecordingViewModel(),
            _runtime,
            _graphQl,
            _world
        );
        _runtime.UserPresence.Value = true;
        // This line comes once before networking is on; waiting for it here keeps it apart from
        // the one that Disable causes, and makes the total below 2.
        await Until(() => _log.Has("[Network] Stopping network"));

        _network.Initialize(_server.Url + "/graphql", useSecureWebSocket: false);
        await Until(() => _login.IsConnected.Value);
        _network.Disable();
        await Until(() =>
            !_login.IsConnected.Value && _log.Lines.Count(line => line == "[Network] Stopping network") == 2
        );

        _runtime.RightController.JoystickButton.Value = true;
        Assert.Equal((false, true), _network.PointerHighlight.CurrentValue);
    }

    /// <summary>
    /// Each try steps the world once before it looks, as nothing else here steps it.
    /// </summary>
    private Task Until(Func<bool> condition) =>
        Wait.Until(() =>
        {
            _world.Step();
            return condition();
        });
}
