using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The N–CH2 bond from a pyrazol-1-yl or a triazol-1-yl, whose nitrogen has a nitrogen on one side and a bare CH on
/// the other, to a CH2 whose carbon beyond carries a carbonyl's carbon, as a 3-(pyrazol-1-yl)propanoate's or a
/// 2-(1,2,4-triazol-1-ylmethyl)cyclohexanone's: the chain's carbon rests about two thirds of a right angle from the
/// ring's nitrogen, where the carbonyl's dipole lies against that nitrogen's lone pair, stays low eclipsing it, and
/// climbs steeply as it swings past the ring's CH, highest eclipsing that hydrogen. The azole nitrogen's term took
/// either ring neighbour alike and put the chain across the ring's plane. A ring substituent or a fused ring on that
/// carbon already has its own wall, and a plain alkyl chain sits alike on both sides, so neither is read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// −0.394 cos θ + 0.287 cos 2θ + 0.021 cos 3θ, lowest near 68° and highest at 180°, in the dihedral from the ring's
    /// nitrogen to the chain's carbon. Shaped on the relaxed scans about the N–CH2 bonds of 4-(pyrazol-1-yl)butan-2-one,
    /// methyl 3-(pyrazol-1-yl)propanoate and 4-(1,2,4-triazol-1-yl)butan-2-one.
    /// </summary>
    private static readonly DihedralForm AzaAzolylethylCarbonyl = new(-0.394, 0.287, 0.021, -0.3732565, 0.66);

    /// <summary>
    /// The dihedral from the azole's ring nitrogen, across the bond, to the chain's carbon, where the bond's one end is
    /// the nitrogen of an aromatic ring of five with three neighbours, no double bond of its own, one ring neighbour a
    /// nitrogen and the other a carbon that bears a hydrogen, and the other end a tetrahedral carbon whose one heavy
    /// substituent beyond it is a tetrahedral carbon whose heavy substituents beyond are one carbonyl's carbon and at
    /// most one tetrahedral carbon; else null.
    /// </summary>
    private static (int, int, int, int)? AzaAzolylethylCarbonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (nitrogen, methylene, _, _) in bond.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Planar
                || partners[nitrogen] >= 0
                || kinds[methylene] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var first, var second]
                || !InFiveRing(molecule, nitrogen, first, second)
                || HeavyBeyond(adjacency, elements, methylene, nitrogen) is not [var carbon]
                || kinds[carbon] != EndKind.Alkyl
            )
                continue;
            var (ringNitrogen, ringCarbon) =
                elements[first] == AtomicNumber.Nitrogen ? (first, second) : (second, first);
            if (
                elements[ringNitrogen] != AtomicNumber.Nitrogen
                || elements[ringCarbon] != AtomicNumber.Carbon
                || !adjacency[ringCarbon].Any(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                continue;
            // One carbonyl's carbon, and at most one tetrahedral carbon besides.
            var beyond = HeavyBeyond(adjacency, elements, carbon, methylene);
            if (beyond is not ([_] or [_, _]))
                continue;
            var carbonyl = Array.FindIndex(beyond, atom => kinds[atom] == EndKind.Carbonyl);
            if (carbonyl >= 0 && (beyond.Length == 1 || kinds[beyond[1 - carbonyl]] == EndKind.Alkyl))
                return (ringNitrogen, nitrogen, methylene, carbon);
        }

        return null;
    }
}
