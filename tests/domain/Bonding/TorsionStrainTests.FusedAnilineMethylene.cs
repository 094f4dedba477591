using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH2 bonds that the fused aryl amine's CH2 forms were shaped on, against relaxed scans made as the four-ring
    /// lactams' are, the dihedral running from the chain's next carbon to the ring's CH2 on the nitrogen: two for the
    /// six-membered ring's form, one each for the five- and seven-membered rings'.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedAnilineMethyleneFittedScans =>
        new()
        {
            {
                "1-ethyl-1,2,3,4-tetrahydroquinoline",
                [0, 1, 2, 3],
                [3.40, 2.17, 0.95, 0.00, 0.33, 4.06, 11.36, 4.06, 0.33, 0.00, 0.95, 2.17]
            },
            {
                "1-ethyl-2,3-dihydroquinolin-4(1H)-one",
                [0, 1, 2, 3],
                [4.01, 1.95, 0.15, 0.31, 0.00, 2.20, 5.90, 2.20, 0.00, 0.31, 0.15, 1.95]
            },
            {
                "1-ethylindoline",
                [0, 1, 2, 3],
                [4.26, 1.76, 0.00, 1.30, 1.36, 1.75, 5.45, 1.75, 1.36, 1.30, 0.00, 1.76]
            },
            {
                "1-ethyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                [0, 1, 2, 3],
                [5.63, 3.70, 0.00, 0.39, 1.89, 0.37, 2.35, 0.37, 1.89, 0.39, 0.00, 3.70]
            },
        };

    /// <summary>
    /// The held-out bonds from an ethyl's or a propyl's CH2 to the nitrogen of a 1,2,3,4-tetrahydroquinoline, a
    /// 6-fluoro one, a 1,2,3,4-tetrahydroquinoxaline, a 3,4-dihydro-2H-1,4-benzoxazine, an indoline, a 5-fluoro one, a
    /// 2,3,4,5-tetrahydro-1H-1-benzazepine or a 7-chloro one. The force field's torsion terms about these bonds span 0.8
    /// to 1.5 kcal/mol, but a rigid turn drives the chain's carbon through the fused ring's peri hydrogen or the ring's
    /// CH2 (the whole field 78 to 58,128 kcal/mol), so these are held against relaxed scans made as the fitted ones
    /// above. Before these forms they fell to the general term of a bond beside a planar nitrogen and read r −0.24 to
    /// 0.43 beside them. An ethyl on a 1,5-benzoxazepine's nitrogen, whose ring oxygen lets the chain rest as on a
    /// six-membered ring, is not among them: the seven-membered ring's form reads 0.50 beside its scan.
    /// </summary>
    public static HeldOutScanTable FusedAnilineMethyleneScans =>
        new()
        {
            {
                "4-ethyl-3,4-dihydro-2H-1,4-benzoxazine",
                "fused aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.89, 0.03, 0.00, 0.86, 0.89, 0.03, 0.00, 0.86, 0.89, 0.03, 0.00, 0.86],
                [5.79, 3.00, 2.19, 1.66, 0.00, 28.95, 136.90, 116.84, 43.07, 0.38, 0.27, 4.78],
                [3.15, 1.30, 0.45, 0.10, 0.00, 3.31, 9.40, 3.31, 0.00, 0.10, 0.45, 1.30]
            },
            {
                "1-propyl-1,2,3,4-tetrahydroquinoline",
                "fused aryl amine N–CH2",
                [1, 2, 3, 4],
                [0.68, 0.82, 0.14, 0.00, 0.68, 0.82, 0.14, 0.00, 0.68, 0.82, 0.14, 0.00],
                [8.63, 6.60, 1.07, 0.00, 49.24, 241.57, 199.29, 55.72, 0.38, 2.01, 4.41, 6.31],
                [3.74, 2.48, 1.03, 0.08, 0.00, 3.69, 8.79, 3.69, 0.00, 0.08, 1.03, 2.48]
            },
            {
                "6-fluoro-1-ethyl-1,2,3,4-tetrahydroquinoline",
                "fused aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.67, 0.82, 0.14, 0.00, 0.67, 0.82, 0.14, 0.00, 0.67, 0.82, 0.14, 0.00],
                [8.34, 6.44, 1.18, 0.00, 43.66, 193.31, 186.01, 53.64, 0.48, 2.00, 4.10, 5.73],
                [3.44, 2.25, 1.01, 0.00, 0.37, 4.16, 7.40, 4.16, 0.37, 0.00, 1.01, 2.25]
            },
            {
                "1-ethyl-1,2,3,4-tetrahydroquinoxaline",
                "fused aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.90, 0.86, 0.00, 0.03, 0.90, 0.86, 0.00, 0.03, 0.90, 0.86, 0.00, 0.03],
                [6.08, 5.16, 0.38, 0.39, 47.81, 134.86, 158.70, 32.52, 0.00, 1.90, 2.49, 3.14],
                [3.28, 1.36, 0.57, 0.16, 0.00, 3.54, 6.00, 3.54, 0.00, 0.16, 0.57, 1.36]
            },
            {
                "1-propylindoline",
                "fused aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.53, 1.02, 0.00, 0.50, 1.53, 1.02, 0.00, 0.50, 1.53, 1.02, 0.00, 0.50],
                [9.79, 8.41, 2.96, 10.10, 86.71, 55.34, 74.74, 2.58, 0.77, 1.02, 0.00, 3.55],
                [4.62, 2.11, 0.00, 1.19, 1.35, 1.65, 5.85, 1.65, 1.35, 1.19, 0.00, 2.11]
            },
            {
                "5-fluoro-1-ethylindoline",
                "fused aryl amine N–CH2",
                [0, 1, 2, 3],
                [1.51, 1.03, 0.00, 0.48, 1.51, 1.03, 0.00, 0.48, 1.51, 1.03, 0.00, 0.48],
                [9.15, 7.64, 2.55, 8.90, 77.59, 50.21, 61.69, 2.61, 0.77, 1.01, 0.00, 3.29],
                [4.13, 1.71, 0.00, 1.28, 1.30, 1.76, 5.54, 1.76, 1.30, 1.28, 0.00, 1.71]
            },
            {
                "7-chloro-1-ethyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "fused aryl amine N–CH2",
                [0, 1, 2, 3],
                [1.14, 0.12, 0.00, 1.03, 1.14, 0.12, 0.00, 1.03, 1.14, 0.12, 0.00, 1.03],
                [18.84, 17.52, 1.35, 1.30, 3.10, 0.00, 5.65, 79.57, 80.68, 227.73, 10.85, 11.13],
                [5.57, 3.66, 0.00, 0.41, 1.82, 0.35, 2.38, 0.35, 1.82, 0.41, 0.00, 3.66]
            },
            {
                "1-propyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "fused aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.19, 0.16, 0.00, 1.03, 1.19, 0.16, 0.00, 1.03, 1.19, 0.16, 0.00, 1.03],
                [37.40, 595.59, 40.12, 6.57, 3.55, 0.00, 5.92, 98.27, 239.22, 58127.46, 200.20, 16.67],
                [6.04, 4.08, 0.00, 0.18, 2.11, 0.14, 2.19, 0.14, 2.11, 0.18, 0.00, 4.08]
            },
        };

    /// <summary>The propyls' other bonds, held against the force field's torsion terms as the tetrahedral C–C bonds are.</summary>
    public static TheoryData<string, string, int[], double[], double[]> FusedAnilineMethyleneOtherScans =>
        new()
        {
            {
                "1-propyl-1,2,3,4-tetrahydroquinoline",
                "C–C",
                [0, 1, 2, 3],
                [2.98, 1.68, 0.03, 1.17, 2.82, 1.96, 0.70, 1.78, 2.88, 1.42, 0.00, 1.41],
                [24.35, 16.46, 12.59, 8.97, 4.42, 1.55, 0.00, 1.62, 3.04, 2.62, 14.79, 15.97]
            },
            {
                "1-propylindoline",
                "C–C",
                [0, 1, 2, 3],
                [3.01, 1.42, 0.00, 1.43, 2.89, 1.78, 0.71, 1.97, 2.82, 1.16, 0.04, 1.71],
                [9.41, 4.13, 0.11, 1.35, 3.29, 1.62, 0.00, 1.61, 5.34, 16.89, 15.78, 17.30]
            },
            {
                "1-propyl-2,3,4,5-tetrahydro-1H-1-benzazepine",
                "C–C",
                [0, 1, 2, 3],
                [2.97, 1.58, 0.00, 1.23, 2.84, 1.90, 0.68, 1.81, 2.86, 1.36, 0.03, 1.49],
                [14.75, 20.78, 16.81, 10.22, 4.66, 2.70, 0.78, 1.96, 3.70, 1.88, 0.00, 4.67]
            },
        };

    /// <summary>
    /// The N–CH2 bonds that the form of a chain on a 1,5-benzoxazepine's nitrogen was shaped on, the dihedral running
    /// from the ring's CH2 on the nitrogen to the chain's next carbon, against relaxed scans made as the cyclopentyl
    /// indolines' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> ChalcogenSevenRingFusedAnilineMethyleneFittedScans =>
        new()
        {
            {
                "5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [3, 2, 1, 0],
                [3.46, 1.79, 0.16, 0.00, 0.01, 1.10, 3.66, 1.10, 0.01, 0.00, 0.16, 1.79]
            },
            {
                "7-chloro-5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [3, 2, 1, 0],
                [3.53, 1.84, 0.22, 0.00, 0.01, 1.12, 3.88, 1.12, 0.01, 0.00, 0.22, 1.84]
            },
        };

    /// <summary>
    /// The held-out bonds from an ethyl's or a propyl's CH2 to the nitrogen of a 2,3,4,5-tetrahydro-1,5-benzoxazepine
    /// beside a 7- or 8-fluoro or an 8-methyl group or not, and of a 1,5-benzothiazepine. The force field's torsion
    /// terms about these bonds span 0.4 to 0.8 kcal/mol, but a rigid turn drives the chain's next carbon into the fused
    /// ring's peri hydrogen (the whole field 186 to 341 kcal/mol), so these are held against relaxed scans made as the
    /// fitted ones above; the columns before them are the rigid turn's torsion terms and whole field, made with the
    /// same MMFF94. Before this form they fell to the 1-benzazepine's and read r 0.70 to 0.85 beside them.
    /// </summary>
    public static HeldOutScanTable ChalcogenSevenRingFusedAnilineMethyleneScans =>
        new()
        {
            {
                "7-fluoro-5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "chalcogen seven-ring fused aryl amine N–CH2",
                [3, 2, 1, 0],
                [0.63, 0.00, 0.17, 0.79, 0.63, 0.00, 0.17, 0.79, 0.63, 0.00, 0.17, 0.79],
                [12.20, 7.67, 1.27, 2.54, 0.00, 14.95, 299.58, 118.49, 158.10, 2.14, 0.36, 12.50],
                [3.72, 1.82, 0.18, 0.01, 0.00, 1.12, 4.03, 1.12, 0.00, 0.01, 0.18, 1.82]
            },
            {
                "8-fluoro-5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "chalcogen seven-ring fused aryl amine N–CH2",
                [3, 2, 1, 0],
                [0.60, 0.00, 0.18, 0.78, 0.60, 0.00, 0.18, 0.78, 0.60, 0.00, 0.18, 0.78],
                [12.22, 7.63, 1.31, 2.60, 0.00, 15.33, 303.42, 120.80, 160.19, 2.08, 0.45, 12.65],
                [4.17, 1.82, 0.21, 0.00, 0.02, 1.16, 3.76, 1.16, 0.02, 0.00, 0.21, 1.82]
            },
            {
                "8-methyl-5-ethyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "chalcogen seven-ring fused aryl amine N–CH2",
                [3, 2, 1, 0],
                [0.64, 0.80, 0.16, 0.00, 0.64, 0.80, 0.16, 0.00, 0.64, 0.80, 0.16, 0.00],
                [12.18, 12.54, 0.33, 2.13, 160.34, 122.63, 314.68, 15.52, 0.00, 2.65, 1.32, 7.61],
                [3.47, 1.83, 0.19, 0.00, 0.01, 1.12, 3.65, 1.12, 0.01, 0.00, 0.19, 1.83]
            },
            {
                "5-propyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "chalcogen seven-ring fused aryl amine N–CH2",
                [4, 3, 2, 1],
                [0.63, 0.79, 0.17, 0.00, 0.63, 0.79, 0.17, 0.00, 0.63, 0.79, 0.17, 0.00],
                [13.13, 13.13, 0.38, 2.31, 194.96, 141.73, 341.00, 16.40, 0.00, 2.74, 1.55, 9.12],
                [3.84, 2.16, 0.09, 0.12, 0.00, 0.75, 3.89, 0.75, 0.00, 0.12, 0.09, 2.16]
            },
            {
                "5-ethyl-2,3,4,5-tetrahydro-1,5-benzothiazepine",
                "chalcogen seven-ring fused aryl amine N–CH2",
                [3, 2, 1, 0],
                [0.18, 0.40, 0.22, 0.00, 0.18, 0.40, 0.22, 0.00, 0.18, 0.40, 0.22, 0.00],
                [10.70, 10.33, 1.80, 2.08, 157.90, 104.14, 186.09, 13.67, 0.00, 2.96, 3.27, 5.74],
                [4.25, 2.20, 0.00, 0.50, 0.03, 0.73, 3.11, 0.73, 0.03, 0.50, 0.00, 2.20]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon, against a nitrogen with three neighbours and no double bond whose other two are a carbon with single
    /// bonds only and a ring fusion's carbon joined by three, four or five bonds away from the nitrogen: for the
    /// dihedral θ from that neighbour to the first, a cos θ + cos 2θ + b cos 3θ + c cos 4θ, read from its least to its
    /// most over a turn, a tenth of a degree at a time, with a −0.27, b 0.17, c 0.8 for three bonds, a −0.4, b −0.3,
    /// c 0.4 for four and a 0.76, b 0.75, c 0.3 for five, or a 0.11, b −0.075, c 0.42 for five where the first is
    /// three bonds from an oxygen or a sulfur on a ring fusion's carbon. Null for any other bond.
    /// </summary>
    internal static double? FusedAnilineMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var next]
                || !graph.Alkyl(next)
                || graph.Elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || across is not [var one, var other]
            )
                continue;
            var (near, fusion) = graph.Alkyl(one) ? (one, other) : (other, one);
            if (!graph.Alkyl(near) || !StraightFusionCarbon(graph, fusion))
                continue;
            (double A, double B, double C)? weights = RingPath(graph.Bonds, near, fusion, nitrogen) switch
            {
                3 => (-0.27, 0.17, 0.8),
                4 => (-0.4, -0.3, 0.4),
                5 when StraightRingChalcogenAcross(graph, near, sulfur: true) => (0.11, -0.075, 0.42),
                5 => (0.76, 0.75, 0.3),
                _ => null,
            };
            if (weights is not var (a, b, w4))
                continue;
            double Form(double angle) =>
                a * Math.Cos(angle) + Math.Cos(2 * angle) + b * Math.Cos(3 * angle) + w4 * Math.Cos(4 * angle);
            var theta = StraightDihedral(graph, next, c, nitrogen, near);
            return ReadOverTurn(turn => Form(theta + turn), 3600);
        }

        return null;
    }
}
