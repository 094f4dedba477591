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

        foreach (var (ring, sulfur, _, _) in read.BothWays)
        {
            if (StraightArylSulfide(graph, ring, sulfur) is not var (carbon, beside))
                continue;
            var substituted = beside.Where(ortho => StraightOrthoSulfideGroup(graph, ortho, ring)).ToList();
            var plain = beside
                .Where(ortho =>
                    elements[ortho] == AtomicNumber.Carbon
                    && graph.Around(ortho).Count(atom => atom != ring && Heavy(atom)) == 1
                )
                .ToList();
            if (substituted is not [var near] || plain.Count != 1)
                continue;
            var theta = StraightDihedral(graph, carbon, sulfur, ring, near);
            var form =
                1.636 * Math.Cos(theta)
                + 1.922 * Math.Cos(2 * theta)
                + 0.494 * Math.Cos(3 * theta)
                + 0.285 * Math.Cos(4 * theta);
            return Math.Clamp((form + 1.64069) / (4.33692 + 1.64069), 0, 1);
        }

        return null;
    }
}
