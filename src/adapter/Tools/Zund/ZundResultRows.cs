using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrel.Adapter.Tools.Zund;

/// <summary>One line of a run's result: a member's name at its depth, and its text, or none when rows follow inside it.</summary>
public sealed record ZundResultRow(int Depth, string Name, string? Value);

/// <summary>A run's result as the rows of names and figures that it holds, the way a person reads it.</summary>
public static class ZundResultRows
{
    /// <summary>Said for a member that the tool left without a value.</summary>
    public const string NoValue = "–";

    /// <summary>
    /// An object gives a row for each member, an array one for each item, named by its place from 1; a member that is
    /// itself an object, or an array that holds one, is a heading with its rows one level in. An array of plain values
    /// is one row of them, and a number reads as the tool wrote it. A result that is no object or array has no rows.
    /// </summary>
    public static ZundResultRow[] Of(JsonNode? result)
    {
        var rows = new List<ZundResultRow>();
        if (result is JsonObject or JsonArray)
            AddMembers(result, 0, rows);
        return [.. rows];
    }

    private static void AddMembers(JsonNode tree, int depth, List<ZundResultRow> rows)
    {
        foreach (var (name, value) in Members(tree))
        {
            if (IsNested(value))
            {
                rows.Add(new(depth, name, null));
                AddMembers(value!, depth + 1, rows);
            }
            else
            {
                rows.Add(new(depth, name, TextOf(value)));
            }
        }
    }

    private static IEnumerable<(string Name, JsonNode? Value)> Members(JsonNode tree) =>
        tree is JsonObject members
            ? members.Select(member => (member.Key, member.Value))
            : tree.AsArray().Select((item, index) => ((index + 1).ToString(CultureInfo.InvariantCulture), item));

    private static bool IsNested(JsonNode? value) =>
        value is JsonObject || value is JsonArray items && items.Any(item => item is JsonObject or JsonArray);

    private static string TextOf(JsonNode? value) =>
        value switch
        {
            null => NoValue,
            JsonArray items => items.Count == 0 ? NoValue : string.Join(", ", items.Select(TextOf)),
            _ when value.GetValueKind() == JsonValueKind.Null => NoValue,
            _ => ZundToolsController.TextOf(value),
        };
}
