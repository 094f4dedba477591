namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the nitrogen of a saturated seven-membered ring fused to a benzene ring beside it, an
/// aryl amine's nitrogen, as a 1-isopropyl, 1-(pentan-3-yl), 1-cyclopentyl or 1-cyclobutyl
/// 2,3,4,5-tetrahydro-1H-1-benzazepine's or a 5-isopropyl 2,3,4,5-tetrahydro-1,5-benzoxazepine's. The seven-ring
/// twists the nitrogen out of the aryl ring's plane, so that the carbon's hydrogen rests towards the ring fusion, not
/// in the plane, and a threefold term leads where the five- and six-membered rings' narrow well does not. Read for the
/// hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two
/// substituents: a cos θ + b cos 2θ + cos 3θ, from 0 at its least over a turn to 1 at its most. An open chain or a
/// six-membered ring on the carbon, as an isopropyl's or a cyclohexyl's, rests with its hydrogen anti to the CH2:
/// a 0.7, b −1, shaped on the relaxed scans of the MMFF94 force field about the N–CH bond of
/// 1-isopropyl-2,3,4,5-tetrahydro-1H-1-benzazepine and 5-isopropyl-2,3,4,5-tetrahydro-1,5-benzoxazepine. A
/// cyclopentyl has a second well with its hydrogen turned a sixth of a turn off the CH2: a 0.2, b 0.38, shaped on
/// 1-cyclopentyl-2,3,4,5-tetrahydro-1H-1-benzazepine's. A cyclobutyl rests there alone, the anti hydrogen lifted
/// where its ring carbons straddle the CH2: a −0.5, b 0.95, shaped on 1-cyclobutyl-2,3,4,5-tetrahydro-1H-1-benzazepine's;
/// an oxygen, a nitrogen or a sulfur across the four-ring keeps that shape, as on the five- and six-membered rings.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>An open or six-membered substituent's onefold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineOnefold = 0.7;

    /// <summary>An open or six-membered substituent's twofold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineTwofold = -1;

    /// <summary>A cyclopentyl's onefold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineCyclopentylOnefold = 0.2;

    /// <summary>A cyclopentyl's twofold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineCyclopentylTwofold = 0.38;

    /// <summary>A cyclobutyl's onefold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineCyclobutylOnefold = -0.5;

    /// <summary>A cyclobutyl's twofold weight, against the threefold's one.</summary>
    private const double SevenRingFusedAnilineCyclobutylTwofold = 0.95;

    /// <summary>Bonds from a cyclopentyl's one ring carbon on the carbon round to the other, away from it.</summary>
    private const int CyclopentylRingBonds = 3;

    /// <summary>The open or six-membered substituent's form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) SevenRingFusedAnilineSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        SevenRingFusedAnilineOnefold,
        SevenRingFusedAnilineTwofold
    );

    /// <summary>The cyclopentyl's form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) SevenRingFusedAnilineCyclopentylSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        SevenRingFusedAnilineCyclopentylOnefold,
        SevenRingFusedAnilineCyclopentylTwofold
    );

    /// <summary>The cyclobutyl's form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) SevenRingFusedAnilineCyclobutylSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        SevenRingFusedAnilineCyclobutylOnefold,
        SevenRingFusedAnilineCyclobutylTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing no three-membered ring with
    /// it, and a four-membered one only through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// of its own, whose other two are a planar ring fusion's carbon and a tetrahedral carbon joined around a
    /// seven-membered ring and no smaller one: the carbon on the nitrogen, the ring's tetrahedral carbon, the weights
    /// for what the substituents close, and the form's least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? SevenRingFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            (
                BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null)
                ?? BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null)
            )
                is not { } ends
            || FusedAnilineSides(molecule, ends, SevenRingLactamBonds) is not var (methylene, fusion)
            || ClosesRingWithout(molecule.Adjacency, methylene, fusion, ends.Nitrogen, PyridoneRingBonds)
        )
            return null;

        var adjacency = molecule.Adjacency;
        if (SubstituentRingOf(adjacency, ends.Carbon, ends.Left, ends.Right) == SubstituentRing.Four)
        {
            if (!IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, ends))
                return null;
            var (fourLeast, fourMost) = SevenRingFusedAnilineCyclobutylSpan;
            return new(
                ends,
                methylene,
                SevenRingFusedAnilineCyclobutylOnefold,
                SevenRingFusedAnilineCyclobutylTwofold,
                fourLeast,
                fourMost
            );
        }

        if (ClosesRingWithout(adjacency, ends.Left, ends.Right, ends.Carbon, CyclopentylRingBonds))
        {
            var (fiveLeast, fiveMost) = SevenRingFusedAnilineCyclopentylSpan;
            return new(
                ends,
                methylene,
                SevenRingFusedAnilineCyclopentylOnefold,
                SevenRingFusedAnilineCyclopentylTwofold,
                fiveLeast,
                fiveMost
            );
        }

        var (least, most) = SevenRingFusedAnilineSpan;
        return new(ends, methylene, SevenRingFusedAnilineOnefold, SevenRingFusedAnilineTwofold, least, most);
    }
}
