using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six against an oxygen whose other neighbour is a
    /// carbon with single bonds only, with a ring carbon beside it that carries, by a bond from which no path leads back
    /// to the ether's ring, a carbon with a double bond to an oxygen that has no other neighbour, whose other neighbour,
    /// if any, is a carbon with single bonds only, an aromatic carbon or an oxygen that carries such a carbon, and, on
    /// its other side, a ring carbon with no heavy substituent or a ring nitrogen with two neighbours: ((1 + cos θ) / 2)²
    /// from the acyl-bearing ring carbon to the ether's carbon. Null for any other bond.
    /// </summary>
    internal static double? OrthoAcylArylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (aryl, oxygen, ether, ortho, other) in StraightSixRingEtherSides(read))
            if (StraightOrthoEtherAlkyl(graph, other, aryl) == false && StraightOrthoAcyl(graph, ortho, aryl))
                return Math.Pow((1 + Math.Cos(StraightDihedral(graph, ortho, aryl, oxygen, ether))) / 2, 2);

        return null;
    }

    /// <summary>
    /// Whether an aromatic ring carbon beside the ether's carbon carries an aldehyde's, a ketone's or an ester's
    /// carbonyl carbon by a bond from which no path leads back to the ether's ring.
    /// </summary>
    private static bool StraightOrthoAcyl(StraightGraph graph, int ortho, int aryl)
    {
        var elements = graph.Elements;
        return StraightOrthoGroup(graph, ortho, aryl) is >= 0 and var acyl
            && graph.Carbonyl(acyl)
            && graph
                .Around(acyl)
                .Where(atom =>
                    atom != ortho && atom != graph.DoubleOxygen(acyl) && elements[atom] != AtomicNumber.Hydrogen
                )
                .ToList()
                is var substituents
            && substituents.Count <= 1
            && substituents.All(substituent =>
                graph.Alkyl(substituent)
                || graph.ArylCarbon(substituent)
                || elements[substituent] == AtomicNumber.Oxygen
                    && graph.Around(substituent).Where(atom => atom != acyl).ToList() is [var esterCarbon]
                    && graph.Alkyl(esterCarbon)
            );
    }

    /// <summary>
    /// The held-out ring–O bonds of aryl ethers beside an ortho aldehyde, ketone or ester: 2′-methoxyacetophenone's,
    /// which was held beside its torsion terms, 2′-ethoxyacetophenone's, 2-methoxybenzaldehyde's, methyl 2-methoxy- and
    /// 2-ethoxybenzoate's, 2-methoxybenzophenone's and 1-(2-methoxypyridin-3-yl)ethanone's, whose ring nitrogen stands
    /// on the oxygen's other side, against relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral
    /// held, from the record and sixteen embedded conformers, swept both ways and again from each angle's best until
    /// nothing changes, the lowest kept, each point the lower of the angle and its mirror (each molecule its own mirror
    /// image). The columns are the rigid turn's torsion terms and whole field, then that scan. The terms are anisole's
    /// twofold term (7.6 to 8.8 kcal/mol), which the scans contradict (r −0.18 to −0.50), while a rigid turn drives the
    /// ether's carbon into the acyl group (the whole field 296 to 2,831 kcal/mol). The scans rest the ether's carbon in
    /// the plane anti to the acyl group, 0.2 to 5.1 kcal/mol a quarter of a turn out of it and 3.8 to 15.8 syn; the
    /// ortho alkyl's form is lent to them as it stands (nothing was shaped on these; 2′-methoxyacetophenone's scan
    /// chose it). Before it each read the twofold term (r −0.18 to −0.50 beside the scans). An N,N-dimethylbenzamide's,
    /// whose amide stands twisted out of the ring's plane and whose scan is lopsided between an angle and its mirror,
    /// and an acid's, whose hydroxyl meets the ether's oxygen, are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAcylArylEtherScans =>
        new()
        {
            {
                "2'-methoxyacetophenone",
                "ortho acyl aryl ether",
                [3, 8, 9, 10],
                [0.00, 1.97, 6.33, 8.73, 6.77, 2.40, 0.00, 1.97, 6.33, 8.73, 6.77, 2.40],
                [107.91, 7.62, 0.00, 2.05, 3.63, 18.01, 57.81, 11.92, 2.15, 0.20, 7.06, 295.80],
                [7.04, 4.98, 2.48, 0.70, 0.56, 0.22, 0.00, 0.22, 0.56, 0.70, 2.48, 4.98]
            },
            {
                "2'-ethoxyacetophenone",
                "ortho acyl aryl ether",
                [1, 2, 3, 8],
                [0.00, 2.28, 6.66, 8.76, 6.48, 2.10, 0.00, 2.28, 6.66, 8.76, 6.48, 2.10],
                [1460.14, 1160.28, 23.57, 4.89, 2.62, 0.86, 0.00, 1.34, 4.51, 76.92, 1047.28, 2831.03],
                [7.23, 5.16, 2.56, 0.64, 0.52, 0.23, 0.00, 0.23, 0.52, 0.64, 2.56, 5.16]
            },
            {
                "2-methoxybenzaldehyde",
                "ortho acyl aryl ether",
                [9, 8, 7, 2],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [214.19, 1426.72, 29.56, 5.79, 3.24, 1.14, 0.00, 1.14, 3.24, 5.79, 29.56, 1426.67],
                [9.99, 7.30, 4.31, 1.98, 1.22, 0.45, 0.00, 0.45, 1.22, 1.98, 4.31, 7.30]
            },
            {
                "methyl-2-methoxybenzoate",
                "ortho acyl aryl ether",
                [11, 10, 9, 4],
                [0.00, 2.05, 6.42, 8.75, 6.70, 2.33, 0.00, 2.05, 6.42, 8.75, 6.70, 2.33],
                [310.00, 229.56, 261.39, 10.99, 2.39, 0.66, 0.00, 1.34, 2.89, 4.30, 8.88, 72.38],
                [3.79, 2.68, 1.32, 0.75, 0.28, 0.15, 0.00, 0.15, 0.28, 0.75, 1.32, 2.68]
            },
            {
                "methyl-2-ethoxybenzoate",
                "ortho acyl aryl ether",
                [1, 2, 3, 8],
                [0.00, 2.04, 6.41, 8.75, 6.71, 2.34, 0.00, 2.04, 6.41, 8.75, 6.71, 2.34],
                [316.53, 269.77, 290.77, 10.71, 2.18, 0.51, 0.00, 1.48, 2.85, 4.17, 8.82, 75.26],
                [3.91, 2.80, 1.36, 0.59, 0.12, 0.08, 0.00, 0.08, 0.12, 0.59, 1.36, 2.80]
            },
            {
                "2-methoxybenzophenone",
                "ortho acyl aryl ether",
                [15, 14, 13, 8],
                [0.00, 2.25, 6.63, 8.76, 6.51, 2.13, 0.00, 2.25, 6.63, 8.76, 6.51, 2.13],
                [420.75, 100.50, 10.38, 3.74, 2.43, 0.79, 0.00, 1.27, 7.04, 89.95, 301.02, 366.97],
                [4.27, 2.46, 0.84, 0.17, 0.46, 0.23, 0.00, 0.23, 0.46, 0.17, 0.84, 2.46]
            },
            {
                "1-(2-methoxypyridin-3-yl)ethanone",
                "ortho acyl aryl ether",
                [0, 1, 2, 7],
                [0.00, 1.98, 5.77, 7.58, 5.60, 1.81, 0.00, 1.98, 5.77, 7.58, 5.60, 1.81],
                [1908.87, 1838.18, 33.93, 6.96, 3.84, 1.13, 0.00, 1.40, 5.30, 68.85, 2692.24, 2812.52],
                [15.79, 12.82, 8.71, 5.11, 2.90, 0.83, 0.00, 0.83, 2.90, 5.11, 8.71, 12.82]
            },
        };
}
