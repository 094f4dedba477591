namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon between two nitrogens with two neighbours each that do
    /// not close a ring of five, against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a
    /// carbon with single bonds only: from that carbon to either nitrogen −cos 2θ, read from its least to its most
    /// over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PyrimidinylSulfoneStraight(StraightBond read) =>
        SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) =>
                StraightTwoNeighbourNitrogen(graph, first)
                && StraightTwoNeighbourNitrogen(graph, second)
                && !graph.Around(first).Any(a => graph.Around(second).Any(b => b != a && graph.Around(a).Contains(b)))
                    ? first
                    : null,
            static t => -Math.Cos(2 * t)
        );

    /// <summary>
    /// The bond of the molecule that the pyrimidinyl sulfone's form was shaped on, 2-methylsulfonylpyrimidine's aryl–S
    /// bond, against the torsion terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> PyrimidinylSulfoneFittedScans =>
        new()
        {
            {
                "2-methylsulfonylpyrimidine",
                [2, 1, 4, 5],
                [0.73, 0.30, 0.00, 0.13, 0.56, 0.86, 0.73, 0.30, 0.00, 0.13, 0.56, 0.86]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on a six-membered ring's carbon between two ring nitrogens: methyl
    /// sulfones on 4-methylpyrimidin-2-yl, 4,6-dimethylpyrimidin-2-yl, 4,6-dimethoxypyrimidin-2-yl, quinazolin-2-yl and
    /// 1,3,5-triazin-2-yl, and the propyl, benzyl and ethyl sulfones on pyrimidin-2-yl, with the other bonds of these
    /// molecules. Held against the torsion terms about the bond, a twofold rotor's of 0.75 to 0.80 kcal/mol, lowest
    /// with the sulfonyl's carbon in the ring's plane over either nitrogen; the whole field of the rigid turn puts it so
    /// too, at 2.3 to 2.8 kcal/mol perpendicular, and the reading follows it at r 0.998 to 0.999. The aryl sulfone's
    /// reading, lowest perpendicular, read −1.000 against them. An isopropyl sulfone on pyrimidin-2-yl is not among
    /// them: the reading follows its torsion terms (r 0.999), but its rigid turn's whole field, lopsided by the
    /// isopropyl's branches, does not follow them. The dimethoxypyrimidine's two ring–O bonds are held with the azaaryl
    /// ethers' ring–O bonds, against their whole fields.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PyrimidinylSulfoneScans =>
        new()
        {
            {
                "4-methyl-2-methylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [2, 1, 4, 5],
                [0.74, 0.30, 0.00, 0.13, 0.56, 0.86, 0.74, 0.30, 0.00, 0.13, 0.56, 0.86],
                [2.36, 0.89, 0.00, 0.36, 1.73, 2.84, 2.35, 0.93, 0.11, 0.44, 1.73, 2.83]
            },
            {
                "4,6-dimethyl-2-methylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [2, 1, 4, 5],
                [0.74, 0.86, 0.56, 0.13, 0.00, 0.30, 0.74, 0.86, 0.56, 0.13, 0.00, 0.30],
                [2.30, 2.81, 1.71, 0.36, 0.00, 0.88, 2.34, 2.79, 1.68, 0.37, 0.03, 0.87]
            },
            {
                "4,6-dimethoxy-2-methylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [2, 1, 4, 5],
                [0.72, 0.85, 0.55, 0.13, 0.00, 0.30, 0.72, 0.85, 0.55, 0.13, 0.00, 0.30],
                [1.93, 2.31, 1.37, 0.33, 0.07, 0.71, 1.88, 2.33, 1.41, 0.29, 0.00, 0.71]
            },
            {
                "2-methylsulfonylquinazoline",
                "pyrimidinyl sulfone",
                [2, 1, 4, 5],
                [0.73, 0.30, 0.00, 0.13, 0.56, 0.86, 0.73, 0.30, 0.00, 0.13, 0.56, 0.86],
                [2.28, 0.86, 0.00, 0.35, 1.67, 2.74, 2.24, 0.86, 0.07, 0.39, 1.64, 2.72]
            },
            {
                "2-methylsulfonyl-1,3,5-triazine",
                "pyrimidinyl sulfone",
                [2, 1, 4, 5],
                [0.72, 0.30, 0.00, 0.13, 0.55, 0.85, 0.72, 0.30, 0.00, 0.13, 0.55, 0.85],
                [2.10, 0.79, 0.00, 0.33, 1.55, 2.53, 2.05, 0.77, 0.07, 0.36, 1.50, 2.51]
            },
            {
                "2-propylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [4, 3, 6, 7],
                [0.71, 0.29, 0.00, 0.13, 0.55, 0.84, 0.71, 0.29, 0.00, 0.13, 0.55, 0.84],
                [2.26, 0.85, 0.00, 0.36, 1.68, 2.72, 2.21, 0.83, 0.05, 0.38, 1.63, 2.70]
            },
            {
                "2-propylsulfonylpyrimidine",
                "sulfonyl C–S",
                [1, 2, 3, 4],
                [2.48, 1.36, 0.47, 1.35, 1.89, 0.89, 0.59, 1.94, 2.36, 0.77, 0.00, 1.47],
                [6.79, 3.15, 11.60, 69.37, 58.70, 47.86, 4.16, 4.72, 6.69, 2.16, 0.00, 4.19]
            },
            {
                "2-propylsulfonylpyrimidine",
                "C–C",
                [0, 1, 2, 3],
                [3.09, 1.61, 0.00, 1.26, 2.85, 1.90, 0.75, 1.90, 2.85, 1.26, 0.00, 1.61],
                [20.62, 12.71, 5.39, 1.79, 3.43, 1.88, 0.00, 1.88, 3.43, 1.79, 5.40, 12.72]
            },
            {
                "2-benzylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [0, 1, 10, 11],
                [0.67, 0.80, 0.52, 0.13, 0.00, 0.27, 0.67, 0.80, 0.52, 0.13, 0.00, 0.27],
                [2.24, 2.71, 1.63, 0.39, 0.05, 0.81, 2.19, 2.73, 1.69, 0.37, 0.00, 0.83]
            },
            {
                "2-benzylsulfonylpyrimidine",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [2.46, 1.51, 0.00, 0.69, 2.31, 1.99, 0.64, 0.84, 1.83, 1.36, 0.48, 1.32],
                [8.18, 5.22, 0.00, 2.33, 7.98, 6.51, 25.01, 90.46, 96.45, 106.50, 53.12, 7.86]
            },
            {
                "2-ethylsulfonylpyrimidine",
                "pyrimidinyl sulfone",
                [3, 2, 5, 6],
                [0.71, 0.84, 0.55, 0.13, 0.00, 0.29, 0.71, 0.84, 0.55, 0.13, 0.00, 0.29],
                [2.26, 2.71, 1.63, 0.38, 0.05, 0.83, 2.21, 2.72, 1.68, 0.36, 0.00, 0.85]
            },
            {
                "2-ethylsulfonylpyrimidine",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.49, 1.47, 0.00, 0.77, 2.36, 1.95, 0.60, 0.90, 1.89, 1.35, 0.48, 1.37],
                [6.73, 4.12, 0.00, 2.12, 6.61, 4.72, 4.08, 44.10, 55.05, 63.34, 11.04, 3.18]
            },
        };
}
