using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CF3 group on a ring's unsaturated carbon whose two ring neighbours crowd it
    /// unequally (a hydrogen least, a third heavy atom most, a lone pair between in a ring of five and as a hydrogen
    /// in a ring of six): ½(1 − cos 3θ) from each fluorine to the less crowded neighbour, the mean of the three, from
    /// the polynomial of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? TrifluoromethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // The fewest bonds from one atom to another that keep clear of a third.
        int Apart(int from, int to, int avoided)
        {
            var distance = new Dictionary<int, int> { [from] = 0, [avoided] = -1 };
            var queue = new Queue<int>([from]);
            while (queue.Count > 0)
            {
                var atom = queue.Dequeue();
                if (atom == to)
                    return distance[atom];
                foreach (var next in graph.Around(atom).Where(next => !distance.ContainsKey(next)))
                {
                    distance[next] = distance[atom] + 1;
                    queue.Enqueue(next);
                }
            }

            return int.MaxValue;
        }

        foreach (var (c, ring, fluorines, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || fluorines.Count != 3
                || fluorines.Any(atom => elements[atom] != AtomicNumber.Fluorine)
                || !graph.Unsaturated(ring)
                || beside is not [var first, var second]
            )
                continue;
            var size = Apart(first, second, ring) + 2;
            if (size is not (5 or 6))
                continue;
            int Crowding(int atom)
            {
                var around = graph.Around(atom);
                if (
                    around.Any(other => elements[other] == AtomicNumber.Hydrogen)
                    || around.Count == 2 && elements[atom] == AtomicNumber.Carbon
                )
                    return 0;
                return around.Count >= 3 ? 2
                    : size == 5 ? 1
                    : 0;
            }
            var (a, b) = (Crowding(first), Crowding(second));
            if (a == b)
                return null;
            var eclipsed = a < b ? first : second;

            return fluorines.Average(fluorine =>
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(fluorine), graph.P(ring) - graph.P(c)));
                var n2 = Vector3.Normalize(
                    Vector3.Cross(graph.P(ring) - graph.P(c), graph.P(eclipsed) - graph.P(ring))
                );
                var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                return (1 - (4 * cos * cos * cos - 3 * cos)) / 2;
            });
        }

        return null;
    }
}
