/*
 * Drives the minimisation settings popup by clicks in a small hosted panel, and checks that
 * choices stay pending in the popup until the done button copies them to the view model.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.LigandEditing;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public sealed class MinimizationSettingsPopupTests
{
    [Fact]
    public void The_settings_are_chosen_from_their_lists_and_count_once_applied()
    {
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new(400, 500);
            root.Add(new TavoButton { Name = "settings", Text = "Settings" });
            TavoPopup.Instantiate("MinimizationSettingsPopup", root);
        });
        var (popup, viewModel) = (ui.Get<TavoPopup>(), new LigandBuilderViewModel());
        using var settings = new MinimizationSettingsPopup(popup, viewModel);
        settings.Open(ui.Get("settings"));

        // Each list has to be opened by its field before an entry can be found by its text and
        // clicked.
        ui.Click("forcefield");
        ui.Click(ui.WithText("UFF"));
        ui.Click("steps-number");
        ui.Click(ui.WithText("500"));
        Assert.True(popup.IsOpen());
        // Still the starting values, although UFF and 500 are already picked.
        Assert.Equal((ForceField.Mmff94, 200), (viewModel.ForceField.Value, viewModel.MaximumIterations.Value));

        ui.Click("done-button");
        Assert.False(popup.IsOpen());
        Assert.Equal((ForceField.Uff, 500), (viewModel.ForceField.Value, viewModel.MaximumIterations.Value));
    }
}
