/*
 * Checks both sidebars and the popups and tool menus that hang off them, by changing view models
 * and reading icons, tooltips, texts and bounds from the bench's UI. A test takes the view models
 * it needs from the bench, adds the sidebar under test, makes its changes inside Do, and then
 * compares what is shown. Elements can be looked up before the sidebar is added, which several
 * tests do to keep a handle on a button. Waits and steps on the bench's UI stand in for time
 * passing, so notices that expire can be tested without real delays.
 */
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Networking.NetworkHealthInfo;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class SidebarTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Two things open a workspace to others: more than one person with permission, or a join code
    /// that lets someone in. One person and a code at None gives the lock and "Private"; a second
    /// person gives "Shared" with the code still left out; a code at Viewer level gives "Shared"
    /// even for one person and adds the code to the tooltip.
    /// </summary>
    [Theory]
    [InlineData(1, null, "None", "lock", "Kinases (Private)\n\nProject: ")]
    [InlineData(2, "ABCD1234", "None", "user", "Kinases (Shared)\n\nProject: ")]
    [InlineData(1, "ABCD1234", "Viewer", "users", "Kinases (Shared)\n\nProject: \n\nCode: ABCD-1234 (View)")]
    public void The_workspaces_name_tells_who_can_get_in(
        int people,
        string? code,
        string level,
        string icon,
        string tooltip
    )
    {
        var workspaces = _bench.Get<WorkspacesViewModel>();
        _bench.Add<LeftSidebar>();
        workspaces.SetCurrentWorkspace(new WorkspaceId(Guid.NewGuid()), "Kinases");
        workspaces.CurrentWorkspaceCode.Value = (code, level);
        _bench.Do(() => workspaces.SetCurrentWorkspacePermissionCount(people));

        Assert.Equal(icon, _bench.Ui.Get<TavoIcon>("workspace-code-icon").Icon);
        // The tooltip's text is read from the shared Tooltip element, so the pointer has to be
        // over the name first.
        _bench.Ui.Hover(_bench.Ui.Get("workspace-name-parent"));
        Assert.Equal(tooltip, _bench.Ui.Get<Tooltip>().Text);
    }

    /// <summary>The button's icon only hints at it, so the sidebar also says it in words, and that it is over.</summary>
    [Theory]
    [InlineData(SeverityLevel.Warning, "High ping", "Ping: 230 ms", false, "alert-triangle", "Ping: 230 ms", null)]
    [InlineData(SeverityLevel.Warning, "Slow", " ", false, "alert-triangle", "Slow", null)]
    [InlineData(
        SeverityLevel.Critical,
        "Reconnecting",
        "Lost connection to the session",
        true,
        "wifi-off",
        "Lost connection to the session",
        "Connected again."
    )]
    public void A_bad_connection_shows_until_it_is_well_again(
        SeverityLevel severity,
        string label,
        string details,
        bool isLost,
        string icon,
        string tooltip,
        string? afterwards
    )
    {
        // The button is fetched before the sidebar is added and stays the same element throughout,
        // so the later checks see every change made to it.
        var (network, button) = (_bench.Get<NetworkViewModel>(), _bench.Ui.Get<TavoButton>("network-health-button"));
        _bench.Add<LeftSidebar>();
        // Blank details are dropped from the sentence: "Slow" with a single blank reads "Slow.",
        // while "High ping" with its details reads "High ping. Ping: 230 ms.".
        var words = string.IsNullOrWhiteSpace(details) ? $"{label}." : $"{label}. {details}.";
        Assert.False(_bench.Shows("network-health-notice"));

        _bench.Do(() => network.UpdateNetworkHealth(new(severity, 0, 0, 0, label, details, isLost)));
        Assert.Equal((true, icon, tooltip), (button.IsVisible(), button.IconName, button.RealTooltip));
        Assert.Equal(words, _bench.TextOf("network-health-notice-text"));

        // Null health means that there is nothing wrong any more.
        _bench.Do(() => network.UpdateNetworkHealth(null));
        Assert.False(button.IsVisible());
        // Where the connection was merely slow the notice goes at once, so null is expected. Where
        // it was lost, the notice stays on with "Connected again.".
        Assert.Equal(
            afterwards,
            _bench.Shows("network-health-notice") ? _bench.TextOf("network-health-notice-text") : null
        );
        // That closing notice must also go by itself, and 5100 ms is enough for it to have done
        // so.
        _bench.Ui.Wait(5100);
        Assert.False(_bench.Shows("network-health-notice"));
    }

    [Fact]
    public void The_border_has_the_colour_of_whoever_is_followed()
    {
        var (spotlight, leader) = (_bench.Get<SpotlightViewModel>(), ParticipantId.NewId());
        // StartFollowing passes just an id and a name, so the colour has to come from the user
        // registered here under the same id.
        _bench
            .Get<AvatarListModel>()
            .AddOrUpdateUser(
                new UserModel
                {
                    Id = leader,
                    AccountId = "",
                    DisplayName = "Ada",
                    AvatarColor = new(1, 0, 0, 1),
                }
            );
        _bench.Add<LeftSidebar>();

        _bench.Do(() => spotlight.StartFollowing(leader, "Ada"));
        Assert.Equal(new Rgba(1, 0, 0), _bench.Ui.Get("left-sidebar").Style.BorderColor);
        _bench.Do(spotlight.StopFollowing);
        // Once nobody is followed the border colour is null, not some neutral colour set in its
        // place.
        Assert.Null(_bench.Ui.Get("left-sidebar").Style.BorderColor);
    }

    [Fact]
    public void Only_the_menu_of_the_tool_in_hand_is_open()
    {
        var (tools, controls) = (_bench.Get<ToolsViewModel>(), _bench.Ui.Get("tool-controls"));
        _bench.Add<RightSidebar>();

        _bench.Do(() => tools.SetCurrentTool(ToolsViewModel.Type.Torsion));
        Assert.True(_bench.Shows("tool-controls"));
        // Single throws when no menu is displayed as well as when two are, so this one line proves
        // that exactly one is open and names it.
        Assert.Equal("TorsionToolMenu", controls.Children.Single(menu => menu.Style.Display != DisplayMode.None).Name);

        // The default tool has no menu to show, so the whole container is hidden.
        _bench.Do(() => tools.SetCurrentTool(ToolsViewModel.Type.Default));
        Assert.False(_bench.Shows("tool-controls"));
    }

    [Fact]
    public void The_torsion_tools_list_says_so_while_the_scene_holds_nothing_to_turn()
    {
        var (tools, torsion) = (_bench.Get<ToolsViewModel>(), _bench.Get<TorsionToolViewModel>());
        _bench.Add<RightSidebar>();
        _bench.Add<TorsionToolMenu>();

        _bench.Do(() => tools.SetCurrentTool(ToolsViewModel.Type.Torsion));
        Assert.True(Shows("no-structures"));
        Assert.False(Shows("structures-scroll-view"));

        // One structure of a single atom is enough to turn the empty notice into the list.
        var ligand = new TorsionToolViewModel.StructureListItem(
            ModelSerial.First,
            "Ligand",
            AtomSerialRange.Of(new AtomSerial(1))
        );
        _bench.Do(() => torsion.AvailableStructures.Value = [new("1hpv", new(1), null, ligand, [], [ligand])]);
        Assert.False(Shows("no-structures"));
        Assert.True(Shows("structures-scroll-view"));

        // Emptying the list again shows that the notice follows the value both ways and is not
        // just the state the menu starts in.
        _bench.Do(() => torsion.AvailableStructures.Value = []);
        Assert.True(Shows("no-structures"));

        bool Shows(string name) => _bench.Ui.Get(name).IsVisible();
    }

    [Fact]
    public void A_rail_buttons_tooltip_stands_beside_it_and_leaves_the_next_button_in_sight()
    {
        _bench.Add<RightSidebar>();
        var (zund, next) = (_bench.Ui.Get("zund-button"), _bench.Ui.Get("microphone-button"));

        _bench.Ui.Hover(zund);
        // The bounds are compared after one more step, once the tooltip has been shown by the
        // hover.
        _bench.Ui.Step();

        var tooltip = _bench.Ui.Get<Tooltip>();
        // An empty tooltip could pass both position checks below without telling anything, so its
        // text is checked first.
        Assert.NotEmpty(tooltip.Text);
        // Touching edges are allowed: the tooltip may begin exactly where the button ends.
        Assert.True(tooltip.WorldBounds.X >= zund.WorldBounds.Right, $"{tooltip.WorldBounds} over {zund.WorldBounds}");
        Assert.True(
            tooltip.WorldBounds.Intersect(next.WorldBounds).IsEmpty,
            $"{tooltip.WorldBounds} over {next.WorldBounds}"
        );
    }

    /// <summary>A button that does nothing says why in its tooltip.</summary>
    [Theory]
    [InlineData(true, false, false, false, true, "Open ZUND")]
    [InlineData(true, true, false, false, false, AssistantController.LockedText)]
    [InlineData(true, true, true, false, false, AssistantController.RecordingText)]
    [InlineData(false, false, false, false, false, AssistantController.ViewerText)]
    [InlineData(true, false, false, true, false, AssistantController.NoMicrophoneText)]
    [InlineData(false, false, false, true, false, AssistantController.ViewerText)]
    public void The_assistants_button_opens_it_only_for_those_its_shortcut_lets_in(
        bool canEdit,
        bool recordingLocks,
        bool isRecording,
        bool noMicrophone,
        bool opens,
        string tooltip
    )
    {
        // Several reasons can hold at once, and the cases fix which one is told. Being a viewer
        // wins over a missing microphone, and a running recording wins over the lock it brings. A
        // lock without a recording gives the locked text.
        var (permissions, assistant) = (_bench.Get<WorkspacePermissionViewModel>(), _bench.Get<AssistantViewModel>());
        _bench.Add<RightSidebar>();
        _bench.Do(() => permissions.SetCanEdit(canEdit));
        _bench.Do(() => permissions.SetPlaybackLocked(recordingLocks));
        _bench.Do(() => _bench.Get<MicrophoneStatus>().IsMissing.Value = noMicrophone);
        // The recording is reported as coming from another participant, under a new id.
        if (isRecording)
            _bench.Do(() => _bench.Get<RecordingViewModel>().ApplyRemote(true, ParticipantId.NewId(), 0, null));

        // The click is made even when the button should be off, so that a menu which opens
        // regardless is caught.
        _bench.Click("zund-button");
        // The expected value opens is compared twice, with the button's Enabled flag and with the
        // menu's real state, so the two cannot disagree.
        Assert.Equal(
            (opens, opens, tooltip),
            (
                _bench.Ui.Get<TavoButton>("zund-button").Enabled,
                assistant.IsMenuOpen.CurrentValue,
                _bench.Ui.Get<TavoButton>("zund-button").RealTooltip
            )
        );
    }

    [Fact]
    public void A_problem_report_is_sent_after_its_popup_has_left_the_screen()
    {
        var reports = _bench.Get<ReportProblemViewModel>();
        var button = _bench.Ui.Get<ProgressButton>("report-problem-button");
        // The selector runs at the moment a report is emitted, so the second value records whether
        // the popup's input was still on screen right then. Checking after the click would not
        // show the order.
        using var sent = reports.OnSend.Select(report => (report.Message, _bench.Shows("report-input"))).ToLiveList();
        _bench.Add<RightSidebar>();
        _bench.Add<ReportProblemPopup>();
        Assert.Equal((false, "Problem reporting is not available"), (button.Enabled, button.RealTooltip));

        _bench.Do(() => reports.SetIsAvailable(true));
        _bench.Click("report-problem-button");
        _bench.Ui.Step();
        // The input has the focus once the popup is open, which is why the typing below needs no
        // click into it.
        Assert.True(_bench.Ui.Get("report-input").HasFocus);
        // Blanks alone are not a message: the send button stays off and gives its reason.
        _bench.Ui.Type("  ");
        var send = _bench.Ui.Get<TavoButton>("send-button");
        Assert.Equal((false, ReportProblemPopup.NoMessageReason), (send.Enabled, send.OffReason));
        _bench.Ui.Type("Oh!");
        _bench.Click("report-problem-button");
        // The two blanks typed earlier count along with "Oh!", which makes 2 + 3 = 5. The second
        // click on the report button has not thrown the draft away.
        Assert.Equal("5 / 1000", _bench.TextOf("report-char-count"));
        _bench.Click("send-button");

        // The report arrives without the leading blanks, exactly once, and with the popup already
        // gone.
        Assert.Equal([("Oh!", false)], sent);
        Assert.Equal(ProgressButton.ProgressState.Success, button.State);
        _bench.Click("report-problem-button");
        // After a report is sent the next one starts empty, unlike the unsent draft above.
        Assert.Equal("0 / 1000", _bench.TextOf("report-char-count"));
    }
}
