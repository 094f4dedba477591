using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six against an oxygen whose other neighbour is a
    /// carbon with single bonds only, with a ring carbon beside it that carries an unsaturated carbon, or a nitrogen with
    /// three neighbours, whose two other neighbours are unsaturated and lie on one ring of five or six with it, by a
    /// bond from which no path leads back to the ether's ring, and, on its other side, a ring carbon with no heavy
    /// substituent: from the ring-bearing carbon to the ether's carbon, 0.311 cos θ + 0.257 cos 2θ + 0.128 cos 3θ, read
    /// from 0 at its least (−0.259433) to 1 at its most (0.696); with a ring nitrogen with two neighbours on the other
    /// side, ((1 + cos θ) / 2)². Null for any other bond.
    /// </summary>
    internal static double? OrthoRingArylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (aryl, oxygen, ether, ortho, other) in StraightSixRingEtherSides(read))
        {
            if (!StraightOrthoRing(graph, ortho, aryl) || StraightOrthoEtherAlkyl(graph, other, aryl) != false)
                continue;
            var theta = StraightDihedral(graph, ortho, aryl, oxygen, ether);
            if (elements[other] == AtomicNumber.Nitrogen)
                return Math.Pow((1 + Math.Cos(theta)) / 2, 2);
            return (0.311 * Math.Cos(theta) + 0.257 * Math.Cos(2 * theta) + 0.128 * Math.Cos(3 * theta) + 0.259433)
                / (0.696 + 0.259433);
        }

        return null;
    }

    /// <summary>
    /// Whether an aromatic ring carbon beside the ether's carbon carries an unsaturated carbon or a nitrogen with three
    /// neighbours whose two other neighbours are unsaturated and on one ring of five or six with it, by a bond from
    /// which no path leads back to the ether's ring.
    /// </summary>
    private static bool StraightOrthoRing(StraightGraph graph, int ortho, int aryl)
    {
        var elements = graph.Elements;
        return StraightOrthoGroup(graph, ortho, aryl) is >= 0 and var group
            && (
                elements[group] == AtomicNumber.Carbon && graph.Unsaturated(group)
                || elements[group] == AtomicNumber.Nitrogen && graph.Around(group).Count == 3
            )
            && graph.Around(group).Where(atom => atom != ortho && elements[atom] != AtomicNumber.Hydrogen).ToList()
                is [var near, var far]
            && graph.Unsaturated(near)
            && graph.Unsaturated(far)
            && Reaches(graph, near, far, group, 4);
    }

    /// <summary>
    /// The bonds that the form of an aryl ether's ring–O bond beside an ortho aryl or heteroaryl ring was shaped on:
    /// 2-methoxybiphenyl's, 2-(2-methoxyphenyl)pyridine's, 2-(2-methoxyphenyl)thiophene's and
    /// 1-(2-methoxyphenyl)pyridin-2-one's, against relaxed scans with RDKit's MMFF94, each 30° point minimised with the
    /// dihedral held, from the record and sixteen embedded conformers, swept both ways and again from each angle's best
    /// until nothing changes, the lowest kept, each point the lower of the angle and its mirror (each molecule its own
    /// mirror image); then, made the same way, the ring–O bonds of the other records that the ortho ring's forms across
    /// the aryl–aryl bond were shaped on, 2-(2-methoxyphenyl)furan's, 3-(2-methoxyphenyl)thiophene's,
    /// 3-(2-methoxyphenyl)isoxazole's, 2-(2-methoxyphenyl)thiazole's and 2-(2-methoxyphenyl)pyrimidine's, which were
    /// held beside their torsion terms. MMFF94's terms about the bond are anisole's twofold term (8.8 kcal/mol), lowest
    /// with the methyl in the ring's plane on either side, but a rigid turn drives the methyl into the ortho ring (the
    /// whole field 327 to 3,549 kcal/mol), and the relaxed scans contradict the terms (r −0.50 to −0.63): they rest the
    /// methyl in a flat well from anti to a quarter of a turn out of the plane (0.0 to 1.2 kcal/mol, lowest near the
    /// quarter turn), and rise steeply to the syn form (3.5 to 9.9). Before the form each read the twofold term (r −0.50
    /// to −0.63).
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoRingArylEtherFittedScans =>
        new()
        {
            {
                "2-methoxybiphenyl",
                [0, 1, 2, 3],
                [0.25, 0.40, 0.46, 0.00, 0.55, 2.29, 3.50, 2.29, 0.55, 0.00, 0.46, 0.40]
            },
            {
                "2-(2-methoxyphenyl)pyridine",
                [0, 1, 2, 3],
                [0.63, 0.59, 0.46, 0.00, 1.14, 3.70, 5.97, 3.70, 1.14, 0.00, 0.46, 0.59]
            },
            {
                "2-(2-methoxyphenyl)thiophene",
                [0, 1, 2, 3],
                [0.27, 0.37, 0.40, 0.00, 0.86, 2.98, 4.48, 2.98, 0.86, 0.00, 0.40, 0.37]
            },
            {
                "1-(2-methoxyphenyl)pyridin-2-one",
                [0, 1, 2, 3],
                [1.19, 1.13, 0.81, 0.00, 1.20, 5.04, 9.94, 5.04, 1.20, 0.00, 0.81, 1.13]
            },
            {
                "2-(2-methoxyphenyl)furan",
                [0, 1, 2, 3],
                [0.08, 0.17, 0.18, 0.00, 1.86, 4.62, 6.23, 4.62, 1.86, 0.00, 0.18, 0.17]
            },
            {
                "3-(2-methoxyphenyl)thiophene",
                [0, 1, 2, 3],
                [0.10, 0.28, 0.38, 0.00, 0.75, 2.57, 3.80, 2.57, 0.75, 0.00, 0.38, 0.28]
            },
            {
                "3-(2-methoxyphenyl)isoxazole",
                [0, 1, 2, 3],
                [0.02, 0.06, 0.12, 0.00, 1.72, 4.53, 6.64, 4.53, 1.72, 0.00, 0.12, 0.06]
            },
            {
                "2-(2-methoxyphenyl)thiazole",
                [0, 1, 2, 3],
                [0.00, 0.20, 0.34, 0.05, 1.00, 2.93, 4.66, 2.93, 1.00, 0.05, 0.34, 0.20]
            },
            {
                "2-(2-methoxyphenyl)pyrimidine",
                [0, 1, 2, 3],
                [0.52, 0.39, 0.00, 0.07, 1.07, 2.75, 3.86, 2.75, 1.07, 0.07, 0.00, 0.39]
            },
        };

    /// <summary>
    /// The held-out ring–O bonds of aryl ethers beside an ortho aryl or heteroaryl ring, against relaxed scans made as
    /// the fitted ones above: 2-ethoxybiphenyl, 4-chloro-2′-methoxybiphenyl, 3- and 4-(2-methoxyphenyl)pyridine,
    /// 2-(2-methoxyphenyl)pyrazine, 2-(2-propoxyphenyl)pyridine, the N-aryl azoles 1-(2-methoxyphenyl)pyrazole and
    /// -pyrrole, 2-(2-methoxyphenyl)benzoxazole, and 2-methoxy-3-phenylpyridine, whose ring nitrogen stands on the
    /// oxygen's other side; and the rows that were held beside the torsion terms, now beside their scans: the
    /// 2-(2-alkoxyphenyl)pyridines, -pyrimidines, -thiophenes, -furans and -thiazoles, the 3-(2-alkoxyphenyl)thiophenes,
    /// -furans, -pyrazoles, -pyrroles and -isoxazoles, the 4-(2-alkoxyphenyl)azoles and the
    /// 1-(2-methoxyphenyl)pyridin-2-one with a methyl on its ring. The columns are the rigid turn's torsion terms and
    /// whole field, then that scan. The terms are anisole's twofold term (7.6 to 8.8 kcal/mol), which the scans
    /// contradict (r −0.15 to −0.68), while a rigid turn drives the ether's carbon into the ortho ring (the whole field
    /// 220 to 65,183 kcal/mol). With a bare ring carbon on the oxygen's other side the scans rest it in a flat well from
    /// anti to a quarter of a turn out of the plane and top syn at 3.5 to 14.0 kcal/mol; beside the pyridine's
    /// nitrogen it rests anti, syn to the nitrogen, and rises steadily to 11.8 syn to the phenyl. Before the forms each
    /// read the twofold term (r −0.15 to −0.68 beside the scans).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoRingArylEtherScans =>
        new()
        {
            {
                "2-ethoxybiphenyl",
                "ortho ring aryl ether",
                [1, 2, 3, 8],
                [0.00, 2.37, 6.74, 8.74, 6.38, 2.00, 0.00, 2.37, 6.74, 8.74, 6.38, 2.00],
                [548.50, 365.87, 355.45, 33.17, 4.71, 18.89, 14.72, 9.26, 1.61, 0.00, 8.32, 106.70],
                [3.81, 2.68, 0.88, 0.00, 0.50, 0.58, 0.43, 0.58, 0.50, 0.00, 0.88, 2.68]
            },
            {
                "4-chloro-2'-methoxybiphenyl",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [220.05, 74.18, 12.47, 3.85, 2.39, 0.78, 0.00, 1.23, 3.29, 23.12, 143.61, 165.78],
                [4.02, 2.81, 0.91, 0.06, 0.32, 0.20, 0.00, 0.20, 0.32, 0.06, 0.91, 2.81]
            },
            {
                "3-(2-methoxyphenyl)pyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.22, 6.60, 8.76, 6.54, 2.16, 0.00, 2.22, 6.60, 8.76, 6.54, 2.16],
                [331.70, 88.75, 12.37, 3.97, 2.49, 0.87, 0.00, 1.18, 3.53, 36.89, 272.97, 256.15],
                [4.61, 3.32, 1.26, 0.21, 0.41, 0.23, 0.00, 0.23, 0.41, 0.21, 1.26, 3.32]
            },
            {
                "4-(2-methoxyphenyl)pyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.18, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [251.60, 79.17, 12.48, 3.78, 2.31, 0.69, 0.00, 1.33, 3.46, 25.55, 159.00, 182.28],
                [4.13, 2.92, 0.96, 0.03, 0.28, 0.17, 0.00, 0.17, 0.28, 0.03, 0.96, 2.92]
            },
            {
                "2-(2-methoxyphenyl)pyrazine",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.06, 6.43, 8.75, 6.70, 2.32, 0.00, 2.06, 6.43, 8.75, 6.70, 2.32],
                [2966.49, 193.93, 10.22, 0.00, 0.98, 8.32, 12.62, 15.37, 4.53, 47.85, 7325.44, 764.19],
                [7.00, 4.59, 1.69, 0.00, 0.11, 0.08, 0.04, 0.08, 0.11, 0.00, 1.69, 4.59]
            },
            {
                "2-(2-propoxyphenyl)pyridine",
                "ortho ring aryl ether",
                [2, 3, 4, 9],
                [0.00, 2.08, 6.45, 8.76, 6.68, 2.30, 0.00, 2.08, 6.45, 8.76, 6.68, 2.30],
                [1074.06, 126.47, 8.11, 0.00, 2.39, 14.64, 16.29, 15.87, 5.22, 42.77, 2434.91, 572.13],
                [6.24, 4.07, 1.52, 0.00, 0.57, 0.74, 0.91, 0.74, 0.57, 0.00, 1.52, 4.07]
            },
            {
                "1-(2-methoxyphenyl)pyrazole",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [1943.68, 65139.90, 100.74, 7.61, 2.83, 1.02, 0.00, 1.02, 2.83, 7.61, 100.75, 65182.67],
                [13.97, 8.17, 3.36, 0.37, 0.15, 0.12, 0.00, 0.12, 0.15, 0.37, 3.36, 8.17]
            },
            {
                "1-(2-methoxyphenyl)pyrrole",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.20, 0.00, 2.19, 6.57, 8.76, 6.58, 2.20],
                [43707.68, 1766.37, 13551.59, 21.75, 3.89, 18.62, 16.43, 11.72, 1.96, 0.00, 11.99, 423.88],
                [11.01, 6.07, 2.10, 0.00, 0.44, 0.64, 0.54, 0.64, 0.44, 0.00, 2.10, 6.07]
            },
            {
                "2-(2-methoxyphenyl)benzoxazole",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 2.29, 6.67, 8.76, 6.46, 2.09, 0.00, 2.29, 6.67, 8.76, 6.46, 2.09],
                [550.35, 425.93, 15.23, 3.83, 2.52, 1.20, 0.00, 0.68, 2.26, 6.94, 203.27, 1515.07],
                [5.41, 3.70, 1.46, 0.00, 0.11, 0.21, 0.12, 0.21, 0.11, 0.00, 1.46, 3.70]
            },
            {
                "2-methoxy-3-phenylpyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 7],
                [0.00, 1.92, 5.71, 7.58, 5.66, 1.87, 0.00, 1.92, 5.71, 7.58, 5.66, 1.87],
                [306.48, 90.43, 15.57, 5.72, 3.47, 1.05, 0.00, 1.31, 4.43, 33.21, 253.68, 247.99],
                [11.75, 9.94, 6.73, 4.19, 2.53, 0.75, 0.00, 0.75, 2.53, 4.19, 6.73, 9.94]
            },
            {
                "2-(2-methoxy-4-methylphenyl)pyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.30, 6.68, 8.76, 6.46, 2.08, 0.00, 2.30, 6.68, 8.76, 6.46, 2.08],
                [15.38, 15.82, 4.80, 60.79, 2905.75, 671.26, 1242.18, 120.23, 6.60, 0.00, 2.19, 12.55],
                [0.71, 0.66, 0.48, 0.00, 1.15, 3.73, 6.01, 3.73, 1.15, 0.00, 0.48, 0.66]
            },
            {
                "2-(2-methoxyphenyl)-4-methylpyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.07, 6.44, 8.75, 6.69, 2.31, 0.00, 2.07, 6.44, 8.75, 6.69, 2.31],
                [14.99, 12.27, 2.19, 0.00, 6.37, 118.25, 1220.91, 674.88, 2893.71, 61.71, 4.81, 15.29],
                [0.68, 0.64, 0.49, 0.00, 1.09, 3.62, 5.88, 3.62, 1.09, 0.00, 0.49, 0.64]
            },
            {
                "2-(2-ethoxyphenyl)pyridine",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.31, 6.69, 8.76, 6.45, 2.07, 0.00, 2.31, 6.69, 8.76, 6.45, 2.07],
                [15.99, 18.43, 5.21, 68.09, 2477.61, 774.31, 1301.10, 126.17, 6.87, 0.00, 2.03, 10.93],
                [0.78, 0.73, 0.51, 0.00, 1.37, 4.01, 6.26, 4.01, 1.37, 0.00, 0.51, 0.73]
            },
            {
                "5-chloro-2-(2-methoxyphenyl)pyridine",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.31, 6.69, 8.75, 6.44, 2.07, 0.00, 2.31, 6.69, 8.75, 6.44, 2.07],
                [13.98, 15.09, 4.67, 65.96, 2954.20, 726.97, 1319.69, 127.01, 7.23, 0.00, 1.70, 10.51],
                [0.34, 0.33, 0.29, 0.00, 1.34, 4.10, 6.44, 4.10, 1.34, 0.00, 0.29, 0.33]
            },
            {
                "2-(2-methoxy-4-methylphenyl)pyrimidine",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.52, 6.86, 8.69, 6.17, 1.83, 0.00, 2.52, 6.86, 8.69, 6.17, 1.83],
                [16.04, 18.75, 2.87, 0.56, 9.70, 154.54, 236.99, 1357.83, 87.56, 0.11, 0.00, 5.56],
                [0.61, 0.44, 0.00, 0.06, 1.10, 2.80, 3.93, 2.80, 1.10, 0.06, 0.00, 0.44]
            },
            {
                "2-(2-ethoxyphenyl)pyrimidine",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.52, 6.86, 8.69, 6.17, 1.83, 0.00, 2.52, 6.86, 8.69, 6.17, 1.83],
                [14.63, 17.17, 2.70, 0.46, 10.00, 165.09, 249.03, 1134.51, 91.51, 0.06, 0.00, 5.88],
                [0.64, 0.46, 0.00, 0.09, 1.26, 3.00, 4.09, 3.00, 1.26, 0.09, 0.00, 0.46]
            },
            {
                "2-(2-methoxyphenyl)-5-methylpyrimidine",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.51, 6.86, 8.69, 6.18, 1.83, 0.00, 2.51, 6.86, 8.69, 6.18, 1.83],
                [15.44, 17.81, 2.79, 0.53, 9.54, 153.06, 235.14, 1340.94, 87.38, 0.12, 0.00, 5.35],
                [0.53, 0.40, 0.00, 0.05, 1.02, 2.67, 3.77, 2.67, 1.02, 0.05, 0.00, 0.40]
            },
            {
                "1-(2-methoxy-5-methylphenyl)pyridin-2-one",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.24, 6.62, 8.76, 6.53, 2.14, 0.00, 2.24, 6.62, 8.76, 6.53, 2.14],
                [17.54, 15.82, 2.89, 0.00, 5.32, 139.96, 2416.73, 1296.25, 15517.71, 113.33, 6.16, 16.71],
                [1.21, 1.14, 0.81, 0.00, 1.17, 4.97, 9.88, 4.97, 1.17, 0.00, 0.81, 1.14]
            },
            {
                "2-(2-methoxy-5-methylphenyl)thiophene",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.35, 6.73, 8.75, 6.39, 2.02, 0.00, 2.35, 6.73, 8.75, 6.39, 2.02],
                [13.46, 13.87, 3.50, 26.08, 532.92, 326.03, 541.20, 105.64, 7.32, 0.00, 1.89, 10.43],
                [0.30, 0.38, 0.40, 0.00, 0.84, 2.95, 4.50, 2.95, 0.84, 0.00, 0.40, 0.38]
            },
            {
                "2-(2-methoxy-5-methylphenyl)furan",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.51, 6.86, 8.69, 6.18, 1.83, 0.00, 2.51, 6.86, 8.69, 6.18, 1.83],
                [13.58, 15.97, 2.63, 0.52, 9.30, 137.38, 232.48, 1146.57, 95.61, 0.18, 0.00, 5.00],
                [0.12, 0.19, 0.19, 0.00, 1.83, 4.58, 6.23, 4.58, 1.83, 0.00, 0.19, 0.19]
            },
            {
                "3-(2-ethoxyphenyl)thiophene",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.15, 6.53, 8.76, 6.61, 2.23, 0.00, 2.15, 6.53, 8.76, 6.61, 2.23],
                [0.00, 1.14, 3.23, 31.04, 291.47, 258.70, 346.77, 95.27, 11.87, 3.55, 2.36, 0.89],
                [0.27, 0.44, 0.45, 0.00, 1.00, 2.89, 4.11, 2.89, 1.00, 0.00, 0.45, 0.44]
            },
            {
                "3-(2-methoxy-5-methylphenyl)thiophene",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.17, 6.56, 8.76, 6.59, 2.21, 0.00, 2.17, 6.56, 8.76, 6.59, 2.21],
                [0.00, 1.24, 3.32, 30.60, 239.31, 232.76, 327.25, 88.94, 11.47, 3.60, 2.32, 0.75],
                [0.15, 0.29, 0.38, 0.00, 0.74, 2.56, 3.83, 2.56, 0.74, 0.00, 0.38, 0.29]
            },
            {
                "3-(2-methoxy-4-methylphenyl)thiophene",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.24, 6.62, 8.76, 6.53, 2.15, 0.00, 2.24, 6.62, 8.76, 6.53, 2.15],
                [0.00, 0.86, 2.38, 3.66, 11.80, 90.27, 314.68, 233.76, 249.69, 29.14, 3.22, 1.14],
                [0.21, 0.35, 0.39, 0.00, 0.79, 2.64, 3.87, 2.64, 0.79, 0.00, 0.39, 0.35]
            },
            {
                "3-(2-methoxyphenyl)-5-methylthiophene",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.60, 8.76, 6.55, 2.17, 0.00, 2.21, 6.60, 8.76, 6.55, 2.17],
                [0.00, 0.73, 2.25, 3.49, 12.03, 98.72, 355.32, 238.44, 271.34, 26.51, 3.19, 1.24],
                [0.18, 0.35, 0.44, 0.00, 0.70, 2.46, 3.66, 2.46, 0.70, 0.00, 0.44, 0.35]
            },
            {
                "5-(2-methoxyphenyl)isoxazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.35, 6.72, 8.75, 6.40, 2.02, 0.00, 2.35, 6.72, 8.75, 6.40, 2.02],
                [0.15, 1.79, 2.73, 3.87, 12.18, 148.24, 296.72, 747.17, 191.70, 5.93, 1.39, 0.00],
                [0.00, 0.07, 0.21, 0.27, 2.38, 5.25, 6.72, 5.25, 2.38, 0.27, 0.21, 0.07]
            },
            {
                "3-(2-methoxyphenyl)-1-methylpyrazole",
                "ortho ring aryl ether",
                [13, 12, 11, 10],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.21, 0.00, 2.18, 6.56, 8.76, 6.59, 2.21],
                [0.00, 1.54, 3.54, 34.47, 6950.26, 694.33, 5871.80, 279.54, 14.74, 3.26, 1.83, 0.32],
                [0.49, 0.51, 0.42, 0.00, 1.41, 4.01, 6.13, 4.01, 1.41, 0.00, 0.42, 0.51]
            },
            {
                "3-(2-methoxy-5-methylphenyl)-1-methylpyrazole",
                "ortho ring aryl ether",
                [14, 13, 12, 11],
                [0.00, 2.30, 6.68, 8.76, 6.46, 2.08, 0.00, 2.30, 6.68, 8.76, 6.46, 2.08],
                [14.59, 15.54, 3.85, 22.33, 3206.84, 681.47, 2678.40, 210.43, 8.73, 0.00, 1.93, 11.01],
                [0.52, 0.53, 0.42, 0.00, 1.38, 3.96, 6.13, 3.96, 1.38, 0.00, 0.42, 0.53]
            },
            {
                "3-(2-methoxyphenyl)-1H-pyrazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.31, 6.69, 8.75, 6.44, 2.06, 0.00, 2.31, 6.69, 8.75, 6.44, 2.06],
                [14.49, 15.59, 3.87, 22.80, 3364.55, 694.75, 2717.32, 211.29, 8.70, 0.00, 1.85, 10.81],
                [0.42, 0.46, 0.38, 0.00, 1.46, 4.12, 6.27, 4.12, 1.46, 0.00, 0.38, 0.46]
            },
            {
                "3-(2-methoxyphenyl)-5-methylisoxazole",
                "ortho ring aryl ether",
                [13, 12, 11, 10],
                [0.00, 2.06, 6.43, 8.75, 6.70, 2.32, 0.00, 2.06, 6.43, 8.75, 6.70, 2.32],
                [13.15, 8.90, 1.31, 0.00, 9.42, 210.69, 2209.18, 667.76, 3442.70, 25.91, 3.78, 14.85],
                [0.11, 0.15, 0.17, 0.00, 1.65, 4.39, 6.49, 4.39, 1.65, 0.00, 0.17, 0.15]
            },
            {
                "4-(2-methoxyphenyl)thiazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 0.29, 1.86, 3.35, 13.05, 198.04, 3113.67, 603.55, 4467.19, 53.24, 4.00, 1.63],
                [0.27, 0.30, 0.30, 0.00, 1.41, 4.02, 6.05, 4.02, 1.41, 0.00, 0.30, 0.30]
            },
            {
                "2-(2-methoxy-4-methylphenyl)thiazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.08, 6.46, 8.76, 6.68, 2.30, 0.00, 2.08, 6.46, 8.76, 6.68, 2.30],
                [13.94, 11.31, 1.89, 0.00, 6.25, 99.87, 669.77, 306.56, 357.61, 17.39, 3.14, 14.18],
                [0.03, 0.21, 0.31, 0.00, 0.96, 2.91, 4.66, 2.91, 0.96, 0.00, 0.31, 0.21]
            },
            {
                "2-(2-methoxyphenyl)-4-methylthiazole",
                "ortho ring aryl ether",
                [10, 11, 12, 13],
                [0.00, 2.31, 6.69, 8.76, 6.45, 2.07, 0.00, 2.31, 6.69, 8.76, 6.45, 2.07],
                [13.64, 13.67, 3.15, 17.05, 351.64, 305.18, 650.16, 98.49, 5.99, 0.00, 1.93, 11.21],
                [0.02, 0.22, 0.33, 0.00, 0.89, 2.73, 4.43, 2.73, 0.89, 0.00, 0.33, 0.22]
            },
            {
                "4-(2-methoxyphenyl)oxazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 0.50, 2.19, 4.19, 20.72, 498.58, 5643.83, 1112.74, 2632.67, 20.64, 3.58, 1.50],
                [0.00, 0.07, 0.14, 0.11, 2.07, 5.07, 7.21, 5.07, 2.07, 0.11, 0.14, 0.07]
            },
            {
                "4-(2-methoxyphenyl)-1-methylimidazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.08, 6.46, 8.76, 6.68, 2.30, 0.00, 2.08, 6.46, 8.76, 6.68, 2.30],
                [15.40, 12.01, 2.17, 0.00, 8.11, 211.88, 2896.70, 669.94, 2590.05, 18.90, 3.96, 16.20],
                [0.68, 0.68, 0.51, 0.00, 1.29, 3.75, 5.59, 3.75, 1.29, 0.00, 0.51, 0.68]
            },
            {
                "4-(2-methoxyphenyl)isoxazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 0.67, 2.37, 4.10, 16.40, 242.53, 2119.82, 560.84, 2139.42, 28.34, 3.69, 1.41],
                [0.00, 0.11, 0.30, 0.28, 2.02, 4.60, 5.96, 4.60, 2.02, 0.28, 0.30, 0.11]
            },
            {
                "4-(2-ethoxyphenyl)-1-methylpyrazole",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.04, 6.42, 8.75, 6.71, 2.33, 0.00, 2.04, 6.42, 8.75, 6.71, 2.33],
                [15.52, 10.40, 2.02, 0.00, 6.83, 132.74, 1015.84, 434.45, 1180.05, 30.72, 4.02, 17.70],
                [0.31, 0.43, 0.39, 0.00, 1.59, 3.94, 5.23, 3.94, 1.59, 0.00, 0.39, 0.43]
            },
            {
                "4-(2-methoxy-5-methylphenyl)-1-methylpyrazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.14, 6.52, 8.76, 6.63, 2.24, 0.00, 2.14, 6.52, 8.76, 6.63, 2.24],
                [0.00, 1.24, 3.23, 28.50, 490.97, 302.49, 541.35, 122.05, 12.06, 3.45, 2.22, 0.72],
                [0.19, 0.31, 0.35, 0.00, 1.31, 3.58, 4.95, 3.58, 1.31, 0.00, 0.35, 0.31]
            },
            {
                "1-ethyl-4-(2-methoxyphenyl)pyrazole",
                "ortho ring aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.16, 6.54, 8.76, 6.60, 2.22, 0.00, 2.16, 6.54, 8.76, 6.60, 2.22],
                [0.00, 1.25, 3.34, 27.89, 2151.20, 542.30, 2087.04, 223.95, 14.85, 3.65, 2.27, 0.73],
                [0.20, 0.31, 0.35, 0.00, 1.32, 3.58, 4.88, 3.58, 1.32, 0.00, 0.35, 0.31]
            },
            {
                "4-(2-methoxyphenyl)isothiazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.16, 6.55, 8.76, 6.60, 2.22, 0.00, 2.16, 6.55, 8.76, 6.60, 2.22],
                [0.00, 1.29, 3.61, 35.78, 709.15, 372.52, 678.41, 137.99, 13.86, 3.99, 2.45, 0.79],
                [0.00, 0.17, 0.39, 0.24, 1.53, 3.77, 5.04, 3.77, 1.53, 0.24, 0.39, 0.17]
            },
            {
                "3-(2-ethoxyphenyl)furan",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.14, 6.53, 8.76, 6.62, 2.24, 0.00, 2.14, 6.53, 8.76, 6.62, 2.24],
                [0.00, 1.22, 3.44, 35.49, 1121.97, 436.39, 933.35, 154.32, 13.04, 3.63, 2.32, 0.83],
                [0.26, 0.40, 0.39, 0.00, 1.35, 3.54, 4.88, 3.54, 1.35, 0.00, 0.39, 0.40]
            },
            {
                "3-(2-methoxy-5-methylphenyl)furan",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.17, 6.55, 8.76, 6.60, 2.22, 0.00, 2.17, 6.55, 8.76, 6.60, 2.22],
                [0.00, 1.31, 3.50, 37.59, 889.54, 390.63, 837.25, 140.67, 12.33, 3.62, 2.26, 0.68],
                [0.14, 0.27, 0.34, 0.00, 1.10, 3.21, 4.61, 3.21, 1.10, 0.00, 0.34, 0.27]
            },
            {
                "1-ethyl-3-(2-methoxyphenyl)pyrrole",
                "ortho ring aryl ether",
                [10, 11, 12, 13],
                [0.00, 2.23, 6.61, 8.76, 6.53, 2.15, 0.00, 2.23, 6.61, 8.76, 6.53, 2.15],
                [0.00, 0.68, 2.07, 3.01, 10.34, 104.52, 456.25, 277.34, 398.86, 30.31, 3.01, 1.18],
                [0.65, 0.76, 0.68, 0.00, 0.71, 2.38, 3.52, 2.38, 0.71, 0.00, 0.68, 0.76]
            },
            {
                "3-(2-methoxyphenyl)-5-methylfuran",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.22, 6.60, 8.76, 6.54, 2.16, 0.00, 2.22, 6.60, 8.76, 6.54, 2.16],
                [0.00, 0.68, 2.22, 3.54, 13.19, 156.30, 882.58, 375.72, 900.02, 28.21, 3.28, 1.28],
                [0.20, 0.33, 0.38, 0.00, 1.06, 3.12, 4.44, 3.12, 1.06, 0.00, 0.38, 0.33]
            },
            {
                "4-(2-ethoxyphenyl)isothiazole",
                "ortho ring aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.22, 6.60, 8.76, 6.54, 2.16, 0.00, 2.22, 6.60, 8.76, 6.54, 2.16],
                [0.00, 0.85, 2.44, 3.92, 14.15, 145.06, 725.67, 404.65, 820.07, 36.07, 3.58, 1.26],
                [0.00, 0.17, 0.29, 0.09, 1.62, 3.93, 5.19, 3.93, 1.62, 0.09, 0.29, 0.17]
            },
            {
                "4-(2-methoxyphenyl)-1H-pyrazole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.15, 6.53, 8.76, 6.61, 2.23, 0.00, 2.15, 6.53, 8.76, 6.61, 2.23],
                [0.00, 1.30, 3.31, 30.15, 511.39, 308.15, 573.13, 122.68, 11.99, 3.50, 2.21, 0.67],
                [0.11, 0.24, 0.30, 0.00, 1.40, 3.74, 5.09, 3.74, 1.40, 0.00, 0.30, 0.24]
            },
            {
                "3-(2-methoxyphenyl)-1H-pyrrole",
                "ortho ring aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.23, 6.61, 8.76, 6.53, 2.15, 0.00, 2.23, 6.61, 8.76, 6.53, 2.15],
                [0.00, 0.69, 2.11, 3.14, 10.64, 105.60, 459.37, 277.61, 401.74, 30.04, 3.07, 1.19],
                [0.58, 0.70, 0.63, 0.00, 0.79, 2.58, 3.73, 2.58, 0.79, 0.00, 0.63, 0.70]
            },
        };
}
