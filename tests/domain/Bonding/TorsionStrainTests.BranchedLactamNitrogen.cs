using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds of isopropyl groups on the nitrogen of a pyridin-2-one and a pyrimidin-4-one that the branched
    /// lactam nitrogen's form was shaped on, against the whole field of a rigid turn, as an amide's nitrogen is held:
    /// the isopropyl's hydrogen rests in the ring's plane and its methyls straddle it, a methyl syn to the carbonyl's
    /// carbon costing more than one syn to the ring's CH (the pyridinone's relaxed scan, 7.75 kcal/mol with the
    /// hydrogen perpendicular, 6.66 with a methyl syn to the carbonyl's carbon, 3.46 to the CH, set the syn term).
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropylpyridin-2(1H)-one",
                [0, 1, 3, 4],
                [9.33, 24.05, 15.59, 6.98, 0.72, 9.23, 17.55, 22.48, 7.02, 1.80, 0.00, 2.58]
            },
            {
                "3-isopropylpyrimidin-4(3H)-one",
                [0, 1, 3, 4],
                [10.16, 23.63, 15.28, 7.32, 1.02, 9.07, 16.82, 22.57, 8.35, 2.58, 0.00, 3.40]
            },
        };

    /// <summary>
    /// The held-out N–CH bonds of cyclohexyl, oxan-3-yl, oxan-4-yl, piperidin-3-yl and piperidin-4-yl groups on the
    /// nitrogen of a pyridin-2-one and a pyrimidin-4-one, as kinase inhibitors carry them, against the whole field of a rigid turn, as an amide's
    /// nitrogen is held (their torsion terms span 1.0 to 1.6 kcal/mol, the whole field 16 to 21). Before this form
    /// these bonds read highest where the field is lowest, the ring carbons in the lactam's plane (r −0.86 to −0.97).
    /// A cyclopentyl's stays out: a rigid turn keeps its ring's envelope, whose flap then sets the turn's highest
    /// points (r 0.65 and 0.68 with this form; 0.87 and 0.91 beside relaxed scans, where the ring's pucker moves).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedLactamNitrogenScans =>
        new()
        {
            {
                "1-cyclohexylpyridin-2(1H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.11, 0.02, 0.35, 0.11, 0.00, 0.85, 1.62, 1.18, 0.54, 0.99, 1.63, 1.09],
                [8.71, 3.08, 0.00, 2.14, 6.73, 19.47, 16.86, 11.11, 0.84, 8.25, 15.87, 20.86]
            },
            {
                "3-cyclohexylpyrimidin-4(3H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.84, 0.32, 0.00, 0.20, 0.72, 1.04, 0.84, 0.32, 0.00, 0.20, 0.72, 1.04],
                [10.29, 4.71, 0.00, 3.20, 8.56, 17.51, 12.08, 6.61, 0.30, 4.66, 10.63, 17.81]
            },
            {
                "1-(oxan-3-yl)pyridin-2(1H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.16, 0.03, 0.36, 0.14, 0.00, 0.82, 1.64, 1.24, 0.56, 0.96, 1.64, 1.16],
                [9.73, 6.15, 2.16, 4.06, 8.15, 16.85, 14.31, 9.52, 0.00, 3.15, 9.07, 15.47]
            },
            {
                "3-(oxan-3-yl)pyrimidin-4(3H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.91, 0.33, 0.00, 0.23, 0.78, 1.11, 0.90, 0.35, 0.00, 0.21, 0.78, 1.13],
                [9.00, 5.21, 1.00, 3.61, 8.08, 17.32, 15.93, 11.75, 0.00, 5.95, 11.88, 16.15]
            },
            {
                "1-(piperidin-3-yl)pyridin-2(1H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.14, 0.00, 0.35, 0.15, 0.00, 0.81, 1.62, 1.23, 0.55, 0.95, 1.63, 1.15],
                [9.96, 6.33, 2.31, 4.75, 9.06, 17.55, 14.32, 9.27, 0.00, 3.42, 9.21, 15.75]
            },
            {
                "3-(piperidin-3-yl)pyrimidin-4(3H)-one",
                "amide N",
                [0, 5, 6, 7],
                [0.96, 0.27, 0.00, 0.33, 0.80, 1.01, 0.88, 0.46, 0.04, 0.14, 0.80, 1.27],
                [9.18, 4.73, 0.66, 4.04, 8.26, 16.67, 15.36, 11.98, 0.00, 5.99, 12.81, 16.85]
            },
            {
                "1-(oxan-4-yl)pyridin-2(1H)-one",
                "amide N",
                [2, 3, 6, 7],
                [0.11, 0.02, 0.35, 0.11, 0.00, 0.86, 1.62, 1.18, 0.53, 0.99, 1.63, 1.09],
                [7.94, 3.03, 0.00, 2.12, 6.25, 17.36, 16.39, 12.39, 2.48, 9.70, 15.92, 18.68]
            },
            {
                "3-(oxan-4-yl)pyrimidin-4(3H)-one",
                "amide N",
                [2, 3, 6, 7],
                [0.85, 0.32, 0.00, 0.21, 0.74, 1.05, 0.85, 0.32, 0.00, 0.21, 0.74, 1.05],
                [9.22, 4.39, 0.00, 3.06, 7.82, 15.45, 11.22, 7.05, 1.56, 5.48, 10.18, 15.75]
            },
            {
                "1-(piperidin-4-yl)pyridin-2(1H)-one",
                "amide N",
                [2, 3, 6, 7],
                [0.11, 1.09, 1.63, 0.99, 0.54, 1.18, 1.62, 0.86, 0.00, 0.11, 0.35, 0.02],
                [8.68, 16.02, 11.29, 5.31, 0.00, 7.39, 12.16, 15.48, 7.38, 3.10, 0.34, 4.26]
            },
            {
                "3-(piperidin-4-yl)pyrimidin-4(3H)-one",
                "amide N",
                [2, 3, 6, 7],
                [0.89, 1.13, 0.80, 0.24, 0.00, 0.32, 0.89, 1.13, 0.80, 0.24, 0.00, 0.32],
                [8.69, 18.19, 14.86, 8.70, 0.79, 10.89, 15.24, 17.39, 7.54, 3.02, 0.00, 3.95]
            },
        };

    /// <summary>
    /// The formula read straight for a tetrahedral carbon with two tetrahedral carbons on it, not closing a
    /// four-membered ring with it, against a nitrogen with three neighbours whose other two are unsaturated atoms of one
    /// six-membered ring with it, one of them a carbonyl's carbon: the mean of ½(1 + cos 2θ) over the dihedrals from
    /// the carbon's two substituents to the nitrogen's two ring neighbours, and 0.3 × ¼(1 + cos θ)² from each
    /// substituent to the carbonyl's carbon, the larger, read from their sum's least to its most over a turn, a degree at a time. Null for
    /// any other bond.
    /// </summary>
    internal static double? BranchedLactamNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var left, var right]
                || !graph.Alkyl(left)
                || !graph.Alkyl(right)
                || graph.Around(left).Any(atom => atom != carbon && graph.Around(right).Contains(atom))
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || ring is not [var first, var second]
                || !graph.Unsaturated(first)
                || !graph.Unsaturated(second)
                || (graph.DoubleOxygen(first) < 0 && graph.DoubleOxygen(second) < 0)
                || !SixRingThrough(graph, nitrogen, first, second)
            )
                continue;
            double[] dihedrals =
            [
                .. onCarbon.SelectMany(atom =>
                    ring.Select(other => StraightDihedral(graph, atom, carbon, nitrogen, other))
                ),
            ];
            var carbonyl = graph.DoubleOxygen(first) >= 0 ? first : second;
            double[] syn = [.. onCarbon.Select(atom => StraightDihedral(graph, atom, carbon, nitrogen, carbonyl))];
            double Sum(double turn) =>
                dihedrals.Average(theta => (1 + Math.Cos(2 * (theta + turn))) / 2)
                + 0.3 * syn.Max(theta => Math.Pow((1 + Math.Cos(theta + turn)) / 2, 2));
            double[] turns = [.. Enumerable.Range(0, 360).Select(degree => Sum(degree * Math.PI / 180))];
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>Whether a path of three unsaturated atoms joins the two, away from the nitrogen.</summary>
    private static bool SixRingThrough(StraightGraph graph, int nitrogen, int first, int second) =>
        graph
            .Around(first)
            .Where(a => a != nitrogen && graph.Unsaturated(a))
            .Any(a =>
                graph
                    .Around(a)
                    .Where(b => b != first && b != nitrogen && graph.Unsaturated(b))
                    .Any(b =>
                        graph
                            .Around(b)
                            .Any(c =>
                                c != a
                                && c != first
                                && c != nitrogen
                                && graph.Unsaturated(c)
                                && graph.Around(c).Contains(second)
                            )
                    )
            );
}
