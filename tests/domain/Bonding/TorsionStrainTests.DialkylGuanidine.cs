using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is any atom,
    /// against a nitrogen whose two heavy neighbours beyond are a carbon and a carbon with three nitrogens and no other
    /// neighbour, one of its bonds a plain double bond to a nitrogen other than the bond's own that has two neighbours,
    /// and whose other two nitrogens have no heavy neighbour but it: the dihedral θ from the first carbon's neighbour to
    /// the nitrogen's other carbon, 0.096 cos θ + 0.423 cos 2θ − 0.007 cos 3θ + 0.052 cos 4θ, read from its least to
    /// its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? DialkylGuanidineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, nitrogen, onMethylene, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || onMethylene is not [var chain]
                || onNitrogen is not [var first, var second]
            )
                continue;
            var (centre, other) = Centre(first) ? (first, second) : (second, first);
            if (elements[other] != AtomicNumber.Carbon || !Centre(centre))
                continue;
            return StraightShareOverTurn(
                angle =>
                    0.096 * Math.Cos(angle)
                    + 0.423 * Math.Cos(2 * angle)
                    - 0.007 * Math.Cos(3 * angle)
                    + 0.052 * Math.Cos(4 * angle),
                StraightDihedral(graph, chain, methylene, nitrogen, other)
            );

            bool Centre(int atom)
            {
                if (elements[atom] != AtomicNumber.Carbon)
                    return false;
                var around = graph.Around(atom);
                var doubles = graph.BondsOf(atom).Where(StraightGraph.PlainDouble).ToList();
                return around.Count == 3
                    && doubles.Count == 1
                    && !doubles[0].Contains(nitrogen)
                    && graph.Around(doubles[0].GetOtherAtom(atom)).Count == 2
                    && around.All(n => elements[n] == AtomicNumber.Nitrogen)
                    && around.All(n =>
                        n == nitrogen || graph.Around(n).All(o => o == atom || elements[o] == AtomicNumber.Hydrogen)
                    );
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the dialkylguanidine's CH2 form was shaped on: the CH2–N bonds of
    /// 1-ethyl-1-methylguanidine and 1-methyl-1-propylguanidine, against relaxed scans made as the held-out ones below,
    /// and their other bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> DialkylGuanidineFittedScans =>
        new()
        {
            {
                "1-ethyl-1-methylguanidine",
                [0, 1, 2, 3],
                [4.35, 3.45, 1.05, 0.00, 1.73, 2.58, 5.23, 2.58, 1.73, 0.00, 1.05, 3.45]
            },
            {
                "1-ethyl-1-methylguanidine",
                [1, 2, 4, 5],
                [0.00, 5.60, 12.29, 13.37, 7.76, 1.08, 0.00, 5.60, 12.29, 13.37, 7.76, 1.08]
            },
            {
                "1-methyl-1-propylguanidine",
                [0, 1, 2, 3],
                [2.99, 1.60, 0.01, 1.25, 2.84, 1.90, 0.70, 1.83, 2.86, 1.34, 0.00, 1.50]
            },
            {
                "1-methyl-1-propylguanidine",
                [1, 2, 3, 4],
                [4.57, 3.64, 1.10, 0.00, 0.43, 1.25, 4.05, 1.25, 0.43, 0.00, 1.10, 3.64]
            },
            {
                "1-methyl-1-propylguanidine",
                [2, 3, 5, 6],
                [0.00, 5.60, 12.30, 13.39, 7.78, 1.09, 0.00, 5.60, 12.30, 13.39, 7.78, 1.09]
            },
        };

    /// <summary>
    /// The held-out CH2–N bonds of neutral guanidines whose nitrogen carries two carbons, against relaxed scans: each
    /// 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad², from the built minimum and ten embedded conformers, then from the neighbouring points' minima
    /// swept both ways until none is lower, the lowest kept, in kcal/mol above the lowest point; each molecule is its
    /// own mirror image, and takes at each point the lower of the angle and its mirror. The torsion terms about these
    /// bonds span only 0.3 to 0.7 kcal/mol, less than RT, and a rigid turn's whole field is ruled by the chain meeting
    /// the guanidine's NH2 or the nitrogen's other carbon (32 to 757 kcal/mol); the relaxed scans put the chain about a
    /// quarter of a turn from the nitrogen's other carbon, and highest eclipsing it or the guanidine's carbon (4.6 to
    /// 15 kcal/mol). Before this form the reading followed them at r 0.71 to 0.84. The cations, whose charge holds the
    /// nitrogen flat, are not of the class: the reading follows their relaxed scans as it stands (r 0.89 on
    /// 1-ethyl-1-methylguanidinium and 1-methyl-1-propylguanidinium).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DialkylGuanidineScans =>
        new()
        {
            {
                "1-butyl-1-methylguanidine",
                "guanidine N–CH2",
                [2, 3, 4, 5],
                [0.42, 0.58, 0.16, 0.00, 0.42, 0.58, 0.16, 0.00, 0.42, 0.58, 0.16, 0.00],
                [15.90, 8.95, 1.84, 0.00, 6.08, 30.58, 42.34, 33.43, 8.52, 0.09, 5.17, 14.24],
                [4.66, 3.73, 1.18, 0.00, 0.84, 1.74, 4.43, 1.74, 0.84, 0.00, 1.18, 3.73]
            },
            {
                "1,1-diethylguanidine",
                "guanidine N–CH2",
                [0, 1, 2, 3],
                [0.20, 0.00, 0.12, 0.32, 0.20, 0.00, 0.12, 0.32, 0.20, 0.00, 0.12, 0.32],
                [16.31, 13.82, 9.47, 4.23, 1.14, 36.77, 92.36, 113.32, 21.94, 0.00, 5.63, 14.45],
                [5.08, 3.79, 1.87, 0.00, 0.50, 1.60, 4.87, 1.60, 0.50, 0.00, 1.87, 3.79]
            },
            {
                "1,1-diethylguanidine",
                "guanidine N–CH2",
                [1, 2, 3, 4],
                [0.19, 0.32, 0.13, 0.00, 0.19, 0.32, 0.13, 0.00, 0.19, 0.32, 0.13, 0.00],
                [16.81, 16.18, 10.78, 3.18, 4.24, 29.16, 50.61, 40.38, 12.65, 0.00, 4.92, 12.46],
                [5.07, 3.45, 2.09, 0.00, 0.93, 1.34, 4.90, 1.34, 0.93, 0.00, 2.09, 3.45]
            },
            {
                "1-isobutyl-1-methylguanidine",
                "guanidine N–CH2",
                [1, 3, 4, 5],
                [0.41, 0.00, 0.13, 0.53, 0.41, 0.00, 0.13, 0.53, 0.41, 0.00, 0.13, 0.53],
                [23.47, 109.75, 83.00, 1.54, 5.58, 27.36, 570.28, 757.27, 69.06, 1.91, 0.00, 7.80],
                [6.39, 3.75, 0.50, 0.40, 0.00, 0.86, 3.78, 0.86, 0.00, 0.40, 0.50, 3.75]
            },
            {
                "creatine",
                "guanidine N–CH2",
                [0, 1, 2, 3],
                [0.35, 0.00, 0.16, 0.52, 0.35, 0.00, 0.16, 0.52, 0.35, 0.00, 0.16, 0.52],
                [30.61, 16.29, 3.29, 0.62, 0.00, 53.30, 112.71, 24.45, 3.99, 1.13, 2.35, 8.07],
                [15.12, 7.49, 0.00, 0.15, 1.39, 2.14, 5.79, 2.14, 1.39, 0.15, 0.00, 7.49]
            },
            {
                "methyl-creatinate",
                "guanidine N–CH2",
                [0, 1, 2, 3],
                [0.34, 0.50, 0.16, 0.00, 0.34, 0.50, 0.16, 0.00, 0.34, 0.50, 0.16, 0.00],
                [32.64, 8.21, 2.56, 1.60, 4.87, 27.67, 128.68, 56.03, 0.00, 0.70, 3.42, 18.97],
                [5.66, 4.31, 1.16, 0.29, 0.00, 1.47, 3.47, 1.47, 0.00, 0.29, 1.16, 4.31]
            },
        };

    /// <summary>The other bonds of the held-out dialkylguanidines, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> DialkylGuanidineOtherScans =>
        new()
        {
            {
                "1-butyl-1-methylguanidine",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.82, 0.00, 1.71, 3.09, 1.61, 0.18, 1.60, 3.10, 1.72, 0.00, 0.80],
                [11.49, 7.04, 2.24, 2.18, 4.11, 2.10, 0.00, 2.08, 4.15, 2.27, 2.15, 6.84]
            },
            {
                "1-butyl-1-methylguanidine",
                "C–C",
                [1, 2, 3, 4],
                [2.98, 1.48, 0.00, 1.35, 2.87, 1.81, 0.68, 1.90, 2.84, 1.24, 0.02, 1.61],
                [10.30, 9.19, 4.56, 3.59, 3.16, 1.61, 0.00, 1.56, 3.40, 11.23, 8.74, 16.50]
            },
            {
                "1-butyl-1-methylguanidine",
                "guanidine C–N",
                [3, 4, 6, 7],
                [0.00, 5.37, 12.49, 14.25, 8.88, 1.75, 0.00, 5.37, 12.49, 14.25, 8.88, 1.75],
                [3.66, 6.25, 7.65, 7.59, 3.46, 0.00, 2.05, 6.98, 8.38, 7.95, 4.04, 0.90]
            },
            {
                "1,1-diethylguanidine",
                "guanidine C–N",
                [1, 2, 5, 6],
                [0.00, 2.64, 10.22, 15.17, 12.53, 4.95, 0.00, 2.64, 10.22, 15.17, 12.53, 4.95],
                [0.00, 3.60, 7.02, 8.86, 7.30, 4.27, 1.68, 4.10, 6.69, 8.59, 7.26, 2.96]
            },
            {
                "1-isobutyl-1-methylguanidine",
                "C–C",
                [0, 1, 3, 4],
                [3.05, 1.35, 0.00, 1.55, 3.12, 1.98, 0.68, 1.80, 2.91, 1.73, 0.74, 2.11],
                [17.89, 16.55, 14.43, 7.37, 26.95, 22.30, 20.74, 3.55, 2.81, 1.13, 0.00, 4.95]
            },
            {
                "1-isobutyl-1-methylguanidine",
                "guanidine C–N",
                [3, 4, 6, 7],
                [0.00, 1.91, 9.12, 14.41, 12.49, 5.29, 0.00, 1.91, 9.12, 14.41, 12.49, 5.29],
                [2.78, 1.11, 6.00, 50.02, 32.44, 11.32, 2.60, 0.00, 3.62, 13.48, 43.39, 13.78]
            },
            {
                "creatine",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.00, 0.57, 2.00, 2.94, 2.50, 1.26, 0.64, 1.27, 2.42, 2.85, 2.09, 0.75],
                [0.45, 0.00, 1.50, 2.85, 3.25, 3.48, 3.63, 4.86, 6.82, 5.36, 4.06, 2.33]
            },
            {
                "creatine",
                "guanidine C–N",
                [0, 1, 6, 7],
                [0.00, 5.44, 12.66, 14.43, 8.99, 1.78, 0.00, 5.44, 12.66, 14.43, 8.99, 1.78],
                [0.00, 1.30, 9.36, 12.23, 11.04, 9.35, 5.26, 3.79, 7.62, 11.77, 11.34, 6.30]
            },
            {
                "methyl-creatinate",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.00, 0.73, 2.09, 2.87, 2.43, 1.28, 0.64, 1.26, 2.49, 2.94, 2.02, 0.59],
                [0.10, 1.88, 3.62, 5.72, 10.37, 8.23, 4.35, 3.63, 3.40, 3.15, 1.86, 0.00]
            },
            {
                "methyl-creatinate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.78, 8.85, 13.02, 10.78, 4.12, 0.63, 4.51, 11.09, 12.92, 8.51, 2.51],
                [27.53, 18.73, 14.08, 13.00, 9.63, 3.22, 0.00, 3.75, 10.36, 13.95, 20.30, 25.23]
            },
            {
                "methyl-creatinate",
                "guanidine C–N",
                [0, 1, 7, 8],
                [0.00, 1.83, 9.07, 14.49, 12.66, 5.42, 0.00, 1.83, 9.07, 14.49, 12.66, 5.42],
                [0.00, 6.52, 11.57, 11.84, 7.55, 3.94, 5.58, 9.72, 11.34, 12.42, 9.30, 0.97]
            },
        };
}
