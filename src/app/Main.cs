using System.Net.NetworkInformation;
using System.Net.Sockets;
using Autofac;
using Tavrel.Adapter.Commands;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Controls;
using Tavrel.Infrastructure.Diagnostics;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Environments;
using Tavrel.Infrastructure.Loading;
using Tavrel.Infrastructure.LoadManagement;
using Tavrel.Infrastructure.Logs;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.Representations;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App;

/// <summary>The order in which the program starts and ends. From "Setup complete" on, events drive it.</summary>
internal sealed class Main(IComponentContext services, CommandLine commandLine, LocalServer? localServer) : Behaviour
{
    private static readonly TimeSpan CleanupLimit = TimeSpan.FromSeconds(3);

    /// <summary>The local owner's token, checked and stored while the menus are built; the stored login waits for it.</summary>
    private Task _ownerRemembered = Task.CompletedTask;

    protected override void OnCreated()
    {
        Get<LoggingInit>().Init(redirectEngineLogs: true);
        Get<CrashReporter>().WatchForErrors();
        World.Paused.Subscribe(paused => Get<RuntimeViewModel>().AppPaused.Value = paused).AddTo(this);
    }

    protected override void OnStart() => Run(StartUntilQuit);

    protected override void OnDestroyed()
    {
        Get<WorkspaceFocus>().Leave();
        Get<NetworkViewModel>().Disable();
        World.HoldShutdown(Disconnect());
    }

    /// <summary>
    /// A quit that comes while the start waits ends the start at that step: the frames of the quit would otherwise run
    /// the rest of it, log in and open a live session, from services that are being disposed.
    /// </summary>
    private async Task StartUntilQuit()
    {
        try
        {
            await Start();
        }
        catch (OperationCanceledException) when (Lifetime.IsCancellationRequested) { }
    }

    private async Task Start()
    {
        CompilationNotes.Reached(StartStage.Setup);
        var runtimeView = Runtime.Instantiate(World);
        Get<LoadManager>().SetEnabled(false);
        var connectivity = Get<ConnectivityController>();
        connectivity.ParseCliArgs(commandLine.Addresses);
        // Its answer is applied once the menus are built, and is then at hand instead of waiting out the frames between.
        connectivity.AskRouterEarly();
        if (commandLine.Page is null && localServer is not null)
            _ownerRemembered = RememberOwner(localServer, Get<IEnumerable<IAuthTokenRepository>>().First());
        await runtimeView;
        Lifetime.ThrowIfCancellationRequested();
        World.Instantiate(EnvironmentManager.Template);
        // A lag hides every entry, and only the menus' lag popup and overload markers show them again; a host page's
        // viewer has neither, so it does not watch for one.
        if (commandLine.Page is null)
            Get<LagDetector>();
        Get<SettingsController>();
        Get<CrashReportView>();
        Get<ToolsController>().Inject();
        Get<StructureInteractorController>();
        Get<SceneWorkspaceController>();
        Get<UnsavedMoveReread>();
        Get<RecordingController>();
        Get<RecordingTicker>();
        Get<PlaybackTicker>();
        var sceneRoot = World.Instantiate(DisplayTemplates.SceneRoot);
        sceneRoot.Add<TrackballControl>();
        Get<ScenePlaybackController>()
            .SetSceneRefs(sceneRoot.Require<SceneManager>(), sceneRoot.Add<PlaybackPointersView>());
        AvatarManager.Instantiate(World);
        Get<SpotlightController>();
        Get<SpotlightPopupController>().SceneManager = World.Find<SceneManager>();
        PointAtAccountService();
        if (commandLine.Page is null)
            await SetupWithMenu();
        else
            await SetupForPage();
    }

    /// <summary>The viewer of a host page: the page logs in, chooses the workspace and steers the view.</summary>
    private async Task SetupForPage()
    {
        var socket = Get<PageSocket>();
        try
        {
            socket.Start();
        }
        catch (SocketException error)
        {
            Logging.Error("The page's port {0} cannot be listened on: {1}", commandLine.Page!.Port, error.Message);
            World.Quit();
            return;
        }

        var api = WebGlAPI.Instantiate(World);
        Get<ConnectionHealthController>();
        await GetApiRoutes();
        Lifetime.ThrowIfCancellationRequested();
        PointAtAccountService();
        Get<ConnectivityBindings>();
        var connectivity = Get<ConnectivityViewModel>();
        connectivity.Log();
        Get<PlaybackController>();
        Get<LicensingViewModelWeb>().WorkspaceUrl.Value = connectivity.WorkspaceUrl;
        Get<LicensingControllerWeb>().Setup();
        Get<WorkspaceLoadingControllerWeb>().Setup();
        Get<CommandsControllerWeb>();
        Logging.Debug("Setup complete");
        api.SetReady();
    }

