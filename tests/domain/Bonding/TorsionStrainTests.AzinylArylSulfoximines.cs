using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are carbons that carry a
    /// hydrogen, against a sulfur with four neighbours: that carbon, an oxygen bonded to nothing else, a nitrogen that a
    /// double bond joins to the sulfur, and another aromatic ring's carbon whose two ring neighbours are carbons that
    /// carry a hydrogen, where one of the two six-membered rings holds a nitrogen and the other none: the sum, each
    /// from its atom to the first ring neighbour, on the bond to the ring without a nitrogen of
    /// −0.06 cos 2θ + 0.95 cos 4θ for the other ring's carbon and −cos 2θ for the oxygen, on the bond to the azine of
    /// cos 2θ + 0.27 cos 4θ and 0.58 cos 2θ, read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? AzinylArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (
            StraightDiarylSulfoximine(read) is not var (ring, sulfur, first, second, oxygen, aryl)
            || graph.Around(aryl).FindAll(atom => atom != sulfur) is not [var one, var other]
            || !StraightRingCarbonWithHydrogen(graph, one)
            || !StraightRingCarbonWithHydrogen(graph, other)
            || StraightAzine(graph, ring, first, second) == StraightAzine(graph, aryl, one, other)
        )
            return null;
        var (a, o) = (
            StraightDihedral(graph, aryl, sulfur, ring, first),
            StraightDihedral(graph, oxygen, sulfur, ring, first)
        );
        var (aTwo, aFour, oTwo) = StraightAzine(graph, ring, first, second) ? (1.0, 0.27, 0.58) : (-0.06, 0.95, -1.0);
        return ReadOverTurn(turn =>
            aTwo * Math.Cos(2 * (a + turn)) + aFour * Math.Cos(4 * (a + turn)) + oTwo * Math.Cos(2 * (o + turn))
        );
    }

    /// <summary>
    /// The bonds of the molecule that the azinyl aryl sulfoximines' forms were shaped on, the phenyl–S and pyridyl–S
    /// bonds of S-phenyl-S-(pyridin-3-yl)sulfoximine, against their relaxed scans, made as the diaryl sulfoximines'
    /// are, keeping the record's arrangement about the stereocentre.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzinylArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-phenyl-S-(pyridin-3-yl)sulfoximine",
                [0, 1, 3, 4],
                [0.95, 1.29, 0.00, 0.94, 2.16, 1.38, 0.95, 1.29, 0.00, 0.97, 2.14, 1.26]
            },
            {
                "S-phenyl-S-(pyridin-3-yl)sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.25, 1.34, 1.76, 0.97, 0.96, 0.58, 0.87, 1.73, 1.66, 0.90, 0.65]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-aryl-S-azinylsulfoximines: both bonds of S-(6-methylpyridin-3-yl)-S-phenyl-,
    /// S-phenyl-S-(pyrimidin-5-yl)- and S-(4-methylphenyl)-S-(pyridin-3-yl)sulfoximine, and the azine's bonds of
    /// S-phenyl-S-(pyridin-4-yl)- and S-(2-methylpyridin-4-yl)-S-phenylsulfoximine, whose phenyl–S bonds read above
    /// r 0.85 before the class as after. The MMFF94 torsion terms about the bond span 0.6 to 0.7 kcal/mol but the
    /// relaxed scan, made with RDKit's MMFF94 from the record and embedded starts that keep its arrangement about the
    /// stereocentre, swept both ways with the dihedral held, the lowest energy at each point, contradicts them (r −0.93
    /// to −0.04), and the rigid turn brings the two rings against each other (the whole field 15 to 25 kcal/mol); so
    /// these are held against the relaxed scan, which spans 1.4 to 2.5 kcal/mol. Before the class they read as
    /// S,S-diphenylsulfoximine's bonds, r 0.66 to 0.82 against it. A pyridin-2-yl's, whose nitrogen stands beside the
    /// bond, and a thienyl's are not in the class. The scans of the pyridin-4-yl's and the 2-methylpyridin-4-yl's bonds
    /// are made from the record and sixteen embedded starts, each point swept again from the best conformer found
    /// until nothing changes: scans from fewer starts stood 0.7 kcal/mol too high at 210° and 150°.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzinylArylSulfoximineScans =>
        new()
        {
            {
                "S-(6-methylpyridin-3-yl)-S-phenylsulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 3, 4],
                [0.70, 0.59, 0.23, 0.00, 0.14, 0.48, 0.68, 0.56, 0.25, 0.03, 0.13, 0.45],
                [8.02, 1.43, 0.00, 1.81, 9.83, 20.31, 8.10, 1.42, 0.04, 1.76, 9.57, 19.78],
                [0.93, 0.84, 0.00, 0.92, 2.11, 1.34, 0.92, 1.26, 0.00, 0.96, 2.10, 1.22]
            },
            {
                "S-(6-methylpyridin-3-yl)-S-phenylsulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 9, 10],
                [0.62, 0.37, 0.06, 0.00, 0.27, 0.58, 0.63, 0.36, 0.05, 0.01, 0.27, 0.57],
                [0.00, 0.53, 6.30, 23.26, 17.63, 1.97, 1.06, 1.12, 4.87, 15.96, 11.26, 1.28],
                [0.00, 0.25, 1.35, 1.73, 0.94, 0.97, 0.59, 0.88, 1.75, 1.68, 0.87, 0.66]
            },
            {
                "S-phenyl-S-(pyrimidin-5-yl)sulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 3, 4],
                [0.69, 0.56, 0.24, 0.03, 0.14, 0.47, 0.71, 0.59, 0.22, 0.00, 0.15, 0.50],
                [6.47, 1.22, 0.05, 1.82, 8.26, 14.64, 6.42, 1.22, 0.00, 1.84, 8.42, 14.94],
                [1.14, 0.62, 0.00, 0.94, 2.45, 2.18, 1.15, 0.63, 0.00, 0.98, 2.47, 2.18]
            },
            {
                "S-phenyl-S-(pyrimidin-5-yl)sulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 9, 10],
                [0.63, 0.39, 0.07, 0.00, 0.26, 0.59, 0.64, 0.37, 0.06, 0.02, 0.27, 0.57],
                [0.00, 0.60, 5.44, 18.19, 13.67, 1.40, 0.45, 0.60, 4.22, 13.95, 9.84, 1.05],
                [0.00, 0.31, 1.26, 1.74, 0.83, 0.45, 0.00, 0.32, 1.29, 1.31, 0.82, 0.47]
            },
            {
                "S-(4-methylphenyl)-S-(pyridin-3-yl)sulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 3, 4],
                [0.69, 0.58, 0.23, 0.00, 0.13, 0.47, 0.68, 0.56, 0.24, 0.02, 0.12, 0.45],
                [8.01, 1.42, 0.00, 1.86, 10.00, 20.75, 8.20, 1.41, 0.05, 1.83, 9.82, 20.18],
                [1.00, 1.35, 0.54, 0.95, 2.20, 1.43, 0.96, 1.30, 0.00, 0.98, 2.18, 1.28]
            },
            {
                "S-(4-methylphenyl)-S-(pyridin-3-yl)sulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 10, 11],
                [0.62, 0.37, 0.06, 0.00, 0.27, 0.59, 0.63, 0.36, 0.05, 0.02, 0.27, 0.57],
                [0.00, 0.51, 6.18, 22.63, 17.23, 1.94, 1.04, 1.08, 4.75, 15.53, 11.02, 1.27],
                [0.00, 0.24, 1.32, 1.76, 0.99, 0.96, 0.57, 0.85, 1.70, 1.64, 0.91, 0.65]
            },
            {
                "S-phenyl-S-(pyridin-4-yl)sulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 9, 10],
                [0.64, 0.58, 0.29, 0.03, 0.06, 0.37, 0.66, 0.61, 0.27, 0.00, 0.08, 0.40],
                [0.00, 1.29, 13.07, 18.65, 5.09, 0.53, 0.40, 1.63, 17.84, 23.41, 6.32, 0.55],
                [0.01, 0.60, 0.46, 1.35, 1.28, 0.27, 0.00, 0.57, 0.45, 1.47, 1.27, 0.26]
            },
            {
                "S-(2-methylpyridin-4-yl)-S-phenylsulfoximine",
                "azinyl aryl sulfoximine",
                [0, 1, 9, 10],
                [0.64, 0.39, 0.07, 0.00, 0.27, 0.61, 0.65, 0.37, 0.06, 0.03, 0.29, 0.58],
                [0.00, 0.54, 6.51, 24.55, 18.56, 1.65, 0.45, 0.58, 5.21, 19.08, 13.31, 1.34],
                [0.00, 0.24, 1.29, 1.39, 0.40, 0.59, 0.03, 0.30, 1.32, 1.38, 0.44, 0.64]
            },
        };

    /// <summary>
    /// Whether a ring carbon and its two ring neighbours lie in a ring of six that holds a nitrogen with two neighbours.
    /// </summary>
    private static bool StraightAzine(StraightGraph graph, int carbon, int first, int second)
    {
        foreach (var x in graph.Around(first))
        foreach (var y in graph.Around(second))
        foreach (var z in graph.Around(x))
            if (
                x != carbon
                && y != carbon
                && x != y
                && z != first
                && z != second
                && z != carbon
                && graph.Around(y).Contains(z)
                && new[] { first, second, x, y, z }.Any(RingNitrogen)
            )
                return true;
        return false;

        bool RingNitrogen(int atom) => graph.Elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
    }
}
