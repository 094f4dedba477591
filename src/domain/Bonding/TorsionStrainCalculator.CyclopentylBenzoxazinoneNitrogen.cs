using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a 1,2-dihydro-3,1-benzoxazin-4-one or a 2,3-dihydroquinazolin-4-one, a
/// six-membered ring fused to a benzene ring beside the nitrogen whose CH2 on the nitrogen carries the ring oxygen of
/// a lactone or the ring nitrogen of a lactam, as 1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one's. The acylated
/// oxygen or nitrogen holds no hydrogen out of the ring's plane, so the rise that a 2,3-dihydroquinolin-4-one's C3
/// hydrogens give where a ring carbon of the cyclopentyl turns over the CH2, the hydrogen a sixth of a turn from it,
/// is gone: the carbon rests with its hydrogen in the aryl ring's plane towards the ring fusion, stays on an even
/// shelf from a sixth of a turn off the CH2 to a sixth off the fusion, and reads highest with the hydrogen towards
/// the CH2, where both ring carbons meet the fused ring's peri hydrogen. Read for the hydrogen's dihedral θ to the
/// ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons:
/// a cos θ + b cos 2θ + cos 3θ, a 1.05 and b 0.08, from 0 at its least over a turn to 1 at its most. Shaped on the
/// relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one and
/// its 6-chloro form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclopentylBenzoxazinoneOnefold = 1.05;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclopentylBenzoxazinoneTwofold = 0.08;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylBenzoxazinoneSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclopentylBenzoxazinoneOnefold,
        CyclopentylBenzoxazinoneTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon and a CH2 of one six-membered ring with it and no smaller one, the CH2's other
    /// neighbour an oxygen or a nitrogen bonded to the ring's carbonyl carbon: the cyclopentyl's carbon on the
    /// nitrogen, the ring's CH2, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylBenzoxazinoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, _)
            || !IsAcylatedHeteroatomBeyond(molecule, methylene, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclopentylBenzoxazinoneSpan;
        return new(ends, methylene, CyclopentylBenzoxazinoneOnefold, CyclopentylBenzoxazinoneTwofold, least, most);
    }

    /// <summary>
    /// Whether the CH2's heavy neighbours are the nitrogen and an oxygen or a nitrogen bonded to a ring's carbonyl
    /// carbon, a lactone's or a lactam's.
    /// </summary>
    private static bool IsAcylatedHeteroatomBeyond(PerceivedMolecule molecule, int methylene, int nitrogen) =>
        RingCarbonylNeighbourBeyond(molecule, methylene, nitrogen) is { } beyond
        && (molecule.Elements[beyond] == AtomicNumber.Oxygen || molecule.Elements[beyond] == AtomicNumber.Nitrogen);
}
