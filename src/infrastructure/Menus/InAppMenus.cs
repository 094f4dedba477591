using Tavrel.Engine;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Hands;
using Tavrel.Infrastructure.Keyboards;
using Tavrel.Infrastructure.Loading;
using Tavrel.Infrastructure.LoadManagement;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.Projects;
using Tavrel.Infrastructure.Representations;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.Settings;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.Tools.Zund;
using Tavrel.Infrastructure.UI.Annotations;
using Tavrel.Infrastructure.UI.Interactions;
using Tavrel.Infrastructure.WebGlAPI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Creates, once at start, every menu and popup that the running rigs need.</summary>
public static class InAppMenus
{
    /// <param name="xrOrigin">The origin of the headset rig, if there is one.</param>
    public static void Instantiate(World world, ERig rigs, SceneObject? xrOrigin)
    {
        if (rigs.HasFlag(ERig.Screen))
            AddMenuSet(ApplicationMenu.InstantiateScreen(world));
        if (rigs.HasFlag(ERig.HMD))
            InstantiateHeadsetMenus(world, xrOrigin ?? throw new ArgumentNullException(nameof(xrOrigin)));
        if (rigs == ERig.Both)
            HeadsetOverlay.Instantiate(world);
        if (rigs == ERig.Screen)
            InstantiateNotePopups(world);
        if (rigs == ERig.None)
            PageView.Instantiate(world);
        if (rigs != ERig.None)
        {
            // The render budget hides entries on every rig, and these are how the user shows them again.
            EntryOverloadPopup.Instantiate(world);
            LagDetectedPopup.Instantiate(world);
            ZundMenu.Instantiate(world);
            // Without them an invitation would be lost, a join request refused unseen and the room's move to another
            // workspace would take the user along without a word.
            WorkspaceInvitePopup.Instantiate(world);
            WorkspaceJoinRequestPopup.Instantiate(world);
            WorkspaceJoinAcceptedPopup.Instantiate(world);
            ChangingWorkspacesPopup.Instantiate(world);
        }
        SceneActionOverlay.Instantiate(world);
        _ = PlaybackMenu.InstantiateScreen(world);
    }

    private static void InstantiateHeadsetMenus(World world, SceneObject xrOrigin)
    {
        Keyboard.Instantiate(world);
        var menu = ApplicationMenu.InstantiateWorld(world);
        menu.Object.Add<KeyboardManager>();
        world.Injector.Resolve<UserPermissionPresenter>().SetWristMenu(WristMenu.Instantiate(xrOrigin));
        ControllerToolMenu.Instantiate(HeadsetRig.Of(xrOrigin));
        menu.Object.Add(new WorldMenuPlacement(xrOrigin));
        AddMenuSet(menu);
        GrabInstructions.Instantiate(world, menu.Object);

        RoutingFailedPopup.Instantiate(world);
        ConfigFileAuthorizationPopup.Instantiate(world);
        FollowingPopup.Instantiate(world, xrOrigin);
        ShareWorkspacePopup.Instantiate(world);
        PendingBreakFollowPopup.Instantiate(world);
        // A headset has no keys of its own: the note's text and the clip's title are typed on the virtual keyboard.
        var (text, sound) = InstantiateNotePopups(world);
        text.Object.Add<KeyboardManager>();
        sound.Object.Add<KeyboardManager>();
    }

    /// <summary>The popups that a note opens beside its atom, in the room; a window's mouse reaches them too.</summary>
    private static (TextAnnotationPopup Text, SoundAnnotationPopup Sound) InstantiateNotePopups(World world)
    {
        var popups = (TextAnnotationPopup.Instantiate(world), SoundAnnotationPopup.Instantiate(world));
        SoundAnnotationHoverPopup.Instantiate(world);
        return popups;
    }

    /// <summary>These share the application menu's document, in which each finds its own part by name.</summary>
    private static void AddMenuSet(ApplicationMenu menu)
    {
        menu.World.Injector.Resolve<UserPermissionPresenter>().AddApplicationMenu(menu);

        var host = menu.Object;
        host.Add<ViewBesideMenu>();
        host.Add<ApplicationMenuControls>();
        host.Add<DisconnectedView>();
        host.Add<ReportProblemPopup>();
        host.Add<RecordingBanner>();
        host.Add<ViewerBanner>();
        host.Add<FailureBanner>();
        host.Add<LeftSidebar>();
        host.Add<ScenesMenu>();
        host.Add<SpotlightMenu>();
        host.Add<RightSidebar>();
        host.Add<ToolsMenu>();
        host.Add<SelectionMenu>();
        host.Add<MeasurementsMenu>();
        host.Add<LigandBuilderMenu>();
        host.Add<TorsionToolMenu>();
        host.Add<RotamerToolMenu>();
        host.Add<InteractionsMenu>();
        host.Add<AnnotationsMenu>();
        host.Add<ZundToolsMenu>();
        host.Add<RepresentationMenu>();
        host.Add<LigandsMenu>();
        host.Add<SequenceMenu>();
        host.Add<WorkspacesMenu>();
        host.Add<QueuedWorkspacePopup>();
        host.Add<WorkspacesMenuListView>();
        host.Add<ProjectsMenuListView>();
        host.Add<ProjectsMenuProjectView>();
        host.Add<LoadingMenu>();
        host.Add<LoadingReportMenu>();
        host.Add<SettingsMenu>();
        host.Add<CollaborationMenu>();
        host.Add<PermissionMenu>();
        host.Add<LoginMenu>();
        host.Add<AppInfoPopup>();
    }
}
