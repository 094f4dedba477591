namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the four-ring's weights on a 2,3-dihydro-1,8-naphthyridin-4-one's nitrogen were read off, the
    /// dihedral running from the ring's CH2 on the nitrogen to the cyclobutyl's hydrogen, against relaxed scans made as
    /// the cyclopentyl indolines' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylAzaQuinolinoneNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one",
                [3, 4, 5, 19],
                [6.41, 4.30, 0.00, 0.33, 3.88, 3.55, 2.95, 3.55, 3.88, 0.33, 0.00, 4.30]
            },
            {
                "6-methyl-1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one",
                [10, 5, 6, 20],
                [6.38, 4.30, 0.00, 0.32, 3.87, 3.54, 2.94, 3.54, 3.87, 0.32, 0.00, 4.30]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclobutyl or an oxetan-3-yl to the nitrogen of a 2,3-dihydro-1,8-naphthyridin-4-one,
    /// beside a 6-fluoro or 6-chloro group or not, and from a cyclobutyl to a 6,7-dihydropyrido[2,3-d]pyrimidin-5-one's.
    /// The force field's torsion terms about these bonds span 1.1 kcal/mol, but a rigid turn drives the
    /// four-ring's carbons into the atoms beside the nitrogen (the whole field 54 to 57 kcal/mol), so these are held
    /// against relaxed scans made as the fitted ones above; the columns before them are the rigid turn's torsion terms
    /// and whole field, made with the same MMFF94. Before this form they fell to the four-ring's form on a quinolinone,
    /// which rests the hydrogen perpendicular to the aryl ring, and read r 0.68 to 0.70 beside them.
    /// </summary>
    public static HeldOutScanTable CyclobutylAzaQuinolinoneNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one",
                "four-ring 1,8-naphthyridinone N–CH",
                [10, 5, 6, 17],
                [1.15, 0.91, 0.00, 0.24, 1.15, 0.91, 0.00, 0.24, 1.15, 0.91, 0.00, 0.24],
                [56.77, 17.25, 0.00, 0.92, 13.62, 8.41, 6.41, 12.40, 11.56, 39.52, 38.04, 14.97],
                [6.34, 4.32, 0.00, 0.30, 3.84, 3.53, 2.94, 3.53, 3.84, 0.30, 0.00, 4.32]
            },
            {
                "6-chloro-1-cyclobutyl-2,3-dihydro-1,8-naphthyridin-4-one",
                "four-ring 1,8-naphthyridinone N–CH",
                [10, 5, 6, 17],
                [1.15, 0.91, 0.00, 0.24, 1.15, 0.91, 0.00, 0.24, 1.15, 0.91, 0.00, 0.24],
                [56.44, 17.21, 0.00, 0.92, 13.60, 8.40, 6.41, 12.37, 11.52, 39.29, 37.93, 14.88],
                [6.32, 4.32, 0.00, 0.30, 3.84, 3.52, 2.94, 3.52, 3.84, 0.30, 0.00, 4.32]
            },
            {
                "8-cyclobutyl-6,7-dihydropyrido[2,3-d]pyrimidin-5-one",
                "four-ring 1,8-naphthyridinone N–CH",
                [3, 4, 5, 19],
                [1.15, 0.24, 0.00, 0.91, 1.15, 0.24, 0.00, 0.91, 1.15, 0.24, 0.00, 0.91],
                [54.29, 14.36, 37.00, 37.66, 11.23, 12.04, 6.42, 8.21, 13.35, 0.93, 0.00, 16.96],
                [6.25, 4.30, 0.00, 0.30, 3.83, 3.49, 2.93, 3.49, 3.83, 0.30, 0.00, 4.30]
            },
            {
                "1-oxetan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                "four-ring 1,8-naphthyridinone N–CH",
                [3, 4, 5, 19],
                [1.14, 0.89, 0.00, 0.24, 1.14, 0.89, 0.00, 0.24, 1.14, 0.89, 0.00, 0.24],
                [54.58, 19.50, 0.00, 2.33, 15.13, 8.59, 5.96, 11.63, 10.86, 45.16, 35.13, 12.45],
                [6.43, 4.01, 0.00, 0.83, 3.87, 3.00, 1.68, 3.00, 3.87, 0.83, 0.00, 4.01]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons sharing a carbon, an oxygen, a nitrogen or a sulfur besides it, a four-ring's, against a nitrogen with
    /// three neighbours and no double bond whose other two are a carbon with single bonds only and two heavy
    /// neighbours, bonded to such a carbon beside a carbonyl's, and a ring fusion's carbon joined by four bonds away
    /// from the nitrogen and no fewer, the fusion carbon bonded to a nitrogen with two neighbours: for the hydrogen's
    /// dihedral θ to the first, the hydrogen taken opposite the mean of the two ring carbons,
    /// 0.08 cos θ + 1.13 cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth of a degree at a time.
    /// Null for any other bond.
    /// </summary>
    internal static double? CyclobutylAzaQuinolinoneNitrogenStraight(StraightBond read) =>
        StraightPeriAzaRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            ringPath: 4,
            StraightRingCarbonylAcross,
            static angle => ThreefoldLedForm(angle, 0.08, 1.13)
        );
}
