using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two carbons that each have a double bond to an oxygen and a
    /// carbon with single bonds only as their other neighbour: from one oxygen to the other 2.96 cos θ − 0.57 cos 2θ +
    /// 0.22 cos 3θ, read from −3.75 to 2.61, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? DiketoneStraight(StraightBond read)
    {
        if (DiketoneOxygens(read) is not (var first, var second))
            return null;
        var cos = NormalsCosine(read.Graph, first, read.J, read.K, second);
        var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
        return Math.Clamp((2.96 * cos - 0.57 * cos2 + 0.22 * cos3 + 3.75) / (2.61 + 3.75), 0, 1);
    }

    /// <summary>
    /// The two oxygens of a bond between two carbons that each have a double bond to an oxygen and a carbon with single
    /// bonds only as their other neighbour; null for any other bond.
    /// </summary>
    internal static (int First, int Second)? DiketoneOxygens(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int Oxygen(int carbonyl, List<int> beyond)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            return
                elements[carbonyl] == AtomicNumber.Carbon
                && oxygen >= 0
                && beyond.Count == 2
                && graph.Alkyl(beyond.Single(atom => atom != oxygen))
                ? oxygen
                : -1;
        }

        var (first, second) = (Oxygen(read.J, read.AtJ), Oxygen(read.K, read.AtK));
        return first < 0 || second < 0 ? null : (first, second);
    }

    /// <summary>
    /// Every rotatable bond of the molecule that the form was shaped on, biacetyl, against the whole field's energy of
    /// its rigid turn, computed as the held-out scans' whole field is, as the held-out test says why: it rises from the
    /// s-trans form, the oxygens anti, to 6.4 kcal/mol with them syn.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiketoneFittedScans =>
        new()
        {
            { "biacetyl", [0, 1, 3, 4], [6.41, 5.89, 5.25, 4.31, 2.69, 0.82, 0.00, 0.82, 2.69, 4.31, 5.25, 5.89] },
        };

    /// <summary>
    /// Every rotatable bond of α-diketones whose carbonyls each carry a chain: pentane-2,3-dione, hexane-3,4-dione,
    /// heptane-3,4-dione, 5-methylhexane-2,3-dione and octane-4,5-dione, each as the held-out test's class rule holds
    /// it, the C(=O)–C(=O) bond beside the whole field (it spans 6.7 to 12.8 kcal/mol, heptane-3,4-dione's propyl
    /// meeting the far carbonyl's oxygen near syn) and the others beside their torsion terms. Before this form the
    /// C(=O)–C(=O) bond read both planar forms alike, below the figure beside the whole field (r 0.01 to 0.15) and
    /// beside the torsion terms (0.84). Nothing was shaped on these molecules. Two whose branch or ring beside a
    /// carbonyl meets the other carbonyl's oxygen in a rigid turn, 4-methylpentane-2,3-dione and
    /// 1-cyclohexylpropane-1,2-dione, read 0.83 beside that field and are held below, beside relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DiketoneScans =>
        new()
        {
            {
                "pentane-2,3-dione",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.63, 1.74, 2.05, 1.37, 0.50, 0.15, 0.50, 1.37, 2.05, 1.74, 0.63],
                [0.00, 1.07, 2.54, 1.86, 3.36, 18.27, 20.63, 18.27, 3.36, 1.86, 2.54, 1.07]
            },
            {
                "pentane-2,3-dione",
                "α-diketone",
                [1, 2, 4, 5],
                [0.00, 1.21, 3.86, 5.78, 5.48, 3.68, 2.66, 3.68, 5.48, 5.78, 3.86, 1.21],
                [6.73, 6.07, 5.28, 4.23, 2.61, 0.79, 0.00, 0.79, 2.61, 4.23, 5.28, 6.07]
            },
            {
                "hexane-3,4-dione",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.63, 1.74, 2.05, 1.37, 0.50, 0.15, 0.50, 1.37, 2.05, 1.74, 0.63],
                [0.00, 1.10, 2.59, 1.87, 3.43, 18.88, 21.28, 18.88, 3.43, 1.87, 2.59, 1.10]
            },
            {
                "hexane-3,4-dione",
                "α-diketone",
                [1, 2, 4, 5],
                [2.66, 3.68, 5.48, 5.78, 3.86, 1.21, 0.00, 1.21, 3.86, 5.78, 5.48, 3.68],
                [0.00, 0.77, 2.52, 4.13, 5.33, 6.27, 7.08, 6.27, 5.33, 4.13, 2.52, 0.77]
            },
            {
                "hexane-3,4-dione",
                "ketone",
                [2, 4, 6, 7],
                [0.15, 0.50, 1.37, 2.05, 1.74, 0.63, 0.00, 0.63, 1.74, 2.05, 1.37, 0.50],
                [21.28, 18.88, 3.43, 1.87, 2.59, 1.10, 0.00, 1.09, 2.59, 1.87, 3.43, 18.88]
            },
            {
                "heptane-3,4-dione",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.29, 0.00, 0.85, 1.95, 1.33, 0.63, 1.44, 1.92, 0.70, 0.02, 1.45],
                [10.55, 4.70, 0.45, 0.93, 2.43, 1.18, 0.00, 1.34, 2.38, 4.42, 7.22, 12.15]
            },
            {
                "heptane-3,4-dione",
                "ketone",
                [1, 2, 3, 4],
                [0.00, 0.51, 1.60, 1.97, 1.32, 0.47, 0.17, 0.51, 1.27, 1.89, 1.69, 0.69],
                [0.00, 0.76, 1.92, 1.26, 3.31, 21.06, 21.45, 17.60, 2.67, 0.99, 1.76, 0.91]
            },
            {
                "heptane-3,4-dione",
                "α-diketone",
                [2, 3, 5, 6],
                [2.66, 3.63, 5.44, 5.80, 3.92, 1.25, 0.00, 1.16, 3.80, 5.76, 5.51, 3.72],
                [0.00, 0.58, 2.23, 5.79, 12.81, 12.14, 11.22, 6.57, 5.34, 4.09, 2.94, 1.25]
            },
            {
                "heptane-3,4-dione",
                "ketone",
                [3, 5, 7, 8],
                [0.15, 0.50, 1.37, 2.05, 1.74, 0.63, 0.00, 0.63, 1.74, 2.05, 1.37, 0.51],
                [21.14, 18.01, 3.03, 1.86, 2.55, 1.02, 0.00, 1.15, 2.58, 1.84, 3.79, 19.36]
            },
            {
                "5-methylhexane-2,3-dione",
                "C–C",
                [0, 1, 3, 4],
                [2.69, 1.37, 0.00, 1.04, 2.60, 2.02, 0.74, 1.15, 1.97, 1.30, 0.66, 1.78],
                [25.43, 18.73, 2.76, 17.36, 21.67, 17.41, 0.75, 0.00, 2.12, 0.33, 2.41, 23.25]
            },
            {
                "5-methylhexane-2,3-dione",
                "ketone",
                [1, 3, 4, 5],
                [0.00, 0.59, 1.70, 2.02, 1.32, 0.46, 0.17, 0.54, 1.33, 1.94, 1.68, 0.64],
                [0.00, 0.59, 1.91, 2.44, 55.36, 486.23, 37.77, 26.13, 3.36, 1.49, 3.08, 1.96]
            },
            {
                "5-methylhexane-2,3-dione",
                "α-diketone",
                [3, 4, 6, 7],
                [0.00, 1.16, 3.80, 5.76, 5.51, 3.72, 2.66, 3.63, 5.44, 5.80, 3.92, 1.25],
                [6.89, 6.44, 5.48, 4.20, 2.58, 0.75, 0.00, 0.80, 2.52, 4.11, 5.06, 5.90]
            },
            {
                "octane-4,5-dione",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.38, 0.00, 0.75, 1.93, 1.39, 0.64, 1.39, 1.93, 0.75, 0.00, 1.38],
                [29.09, 25.09, 2.78, 1.20, 3.65, 1.90, 0.00, 1.90, 3.64, 1.20, 2.79, 25.10]
            },
            {
                "octane-4,5-dione",
                "ketone",
                [1, 2, 3, 4],
                [0.00, 0.63, 1.73, 2.03, 1.36, 0.50, 0.16, 0.50, 1.36, 2.03, 1.73, 0.63],
                [0.00, 1.10, 2.58, 1.80, 3.54, 20.54, 22.69, 20.54, 3.54, 1.80, 2.58, 1.10]
            },
            {
                "octane-4,5-dione",
                "α-diketone",
                [2, 3, 5, 6],
                [2.66, 3.68, 5.48, 5.78, 3.86, 1.21, 0.00, 1.21, 3.86, 5.78, 5.48, 3.68],
                [0.00, 0.76, 2.51, 4.11, 5.33, 6.28, 7.11, 6.28, 5.33, 4.11, 2.51, 0.76]
            },
            {
                "octane-4,5-dione",
                "ketone",
                [3, 5, 7, 8],
                [0.16, 0.50, 1.36, 2.03, 1.73, 0.63, 0.00, 0.63, 1.73, 2.03, 1.36, 0.50],
                [22.68, 20.53, 3.54, 1.80, 2.58, 1.10, 0.00, 1.10, 2.58, 1.80, 3.54, 20.53]
            },
            {
                "octane-4,5-dione",
                "C–C",
                [5, 7, 8, 9],
                [2.55, 1.38, 0.00, 0.75, 1.93, 1.39, 0.64, 1.39, 1.93, 0.75, 0.00, 1.38],
                [29.08, 25.08, 2.78, 1.20, 3.64, 1.90, 0.00, 1.90, 3.65, 1.20, 2.78, 25.08]
            },
        };

    /// <summary>
    /// The C(=O)–C(=O) bonds of 4-methylpentane-2,3-dione and 1-cyclohexylpropane-1,2-dione, whose rigid turns drive the
    /// isopropyl's methyls or the ring against the far carbonyl's oxygen (the whole field 14.3 and 35.6 kcal/mol),
    /// beside relaxed scans: with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint from the record and ten embedded conformers, then from each neighbouring point's minimum, swept both
    /// ways, the lowest kept, and each point the lower of the angle and its mirror, for the molecules are their own
    /// mirror images. The columns are the rigid turn's torsion terms and whole field, then that scan, which rises from
    /// s-trans to 7.0 and 7.3 kcal/mol at s-cis. They read 0.02 and −0.02 beside it before this form. Nothing was
    /// shaped on them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiketoneRelaxedScans =>
        new()
        {
            {
                "4-methylpentane-2,3-dione",
                "α-diketone",
                [1, 3, 5, 6],
                [0.00, 1.18, 3.82, 5.77, 5.50, 3.70, 2.66, 3.65, 5.46, 5.79, 3.89, 1.24],
                [11.95, 6.53, 5.20, 4.02, 2.98, 1.35, 0.00, 0.53, 2.21, 6.05, 14.29, 13.03],
                [7.03, 5.82, 4.43, 3.71, 1.82, 0.36, 0.00, 0.36, 1.82, 3.71, 4.43, 5.82]
            },
            {
                "1-cyclohexylpropane-1,2-dione",
                "α-diketone",
                [0, 1, 3, 4],
                [2.66, 3.68, 5.48, 5.78, 3.86, 1.21, 0.00, 1.21, 3.86, 5.78, 5.48, 3.68],
                [0.00, 1.03, 2.12, 4.55, 19.57, 17.59, 35.58, 17.59, 19.56, 4.55, 2.12, 1.03],
                [0.00, 0.20, 1.51, 3.56, 4.22, 5.77, 7.30, 5.77, 4.22, 3.56, 1.51, 0.20]
            },
        };

    /// <summary>The two molecules' other bonds, each as the held-out test's class rule holds it.</summary>
    public static TheoryData<string, string, int[], double[], double[]> DiketoneOtherScans =>
        new()
        {
            {
                "4-methylpentane-2,3-dione",
                "ketone",
                [0, 1, 3, 4],
                [0.44, 1.56, 2.29, 1.78, 0.58, 0.00, 0.55, 1.52, 1.97, 1.59, 0.70, 0.09],
                [1.98, 0.00, 1.06, 0.37, 2.26, 19.38, 19.06, 14.31, 4.13, 18.38, 21.05, 18.50]
            },
            {
                "1-cyclohexylpropane-1,2-dione",
                "ketone",
                [1, 3, 5, 6],
                [0.51, 1.51, 2.06, 1.72, 0.76, 0.03, 0.36, 1.53, 2.31, 1.82, 0.61, 0.00],
                [10.13, 7.92, 1.37, 5.88, 9.89, 10.75, 1.91, 0.00, 0.96, 0.28, 0.59, 9.10]
            },
        };
}
