/*
 * Follows one molecular surface in the representations popup from being computed to being ready.
 * The popup is opened on a component whose IsSurfaceComputing is set, then given the same
 * component with the flag cleared, and the toggle and colour button are compared before and after.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Representations.Popups;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class RepresentationsPopupTests
{
    [Fact]
    public void A_drawn_surface_s_colours_cannot_be_opened_while_it_is_computed()
    {
        using var ui = PanelDriver.Parse(
            """<TavoButton name="anchor" text="Styles" style="margin-bottom: 700px; width: 400px" />"""
        );
        using var colors = new ColorThemePopup(
            TavoPopup.Instantiate("ColorThemePopup", ui.Root),
            TavoPopup.Instantiate("ElectrostaticRampPopup", ui.Root)
        );
        var popup = new RepresentationsPopup(
            TavoPopup.Instantiate("RepresentationTogglePopup", ui.Root),
            colors,
            new ComponentsMenuRig().Menu
        );
        // MolecularSurface is already among the visualizations, so the toggle's value is true in
        // both states.
        var computing = new ComponentItemRenderData
        {
            Id = 3,
            Filter = Displays.OfEntry(1),
            VisualizationsReference = [MolecularSurface.Default],
            IsSurfaceComputing = true,
        };
        popup.Open(ui.Get("anchor"), computing);
        ui.Step();

        var (toggle, button) = (
            ui.Get<TavoToggle>("surface-toggle"),
            ui.Get<ProgressButton>("surface-toggle__color-button")
        );
        Assert.Equal(
            (true, false, "Surface computing...", false, ProgressButton.ProgressState.InProgress),
            (toggle.Value, toggle.Enabled, toggle.Text, button.Enabled, button.State)
        );
        // Computing locks the toggle and the colours, but not the transparency.
        Assert.True(ui.Get("surface-transparency-select").Enabled);

        // The controls fetched before the update are read again after it, so Update has to change
        // them in place rather than build new ones.
        popup.Update([computing with { IsSurfaceComputing = false }]);
        Assert.Equal(
            (true, true, "Surface", true, ProgressButton.ProgressState.Default),
            (toggle.Value, toggle.Enabled, toggle.Text, button.Enabled, button.State)
        );
    }
}
