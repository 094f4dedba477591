using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share no neighbour and no bond, against a nitrogen with three neighbours
    /// and no double bond whose other two are a carbon with a double bond to an oxygen or a sulfur, whose third
    /// neighbour, if any, is a hydrogen, a carbon or an oxygen, and another such carbon, the two joined by no path of
    /// six bonds or fewer that leaves the nitrogen out. From the direction opposite the carbon's two carbons to the
    /// acyl carbon, θ: where the carbon stands on the oxygen's or sulfur's side of the amide (the dihedral from it to
    /// that atom within a quarter turn) and the acyl carbon carries no hydrogen, or on the other side and it does, 0.11
    /// cos θ − 4.204 cos 2θ + 0.963 cos 3θ + 0.436 cos 4θ, else −1.848 cos θ − 4.797 cos 2θ + 0.774 cos 3θ + 1.357 cos
    /// 4θ, each from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? DibranchedAmideNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (StraightDibranchedAcyl(graph, carbon, nitrogen, onCarbon, across) is not { } acyl)
                continue;
            var chalcogen = graph.DoubleOxygenOrSulfur(acyl);
            var third = graph.Around(acyl).Where(atom => atom != nitrogen && atom != chalcogen).ToList();
            if (
                third.Any(atom =>
                    elements[atom] != AtomicNumber.Hydrogen
                    && elements[atom] != AtomicNumber.Carbon
                    && elements[atom] != AtomicNumber.Oxygen
                )
            )
                continue;
            var formyl = third.Count == 0 || elements[third[0]] == AtomicNumber.Hydrogen;
            var besideChalcogen = Math.Cos(StraightDihedral(graph, carbon, nitrogen, acyl, chalcogen)) > 0;

            double[] a = besideChalcogen != formyl ? [0.11, -4.204, 0.963, 0.436] : [-1.848, -4.797, 0.774, 1.357];
            return StraightOppositeBranchSeries(graph, carbon, nitrogen, acyl, onCarbon, t => Series(a, t));
        }

        return null;

        static double Series(double[] a, double t) =>
            a[0] * Math.Cos(t) + a[1] * Math.Cos(2 * t) + a[2] * Math.Cos(3 * t) + a[3] * Math.Cos(4 * t);
    }

    /// <summary>
    /// The bonds that the form of a secondary carbon on a tertiary amide's nitrogen beside another secondary carbon was
    /// shaped on: both N–CH bonds of N,N-diisopropylacetamide and N,N-diisopropylformamide, against relaxed scans made
    /// as the held-out ones below (the formamide's remade as theirs are).
    /// </summary>
    public static TheoryData<string, int[], double[]> DibranchedAmideNitrogenFittedScans =>
        new()
        {
            {
                "N,N-diisopropylacetamide",
                [13, 4, 3, 1],
                [4.16, 3.89, 7.70, 11.35, 9.87, 2.98, 0.00, 2.98, 9.87, 11.35, 7.70, 3.89]
            },
            {
                "N,N-diisopropylacetamide",
                [20, 7, 3, 1],
                [0.00, 0.77, 4.84, 12.31, 9.66, 4.73, 3.91, 4.73, 9.66, 12.31, 4.84, 0.77]
            },
            {
                "N,N-diisopropylformamide",
                [10, 3, 2, 1],
                [0.00, 0.56, 4.25, 8.28, 6.26, 2.94, 0.46, 2.94, 6.26, 8.28, 4.25, 0.56]
            },
            {
                "N,N-diisopropylformamide",
                [17, 6, 2, 1],
                [0.46, 1.24, 4.18, 7.65, 5.48, 2.05, 0.00, 2.05, 5.48, 7.65, 4.18, 1.24]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of an open-chain tertiary amide, thioamide or
    /// carbamate whose other carbon is a secondary carbon too: isopropyls, cyclohexyls, and an isopropyl beside a
    /// cyclohexyl on either side of the amide's C–N bond. Each is turned by its hydrogen's dihedral. A rigid turn
    /// drives one of the carbon's carbons into the acyl group or the other branch (the whole field tops at 44 to 184
    /// kcal/mol), and the torsion terms, which span 1.3 to 1.6 kcal/mol, are the same for both carbons, lowest with the
    /// hydrogen towards the acyl carbon, while the relaxed scans put one carbon's hydrogen towards the acyl carbon and
    /// the other's towards the other branch, and rise 10 to 13 kcal/mol with a hydrogen perpendicular to the plane. So
    /// these are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the hydrogen's
    /// dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from ten embedded starts and the record, then twice
    /// swept from the neighbouring points' minima both ways, the lowest kept, and the lower of each angle and its
    /// mirror; every minimum keeps the carbons on the record's sides of the amide's C–N bond. Where that scan stood
    /// more than 1 kcal/mol off one remade from the record and sixteen more starts, the amide's rotamer kept, swept
    /// until nothing changes (up to 5.4 kcal/mol too high, the diisopropylthioacetamide's, and dicyclohexylacetamide's
    /// second cyclohexyl 3.8), the row is the lower of the two at each point, or the new one alone where the two rest a
    /// point apart (the diisopropylisobutyramide's second isopropyl). The columns are the rigid
    /// turn's torsion terms and whole field, then the relaxed scan. Before the form, the reading followed these scans
    /// at r 0.37 to 0.77. Ureas are not among them: their relaxed scans rise where an amide's are lowest, the hydrogen
    /// eclipsing the acyl carbon (4.5 kcal/mol above the hydrogen 30° off it on 1,1-diisopropyl-3,3-dimethylurea's,
    /// 16.6 on its thiourea's), and the reading follows them at r −0.05 to 0.75. The other bonds of these molecules are
    /// not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DibranchedAmideNitrogenScans =>
        new()
        {
            {
                "N,N-diisopropylbenzamide",
                "dibranched amide N–CH",
                [20, 9, 8, 1],
                [0.27, 0.41, 0.42, 0.92, 1.55, 1.42, 0.90, 1.04, 1.56, 1.30, 0.39, 0.00],
                [44.25, 38.19, 111.86, 45.25, 58.69, 9.67, 0.00, 11.74, 100.85, 56.34, 80.09, 22.15],
                [4.49, 4.63, 7.52, 10.02, 10.03, 3.36, 0.00, 3.36, 10.03, 10.02, 7.52, 4.63]
            },
            {
                "N,N-diisopropylbenzamide",
                "dibranched amide N–CH",
                [27, 12, 8, 1],
                [0.28, 0.00, 0.41, 1.33, 1.57, 1.03, 0.89, 1.43, 1.57, 0.93, 0.43, 0.43],
                [0.00, 4.28, 15.00, 49.31, 84.52, 55.88, 32.07, 23.46, 62.89, 83.51, 68.57, 11.82],
                [0.00, 0.93, 3.73, 10.02, 7.81, 4.90, 4.48, 4.90, 7.81, 10.02, 3.73, 0.93]
            },
            {
                "N,N-dicyclohexylacetamide",
                "dibranched amide N–CH",
                [19, 4, 3, 1],
                [0.06, 0.00, 0.23, 0.93, 1.34, 1.04, 0.77, 1.08, 1.34, 0.89, 0.22, 0.02],
                [77.61, 34.37, 126.49, 41.71, 111.76, 25.05, 0.00, 9.14, 33.36, 184.25, 77.36, 105.21],
                [4.95, 3.89, 7.69, 12.08, 9.26, 2.74, 0.00, 2.74, 9.26, 12.08, 7.69, 3.89]
            },
            {
                "N,N-dicyclohexylacetamide",
                "dibranched amide N–CH",
                [30, 10, 3, 1],
                [0.07, 0.05, 0.25, 0.91, 1.36, 1.08, 0.74, 1.02, 1.36, 0.97, 0.25, 0.00],
                [0.00, 6.72, 30.18, 62.33, 85.58, 47.01, 21.20, 45.11, 91.20, 68.88, 36.06, 5.05],
                [0.00, 1.00, 4.27, 12.70, 9.59, 3.77, 2.91, 3.77, 9.59, 12.70, 4.27, 1.00]
            },
            {
                "methyl-N,N-diisopropylcarbamate",
                "dibranched amide N–CH",
                [14, 5, 4, 2],
                [0.05, 0.00, 0.22, 0.91, 1.33, 1.02, 0.71, 1.02, 1.33, 0.91, 0.22, 0.00],
                [39.75, 27.90, 89.34, 48.18, 72.76, 10.03, 0.00, 10.03, 72.76, 48.18, 89.34, 27.90],
                [0.19, 0.93, 5.03, 10.14, 7.46, 2.55, 0.00, 2.55, 7.46, 10.14, 5.03, 0.93]
            },
            {
                "methyl-N,N-diisopropylcarbamate",
                "dibranched amide N–CH",
                [21, 8, 4, 2],
                [0.05, 0.00, 0.23, 0.91, 1.33, 1.01, 0.69, 1.01, 1.33, 0.91, 0.23, 0.00],
                [0.00, 3.86, 13.22, 43.75, 28.76, 15.93, 2.41, 15.93, 28.76, 43.75, 13.22, 3.86],
                [0.00, 0.47, 3.75, 12.20, 8.29, 2.74, 0.19, 2.74, 8.29, 12.20, 3.75, 0.47]
            },
            {
                "phenyl-N,N-diisopropylcarbamate",
                "dibranched amide N–CH",
                [21, 10, 9, 1],
                [0.05, 0.00, 0.22, 0.91, 1.33, 1.03, 0.72, 1.03, 1.33, 0.91, 0.22, 0.00],
                [38.99, 27.64, 88.79, 48.78, 73.19, 10.26, 0.00, 10.26, 73.19, 48.78, 88.78, 27.64],
                [0.08, 0.77, 4.86, 10.10, 7.47, 3.36, 0.00, 3.36, 7.47, 10.10, 4.86, 0.77]
            },
            {
                "phenyl-N,N-diisopropylcarbamate",
                "dibranched amide N–CH",
                [28, 13, 9, 1],
                [0.05, 0.00, 0.23, 0.91, 1.33, 1.01, 0.69, 1.01, 1.33, 0.91, 0.23, 0.00],
                [0.00, 3.81, 13.33, 45.90, 29.93, 16.77, 2.34, 16.78, 29.93, 45.90, 13.33, 3.81],
                [0.00, 0.40, 3.67, 11.35, 8.25, 2.58, 0.09, 2.58, 8.25, 11.35, 3.67, 0.40]
            },
            {
                "N,N-diisopropylpropanamide",
                "dibranched amide N–CH",
                [16, 5, 4, 2],
                [0.19, 0.26, 0.33, 0.90, 1.47, 1.30, 0.84, 1.03, 1.47, 1.17, 0.34, 0.00],
                [38.16, 33.42, 85.63, 67.32, 70.55, 8.88, 0.00, 14.93, 80.88, 54.07, 106.89, 31.27],
                [4.51, 4.03, 7.76, 11.98, 10.13, 3.03, 0.00, 3.03, 10.13, 11.98, 7.76, 4.03]
            },
            {
                "N,N-diisopropylpropanamide",
                "dibranched amide N–CH",
                [23, 8, 4, 2],
                [0.20, 0.00, 0.35, 1.20, 1.49, 1.01, 0.82, 1.30, 1.49, 0.91, 0.35, 0.28],
                [0.00, 3.10, 38.28, 145.15, 153.00, 122.89, 108.34, 67.59, 131.61, 140.01, 171.97, 28.53],
                [0.00, 0.77, 2.77, 11.47, 8.46, 3.32, 1.94, 3.32, 8.46, 11.47, 2.77, 0.77]
            },
            {
                "N,N-diisopropyl-2-phenylacetamide",
                "dibranched amide N–CH",
                [23, 10, 9, 1],
                [0.18, 0.25, 0.33, 0.90, 1.46, 1.28, 0.84, 1.03, 1.46, 1.15, 0.33, 0.00],
                [39.93, 32.74, 90.88, 61.54, 73.13, 9.44, 0.00, 14.14, 87.86, 54.18, 105.11, 29.68],
                [4.96, 4.11, 7.75, 11.81, 10.44, 3.43, 0.00, 3.43, 10.44, 11.81, 7.75, 4.11]
            },
            {
                "N,N-diisopropyl-2-phenylacetamide",
                "dibranched amide N–CH",
                [30, 13, 9, 1],
                [0.17, 0.00, 0.33, 1.15, 1.45, 1.00, 0.80, 1.25, 1.46, 0.90, 0.31, 0.22],
                [0.00, 6.54, 75.35, 125.75, 170.65, 57.98, 50.70, 88.66, 154.25, 102.66, 46.52, 6.54],
                [0.00, 1.01, 5.16, 12.48, 10.45, 5.91, 5.24, 5.91, 10.45, 12.48, 5.16, 1.01]
            },
            {
                "N,N-diisopropylisobutyramide",
                "dibranched amide N–CH",
                [19, 6, 5, 3],
                [0.30, 0.00, 0.40, 1.34, 1.58, 1.03, 0.91, 1.47, 1.58, 0.90, 0.40, 0.43],
                [36.44, 31.08, 98.75, 58.96, 81.46, 17.37, 0.00, 8.45, 61.41, 75.97, 81.09, 38.75],
                [4.52, 4.42, 7.66, 11.49, 10.35, 2.99, 0.00, 2.99, 10.35, 11.49, 7.66, 4.42]
            },
            {
                "N,N-diisopropylisobutyramide",
                "dibranched amide N–CH",
                [26, 9, 5, 3],
                [0.32, 0.46, 0.41, 0.91, 1.60, 1.48, 0.89, 1.01, 1.60, 1.37, 0.42, 0.00],
                [0.00, 46.83, 161.55, 169.09, 121.34, 78.57, 104.34, 178.41, 141.76, 183.36, 31.99, 1.97],
                [0.00, 0.36, 3.37, 11.40, 10.76, 4.98, 4.50, 4.98, 10.76, 11.40, 3.37, 0.36]
            },
            {
                "N,N-diisopropylthioacetamide",
                "dibranched amide N–CH",
                [13, 4, 3, 1],
                [0.06, 0.02, 0.20, 0.86, 1.34, 1.13, 0.82, 1.06, 1.33, 0.92, 0.24, 0.00],
                [21.78, 26.30, 79.26, 108.09, 102.17, 8.91, 0.00, 19.82, 90.40, 63.61, 174.63, 34.19],
                [2.04, 1.37, 5.70, 9.87, 10.40, 2.40, 0.00, 2.40, 10.40, 9.87, 5.70, 1.37]
            },
            {
                "N,N-diisopropylthioacetamide",
                "dibranched amide N–CH",
                [20, 7, 3, 1],
                [0.06, 0.00, 0.25, 0.95, 1.34, 1.00, 0.72, 1.06, 1.35, 0.89, 0.21, 0.02],
                [0.00, 4.30, 108.29, 127.11, 130.68, 44.60, 29.25, 55.19, 174.86, 90.20, 29.25, 8.73],
                [0.00, 0.41, 4.00, 9.79, 7.34, 1.19, 0.46, 1.19, 7.34, 9.79, 4.00, 0.41]
            },
            {
                "N-cyclohexyl-N-isopropylacetamide",
                "dibranched amide N–CH",
                [16, 4, 3, 1],
                [0.05, 0.00, 0.22, 0.90, 1.33, 1.03, 0.72, 1.03, 1.33, 0.90, 0.22, 0.00],
                [50.78, 33.85, 107.98, 54.75, 100.06, 12.22, 0.00, 12.22, 100.06, 54.75, 107.97, 33.85],
                [4.57, 4.89, 8.45, 11.47, 9.89, 2.93, 0.00, 2.93, 9.89, 11.47, 8.45, 4.89]
            },
            {
                "N-cyclohexyl-N-isopropylacetamide",
                "dibranched amide N–CH",
                [23, 7, 3, 1],
                [0.05, 0.00, 0.22, 0.91, 1.33, 1.02, 0.71, 1.02, 1.33, 0.91, 0.22, 0.00],
                [0.00, 5.84, 32.96, 65.72, 88.89, 46.62, 21.31, 46.62, 88.89, 65.72, 32.96, 5.84],
                [0.00, 1.04, 4.98, 12.79, 10.24, 5.27, 4.23, 5.27, 10.24, 12.79, 4.98, 1.04]
            },
            {
                "(E)-N-cyclohexyl-N-isopropylacetamide",
                "dibranched amide N–CH",
                [16, 4, 3, 1],
                [0.07, 0.00, 0.25, 0.97, 1.36, 1.01, 0.72, 1.07, 1.36, 0.91, 0.25, 0.05],
                [0.00, 3.96, 39.12, 81.01, 90.07, 36.89, 18.67, 36.43, 91.76, 73.97, 32.22, 5.73],
                [0.00, 0.68, 4.89, 12.19, 9.43, 4.62, 4.07, 4.62, 9.43, 12.19, 4.89, 0.68]
            },
            {
                "(E)-N-cyclohexyl-N-isopropylacetamide",
                "dibranched amide N–CH",
                [23, 7, 3, 1],
                [0.06, 0.02, 0.22, 0.89, 1.34, 1.08, 0.77, 1.04, 1.34, 0.93, 0.23, 0.00],
                [58.48, 95.08, 86.18, 128.35, 30.80, 8.22, 0.00, 23.72, 95.61, 39.73, 109.74, 30.82],
                [4.87, 3.76, 6.93, 12.49, 9.17, 2.74, 0.00, 2.74, 9.17, 12.49, 6.93, 3.76]
            },
        };

    /// <summary>
    /// Read straight, one way of a bond from a carbon that <see cref="SecondaryBranch" /> takes, against a nitrogen with
    /// three neighbours and no double bond whose other two are a carbon with a double bond to an oxygen or a sulfur and
    /// another such carbon, the two joined by no path of six bonds or fewer that leaves the nitrogen out: the acyl
    /// carbon; else null.
    /// </summary>
    private static int? StraightDibranchedAcyl(
        StraightGraph graph,
        int carbon,
        int nitrogen,
        List<int> onCarbon,
        List<int> across
    )
    {
        var elements = graph.Elements;
        if (
            !SecondaryBranch(graph, carbon, onCarbon)
            || elements[nitrogen] != AtomicNumber.Nitrogen
            || !graph.SingleBondedNitrogen(nitrogen)
            || across is not [var first, var second]
        )
            return null;
        var (acyl, other) = graph.DoubleOxygenOrSulfur(first) >= 0 ? (first, second) : (second, first);
        return
            elements[acyl] == AtomicNumber.Carbon
            && graph.DoubleOxygenOrSulfur(acyl) >= 0
            && SecondaryBranch(
                graph,
                other,
                [.. graph.Around(other).Where(atom => atom != nitrogen && elements[atom] != AtomicNumber.Hydrogen)]
            )
            && !StraightOnOneRing(graph, other, acyl, nitrogen)
            ? acyl
            : null;
    }

    /// <summary>
    /// Read straight, a series of θ from the direction opposite the carbon's two substituents to the acyl carbon, from
    /// its least to its most over a turn in hundredths of a degree.
    /// </summary>
    private static double StraightOppositeBranchSeries(
        StraightGraph graph,
        int carbon,
        int nitrogen,
        int acyl,
        List<int> onCarbon,
        Func<double, double> series
    )
    {
        var (sin, cos) = (0.0, 0.0);
        foreach (var atom in onCarbon)
        {
            var theta = StraightDihedral(graph, atom, carbon, nitrogen, acyl);
            (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
        }
        var value = series(Math.Atan2(-sin, -cos));
        var (least, most) = (double.MaxValue, double.MinValue);
        for (var step = 0; step < 36000; step++)
        {
            var at = series(step * Math.PI / 18000);
            (least, most) = (Math.Min(least, at), Math.Max(most, at));
        }
        return Math.Clamp((value - least) / (most - least), 0, 1);
    }

    /// <summary>
    /// A carbon with single bonds only whose two heavy neighbours beyond the bond are carbons with single bonds only
    /// that no bond and no common neighbour but the carbon joins, as an open-chain secondary carbon's.
    /// </summary>
    private static bool SecondaryBranch(StraightGraph graph, int atom, List<int> onAtom) =>
        graph.Alkyl(atom)
        && onAtom is [var left, var right]
        && graph.Alkyl(left)
        && graph.Alkyl(right)
        && !graph.Around(left).Contains(right)
        && !graph.Around(left).Any(next => next != atom && graph.Around(right).Contains(next));
}
