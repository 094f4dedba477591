namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond of an oxetan-3-yl on a fused aryl amine's nitrogen that the cyclobutyl's form was checked against
    /// for a four-ring with an oxygen in it, against a relaxed scan made as the cyclobutyl's, the dihedral running from
    /// the ring's hydrogen to the ring's CH2 on the nitrogen. Its heights, 5.0 and 1.2 kcal/mol, are lower than the
    /// cyclobutyl's, but a least-squares fit of the form's two heights to it gives 6.0 and 2.0, the cyclobutyl's ratio;
    /// with the force field's electrostatics off the scan keeps its shape (5.8 and 2.2 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroFourRingFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-(oxetan-3-yl)-1,2,3,4-tetrahydroquinoline",
                [18, 3, 4, 5],
                [4.99, 4.60, 1.28, 0.00, 1.32, 1.66, 1.23, 1.66, 1.32, 0.00, 1.28, 4.60]
            },
        };

    /// <summary>
    /// The held-out bonds from an oxetan-3-yl, an azetidin-3-yl (with an NH, an N-methyl or an N-acetyl) or a
    /// thietan-3-yl carbon to the nitrogen of a 1,2,3,4-tetrahydroquinoline, one with a halogen or a methoxy group on
    /// its benzo ring, or a 3,4-dihydro-2H-1,4-benzoxazine. A rigid turn drives the ring's carbons through the peri
    /// hydrogen or the ring's CH2, so these are held against relaxed scans made as the fitted one above. Before the
    /// cyclobutyl's form took them they read r 0.06 to 0.29 beside them.
    /// </summary>
    public static HeldOutScanTable HeteroFourRingFusedAnilineNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-(oxetan-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [17, 6, 5, 10],
                [0.75, 0.75, 0.00, 0.00, 0.75, 0.75, 0.00, 0.00, 0.75, 0.75, 0.00, 0.00],
                [438.36, 125.38, 6.36, 0.00, 10.53, 7.65, 4.36, 11.83, 10.37, 84.91, 481.80, 18.59],
                [4.84, 4.46, 1.31, 0.00, 1.29, 1.66, 1.15, 1.66, 1.29, 0.00, 1.31, 4.46]
            },
            {
                "6-chloro-1-(oxetan-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [17, 6, 5, 10],
                [0.75, 0.75, 0.00, 0.00, 0.75, 0.75, 0.00, 0.00, 0.75, 0.75, 0.00, 0.00],
                [433.58, 125.74, 6.37, 0.00, 10.52, 7.65, 4.36, 11.85, 10.34, 84.19, 480.71, 18.54],
                [4.80, 4.43, 1.31, 0.00, 1.28, 1.66, 1.15, 1.66, 1.28, 0.00, 1.31, 4.43]
            },
            {
                "7-methoxy-1-(oxetan-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [27, 10, 9, 8],
                [0.76, 0.01, 0.00, 0.75, 0.76, 0.01, 0.00, 0.75, 0.76, 0.01, 0.00, 0.75],
                [461.83, 19.13, 484.49, 91.81, 10.54, 11.58, 4.36, 7.74, 10.76, 0.00, 6.05, 124.10],
                [4.47, 4.06, 1.25, 0.00, 1.32, 1.70, 1.19, 1.70, 1.32, 0.00, 1.25, 4.06]
            },
            {
                "4-(oxetan-3-yl)-3,4-dihydro-2H-1,4-benzoxazine",
                "four-ring fused aryl amine N–CH",
                [18, 3, 4, 5],
                [1.00, 0.14, 0.00, 0.85, 1.00, 0.14, 0.00, 0.85, 1.00, 0.14, 0.00, 0.85],
                [294.87, 17.09, 435.60, 69.81, 9.28, 7.40, 3.92, 5.41, 7.75, 0.00, 5.50, 133.51],
                [4.47, 4.12, 1.17, 0.00, 1.55, 1.16, 0.72, 1.16, 1.55, 0.00, 1.17, 4.12]
            },
            {
                "1-(azetidin-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [19, 3, 4, 5],
                [0.26, 0.00, 0.14, 0.40, 0.26, 0.00, 0.14, 0.40, 0.26, 0.00, 0.14, 0.40],
                [23.91, 747.44, 115.03, 13.75, 0.00, 2.51, 4.81, 4.87, 6.09, 4.70, 44.96, 380.59],
                [7.15, 6.74, 1.30, 0.00, 1.58, 2.20, 3.35, 2.20, 1.58, 0.00, 1.30, 6.74]
            },
            {
                "6-fluoro-1-(azetidin-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [17, 6, 5, 10],
                [0.76, 0.75, 0.00, 0.01, 0.76, 0.75, 0.00, 0.01, 0.76, 0.75, 0.00, 0.01],
                [684.21, 86.45, 6.97, 0.00, 10.57, 9.39, 6.42, 12.03, 11.59, 68.85, 654.47, 26.47],
                [7.19, 6.79, 1.34, 0.00, 1.54, 2.19, 3.31, 2.19, 1.54, 0.00, 1.34, 6.79]
            },
            {
                "1-(1-methylazetidin-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [20, 3, 5, 6],
                [0.25, 0.39, 0.14, 0.00, 0.25, 0.39, 0.14, 0.00, 0.25, 0.39, 0.14, 0.00],
                [25.10, 382.84, 50.36, 5.01, 6.60, 4.92, 4.86, 2.69, 0.00, 13.71, 121.10, 791.10],
                [7.11, 6.86, 1.26, 0.00, 1.60, 2.24, 3.21, 2.24, 1.60, 0.00, 1.26, 6.86]
            },
            {
                "4-(azetidin-3-yl)-3,4-dihydro-2H-1,4-benzoxazine",
                "four-ring fused aryl amine N–CH",
                [19, 3, 4, 5],
                [1.00, 0.15, 0.00, 0.85, 1.00, 0.15, 0.00, 0.85, 1.00, 0.15, 0.00, 0.85],
                [470.29, 24.26, 555.41, 59.10, 10.43, 7.71, 5.80, 6.94, 8.43, 0.00, 5.68, 83.78],
                [6.57, 6.29, 1.17, 0.00, 1.71, 1.66, 2.37, 1.66, 1.71, 0.00, 1.17, 6.29]
            },
            {
                "1-(thietan-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [18, 3, 4, 5],
                [0.57, 0.00, 0.16, 0.73, 0.57, 0.00, 0.16, 0.73, 0.57, 0.00, 0.16, 0.73],
                [19.15, 277.97, 201.16, 32.80, 2.64, 0.00, 3.24, 4.04, 4.13, 6.14, 34.69, 288.34],
                [4.42, 4.06, 1.89, 0.00, 1.19, 0.94, 1.47, 0.94, 1.19, 0.00, 1.89, 4.06]
            },
            {
                "1-(1-acetylazetidin-3-yl)-1,2,3,4-tetrahydroquinoline",
                "four-ring fused aryl amine N–CH",
                [22, 5, 7, 8],
                [0.77, 0.00, 0.01, 0.78, 0.77, 0.00, 0.01, 0.78, 0.77, 0.00, 0.01, 0.78],
                [515.40, 18.72, 401.87, 91.62, 12.70, 13.15, 4.68, 7.75, 9.96, 0.00, 7.54, 114.69],
                [5.27, 4.77, 1.53, 0.00, 1.32, 1.67, 2.10, 1.67, 1.32, 0.00, 1.53, 4.77]
            },
        };
}
