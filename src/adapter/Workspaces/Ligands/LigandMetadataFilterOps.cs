using System.Globalization;
using Tavrel.Domain.Projects.LigandTablePresets;
using static Tavrel.Domain.Projects.LigandTablePresets.LigandMetadataFilter;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The operators of the ligand table's filters, and the test of one filter against one row.</summary>
public static class LigandMetadataFilterOps
{
    public static IReadOnlyDictionary<EOperator, string> OperatorSymbol { get; } =
        new Dictionary<EOperator, string>
        {
            [EOperator.Equals] = "=",
            [EOperator.NotEquals] = "≠",
            [EOperator.LessThan] = "<",
            [EOperator.LessThanOrEqual] = "≤",
            [EOperator.GreaterThan] = ">",
            [EOperator.GreaterThanOrEqual] = "≥",
            [EOperator.Contains] = "~",
            [EOperator.NotContains] = "!~",
            [EOperator.StartsWith] = "^",
            [EOperator.EndsWith] = "$",
        };

    public static IReadOnlyDictionary<EOperator, string> OperatorName { get; } =
        new Dictionary<EOperator, string>
        {
            [EOperator.Equals] = "Equal to",
            [EOperator.NotEquals] = "Not equal to",
            [EOperator.LessThan] = "Less than",
            [EOperator.LessThanOrEqual] = "Less than or equal to",
            [EOperator.GreaterThan] = "Greater than",
            [EOperator.GreaterThanOrEqual] = "Greater than or equal to",
            [EOperator.Contains] = "Contains",
            [EOperator.NotContains] = "Does not contain",
            [EOperator.StartsWith] = "Starts with",
            [EOperator.EndsWith] = "Ends with",
        };

    public static IReadOnlyList<EOperator> NumericOperators { get; } =
    [
        EOperator.Equals,
        EOperator.NotEquals,
        EOperator.LessThan,
        EOperator.LessThanOrEqual,
        EOperator.GreaterThan,
        EOperator.GreaterThanOrEqual,
    ];

    public static IReadOnlyList<EOperator> StringOperators { get; } =
    [
        EOperator.Equals,
        EOperator.NotEquals,
        EOperator.Contains,
        EOperator.NotContains,
        EOperator.StartsWith,
        EOperator.EndsWith,
    ];

    /// <summary>
    /// A row without the filter's column never matches. The rating column is offered for every row, so a row whose
    /// fields have no "Rating" is compared by its stars, 0 when unrated.
    /// </summary>
    public static bool Matches(LigandMetadataFilter filter, LigandItemRenderData ligand)
    {
        string? value = null;
        if (ligand.Metadata?.TryGetValue(filter.Key, out value) != true)
            value =
                filter.Key == LigandsMenuViewModel.RatingColumnName
                    ? ligand.Rating.ToString(CultureInfo.InvariantCulture)
                    : null;
        if (value is null)
            return false;

        if (LigandCellNumber.TryParse(filter.Value, out var wanted) && LigandCellNumber.TryParse(value, out var actual))
        {
            // NaN sorts below every number and equals another NaN; -0 equals 0.
            var order = actual.CompareTo(wanted);
            return filter.Operator switch
            {
                EOperator.Equals => order == 0,
                EOperator.NotEquals => order != 0,
                EOperator.LessThan => order < 0,
                EOperator.LessThanOrEqual => order <= 0,
                EOperator.GreaterThan => order > 0,
                EOperator.GreaterThanOrEqual => order >= 0,
                _ => false,
            };
        }

        var text = filter.Value ?? "";
        return filter.Operator switch
        {
            EOperator.Equals => string.Equals(value, text, StringComparison.OrdinalIgnoreCase),
            EOperator.NotEquals => !string.Equals(value, text, StringComparison.OrdinalIgnoreCase),
            EOperator.Contains => value.Contains(text, StringComparison.OrdinalIgnoreCase),
            EOperator.NotContains => !value.Contains(text, StringComparison.OrdinalIgnoreCase),
            EOperator.StartsWith => value.StartsWith(text, StringComparison.OrdinalIgnoreCase),
            EOperator.EndsWith => value.EndsWith(text, StringComparison.OrdinalIgnoreCase),
            _ => false,
        };
    }
}
