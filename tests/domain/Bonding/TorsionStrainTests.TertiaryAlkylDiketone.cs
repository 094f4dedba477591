namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an α-diketone's bond, as <see cref="DiketoneStraight"/> finds it, where a
    /// carbonyl's other substituent is a carbon with no hydrogen whose three other neighbours are carbons with single
    /// bonds only: from one oxygen to the other 5.09 cos θ + 1.58 cos 2θ + 0.55 cos 3θ, read from −4.06 to 7.22, from
    /// the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAlkylDiketoneStraight(StraightBond read)
    {
        if (DiketoneOxygens(read) is not (var first, var second))
            return null;
        var graph = read.Graph;
        bool Tertiary(int carbonyl, List<int> beyond) =>
            beyond.Any(alkyl =>
                graph.Alkyl(alkyl)
                && graph.Around(alkyl) is { Count: 4 } around
                && around.Count(atom => atom != carbonyl && graph.Alkyl(atom)) == 3
            );
        if (!Tertiary(read.J, read.AtJ) && !Tertiary(read.K, read.AtK))
            return null;
        var cos = NormalsCosine(graph, first, read.J, read.K, second);
        var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
        return Math.Clamp((5.09 * cos + 1.58 * cos2 + 0.55 * cos3 + 4.06) / (7.22 + 4.06), 0, 1);
    }

    /// <summary>
    /// The C(=O)–C(=O) bond of the molecule that the form was shaped on, 4,4-dimethylpentane-2,3-dione, against its
    /// relaxed scan, made as the held-out ones below are: it is level within 0.1 kcal/mol for 30° either side of the
    /// s-trans form and rises to 11.4 kcal/mol at s-cis, where biacetyl's rigid turn rises to 6.4 evenly. Its bond from
    /// the tert-butyl carbon to the carbonyl is left out: its torsion terms span 0.11 kcal/mol, less than RT (r of the
    /// reading 0.69 against them, 0.79 against the whole field).
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAlkylDiketoneFittedScans =>
        new()
        {
            {
                "4,4-dimethylpentane-2,3-dione",
                [0, 1, 3, 4],
                [0.00, 0.10, 0.81, 2.57, 4.85, 8.83, 11.37, 8.83, 4.85, 2.57, 0.81, 0.10]
            },
        };

    /// <summary>
    /// The held-out C(=O)–C(=O) bonds of α-diketones with a tertiary alkyl carbon on a carbonyl:
    /// 2,2,5,5-tetramethylhexane-3,4-dione, 2,2,5-trimethylhexane-3,4-dione, 3,3,6,6-tetramethyloctane-4,5-dione and
    /// 1-cyclohexyl-3,3-dimethylbutane-1,2-dione. A rigid turn drives the tertiary carbon's methyls into the far
    /// carbonyl's oxygen and its other substituent (the whole field 441 to 485,792 kcal/mol), so these are held
    /// against relaxed scans: with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint of 10⁴ kcal/mol/rad² from the record and sixteen embedded conformers, then from each neighbouring
    /// point's minimum, swept both ways, the lowest kept, and each point the lower of the angle and its mirror, for the
    /// molecules are their own mirror images. The columns are the rigid turn's torsion terms and whole field, then that
    /// scan, which rises from a shallow minimum 30° to 60° from s-trans to 14.0 to 30.6 kcal/mol at s-cis. They read
    /// 0.809, 0.846, 0.805 and 0.833 beside it with the plain diketone's form. Nothing was shaped on them. Their bonds
    /// from a tertiary carbon to a carbonyl are left out, as the fitted one's is: their torsion terms span 0.11 to 0.17
    /// kcal/mol (r of the reading 0.26 to 0.76 against them).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryAlkylDiketoneScans =>
        new()
        {
            {
                "2,2,5,5-tetramethylhexane-3,4-dione",
                "α-diketone",
                [1, 4, 6, 7],
                [2.66, 3.66, 5.46, 5.78, 3.86, 1.21, 0.00, 1.21, 3.85, 5.77, 5.49, 3.70],
                [9.58, 9.76, 3.34, 59.74, 81.08, 41901.19, 440.93, 20618.92, 8138.85, 58.85, 0.00, 0.57],
                [1.12, 0.24, 0.00, 2.84, 10.96, 22.50, 29.16, 22.50, 10.96, 2.84, 0.00, 0.24]
            },
            {
                "2,2,5-trimethylhexane-3,4-dione",
                "α-diketone",
                [1, 3, 5, 6],
                [2.66, 3.67, 5.48, 5.78, 3.87, 1.21, 0.00, 1.20, 3.85, 5.78, 5.48, 3.68],
                [3.65, 0.00, 2.33, 180.03, 3638.84, 612.04, 2614.11, 80.62, 11.79, 3.63, 3.84, 7.06],
                [0.43, 0.00, 0.84, 2.45, 5.28, 10.82, 13.98, 10.82, 5.28, 2.45, 0.84, 0.00]
            },
            {
                "3,3,6,6-tetramethyloctane-4,5-dione",
                "α-diketone",
                [2, 5, 7, 8],
                [2.66, 3.78, 5.55, 5.72, 3.71, 1.10, 0.00, 1.32, 3.99, 5.82, 5.39, 3.56],
                [14.03, 4.32, 0.00, 55.15, 2574.24, 485792.10, 18578.84, 674.37, 5839.97, 104.47, 23.62, 11.93],
                [1.94, 0.74, 0.00, 3.31, 12.04, 23.61, 30.57, 23.61, 12.04, 3.31, 0.00, 0.74]
            },
            {
                "1-cyclohexyl-3,3-dimethylbutane-1,2-dione",
                "α-diketone",
                [1, 4, 6, 7],
                [2.66, 3.69, 5.49, 5.77, 3.83, 1.18, 0.00, 1.23, 3.89, 5.79, 5.47, 3.67],
                [3.81, 8.10, 4.71, 4.15, 12.51, 75.18, 4508.11, 437.07, 9919.75, 217.62, 5.11, 0.00],
                [0.77, 0.00, 1.36, 2.55, 5.20, 10.69, 15.02, 10.69, 5.20, 2.55, 1.36, 0.00]
            },
        };

    /// <summary>The held-out molecules' other bonds, each as the held-out test's class rule holds it.</summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryAlkylDiketoneOtherScans =>
        new()
        {
            {
                "2,2,5-trimethylhexane-3,4-dione",
                "C–C",
                [0, 1, 3, 4],
                [0.44, 0.00, 0.60, 1.53, 1.94, 1.51, 0.58, 0.01, 0.49, 1.66, 2.26, 1.61],
                [7.03, 14.16, 12.91, 5.05, 7.02, 15.53, 14.60, 5.49, 0.00, 0.63, 1.10, 0.80]
            },
            {
                "3,3,6,6-tetramethyloctane-4,5-dione",
                "C–C",
                [0, 1, 2, 3],
                [1.40, 1.00, 0.37, 1.02, 1.40, 0.33, 0.00, 1.82, 3.15, 1.79, 0.01, 0.37],
                [9.27, 5.95, 3.00, 5.40, 7.83, 3.24, 0.00, 9.16, 20.45, 15.72, 5.96, 4.84]
            },
            {
                "3,3,6,6-tetramethyloctane-4,5-dione",
                "C–C",
                [7, 9, 12, 13],
                [3.13, 2.21, 0.24, 0.23, 1.36, 1.21, 0.42, 0.88, 1.51, 0.67, 0.00, 1.49],
                [8.65, 4.53, 0.00, 1.75, 5.54, 4.13, 1.85, 4.09, 7.99, 5.22, 2.99, 5.40]
            },
            {
                "1-cyclohexyl-3,3-dimethylbutane-1,2-dione",
                "C–C",
                [4, 6, 8, 9],
                [0.47, 0.01, 0.60, 1.78, 2.28, 1.51, 0.32, 0.00, 0.76, 1.72, 1.99, 1.41],
                [54.55, 19.71, 6.11, 1.18, 1.66, 0.57, 0.00, 10.97, 23.35, 110.47, 96.93, 102.40]
            },
        };
}
