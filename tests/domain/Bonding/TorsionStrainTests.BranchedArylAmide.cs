using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose two heavy neighbours beyond the bond are an aromatic
    /// carbon and a saturated one, against a carbon with a double bond to an oxygen and a nitrogen as its other
    /// neighbour: from the aromatic carbon to the oxygen, −0.76 cos θ − 0.39 cos 2θ − 0.33 cos 3θ and, with the sign of
    /// the saturated carbon's side, − 0.24 sin θ − 0.90 sin 2θ + 0.23 sin 3θ, read from −1.6547088 to 1.3526027. Null
    /// for any other bond.
    /// </summary>
    internal static double? BranchedArylAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            var oxygen = graph
                .BondsOf(carbonyl)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(carbonyl))
                .FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (
                !graph.Alkyl(c)
                || onC is not [var first, var second]
                || !(
                    (graph.ArylCarbon(first) && graph.Alkyl(second)) || (graph.Alkyl(first) && graph.ArylCarbon(second))
                )
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
                || !across.Any(atom => elements[atom] == AtomicNumber.Nitrogen)
            )
                continue;

            var (ring, alkyl) = graph.ArylCarbon(first) ? (first, second) : (second, first);
            var theta = Dihedral(ring);
            var sense = Math.Sin(Dihedral(alkyl) - theta) >= 0 ? 1 : -1;
            var energy =
                -0.76 * Math.Cos(theta)
                - 0.39 * Math.Cos(2 * theta)
                - 0.33 * Math.Cos(3 * theta)
                + sense * (-0.24 * Math.Sin(theta) - 0.90 * Math.Sin(2 * theta) + 0.23 * Math.Sin(3 * theta));
            return Math.Clamp((energy + 1.6547088) / (1.3526027 + 1.6547088), 0, 1);

            double Dihedral(int from) => StraightDihedral(graph, from, c, carbonyl, oxygen);
        }

        return null;
    }
}
