/*
 * Wires the real login stack by hand, from the login menu's view models through the licensing
 * controller and the login session to the account and GraphQL connections. Ports that only matter
 * once a workspace is shown are filled with proxies that do nothing. The constructor sets the
 * controller up but does not start it; a test calls Startup itself. Tests act through the view
 * models and wait with After, which steps the frames of the account client.
 */
using System.Reflection;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Environments;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>A client from its login menu's commands down to its sockets. It displays no workspace.</summary>
internal sealed class SessionClient : IAsyncDisposable
{
    /// <summary>
    /// Holds what is disposed synchronously, in the order given to Combine: the controller first
    /// and the account client last, because the others are built on it.
    /// </summary>
    private readonly IDisposable _owned;

    /// <param name="persistent">Stands in front of the account client's store of a remembered login.</param>
    public SessionClient(string url, Func<IAuthTokenRepository, IAuthTokenRepository>? persistent = null)
    {
        // The account client comes first, since its folder, clock, frames and connector go into
        // nearly everything below. The view models with initializers already exist at this point.
        Account = new AccountClient(url);
        Settings = new ClientConfigRepository(new ClientConfigDatastorePersistentCached(Account.Folder));
        Collaboration = new CollaborationViewModel(Account.Time);
        // One server answers all four routes, so each of them gets the same URL.
        Connectivity.ApplyRoutes(new Routes(url, url, url, url));

        var factory = new SubscriptionFactory(Account.Time);
        // Runs on the system clock, unlike the subscriptions and the account client, so advancing
        // the test clock does not move its time. The address is left empty here because the routes
        // arrive through the connectivity bindings.
        GraphQl = new GraphQlClient("", new DownloadProgressContext(), TimeProvider.System);
        Subscriptions = new SubscriptionManager(GraphQl, factory);
        var bindings = new ConnectivityBindings(Connectivity, GraphQl, factory, Account.Connector);

        var workspaceList = new WorkspacesViewModel(Account.World.Frames);
        var workspaces = new WorkspacesPresenter(workspaceList);
        var projects = new ProjectsPresenter(new ProjectsViewModel(Account.World.Frames), workspaceList);
        var presenter = new SessionPresenter(
            Network,
            Preferences,
            Menu,
            Lobby,
            Collaboration,
            Avatars,
            workspaces,
            projects,
            Account.World.MainThread
        );
        // The same two presenters go to the session presenter and the refresher, so both work on
        // the same lists. The projects presenter is passed twice because it fills two of the
        // refresher's parameters.
        var browsers = new BrowserRefresher(
            Idle<IWorkspaceQueryRepository>(),
            Idle<IProjectQueryRepository>(),
            Idle<IPermissionRepository>(),
            workspaces,
            projects,
            projects
        );
        var unload = new UnloadWorkspace(
            new WorkspaceFocus(),
            new ClearWorkspace(Idle<IWorkspaceSceneDiffGenerator>(), [workspaces], Idle<ISceneListPresenter>()),
            browsers,
            Settings,
            Account.Connector,
            Idle<ISceneWorkspacePresenter>(),
            Network,
            Menu,
            Idle<IUserPermissionPresenter>()
        );
        var session = new LoginSession(
            Account.Connector,
            Account.UserConfig,
            Settings,
            Connectivity,
            new ConnectivityController(Connectivity),
            new ServerSelection(new ServerOptionsProvider(), Servers, Connectivity, Account.UserConfig, Settings),
            Servers,
            Subscriptions,
            new ApiVersionController(new ApiVersionGetter(GraphQl), Menu, Network),
            Network,
            LoginMenu,
            presenter,
            new LigandsMenuViewModel(new FakeFrameProvider()),
            new(unload)
        );
        // The controller gets the remembered store first and the transient one second. A wrapper
        // given by the test replaces only the store seen here; Account.Persistent still reaches
        // the real one directly. Without a wrapper the null falls through to the plain store.
        Controller = new LicensingController(
            Account.Connector,
            Account.Api,
            [persistent?.Invoke(Account.Persistent) ?? Account.Persistent, Account.Transient],
            Account.UserConfig,
            Account.Presenter,
            Account.Licensing,
            LoginMenu,
            Servers,
            presenter,
            session
        );
        Controller.Setup();
        _owned = Disposable.Combine(Controller, bindings, GraphQl, Account);
    }

    public AccountClient Account { get; }
    public ClientConfigRepository Settings { get; }
    public CollaborationViewModel Collaboration { get; }
    public AvatarListModel Avatars { get; } = new();
    public GraphQlClient GraphQl { get; }
    public SubscriptionManager Subscriptions { get; }
    public LicensingController Controller { get; }
    public ConnectivityViewModel Connectivity { get; } = new();
    public NetworkViewModel Network { get; } = new();
    public SettingsViewModel Preferences { get; } = new();
    public ApplicationMenuViewModel Menu { get; } = new();
    public EnvironmentViewModel Lobby { get; } = new();
    public LoginMenuViewModel LoginMenu { get; } = new();
    public ServerSwitchViewModel Servers { get; } = new();

    /// <summary>Starts listening, does the action, and runs frames until the stream has fired.</summary>
    public async Task<T> After<T>(Action action, Observable<T> stream, double secondsPerFrame = 0)
    {
        // Listens before acting, so a value fired during the action itself counts. A stream that
        // repeats its current value on subscribing could complete before the action, so callers
        // filter for a value that only the action brings.
        var next = stream.FirstAsync();
        action();
        await Account.Until(() => next.IsCompleted, secondsPerFrame);
        return await next;
    }

    public async ValueTask DisposeAsync()
    {
        // The subscriptions run over the GraphQL client, so they are shut down and awaited before
        // that client is disposed.
        await Subscriptions.DisposeAsync();
        _owned.Dispose();
    }

    /// <summary>
    /// T must be an interface, and IdlePort must stay unsealed with a parameterless constructor,
    /// because DispatchProxy derives the proxy from it at run time.
    /// </summary>
    private static T Idle<T>() => DispatchProxy.Create<T, IdlePort>();

    /// <summary>Ignores commands and answers a query with an empty list.</summary>
    public class IdlePort : DispatchProxy
    {
        /// <summary>
        /// Cases are picked by method name alone, whatever the interface. Any other method returns
        /// null, which suits a void command, but awaiting it would throw, so an asynchronous call
        /// that a test comes to reach needs a case of its own.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name switch
            {
                nameof(IWorkspaceQueryRepository.GetWorkspacesInfo) => Task.FromResult<
                    IReadOnlyList<WorkspaceListItem>
                >([]),
                nameof(IProjectQueryRepository.GetProjectsInfo) => Task.FromResult<IReadOnlyList<ProjectListItem>>([]),
                _ => null,
            };
    }
}
