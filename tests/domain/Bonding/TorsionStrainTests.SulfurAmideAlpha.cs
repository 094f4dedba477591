using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// sulfur and such a carbon, against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen:
    /// the amino amide α formula with the sulfur in the nitrogen's place. Null for any other bond.
    /// </summary>
    internal static double? SulfurAmideAlphaStraight(StraightBond read) =>
        SulfurAmideStraight(read, read.Graph.Alkyl, (-0.570, -0.676, -0.365, 0.306, -0.913), (-1.6289506, 1.1116897));

    /// <summary>
    /// The α pair formula, with the weights and range given, for a carbon with single bonds only whose two heavy
    /// neighbours beyond the bond are a sulfur and a carbon that <paramref name="second" /> takes, against a carbon with
    /// a double bond to an oxygen whose other neighbour is a nitrogen. Null for any other bond.
    /// </summary>
    internal static double? SulfurAmideStraight(
        StraightBond read,
        Func<int, bool> second,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (!graph.Alkyl(c) || onC.Count != 2 || elements[end] != AtomicNumber.Carbon || oxygen < 0)
                continue;
            var sulfur = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Sulfur, -1);
            var carbon = onC.FirstOrDefault(second, -1);
            if (
                sulfur < 0
                || carbon < 0
                || across is not [var one, var other]
                || elements[one == oxygen ? other : one] != AtomicNumber.Nitrogen
            )
                continue;
            return AlphaPairStraight(graph, (c, end, oxygen), sulfur, carbon, weights, range);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule beside which the sulfur amide's forms were chosen, 2-methylsulfonylpropanamide's
    /// CH–C(=O) and CH–S bonds, against the torsion terms about them.
    /// </summary>
    public static TheoryData<string, int[], double[]> SulfurAmideAlphaFittedScans =>
        new()
        {
            {
                "2-methylsulfonylpropanamide",
                [0, 1, 2, 4],
                [1.18, 1.37, 2.44, 2.84, 2.30, 1.53, 0.72, 0.00, 0.27, 1.75, 2.83, 2.26]
            },
            {
                "2-methylsulfonylpropanamide",
                [0, 1, 5, 7],
                [1.38, 0.76, 0.00, 0.72, 1.86, 1.41, 0.17, 0.25, 1.21, 1.24, 0.64, 0.89]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds of amides whose α carbon carries a sulfur and a carbon: 2-methylsulfonylpropanamide's
    /// N-methyl, N,N-dimethyl and N-phenyl amides, 2-ethylsulfonyl-, 2-phenylsulfonyl-, 2-methylsulfinyl-, 2-sulfamoyl- and
    /// 2-methylthiopropanamide, 2-methylsulfonylbutanamide and N,N-dimethyl-2-methylsulfinylpropanamide, held against the
    /// torsion terms about the bond, 2.8 to 2.9 kcal/mol, as the amino amides' are: the whole field of the rigid turn is
    /// ruled by clashes of the amide or the sulfur's substituents on most of them (32 to 14,917 kcal/mol). Relaxed scans do
    /// not follow the terms: the reading follows those of the primary amide and of the N,N-dimethyl sulfone and sulfoxide
    /// at r 0.01 to 0.07. The branched amide's reading, which took the sulfur for a carbon, read them at r 0.72 to 0.74.
    /// The other bonds follow; 2-phenylsulfonylpropanamide's aryl–S bond (atoms 6–5–8–9), whose terms span 0.22 kcal/mol
    /// and whose rigid turn clashes at 39 kcal/mol, and 2-methylthiopropanamide's CH–S bond (atoms 0–1–5–6), whose rigid
    /// turn clashes at 136 kcal/mol, are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfurAmideAlphaScans =>
        new()
        {
            {
                "N-methyl-2-methylsulfonylpropanamide",
                "sulfur amide α",
                [3, 2, 4, 5],
                [1.19, 2.26, 2.84, 1.76, 0.28, 0.00, 0.73, 1.54, 2.30, 2.84, 2.45, 1.38],
                [25.12, 8.31, 7.67, 7.40, 7.90, 12.12, 5.89, 0.33, 0.00, 11.06, 75.83, 279.20]
            },
            {
                "N,N-dimethyl-2-methylsulfonylpropanamide",
                "sulfur amide α",
                [4, 3, 5, 6],
                [1.22, 2.23, 2.81, 1.77, 0.29, 0.00, 0.74, 1.55, 2.27, 2.80, 2.46, 1.45],
                [130.81, 0.00, 2.51, 7.86, 10.59, 236.04, 146.08, 304.83, 141.73, 9880.08, 4320.80, 2775.72]
            },
            {
                "2-(methanesulfonyl)-N-phenylpropanamide",
                "sulfur amide α",
                [0, 1, 2, 3],
                [1.21, 1.41, 2.46, 2.83, 2.31, 1.57, 0.74, 0.00, 0.29, 1.79, 2.85, 2.25],
                [35.72, 517.10, 66.17, 9.43, 0.00, 2.61, 9.86, 17.38, 10.53, 9.30, 9.57, 10.71]
            },
            {
                "2-ethylsulfonylpropanamide",
                "sulfur amide α",
                [2, 5, 7, 9],
                [0.05, 0.00, 0.79, 1.58, 2.34, 2.78, 2.20, 1.17, 1.23, 2.36, 2.69, 1.41],
                [7.75, 9.92, 3.98, 0.00, 1.46, 14.44, 110.28, 136.28, 17.83, 7.98, 7.87, 7.32]
            },
            {
                "2-phenylsulfonylpropanamide",
                "sulfur amide α",
                [0, 1, 2, 4],
                [1.30, 1.62, 2.54, 2.79, 2.34, 1.70, 0.81, 0.00, 0.40, 1.97, 2.90, 2.22],
                [13.82, 56.64, 50.72, 9.02, 0.00, 1.23, 5.11, 8.25, 5.80, 5.28, 5.17, 5.14]
            },
            {
                "2-methylsulfonylbutanamide",
                "sulfur amide α",
                [1, 2, 3, 5],
                [1.18, 1.36, 2.44, 2.85, 2.31, 1.54, 0.73, 0.00, 0.27, 1.75, 2.84, 2.26],
                [23.92, 228.10, 104.64, 11.78, 0.30, 0.00, 6.38, 14.74, 8.12, 6.45, 6.81, 7.85]
            },
            {
                "2-methylsulfinylpropanamide",
                "sulfur amide α",
                [0, 1, 2, 4],
                [1.14, 2.25, 2.72, 1.56, 0.18, 0.00, 0.67, 1.42, 2.23, 2.80, 2.33, 1.23],
                [0.00, 2.42, 5.69, 8.04, 11.35, 16.17, 17.04, 12.91, 9.85, 12.08, 15.37, 7.37]
            },
            {
                "N,N-dimethyl-2-methylsulfinylpropanamide",
                "sulfur amide α",
                [4, 3, 5, 6],
                [1.24, 1.46, 2.37, 2.66, 2.22, 1.62, 0.81, 0.00, 0.26, 1.74, 2.76, 2.19],
                [634.44, 14916.50, 387.32, 57.46, 13.14, 510.81, 162.55, 628.11, 11.08, 0.00, 3.86, 12.66]
            },
            {
                "2-sulfamoylpropanamide",
                "sulfur amide α",
                [0, 1, 2, 4],
                [1.09, 1.09, 2.25, 2.83, 2.23, 1.35, 0.63, 0.00, 0.12, 1.46, 2.68, 2.28],
                [0.00, 7.85, 13.07, 6.57, 3.89, 5.31, 7.08, 6.47, 3.62, 2.72, 2.37, 0.79]
            },
            {
                "2-methylthiopropanamide",
                "sulfur amide α",
                [0, 1, 2, 4],
                [1.18, 2.27, 2.85, 1.76, 0.28, 0.00, 0.70, 1.51, 2.31, 2.89, 2.47, 1.37],
                [0.00, 1.26, 4.71, 7.40, 6.36, 7.65, 9.01, 9.10, 17.28, 204.52, 41.33, 3.62]
            },
            {
                "N-methyl-2-methylsulfonylpropanamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.99, 19.07, 21.53, 12.68, 2.85, 2.84, 11.56, 19.31, 18.95, 11.09, 2.10],
                [0.00, 6.88, 18.44, 23.76, 48.70, 126.53, 74.79, 168.53, 62.81, 43.33, 14.46, 4.04]
            },
            {
                "N-methyl-2-methylsulfonylpropanamide",
                "sulfonyl C–S",
                [2, 4, 6, 8],
                [1.91, 0.97, 0.00, 0.55, 1.35, 1.01, 0.59, 1.11, 1.31, 0.41, 0.04, 1.15],
                [9.10, 4.10, 0.00, 5.18, 16.07, 22.82, 25.07, 16.79, 16.77, 10.72, 6.61, 8.33]
            },
            {
                "N,N-dimethyl-2-methylsulfonylpropanamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 2.96, 14.23, 22.70, 20.30, 9.31, 0.31, 2.36, 13.75, 22.92, 20.30, 8.63],
                [0.00, 3.45, 11.31, 19.19, 25.03, 25.94, 6.09, 9.87, 11.84, 18.35, 19.80, 10.64]
            },
            {
                "N,N-dimethyl-2-methylsulfonylpropanamide",
                "sulfonyl C–S",
                [3, 5, 7, 9],
                [1.90, 0.84, 0.00, 0.70, 1.42, 0.97, 0.62, 1.18, 1.29, 0.35, 0.13, 1.32],
                [12.53, 15.17, 11.10, 8.40, 4.45, 0.32, 0.00, 4.83, 8.79, 7.24, 6.24, 9.12]
            },
            {
                "2-(methanesulfonyl)-N-phenylpropanamide",
                "amide C–N",
                [3, 2, 4, 5],
                [0.00, 3.84, 14.02, 21.75, 19.20, 8.04, 0.10, 4.65, 16.72, 22.84, 16.99, 5.91],
                [0.00, 5.06, 17.33, 124.24, 446.11, 57884.58, 322.71, 1671622.10, 192.36, 26.76, 14.64, 3.54]
            },
            {
                "2-(methanesulfonyl)-N-phenylpropanamide",
                "anilide N–aryl",
                [2, 4, 5, 6],
                [0.00, 7.65, 19.30, 23.30, 15.65, 4.00, 0.00, 7.65, 19.30, 23.30, 15.65, 4.00],
                [0.00, 6.11, 16.61, 20.34, 13.17, 4.24, 5.34, 8.38, 17.11, 20.34, 12.69, 2.21]
            },
            {
                "2-(methanesulfonyl)-N-phenylpropanamide",
                "sulfonyl C–S",
                [0, 1, 11, 13],
                [1.91, 0.91, 0.00, 0.62, 1.39, 1.00, 0.61, 1.15, 1.30, 0.39, 0.09, 1.24],
                [10.23, 7.65, 6.54, 12.86, 18.81, 21.76, 39.59, 34.40, 18.87, 3.74, 0.00, 6.35]
            },
            {
                "2-ethylsulfonylpropanamide",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.30, 1.34, 0.00, 0.72, 2.18, 1.82, 0.60, 0.84, 1.70, 1.22, 0.48, 1.31],
                [3.91, 3.33, 0.00, 0.74, 4.11, 4.22, 1.65, 11.23, 97.88, 64.19, 72.20, 5.90]
            },
            {
                "2-ethylsulfonylpropanamide",
                "sulfonyl C–S",
                [3, 2, 5, 6],
                [1.39, 0.89, 0.64, 1.23, 1.22, 0.25, 0.16, 1.40, 1.86, 0.73, 0.00, 0.76],
                [16.50, 19.51, 20.15, 15.70, 15.47, 9.10, 6.19, 8.31, 7.71, 2.11, 0.00, 6.78]
            },
            {
                "2-phenylsulfonylpropanamide",
                "sulfonyl C–S",
                [0, 1, 5, 6],
                [2.01, 0.94, 0.00, 0.69, 1.48, 1.03, 0.62, 1.22, 1.39, 0.41, 0.09, 1.31],
                [7.30, 5.72, 5.56, 10.88, 15.63, 27.21, 27.53, 18.32, 11.74, 3.48, 0.00, 4.19]
            },
            {
                "2-methylsulfonylbutanamide",
                "C–C",
                [0, 1, 2, 3],
                [2.75, 1.45, 0.00, 0.86, 2.27, 1.75, 0.67, 1.23, 2.09, 1.37, 0.69, 1.81],
                [32.01, 28.66, 17.17, 9.05, 11.02, 6.79, 1.01, 0.13, 2.39, 1.49, 0.00, 8.85]
            },
            {
                "2-methylsulfonylbutanamide",
                "sulfonyl C–S",
                [1, 2, 6, 8],
                [1.37, 0.71, 0.00, 0.79, 1.88, 1.34, 0.12, 0.28, 1.25, 1.22, 0.63, 0.91],
                [15.67, 5.96, 0.00, 3.79, 8.40, 8.66, 24.44, 21.96, 24.46, 15.79, 20.74, 20.61]
            },
            {
                "2-methylsulfinylpropanamide",
                "sulfinyl C–S",
                [0, 1, 5, 7],
                [1.97, 0.66, 0.00, 1.31, 1.97, 0.66, 0.00, 1.31, 1.97, 0.66, 0.00, 1.31],
                [29.66, 7.99, 10.88, 15.63, 15.78, 5.53, 0.00, 3.41, 7.69, 55.62, 233.70, 119.51]
            },
            {
                "N,N-dimethyl-2-methylsulfinylpropanamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 4.27, 16.16, 23.94, 20.09, 8.31, 0.12, 3.82, 15.89, 24.12, 20.02, 7.83],
                [0.00, 3.44, 12.22, 19.75, 22.51, 28.63, 5.61, 8.96, 12.78, 19.00, 18.11, 10.33]
            },
            {
                "N,N-dimethyl-2-methylsulfinylpropanamide",
                "sulfinyl C–S",
                [3, 5, 7, 9],
                [1.97, 0.66, 0.00, 1.32, 1.97, 0.66, 0.00, 1.32, 1.97, 0.66, 0.00, 1.32],
                [35.38, 18.12, 31.32, 67.37, 43.38, 8.00, 0.00, 4.13, 7.25, 8.49, 19.75, 32.50]
            },
            {
                "2-sulfamoylpropanamide",
                "sulfonyl C–S",
                [0, 1, 5, 7],
                [1.53, 0.78, 0.00, 0.90, 2.29, 1.85, 0.32, 0.15, 1.22, 1.54, 1.07, 1.22],
                [11.63, 13.72, 6.34, 5.59, 7.91, 4.99, 0.00, 1.79, 6.39, 6.83, 3.55, 5.21]
            },
        };
}
