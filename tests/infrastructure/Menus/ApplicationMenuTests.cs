/*
 * Tests the application menu as a whole: which page and which of its two forms is shown, how its
 * size, lock and place behave, and the grab instructions beside it. Most tests share one
 * MenuBench, which holds the menu in a test world, and change view models inside _bench.Do before
 * checking what is shown. Two tests about timing build their own bench, because they must hook in
 * before the menu exists: one holds back a change made on another thread, the other delays the
 * reading of a stored setting.
 */
using System.Numerics;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Config;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactables;
using static Tavrel.Adapter.Menus.ApplicationMenuViewModel;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class ApplicationMenuTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// A logged-out user gets the login page even with a workspace loaded, and a logged-in one
    /// without a workspace gets the list of workspaces. While connecting or after a failed login
    /// the page that was open stays.
    /// </summary>
    [Theory]
    [InlineData(Status.LoggedOut, true, "LoginMenu", false)]
    [InlineData(Status.LoggedIn, false, "WorkspacesMenu", false)]
    [InlineData(Status.Connecting, true, "SettingsMenu", true)]
    [InlineData(Status.FailedLogIn, true, "SettingsMenu", true)]
    public void The_page_follows_the_login_and_the_workspace(
        Status status,
        bool isLoaded,
        string page,
        bool hasSidebars
    )
    {
        Assert.True(_bench.Shows("RepresentationMenu"));
        _bench.Click("SettingsTabButton");

        // Both values change in one action, so the menu is judged by the pair and not by a state
        // halfway.
        _bench.Do(() => (_bench.Login.Status.Value, _bench.Model.IsWorkspaceLoaded.Value) = (status, isLoaded));

        // Page names are built from the modes, so the comparison also shows that no second page is
        // visible.
        Assert.Equal([page], Enum.GetNames<Mode>().Select(mode => $"{mode}Menu").Where(_bench.Shows));
        Assert.Equal((hasSidebars, hasSidebars), (_bench.Shows("LeftSidebar"), _bench.Shows("RightSidebar")));
        // The tab depends on the workspace alone, so it is enabled even in the row where the login
        // page covers it.
        Assert.Equal(isLoaded, _bench.Ui.Get("RepresentationTabButton").Enabled);
    }

    /// <summary>
    /// The first two rows differ only in the rig, which decides between the menu in the world and
    /// the one on the screen. The third takes back the wish for the world menu, and the last two
    /// show that playback hides both.
    /// </summary>
    [Theory]
    [InlineData(ERig.HMD, true, false, true, false)]
    [InlineData(ERig.Screen, true, false, false, true)]
    [InlineData(ERig.HMD, false, false, false, false)]
    [InlineData(ERig.HMD, true, true, false, false)]
    [InlineData(ERig.Screen, true, true, false, false)]
    public void Only_the_active_rigs_menu_is_shown(ERig rig, bool isWanted, bool isPlaying, bool inWorld, bool onScreen)
    {
        // The bench's own object is the menu in the world; the screen form is created beside it,
        // so both can be checked at once.
        var screen = ApplicationMenu.InstantiateScreen(_bench.Host.World).Object;
        _bench.Get<RuntimeViewModel>().ActiveRig.Value = rig;
        _bench.Model.IsWorldMenuVisible.Value = isWanted;
        _bench.Do(() => _bench.Get<ScenePlaybackViewModel>().SetPlaybackMode(isPlaying));

        Assert.Equal(
            (inWorld, onScreen),
            (_bench.Object.Require<UIDocument>().IsShown, screen.Require<UIDocument>().IsShown)
        );
    }

    [Fact]
    public void Nothing_takes_a_logged_out_user_away_from_the_login_page()
    {
        _bench.Do(() => _bench.Model.SetIsWorkspaceLoaded(false));
        _bench.Do(() => _bench.Login.Status.Value = Status.LoggedOut);

        // This request would show the workspaces page to a logged-in user; here the login page
        // must hold against it.
        _bench.Do(_bench.Model.OpenWorkspaceMenu);

        Assert.True(_bench.Shows("LoginMenu"));
    }

    /// <summary>
    /// A workspace that closes on another thread asks for its tab while the login page is being asked for on the main
    /// thread. The gate holds the other thread after its write and before the menu hears of it, so the menu hears of the
    /// login page first and of the workspaces tab last, though the login page is the tab that stands.
    /// </summary>
    [Fact]
    public void A_tab_asked_for_on_another_thread_while_the_login_page_comes_up_leaves_the_login_page_shown()
    {
        using var reached = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // The gate lets this thread pass. If it held the main thread too, nobody would be left to
        // open it.
        var main = Environment.CurrentManagedThreadId;
        // The gate subscribes while the bench is being set up, ahead of the menu, so a change
        // reaches it first and can be held there.
        using var bench = new MenuBench(early =>
            early
                .Model.CurrMode.Where(_ => Environment.CurrentManagedThreadId != main)
                .Subscribe(_ =>
                {
                    reached.Set();
                    // The time limit lets the other thread end even if the test fails before it
                    // opens the gate.
                    release.Wait(TimeSpan.FromSeconds(10));
                })
        );
        bench.Do(() => (bench.Login.Status.Value, bench.Model.IsWorkspaceLoaded.Value) = (Status.LoggedOut, false));

        var closing = new Thread(bench.Model.OpenWorkspaceMenu);
        closing.Start();
        // From here on the other thread has written its tab and stands in the gate, so the order
        // of the next steps is fixed.
        Assert.True(reached.Wait(TimeSpan.FromSeconds(10)));
        bench.Do(() => bench.Model.OpenStartMenu(isLoggedIn: false, hasWorkspace: false));
        release.Set();
        Assert.True(closing.Join(TimeSpan.FromSeconds(10)));
        // An empty action gives the menu the chance to act on what it heard last before the
        // checks.
        bench.Do(() => { });

        Assert.Equal(Mode.Login, bench.Model.CurrMode.Value);
        Assert.Equal(["LoginMenu"], Enum.GetNames<Mode>().Select(mode => $"{mode}Menu").Where(bench.Shows));
        // The highlighted tab is checked apart from the page, as it could follow the late message
        // even when the page does not.
        Assert.False(bench.Ui.Get("WorkspacesTabButton").HasClass(TavoButton.SelectedClassName));
    }

    [Fact]
    public void A_disconnected_user_sees_why_can_read_the_addresses_and_can_still_reach_the_login_page()
    {
        _bench.Add<DisconnectedView>();
        _bench.Add<AppInfoPopup>();
        // The result is not needed; asking for the presenter brings it into being, so that it can
        // fill the popup.
        _bench.Get<AppInfoPresenter>();
        _bench.Get<ConnectivityViewModel>().SetWorkspaceUrl("https://lab.example.org/");
        _bench.Get<ConnectivityViewModel>().Log();
        // The test stands in for the account service: a request to log out becomes the logged-out
        // status.
        _bench.Login.OnLogout.Subscribe(_ => _bench.Login.Status.Value = Status.LoggedOut);
        _bench.Model.SetWorkspaceAPIDisconnectedTitle("Too old");
        _bench.Do(() => _bench.Model.SetIsWorkspaceAPIConnected(false));
        Assert.Equal(("Too old", false), (_bench.TextOf("disconnected-title"), _bench.Shows("application-view")));

        // The second round shows that the popup can be opened again after it was closed.
        for (var opening = 0; opening < 2; opening++)
        {
            _bench.Click("app-info-button");
            // The address was set with a slash at its end and is shown without it.
            Assert.True(_bench.Ui.WithText("https://lab.example.org").IsVisible());
            _bench.Click("close-button");
        }

        _bench.Click("logout-button");
        Assert.Equal((true, false), (_bench.Shows("LoginMenu"), _bench.Shows("disconnected-view")));
    }

    [Fact]
    public async Task The_size_is_remembered_and_a_locked_menu_cannot_be_grabbed()
    {
        var config = _bench.Get<IClientConfigRepository>();
        // Stored before the controls are added, since it is then that they take over the saved
        // size. The narrow width is measured in between, while the menu still has its default
        // size.
        await config.Set(ClientConfigKeys.IsMenuWide, true);
        var narrow = _bench.Ui.Get("menu-parent").Layout.Width;
        _bench.Add<ApplicationMenuControls>();
        Assert.True(_bench.Ui.Get("menu-parent").Layout.Width > narrow);
        // Applying the stored size must not write a different one back.
        Assert.True(await config.Get(ClientConfigKeys.IsMenuWide));

        _bench.Click("SizeToggleButton");
        Assert.Equal(narrow, _bench.Ui.Get("menu-parent").Layout.Width);
        Assert.False(await config.Get(ClientConfigKeys.IsMenuWide));

        // The first click locks the menu, so it cannot be grabbed; the second unlocks it again.
        foreach (var canGrab in (bool[])[false, true])
        {
            _bench.Click("LockButton");
            // The null arguments work only as long as the lock decides without looking at who is
            // grabbing.
            Assert.Equal(canGrab, _bench.Object.Require<GrabToggle>().AllowsSelect(null!, null!));
        }
    }

    /// <summary>
    /// A stored size read late, as on a busy machine, once took back the size chosen meanwhile; and one read between
    /// the choice and the frame that showed it once passed as not overtaken.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_size_chosen_while_the_stored_one_is_read_stands_and_is_stored(bool isReadBeforeTheChoiceShows)
    {
        var store = new SlowStore();
        // The slow repository is provided during set-up, so the controls find it when they ask for
        // the stored size.
        using var bench = new MenuBench(bench =>
            bench.Host.Provide<IClientConfigRepository>(new ClientConfigRepository(store))
        );
        bench.Add<ApplicationMenuControls>();
        var narrow = bench.Ui.Get("menu-parent").Layout.Width;
        var stored = ClientConfigKeys.IsMenuWide.Serialize(false);
        // Skip(1) passes over the current size, so this runs inside the notification of the user's
        // choice, before a frame has shown it. Take(1) keeps it to one run, as a second SetResult
        // would throw.
        using var readAtTheChoice = bench
            .Model.CurrSize.Skip(1)
            .Take(1)
            .Where(_ => isReadBeforeTheChoiceShows)
            .Subscribe(_ => store.Read.SetResult(stored));

        bench.Click("SizeToggleButton");
        // In the other case the stored size arrives only after the click has been handled and
        // shown.
        if (!isReadBeforeTheChoiceShows)
            bench.Do(() => store.Read.SetResult(stored));

        // The late value says narrow, so a wide menu and a stored "wide" show that the user's
        // choice won in both places.
        Assert.Equal(Size.Wide, bench.Model.CurrSize.Value);
        Assert.True(bench.Ui.Get("menu-parent").Layout.Width > narrow);
        Assert.Equal(ClientConfigKeys.IsMenuWide.Serialize(true), store.Written);
    }

    /// <summary>The menu's size is read when the test says, and every other setting has never been stored.</summary>
    private sealed class SlowStore : ClientConfigRepository.IDataStore
    {
        /// <summary>
        /// Stays unfinished until the test sets a result, which is how the test decides when the
        /// read ends.
        /// </summary>
        public TaskCompletionSource<Option<string>> Read { get; } = new();

        public string? Written { get; private set; }

        public Task<Option<string>> Get(string key) =>
            key == ClientConfigKeys.IsMenuWide.Key ? Read.Task : Task.FromResult(Option<string>.None());

        public Task Set(string key, string value)
        {
            // Other settings are accepted and dropped, so Written speaks only for the size; null
            // means that it was never stored.
            if (key == ClientConfigKeys.IsMenuWide.Key)
                Written = value;
            return Task.CompletedTask;
        }

        public Task Remove(string key) => Task.CompletedTask;
    }

    [Fact]
    public void The_menu_is_placed_once_tracking_has_a_height_and_then_travels_with_the_rig()
    {
        var world = _bench.Host.World;
        var origin = world.CreateObject("Origin");
        // The head is a child of the origin, as on a tracked rig, so moving the origin carries it
        // along.
        var head = world.Build("Head", root => root.Add<Camera>(), origin);
        var start = _bench.Object.Position;
        _bench.Do(() => _bench.Object.Add(new WorldMenuPlacement(origin)));
        // The head is still at height zero, which counts as not tracked yet, so the menu must not
        // move.
        Assert.Equal(start, _bench.Object.Position);

        // The first height places the menu. The second, twice as high, must not move it again,
        // while the shift of the origin must carry it along.
        _bench.Do(() => head.Position = Vector3.UnitY);
        _bench.Do(() => head.Position = 2 * Vector3.UnitY);
        _bench.Do(() => origin.Position = Vector3.UnitX);

        // The origin moved by 1 along X, so the menu stood at X -0.4 before that. Its height of
        // 1.2 belongs to the head at 1, not at 2.
        AssertNear(new Vector3(0.6f, 1.2f, start.Z), _bench.Object.Position);
    }

    [Fact]
    public void The_grab_instructions_follow_the_menu_until_they_are_dismissed()
    {
        var instructions = GrabInstructions.Instantiate(_bench.Host.World, _bench.Object).Object;
        var ui = _bench.Host.Drive(instructions);
        (_bench.Object.Rotation, _bench.Object.LocalScale) = (Rotations.FromEuler(0, 90, 0), new Vector3(2));
        _bench.Do(() => _bench.Get<LeftSidebarViewModel>().IsCollapsed.Value = true);
        // With the menu turned by 90 degrees its sideways axis lies along world Z, so the offset
        // to the side appears there, about -0.275, with -0.153 in height and nothing along X.
        AssertNear(new Vector3(0, -98, -176) / 640, instructions.Position - _bench.Object.Position);
        // The menu is turned by 90 degrees, so the instructions stand at 15 degrees to it.
        Assert.Equal(75, instructions.Rotation.ToEuler().Y, precision: 2);

        _bench.Do(() => ui.Click("close-button"));
        Assert.False(instructions.Require<WorldspaceUI>().IsVisible());
        // Closing also switches off the tutorials preference, so the dismissal reaches the setting
        // and not just this panel.
        Assert.False(_bench.Get<SettingsViewModel>().OnTutorialsToggled.CurrentValue);
    }

    [Fact]
    public void The_grab_instructions_give_the_drag_that_turns_the_molecule_with_the_tool_in_hand()
    {
        var instructions = GrabInstructions.Instantiate(_bench.Host.World, _bench.Object).Object;
        var ui = _bench.Host.Drive(instructions);
        var tools = _bench.Get<ToolsViewModel>();
        _bench.Do(() => { });
        Assert.Equal(GrabInstructions.DragText, ui.Root.Get<TavoText>("turn-badge").Text);

        // With the measurement tool in hand the badge has to name the right drag instead, and
        // going back to the default tool must restore the first text.
        _bench.Do(() => tools.SetCurrentTool(ToolsViewModel.Type.Measurement));
        Assert.Equal(GrabInstructions.RightDragText, ui.Root.Get<TavoText>("turn-badge").Text);

        _bench.Do(() => tools.SetCurrentTool(ToolsViewModel.Type.Default));
        Assert.Equal(GrabInstructions.DragText, ui.Root.Get<TavoText>("turn-badge").Text);
    }

    /// <summary>
    /// Positions come out of float arithmetic with rotations and scales, so they are compared by
    /// distance, within 0.0001, rather than for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
