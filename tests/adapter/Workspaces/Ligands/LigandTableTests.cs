/*
 * Checks the ligand table's logic without a server: matching of metadata filters, equality, labels
 * and order of rows, number formatting, and the requests that LigandsMenuViewModel publishes for
 * others to carry out. Row builds the ligands and Names turns a list of them into one string, so
 * most expectations read as a line of names. Methods such as SortLigands and FilterLigands are
 * called directly with rows, while the published list in Ligands changes only when the fake frame
 * provider is advanced.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.LigandsMenuViewModel;
using static Tavrel.Domain.Projects.LigandTablePresets.LigandMetadataFilter;

namespace Tavrel.Adapter.Tests.Workspaces.Ligands;

public class LigandTableTests
{
    /// <summary>
    /// Time for the table: its shown list is remade only when a test calls Advance. The test runner
    /// makes a new instance of the class for each test, so frames are not shared between them.
    /// </summary>
    private readonly FakeFrameProvider _frames = new();

    /// <summary>
    /// Builds a row whose defaults are entry 1, model 1, unrated and untagged, so a test names only
    /// what it is about. Two rows with the same defaults share entry and model, and a field key
    /// given twice throws. The controller tests use it too.
    /// </summary>
    internal static LigandItemRenderData Row(
        string name,
        int entry = 1,
        int model = 1,
        byte rating = 0,
        string tag = "",
        bool multiSelectable = false,
        params (string Key, string Value)[] fields
    ) =>
        new()
        {
            Name = name,
            EntrySerial = new EntrySerial(entry),
            ModelSerial = new ModelSerial(model),
            AtomSerialRange = AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(2)),
            Rating = rating,
            TagName = tag,
            IsMultiSelectable = multiSelectable,
            Metadata = fields.ToDictionary(field => field.Key, field => field.Value),
        };

    /// <summary>
    /// Two values that both read as numbers compare as numbers: "5.0" equals " 5 " and "1,200"
    /// exceeds "1000". Commas count only as proper thousands groups, so "1,5" and "12,00" are text,
    /// and so is "1e3". Text ignores case and has no order, so "Abc" LessThan "b" is false.
    /// Contains is a text operator and does not match between two numbers, so "123" does not
    /// contain "12".
    /// </summary>
    [Theory]
    [InlineData("10", EOperator.GreaterThan, "9", true)]
    [InlineData("abc", EOperator.GreaterThan, "9", false)]
    [InlineData("1,000", EOperator.Equals, "1000", true)]
    [InlineData("1e3", EOperator.Equals, "1000", false)]
    [InlineData("123", EOperator.Contains, "12", false)]
    [InlineData("Abc", EOperator.Equals, "aBC", true)]
    [InlineData("Abc", EOperator.StartsWith, "a", true)]
    [InlineData("Abc", EOperator.LessThan, "b", false)]
    [InlineData("5.0", EOperator.Equals, " 5 ", true)]
    [InlineData("-0", EOperator.Equals, "0", true)]
    [InlineData("1,200", EOperator.GreaterThan, "1000", true)]
    [InlineData("1,5", EOperator.GreaterThan, "10", false)]
    [InlineData("12,00", EOperator.Equals, "1200", false)]
    [InlineData("1,234,567.25", EOperator.GreaterThan, "1234567.2", true)]
    public void A_filter_compares_numbers_as_numbers_and_anything_else_as_text(
        string value,
        EOperator op,
        string wanted,
        bool matches
    ) =>
        Assert.Equal(
            matches,
            LigandMetadataFilterOps.Matches(new("Key", op, wanted), Row("A", fields: ("Key", value)))
        );

    /// <summary>
    /// The negative operators are the telling ones: "has no such value" could be taken to satisfy
    /// NotEquals, but a row without the column is left out all the same.
    /// </summary>
    [Theory]
    [InlineData(EOperator.NotEquals)]
    [InlineData(EOperator.NotContains)]
    public void A_filter_on_a_column_that_the_row_lacks_never_matches(EOperator op) =>
        Assert.False(LigandMetadataFilterOps.Matches(new("Other", op, "x"), Row("A", fields: ("Key", "1"))));

    /// <summary>
    /// A value outside the enum can be cast into it, so the matcher must answer false for it and
    /// not throw.
    /// </summary>
    [Fact]
    public void An_operator_that_this_version_does_not_know_matches_no_row() =>
        Assert.False(LigandMetadataFilterOps.Matches(new("Key", (EOperator)42, "1"), Row("A", fields: ("Key", "1"))));

    [Fact]
    public void Every_change_of_the_filters_hands_out_a_new_list_and_leaves_the_ones_handed_out_as_they_were()
    {
        var table = new LigandsMenuViewModel(_frames);
        // Keeps the published lists themselves and reads them only after the last edit, so a list
        // changed in place would show up as a wrong earlier entry.
        var seen = new List<IReadOnlyList<LigandMetadataFilter>>();
        using var _ = table.MetadataFilters.Subscribe(seen.Add);

        table.AddFilter(new("MolWeight", EOperator.LessThan, "350"));
        table.AddFilter(new("TPSA", EOperator.GreaterThan, "40"));
        table.EditFilter(0, new("MolWeight", EOperator.LessThan, "500"));
        table.RemoveFilter(1);
        table.ClearFilters();
        // Clearing an empty list is published again, which gives the second of the two empty
        // strings at the end.
        table.ClearFilters();

        // The first empty string is the value handed out on subscribing, before a filter was
        // added.
        Assert.Equal(
            ["", "350", "350 40", "500 40", "500", "", ""],
            seen.Select(filters => string.Join(' ', filters.Select(filter => filter.Value)))
        );
    }

    [Fact]
    public void A_rating_filter_reads_the_stars_of_a_row_whose_fields_have_no_rating()
    {
        // The rows here have no rating field, so the filter must fall back to Rating: 4 stars pass
        // "at least 3" and 0 stars do not.
        var atLeastThree = new LigandMetadataFilter(RatingColumnName, EOperator.GreaterThanOrEqual, "3");
        Assert.True(LigandMetadataFilterOps.Matches(atLeastThree, Row("A", rating: 4)));
        Assert.False(LigandMetadataFilterOps.Matches(atLeastThree, Row("B", rating: 0)));
        // The file's own field, when there is one, is what the column shows.
        Assert.False(LigandMetadataFilterOps.Matches(atLeastThree, Row("C", rating: 5, fields: ("Rating", "1"))));
    }

    [Fact]
    public void Rows_compare_by_what_they_show_and_not_by_their_picture()
    {
        // The same fields in another order are the same row. The picture and the entry name set
        // below do not count towards equality either.
        var first = Row("A", fields: [("b", "2"), ("a", "1")]);
        var second = Row("A", fields: [("a", "1"), ("b", "2")]);
        second.ImageContent = [1, 2, 3];
        second.EntryName = "elsewhere";
        Assert.Equal(first, second);

        // Visibility does count, unless the comparison is told to ignore it.
        second.IsVisible = true;
        Assert.NotEqual(first, second);
        Assert.True(first.EqualsData(second, ignoreVisibility: true));
        Assert.NotEqual(first, Row("A", fields: [("a", "1"), ("b", "2"), ("c", "3")]));
        Assert.False(first.Equals("A"));
    }

    /// <summary>
    /// A number with a real fraction is rounded to three decimals and loses its group commas:
    /// "1,234.5678" becomes "1234.568". Text comes back untouched when it is whole ("7", "12.0"),
    /// so near to whole that three decimals would show nothing ("2.000001"), or no valid number
    /// ("n/a", "1,5.25").
    /// </summary>
    [Theory]
    [InlineData("12.0", "12.0")]
    [InlineData("3.14159", "3.142")]
    [InlineData("12.5", "12.500")]
    [InlineData("66.05", "66.050")]
    [InlineData("306.181", "306.181")]
    [InlineData("1,234.5678", "1234.568")]
    [InlineData("-0.5", "-0.500")]
    [InlineData("2.000001", "2.000001")]
    [InlineData("7", "7")]
    [InlineData("n/a", "n/a")]
    [InlineData("3000000000.5", "3000000000.000")]
    [InlineData("1,5.25", "1,5.25")]
    public void A_property_with_a_fraction_is_shown_with_three_decimals(string text, string shown) =>
        Assert.Equal(shown, FormatChemicalProperty(text));

    [Fact]
    public void The_shown_list_is_made_once_a_frame_after_any_burst_of_changes()
    {
        var table = new LigandsMenuViewModel(_frames);
        using var shown = table.Ligands.Select(Names).ToLiveList();
        // Null means that no list has been made yet; the first frame turns it into an empty list,
        // which Names shows as "".
        Assert.Equal([null], shown);
        _frames.Advance();
        Assert.Equal([null, ""], shown);

        // The arguments are the rows, the models selected together by entry, the component that
        // shows them by entry, and the names of the metadata columns.
        table.Update(
            [
                Row("Lig10", fields: ("Kind", "acid")),
                Row("Other", tag: "Hit"),
                Row("Lig2", fields: ("Kind", "base")),
                Row("Rest"),
            ],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            ["Kind"]
        );
        // Together with the update above this makes four changes before the next frame, yet only
        // one new list may come out of them.
        table.SearchValue.Value = "a";
        table.FilterByVisible.Value = false;
        table.CycleSortBy(SortBy.Name, null);
        _frames.Advance();

        // "a" is only in the fields of the first and third rows and nowhere in the tag "Hit".
        Assert.Equal([null, "", "Lig2 Lig10"], shown);
        // The search ignores case and also looks at the tag, so the row tagged "Hit" is found.
        table.SearchValue.Value = "HIT";
        _frames.Advance();
        Assert.Equal("Other", shown[^1]);
    }

    [Fact]
    public void A_row_names_its_model_where_its_entry_has_several_and_its_entry_where_another_entry_has_the_same_name()
    {
        var table = new LigandsMenuViewModel(_frames);
        // Row takes no entry name, so this sets it afterwards.
        LigandItemRenderData In(string entryName, LigandItemRenderData row)
        {
            row.EntryName = entryName;
            return row;
        }
        IReadOnlyList<LigandItemRenderData> rows =
        [
            In("1hpv", Row("478", entry: 1)),
            In("1hpv protonated", Row("478", entry: 2)),
            In("dock", Row("Lig", entry: 3, model: 1)),
            In("dock", Row("Lig", entry: 3, model: 2)),
            In("alone", Row("ATP", entry: 4)),
            Row("Lig", entry: 5),
        ];
        // A label depends on the other rows of the table, so they must be loaded before RowLabel
        // is asked.
        table.Update(
            rows,
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            []
        );

        // "478" occurs in entries 1 and 2, so both rows name their entry. "Lig" has two models in
        // entry 3, which adds the model number, and occurs in entry 5 too, which adds "dock".
        // "ATP" is unique, so its entry name is not shown, and the last row has no entry name to
        // show.
        Assert.Equal(
            [
                ("478", "1hpv"),
                ("478", "1hpv protonated"),
                ("Lig [1]", "dock"),
                ("Lig [2]", "dock"),
                ("ATP", null),
                ("Lig", null),
            ],
            rows.Select(table.RowLabel)
        );
    }

    [Fact]
    public void Three_clicks_on_a_column_sort_up_down_and_back_to_the_default_order()
    {
        var table = new LigandsMenuViewModel(_frames);
        IReadOnlyList<LigandItemRenderData> rows =
        [
            Row("c", entry: 2, fields: ("W", "300.5")),
            Row("b", entry: 1, model: 2, fields: ("W", "90")),
            Row("a", entry: 1, model: 1),
        ];
        // Sorts the same rows anew with whatever order is current at the time of the call.
        string Sorted() => Names(table.SortLigands(rows))!;

        table.CycleSortBy(SortBy.Metadata, "W");
        // "a" has no W and comes first. "90" comes before "300.5" because they compare as numbers;
        // as text the order would be the other way round.
        Assert.Equal("a b c", Sorted());
        table.CycleSortBy(SortBy.Metadata, "W");
        Assert.Equal("c b a", Sorted());
        table.CycleSortBy(SortBy.Metadata, "W");
        // The third click resets the kind of sorting and the direction, but the column's key
        // stays. The default order is by entry and then by model: a is 1/1, b is 1/2 and c is 2/1.
        Assert.Equal((SortBy.Default, "W", true), table.CurrSortBy.Value);
        Assert.Equal("a b c", Sorted());

        table.CycleSortBy(SortBy.Metadata, "W");
        // Another column starts ascending again and does not carry on the cycle of the first.
        table.CycleSortBy(SortBy.Metadata, "Other");
        Assert.Equal((SortBy.Metadata, "Other", true), table.CurrSortBy.Value);
    }

    /// <summary>
    /// The trailing space in the first two cases yields an empty value, which becomes the row
    /// "none" without the field: first when ascending, last when descending. Runs of digits inside
    /// text compare as numbers, so "Lig2" precedes "Lig10", and a plain number precedes both.
    /// </summary>
    [Theory]
    [InlineData("9.5 10 -2 ", "none -2 9.5 10", true)]
    [InlineData("9.5 10 -2 ", "10 9.5 -2 none", false)]
    [InlineData("Lig10 Lig2 10", "10 Lig2 Lig10", true)]
    [InlineData("10,000 950 1,200", "950 1,200 10,000", true)]
    public void A_column_sorts_in_natural_order_numbers_or_not(string values, string sorted, bool ascending)
    {
        var table = new LigandsMenuViewModel(_frames);
        table.CycleSortBy(SortBy.Metadata, "W");
        // The first click sorted ascending, so a second one on the same column turns the order
        // round.
        if (!ascending)
            table.CycleSortBy(SortBy.Metadata, "W");
        IReadOnlyList<LigandItemRenderData> rows =
        [
            .. values.Split(' ').Select(value => value.Length == 0 ? Row("none") : Row(value, fields: ("W", value))),
        ];

        Assert.Equal(sorted, Names(table.SortLigands(rows)));
    }

    [Fact]
    public void Rating_sorts_unrated_rows_first_and_keeps_the_order_of_equal_ones()
    {
        var table = new LigandsMenuViewModel(_frames);
        table.CycleSortBy(SortBy.Rating, RatingColumnName);
        // "x" and "z" are both unrated and stay in the order given, so the sort has to be stable.
        Assert.Equal(
            "x z y",
            Names(table.SortLigands([Row("y", rating: 3), Row("x", rating: 0), Row("z", rating: 0)]))
        );
    }

    [Fact]
    public void Multi_selection_mode_hides_the_ligands_of_single_model_entries()
    {
        var table = new LigandsMenuViewModel(_frames);
        IReadOnlyList<LigandItemRenderData> rows = [Row("Alone"), Row("Pose", entry: 2, multiSelectable: true)];
        // While the mode is on, only rows marked as multi-selectable pass; turning it off brings
        // the other row back.
        table.SetMultiSelectMode(true, false);
        Assert.Equal("Pose", Names(table.FilterLigands(rows)));
        table.SetMultiSelectMode(false, false);
        Assert.Equal("Alone Pose", Names(table.FilterLigands(rows)));
    }

    [Fact]
    public void Rows_are_named_by_their_place_in_the_full_list_and_cards_with_nothing_to_show_are_removed()
    {
        var table = new LigandsMenuViewModel(_frames) { WorkspaceId = { Value = new WorkspaceId(Guid.NewGuid()) } };
        var (sets, removals) = (
            table.PropertyAnnotationObservable.ToLiveList(),
            table.RemovePropertyAnnotationObservable.ToLiveList()
        );
        var tags = table.TagLigandsObservable.ToLiveList();
        table.Update(
            [Row("A"), Row("B", model: 2), Row("C", model: 3)],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            []
        );

        // The argument is a new object, so the place is found by equality of the rows and not by
        // reference. A row that is not in the list gives -1.
        Assert.Equal(1, table.IndexOf(Row("B", model: 2)));
        Assert.Equal(-1, table.IndexOf(Row("B", model: 9)));
        Assert.Equal(2, table.GetLigandIndex(new EntrySerial(1), new ModelSerial(3)));

        // No imported keys, no computed keys and no tag leave the card empty, so a removal is
        // published in place of a card.
        table.SetPropertyAnnotation(1, [], [], showTag: false);
        // The null for the imported keys arrives as an empty list, so whoever draws the card need
        // not check for null.
        table.SetPropertyAnnotation(2, null, ["MolWeight"], showTag: true);
        Assert.Single(removals);
        Assert.Equal(["MolWeight"], Assert.Single(sets).ComputedKeys);
        Assert.Empty(sets[0].ImportedKeys);
        Assert.True(sets[0].ShowTag);

        // Places 2 and 0 are turned into the models 3 and 1, in the order given and not sorted.
        table.TagLigands([2, 0], 7);
        Assert.Equal([3, 1], tags[0].Identifiers.Select(identifier => identifier.Model.Value));
    }

    [Fact]
    public void A_deleted_multi_selection_component_asks_to_drop_each_of_its_ligands()
    {
        var table = new LigandsMenuViewModel(_frames);
        var removals = table.RemoveMultiSelectedLigandObservable.ToLiveList();
        var entry = new EntrySerial(4);
        // Models 1 and 3 of entry 4 are selected together and shown by component 12; model 2 is
        // loaded but not selected, so no removal may be asked for it.
        table.Update(
            [Row("P1", entry: 4, model: 1), Row("P2", entry: 4, model: 2), Row("P3", entry: 4, model: 3)],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>> { [entry] = [new(1), new(3)] },
            new Dictionary<EntrySerial, int> { [entry] = 12 },
            []
        );

        // A deleted component that shows no multi-selection must not touch the ligands.
        table.ComponentDeleted(new(default, ComponentId: 99));
        Assert.Empty(removals);
        table.ComponentDeleted(new(default, ComponentId: 12));
        Assert.Equal([1, 3], removals.Select(removal => removal.ModelSerial.Value));
    }

    [Fact]
    public void A_preset_takes_a_trimmed_name_and_copies_of_the_view()
    {
        var table = new LigandsMenuViewModel(_frames);
        var created = table.CreatePresetObservable.ToLiveList();
        // Without a project there is nothing to save the preset under, so nothing is published.
        table.CreatePreset("  Docking  ");
        Assert.Empty(created);

        table.ProjectId.Value = new ProjectId(Guid.NewGuid());
        table.AddFilter(new("MolWeight", EOperator.LessThan, "350"));
        // A name of spaces is empty once trimmed and is turned down, so only the next call creates
        // a preset.
        table.CreatePreset("   ");
        table.CreatePreset("  Docking  ");
        // Clears the view after the preset was made; the preset must still hold its one filter
        // below.
        table.ClearFilters();

        var preset = Assert.Single(created);
        Assert.Equal("Docking", preset.Name);
        Assert.Single(preset.Filters);
        Assert.Equal(DefaultSelectedMetadata, preset.Columns);

        var notified = 0;
        // Skips the value handed out on subscribing, so that only what ApplyPreset publishes is
        // counted.
        using var _ = table.MetadataFilters.Skip(1).Subscribe(_ => notified++);
        table.ApplyPreset(new LigandTablePreset(table.ProjectId.Value, "Docking", preset.Filters, ["TPSA"]));
        Assert.Equal(["TPSA"], table.SelectedMetadata.Value);
        Assert.Single(table.MetadataFilters.Value);
        Assert.True(notified > 0);
    }

    /// <summary>
    /// Keeps null apart from an empty list, which gives "", so a test can tell "not made yet" from
    /// "nothing to show".
    /// </summary>
    private static string? Names(IEnumerable<LigandItemRenderData>? rows) =>
        rows is null ? null : string.Join(' ', rows.Select(row => row.Name));
}
