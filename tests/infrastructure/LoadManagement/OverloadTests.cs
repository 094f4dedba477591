/*
 * Checks that slow frames hide the entries and bring up the lag popup, and that the buttons of
 * both overload popups do what they say. The constructor wires real view models, controller,
 * detector and popup around a render rig with two entries. Time is simulated: Frames advances the
 * host's clock and steps the world, so seconds of lag pass without waiting. Lag brings up the
 * popup and returns a driver to click in it, and Hidden reads the state of both entries.
 */
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.LoadManagement;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.LoadManagement;

public sealed class OverloadTests : IDisposable
{
    /// <summary>
    /// Frame times in milliseconds: ten slow frames make one second, and so do fifty quick ones.
    /// </summary>
    private const int Slow = 100;
    private const int Quick = 20;

    private readonly MenuHost _host = new();
    private readonly RenderRig _rig = new(SmallModel(), SmallModel());
    private readonly FakePorts _ports = new();
    private readonly ApplicationMenuViewModel _menu = new();
    private readonly OverloadPopupViewModel _viewModel;
    private readonly LagDetector _detector;
    private readonly LagDetectedPopup _lagPopup;
    private readonly OverloadController _controller;

    public OverloadTests()
    {
        _viewModel = _host.Provide(new OverloadPopupViewModel(_host.Time));
        var clear = new ClearWorkspace(_rig.Pipeline, [_viewModel], _ports.Get<ISceneListPresenter>());
        var controller = _controller = _host.Provide(
            new OverloadController(
                _rig.Loads,
                _viewModel,
                clear,
                _menu,
                _ports.Get<IClientConfigRepository>(),
                _rig.Engine
            )
        );
        _host.Provide(_rig.Engine);
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _detector = new LagDetector(_viewModel, controller, _host.World);
        _lagPopup = LagDetectedPopup.Instantiate(_host.World);

        // Under this load both entries start out drawn; a test that wants them hidden without any
        // lag sets it to 1.
        _rig.Loads.SetLoad(1_000_000);
        _viewModel.UpdateWorkspace(Workspace());
        _rig.Show(Component(1, OfEntry(1)), Component(2, OfEntry(2)));
    }

    private (bool, bool) Hidden => (_rig.Entry(1).HiddenByOverload.Value, _rig.Entry(2).HiddenByOverload.Value);

    private bool ShowsLagPopup => _lagPopup.Object.Require<WorldspaceUI>().IsVisible();

