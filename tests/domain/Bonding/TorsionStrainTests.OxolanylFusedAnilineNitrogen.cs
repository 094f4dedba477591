namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the oxolan-3-yl's weights on a six-membered fused aryl amine's nitrogen were read off, the
    /// dihedral running from the ring's CH2 on the nitrogen to the oxolane's hydrogen, against relaxed scans made as
    /// the cyclopentyl indolines' are but from 30, 40, 40 and 80 embedded starts of four seeds, each turned to the hand
    /// of the record's stereocentre and every minimum of the other hand set aside; the molecule is not its own mirror,
    /// so no mirror is taken. The two records stand in opposite hands, and the form, read towards the side of the
    /// oxolane's CH2 beside its oxygen, reads both alike.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxolanylFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-oxolan-3-yl-2,3-dihydroquinolin-4-one",
                [6, 0, 1, 16],
                [4.90, 3.94, 4.09, 2.40, 0.49, 0.00, 0.36, 2.53, 3.51, 2.60, 3.95, 3.48]
            },
            {
                "1-oxolan-3-yl-1,2,3,4-tetrahydroquinoline",
                [6, 0, 1, 15],
                [4.39, 4.10, 4.94, 3.68, 2.98, 1.65, 1.15, 0.00, 0.12, 3.35, 5.09, 4.90]
            },
        };

    /// <summary>
    /// The held-out bonds from an oxolan-3-yl to the nitrogen of a 2,3-dihydroquinolin-4-one or a
    /// 1,2,3,4-tetrahydroquinoline beside a 6-fluoro, 6-chloro, 6-methyl or 7-methyl group, and of a
    /// 3,4-dihydro-2H-1,4-benzothiazine, of either hand. The force field's torsion terms about these bonds span 0.8 to
    /// 0.9 kcal/mol, but the relaxed scans do not bear them out (r −0.09 to 0.19 beside them), and a rigid turn drives
    /// the oxolane's carbons through the fused ring's peri hydrogen or the ring's CH2 (the whole field 1,969 to 3,927
    /// kcal/mol), so these are held against relaxed scans made as the fitted ones above from 30, 40 and 40 starts of
    /// three seeds, which found every point alike; the columns before them are the rigid turn's torsion terms and
    /// whole field, made with the same MMFF94. Before this form they fell to the cyclopentyl's form on the same ring,
    /// the same either way, and read r 0.71 to 0.82 beside them. 4-(Oxolan-3-yl)-3,4-dihydro-2H-1,4-benzoxazine's N–CH
    /// bond, which reads its scan at r 0.85 before it, is read by it too; 1-(oxolan-3-yl)indoline's, at 0.90, takes
    /// the cyclopentyl indoline's form, read before this one, and is not among them.
    /// </summary>
    public static HeldOutScanTable OxolanylFusedAnilineNitrogenScans =>
        new()
        {
            {
                "4-oxolan-3-yl-3,4-dihydro-2H-1,4-benzothiazine",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 15],
                [0.64, 0.00, 0.21, 0.84, 0.64, 0.00, 0.21, 0.84, 0.64, 0.00, 0.21, 0.84],
                [81.00, 1470.53, 187.64, 3927.49, 62.24, 0.00, 2.13, 11.90, 8.90, 18.20, 864.60, 210.11],
                [4.78, 4.66, 3.17, 3.44, 0.33, 0.00, 1.10, 2.22, 3.66, 3.20, 2.93, 4.10]
            },
            {
                "6-chloro-1-oxolan-3-yl-2,3-dihydroquinolin-4-one",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 17],
                [0.75, 0.00, 0.14, 0.89, 0.75, 0.00, 0.14, 0.89, 0.75, 0.00, 0.14, 0.89],
                [70.45, 651.99, 210.31, 1969.92, 74.39, 0.12, 0.00, 8.88, 6.43, 12.36, 450.74, 258.90],
                [4.73, 3.83, 4.26, 2.50, 0.52, 0.00, 0.41, 2.58, 3.60, 2.74, 4.21, 3.35]
            },
            {
                "6-fluoro-1-oxolan-3-yl-1,2,3,4-tetrahydroquinoline",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 16],
                [0.65, 0.85, 0.20, 0.00, 0.65, 0.85, 0.20, 0.00, 0.65, 0.85, 0.20, 0.00],
                [82.50, 110.25, 1140.12, 21.64, 7.02, 10.11, 2.15, 0.00, 37.13, 2676.94, 150.75, 2863.58],
                [4.27, 4.01, 5.19, 3.81, 3.06, 1.77, 1.19, 0.00, 0.14, 3.45, 5.24, 4.85]
            },
            {
                "6-fluoro-1-oxolan-3-yl-2,3-dihydroquinolin-4-one",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 17],
                [0.75, 0.89, 0.14, 0.00, 0.75, 0.89, 0.14, 0.00, 0.75, 0.89, 0.14, 0.00],
                [70.75, 261.43, 449.22, 12.34, 6.44, 8.88, 0.00, 0.14, 74.84, 1973.08, 212.00, 654.55],
                [4.77, 3.38, 4.20, 2.73, 3.60, 2.58, 0.40, 0.00, 0.52, 2.49, 4.25, 3.85]
            },
            {
                "6-methyl-1-oxolan-3-yl-1,2,3,4-tetrahydroquinoline",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 16],
                [0.67, 0.86, 0.19, 0.00, 0.67, 0.86, 0.19, 0.00, 0.67, 0.86, 0.19, 0.00],
                [81.96, 111.31, 1162.73, 21.33, 6.81, 9.93, 2.04, 0.00, 37.13, 2616.76, 150.27, 2912.57],
                [4.39, 4.11, 4.88, 3.65, 2.97, 1.62, 1.15, 0.00, 0.11, 3.34, 5.03, 4.90]
            },
            {
                "6-methyl-1-oxolan-3-yl-2,3-dihydroquinolin-4-one",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 17],
                [0.77, 0.89, 0.12, 0.00, 0.77, 0.89, 0.12, 0.00, 0.77, 0.89, 0.12, 0.00],
                [71.16, 264.99, 463.35, 12.18, 6.33, 8.87, 0.00, 0.23, 74.56, 1997.01, 210.51, 682.02],
                [4.88, 3.50, 3.93, 2.61, 3.50, 2.52, 0.38, 0.00, 0.47, 2.41, 4.07, 3.96]
            },
            {
                "7-methyl-1-oxolan-3-yl-1,2,3,4-tetrahydroquinoline",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 16],
                [0.66, 0.85, 0.19, 0.00, 0.66, 0.85, 0.19, 0.00, 0.66, 0.85, 0.19, 0.00],
                [82.92, 119.19, 1166.89, 20.97, 6.94, 10.31, 2.19, 0.00, 39.23, 2952.00, 154.24, 2667.29],
                [4.33, 4.04, 4.77, 3.63, 2.96, 1.61, 1.21, 0.00, 0.11, 3.34, 4.93, 4.84]
            },
            {
                "7-methyl-1-oxolan-3-yl-2,3-dihydroquinolin-4-one",
                "oxolan-3-yl fused aryl amine N–CH",
                [6, 0, 1, 17],
                [0.77, 0.89, 0.13, 0.00, 0.77, 0.89, 0.13, 0.00, 0.77, 0.89, 0.13, 0.00],
                [71.63, 283.42, 463.81, 12.02, 6.36, 9.03, 0.00, 0.18, 78.08, 2085.80, 216.91, 644.13],
                [4.85, 3.43, 3.80, 2.57, 3.51, 2.52, 0.40, 0.00, 0.49, 2.40, 3.95, 3.88]
            },
        };

    /// <summary>
    /// The formula read straight for a bond that the cyclopentyl's formula on a six-membered fused aryl amine's
    /// nitrogen reads, where one of the carbon's two ring carbons is bonded to an oxygen whose other neighbour is
    /// bonded to the other ring carbon and the other not, an oxolan-3-yl's: for the hydrogen's dihedral θ to the
    /// ring's CH2 on the nitrogen, the hydrogen taken opposite the mean of the two ring carbons and θ counted positive
    /// towards the side where the ring carbon beside the oxygen stands a third of a turn on,
    /// cos θ − 0.15 cos 2θ − 0.13 cos 3θ + 0.29 sin θ − 0.42 sin 2θ, read from its least to its most over a turn, a
    /// tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? OxolanylFusedAnilineNitrogenStraight(StraightBond read) =>
        CyclopentylFusedAnilineNitrogenStraight(read) is null
            ? null
            : StraightOxolanylHydrogenForm(
                read,
                static angle =>
                    Math.Cos(angle)
                    - 0.15 * Math.Cos(2 * angle)
                    - 0.13 * Math.Cos(3 * angle)
                    + 0.29 * Math.Sin(angle)
                    - 0.42 * Math.Sin(2 * angle)
            );
}
