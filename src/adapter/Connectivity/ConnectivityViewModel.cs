using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.Connectivity;

/// <summary>The addresses of the four services, from every source that can name one, and the token to use there.</summary>
/// <remarks>
/// The first of these wins: the server switch, the command line, the user's configuration, the router, the build's
/// default. In default-settings mode only the first and the last count.
/// </remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ConnectivityViewModel
{
    public const string LocalhostWorkspaceApi = "http://127.0.0.1";

    private readonly Subject<Unit> _logged = new();
    private ConnectivitySet _override = new();
    private ConnectivitySet _args = new();
    private ConnectivitySet _accountApi = new();
    private ConnectivitySet _routingApi = new();
    private ConnectivitySet _defaults = new();

    public bool UseDefaultSettings { get; set; }

    /// <summary>Has an effect only with <see cref="UseDefaultSettings"/>.</summary>
    public bool ConnectToLocalhostWorkspace { get; set; }

    /// <summary>Asks the router. Installed before start-up.</summary>
    public Func<Task<Result<Routes>>> FetchRoutes { get; set; } =
        () => throw new InvalidOperationException("No router client is installed.");

    /// <summary>Reads the managed configuration file. Installed before start-up.</summary>
    public Func<Task> TryReadRoutingUrlFile { get; set; } =
        () => throw new InvalidOperationException("No reader of the managed file is installed.");

    public ReactiveProperty<AuthToken> AuthToken { get; } = new(Application.Accounts.AuthToken.Empty);

    /// <summary>Raised by <see cref="Log"/>: the moment at which the clients take the addresses and the token.</summary>
    public Observable<Unit> Logged => _logged;

    /// <summary>The base of the workspace server's REST endpoints.</summary>
    public string WorkspaceUrl =>
        UseDefaultSettings && ConnectToLocalhostWorkspace && _override.Workspace is null
            ? LocalhostWorkspaceApi
            : Resolve(set => set.Workspace);

    /// <summary>The GraphQL endpoint.</summary>
    public string WorkspaceApiAddress => WorkspaceUrl + "/graphql";

    public string AccountApiAddress => Resolve(set => set.Account);
    public string RouterApiAddress => Resolve(set => set.Router);
    public string ZundAddress => Resolve(set => set.Zund);

    /// <summary>The workspace server that the build has for everybody, as it was given.</summary>
    public string PublicWorkspaceAddress => _routingApi.Workspace ?? _defaults.Workspace ?? "";

    public string PublicZundAddress => _routingApi.Zund ?? _defaults.Zund ?? "";

    /// <summary>The command line leaves nothing to ask the router.</summary>
    public bool HasArgsFullyConfigured => _args is { Account: not null, Workspace: not null, Zund: not null };

    public void SetDefaults(
        bool useDefaultSettings,
        bool connectToLocalhostWorkspace,
        string workspaceApiAddress,
        string accountApiAddress,
        string routerApiAddress,
        string zundAddress
    )
    {
        UseDefaultSettings = useDefaultSettings;
        ConnectToLocalhostWorkspace = connectToLocalhostWorkspace;
        _defaults = new(routerApiAddress, accountApiAddress, workspaceApiAddress, zundAddress);
    }

    /// <summary>A null leaves its address as it was; an empty text is an address.</summary>
    public void SetArgsRoute(
        string? routerApiAddress,
        string? accountApiAddress,
        string? workspaceApiAddress,
        string? zundAddress
    ) => _args = new ConnectivitySet(routerApiAddress, accountApiAddress, workspaceApiAddress, zundAddress).Over(_args);

    public void SetWorkspaceUrl(string url) => _args = _args with { Workspace = url };

    /// <summary>A null or an empty text leaves its address as it was.</summary>
    public void SetAccountConfigRoutes(
        string? routerApiAddress,
        string? accountApiAddress,
        string? workspaceApiAddress,
        string? zundAddress
    )
    {
        var given = new ConnectivitySet(
            Given(routerApiAddress),
            Given(accountApiAddress),
            Given(workspaceApiAddress),
            Given(zundAddress)
        );
        if (given == new ConnectivitySet())
            return;
        _accountApi = given.Over(_accountApi);
        Logging.Debug("Connectivity APIs coming from config: {0}", _accountApi.GetLogString());
    }

    public Result ApplyRoutes(Routes routes)
    {
        _routingApi = new(null, routes.AccountsAddress, routes.WorkspaceAddress, routes.ZundAddress);
        Logging.Debug("Connectivity APIs coming from Routing API: {0}", _routingApi.GetLogString());
        return Result.Success();
    }

    /// <summary>Forgets what belonged to the user: the configured addresses and the chosen server.</summary>
    public void ClearConfigConnectivity() => _accountApi = _override = new();

    public void OverrideWorkspaceZund(string? workspaceUrl, string? zundUrl) =>
        _override = new(Workspace: Given(workspaceUrl), Zund: Given(zundUrl));

    public void Log()
    {
        Logging.Debug(
            "Connectivity APIs: Router: {0} Account: {1} Workspace: {2} Zund: {3}",
            RouterApiAddress,
            AccountApiAddress,
            WorkspaceApiAddress,
            ZundAddress
        );
        _logged.OnNext(Unit.Default);
    }

    private string Resolve(Func<ConnectivitySet, string?> address)
    {
        var named = UseDefaultSettings ? null : address(_args) ?? address(_accountApi) ?? address(_routingApi);
        return (address(_override) ?? named ?? address(_defaults) ?? "").Trim().TrimEnd('/');
    }

    private static string? Given(string? address) => string.IsNullOrEmpty(address) ? null : address;

    /// <summary>What one source named. Replaced whole, so that a reader on another thread never sees half of one.</summary>
    private sealed record ConnectivitySet(
        string? Router = null,
        string? Account = null,
        string? Workspace = null,
        string? Zund = null
    )
    {
        public ConnectivitySet Over(ConnectivitySet earlier) =>
            new(
                Router ?? earlier.Router,
                Account ?? earlier.Account,
                Workspace ?? earlier.Workspace,
                Zund ?? earlier.Zund
            );

        public string GetLogString() =>
            Entry("Router", Router) + Entry("Account", Account) + Entry("Workspace", Workspace) + Entry("ZUND", Zund);

        private static string Entry(string name, string? address) => address is null ? "" : $"{name}: {address} ";
    }
}
