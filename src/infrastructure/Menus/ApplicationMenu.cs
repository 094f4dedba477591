/*
 * Runs the main menu as a state machine over the view model's current mode, the login status and
 * whether a workspace is loaded. OnLayoutReady finds the menu element, binds a page and a button
 * for the modes, then the server badge, the disk-space banner and the visibility. The world and
 * screen variants use this same class and differ only in BindVisibility. Clicks write the mode to
 * the view model, and the observers turn it into style classes, so no tab state is kept here.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Menus.ApplicationMenuViewModel;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.Menus;

/// <summary>The main menu: its tabs, and whether it is shown at all. What is on its pages belongs to other menus.</summary>
public sealed class ApplicationMenu(
    ApplicationMenuViewModel viewModel,
    LicensingPresenter.ViewModel login,
    ServerSwitchViewModel servers,
    RuntimeViewModel runtime,
    ScenePlaybackViewModel playback
) : Menu
{
    public const string MenuElementName = "application-menu";

    /// <summary>The element in whose middle modal popups open.</summary>
    public const string MenuParentName = "menu-parent";
    public const string DisconnectedViewName = "disconnected-view";
    public const string WorldTemplateName = "ApplicationMenu-World";
    public const string WorldPanelObjectName = $"UI - {WorldTemplateName}";
    public const string ScreenTemplateName = "ApplicationMenu-Screen";
    public const string SelectedTabClass = "selected-tab";

    internal const string ApplicationViewName = "application-view";

    // The style sheet leaves room for one banner; two need this much.
    private const float TwoBannersHeight = 150;

    private Element _menu = null!;

    public static ApplicationMenu InstantiateWorld(World world) =>
        world.Instantiate(WorldTemplateName).Require<ApplicationMenu>();

    public static ApplicationMenu InstantiateScreen(World world) =>
        world.Instantiate(ScreenTemplateName).Require<ApplicationMenu>();

    /// <summary>Makes room above the view for the banners. Call it when one of them, or a layer class, has changed.</summary>
    /// <param name="root">The element named <see cref="MenuElementName"/>.</param>
    public static void UpdateApplicationViewMargin(Element root)
    {
        if (root.Find<Element>(ApplicationViewName) is not { } view)
            return;

        // A banner counts only if its own Style.Display equals Flex. A null there, which leaves
        // the choice to the style sheet, does not count.
        var (isRecording, isDiskFull) = (IsDisplayed("recording-banner"), IsDisplayed("disk-space-banner"));
        // While recording, the viewer banner gives way. Null then hands its display back to the
        // style sheet, where Flex would force it to show.
        view.Get<Element>("viewer-banner").Style.Display = isRecording ? DisplayMode.None : null;
        view.SetClass("application-view--recording", isRecording);
        view.SetClass("application-view--disk-space", isDiskFull);
        var isReadOnly = MenuDetailUtils.IsDisabledInLayer(root, UILayer.EditorOnly);
        // The fixed height applies only when the disk-space banner shows and the editor layer is
        // disabled. In the other cases the inline margin is cleared and the classes set above
        // decide, as when only the recording banner shows.
        view.Style.MarginTop = isDiskFull && isReadOnly ? TwoBannersHeight : default(Length?);

        bool IsDisplayed(string banner) => view.Get<Element>(banner).Style.Display == DisplayMode.Flex;
    }

    protected override void OnLayoutReady()
    {
        // This comes first, because the bindings and UpdateStatusUI below look up their elements
        // through _menu.
        _menu = Root.Get<Element>(MenuElementName);
        foreach (var mode in Enum.GetValues<Mode>())
            BindTab(mode);
        BindServerBadge();
        BindDiskSpaceBanner();
        BindVisibility();

        // Puts the menu in its logged-out state at once, without relying on the sources below to
        // send a first notice.
        UpdateStatusUI(Status.LoggedOut, workspaceLoaded: false);
        Observe(login.Status, viewModel.IsWorkspaceLoaded, UpdateStatusUI);

        // A logout unloads the workspace, which asks for the workspaces tab after the login page has come up.
        Observe(
            viewModel.CurrMode,
            _ =>
            {
                if (login.Status.Value != Status.LoggedIn)
                    viewModel.CurrMode.Value = Mode.Login;
            }
        );
    }

    /// <summary>
    /// Element names are built from the mode: Mode.Login looks for "LoginMenu". A new mode
    /// therefore needs a page of that name in the layout, and a tab button too.
    /// </summary>
    private void BindTab(Mode mode)
    {
        // The tab is written on several threads, so the notices of two writes may come in the other order: each
        // notice shows the tab that stands now, not the one it carries.
        var page = _menu.Get<Element>($"{mode}Menu");
        Observe(viewModel.CurrMode, _ => page.SetClass(SelectedTabClass, viewModel.CurrMode.Value == mode));
        // Login takes part in switching pages but has no button to bind; the mode is set from
        // code, as in OnLayoutReady.
        if (mode == Mode.Login)
            return;

        var tab = TabOf(mode);
        OnClick(tab, () => viewModel.CurrMode.Value = mode);
        Observe(viewModel.CurrMode, _ => tab.SetClass(TavoButton.SelectedClassName, viewModel.CurrMode.Value == mode));
    }

    private void BindServerBadge()
    {
        var (tab, badge) = (TabOf(Mode.Settings), _menu.Get<Element>("server-warning-badge"));
        // Repeats of the flag are dropped, while a new URL still rewrites the tooltip when the
        // flag stays the same.
        Observe(
            servers.OnNonDefaultServer.DistinctUntilChanged(),
            servers.CurrentWorkspaceUrl,
            (isElsewhere, url) =>
            {
                badge.SetHidden(!isElsewhere);
                tab.RealTooltip = isElsewhere ? $"Connected to a non-default server:\n{url}" : "Settings";
            }
        );
    }

    private void BindDiskSpaceBanner()
    {
        var banner = _menu.Get<Element>("disk-space-banner");
        Observe(
            viewModel.DiskSpaceBannerMessage,
            viewModel.IsDiskSpaceReadonly,
            (message, isReadonly) =>
            {
                banner.Get<TavoText>("disk-space-banner-text").Text = message;
                banner.SetHidden(string.IsNullOrEmpty(message));
                banner.SetClass("disk-space-banner--readonly", isReadonly);
                // Runs after the banner has been shown or hidden, because the margin is worked out
                // from the banner's display style.
                UpdateApplicationViewMargin(_menu);
            }
        );
    }

    private void BindVisibility()
    {
        var panel = Object.Get<WorldspaceUI>();
        var isWorld = panel is not null;
        // The last comparison lets one variant show at a time: with the HMD rig active it is true
        // for the world menu and false for the screen menu, and with another rig the reverse.
        // Playback hides both.
        var isShown = (isWorld ? viewModel.IsWorldMenuVisible : viewModel.IsScreenMenuVisible).CombineLatest(
            runtime.ActiveRig,
            playback.IsPlaybackMode,
            (isWanted, rig, isPlaying) => isWanted && !isPlaying && (rig == RuntimeViewModel.ERig.HMD) == isWorld
        );
        Observe(isShown, panel is null ? shown => Root.SetInvisible(!shown) : panel.SetVisible);
    }

    private void UpdateStatusUI(Status status, bool workspaceLoaded)
    {
        _menu.SetClass("no-workspace", !workspaceLoaded);
        // A status between the two settled ones updates only the workspace class, so the sidebars,
        // the tabs and the open page stay as they were.
        if (status is not (Status.LoggedIn or Status.LoggedOut))
            return;

        var isLoggedIn = status == Status.LoggedIn;
        _menu.SetClass("logged-out", !isLoggedIn);
        // The sidebars need both a login and a workspace. Logged in without a workspace, they are
        // invisible and two tabs are disabled, but the Collaboration tab is there.
        _menu.Get<Element>("LeftSidebar").SetInvisible(!isLoggedIn || !workspaceLoaded);
        _menu.Get<Element>("RightSidebar").SetInvisible(!isLoggedIn || !workspaceLoaded);
        TabOf(Mode.Representation).Enabled = TabOf(Mode.Ligands).Enabled = workspaceLoaded;
        TabOf(Mode.Collaboration).SetClass("hidden", !isLoggedIn);
        viewModel.OpenStartMenu(isLoggedIn, workspaceLoaded);
    }

    private TavoButton TabOf(Mode mode) => _menu.Get<TavoButton>($"{mode}TabButton");
}
