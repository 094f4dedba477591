using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2, whose one heavy substituent is a nitrogen, an oxygen, a sulfur, an
    /// aromatic carbon or a nitrile's carbon, against an aromatic carbon beside one ring nitrogen with two neighbours in a ring of six, its
    /// size found by search: −0.18 cos 2θ − 0.186 cos 3θ from that substituent to the ring nitrogen, from the polynomials of the
    /// dihedral's cosine, read from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? AzinylMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool Aromatic(int atom) => graph.BondsOf(atom).Any(bond => bond.Aromatic);
        bool PlainMultiple(int atom) =>
            graph.BondsOf(atom).Any(bond => !bond.Aromatic && bond.Type is BondType.Double or BondType.Triple);
        bool Aryl(int atom) => elements[atom] == AtomicNumber.Carbon && Aromatic(atom) && !PlainMultiple(atom);

        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var first]
                || !(
                    elements[first] == AtomicNumber.Nitrogen
                    || elements[first] == AtomicNumber.Oxygen
                    || elements[first] == AtomicNumber.Sulfur
                    || Aryl(first)
                    || graph.NitrileCarbon(first)
                )
                || !Aryl(ring)
                || onRing.Count != 2
                || onRing
                    .Where(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
                    .ToList()
                    is not [var nitrogen]
            )
                continue;
            if (AromaticPath(bonds, onRing[0], onRing[1], ring) == 3)
                continue;

            var cos = NormalsCosine(graph, first, c, ring, nitrogen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((-0.18 * cos2 - 0.186 * cos3 + 0.3659944) / (0.2995979 + 0.3659944), 0, 1);
        }

        return null;
    }
}
