using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for two carbons with single bonds only, one whose one heavy neighbour beyond the bond
    /// is an oxygen with no double bond and no neighbour with a double bond to an oxygen, the other whose two are a
    /// carbon with a double bond to an oxygen and a nitrogen with at most three neighbours and single bonds only whose
    /// other heavy neighbours are carbons with single bonds only: 0.859 cos θ + 0.519 cos 2θ + 0.94 cos 3θ from the
    /// oxygen to the nitrogen plus 0.276 cos φ + 1.18 cos 2φ from the oxygen to the carbonyl carbon, read from
    /// −2.2337858 to 2.14362, from the polynomials of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? OxymethylAminoStraight(StraightBond read) =>
        SerineSideChainStraight(read, count => count <= 3, (0.859, 0.519, 0.94, 0.276, 1.18), (-2.2337858, 2.14362));

    /// <summary>
    /// The serine side chain's formula read straight where the nitrogen's count of neighbours is one that
    /// <paramref name="takes"/> takes: the onefold, twofold and threefold weights from the oxygen to the nitrogen
    /// plus the onefold and twofold from the oxygen to the carbonyl carbon, read over the sum's
    /// <paramref name="range"/>. Null for any other bond.
    /// </summary>
    internal static double? SerineSideChainStraight(
        StraightBond read,
        Func<int, bool> takes,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    ) =>
        SerineSideChainStraight(
            read,
            (graph, nitrogen, far) =>
                !graph.Unsaturated(nitrogen)
                && takes(graph.Around(nitrogen).Count)
                && graph
                    .Around(nitrogen)
                    .Where(other => other != far && graph.Elements[other] != AtomicNumber.Hydrogen)
                    .All(graph.Alkyl),
            weights,
            range
        );

    /// <summary>
    /// The serine side chain's formula read straight where <paramref name="nitrogenFits" /> takes the nitrogen (given
    /// the graph, the nitrogen and the bond's carbon beside it), with the weights and range as above.
    /// </summary>
    private static double? SerineSideChainStraight(
        StraightBond read,
        Func<StraightGraph, int, int, bool> nitrogenFits,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        if (!graph.Alkyl(read.J) || !graph.Alkyl(read.K))
            return null;
        bool Carbonyl(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        List<int> HeavyAround(int atom, int from) =>
            [.. graph.Around(atom).Where(other => other != from && elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (
                atNear is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Unsaturated(oxygen)
                || HeavyAround(oxygen, near).Any(Carbonyl)
                || atFar is not [var a, var b]
            )
                continue;
            var (carbonyl, nitrogen) = Carbonyl(a) ? (a, b) : (b, a);
            if (
                !Carbonyl(carbonyl)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !nitrogenFits(graph, nitrogen, far)
            )
                continue;

            var cos = NormalsCosine(graph, oxygen, near, far, nitrogen);
            var cosPhi = NormalsCosine(graph, oxygen, near, far, carbonyl);
            return PairFormReading(cos, cosPhi, weights, range);
        }

        return null;
    }

    /// <summary>
    /// The sum of a form in the onefold, twofold and threefold polynomials of one dihedral's cosine and a form in the
    /// onefold and twofold ones of another's, read from 0 at the sum's least to 1 at its most.
    /// </summary>
    internal static double PairFormReading(
        double cos,
        double cosPhi,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range
    )
    {
        var first = weights.N1 * cos + weights.N2 * (2 * cos * cos - 1) + weights.N3 * (4 * cos * cos * cos - 3 * cos);
        var second = weights.C1 * cosPhi + weights.C2 * (2 * cosPhi * cosPhi - 1);
        return Math.Clamp((first + second - range.Least) / (range.Most - range.Least), 0, 1);
    }

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, 2-amino-3-methoxy-N-methylpropanamide: its CH2–CH bond's
    /// MMFF94 torsion terms span 3.4 kcal/mol, lowest with the oxygen anti to the amine's nitrogen and gauche to the
    /// carbonyl, highest eclipsing either; its other bonds against their torsion terms. Its CH3O–CH2 bond (0, 1,
    /// 2, 3) is left out: held beside the whole field, as an ether's, it reads r 0.84, the field ruled by the methyl
    /// meeting the atoms across in a rigid turn (1,812 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> OxymethylAminoFittedScans =>
        new()
        {
            {
                "2-amino-3-methoxy-N-methylpropanamide",
                [1, 2, 3, 4],
                [3.36, 3.09, 1.81, 1.45, 1.12, 0.00, 0.06, 2.16, 3.38, 1.85, 0.35, 1.53]
            },
            {
                "2-amino-3-methoxy-N-methylpropanamide",
                [2, 3, 5, 6],
                [1.17, 1.33, 2.42, 2.84, 2.28, 1.49, 0.70, 0.00, 0.24, 1.69, 2.80, 2.26]
            },
            {
                "2-amino-3-methoxy-N-methylpropanamide",
                [3, 5, 7, 8],
                [2.69, 11.35, 19.65, 19.79, 11.92, 2.55, 0.00, 7.75, 19.09, 22.19, 13.65, 3.37]
            },
        };

    /// <summary>
    /// The held-out bonds of O-alkyl and O-H serines whose nitrogen is a neutral amine's: amides, N-alkyl amides and
    /// methyl esters, the nitrogen free, N-methyl or N,N-dimethyl, each beside the reference its class's row names, as
    /// the other held-out scans. Before this form each CH2–CH bond read r 0.76 to 0.82 against its terms, which span
    /// 3.4 to 3.7 kcal/mol. Nothing was shaped on these molecules. Left out, as the reading does not follow them
    /// today: the CH3O–CH2 or O–CH2 bonds of O-methylserinamide (0, 1, 2, 3: r 0.50 against the whole field),
    /// 2-amino-3-ethoxy-N-methylpropanamide (1, 2, 3, 4: 0.57), 2-(methylamino)-3-methoxy-N-methylpropanamide (0, 1,
    /// 2, 3: 0.63), 2-amino-3-methoxy-N-ethylpropanamide (0, 1, 2, 3: 0.83) and
    /// 2-(dimethylamino)-3-methoxy-N-methylpropanamide (0, 1, 2, 3: 0.45), each ruled by the clash of the oxygen's
    /// carbon with the atoms across in a rigid turn (839 to 517,707 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OxymethylAminoScans =>
        new()
        {
            {
                "O-methylserinamide",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.36, 3.18, 1.94, 1.54, 1.16, 0.00, 0.05, 2.20, 3.50, 1.97, 0.39, 1.49],
                [13.34, 11.70, 8.25, 7.04, 4.95, 0.71, 0.00, 7.04, 10.76, 7.57, 5.60, 9.30]
            },
            {
                "O-methylserinamide",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [0.86, 0.00, 0.30, 1.83, 2.83, 2.23, 1.32, 1.58, 2.46, 2.71, 2.30, 1.72],
                [13.57, 5.15, 0.00, 1.39, 3.55, 4.23, 5.38, 9.86, 11.22, 12.20, 8.56, 11.68]
            },
            {
                "methyl-O-methylserinate",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.32, 3.09, 1.79, 1.42, 1.11, 0.00, 0.01, 2.09, 3.35, 1.87, 0.34, 1.48],
                [9.82, 4.11, 0.00, 1.76, 4.27, 3.69, 7.05, 20.50, 28.32, 16.22, 7.85, 8.92]
            },
            {
                "methyl-O-methylserinate",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [1.69, 0.70, 0.90, 2.12, 2.89, 2.26, 0.87, 0.00, 0.28, 1.41, 2.50, 2.64],
                [0.00, 0.54, 2.73, 3.40, 2.71, 2.49, 2.68, 2.50, 1.99, 2.50, 2.64, 1.43]
            },
            {
                "methyl-O-methylserinate",
                "ester C–O",
                [3, 5, 7, 8],
                [0.00, 2.41, 8.37, 12.87, 11.19, 4.65, 0.63, 3.97, 10.65, 13.03, 8.97, 2.87],
                [493.37, 254.30, 231.43, 18.23, 9.25, 3.26, 0.00, 3.52, 10.20, 13.76, 15.60, 64.38]
            },
            {
                "O-methylserine-N,N-dimethylamide",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.35, 3.08, 1.80, 1.44, 1.12, 0.00, 0.05, 2.14, 3.37, 1.85, 0.35, 1.51],
                [5.95, 2.53, 0.00, 2.93, 6.68, 6.06, 8.25, 21.40, 35.76, 22.95, 7.00, 4.26]
            },
            {
                "O-methylserine-N,N-dimethylamide",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [1.26, 1.52, 2.49, 2.77, 2.27, 1.59, 0.76, 0.00, 0.31, 1.81, 2.81, 2.21],
                [0.00, 20.31, 80.02, 239.11, 23.57, 310.31, 159.96, 531.87, 18.22, 3.93, 5.03, 0.59]
            },
            {
                "O-methylserine-N,N-dimethylamide",
                "amide C–N",
                [3, 5, 7, 8],
                [0.36, 2.00, 13.13, 22.45, 20.18, 8.72, 0.00, 2.67, 13.69, 22.22, 20.18, 9.49],
                [0.00, 1.35, 11.19, 18.44, 16.81, 9.39, 4.16, 8.82, 15.19, 18.69, 16.49, 7.30]
            },
            {
                "2-amino-3-ethoxy-N-methylpropanamide",
                "ether C–O",
                [0, 1, 2, 3],
                [1.20, 0.38, 0.00, 1.48, 2.54, 1.51, 0.61, 1.65, 2.49, 1.27, 0.00, 0.56],
                [14.89, 10.54, 4.83, 2.13, 3.12, 1.55, 0.00, 1.31, 2.37, 1.10, 2.50, 8.54]
            },
            {
                "2-amino-3-ethoxy-N-methylpropanamide",
                "oxymethyl amino CH2–CH",
                [2, 3, 4, 5],
                [3.37, 3.08, 1.80, 1.45, 1.12, 0.00, 0.07, 2.18, 3.38, 1.84, 0.36, 1.56],
                [3.92, 1.26, 0.00, 3.42, 6.42, 6.27, 10.38, 23.83, 28.73, 14.12, 3.32, 2.36]
            },
            {
                "2-amino-3-ethoxy-N-methylpropanamide",
                "carbonyl C–C",
                [3, 4, 6, 7],
                [1.17, 1.33, 2.42, 2.84, 2.28, 1.49, 0.70, 0.00, 0.24, 1.69, 2.80, 2.26],
                [0.13, 0.00, 6.68, 10.93, 11.99, 22.64, 23.83, 19.08, 11.40, 8.85, 7.24, 3.76]
            },
            {
                "2-amino-3-ethoxy-N-methylpropanamide",
                "amide C–N",
                [4, 6, 8, 9],
                [2.69, 11.35, 19.65, 19.78, 11.92, 2.55, 0.00, 7.75, 19.09, 22.19, 13.64, 3.37],
                [59.19, 44.26, 37.93, 26.22, 14.72, 3.44, 0.00, 9.11, 22.26, 26.22, 19.17, 20.12]
            },
            {
                "2-(methylamino)-3-methoxy-N-methylpropanamide",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.35, 3.45, 2.23, 1.72, 1.35, 0.17, 0.00, 2.07, 3.68, 2.40, 0.60, 1.39],
                [4.26, 8.44, 4.41, 2.90, 5.20, 5.83, 9.57, 20.78, 23.48, 11.49, 1.60, 0.00]
            },
            {
                "2-(methylamino)-3-methoxy-N-methylpropanamide",
                "amine C–N",
                [2, 3, 4, 5],
                [2.04, 0.91, 0.06, 1.68, 3.11, 1.68, 0.00, 1.10, 2.74, 1.95, 0.55, 1.19],
                [59.01, 69.32, 41.62, 104.87, 10712.47, 776.64, 2089.11, 18.27, 3.54, 0.00, 0.52, 16.96]
            },
            {
                "2-(methylamino)-3-methoxy-N-methylpropanamide",
                "carbonyl C–C",
                [2, 3, 6, 7],
                [1.08, 1.12, 2.35, 2.94, 2.25, 1.29, 0.58, 0.00, 0.15, 1.49, 2.71, 2.29],
                [2.48, 0.00, 3.16, 6.38, 5.33, 11.97, 30.59, 27.07, 14.50, 12.31, 11.49, 7.61]
            },
            {
                "2-(methylamino)-3-methoxy-N-methylpropanamide",
                "amide C–N",
                [3, 6, 8, 9],
                [2.74, 11.15, 19.39, 19.77, 12.18, 2.82, 0.00, 7.49, 18.83, 22.16, 13.84, 3.61],
                [93.78, 54.96, 43.81, 26.54, 14.85, 3.34, 0.00, 9.26, 22.50, 26.75, 20.63, 35.03]
            },
            {
                "2-amino-3-methoxy-N-ethylpropanamide",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.37, 3.08, 1.80, 1.44, 1.11, 0.00, 0.06, 2.16, 3.37, 1.84, 0.35, 1.54],
                [3.76, 1.15, 0.00, 3.42, 6.36, 6.47, 10.94, 24.16, 27.42, 13.24, 3.18, 2.37]
            },
            {
                "2-amino-3-methoxy-N-ethylpropanamide",
                "carbonyl C–C",
                [2, 3, 5, 6],
                [1.15, 1.28, 2.40, 2.86, 2.28, 1.45, 0.68, 0.00, 0.22, 1.65, 2.79, 2.27],
                [0.97, 0.00, 5.14, 10.53, 11.11, 21.87, 24.37, 20.41, 12.02, 9.19, 7.86, 4.65]
            },
            {
                "2-amino-3-methoxy-N-ethylpropanamide",
                "amide C–N",
                [3, 5, 7, 8],
                [1.70, 9.06, 20.05, 23.19, 15.71, 4.72, 0.00, 6.07, 17.90, 24.15, 18.19, 6.37],
                [107.99, 80.41, 54.48, 29.49, 19.04, 6.32, 0.00, 6.69, 20.33, 28.71, 36.72, 234.83]
            },
            {
                "2-amino-3-methoxy-N-ethylpropanamide",
                "amide N",
                [5, 7, 8, 9],
                [1.14, 0.61, 0.22, 0.24, 0.33, 0.50, 0.93, 1.13, 0.60, 0.00, 0.25, 0.99],
                [12.64, 9.54, 1.53, 0.09, 0.60, 0.48, 0.62, 1.25, 1.13, 0.00, 1.44, 10.30]
            },
            {
                "serinamide",
                "oxymethyl amino CH2–CH",
                [0, 1, 2, 3],
                [3.36, 3.10, 1.83, 1.47, 1.12, 0.00, 0.07, 2.18, 3.40, 1.86, 0.35, 1.52],
                [3.47, 0.99, 0.00, 3.53, 6.81, 7.08, 11.23, 24.05, 29.19, 15.29, 4.03, 2.28]
            },
            {
                "serinamide",
                "carbonyl C–C",
                [1, 2, 4, 5],
                [0.67, 0.00, 0.32, 1.80, 2.83, 2.20, 1.15, 1.40, 2.49, 2.84, 2.24, 1.46],
                [21.03, 16.53, 10.96, 8.66, 6.79, 3.32, 0.00, 0.51, 6.99, 10.32, 12.01, 20.50]
            },
            {
                "methyl-serinate",
                "oxymethyl amino CH2–CH",
                [0, 1, 2, 3],
                [3.32, 3.17, 1.89, 1.48, 1.17, 0.04, 0.00, 2.07, 3.43, 2.00, 0.38, 1.43],
                [3.76, 5.99, 5.95, 7.27, 7.44, 5.13, 7.29, 16.00, 14.99, 7.08, 1.21, 0.00]
            },
            {
                "methyl-serinate",
                "carbonyl C–C",
                [1, 2, 4, 5],
                [1.81, 0.92, 1.04, 2.20, 3.10, 2.54, 0.98, 0.00, 0.46, 1.74, 2.71, 2.69],
                [4.40, 3.11, 2.28, 2.46, 4.54, 6.23, 5.65, 2.29, 0.00, 1.60, 4.35, 5.37]
            },
            {
                "methyl-serinate",
                "ester C–O",
                [2, 4, 6, 7],
                [0.00, 2.87, 8.97, 13.03, 10.65, 3.96, 0.63, 4.65, 11.19, 12.87, 8.37, 2.41],
                [133.85, 23.24, 16.99, 14.12, 10.23, 3.47, 0.00, 3.48, 10.39, 48.06, 291.00, 138.77]
            },
            {
                "2-amino-3-hydroxy-N-methylpropanamide",
                "oxymethyl amino CH2–CH",
                [0, 1, 2, 3],
                [3.33, 3.26, 2.00, 1.56, 1.23, 0.09, 0.00, 2.06, 3.51, 2.13, 0.45, 1.42],
                [6.07, 4.50, 3.47, 6.27, 9.46, 9.66, 12.89, 23.03, 23.99, 8.00, 0.00, 1.68]
            },
            {
                "2-amino-3-hydroxy-N-methylpropanamide",
                "carbonyl C–C",
                [1, 2, 4, 5],
                [1.21, 1.42, 2.45, 2.81, 2.27, 1.54, 0.73, 0.00, 0.28, 1.75, 2.81, 2.24],
                [0.00, 0.56, 7.04, 11.04, 27.22, 94.29, 27.87, 21.21, 13.76, 11.19, 8.37, 3.59]
            },
            {
                "2-amino-3-hydroxy-N-methylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [3.01, 11.69, 19.10, 18.56, 10.75, 1.90, 0.00, 8.13, 19.08, 21.17, 12.17, 2.66],
                [49.06, 41.44, 37.10, 25.18, 13.83, 3.02, 0.00, 9.25, 21.98, 25.22, 18.12, 17.76]
            },
            {
                "2-(dimethylamino)-3-methoxy-N-methylpropanamide",
                "oxymethyl amino CH2–CH",
                [1, 2, 3, 4],
                [3.35, 3.41, 2.18, 1.69, 1.33, 0.16, 0.00, 2.07, 3.64, 2.34, 0.58, 1.41],
                [18.98, 23.08, 3.98, 0.00, 3.49, 4.85, 4.42, 9.44, 15.40, 13.20, 4.48, 4.45]
            },
            {
                "2-(dimethylamino)-3-methoxy-N-methylpropanamide",
                "amine C–N",
                [2, 3, 4, 5],
                [2.23, 0.68, 0.00, 2.19, 3.74, 1.99, 0.20, 1.28, 2.60, 1.52, 0.43, 1.54],
                [1886.26, 59.57, 2078.57, 331.01, 2006.48, 35.62, 0.00, 2.22, 8.36, 26.17, 761.95, 298.22]
            },
            {
                "2-(dimethylamino)-3-methoxy-N-methylpropanamide",
                "carbonyl C–C",
                [2, 3, 7, 8],
                [1.37, 1.77, 2.65, 2.82, 2.38, 1.75, 0.81, 0.00, 0.49, 2.09, 2.95, 2.21],
                [41.13, 306.68, 15.29, 0.00, 2.32, 12.49, 34.15, 52.73, 14.39, 8.98, 7.86, 8.92]
            },
            {
                "2-(dimethylamino)-3-methoxy-N-methylpropanamide",
                "amide C–N",
                [3, 7, 9, 10],
                [3.01, 2.91, 12.49, 21.28, 18.92, 7.92, 0.00, 2.17, 11.08, 18.71, 19.01, 11.52],
                [56.45, 24.10, 30.17, 27.16, 21.70, 9.05, 0.00, 3.33, 15.74, 30.38, 47.93, 51.57]
            },
        };
}
