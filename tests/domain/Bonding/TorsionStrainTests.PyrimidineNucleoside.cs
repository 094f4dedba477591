using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a single-bonded carbon against a nitrogen with three neighbours and no double
    /// bond, where the carbon carries an oxygen with two neighbours that closes a ring of at most five bonds back to
    /// it, and exactly one of the nitrogen's other two neighbours is a carbon with a double-bonded oxygen of one
    /// neighbour, the two found by search in a ring of at most six: χ, from that oxygen to that carbon, read as
    /// 0.74 cos χ + 0.57 cos 2χ + 0.55 cos 3χ + 0.49 sin χ − 0.25 sin 2χ + 0.12 sin 3χ from −0.9758 to 1.8677, from
    /// the polynomials of the dihedral's cosine and sine. Null for any other bond.
    /// </summary>
    internal static double? PyrimidineGlycosidicStraight(StraightBond read) =>
        GlycosidicStraight(
            read,
            (2, 4),
            static (graph, _, atom) => graph.Carbonyl(atom),
            [0.74, 0.57, 0.55, 0.49, -0.25, 0.12],
            (-0.9758, 1.8677)
        );

    /// <summary>
    /// The ring's atoms besides <paramref name="atom" />, where its two ring neighbours are four bonds apart without it:
    /// those two and every atom on a shortest path between them that keeps off it, in bonds of any kind.
    /// </summary>
    private static int[] StraightRingBeside(StraightGraph graph, int atom, int one, int other)
    {
        var (_, elements, bonds) = graph;
        return Enumerable
            .Range(0, elements.Count)
            .Where(next =>
                next == one
                || next == other
                || (
                    next != atom
                    && RingPath(bonds, one, next, atom) is > 0 and var toOne
                    && RingPath(bonds, next, other, atom) is > 0 and var toOther
                    && toOne + toOther == 4
                )
            )
            .ToArray();
    }

    /// <summary>In bonds of any kind, the shortest path between two atoms that keeps off a third, or −1.</summary>
    private static int RingPath(IReadOnlyList<CovalentBond> bonds, int from, int to, int avoided)
    {
        var distance = new Dictionary<int, int> { [from] = 0 };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var atom))
            foreach (var bond in bonds.Where(bond => bond.Contains(atom)))
                if (bond.GetOtherAtom(atom) is var next && next != avoided && distance.TryAdd(next, distance[atom] + 1))
                    queue.Enqueue(next);
        return distance.GetValueOrDefault(to, -1);
    }
}
