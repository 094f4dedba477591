/*
 * Drives the ligand filter popup in a hosted test panel, with a real table view model behind it.
 * One test fills in column, operator and value, then checks the add button and the filters the
 * table ends up with. The other two put text that looks like markup into the dropdown and into a
 * filter row, and check that it is drawn and shown in tooltips unchanged.
 */
using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces.Ligands;

public sealed class LigandFiltersPopupTests
{
    /// <summary>A comparison of order is between numbers; the others take any text, a number's column too.</summary>
    [Theory]
    [InlineData("MW", "<", "{0}", LigandFiltersPopup.NotANumberText)]
    [InlineData("MW", "≥", "five", LigandFiltersPopup.NotANumberText)]
    [InlineData("MW", "<", "1e3", LigandFiltersPopup.NotANumberText)]
    [InlineData("MW", "<", "500", null)]
    [InlineData("MW", "<", " 2.5 ", null)]
    [InlineData("MW", "≤", "1,200", null)]
    [InlineData("MW", "=", "{0}", null)]
    [InlineData("", "<", "500", LigandFiltersPopup.NoColumnText)]
    [InlineData("MW", "<", "", LigandFiltersPopup.NoValueText)]
    public void An_order_takes_only_a_number_and_says_why_it_refuses_the_rest(
        string key,
        string symbol,
        string value,
        string? refusal
    )
    {
        // A case without a refusal text is one the popup must accept.
        var taken = refusal is null;
        var table = new LigandsMenuViewModel(new FakeFrameProvider());
        LigandFiltersPopup? filters = null;
        using var lifetime = new CompositeDisposable();
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            filters = new LigandFiltersPopup(
                lifetime,
                TavoPopup.Instantiate("LigandFiltersPopup", root),
                table,
                new InlineContext()
            );
        });
        ui.Get<TavoDropdown>("filter-key").Text = key;
        ui.Get<TavoDropdown>("filter-operator").Text = symbol;
        ui.Get<TavoTextField>("filter-value").Value = value;
        // Brings the button up to date with the three values just set, before its state is read.
        filters!.UpdateAddEnabled();

        var add = ui.Get<TavoButton>("add-filter");
        // The tooltip keeps the button's normal text in both cases; the reason for a refusal is
        // held apart in OffReason.
        Assert.Equal((taken, LigandFiltersPopup.AddText, refusal), (add.Enabled, add.RealTooltip, add.OffReason));
        // Called directly and not through the button, so a refused filter must be stopped by
        // AddFilter itself, not just by a disabled button.
        filters.AddFilter();
        // An accepted value is kept as typed: " 2.5 " stays with its spaces and "1,200" with its
        // comma.
        Assert.Equal(taken ? [value] : [], table.MetadataFilters.CurrentValue.Select(filter => filter.Value));
    }

    [Fact]
    public void The_chosen_column_is_drawn_as_the_characters_it_holds()
    {
        var table = new LigandsMenuViewModel(new FakeFrameProvider());
        using var lifetime = new CompositeDisposable();
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            _ = new LigandFiltersPopup(
                lifetime,
                TavoPopup.Instantiate("LigandFiltersPopup", root),
                table,
                new InlineContext()
            );
        });
        var key = ui.Get<TavoDropdown>("filter-key");
        key.Text = Printed.Poison;
        // Lets the panel process the new choice before its labels are searched.
        ui.Step();

        // The dropdown holds its choice as a value; its label draws it.
        var drawn = key.SelfAndDescendants()
            .OfType<Label>()
            .Where(label => label != key && label is not TavoIcon && label.Text.Length > 0);
        // Leaving out the dropdown itself, icons and empty labels must leave exactly one label,
        // the one that draws the choice.
        Printed.AsItStands(Assert.Single(drawn), Printed.Poison);
        // Drawing the text literally must not change the stored choice, which is the column's key.
        Assert.Equal(Printed.Poison, key.Text);
    }

    [Fact]
    public void A_set_filters_column_and_value_are_drawn_as_the_characters_they_hold()
    {
        var table = new LigandsMenuViewModel(new FakeFrameProvider());
        using var lifetime = new CompositeDisposable();
        LigandFiltersPopup? filters = null;
        using var ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1000);
            filters = new LigandFiltersPopup(
                lifetime,
                TavoPopup.Instantiate("LigandFiltersPopup", root),
                table,
                new InlineContext()
            );
        });
        // The row is built directly from a filter, so the table's own list stays empty. Column and
        // value carry different texts, so a swap of the two would be noticed.
        var row = filters!.CreateFilterItem(
            new(Printed.Poison, LigandMetadataFilter.EOperator.Contains, "<size=300>5"),
            0,
            lifetime
        );
        // The row must be in the panel's tree before the step, or it would not be laid out with
        // it.
        ui.Root.Add(row);
        ui.Step();

        // The column is the row's first text and the value its last; a new text at either end of
        // the row would break this lookup.
        var (key, value) = (row.Children.OfType<TavoText>().First(), row.Children.OfType<TavoText>().Last());
        Printed.AsItStands(key, Printed.Poison);
        Printed.TooltipAsItStands(key.RealTooltip, Printed.Poison);
        Printed.AsItStands(value, "<size=300>5");
        Printed.TooltipAsItStands(value.RealTooltip, "<size=300>5");
    }

    private sealed class InlineContext : SynchronizationContext
    {
        /// <summary>
        /// Runs the work at once on the calling thread, where the base class would queue it to the
        /// thread pool. Changes posted by the popup are thus done when the call that caused them
        /// returns.
        /// </summary>
        public override void Post(SendOrPostCallback work, object? state) => work(state);
    }
}
