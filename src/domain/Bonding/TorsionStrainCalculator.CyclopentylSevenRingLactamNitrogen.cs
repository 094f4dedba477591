namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a seven-membered lactam fused to a benzene ring beside the nitrogen, as a
/// 5-cyclopentyl 2,3-dihydro-1,5-benzoxazepin-4-one's or a 1-cyclopentyl 1,3,4,5-tetrahydro-1-benzazepin-2-one's. As
/// an isopropyl there, the carbon rests with its hydrogen in the amide's plane towards the ring fusion, but the
/// cyclopentyl's ring, tied back, has a second, shallower well with its hydrogen turned a twelfth of a turn off the
/// carbonyl carbon, and it reads highest where a ring carbon eclipses the carbonyl carbon, the hydrogen a third of a
/// turn from it. Read for the hydrogen's dihedral θ to the carbonyl carbon, the hydrogen placed opposite the mean of
/// the two ring carbons: 0.31 cos θ − cos 2θ + 0.77 cos 3θ + 0.27 cos 5θ, from 0 at its least over a turn to 1 at its
/// most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 5-cyclopentyl-2,3-dihydro-1,5-benzoxazepin-4-one and its 7-chloro form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the twofold's minus one.</summary>
    private const double CyclopentylSevenRingLactamOnefold = 0.31;

    /// <summary>The threefold weight, against the twofold's minus one.</summary>
    private const double CyclopentylSevenRingLactamThreefold = 0.77;

    /// <summary>The fivefold weight, which narrows the rise where a ring carbon eclipses the carbonyl carbon.</summary>
    private const double CyclopentylSevenRingLactamFivefold = 0.27;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylSevenRingLactamSpan = HydrogenFormSpan(
        CyclopentylSevenRingLactamForm,
        CyclopentylSevenRingLactamOnefold,
        CyclopentylSevenRingLactamThreefold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own, whose other two are a
    /// ring's carbonyl carbon and a planar ring fusion's carbon joined around a seven-membered ring and no smaller one:
    /// the cyclopentyl's carbon on the nitrogen, the carbonyl carbon, the form's weights and its least and most; else
    /// null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylSevenRingLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || SevenRingLactamCarbonyl(molecule, ends) is not { } carbonyl
        )
            return null;
        var (least, most) = CyclopentylSevenRingLactamSpan;
        return new(ends, carbonyl, CyclopentylSevenRingLactamOnefold, CyclopentylSevenRingLactamThreefold, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the carbonyl carbon.</summary>
    private static double CyclopentylSevenRingLactamForm(double theta, double onefold, double threefold) =>
        onefold * Math.Cos(theta)
        - Math.Cos(2 * theta)
        + threefold * Math.Cos(3 * theta)
        + CyclopentylSevenRingLactamFivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the carbonyl carbon, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylSevenRingLactamTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylSevenRingLactamForm);
}
