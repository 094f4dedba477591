namespace Tavrel.Domain.Bonding;

/// <summary>
/// An oxolan-3-yl's bond to the nitrogen of a 1,2,3,4-tetrahydro-1,8-naphthyridine, the ring that a cyclopentyl turns
/// on in a broad well with no peri hydrogen to meet, as 1-(oxolan-3-yl)-1,2,3,4-tetrahydro-1,8-naphthyridine's. The
/// oxolane's CH2 beside its oxygen and its CH2 beside another CH2 are not alike, so the turn is not the same either way:
/// the carbon rests lowest with its hydrogen towards the ring fusion and stays low a twelfth to a sixth of a turn off
/// it on the side that brings the CH2 beside the oxygen over the fusion, rises there on the other side, and reads
/// highest with the hydrogen eclipsing the ring's CH2, higher still where the CH2 away from the oxygen turns towards
/// it. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of
/// the two ring carbons, counted positive towards the side where the oxolane's CH2 beside its oxygen stands a third of
/// a turn on: cos θ − 0.40 sin 2θ, from 0 at its least over a turn to 1 at its most. Shaped on the relaxed scans of
/// the MMFF94 force field about the N–CH bonds of the 6-methyl and 7-methyl forms of
/// 1-(oxolan-3-yl)-1,2,3,4-tetrahydro-1,8-naphthyridine, of opposite hands.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The twofold weight that tells the two sides apart, against the onefold's one.</summary>
    private const double OxolanylAzaTetrahydroquinolineTwofoldSine = -0.40;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) OxolanylAzaTetrahydroquinolineSpan = HydrogenFormSpan(
        OxolanylAzaTetrahydroquinolineForm,
        1,
        OxolanylAzaTetrahydroquinolineTwofoldSine
    );

    /// <summary>
    /// An oxolan-3-yl's carbon on a 1,2,3,4-tetrahydro-1,8-naphthyridine's nitrogen, as
    /// <see cref="CyclopentylAzaTetrahydroquinolineNitrogen"/> finds it, one of its two ring carbons bonded to the
    /// ring's oxygen and the other not: the carbon, its ring carbon beside the oxygen as the left one, the ring's CH2,
    /// the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? OxolanylAzaTetrahydroquinolineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylAzaTetrahydroquinolineNitrogen(molecule, bond) is not { } ring
            || OxolanylEnds(molecule, ring.Ends) is not { } ends
        )
            return null;
        var (least, most) = OxolanylAzaTetrahydroquinolineSpan;
        return new(ends, ring.Neighbour, 1, OxolanylAzaTetrahydroquinolineTwofoldSine, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2, counted towards the oxygen's side.</summary>
    private static double OxolanylAzaTetrahydroquinolineForm(double theta, double onefold, double twofoldSine) =>
        onefold * Math.Cos(theta) + twofoldSine * Math.Sin(2 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddOxolanylAzaTetrahydroquinolineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, OxolanylAzaTetrahydroquinolineForm, towardsLeft: true);
}
