/*
 * Detects hydrophobic contacts between carbon atoms. Run selects the carbons by their bonds,
 * searches that one list against itself within 4 Å, and drops the pairs that IsContact refuses
 * before it merges the two directions of each pair.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IHydrophobicAlgorithm
{
    HydrophobicAlgorithmResult Run(HydrophobicAlgorithmInput input);
}

public sealed record HydrophobicAlgorithmInput(IAtomColumns Columns, bool IgnoreIntraResidue);

public readonly record struct HydrophobicAlgorithmResult(IReadOnlyList<HydrophobicInteraction> HydrophobicInteractions);

public readonly record struct HydrophobicInteraction(int Atom1, int Atom2);

/// <summary>Finds close pairs of carbons that are bound to nothing but carbon and hydrogen.</summary>
public sealed class HydrophobicAlgorithm(ISpatialSearch spatialSearch) : IHydrophobicAlgorithm
{
    private const int MaxResultPerQuery = 64;
    private const float MinDistance = 0.5f; // Å
    private const float MaxDistance = 4.0f; // Å

    public HydrophobicAlgorithmResult Run(HydrophobicAlgorithmInput input)
    {
        var carbons = GetHydrophobicAtoms(input.Columns);
        // Both sides of the search are the same list, so a pair can come back as (7, 3) and as (3,
        // 7). Both have the key (3, 7), and the first found is kept in its own order, so Atom1 may
        // be the greater index.
        var contacts = spatialSearch
            .FindPairs(
                carbons,
                input.Columns.PositionOf,
                carbons,
                input.Columns.PositionOf,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair => IsContact(input, pair.Query, pair.Target))
            .DistinctBy(pair => (Math.Min(pair.Query, pair.Target), Math.Max(pair.Query, pair.Target)))
            .Select(pair => new HydrophobicInteraction(pair.Query, pair.Target));
        return new([.. contacts]);
    }

    private static int[] GetHydrophobicAtoms(IAtomColumns atoms) =>
        [.. atoms.Atoms.Where(atom => atoms.Is(atom, AtomicNumber.Carbon) && IsHydrophobic(atoms, atom))];

    /// <summary>
    /// Also true for a carbon without heavy neighbours, such as methane's or one without bonds.
    /// </summary>
    private static bool IsHydrophobic(IAtomColumns atoms, int atom) =>
        atoms.HeavyNeighbours(atom).All(neighbour => atoms.Is(neighbour, AtomicNumber.Carbon));

    /// <summary>
    /// Both limits are strict. The lower one also removes a carbon paired with itself, at distance
    /// 0, which matters when contacts within a residue are allowed.
    /// </summary>
    private static bool IsContact(HydrophobicAlgorithmInput input, int a, int b) =>
        !(input.IgnoreIntraResidue && input.Columns.SameResidue(a, b))
        && Coordinate.Distance(input.Columns.Positions[a], input.Columns.Positions[b]).Value
            is > MinDistance
                and < MaxDistance;
}
