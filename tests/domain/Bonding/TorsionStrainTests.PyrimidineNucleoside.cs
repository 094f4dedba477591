using System.Numerics;
using Tavrel.Domain.Atoms;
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
    internal static double? PyrimidineGlycosidicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, n, onC, onN) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || elements[n] != AtomicNumber.Nitrogen
                || graph.Around(n).Count != 3
                || graph.BondsOf(n).Any(bond => bond.Type == BondType.Double)
                || onN.Count != 2
                || RingPath(bonds, onN[0], onN[1], n) is < 2 or > 4
            )
                continue;
            var carbonyls = onN.Where(atom =>
                    elements[atom] == AtomicNumber.Carbon
                    && graph.DoubleOxygen(atom) is var oxygen and >= 0
                    && graph.Around(oxygen).Count == 1
                )
                .ToList();
            var ringOxygens = onC.Where(atom =>
                    elements[atom] == AtomicNumber.Oxygen
                    && graph.Around(atom) is [var one, var other]
                    && RingPath(bonds, one == c ? other : one, c, atom) is >= 1 and <= 3
                )
                .ToList();
            if (carbonyls is not [var carbonyl] || ringOxygens is not [var ringOxygen])
                continue;

            var (b1, b2, b3) = (
                graph.P(c) - graph.P(ringOxygen),
                graph.P(n) - graph.P(c),
                graph.P(carbonyl) - graph.P(n)
            );
            var n1 = Vector3.Normalize(Vector3.Cross(b1, b2));
            var n2 = Vector3.Normalize(Vector3.Cross(b2, b3));
            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
            var value =
                0.74 * cos
                + 0.57 * (2 * cos * cos - 1)
                + 0.55 * (4 * cos * cos * cos - 3 * cos)
                + 0.49 * sin
                - 0.25 * (2 * sin * cos)
                + 0.12 * (3 * sin - 4 * sin * sin * sin);
            return Math.Clamp((value + 0.9758) / (1.8677 + 0.9758), 0, 1);
        }

        return null;
    }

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
