using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// oxygen, or a nitrogen with fewer than four neighbours and single bonds only to atoms with single bonds only, and
    /// such a carbon, against such a carbon whose one heavy neighbour beyond is a carbon with a double bond to an
    /// oxygen: the gauche form from the carbon to that carbonyl carbon plus 0.30 cos θ + 0.88 cos 2θ + 0.43 cos 3θ
    /// from the oxygen, or 0.57 cos θ + 0.03 cos 2θ + 0.57 cos 3θ from the nitrogen, read from the sum's least to its
    /// most with the two a third of a turn apart, from the polynomials of each dihedral's cosine. Null for any other
    /// bond, and where the heteroatom and the carbon are bonded to each other.
    /// </summary>
    internal static double? BetaHeteroatomCarbonylStraight(StraightBond read)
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
            bool Amine(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen
                && !graph.Unsaturated(atom)
                && graph.Around(atom).Count < 4
                && !graph.Around(atom).Any(graph.Unsaturated);
            var heteroatom = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen || Amine(atom), -1);
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            // The two closing a three-membered ring with the carbon are read as the ring's staggered bond.
            if (heteroatom < 0 || carbon < 0 || graph.Around(heteroatom).Contains(carbon))
                continue;
            var oxygen = elements[heteroatom] == AtomicNumber.Oxygen;

            double Cos(int atom) => NormalsCosine(graph, atom, c, end, carbonyl);
            var (k, o) = (Cos(carbon), Cos(heteroatom));
            // cos 2θ = 2cos²θ − 1 and cos 3θ = 4cos³θ − 3cosθ.
            var gauche =
                ((0.425 * (1 + 4 * k * k * k - 3 * k) + 0.25 * (1 + k) + 0.325 * (2 * k * k)) / 2 - 0.2342261)
                / (1 - 0.2342261);
            var (a, b, d, least, most) = oxygen
                ? (0.30, 0.88, 0.43, -0.8134284, 2.0494844)
                : (0.57, 0.03, 0.57, -1.0802752, 1.6101154);
            var sum = gauche + a * o + b * (2 * o * o - 1) + d * (4 * o * o * o - 3 * o);
            return Math.Clamp((sum - least) / (most - least), 0, 1);
        }

        return null;
    }
}
