using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// sulfur with one or two oxygens bonded to nothing else and two more neighbours, against a carbon with a plain
    /// double bond to an oxygen whose other neighbour is a nitrogen that carries a hydrogen: from the sulfur to that
    /// oxygen −0.55 cos θ − 0.74 cos 2θ + 0.27 cos 3θ, read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? SulfinylAcetamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, carbonyl, onC, onCarbonyl) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var sulfur]
                || elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count(Lone) is not (1 or 2)
                || graph.Around(sulfur).Count != graph.Around(sulfur).Count(Lone) + 2
                || onCarbonyl is not [var first, var second]
            )
                continue;
            var oxygen = graph
                .BondsOf(carbonyl)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(carbonyl))
                .FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (
                oxygen < 0
                || (first == oxygen ? second : first) is var nitrogen && elements[nitrogen] != AtomicNumber.Nitrogen
            )
                continue;
            if (!graph.Around(nitrogen).Any(atom => elements[atom] == AtomicNumber.Hydrogen))
                continue;
            var angle = AngleAcross(graph, sulfur, c, carbonyl, oxygen);
            static double Form(double t) => -0.55 * Math.Cos(t) - 0.74 * Math.Cos(2 * t) + 0.27 * Math.Cos(3 * t);
            return ReadOverTurn(turn => Form(angle + turn));

            bool Lone(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1;
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the sulfinyl acetamide's form was shaped on, 2-methylsulfinylacetamide, against
    /// the torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> SulfinylAcetamideFittedScans =>
        new()
        {
            {
                "2-methylsulfinylacetamide",
                [2, 1, 3, 4],
                [2.05, 0.70, 0.00, 1.34, 2.05, 0.70, 0.00, 1.34, 2.05, 0.70, 0.00, 1.34]
            },
            {
                "2-methylsulfinylacetamide",
                [1, 3, 4, 6],
                [0.00, 0.15, 0.83, 1.76, 1.92, 1.11, 0.55, 1.14, 1.94, 1.76, 0.85, 0.19]
            },
        };

    /// <summary>
    /// The held-out CH2–C(=O) bonds of amides whose CH2 carries a sulfoxide's or a sulfone's sulfur: modafinil,
    /// N-methyl-2-methylsulfinylacetamide, 2-phenylsulfinylacetamide, 2-methylsulfonylacetamide,
    /// 2-ethylsulfonylacetamide and N-phenyl-2-methylsulfonylacetamide, from the sulfur to the carbonyl's oxygen,
    /// against the MMFF94 torsion terms about the bond (1.9 kcal/mol across): lowest with the sulfur syn to the oxygen,
    /// 0.5 kcal/mol above that anti, and highest a third of a turn from the oxygen. A rigid turn drives the sulfur's
    /// oxygens into the amide's (the whole field tops at 14 to 368 kcal/mol here). The reading before read 0.76 to
    /// 0.79 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfinylAcetamideScans =>
        new()
        {
            {
                "modafinil",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 1, 3, 4],
                [0.00, 0.16, 0.77, 1.66, 1.93, 1.20, 0.58, 1.07, 1.91, 1.82, 0.90, 0.18],
                [0.57, 0.35, 0.00, 0.24, 2.34, 7.10, 14.59, 64.42, 27.03, 7.20, 2.02, 1.19]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 3, 4, 5],
                [0.00, 0.15, 0.83, 1.76, 1.92, 1.10, 0.56, 1.14, 1.94, 1.75, 0.84, 0.19],
                [12.32, 12.55, 6.74, 1.76, 0.00, 6.38, 54.33, 367.98, 30.46, 12.15, 11.44, 12.16]
            },
            {
                "2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 7],
                [0.00, 0.19, 0.87, 1.78, 1.95, 1.12, 0.52, 1.09, 1.93, 1.79, 0.86, 0.17],
                [5.40, 6.58, 7.01, 7.96, 17.81, 103.23, 69.35, 12.65, 1.95, 0.00, 0.70, 4.10]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 1, 3, 4],
                [0.00, 0.16, 0.87, 1.80, 1.92, 1.07, 0.54, 1.16, 1.95, 1.74, 0.84, 0.19],
                [7.48, 4.49, 2.10, 0.50, 0.00, 6.69, 13.69, 10.59, 8.01, 7.92, 8.77, 9.09]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 5, 6, 8],
                [0.00, 0.19, 0.88, 1.79, 1.94, 1.11, 0.53, 1.10, 1.93, 1.77, 0.85, 0.17],
                [5.48, 6.73, 7.19, 8.88, 20.72, 113.42, 70.19, 12.96, 1.95, 0.00, 0.81, 4.22]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.18, 0.86, 1.78, 1.94, 1.10, 0.52, 1.11, 1.94, 1.79, 0.87, 0.19],
                [9.41, 8.18, 8.21, 9.40, 28.49, 310.20, 114.19, 14.06, 0.60, 0.00, 3.18, 10.08]
            },
        };

    /// <summary>The other bonds of the held-out sulfinyl acetamides above, against the torsion terms about each.</summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfinylAcetamideOtherScans =>
        new()
        {
            {
                "modafinil",
                "sulfoxide or sulfone C–S",
                [1, 3, 4, 5],
                [2.16, 1.20, 0.00, 0.96, 2.16, 1.20, 0.00, 0.96, 2.16, 1.20, 0.00, 0.96],
                [9.78, 7.63, 3.06, 1.97, 2.77, 0.45, 0.00, 49.95, 164.54, 82.42, 55.73, 19.69]
            },
            {
                "modafinil",
                "sulfoxide or sulfone C–S",
                [5, 4, 6, 7],
                [2.04, 1.05, 0.00, 0.99, 2.04, 1.05, 0.00, 0.99, 2.04, 1.05, 0.00, 0.99],
                [5.50, 2.76, 0.00, 13.25, 55.55, 167.94, 1413.56, 321.56, 22731.69, 953.28, 47.21, 9.63]
            },
            {
                "modafinil",
                "benzhydryl CH–aryl",
                [4, 6, 7, 8],
                [0.13, 0.02, 0.30, 0.70, 0.83, 0.55, 0.12, 0.00, 0.31, 0.72, 0.82, 0.52],
                [21.77, 337.65, 42.58, 5.38, 0.55, 6.93, 27.53, 621.19, 50.59, 4.72, 0.00, 4.46]
            },
            {
                "modafinil",
                "benzhydryl CH–aryl",
                [4, 6, 13, 14],
                [0.12, 0.57, 0.85, 0.71, 0.33, 0.07, 0.14, 0.49, 0.83, 0.78, 0.36, 0.00],
                [5.83, 2.34, 0.81, 7.58, 7.34, 4.96, 3.51, 0.24, 0.00, 4.38, 4.27, 4.51]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 3, 4],
                [2.05, 0.71, 0.00, 1.34, 2.05, 0.71, 0.00, 1.34, 2.05, 0.71, 0.00, 1.34],
                [7.12, 1.99, 0.00, 10.68, 69.43, 74.76, 106.82, 10.79, 9.66, 8.11, 7.06, 8.10]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "amide C–N",
                [5, 4, 6, 7],
                [0.00, 8.51, 19.22, 20.63, 11.31, 2.22, 3.18, 11.96, 18.98, 18.00, 10.03, 1.40],
                [0.00, 8.84, 21.43, 24.42, 17.46, 19.03, 349.02, 223.56, 199.39, 49.39, 13.95, 3.11]
            },
            {
                "2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.31, 1.30, 0.00, 0.78, 2.21, 1.78, 0.57, 0.88, 1.74, 1.21, 0.47, 1.35],
                [8.13, 8.68, 6.62, 8.46, 12.63, 13.27, 10.74, 9.29, 8.62, 3.73, 0.00, 2.95]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [1, 3, 4, 5],
                [1.65, 1.12, 0.00, 0.53, 1.65, 1.12, 0.00, 0.53, 1.65, 1.12, 0.00, 0.53],
                [8.62, 4.39, 0.00, 1.22, 3.98, 3.98, 5.80, 19.05, 88.74, 119.02, 41.06, 17.09]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [5, 4, 6, 7],
                [0.63, 1.58, 1.90, 1.27, 0.32, 0.00, 0.63, 1.58, 1.90, 1.27, 0.32, 0.00],
                [0.00, 0.55, 3.76, 11.14, 9.21, 3.29, 0.15, 0.73, 4.51, 13.29, 10.83, 3.72]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [2.20, 1.36, 0.00, 0.62, 2.07, 1.76, 0.53, 0.75, 1.67, 1.23, 0.40, 1.15],
                [4.83, 2.05, 0.00, 2.80, 4.59, 3.48, 43.76, 94.83, 90.59, 23.71, 0.91, 2.97]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [3, 2, 5, 6],
                [2.30, 1.34, 0.46, 1.21, 1.75, 0.88, 0.55, 1.76, 2.21, 0.79, 0.00, 1.30],
                [13.55, 43.16, 44.37, 38.40, 68.13, 5.97, 0.00, 5.18, 8.87, 7.60, 6.66, 10.31]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.30, 1.30, 0.46, 1.23, 1.72, 0.84, 0.58, 1.81, 2.18, 0.72, 0.00, 1.34],
                [14.51, 16.96, 19.30, 16.53, 8.92, 0.90, 0.00, 5.65, 8.41, 6.04, 5.35, 10.64]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "amide C–N",
                [6, 5, 7, 8],
                [0.00, 3.78, 13.94, 21.72, 19.26, 8.13, 0.11, 4.57, 16.63, 22.83, 17.06, 5.97],
                [0.00, 4.46, 15.53, 54.83, 515.22, 59977.22, 119.13, 155.80, 23.31, 20.67, 13.80, 3.36]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "anilide N–C",
                [5, 7, 8, 9],
                [0.00, 7.64, 19.29, 23.30, 15.66, 4.01, 0.00, 7.64, 19.29, 23.30, 15.66, 4.01],
                [0.00, 6.09, 16.52, 20.19, 13.05, 4.17, 5.08, 8.23, 16.97, 20.13, 12.55, 2.21]
            },
        };
}
