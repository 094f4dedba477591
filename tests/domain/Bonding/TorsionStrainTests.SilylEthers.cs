using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a silyl ether's oxygen, whose two neighbours are a silicon and another atom: from a
    /// tetrahedral carbon with one or two heavy neighbours besides it, ¼(1 + cos θ)² from each of them to the silicon,
    /// the largest; from the oxygen, where its other neighbour is a tetrahedral carbon, to a silicon with three
    /// tetrahedral carbons besides it of which one alone has three carbons besides the silicon, ¼(1 + cos θ)² from the
    /// oxygen's carbon to that one. Null for any other bond.
    /// </summary>
    internal static double? SilylEtherStraight(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int j,
        int k,
        Func<int, bool> planar,
        Func<int, bool> linear
    )
    {
        var graph = new StraightGraph(coordinates, elements, bonds);
        bool Alkyl(int atom) => elements[atom] == AtomicNumber.Carbon && !planar(atom) && !linear(atom);
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        bool SilylOxygen(int atom) =>
            elements[atom] == AtomicNumber.Oxygen
            && graph.Around(atom) is [var first, var second]
            && (elements[first] == AtomicNumber.Silicon) != (elements[second] == AtomicNumber.Silicon);
        double Anti(int i, int a, int b, int l)
        {
            var cos = NormalsCosine(graph, i, a, b, l);
            return (1 + cos) * (1 + cos) / 4;
        }

        foreach (var (a, b) in new[] { (j, k), (k, j) })
        {
            if (Alkyl(a) && SilylOxygen(b) && Heavy(a, b) is { Count: 1 or 2 } substituents)
            {
                var silicon = graph.Around(b).Single(atom => atom != a);
                return substituents.Max(substituent => Anti(substituent, a, b, silicon));
            }
            if (
                SilylOxygen(a)
                && elements[b] == AtomicNumber.Silicon
                && graph.Around(a).Single(atom => atom != b) is var carbon
                && Alkyl(carbon)
                && Heavy(b, a) is { Count: 3 } onSilicon
                && onSilicon.TrueForAll(Alkyl)
                && onSilicon
                    .Where(atom =>
                        graph.Around(atom).Count(other => other != b && elements[other] == AtomicNumber.Carbon) == 3
                    )
                    .ToList()
                    is [var tertiary]
            )
                return Anti(carbon, a, b, tertiary);
        }

        return null;
    }
}
