namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ethyl's or a longer chain's CH2 on the nitrogen of a saturated six-membered ring fused to a benzene ring beside
/// it, an aryl amine's nitrogen, as a 1-ethyl or 1-propyl 1,2,3,4-tetrahydroquinoline's, a 1-ethyl
/// 2,3-dihydroquinolin-4-one's or 1,2,3,4-tetrahydroquinoxaline's, or a 4-ethyl 3,4-dihydro-2H-1,4-benzoxazine's.
/// The CH2 lies near the aryl ring's plane, so the chain's next carbon rests across it, a little nearer the ring
/// fusion than the ring's CH2, and reads highest turned into the fused ring's peri hydrogen, with a lesser rise where
/// it eclipses the ring's CH2. Read for the dihedral θ from the chain's next carbon to the ring's CH2 on the nitrogen:
/// −0.4 cos θ + cos 2θ − 0.3 cos 3θ + 0.4 cos 4θ, from 0 at its least, some 114° from the CH2, to 1 at its most, anti
/// to it. Shaped on the relaxed scans of the MMFF94 force field about the N–CH2 bonds of
/// 1-ethyl-1,2,3,4-tetrahydroquinoline and 1-ethyl-2,3-dihydroquinolin-4(1H)-one. A five- or seven-membered ring
/// rests its chain otherwise, and is not the form's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The form's weights, its least and its most over a turn.</summary>
    private static readonly DihedralForm FusedAnilineMethyleneForm = new(-0.4, 1, -0.3, -0.8336, 2.1, 0.4);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a nitrogen with three neighbours
    /// and no double bond of its own, whose other two are a planar ring fusion's carbon and a tetrahedral carbon of one
    /// six-membered ring with it: the dihedral from the substituent to that tetrahedral carbon; else null.
    /// </summary>
    private static (int, int, int, int)? FusedAnilineMethylene(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                molecule.Kinds[carbon] != EndKind.Alkyl
                || substituents is not [var substituent]
                || molecule.Kinds[substituent] != EndKind.Alkyl
                || !IsThreeNeighbourSingleBondedNitrogen(molecule, nitrogen)
                || molecule.Shapes[nitrogen] == TorsionShape.Tetrahedral
                || across is not [var one, var other]
                || FusedAnilineSides(molecule, nitrogen, one, other, PyridoneRingBonds) is not var (methylene, fusion)
                || ClosesRingWithout(molecule.Adjacency, methylene, fusion, nitrogen, PyridoneRingBonds - 1)
            )
                continue;
            return (substituent, carbon, nitrogen, methylene);
        }

        return null;
    }
}
