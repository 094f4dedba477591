using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between two aromatic rings of six where a ring atom beside the bond
    /// carries a substituent and every other one a substituent or a hydrogen, or across from the substituted side a
    /// ring nitrogen: from each such atom (on the first end, read from the bond's first atom, that has one) to
    /// each ring atom beside the bond across, ½(1 + cos θ) to the twelfth power, weighed 1.37 where that atom carries a
    /// substituent too, 1 where it carries a hydrogen, and where it is a ring nitrogen 0.66 against methyls and 1.95
    /// against chlorines or bromines; the sum taken from its least
    /// to its most over a turn in whole degrees. Null for any other bond.
    /// </summary>
    internal static double? OrthoBiarylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // The ring of six through the carbon and its two ring neighbours: the path of four bonds between them.
        List<int>? SixRing(int carbon, List<int> beside)
        {
            if (!graph.ArylCarbon(carbon) || beside.Count != 2 || beside.Any(atom => !graph.Unsaturated(atom)))
                return null;
            var (first, second) = (beside[0], beside[1]);
            foreach (var a in graph.Around(first).Where(atom => atom != carbon))
            foreach (var b in graph.Around(a).Where(atom => atom != first && atom != carbon))
            foreach (var c in graph.Around(b).Where(atom => atom != a && atom != first && atom != carbon))
                if (graph.Around(second).Contains(c) && c != carbon)
                    return graph.Around(first).Intersect(graph.Around(second)).Any(atom => atom != carbon)
                        ? null
                        : [carbon, first, a, b, c, second];
            return null;
        }
        bool Substituted(int atom, List<int> ring) =>
            graph.Around(atom).Any(other => elements[other] != AtomicNumber.Hydrogen && !ring.Contains(other));

        if (SixRing(read.J, read.AtJ) is not { } ringJ || SixRing(read.K, read.AtK) is not { } ringK)
            return null;
        bool Bare(int atom, List<int> ring) =>
            !Substituted(atom, ring) && !graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen);
        // The one heavy atom on a substituted ring atom off its ring.
        int Group(int atom, List<int> ring) =>
            graph.Around(atom).Single(other => elements[other] != AtomicNumber.Hydrogen && !ring.Contains(other));
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            var (nearRing, farRing) = near == read.J ? (ringJ, ringK) : (ringK, ringJ);
            var substituted = atNear.Where(atom => Substituted(atom, nearRing)).ToList();
            if (substituted.Count == 0)
                continue;
            if (atNear.Any(atom => Bare(atom, nearRing)))
                return null;
            // A ring nitrogen across weighs 0.66 against methyls, 1.95 against chlorines and bromines, and leaves any
            // other substituent unread.
            var groups = substituted.Select(atom => Group(atom, nearRing)).ToList();
            bool Lone(int group) =>
                graph
                    .Around(group)
                    .All(other => elements[other] == AtomicNumber.Hydrogen || substituted.Contains(other));
            double? nitrogen =
                groups.All(group => graph.Alkyl(group) && Lone(group)) ? 0.66
                : groups.All(group =>
                    elements[group] == AtomicNumber.Chlorine || elements[group] == AtomicNumber.Bromine
                )
                    ? 1.95
                : null;
            double? Weight(int across) =>
                Substituted(across, farRing) ? 1.37
                : !Bare(across, farRing) ? 1
                : elements[across] == AtomicNumber.Nitrogen ? nitrogen
                : null;
            if (atFar.Any(across => Weight(across) is null))
                return null;
            var pairs = (
                from s in substituted
                from across in atFar
                select (Angle: StraightDihedral(graph, s, near, far, across), Weight: Weight(across)!.Value)
            ).ToList();
            double Sum(int degrees) =>
                pairs.Sum(pair => pair.Weight * Math.Pow((1 + Math.Cos(pair.Angle + degrees * Math.PI / 180)) / 2, 12));
            var turned = Enumerable.Range(0, 360).Select(Sum).ToArray();
            var (least, most) = (turned.Min(), turned.Max());
            return most - least > 1e-5 ? Math.Clamp((turned[0] - least) / (most - least), 0, 1) : 0;
        }

        return null;
    }
}
