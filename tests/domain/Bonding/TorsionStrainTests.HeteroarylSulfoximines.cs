using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a nitrogen or an oxygen
    /// with two neighbours and a carbon that carries a hydrogen, against a sulfur with four neighbours: that carbon, an
    /// oxygen bonded to nothing else, a nitrogen that a double bond joins to the sulfur, and a carbon with single bonds
    /// only: the sum, each from its atom to the ring's heteroatom, of 0.78 cos θ − 0.17 cos 2θ for the oxygen,
    /// 0.01 cos θ + 0.22 cos 2θ for the nitrogen and −cos θ − 0.03 cos 2θ for the carbon, read from its least to its
    /// most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || StraightSulfoximineGroup(graph, sulfur, onSulfur) is not var (oxygen, nitrogen, carbon)
            )
                continue;
            int? heteroatom =
                LonePairRingAtom(first) && StraightRingCarbonWithHydrogen(graph, second) ? first
                : LonePairRingAtom(second) && StraightRingCarbonWithHydrogen(graph, first) ? second
                : null;
            if (heteroatom is not { } x)
                continue;
            var (o, n, c) = (
                AngleAcross(graph, oxygen, sulfur, ring, x),
                AngleAcross(graph, nitrogen, sulfur, ring, x),
                AngleAcross(graph, carbon, sulfur, ring, x)
            );
            return ReadOverTurn(turn =>
                0.78 * Math.Cos(o + turn)
                - 0.17 * Math.Cos(2 * (o + turn))
                + 0.01 * Math.Cos(n + turn)
                + 0.22 * Math.Cos(2 * (n + turn))
                - Math.Cos(c + turn)
                - 0.03 * Math.Cos(2 * (c + turn))
            );
        }

        return null;

        bool LonePairRingAtom(int atom) =>
            (elements[atom] == AtomicNumber.Nitrogen || elements[atom] == AtomicNumber.Oxygen)
            && graph.Around(atom).Count == 2;
    }

    /// <summary>
    /// The bond of the molecule that the heteroaryl sulfoximine's forms were shaped on,
    /// S-methyl-S-(pyridin-2-yl)sulfoximine's aryl–S bond, against the whole field of its rigid turn.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylSulfoximineFittedScans =>
        new()
        {
            {
                "S-methyl-S-(pyridin-2-yl)sulfoximine",
                [3, 1, 4, 9],
                [5.57, 6.06, 6.64, 6.43, 4.07, 3.07, 1.50, 0.00, 0.31, 2.12, 4.23, 5.18]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-methyl sulfoximines on a ring carbon between a ring nitrogen or oxygen and a
    /// CH: 6-methylpyridin-2-yl, quinolin-2-yl, pyrazin-2-yl, 5-chloropyridin-2-yl, 5-methylfuran-2-yl and
    /// benzofuran-2-yl. The whole field of the rigid turn, 2.9 to 6.7 kcal/mol, clashes nowhere, and the relaxed scan
    /// agrees with it; the sulfur is a stereocentre, so the scan keeps the record's arrangement about it and no point is
    /// mirrored: 2.6 to 5.5 kcal/mol, lowest with the sulfoximine's carbon near the ring's plane on the heteroatom's
    /// side. These are held against the relaxed scan, as the aryl sulfoximines are. Before the class, the bond read one
    /// value at every angle. N-methyl and N-acetyl imines on pyridin-2-yl (r 0.75 and 0.72 against the whole field) and
    /// a ring sulfur beside the bond (thiophen-2-yl, thiazol-2-yl) are not of the class, or not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylSulfoximineScans =>
        new()
        {
            {
                "S-methyl-S-(6-methylpyridin-2-yl)sulfoximine",
                "heteroaryl sulfoximine",
                [9, 6, 5, 10],
                [0.89, 0.92, 0.61, 0.35, 0.19, 0.16, 0.43, 0.85, 0.81, 0.28, 0.00, 0.39],
                [5.64, 5.23, 4.26, 2.13, 0.31, 0.00, 1.51, 3.09, 4.09, 6.46, 6.69, 6.11],
                [5.01, 4.21, 2.77, 1.47, 0.25, 0.00, 1.12, 2.18, 2.73, 3.86, 5.04, 5.48]
            },
            {
                "S-methyl-S-(quinolin-2-yl)sulfoximine",
                "heteroaryl sulfoximine",
                [3, 1, 4, 13],
                [0.89, 0.91, 0.61, 0.35, 0.19, 0.15, 0.43, 0.85, 0.81, 0.28, 0.00, 0.39],
                [5.55, 5.16, 4.25, 2.21, 0.39, 0.00, 1.43, 3.02, 4.12, 6.55, 6.70, 6.05],
                [4.91, 4.14, 2.76, 1.52, 0.31, 0.00, 1.05, 2.14, 2.79, 3.95, 5.06, 5.42]
            },
            {
                "S-methyl-S-(pyrazin-2-yl)sulfoximine",
                "heteroaryl sulfoximine",
                [3, 1, 4, 9],
                [0.90, 0.40, 0.00, 0.26, 0.81, 0.87, 0.45, 0.15, 0.19, 0.36, 0.62, 0.92],
                [5.36, 5.82, 6.54, 6.37, 3.75, 2.61, 1.16, 0.00, 0.70, 2.64, 4.50, 5.18],
                [4.78, 5.20, 4.80, 3.62, 2.43, 1.83, 0.86, 0.00, 0.55, 1.85, 2.98, 4.18]
            },
            {
                "S-(5-chloropyridin-2-yl)-S-methylsulfoximine",
                "heteroaryl sulfoximine",
                [3, 1, 4, 10],
                [0.89, 0.38, 0.00, 0.28, 0.81, 0.84, 0.43, 0.16, 0.20, 0.35, 0.60, 0.91],
                [5.52, 6.02, 6.63, 6.47, 4.19, 3.19, 1.56, 0.00, 0.25, 2.00, 4.07, 5.09],
                [4.92, 5.40, 4.98, 3.89, 2.84, 2.28, 1.16, 0.00, 0.21, 1.38, 2.67, 4.12]
            },
            {
                "S-methyl-S-(5-methylfuran-2-yl)sulfoximine",
                "heteroaryl sulfoximine",
                [8, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.29, 2.13, 2.08, 1.27, 0.29, 0.00, 0.68, 1.86, 2.46, 2.75, 2.93, 2.71],
                [2.12, 1.77, 1.47, 0.98, 0.26, 0.00, 0.62, 1.59, 2.10, 2.39, 2.64, 2.54]
            },
            {
                "S-(benzofuran-2-yl)-S-methylsulfoximine",
                "heteroaryl sulfoximine",
                [3, 1, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.28, 2.75, 3.04, 2.88, 2.55, 1.87, 0.66, 0.00, 0.33, 1.33, 2.11, 2.13],
                [2.10, 2.57, 2.73, 2.51, 2.19, 1.61, 0.60, 0.00, 0.30, 1.02, 1.48, 1.75]
            },
        };
}
