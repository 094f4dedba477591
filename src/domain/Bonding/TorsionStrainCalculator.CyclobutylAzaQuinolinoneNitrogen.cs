namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's or an oxetan-3-yl's bond to the nitrogen of a 2,3-dihydro-1,8-naphthyridin-4-one, a six-membered
/// ring fused to a pyridine or a pyrimidine beside the nitrogen whose ring nitrogen stands on the fusion carbon next to
/// it and whose carbonyl stands across the ring, as 1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one's. With no peri
/// hydrogen, the four-ring does not rest perpendicular to the aryl ring as on a quinolinone: it rests with its
/// hydrogen a sixth of a turn to a quarter of a turn from the ring's CH2, either way, rises to a broad shelf from a
/// third of a turn off the CH2 to the ring fusion, and reads highest with the hydrogen eclipsing the CH2, where both
/// ring carbons turn towards the fused ring. Read for the hydrogen's dihedral θ to the ring's
/// CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons: a cos θ + b cos 2θ + cos 3θ,
/// a 0.08 and b 1.13, from 0 at its least over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94
/// force field about the N–CH bonds of 1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one and its 6-methyl form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclobutylAzaQuinolinoneOnefold = 0.08;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclobutylAzaQuinolinoneTwofold = 1.13;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclobutylAzaQuinolinoneSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclobutylAzaQuinolinoneOnefold,
        CyclobutylAzaQuinolinoneTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it
    /// through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// of its own whose other two are a planar ring fusion's carbon bearing a ring nitrogen of two neighbours in the
    /// peri hydrogen's place and a CH2 of one six-membered ring with it and no smaller one, the CH2's other neighbour
    /// a carbon bonded to the ring's carbonyl carbon: the four-ring's carbon on the nitrogen, the ring's CH2, the
    /// form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclobutylAzaQuinolinoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, ends)
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
            || !HasRingCarbonylAcross(molecule, methylene, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclobutylAzaQuinolinoneSpan;
        return new(ends, methylene, CyclobutylAzaQuinolinoneOnefold, CyclobutylAzaQuinolinoneTwofold, least, most);
    }
}
