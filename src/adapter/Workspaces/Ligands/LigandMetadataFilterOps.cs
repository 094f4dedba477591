using System.Globalization;
using Tavrel.Domain.Projects.LigandTablePresets;
using static Tavrel.Domain.Projects.LigandTablePresets.LigandMetadataFilter;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The operators of the ligand table's filters, and the test of one filter against one row.</summary>
public static class LigandMetadataFilterOps
{
    private const StringComparison TextComparison = StringComparison.OrdinalIgnoreCase;

    /// <summary>Every operator, in the order in which the filter form offers them.</summary>
    public static IReadOnlyList<LigandFilterOperator> Operators { get; } =
    [
        new(EOperator.Equals, "=", "Equal to", order => order == 0, (cell, text) => cell.Equals(text, TextComparison)),
        new(
            EOperator.NotEquals,
            "≠",
            "Not equal to",
            order => order != 0,
            (cell, text) => !cell.Equals(text, TextComparison)
        ),
        new(EOperator.LessThan, "<", "Less than", order => order < 0, OfText: null),
        new(EOperator.LessThanOrEqual, "≤", "Less than or equal to", order => order <= 0, OfText: null),
        new(EOperator.GreaterThan, ">", "Greater than", order => order > 0, OfText: null),
        new(EOperator.GreaterThanOrEqual, "≥", "Greater than or equal to", order => order >= 0, OfText: null),
        new(EOperator.Contains, "~", "Contains", OfOrder: null, (cell, text) => cell.Contains(text, TextComparison)),
        new(
            EOperator.NotContains,
            "!~",
            "Does not contain",
            OfOrder: null,
            (cell, text) => !cell.Contains(text, TextComparison)
        ),
        new(
            EOperator.StartsWith,
            "^",
            "Starts with",
            OfOrder: null,
            (cell, text) => cell.StartsWith(text, TextComparison)
        ),
        new(EOperator.EndsWith, "$", "Ends with", OfOrder: null, (cell, text) => cell.EndsWith(text, TextComparison)),
    ];

    private static readonly Dictionary<EOperator, LigandFilterOperator> ByOperator = Operators.ToDictionary(op =>
        op.Operator
    );

    /// <returns>Null for an operator that this version does not know, as a preset saved by a later one may hold.</returns>
    public static LigandFilterOperator? Find(EOperator op) => ByOperator.GetValueOrDefault(op);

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

        if (Find(filter.Operator) is not { } op)
            return false;

        // NaN sorts below every number and equals another NaN; -0 equals 0.
        return
            LigandCellNumber.TryParse(filter.Value, out var wanted) && LigandCellNumber.TryParse(value, out var actual)
            ? op.OfOrder?.Invoke(actual.CompareTo(wanted)) ?? false
            : op.OfText?.Invoke(value, filter.Value ?? "") ?? false;
    }
}
