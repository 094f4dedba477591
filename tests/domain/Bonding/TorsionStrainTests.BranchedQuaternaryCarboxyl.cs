using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are a
    /// carbon with a double bond to an oxygen, not two oxygens bonded to nothing else, and two carbons with single bonds
    /// only, no two of them joined by a way of one or two bonds that does not pass through it, against a carbon with
    /// single bonds only, one hydrogen and two carbons with single bonds only beyond: each of the three takes, at its
    /// dihedral to each of the two, 0.475 cos θ + 0.693 cos 2θ + 0.075 cos 3θ for the carbonyl's carbon and
    /// 0.231 cos 3θ for the others; the sum is read from the least to the most of a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? BranchedQuaternaryCarboxylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Carbonyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0 && !graph.Carboxylate(atom);
        foreach (var (c, methine, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.Alkyl(methine)
                || onC.Count != 3
                || across is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || graph.Around(methine).Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 1
                || onC.Where(Carbonyl).ToList() is not [var carbonyl]
                || !onC.All(atom => atom == carbonyl || graph.Alkyl(atom))
            )
                continue;
            bool Near(int one, int other)
            {
                var ways = graph.Around(one).Where(atom => atom != c).ToList();
                return ways.Contains(other) || ways.Any(atom => graph.Around(atom).Contains(other));
            }
            if (onC.Any(one => onC.Any(other => other != one && Near(one, other))))
                continue;

            var b2 = graph.P(methine) - graph.P(c);
            var at = new List<(double Cos, double Sin, StraightForm Form)>();
            foreach (var atom in onC)
            foreach (var reference in new[] { first, second })
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), b2));
                var n2 = Vector3.Normalize(Vector3.Cross(b2, graph.P(reference) - graph.P(methine)));
                var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
                at.Add((cos, sin, atom == carbonyl ? new StraightForm(0.475, 0.693, 0.075) : new(0, 0, 0.231)));
            }

            double Sum(double turn) =>
                at.Sum(one =>
                {
                    var (cos, sin, f) = one;
                    var angle = Math.Atan2(sin, cos) + turn;
                    return f.One * Math.Cos(angle) + f.Two * Math.Cos(2 * angle) + f.Three * Math.Cos(3 * angle);
                });
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>The bond that the forms were shaped on, 1-isopropylcyclohexanecarboxylic acid's CH–C, against its torsion terms.</summary>
    public static TheoryData<string, int[], double[]> BranchedQuaternaryCarboxylFittedScans =>
        new()
        {
            {
                "1-isopropylcyclohexanecarboxylic-acid",
                [9, 3, 1, 0],
                [3.12, 1.92, 0.41, 0.74, 1.20, 0.50, 0.67, 2.46, 2.97, 1.04, 0.00, 1.70]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon that carries an acid or an ester and two ring carbons to an isopropyl's CH:
    /// methyl and ethyl 1-isopropylcyclohexanecarboxylate's and 4-isopropyltetrahydropyran-4-carboxylic acid's. Held
    /// against the torsion terms: they span 3.1 kcal/mol, more than RT, and rank the three staggered forms apart, the
    /// CH's hydrogen resting near the carbonyl's carbon. Before, the staggered term put the three forms near level:
    /// r 0.828 to 0.829 against them. With an amide, a ketone or an aldehyde on the carbon in place of the acid, on a
    /// ring or between two methyls, as 1-isopropylcyclohexanecarboxamide's, 1-(1-isopropylcyclohexyl)ethanone's,
    /// 2,2,3-trimethylbutanamide's and its N-methyl amide's, 3,3,4-trimethylpentan-2-one's and
    /// 2,2,3-trimethylbutanal's, the terms span 3.2 kcal/mol and rank the forms as the acid's do, which the acid's
    /// forms read (r 0.997 to 1.000); before, the staggered term read them r 0.802 to 0.824. These molecules' other
    /// bonds are held here too. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> BranchedQuaternaryCarboxylScans =>
        new()
        {
            {
                "methyl-1-isopropylcyclohexanecarboxylate",
                "branched quaternary carboxyl",
                [9, 3, 1, 0],
                [3.11, 2.15, 0.50, 0.67, 1.25, 0.62, 0.57, 2.28, 3.08, 1.33, 0.00, 1.47]
            },
            {
                "ethyl-1-isopropylcyclohexanecarboxylate",
                "branched quaternary carboxyl",
                [9, 3, 1, 0],
                [3.11, 1.70, 0.00, 1.03, 2.95, 2.45, 0.66, 0.49, 1.19, 0.74, 0.39, 1.89]
            },
            {
                "4-isopropyltetrahydropyran-4-carboxylic-acid",
                "branched quaternary carboxyl",
                [9, 3, 1, 0],
                [3.11, 1.48, 0.00, 1.32, 3.08, 2.29, 0.58, 0.62, 1.25, 0.67, 0.51, 2.15]
            },
            {
                "2,2,3-trimethylbutanamide",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [1.26, 0.62, 0.65, 2.40, 3.11, 1.27, 0.00, 1.56, 3.18, 2.17, 0.54, 0.73]
            },
            {
                "2,2,3-trimethylbutanamide",
                "tertiary carbonyl",
                [1, 3, 6, 7],
                [3.28, 1.79, 0.22, 1.77, 3.31, 1.67, 0.00, 1.60, 3.32, 1.82, 0.16, 1.66]
            },
            {
                "N,2,2,3-tetramethylbutanamide",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [3.09, 2.41, 0.65, 0.60, 1.26, 0.73, 0.52, 2.13, 3.17, 1.58, 0.00, 1.24]
            },
            {
                "N,2,2,3-tetramethylbutanamide",
                "tertiary carbonyl",
                [1, 3, 6, 7],
                [0.00, 1.63, 3.32, 1.81, 0.22, 1.75, 3.28, 1.70, 0.17, 1.79, 3.32, 1.64]
            },
            {
                "N,2,2,3-tetramethylbutanamide",
                "amide C–N",
                [3, 6, 8, 9],
                [2.01, 10.39, 20.43, 21.99, 13.96, 3.58, 0.00, 7.06, 18.86, 23.69, 16.28, 4.82]
            },
            {
                "3,3,4-trimethylpentan-2-one",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [1.27, 0.72, 0.59, 2.24, 3.20, 1.53, 0.00, 1.32, 3.14, 2.39, 0.66, 0.65]
            },
            {
                "3,3,4-trimethylpentan-2-one",
                "tertiary carbonyl",
                [1, 3, 6, 7],
                [0.71, 0.41, 0.02, 0.31, 0.70, 0.40, 0.00, 0.29, 0.71, 0.45, 0.06, 0.33]
            },
            {
                "2,2,3-trimethylbutanal",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [3.08, 2.62, 0.82, 0.59, 1.24, 0.79, 0.53, 2.08, 3.24, 1.74, 0.00, 1.09]
            },
            {
                "2,2,3-trimethylbutanal",
                "tertiary aldehyde",
                [1, 3, 6, 7],
                [0.00, 0.51, 1.08, 0.60, 0.03, 0.51, 1.08, 0.63, 0.10, 0.57, 1.09, 0.56]
            },
            {
                "1-isopropylcyclohexanecarboxamide",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [3.07, 1.24, 0.00, 1.57, 3.15, 2.11, 0.51, 0.71, 1.24, 0.59, 0.63, 2.38]
            },
            {
                "1-isopropylcyclohexanecarboxamide",
                "tertiary carbonyl",
                [1, 3, 9, 10],
                [3.30, 1.97, 0.32, 1.72, 3.34, 1.79, 0.00, 1.49, 3.35, 1.99, 0.21, 1.55]
            },
            {
                "1-(1-isopropylcyclohexyl)ethanone",
                "branched quaternary carboxyl",
                [0, 1, 3, 4],
                [1.29, 0.72, 0.76, 2.50, 3.25, 1.39, 0.00, 1.51, 3.27, 2.39, 0.70, 0.75]
            },
            {
                "1-(1-isopropylcyclohexyl)ethanone",
                "tertiary carbonyl",
                [1, 3, 9, 10],
                [0.68, 0.38, 0.02, 0.31, 0.67, 0.37, 0.00, 0.30, 0.67, 0.39, 0.02, 0.31]
            },
        };
}
