/*
 * Tests the settings and login pages as a user meets them. OpenSettings or OpenLogin adds the page
 * to the MenuBench and returns its view model. A test then clicks elements by name or sets view
 * model values inside _bench.Do, and checks the other side: a click must reach the view model, and
 * a value must show in the page.
 */
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Settings;
using Tavrel.Application.Accounts;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Settings;
using Tavrel.Infrastructure.UI;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class AccountPagesTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Each_switch_of_the_settings_changes_its_own_preference()
    {
        var settings = OpenSettings();
        // Pairs the name of each switch with the one property it may change.
        var switches = new Dictionary<string, ReadOnlyReactiveProperty<bool>>
        {
            ["night-mode-toggle"] = settings.OnNightModeToggled,
            ["floor-toggle"] = settings.OnFloorToggled,
            ["two-hand-rotation-toggle"] = settings.OnTwoHandedRotationToggled,
            ["far-grab-snapping-toggle"] = settings.OnFarGrabSnappingToggled,
            ["left-handed-toggle"] = settings.OnLeftHandedToggled,
            ["passthrough-toggle"] = settings.OnPassthroughToggled,
            ["hover-structure-box-toggle"] = settings.OnHoverStructureBoxToggled,
            ["ui-sound-toggle"] = settings.UISoundEnabled,
            ["tutorials-toggle"] = settings.OnTutorialsToggled,
            ["avatars-toggle"] = settings.OnAvatarsToggled,
        };
        // Each property first replays its current value, and Skip(1) drops it, so the list holds
        // only changes made by the clicks, in the order they came.
        using var changed = switches.Select(each => each.Value.Skip(1).Select(_ => each.Key)).Merge().ToLiveList();

        foreach (var name in switches.Keys)
        {
            // The list of settings scrolls, so a switch has to be brought into view before it can
            // be clicked.
            _bench.Do(() =>
                _bench.Ui.Get("SettingsMenu").Get<TavoScrollView>().ScrollTo(_bench.Ui.Get("SettingsMenu").Get(name))
            );
            _bench.Click(name);
        }

        // Comparing the whole sequence catches a switch that changes nothing, one that changes
        // another's property and one that fires twice.
        Assert.Equal(switches.Keys, changed);
    }

    [Fact]
    public void A_switchs_tooltip_covers_none_of_the_switches_under_it()
    {
        OpenSettings();
        // The bounds are selected lazily: they are measured in the assertion, when the tooltip is
        // already up.
        var (tooltip, below) = (
            _bench.Ui.Get<Tooltip>(),
            new[] { "two-hand-rotation-toggle", "far-grab-snapping-toggle" }.Select(name =>
                _bench.Ui.Get(name).WorldBounds
            )
        );

        _bench.Do(() => _bench.Ui.Hover(_bench.Ui.Get("left-handed-toggle")));
        // A tooltip does not appear at the moment of hovering, so time has to pass first.
        _bench.Do(() => _bench.Ui.Wait(250));

        var shown = tooltip.WorldBounds;
        Assert.Equal("Hold the tool in the left hand", tooltip.Text);
        Assert.All(below, each => Assert.True(shown.Intersect(each).IsEmpty, $"The tooltip {shown} covers {each}."));
    }

    [Fact]
    public void The_sky_can_be_chosen_while_there_is_no_passthrough()
    {
        var settings = OpenSettings();
        var sky = _bench.Ui.Get<TavoDropdown>("skybox-theme-dropdown");
        _bench.Do(() => settings.SetPassthroughEnabled(true));
        Assert.False(sky.Enabled);

        // Passthrough is still switched on but can no longer be used, so the sky is visible again
        // and its choice must be open.
        _bench.Do(() => settings.SetCanUsePassthrough(false));
        _bench.Click("skybox-theme-dropdown");
        _bench.Do(() => _bench.Ui.Click(_bench.Ui.WithText("Black & White")));
        // The list shows a readable label, while the setting holds the theme's key.
        Assert.Equal("black_white", settings.OnSkyboxThemeChanged.CurrentValue);

        // A key that matches no theme leaves the last valid label standing.
        _bench.Do(() => settings.SetSkyboxTheme("withdrawn"));
        Assert.Equal("Black & White", sky.Text);
    }

    [Fact]
    public void Choosing_another_server_switches_to_it_and_marks_the_settings_tab()
    {
        const string Home = "https://home.example.org",
            Lab = "https://lab.example.org";
        var servers = _bench.Get<ServerSwitchViewModel>();
        // The test plays the part of the application here: it feeds each selection back as the
        // current server, which is what makes the badge appear.
        using var chosen = servers
            .OnServerSelected.Select(option => option.WorkspaceUrl)
            .Do(servers.SetCurrent)
            .ToLiveList();
        OpenSettings();
        Assert.False(_bench.Shows("change-server-button"));
        _bench.Do(() =>
            servers.SetState(
                true,
                [new(Home, "", EServerKind.PublicCloud), new(Lab, "", EServerKind.PrivateCloud)],
                Home,
                Home
            )
        );

        // Home is already the current server, so choosing it must select nothing and leave the
        // badge hidden at the start of the second round. Only Lab then reaches the list.
        foreach (var url in (string[])[Home, Lab])
        {
            Assert.False(_bench.Shows("server-warning-badge"));
            _bench.Click("change-server-button");
            _bench.Do(() => _bench.Ui.Click(_bench.Ui.WithText(url)));
        }

        Assert.Equal([Lab], chosen);
        Assert.True(_bench.Shows("server-warning-badge"));
        Assert.Equal(
            $"Connected to a non-default server:\n{Lab}",
            _bench.Ui.Get<TavoButton>("SettingsTabButton").RealTooltip
        );
    }

    [Fact]
    public void The_device_code_counts_down_to_zero_and_shares_remember_me_with_the_password_tab()
    {
        var viewModel = OpenLogin();
        _bench.Click("code-tab-button");
        // Written with an offset of two hours, so the countdown is right only if the offset is
        // taken into account. The fraction is cut off: 125.9 seconds show as 2:05, not 2:06.
        var expiry = _bench.Host.Time.GetUtcNow().AddSeconds(125.9).ToOffset(TimeSpan.FromHours(2));

        _bench.Do(() => viewModel.LoginCode.Value = new LoginCode("AB12CD", expiry.ToString("O")));
        Assert.Equal("2:05", _bench.TextOf("code-expiration-text"));
        // Three minutes pass the expiry by about 54 seconds, and the display must stop at 0:00
        // rather than go negative.
        _bench.Host.Time.Advance(TimeSpan.FromMinutes(3));
        // "soon" is not a time, so this code is not taken over and the earlier one stays on view.
        _bench.Do(() => viewModel.LoginCode.Value = new LoginCode("ZZZZZZ", "soon"));
        Assert.Equal(("AB12CD", "0:00"), (_bench.TextOf("code-text"), _bench.TextOf("code-expiration-text")));

        _bench.Click("remember-me-code");
        // The click was on the code tab's box; the shared value and the password tab's box must
        // both be off afterwards.
        Assert.False(viewModel.RememberMe.Value || _bench.Ui.Get<TavoCheckbox>("remember-me").Value);
    }

    [Fact]
    public void A_forced_logout_is_explained_before_the_login_returns()
    {
        OpenLogin();

        _bench.Do(() => _bench.Login.Status.Value = Status.ForceLoggedOut);
        // Neither the form nor the logo may show until the user has confirmed the notice.
        Assert.False(_bench.Shows("login-view") || _bench.Shows("tavrel-logo"));
        _bench.Click("force-logged-out-ok-button");
        Assert.True(_bench.Shows("login-view") && _bench.Shows("content-bottom"));
    }

    /// <summary>
    /// The settings are not the page a new bench shows, so the tab has to be clicked before their
    /// elements can be used.
    /// </summary>
    private SettingsViewModel OpenSettings()
    {
        _bench.Add<SettingsMenu>();
        _bench.Click("SettingsTabButton");
        return _bench.Get<SettingsViewModel>();
    }

    /// <summary>
    /// The status is set before the page is added, so the page starts out logged out. The assertion
    /// fixes the starting tab, on which the tests of the other tab rely.
    /// </summary>
    private LoginMenuViewModel OpenLogin()
    {
        _bench.Login.Status.Value = Status.LoggedOut;
        _bench.Add<LoginMenu>();
        Assert.True(_bench.Ui.Get("password-tab-button").HasClass(SegmentedControl.SelectedClassName));
        return _bench.Get<LoginMenuViewModel>();
    }
}
