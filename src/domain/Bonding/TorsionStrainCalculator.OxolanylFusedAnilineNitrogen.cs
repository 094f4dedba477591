namespace Tavrel.Domain.Bonding;

/// <summary>
/// An oxolan-3-yl's bond to the nitrogen of a saturated six-membered ring fused to a benzene ring beside it, the ring
/// that a cyclopentyl turns on against the fused ring's peri hydrogen, as 1-(oxolan-3-yl)-2,3-dihydroquinolin-4-one's
/// or 1-(oxolan-3-yl)-1,2,3,4-tetrahydroquinoline's. The oxolane's CH2 beside its oxygen and its CH2 beside another CH2
/// are not alike, so the turn is not the same either way, as a cyclopentyl's is: the carbon rests with its hydrogen a
/// little past the ring fusion on the side that brings the CH2 away from the oxygen against the peri hydrogen and the
/// CH2 beside the oxygen, slimmer at its end, over the ring's CH2; it climbs less steeply that way than the other, and
/// reads highest with the hydrogen eclipsing the ring's CH2, highest of all where the CH2 away from the oxygen turns
/// over the fusion. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite
/// the mean of the two ring carbons, counted positive towards the side where the oxolane's CH2 beside its oxygen
/// stands a third of a turn on: cos θ − 0.15 cos 2θ − 0.13 cos 3θ + 0.29 sin θ − 0.42 sin 2θ, from 0 at its least over
/// a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 1-(oxolan-3-yl)-2,3-dihydroquinolin-4-one and 1-(oxolan-3-yl)-1,2,3,4-tetrahydroquinoline, of opposite hands.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The twofold weight, against the onefold's one.</summary>
    private const double OxolanylFusedAnilineTwofold = -0.15;

    /// <summary>The threefold weight, against the onefold's one.</summary>
    private const double OxolanylFusedAnilineThreefold = -0.13;

    /// <summary>The onefold weight that tells the two sides apart, against the onefold's one.</summary>
    private const double OxolanylFusedAnilineOnefoldSine = 0.29;

    /// <summary>The twofold weight that tells the two sides apart, against the onefold's one.</summary>
    private const double OxolanylFusedAnilineTwofoldSine = -0.42;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) OxolanylFusedAnilineSpan = HydrogenFormSpan(
        OxolanylFusedAnilineForm,
        OxolanylFusedAnilineTwofold,
        OxolanylFusedAnilineTwofoldSine
    );

    /// <summary>
    /// An oxolan-3-yl's carbon on the nitrogen of a saturated six-membered ring fused to a benzene ring, as
    /// <see cref="CyclopentylFusedAnilineNitrogen"/> finds it, one of its two ring carbons bonded to the oxygen that
    /// closes its ring and the other not: the carbon, its ring carbon beside the oxygen as the left one, the ring's
    /// CH2, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? OxolanylFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylFusedAnilineNitrogen(molecule, bond) is not { } ring
            || OxolanylEnds(molecule, ring.Ends) is not { } ends
        )
            return null;
        var (least, most) = OxolanylFusedAnilineSpan;
        return new(ends, ring.Neighbour, OxolanylFusedAnilineTwofold, OxolanylFusedAnilineTwofoldSine, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2, counted towards the oxygen's side.</summary>
    private static double OxolanylFusedAnilineForm(double theta, double twofold, double twofoldSine) =>
        Math.Cos(theta)
        + twofold * Math.Cos(2 * theta)
        + OxolanylFusedAnilineThreefold * Math.Cos(3 * theta)
        + OxolanylFusedAnilineOnefoldSine * Math.Sin(theta)
        + twofoldSine * Math.Sin(2 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddOxolanylFusedAnilineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, OxolanylFusedAnilineForm, towardsLeft: true);
}
