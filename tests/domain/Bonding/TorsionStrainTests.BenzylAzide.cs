using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is an
    /// aromatic ring's carbon, against a nitrogen whose one heavy neighbour beyond is a nitrogen with two neighbours,
    /// both by plain double bonds: the dihedral θ from the ring's carbon to that middle nitrogen, 0.542 cos θ + 0.782
    /// cos 2θ + 0.56 cos 3θ, read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? BenzylAzideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, nitrogen, onMethylene, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || onMethylene is not [var ring]
                || !graph.ArylCarbon(ring)
                || onNitrogen is not [var middle]
                || elements[middle] != AtomicNumber.Nitrogen
                || graph.Around(middle).Count != 2
                || !graph.BondsOf(middle).All(StraightGraph.PlainDouble)
            )
                continue;
            return StraightShareOverTurn(
                angle => 0.542 * Math.Cos(angle) + 0.782 * Math.Cos(2 * angle) + 0.56 * Math.Cos(3 * angle),
                StraightDihedral(graph, ring, methylene, nitrogen, middle)
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the benzyl azide form was shaped on: benzyl azide's CH2–N bond against its
    /// relaxed scan, made as the held-out ones below, and its CH2–aryl bond against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylAzideFittedScans =>
        new()
        {
            { "benzyl-azide", [1, 2, 3, 4], [2.64, 1.67, 0.10, 0.00, 0.69, 0.71, 0.46, 0.71, 0.69, 0.00, 0.10, 1.67] },
            { "benzyl-azide", [2, 3, 4, 5], [0.00, 0.23, 0.57, 0.71, 0.52, 0.17, 0.00, 0.19, 0.57, 0.74, 0.52, 0.14] },
        };

    /// <summary>
    /// The held-out CH2–N bonds of ring-substituted benzyl azides, against relaxed scans: each 30° point minimised in
    /// the MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², from the
    /// built minimum and ten embedded conformers, then from the neighbouring points' minima swept both ways until none
    /// is lower, the lowest kept, in kcal/mol above the lowest point; each molecule is its own mirror image, and takes
    /// at each point the lower of the angle and its mirror. The torsion terms about these bonds span 0.19 kcal/mol,
    /// and a rigid turn's whole field (10.0 to 11.5 kcal/mol) is not even under the molecule's own mirror: it tops a
    /// twelfth of a turn from syn on one side only, where the ring, held still, cannot turn away. The
    /// relaxed scans put the ring a quarter of a turn from the azide's middle nitrogen on either side, 0.2 to 0.5
    /// kcal/mol higher anti and 2.6 to 2.9 syn. Before this form the reading put the ring lowest anti, r 0.63 to 0.76
    /// beside these scans; against the rigid whole field it reads r 0.64 to 0.67 now, 0.75 to 0.78 before.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzylAzideScans =>
        new()
        {
            {
                "4-methylbenzyl-azide",
                "benzyl azide CH2–N",
                [4, 5, 6, 7],
                [0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11],
                [7.37, 9.99, 5.53, 1.69, 1.50, 1.09, 0.63, 0.83, 0.78, 0.00, 0.13, 2.81],
                [2.62, 1.65, 0.09, 0.00, 0.70, 0.72, 0.47, 0.72, 0.70, 0.00, 0.09, 1.65]
            },
            {
                "4-chlorobenzyl-azide",
                "benzyl azide CH2–N",
                [4, 5, 6, 7],
                [0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11],
                [7.83, 10.58, 5.88, 1.73, 1.38, 0.89, 0.41, 0.62, 0.65, 0.00, 0.29, 3.11],
                [2.86, 1.86, 0.22, 0.00, 0.57, 0.51, 0.23, 0.51, 0.57, 0.00, 0.22, 1.86]
            },
            {
                "4-methoxybenzyl-azide",
                "benzyl azide CH2–N",
                [5, 6, 7, 8],
                [0.19, 0.11, 0.00, 0.08, 0.19, 0.11, 0.00, 0.08, 0.19, 0.11, 0.00, 0.08],
                [8.16, 3.08, 0.23, 0.00, 0.72, 0.75, 0.57, 1.06, 1.55, 1.91, 6.49, 11.53],
                [2.81, 1.80, 0.17, 0.00, 0.65, 0.65, 0.42, 0.65, 0.65, 0.00, 0.17, 1.80]
            },
            {
                "3-methylbenzyl-azide",
                "benzyl azide CH2–N",
                [5, 6, 7, 8],
                [0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11, 0.19, 0.08, 0.00, 0.11],
                [7.44, 10.30, 5.78, 1.72, 1.50, 1.09, 0.64, 0.84, 0.79, 0.00, 0.12, 2.79],
                [2.61, 1.63, 0.08, 0.00, 0.71, 0.73, 0.48, 0.73, 0.71, 0.00, 0.08, 1.63]
            },
            {
                "4-fluorobenzyl-azide",
                "benzyl azide CH2–N",
                [4, 5, 6, 7],
                [0.19, 0.11, 0.00, 0.08, 0.19, 0.11, 0.00, 0.08, 0.19, 0.11, 0.00, 0.08],
                [7.82, 3.11, 0.28, 0.00, 0.65, 0.63, 0.42, 0.90, 1.39, 1.73, 5.89, 10.58],
                [2.85, 1.86, 0.22, 0.00, 0.58, 0.52, 0.24, 0.52, 0.58, 0.00, 0.22, 1.86]
            },
        };

    /// <summary>The other bonds of the held-out benzyl azides, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> BenzylAzideOtherScans =>
        new()
        {
            {
                "4-methylbenzyl-azide",
                "benzylic C–C",
                [3, 4, 5, 6],
                [0.01, 0.13, 0.52, 0.75, 0.58, 0.19, 0.00, 0.18, 0.52, 0.70, 0.57, 0.23],
                [4.51, 8.40, 3.66, 0.50, 0.04, 0.76, 3.91, 7.69, 3.57, 0.42, 0.00, 0.98]
            },
            {
                "4-chlorobenzyl-azide",
                "benzylic C–C",
                [3, 4, 5, 6],
                [0.00, 0.14, 0.52, 0.75, 0.57, 0.19, 0.00, 0.17, 0.52, 0.71, 0.57, 0.23],
                [4.16, 7.49, 3.34, 0.45, 0.04, 0.75, 3.63, 6.80, 3.19, 0.39, 0.00, 0.94]
            },
            {
                "4-methoxybenzyl-azide",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [11.64, 11.25, 6.10, 5.07, 3.27, 1.12, 0.00, 1.21, 3.39, 5.20, 6.17, 11.13]
            },
            {
                "4-methoxybenzyl-azide",
                "benzylic C–C",
                [4, 5, 6, 7],
                [0.00, 0.19, 0.57, 0.74, 0.53, 0.15, 0.00, 0.21, 0.57, 0.72, 0.53, 0.17],
                [3.94, 0.95, 0.18, 0.53, 3.39, 7.75, 4.27, 0.92, 0.00, 0.43, 3.26, 7.14]
            },
            {
                "3-methylbenzyl-azide",
                "benzylic C–C",
                [4, 5, 6, 7],
                [0.00, 0.19, 0.53, 0.71, 0.56, 0.22, 0.00, 0.14, 0.53, 0.75, 0.57, 0.18],
                [4.12, 7.81, 3.46, 0.40, 0.00, 1.05, 4.79, 8.71, 3.56, 0.44, 0.05, 0.84]
            },
            {
                "4-fluorobenzyl-azide",
                "benzylic C–C",
                [3, 4, 5, 6],
                [0.00, 0.23, 0.57, 0.71, 0.52, 0.17, 0.00, 0.19, 0.57, 0.74, 0.52, 0.14],
                [4.17, 0.94, 0.00, 0.39, 3.20, 6.83, 3.64, 0.75, 0.04, 0.45, 3.34, 7.51]
            },
        };
}
