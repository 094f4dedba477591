using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with single bonds only, with four neighbours or with three none of them beside a double or aromatic
    /// bond, and such a carbon, against a carbon with a double bond to an oxygen whose other neighbour is a nitrogen
    /// with two such carbons besides it: −0.570 cos θ − 0.676 cos 2θ − 0.365 cos 3θ from the nitrogen to the oxygen
    /// plus 0.306 cos θ − 0.913 cos 2θ from the carbon, read from the sum's least to its most with the two a third of a
    /// turn apart, each dihedral a unit complex number from its normals and its multiples that number's powers. Null
    /// for any other bond.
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
    internal static double? AminoAmideAlphaStraight(StraightBond read, Func<StraightGraph, int, int, bool> amideFits) =>
        AminoCarbonylAlphaStraight(
            read,
            AtomicNumber.Nitrogen,
            amideFits,
            (-0.570, -0.676, -0.365, 0.306, -0.913),
            (-1.6289506, 1.1116897)
        );

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// amine's nitrogen or its ammonium, as above, and a carbon with single bonds only, against a carbon with a double
    /// bond to an oxygen whose other neighbour is an atom of <paramref name="element"/> that <paramref name="fits"/>
    /// takes: the onefold, twofold and threefold weights from the nitrogen to the oxygen plus the onefold and twofold
    /// from the carbon, read from the sum's <paramref name="range"/>. Null for any other bond.
    /// </summary>
    internal static double? AminoCarbonylAlphaStraight(
        StraightBond read,
        AtomicNumber element,
        Func<StraightGraph, int, int, bool> fits,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    )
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
                    && (
                        graph.Around(atom).Count == 4
                        // An amine's: a nitrogen beside a double or aromatic bond lends its lone pair, as a lactam's.
                        || graph.Around(atom).Count == 3
                            && !graph
                                .Around(atom)
                                .Any(next =>
                                    graph.BondsOf(next).Any(bond => bond.Aromatic || StraightGraph.PlainDouble(bond))
                                )
                    ),
                -1
            );
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            var beyond = across.FirstOrDefault(atom => atom != oxygen, -1);
            if (
                nitrogen < 0
                || carbon < 0
                || across.Count != 2
                || elements[beyond] != element
                || !fits(graph, end, beyond)
            )
                continue;

            return AlphaPairStraight(graph, (c, end, oxygen), nitrogen, carbon, weights, range);
        }

        return null;
    }

    /// <summary>
    /// The α formula's sum, from the <paramref name="nitrogen" /> (or the atom that takes its form) and the
    /// <paramref name="carbon" /> on the bond's near end to the oxygen on its far end, with the onefold, twofold and
    /// threefold weights of the first and the onefold and twofold of the second, read from the sum's
    /// <paramref name="range"/>.
    /// </summary>
    internal static double AlphaPairStraight(
        StraightGraph graph,
        (int C, int End, int Oxygen) bond,
        int nitrogen,
        int carbon,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    )
    {
        var (c, end, oxygen) = bond;
        var axis = Vector3.Normalize(graph.P(end) - graph.P(c));
        Complex Dihedral(int atom)
        {
            var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), graph.P(end) - graph.P(c)));
            var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(oxygen) - graph.P(end)));
            return new Complex(Vector3.Dot(n1, n2), Vector3.Dot(Vector3.Cross(n1, n2), axis));
        }
        var (atN, atC) = (Dihedral(nitrogen), Dihedral(carbon));
        double Sum(Complex n, Complex k) =>
            weights.N1 * n.Real
            + weights.N2 * (n * n).Real
            + weights.N3 * (n * n * n).Real
            + weights.C1 * k.Real
            + weights.C2 * (k * k).Real;
        // The sum's least and most with the two substituents a third of a turn apart.
        return Math.Clamp((Sum(atN, atC) - range.Least) / (range.Most - range.Least), 0, 1);
    }
}
