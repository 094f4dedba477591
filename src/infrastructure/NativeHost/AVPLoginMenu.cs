/*
 * Connects a native host's login form to the licensing view model. AVPLoginBridge translates
 * between transport messages and typed values, and AVPLoginMenu subscribes to it on the main
 * thread: submitted logins run the login command, and status changes are sent back to the host.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.NativeHost;

public sealed class AVPLoginBridge(
    NativeBridgeTransport transport,
    ReactiveProperty<bool> rememberMe,
    SynchronizationContext mainThread
) : IDisposable
{
    private readonly BridgeBoundProperty<bool> _rememberMe = new(transport, rememberMe, "login.rememberMe", mainThread);

    /// <summary>
    /// Either field may be absent from the message; OnLogin turns a null into an empty string, so
    /// subscribers never get null.
    /// </summary>
    private sealed record LoginPayload(string? Username, string? Password);

    /// <summary>On the host's thread. A payload that cannot be read is an error that ends nothing.</summary>
    public Observable<(string Username, string Password)> OnLogin =>
        transport
            .On("login.submit")
            .Select(message => message.ReadPayload<LoginPayload>())
            .Select(payload => (payload.Username ?? "", payload.Password ?? ""));

    /// <summary>
    /// Sends the enum member's name, so renaming a status changes what the host receives.
    /// </summary>
    public void SendLoginStatus(ILicensingPresenter.Status status) => transport.Send("login.status", status.ToString());

    public void Dispose() => _rememberMe.Dispose();
}

/// <summary>Stands in for the login menu where the native host draws it.</summary>
public sealed class AVPLoginMenu(
    NativeBridgeTransport transport,
    LicensingPresenter.ViewModel login,
    LoginMenuViewModel viewModel
) : Behaviour
{
    protected override void OnStart()
    {
        // Tied to this behaviour's lifetime, which also ends the remember-me binding that the
        // bridge owns.
        var bridge = new AVPLoginBridge(transport, viewModel.RememberMe, World.MainThread).AddTo(this);
        // The submitted message has no remember-me field; the choice is read from the view model
        // at the moment the login is handled.
        bridge
            .OnLogin.ObserveOn(World.MainThread)
            .Subscribe(given => login.OnLogin.Execute(new(given.Username, given.Password, viewModel.RememberMe.Value)))
            .AddTo(this);
        login.Status.ObserveOn(World.MainThread).Subscribe(bridge.SendLoginStatus).AddTo(this);
    }
}
