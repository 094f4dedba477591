using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Licensing;

/// <summary>Wires a login into the whole client, moves it to another server, and takes it down again.</summary>
/// <remarks>A step that fails ends its sequence with the exception; the steps before it stay done.</remarks>
public sealed class LoginSession(
    IAccountApiConnector accountApi,
    IUserConfigRepository userConfig,
    IClientConfigRepository clientConfig,
    ConnectivityViewModel connectivity,
    ConnectivityController connectivityController,
    ServerSelection serverSelection,
    ServerSwitchViewModel serverSwitch,
    ISubscriptionManager subscriptions,
    ApiVersionController apiVersion,
    NetworkViewModel network,
    LoginMenuViewModel loginMenu,
    SessionPresenter presenter,
    LigandsMenuViewModel ligandsMenu,
    Lazy<UnloadWorkspace> unloadWorkspace
)
{
    public async Task Begin(LoginResult login, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        Logging.Debug("User logged in: id={0} username={1} email={2}", login.UserId.Value, login.Username, login.Email);
        presenter.ShowUser(login, await LocalConfigUtil.SetPostLoginConfig(clientConfig, login.UserId, login.Username));

        (await connectivityController.GetFromConfig(userConfig)).OrThrow();
        await serverSelection.SelectAfterLogin();
        connectivity.AuthToken.Value = login.AuthToken;
        await ConnectToWorkspaceServer(cancellation);

        (await accountApi.StartHeartbeat(login.AuthToken)).OrThrow();
        await accountApi.StopEasyAuthHeartbeat();
        (await subscriptions.StartSubscriptions(login.AuthToken)).OrThrow();
        loginMenu.LoggedIn.Execute(new LoggedIn(login.AuthToken));
    }

    public async Task SwitchServer(ServerOption option, CancellationToken cancellation)
    {
        var token = connectivity.AuthToken.Value;
        network.ChangeWorkspace(WorkspaceId.Empty);
        await serverSelection.Select(option);
        await subscriptions.StopSubscriptions();
        await ConnectToWorkspaceServer(cancellation);
        (await subscriptions.StartSubscriptions(token)).OrThrow();
        try
        {
            await unloadWorkspace.Value.ExecuteAsync(new(RemoveLastLoadedConfig: true), cancellation);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            Logging.Warning("[ServerSwitch] unload after switch failed (non-fatal): {0}", error);
        }

        serverSwitch.NotifySwitched();
        Logging.Debug("[ServerSwitch] Switched workspace server to {0}", option.WorkspaceUrl);
    }

    /// <summary>
    /// Ends what needs the token while that is still good, and then lets go of it: what is still under way when the
    /// server ends the login is refused as a leftover of this session, not as a failure. The workspace stays remembered
    /// for the next login.
    /// </summary>
    public async Task WindDown(CancellationToken cancellation)
    {
        accountApi.IsAuthSetupCompleted.Value = false;
        await unloadWorkspace.Value.ExecuteAsync(new(RemoveLastLoadedConfig: false), cancellation);
        await subscriptions.StopSubscriptions();
        connectivity.AuthToken.Value = AuthToken.Empty;
        connectivity.Log();
    }

    public async Task End(CancellationToken cancellation)
    {
        Logging.Debug("Logging out, disposing network client and clearing connectivity");
        network.Disable();
        connectivity.AuthToken.Value = AuthToken.Empty;
        connectivity.ClearConfigConnectivity();
        serverSwitch.Reset();
        presenter.ClearUser();
        loginMenu.LoggedOut.Execute(new LoggedOut());

        await subscriptions.StopSubscriptions();
        await accountApi.StopHeartbeat();
        cancellation.ThrowIfCancellationRequested();
        // Before the device-code socket opens, or it would go to the account service of the user who has left.
        connectivity.Log();
        (await accountApi.StartEasyAuthHeartbeat(useOldCode: false)).OrThrow();
        presenter.SetLoggedIn(false);
    }

    private async Task ConnectToWorkspaceServer(CancellationToken cancellation)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        connectivity.Log();
        var address = connectivity.WorkspaceApiAddress;
        ligandsMenu.ZundURL.Value = connectivity.ZundAddress;
        network.Initialize(address, address.StartsWith("https", StringComparison.OrdinalIgnoreCase));
        accountApi.IsAuthSetupCompleted.Value = true;
        presenter.SetLoggedIn(true);
        (await apiVersion.CheckApiVersion().Unless(cancellation)).OrThrow();
    }
}
