using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// such carbons and aromatic carbons, of both sorts, against a carbon with a double bond to an oxygen whose other
    /// neighbour is an oxygen bonded to something more (an ester's or an acid's), a nitrogen (an amide's) or a carbon
    /// (a ketone's): from the one neighbour alone of its sort to that double-bonded oxygen, a cos θ + b cos 2θ +
    /// c cos 3θ read from its least to its most, (−0.50, −0.49, 0.17) for an aromatic carbon at an ester,
    /// (−0.95, 0.11, −0.99) at an amide, (−0.38, −0.06, −0.28) at a ketone, the first two negated for a carbon with
    /// single bonds only; from the polynomials of the dihedral's cosine. Null for any
    /// other bond.
    /// </summary>
    internal static double? ArylTertiaryCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (
                !graph.Alkyl(c)
                || onC.Count != 3
                || !onC.All(atom => graph.Alkyl(atom) || graph.ArylCarbon(atom))
                || elements[end] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
                || !across.Contains(oxygen)
            )
                continue;
            var aromatic = onC.Where(graph.ArylCarbon).ToList();
            if (aromatic.Count is 0 or 3)
                continue;
            var other = across.Single(atom => atom != oxygen);
            var ester = elements[other] == AtomicNumber.Oxygen && graph.Around(other).Any(atom => atom != end);
            var amide = elements[other] == AtomicNumber.Nitrogen;
            if (!ester && !amide && !graph.Alkyl(other) && !graph.ArylCarbon(other))
                continue;
            var odd = aromatic.Count == 1 ? aromatic[0] : onC.Single(graph.Alkyl);
            var sign = aromatic.Count == 1 ? 1 : -1;
            var (a, b, d, least, most) =
                ester && sign == 1 ? (-0.50, -0.49, 0.17, -0.82, 0.6950984)
                : ester ? (0.50, 0.49, 0.17, -0.4900254, 1.16)
                : amide && sign == 1 ? (-0.95, 0.11, -0.99, -1.83, 2.05)
                : amide ? (0.95, -0.11, -0.99, -1.4661527, 1.540867)
                : sign == 1 ? (-0.38, -0.06, -0.28, -0.72, 0.60)
                : (0.38, 0.06, -0.28, -0.5090047, 0.4763516);

            var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(odd), graph.P(end) - graph.P(c)));
            var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(oxygen) - graph.P(end)));
            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var value = a * cos + b * (2 * cos * cos - 1) + d * (4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((value - least) / (most - least), 0, 1);
        }

        return null;
    }
}
