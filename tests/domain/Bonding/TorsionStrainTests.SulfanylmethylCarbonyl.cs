using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// carbon with single bonds only and a carbon with a double bond to an oxygen, against a carbon with single bonds
    /// only whose one heavy neighbour beyond is a sulfur with two single bonds: from the carbon to the sulfur
    /// −1.12 cos θ − 0.31 cos 2θ + 0.90 cos 3θ, and from the carbonyl's carbon −0.30 cos θ + 0.37 cos 2θ, their sum
    /// read from −1.837187 to 1.6939868, from the polynomials of the cosines. Null for any other bond.
    /// </summary>
    internal static double? SulfanylmethylCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (branch, methylene, onBranch, across) in read.BothWays)
        {
            if (!graph.Alkyl(branch) || !graph.Alkyl(methylene) || onBranch.Count != 2 || across.Count != 1)
                continue;
            var sulfur = across[0];
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || graph.BondsOf(sulfur).Count() != 2
                || graph.Unsaturated(sulfur)
            )
                continue;
            var acyl = onBranch.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0,
                -1
            );
            if (acyl < 0)
                continue;
            var carbon = onBranch.Single(atom => atom != acyl);
            if (!graph.Alkyl(carbon))
                continue;

            var (c, a) = (
                CosineAcross(graph, carbon, branch, methylene, sulfur),
                CosineAcross(graph, acyl, branch, methylene, sulfur)
            );
            var sum =
                -1.12 * c - 0.31 * (2 * c * c - 1) + 0.9 * (4 * c * c * c - 3 * c) - 0.3 * a + 0.37 * (2 * a * a - 1);
            return Math.Clamp((sum + 1.837187) / (1.6939868 + 1.837187), 0, 1);
        }

        return null;
    }
}
