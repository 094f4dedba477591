namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a saturated six-membered ring fused to a benzene ring beside it, an aryl
/// amine's nitrogen, as a 1-cyclopentyl 1,2,3,4-tetrahydroquinoline's or 2,3-dihydroquinolin-4-one's (an indoline's
/// cyclopentyl takes a form of its own, read before this one). As an isopropyl there, the carbon rests with its
/// hydrogen in the aryl ring's plane towards the ring fusion and reads highest with it towards the ring's CH2, but the
/// cyclopentyl's carbons, tied back into their ring, reach less far than an isopropyl's methyls: the rise where one of
/// them meets the fused ring's peri hydrogen, with the hydrogen a sixth of a turn or a quarter from the CH2, is lower
/// against the one with the hydrogen towards the CH2, and the well wider. Read for the hydrogen's dihedral θ to the
/// ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons:
/// cos θ − 0.45 cos 2θ + 0.32 cos 5θ, from 0 at its least over a turn to 1 at its most. Shaped on the relaxed scans of
/// the MMFF94 force field about the N–CH bonds of 1-cyclopentyl-2,3-dihydroquinolin-4-one and
/// 1-cyclopentyl-1,2,3,4-tetrahydroquinoline. A ring carbon on the nitrogen that carries substituents of its own, as a
/// 2,2-dimethyl ring's, crowds the cyclopentyl otherwise, and is not read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The twofold weight, against the onefold's one.</summary>
    private const double CyclopentylFusedAnilineTwofold = -0.45;

    /// <summary>The fivefold weight, which narrows the rises either side of the hydrogen's towards the CH2.</summary>
    private const double CyclopentylFusedAnilineFivefold = 0.32;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylFusedAnilineSpan = HydrogenFormSpan(
        CyclopentylFusedAnilineForm,
        CyclopentylFusedAnilineTwofold,
        CyclopentylFusedAnilineFivefold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon and a CH2 of one six-membered ring with it and no smaller one: the cyclopentyl's
    /// carbon on the nitrogen, the ring's tetrahedral carbon, the form's weights and its least and most;
    /// else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, _)
            || HeavyNeighbours(molecule, methylene) != 2
        )
            return null;
        var (least, most) = CyclopentylFusedAnilineSpan;
        return new(ends, methylene, CyclopentylFusedAnilineTwofold, CyclopentylFusedAnilineFivefold, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double CyclopentylFusedAnilineForm(double theta, double twofold, double fivefold) =>
        Math.Cos(theta) + twofold * Math.Cos(2 * theta) + fivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylFusedAnilineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylFusedAnilineForm);
}
