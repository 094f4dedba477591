using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen with three neighbours and single bonds only whose one heavy neighbour beyond is a carbon with
    /// three neighbours, one of them a carbon and one a nitrogen doubly bonded to it whose only other neighbour is a
    /// hydrogen: the dihedral θ from the chain's carbon to the amidine's carbon, 0.281 cos θ + 0.164 cos 2θ + 0.238 cos 3θ,
    /// read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? AlkylAmidineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        return AmidineNitrogenChainStraight(
            read,
            (_, nitrogen, imine, around) =>
                elements[imine] == AtomicNumber.Nitrogen
                && graph.Around(imine) is { Count: 2 } imineAround
                && imineAround.Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                && around.Any(atom => atom != nitrogen && atom != imine && elements[atom] == AtomicNumber.Carbon)
        );
    }

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen with three neighbours and single bonds only whose one heavy neighbour beyond is a carbon with
    /// three neighbours and one plain double bond, to an atom that <paramref name="takes" /> takes with the carbon, the
    /// nitrogen and the carbon's neighbours: the dihedral θ from the chain's carbon to that carbon, the guanidine's
    /// 0.281 cos θ + 0.164 cos 2θ + 0.238 cos 3θ, read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    private static double? AmidineNitrogenChainStraight(
        StraightBond read,
        Func<int, int, int, IReadOnlyCollection<int>, bool> takes
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, nitrogen, onMethylene, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.Unsaturated(nitrogen)
                || onMethylene is not [var chain]
                || !graph.Alkyl(chain)
                || onNitrogen is not [var centre]
                || elements[centre] != AtomicNumber.Carbon
            )
                continue;
            var around = graph.Around(centre);
            var doubles = graph.BondsOf(centre).Where(StraightGraph.PlainDouble).ToList();
            if (
                around.Count != 3
                || doubles.Count != 1
                || doubles[0].Contains(nitrogen)
                || !takes(centre, nitrogen, doubles[0].GetOtherAtom(centre), around)
            )
                continue;
            return StraightShareOverTurn(
                angle => 0.281 * Math.Cos(angle) + 0.164 * Math.Cos(2 * angle) + 0.238 * Math.Cos(3 * angle),
                StraightDihedral(graph, chain, methylene, nitrogen, centre)
            );
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–NH bonds of neutral N-alkylamidines, against relaxed scans: each 30° point minimised in the
    /// MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², from the built
    /// minimum and ten embedded conformers, then from the neighbouring points' minima swept both ways until none is
    /// lower, the lowest kept, in kcal/mol above the lowest point; each molecule is its own mirror image, and takes at
    /// each point the lower of the angle and its mirror. The torsion terms about these bonds span only 0.9 to 1.3
    /// kcal/mol, and a rigid turn's whole field is ruled by the chain meeting the amidine's other substituent or its
    /// =NH (28 to 1,003 kcal/mol); the relaxed scans put the chain anti to the amidine's carbon and highest eclipsing it
    /// (6.2 to 7.2 kcal/mol), as on an alkylguanidine's NH. Before this form the reading followed them at r 0.79 to
    /// 0.84. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylAmidineScans =>
        new()
        {
            {
                "N-propylbenzamidine",
                "amidine NH–CH2",
                [1, 2, 3, 4],
                [0.89, 0.11, 0.00, 0.80, 0.96, 0.19, 0.01, 0.73, 0.88, 0.18, 0.07, 0.81],
                [51.38, 1003.16, 144.26, 4.98, 1.90, 0.67, 0.00, 1.68, 3.12, 1.34, 2.67, 22.22],
                [7.13, 3.77, 0.98, 0.69, 1.23, 0.47, 0.00, 0.47, 1.23, 0.69, 0.98, 3.77]
            },
            {
                "N-propyl-4-chlorobenzamidine",
                "amidine NH–CH2",
                [1, 2, 3, 4],
                [0.86, 0.08, 0.00, 0.80, 0.92, 0.15, 0.01, 0.73, 0.85, 0.14, 0.07, 0.81],
                [100.16, 173.16, 19.50, 1.35, 3.31, 1.75, 0.00, 1.59, 3.81, 1.80, 2.33, 60.67],
                [6.71, 4.25, 0.86, 0.69, 1.35, 0.59, 0.00, 0.59, 1.35, 0.69, 0.86, 4.25]
            },
            {
                "N-propyl-4-methylbenzamidine",
                "amidine NH–CH2",
                [1, 2, 3, 4],
                [0.89, 0.82, 0.07, 0.16, 0.88, 0.75, 0.01, 0.17, 0.95, 0.81, 0.00, 0.10],
                [30.40, 21.91, 2.84, 0.94, 2.49, 1.52, 0.00, 0.74, 2.07, 1.36, 6.44, 28.79],
                [7.16, 3.68, 0.78, 0.70, 1.24, 0.48, 0.00, 0.48, 1.24, 0.70, 0.78, 3.68]
            },
            {
                "N-ethyl-4-methoxybenzamidine",
                "amidine NH–CH2",
                [0, 1, 2, 3],
                [0.87, 0.08, 0.00, 0.80, 0.93, 0.16, 0.01, 0.74, 0.86, 0.15, 0.08, 0.81],
                [28.45, 26.36, 6.00, 1.38, 2.05, 0.71, 0.00, 1.51, 2.45, 0.96, 2.76, 20.32],
                [6.46, 4.09, 0.86, 0.71, 1.57, 0.72, 0.00, 0.72, 1.57, 0.71, 0.86, 4.09]
            },
            {
                "N-propylpicolinamidine",
                "amidine NH–CH2",
                [1, 2, 3, 4],
                [1.30, 0.42, 0.00, 0.88, 1.34, 0.50, 0.04, 0.84, 1.26, 0.45, 0.08, 0.92],
                [36.12, 32.97, 37.67, 3.54, 1.44, 1.03, 0.00, 0.89, 1.96, 1.31, 0.77, 7.03],
                [6.23, 3.20, 0.66, 0.95, 1.33, 0.69, 0.00, 0.69, 1.33, 0.95, 0.66, 3.20]
            },
        };

    /// <summary>The other bonds of the held-out N-alkylamidines, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> AlkylAmidineOtherScans =>
        new()
        {
            {
                "N-propylbenzamidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.47, 0.00, 1.39, 2.90, 1.83, 0.73, 1.96, 2.84, 1.21, 0.05, 1.71],
                [9.29, 6.99, 1.41, 1.58, 3.85, 2.19, 0.26, 2.08, 3.64, 1.33, 0.00, 4.58]
            },
            {
                "N-propylbenzamidine",
                "amidine C–N",
                [2, 3, 4, 5],
                [0.43, 6.38, 12.28, 12.27, 6.45, 1.08, 1.75, 7.45, 12.11, 11.03, 5.19, 0.00],
                [0.00, 4.72, 9.86, 13.17, 42.32, 26.86, 24.67, 13.43, 13.49, 12.51, 7.02, 0.92]
            },
            {
                "N-propylbenzamidine",
                "amidine C–aryl",
                [3, 4, 6, 7],
                [0.00, 2.45, 7.45, 10.00, 7.55, 2.55, 0.00, 2.45, 7.45, 10.00, 7.55, 2.55],
                [6.54, 0.08, 0.18, 1.92, 1.21, 3.07, 6.44, 0.00, 0.17, 1.92, 1.20, 3.01]
            },
            {
                "N-propyl-4-chlorobenzamidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.58, 0.00, 1.27, 2.85, 1.89, 0.72, 1.88, 2.85, 1.27, 0.00, 1.58],
                [12.75, 9.62, 1.94, 1.19, 3.61, 2.06, 0.00, 1.86, 3.71, 1.44, 0.10, 6.26]
            },
            {
                "N-propyl-4-chlorobenzamidine",
                "amidine C–N",
                [2, 3, 4, 5],
                [0.38, 6.32, 12.26, 12.29, 6.49, 1.08, 1.71, 7.40, 12.09, 11.06, 5.23, 0.00],
                [0.00, 4.23, 8.38, 9.94, 33.18, 36.11, 45.23, 18.69, 9.50, 8.13, 4.63, 0.50]
            },
            {
                "N-propyl-4-chlorobenzamidine",
                "amidine C–aryl",
                [3, 4, 6, 7],
                [0.00, 2.53, 7.53, 10.00, 7.46, 2.46, 0.00, 2.53, 7.53, 10.00, 7.46, 2.46],
                [2.55, 0.32, 2.78, 4.86, 3.45, 2.21, 1.53, 0.00, 2.67, 4.78, 3.41, 2.57]
            },
            {
                "N-propyl-4-methylbenzamidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.59, 0.00, 1.27, 2.85, 1.89, 0.72, 1.88, 2.86, 1.28, 0.00, 1.57],
                [11.58, 5.67, 0.09, 1.36, 3.62, 1.85, 0.00, 1.99, 3.54, 1.22, 1.71, 8.38]
            },
            {
                "N-propyl-4-methylbenzamidine",
                "amidine C–N",
                [2, 3, 4, 5],
                [0.47, 0.00, 5.14, 10.96, 12.08, 7.48, 1.80, 1.08, 6.39, 12.20, 12.27, 6.42],
                [0.00, 0.82, 6.85, 12.34, 13.35, 13.31, 24.98, 25.93, 40.33, 13.28, 9.93, 4.80]
            },
            {
                "N-propyl-4-methylbenzamidine",
                "amidine C–aryl",
                [3, 4, 6, 7],
                [0.00, 2.46, 7.46, 10.00, 7.53, 2.54, 0.00, 2.46, 7.46, 10.00, 7.53, 2.54],
                [6.39, 3.23, 1.23, 1.97, 0.28, 0.07, 6.54, 3.16, 1.21, 1.96, 0.26, 0.00]
            },
            {
                "N-ethyl-4-methoxybenzamidine",
                "amidine C–N",
                [1, 2, 3, 4],
                [0.41, 6.36, 12.28, 12.28, 6.47, 1.08, 1.73, 7.44, 12.11, 11.04, 5.21, 0.00],
                [0.00, 4.78, 9.95, 13.19, 40.32, 26.13, 25.00, 13.33, 13.36, 12.39, 6.94, 0.88]
            },
            {
                "N-ethyl-4-methoxybenzamidine",
                "amidine C–aryl",
                [2, 3, 5, 6],
                [0.00, 2.44, 7.44, 10.00, 7.56, 2.56, 0.00, 2.44, 7.44, 10.00, 7.56, 2.56],
                [6.49, 0.13, 0.21, 1.89, 1.14, 2.90, 6.28, 0.00, 0.23, 2.01, 1.32, 3.05]
            },
            {
                "N-ethyl-4-methoxybenzamidine",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.20, 6.58, 8.76, 6.56, 2.18, 0.00, 2.20, 6.58, 8.76, 6.56, 2.18],
                [0.00, 1.25, 3.43, 5.23, 6.17, 10.97, 11.56, 11.27, 6.04, 5.03, 3.24, 1.08]
            },
            {
                "N-propylpicolinamidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.57, 0.00, 1.29, 2.86, 1.88, 0.72, 1.89, 2.85, 1.26, 0.00, 1.60],
                [11.32, 8.04, 1.75, 1.17, 3.49, 1.97, 0.00, 1.85, 3.61, 1.39, 0.15, 5.47]
            },
            {
                "N-propylpicolinamidine",
                "amidine C–N",
                [2, 3, 4, 5],
                [1.56, 7.19, 11.49, 10.16, 4.77, 1.16, 2.91, 7.84, 10.78, 8.80, 3.63, 0.00],
                [5.28, 12.33, 15.39, 13.88, 11.66, 20.05, 22.67, 27.79, 13.11, 6.04, 0.65, 0.00]
            },
            {
                "N-propylpicolinamidine",
                "amidine C–aryl",
                [3, 4, 6, 7],
                [0.00, 2.49, 7.49, 10.00, 7.51, 2.51, 0.00, 2.49, 7.49, 10.00, 7.51, 2.51],
                [22.31, 17.41, 15.95, 14.45, 9.13, 2.51, 0.00, 3.79, 10.98, 16.28, 17.55, 18.85]
            },
        };
}
