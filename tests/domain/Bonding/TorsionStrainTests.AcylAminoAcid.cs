using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with no multiple bond whose two heavy neighbours beyond the bond are a
    /// nitrogen bonded to a carbonyl carbon that also holds a carbon, the nitrogen not an amine's, and a carbon with no
    /// multiple bond, against a carbon with a double bond to an oxygen and an oxygen as its other neighbour, that oxygen
    /// bonded to an atom besides (an acid's or an ester's, not a carboxylate's): from the nitrogen to the oxygen
    /// −0.15 cos θ − 2.67 cos 2θ + 0.98 cos 3θ, and from the carbon 0.15 cos θ − 0.89 cos 2θ, their sum read from
    /// −3.036627 to 3.0035408, from the polynomials of the cosines. Null for any other bond.
    /// </summary>
    internal static double? AcylAminoAcidStraight(StraightBond read) => AminoAcidAlphaStraight(read, AcylatedNitrogen);

    /// <summary>
    /// The N-acyl amino acid's sum read straight, for a bond whose α carbon's nitrogen is one that
    /// <paramref name="isAcylated" /> takes.
    /// </summary>
    private static double? AminoAcidAlphaStraight(StraightBond read, Func<StraightGraph, int, bool> isAcylated)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Acyl(int atom) => isAcylated(graph, atom);

        foreach (var (alpha, carbonyl, onAlpha, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(alpha)
                || onAlpha.Count != 2
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
                || across.Single(atom => atom != oxygen) is var single && elements[single] != AtomicNumber.Oxygen
                || graph.BondsOf(single).Count() < 2
            )
                continue;
            var nitrogen = onAlpha.FirstOrDefault(Acyl, -1);
            if (nitrogen < 0)
                continue;
            var carbon = onAlpha.Single(atom => atom != nitrogen);
            if (!graph.Alkyl(carbon))
                continue;

            var (n, c) = (
                CosineAcross(graph, nitrogen, alpha, carbonyl, oxygen),
                CosineAcross(graph, carbon, alpha, carbonyl, oxygen)
            );
            var sum =
                -0.15 * n - 2.67 * (2 * n * n - 1) + 0.98 * (4 * n * n * n - 3 * n) + 0.15 * c - 0.89 * (2 * c * c - 1);
            return Math.Clamp((sum + 3.036627) / (3.0035408 + 3.036627), 0, 1);
        }

        return null;
    }
}
