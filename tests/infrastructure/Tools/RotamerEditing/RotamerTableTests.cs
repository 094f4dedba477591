/*
 * Checks the pure table functions of the rotamer menu: how header clicks build the sort criteria,
 * how rows are ordered and found again, and how chi angles become cells. Rows are built in memory
 * by one helper, and sort orders are compared as source indices or short arrow strings. No state
 * is shared between the tests.
 */
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using static Tavrel.Infrastructure.Tools.Menus.RotamerToolMenu;
using Column = Tavrel.Infrastructure.Tools.Menus.RotamerToolMenu.RotamerSortColumn;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

public sealed class RotamerTableTests
{
    /// <summary>
    /// The clashes are dummy index pairs, since only their number matters here: clashes = 2 gives
    /// (0, 1) and (1, 2).
    /// </summary>
    private static RotamerRow Row(int source, float probability, int clashes, params float[] chis) =>
        new(
            new RotamerEvaluation(
                new Rotamer(new ResidueName("LYS"), probability, chis),
                [],
                [.. Enumerable.Range(0, clashes).Select(i => new RotamerClash(i, i + 1))],
                [],
                false
            ),
            source
        );

    private static string Order(IReadOnlyList<RotamerSortCriterion> criteria) =>
        string.Join(" ", criteria.Select(criterion => $"{criterion.Column}{(criterion.Ascending ? "↑" : "↓")}"));

    [Fact]
    public void A_click_makes_its_column_primary_and_the_old_primary_second_and_a_second_click_reverses_it()
    {
        List<RotamerSortCriterion> criteria = [];
        var seen = new List<string>();
        // Each result is the input of the next click, so the expected list below is one running
        // history.
        foreach (
            var clicked in new[]
            {
                Column.ClashCount,
                Column.ClashCount,
                Column.Prevalence,
                Column.HydrogenBondCount,
                Column.Prevalence,
                Column.Prevalence,
            }
        )
            seen.Add(Order(criteria = UpdateSortCriteria(criteria, clicked)));
        // Only two criteria are kept: the click on HydrogenBondCount pushes Prevalence to second
        // and drops ClashCount. A first click sorts clashes ascending but prevalence and hydrogen
        // bonds descending.
        Assert.Equal(
            [
                "ClashCount↑",
                "ClashCount↓",
                "Prevalence↓ ClashCount↓",
                "HydrogenBondCount↓ Prevalence↓",
                "Prevalence↓ HydrogenBondCount↓",
                "Prevalence↑ HydrogenBondCount↓",
            ],
            seen
        );
    }

    [Fact]
    public void Rows_sort_by_each_criterion_in_turn_and_keep_their_source_order_in_ties()
    {
        RotamerRow[] rows = [Row(0, 0.1f, 2), Row(1, 0.5f, 0), Row(2, 0.1f, 0), Row(3, 0.3f, 2), Row(4, 0.5f, 0)];
        int[] Sources(IEnumerable<RotamerRow> sorted) => [.. sorted.Select(row => row.SourceIndex)];

        Assert.Equal([0, 1, 2, 3, 4], Sources(SortRotamerRows(rows, [])));
        Assert.Equal([1, 2, 4, 0, 3], Sources(SortRotamerRows(rows, Column.ClashCount, true)));
        Assert.Equal(
            [1, 4, 2, 3, 0],
            Sources(SortRotamerRows(rows, [new(Column.ClashCount, true), new(Column.Prevalence, false)]))
        );
        // Rows 1 and 4 tie on both keys and stay in source order although both sorts descend, so
        // reversing an ascending result would fail here.
        Assert.Equal(
            [1, 4, 3, 0, 2],
            Sources(SortRotamerRows(rows, [new(Column.Prevalence, false), new(Column.ClashCount, false)]))
        );
        // The sorted sources are 1, 2, 4, 0, 3, which puts source 4 at position 2.
        Assert.Equal(2, FindRotamerRowIndex(SortRotamerRows(rows, Column.ClashCount, true), 4));
        Assert.Equal(-1, FindRotamerRowIndex(rows, 9));
    }

    [Fact]
    public void Chi_cells_show_two_decimals_and_stay_empty_past_a_rotamers_own_angles()
    {
        // A float holds -65.125 exactly, so this is a true midpoint, and it must round away from
        // zero to -65.13.
        var two = Row(0, 0.2f, 0, -65.125f, 178f).Evaluation;
        Assert.Equal(["-65.13", "178.00", "", ""], Enumerable.Range(0, 4).Select(i => FormatChiAngle(two, i)));
        Assert.Equal(4, GetChiCount([two, Row(1, 0.1f, 0, 1, 2, 3, 4).Evaluation]));
        Assert.Equal(0, GetChiCount([]));
    }
}
