/*
 * Records the services for opening, editing and loading into workspaces in the container, from the
 * data access and use cases to their view models, presenters and menu controllers. InstallBindings
 * calls InstallWorkspaces, which goes on to the popups and the loading services. These methods
 * only add registrations: an object is made when something first resolves it, or as the container
 * is built if it is marked AutoActivate. Controllers with an OnActivated callback are wired up
 * right after they are made, the ligands menu's by SetUp. Since each registration yields one
 * instance, view models and contexts are shared state between whoever resolves them.
 */
using Autofac;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Engine;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Loading;
using Tavrel.Infrastructure.Networking;
using Tavrel.Infrastructure.Selections;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Workspaces;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Opening, editing and loading into workspaces, and the menus for it.</summary>
    private static void InstallWorkspaces(ContainerBuilder builder)
    {
        // The class and the port lead to the same object. A registration without As, like most
        // that follow, can only be asked for by its class.
        builder.Single<WorkspaceQueryRepository>().As<IWorkspaceQueryRepository>();
        builder.Single<WorkspaceFocus>();
        builder.Single<PutOutOfWorkspace>();
        builder.Single<BrowserRefresher>();
        builder.Single<EnterWorkspace>();
        builder.Single<OpenWorkspace>();
        builder.Single<UnloadWorkspace>();
        builder.Single<CreateAndOpenWorkspace>();
        builder.Single<JoinWorkspaceByCode>();
        builder.Single<LoadLastWorkspaceOnLogin>();

        builder.Single<GetWorkspacePermission>();
        builder.Single<HandleOwnPermissionChanged>();
        builder.Single<AcceptWorkspaceInvite>();
        builder.Single<EvaluateLoadForAllPermission>();

        // Constructor arguments are matched by type as the object is made, so these lines can
        // stand in any order. Taking one out shows only then: a required parameter of that type
        // makes the resolve fail, unless a shorter constructor can be served, while an optional
        // one silently gets its default.
        builder.Single<DeleteWorkspace>();
        builder.Single<DuplicateWorkspace>();
        builder.Single<RenameWorkspace>();
        builder.Single<ReorderScenes>();
        builder.Single<DeleteEntry>();
        builder.Single<DuplicateEntry>();
        builder.Single<RenameEntry>();
        builder.Single<ExtractEntryPart>();
        builder.Single<DuplicateSelectionToEntry>();
        builder.Single<AddTag>();
        builder.Single<RemoveTag>();
        builder.Single<UpdateTag>();
        builder.Single<UpdateLigandTags>();
        builder.Single<LigandTagsReads>();
        builder.Single<RateLigand>();
        builder.Single<TagLigands>();

        // One object behind three types: what is presented through either port reaches the same
        // view model that others resolve by its class.
        builder.Single<WorkspacesViewModel>().As<IWorkspacePermissionPresenter>().As<IWorkspacesMenuPresenter>();
        builder.Single<WorkspacesPresenter>().As<IWorkspaceListPresenter>();
        // Offered by its class alone. The similarly named port IWorkspacePermissionPresenter is
        // attached to WorkspacesViewModel above, so resolving the port does not lead here.
        builder.Single<WorkspacePermissionViewModel>();
        builder.Single<ProjectsViewModel>().As<IProjectsMenuPresenter>();
        builder.Single<ProjectsPresenter>().As<IProjectListPresenter>().As<IProjectsPermissionPresenter>();
        builder.Single<NetworkViewModel>().As<INetworkWorkspacePresenter>();
        builder.Single<NetworkView>().AutoActivate();
        // Init runs once, after the constructor and after the marked members are filled, so it can
        // use members that the constructor would still find empty. The type argument must repeat
        // the registered type: the builder is typed as object, so a mismatch compiles and fails at
        // the cast on activation.
        builder
            .Single<SharedSelectionController>()
            .OnActivated<SharedSelectionController>((made, _) => made.Init())
            .AutoActivate();

        builder.Single<LoginAutoLoadTrigger>().As<ILoginAutoLoadTrigger>();
        builder.Single<WorkspaceBrowserController>();
        builder.Single<SharedWorkspaceChanges>();
        // Without AutoActivate, Setup waits until something first resolves the controller;
        // building the container does not trigger it.
        builder.Single<WorkspacesMenuController>().OnActivated<WorkspacesMenuController>((made, _) => made.Setup());
        builder.Single<DiskSpaceBannerController>();
        builder.Single<ConnectionHealthController>();
        builder.Single<SpotlightViewModel>();
        builder.Single<SpotlightController>();
        builder.Single<SpotlightPopupController>();
        builder.Single<FollowingPopupViewModel>();
        builder.Single<PendingBreakFollowViewModel>();
        builder.Single<PendingBreakFollowPresenter>().As<IPendingBreakFollowPresenter>();

        builder.Single<LigandTagsViewModel>().As<ILigandTagsPresenter>();
        builder.Single<LigandsMenuViewModel>();
        builder.Single<LigandsMenuPresenter>().As<ILigandsMenuPresenter>();
        // AutoActivate makes the controller, and with it everything that SetUp resolves, while the
        // container is built.
        builder.Single<LigandsMenuController>().OnActivated<LigandsMenuController>(SetUp).AutoActivate();

        InstallWorkspacePopups(builder);
        InstallLoading(builder);
    }

    private static void InstallWorkspacePopups(ContainerBuilder builder)
    {
        builder.Single<UserPermissionPresenter>().As<IUserPermissionPresenter>();
        builder.Single<PermissionController>().AutoActivate();
        builder.Single<PermissionViewModel>().As<IPermissionMenuPresenter>();
        builder.Single<PermissionPresenter>().As<IPermissionPresenter>();
        builder.Single<ChangingWorkspacesViewModel>();
        builder.Single<ChangingWorkspacesPresenter>().As<IChangingWorkspacesPresenter>();
        builder.Single<QueuedWorkspaceViewModel>();
        // Has no port, unlike the other presenters here, so its users depend on the class itself.
        builder.Single<QueuedWorkspacePresenter>();
        builder.Single<WorkspaceInviteViewModel>();
        builder.Single<WorkspaceInvitePresenter>().As<IWorkspaceInvitePresenter>();
        builder.Single<WorkspaceJoinRequestViewModel>();
        builder.Single<WorkspaceJoinRequestPresenter>().As<IWorkspaceJoinRequestPresenter>();
        builder.Single<WorkspaceJoinAcceptedViewModel>();
        builder.Single<WorkspaceJoinAcceptedPresenter>().As<IWorkspaceJoinAcceptedPresenter>();
    }

    private static void InstallLoading(ContainerBuilder builder)
    {
        builder.Single<DownloadProgressContext>();
        // DisplayRehearsal makes a context of its own instead of resolving this one, so its
        // practice load does not show up here.
        builder.Single<LoadWorkProgressContext>();
        builder.Single<LoadingViewModel>();
        builder.Single<LoadPresenter>().As<ILoadPresenter>();
        builder.Single<SceneLoadMenuPresenter>();
        builder.Single<LoadMolecules>();
        builder.Single<LoadWorkspace>();
        builder.Single<LoadingProgressViewModel>();
        builder.Single<OpenWorkspaceProgressReporter>().As<ILoadingProgressReporter>();
        builder.Single<LoadingReportViewModel>().As<ILoadingReportPresenter>();
        builder.Single<LoadingMenuController>().OnActivated<LoadingMenuController>((made, _) => made.Setup());
        // Registers two downloaders, one for each extension. Asking for a sequence of
        // IFileDownloader yields both, whereas asking for a single one yields the later of the
        // two, for MmcifExtension. A further format needs its extension in this array.
        foreach (var extension in (string[])[PdbInput.PdbExtension, PdbInput.MmcifExtension])
        {
            // A factory is given because the extension is a plain string that the container cannot
            // supply. It runs long after the loop has ended, yet each keeps its own extension, as
            // a foreach variable is new in every round.
            builder
                .Single(services => new CachedFileDownloader(
                    services.Resolve<IHttpClientFactory>(),
                    extension,
                    services.Resolve<AppDataFolder>(),
                    services.Resolve<TimeProvider>()
                ))
                .As<IFileDownloader>();
        }
    }

    /// <summary>
    /// Hands the controller its collaborators through its On methods, once, as it is activated.
    /// Everything is resolved here and passed on as objects, so the component context is not kept
    /// beyond the call. As this happens while the container is built, a missing registration fails
    /// there and not when the menu is first used. Some of these services, such as ToolsViewModel
    /// and IDisplayScene, are registered by other areas, so this area's registrations alone do not
    /// suffice.
    /// </summary>
    private static void SetUp(LigandsMenuController controller, IComponentContext services)
    {
        var viewModel = services.Resolve<LigandsMenuViewModel>();
        var tools = services.Resolve<ToolsViewModel>();
        controller.OnDuplicateToEntry(viewModel, services.Resolve<DuplicateSelectionToEntry>(), tools);
        controller.OnZoom(viewModel, services.Resolve<EntryFraming>(), services.Resolve<GetMoleculeBounds>(), tools);
        controller.OnRateLigand(viewModel, services.Resolve<RateLigand>(), tools);
        // Adding, removing and updating a tag each take UpdateLigandTags as well; the three
        // resolves return the same instance, so any state it holds is common to them.
        controller.OnAddTag(viewModel, services.Resolve<AddTag>(), services.Resolve<UpdateLigandTags>(), tools);
        controller.OnRemoveTag(viewModel, services.Resolve<RemoveTag>(), services.Resolve<UpdateLigandTags>(), tools);
        controller.OnUpdateTag(viewModel, services.Resolve<UpdateTag>(), services.Resolve<UpdateLigandTags>(), tools);
        controller.OnTagLigands(viewModel, services.Resolve<TagLigands>(), tools);
        var displayScene = services.Resolve<IDisplayScene>();
        controller.OnAddMultiSelectedLigand(viewModel, services.Resolve<AddMultiSelectedLigand>(), displayScene, tools);
        controller.OnRemoveMultiSelectedLigand(
            viewModel,
            services.Resolve<RemoveMultiSelectedLigand>(),
            displayScene,
            tools
        );
        controller.OnClearMultiSelectedLigands(
            viewModel,
            services.Resolve<ClearMultiSelectedLigands>(),
            displayScene,
            tools
        );
        controller.OnUpdateModel(
            viewModel,
            services.Resolve<SetSceneCurrentModelSerial>(),
            services.Resolve<AddLigandRepresentation>(),
            displayScene,
            tools
        );
        controller.OnPropertyAnnotation(
            viewModel,
            services.Resolve<SetLigandPropertyAnnotation>(),
            services.Resolve<RemoveLigandPropertyAnnotation>(),
            displayScene,
            services.Resolve<WorkspacePermissionViewModel>(),
            tools
        );
        // The synchronization context is taken from the container because
        // SynchronizationContext.Current would depend on the thread that happens to activate the
        // controller.
        controller.OnPresetRepository(
            viewModel,
            services.Resolve<ILigandTablePresetRepository>(),
            services.Resolve<IPermissionRepository>(),
            services.Resolve<SynchronizationContext>(),
            tools
        );
    }
}
