using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A benzyl's CH2 on an azole's nitrogen beside a ring carbon that carries a carbonyl's carbon, outside any ring,
    /// read straight: ½(1 + cos 2θ) of the aryl carbon's dihedral to each of the nitrogen's ring neighbours, the mean,
    /// and the largest ¼(1 + cos θ)² towards a crowded one (a carbon with two more planar neighbours or three heavy
    /// ones, or a ring nitrogen with two neighbours), twice as heavy towards a carbon that carries the carbonyl, read
    /// from the least to the most of a turn of the ring's side a degree at a time. Null for any other bond, and for an
    /// azole whose fused carbon meets a peri substituent, which the azole's own formula reads.
    /// </summary>
    internal static double? AcylAzoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Is(int atom, AtomicNumber element) => elements[atom] == element;
        // A carbonyl's carbon on the ring carbon whose other neighbours reach it again only past the carbonyl.
        bool CarriesOpenAcyl(int ringCarbon, int n) =>
            Is(ringCarbon, AtomicNumber.Carbon)
            && graph
                .Around(ringCarbon)
                .Any(acyl =>
                    acyl != n
                    && Is(acyl, AtomicNumber.Carbon)
                    && graph.DoubleOxygen(acyl) is var oxygen and >= 0
                    && graph
                        .Around(acyl)
                        .Where(beyond => beyond != ringCarbon && beyond != oxygen)
                        .All(beyond => BondsApart(graph, beyond, ringCarbon, acyl) is < 0 or > 6)
                );

        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var aryl]
                || !graph.ArylCarbon(aryl)
                || !StraightAzoleRingNitrogen(graph, c, n, atC, ring)
            )
                continue;

            var crowded = StraightCrowdedAzoleNeighbours(graph, n, ring)
                .Select(atom => (Atom: atom, Weight: CarriesOpenAcyl(atom, n) ? 2.0 : 1.0))
                .ToList();
            if (!crowded.Any(pair => pair.Weight > 1))
                continue;
            return StraightAzoleSynSum(graph, aryl, c, n, ring, crowded);
        }

        return null;
    }

    /// <summary>
    /// Read straight, an atom with an aromatic bond, or a boron, a carbon, a nitrogen or an oxygen with a plain double
    /// bond.
    /// </summary>
    private static bool StraightPlanar(StraightGraph graph, int atom)
    {
        var element = graph.Elements[atom];
        return graph.BondsOf(atom).Any(bond => bond.Aromatic)
            || graph.BondsOf(atom).Any(StraightGraph.PlainDouble)
                && (
                    element == AtomicNumber.Boron
                    || element == AtomicNumber.Carbon
                    || element == AtomicNumber.Nitrogen
                    || element == AtomicNumber.Oxygen
                );
    }

    /// <summary>
    /// Read straight, whether the bond runs from <paramref name="c" /> to an azole's nitrogen: three neighbours, each
    /// bond but the one to <paramref name="c" /> aromatic, its two ring neighbours three aromatic bonds apart round the
    /// ring, and no fused carbon beside it that meets a peri substituent.
    /// </summary>
    private static bool StraightAzoleRingNitrogen(StraightGraph graph, int c, int n, List<int> atC, List<int> ring) =>
        graph.Elements[n] == AtomicNumber.Nitrogen
        && graph.Around(n).Count == 3
        && graph.BondsOf(n).All(bond => bond.Contains(c) || bond.Aromatic)
        && ring.Count == 2
        && AromaticPath(graph.Bonds, ring[0], ring[1], n) == 3
        && PeriCrowdedAzoleWalls(graph, n, atC, ring, atom => StraightPlanar(graph, atom)).Count == 0;

    /// <summary>
    /// Read straight, the azole nitrogen's ring neighbours that crowd a substituent turned syn to them: a ring nitrogen
    /// with two neighbours, or a carbon with two more planar neighbours or three heavy ones.
    /// </summary>
    private static IEnumerable<int> StraightCrowdedAzoleNeighbours(StraightGraph graph, int n, List<int> ring)
    {
        var elements = graph.Elements;
        return ring.Where(atom =>
            elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2
            || elements[atom] == AtomicNumber.Carbon
                && (
                    graph.Around(atom).Count(other => other != n && StraightPlanar(graph, other)) == 2
                    || graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 3
                )
        );
    }

    /// <summary>
    /// Read straight, for the dihedral θ from the CH2's substituent to each of the azole nitrogen's ring neighbours,
    /// the mean of ½(1 + cos 2θ) and the largest of a crowded neighbour's weight times ¼(1 + cos θ)², from the least to
    /// the most of a turn of the ring's side a degree at a time.
    /// </summary>
    private static double StraightAzoleSynSum(
        StraightGraph graph,
        int substituent,
        int c,
        int n,
        List<int> ring,
        List<(int Atom, double Weight)> crowded
    )
    {
        double Sum(int degrees)
        {
            double Theta(int l) =>
                Iupac(graph.P(substituent), graph.P(c), graph.P(n), graph.P(l)) + double.DegreesToRadians(degrees);
            var mean = ring.Average(l => (1 + Math.Cos(2 * Theta(l))) / 2);
            return mean
                + crowded.Max(pair =>
                    pair.Weight * (1 + Math.Cos(Theta(pair.Atom))) * (1 + Math.Cos(Theta(pair.Atom))) / 4
                );
        }
        var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
        return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
    }

    /// <summary>
    /// The CH2–N bonds that the acyl's heavier syn term was shaped on, against relaxed scans (RDKit's MMFF94, each 30°
    /// point minimised with the dihedral, from the ring carbon beside the nitrogen to the benzyl's ring carbon, held by
    /// a torsion constraint of 10⁵ kcal/mol/rad², from the record and thirty-six embedded conformers of two seeds, swept
    /// both ways round the turn three times, the lowest kept, each point the lower of it and its mirror, in kcal/mol above the lowest
    /// point): methyl 1-benzyl-2-propylimidazole-5-carboxylate's and 1-(1-benzyl-2-methylimidazol-5-yl)ethanone's.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylAzoleNitrogenFittedScans =>
        new()
        {
            {
                "methyl 1-benzyl-2-propylimidazole-5-carboxylate",
                [6, 11, 12, 13],
                [10.17, 5.07, 0.20, 0.00, 0.10, 2.79, 4.87, 2.79, 0.10, 0.00, 0.20, 5.07]
            },
            {
                "1-(1-benzyl-2-methylimidazol-5-yl)ethanone",
                [6, 8, 9, 10],
                [4.06, 2.61, 0.80, 0.00, 0.37, 5.72, 12.29, 5.72, 0.37, 0.00, 0.80, 2.61]
            },
        };

    /// <summary>
    /// The held-out CH2–N bonds of a benzyl on the N1 of an imidazole whose C5 carries an ester's or a ketone's
    /// carbonyl and whose C2 an alkyl, and of a pyrrole so substituted: a propanone and methyl and ethyl
    /// esters, with a 2-methyl, a 2-butyl or a 2,4-dimethyl imidazole, and methyl
    /// 1-benzyl-5-methylpyrrole-2-carboxylate, against relaxed scans made as the fitted ones above. Their torsion terms
    /// span 0.05 kcal/mol or less, and a rigid turn drives the benzyl's ring into the carbonyl or the 2-alkyl (the
    /// whole field 941 to 7,794 kcal/mol), so they are held against the relaxed scans, which rest the benzyl's ring
    /// perpendicular to the azole and rise to 9.7 to 10.9 kcal/mol towards the acyl's carbon and 4.0 to 4.9 towards
    /// the 2-alkyl. Before the heavier syn term they read r 0.81 to 0.84, even between the two sides. Not among them,
    /// read within the figure before it and after: 1-benzyl-2-ethyl- and 1-benzyl-2-butylimidazole-5-carbaldehydes
    /// (0.87 and 0.86 before, 0.96 and 0.97 after),
    /// methyl 1-(4-chlorobenzyl)-2-propylimidazole-5-carboxylate (0.87, 0.91), ethyl 1-benzylpyrazole-5-carboxylate,
    /// whose ring nitrogen's lone pair stands on the other side (0.87, 0.88), and methyl 1-benzylimidazole-5- and
    /// 1-benzylpyrrole-2-carboxylates, with a ring CH on the other side (0.91, 0.91 and 0.90, 0.88). An N-propyl's
    /// chain, as methyl 2-methyl-1-propylimidazole-5-carboxylate's (0.92), takes no such term.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AcylAzoleNitrogenScans =>
        new()
        {
            {
                "1-(1-benzyl-2-propylimidazol-5-yl)propan-1-one",
                "acyl azole N–CH2",
                [6, 11, 12, 13],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [127.65, 1586.24, 7794.45, 7.33, 7.10, 134.13, 2664.60, 438.47, 2217.41, 2.00, 0.00, 24.35],
                [10.66, 4.76, 0.00, 0.09, 0.17, 2.72, 4.74, 2.72, 0.17, 0.09, 0.00, 4.76]
            },
            {
                "ethyl 1-benzyl-2-methylimidazole-5-carboxylate",
                "acyl azole N–CH2",
                [8, 10, 11, 12],
                [0.02, 0.05, 0.03, 0.00, 0.02, 0.05, 0.03, 0.00, 0.02, 0.05, 0.03, 0.00],
                [57.07, 10.70, 0.41, 0.00, 504.71, 941.45, 147.03, 34.57, 5.00, 4.59, 451.08, 175.55],
                [4.20, 2.71, 0.67, 0.00, 0.24, 5.33, 10.73, 5.33, 0.24, 0.00, 0.67, 2.71]
            },
            {
                "methyl 1-benzyl-2,4-dimethylimidazole-5-carboxylate",
                "acyl azole N–CH2",
                [8, 10, 11, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [149.35, 15.65, 1.08, 5.93, 5634.48, 2271.42, 146.67, 21.61, 0.00, 4.23, 1468.19, 500.48],
                [4.29, 2.71, 0.93, 0.22, 0.00, 4.75, 9.72, 4.75, 0.00, 0.22, 0.93, 2.71]
            },
            {
                "methyl 1-benzyl-2-butylimidazole-5-carboxylate",
                "acyl azole N–CH2",
                [7, 12, 13, 14],
                [0.00, 0.01, 0.01, 0.00, 0.00, 0.01, 0.01, 0.00, 0.00, 0.01, 0.01, 0.00],
                [167.28, 23.93, 0.00, 0.89, 2208.13, 548.99, 4262.06, 179.55, 6.71, 2.75, 2333.39, 2465.41],
                [10.46, 4.93, 0.19, 0.02, 0.00, 2.81, 4.88, 2.81, 0.00, 0.02, 0.19, 4.93]
            },
            {
                "methyl 1-benzyl-2-methylimidazole-5-carboxylate",
                "acyl azole N–CH2",
                [4, 9, 10, 11],
                [0.00, 0.00, 0.01, 0.01, 0.00, 0.00, 0.01, 0.01, 0.00, 0.00, 0.01, 0.01],
                [157.38, 2305.41, 2532.64, 3.11, 0.38, 14.89, 143.85, 437.59, 1162.75, 2.71, 0.00, 22.32],
                [9.91, 4.89, 0.00, 0.02, 0.15, 2.22, 4.02, 2.22, 0.15, 0.02, 0.00, 4.89]
            },
            {
                "methyl 1-benzyl-5-methylpyrrole-2-carboxylate",
                "acyl azole N–CH2",
                [7, 9, 10, 11],
                [0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05],
                [79.40, 263.74, 908.80, 4.68, 4.32, 36.72, 192.14, 1788.02, 718.77, 0.00, 0.49, 12.63],
                [4.88, 3.13, 1.10, 0.24, 0.00, 5.09, 10.92, 5.09, 0.00, 0.24, 1.10, 3.13]
            },
        };
}
