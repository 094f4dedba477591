using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon, outside a ring of three, whose heavy substituents besides
    /// the bond are two carbons, against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a
    /// tetrahedral or an aromatic carbon: from each of the two carbons to that neighbour −1.05 cos 2θ + cos 3θ, summed
    /// and read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? SecondaryAlkylSulfoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, sulfur, onCarbon, onSulfur) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || graph.Around(first).Contains(second)
                || elements[sulfur] != AtomicNumber.Sulfur
                || StraightSulfonylSubstituent(graph, onSulfur) is not { } outside
                || !(graph.Alkyl(outside) || graph.ArylCarbon(outside))
            )
                continue;
            var (toFirst, toSecond) = (
                AngleAcross(graph, first, carbon, sulfur, outside),
                AngleAcross(graph, second, carbon, sulfur, outside)
            );
            double Form(double t) => -1.05 * Math.Cos(2 * t) + Math.Cos(3 * t);
            return ReadOverTurn(turn => Form(toFirst + turn) + Form(toSecond + turn));
        }

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the secondary alkyl sulfone's form was shaped on, 2-(methylsulfonyl)propane's
    /// CH–S bond, against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryAlkylSulfoneFittedScans =>
        new()
        {
            {
                "2-(methylsulfonyl)propane",
                [0, 1, 3, 5],
                [1.40, 0.90, 0.66, 1.24, 1.20, 0.24, 0.20, 1.45, 1.86, 0.70, 0.00, 0.78]
            },
        };

    /// <summary>
    /// The held-out CH–S bonds of isopropyl sulfones on furan-2-yl, thiophen-3-yl, 1-methylpyrazol-4-yl and
    /// 1-methylpyrrol-2-yl and of 2-pentan-3-ylsulfonylthiophene, against their torsion terms: 1.9 to 2.0 kcal/mol, a
    /// methyl sulfone's threefold rotor and a twofold part from the methine's hydrogen against the two oxygens, which
    /// sets the three wells apart. The threefold reading alone read them at r 0.843 to 0.850. The aryl–S bonds of the
    /// furan, thiophen-3-yl and pyrazole sulfones are not among the rows: MMFF94 gives them no torsion terms and their
    /// rigid turns' whole fields are a clash of the isopropyl with the ring (22, 70 and 45 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryAlkylSulfoneScans =>
        new()
        {
            {
                "2-isopropylsulfonylfuran",
                "sulfonyl CH–S",
                [0, 1, 3, 4],
                [1.44, 0.88, 0.00, 0.62, 1.90, 1.61, 0.28, 0.17, 1.17, 1.33, 0.73, 0.90],
                [17.54, 15.73, 0.35, 0.00, 3.14, 2.11, 2.35, 22.14, 21.73, 17.86, 3.22, 14.95]
            },
            {
                "3-isopropylsulfonylthiophene",
                "sulfonyl CH–S",
                [0, 1, 3, 4],
                [1.44, 0.88, 0.00, 0.61, 1.89, 1.62, 0.29, 0.16, 1.15, 1.33, 0.74, 0.90],
                [8.01, 4.83, 0.00, 0.44, 3.21, 2.63, 2.71, 6.67, 9.85, 6.52, 3.13, 5.52]
            },
            {
                "4-isopropylsulfonyl-1-methylpyrazole",
                "sulfonyl CH–S",
                [0, 1, 3, 4],
                [1.98, 0.78, 0.00, 0.79, 1.46, 0.99, 0.72, 1.30, 1.26, 0.27, 0.21, 1.51],
                [3.56, 0.95, 0.00, 4.37, 7.89, 5.63, 3.08, 6.03, 9.64, 6.67, 2.70, 2.60]
            },
            {
                "2-isopropylsulfonyl-1-methylpyrrole",
                "sulfonyl CH–S",
                [0, 1, 3, 4],
                [1.43, 0.81, 0.00, 0.72, 1.94, 1.52, 0.20, 0.21, 1.23, 1.32, 0.71, 0.92],
                [95.79, 55.47, 57.13, 2.26, 4.11, 3.40, 0.00, 11.14, 83.39, 44.69, 34.67, 12.52]
            },
            {
                "2-pentan-3-ylsulfonylthiophene",
                "sulfonyl CH–S",
                [1, 2, 5, 6],
                [2.00, 1.38, 0.13, 0.35, 1.32, 1.24, 0.69, 1.04, 1.45, 0.69, 0.00, 0.90],
                [3.28, 5.79, 18.24, 42.57, 612.31, 115.97, 20.15, 18.10, 24.29, 11.62, 0.00, 0.48]
            },
        };
}
