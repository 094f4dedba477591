namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond that the fused aryl amine nitrogen's form was shaped on, against a relaxed scan made as the
    /// four-ring lactams' are, the dihedral running from the carbon's hydrogen to the ring's CH2 on the nitrogen: the
    /// onefold, twofold, threefold and fivefold weights were read off it.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-2,3-dihydroquinolin-4(1H)-one",
                [17, 1, 3, 4],
                [4.27, 3.14, 6.31, 4.83, 2.91, 2.13, 0.00, 2.13, 2.91, 4.83, 6.31, 3.14]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of a 1,2,3,4-tetrahydroquinoline, an indoline, a
    /// 2,3-dihydroquinolin-4-one, a 1,2,3,4-tetrahydroquinoxaline or a 3,4-dihydro-2H-1,4-benzoxazine. The force field's torsion terms about these bonds span 0.9 to 1.3 kcal/mol, but a
    /// rigid turn drives a substituent through the fused ring's peri hydrogen or the ring's CH2 (the whole field 100
    /// to 731 kcal/mol), so these are held against relaxed scans made as the fitted one above. Before this form they
    /// fell to the general term of a bond beside a planar nitrogen and read r −0.25 to −0.10 beside them, lowest where
    /// the scans are highest.
    /// </summary>
    public static HeldOutScanTable FusedAnilineNitrogenScans =>
        new()
        {
            {
                "1-isopropyl-1,2,3,4-tetrahydroquinoline",
                "fused aryl amine N–CH",
                [16, 1, 3, 4],
                [0.72, 0.88, 0.16, 0.00, 0.72, 0.88, 0.16, 0.00, 0.72, 0.88, 0.16, 0.00],
                [42.18, 99.07, 702.60, 46.44, 5.56, 4.04, 0.00, 3.99, 127.13, 196.30, 257.20, 24.80],
                [3.01, 3.13, 8.21, 5.53, 2.07, 0.58, 0.00, 0.58, 2.07, 5.53, 8.21, 3.13]
            },
            {
                "1-isopropylindoline",
                "fused aryl amine N–CH",
                [15, 1, 3, 4],
                [1.26, 0.98, 0.00, 0.28, 1.26, 0.98, 0.00, 0.28, 1.26, 0.98, 0.00, 0.28],
                [37.47, 49.99, 112.62, 10.23, 3.38, 2.81, 0.00, 4.74, 50.93, 46.13, 44.34, 6.85],
                [3.26, 2.23, 5.84, 2.59, 2.35, 1.61, 0.00, 1.61, 2.35, 2.59, 5.84, 2.23]
            },
            {
                "1-cyclohexyl-2,3-dihydroquinolin-4(1H)-one",
                "fused aryl amine N–CH",
                [21, 5, 4, 3],
                [0.76, 0.89, 0.13, 0.00, 0.76, 0.89, 0.13, 0.00, 0.76, 0.89, 0.13, 0.00],
                [65.77, 593.77, 422.12, 11.75, 9.66, 6.31, 0.00, 11.48, 152.38, 136.73, 456.34, 25.49],
                [4.21, 3.12, 6.36, 4.78, 2.93, 2.25, 0.00, 2.25, 2.93, 4.78, 6.36, 3.12]
            },
            {
                "6-fluoro-1-isopropyl-2,3-dihydroquinolin-4(1H)-one",
                "fused aryl amine N–CH",
                [18, 1, 3, 4],
                [0.77, 0.89, 0.12, 0.00, 0.77, 0.89, 0.12, 0.00, 0.77, 0.89, 0.12, 0.00],
                [87.22, 100.20, 670.69, 22.67, 6.58, 5.08, 0.00, 8.89, 257.34, 116.52, 212.84, 11.88],
                [4.19, 3.10, 6.42, 4.90, 2.93, 2.12, 0.00, 2.12, 2.93, 4.90, 6.42, 3.10]
            },
            {
                "1-isopropyl-1,2,3,4-tetrahydroquinoxaline",
                "fused aryl amine N–CH",
                [16, 1, 3, 4],
                [0.90, 0.89, 0.00, 0.01, 0.90, 0.89, 0.00, 0.01, 0.90, 0.89, 0.00, 0.01],
                [34.20, 102.82, 437.36, 55.23, 3.97, 3.15, 0.00, 3.31, 78.99, 197.51, 166.53, 28.17],
                [3.51, 3.26, 6.37, 4.94, 1.90, 0.99, 0.00, 0.99, 1.90, 4.94, 6.37, 3.26]
            },
            {
                "4-isopropyl-3,4-dihydro-2H-1,4-benzoxazine",
                "fused aryl amine N–CH",
                [16, 1, 3, 4],
                [0.90, 0.01, 0.00, 0.89, 0.90, 0.01, 0.00, 0.89, 0.90, 0.01, 0.00, 0.89],
                [31.90, 24.95, 143.70, 166.76, 71.65, 3.41, 0.00, 2.95, 3.85, 48.99, 355.15, 92.76],
                [3.37, 3.19, 6.71, 4.88, 1.94, 1.08, 0.00, 1.08, 1.94, 4.88, 6.71, 3.19]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, neither bonded to the other nor sharing another neighbour, against a nitrogen with three neighbours and
    /// no double bond whose other two are a carbon with single bonds only and a carbon with three heavy neighbours, an
    /// aromatic or a double bond and no double bond to an oxygen, joined by three or four bonds away from the nitrogen: for the
    /// hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the two substituents,
    /// cos θ − cos 2θ − 0.3 cos 3θ + 0.6 cos 5θ, read from its least to its most over a turn, a tenth of a degree at a
    /// time. Null for any other bond.
    /// </summary>
    internal static double? FusedAnilineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path is 3 or 4,
            static (_, _, _, _) => true,
            static angle =>
                Math.Cos(angle) - Math.Cos(2 * angle) - 0.3 * Math.Cos(3 * angle) + 0.6 * Math.Cos(5 * angle),
            steps: 3600
        );

    /// <summary>
    /// The N–CH bond that the cyclopropyl's heights on a fused aryl amine's nitrogen were read off, against a relaxed
    /// scan made as the four-ring lactams' are, the dihedral running from the cyclopropyl's hydrogen to the ring's CH2
    /// on the nitrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopropyl-1,2,3,4-tetrahydroquinoline",
                [17, 2, 3, 4],
                [9.24, 6.09, 0.92, 0.00, 1.47, 2.79, 6.01, 2.79, 1.47, 0.00, 0.92, 6.09]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to the nitrogen of a 1,2,3,4-tetrahydroquinoline, a 2,3-dihydroquinolin-4-one
    /// or a 3,4-dihydro-2H-1,4-benzoxazine. The force field's torsion terms about these bonds span 0.6 to 0.7 kcal/mol,
    /// and a rigid turn drives the cyclopropyl's carbons through the fused ring's peri hydrogen or the ring's CH2 (the
    /// whole field 289 to 520 kcal/mol), so these are held against relaxed scans made as the fitted one above. Before
    /// this form they read r 0.13 to 0.27 beside them. 1-Cyclopropylindoline, whose five-membered ring opens the
    /// angle at the nitrogen, is not among them: its scan is lowest a sixth of a turn from the plane, not a quarter,
    /// and it reads with the small-ring indoline form.
    /// </summary>
    public static HeldOutScanTable CyclopropylFusedAnilineNitrogenScans =>
        new()
        {
            {
                "4-cyclopropyl-3,4-dihydro-2H-1,4-benzoxazine",
                "cyclopropyl fused aryl amine N–CH",
                [17, 2, 3, 4],
                [0.70, 0.16, 0.00, 0.54, 0.70, 0.16, 0.00, 0.54, 0.70, 0.16, 0.00, 0.54],
                [167.09, 39.01, 289.45, 22.77, 4.18, 4.00, 6.84, 7.80, 5.33, 0.00, 2.11, 74.26],
                [10.49, 5.55, 0.60, 0.00, 1.89, 2.44, 5.15, 2.44, 1.89, 0.00, 0.60, 5.55]
            },
            {
                "1-cyclopropyl-2,3-dihydroquinolin-4(1H)-one",
                "cyclopropyl fused aryl amine N–CH",
                [18, 5, 4, 3],
                [0.64, 0.12, 0.00, 0.53, 0.64, 0.12, 0.00, 0.53, 0.64, 0.12, 0.00, 0.53],
                [434.66, 38.42, 519.70, 42.46, 4.84, 5.49, 7.71, 9.98, 7.83, 0.00, 1.08, 50.44],
                [8.43, 4.77, 0.29, 0.00, 2.17, 2.82, 5.29, 2.82, 2.17, 0.00, 0.29, 4.77]
            },
            {
                "6-fluoro-1-cyclopropyl-1,2,3,4-tetrahydroquinoline",
                "cyclopropyl fused aryl amine N–CH",
                [16, 6, 5, 9],
                [0.55, 0.50, 0.00, 0.05, 0.55, 0.50, 0.00, 0.05, 0.55, 0.50, 0.00, 0.05],
                [196.86, 115.18, 3.71, 0.00, 6.30, 9.19, 8.37, 5.08, 3.40, 21.22, 396.66, 50.70],
                [9.24, 6.10, 0.93, 0.00, 1.43, 2.81, 6.07, 2.81, 1.43, 0.00, 0.93, 6.10]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons bonded to each other, against a nitrogen with three neighbours and no double bond whose other two are a
    /// carbon with single bonds only and a ring fusion's carbon joined by four bonds away from the nitrogen and no
    /// fewer: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the two ring carbons,
    /// 9.2·(½(1 + cos θ))⁶ + 6·(½(1 − cos θ))⁶, read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? CyclopropylFusedAnilineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Three,
            static path => path == 4,
            static (_, _, _, _) => true,
            static angle => 9.2 * Math.Pow((1 + Math.Cos(angle)) / 2, 6) + 6 * Math.Pow((1 - Math.Cos(angle)) / 2, 6)
        );

    /// <summary>
    /// A carbon against a fused ring's nitrogen, read straight: the substituent's ring carbons those given, the ring
    /// fusion's carbon and the partner on the nitrogen (a carbon with single bonds only unless another test is given)
    /// joined by a path the test given accepts away from it, the substituents passing the test given; the form read for
    /// the hydrogen's dihedral to that partner, the hydrogen taken opposite the mean of the two substituents, from its
    /// least to its most over a whole turn in the steps given, a degree each unless told. Null for any other bond.
    /// </summary>
    private static double? StraightFusedRingNitrogen(
        StraightBond read,
        StraightSubstituentRing ring,
        Func<int, bool> ringPath,
        Func<StraightGraph, int, int, int, bool> substituents,
        Func<double, double> form,
        Func<StraightGraph, int, bool>? partner = null,
        int steps = 360
    )
    {
        var graph = read.Graph;
        bool Partner(int atom) => partner?.Invoke(graph, atom) ?? graph.Alkyl(atom);
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, ring)
                is not
                (var left, var right, var one, var other)
            )
                continue;
            var (near, fusion) = Partner(one) ? (one, other) : (other, one);
            if (
                !Partner(near)
                || !StraightFusionCarbon(graph, fusion)
                || !ringPath(RingPath(graph.Bonds, near, fusion, nitrogen))
                || !substituents(graph, c, left, right)
            )
                continue;

            return StraightHydrogenForm(graph, (left, right, c, nitrogen, near), form, steps);
        }

        return null;
    }
}
