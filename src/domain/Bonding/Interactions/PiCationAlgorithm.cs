/*
 * Pairs positive groups with aromatic rings whose face they lie over. GetCationGroups turns
 * protein side chains, ions and charged ligand atoms into groups with a centre, and one spatial
 * search matches these with ring centres up to 6 Å away. IsContact then applies the geometric
 * tests to each pair, with an extra test of orientation for tertiary amines.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IPiCationAlgorithm
{
    PiCationAlgorithmResult Run(PiCationAlgorithmInput input);
}

/// <param name="Columns">Charged ligand atoms are known by their formal charges; without charges there are none.</param>
public sealed record PiCationAlgorithmInput(IAtomColumns Columns, IReadOnlyList<RingData> Rings);

public readonly record struct PiCationAlgorithmResult(IReadOnlyList<PiCation> PiCations);

public readonly record struct PiCation(IReadOnlyList<int> Ring, IReadOnlyList<int> CationGroup);

/// <summary>Finds positively charged groups that lie over the face of an aromatic ring.</summary>
public sealed class PiCationAlgorithm(ISpatialSearch spatialSearch) : IPiCationAlgorithm
{
    /// <summary>
    /// Caps the rings for one cation group, as the groups are the queries.
    /// </summary>
    private const int MaxResultPerQuery = 16;
    private const float MinDistance = 0.5f; // Å, between the centres
    private const float MaxDistance = 6.0f; // Å
    private const float MaxOffset = 2.0f; // Å, from the ring's axis
    private const float MaxAmineAngle = 30; // degrees, between a tertiary amine's plane and the ring's

    public PiCationAlgorithmResult Run(PiCationAlgorithmInput input)
    {
        if (input.Rings.Count == 0)
            return new([]);

        var contacts = spatialSearch
            .FindPairs(
                GetCationGroups(input.Columns),
                cation => cation.Center,
                input.Rings,
                ring => ring.RingCenter,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair => IsContact(input.Columns, pair.Query, pair.Target))
            .Select(pair => new PiCation(pair.Target.AtomIndices(), pair.Query.Atoms));
        return new([.. contacts]);
    }

    private static List<AtomGroup> GetCationGroups(IAtomColumns atoms)
    {
        List<AtomGroup> groups = [];
        // Collected first and grouped by residue after the loop, so that NE, NH1 and NH2 of one
        // arginine make one group with one centre instead of three contacts.
        List<int> sideChainAtoms = [];
        foreach (var atom in atoms.Atoms)
        {
            switch (atoms.Substructures[atom])
            {
                case SubstructureType.Protein
                    when NameSets.ProteinCations.Contains((atoms.ResidueNames[atom], atoms.AtomNames[atom])):
                    sideChainAtoms.Add(atom);
                    break;
                case SubstructureType.Ion when CationResidues.Charges.ContainsKey(atoms.ResidueNames[atom]):
                    groups.Add(atoms.Group([atom]));
                    break;
                case SubstructureType.Ligand when atoms.ChargeOf(atom) > 0:
                    // The group's centre takes in the heavy neighbours, and these also let
                    // IsTertiaryAmine recognise the group by its elements.
                    groups.Add(atoms.Group([.. atoms.HeavyNeighbours(atom).Distinct(), atom]));
                    break;
            }
        }

        return [.. groups, .. atoms.GroupByResidue(sideChainAtoms)];
    }

    /// <summary>
    /// A group that shares an atom with the ring is refused, as when a charged nitrogen is bonded
    /// to it. The limits differ at the edge: an offset of exactly 2 Å fails, an angle of exactly
    /// 30° passes.
    /// </summary>
    private static bool IsContact(IAtomColumns atoms, AtomGroup cation, RingData ring) =>
        Coordinate.Distance(cation.Center, ring.RingCenter).Value >= MinDistance
        && !cation.Atoms.Any(ring.Ring.Contains)
        && ring.LateralOffset(cation.Center).Value < MaxOffset
        && (!IsTertiaryAmine(atoms, cation) || ring.AngleToAxis(AmineNormal(atoms, cation)) <= MaxAmineAngle);

    /// <summary>
    /// Counts the whole group, so a nitrogen with four carbons is not held to the angle, nor is a
    /// lysine, whose group has no carbon.
    /// </summary>
    private static bool IsTertiaryAmine(IAtomColumns atoms, AtomGroup cation) =>
        cation.Atoms.Count(atom => atoms.Is(atom, AtomicNumber.Carbon)) == 3
        && cation.Atoms.Count(atom => atoms.Is(atom, AtomicNumber.Nitrogen)) == 1;

    /// <summary>
    /// Call only after IsTertiaryAmine, which guarantees the three points. The sign of the normal
    /// depends on their order but does no harm, as AngleToAxis folds 170° to 10°.
    /// </summary>
    private static AngstromVector AmineNormal(IAtomColumns atoms, AtomGroup amine)
    {
        var p = amine.Atoms.Where(atom => !atoms.Is(atom, AtomicNumber.Nitrogen)).Select(atoms.PositionOf).ToArray();
        return AngstromVector.Cross(p[1] - p[0], p[2] - p[0]);
    }
}
