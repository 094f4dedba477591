using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a 2,3,4,5-tetrahydro-1,5-benzoxazepine, a saturated seven-membered ring
/// fused to a benzene ring beside the nitrogen whose ring oxygen stands on the other fusion carbon. The oxygen's short
/// bonds let the ring fold so that the cyclopentyl keeps no second well a sixth of a turn off the ring's CH2, as on a
/// 1-benzazepine or a 1,5-benzothiazepine: it rests with its hydrogen towards the ring fusion, rises evenly towards
/// the CH2 with a shoulder where a ring carbon turns past the fused ring's peri hydrogen, and reads highest with the
/// hydrogen eclipsing the CH2. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen
/// placed opposite the mean of the two ring carbons: a cos θ + b cos 2θ + cos 3θ, a 1.25 and b −0.05, from 0 at its
/// least over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 5-cyclopentyl-2,3,4,5-tetrahydro-1,5-benzoxazepine and its 7-chloro form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclopentylBenzoxazepineOnefold = 1.25;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclopentylBenzoxazepineTwofold = -0.05;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylBenzoxazepineSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclopentylBenzoxazepineOnefold,
        CyclopentylBenzoxazepineTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own, whose other two are a
    /// planar ring fusion's carbon and a tetrahedral carbon joined around a seven-membered ring and no smaller one that
    /// holds an oxygen on the fused ring's other carbon: the cyclopentyl's carbon on the nitrogen, the ring's
    /// tetrahedral carbon, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylBenzoxazepineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, SevenRingLactamBonds) is not var (methylene, fusion)
            || RingChalcogenAcrossFusion(molecule, methylene, fusion, ends.Nitrogen) is not (>= 0 and var oxygen)
            || molecule.Elements[oxygen] != AtomicNumber.Oxygen
        )
            return null;
        var (least, most) = CyclopentylBenzoxazepineSpan;
        return new(ends, methylene, CyclopentylBenzoxazepineOnefold, CyclopentylBenzoxazepineTwofold, least, most);
    }
}
