using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2, whose one heavy neighbour is a CH2 whose one other heavy neighbour is a
    /// nitrogen with four neighbours, or with three of which two are hydrogens, against an aromatic carbon of a ring of
    /// five, its size found by search, whose ring neighbours are a carbon and a nitrogen with two neighbours: from the
    /// CH2's carbon to that nitrogen −10.18 cos θ + 2.11 cos 2θ + 0.68 cos 3θ, read from −7.793959 to 11.61, for the
    /// four, −0.86 cos θ + 0.79 cos 2θ + 0.02 cos 3θ, read from −0.9220126 to 1.63, for the three, from the polynomials
    /// of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? AzolylEthylammoniumStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var chain]
                || !graph.Alkyl(chain)
                || graph.Around(chain).Where(atom => atom != c && elements[atom] != AtomicNumber.Hydrogen).ToList()
                    is not [var ammonium]
                || elements[ammonium] != AtomicNumber.Nitrogen
                || !(
                    graph.Around(ammonium).Count == 4
                    || graph.Around(ammonium).Count == 3
                        && graph.Around(ammonium).Count(atom => elements[atom] == AtomicNumber.Hydrogen) == 2
                )
                || !graph.ArylCarbon(ring)
                || onRing.Count != 2
                || AromaticPath(bonds, onRing[0], onRing[1], ring) != 3
            )
                continue;
            bool LonePair(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
            var (nitrogen, other) = LonePair(onRing[0]) ? (onRing[0], onRing[1]) : (onRing[1], onRing[0]);
            if (!LonePair(nitrogen) || elements[other] != AtomicNumber.Carbon)
                continue;

            var cos = NormalsCosine(graph, chain, c, ring, nitrogen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return graph.Around(ammonium).Count == 4
                ? Math.Clamp((-10.18 * cos + 2.11 * cos2 + 0.68 * cos3 + 7.793959) / (11.61 + 7.793959), 0, 1)
                : Math.Clamp((-0.86 * cos + 0.79 * cos2 + 0.02 * cos3 + 0.9220126) / (1.63 + 0.9220126), 0, 1);
        }

        return null;
    }
}
