using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A branched carbon's bond to the nitrogen of a fused azole whose other ring neighbour carries a heavy substituent, as
/// the cyclopentyl on ribociclib's pyrrolo[2,3-d]pyrimidine, beside its carboxamide, or an isopropyl on a
/// 2-arylindole's nitrogen. The carbon's hydrogen stands in the ring's plane: the two branches straddle the plane and
/// each reaches out past one side, so the bond rises to its most with the hydrogen perpendicular to the ring, where
/// one branch lies flat against the fused ring's peri hydrogen and the other against the substituent. Of the two
/// planar forms the one with the hydrogen towards the substituent is lower, the branches then keeping off it and
/// flanking the fused carbon, whose peri hydrogen stands further out. The term is ½(1 − cos 2φ) +
/// b·½(1 + cos φ), φ the hydrogen's dihedral to the fused carbon, b 0.3, read through the two branches, whose
/// dihedrals θ stand a third of a turn either side of φ: ½(1 + Σ cos 2θ) + b·½(1 − Σ cos θ). Shaped on relaxed
/// MMFF94 scans of the CH–N bonds of 1-isopropyl-2-methylindole and 1-isopropyl-2-vinylindole.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the onefold term that keeps the carbon's hydrogen off the fused carbon's side.</summary>
    private const double BranchedAzoleFusedSideWeight = 0.3;

    /// <summary>The branched carbon, the azole's nitrogen, the carbon's two branches and the fused ring carbon.</summary>
    private sealed record BranchedFusedAzoleBond(int Carbon, int Nitrogen, int[] Branches, int Fused);

    /// <summary>
    /// An azole nitrogen's bond, as <see cref="AzoleNitrogen" /> finds it, from a carbon with two tetrahedral carbons
    /// and a hydrogen, its branches in no ring of three or four with it, where one of the nitrogen's ring neighbours is
    /// a carbon fused to a ring of six and the other a carbon with a heavy substituent of its own; else null.
    /// </summary>
    private static BranchedFusedAzoleBond? BranchedFusedAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (AzoleNitrogen(molecule, bond) is not { OnCarbon: [var one, var other] } ring)
            return null;
        var (elements, _, _, kinds, adjacency) = molecule;
        var (carbon, nitrogen) = (ring.Carbon, ring.RingAtom);
        if (
            kinds[one] != EndKind.Alkyl
            || kinds[other] != EndKind.Alkyl
            || adjacency[carbon].Distinct().Count() != 4
            || adjacency[one].Contains(other)
            || SharesNeighbourBeyond(adjacency, one, other, carbon)
        )
            return null;

        var fused = -1;
        var substituted = false;
        foreach (var atom in ring.Ring)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return null;
            if (IsSixRingFusion(adjacency, atom, nitrogen))
                fused = atom;
            else if (HeavyNeighbours(molecule, atom) == 3)
                substituted = true;
        }

        return fused >= 0 && substituted ? new(carbon, nitrogen, [one, other], fused) : null;
    }

    /// <summary>Whether <paramref name="one" /> and <paramref name="other" /> share a neighbour but <paramref name="carbon" />.</summary>
    private static bool SharesNeighbourBeyond(IReadOnlyList<List<int>> adjacency, int one, int other, int carbon)
    {
        foreach (var atom in adjacency[one])
            if (atom != carbon && adjacency[other].Contains(atom))
                return true;
        return false;
    }

    /// <summary>The branches' term, the bond turned by <paramref name="turn" /> radians.</summary>
    private static double BranchedAzoleSum(double first, double second, double turn) =>
        (1 + Math.Cos(2 * (first + turn)) + Math.Cos(2 * (second + turn))) * 0.5
        + BranchedAzoleFusedSideWeight * (1 - Math.Cos(first + turn) - Math.Cos(second + turn)) * 0.5;

    /// <summary>
    /// Adds the term, read from 0 at its least over a whole turn to 1 at its most: a quarter to each of the bond's
    /// atoms, a quarter shared between the branches and one to the fused carbon.
    /// </summary>
    private static void AddBranchedFusedAzoleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        BranchedFusedAzoleBond bond
    )
    {
        var (carbon, nitrogen, branches, fused) = bond;
        var first = Dihedral(branches[0]);
        var second = Dihedral(branches[1]);
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var value = BranchedAzoleSum(first, second, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share =
            (float)Math.Clamp((BranchedAzoleSum(first, second, 0) - least) / Math.Max(most - least, 1e-9), 0, 1)
            * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, branches, share / 2);
        if (strains.ContainsKey(fused))
            strains[fused] += share;

        double Dihedral(int branch) =>
            ComputeDihedralAngle(
                coordinates[branch].Value,
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[fused].Value
            ) * RadiansPerDegree;
    }
}
