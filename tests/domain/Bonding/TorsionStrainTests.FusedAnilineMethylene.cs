using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH2 bonds that the fused aryl amine's CH2 form was shaped on, against relaxed scans made as the four-ring
    /// lactams' are, the dihedral running from the chain's next carbon to the ring's CH2 on the nitrogen.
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
        };

    /// <summary>
    /// The held-out bonds from an ethyl's or a propyl's CH2 to the nitrogen of a 1,2,3,4-tetrahydroquinoline, a
    /// 6-fluoro one, a 1,2,3,4-tetrahydroquinoxaline or a 3,4-dihydro-2H-1,4-benzoxazine. The force field's torsion
    /// terms about these bonds span 0.8 to 0.9 kcal/mol, but a rigid turn drives the chain's carbon through the fused
    /// ring's peri hydrogen (the whole field 137 to 242 kcal/mol), so these are held against relaxed scans made as the
    /// fitted ones above. Before this form they fell to the general term of a bond beside a planar nitrogen and read
    /// r −0.24 to −0.17 beside them. An ethyl on an indoline's or a 1-benzazepine's nitrogen, whose ring rests its chain
    /// otherwise, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FusedAnilineMethyleneScans =>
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
        };

    /// <summary>The propyl's other bond, held against the force field's torsion terms as the tetrahedral C–C bonds are.</summary>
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
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon, against a nitrogen with three neighbours and no double bond whose other two are a carbon with single
    /// bonds only and a ring fusion's carbon joined by four bonds away from the nitrogen: for the dihedral θ from that
    /// neighbour to the first, −0.4 cos θ + cos 2θ − 0.3 cos 3θ + 0.4 cos 4θ, read from its least to its most over a
    /// turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? FusedAnilineMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        static double Form(double angle) =>
            -0.4 * Math.Cos(angle) + Math.Cos(2 * angle) - 0.3 * Math.Cos(3 * angle) + 0.4 * Math.Cos(4 * angle);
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
            if (
                !graph.Alkyl(near)
                || !StraightFusionCarbon(graph, fusion)
                || RingPath(graph.Bonds, near, fusion, nitrogen) != 4
            )
                continue;
            var theta = StraightDihedral(graph, next, c, nitrogen, near);
            var turns = Enumerable.Range(0, 3600).Select(step => Form(theta + step * 2 * Math.PI / 3600)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Form(theta) - least) / (most - least), 0, 1);
        }

        return null;
    }
}
