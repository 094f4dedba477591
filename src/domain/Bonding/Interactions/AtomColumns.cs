using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>
/// The per-atom columns that the atom-based detectors read, passed to each whole. All are indexed by the same atom index,
/// as are the bonds and the results, and all positions are in one frame. Nothing is copied or checked.
/// </summary>
public interface IAtomColumns
{
    IBondContainer Bonds { get; }
    IReadOnlyList<Coordinate> Positions { get; }
    IReadOnlyList<AtomicNumber> AtomicNumbers { get; }
    IReadOnlyList<EntrySerial> EntrySerials { get; }
    IReadOnlyList<AtomName> AtomNames { get; }
    IReadOnlyList<ResidueSerial> ResidueSerials { get; }
    IReadOnlyList<ResidueName> ResidueNames { get; }
    IReadOnlyList<ChainName> ChainNames { get; }
    IReadOnlyList<InsertionCode> InsertionCodes { get; }
    IReadOnlyList<SubstructureType> Substructures { get; }

    /// <summary>Null where no charges are known, so that every atom counts as neutral.</summary>
    IReadOnlyList<Option<FormalCharge>>? FormalCharges { get; }
}

/// <summary>Columns that are already at hand, such as those of one structure and its surroundings.</summary>
public sealed record AtomColumns(
    IBondContainer Bonds,
    IReadOnlyList<Coordinate> Positions,
    IReadOnlyList<AtomicNumber> AtomicNumbers,
    IReadOnlyList<EntrySerial> EntrySerials,
    IReadOnlyList<AtomName> AtomNames,
    IReadOnlyList<ResidueSerial> ResidueSerials,
    IReadOnlyList<ResidueName> ResidueNames,
    IReadOnlyList<ChainName> ChainNames,
    IReadOnlyList<InsertionCode> InsertionCodes,
    IReadOnlyList<SubstructureType> Substructures,
    IReadOnlyList<Option<FormalCharge>>? FormalCharges = null
) : IAtomColumns;
