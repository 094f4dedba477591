/*
 * Lets a native host show the login and application screens by exchanging messages with it instead
 * of drawing a menu. AVPApplicationMenu subscribes to the view models and the bridge in OnStart,
 * and AVPApplicationBridge turns its calls into transport messages. Mode changes go out to the
 * host, and a logout comes in and runs the login view model's command.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Application.Common;
using Tavrel.Engine;
using static Tavrel.Adapter.Menus.ApplicationMenuViewModel;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.NativeHost;

public sealed class AVPApplicationBridge(NativeBridgeTransport transport)
{
    /// <summary>
    /// Both screens share this message type; the payload tells the host which one to show.
    /// </summary>
    private const string ScreenType = "app.screen";

    public Observable<Unit> OnLogout => transport.On("app.logout").AsUnitObservable();

    public void SwitchToLoginScreen() => transport.Send(ScreenType, "login");

    public void SwitchToApplicationScreen() => transport.Send(ScreenType, "application");
}

/// <summary>Stands in for the application menu where the native host draws it.</summary>
public sealed class AVPApplicationMenu(
    NativeBridgeTransport transport,
    ApplicationMenuViewModel viewModel,
    LicensingPresenter.ViewModel login
) : Behaviour
{
    private readonly AVPApplicationBridge _bridge = new(transport);

    public static AVPApplicationMenu InstantiateWorld(World world) =>
        world.CreateObject("ApplicationMenu").Add<AVPApplicationMenu>();

    protected override void OnStart()
    {
        // Set before the subscription below, which begins with the current value, so the first
        // screen the host hears of is the login.
        viewModel.CurrMode.Value = Mode.Login;
        viewModel.CurrMode.ObserveOn(World.MainThread).Subscribe(ShowScreen).AddTo(this);
        _bridge.OnLogout.ObserveOn(World.MainThread).Subscribe(_ => login.OnLogout.Execute()).AddTo(this);
        // Only the two settled states pass the filter. Loading or closing a workspace while logged
        // in calls OpenStartMenu again, with (true, true) or (true, false).
        login
            .Status.CombineLatest(viewModel.IsWorkspaceLoaded, (status, isLoaded) => (status, isLoaded))
            .Where(state => state.status is Status.LoggedIn or Status.LoggedOut)
            .ObserveOn(World.MainThread)
            .Subscribe(state => viewModel.OpenStartMenu(state.status == Status.LoggedIn, state.isLoaded))
            .AddTo(this);
    }

    /// <summary>
    /// The host knows two screens, so every mode but Login maps to the application screen.
    /// </summary>
    private void ShowScreen(Mode mode)
    {
        if (mode == Mode.Login)
            _bridge.SwitchToLoginScreen();
        else
            _bridge.SwitchToApplicationScreen();
    }
}
