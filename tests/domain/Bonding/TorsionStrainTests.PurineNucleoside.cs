using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a single-bonded carbon against a nitrogen with three neighbours and no double
    /// bond, where the carbon carries an oxygen with two neighbours that closes a ring of at most five bonds back to
    /// it, the nitrogen's other two neighbours are joined by a path of at most three bonds that keeps off it (a ring of
    /// five), and exactly one of them has two other neighbours joined by a path of four bonds that keeps off it (a ring
    /// of six, fused): χ, from that oxygen to that fused atom, read as 2.3 cos χ − 1.31 cos 2χ + 0.34 cos 3χ − 2.54 sin χ − 2.06 sin 2χ − 0.26 sin 3χ from −3.9798 to 5.5298, from the polynomials
    /// of the dihedral's cosine and sine. Null for any other bond.
    /// </summary>
    internal static double? PurineGlycosidicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, n, onC, onN) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || elements[n] != AtomicNumber.Nitrogen
                || graph.Around(n).Count != 3
                || graph.BondsOf(n).Any(bond => bond.Type == BondType.Double)
                || onN.Count != 2
                || RingPath(bonds, onN[0], onN[1], n) is < 1 or > 3
            )
                continue;
            var fused = onN.Where(atom =>
                    graph.Around(atom).Where(other => other != n).ToList() is [var one, var other]
                    && RingPath(bonds, one, other, atom) == 4
                )
                .ToList();
            var ringOxygens = onC.Where(atom =>
                    elements[atom] == AtomicNumber.Oxygen
                    && graph.Around(atom) is [var one, var other]
                    && RingPath(bonds, one == c ? other : one, c, atom) is >= 1 and <= 3
                )
                .ToList();
            if (fused is not [var fusion] || ringOxygens is not [var ringOxygen])
                continue;

            var (b1, b2, b3) = (
                graph.P(c) - graph.P(ringOxygen),
                graph.P(n) - graph.P(c),
                graph.P(fusion) - graph.P(n)
            );
            var n1 = Vector3.Normalize(Vector3.Cross(b1, b2));
            var n2 = Vector3.Normalize(Vector3.Cross(b2, b3));
            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
            var value =
                2.3 * cos
                - 1.31 * (2 * cos * cos - 1)
                + 0.34 * (4 * cos * cos * cos - 3 * cos)
                - 2.54 * sin
                - 2.06 * (2 * sin * cos)
                - 0.26 * (3 * sin - 4 * sin * sin * sin);
            return Math.Clamp((value + 3.9798) / (5.5298 + 3.9798), 0, 1);
        }

        return null;
    }
}
