using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond that the cyclobutyl's heights on a fused aryl amine's nitrogen were read off, against a relaxed
    /// scan made as the four-ring lactams' are, the dihedral running from the cyclobutyl's hydrogen to the ring's CH2
    /// on the nitrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclobutyl-1,2,3,4-tetrahydroquinoline",
                [18, 2, 4, 5],
                [6.86, 6.39, 1.44, 0.00, 1.51, 2.00, 2.84, 2.00, 1.51, 0.00, 1.44, 6.39]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclobutyl to the nitrogen of a 1,2,3,4-tetrahydroquinoxaline, a
    /// 3,4-dihydro-2H-1,4-benzoxazine, an indoline, a 2,3-dihydroquinolin-4-one or a 1,2,3,4-tetrahydroquinoline with
    /// a halogen or a methoxy group on its benzo ring. A rigid turn drives the cyclobutyl's carbons through the fused
    /// ring's peri hydrogen or the ring's CH2 (the whole field to some 670 kcal/mol), so these are held against relaxed
    /// scans made as the fitted one above, the dihedral running to the ring's CH2. Before this form they read r 0.06 to
    /// 0.42 beside them. The indoline's now reads with the small-ring indoline form, whose five-membered ring it
    /// follows more closely (0.94; 0.88 with this one).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclobutylFusedAnilineNitrogenScans =>
        new()
        {
            {
                "1-cyclobutyl-1,2,3,4-tetrahydroquinoxaline",
                "cyclobutyl fused aryl amine N–CH",
                [18, 2, 4, 5],
                [0.98, 0.86, 0.00, 0.12, 0.98, 0.86, 0.00, 0.12, 0.98, 0.86, 0.00, 0.12],
                [662.69, 96.51, 7.83, 0.00, 8.85, 7.21, 5.86, 8.86, 12.69, 72.23, 666.84, 25.25],
                [6.91, 6.41, 1.44, 0.00, 1.93, 1.66, 2.86, 1.66, 1.93, 0.00, 1.44, 6.41]
            },
            {
                "4-cyclobutyl-3,4-dihydro-2H-1,4-benzoxazine",
                "cyclobutyl fused aryl amine N–CH",
                [18, 2, 4, 5],
                [1.02, 0.14, 0.00, 0.87, 1.02, 0.14, 0.00, 0.87, 1.02, 0.14, 0.00, 0.87],
                [486.87, 23.45, 568.53, 62.61, 11.60, 8.14, 5.50, 6.67, 8.34, 0.00, 7.08, 92.86],
                [6.45, 6.15, 1.35, 0.00, 1.80, 1.61, 2.71, 1.61, 1.80, 0.00, 1.35, 6.15]
            },
            {
                "1-cyclobutylindoline",
                "cyclobutyl fused aryl amine N–CH",
                [17, 2, 4, 5],
                [1.40, 0.93, 0.00, 0.47, 1.40, 0.93, 0.00, 0.47, 1.40, 0.93, 0.00, 0.47],
                [98.65, 30.32, 0.94, 0.00, 4.64, 7.66, 5.18, 4.89, 13.62, 36.43, 104.39, 12.57],
                [5.07, 4.39, 0.28, 0.00, 2.15, 1.70, 2.39, 1.70, 2.15, 0.00, 0.28, 4.39]
            },
            {
                "1-cyclobutyl-2,3-dihydroquinolin-4(1H)-one",
                "cyclobutyl fused aryl amine N–CH",
                [19, 5, 4, 3],
                [0.94, 0.10, 0.00, 0.85, 0.94, 0.10, 0.00, 0.85, 0.94, 0.10, 0.00, 0.85],
                [1073.99, 29.58, 325.75, 153.16, 17.86, 14.84, 5.77, 10.16, 12.94, 0.00, 4.09, 53.36],
                [7.40, 6.31, 0.84, 0.00, 3.14, 3.16, 2.86, 3.16, 3.14, 0.00, 0.84, 6.31]
            },
            {
                "6-fluoro-1-cyclobutyl-1,2,3,4-tetrahydroquinoline",
                "cyclobutyl fused aryl amine N–CH",
                [17, 6, 5, 10],
                [0.28, 0.00, 0.15, 0.42, 0.28, 0.00, 0.15, 0.42, 0.28, 0.00, 0.15, 0.42],
                [22.84, 754.60, 127.33, 16.91, 0.00, 1.95, 4.32, 4.41, 5.85, 5.42, 46.45, 385.26],
                [6.83, 6.39, 1.46, 0.00, 1.47, 2.00, 2.84, 2.00, 1.47, 0.00, 1.46, 6.39]
            },
            {
                "6-chloro-1-cyclobutyl-1,2,3,4-tetrahydroquinoline",
                "cyclobutyl fused aryl amine N–CH",
                [17, 6, 5, 10],
                [0.77, 0.77, 0.00, 0.00, 0.77, 0.77, 0.00, 0.00, 0.77, 0.77, 0.00, 0.00],
                [718.12, 91.69, 8.15, 0.00, 10.61, 9.17, 5.86, 12.68, 12.90, 75.13, 632.79, 24.89],
                [6.81, 6.37, 1.46, 0.00, 1.46, 2.00, 2.85, 2.00, 1.46, 0.00, 1.46, 6.37]
            },
            {
                "7-methoxy-1-cyclobutyl-1,2,3,4-tetrahydroquinoline",
                "cyclobutyl fused aryl amine N–CH",
                [27, 10, 9, 8],
                [0.79, 0.01, 0.00, 0.78, 0.79, 0.01, 0.00, 0.78, 0.79, 0.01, 0.00, 0.78],
                [779.64, 25.26, 643.08, 79.60, 13.26, 12.47, 5.87, 9.12, 10.63, 0.00, 8.03, 90.35],
                [6.83, 6.34, 1.44, 0.00, 1.51, 2.09, 2.99, 2.09, 1.51, 0.00, 1.44, 6.34]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are
    /// such carbons closing a four-membered ring with it through a carbon, an oxygen, a nitrogen or a sulfur, against a
    /// nitrogen with three neighbours and no double bond whose other two are a carbon with single bonds only and a ring
    /// fusion's carbon joined by three or four bonds away from the nitrogen: for the hydrogen's dihedral θ to the
    /// first, the hydrogen taken opposite the mean of the two ring carbons, 7.6·(½(1 + cos θ))⁶ + 2.5·(½(1 − cos θ))⁶,
    /// read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CyclobutylFusedAnilineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            static path => path is 3 or 4,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            static angle => 7.6 * Math.Pow((1 + Math.Cos(angle)) / 2, 6) + 2.5 * Math.Pow((1 - Math.Cos(angle)) / 2, 6)
        );

    /// <summary>
    /// Whether the atom that closes a four-membered ring with the carbon's two substituents is a carbon, an oxygen, a
    /// nitrogen or a sulfur.
    /// </summary>
    private static bool FourRingClosedByCarbonNitrogenOxygenOrSulfur(StraightGraph graph, int c, int left, int right) =>
        graph
            .Around(left)
            .Any(atom =>
                atom != c
                && graph.Around(right).Contains(atom)
                && (
                    graph.Elements[atom] == AtomicNumber.Carbon
                    || graph.Elements[atom] == AtomicNumber.Oxygen
                    || graph.Elements[atom] == AtomicNumber.Nitrogen
                    || graph.Elements[atom] == AtomicNumber.Sulfur
                )
            );
}
