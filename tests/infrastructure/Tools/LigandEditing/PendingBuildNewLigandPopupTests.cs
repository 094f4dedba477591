/*
 * Tests the hold that starts a new ligand by setting the view model's pending flag directly and
 * letting time pass through the popup's own panel. The constructor subscribes before any hold
 * begins, so _started counts each expiry of the delay. OpenPopup must run first, because the
 * PanelDriver it returns is what each test waits on.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Infrastructure.Tests.Menus;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public sealed class PendingBuildNewLigandPopupTests : IDisposable
{
    private readonly MenuBench _bench = new();
    private readonly LigandBuilderViewModel _builder;
    private int _started;

    public PendingBuildNewLigandPopupTests()
    {
        _builder = _bench.Get<LigandBuilderViewModel>();
        _builder.BuildNewLigandDelayExpired.Subscribe(_ => _started++);
    }

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_full_hold_starts_a_ligand_unless_its_popup_went_meanwhile(bool popupGoes, int started)
    {
        var (popup, ui) = OpenPopup();

        // The waits add up to one and a half delays, so an undisturbed hold expires once;
        // destroying the popup at the halfway mark must leave the count at 0.
        _builder.IsPendingBuildNewLigand.Value = true;
        ui.Wait(LigandBuilderViewModel.BuildNewLigandDelay / 2);
        if (popupGoes)
            popup.Destroy();
        ui.Wait(LigandBuilderViewModel.BuildNewLigandDelay);

        Assert.Equal(started, _started);
    }

    [Fact]
    public void A_hold_taken_again_at_once_fills_its_bar_and_starts_one_ligand()
    {
        var (_, ui) = OpenPopup();
        var bar = ui.Get<ProgressBar>("break-progress");

        _builder.IsPendingBuildNewLigand.Value = true;
        ui.Wait(LigandBuilderViewModel.BuildNewLigandDelay / 2);
        // Release and retake happen with no wait between them. Two halves make a full delay, yet
        // the count is still 0, so time held before the release does not count towards the expiry.
        _builder.IsPendingBuildNewLigand.Value = false;
        _builder.IsPendingBuildNewLigand.Value = true;
        ui.Wait(LigandBuilderViewModel.BuildNewLigandDelay / 2);

        Assert.Equal((100f, 0), (bar.Progress, _started));
        ui.Wait(LigandBuilderViewModel.BuildNewLigandDelay);
        Assert.Equal(1, _started);
    }

    private (SceneObject Popup, PanelDriver Ui) OpenPopup()
    {
        var popup = _bench.Host.World.CreateObject(nameof(PendingBuildNewLigandPopup));
        AlertPanel.Build(popup, nameof(PendingBuildNewLigandPopup));
        popup.Add<PendingBuildNewLigandPopup>();
        return (popup, _bench.Host.Drive(popup));
    }
}
