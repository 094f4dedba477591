using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// oxygen, with no double bond and nothing but hydrogens and such carbons besides, and such a carbon, against a
    /// carbon with a double bond to an oxygen whose other neighbour is a nitrogen: −0.76 cos θ − 0.92 cos 2θ − 0.63 cos 3θ
    /// from the oxygen to the carbonyl's oxygen plus 0.30 cos φ − 0.95 cos 2φ from the carbon, read from the least to
    /// the most of the sum over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? OxyBranchedAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            var oxygen = elements[carbonyl] == AtomicNumber.Carbon ? graph.DoubleOxygen(carbonyl) : -1;
            if (
                !graph.Alkyl(c)
                || onC.Count != 2
                || oxygen < 0
                || across.Count != 2
                || elements[across.Single(atom => atom != oxygen)] != AtomicNumber.Nitrogen
            )
                continue;
            var ether = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (ether < 0)
                continue;
            var carbon = onC.Single(atom => atom != ether);
            if (
                !graph.Alkyl(carbon)
                || graph.BondsOf(ether).Any(StraightGraph.PlainDouble)
                || !graph
                    .Around(ether)
                    .All(atom => atom == c || elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom))
            )
                continue;

            var (theta, phi) = (
                AngleAcross(graph, ether, c, carbonyl, oxygen),
                AngleAcross(graph, carbon, c, carbonyl, oxygen)
            );
            double Sum(double turn) =>
                -0.76 * Math.Cos(theta + turn)
                - 0.92 * Math.Cos(2 * (theta + turn))
                - 0.63 * Math.Cos(3 * (theta + turn))
                + 0.30 * Math.Cos(phi + turn)
                - 0.95 * Math.Cos(2 * (phi + turn));
            return ReadOverTurn(Sum);
        }

        return null;
    }
}
