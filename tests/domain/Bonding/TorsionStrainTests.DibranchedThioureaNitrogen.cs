using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share no neighbour and no bond, against a nitrogen with three neighbours
    /// and no double bond whose other two are a carbon with a double bond to a sulfur and a bond to a second nitrogen,
    /// and another such carbon, the two joined by no path of six bonds or fewer that leaves the nitrogen out: from the
    /// direction opposite the carbon's two carbons to the thiocarbonyl carbon, −0.339 cos θ − 1.734 cos 2θ + 0.883 cos
    /// 3θ + 0.089 cos 4θ + 0.437 cos 6θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? DibranchedThioureaNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
            if (
                StraightDibranchedAcyl(graph, carbon, nitrogen, onCarbon, across) is { } acyl
                && elements[graph.DoubleOxygenOrSulfur(acyl)] == AtomicNumber.Sulfur
                && graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
            )
                return StraightOppositeBranchSeries(graph, carbon, nitrogen, acyl, onCarbon, Series);

        return null;

        static double Series(double t) =>
            -0.339 * Math.Cos(t)
            - 1.734 * Math.Cos(2 * t)
            + 0.883 * Math.Cos(3 * t)
            + 0.089 * Math.Cos(4 * t)
            + 0.437 * Math.Cos(6 * t);
    }

    /// <summary>
    /// The bonds that the form of a secondary carbon on an open-chain thiourea's nitrogen beside another secondary
    /// carbon was shaped on: both N–CH bonds of 1,1-diisopropyl-3,3-dimethylthiourea and
    /// 1,1-dicyclohexyl-3,3-dimethylthiourea, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> DibranchedThioureaNitrogenFittedScans =>
        new()
        {
            {
                "1,1-diisopropyl-3,3-dimethylthiourea",
                [18, 6, 5, 3],
                [0.30, 0.03, 1.07, 2.75, 3.82, 0.01, 0.00, 0.01, 3.82, 2.75, 1.07, 0.03]
            },
            {
                "1,1-diisopropyl-3,3-dimethylthiourea",
                [25, 9, 5, 3],
                [0.30, 0.03, 1.07, 2.75, 3.82, 0.01, 0.00, 0.01, 3.82, 2.75, 1.07, 0.03]
            },
            {
                "1,1-dicyclohexyl-3,3-dimethylthiourea",
                [24, 6, 5, 3],
                [0.34, 0.38, 2.24, 3.05, 4.25, 0.00, 0.14, 0.00, 4.25, 3.05, 2.24, 0.38]
            },
            {
                "1,1-dicyclohexyl-3,3-dimethylthiourea",
                [35, 12, 5, 3],
                [0.34, 0.08, 0.92, 2.67, 3.79, 0.00, 0.14, 0.00, 3.79, 2.67, 0.92, 0.08]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to an open-chain thiourea's nitrogen that carries a second secondary
    /// carbon: both N–CH bonds of 1,1-diisopropyl-3,3-diethylthiourea and of the N,N-diisopropyl carbothioamides of
    /// morpholine and pyrrolidine, each turned by its hydrogen's dihedral. A rigid turn drives one of the carbon's
    /// carbons into the sulfur, the other branch or the second nitrogen's carbons (the whole field tops at 50 to 235
    /// kcal/mol), and the torsion terms, which span 2.1 to 2.4 kcal/mol, follow the relaxed scans at r 0.49 to 0.68
    /// only. So these are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the
    /// hydrogen's dihedral held by a torsion constraint of 5,000 kcal/mol/rad²) from the record and twelve and twenty
    /// embedded starts of two seeds, then swept from the neighbouring points' minima both ways until nothing changes,
    /// the lowest kept, and the lower of each angle and its mirror. The columns are the rigid turn's torsion terms and
    /// whole field, then the relaxed scan. The relaxed scans rest the hydrogen in the thiourea's plane, towards the
    /// other branch or the thiocarbonyl carbon, the two within 0.6 kcal/mol, and rise highest, 3.3 to 4.2 kcal/mol,
    /// with it a third of a turn from the thiocarbonyl carbon. Before the form, the reading followed these scans at r
    /// 0.61 to 0.67. A cyclopentyl's, as 1,1-dicyclopentyl-3,3-dimethylthiourea's, whose ring puckers away from the
    /// sulfur so that its relaxed scan rests two thirds of a turn from the hydrogen's plane, is not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DibranchedThioureaNitrogenScans =>
        new()
        {
            {
                "1,1-diisopropyl-3,3-diethylthiourea",
                "dibranched thiourea N–CH",
                [24, 8, 7, 5],
                [0.85, 0.94, 0.33, 0.87, 2.15, 2.00, 0.83, 0.96, 2.13, 1.90, 0.40, 0.00],
                [1.99, 7.76, 12.67, 31.19, 55.67, 38.27, 12.32, 11.88, 43.10, 60.29, 28.38, 0.00],
                [0.62, 0.02, 1.63, 2.21, 4.19, 0.00, 0.22, 0.00, 4.19, 2.21, 1.63, 0.02]
            },
            {
                "1,1-diisopropyl-3,3-diethylthiourea",
                "dibranched thiourea N–CH",
                [31, 11, 7, 5],
                [0.92, 0.00, 0.46, 2.02, 2.20, 1.03, 0.98, 2.16, 2.20, 0.89, 0.45, 1.11],
                [19.50, 31.98, 46.97, 70.30, 64.12, 34.53, 1.79, 0.00, 17.87, 74.98, 44.27, 64.64],
                [0.62, 0.55, 1.63, 2.21, 4.19, 0.00, 0.22, 0.00, 4.19, 2.21, 1.63, 0.55]
            },
            {
                "N,N-diisopropylmorpholine-4-carbothioamide",
                "dibranched thiourea N–CH",
                [18, 1, 3, 7],
                [0.98, 1.02, 0.27, 0.87, 2.28, 2.07, 0.77, 0.96, 2.26, 1.98, 0.35, 0.00],
                [1.46, 6.72, 9.78, 23.03, 50.11, 35.82, 13.18, 8.54, 36.07, 50.02, 26.88, 0.00],
                [0.16, 0.08, 0.84, 2.47, 3.66, 0.50, 0.00, 0.50, 3.66, 2.47, 0.84, 0.08]
            },
            {
                "N,N-diisopropylmorpholine-4-carbothioamide",
                "dibranched thiourea N–CH",
                [22, 4, 3, 7],
                [1.07, 0.00, 0.45, 2.16, 2.36, 1.03, 0.94, 2.28, 2.36, 0.91, 0.45, 1.26],
                [25.09, 28.51, 38.97, 68.15, 69.17, 33.95, 0.43, 0.00, 12.13, 49.37, 38.07, 73.81],
                [0.16, 0.08, 0.69, 2.47, 3.66, 0.10, 0.00, 0.10, 3.66, 2.47, 0.69, 0.08]
            },
            {
                "N,N-diisopropylpyrrolidine-1-carbothioamide",
                "dibranched thiourea N–CH",
                [17, 1, 3, 7],
                [0.85, 1.15, 0.59, 0.94, 2.13, 2.14, 1.04, 1.04, 2.14, 2.05, 0.55, 0.00],
                [5.07, 234.60, 70.50, 66.92, 9.78, 74.00, 59.17, 221.65, 16.02, 12.47, 6.56, 0.00],
                [0.45, 0.25, 0.98, 2.25, 3.33, 1.04, 0.00, 1.04, 3.33, 2.25, 0.98, 0.25]
            },
            {
                "N,N-diisopropylpyrrolidine-1-carbothioamide",
                "dibranched thiourea N–CH",
                [21, 4, 3, 7],
                [0.94, 0.00, 0.59, 2.17, 2.24, 1.08, 1.13, 2.28, 2.22, 0.96, 0.67, 1.31],
                [23.52, 13.12, 43.54, 41.81, 40.64, 7.95, 0.00, 7.67, 22.65, 53.98, 41.51, 45.23],
                [0.45, 0.25, 0.98, 2.25, 3.33, 1.04, 0.00, 1.04, 3.33, 2.25, 0.98, 0.25]
            },
        };
}
