using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of five against an oxygen whose other neighbour is a
    /// carbon with single bonds only, with a ring nitrogen beside it that has three neighbours, one a carbon with single
    /// bonds only and the other unsaturated, and, on its other side, a ring nitrogen with two neighbours or a ring carbon
    /// with no heavy substituent: (1 + cos θ) / 2 from that nitrogen to the ether's carbon. Null for any other bond.
    /// </summary>
    internal static double? NAlkylAzolylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, oxygen, _, _) in read.BothWays)
        {
            if (
                StraightAlkylEtherRingCarbon(graph, ring, oxygen) is not (var ether, var first, var second)
                || !Reaches(graph, first, second, ring, 3)
                || Reaches(graph, first, second, ring, 2)
            )
                continue;
            foreach (var (nitrogen, other) in new[] { (first, second), (second, first) })
            {
                var onNitrogen = graph.Around(nitrogen).Where(atom => atom != ring).ToList();
                var alkylated =
                    elements[nitrogen] == AtomicNumber.Nitrogen
                    && onNitrogen.Count == 2
                    && onNitrogen.Count(graph.Alkyl) == 1
                    && onNitrogen.Count(graph.Unsaturated) == 1;
                if (alkylated && StraightOrthoEtherAlkyl(graph, other, ring) == false)
                    return (1 + Math.Cos(StraightDihedral(graph, nitrogen, ring, oxygen, ether))) / 2;
            }
        }

        return null;
    }

    /// <summary>
    /// The held-out ring–O bonds of azolyl ethers beside an N-alkyl ring nitrogen: 2-ethoxy-1-methylbenzimidazole's,
    /// which was held beside its torsion terms, 2-methoxy-1-methyl- and 1-ethyl-2-methoxybenzimidazole's, 2-methoxy- and
    /// 2-ethoxy-1-methylimidazole's, with the ring's N3 on the oxygen's other side, and 5-methoxy-1-methylpyrazole's,
    /// with a CH there, against relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held, from
    /// the record and sixteen embedded conformers, swept both ways and again from each angle's best until nothing
    /// changes, the lowest kept, each point the lower of the angle and its mirror (each molecule its own mirror image).
    /// The columns are the rigid turn's torsion terms and whole field, then that scan. The terms are a twofold term
    /// (7.2 kcal/mol), lowest in the ring's plane on either side, which the scans contradict (r 0.00 to 0.10), while a
    /// rigid turn drives the ether's carbon into the N-alkyl (the whole field 67 to 270 kcal/mol). The scans rest the
    /// ether's carbon in the plane anti to the N-alkyl and rise steadily to the syn form (9.2 to 16.2 kcal/mol), a
    /// onefold curve, which the form is, as it stands: nothing was fitted on these. Before it each read the twofold
    /// term (r 0.00 to 0.10 beside the scans). The 2-alkoxy-1H-imidazoles, whose N–H takes the alkyl's place, are not
    /// among them: their rigid turns do not clash (16 to 18 kcal/mol), and their scans level off from a quarter of a
    /// turn out of the plane to the syn form.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NAlkylAzolylEtherScans =>
        new()
        {
            {
                "2-ethoxy-1-methylbenzimidazole",
                "N-alkyl azolyl ether",
                [1, 2, 3, 4],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 1.62, 5.24, 8.82, 37.49, 269.79, 129.32, 145.85, 15.94, 8.42, 5.26, 1.65],
                [0.00, 1.35, 4.66, 7.83, 10.25, 12.66, 14.59, 12.66, 10.25, 7.83, 4.66, 1.35]
            },
            {
                "2-methoxy-1-methylbenzimidazole",
                "N-alkyl azolyl ether",
                [0, 1, 2, 3],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 1.63, 5.28, 8.88, 36.32, 247.27, 122.23, 138.75, 15.83, 8.49, 5.30, 1.66],
                [0.00, 1.36, 4.71, 7.89, 10.26, 12.59, 14.45, 12.59, 10.26, 7.89, 4.71, 1.36]
            },
            {
                "1-ethyl-2-methoxybenzimidazole",
                "N-alkyl azolyl ether",
                [5, 4, 3, 6],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [0.00, 1.63, 5.22, 12.90, 42.31, 96.62, 140.03, 146.88, 43.62, 9.07, 5.28, 1.64],
                [0.00, 1.36, 4.66, 8.05, 10.86, 14.16, 16.24, 14.16, 10.86, 8.05, 4.66, 1.36]
            },
            {
                "2-methoxy-1-methylimidazole",
                "N-alkyl azolyl ether",
                [0, 1, 2, 3],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.66, 5.34, 8.86, 23.87, 47.63, 67.30, 47.63, 23.87, 8.86, 5.34, 1.66],
                [0.00, 1.39, 4.77, 8.03, 10.33, 12.28, 13.73, 12.28, 10.33, 8.03, 4.77, 1.39]
            },
            {
                "2-ethoxy-1-methylimidazole",
                "N-alkyl azolyl ether",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.66, 5.30, 8.81, 24.58, 49.67, 70.77, 49.67, 24.58, 8.81, 5.30, 1.66],
                [0.00, 1.37, 4.73, 7.97, 10.33, 12.34, 13.85, 12.34, 10.33, 7.97, 4.73, 1.37]
            },
            {
                "5-methoxy-1-methylpyrazole",
                "N-alkyl azolyl ether",
                [0, 1, 2, 6],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [104.41, 83.89, 11.57, 5.91, 3.87, 1.24, 0.00, 1.26, 3.90, 6.40, 34.39, 151.48],
                [9.15, 7.96, 6.45, 5.15, 3.47, 1.12, 0.00, 1.12, 3.47, 5.15, 6.45, 7.96]
            },
        };
}
