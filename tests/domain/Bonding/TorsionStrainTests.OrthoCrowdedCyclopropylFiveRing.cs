using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The cyclopropyl–aryl bonds that the five-membered ring's sulfur and oxygen were placed on, against relaxed scans
    /// with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint of 10⁵, swept both
    /// ways from the record and twelve embedded and minimised starts, the lowest energy kept at each angle and the lower
    /// of each angle and its mirror taken, as each molecule is its own mirror image; the dihedral runs from the
    /// substituted ring neighbour of the aryl carbon to the cyclopropyl's hydrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoCrowdedCyclopropylFiveRingFittedScans =>
        new()
        {
            {
                "2-cyclopropyl-3-methylthiophene",
                [1, 5, 6, 14],
                [2.50, 2.17, 0.79, 0.00, 1.70, 4.27, 4.85, 4.27, 1.70, 0.00, 0.79, 2.17]
            },
            {
                "2-cyclopropyl-3-methylfuran",
                [1, 5, 6, 14],
                [0.73, 0.48, 0.00, 0.08, 1.63, 3.55, 3.72, 3.55, 1.63, 0.08, 0.00, 0.48]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to a thiophene's, a thiazole's, an isoxazole's, a pyrazole's, a
    /// benzothiophene's, a benzofuran's or an indole's carbon whose ring neighbour carries a methyl or a chlorine, or
    /// is a fused ring's carbon, against relaxed scans made as the fitted ones above. MMFF94 gives these bonds no
    /// torsion terms (0.00 kcal/mol), and a rigid turn drives the cyclopropyl's carbons into the substituent or the
    /// peri hydrogen (the whole field tops at 14 to 49 kcal/mol), while the relaxed scans rest the hydrogen
    /// perpendicular to the ring and rise to 3.3 to 5.9 kcal/mol with the carbons towards the substituent, about half
    /// what a six-membered ring's substituent gives. Before this form they read r −0.99 to 0.83, the aryl ring's term
    /// putting the hydrogen in the ring's plane. 4-Cyclopropyl-3,5-dimethylisoxazole's and
    /// 4-cyclopropyl-1,3,5-trimethylpyrazole's carbons have a methyl on either side and rise on both.
    /// 5-Cyclopropyl-1,4-dimethylpyrazole, 4-cyclopropyl-5-methylthiazole, 2-cyclopropyl-1-methylimidazole and
    /// 2-cyclopropyl-1-methylbenzimidazole stay out: they read their relaxed scans at r 0.97 to 0.98 before this form
    /// too. The columns are the rigid turn's torsion terms and whole field, in RDKit's MMFF94, then the relaxed scan.
    /// </summary>
    public static HeldOutScanTable OrthoCrowdedCyclopropylFiveRingScans =>
        new()
        {
            {
                "3-cyclopropyl-2-methylthiophene",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 5, 6, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.51, 2.75, 0.71, 0.00, 6.39, 44.56, 16.01, 28.13, 23.38, 0.85, 1.03, 2.73],
                [2.38, 2.04, 0.36, 0.00, 1.55, 4.04, 4.49, 4.04, 1.55, 0.00, 0.36, 2.04]
            },
            {
                "3-chloro-2-cyclopropylthiophene",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 5, 6, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.26, 2.14, 0.79, 0.01, 6.83, 18.53, 9.55, 20.89, 8.61, 0.00, 0.25, 1.79],
                [2.25, 1.40, 0.01, 0.00, 1.69, 4.45, 3.97, 4.45, 1.69, 0.00, 0.01, 1.40]
            },
            {
                "5-cyclopropyl-4-methylthiazole",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 5, 6, 13],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.52, 2.18, 0.60, 0.00, 6.15, 23.95, 13.85, 16.62, 16.24, 0.69, 0.98, 2.29],
                [2.37, 1.59, 0.48, 0.00, 1.49, 3.69, 4.12, 3.69, 1.49, 0.00, 0.48, 1.59]
            },
            {
                "4-cyclopropyl-3,5-dimethylisoxazole",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 6, 7, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.24, 9.40, 8.08, 0.77, 10.21, 11.83, 8.42, 16.05, 3.37, 0.00, 1.89, 12.33],
                [2.68, 2.41, 0.74, 0.00, 1.16, 3.01, 3.34, 3.01, 1.16, 0.00, 0.74, 2.41]
            },
            {
                "5-cyclopropyl-1-methylpyrazole",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 5, 6, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.15, 2.08, 0.52, 0.00, 5.44, 40.41, 14.52, 26.14, 21.23, 0.91, 0.71, 1.99],
                [2.20, 1.97, 0.58, 0.00, 1.44, 3.68, 4.20, 3.68, 1.44, 0.00, 0.58, 1.97]
            },
            {
                "4-cyclopropyl-1,3,5-trimethylpyrazole",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [1, 7, 8, 20],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.40, 31.61, 3.71, 0.00, 3.82, 18.64, 9.89, 13.73, 12.21, 1.02, 14.13, 23.00],
                [3.59, 3.29, 0.96, 0.00, 1.22, 3.40, 4.06, 3.40, 1.22, 0.00, 0.96, 3.29]
            },
            {
                "3-cyclopropyl-1-benzothiophene",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [4, 3, 2, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.15, 48.57, 9.12, 0.00, 0.64, 2.42, 2.43, 2.63, 0.81, 0.18, 10.63, 40.25],
                [4.46, 5.93, 1.80, 0.00, 0.39, 1.75, 2.20, 1.75, 0.39, 0.00, 1.80, 5.93]
            },
            {
                "3-cyclopropyl-1-benzofuran",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [4, 3, 2, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.35, 12.33, 4.02, 0.09, 0.65, 1.73, 1.76, 1.67, 0.59, 0.00, 3.58, 13.58],
                [3.29, 3.53, 1.14, 0.00, 0.40, 1.30, 1.60, 1.30, 0.40, 0.00, 1.14, 3.53]
            },
            {
                "3-cyclopropyl-1-methylindole",
                "ortho-crowded cyclopropyl five-ring C–CH",
                [4, 3, 2, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.88, 18.34, 5.68, 0.10, 0.59, 1.77, 1.68, 1.65, 0.48, 0.00, 5.17, 20.82],
                [3.16, 4.34, 1.39, 0.00, 0.32, 1.26, 1.53, 1.26, 0.32, 0.00, 1.39, 4.34]
            },
        };

    /// <summary>
    /// Read straight, a cyclopropyl's bond to an unsaturated carbon whose two other neighbours are unsaturated atoms
    /// joined with it through two more, a ring of five, one of them a carbon or a nitrogen with three heavy neighbours:
    /// the form a·(½(1 + cos θ))³ + b·(½(1 − cos θ))³ of the hydrogen's dihedral to one neighbour, a the height where the
    /// cyclopropyl's carbons meet the other and b this one (1.7 a nitrogen or an oxygen with two neighbours, 2.4 a
    /// sulfur with two, a carbon with a hydrogen or with two neighbours only or a nitrogen with a hydrogen, 3.8 a carbon
    /// or a nitrogen with three heavy neighbours), from its least to its most over a turn; else null.
    /// </summary>
    internal static double? OrthoCrowdedCyclopropylFiveRingStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        double? Height(int atom)
        {
            var around = graph.Around(atom);
            var heavy = around.Count(other => elements[other] != AtomicNumber.Hydrogen);
            var element = elements[atom];
            if (around.Count == 2 && (element == AtomicNumber.Nitrogen || element == AtomicNumber.Oxygen))
                return 1.7;
            if (around.Count == 2 && element == AtomicNumber.Sulfur)
                return 2.4;
            if (element != AtomicNumber.Carbon && element != AtomicNumber.Nitrogen)
                return null;
            return (around.Count, heavy) switch
            {
                (2, 2) when element == AtomicNumber.Carbon => 2.4,
                (3, 2) => 2.4,
                (3, 3) => 3.8,
                _ => null,
            };
        }

        return OrthoCrowdedCyclopropylStraight(read, UnsaturatedFiveRing, Height, 3.8, 3);
    }

    /// <summary>Whether two neighbours of an atom are joined through two more unsaturated atoms, none of them it.</summary>
    private static bool UnsaturatedFiveRing(StraightGraph graph, int atom, int one, int other) =>
        graph
            .Around(one)
            .Where(a => a != atom && a != other && graph.Unsaturated(a))
            .Any(a =>
                graph
                    .Around(a)
                    .Any(b =>
                        b != one && b != atom && b != other && graph.Unsaturated(b) && graph.Around(b).Contains(other)
                    )
            );
}
