using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours close a ring of five, one of
    /// them a carbon with three neighbours of which one is a carbon with single bonds only and the other a carbon that
    /// carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a carbon
    /// with single bonds only: from that carbon to the substituted ring carbon 0.71 cos θ + cos 2θ + 0.47 cos 3θ, read
    /// from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? OrthoAlkylFiveRingSulfoneStraight(StraightBond read) =>
        SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) =>
                BesideInFiveRing(
                    graph,
                    first,
                    second,
                    static (graph, atom) =>
                        graph.Elements[atom] == AtomicNumber.Carbon
                        && graph.Around(atom).Count == 3
                        && graph.Around(atom).Exists(graph.Alkyl),
                    static (graph, atom) =>
                        graph.Elements[atom] == AtomicNumber.Carbon
                        && graph.Around(atom).Exists(other => graph.Elements[other] == AtomicNumber.Hydrogen)
                ),
            static t => 0.71 * Math.Cos(t) + Math.Cos(2 * t) + 0.47 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The bond of the molecule that the ortho alkyl five-ring sulfone's form was shaped on,
    /// 2-methyl-3-methylsulfonylthiophene's aryl–S bond, against its relaxed scan, each point the lower of its angle and
    /// its mirror's.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoAlkylFiveRingSulfoneFittedScans =>
        new()
        {
            {
                "2-methyl-3-methylsulfonylthiophene",
                [1, 5, 6, 7],
                [4.87, 3.18, 0.60, 0.00, 0.96, 1.28, 1.32, 1.28, 0.96, 0.00, 0.60, 3.18]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on a five-membered ring's carbon between a ring carbon that carries
    /// an alkyl group and a ring CH: 4-methyl- and 2,5-dimethylthiophen-3-yl, 1,5-dimethylpyrazol-4-yl and
    /// 1,2-dimethylpyrrol-3-yl methyl sulfones and 3-ethylsulfonyl-2-methylthiophene. MMFF94 gives these bonds no
    /// torsion terms, and the rigid turn's whole field is a clash of the sulfonyl's carbon with the substituent, so they
    /// are held against relaxed scans made as the held-out relaxed scans of a dihedral that ends on one of two atoms the
    /// molecule's mirror swaps, each point the lower of its angle and its mirror's: 3.9 to 5.4 kcal/mol, highest with
    /// the sulfonyl's carbon syn to the substituent. The aryl sulfone's reading, lowest perpendicular but alike on both
    /// sides, read them at r 0.689 to 0.787. 2-Methyl-3-methylsulfonylfuran, read at r 0.855 by that reading and 0.986
    /// by this one, is not among them. The other bonds follow.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAlkylFiveRingSulfoneScans =>
        new()
        {
            {
                "4-methyl-3-methylsulfonylthiophene",
                "ortho alkyl five-ring sulfone",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [27.91, 13.24, 1.82, 1.23, 1.77, 1.95, 2.70, 2.94, 2.05, 0.00, 3.55, 21.97],
                [5.39, 3.53, 0.81, 0.00, 0.95, 1.09, 0.98, 1.09, 0.95, 0.00, 0.81, 3.53]
            },
            {
                "2,5-dimethyl-3-methylsulfonylthiophene",
                "ortho alkyl five-ring sulfone",
                [8, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [25.34, 20.66, 3.15, 0.00, 2.07, 3.11, 2.95, 2.12, 1.80, 1.24, 1.43, 11.96],
                [4.92, 3.22, 0.62, 0.00, 0.95, 1.28, 1.33, 1.28, 0.95, 0.00, 0.62, 3.22]
            },
            {
                "3-ethylsulfonyl-2-methylthiophene",
                "ortho alkyl five-ring sulfone",
                [9, 5, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [28.40, 13.25, 1.57, 1.27, 1.92, 2.42, 3.24, 3.38, 2.18, 0.00, 3.62, 24.33],
                [5.20, 3.48, 0.68, 0.00, 1.03, 1.42, 1.45, 1.42, 1.03, 0.00, 0.68, 3.48]
            },
            {
                "1,5-dimethyl-4-methylsulfonylpyrazole",
                "ortho alkyl five-ring sulfone",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.44, 16.48, 1.58, 0.00, 1.81, 2.26, 2.25, 1.63, 1.67, 1.10, 0.66, 9.48],
                [3.93, 2.64, 0.37, 0.00, 0.75, 1.10, 1.23, 1.10, 0.75, 0.00, 0.37, 2.64]
            },
            {
                "1,2-dimethyl-3-methylsulfonylpyrrole",
                "ortho alkyl five-ring sulfone",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [22.67, 11.98, 0.55, 1.32, 1.82, 1.31, 1.88, 2.29, 2.19, 0.00, 2.20, 22.98],
                [4.31, 2.79, 0.30, 0.00, 0.79, 0.87, 0.80, 0.87, 0.79, 0.00, 0.30, 2.79]
            },
        };

    /// <summary>The other bonds of those molecules, each against the reference its kind is held beside.</summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoAlkylFiveRingSulfoneOtherScans =>
        new()
        {
            {
                "3-ethylsulfonyl-2-methylthiophene",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.37, 1.55, 0.00, 0.53, 2.17, 2.02, 0.68, 0.74, 1.69, 1.34, 0.47, 1.21],
                [5.06, 2.56, 0.00, 0.90, 3.71, 3.43, 1.81, 4.20, 9.20, 14.68, 11.57, 12.65]
            },
        };
}
