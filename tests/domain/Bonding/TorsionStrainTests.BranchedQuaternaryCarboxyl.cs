using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are a
    /// carbon with a double bond to an oxygen and a single bond to another oxygen and two carbons with single bonds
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
        bool AcidOrEster(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) is >= 0 and var oxygen
            && graph.Around(atom).Any(other => other != oxygen && elements[other] == AtomicNumber.Oxygen);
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
                || onC.Where(AcidOrEster).ToList() is not [var carbonyl]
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
    /// r 0.828 to 0.829 against them. Nothing was shaped on these.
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
        };
}
