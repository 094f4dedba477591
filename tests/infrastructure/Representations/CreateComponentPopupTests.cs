/*
 * Drives the popup for creating components through a loaded panel, ticking entries and clicking
 * type chips as a user would. Open takes two callbacks: one creates the component and returns
 * whether anything was made, the other returns a function that looks ahead whether a chip would
 * find anything. The answers of those looks reach the popup through the synchronization context,
 * which these tests pump by hand, so a chip's state changes only after RunNext.
 */
using System.Collections.Concurrent;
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
        var popup = new CreateComponentPopup(ui.Get<TavoPopup>("create-component-popup"), new QueuedContext()).Build();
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
            },
            _ => () => true
        );
        ui.Step();

        // The "All Entries" box is left alone, so that the entries are ticked one by one and both
        // names go into the composed one.
        foreach (
            var entry in ui.Root.SelfAndDescendants().OfType<TavoCheckbox>().Where(box => box.Text != "All Entries")
        )
            entry.Value = true;
        ui.Get<Foldout>("type-foldout").Value = true;
        ui.Step();
        ui.Click(ui.WithText("Protein"));

        var name = Assert.NotNull(made).Name;
        // The two names and their separator alone take 300 + 2 + 300 = 602 characters, so the
        // result is cut to 512, ellipsis included.
        Assert.Equal(512, name.Length);
        Assert.StartsWith(entries[0] + ", " + entries[1][..100], name);
        Assert.EndsWith("…", name);
    }

    [Fact]
    public void A_chip_that_finds_nothing_is_off_with_the_reason_from_the_start_until_the_entries_that_narrow_it_change()
    {
        using var ui = PanelDriver.Load("CreateComponentPopup");
        ui.Panel.Viewport = new Vector2(800, 2000);
        var mainThread = new QueuedContext();
        var popup = new CreateComponentPopup(ui.Get<TavoPopup>("create-component-popup"), mainThread).Build();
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
            },
            looked => () => looked.EntryIndices is [1] || !looked.Name.EndsWith("Ion", StringComparison.Ordinal)
        );
        ui.Step();
        ui.Get<Foldout>("type-foldout").Value = true;
        mainThread.RunNext();
        ui.Step();
        var ion = ui.WithText("Ion").SelfAndAncestors().OfType<TavoButton>().First();
        var protein = ui.WithText("Protein").SelfAndAncestors().OfType<TavoButton>().First();

        Assert.Equal(
            (false, CreateComponentPopup.NothingMatchesReason, true),
            (ion.Enabled, ion.OffReason, protein.Enabled)
        );
        // A click on a chip that is off must neither call the create callback nor close the popup.
        ui.Click(ion);
        Assert.Empty(asked);
        Assert.True(ui.Get<TavoPopup>("create-component-popup").IsOpen());

        ui.WithText("Zinc site").SelfAndAncestors().OfType<TavoCheckbox>().First().Value = true;
        mainThread.RunNext();
        ui.Step();
        Assert.True(ion.Enabled);
        ui.Click(ion);
        Assert.Equal(["Zinc site - Ion"], asked);
    }

    [Fact]
    public void A_press_on_a_chip_before_its_look_answers_is_still_refused_with_the_reason()
    {
        using var ui = PanelDriver.Load("CreateComponentPopup");
        ui.Panel.Viewport = new Vector2(800, 2000);
        var popup = new CreateComponentPopup(ui.Get<TavoPopup>("create-component-popup"), new QueuedContext()).Build();
        popup.Open(["1hpv"], null, ui.Root, _ => false, _ => () => false);
        ui.Get<Foldout>("type-foldout").Value = true;
        ui.Step();
        var ion = ui.WithText("Ion").SelfAndAncestors().OfType<TavoButton>().First();

        // Nothing pumps the context here, so the chip is still on when pressed; the false from the
        // create callback is what turns it off.
        ui.Click(ion);
        Assert.Equal((false, CreateComponentPopup.NothingMatchesReason), (ion.Enabled, ion.OffReason));
    }

    /// <summary>Stands in for the main thread: what is posted runs when the test says.</summary>
    private sealed class QueuedContext : SynchronizationContext
    {
        private readonly BlockingCollection<(SendOrPostCallback Work, object? State)> _posted = [];

        public override void Post(SendOrPostCallback work, object? state) => _posted.Add((work, state));

        /// <summary>
        /// Runs the oldest posted work on the calling thread, one item per call. It waits up to 30
        /// seconds because the work may be posted from another thread.
        /// </summary>
        public void RunNext()
        {
            Assert.True(_posted.TryTake(out var next, TimeSpan.FromSeconds(30)), "nothing was posted");
            next.Work(next.State);
        }
    }
}
