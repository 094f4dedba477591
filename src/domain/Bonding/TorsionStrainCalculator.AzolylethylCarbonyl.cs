using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on an azole's nitrogen against a tetrahedral carbon that carries a carbonyl's carbon, as the CH2–CH bond from
/// ondansetron's imidazol-1-ylmethyl to its carbazolone's C3, a 2-(azol-1-ylmethyl) ketone's or a
/// 4-(azol-1-yl)butan-2-one's: the azole's nitrogen rests gauche to the carbonyl's carbon, on either side of it, a
/// little higher anti to it, and highest eclipsing it, where the staggered term took the three staggered forms alike
/// (r 0.78 to 0.82 against the MMFF94 torsion terms). As an amide's nitrogen does there
/// (<see cref="AcylaminomethylCarbonylMethineBond" />), with a form of the one dihedral from the nitrogen to the
/// carbonyl's carbon; a tetrahedral carbon on the far end adds nothing that this dihedral does not already give.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// 0.345 cos θ + 0.606 cos 2θ + 1.004 cos 3θ, lowest near 68° and highest syn. Shaped on the MMFF94 torsion terms
    /// about the C–C bonds of 4-(imidazol-1-yl)butan-2-one, 2-(imidazol-1-ylmethyl)cyclohexanone and
    /// 3-(imidazol-1-yl)-2-methylpropanal.
    /// </summary>
    private static readonly DihedralForm AzolylethylCarbonyl = new(0.345, 0.606, 1.004, -1.2240829, 1.955);

    /// <summary>
    /// The dihedral from the nitrogen, across the bond, to the carbonyl's carbon, where the bond's one end is a
    /// tetrahedral carbon whose one heavy substituent beyond it is the nitrogen of an aromatic ring of five, with three
    /// neighbours and no carbonyl beside it, and the other a tetrahedral carbon whose heavy substituents beyond it are
    /// one carbonyl's carbon and at most one tetrahedral carbon; else null.
    /// </summary>
    private static (int, int, int, int)? AzolylethylCarbonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, carbon, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || kinds[carbon] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, methylene, carbon) is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Planar
                || partners[nitrogen] >= 0
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var first, var second]
                || kinds[first] == EndKind.Carbonyl
                || kinds[second] == EndKind.Carbonyl
                || !InFiveRing(molecule, nitrogen, first, second)
            )
                continue;
            // One carbonyl's carbon, and at most one tetrahedral carbon besides.
            var beyond = HeavyBeyond(adjacency, elements, carbon, methylene);
            if (beyond is not ([_] or [_, _]))
                continue;
            var carbonyl = Array.FindIndex(beyond, atom => kinds[atom] == EndKind.Carbonyl);
            if (carbonyl >= 0 && (beyond.Length == 1 || kinds[beyond[1 - carbonyl]] == EndKind.Alkyl))
                return (nitrogen, methylene, carbon, beyond[carbonyl]);
        }

        return null;
    }
}
