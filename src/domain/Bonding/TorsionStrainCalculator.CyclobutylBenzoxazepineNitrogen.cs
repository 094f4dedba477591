using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's, an oxetan-3-yl's, an azetidin-3-yl's or a thietan-3-yl's bond to the nitrogen of a saturated
/// seven-membered ring fused to a benzene ring beside it whose ring oxygen or sulfur stands on the other fusion carbon,
/// as a 5-cyclobutyl 2,3,4,5-tetrahydro-1,5-benzoxazepine's or 1,5-benzothiazepine's. The heteroatom lets the ring
/// fold otherwise than a 1-benzazepine's: the four-ring's hydrogen rests a quarter of a turn from the ring's CH2, not
/// a sixth, and the rise with the hydrogen towards the ring fusion, where the four-ring's carbons straddle the CH2, is
/// lower than the benzazepine's, while the rise with the hydrogen towards the CH2, where they meet the fused ring's
/// peri hydrogen, stays. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite
/// the mean of the two ring carbons: a cos θ + b cos 2θ + cos 3θ, a 0.95 and b 2.2, from 0 at its least over a turn to
/// 1 at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine and its 8-methyl form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclobutylBenzoxazepineOnefold = 0.95;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclobutylBenzoxazepineTwofold = 2.2;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclobutylBenzoxazepineSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclobutylBenzoxazepineOnefold,
        CyclobutylBenzoxazepineTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it
    /// through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// of its own, whose other two are a planar ring fusion's carbon and a tetrahedral carbon joined around a
    /// seven-membered ring and no smaller one that holds an oxygen or a sulfur on the fused ring's other carbon: the
    /// four-ring's carbon on the nitrogen, the ring's tetrahedral carbon, the form's weights and its least and most;
    /// else null.
    /// </summary>
    private static HydrogenFormTerm? CyclobutylBenzoxazepineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, ends)
            || FusedAnilineRing(molecule, ends, SevenRingLactamBonds) is not var (methylene, fusion)
            || RingChalcogenAcrossFusion(molecule, methylene, fusion, ends.Nitrogen) < 0
        )
            return null;
        var (least, most) = CyclobutylBenzoxazepineSpan;
        return new(ends, methylene, CyclobutylBenzoxazepineOnefold, CyclobutylBenzoxazepineTwofold, least, most);
    }

    /// <summary>
    /// An oxygen or a sulfur on a neighbour of the fusion carbon but the nitrogen that the ring's tetrahedral carbon on
    /// the nitrogen reaches in three bonds away from the nitrogen, the ring's own heteroatom; else −1.
    /// </summary>
    private static int RingChalcogenAcrossFusion(PerceivedMolecule molecule, int methylene, int fusion, int nitrogen)
    {
        var (elements, adjacency) = (molecule.Elements, molecule.Adjacency);
        foreach (var partner in adjacency[fusion])
        {
            if (partner == nitrogen)
                continue;
            foreach (var atom in adjacency[partner])
                if (
                    atom != fusion
                    && (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && ClosesRingWithout(adjacency, methylene, atom, nitrogen, PyridoneRingBonds - 1)
                )
                    return atom;
        }
        return -1;
    }
}
