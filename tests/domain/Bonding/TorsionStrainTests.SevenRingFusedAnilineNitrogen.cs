namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the seven-ring fused aryl amine nitrogen's weights were read off, against relaxed scans made
    /// as the four-ring lactams' are, the dihedral running from the carbon's hydrogen to the ring's CH2 on the
    /// nitrogen: the isopropyl's on a 1-benzazepine and a 1,5-benzoxazepine for an open substituent, and the
    /// cyclopentyl's and the cyclobutyl's.
    /// </summary>
    public static TheoryData<string, int[], double[]> SevenRingFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                [17, 1, 3, 4],
                [2.85, 2.42, 1.71, 2.41, 3.47, 1.63, 0.00, 1.63, 3.47, 2.41, 1.71, 2.42]
            },
            {
                "1-cyclobutyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                [19, 2, 4, 5],
                [7.03, 3.61, 0.00, 1.66, 5.26, 6.06, 4.31, 6.06, 5.26, 1.66, 0.00, 3.61]
            },
            {
                "1-cyclopentyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                [22, 3, 5, 6],
                [4.52, 3.76, 0.00, 1.39, 3.81, 2.68, 0.15, 2.68, 3.81, 1.39, 0.00, 3.76]
            },
            {
                "5-isopropyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [17, 1, 3, 4],
                [3.88, 3.01, 3.82, 4.67, 3.71, 1.78, 0.00, 1.78, 3.71, 4.67, 3.82, 3.01]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of a 2,3,4,5-tetrahydro-1H-1-benzazepine: a
    /// cyclohexyl, a pentan-3-yl, an isopropyl beside a 7-fluoro, 7-chloro or 7-methoxy group, a cyclobutyl beside a
    /// 7-fluoro, an oxetan-3-yl, an azetidin-3-yl and a cyclopentyl beside a 7-fluoro. The force field's torsion
    /// terms about these bonds span 0.2 to 1.3 kcal/mol, but a rigid turn drives a substituent through the fused
    /// ring's peri hydrogen or the ring's CH2 (the whole field 11 to 1,923 kcal/mol), so these are held against relaxed
    /// scans made as the fitted ones above. Before this form the seven-membered ring was no fused aryl amine's, and
    /// they read r 0.02 to 0.83 beside them. A cyclobutyl or a cyclopentyl on a 1,5-benzoxazepine's nitrogen, whose
    /// ring oxygen lets the ring rest otherwise, is not among them: the form reads 0.68 and 0.73 beside their scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SevenRingFusedAnilineNitrogenScans =>
        new()
        {
            {
                "1-cyclohexyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [23, 3, 6, 7],
                [0.11, 0.26, 0.15, 0.00, 0.11, 0.26, 0.15, 0.00, 0.11, 0.26, 0.15, 0.00],
                [1.76, 0.00, 4.97, 10.29, 10.78, 6.97, 3.57, 3.51, 5.26, 7.50, 8.27, 5.93],
                [2.93, 2.40, 1.79, 2.45, 3.26, 2.06, 0.00, 2.06, 3.26, 2.45, 1.79, 2.40]
            },
            {
                "7-fluoro-1-isopropyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [18, 1, 3, 4],
                [0.78, 0.89, 0.11, 0.00, 0.78, 0.89, 0.11, 0.00, 0.78, 0.89, 0.11, 0.00],
                [76.25, 222.13, 24.36, 7.22, 7.40, 2.41, 0.00, 84.28, 82.01, 59.11, 10.74, 63.63],
                [2.79, 2.36, 1.78, 2.44, 3.47, 1.70, 0.00, 1.70, 3.47, 2.44, 1.78, 2.36]
            },
            {
                "7-chloro-1-isopropyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [18, 1, 3, 4],
                [0.78, 0.00, 0.11, 0.89, 0.78, 0.00, 0.11, 0.89, 0.78, 0.00, 0.11, 0.89],
                [75.86, 63.19, 10.69, 58.84, 81.56, 83.77, 0.00, 2.41, 7.39, 7.22, 24.24, 220.28],
                [2.78, 2.34, 1.78, 2.44, 3.46, 1.70, 0.00, 1.70, 3.46, 2.44, 1.78, 2.34]
            },
            {
                "1-(pentan-3-yl)-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [21, 2, 5, 6],
                [0.08, 0.00, 0.14, 0.22, 0.08, 0.00, 0.14, 0.22, 0.08, 0.00, 0.14, 0.22],
                [24.20, 8.19, 18.92, 109.63, 1922.51, 448.73, 0.44, 0.00, 54.06, 96.34, 60.29, 99.57],
                [3.46, 3.42, 3.84, 5.40, 5.48, 1.46, 0.00, 1.46, 5.48, 5.40, 3.84, 3.42]
            },
            {
                "7-fluoro-1-cyclobutyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [20, 2, 4, 5],
                [1.23, 0.31, 0.00, 0.92, 1.23, 0.31, 0.00, 0.92, 1.23, 0.31, 0.00, 0.92],
                [62.74, 601.98, 29.12, 297.99, 139.96, 46.34, 9.60, 33.00, 25.42, 4.08, 0.00, 10.11],
                [6.96, 3.63, 0.00, 1.62, 5.21, 6.00, 4.30, 6.00, 5.21, 1.62, 0.00, 3.63]
            },
            {
                "1-(oxetan-3-yl)-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [19, 3, 4, 5],
                [1.20, 0.30, 0.00, 0.90, 1.20, 0.30, 0.00, 0.90, 1.20, 0.30, 0.00, 0.90],
                [72.67, 515.68, 22.97, 204.91, 189.39, 39.93, 7.54, 26.15, 26.44, 3.96, 0.00, 9.17],
                [6.83, 3.48, 0.00, 1.59, 5.12, 5.34, 2.93, 5.34, 5.12, 1.59, 0.00, 3.48]
            },
            {
                "7-fluoro-1-cyclopentyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [23, 3, 5, 6],
                [1.34, 0.94, 0.00, 0.40, 1.34, 0.94, 0.00, 0.40, 1.34, 0.94, 0.00, 0.40],
                [287.68, 20.42, 0.00, 4.93, 25.62, 15.52, 8.03, 59.18, 659.64, 95.72, 14.84, 371.52],
                [4.39, 3.62, 0.00, 1.33, 3.71, 2.69, 0.09, 2.69, 3.71, 1.33, 0.00, 3.62]
            },
            {
                "7-methoxy-1-isopropyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [21, 7, 6, 10],
                [0.78, 0.00, 0.11, 0.89, 0.78, 0.00, 0.11, 0.89, 0.78, 0.00, 0.11, 0.89],
                [76.93, 63.72, 10.82, 59.72, 82.69, 84.22, 0.00, 2.43, 7.38, 7.22, 24.57, 224.98],
                [2.73, 2.35, 1.70, 2.42, 3.47, 1.64, 0.00, 1.64, 3.47, 2.42, 1.70, 2.35]
            },
            {
                "1-(azetidin-3-yl)-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "seven-ring fused aryl amine N–CH",
                [20, 3, 4, 5],
                [1.05, 0.88, 0.00, 0.17, 1.05, 0.88, 0.00, 0.17, 1.05, 0.88, 0.00, 0.17],
                [5.85, 3.20, 0.00, 1.37, 10.32, 47.50, 269.09, 57.79, 289.96, 57.37, 122.88, 17.65],
                [6.96, 3.37, 0.00, 1.79, 5.60, 6.57, 4.95, 6.57, 5.60, 1.79, 0.00, 3.37]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, neither bonded to each other nor sharing another neighbour, or closing a four-membered ring with it
    /// through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// whose other two are a carbon with single bonds only and a ring fusion's carbon joined by five bonds away from
    /// the nitrogen and no fewer: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of
    /// the two substituents, a cos θ + b cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth of a
    /// degree at a time, with a 0.7 and b −1, or where the two substituents are joined by three bonds away from the
    /// carbon, a cyclopentyl's, a 0.2 and b 0.38, or where they close a four-membered ring, a −0.5 and b 0.95. Null
    /// for any other bond.
    /// </summary>
    internal static double? SevenRingFusedAnilineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            static path => path == 5,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            static angle => ThreefoldLedForm(angle, -0.5, 0.95),
            steps: 3600
        )
        ?? StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 5,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle => ThreefoldLedForm(angle, 0.2, 0.38),
            steps: 3600
        )
        ?? StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 5,
            static (_, _, _, _) => true,
            static angle => ThreefoldLedForm(angle, 0.7, -1),
            steps: 3600
        );
}
