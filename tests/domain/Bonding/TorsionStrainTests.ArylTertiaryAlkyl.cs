using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon with three carbons on it against an aryl ring's carbon,
    /// ½(1 − cos 6θ) from each of the three to one of the ring's carbons beside it, or against an aryl ketone's
    /// carbonyl carbon, ½(1 + cos 6θ) from each of the three to the oxygen; the mean of the three, from the polynomial
    /// of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? ArylTertiaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC.Count != 3
                || onC.Any(atom => elements[atom] != AtomicNumber.Carbon)
                || across.Count != 2
            )
                continue;
            var oxygen = graph.DoubleOxygen(end);
            var (decider, sign) =
                graph.ArylCarbon(end) ? (across[0], -1.0)
                : oxygen >= 0 && across.Any(atom => atom != oxygen && graph.ArylCarbon(atom)) ? (oxygen, 1.0)
                : (-1, 0.0);
            if (decider < 0)
                continue;

            return onC.Average(carbon =>
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(carbon), graph.P(end) - graph.P(c)));
                var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(decider) - graph.P(end)));
                var x = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                var x2 = x * x;
                return (1 + sign * (((32 * x2 - 48) * x2 + 18) * x2 - 1)) / 2;
            });
        }

        return null;
    }
}
