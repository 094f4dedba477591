using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// oxygen and such a carbon, against such a carbon whose one heavy neighbour beyond is a carbon with a double bond
    /// to an oxygen: the gauche form from the carbon to that carbonyl carbon plus 0.30 cos θ + 0.88 cos 2θ +
    /// 0.43 cos 3θ from the oxygen, read from the sum's least to its most with the two a third of a turn apart, from
    /// the polynomials of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? BetaOxyCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, end, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.Alkyl(end)
                || onC.Count != 2
                || across is not [var carbonyl]
                || elements[carbonyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(carbonyl) < 0
            )
                continue;
            var oxygen = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            if (oxygen < 0 || carbon < 0)
                continue;

            double Cos(int atom)
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), graph.P(end) - graph.P(c)));
                var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(carbonyl) - graph.P(end)));
                return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            }
            var (k, o) = (Cos(carbon), Cos(oxygen));
            // cos 2θ = 2cos²θ − 1 and cos 3θ = 4cos³θ − 3cosθ.
            var gauche =
                ((0.425 * (1 + 4 * k * k * k - 3 * k) + 0.25 * (1 + k) + 0.325 * (2 * k * k)) / 2 - 0.2342261)
                / (1 - 0.2342261);
            var sum = gauche + 0.30 * o + 0.88 * (2 * o * o - 1) + 0.43 * (4 * o * o * o - 3 * o);
            return Math.Clamp((sum + 0.8134284) / (2.0494844 + 0.8134284), 0, 1);
        }

        return null;
    }
}
