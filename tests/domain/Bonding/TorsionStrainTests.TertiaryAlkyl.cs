using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon with three carbons on it against a carbon with a double bond
    /// to an oxygen, ½(1 − cos 3θ) from each of the three to that oxygen, or against an oxygen with no double bond
    /// whose one heavy neighbour is such a carbon, ½(1 + cos 3θ) from each of the three to that carbon; the mean of the
    /// three, from the polynomial of each dihedral's cosine; sixfold where the far end's two sides are alike, and
    /// against a five-membered aromatic ring's carbon beside its oxygen or sulfur, ½(1 + cos 3θ) to that atom. Null for
    /// any other bond.
    /// </summary>
    internal static double? TertiaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        int CarbonylOxygen(int atom) =>
            elements[atom] != AtomicNumber.Carbon
                ? -1
                : graph
                    .BondsOf(atom)
                    .Where(StraightGraph.PlainDouble)
                    .Select(bond => bond.GetOtherAtom(atom))
                    .FirstOrDefault(other => elements[other] == AtomicNumber.Oxygen, -1);

        foreach (var (c, end, onC, across) in read.BothWays)
        {
            if (!graph.Alkyl(c) || onC.Count != 3 || onC.Any(atom => elements[atom] != AtomicNumber.Carbon))
                continue;
            var (decider, sign, sixfold) =
                SixfoldStraightEnd(graph, end, across) is { } six ? (six.Decider, six.Sign, true)
                : FiveRingStraightEnd(graph, end, across) is { } five ? (five, 1.0, false)
                : CarbonylOxygen(end) is >= 0 and var oxygen ? (oxygen, -1.0, false)
                : elements[end] == AtomicNumber.Oxygen
                && !graph.BondsOf(end).Any(StraightGraph.PlainDouble)
                && across is [var carbonyl]
                && CarbonylOxygen(carbonyl) >= 0
                    ? (carbonyl, 1.0, false)
                : (-1, 0.0, false);
            if (decider < 0)
                continue;

            return onC.Average(carbon =>
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(carbon), graph.P(end) - graph.P(c)));
                var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(decider) - graph.P(end)));
                var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                var cos2 = cos * cos;
                var folded = sixfold ? ((32 * cos2 - 48) * cos2 + 18) * cos2 - 1 : (4 * cos2 - 3) * cos;
                return (1 + sign * folded) / 2;
            });
        }

        return null;
    }
}
