using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon's bond to a sulfur whose other neighbour is a carbon with single
    /// bonds only, where the carbon lies in a ring of six and one ring atom beside it carries a methyl, a chlorine or a
    /// bromine with nothing heavy beyond, the other being a carbon with no heavy substituent: from the sulfur's carbon
    /// to the substituted ring atom, 1.636 cos θ + 1.922 cos 2θ + 0.494 cos 3θ + 0.285 cos 4θ, read from 0 at its
    /// least (−1.64069) to 1 at its most (4.33692). Null for any other bond.
    /// </summary>
    internal static double? OrthoArylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Group(int atom, int ortho) =>
            (graph.Alkyl(atom) || elements[atom] == AtomicNumber.Chlorine || elements[atom] == AtomicNumber.Bromine)
            && !graph.Around(atom).Any(other => other != ortho && Heavy(other));

        foreach (var (ring, sulfur, _, _) in read.BothWays)
        {
            if (elements[sulfur] != AtomicNumber.Sulfur || !graph.ArylCarbon(ring))
                continue;
            if (graph.Around(sulfur).Where(atom => atom != ring).ToList() is not [var carbon] || !graph.Alkyl(carbon))
                continue;
            var beside = graph.Around(ring).Where(atom => atom != sulfur).ToList();
            if (beside.Count != 2 || !SixRing(ring, beside[0], beside[1]))
                continue;
            var substituted = beside
                .Where(ortho => graph.Around(ortho).Any(atom => atom != ring && Heavy(atom) && Group(atom, ortho)))
                .ToList();
            var plain = beside
                .Where(ortho =>
                    elements[ortho] == AtomicNumber.Carbon
                    && graph.Around(ortho).Count(atom => atom != ring && Heavy(atom)) == 1
                )
                .ToList();
            if (substituted is not [var near] || plain.Count != 1)
                continue;
            var theta = Dihedral(graph.P(carbon), graph.P(sulfur), graph.P(ring), graph.P(near));
            var form =
                1.636 * Math.Cos(theta)
                + 1.922 * Math.Cos(2 * theta)
                + 0.494 * Math.Cos(3 * theta)
                + 0.285 * Math.Cos(4 * theta);
            return Math.Clamp((form + 1.64069) / (4.33692 + 1.64069), 0, 1);
        }

        return null;

        // The ring atoms beyond the two beside the carbon meet in one atom, across from it.
        bool SixRing(int carbon, int first, int second)
        {
            var beyondSecond = graph.Around(second).Where(atom => atom != carbon).ToList();
            return graph
                .Around(first)
                .Where(atom => atom != carbon)
                .Any(a =>
                    graph
                        .Around(a)
                        .Any(across => across != first && beyondSecond.Any(b => graph.Around(b).Contains(across)))
                );
        }

        static double Dihedral(Vector3 i, Vector3 j, Vector3 k, Vector3 l)
        {
            var (b1, b2, b3) = (j - i, k - j, l - k);
            var (n1, n2) = (Vector3.Cross(b1, b2), Vector3.Cross(b2, b3));
            return Math.Atan2(b2.Length() * Vector3.Dot(b1, n2), Vector3.Dot(n1, n2));
        }
    }
}