    public void Dispose()
    {
        // The detector works on the host's world, so it is disposed before the host.
        _detector.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void OnlyFiveSecondsOfSlowFramesInARowAreALag()
    {
        Frames(20, Quick);
        // A single frame of eight seconds is not a row of slow frames and must not count as a lag.
        Frames(1, 8000);
        Frames(20, Quick);
        // Five seconds of slow frames are broken off by quick ones, so the 55 that follow count
        // from the start. Lag is seen only after 5.5 and by 6.5 seconds.
        Frames(50, Slow);
        Frames(15, Quick);
        Frames(55, Slow);
        Assert.Equal((false, false), Hidden);

        Frames(10, Slow);
        Assert.Equal((true, true), Hidden);
        Assert.True(ShowsLagPopup);

        // Four seconds of quick frames do not bring the entries back by themselves.
        Frames(200, Quick);
        Assert.Equal((true, true), Hidden);
    }

    [Fact]
    public void TheLagPopupSaysWhichEntriesAreHiddenAsTheyAreNow()
    {
        var ui = Lag();
        Assert.Equal(OverloadPopupViewModel.AllHiddenText, ui.Get<TavoText>("hidden-entries-text").Text);

        _controller.ShowEntry(1, null);
        // The popup's text is read only after more frames have run, as it has to follow the change
        // of the entries.
        Frames(30, Quick);
        Assert.Equal((false, true), Hidden);
        Assert.Equal("Hidden: Entry 2. Still drawn: Entry 1.", ui.Get<TavoText>("hidden-entries-text").Text);

        _controller.ShowEntry(2, null);
        Frames(30, Quick);
        Assert.Equal(OverloadPopupViewModel.NoneHiddenText, ui.Get<TavoText>("hidden-entries-text").Text);
    }

    [Fact]
    public void DismissingPausesDetectionAndDisablingEndsItForTheWorkspace()
    {
        var ui = Lag();
        ui.SavePicture("lag-popup");
        ui.Click("cancel-button");
        Frames(200, Quick);
        // With the quick frames before, the pause has lasted 29 seconds, 25 of them slow. The next
        // call of Lag shows that it ends within 8 more.
        Frames(250, Slow);
        Assert.False(ShowsLagPopup);

        Lag().Click("disable-button");
        Frames(200, Quick);
        // The same workspace arriving again must not turn detection back on, even over 50 slow
        // seconds; a workspace with a new id does.
        _viewModel.UpdateWorkspace(Workspace());
        Frames(500, Slow);
        Assert.False(ShowsLagPopup);

        _viewModel.UpdateWorkspace(Workspace() with { Id = WorkspaceId.NewId() });
        Lag();
    }

    [Fact]
    public void AnotherWorkspaceStartsTheWaitAfresh()
    {
        Frames(45, Slow);
        _viewModel.UpdateWorkspace(Workspace() with { Id = WorkspaceId.NewId() });
        // The two runs add up to 9 seconds, more than Lag needs, but neither reaches five by
        // itself.
        Frames(45, Slow);
        Assert.False(ShowsLagPopup);
    }

    [Fact]
    public void LeavingClearsTheWorkspaceAndForgetsIt()
    {
        // Set beforehand so that the false expected below can only come from leaving.
        _menu.SetIsWorkspaceLoaded(true);
        Lag().Click("leave-button");
        Frames(2, Quick);

        Assert.Empty(_rig.Engine.Entries);
        Assert.Equal(
            (ApplicationMenuViewModel.Mode.Workspaces, false),
            (_menu.CurrMode.Value, _menu.IsWorkspaceLoaded.Value)
        );
        Assert.Equal([ClientConfigKeys.LastLoadedWorkspace], _ports.ArgumentsOf("Remove"));
        Assert.False(ShowsLagPopup);
    }

    /// <summary>
    /// The flags say whether entry 1 and entry 2 are hidden after the click, and whether entry 1 is
    /// hidden once another scene is shown. Showing an entry for its scene ends with that scene,
    /// whereas showing it for the workspace lasts.
    /// </summary>
    [Theory]
    [InlineData("cancel-button", true, true, true)]
    [InlineData("show-entry-button", false, true, true)]
    [InlineData("show-entry-workspace-button", false, true, false)]
    [InlineData("show-all-entries-button", false, false, false)]
    public void TheEntryPopupShowsWhatItsButtonSays(string button, bool hidden, bool otherHidden, bool hiddenElsewhere)
    {
        var popup = EntryOverloadPopup.Instantiate(_host.World).Object;
        // Such a low load hides both entries at once, with no slow frame needed.
        _rig.Loads.SetLoad(1);
        Assert.Equal((true, true), Hidden);

        _viewModel.ShowForEntry("Ribosome <b>", new(1), _rig.Scene.Id);
        var ui = _host.Drive(popup);
        // The name holds a markup tag, which has to appear as plain text.
        Assert.NotNull(ui.WithText("Ribosome <b>"));
        ui.SavePicture("overload-popup");
        ui.Click(button);
        Frames(1, Quick);
        Assert.Equal((hidden, otherHidden), Hidden);
        Assert.False(popup.Require<WorldspaceUI>().IsVisible());

        _rig.Show(_rig.Scene with { Serial = 2 });
        Assert.Equal(hiddenElsewhere, Hidden.Item1);
    }

    /// <summary>
    /// Runs 8 seconds of slow frames, well past the point of detection, and fails if the popup does
    /// not show. The caller must not have paused or disabled detection for longer than that.
    /// </summary>
    private PanelDriver Lag()
    {
        Frames(80, Slow);
        Assert.True(ShowsLagPopup);
        return _host.Drive(_lagPopup.Object);
    }

    private void Frames(int count, int milliseconds)
    {
        for (var frame = 0; frame < count; frame++)
        {
            // The clock moves before the step, so the world meets each frame with its full length
            // already passed.
            _host.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
            _host.World.Step();
        }
    }
}
