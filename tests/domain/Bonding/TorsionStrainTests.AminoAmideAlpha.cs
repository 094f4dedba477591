using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with three neighbours and single bonds only, none of them beside a double or aromatic bond, and such a
    /// carbon, against a carbon with a double bond to
    /// an oxygen whose other neighbour is a nitrogen with two such carbons besides it: −0.570 cos θ − 0.676 cos 2θ −
    /// 0.365 cos 3θ from the nitrogen to the oxygen plus 0.306 cos θ − 0.913 cos 2θ from the carbon, read from the
    /// sum's least to its most with the two a third of a turn apart, each dihedral a unit complex number from its
    /// normals and its multiples that number's powers. Null for any other bond.
    /// </summary>
    internal static double? AminoAmideAlphaStraight(StraightBond read) =>
        AminoAmideAlphaStraight(
            read,
            static (graph, end, amide) => graph.Around(amide).Count(atom => atom != end && graph.Alkyl(atom)) == 2
        );

    /// <summary>
    /// The amino amide α formula read straight where the carbonyl's other neighbour is a nitrogen that
    /// <paramref name="amideFits"/> takes (given the carbonyl's carbon and that nitrogen). Null for any other bond.
    /// </summary>
    internal static double? AminoAmideAlphaStraight(StraightBond read, Func<StraightGraph, int, int, bool> amideFits)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (!graph.Alkyl(c) || onC.Count != 2 || elements[end] != AtomicNumber.Carbon || oxygen < 0)
                continue;
            var nitrogen = onC.FirstOrDefault(
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && !graph.Unsaturated(atom)
                    && graph.Around(atom).Count == 3
                    // An amine's: a nitrogen beside a double or aromatic bond lends its lone pair, as a lactam's.
                    && !graph
                        .Around(atom)
                        .Any(next => graph.BondsOf(next).Any(bond => bond.Aromatic || StraightGraph.PlainDouble(bond))),
                -1
            );
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            var amide = across.FirstOrDefault(atom => atom != oxygen, -1);
            if (
                nitrogen < 0
                || carbon < 0
                || across.Count != 2
                || elements[amide] != AtomicNumber.Nitrogen
                || !amideFits(graph, end, amide)
            )
                continue;

            return AminoAmidePairStraight(graph, c, end, oxygen, nitrogen, carbon);
        }

        return null;
    }

    /// <summary>
    /// The amino amide α formula's sum, from the <paramref name="nitrogen" /> (or the atom that takes its form) and
    /// the <paramref name="carbon" /> on <paramref name="c" /> to the <paramref name="oxygen" /> on
    /// <paramref name="end" />, read from its least to its most with the two a third of a turn apart.
    /// </summary>
    internal static double AminoAmidePairStraight(
        StraightGraph graph,
        int c,
        int end,
        int oxygen,
        int nitrogen,
        int carbon
    )
    {
        var axis = Vector3.Normalize(graph.P(end) - graph.P(c));
        Complex Dihedral(int atom)
        {
            var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), graph.P(end) - graph.P(c)));
            var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(oxygen) - graph.P(end)));
            return new Complex(Vector3.Dot(n1, n2), Vector3.Dot(Vector3.Cross(n1, n2), axis));
        }
        var (atN, atC) = (Dihedral(nitrogen), Dihedral(carbon));
        double Sum(Complex n, Complex k) =>
            -0.570 * n.Real - 0.676 * (n * n).Real - 0.365 * (n * n * n).Real + 0.306 * k.Real - 0.913 * (k * k).Real;
        // The sum's least and most with the two substituents a third of a turn apart.
        return Math.Clamp((Sum(atN, atC) + 1.6289506) / (1.1116897 + 1.6289506), 0, 1);
    }
}
