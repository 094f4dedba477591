using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Representations.Popups;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class CreateComponentPopupTests
{
    [Fact]
    public void A_name_made_of_many_long_entry_names_still_fits_what_the_server_keeps()
    {
        using var ui = PanelDriver.Load("CreateComponentPopup");
        ui.Panel.Viewport = new Vector2(800, 2000);
        var popup = new CreateComponentPopup(ui.Get<TavoPopup>("create-component-popup"));
        string[] entries = [new('a', 300), new('b', 300)];
        CreateComponentEvent? made = null;
        popup.Open(
            entries,
            null,
            ui.Root,
            created =>
            {
                made = created;
                return true;
            }
        );
        ui.Step();

        foreach (
            var entry in ui.Root.SelfAndDescendants().OfType<TavoCheckbox>().Where(box => box.Text != "All Entries")
        )
            entry.Value = true;
        ui.Get<Foldout>("type-foldout").Value = true;
        ui.Step();
        ui.Click(ui.WithText("Protein"));

        var name = Assert.NotNull(made).Name;
        Assert.Equal(512, name.Length);
        Assert.StartsWith(entries[0] + ", " + entries[1][..100], name);
        Assert.EndsWith("…", name);
    }

    [Fact]
    public void A_chip_that_finds_nothing_is_switched_off_with_the_reason_until_the_entries_that_narrow_it_change()
    {
        using var ui = PanelDriver.Load("CreateComponentPopup");
        ui.Panel.Viewport = new Vector2(800, 2000);
        var popup = new CreateComponentPopup(ui.Get<TavoPopup>("create-component-popup"));
        List<string> asked = [];
        // Only the second entry holds ions.
        popup.Open(
            ["1hpv", "Zinc site"],
            null,
            ui.Root,
            created =>
            {
                asked.Add(created.Name);
                return created.EntryIndices is [1];
            }
        );
        ui.Step();
        ui.Get<Foldout>("type-foldout").Value = true;
        ui.Step();
        var ion = ui.WithText("Ion").SelfAndAncestors().OfType<TavoButton>().First();

        ui.Click(ion);
        ui.Click(ion);
        Assert.Equal(["Ion"], asked);
        Assert.False(ion.Enabled);
        Assert.Equal(CreateComponentPopup.NothingMatchesReason, ion.OffReason);
        Assert.True(ui.Get<TavoPopup>("create-component-popup").IsOpen());

        ui.WithText("Zinc site").SelfAndAncestors().OfType<TavoCheckbox>().First().Value = true;
        ui.Step();
        Assert.True(ion.Enabled);
        ui.Click(ion);
        Assert.Equal(["Ion", "Zinc site - Ion"], asked);
        Assert.True(ion.Enabled);
    }
}
