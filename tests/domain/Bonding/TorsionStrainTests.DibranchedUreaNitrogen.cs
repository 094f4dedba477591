using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share no neighbour and no bond, against a nitrogen with three neighbours
    /// and no double bond whose other two are a carbon with a double bond to an oxygen and a bond to a second nitrogen,
    /// and another such carbon, the two joined by no path of six bonds or fewer that leaves the nitrogen out. From the
    /// direction opposite the carbon's two carbons to the acyl carbon, θ: where the carbon stands on the oxygen's side
    /// of the urea (the dihedral from it to the oxygen within a quarter turn), 0.163 cos θ − 2.188 cos 2θ + 1.772 cos
    /// 3θ − 0.313 cos 4θ, else −2.239 cos θ − 2.07 cos 2θ + 0.538 cos 3θ + 1.299 cos 4θ, each from its least to its
    /// most. Null for any other bond.
    /// </summary>
    internal static double? DibranchedUreaNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !SecondaryBranch(graph, carbon, onCarbon)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var first, var second]
            )
                continue;
            var (acyl, other) = graph.DoubleOxygenOrSulfur(first) >= 0 ? (first, second) : (second, first);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) < 0
                || elements[graph.DoubleOxygenOrSulfur(acyl)] != AtomicNumber.Oxygen
                || !graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                || !SecondaryBranch(
                    graph,
                    other,
                    [.. graph.Around(other).Where(atom => atom != nitrogen && elements[atom] != AtomicNumber.Hydrogen)]
                )
                || StraightOnOneRing(graph, other, acyl, nitrogen)
            )
                continue;
            var besideOxygen =
                Math.Cos(StraightDihedral(graph, carbon, nitrogen, acyl, graph.DoubleOxygenOrSulfur(acyl))) > 0;

            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in onCarbon)
            {
                var theta = StraightDihedral(graph, atom, carbon, nitrogen, acyl);
                (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
            }
            double[] a = besideOxygen ? [0.163, -2.188, 1.772, -0.313] : [-2.239, -2.07, 0.538, 1.299];
            var value = Series(a, Math.Atan2(-sin, -cos));
            var (least, most) = (double.MaxValue, double.MinValue);
            for (var step = 0; step < 36000; step++)
            {
                var at = Series(a, step * Math.PI / 18000);
                (least, most) = (Math.Min(least, at), Math.Max(most, at));
            }
            return Math.Clamp((value - least) / (most - least), 0, 1);
        }

        return null;

        static double Series(double[] a, double t) =>
            a[0] * Math.Cos(t) + a[1] * Math.Cos(2 * t) + a[2] * Math.Cos(3 * t) + a[3] * Math.Cos(4 * t);
    }

    /// <summary>
    /// The bonds that the forms of a secondary carbon on an open-chain urea's nitrogen beside another secondary carbon
    /// were shaped on: both N–CH bonds of 1,1-diisopropyl-3,3-dimethylurea and 1,1-dicyclohexyl-3,3-dimethylurea, one
    /// on each side of the urea's C–N bond, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> DibranchedUreaNitrogenFittedScans =>
        new()
        {
            {
                "1,1-diisopropyl-3,3-dimethylurea",
                [18, 6, 5, 3],
                [0.58, 0.00, 1.94, 6.01, 5.55, 3.42, 4.51, 3.42, 5.55, 6.01, 1.94, 0.00]
            },
            {
                "1,1-diisopropyl-3,3-dimethylurea",
                [25, 9, 5, 3],
                [4.18, 3.49, 4.45, 6.39, 7.57, 3.30, 0.00, 3.30, 7.57, 6.39, 4.45, 3.49]
            },
            {
                "1,1-dicyclohexyl-3,3-dimethylurea",
                [24, 6, 5, 3],
                [0.16, 0.00, 1.55, 7.37, 5.28, 3.11, 4.45, 3.11, 5.28, 7.37, 1.55, 0.00]
            },
            {
                "1,1-dicyclohexyl-3,3-dimethylurea",
                [35, 12, 5, 3],
                [4.24, 3.46, 4.05, 6.19, 7.39, 3.65, 0.00, 3.65, 7.39, 6.19, 4.05, 3.46]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to an open-chain urea's nitrogen that carries a second secondary
    /// carbon: both N–CH bonds of 1,1-diisopropyl-3,3-diethylurea, of the N,N-diisopropyl carboxamides of morpholine,
    /// pyrrolidine and piperidine, of 1,1-diisopropyl-3-methyl-3-phenylurea and 1,1-diisopropyl-3-methylurea, of
    /// 1-cyclohexyl-1-isopropyl-, 1,1-bis(oxan-4-yl)- and 1,1-dicyclopentyl-3,3-dimethylurea and of
    /// N,N-dicyclohexylmorpholine-4-carboxamide, each turned by its hydrogen's dihedral. A rigid turn drives one of the
    /// carbon's carbons into the oxygen, the other branch or the second nitrogen's carbons (the whole field tops at 40
    /// to 541 kcal/mol), and the torsion terms, which span 1.5 to 2.7 kcal/mol, are alike on both sides of the urea and
    /// follow the relaxed scans at r 0.41 to 0.73 only. So these are held against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit, the hydrogen's dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad²) from the record and 48 embedded starts of two seeds (96 of four about the cyclohexyls and the
    /// oxan-4-yls, the lower of the two scans kept at each point), every minimum kept on the record's side of the
    /// urea's C–N bond (a minimum that turns that bond over is not this bond's), swept from the neighbouring points'
    /// minima both ways until nothing changes, the lowest kept, and the lower of each angle and its mirror. Scans from
    /// half as many starts had not found the lowest forms about the cyclohexyls, the piperidine's and the oxan-4-yls
    /// (1,1-dicyclohexyl-3,3-dimethylurea's carbon beside the oxygen rested with its hydrogen towards the acyl carbon).
    /// The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. The carbon beside the
    /// oxygen rests with its hydrogen towards the other branch and rises 2.0 to 5.8 kcal/mol with it towards the acyl
    /// carbon; the carbon beside the second nitrogen rests with its hydrogen a little off the acyl carbon and rises 2.3
    /// to 6.9 kcal/mol with it towards the other branch. Before the forms, the reading followed these scans at r 0.05
    /// to 0.78.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DibranchedUreaNitrogenScans =>
        new()
        {
            {
                "N,N-diisopropylmorpholine-4-carboxamide",
                "dibranched urea N–CH",
                [18, 1, 3, 7],
                [0.94, 0.00, 0.55, 2.13, 2.24, 1.05, 1.06, 2.24, 2.22, 0.94, 0.60, 1.25],
                [36.61, 23.19, 43.21, 65.20, 64.65, 24.11, 0.00, 6.37, 27.98, 77.18, 50.66, 73.76],
                [4.29, 4.04, 4.93, 7.36, 8.00, 3.30, 0.00, 3.30, 8.00, 7.36, 4.93, 4.04]
            },
            {
                "N,N-diisopropylmorpholine-4-carboxamide",
                "dibranched urea N–CH",
                [22, 4, 3, 7],
                [0.97, 1.26, 0.58, 0.94, 2.25, 2.24, 1.03, 1.03, 2.26, 2.15, 0.54, 0.00],
                [4.26, 102.47, 86.54, 71.36, 28.66, 40.41, 60.38, 115.92, 52.74, 25.67, 6.37, 0.00],
                [0.58, 0.00, 2.00, 6.84, 5.75, 3.42, 4.88, 3.42, 5.75, 6.84, 2.00, 0.00]
            },
            {
                "1,1-diisopropyl-3,3-diethylurea",
                "dibranched urea N–CH",
                [24, 8, 7, 5],
                [0.82, 0.00, 0.56, 2.02, 2.11, 1.04, 1.05, 2.11, 2.10, 0.94, 0.60, 1.13],
                [0.14, 0.00, 6.96, 28.63, 91.51, 101.45, 123.52, 22.51, 69.17, 112.17, 133.35, 35.28],
                [0.41, 0.00, 1.97, 6.27, 5.70, 3.48, 4.97, 3.48, 5.70, 6.27, 1.97, 0.00]
            },
            {
                "1,1-diisopropyl-3,3-diethylurea",
                "dibranched urea N–CH",
                [31, 11, 7, 5],
                [0.79, 1.10, 0.60, 0.94, 2.07, 2.10, 1.07, 1.05, 2.08, 1.98, 0.56, 0.00],
                [45.30, 65.27, 65.47, 61.15, 33.89, 7.11, 0.00, 21.00, 85.68, 60.39, 52.16, 21.42],
                [4.18, 3.83, 3.89, 5.97, 7.17, 3.26, 0.00, 3.26, 7.17, 5.97, 3.89, 3.83]
            },
            {
                "N,N-diisopropylpyrrolidine-1-carboxamide",
                "dibranched urea N–CH",
                [17, 1, 3, 7],
                [1.02, 1.36, 0.64, 0.96, 2.30, 2.33, 1.08, 1.06, 2.32, 2.23, 0.57, 0.00],
                [60.97, 85.92, 67.31, 48.67, 28.10, 6.61, 0.00, 21.43, 98.74, 57.47, 42.50, 18.94],
                [4.79, 3.63, 3.65, 5.76, 7.04, 3.46, 0.00, 3.46, 7.04, 5.76, 3.65, 3.63]
            },
            {
                "N,N-diisopropylpyrrolidine-1-carboxamide",
                "dibranched urea N–CH",
                [21, 4, 3, 7],
                [1.04, 0.00, 0.57, 2.24, 2.33, 1.05, 1.06, 2.33, 2.32, 0.96, 0.63, 1.37],
                [0.00, 0.08, 5.84, 17.39, 98.11, 364.33, 268.93, 46.13, 49.13, 295.50, 413.45, 97.93],
                [0.00, 0.28, 2.31, 6.30, 4.77, 4.99, 6.88, 4.99, 4.77, 6.30, 2.31, 0.28]
            },
            {
                "N,N-diisopropylpiperidine-1-carboxamide",
                "dibranched urea N–CH",
                [18, 1, 3, 7],
                [1.33, 0.00, 0.28, 2.25, 2.61, 1.04, 0.81, 2.39, 2.61, 0.89, 0.28, 1.35],
                [19.87, 24.32, 25.02, 88.47, 43.75, 58.49, 4.03, 0.00, 9.79, 76.10, 39.76, 76.79],
                [0.45, 0.00, 1.99, 6.37, 5.76, 3.60, 4.25, 3.60, 5.76, 6.37, 1.99, 0.00]
            },
            {
                "N,N-diisopropylpiperidine-1-carboxamide",
                "dibranched urea N–CH",
                [22, 4, 3, 7],
                [1.23, 1.23, 0.25, 0.89, 2.51, 2.27, 0.76, 1.00, 2.50, 2.16, 0.29, 0.00],
                [5.79, 10.40, 13.83, 26.12, 27.75, 16.23, 2.93, 10.81, 33.18, 40.14, 12.33, 0.00],
                [4.22, 3.75, 4.77, 6.94, 7.86, 3.30, 0.00, 3.30, 7.86, 6.94, 4.77, 3.75]
            },
            {
                "1-cyclohexyl-1-isopropyl-3,3-dimethylurea",
                "dibranched urea N–CH",
                [21, 6, 5, 3],
                [1.23, 0.00, 0.19, 2.05, 2.50, 1.03, 0.74, 2.25, 2.52, 0.84, 0.12, 1.13],
                [5.15, 1.42, 23.72, 93.71, 39.70, 8.17, 0.00, 8.53, 29.51, 44.66, 39.31, 18.34],
                [4.18, 3.57, 4.25, 6.27, 7.43, 3.16, 0.00, 3.16, 7.43, 6.27, 4.25, 3.57]
            },
            {
                "1-cyclohexyl-1-isopropyl-3,3-dimethylurea",
                "dibranched urea N–CH",
                [28, 9, 5, 3],
                [1.41, 1.51, 0.39, 0.92, 2.68, 2.53, 0.91, 1.09, 2.70, 2.37, 0.34, 0.00],
                [17.39, 47.78, 35.79, 26.28, 10.76, 14.06, 30.71, 56.07, 42.05, 19.19, 0.00, 2.15],
                [0.34, 0.00, 1.72, 7.42, 5.44, 3.35, 4.60, 3.35, 5.44, 7.42, 1.72, 0.00]
            },
            {
                "N,N-dicyclohexylmorpholine-4-carboxamide",
                "dibranched urea N–CH",
                [29, 9, 8, 1],
                [0.96, 1.29, 0.63, 0.94, 2.23, 2.28, 1.10, 1.07, 2.25, 2.16, 0.57, 0.00],
                [0.00, 36.60, 122.38, 540.80, 52.43, 29.00, 178.91, 172.32, 107.71, 18.81, 26.33, 3.53],
                [0.72, 0.00, 1.46, 6.22, 5.50, 4.67, 5.10, 4.67, 5.50, 6.22, 1.46, 0.00]
            },
            {
                "N,N-dicyclohexylmorpholine-4-carboxamide",
                "dibranched urea N–CH",
                [40, 15, 8, 1],
                [0.94, 0.00, 0.57, 2.14, 2.23, 1.07, 1.10, 2.26, 2.21, 0.94, 0.63, 1.27],
                [88.66, 20.82, 38.98, 63.42, 77.75, 21.45, 0.00, 10.43, 45.76, 30.99, 78.70, 74.03],
                [5.84, 4.22, 4.62, 7.16, 7.87, 4.02, 0.00, 4.02, 7.87, 7.16, 4.62, 4.22]
            },
            {
                "1,1-diisopropyl-3-methyl-3-phenylurea",
                "dibranched urea N–CH",
                [25, 11, 10, 8],
                [0.83, 1.12, 0.58, 0.93, 2.10, 2.12, 1.06, 1.05, 2.11, 2.01, 0.55, 0.00],
                [37.63, 62.92, 55.05, 74.00, 30.94, 6.70, 0.00, 24.18, 70.45, 65.56, 49.91, 24.20],
                [4.28, 3.92, 5.54, 8.44, 8.77, 3.31, 0.00, 3.31, 8.77, 8.44, 5.54, 3.92]
            },
            {
                "1,1-diisopropyl-3-methyl-3-phenylurea",
                "dibranched urea N–CH",
                [32, 14, 10, 8],
                [0.87, 0.00, 0.56, 2.07, 2.16, 1.04, 1.05, 2.16, 2.15, 0.95, 0.61, 1.18],
                [2.22, 0.00, 6.53, 32.59, 80.43, 78.91, 56.92, 22.92, 40.08, 76.07, 97.53, 34.36],
                [0.33, 0.00, 2.16, 8.11, 6.75, 3.65, 4.93, 3.65, 6.75, 8.11, 2.16, 0.00]
            },
            {
                "1,1-bis(oxan-4-yl)-3,3-dimethylurea",
                "dibranched urea N–CH",
                [24, 6, 5, 3],
                [1.16, 0.00, 0.52, 2.30, 2.45, 1.08, 1.06, 2.44, 2.43, 0.94, 0.58, 1.44],
                [57.36, 66.37, 106.18, 112.09, 139.26, 15.71, 0.00, 22.81, 55.35, 58.94, 55.73, 86.61],
                [2.81, 2.11, 2.77, 5.06, 5.71, 3.17, 0.00, 3.17, 5.71, 5.06, 2.77, 2.11]
            },
            {
                "1,1-bis(oxan-4-yl)-3,3-dimethylurea",
                "dibranched urea N–CH",
                [33, 12, 5, 3],
                [1.17, 1.40, 0.52, 0.94, 2.45, 2.39, 0.97, 1.04, 2.46, 2.29, 0.48, 0.00],
                [4.72, 43.11, 58.63, 54.45, 24.68, 32.18, 49.41, 64.96, 39.08, 17.00, 4.78, 0.00],
                [0.24, 0.00, 1.38, 7.12, 4.12, 1.80, 3.33, 1.80, 4.12, 7.12, 1.38, 0.00]
            },
            {
                "1,1-dicyclopentyl-3,3-dimethylurea",
                "dibranched urea N–CH",
                [22, 6, 5, 3],
                [1.06, 1.35, 0.60, 0.97, 2.35, 2.29, 0.95, 0.99, 2.36, 2.26, 0.55, 0.00],
                [211.44, 49.59, 45.95, 38.26, 38.11, 15.12, 0.00, 23.48, 377.06, 56.55, 45.36, 109.31],
                [4.85, 4.12, 2.29, 4.32, 6.24, 3.26, 0.00, 3.26, 6.24, 4.32, 2.29, 4.12]
            },
            {
                "1,1-dicyclopentyl-3,3-dimethylurea",
                "dibranched urea N–CH",
                [31, 11, 5, 3],
                [1.07, 0.00, 0.53, 2.26, 2.37, 0.97, 0.90, 2.26, 2.36, 0.97, 0.56, 1.33],
                [1.54, 0.00, 20.05, 16.33, 21.63, 57.78, 110.44, 81.09, 45.05, 109.58, 241.59, 42.22],
                [0.53, 0.00, 1.53, 4.23, 5.65, 3.29, 2.90, 3.29, 5.65, 4.23, 1.53, 0.00]
            },
            {
                "1,1-diisopropyl-3-methylurea",
                "dibranched urea N–CH",
                [15, 5, 4, 2],
                [0.26, 0.40, 0.43, 0.93, 1.53, 1.40, 0.90, 1.05, 1.54, 1.28, 0.39, 0.00],
                [39.23, 44.40, 157.84, 39.78, 49.05, 11.43, 0.00, 8.89, 99.41, 71.74, 75.24, 18.57],
                [2.03, 1.78, 6.87, 9.55, 9.43, 2.70, 0.00, 2.70, 9.43, 9.55, 6.87, 1.78]
            },
            {
                "1,1-diisopropyl-3-methylurea",
                "dibranched urea N–CH",
                [22, 8, 4, 2],
                [0.25, 0.00, 0.38, 1.27, 1.53, 1.03, 0.87, 1.37, 1.53, 0.93, 0.41, 0.37],
                [0.00, 6.02, 11.90, 35.66, 85.72, 34.68, 16.48, 13.74, 61.92, 72.99, 72.28, 4.43],
                [0.00, 0.94, 3.01, 9.57, 6.70, 2.11, 2.30, 2.11, 6.70, 9.57, 3.01, 0.94]
            },
        };
}
