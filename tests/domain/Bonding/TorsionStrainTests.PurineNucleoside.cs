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
    internal static double? PurineGlycosidicStraight(StraightBond read) =>
        GlycosidicStraight(
            read,
            (1, 3),
            static (graph, n, atom) =>
                graph.Around(atom).Where(other => other != n).ToList() is [var one, var other]
                && RingPath(graph.Bonds, one, other, atom) == 4,
            [2.3, -1.31, 0.34, -2.54, -2.06, -0.26],
            (-3.9798, 5.5298)
        );

    /// <summary>
    /// A glycosidic bond's series read straight: for a single-bonded carbon against a nitrogen with three neighbours
    /// and no double bond, whose other two neighbours a path of <paramref name="ringPath" /> bonds joins that keeps
    /// off it, where the carbon carries an oxygen with two neighbours that closes a ring of at most five bonds back to
    /// it and exactly one of the nitrogen's other neighbours is an atom that <paramref name="partner" /> takes (given
    /// the nitrogen and that atom): χ, from that oxygen to that atom, read as a₁ cos χ + a₂ cos 2χ + a₃ cos 3χ +
    /// b₁ sin χ + b₂ sin 2χ + b₃ sin 3χ, the <paramref name="series" /> in that order, from its least to its most, from
    /// the polynomials of the dihedral's cosine and sine, the b's of the other sign where the bonds from the carbon to
    /// the oxygen, to its neighbour that leads round the ring back to the oxygen and to the nitrogen make a negative
    /// triple product, as an L-sugar's do. Null for any other bond.
    /// </summary>
    private static double? GlycosidicStraight(
        StraightBond read,
        (int Shortest, int Longest) ringPath,
        Func<StraightGraph, int, int, bool> partner,
        double[] series,
        (double Least, double Most) range
    )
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
                || RingPath(bonds, onN[0], onN[1], n) < ringPath.Shortest
                || RingPath(bonds, onN[0], onN[1], n) > ringPath.Longest
            )
                continue;
            var partners = onN.Where(atom => partner(graph, n, atom)).ToList();
            var ringOxygens = onC.Where(atom =>
                    elements[atom] == AtomicNumber.Oxygen
                    && graph.Around(atom) is [var one, var other]
                    && RingPath(bonds, one == c ? other : one, c, atom) is >= 1 and <= 3
                )
                .ToList();
            if (partners is not [var end] || ringOxygens is not [var ringOxygen])
                continue;
            // An L-sugar is a D-sugar's mirror image about the bond: the anomeric carbon's oxygen, ring carbon and
            // nitrogen turn the other way round, and the sines change sign.
            var ringCarbon = onC.FirstOrDefault(
                atom => atom != ringOxygen && RingPath(bonds, atom, ringOxygen, c) is >= 1 and <= 3,
                -1
            );
            var handedness =
                ringCarbon >= 0
                && Vector3.Dot(
                    graph.P(ringOxygen) - graph.P(c),
                    Vector3.Cross(graph.P(ringCarbon) - graph.P(c), graph.P(n) - graph.P(c))
                ) < 0
                    ? -1
                    : 1;

            var (b1, b2, b3) = (graph.P(c) - graph.P(ringOxygen), graph.P(n) - graph.P(c), graph.P(end) - graph.P(n));
            var n1 = Vector3.Normalize(Vector3.Cross(b1, b2));
            var n2 = Vector3.Normalize(Vector3.Cross(b2, b3));
            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
            var value =
                series[0] * cos
                + series[1] * (2 * cos * cos - 1)
                + series[2] * (4 * cos * cos * cos - 3 * cos)
                + handedness * series[3] * sin
                + handedness * series[4] * (2 * sin * cos)
                + handedness * series[5] * (3 * sin - 4 * sin * sin * sin);
            return Math.Clamp((value - range.Least) / (range.Most - range.Least), 0, 1);
        }

        return null;
    }
}
