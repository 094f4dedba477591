/*
 * Tests the JSON bridge between the application and a native host, with FakeHost playing the
 * host's side. The constructor provides the transport and the login view models first, and the
 * tests then create the components that use them. Say sends a message in as the host, while SentBy
 * runs an action, steps the world and returns what the host received because of it. Messages are
 * written as type, a blank and the payload's JSON text.
 */
using System.Text.Json;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Infrastructure.NativeHost;
using Tavrel.Infrastructure.Tests.UI;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.Tests.NativeHost;

public sealed class NativeBridgeTests : IDisposable
{
    private readonly MenuHost _app = new();
    private readonly FakeHost _host = new();
    private readonly LicensingPresenter.ViewModel _login;
    private readonly LoginMenuViewModel _loginMenu;

    public NativeBridgeTests()
    {
        _app.Provide(new NativeBridgeTransport(_host));
        _login = _app.Provide(new LicensingPresenter.ViewModel());
        _loginMenu = _app.Provide(new LoginMenuViewModel());
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_host_shows_its_login_screen_exactly_while_the_menu_is_on_its_login_page()
    {
        var menu = _app.Provide(new ApplicationMenuViewModel());
        using var logouts = _login.OnLogout.ToLiveList();

        Assert.Equal(["app.screen \"login\""], SentBy(() => AVPApplicationMenu.InstantiateWorld(_app.World)));
        // Connecting still belongs to the login page, so the host hears nothing.
        Assert.Empty(SentBy(() => _login.Status.Value = Status.Connecting));
        Assert.Equal(["app.screen \"application\""], SentBy(() => _login.Status.Value = Status.LoggedIn));
        Assert.Equal(ApplicationMenuViewModel.Mode.Workspaces, menu.CurrMode.Value);
        // The screen is announced again although its name is unchanged.
        Assert.Equal(["app.screen \"application\""], SentBy(() => menu.SetIsWorkspaceLoaded(true)));
        // The host's logout message just raises OnLogout. The login screen follows when the status
        // itself becomes LoggedOut.
        Assert.Empty(SentBy(() => _host.Say("""{"Type":"app.logout"}""")));
        Assert.Single(logouts);
        Assert.Equal(["app.screen \"login\""], SentBy(() => _login.Status.Value = Status.LoggedOut));
    }

    [Fact]
    public void A_bound_property_travels_both_ways_without_an_echo_and_answers_requests()
    {
        var menu = _app.World.CreateObject("Login");
        // Adding the menu sends the starting value of both bound properties, so the host need not
        // ask for them.
        Assert.Equal(["login.rememberMe true", "login.status \"LoggedOut\""], SentBy(() => menu.Add<AVPLoginMenu>()));

        // A value that came from the host is taken over but not sent back, which would be an echo.
        Assert.Empty(SentBy(() => _host.Say("login.rememberMe", "false")));
        Assert.False(_loginMenu.RememberMe.Value);
        Assert.Equal(
            ["login.rememberMe false"],
            SentBy(() => _host.Say("bridge.state.request", "\"login.rememberMe\""))
        );
        Assert.Empty(SentBy(() => _host.Say("bridge.state.request", "\"other\"")));

        // A number does not fit the boolean property and is ignored. The value is still false, so
        // setting it to true afterwards is a real change and is sent.
        Assert.Empty(SentBy(() => _host.Say("login.rememberMe", "42")));
        Assert.Equal(["login.rememberMe true"], SentBy(() => _loginMenu.RememberMe.Value = true));

        menu.Destroy();
        // A destroyed menu no longer answers for its properties.
        Assert.Empty(SentBy(() => _host.Say("bridge.state.request", "\"login.rememberMe\"")));
    }

    [Fact]
    public void A_login_gets_through_after_damaged_messages_and_no_log_line_holds_the_password()
    {
        using var log = new LogCapture();
        using var logins = _login.OnLogin.ToLiveList();
        SentBy(() => _app.World.CreateObject("Login").Add<AVPLoginMenu>());

        // Three damaged messages come first: an envelope that is not valid JSON, one without a
        // type, and a sound envelope around a broken payload. The fourth is whole, and its
        // property names differ in case on purpose.
        SentBy(() =>
        {
            _host.Say("""{"Type":"login.submit","Payload":trustno1}""");
            _host.Say("""{"Payload":"trustno1"}""");
            _host.Say("login.submit", """{"Password":trustno1}""");
            _host.Say("login.submit", """{"username":"ada","PASSWORD":"trustno1"}""");
        });

        // The payload says nothing of RememberMe; the true comes from the login menu's own
        // setting.
        Assert.Equal([new LoginUser.Request("ada", "trustno1", RememberMe: true)], logins);
        Assert.True(log.Has("[NativeBridge] Failed to deserialize message"));
        Assert.True(log.Has("[NativeBridge] Received message with null type"));
        Assert.True(log.Has("[NativeBridge] ← login.submit"));
        Assert.False(log.Has("trustno1"));
    }

    /// <summary>
    /// Clears what was received earlier, so the result holds just what this action caused. Four
    /// frames are stepped, because messages may go out on a later frame than the change. The result
    /// is a copy, which the next Clear leaves alone.
    /// </summary>
    private string[] SentBy(Action action)
    {
        _host.Received.Clear();
        action();
        for (var frame = 0; frame < 4; frame++)
            _app.World.Step();
        return [.. _host.Received];
    }

    private sealed class FakeHost : INativeHost
    {
        private Action<string>? _callback;

        public List<string> Received { get; } = [];

        /// <summary>
        /// Reads both fields as strings, so a payload that is not itself a string of JSON text
        /// makes the test throw. This is why a text value appears in quotes in the expected lines.
        /// </summary>
        public void SendJson(string json)
        {
            var message = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
            Received.Add($"{message["Type"]} {message["Payload"]}");
        }

        public void SetJsonCallback(Action<string>? callback) => _callback = callback;

        /// <summary>
        /// Takes the raw text, so tests can send broken envelopes. The callback has to be set by
        /// the transport before this is called.
        /// </summary>
        public void Say(string json) => _callback!(json);

        public void Say(string type, string payload) =>
            Say(JsonSerializer.Serialize(new { Type = type, Payload = payload }));
    }
}
