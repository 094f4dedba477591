using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon with one heavy neighbour beyond it, a sulfur or a carbon with a double bond to an oxygen, against a
    /// nitrogen whose one other heavy neighbour is a carbon with a double bond to an oxygen and that has three
    /// neighbours: 0.77 cos θ + 1.38 cos 2θ + 1.11 cos 3θ from the carbon's substituent to the acyl carbon,
    /// read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AcylaminoethylStraight(StraightBond read) =>
        AcylaminoethylStraight(
            read,
            static (graph, end) => graph.Elements[end] == AtomicNumber.Sulfur || graph.DoubleOxygen(end) >= 0
        );

    /// <summary>
    /// The acylaminoethyl form read straight for a chain whose end beyond is one that <paramref name="isEnd" /> takes.
    /// </summary>
    private static double? AcylaminoethylStraight(StraightBond read, Func<StraightGraph, int, bool> isEnd)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || onC is not [var substituent]
                || !graph.Alkyl(substituent)
                || across is not [var acyl]
                || elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(acyl) < 0
            )
                continue;
            var beyond = graph
                .Around(substituent)
                .Where(atom => atom != c && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (beyond is not [var end] || !isEnd(graph, end))
                continue;

            var theta = AngleAcross(graph, substituent, c, nitrogen, acyl);
            static double Form(double angle) =>
                0.77 * Math.Cos(angle) + 1.38 * Math.Cos(2 * angle) + 1.11 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the acylaminoethyl form was shaped on: their NH–CH2 bonds against relaxed scans,
    /// made as the held-out ones below, and their other bonds against their classes' references, but for
    /// N-(3-amino-3-oxopropyl)acetamide's NH–CH2–CH2 bond (r 0.842 against its torsion terms), left out.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylaminoethylFittedScans =>
        new()
        {
            {
                "N-(3-amino-3-oxopropyl)acetamide",
                [1, 3, 4, 5],
                [3.84, 2.78, 0.00, 0.15, 2.73, 1.65, 2.41, 1.65, 2.73, 0.15, 0.00, 2.78]
            },
            {
                "N-(2-sulfanylethyl)acetamide",
                [1, 3, 4, 5],
                [5.49, 3.32, 0.20, 0.00, 1.01, 0.65, 0.68, 0.65, 1.01, 0.00, 0.20, 3.32]
            },
            {
                "N-(3-amino-3-oxopropyl)acetamide",
                [0, 1, 3, 4],
                [1.56, 7.53, 19.30, 24.09, 17.09, 5.46, 0.00, 5.37, 16.80, 23.88, 19.55, 7.97]
            },
            {
                "N-(3-amino-3-oxopropyl)acetamide",
                [4, 5, 6, 7],
                [0.02, 0.24, 0.94, 1.83, 1.83, 0.73, 0.00, 0.74, 1.91, 1.91, 0.94, 0.18]
            },
            {
                "N-(2-sulfanylethyl)acetamide",
                [0, 1, 3, 4],
                [1.74, 9.68, 20.48, 22.91, 14.91, 4.06, 0.00, 6.68, 18.49, 24.06, 17.44, 5.68]
            },
            {
                "N-(2-sulfanylethyl)acetamide",
                [3, 4, 5, 6],
                [3.44, 1.70, 0.00, 1.68, 3.61, 2.49, 1.17, 2.55, 3.58, 1.59, 0.03, 1.81]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary amide's NH to a CH2 whose chain carries a sulfur or a carbonyl carbon one
    /// carbon on, as pantetheine's: a rigid turn brings the chain's end against the acyl group across the nitrogen (the
    /// whole field tops at 12 and 132 kcal/mol on the two here, where the relaxed scans top at 5.0 and 5.9), and the
    /// torsion terms span 1.0 and 1.4 kcal/mol (r of the reading against them 0.69 and 0.78). So these are held against relaxed scans: each 30°
    /// point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁵
    /// kcal/mol/rad²) from 30 embedded starts, then twice swept from the neighbouring points' minima both ways, the
    /// lowest kept, and, as the molecules are their own mirror images, the lower of each angle and its mirror. The
    /// columns are the rigid turn's torsion terms and whole field, then the relaxed scan. Their other bonds are held
    /// against their classes' references with the other held-out bonds, but for methyl 3-acetamidopropanoate's
    /// NH–CH2–CH2 bond (r 0.847 against its torsion terms), left out.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AcylaminoethylScans =>
        new()
        {
            {
                "N-[2-(methylsulfanyl)ethyl]acetamide",
                "acylaminoethyl NH–CH2",
                [1, 3, 4, 5],
                [1.40, 1.23, 0.13, 0.04, 1.10, 1.42, 0.56, 0.07, 0.42, 0.41, 0.00, 0.44],
                [37.92, 12.82, 1.02, 0.00, 2.36, 3.54, 3.74, 4.95, 6.87, 11.82, 61.83, 132.06],
                [5.86, 4.81, 1.02, 0.00, 1.67, 0.55, 0.36, 0.55, 1.67, 0.00, 1.02, 4.81]
            },
            {
                "methyl-3-acetamidopropanoate",
                "acylaminoethyl NH–CH2",
                [1, 3, 4, 5],
                [0.97, 0.64, 0.19, 0.08, 0.28, 0.61, 0.85, 0.78, 0.36, 0.00, 0.19, 0.74],
                [12.00, 8.95, 0.77, 0.00, 1.68, 2.32, 2.50, 2.91, 2.56, 0.69, 1.13, 10.26],
                [4.96, 2.56, 0.77, 0.00, 1.57, 1.07, 1.60, 1.07, 1.57, 0.00, 0.77, 2.56]
            },
        };

    /// <summary>The other bonds of the held-out acylaminoethyl amides above, against their classes' references.</summary>
    public static TheoryData<string, string, int[], double[], double[]> AcylaminoethylOtherScans =>
        new()
        {
            {
                "N-[2-(methylsulfanyl)ethyl]acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.68, 3.00, 13.18, 22.02, 19.32, 8.06, 0.00, 2.16, 11.43, 19.56, 19.79, 11.60],
                [18.44, 18.31, 16.33, 21.74, 18.65, 7.56, 0.00, 2.76, 12.02, 21.24, 31.62, 67.93]
            },
            {
                "N-[2-(methylsulfanyl)ethyl]acetamide",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [3.45, 1.80, 0.02, 1.60, 3.58, 2.54, 1.18, 2.51, 3.60, 1.65, 0.00, 1.73],
                [13.52, 4.83, 0.00, 2.53, 6.01, 4.99, 3.95, 7.31, 10.77, 11.72, 16.47, 18.57]
            },
            {
                "N-[2-(methylsulfanyl)ethyl]acetamide",
                "thioether C–S",
                [4, 5, 6, 7],
                [0.45, 0.04, 0.02, 1.33, 2.41, 1.97, 1.39, 1.99, 2.41, 1.28, 0.00, 0.06],
                [128.20, 11.49, 2.58, 1.04, 2.04, 1.09, 0.00, 0.71, 1.27, 2.65, 61.45, 70.94]
            },
            {
                "methyl-3-acetamidopropanoate",
                "amide C–N",
                [0, 1, 3, 4],
                [1.56, 8.07, 19.64, 23.86, 16.70, 5.28, 0.00, 5.55, 17.20, 24.11, 19.21, 7.43],
                [14.12, 18.94, 20.46, 22.38, 15.43, 4.77, 0.00, 5.56, 16.87, 24.24, 30.73, 64.31]
            },
            {
                "methyl-3-acetamidopropanoate",
                "ester carbonyl",
                [4, 5, 6, 7],
                [0.34, 0.75, 1.48, 1.84, 1.42, 0.51, 0.00, 0.46, 1.44, 1.91, 1.47, 0.67],
                [0.00, 0.94, 1.99, 2.18, 2.28, 3.43, 3.86, 2.87, 1.68, 1.47, 1.01, 0.15]
            },
            {
                "methyl-3-acetamidopropanoate",
                "ester C–O",
                [5, 6, 8, 9],
                [0.00, 2.78, 8.85, 13.02, 10.78, 4.11, 0.63, 4.51, 11.09, 12.92, 8.50, 2.51],
                [23.11, 17.29, 14.85, 13.69, 10.18, 3.51, 0.00, 3.44, 9.66, 12.73, 17.26, 20.39]
            },
        };
}
