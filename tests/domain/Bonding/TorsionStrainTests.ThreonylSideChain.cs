using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// oxygen, whose other neighbour, if any, is a hydrogen or a carbon with single bonds only, and a carbon with
    /// single bonds only, against such a carbon whose two are a nitrogen with no more than three neighbours and a
    /// carbon with a double bond to an oxygen, no carboxylate's: the sum of 1.08 cos θ + 0.67 cos 2θ + 1.18 cos 3θ
    /// from the oxygen to the nitrogen and 0.28 cos θ + 0.99 cos 2θ + 0.18 cos 3θ from the oxygen to the carbonyl's
    /// carbon, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? ThreonylSideChainStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (beta, alpha, onBeta, onAlpha) in read.BothWays)
        {
            if (!graph.Alkyl(beta) || !graph.Alkyl(alpha) || onBeta.Count != 2 || onAlpha.Count != 2)
                continue;
            var oxygen = onBeta.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            var nitrogen = onAlpha.FirstOrDefault(atom => elements[atom] == AtomicNumber.Nitrogen, -1);
            if (oxygen < 0 || nitrogen < 0 || graph.Around(nitrogen).Count > 3)
                continue;
            var methyl = onBeta.Single(atom => atom != oxygen);
            var carbonyl = onAlpha.Single(atom => atom != nitrogen);
            var onOxygen = graph.Around(oxygen).Where(atom => atom != beta).ToList();
            // A carboxylate's second oxygen carries nothing else and no hydrogen.
            var lone = graph
                .Around(carbonyl)
                .Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
            if (
                !graph.Alkyl(methyl)
                || elements[carbonyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(carbonyl) < 0
                || lone > 1
                || onOxygen.Count > 1
                || !onOxygen.All(atom => elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom))
            )
                continue;

            var (toNitrogen, toCarbonyl) = (
                AngleAcross(graph, oxygen, beta, alpha, nitrogen),
                AngleAcross(graph, oxygen, beta, alpha, carbonyl)
            );
            return ReadOverTurn(turn =>
                1.08 * Math.Cos(toNitrogen + turn)
                + 0.67 * Math.Cos(2 * (toNitrogen + turn))
                + 1.18 * Math.Cos(3 * (toNitrogen + turn))
                + 0.28 * Math.Cos(toCarbonyl + turn)
                + 0.99 * Math.Cos(2 * (toCarbonyl + turn))
                + 0.18 * Math.Cos(3 * (toCarbonyl + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The CA–CB and CA–C(=O) bonds of the molecules that the forms were shaped on, threonine and allothreonine
    /// uncharged, each against its MMFF94 torsion terms: the CA–CB terms span 4.6 to 4.8 kcal/mol, lowest with the
    /// hydroxyl anti to the amine and gauche to the carboxyl's carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThreonylSideChainFittedScans =>
        new()
        {
            { "threonine", [0, 1, 2, 3], [3.56, 2.00, 0.00, 1.01, 2.94, 2.69, 2.11, 3.58, 4.58, 2.68, 0.84, 2.08] },
            { "threonine", [0, 1, 5, 6], [0.24, 0.00, 1.06, 2.52, 2.93, 1.95, 0.80, 0.80, 1.84, 2.72, 2.55, 1.44] },
            { "allothreonine", [0, 1, 2, 3], [0.90, 0.68, 1.14, 3.64, 4.80, 2.40, 0.29, 1.94, 4.13, 2.84, 0.24, 0.00] },
            { "allothreonine", [0, 1, 5, 6], [0.13, 0.00, 1.06, 2.46, 2.87, 1.90, 0.75, 0.77, 1.84, 2.68, 2.39, 1.23] },
        };

    /// <summary>
    /// The CA–CB and CA–C(=O) bonds of O-methylthreonine, 3-hydroxy-2-aminobutanamide, methyl threoninate,
    /// N-acetylthreonine and N-acetylthreonine N′-methylamide, each beside its MMFF94 torsion terms, which span 3.4 to
    /// 4.7 kcal/mol on the CA–CB bonds, well above RT. Before these forms each CA–CB bond read below the figure
    /// (r 0.60 to 0.78). Nothing was shaped on these molecules. The whole field of their rigid turns spans 19 to 47
    /// kcal/mol about these CA–CB bonds. Left out: O-methylthreonine's CB–O bond
    /// (r 0.04 beside its torsion terms, 0.63 beside the whole field), the methyl ester's C(=O)–O bond (0.06 beside
    /// the whole field), and the N-acetyl amides' C(=O)–N and N–CA bonds (down to −0.39 and 0.72), which are not a
    /// threonyl side chain's.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ThreonylSideChainScans =>
        new()
        {
            {
                "O-methylthreonine",
                "threonyl side chain",
                [0, 1, 2, 3],
                [3.80, 1.95, 0.00, 1.24, 3.24, 2.95, 2.42, 3.88, 4.71, 2.74, 1.12, 2.53],
                [19.13, 21.77, 10.11, 8.50, 19.47, 24.00, 19.12, 7.75, 7.13, 2.31, 0.00, 7.28]
            },
            {
                "O-methylthreonine",
                "α carbonyl",
                [0, 1, 6, 7],
                [0.36, 0.00, 1.15, 2.73, 3.11, 2.06, 0.97, 1.00, 1.92, 2.73, 2.68, 1.66],
                [0.08, 1.46, 5.51, 8.49, 6.19, 2.18, 0.00, 0.04, 2.51, 4.94, 4.59, 2.07]
            },
            {
                "N-acetylthreonine-N'-methylamide",
                "threonyl side chain",
                [3, 4, 5, 6],
                [3.35, 2.62, 0.66, 0.49, 1.42, 1.47, 1.62, 3.00, 3.51, 1.58, 0.00, 1.39],
                [47.08, 31.41, 15.81, 34.55, 35.59, 28.76, 2.57, 0.00, 3.50, 4.68, 10.40, 33.07]
            },
            {
                "N-acetylthreonine-N'-methylamide",
                "α carbonyl",
                [3, 4, 8, 9],
                [0.00, 0.25, 1.86, 3.26, 3.71, 3.18, 2.11, 1.65, 2.65, 4.06, 3.82, 1.74],
                [20.46, 65.73, 28.97, 25.37, 12.14, 6.94, 5.85, 6.40, 0.00, 1.99, 6.07, 8.29]
            },
            {
                "3-hydroxy-2-aminobutanamide",
                "threonyl side chain",
                [0, 1, 2, 3],
                [3.67, 2.03, 0.00, 1.05, 3.03, 2.80, 2.24, 3.69, 4.63, 2.69, 0.91, 2.22],
                [33.63, 24.70, 11.92, 20.39, 25.61, 21.44, 2.61, 0.00, 3.19, 2.07, 5.16, 19.17]
            },
            {
                "3-hydroxy-2-aminobutanamide",
                "α carbonyl",
                [0, 1, 5, 6],
                [2.32, 1.31, 1.21, 2.27, 2.75, 1.60, 0.17, 0.00, 0.78, 1.57, 2.27, 2.74],
                [7.29, 0.56, 0.00, 3.37, 6.79, 9.22, 17.42, 48.53, 24.28, 21.05, 11.14, 10.78]
            },
            {
                "methyl-threoninate",
                "threonyl side chain",
                [0, 1, 2, 3],
                [3.54, 2.00, 0.00, 0.99, 2.92, 2.68, 2.09, 3.55, 4.58, 2.68, 0.82, 2.05],
                [25.42, 15.14, 8.05, 9.49, 11.89, 6.79, 0.00, 0.59, 10.24, 10.08, 7.50, 19.58]
            },
            {
                "methyl-threoninate",
                "α carbonyl",
                [0, 1, 5, 6],
                [0.23, 0.00, 1.05, 2.50, 2.92, 1.94, 0.79, 0.79, 1.83, 2.72, 2.54, 1.41],
                [1.83, 5.95, 5.23, 4.60, 2.82, 1.98, 2.52, 2.54, 2.18, 2.32, 1.38, 0.00]
            },
            {
                "N-acetylthreonine",
                "threonyl side chain",
                [3, 4, 5, 6],
                [3.37, 2.34, 0.38, 0.42, 1.44, 1.49, 1.68, 3.02, 3.32, 1.32, 0.00, 1.60],
                [18.55, 18.72, 10.92, 10.79, 17.13, 15.47, 9.29, 5.22, 4.70, 0.62, 0.00, 8.16]
            },
            {
                "N-acetylthreonine",
                "α carbonyl",
                [3, 4, 8, 9],
                [1.46, 0.84, 2.12, 5.00, 5.67, 2.62, 0.00, 1.43, 4.49, 5.15, 3.67, 2.38],
                [2.62, 5.58, 9.54, 11.82, 8.86, 2.67, 0.00, 3.43, 8.32, 9.10, 6.01, 2.99]
            },
        };
}
