using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose one heavy neighbour is an oxygen with no double bond,
    /// against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen: −0.2 cos θ − 0.3 cos 2θ
    /// from the carbon's oxygen to the carbonyl's, read from −0.5 to 0.3166667, from the polynomial of the dihedral's
    /// cosine. Null for any other bond.
    /// </summary>
    internal static double? AlkoxyAcetamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            var oxygen =
                elements[carbonyl] != AtomicNumber.Carbon
                    ? -1
                    : graph
                        .BondsOf(carbonyl)
                        .Where(StraightGraph.PlainDouble)
                        .Select(bond => bond.GetOtherAtom(carbonyl))
                        .FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (
                !graph.Alkyl(c)
                || onC is not [var ether]
                || elements[ether] != AtomicNumber.Oxygen
                || graph.BondsOf(ether).Any(StraightGraph.PlainDouble)
                || oxygen < 0
                || across.Count != 2
                || elements[across.Single(atom => atom != oxygen)] != AtomicNumber.Nitrogen
            )
                continue;

            var cos = NormalsCosine(graph, ether, c, carbonyl, oxygen);
            return Math.Clamp((-0.2 * cos - 0.3 * (2 * cos * cos - 1) + 0.5) / (0.3166667 + 0.5), 0, 1);
        }

        return null;
    }
}
