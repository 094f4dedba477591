/*
 * Loads the ligand builder's panel through PanelDriver and checks the text it shows. One test
 * passes statuses straight to the menu's static update methods and reads the button captions back.
 * The other fills the palette with tiles generated by the view model, steps the panel once, then
 * measures each name against its tile.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public class LigandBuilderMenuTests
{
    [Fact]
    public void A_finished_minimisation_and_a_saved_ligand_say_what_they_did()
    {
        using var ui = PanelDriver.Load("LigandBuilderMenu");
        var (minimise, done) = (ui.Get<ProgressButton>("minimize-button"), ui.Get<ProgressButton>("done-button"));

        LigandBuilderMenu.UpdateMinimizationButton(minimise, EMinimizationStatus.InProgress);
        LigandBuilderMenu.UpdateSaveButton(done, ESaveStatus.InProgress);
        Assert.Equal(("Minimising...", "Saving..."), (minimise.Text, done.Text));

        LigandBuilderMenu.UpdateMinimizationButton(minimise, EMinimizationStatus.Success);
        LigandBuilderMenu.UpdateSaveButton(done, ESaveStatus.Success);
        Assert.Equal(("Minimised", "Saved"), (minimise.Text, done.Text));
    }

    /// <summary>A name broken inside a word, or cut, is not one that a chemist reads at a glance.</summary>
    [Fact]
    public async Task Every_name_of_the_palettes_stands_whole_on_its_tile()
    {
        var model = new LigandBuilderViewModel(new EmbeddedResourceText());
        await model.GenerateBuildItems();
        using var ui = PanelDriver.Load("LigandBuilderMenu");
        var palette = ui.Get<TavoScrollView>("build-items-scroll-view");
        // ToList matters here: the Select adds tiles to the palette as a side effect, so they must
        // all exist before the step below, and be created once although the list is read twice.
        var tiles = model
            .BuilderItems.CurrentValue.Where(category => category.Name != "Atoms")
            .SelectMany(category => category.Items)
            .Select(item =>
            {
                var tile = LayoutTemplate.Load(LigandBuilderMenu.BuildItemAsset).Instantiate();
                tile.Get<TavoText>("item-name").Text = item.BuildItemName;
                palette.Add(tile);
                return tile.Get<TavoButton>(LigandBuilderMenu.BuildItemClass);
            })
            .ToList();
        ui.Step();

        // Keeps the final check from passing merely because few or no tiles were generated.
        Assert.True(tiles.Count > 100);
        var broken = tiles
            .Where(tile =>
            {
                var (room, name) = (tile.ContentRect, tile.Get<TavoText>("item-name"));
                // A name may wrap at a space or hyphen, so each piece between them must fit the
                // tile's width by itself. The half unit of slack on the bottom edge tolerates
                // layout rounding.
                return name.IsElided
                    || name.Text.Split(' ', '-').Any(word => name.MeasureText(word).X > room.Width)
                    || name.Layout.Bottom > room.Bottom + 0.5f;
            })
            .Select(tile => tile.Get<TavoText>("item-name").Text);
        Assert.Empty(broken);
    }
}
