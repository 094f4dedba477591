namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's, an oxetan-3-yl's or an azetidin-3-yl's bond to the nitrogen of a seven-membered lactam fused to a
/// benzene ring beside the nitrogen, as a 1-cyclobutyl 1,3,4,5-tetrahydro-1-benzazepin-2-one's. The four-ring's
/// hydrogen rests perpendicular to the twisted amide, its ring carbons folded to the other face, and the bond reads
/// highest with the hydrogen towards the carbonyl carbon, where the ring carbons meet the fused ring's peri hydrogen,
/// with a lesser rise where it turns to the ring fusion. Read for the hydrogen's dihedral θ to the carbonyl carbon,
/// the hydrogen placed opposite the mean of the two ring carbons, with the seven-ring aryl amine's form,
/// a cos θ + b cos 2θ + cos 3θ, a 0.65 and b 1.7, from 0 at its least over a turn to 1 at its most. Shaped on the
/// relaxed scan of the MMFF94 force field about the N–CH bond of 1-cyclobutyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclobutylSevenRingLactamOnefold = 0.65;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclobutylSevenRingLactamTwofold = 1.7;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclobutylSevenRingLactamSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclobutylSevenRingLactamOnefold,
        CyclobutylSevenRingLactamTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it
    /// through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// of its own, whose other two are a ring's carbonyl carbon and a planar ring fusion's carbon joined around a
    /// seven-membered ring and no smaller one: the four-ring's carbon on the nitrogen, the carbonyl carbon, the form's
    /// weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclobutylSevenRingLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, ends)
            || SevenRingLactamCarbonyl(molecule, ends) is not { } carbonyl
        )
            return null;
        var (least, most) = CyclobutylSevenRingLactamSpan;
        return new(ends, carbonyl, CyclobutylSevenRingLactamOnefold, CyclobutylSevenRingLactamTwofold, least, most);
    }
}
