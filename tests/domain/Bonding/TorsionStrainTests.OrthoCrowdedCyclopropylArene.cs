using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The cyclopropyl–aryl bonds that the crowded arene's heights and power were read off, against relaxed scans with
    /// RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint of 10⁵, swept both ways
    /// from each of twelve embedded and minimised starts, the record the lowest of them, the lowest energy kept at each
    /// angle and the lower of each angle and its mirror taken, as each molecule is its own mirror image; the dihedral
    /// runs from a ring neighbour of the aryl carbon to the cyclopropyl's hydrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoCrowdedCyclopropylAreneFittedScans =>
        new()
        {
            {
                "1-cyclopropyl-2-methylbenzene",
                [4, 3, 2, 14],
                [8.20, 6.70, 2.44, 0.00, 0.48, 2.57, 3.13, 2.57, 0.48, 0.00, 2.44, 6.70]
            },
            {
                "2-cyclopropyl-3-phenylpyridine",
                [4, 3, 2, 19],
                [7.95, 6.50, 2.48, 0.14, 0.00, 0.74, 1.48, 0.74, 0.00, 0.14, 2.48, 6.50]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to a benzene's, a pyridine's, a pyrimidine's, a naphthalene's or a
    /// quinoline's carbon whose ring neighbour carries a methyl, an aryl ring, a chlorine or a methoxy group, or is a
    /// fused ring's carbon, against relaxed scans made as the fitted ones above, pitavastatin's
    /// 2-cyclopropyl-3-arylquinoline and its pyridine forms among them. MMFF94 gives these bonds no torsion terms (0.00 kcal/mol), and a rigid turn drives the
    /// cyclopropyl's carbons into the substituent (the whole field tops at 22 to 308 kcal/mol), while the relaxed scans
    /// rest the hydrogen perpendicular to the ring and rise to 5 to 12 kcal/mol with the carbons towards the
    /// substituent. Before this form they read r −1.00 to −0.57, the aryl ring's term putting the hydrogen in the
    /// ring's plane. 4-Cyclopropyl-3-(4-fluorophenyl)quinoline's carbon has a crowded neighbour on either side, the aryl
    /// ring and the fused carbon with its peri hydrogen, and 2-cyclopropyl-1,3-dimethylbenzene's a methyl on either
    /// side; each rises on both. 1-Cyclopropyl-2-fluorobenzene stays out: a rigid turn of it tops at 8.8 kcal/mol,
    /// about twice its relaxed scan's 4.6, and this form reads it at r 0.82 beside that whole field and 0.98 beside the
    /// relaxed scan (−0.65 and −0.83 before). The columns are the rigid turn's torsion terms and whole field, in
    /// RDKit's MMFF94, then the relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoCrowdedCyclopropylAreneScans =>
        new()
        {
            {
                "2-cyclopropyl-3-phenylquinoline",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 23],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [55.29, 41.56, 57.52, 11.72, 0.11, 0.77, 1.60, 1.40, 0.00, 0.57, 14.20, 46.78],
                [7.89, 6.41, 2.37, 0.00, 0.03, 0.59, 1.31, 0.59, 0.03, 0.00, 2.37, 6.41]
            },
            {
                "2-cyclopropyl-3-(4-fluorophenyl)-4-methylpyridine",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 21],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [46.90, 47.82, 23.82, 1.96, 0.00, 1.38, 1.92, 1.19, 0.08, 6.30, 40.12, 43.90],
                [8.89, 7.22, 3.18, 0.44, 0.00, 1.00, 1.71, 1.00, 0.00, 0.44, 3.18, 7.22]
            },
            {
                "2-cyclopropyl-3-methylpyridine",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [51.89, 62.36, 19.47, 0.65, 0.00, 1.60, 2.09, 1.19, 0.03, 3.78, 76.45, 45.32],
                [7.71, 6.58, 2.66, 0.80, 0.00, 1.09, 1.77, 1.09, 0.00, 0.80, 2.66, 6.58]
            },
            {
                "3-cyclopropyl-2-methylpyridine",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [40.35, 33.01, 42.25, 1.85, 0.77, 3.81, 2.95, 3.53, 0.49, 0.00, 18.02, 46.13],
                [7.47, 6.04, 2.14, 0.47, 0.00, 1.92, 2.40, 1.92, 0.00, 0.47, 2.14, 6.04]
            },
            {
                "2-cyclopropylbiphenyl",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 19],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [66.74, 41.40, 65.01, 14.38, 1.75, 4.61, 3.59, 4.90, 1.28, 0.00, 11.91, 50.43],
                [8.01, 6.16, 1.80, 0.41, 0.00, 1.77, 2.36, 1.77, 0.00, 0.41, 1.80, 6.16]
            },
            {
                "1-chloro-2-cyclopropylbenzene",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [19.04, 46.64, 15.01, 0.00, 0.39, 3.46, 3.05, 4.20, 0.94, 0.34, 15.63, 37.62],
                [6.32, 8.31, 1.84, 0.00, 0.19, 1.47, 2.00, 1.47, 0.19, 0.00, 1.84, 8.31]
            },
            {
                "1-cyclopropyl-2-methoxybenzene",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.80, 17.78, 7.06, 0.18, 1.50, 4.30, 2.65, 3.49, 0.78, 0.00, 7.74, 21.79],
                [5.08, 5.27, 1.92, 0.00, 0.36, 1.92, 2.14, 1.92, 0.36, 0.00, 1.92, 5.27]
            },
            {
                "1-cyclopropylnaphthalene",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [28.41, 196.00, 33.69, 0.59, 1.06, 5.39, 4.81, 4.74, 0.63, 0.00, 24.97, 307.78],
                [8.37, 9.12, 2.60, 0.08, 0.00, 2.73, 3.84, 2.73, 0.00, 0.08, 2.60, 9.12]
            },
            {
                "4-cyclopropyl-3-(4-fluorophenyl)quinoline",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 24],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [32.35, 193.53, 43.87, 23.57, 87.32, 49.51, 81.01, 50.80, 9.34, 0.00, 19.49, 301.68],
                [9.68, 9.35, 2.51, 0.00, 1.82, 7.49, 11.56, 7.49, 1.82, 0.00, 2.51, 9.35]
            },
            {
                "2-cyclopropyl-1,3-dimethylbenzene",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [62.93, 49.53, 100.92, 7.14, 80.12, 59.05, 50.73, 96.15, 13.63, 0.00, 11.05, 78.86],
                [9.73, 7.05, 1.93, 0.00, 2.23, 7.09, 9.74, 7.09, 2.23, 0.00, 1.93, 7.05]
            },
            {
                "4-cyclopropyl-5-methylpyrimidine",
                "ortho-crowded cyclopropyl arene C–CH",
                [4, 3, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [45.91, 57.96, 16.82, 0.50, 0.00, 1.54, 2.02, 1.16, 0.02, 3.32, 67.43, 41.62],
                [7.31, 6.27, 2.52, 0.11, 0.00, 1.07, 1.72, 1.07, 0.00, 0.11, 2.52, 6.27]
            },
        };

    /// <summary>
    /// Read straight, a cyclopropyl's bond to an unsaturated carbon whose two other neighbours are unsaturated atoms
    /// joined with it through three more, a ring of six, one of them a carbon with three heavy neighbours: the form
    /// near·(½(1 + cos θ))⁴ + far·(½(1 − cos θ))⁴ of the hydrogen's dihedral to one neighbour, near the height where the
    /// cyclopropyl's carbons meet the other (1.4 a ring nitrogen's lone pair, 3.1 a ring CH, 8.0 a substituted carbon),
    /// from its least to its most over a turn; else null.
    /// </summary>
    internal static double? OrthoCrowdedCyclopropylAreneStraight(StraightBond read) =>
        OrthoCrowdedCyclopropylStraight(
            read,
            UnsaturatedSixRing,
            atom => AzoleNeighbourHeightStraight(read.Graph, atom, 1.4, 3.1, 8.0),
            8.0,
            4
        );

    /// <summary>
    /// Read straight, a cyclopropyl's bond to an unsaturated carbon whose two other neighbours are unsaturated atoms
    /// that the ring test given joins with it, one of them as high as the crowded height given: the form
    /// a·(½(1 + cos θ))ⁿ + b·(½(1 − cos θ))ⁿ of the hydrogen's dihedral to one neighbour, a the height of the other and
    /// b of this one, from its least to its most over a turn; else null.
    /// </summary>
    private static double? OrthoCrowdedCyclopropylStraight(
        StraightBond read,
        Func<StraightGraph, int, int, int, bool> ring,
        Func<int, double?> height,
        double crowded,
        int power
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, aryl, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var left, var right]
                || !graph.Alkyl(left)
                || !graph.Alkyl(right)
                || !graph.Around(left).Contains(right)
                || elements[aryl] != AtomicNumber.Carbon
                || !graph.Unsaturated(aryl)
                || across is not [var one, var other]
                || !graph.Unsaturated(one)
                || !graph.Unsaturated(other)
                || !ring(graph, aryl, one, other)
                || height(other) is not { } a
                || height(one) is not { } b
                || Math.Max(a, b) < crowded
            )
                continue;

            double Form(double angle) =>
                a * Math.Pow((1 + Math.Cos(angle)) / 2, power) + b * Math.Pow((1 - Math.Cos(angle)) / 2, power);
            return StraightHydrogenForm(graph, (left, right, c, aryl, one), Form, 360);
        }

        return null;
    }

    /// <summary>Whether two neighbours of an atom are joined through three more unsaturated atoms, none of them it.</summary>
    private static bool UnsaturatedSixRing(StraightGraph graph, int atom, int one, int other) =>
        graph
            .Around(one)
            .Where(a => a != atom && graph.Unsaturated(a))
            .Any(a =>
                graph
                    .Around(a)
                    .Where(b => b != one && b != atom && graph.Unsaturated(b))
                    .Any(b =>
                        graph
                            .Around(b)
                            .Any(c =>
                                c != a
                                && c != one
                                && c != atom
                                && graph.Unsaturated(c)
                                && graph.Around(c).Contains(other)
                            )
                    )
            );
}
