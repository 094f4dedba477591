/*
 * Runs the popup that counts down to the end of a follow, together with its presenter and view
 * model, in a menu host whose time the tests move on. The presenter opens or cancels the
 * countdown, the popup fills its bar and closes the menu after two seconds, and the tests read the
 * result from the view model's open flag and from the bar.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Avatars;

public sealed class PendingBreakFollowPopupTests : IDisposable
{
    private readonly MenuHost _host = new();
    private readonly PendingBreakFollowViewModel _viewModel = new();
    private readonly PendingBreakFollowPresenter _presenter;
    private readonly PendingBreakFollowPopup _popup;
    private readonly PanelDriver _ui;

    public PendingBreakFollowPopupTests()
    {
        _presenter = new(_viewModel);
        // The view models are provided before the popup is instantiated, and the popup shares
        // _viewModel with the presenter, so what one does is seen by the other.
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _host.Provide(_viewModel);
        _popup = PendingBreakFollowPopup.Instantiate(_host.World);
        _ui = _host.Drive(_popup.Object);
    }

    public void Dispose() => _host.Dispose();

    private bool IsOpen => _viewModel.IsMenuOpen.Value;

    private float Bar => _ui.Get<ProgressBar>("break-progress").Progress;

    [Fact]
    public void It_closes_two_seconds_after_the_newest_grab_with_its_bar_filling_meanwhile()
    {
        _presenter.InitializePendingBreakFollow();
        _ui.Wait(1_500);
        Assert.True(IsOpen);
        // The bar is full at 1.5 seconds already, half a second before the popup closes.
        Assert.Equal(100, Bar);

        // A second grab restarts the countdown: the first one's end closes nothing.
        _presenter.InitializePendingBreakFollow();
        // 3.4 seconds after the first grab but only 1.9 after the second, so a first countdown
        // still running would have closed it by now.
        _ui.Wait(1_900);
        Assert.True(IsOpen);
        _ui.Wait(200);
        Assert.False(IsOpen);
        Assert.Equal(0, Bar);
    }

    [Fact]
    public void A_cancel_closes_it_at_once_and_its_countdown_never_closes_a_later_opening()
    {
        _presenter.InitializePendingBreakFollow();
        _ui.Wait(500);
        _presenter.CancelBreakFollow();
        _ui.Step();
        Assert.False(IsOpen);
        Assert.Equal(0, Bar);

        _ui.Wait(500);
        _presenter.InitializePendingBreakFollow();
        // The cancelled countdown would have ended two seconds after its start, which falls within
        // this wait; the new one has 100 ms left.
        _ui.Wait(1_900);
        Assert.True(IsOpen);
        _ui.Wait(200);
        Assert.False(IsOpen);
    }

    [Fact]
    public void Once_the_popup_is_gone_its_countdown_ends_without_touching_it()
    {
        _presenter.InitializePendingBreakFollow();
        _ui.Wait(500);
        _popup.Object.Destroy();
        _ui.Wait(2_000);
        // It is the popup that closes the menu when time is up, so with the popup destroyed the
        // flag stays as it was.
        Assert.True(IsOpen);
    }
}
