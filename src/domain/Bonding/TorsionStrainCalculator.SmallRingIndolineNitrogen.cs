namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's, a cyclobutyl's, an oxetan-3-yl's, an azetidin-3-yl's or a thietan-3-yl's bond to the nitrogen of an
/// indoline, a saturated five-membered ring fused to a benzene ring beside the nitrogen. The five-membered ring opens
/// the angle at the nitrogen, so the small ring's hydrogen rests a sixth of a turn from the ring's CH2, not a quarter
/// as on a tetrahydroquinoline, and the bond reads highest with the hydrogen towards the CH2, where the ring's carbons
/// meet the fused ring's peri hydrogen, with a lesser rise where it turns to the fusion. Read for the hydrogen's
/// dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons, with
/// the form led by its threefold term, a cos θ + b cos 2θ + cos 3θ, a 0.4 and b 1, from 0 at its least over a turn to 1
/// at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclopropylindoline
/// and 1-(oxetan-3-yl)indoline.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double SmallRingIndolineOnefold = 0.4;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double SmallRingIndolineTwofold = 1;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) SmallRingIndolineSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        SmallRingIndolineOnefold,
        SmallRingIndolineTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, or closing a
    /// four-membered ring with it through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three
    /// neighbours and no double bond of its own whose other two are a planar ring fusion's carbon and a tetrahedral
    /// carbon of one five-membered ring with it: the small ring's carbon on the nitrogen, the ring's tetrahedral carbon,
    /// the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? SmallRingIndolineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        var ends = BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Three, null);
        if (
            ends is null
            && BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is { } fourRing
            && IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, fourRing)
        )
            ends = fourRing;
        if (
            ends is not { } found
            || FusedAnilineSides(molecule, found, PyridoneRingBonds - 1) is not var (methylene, fusion)
            || ClosesRingWithout(molecule.Adjacency, methylene, fusion, found.Nitrogen, PyridoneRingBonds - 2)
        )
            return null;
        var (least, most) = SmallRingIndolineSpan;
        return new(found, methylene, SmallRingIndolineOnefold, SmallRingIndolineTwofold, least, most);
    }
}
