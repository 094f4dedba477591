namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of an indoline, a saturated five-membered ring fused to a benzene ring beside
/// the nitrogen, as 1-cyclopentylindoline's. The five-membered ring opens the angle at the nitrogen, and the
/// cyclopentyl's envelope flexes as the bond turns, so the carbon does not keep the isopropyl's single narrow well
/// with its hydrogen towards the ring fusion: it rests there, lowest, and again with its hydrogen perpendicular to the
/// aryl ring, where the ring's two carbons straddle the plane on the side of the ring's CH2, and it reads highest with
/// the hydrogen towards the CH2, where both ring carbons meet the fused ring's peri hydrogen. Read for the hydrogen's
/// dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons:
/// 2 cos θ + 0.67 cos 2θ + cos 3θ − 1.13 cos 4θ + 0.8 cos 5θ, from 0 at its least over a turn to 1 at its most.
/// Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclopentylindoline and
/// 5-methyl-1-cyclopentylindoline.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclopentylIndolineOnefold = 2;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclopentylIndolineTwofold = 0.67;

    /// <summary>The fourfold weight, which lowers the well with the hydrogen perpendicular to the aryl ring.</summary>
    private const double CyclopentylIndolineFourfold = -1.13;

    /// <summary>The fivefold weight, which narrows the wells either side of the hydrogen's rise towards the CH2.</summary>
    private const double CyclopentylIndolineFivefold = 0.8;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylIndolineSpan = HydrogenFormSpan(
        CyclopentylIndolineForm,
        CyclopentylIndolineOnefold,
        CyclopentylIndolineTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon and a tetrahedral carbon of one five-membered ring with it: the cyclopentyl's carbon
    /// on the nitrogen, the ring's tetrahedral carbon, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylIndolineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds - 1) is not var (methylene, _)
        )
            return null;
        var (least, most) = CyclopentylIndolineSpan;
        return new(ends, methylene, CyclopentylIndolineOnefold, CyclopentylIndolineTwofold, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double CyclopentylIndolineForm(double theta, double onefold, double twofold) =>
        onefold * Math.Cos(theta)
        + twofold * Math.Cos(2 * theta)
        + Math.Cos(3 * theta)
        + CyclopentylIndolineFourfold * Math.Cos(4 * theta)
        + CyclopentylIndolineFivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylIndolineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylIndolineForm);
}
