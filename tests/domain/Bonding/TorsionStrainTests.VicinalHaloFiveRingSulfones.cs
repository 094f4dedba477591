using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours close a ring of five, one of
    /// them a carbon with three neighbours that carries a halogen, against a sulfur with two oxygens bonded to nothing
    /// else whose fourth neighbour is a carbon with single bonds only: from that carbon to the halogen's ring carbon,
    /// where the halogen's carbon lies beside a sulfur with two neighbours and the other ring neighbour is a carbon that
    /// carries a hydrogen, −cos θ + 0.10 cos 2θ + 0.22 cos 3θ beside a fluorine and −0.57 cos θ + 0.68 cos 2θ + cos 3θ
    /// beside a chlorine or a bromine, and, beside a chlorine or a bromine, −cos θ + 0.41 cos 2θ −
    /// 0.14 cos 3θ where the other ring neighbour is a nitrogen with three neighbours, one a tetrahedral carbon; each
    /// read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? VicinalHaloFiveRingSulfoneStraight(StraightBond read) =>
        BesideRingSulfurStraight(
            read,
            static (graph, atom) =>
                HalogenCarbon(graph, atom)
                && graph.Around(atom).Exists(other => graph.Elements[other] == AtomicNumber.Fluorine),
            static t => -Math.Cos(t) + 0.10 * Math.Cos(2 * t) + 0.22 * Math.Cos(3 * t)
        )
        ?? BesideRingSulfurStraight(
            read,
            HeavyHalogenCarbon,
            static t => -0.57 * Math.Cos(t) + 0.68 * Math.Cos(2 * t) + Math.Cos(3 * t)
        )
        ?? SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) =>
                BesideInFiveRing(
                    graph,
                    first,
                    second,
                    HeavyHalogenCarbon,
                    static (graph, atom) =>
                        graph.Elements[atom] == AtomicNumber.Nitrogen
                        && graph.Around(atom).Count == 3
                        && graph.Around(atom).Exists(graph.Alkyl)
                ),
            static t => -Math.Cos(t) + 0.41 * Math.Cos(2 * t) - 0.14 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The formula read for a sulfone between a ring CH and a ring carbon that <paramref name="halogenCarbon" /> takes
    /// and that lies beside a ring sulfur with two neighbours, from the sulfonyl's carbon to that ring carbon.
    /// </summary>
    private static double? BesideRingSulfurStraight(
        StraightBond read,
        Func<StraightGraph, int, bool> halogenCarbon,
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
                        halogenCarbon(graph, atom)
                        && graph
                            .Around(atom)
                            .Exists(other =>
                                graph.Elements[other] == AtomicNumber.Sulfur && graph.Around(other).Count == 2
                            ),
                    StraightRingCarbonWithHydrogen
                ),
            form
        );

    private static bool HeavyHalogenCarbon(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Carbon
        && graph.Around(atom).Count == 3
        && graph
            .Around(atom)
            .Exists(other =>
                graph.Elements[other] == AtomicNumber.Chlorine || graph.Elements[other] == AtomicNumber.Bromine
            );

    /// <summary>
    /// The bonds of the molecules that the vicinal halo five-ring sulfone's forms were shaped on,
    /// 2-chloro-3-methylsulfonylthiophene's, 2-bromo-3-methylsulfonylthiophene's, 2-fluoro-3-methylsulfonylthiophene's
    /// and 4-bromo-1-methyl-5-methylsulfonylpyrazole's aryl–S bonds, against their relaxed scans, each point the lower of
    /// its angle and its mirror's.
    /// </summary>
    public static TheoryData<string, int[], double[]> VicinalHaloFiveRingSulfoneFittedScans =>
        new()
        {
            {
                "2-chloro-3-methylsulfonylthiophene",
                [0, 1, 4, 8],
                [2.67, 1.71, 0.00, 1.50, 3.61, 3.66, 2.99, 3.66, 3.61, 1.50, 0.00, 1.71]
            },
            {
                "2-bromo-3-methylsulfonylthiophene",
                [0, 1, 4, 8],
                [4.28, 2.80, 0.00, 1.08, 3.27, 2.92, 1.89, 2.92, 3.27, 1.08, 0.00, 2.80]
            },
            {
                "4-bromo-1-methyl-5-methylsulfonylpyrazole",
                [0, 1, 4, 5],
                [0.00, 0.13, 0.60, 1.32, 4.05, 7.31, 10.69, 7.31, 4.05, 1.32, 0.60, 0.13]
            },
            {
                "2-fluoro-3-methylsulfonylthiophene",
                [0, 1, 4, 8],
                [0.24, 0.04, 0.00, 1.79, 3.53, 4.18, 4.13, 4.18, 3.53, 1.79, 0.00, 0.04]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfones on a five-ring's carbon beside a ring carbon that carries a
    /// halogen: 2-chloro-5-methyl-, 2-bromo-5-methyl-, 2,5-dichloro- and 2-fluoro-5-methyl-3-methylsulfonylthiophene,
    /// beside a CH, and 4-chloro-1-methyl- and 4-bromo-1,3-dimethyl-5-methylsulfonylpyrazole, beside the ring's
    /// N-methyl. MMFF94 gives the bond no torsion terms, and the whole field of the rigid turn, 12 to 57 kcal/mol beside
    /// a chlorine or a bromine (4.8 beside the fluorine), brings the sulfonyl's carbon against the halogen or the
    /// N-methyl: these are held against relaxed scans made as the ortho halo five-ring sulfones' are, each point the
    /// lower of its angle and its mirror's, 3.6 to 12.2 kcal/mol. Before the class the bond read as a phenyl
    /// sulfone's, lowest perpendicular to the ring, at r 0.11 to 0.59.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> VicinalHaloFiveRingSulfoneScans =>
        new()
        {
            {
                "2-chloro-5-methyl-3-methylsulfonylthiophene",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.53, 6.93, 0.00, 1.96, 4.88, 4.54, 3.86, 4.02, 5.00, 2.38, 0.57, 11.01],
                [2.70, 1.73, 0.00, 1.48, 3.57, 3.64, 2.98, 3.64, 3.57, 1.48, 0.00, 1.73]
            },
            {
                "2-bromo-5-methyl-3-methylsulfonylthiophene",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.60, 12.49, 0.00, 1.37, 4.55, 3.75, 2.83, 3.22, 4.80, 1.88, 0.73, 17.90],
                [4.31, 2.82, 0.00, 1.06, 3.23, 2.89, 1.88, 2.89, 3.23, 1.06, 0.00, 2.82]
            },
            {
                "2,5-dichloro-3-methylsulfonylthiophene",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.00, 6.55, 0.00, 2.04, 4.97, 4.52, 3.80, 4.02, 5.10, 2.47, 0.56, 10.54],
                [2.52, 1.61, 0.00, 1.52, 3.62, 3.62, 2.92, 3.62, 3.62, 1.52, 0.00, 1.61]
            },
            {
                "4-chloro-1-methyl-5-methylsulfonylpyrazole",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.80, 5.68, 7.86, 7.78, 22.29, 48.42, 30.73, 11.47, 4.48, 6.95, 4.31],
                [0.00, 0.32, 1.37, 2.51, 5.34, 8.71, 12.17, 8.71, 5.34, 2.51, 1.37, 0.32]
            },
            {
                "4-bromo-1,3-dimethyl-5-methylsulfonylpyrazole",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.09, 5.29, 6.86, 3.13, 10.68, 29.21, 57.24, 20.80, 6.02, 7.67, 4.97, 0.00],
                [0.00, 0.06, 0.43, 1.15, 3.92, 7.13, 10.51, 7.13, 3.92, 1.15, 0.43, 0.06]
            },
            {
                "2-fluoro-5-methyl-3-methylsulfonylthiophene",
                "vicinal halo five-ring sulfone",
                [0, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.77, 1.73, 0.29, 2.30, 4.19, 4.39, 4.69, 4.77, 4.21, 2.13, 0.00, 0.43],
                [0.27, 0.06, 0.00, 1.78, 3.50, 4.16, 4.13, 4.16, 3.50, 1.78, 0.00, 0.06]
            },
        };
}
