using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon with two ring neighbours against a carbon with no multiple
    /// bond whose three heavy neighbours beyond the bond are one or two such carbons and the rest carbons with a
    /// multiple bond, oxygens, nitrogens or chlorines: ½(1 + cos 2θ) from the one substituent that is not such a
    /// carbon to each ring neighbour, or ½(1 − cos 2θ) from the one that is, the mean of the two, from the polynomial
    /// of its cosine. Null for any other bond.
    /// </summary>
    internal static double? QuaternaryBenzylicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, aryl, onC, ring) in read.BothWays)
        {
            if (!graph.Alkyl(c) || !graph.ArylCarbon(aryl) || ring.Count != 2 || onC.Count != 3)
                continue;
            var others = onC.Where(atom => !graph.Alkyl(atom)).ToList();
            if (
                others.Count is not (1 or 2)
                || !others.All(atom =>
                    elements[atom] == AtomicNumber.Carbon
                    || elements[atom] == AtomicNumber.Oxygen
                    || elements[atom] == AtomicNumber.Nitrogen
                    || elements[atom] == AtomicNumber.Chlorine
                )
            )
                continue;
            var (odd, sign) = others.Count == 1 ? (others[0], 1) : (onC.Single(graph.Alkyl), -1);

            return PlaneMean(graph, c, aryl, odd, ring, sign);
        }

        return null;
    }

    /// <summary>
    /// ½(1 + sign · cos 2θ) from a substituent of the carbon to each ring neighbour of the aryl carbon, the mean of
    /// the two, clamped to 0 to 1, from the polynomial of its cosine.
    /// </summary>
    internal static double PlaneMean(StraightGraph graph, int c, int aryl, int substituent, List<int> ring, int sign)
    {
        var axis = Vector3.Normalize(graph.P(aryl) - graph.P(c));
        Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
        var mean = ring.Average(atom =>
        {
            var cos = Math.Clamp(
                Vector3.Dot(Across(graph.P(substituent) - graph.P(c)), Across(graph.P(atom) - graph.P(aryl))),
                -1,
                1
            );
            return 0.5 * (1 + sign * (2 * cos * cos - 1));
        });
        return Math.Clamp(mean, 0, 1);
    }
}
