using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond that the saturated lactam's heights were shaped on, against the whole field of a rigid turn, as an
    /// amide's nitrogen is held, the dihedral running from the carbon's hydrogen; its relaxed scan, made as the
    /// cyclopropyl pyridones' are, rests the hydrogen near the carbonyl's oxygen too (r 0.975 with this form).
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedSaturatedLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropylpyrrolidin-2-one",
                [15, 6, 5, 1],
                [2.12, 0.00, 2.31, 12.92, 13.84, 7.74, 1.48, 5.89, 10.29, 11.25, 4.01, 3.17]
            },
        };

    /// <summary>
    /// The held-out N–CH bonds of isopropyl, cyclohexyl and oxan-4-yl groups on the nitrogen of a pyrrolidin-2-one, a
    /// piperidin-2-one, an azepan-2-one and an oxazolidin-2-one, against the whole field of a rigid turn, as an amide's
    /// nitrogen is held (the torsion terms span 1.6 to 2.7 kcal/mol, the whole field 11 to 33). Before this form these
    /// bonds read r 0.52 to 0.71 beside it, and 0.35 to 0.65 beside relaxed scans made as the fitted one's, which this
    /// form follows at 0.935 to 0.978. 1-Isopropyl-3,4-dihydroquinolin-2-one, whose nitrogen carries the aryl ring's
    /// carbon, stays out of the form and reads 0.53 beside its whole field, 0.65 beside its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedSaturatedLactamNitrogenScans =>
        new()
        {
            {
                "1-isopropylpiperidin-2-one",
                "amide N",
                [18, 7, 6, 1],
                [1.19, 0.00, 0.38, 2.21, 2.47, 1.00, 0.83, 2.30, 2.48, 0.91, 0.37, 1.29],
                [2.68, 0.00, 5.22, 30.60, 27.43, 15.85, 2.25, 10.20, 20.83, 28.82, 7.86, 4.69]
            },
            {
                "1-cyclohexylpyrrolidin-2-one",
                "amide N",
                [18, 6, 5, 1],
                [1.28, 0.00, 0.39, 2.32, 2.57, 1.02, 0.86, 2.40, 2.57, 0.93, 0.41, 1.41],
                [2.13, 0.00, 2.10, 12.35, 13.66, 8.51, 1.53, 6.66, 10.48, 9.75, 3.59, 3.05]
            },
            {
                "1-cyclohexylpiperidin-2-one",
                "amide N",
                [21, 7, 6, 1],
                [1.12, 0.00, 0.41, 2.17, 2.40, 1.01, 0.88, 2.28, 2.40, 0.91, 0.40, 1.25],
                [1.99, 0.00, 5.77, 23.20, 21.64, 13.29, 1.83, 10.26, 16.20, 18.59, 8.41, 5.74]
            },
            {
                "1-(oxan-4-yl)pyrrolidin-2-one",
                "amide N",
                [18, 6, 5, 1],
                [0.29, 0.00, 0.42, 1.35, 1.58, 1.02, 0.88, 1.43, 1.57, 0.95, 0.45, 0.45],
                [1.01, 0.00, 3.24, 10.18, 11.13, 7.92, 2.83, 6.63, 8.26, 7.30, 4.00, 2.61]
            },
            {
                "1-isopropylazepan-2-one",
                "amide N",
                [21, 8, 7, 1],
                [0.51, 0.72, 0.48, 0.91, 1.79, 1.73, 0.95, 1.01, 1.79, 1.63, 0.48, 0.00],
                [1.37, 7.10, 12.77, 24.63, 17.42, 9.49, 1.51, 12.13, 24.98, 32.90, 8.91, 0.00]
            },
            {
                "3-isopropyloxazolidin-2-one",
                "amide N",
                [13, 6, 5, 1],
                [1.42, 1.42, 0.28, 0.93, 2.71, 2.41, 0.71, 1.01, 2.71, 2.34, 0.27, 0.00],
                [2.52, 3.17, 3.54, 10.93, 10.62, 6.08, 1.36, 7.70, 13.85, 12.24, 1.78, 0.00]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, neither bonded to the other nor sharing another neighbour, against a nitrogen with three neighbours, no
    /// double bond, whose other two are a carbon with a double bond to an oxygen and a carbon with single bonds only,
    /// joined by a path of at most five bonds that avoids the nitrogen: for each substituent, θ from it to the carbonyl
    /// carbon, the form 5·(½(1 + cos θ))⁶ + 1.25·(½(1 − cos θ))⁶, the two forms' sum read from its least to its most over
    /// a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? BranchedSaturatedLactamNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        foreach (
            var (c, nitrogen, left, right, one, other) in StraightRingNitrogenCarbons(
                read,
                StraightSubstituentRing.Open
            )
        )
        {
            var carbonyl = graph.DoubleOxygen(one) >= 0 && elements[one] == AtomicNumber.Carbon ? one : other;
            var methylene = carbonyl == one ? other : one;
            if (
                elements[carbonyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(carbonyl) < 0
                || !graph.Alkyl(methylene)
                || RingPath(bonds, carbonyl, methylene, nitrogen) is < 0 or > 5
            )
                continue;

            double[] thetas =
            [
                StraightDihedral(graph, left, c, nitrogen, carbonyl),
                StraightDihedral(graph, right, c, nitrogen, carbonyl),
            ];
            double Sum(double turn) =>
                thetas.Sum(theta =>
                    5 * Math.Pow((1 + Math.Cos(theta + turn)) / 2, 6)
                    + 1.25 * Math.Pow((1 - Math.Cos(theta + turn)) / 2, 6)
                );
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }
}
