using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon with two ring neighbours against a carbon with no multiple
    /// bond whose three heavy neighbours beyond the bond are two such carbons and an oxygen, a nitrogen, a chlorine or a
    /// sulfur with two heavy neighbours:
    /// ½(1 + cos 2θ) from the heteroatom to each ring neighbour, the mean of the two, from the polynomial of its cosine.
    /// Null for any other bond.
    /// </summary>
    internal static double? TertiaryBenzylicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;

        foreach (var (c, aryl, onC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.ArylCarbon(aryl)
                || ring.Count != 2
                || onC.Count != 3
                || onC.Count(graph.Alkyl) != 2
            )
                continue;
            var heteroatom = onC.Single(atom => !graph.Alkyl(atom));
            if (
                elements[heteroatom] != AtomicNumber.Oxygen
                && elements[heteroatom] != AtomicNumber.Nitrogen
                && elements[heteroatom] != AtomicNumber.Chlorine
                && (
                    elements[heteroatom] != AtomicNumber.Sulfur
                    || graph.Around(heteroatom).Count(atom => elements[atom] != AtomicNumber.Hydrogen) != 2
                )
            )
                continue;

            var axis = Vector3.Normalize(graph.P(aryl) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var mean = ring.Average(atom =>
            {
                var cos = Math.Clamp(
                    Vector3.Dot(Across(graph.P(heteroatom) - graph.P(c)), Across(graph.P(atom) - graph.P(aryl))),
                    -1,
                    1
                );
                return 0.5 * (1 + (2 * cos * cos - 1));
            });
            return Math.Clamp(mean, 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The aryl–C bonds of the cumyl sulfides whose C–S bonds the cumyl sulfide's form was shaped on, cumyl methyl and
    /// cumyl ethyl sulfide, against their torsion terms (span 0.90 kcal/mol), read with the form of a tertiary benzylic
    /// heteroatom, which nothing was shaped on here.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryBenzylicSulfideFittedScans =>
        new()
        {
            {
                "cumyl-methyl-sulfide",
                [1, 2, 5, 6],
                [0.90, 0.64, 0.19, 0.00, 0.26, 0.71, 0.90, 0.65, 0.19, 0.00, 0.26, 0.71]
            },
            {
                "cumyl-ethyl-sulfide",
                [2, 3, 6, 7],
                [0.90, 0.64, 0.19, 0.00, 0.26, 0.71, 0.90, 0.65, 0.19, 0.00, 0.26, 0.71]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of cumyl propyl sulfide, 2-(4-chlorophenyl)propan-2-yl ethyl sulfide and
    /// 2-(4-methylphenyl)propan-2-yl methyl sulfide, against their torsion terms: they span 0.90 kcal/mol, more than RT,
    /// the sulfur lowest perpendicular to the ring and highest in its plane, repeating every half turn. Before, the
    /// reading did not change as these bonds turned (no correlation). Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryBenzylicSulfideScans =>
        new()
        {
            {
                "cumyl-propyl-sulfide",
                "tertiary benzylic",
                [3, 4, 7, 8],
                [0.90, 0.71, 0.26, 0.00, 0.19, 0.64, 0.90, 0.72, 0.26, 0.00, 0.19, 0.64]
            },
            {
                "2-(4-chlorophenyl)propan-2-yl-ethyl-sulfide",
                "tertiary benzylic",
                [2, 3, 6, 7],
                [0.90, 0.71, 0.26, 0.00, 0.19, 0.64, 0.90, 0.71, 0.26, 0.00, 0.19, 0.64]
            },
            {
                "2-(4-methylphenyl)propan-2-yl-methyl-sulfide",
                "tertiary benzylic",
                [1, 2, 5, 6],
                [0.90, 0.71, 0.26, 0.00, 0.19, 0.64, 0.90, 0.71, 0.26, 0.00, 0.19, 0.64]
            },
        };
}
