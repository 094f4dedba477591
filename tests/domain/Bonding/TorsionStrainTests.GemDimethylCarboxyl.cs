using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond are two
    /// methyls and another carbon with single bonds only, against a carbon with a double bond to an oxygen whose other
    /// neighbour is an oxygen that holds another atom: from that other carbon to the double-bonded oxygen
    /// −0.07 cos θ + 0.20 cos 2θ − 0.29 cos 3θ + 0.35 cos 4θ, read from −0.5805628 to 0.91, from the polynomials of
    /// the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? GemDimethylCarboxylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, oxygen, onCarbon) in TertiaryAlkylCarboxyls(read))
        {
            var chains = onCarbon
                .Where(atom =>
                    graph.Around(atom).Any(next => next != carbon && elements[next] != AtomicNumber.Hydrogen)
                )
                .ToList();
            if (chains is not [var chain])
                continue;

            var cos = NormalsCosine(graph, chain, carbon, end, oxygen);
            var (cos2, cos3, cos4) = (
                2 * cos * cos - 1,
                4 * cos * cos * cos - 3 * cos,
                8 * cos * cos * cos * cos - 8 * cos * cos + 1
            );
            var value = -0.07 * cos + 0.20 * cos2 - 0.29 * cos3 + 0.35 * cos4;
            return Math.Clamp((value + 0.5805628) / (0.91 + 0.5805628), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// Each way round the bond that a carbon with single bonds only, whose three heavy neighbours beyond are carbons
    /// with single bonds only, turns against a carbon with a double bond to an oxygen whose other neighbour is an
    /// oxygen that holds another atom, as an acid's or an ester's.
    /// </summary>
    private static IEnumerable<(int Carbon, int End, int Oxygen, IReadOnlyList<int> OnCarbon)> TertiaryAlkylCarboxyls(
        StraightBond read
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (
                !graph.Alkyl(carbon)
                || elements[end] != AtomicNumber.Carbon
                || oxygen < 0
                || onCarbon.Count != 3
                || !onCarbon.All(graph.Alkyl)
                || across.Count != 2
                || !across.Contains(oxygen)
            )
                continue;
            var other = across.Single(atom => atom != oxygen);
            if (elements[other] != AtomicNumber.Oxygen || !graph.Around(other).Any(atom => atom != end))
                continue;
            yield return (carbon, end, oxygen, onCarbon);
        }
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the form was shaped on, methyl 2,2-dimethylbutanoate and
    /// 2,2-dimethylbutanoic acid: their C–C(=O) bonds against relaxed scans made as the held-out ones below, the CH2–C
    /// and the ester's C(=O)–O bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> GemDimethylCarboxylFittedScans =>
        new()
        {
            {
                "methyl-2,2-dimethylbutanoate",
                [1, 2, 5, 6],
                [0.69, 0.39, 0.52, 0.63, 0.00, 0.38, 1.56, 0.38, 0.00, 0.63, 0.52, 0.39]
            },
            {
                "methyl-2,2-dimethylbutanoate",
                [0, 1, 2, 3],
                [1.42, 1.01, 0.38, 1.04, 1.41, 0.35, 0.04, 1.86, 3.16, 1.77, 0.00, 0.39]
            },
            {
                "methyl-2,2-dimethylbutanoate",
                [2, 5, 7, 8],
                [0.00, 2.67, 8.71, 12.99, 10.91, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62]
            },
            {
                "2,2-dimethylbutanoic-acid",
                [1, 2, 5, 6],
                [0.57, 0.26, 0.40, 0.49, 0.00, 0.30, 1.35, 0.30, 0.00, 0.49, 0.40, 0.26]
            },
            {
                "2,2-dimethylbutanoic-acid",
                [0, 1, 2, 3],
                [1.42, 0.36, 0.00, 1.80, 3.18, 1.86, 0.04, 0.36, 1.42, 1.05, 0.41, 1.04]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon that carries two methyls and a chain to an acid's or an ester's carbonyl
    /// carbon: gemfibrozil's, simvastatin's side chain's as cyclohexyl 2,2-dimethylbutanoate's, and those of
    /// 2,2-dimethylpentanoic and 2,2-dimethylhexanoic acid and of the ethyl and isopropyl 2,2-dimethylbutanoates. The
    /// torsion terms about these bonds span 0.38 to 0.41 kcal/mol, less than RT, and put every carbon away from the
    /// carbonyl's oxygen, while a rigid turn's whole field (8 to 16 kcal/mol here) is ruled by the chain's far end
    /// meeting the oxygens, which the molecule takes away by turning the chain. So these are held against relaxed
    /// scans (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the build
    /// and eight embedded conformers, then swept both ways from each point's minimum to its neighbours until nothing
    /// falls, each point the lower of the angle and its mirror, the molecules being their own mirror images and the
    /// dihedral ending on the chain, which the mirror keeps): a methyl rests eclipsing the carbonyl's oxygen, the
    /// chain 0.5 to 1.0 kcal/mol higher there, and the bond tops at 1.1 to 1.8 with the chain eclipsing the other
    /// oxygen. The reading before, the tertiary alkyl term with each carbon eclipsing the oxygen alike, read 0.55 to
    /// 0.61 against them. A chain with an aryl ring or an oxygen near the bond, as methyl
    /// 2,2-dimethyl-3-phenylpropanoate's or methyl 2,2-dimethyl-4-phenoxybutanoate's, folds onto the ester in these
    /// scans and is not held here (the form reads 0.44 and 0.59 against them).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> GemDimethylCarboxylScans =>
        new()
        {
            {
                "gemfibrozil",
                "gem-dimethyl carboxyl",
                [10, 11, 14, 15],
                [0.39, 0.23, 0.03, 0.21, 0.41, 0.25, 0.05, 0.22, 0.40, 0.21, 0.00, 0.18],
                [1.40, 0.72, 1.12, 1.21, 5.24, 11.32, 4.36, 0.23, 0.00, 1.61, 3.67, 4.06],
                [0.50, 0.00, 0.56, 0.47, 0.06, 0.24, 1.12, 0.24, 0.06, 0.47, 0.56, 0.00]
            },
            {
                "2,2-dimethylpentanoic-acid",
                "gem-dimethyl carboxyl",
                [2, 3, 6, 7],
                [0.39, 0.19, 0.00, 0.19, 0.39, 0.23, 0.05, 0.23, 0.41, 0.22, 0.03, 0.21],
                [1.59, 4.08, 3.28, 1.18, 0.00, 0.78, 5.48, 12.24, 5.19, 1.25, 1.24, 0.87],
                [0.58, 0.25, 0.40, 0.52, 0.00, 0.29, 1.34, 0.29, 0.00, 0.52, 0.40, 0.25]
            },
            {
                "cyclohexyl-2,2-dimethylbutanoate",
                "gem-dimethyl carboxyl",
                [1, 2, 5, 6],
                [0.39, 0.19, 0.00, 0.19, 0.39, 0.23, 0.05, 0.23, 0.41, 0.22, 0.03, 0.21],
                [2.05, 5.13, 4.15, 1.58, 0.00, 0.88, 7.07, 15.54, 5.78, 1.38, 1.54, 1.16],
                [0.95, 0.66, 0.71, 0.77, 0.00, 0.58, 1.77, 0.58, 0.00, 0.77, 0.71, 0.66]
            },
            {
                "2,2-dimethylhexanoic-acid",
                "gem-dimethyl carboxyl",
                [3, 4, 7, 8],
                [0.39, 0.19, 0.00, 0.19, 0.39, 0.23, 0.05, 0.23, 0.41, 0.22, 0.03, 0.21],
                [1.61, 4.12, 3.30, 1.18, 0.00, 0.78, 5.51, 12.39, 5.26, 1.26, 1.24, 0.87],
                [0.57, 0.25, 0.40, 0.52, 0.00, 0.29, 1.33, 0.29, 0.00, 0.52, 0.40, 0.25]
            },
            {
                "ethyl-2,2-dimethylbutanoate",
                "gem-dimethyl carboxyl",
                [8, 5, 3, 4],
                [0.39, 0.25, 0.00, 0.13, 0.39, 0.28, 0.04, 0.16, 0.41, 0.30, 0.05, 0.16],
                [1.00, 4.21, 4.17, 1.80, 0.06, 1.13, 4.93, 9.90, 4.03, 1.23, 0.74, 0.00],
                [0.71, 0.41, 0.53, 0.64, 0.00, 0.36, 1.52, 0.36, 0.00, 0.64, 0.53, 0.41]
            },
            {
                "isopropyl-2,2-dimethylbutanoate",
                "gem-dimethyl carboxyl",
                [1, 2, 5, 6],
                [0.38, 0.20, 0.00, 0.18, 0.39, 0.23, 0.05, 0.22, 0.40, 0.22, 0.03, 0.20],
                [2.16, 5.24, 4.15, 1.51, 0.00, 1.11, 7.25, 15.74, 5.99, 1.51, 1.74, 1.29],
                [0.80, 0.51, 0.55, 0.68, 0.00, 0.40, 1.59, 0.40, 0.00, 0.68, 0.55, 0.51]
            },
        };

    /// <summary>The other bonds of the held-out molecules above, each against the reference its class takes.</summary>
    public static TheoryData<string, string, int[], double[], double[]> GemDimethylCarboxylOtherScans =>
        new()
        {
            {
                "gemfibrozil",
                "C–C",
                [7, 8, 9, 10],
                [2.52, 1.22, 0.01, 1.55, 2.97, 1.48, 0.03, 1.48, 2.97, 1.57, 0.00, 1.19],
                [6.74, 4.31, 0.46, 2.11, 4.33, 2.24, 0.00, 2.06, 4.15, 1.92, 0.04, 3.48]
            },
            {
                "gemfibrozil",
                "C–C",
                [8, 9, 10, 11],
                [1.85, 0.75, 0.00, 1.76, 3.10, 1.57, 0.16, 1.61, 3.08, 1.70, 0.01, 0.81],
                [105.84, 52.73, 71.91, 5.23, 4.06, 2.65, 0.00, 1.53, 3.76, 5.10, 11.11, 20.88]
            },
            {
                "gemfibrozil",
                "C–C",
                [9, 10, 11, 12],
                [1.41, 1.01, 0.38, 1.02, 1.40, 0.35, 0.02, 1.83, 3.16, 1.79, 0.00, 0.36],
                [7.17, 4.82, 2.50, 5.19, 8.34, 5.37, 8.75, 14.97, 19.61, 5.55, 0.00, 3.34]
            },
            {
                "2,2-dimethylpentanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.82, 0.01, 1.70, 3.09, 1.62, 0.17, 1.58, 3.10, 1.75, 0.00, 0.77],
                [111.83, 22.32, 11.54, 4.67, 4.03, 1.72, 0.00, 2.63, 4.03, 4.94, 70.45, 54.32]
            },
            {
                "2,2-dimethylpentanoic-acid",
                "C–C",
                [1, 2, 3, 4],
                [1.41, 0.37, 0.00, 1.79, 3.15, 1.84, 0.03, 0.35, 1.40, 1.02, 0.38, 1.01],
                [6.78, 3.06, 0.00, 4.63, 15.00, 11.70, 7.01, 5.18, 8.05, 4.91, 2.34, 4.53]
            },
            {
                "cyclohexyl-2,2-dimethylbutanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.41, 1.00, 0.37, 1.02, 1.40, 0.33, 0.01, 1.83, 3.15, 1.78, 0.00, 0.37],
                [7.68, 4.83, 2.37, 4.56, 6.79, 3.12, 0.00, 4.71, 16.24, 12.71, 7.65, 4.88]
            },
            {
                "cyclohexyl-2,2-dimethylbutanoate",
                "ester C–O",
                [2, 5, 7, 8],
                [0.00, 2.59, 8.61, 12.96, 11.00, 4.39, 0.63, 4.24, 10.88, 13.00, 8.75, 2.70],
                [1200.48, 939.17, 359.97, 35.09, 12.71, 3.66, 0.00, 3.29, 19.74, 1262.14, 1027.28, 2933.27]
            },
            {
                "cyclohexyl-2,2-dimethylbutanoate",
                "ester O",
                [5, 7, 8, 9],
                [0.63, 0.24, 0.00, 0.25, 0.61, 0.70, 0.83, 1.22, 1.45, 1.20, 0.85, 0.75],
                [51.81, 57.82, 11.37, 42.91, 40.34, 26.90, 3.72, 0.00, 1.12, 0.33, 5.45, 39.22]
            },
            {
                "2,2-dimethylhexanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.10, 1.61, 0.19, 1.62, 3.09, 1.71, 0.00, 0.82],
                [12.25, 6.94, 2.14, 2.35, 4.22, 2.09, 0.00, 2.15, 4.15, 2.22, 2.77, 7.89]
            },
            {
                "2,2-dimethylhexanoic-acid",
                "C–C",
                [1, 2, 3, 4],
                [1.87, 0.82, 0.01, 1.70, 3.09, 1.61, 0.17, 1.58, 3.10, 1.75, 0.00, 0.76],
                [125.50, 23.67, 12.44, 4.81, 4.02, 1.71, 0.00, 2.65, 4.01, 5.06, 77.54, 58.11]
            },
            {
                "2,2-dimethylhexanoic-acid",
                "C–C",
                [2, 3, 4, 5],
                [1.41, 0.37, 0.00, 1.79, 3.16, 1.84, 0.03, 0.35, 1.40, 1.02, 0.38, 1.01],
                [6.82, 3.08, 0.00, 4.66, 15.19, 11.79, 7.12, 5.24, 8.10, 4.94, 2.38, 4.57]
            },
            {
                "ethyl-2,2-dimethylbutanoate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.58, 0.69, 0.87, 1.26, 1.43, 1.16, 0.85, 0.74, 0.55, 0.17],
                [37.67, 37.16, 4.94, 1.14, 2.46, 1.15, 0.04, 0.66, 1.08, 0.00, 4.31, 29.51]
            },
            {
                "ethyl-2,2-dimethylbutanoate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.05, 10.70, 13.01, 8.94, 2.87, 0.00, 2.41, 8.39, 12.89, 11.14, 4.57],
                [0.00, 3.31, 9.89, 19.26, 149.44, 2712.41, 1532.35, 7613.92, 391.75, 635.17, 27.96, 3.64]
            },
            {
                "ethyl-2,2-dimethylbutanoate",
                "C–C",
                [3, 5, 8, 9],
                [3.20, 1.63, 0.00, 0.56, 1.51, 0.98, 0.47, 1.19, 1.40, 0.27, 0.17, 2.12],
                [21.05, 14.15, 4.57, 5.01, 8.48, 4.36, 2.51, 5.62, 7.29, 2.19, 0.00, 11.98]
            },
            {
                "isopropyl-2,2-dimethylbutanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.42, 0.38, 0.00, 1.78, 3.16, 1.86, 0.04, 0.35, 1.41, 1.04, 0.39, 1.01],
                [6.79, 3.24, 0.00, 4.92, 15.60, 12.95, 7.35, 4.91, 7.69, 4.95, 2.38, 4.49]
            },
            {
                "isopropyl-2,2-dimethylbutanoate",
                "ester C–O",
                [2, 5, 7, 8],
                [0.00, 2.63, 8.66, 12.97, 10.96, 4.33, 0.63, 4.29, 10.93, 12.98, 8.70, 2.66],
                [5157.58, 685.42, 8547.62, 444.44, 119.43, 7.34, 0.00, 3.80, 10.53, 22.43, 503.04, 200.75]
            },
            {
                "isopropyl-2,2-dimethylbutanoate",
                "ester O",
                [5, 7, 8, 9],
                [0.61, 0.26, 0.00, 0.23, 0.63, 0.75, 0.85, 1.20, 1.46, 1.22, 0.83, 0.70],
                [37.30, 37.33, 10.73, 45.13, 48.99, 46.18, 6.38, 0.46, 1.12, 0.00, 3.64, 28.77]
            },
        };
}
