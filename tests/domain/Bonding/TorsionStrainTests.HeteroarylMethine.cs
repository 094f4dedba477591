using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two such carbons on it, against an aromatic
    /// carbon whose two ring neighbours close a ring of five with it, found by search, and are not both carbons:
    /// ((1 + cos θ) / 2)³ from each of the two carbons to each ring neighbour, at full weight for an oxygen or a sulfur
    /// with two neighbours or an atom with three and no hydrogen, at half for any other; the sum read from its least to
    /// its most over a turn of the ring's side a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC.Count != 2
                || !atC.All(graph.Alkyl)
                || !graph.ArylCarbon(n)
                || ring.Count != 2
                || ring.All(atom => elements[atom] == AtomicNumber.Carbon)
                || AromaticPath(graph.Bonds, ring[0], ring[1], n) != 3
            )
                continue;

            double Weight(int atom)
            {
                var around = graph.Around(atom);
                var chalcogen =
                    (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && around.Count == 2;
                return chalcogen || around.Count == 3 && around.All(other => elements[other] != AtomicNumber.Hydrogen)
                    ? 1
                    : 0.5;
            }

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int i, int l) => NormalsCosine(graph.P(i), graph.P(c), graph.P(n), Turned(l));
                return atC.SelectMany(i => ring.Select(l => Weight(l) * Math.Pow((1 + Cos(i, l)) / 2, 3))).Sum();
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }
}
