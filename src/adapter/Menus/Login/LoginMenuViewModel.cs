using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Menus.Login;

public sealed class LoginMenuViewModel
{
    public ReactiveProperty<LoginCode> LoginCode { get; } = new();
    public ReactiveProperty<bool> RememberMe { get; } = new(true);

    /// <summary>At first whether the device is online, and from then on whether the realtime connection is up.</summary>
    public ReactiveProperty<bool> IsConnected { get; } = new();

    /// <summary>Executed at the end of every successful login.</summary>
    public ReactiveCommand<LoggedIn> LoggedIn { get; } = new();

    public ReactiveCommand<LoggedOut> LoggedOut { get; } = new();
}
