using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon with two tetrahedral carbons on it against a carbon with a
    /// double bond to an oxygen: where those two carbons are bonded to each other, a cyclopropyl ring's, with or
    /// without a third heavy substituent on the carbon,
    /// −0.34 cos 2θ + 0.30 cos 3θ, read from −0.64 to its most; where they are not and the carbonyl's other neighbour
    /// is a nitrogen, a branched amide's, −0.30 cos θ + 1.035 cos 2θ − 0.945 cos 3θ, read from its least to its most;
    /// each from the direction opposite the two carbons, seen along the bond, to the oxygen, from the polynomials of
    /// its cosine. Null for any other bond.
    /// </summary>
    internal static double? OppositeToOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            var oxygen = graph
                .BondsOf(carbonyl)
                .Where(bond => bond.Type == BondType.Double && !bond.Aromatic)
                .Select(bond => bond.GetOtherAtom(carbonyl))
                .FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            // A third heavy substituent beside a cyclopropyl ring's two carbons stands where the CH's hydrogen would.
            int[] pair = onC switch
            {
                [var a, var b] => [a, b],
                [var a, var b, var d] => bonds.Any(bond => bond.Contains(a, b)) ? [a, b]
                : bonds.Any(bond => bond.Contains(a, d)) ? [a, d]
                : bonds.Any(bond => bond.Contains(b, d)) ? [b, d]
                : [],
                _ => [],
            };
            if (
                !graph.Alkyl(c)
                || pair is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
            )
                continue;
            var ring = bonds.Any(bond => bond.Contains(first, second));
            if (
                !ring
                && !(onC.Count == 2 && across.Count == 2 && across.Any(atom => elements[atom] == AtomicNumber.Nitrogen))
            )
                continue;

            var axis = Vector3.Normalize(graph.P(carbonyl) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var opposite = -(Across(graph.P(first) - graph.P(c)) + Across(graph.P(second) - graph.P(c)));
            var cos = Math.Clamp(
                Vector3.Dot(Vector3.Normalize(opposite), Across(graph.P(oxygen) - graph.P(carbonyl))),
                -1,
                1
            );
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return ring
                ? Math.Clamp((-0.34 * cos2 + 0.30 * cos3 + 0.64) / (0.5202873 + 0.64), 0, 1)
                : Math.Clamp((-0.30 * cos + 1.035 * cos2 - 0.945 * cos3 + 1.5107164) / (2.280918 + 1.5107164), 0, 1);
        }

        return null;
    }
}
