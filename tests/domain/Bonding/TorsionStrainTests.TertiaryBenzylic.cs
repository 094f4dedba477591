using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon with two ring neighbours against a carbon with no multiple
    /// bond whose three heavy neighbours beyond the bond are two such carbons and an oxygen, a nitrogen or a chlorine:
    /// ½(1 + cos 2θ) from the heteroatom to each ring neighbour, the mean of the two, from the polynomial of its cosine.
    /// Null for any other bond.
    /// </summary>
    internal static double? TertiaryBenzylicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, aryl, onC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.ArylCarbon(aryl)
                || ring.Count != 2
                || onC.Count != 3
                || onC.Count(graph.Alkyl) != 2
            )
                continue;
            var heteroatom = onC.Single(atom => !graph.Alkyl(atom));
            if (
                elements[heteroatom] != AtomicNumber.Oxygen
                && elements[heteroatom] != AtomicNumber.Nitrogen
                && elements[heteroatom] != AtomicNumber.Chlorine
            )
                continue;

            var axis = Vector3.Normalize(graph.P(aryl) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var mean = ring.Average(atom =>
            {
                var cos = Math.Clamp(
                    Vector3.Dot(Across(graph.P(heteroatom) - graph.P(c)), Across(graph.P(atom) - graph.P(aryl))),
                    -1,
                    1
                );
                return 0.5 * (1 + (2 * cos * cos - 1));
            });
            return Math.Clamp(mean, 0, 1);
        }

        return null;
    }
}
