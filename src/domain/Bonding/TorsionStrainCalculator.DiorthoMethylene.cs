using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on a six-membered ring's carbon whose two ring neighbours both carry a third heavy atom, as a
/// 2,6-dimethylbenzyl's or 2,6-dichlorobenzyl's CH2, a mesityl's, or the CH2 on a 3-alkyl-2-methylpyrimidin-4-one's or
/// quinolin-4-one's C3, between the ring's methyl and its carbonyl. Both faces of the ring are crowded, so the CH2's
/// heavy substituent stands perpendicular to the ring's plane, where the bond's own torsion terms are highest, and the
/// whole field with the molecule relaxed is highest where it lies in the plane against either neighbour's
/// substituent: twofold, lowest at 90°. Shaped on the relaxed scans of 2,6-dimethylbenzyl alcohol, 2,6-dichlorobenzyl
/// chloride and 3-ethyl-2-methyl-4H-pyrido[1,2-a]pyrimidin-4-one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm DiorthoMethyleneForm = new(0, 0.5, 0, -0.5, 0.5);

    /// <summary>The dihedral from a ring neighbour across the ring's carbon and the CH2 to its other heavy atom; else null.</summary>
    private static (int, int, int, int)? DiorthoMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        int[] Heavy(int atom) =>
            [.. adjacency[atom].Distinct().Where(other => elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            var beyond = Heavy(methylene).Where(atom => atom != ring).ToArray();
            var neighbours = Heavy(ring).Where(atom => atom != methylene).ToArray();
            if (
                elements[methylene] != AtomicNumber.Carbon
                || shapes[methylene] != TorsionShape.Tetrahedral
                || beyond.Length != 1
                || elements[ring] != AtomicNumber.Carbon
                || shapes[ring] != TorsionShape.Planar
                || neighbours is not [var first, var second]
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
                || ClosesRingWithout(adjacency, first, second, ring, 3)
                || Heavy(first).Length < 3
                || Heavy(second).Length < 3
            )
                continue;
            return (first, ring, methylene, beyond[0]);
        }

        return null;
    }
}
