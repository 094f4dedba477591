using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a sulfur or an oxygen with
    /// two neighbours and, beside a sulfur, a carbon that carries a hydrogen or a nitrogen with two neighbours, or,
    /// beside an oxygen, such a nitrogen, against a sulfur with four neighbours: that carbon, an oxygen bonded to nothing
    /// else, a nitrogen that a double bond joins to the sulfur, and a carbon with single bonds only: the sum, each from
    /// its atom to the ring's sulfur or oxygen, for the sulfoximine's oxygen and its carbon, of −0.72 cos θ − 0.84 cos 2θ
    /// − 0.47 cos 3θ and −0.68 cos θ − 0.55 cos 2θ + cos 3θ beside a sulfur and a CH, of −cos θ + 0.14 cos 2θ +
    /// 0.10 cos 3θ and 0.37 cos θ − 0.61 cos 2θ + 0.33 cos 3θ beside a sulfur and a nitrogen, and of −0.60 cos θ +
    /// 0.92 cos 2θ + 0.19 cos 3θ and 0.31 cos θ − cos 2θ − 0.11 cos 3θ beside an oxygen and a nitrogen, read from its
    /// least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? FiveRingSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || StraightSulfoximineGroup(graph, sulfur, onSulfur) is not var (oxygen, _, carbon)
            )
                continue;
            foreach (var (chalcogen, other) in new[] { (first, second), (second, first) })
            {
                if (graph.Around(chalcogen).Count != 2)
                    continue;
                var nitrogen = elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2;
                double[]? parts =
                    elements[chalcogen] == AtomicNumber.Sulfur && nitrogen ? [-1, 0.14, 0.10, 0.37, -0.61, 0.33]
                    : elements[chalcogen] == AtomicNumber.Sulfur && StraightRingCarbonWithHydrogen(graph, other)
                        ? [-0.72, -0.84, -0.47, -0.68, -0.55, 1]
                    : elements[chalcogen] == AtomicNumber.Oxygen && nitrogen ? [-0.60, 0.92, 0.19, 0.31, -1, -0.11]
                    : null;
                if (parts is null)
                    continue;
                var (o, c) = (
                    AngleAcross(graph, oxygen, sulfur, ring, chalcogen),
                    AngleAcross(graph, carbon, sulfur, ring, chalcogen)
                );
                return ReadOxygenAndCarbonOverTurn(o, c, parts);
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the five-ring sulfoximines' forms were shaped on, the aryl–S bonds of
    /// S-methyl-S-(thiophen-2-yl)sulfoximine, S-methyl-S-(thiazol-2-yl)sulfoximine and
    /// S-methyl-S-(oxazol-2-yl)sulfoximine, against their relaxed scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingSulfoximineFittedScans =>
        new()
        {
            {
                "S-methyl-S-(thiophen-2-yl)sulfoximine",
                [2, 1, 4, 8],
                [0.52, 0.00, 0.23, 1.31, 1.16, 0.06, 0.39, 2.54, 3.38, 2.13, 0.71, 0.61]
            },
            {
                "S-methyl-S-(thiazol-2-yl)sulfoximine",
                [2, 1, 4, 5],
                [4.61, 4.18, 3.83, 2.57, 1.91, 2.45, 2.51, 0.94, 0.00, 1.19, 3.96, 5.30]
            },
            {
                "S-methyl-S-(oxazol-2-yl)sulfoximine",
                [2, 1, 4, 5],
                [3.05, 2.13, 0.99, 0.51, 1.20, 2.27, 2.16, 0.94, 0.00, 0.15, 1.50, 2.96]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-methyl sulfoximines on a ring carbon beside the ring's sulfur or oxygen: on
    /// 5-methylthiophen-2-yl, benzothiophen-2-yl and 5-chlorothiophen-2-yl beside a CH, and on benzothiazol-2-yl,
    /// 4-methylthiazol-2-yl, 5-methylthiazol-2-yl, 4,5-dimethylthiazol-2-yl and 1,3,4-thiadiazol-2-yl beside the ring's
    /// nitrogen, and beside the ring's oxygen and nitrogen on benzoxazol-2-yl, 4-methyloxazol-2-yl, 5-methyloxazol-2-yl
    /// and 1,3,4-oxadiazol-2-yl. MMFF94 gives the bond no torsion terms; the whole field of the rigid turn, 3.2 to 6.7
    /// kcal/mol, clashes nowhere, and the relaxed scan, made as the heteroaryl sulfoximines' are and keeping the
    /// record's arrangement about the stereocentre, spans 3.0 to 5.3 kcal/mol: these are held against the relaxed scan.
    /// Before the class, the bond read one value at every angle. A thiophen-3-yl's bond, with a CH on both sides, is an
    /// aryl sulfoximine's, and reads 0.99 against its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingSulfoximineScans =>
        new()
        {
            {
                "S-methyl-S-(5-methylthiophen-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.46, 0.83, 1.21, 2.51, 1.83, 0.00, 0.43, 3.65, 4.86, 2.83, 1.21, 1.23],
                [0.52, 0.00, 0.24, 1.32, 1.17, 0.06, 0.38, 2.53, 3.38, 2.14, 0.72, 0.62]
            },
            {
                "S-(benzothiophen-2-yl)-S-methylsulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.42, 1.23, 1.28, 2.95, 4.95, 3.67, 0.41, 0.00, 1.88, 2.58, 1.23, 0.80],
                [0.51, 0.65, 0.81, 2.27, 3.47, 2.57, 0.39, 0.09, 1.24, 1.41, 0.28, 0.00]
            },
            {
                "S-(5-chlorothiophen-2-yl)-S-methylsulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.53, 1.26, 1.21, 2.89, 5.03, 3.82, 0.51, 0.00, 1.78, 2.44, 1.14, 0.86],
                [0.54, 0.60, 0.66, 2.12, 3.43, 2.59, 0.40, 0.02, 1.10, 1.22, 0.17, 0.00]
            },
            {
                "S-(benzothiazol-2-yl)-S-methylsulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 6.63, 5.49, 1.73, 0.00, 1.09, 2.82, 2.98, 3.00, 5.01, 6.31, 5.29],
                [4.58, 5.29, 4.00, 1.22, 0.00, 0.91, 2.46, 2.43, 1.94, 2.65, 3.90, 4.19]
            },
            {
                "S-methyl-S-(4-methylthiazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 6.54, 5.36, 1.67, 0.00, 1.10, 2.82, 2.95, 2.91, 4.86, 6.17, 5.24],
                [4.59, 5.27, 3.94, 1.19, 0.00, 0.93, 2.47, 2.40, 1.86, 2.54, 3.82, 4.17]
            },
            {
                "S-methyl-S-(5-methylthiazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.01, 5.24, 6.16, 4.84, 2.90, 2.95, 2.83, 1.11, 0.00, 1.67, 5.38, 6.56],
                [4.59, 4.17, 3.82, 2.55, 1.87, 2.41, 2.48, 0.93, 0.00, 1.19, 3.95, 5.28]
            },
            {
                "S-(4,5-dimethylthiazol-2-yl)-S-methylsulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 5.09, 4.65, 2.22, 0.91, 1.83, 2.17, 0.78, 0.00, 1.91, 5.52, 6.40],
                [4.57, 4.15, 3.80, 2.52, 1.82, 2.35, 2.44, 0.92, 0.00, 1.19, 3.93, 5.25]
            },
            {
                "S-methyl-S-(1,3,4-thiadiazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 6.20, 4.95, 1.50, 0.00, 1.14, 2.95, 3.49, 3.92, 5.80, 6.72, 5.50],
                [4.66, 5.06, 3.71, 1.09, 0.00, 0.96, 2.63, 3.03, 3.03, 3.84, 4.78, 4.62]
            },
            {
                "S-(benzoxazol-2-yl)-S-methylsulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.16, 2.15, 1.03, 0.73, 1.75, 2.72, 2.24, 0.94, 0.00, 0.19, 1.67, 3.11],
                [2.98, 2.08, 0.98, 0.52, 1.20, 2.24, 2.09, 0.90, 0.00, 0.16, 1.49, 2.90]
            },
            {
                "S-methyl-S-(4-methyloxazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.22, 2.20, 1.03, 0.71, 1.71, 2.72, 2.28, 0.97, 0.00, 0.17, 1.66, 3.14],
                [3.04, 2.12, 0.99, 0.49, 1.16, 2.23, 2.13, 0.93, 0.00, 0.14, 1.48, 2.94]
            },
            {
                "S-methyl-S-(5-methyloxazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.21, 2.18, 1.01, 0.68, 1.70, 2.71, 2.28, 0.97, 0.00, 0.17, 1.66, 3.13],
                [3.03, 2.11, 0.97, 0.48, 1.16, 2.23, 2.13, 0.93, 0.00, 0.14, 1.48, 2.93]
            },
            {
                "S-methyl-S-(1,3,4-oxadiazol-2-yl)sulfoximine",
                "five-ring sulfoximine",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.28, 2.75, 2.14, 2.12, 2.87, 3.25, 2.37, 0.95, 0.00, 0.14, 1.51, 2.96],
                [3.08, 2.64, 2.07, 1.89, 2.36, 2.80, 2.21, 0.91, 0.00, 0.12, 1.37, 2.76]
            },
        };

    /// <summary>
    /// <see cref="ReadOverTurn" /> of a sulfoximine's oxygen's form and its carbon's, each at its angle in radians:
    /// the oxygen's onefold, twofold and threefold weights, then the carbon's.
    /// </summary>
    private static double ReadOxygenAndCarbonOverTurn(double oxygen, double carbon, double[] parts) =>
        ReadOverTurn(turn =>
            parts[0] * Math.Cos(oxygen + turn)
            + parts[1] * Math.Cos(2 * (oxygen + turn))
            + parts[2] * Math.Cos(3 * (oxygen + turn))
            + parts[3] * Math.Cos(carbon + turn)
            + parts[4] * Math.Cos(2 * (carbon + turn))
            + parts[5] * Math.Cos(3 * (carbon + turn))
        );
}
