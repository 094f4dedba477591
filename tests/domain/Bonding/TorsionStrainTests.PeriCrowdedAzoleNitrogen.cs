using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The CH2–N bonds that the peri wall's height and steepness were read off, against relaxed scans made as the
    /// cyclopropyl azoles' are, the dihedral running from the nitrogen's ring neighbour away from the fused carbon to
    /// the benzyl's ring carbon, each molecule its own mirror image: an ester on a 2-substituted benzimidazole's C7,
    /// as azilsartan's and candesartan's, and a methyl on an indole's. The 2-ethoxy group's CH2–O bond (atoms 1 and
    /// 2), here and in the held-out 4-methylbenzyl ester below, is not held: the threefold term it reads puts its
    /// gauche forms as low as its anti one, where its relaxed scan rests it, and it reads r 0.34 beside that scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriCrowdedAzoleNitrogenFittedScans =>
        new()
        {
            {
                "methyl 1-benzyl-2-ethoxybenzimidazole-7-carboxylate",
                [3, 15, 16, 17],
                [5.77, 3.38, 2.54, 0.96, 0.00, 4.86, 13.83, 4.86, 0.00, 0.96, 2.54, 3.38]
            },
            {
                "1-benzyl-7-methylindole",
                [7, 8, 9, 10],
                [0.96, 0.93, 0.65, 0.00, 0.55, 5.88, 14.09, 5.88, 0.55, 0.00, 0.65, 0.93]
            },
        };

    /// <summary>
    /// The held-out CH2–N bonds from a benzyl to the nitrogen of a benzimidazole, an indole or an indazole whose benzo
    /// carbon beside the fused one carries an ester or a methyl, against relaxed scans made as the fitted ones above.
    /// The torsion terms about these bonds are flat (0.02 to 0.22 kcal/mol), and a rigid turn drives the benzyl's ring
    /// through the substituent (the whole field 20,000 to 44,000 kcal/mol), while the relaxed scans rise to 12 to 14
    /// kcal/mol with the ring towards the fused carbon and stay low a third of a turn either side. Before the wall
    /// they read r 0.75 to 0.80, the azole's syn term rising as high towards the other ring neighbour as towards the
    /// fused carbon. The siblings with a chlorine, a fluorine or a methoxy on an indole's or a benzimidazole's C7, a
    /// methyl on a benzimidazole's, and 1-ethyl-7-methylindole's CH2–N, read their relaxed scans at r 0.87 to 0.94
    /// before it and 0.98 to 0.99 with it, so they are not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriCrowdedAzoleNitrogenScans =>
        new()
        {
            {
                "methyl 1-benzylbenzimidazole-7-carboxylate",
                "peri-crowded azole N–CH2",
                [10, 11, 12, 13],
                [0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00],
                [23.59, 7.24, 3.45, 12.22, 1893.86, 30017.69, 3031.12, 82.27, 0.00, 2.01, 17.63, 94.78],
                [1.27, 0.53, 1.83, 1.31, 0.00, 5.16, 14.43, 5.16, 0.00, 1.31, 1.83, 0.53]
            },
            {
                "1-benzyl-2,7-dimethylbenzimidazole",
                "peri-crowded azole N–CH2",
                [1, 10, 11, 12],
                [0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04],
                [2954.92, 2159.59, 778.45, 1.36, 2.02, 84.67, 3941.95, 36417.57, 382.79, 0.00, 0.54, 41.14],
                [5.35, 3.19, 0.75, 0.00, 0.97, 6.19, 14.01, 6.19, 0.97, 0.00, 0.75, 3.19]
            },
            {
                "methyl 1-benzylindole-7-carboxylate",
                "peri-crowded azole N–CH2",
                [10, 11, 12, 13],
                [0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02],
                [34.30, 164.80, 18.65, 2.18, 0.00, 113.07, 5315.89, 43993.86, 1255.37, 11.35, 4.21, 9.22],
                [2.14, 0.97, 1.95, 1.44, 0.00, 4.86, 14.09, 4.86, 0.00, 1.44, 1.95, 0.97]
            },
            {
                "methyl 2-ethoxy-1-(4-methylbenzyl)benzimidazole-7-carboxylate",
                "peri-crowded azole N–CH2",
                [3, 15, 16, 17],
                [0.01, 0.00, 0.02, 0.03, 0.01, 0.00, 0.02, 0.03, 0.01, 0.00, 0.02, 0.03],
                [78.52, 432.14, 47.39, 1.25, 0.00, 103.55, 2861.90, 20337.18, 2931.67, 14.62, 3.81, 12.58],
                [5.77, 3.41, 2.60, 1.01, 0.00, 4.80, 13.66, 4.80, 0.00, 1.01, 2.60, 3.41]
            },
            {
                "1-benzyl-7-methylindazole",
                "peri-crowded azole N–CH2",
                [7, 8, 9, 10],
                [0.22, 0.10, 0.00, 0.12, 0.22, 0.10, 0.00, 0.12, 0.22, 0.10, 0.00, 0.12],
                [12.14, 6.36, 2.90, 2.71, 435.94, 40419.06, 2151.07, 62.35, 0.59, 0.00, 7.43, 16.07],
                [3.87, 3.52, 2.12, 0.00, 0.12, 4.89, 12.15, 4.89, 0.12, 0.00, 2.12, 3.52]
            },
        };

    /// <summary>
    /// The pairs of a carbon's heavy substituents on an azole's nitrogen with a ring neighbour of the nitrogen that is
    /// a carbon fused to a ring of six, where that carbon's neighbour outside the five-membered ring, the one whose other neighbours
    /// keep off the nitrogen's other ring neighbour and its neighbours, is a planar carbon with three heavy neighbours;
    /// empty for any other bond.
    /// </summary>
    private static List<(int End, int Atom)> PeriCrowdedAzoleWalls(
        StraightGraph graph,
        int nitrogen,
        List<int> atC,
        List<int> ring,
        Func<int, bool> planar
    )
    {
        var elements = graph.Elements;
        foreach (var fused in ring.Where(atom => elements[atom] == AtomicNumber.Carbon))
        {
            var across = ring.Single(atom => atom != fused);
            // The fused carbon's two other neighbours are joined in a ring of six through it.
            if (
                graph.Around(fused).Where(atom => atom != nitrogen).ToList() is not [var one, var other]
                || BondsApart(graph, one, other, fused) != 4
            )
                continue;
            var crowded = graph
                .Around(fused)
                .Any(peri =>
                    peri != nitrogen
                    && elements[peri] == AtomicNumber.Carbon
                    && planar(peri)
                    && graph.Around(peri).Count(atom => elements[atom] != AtomicNumber.Hydrogen) == 3
                    && graph
                        .Around(peri)
                        .Where(atom => atom != fused)
                        .All(atom => atom != across && !graph.Around(atom).Contains(across))
                );
            if (crowded)
                return [.. atC.Select(end => (end, fused))];
        }

        return [];
    }

    /// <summary>The fewest bonds between two atoms by paths that keep off a third, or −1.</summary>
    private static int BondsApart(StraightGraph graph, int from, int to, int avoided)
    {
        var distance = new Dictionary<int, int> { [from] = 0 };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var atom))
            foreach (var next in graph.Around(atom))
                if (next != avoided && distance.TryAdd(next, distance[atom] + 1))
                    queue.Enqueue(next);
        return distance.GetValueOrDefault(to, -1);
    }

    /// <summary>The wall at a substituent's dihedral to the fused carbon, from its cosine: 4·(½(1 + cos θ))¹⁶.</summary>
    private static double PeriWallStraight(double cos) => 4 * Math.Pow((1 + cos) / 2, 16);
}
