/*
 * Holds atoms' substructure types, alone or with the residue serials, chain names and frame that a
 * pocket search needs, in records that compare their lists by content.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Application.Substructures;

/// <param name="Substructures">One for each atom.</param>
public sealed record SubstructureModel(IReadOnlyList<SubstructureType> Substructures)
{
    /// <summary>
    /// The order counts: the same types in another order are not equal.
    /// </summary>
    public bool Equals(SubstructureModel? other) =>
        other is not null && Substructures.SequenceEqual(other.Substructures);

    public override int GetHashCode() => Substructures.Count;
}

/// <summary>What finding a binding pocket needs to know of each atom.</summary>
public sealed record SubstructurePocket(
    IReadOnlyList<SubstructureType> Substructures,
    IReadOnlyList<ResidueSerial> ResidueSerials,
    IReadOnlyList<ChainName> ChainNames,
    Frame Frame
)
{
    /// <summary>
    /// The three lists are compared element by element, and the frame by its own Equals.
    /// </summary>
    public bool Equals(SubstructurePocket? other) =>
        other is not null
        && Substructures.SequenceEqual(other.Substructures)
        && ResidueSerials.SequenceEqual(other.ResidueSerials)
        && ChainNames.SequenceEqual(other.ChainNames)
        && Frame.Equals(other.Frame);

    public override int GetHashCode() => Substructures.Count;
}