    private async Task SetupWithMenu()
    {
        // It ends with the scene, so that a workspace being opened at quit is cancelled before its connection goes.
        Get<WorkspacesMenuController>().AddTo(this);
        Get<LoadingMenuController>();
        Object.Add<DroppedFiles>();
        Get<DiskSpaceBannerController>();
        Get<ConnectionHealthController>();
        await GetApiRoutes();
        Lifetime.ThrowIfCancellationRequested();
        PointAtAccountService();
        Get<ZundConnector>();
        _ = Get<ZundInfo>().CheckVoiceEnabled();
        Get<LoginMenuViewModel>().IsConnected.Value =
            localServer is not null || NetworkInterface.GetIsNetworkAvailable();
        Get<ConnectivityBindings>();
        Get<ConnectivityViewModel>().Log();
        Get<RepresentationMenuController>().AddTo(this).OnGrabToggle(World.Find<SceneManager>()!);
        Get<PlaybackController>();

        await _ownerRemembered;
        Lifetime.ThrowIfCancellationRequested();
        var licensing = Get<LicensingController>();
        licensing.Setup();
        Get<AccountApiConnector>()
            .StartEasyAuthHeartbeat(useOldCode: false)
            .ToObservableStream()
            .Match()
            .Subscribe()
            .AddTo(this);
        Logging.Debug("Setup complete");
        StartCode.LetGo();
        licensing.Startup();
        if (localServer?.LoadedFiles.Summaries is [_, ..] summaries)
            TellOnceOpen(summaries);
        if (localServer is not null)
            RehearseLoadAtRest(localServer);
    }

    /// <summary>Null without a local server, or before the menus are set up.</summary>
    internal LoadRehearsal? Rehearsal { get; private set; }

    private void RehearseLoadAtRest(LocalServer server)
    {
        if (Get<WorkspaceRepository.IDatastore>() is not GqlWorkspaceDatastore datastore)
            return;
        Rehearsal = new LoadRehearsal(
            World,
            Get<WorkspacesViewModel>(),
            Get<LoadingViewModel>(),
            Get<LoadingMenuController>(),
            Get<ConnectivityViewModel>(),
            datastore,
            Get<IWorkspaceRepository>(),
            Get<AddDefaultComponents>(),
            server,
            new DisplayRehearsal(
                Get<ISpatialSearchFactory>(),
                Get<AtomicRadius>(),
                Get<ElementColors>(),
                Get<SecondaryStructureColors>(),
                Get<ResidueColors>(),
                Get<HydrogenBondingColors>()
            )
        ).AddTo(this);
        Run(Rehearsal.RunOnceAtRest);
    }

    /// <summary>What became of the command line's files is said where the user looks once their workspace is open.</summary>
    private void TellOnceOpen(IReadOnlyList<string> summaries)
    {
        var workspaces = Get<WorkspacesViewModel>();
        workspaces
            .LoadProgress.CombineLatest(
                workspaces.CurrentWorkspaceId,
                (progress, workspace) =>
                    progress == WorkspacesViewModel.ProgressState.Completed && workspace != WorkspaceId.Empty
            )
            .Where(isOpen => isOpen)
            .Take(1)
            .Subscribe(_ => Get<ToolsViewModel>().ShowFailure(string.Join('\n', summaries), summaries.Count))
            .AddTo(this);
    }

    /// <summary>
    /// On the thread pool: reading the stored token the first time decrypts it, which is better done beside the menus
    /// than on the main thread between them and the login. It never fails: a token that cannot be written is still
    /// held for this run, so the owner logs in all the same and the setup goes on.
    /// </summary>
    private static Task RememberOwner(LocalServer server, IAuthTokenRepository rememberedTokens) =>
        Task.Run(async () =>
        {
            await server.SampleQueued;
            try
            {
                await server.RememberOwnerIn(rememberedTokens);
            }
            catch (Exception error)
            {
                Logging.Error("The local owner's login could not be stored for the next start: {0}", error);
            }
        });

    /// <summary>Waits for as long as the routing popup is open. After a failure, the addresses at hand must do.</summary>
    private async Task GetApiRoutes()
    {
        const string Template = "Getting API routes failed: {0}";
        if (
            (await Get<ConnectivityController>().GetApiRoutes(Get<RoutingFailedViewModel>())).IsSuccess(out var failure)
        )
            return;

        // An unreachable router is expected, and its trace would say nothing more.
        if (failure is HttpRequestException)
            Logging.Warning(Template, failure.Message);
        else
            Logging.Error(Template, failure);
    }

    private async Task Disconnect()
    {
        try
        {
            await Stop().WaitAsync(CleanupLimit, World.Time);
        }
        catch (TimeoutException)
        {
            Logging.Warning("Subscription cleanup timed out on quit");
        }

        // A login under way could still start the subscriptions, so it ends first.
        async Task Stop()
        {
            if (commandLine.Page is null)
                await Get<LicensingController>().Stop();
            await Get<ISubscriptionManager>().StopSubscriptions();
        }
    }

    private void PointAtAccountService() =>
        Get<AccountApiConnector>().Url = Get<ConnectivityViewModel>().AccountApiAddress;

    private T Get<T>()
        where T : notnull => services.Resolve<T>();
}
