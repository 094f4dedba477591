using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfinyl sulfur, with its oxygen alone on it and a tetrahedral carbon, against a
    /// tetrahedral nitrogen with two tetrahedral carbons: the sum over the nitrogen's carbons of ½(1 − cos 2θ) to the
    /// sulfur's carbon and to its oxygen is a constant less half the real part of Z, the sum of e^(2iθ) over the four
    /// dihedrals, so that over a whole turn it reaches from the constant less |Z|/2 to the constant plus |Z|/2, and
    /// read from 0 to 1 there it is ½(1 − Re Z/|Z|). Each cos θ and sin θ from the normals. Null for any other bond.
    /// </summary>
    internal static double? TertiarySulfinamideStraight(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int j,
        int k,
        Func<int, bool> planar,
        Func<int, bool> linear
    )
    {
        var graph = new StraightGraph(coordinates, elements, bonds);
        bool Alkyl(int atom) => elements[atom] == AtomicNumber.Carbon && !planar(atom) && !linear(atom);

        foreach (var (sulfur, nitrogen) in new[] { (j, k), (k, j) })
        {
            var onS = graph.Around(sulfur).Where(atom => atom != nitrogen).ToList();
            var onN = graph.Around(nitrogen).Where(atom => atom != sulfur).ToList();
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || planar(nitrogen)
                || linear(nitrogen)
                || onN.Count != 2
                || !onN.TrueForAll(Alkyl)
                || onS.Count != 2
                || onS.Where(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1).ToList()
                    is not [var oxygen]
                || onS.Single(atom => atom != oxygen) is var carbon && !Alkyl(carbon)
            )
                continue;

            var (re, im) = (0.0, 0.0);
            foreach (var end in onN)
            foreach (var far in new[] { carbon, oxygen })
            {
                var axis = Vector3.Normalize(graph.P(sulfur) - graph.P(nitrogen));
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(nitrogen) - graph.P(end), axis));
                var n2 = Vector3.Normalize(Vector3.Cross(axis, graph.P(far) - graph.P(sulfur)));
                var (cos, sin) = (Vector3.Dot(n1, n2), Vector3.Dot(Vector3.Cross(n1, n2), axis));
                (re, im) = (re + cos * cos - sin * sin, im + 2 * sin * cos);
            }

            var length = Math.Sqrt(re * re + im * im);
            return length > 1e-6 ? (1 - re / length) / 2 : 0;
        }

        return null;
    }
}
