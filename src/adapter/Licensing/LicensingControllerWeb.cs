using System.Net.Sockets;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.Licensing;

/// <summary>
/// Logs in with the token that the host page hands over and points the clients at the workspace server with it. Each
/// token is served whatever became of the one before, and a refused one is said in the window.
/// </summary>
public sealed class LicensingControllerWeb(
    LicensingViewModelWeb viewModel,
    IAuthTokenRepository tokens,
    IClientConfigRepository clientConfig,
    IAccountApiConnector accountApi,
    IAccountApiPresenter api,
    IUserConfigRepository userConfig,
    ILicensingPresenter presenter,
    ConnectivityController connectivityController,
    ConnectivityViewModel connectivity,
    NetworkViewModel network,
    ISubscriptionManager subscriptions,
    SessionPresenter session,
    ToolsViewModel tools,
    LigandsMenuViewModel ligandsMenu
) : IDisposable
{
    public const string LoginFailed = "Login failed: ";

    private readonly CompositeDisposable _disposable = [];
    private LoginUsingExistingAuthToken? _login;

    public void Setup()
    {
        _login = new LoginUsingExistingAuthToken(api, userConfig, tokens, presenter);
        viewModel.OnAuthTokenReceived.Subscribe(token => _ = Serve(() => LogIn(token))).AddTo(_disposable);
        viewModel.OnLoggedIn.Subscribe(token => _ = Serve(() => Connect(token))).AddTo(_disposable);
    }

    public void Dispose() => _disposable.Dispose();

    /// <summary>The network view model learns who is logged in. A failed read keeps what it had.</summary>
    public async Task SetLoginInfo()
    {
        var displayName = await clientConfig.Get(ClientConfigKeys.DisplayName);
        var accountId = await clientConfig.Get(ClientConfigKeys.LastUserLoggedIn);
        network.AccountId.Value = accountId;
        network.DisplayName.Value = displayName;
    }

    private async Task LogIn(AuthToken token)
    {
        (await tokens.Add(token)).OrThrow();
        var answer = await _login!.ExecuteAsync();
        if (!answer.TryGetValue(out var login, out var refusal))
        {
            tools.ShowFailure(LoginFailed + Reason(refusal));
            throw new ResultException(refusal);
        }

        // A refusal of an earlier token no longer holds.
        tools.WithdrawFailure(LoginFailed);
        // Who is logged in shows as on every rig: in the room's list, and to the account service's calls.
        session.ShowUser(login, await LocalConfigUtil.SetPostLoginConfig(clientConfig, login.UserId, login.Username));
        viewModel.SetLoggedIn(login.AuthToken);
    }

    private async Task Connect(AuthToken token)
    {
        if (!(await connectivityController.GetFromConfig(userConfig)).IsSuccess(out var failure))
            Logging.Warning("The user's server addresses could not be read: {0}", failure.Message);
        if (viewModel.WorkspaceUrl.Value is { Length: > 0 } url)
            connectivity.SetWorkspaceUrl(url);
        connectivity.AuthToken.Value = token;
        connectivity.Log();
        // The ligand pictures come from the structure tools' server of these routes, for a reader with no account too.
        ligandsMenu.ZundURL.Value = connectivity.ZundAddress;

        // An anonymous viewer reads what is shown, and follows no one's changes, room or presence.
        if (viewModel.IsAnonymous.Value)
            return;

        (await subscriptions.StartSubscriptions(token)).OrThrow();

        var address = connectivity.WorkspaceApiAddress;
        network.Initialize(address, address.StartsWith("https", StringComparison.OrdinalIgnoreCase));
        accountApi.IsAuthSetupCompleted.Value = true;
        (await accountApi.StartHeartbeat(token)).OrThrow();
        _ = Serve(SetLoginInfo);
    }

    private static string Reason(Exception refusal) =>
        refusal switch
        {
            NoAuthTokenException => "no token was given.",
            AuthException { Message: { Length: > 0 } reason } error when reason != error.ErrorCode => reason,
            AuthException { InnerException: HttpRequestException or SocketException } => FailureText.Unreachable,
            AuthException { ErrorCode: { Length: > 0 } code } => code,
            _ => FailureText.Of(refusal),
        };

    /// <summary>A failure ends only its own sequence; the token itself never reaches the log.</summary>
    private static async Task Serve(Func<Task> sequence)
    {
        try
        {
            await sequence();
        }
        catch (Exception error)
        {
            Logging.Error("[Page] Login failed: {0}", error.Message);
        }
    }
}
