/*
 * Checks how ZundResultRows.Of flattens a JSON result into rows of depth, label and value for
 * display. Objects and arrays become a heading row with a null value and deeper rows beneath it,
 * while scalars inside them become one row each. A bare scalar or null gives no rows at all.
 */
using System.Text.Json.Nodes;
using Tavrel.Adapter.Tools.Zund;

namespace Tavrel.Adapter.Tests.Tools.Zund;

public sealed class ZundResultRowsTests
{
    [Fact]
    public void A_table_of_ligands_reads_as_its_columns_then_one_indented_block_a_row_with_figures_as_written()
    {
        var result = JsonNode.Parse(
            """
            {"columns": ["smiles", "MW", "violations"],
             "rows": [{"smiles": "CC(=O)[O-]", "MW": 505.63, "logP": null, "violations": 1},
                      {"smiles": "C", "MW": 16.0, "ok": true, "violations": 0}]}
            """
        );

        // An array of plain values is joined on one line, but an array of objects gets a numbered
        // block per item. Rows follow each object's own members, so logP appears although columns
        // does not name it. Numbers keep their written form, as 16.0 does, while true reads as
        // True.
        Assert.Equal(
            [
                new ZundResultRow(0, "columns", "smiles, MW, violations"),
                new ZundResultRow(0, "rows", null),
                new ZundResultRow(1, "1", null),
                new ZundResultRow(2, "smiles", "CC(=O)[O-]"),
                new ZundResultRow(2, "MW", "505.63"),
                new ZundResultRow(2, "logP", ZundResultRows.NoValue),
                new ZundResultRow(2, "violations", "1"),
                new ZundResultRow(1, "2", null),
                new ZundResultRow(2, "smiles", "C"),
                new ZundResultRow(2, "MW", "16.0"),
                new ZundResultRow(2, "ok", "True"),
                new ZundResultRow(2, "violations", "0"),
            ],
            ZundResultRows.Of(result)
        );
    }

    [Theory]
    [InlineData("\"Workspace: w\\nScene 1: s\"")]
    [InlineData("42")]
    [InlineData("null")]
    public void A_result_that_is_no_tree_has_no_rows_and_shows_as_its_text(string json) =>
        Assert.Empty(ZundResultRows.Of(JsonNode.Parse(json)));

    [Fact]
    public void A_top_level_list_is_numbered_from_one_and_empty_members_read_as_none()
    {
        // Depth starts at 0 for the items themselves, and a scalar item such as 3 puts its value
        // beside its number.
        Assert.Equal(
            [
                new ZundResultRow(0, "1", null),
                new ZundResultRow(1, "name", "a"),
                new ZundResultRow(1, "tags", ZundResultRows.NoValue),
                new ZundResultRow(0, "2", "3"),
            ],
            ZundResultRows.Of(JsonNode.Parse("""[{"name": "a", "tags": []}, 3]"""))
        );
    }
}
