using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours close a ring of five, one of
    /// them a sulfur with two neighbours and the other a carbon with three neighbours of which one is a fluorine, a
    /// chlorine or a bromine, against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a
    /// carbon with single bonds only: from that carbon to the halogen's ring carbon −cos θ − 0.10 cos 2θ − 0.33 cos 3θ
    /// beside a fluorine, −0.86 cos θ + cos 2θ + 0.24 cos 3θ beside a chlorine, 0.93 cos θ + cos 2θ + 0.33 cos 3θ
    /// beside a bromine; where the ring's other neighbour is an oxygen with two neighbours instead, from that carbon to
    /// the oxygen −0.95 cos θ + 0.05 cos 2θ; each read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? OrthoHaloFiveRingSulfoneStraight(StraightBond read) =>
        SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) => BesideInFiveRing(graph, first, second, RingOxygen, HalogenCarbon),
            HeteroarylSulfoneForm
        )
        ?? HaloFiveRingSulfoneStraight(
            read,
            AtomicNumber.Fluorine,
            static t => -Math.Cos(t) - 0.10 * Math.Cos(2 * t) - 0.33 * Math.Cos(3 * t)
        )
        ?? HaloFiveRingSulfoneStraight(
            read,
            AtomicNumber.Chlorine,
            static t => -0.86 * Math.Cos(t) + Math.Cos(2 * t) + 0.24 * Math.Cos(3 * t)
        )
        ?? HaloFiveRingSulfoneStraight(
            read,
            AtomicNumber.Bromine,
            static t => 0.93 * Math.Cos(t) + Math.Cos(2 * t) + 0.33 * Math.Cos(3 * t)
        );

    private static double? HaloFiveRingSulfoneStraight(
        StraightBond read,
        AtomicNumber halogen,
        Func<double, double> form
    ) =>
        SulfonylBetweenRingAtomsStraight(
            read,
            (graph, first, second) =>
                BesideInFiveRing(
                    graph,
                    first,
                    second,
                    (graph, atom) =>
                        HalogenCarbon(graph, atom)
                        && graph.Around(atom).Exists(other => graph.Elements[other] == halogen),
                    static (graph, atom) => graph.Elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2
                ),
            form
        );

    private static bool RingOxygen(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2;

    private static bool HalogenCarbon(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Carbon
        && graph.Around(atom).Count == 3
        && graph
            .Around(atom)
            .Exists(other =>
                graph.Elements[other] == AtomicNumber.Fluorine
                || graph.Elements[other] == AtomicNumber.Chlorine
                || graph.Elements[other] == AtomicNumber.Bromine
            );

    /// <summary>
    /// Of two ring atoms beside a ring's carbon that close a ring of five, the one that <paramref name="end" /> takes
    /// where the other is one that <paramref name="across" /> takes; else null.
    /// </summary>
    private static int? BesideInFiveRing(
        StraightGraph graph,
        int first,
        int second,
        Func<StraightGraph, int, bool> end,
        Func<StraightGraph, int, bool> across
    ) =>
        !StraightFiveRing(graph, graph.Around(first).First(graph.Around(second).Contains), first, second) ? null
        : end(graph, first) && across(graph, second) ? first
        : end(graph, second) && across(graph, first) ? second
        : null;

    /// <summary>
    /// The bonds of the molecules that the ortho halo five-ring sulfone's forms were shaped on, 3-fluoro-, 3-chloro-
    /// and 3-bromo-2-methylsulfonylthiophene's aryl–S bonds, against their relaxed scans, each point the lower of its
    /// angle and its mirror's.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoHaloFiveRingSulfoneFittedScans =>
        new()
        {
            {
                "3-fluoro-2-methylsulfonylthiophene",
                [1, 5, 6, 7],
                [0.00, 0.57, 1.49, 1.83, 1.90, 2.60, 3.16, 2.60, 1.90, 1.83, 1.49, 0.57]
            },
            {
                "3-chloro-2-methylsulfonylthiophene",
                [1, 5, 6, 7],
                [0.41, 0.48, 0.00, 0.18, 0.48, 0.77, 0.95, 0.77, 0.48, 0.18, 0.00, 0.48]
            },
            {
                "3-bromo-2-methylsulfonylthiophene",
                [1, 5, 6, 7],
                [1.59, 1.42, 0.24, 0.00, 0.20, 0.34, 0.42, 0.34, 0.20, 0.00, 0.24, 1.42]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on a five-membered ring's carbon beside a ring carbon that carries a
    /// halogen: 3-chloro-2-ethylsulfonylthiophene, 3-chloro-2-methylsulfonylbenzothiophene,
    /// 3,5-dichloro- and 3-chloro-5-methyl-2-methylsulfonylthiophene, 3-chloro-2-methylsulfonylfuran,
    /// 3-bromo-5-methyl-2-methylsulfonylthiophene, 3-bromo-2-methylsulfonylbenzothiophene,
    /// 3-bromo-2-ethylsulfonylthiophene,
    /// 3-fluoro-5-methyl-2-methylsulfonylthiophene and 2-ethylsulfonyl-3-fluorothiophene. MMFF94 gives these bonds no
    /// torsion terms, and the rigid turn's whole field is ruled by the sulfonyl's oxygens passing the halogen, so they
    /// are held against relaxed scans made as the held-out relaxed scans of a dihedral that ends on one of two atoms
    /// the molecule's mirror swaps, each point the lower of its angle and its mirror's: 0.85 to 1.1 kcal/mol beside a
    /// thiophene's chlorine, above RT, 1.6 to 2.0 beside a bromine, 3.1 to 3.3 beside a fluorine, and 4.1 on the furan,
    /// lowest with the sulfonyl's carbon on the ring oxygen's side. The aryl sulfone's reading read them at r −0.087 to
    /// 0.820. A pyrazole's sulfone between a bromine and an N-methyl, 4-bromo-1-methyl-5-methylsulfonylpyrazole's
    /// (r 0.373), is not of the class. The other bonds follow.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoHaloFiveRingSulfoneScans =>
        new()
        {
            {
                "3-chloro-2-ethylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 5, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.29, 5.03, 0.57, 0.41, 0.79, 2.46, 3.96, 2.91, 1.19, 0.14, 0.00, 4.71],
                [0.55, 0.67, 0.00, 0.10, 0.51, 0.90, 1.08, 0.90, 0.51, 0.10, 0.00, 0.67]
            },
            {
                "3-chloro-2-methylsulfonylbenzothiophene",
                "ortho halo five-ring sulfone",
                [12, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.55, 4.52, 0.00, 0.31, 1.37, 2.71, 3.52, 2.14, 0.88, 0.53, 0.64, 5.38],
                [0.67, 0.65, 0.00, 0.22, 0.60, 0.82, 0.93, 0.82, 0.60, 0.22, 0.00, 0.65]
            },
            {
                "3,5-dichloro-2-methylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.17, 4.34, 0.64, 0.53, 0.75, 2.03, 3.36, 2.50, 1.17, 0.30, 0.00, 3.57],
                [0.28, 0.39, 0.00, 0.20, 0.45, 0.70, 0.85, 0.70, 0.45, 0.20, 0.00, 0.39]
            },
            {
                "3-chloro-2-methylsulfonylfuran",
                "ortho halo five-ring sulfone",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.03, 6.65, 2.16, 2.16, 2.05, 0.61, 0.00, 0.68, 2.05, 2.05, 2.03, 6.07],
                [4.07, 3.43, 2.06, 2.09, 1.85, 0.65, 0.00, 0.65, 1.85, 2.09, 2.06, 3.43]
            },
            {
                "3-bromo-5-methyl-2-methylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.81, 6.62, 0.40, 0.00, 0.87, 2.42, 3.40, 1.91, 0.50, 0.32, 0.91, 6.77],
                [1.64, 1.46, 0.26, 0.00, 0.20, 0.35, 0.44, 0.35, 0.20, 0.00, 0.26, 1.46]
            },
            {
                "3-bromo-2-ethylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 5, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.86, 7.70, 0.52, 0.00, 1.01, 2.83, 3.97, 2.36, 0.63, 0.32, 1.00, 7.53],
                [1.85, 1.73, 0.34, 0.00, 0.31, 0.56, 0.64, 0.56, 0.31, 0.00, 0.34, 1.73]
            },
            {
                "3-bromo-2-methylsulfonylbenzothiophene",
                "ortho halo five-ring sulfone",
                [12, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.49, 7.77, 0.37, 0.00, 1.04, 2.41, 3.29, 1.84, 0.57, 0.27, 0.90, 8.09],
                [1.95, 1.65, 0.22, 0.00, 0.29, 0.33, 0.30, 0.33, 0.29, 0.00, 0.22, 1.65]
            },
            {
                "3-fluoro-5-methyl-2-methylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.85, 2.26, 2.32, 2.06, 3.77, 5.10, 3.77, 2.06, 2.32, 2.26, 0.85],
                [0.00, 0.57, 1.47, 1.80, 1.87, 2.58, 3.14, 2.58, 1.87, 1.80, 1.47, 0.57]
            },
            {
                "2-ethylsulfonyl-3-fluorothiophene",
                "ortho halo five-ring sulfone",
                [9, 5, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.89, 2.30, 2.32, 2.11, 4.05, 5.48, 4.05, 2.11, 2.32, 2.30, 0.89],
                [0.00, 0.59, 1.44, 1.76, 1.91, 2.71, 3.28, 2.71, 1.91, 1.76, 1.44, 0.59]
            },
            {
                "3-chloro-5-methyl-2-methylsulfonylthiophene",
                "ortho halo five-ring sulfone",
                [9, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.50, 4.56, 0.62, 0.51, 0.76, 2.11, 3.51, 2.63, 1.18, 0.26, 0.00, 3.83],
                [0.44, 0.50, 0.00, 0.17, 0.47, 0.77, 0.95, 0.77, 0.47, 0.17, 0.00, 0.50]
            },
        };

    /// <summary>The other bonds of those molecules, each against the reference its kind is held beside.</summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoHaloFiveRingSulfoneOtherScans =>
        new()
        {
            {
                "3-chloro-2-ethylsulfonylthiophene",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.43, 1.28, 0.48, 1.35, 1.78, 0.81, 0.65, 1.99, 2.26, 0.64, 0.00, 1.52],
                [4.22, 2.43, 2.11, 7.58, 17.55, 18.04, 14.83, 6.18, 3.79, 1.22, 0.00, 2.58]
            },
            {
                "3-bromo-2-ethylsulfonylthiophene",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.41, 1.25, 0.47, 1.36, 1.76, 0.78, 0.65, 2.00, 2.24, 0.61, 0.00, 1.53],
                [4.35, 7.61, 9.52, 14.35, 10.57, 4.65, 2.00, 3.45, 3.83, 1.01, 0.00, 2.60]
            },
            {
                "2-ethylsulfonyl-3-fluorothiophene",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.42, 1.26, 0.48, 1.35, 1.75, 0.78, 0.67, 2.02, 2.23, 0.60, 0.00, 1.54],
                [7.42, 2.99, 31.76, 667.39, 216.50, 231.19, 4.60, 5.35, 7.27, 1.73, 0.00, 4.83]
            },
        };
}
