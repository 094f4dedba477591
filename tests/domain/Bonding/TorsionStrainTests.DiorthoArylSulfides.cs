using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon's bond to a sulfur whose other neighbour is a carbon with single
    /// bonds only, where the carbon lies in a ring of six and both ring atoms beside it carry a methyl, a chlorine or a
    /// bromine with nothing heavy beyond: from the sulfur's carbon to either substituted ring atom,
    /// 4.257 cos 2θ + 0.550 cos 4θ, read from 0 at its least (−3.707) to 1 at its most (4.807). Null for any other bond.
    /// </summary>
    internal static double? DiorthoArylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;

        foreach (var (ring, sulfur, _, _) in read.BothWays)
        {
            if (
                StraightArylSulfide(graph, ring, sulfur) is not var (carbon, beside)
                || !beside.All(ortho => StraightOrthoSulfideGroup(graph, ortho, ring))
            )
                continue;
            var theta = StraightDihedral(graph, carbon, sulfur, ring, beside[0]);
            var form = 4.257 * Math.Cos(2 * theta) + 0.550 * Math.Cos(4 * theta);
            return Math.Clamp((form + 3.707) / (4.807 + 3.707), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// An aromatic carbon of a ring of six bonded to a sulfur whose other neighbour is a carbon with single bonds only:
    /// that carbon and the two ring atoms beside the aromatic one; else null.
    /// </summary>
    private static (int Carbon, List<int> Beside)? StraightArylSulfide(StraightGraph graph, int ring, int sulfur)
    {
        var elements = graph.Elements;
        if (elements[sulfur] != AtomicNumber.Sulfur || !graph.ArylCarbon(ring))
            return null;
        if (graph.Around(sulfur).Where(atom => atom != ring).ToList() is not [var carbon] || !graph.Alkyl(carbon))
            return null;
        var beside = graph.Around(ring).Where(atom => atom != sulfur).ToList();
        return beside.Count == 2 && InSixRing(graph, ring, beside[0], beside[1]) ? (carbon, beside) : null;
    }

    /// <summary>
    /// Whether a ring atom beside <paramref name="ring" /> carries a methyl, a chlorine or a bromine with nothing heavy
    /// beyond.
    /// </summary>
    private static bool StraightOrthoSulfideGroup(StraightGraph graph, int ortho, int ring)
    {
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Group(int atom) =>
            (graph.Alkyl(atom) || elements[atom] == AtomicNumber.Chlorine || elements[atom] == AtomicNumber.Bromine)
            && !graph.Around(atom).Any(other => other != ortho && Heavy(other));
        return graph.Around(ortho).Any(atom => atom != ring && Heavy(atom) && Group(atom));
    }

    /// <summary>The ring atoms beyond the two beside <paramref name="carbon" /> meet in one atom, across from it.</summary>
    private static bool InSixRing(StraightGraph graph, int carbon, int first, int second)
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
}
