namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ethyl's or a longer chain's CH2 on the nitrogen of a saturated five-, six- or seven-membered ring fused to a
/// benzene ring beside it, an aryl amine's nitrogen, as a 1-ethyl or 1-propyl 1,2,3,4-tetrahydroquinoline's, indoline's
/// or 2,3,4,5-tetrahydro-1H-1-benzazepine's, a 1-ethyl 2,3-dihydroquinolin-4-one's or 1,2,3,4-tetrahydroquinoxaline's,
/// or a 4-ethyl 3,4-dihydro-2H-1,4-benzoxazine's. The CH2 lies near the aryl ring's plane, so the chain's next carbon
/// rests across it and reads highest turned into the fused ring's peri hydrogen or eclipsing the ring's CH2. Read for
/// the dihedral θ from the chain's next carbon to the ring's CH2 on the nitrogen, a cos θ + cos 2θ + b cos 3θ +
/// c cos 4θ, from 0 at its least to 1 at its most over a turn. On a six-membered ring the chain rests some 114° from
/// the CH2 and reads highest anti to it, against the peri hydrogen: a −0.4, b −0.3, c 0.4, shaped on the relaxed
/// scans of the MMFF94 force field about the N–CH2 bonds of 1-ethyl-1,2,3,4-tetrahydroquinoline and
/// 1-ethyl-2,3-dihydroquinolin-4(1H)-one. A five-membered ring opens the angle at the nitrogen, so the chain rests
/// gauche to the CH2, some 54° from it, with a shoulder beyond: a −0.27, b 0.17, c 0.8, shaped on
/// 1-ethylindoline's. A seven-membered ring twists the nitrogen out of the aryl ring's plane, so the chain rests some
/// 68° from the CH2 and reads highest eclipsing it: a 0.76, b 0.75, c 0.3, shaped on
/// 1-ethyl-2,3,4,5-tetrahydro-1H-1-benzazepine's. Where the seven-membered ring's oxygen or sulfur stands on the other
/// fusion carbon, as on a 2,3,4,5-tetrahydro-1,5-benzoxazepine or 1,5-benzothiazepine, the ring folds otherwise and
/// the chain rests in a broad well a quarter of a turn either side of the CH2, as high eclipsing the CH2 as turned anti
/// to it, into the peri hydrogen: a 0.11, b −0.075, c 0.42, shaped on 5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine's
/// and its 7-chloro form's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>On a six-membered ring, the form's weights, its least and its most over a turn.</summary>
    private static readonly DihedralForm FusedAnilineMethyleneForm = new(-0.4, 1, -0.3, -0.8336, 2.1, 0.4);

    /// <summary>On a five-membered ring, the form's weights, its least and its most over a turn.</summary>
    private static readonly DihedralForm FiveRingFusedAnilineMethyleneForm = new(-0.27, 1, 0.17, -1.2767, 1.9, 0.8);

    /// <summary>On a seven-membered ring, the form's weights, its least and its most over a turn.</summary>
    private static readonly DihedralForm SevenRingFusedAnilineMethyleneForm = new(0.76, 1, 0.75, -1.1094, 2.81, 0.3);

    /// <summary>
    /// On a seven-membered ring with an oxygen or a sulfur on the other fusion carbon, the form's weights, its least and
    /// its most over a turn.
    /// </summary>
    private static readonly DihedralForm ChalcogenSevenRingFusedAnilineMethyleneForm = new(
        0.11,
        1,
        -0.075,
        -0.8428,
        1.455,
        0.42
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a nitrogen with three neighbours
    /// and no double bond of its own, whose other two are a planar ring fusion's carbon and a tetrahedral carbon of one
    /// five-, six- or seven-membered ring with it and no smaller one: the dihedral from the substituent to that
    /// tetrahedral carbon and the ring's form, a seven-membered ring's by whether it holds an oxygen or a sulfur on the
    /// other fusion carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FusedAnilineMethylene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsChainMethyleneOnNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || molecule.Shapes[nitrogen] == TorsionShape.Tetrahedral
                || across is not [var one, var other]
                || FusedAnilineSides(molecule, nitrogen, one, other, SevenRingLactamBonds)
                    is not var (methylene, fusion)
            )
                continue;
            var form =
                ClosesRingWithout(molecule.Adjacency, methylene, fusion, nitrogen, PyridoneRingBonds - 1)
                    ? FiveRingFusedAnilineMethyleneForm
                : ClosesRingWithout(molecule.Adjacency, methylene, fusion, nitrogen, PyridoneRingBonds)
                    ? FusedAnilineMethyleneForm
                : RingChalcogenAcrossFusion(molecule, methylene, fusion, nitrogen) >= 0
                    ? ChalcogenSevenRingFusedAnilineMethyleneForm
                : SevenRingFusedAnilineMethyleneForm;
            return ((substituent, carbon, nitrogen, methylene), form);
        }

        return null;
    }

    /// <summary>
    /// Whether the carbon is a tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a
    /// nitrogen with three neighbours and no double bond of its own: a chain's CH2 on an amine's nitrogen.
    /// </summary>
    private static bool IsChainMethyleneOnNitrogen(
        PerceivedMolecule molecule,
        int carbon,
        int nitrogen,
        int[] substituents,
        out int substituent
    )
    {
        substituent = substituents is [var only] ? only : -1;
        return molecule.Kinds[carbon] == EndKind.Alkyl
            && substituent >= 0
            && molecule.Kinds[substituent] == EndKind.Alkyl
            && IsThreeNeighbourSingleBondedNitrogen(molecule, nitrogen);
    }
}
