using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl ring's bond to a carbonyl carbon, as a cyclopropyl ketone's, aldehyde's, acid's, ester's or amide's:
/// the ring's bonds conjugate with the carbonyl, so the bond rests bisected, the ring's hydrogen in the carbonyl's
/// plane, lowest with the ring syn to the oxygen (s-cis), shallower with it anti, and highest near perpendicular.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the direction opposite the ring's two carbons, seen along the bond, where the ring's hydrogen
    /// stands, to the carbonyl's oxygen: −0.34 cos 2θ + 0.30 cos 3θ, lowest at 180°, highest near 110°. Shaped on the
    /// MMFF94 torsion terms about cyclopropyl methyl ketone's CH–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm CyclopropylCarbonyl = new(0, -0.34, 0.30, -0.64, 0.5202873);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, or that carries a
    /// third heavy substituent besides them, as a cyclopropane-1,1-dicarboxamide's or a
    /// 1-methylcyclopropanecarboxylate's ring carbon, against a carbon with a double bond to an oxygen: the ring's
    /// carbon, the carbonyl's, the ring's two other carbons and the oxygen; else null. The third substituent stands
    /// where the ring's hydrogen would, opposite the ring's two carbons, and the bond rests as the ring's CH does.
    /// </summary>
    private static (int Carbon, int Carbonyl, int[] Ring, int Oxygen)? CyclopropylCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, carbonyl, ends, _) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && RingOf(adjacency, ends) is [var first, var second] ring
                && kinds[first] == EndKind.Alkyl
                && kinds[second] == EndKind.Alkyl
                && adjacency[first].Contains(second)
                && elements[carbonyl] == AtomicNumber.Carbon
                && shapes[carbonyl] == TorsionShape.Planar
                && partners[carbonyl] >= 0
                && elements[partners[carbonyl]] == AtomicNumber.Oxygen
            )
                return (carbon, carbonyl, ring, partners[carbonyl]);

        return null;
    }

    /// <summary>
    /// The two end atoms where there are two, or where there are three and two of them are bonded to each other, those
    /// two; else none.
    /// </summary>
    private static int[] RingOf(IReadOnlyList<List<int>> adjacency, int[] ends) =>
        ends switch
        {
            [_, _] => ends,
            [var a, var b, _] when adjacency[a].Contains(b) => [a, b],
            [var a, _, var c] when adjacency[a].Contains(c) => [a, c],
            [_, var b, var c] when adjacency[b].Contains(c) => [b, c],
            _ => [],
        };

    /// <summary>
    /// Adds a term measured from the direction opposite the carbon's two substituents, seen along the bond, to the
    /// carbonyl's oxygen (across an amide's nitrogen, to its acyl carbon), in the given form read from 0 at its least
    /// to 1 at its most: a quarter to each of the bond's atoms and the oxygen, an eighth to each substituent.
    /// </summary>
    private static void AddOppositeToOxygenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Carbonyl, int[] Substituents, int Oxygen) bond,
        DihedralForm form
    )
    {
        var (carbon, carbonyl, substituents, oxygen) = bond;
        var (sin, cos) = (0.0, 0.0);
        foreach (var atom in substituents)
        {
            var theta = ComputeDihedralAngle(
                coordinates[atom].Value,
                coordinates[carbon].Value,
                coordinates[carbonyl].Value,
                coordinates[oxygen].Value
            );
            sin += Math.Sin(theta * RadiansPerDegree);
            cos += Math.Cos(theta * RadiansPerDegree);
        }

        var value = (float)Math.Clamp(form.Scaled(Math.Atan2(-sin, -cos)), 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[carbonyl] += value;
        AddToPresent(strains, [oxygen], value);
        AddToPresent(strains, substituents, value / substituents.Length);
    }
}
