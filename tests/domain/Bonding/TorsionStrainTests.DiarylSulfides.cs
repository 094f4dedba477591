using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon's bond to a sulfur whose other neighbour is an aromatic carbon
    /// too, where both carbons lie in rings of six whose ring atoms beside them are carbons with no heavy substituent:
    /// from the other ring's carbon to a ring atom beside the bond, 0.391 cos 2θ + 0.485 cos 4θ − 0.058 cos 6θ, read
    /// from 0 at its least (−0.56229) to 1 at its most (0.81800). Null for any other bond.
    /// </summary>
    internal static double? DiarylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // The ring atoms beside an aromatic carbon on the sulfur, where its ring is of six and they carry no heavy
        // substituent; else null.
        List<int>? PlainBeside(int carbon, int sulfur)
        {
            var beside = graph.Around(carbon).Where(atom => atom != sulfur).ToList();
            if (
                !graph.ArylCarbon(carbon)
                || beside.Count != 2
                || beside.Any(atom =>
                    elements[atom] != AtomicNumber.Carbon
                    || graph.Around(atom).Count(other => other != carbon && elements[other] != AtomicNumber.Hydrogen)
                        != 1
                )
            )
                return null;
            // Round the ring: the atoms beyond the two meet in one atom, across from the carbon.
            var (first, second) = (beside[0], beside[1]);
            var beyondFirst = graph
                .Around(first)
                .Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen);
            var beyondSecond = graph
                .Around(second)
                .Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            return beyondFirst.Any(a =>
                graph
                    .Around(a)
                    .Any(across => across != first && beyondSecond.Any(b => graph.Around(b).Contains(across)))
            )
                ? beside
                : null;
        }

        foreach (var (ring, sulfur, _, _) in read.BothWays)
        {
            if (elements[sulfur] != AtomicNumber.Sulfur)
                continue;
            var others = graph.Around(sulfur).Where(atom => atom != ring).ToList();
            if (others is not [var other] || PlainBeside(ring, sulfur) is not [var ortho, _])
                continue;
            if (PlainBeside(other, sulfur) is null)
                continue;
            var theta = StraightDihedral(graph, other, sulfur, ring, ortho);
            var form = 0.391 * Math.Cos(2 * theta) + 0.485 * Math.Cos(4 * theta) - 0.058 * Math.Cos(6 * theta);
            return Math.Clamp((form + 0.56229) / (0.81800 + 0.56229), 0, 1);
        }

        return null;
    }
}
