using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a five-membered aromatic ring's carbon against a sulfur with two oxygens
    /// bonded to nothing else whose fourth neighbour is a nitrogen that carries two hydrogens: beside a ring oxygen
    /// with two neighbours and a ring carbon, from that nitrogen to the oxygen −0.79 cos θ − 0.05 cos 2θ + 0.18 cos
    /// 3θ; beside a ring sulfur with two neighbours and a ring carbon whose three neighbours are carbons or
    /// nitrogens, from the nitrogen to the sulfur −0.45 cos θ − 0.24 cos 2θ + 0.33 cos 3θ, and with a chlorine or
    /// bromine on that carbon −0.20 cos θ − 0.50 cos 2θ − 0.07 cos 3θ; beside a ring nitrogen with three
    /// neighbours, one a carbon with four, and a ring carbon, from the nitrogen to the ring's nitrogen 1.34 cos θ +
    /// 0.20 cos 2θ + 1.08 cos 3θ; each read from its least to its most over a whole turn in steps of a degree. Null
    /// for any other bond.
    /// </summary>
    internal static double? FiveRingSulfonamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || !StraightFiveRing(graph, ring, first, second)
                || StraightSulfonylSubstituent(graph, onSulfur) is not { } nitrogen
            )
                continue;
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 2
            )
                continue;
            foreach (var (beside, other) in new[] { (first, second), (second, first) })
            {
                if (elements[other] != AtomicNumber.Carbon)
                    continue;
                var angle = AngleAcross(graph, nitrogen, sulfur, ring, beside);
                if (
                    elements[beside] == AtomicNumber.Nitrogen
                    && graph.Around(beside).Count == 3
                    && graph
                        .Around(beside)
                        .Any(atom =>
                            atom != ring
                            && !graph.ArylCarbon(atom)
                            && elements[atom] == AtomicNumber.Carbon
                            && graph.Around(atom).Count == 4
                        )
                )
                    return ReadOverTurn(turn =>
                        1.34 * Math.Cos(angle + turn)
                        + 0.20 * Math.Cos(2 * (angle + turn))
                        + 1.08 * Math.Cos(3 * (angle + turn))
                    );
                if (graph.Around(beside).Count != 2)
                    continue;
                if (elements[beside] == AtomicNumber.Oxygen)
                    return ReadOverTurn(turn =>
                        -0.79 * Math.Cos(angle + turn)
                        - 0.05 * Math.Cos(2 * (angle + turn))
                        + 0.18 * Math.Cos(3 * (angle + turn))
                    );
                if (elements[beside] != AtomicNumber.Sulfur)
                    continue;
                if (
                    graph.Around(other).Count == 3
                    && graph
                        .Around(other)
                        .All(atom => elements[atom] == AtomicNumber.Carbon || elements[atom] == AtomicNumber.Nitrogen)
                )
                    return ReadOverTurn(turn =>
                        -0.45 * Math.Cos(angle + turn)
                        - 0.24 * Math.Cos(2 * (angle + turn))
                        + 0.33 * Math.Cos(3 * (angle + turn))
                    );
                if (
                    graph
                        .Around(other)
                        .Any(atom => elements[atom] == AtomicNumber.Chlorine || elements[atom] == AtomicNumber.Bromine)
                )
                    return ReadOverTurn(turn =>
                        -0.20 * Math.Cos(angle + turn)
                        - 0.50 * Math.Cos(2 * (angle + turn))
                        - 0.07 * Math.Cos(3 * (angle + turn))
                    );
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the five-ring sulfonamide's forms were shaped on, furan-2-sulfonamide's,
    /// 3-methylthiophene-2-sulfonamide's, 3-chlorothiophene-2-sulfonamide's and 1-methylpyrrole-2-sulfonamide's
    /// aryl–S bonds, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingSulfonamideFittedScans =>
        new()
        {
            {
                "furan-2-sulfonamide",
                [0, 1, 4, 8],
                [0.12, 0.00, 0.18, 0.82, 1.32, 1.38, 1.32, 1.38, 1.32, 0.82, 0.18, 0.00]
            },
            {
                "3-methylthiophene-2-sulfonamide",
                [7, 6, 5, 4],
                [0.32, 0.00, 0.10, 0.90, 1.21, 0.76, 0.57, 0.76, 1.21, 0.90, 0.10, 0.00]
            },
            {
                "3-chlorothiophene-2-sulfonamide",
                [7, 6, 5, 4],
                [0.00, 0.10, 0.73, 1.29, 0.80, 0.46, 0.53, 0.46, 0.80, 1.29, 0.73, 0.10]
            },
            {
                "1-methylpyrrole-2-sulfonamide",
                [7, 6, 5, 1],
                [4.84, 3.09, 1.51, 1.84, 2.32, 0.77, 0.00, 0.77, 2.32, 1.84, 1.51, 3.09]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of primary sulfonamides on a five-ring carbon beside a ring oxygen (5-methyl- and
    /// 5-bromofuran-2-, benzofuran-2-, 3-methylfuran-2-, 3-methylbenzofuran-2- and oxazole-5-sulfonamide), beside
    /// the ring's sulfur with a carbon substituent on the other side (3,5-dimethylthiophene-2-,
    /// 3-methylbenzothiophene-2- and 4-methylthiazole-5-sulfonamide) or a halogen there (3-bromothiophene-2-,
    /// 3,5-dichlorothiophene-2- and 3-chlorobenzothiophene-2-sulfonamide), or beside an N-alkyl ring nitrogen
    /// (1-methylindole-2- and 1-ethylpyrrole-2-sulfonamide). MMFF94 gives the bond no torsion terms. Held against
    /// relaxed scans made as the thienyl sulfonamides' are, the dihedral taken from the nitrogen to the ring's oxygen, sulfur or nitrogen:
    /// beside the oxygen the NH2 rests near the plane over it (the field's charges decide it; without them the rigid
    /// turn is flat within 0.2 kcal/mol), beside a methyl a twelfth of a turn from the sulfur, beside a bromine in the
    /// plane over the sulfur, beside the N-alkyl in the plane over the ring's CH. The aryl sulfonyl's and thienyl
    /// sulfonamide's readings, lowest with the nitrogen perpendicular to the ring or over the ring's CH, read −0.86
    /// to 0.10 against them. Thiophene-3- and furan-3-sulfonamide (relaxed spans 0.26 and 0.29 kcal/mol, under RT)
    /// are not of the class.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingSulfonamideScans =>
        new()
        {
            {
                "5-methylfuran-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [6, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.24, 0.42, 0.80, 1.52, 2.09, 2.04, 1.71, 1.58, 1.48, 0.89, 0.19, 0.00],
                [0.12, 0.00, 0.17, 0.80, 1.30, 1.35, 1.30, 1.35, 1.30, 0.80, 0.17, 0.00]
            },
            {
                "5-bromofuran-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [6, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.24, 0.00, 0.23, 1.00, 1.63, 1.75, 1.86, 2.18, 2.23, 1.62, 0.85, 0.44],
                [0.12, 0.00, 0.21, 0.90, 1.45, 1.51, 1.46, 1.51, 1.45, 0.90, 0.21, 0.00]
            },
            {
                "benzofuran-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [0, 1, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.22, 0.00, 0.19, 0.89, 1.48, 1.60, 1.73, 2.04, 2.07, 1.49, 0.75, 0.38],
                [0.11, 0.00, 0.18, 0.80, 1.32, 1.39, 1.35, 1.39, 1.32, 0.80, 0.18, 0.00]
            },
            {
                "3-methylfuran-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [7, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.58, 1.41, 1.60, 1.96, 2.81, 2.84, 1.90, 1.52, 1.53, 0.81, 0.00],
                [0.00, 0.03, 0.55, 1.03, 1.35, 1.75, 2.17, 1.75, 1.35, 1.03, 0.55, 0.03]
            },
            {
                "oxazole-5-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [0, 1, 4, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.07, 0.00, 0.18, 0.84, 1.42, 1.46, 1.36, 1.46, 1.42, 0.84, 0.18, 0.00],
                [0.09, 0.00, 0.17, 0.82, 1.39, 1.50, 1.46, 1.50, 1.39, 0.82, 0.17, 0.00]
            },
            {
                "3,5-dimethylthiophene-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [7, 6, 5, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.67, 0.38, 0.46, 1.41, 2.08, 1.58, 0.86, 0.98, 1.90, 1.57, 0.15, 0.00],
                [0.32, 0.00, 0.09, 0.89, 1.19, 0.74, 0.55, 0.74, 1.19, 0.89, 0.09, 0.00]
            },
            {
                "4-methylthiazole-5-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [7, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.63, 0.23, 0.20, 1.22, 1.93, 1.42, 0.78, 1.03, 1.85, 1.36, 0.03, 0.00],
                [0.36, 0.00, 0.03, 0.89, 1.32, 0.88, 0.62, 0.88, 1.32, 0.89, 0.03, 0.00]
            },
            {
                "3-bromothiophene-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [7, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.15, 0.01, 0.68, 1.29, 1.16, 0.90, 1.16, 0.26, 0.61, 1.33, 0.89, 0.00],
                [0.00, 0.15, 0.85, 1.39, 0.90, 0.71, 0.85, 0.71, 0.90, 1.39, 0.85, 0.15]
            },
            {
                "3-methylbenzofuran-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [4, 3, 2, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.81, 1.82, 1.65, 1.99, 3.27, 3.38, 1.96, 1.59, 1.93, 1.13, 0.02],
                [0.00, 0.04, 0.63, 1.05, 1.38, 1.80, 2.31, 1.80, 1.38, 1.05, 0.63, 0.04]
            },
            {
                "3,5-dichlorothiophene-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [7, 6, 5, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.33, 1.74, 2.26, 1.66, 0.98, 1.16, 0.98, 1.65, 2.26, 1.74, 0.33],
                [0.00, 0.09, 0.74, 1.34, 0.88, 0.53, 0.57, 0.53, 0.88, 1.34, 0.74, 0.09]
            },
            {
                "3-chlorobenzothiophene-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.43, 2.04, 2.41, 1.61, 1.03, 1.39, 1.03, 1.61, 2.41, 2.04, 0.43],
                [0.00, 0.16, 0.90, 1.41, 0.83, 0.55, 0.71, 0.55, 0.83, 1.41, 0.90, 0.16]
            },
            {
                "1-methylindole-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [4, 3, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.59, 9.61, 2.31, 2.97, 7.04, 3.81, 0.00, 0.85, 5.42, 6.74, 2.57, 4.65],
                [5.17, 3.00, 1.59, 1.88, 2.55, 0.65, 0.00, 0.65, 2.55, 1.88, 1.59, 3.00]
            },
            {
                "1-ethylpyrrole-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [8, 7, 6, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.09, 10.69, 2.36, 4.15, 10.15, 4.15, 0.00, 1.40, 7.95, 8.11, 2.75, 5.90],
                [5.60, 3.52, 1.62, 2.20, 2.87, 0.94, 0.00, 0.94, 2.87, 2.20, 1.62, 3.52]
            },
            {
                "3-methylbenzothiophene-2-sulfonamide",
                "five-ring sulfonamide aryl–S",
                [4, 3, 2, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.63, 0.00, 0.72, 2.44, 2.21, 1.17, 1.66, 2.37, 2.27, 1.63, 1.24, 0.84],
                [0.29, 0.00, 0.30, 1.02, 1.29, 0.82, 0.84, 0.82, 1.29, 1.02, 0.30, 0.00]
            },
        };
}
