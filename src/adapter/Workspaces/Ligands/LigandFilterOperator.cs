using static Tavrel.Domain.Projects.LigandTablePresets.LigandMetadataFilter;

namespace Tavrel.Adapter.Workspaces;

/// <summary>One operator of the ligand table's filters: its labels and what it asks of a cell.</summary>
/// <param name="Symbol">The short label, shown in the filter list.</param>
/// <param name="Name">The long label, its tooltip.</param>
/// <param name="OfOrder">
/// For a cell and a filter value that are both numbers: whether the cell passes, given the order of the cell's number
/// to the filter's (negative, zero or positive); null when the operator is for texts only.
/// </param>
/// <param name="OfText">For any other cell: whether its text passes, given the filter's; null for numbers only.</param>
public sealed record LigandFilterOperator(
    EOperator Operator,
    string Symbol,
    string Name,
    Func<int, bool>? OfOrder,
    Func<string, string, bool>? OfText
);
