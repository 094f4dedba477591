using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur with two neighbours and single bonds only whose other neighbour is a
    /// carbon with single bonds only, against a carbon with single bonds only whose two heavy neighbours beyond the
    /// bond are a carbon with single bonds only and one of these, with the sum of its form and the other's at their
    /// dihedrals to the sulfur's other carbon: a carbon with a plain double bond to a carbon, no aryl ring's, or to an
    /// oxygen bonded to nothing else whose other neighbour is neither a carbon, an oxygen nor a nitrogen with three
    /// heavy neighbours, 1.004 cos θ + 1.232 cos 2θ + 0.744 cos 3θ and 0.626 cos θ + 0.715 cos 2θ + 0.744 cos 3θ; such
    /// a carbonyl's carbon, no carboxylate's, whose other neighbour is a carbon or an oxygen, −0.288 cos θ + 0.952 cos
    /// 2θ + 0.726 cos 3θ and −0.049 cos θ + 0.790 cos 2θ + 0.726 cos 3θ; such a carbonyl's carbon whose other neighbour
    /// is such a nitrogen, −1.329 cos θ + 0.524 cos 2θ + 0.722 cos 3θ and −1.679 cos θ + 1.394 cos 2θ + 0.722 cos 3θ;
    /// an aryl ring's carbon, 0.339 cos θ + 0.637 cos 2θ + 0.682 cos 3θ and 0.878 cos θ + 0.551 cos 2θ + 0.682 cos 3θ;
    /// or a carbonyl's carbon of the first kind beside an aryl ring's carbon, 1.229 cos θ + 0.562 cos 2θ + 0.768 cos 3θ
    /// and 0.629 cos θ + 0.589 cos 2θ + 0.768 cos 3θ; read from its least to its most as the bond turns. Null for any
    /// other bond.
    /// </summary>
    internal static double? PlanarMethineSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, sulfur, onMethine, onSulfur) in read.BothWays)
            if (
                PlainThioetherSulfur(graph, sulfur)
                && onSulfur is [var beyond]
                && graph.Alkyl(beyond)
                && MethineWeights(graph, methine, onMethine) is var ((first, own), (second, other))
            )
                return ReadPairsOverTurn([
                    (AngleAcross(graph, first, methine, sulfur, beyond), own),
                    (AngleAcross(graph, second, methine, sulfur, beyond), other),
                ]);

        return null;
    }

    /// <summary>A sulfur with two neighbours and single bonds only.</summary>
    private static bool PlainThioetherSulfur(StraightGraph graph, int sulfur) =>
        graph.Elements[sulfur] == AtomicNumber.Sulfur
        && graph.Around(sulfur).Count == 2
        && graph.BondsOf(sulfur).All(bond => bond.Type == BondType.Single && !bond.Aromatic);

    /// <summary>
    /// A carbon with single bonds only whose two heavy neighbours beyond its bond to the sulfur are a carbon with
    /// single bonds only and one of the kinds the formula above names, or a carbonyl's carbon whose other neighbour is
    /// neither a carbon nor an oxygen and an aryl ring's carbon: each with its weights; else null.
    /// </summary>
    private static ((int, double[]), (int, double[]))? MethineWeights(
        StraightGraph graph,
        int methine,
        List<int> onMethine
    )
    {
        var elements = graph.Elements;
        if (!graph.Alkyl(methine) || onMethine is not [var first, var second])
            return null;
        bool Acyl(int atom)
        {
            var oxygen = graph.DoubleOxygen(atom);
            return graph
                .Around(atom)
                .Any(next =>
                    next != methine
                    && next != oxygen
                    && (elements[next] == AtomicNumber.Carbon || elements[next] == AtomicNumber.Oxygen)
                );
        }

        bool TertiaryAmide(int atom) =>
            graph
                .Around(atom)
                .Any(next =>
                    elements[next] == AtomicNumber.Nitrogen
                    && graph.Around(next) is { Count: 3 } around
                    && around.All(beyond => elements[beyond] != AtomicNumber.Hydrogen)
                );

        (double[] Own, double[] Carbon)? Forms(int atom) =>
            graph.ArylCarbon(atom) ? ([0.339, 0.637, 0.682], [0.878, 0.551, 0.682])
            : graph.Carbonyl(atom) && !graph.Carboxylate(atom)
                ? TertiaryAmide(atom) ? ([-1.329, 0.524, 0.722], [-1.679, 1.394, 0.722])
                    : Acyl(atom) ? ([-0.288, 0.952, 0.726], [-0.049, 0.790, 0.726])
                    : ([1.004, 1.232, 0.744], [0.626, 0.715, 0.744])
            : graph.AlkeneCarbon(atom) ? ([1.004, 1.232, 0.744], [0.626, 0.715, 0.744])
            : null;

        foreach (var (one, other) in new[] { (first, second), (second, first) })
        {
            if (graph.Alkyl(other) && Forms(one) is var (own, alkyl))
                return ((one, own), (other, alkyl));
            if (
                graph.ArylCarbon(other)
                && graph.Carbonyl(one)
                && !graph.Carboxylate(one)
                && !Acyl(one)
                && !TertiaryAmide(one)
            )
                return ((one, [1.229, 0.562, 0.768]), (other, [0.629, 0.589, 0.768]));
        }

        return null;
    }

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// carbon with single bonds only, against a sulfur as above whose other neighbour is a CH that the formula above
    /// gives weights: 1.451 cos θ + 0.808 cos 2θ + 1.044 cos 3θ from that carbon to the CH, read from its least to its
    /// most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? MethineSulfideMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, sulfur, onMethylene, onSulfur) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || onMethylene is not [var carbon]
                || !graph.Alkyl(carbon)
                || !PlainThioetherSulfur(graph, sulfur)
                || onSulfur is not [var methine]
            )
                continue;
            List<int> beyond =
            [
                .. graph.Around(methine).Where(atom => atom != sulfur && elements[atom] != AtomicNumber.Hydrogen),
            ];
            if (MethineWeights(graph, methine, beyond) is null)
                continue;
            var angle = AngleAcross(graph, carbon, methylene, sulfur, methine);
            return ReadOverTurn(turn =>
                1.451 * Math.Cos(angle + turn)
                + 0.808 * Math.Cos(2 * (angle + turn))
                + 1.044 * Math.Cos(3 * (angle + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms were shaped on, but-3-en-2-yl methyl sulfide, methyl
    /// 2-(methylthio)propanoate and 3-(methylthio)butan-2-one for an ester's, an acid's or a ketone's carbonyl,
    /// N,N-dimethyl-2-(methylthio)propanamide for a tertiary amide, 1-phenylethyl methyl
    /// sulfide for an aryl ring, 2-methylthio-2-(4-methylphenyl)acetamide for an amide's carbonyl
    /// beside an aryl ring, and methyl 2-(ethylthio)propanoate and 2-ethylthio-2-phenylacetamide for an ethyl's S–CH2
    /// bond beside such a CH: their S–CH2 and CH–S bonds against relaxed scans made as the held-out ones below, their
    /// other bonds against the torsion terms about each.
    /// about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> PlanarMethineSulfideFittedScans =>
        new()
        {
            {
                "but-3-en-2-yl-methyl-sulfide",
                [1, 2, 4, 5],
                [4.64, 2.63, 0.09, 0.31, 1.28, 0.37, 0.32, 2.29, 3.42, 0.90, 0.00, 2.49]
            },
            {
                "but-3-en-2-yl-methyl-sulfide",
                [0, 1, 2, 3],
                [0.00, 1.39, 3.24, 2.77, 1.88, 2.81, 3.46, 1.89, 0.63, 1.88, 2.95, 1.43]
            },
            {
                "methyl-2-(methylthio)propanoate",
                [2, 4, 6, 7],
                [3.70, 2.67, 0.93, 1.80, 2.67, 1.93, 1.92, 3.63, 4.24, 1.54, 0.00, 1.43]
            },
            {
                "methyl-2-(methylthio)propanoate",
                [0, 1, 2, 3],
                [0.63, 4.47, 11.07, 12.93, 8.50, 2.50, 0.00, 2.79, 8.85, 13.01, 10.80, 4.15]
            },
            {
                "methyl-2-(methylthio)propanoate",
                [3, 2, 4, 5],
                [1.68, 0.71, 0.98, 2.24, 3.00, 2.32, 0.87, 0.00, 0.35, 1.54, 2.62, 2.68]
            },
            {
                "3-(methylthio)butan-2-one",
                [1, 3, 5, 6],
                [5.24, 2.03, 0.00, 1.51, 4.24, 3.77, 2.16, 2.42, 3.40, 2.08, 1.22, 3.58]
            },
            {
                "3-(methylthio)butan-2-one",
                [2, 1, 3, 4],
                [0.71, 1.60, 2.24, 1.49, 0.21, 0.00, 0.90, 1.75, 2.04, 1.99, 1.53, 0.81]
            },
            {
                "1-phenylethyl-methyl-sulfide",
                [0, 1, 2, 3],
                [4.08, 2.63, 0.77, 1.15, 3.76, 2.50, 0.00, 0.67, 2.06, 1.42, 1.17, 2.82]
            },
            {
                "1-phenylethyl-methyl-sulfide",
                [0, 1, 4, 5],
                [0.00, 0.02, 0.71, 1.36, 1.32, 0.64, 0.00, 0.03, 0.70, 1.35, 1.32, 0.65]
            },
            {
                "methyl-2-(ethylthio)propanoate",
                [2, 4, 6, 7],
                [3.72, 1.40, 0.00, 1.53, 4.30, 3.67, 1.60, 1.65, 2.09, 1.62, 0.62, 2.47]
            },
            {
                "methyl-2-(ethylthio)propanoate",
                [4, 6, 7, 8],
                [5.10, 3.79, 1.59, 1.64, 1.44, 0.71, 0.00, 0.78, 1.30, 1.08, 0.67, 2.58]
            },
            {
                "methyl-2-(ethylthio)propanoate",
                [0, 1, 2, 3],
                [0.63, 4.23, 10.87, 13.00, 8.77, 2.72, 0.00, 2.57, 8.59, 12.96, 11.01, 4.39]
            },
            {
                "methyl-2-(ethylthio)propanoate",
                [3, 2, 4, 5],
                [1.74, 2.65, 2.53, 1.47, 0.31, 0.00, 0.92, 2.35, 2.92, 2.09, 0.91, 0.78]
            },
            {
                "2-ethylthio-2-phenylacetamide",
                [0, 1, 2, 3],
                [5.28, 3.34, 1.23, 0.95, 1.33, 1.14, 0.05, 0.62, 1.62, 0.45, 0.00, 2.99]
            },
            {
                "2-ethylthio-2-phenylacetamide",
                [1, 2, 3, 4],
                [5.32, 3.12, 1.15, 1.37, 1.77, 0.71, 0.00, 3.02, 4.22, 1.99, 1.14, 3.26]
            },
            {
                "2-ethylthio-2-phenylacetamide",
                [2, 3, 4, 6],
                [0.34, 0.78, 0.98, 0.91, 0.47, 0.00, 0.36, 1.61, 2.47, 1.92, 0.67, 0.07]
            },
            {
                "2-ethylthio-2-phenylacetamide",
                [2, 3, 7, 8],
                [0.23, 0.00, 0.30, 0.77, 0.89, 0.60, 0.24, 0.11, 0.29, 0.65, 0.90, 0.71]
            },
            {
                "2-methylthio-2-(4-methylphenyl)acetamide",
                [0, 1, 2, 3],
                [4.89, 2.98, 0.88, 1.72, 3.86, 2.65, 0.00, 0.50, 1.97, 1.43, 0.98, 2.74]
            },
            {
                "2-methylthio-2-(4-methylphenyl)acetamide",
                [1, 2, 3, 5],
                [0.30, 0.00, 0.70, 1.99, 2.41, 1.49, 0.35, 0.09, 0.47, 0.82, 0.96, 0.81]
            },
            {
                "2-methylthio-2-(4-methylphenyl)acetamide",
                [1, 2, 6, 7],
                [0.18, 0.60, 0.84, 0.66, 0.25, 0.01, 0.18, 0.59, 0.84, 0.67, 0.25, 0.00]
            },
            {
                "N,N-dimethyl-2-(methylthio)propanamide",
                [3, 5, 7, 8],
                [4.52, 1.28, 0.00, 2.14, 5.11, 4.49, 2.82, 3.09, 5.77, 5.53, 3.94, 5.16]
            },
            {
                "N,N-dimethyl-2-(methylthio)propanamide",
                [0, 1, 3, 4],
                [0.00, 8.38, 20.09, 23.00, 14.04, 2.58, 0.28, 9.10, 20.13, 22.76, 14.51, 3.23]
            },
            {
                "N,N-dimethyl-2-(methylthio)propanamide",
                [4, 3, 5, 6],
                [1.21, 2.22, 2.75, 1.69, 0.25, 0.00, 0.72, 1.49, 2.23, 2.77, 2.43, 1.41]
            },
        };

    /// <summary>
    /// The held-out CH–S bonds of thioethers whose CH carries a carbonyl's or an alkene's carbon or an aryl ring and a
    /// methyl or an ethyl: methyl 2-(isopropylthio)propanoate, 3-(isopropylthio)but-1-ene, 2-(isopropylthio)-N-methylpropanamide,
    /// but-3-en-2-yl ethyl sulfide, 2-(methylthio)propanal, 2-(ethylthio)-N-methylpropanamide, ethyl
    /// 2-(methylthio)propanoate, 3-(ethylthio)butan-2-one, methyl 2-(methylthio)butanoate,
    /// 2-(methylthio)propanoic acid, 2-methylthiopropanamide, 1-(4-methylphenyl)ethyl, 1-phenylpropyl and
    /// 1-(4-chlorophenyl)ethyl methyl sulfide, from the planar or the CH's carbon to the sulfur's other carbon.
    /// A rigid turn drives the CH's groups into the sulfur's other carbon and its substituents, far from the bond (the
    /// whole field tops at 11 to 1,055 kcal/mol here), which a molecule takes away by opening its angles and turning
    /// the sulfur's other bond; the torsion terms about the bond alone span 2.8 to 2.9 kcal/mol and are a threefold
    /// rotor's. So they are held against relaxed scans with RDKit's MMFF94 (2022.09, Debian's python3-rdkit): each 30°
    /// point minimised with the dihedral held by a torsion constraint, from the record and 48 embedded conformers that
    /// keep the record's arrangement about the CH, then swept both ways from each point's minimum to its neighbours,
    /// the lowest kept; the molecules are not their own mirror images. The sulfur's carbon rests gauche to the planar
    /// carbon, or beside an ester's, an acid's or a ketone's as low anti to the CH's carbon, or beside an aryl ring
    /// gauche to it and anti to the CH's carbon, and is highest where one
    /// of the CH's carbons eclipses it (3.9 to 7.2 kcal/mol); the terms that read them before followed them at r 0.64
    /// to 0.82. Also the CH–S bonds of two tertiary amides, 1-[2-(methylthio)propanoyl]pyrrolidine and
    /// N,N-diethyl-2-(methylthio)propanamide (r 0.61 before), with the latter's N–CH2 bonds against their relaxed
    /// scans, as the other N,N-dialkyl amides' are held,
    /// 1-phenylethyl ethyl sulfide, N-methyl-2-methylthio-2-phenylacetamide, 2-methylthio-2-phenylacetamide and
    /// 2-methylthio-2-(pyridin-3-yl)acetamide, the last three with an amide's carbonyl beside the ring (r 0.55 to 0.78
    /// before); and the ethyls' S–CH2 bonds of but-3-en-2-yl ethyl sulfide, 2-(ethylthio)-N-methylpropanamide,
    /// 3-(ethylthio)butan-2-one and 1-phenylethyl ethyl sulfide, which a rigid turn drives into the CH's groups (their
    /// whole fields top at 41 to 213 kcal/mol), against their relaxed scans made so, as the ethyl's bond of allyl
    /// ethyl sulfide is held: the ether term read them at r 0.73 to 0.88. The 2-pyridyl acetamide's CH–S bond, which
    /// the reading before followed at r 0.905 beside its relaxed scan, now 0.919, is not among them, nor the CH–S bond
    /// of methyl 2-methylthio-2-phenylacetate, an ester beside the ring, which keeps the reading it had (0.906).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PlanarMethineSulfideScans =>
        new()
        {
            {
                "methyl-2-(isopropylthio)propanoate",
                "thioether CH–S",
                [2, 4, 6, 7],
                [1.87, 0.95, 0.00, 0.35, 0.96, 0.68, 0.66, 1.91, 2.89, 2.25, 1.33, 1.57],
                [35.47, 248.84, 137.32, 10.00, 42.60, 37.75, 65.99, 6.63, 2.59, 1.58, 0.00, 13.42],
                [4.31, 1.75, 0.00, 1.79, 4.63, 3.25, 1.11, 0.96, 1.36, 0.93, 0.04, 1.97]
            },
            {
                "3-(isopropylthio)but-1-ene",
                "thioether CH–S",
                [1, 2, 4, 5],
                [1.84, 1.04, 0.00, 0.21, 0.86, 0.64, 0.50, 1.64, 2.78, 2.32, 1.34, 1.46],
                [22.20, 9.18, 23.53, 18.09, 29.04, 10.06, 3.76, 0.00, 1.03, 4.77, 32.49, 23.28],
                [6.04, 3.36, 0.79, 1.87, 4.41, 2.65, 0.33, 0.20, 0.75, 0.15, 0.00, 3.05]
            },
            {
                "2-(isopropylthio)-N-methylpropanamide",
                "thioether CH–S",
                [2, 4, 6, 7],
                [1.87, 0.97, 0.00, 0.33, 0.94, 0.67, 0.63, 1.86, 2.88, 2.27, 1.33, 1.55],
                [93.15, 335.93, 1054.56, 302.73, 39.55, 39.95, 44.81, 6.55, 1.87, 0.92, 0.00, 7.67],
                [7.18, 2.86, 0.00, 1.18, 4.76, 3.62, 1.35, 1.32, 1.89, 1.04, 0.26, 3.27]
            },
            {
                "but-3-en-2-yl-ethyl-sulfide",
                "thioether CH–S",
                [1, 2, 4, 5],
                [1.87, 1.58, 1.31, 2.23, 2.89, 1.93, 0.68, 0.68, 0.96, 0.37, 0.00, 0.93],
                [10.23, 4.33, 0.00, 0.21, 1.25, 0.39, 3.01, 8.82, 12.57, 6.24, 4.20, 9.18],
                [4.91, 2.87, 0.00, 0.31, 0.95, 0.35, 0.28, 2.53, 3.69, 1.09, 0.22, 2.70]
            },
            {
                "2-(methylthio)propanal",
                "thioether CH–S",
                [0, 1, 2, 3],
                [0.95, 0.36, 0.00, 0.94, 1.89, 1.61, 1.37, 2.27, 2.90, 1.92, 0.66, 0.66],
                [6.82, 4.51, 0.69, 3.12, 12.46, 16.36, 7.01, 1.75, 2.02, 0.58, 0.00, 3.06],
                [3.75, 1.76, 0.00, 1.67, 5.18, 3.38, 0.79, 1.33, 2.51, 1.59, 1.16, 2.71]
            },
            {
                "2-(ethylthio)-N-methylpropanamide",
                "thioether CH–S",
                [2, 4, 6, 7],
                [1.87, 1.54, 1.33, 2.28, 2.87, 1.83, 0.61, 0.67, 0.93, 0.31, 0.00, 0.98],
                [61.67, 6.68, 0.00, 0.93, 2.21, 1.55, 4.24, 9.73, 14.21, 17.20, 265.51, 112.03],
                [6.30, 3.68, 0.72, 1.55, 2.44, 1.86, 1.67, 3.76, 4.28, 1.51, 0.00, 2.38]
            },
            {
                "ethyl-2-(methylthio)propanoate",
                "thioether CH–S",
                [3, 5, 7, 8],
                [1.87, 1.56, 1.33, 2.27, 2.88, 1.87, 0.64, 0.67, 0.95, 0.33, 0.00, 0.97],
                [20.70, 9.50, 0.00, 1.45, 2.87, 2.04, 4.81, 10.37, 12.46, 5.18, 2.51, 25.26],
                [3.67, 2.65, 0.94, 1.72, 2.64, 1.93, 1.92, 3.65, 4.26, 1.56, 0.00, 1.41]
            },
            {
                "3-(ethylthio)butan-2-one",
                "thioether CH–S",
                [1, 3, 5, 6],
                [1.84, 1.03, 0.00, 0.23, 0.87, 0.64, 0.52, 1.67, 2.78, 2.30, 1.32, 1.46],
                [29.01, 3.47, 0.00, 2.26, 6.77, 6.45, 3.92, 3.12, 4.53, 5.80, 36.25, 34.41],
                [5.29, 2.01, 0.00, 1.50, 4.30, 3.81, 1.83, 2.11, 2.86, 1.86, 1.03, 3.58]
            },
            {
                "methyl-2-(methylthio)butanoate",
                "thioether CH–S",
                [2, 4, 7, 8],
                [1.85, 1.03, 0.00, 0.23, 0.87, 0.64, 0.52, 1.67, 2.79, 2.31, 1.33, 1.47],
                [6.22, 2.62, 0.00, 3.25, 74.87, 62.57, 84.54, 5.52, 3.63, 2.77, 3.00, 5.29],
                [3.97, 1.72, 0.00, 1.43, 4.53, 4.30, 2.49, 2.17, 2.94, 1.99, 1.10, 2.77]
            },
            {
                "2-(methylthio)propanoic-acid",
                "thioether CH–S",
                [1, 3, 5, 6],
                [1.87, 0.97, 0.00, 0.33, 0.94, 0.67, 0.64, 1.87, 2.88, 2.27, 1.33, 1.56],
                [21.41, 23.08, 1.80, 5.30, 12.55, 10.33, 4.61, 1.71, 2.52, 1.13, 0.00, 11.19],
                [3.68, 1.48, 0.00, 1.33, 3.86, 2.93, 0.85, 0.86, 2.10, 1.20, 0.58, 2.51]
            },
            {
                "2-methylthiopropanamide",
                "thioether CH–S",
                [2, 1, 5, 6],
                [1.84, 1.03, 0.00, 0.22, 0.86, 0.64, 0.51, 1.66, 2.79, 2.31, 1.33, 1.46],
                [53.26, 5.90, 0.00, 1.96, 6.51, 6.63, 3.86, 2.61, 4.28, 9.33, 69.57, 101.74],
                [6.25, 2.45, 0.00, 1.41, 3.95, 3.36, 1.61, 1.76, 2.85, 1.71, 0.99, 3.69]
            },
            {
                "but-3-en-2-yl-ethyl-sulfide",
                "thioether C–S",
                [2, 4, 5, 6],
                [0.44, 0.04, 0.00, 1.30, 2.39, 1.95, 1.35, 1.95, 2.39, 1.30, 0.00, 0.05],
                [45.81, 14.94, 2.74, 0.66, 1.61, 0.64, 0.00, 1.20, 1.49, 2.40, 25.90, 37.30],
                [5.04, 2.71, 0.00, 0.30, 1.37, 0.60, 0.02, 0.74, 1.34, 0.44, 0.23, 2.43]
            },
            {
                "1-(4-methylphenyl)ethyl-methyl-sulfide",
                "thioether CH–S",
                [0, 1, 2, 3],
                [0.91, 0.52, 0.76, 2.13, 2.81, 1.97, 1.26, 1.67, 1.76, 0.70, 0.00, 0.52],
                [8.11, 5.01, 1.75, 1.75, 2.54, 6.34, 11.45, 11.25, 5.48, 0.11, 0.00, 4.20],
                [4.10, 2.85, 1.19, 1.44, 2.08, 0.68, 0.00, 2.49, 3.74, 1.14, 0.78, 2.64]
            },
            {
                "1-phenylpropyl-methyl-sulfide",
                "thioether CH–S",
                [1, 2, 3, 4],
                [0.97, 0.45, 0.00, 0.85, 1.85, 1.64, 1.30, 2.14, 2.89, 2.04, 0.72, 0.63],
                [85.22, 9.47, 33.82, 31.98, 21.01, 5.24, 0.00, 0.72, 2.09, 4.31, 170.69, 84.51],
                [4.33, 2.58, 0.91, 1.67, 4.14, 2.69, 0.00, 0.55, 1.93, 1.31, 1.40, 3.27]
            },
            {
                "1-(4-chlorophenyl)ethyl-methyl-sulfide",
                "thioether CH–S",
                [0, 1, 2, 3],
                [0.97, 0.62, 0.74, 2.06, 2.88, 2.11, 1.28, 1.64, 1.83, 0.83, 0.00, 0.46],
                [11.91, 8.67, 3.26, 1.31, 2.01, 0.62, 0.00, 5.30, 21.26, 31.69, 33.67, 8.41],
                [3.75, 2.45, 0.80, 1.08, 1.80, 0.52, 0.00, 2.63, 3.91, 1.21, 0.67, 2.39]
            },
            {
                "2-(ethylthio)-N-methylpropanamide",
                "thioether C–S",
                [4, 6, 7, 8],
                [0.44, 0.04, 0.00, 1.30, 2.39, 1.95, 1.36, 1.95, 2.39, 1.30, 0.00, 0.04],
                [41.44, 12.68, 2.59, 0.63, 1.63, 0.71, 0.00, 1.09, 1.34, 2.39, 22.60, 32.06],
                [5.47, 3.24, 0.81, 1.15, 1.14, 0.49, 0.00, 0.84, 1.26, 1.50, 1.62, 3.83]
            },
            {
                "3-(ethylthio)butan-2-one",
                "thioether C–S",
                [3, 5, 6, 7],
                [0.44, 0.04, 0.00, 1.29, 2.39, 1.94, 1.34, 1.94, 2.39, 1.29, 0.00, 0.05],
                [213.25, 67.02, 108.08, 3.94, 1.68, 1.23, 0.00, 1.05, 1.56, 2.83, 49.41, 67.56],
                [6.51, 4.09, 1.82, 1.61, 1.40, 0.79, 0.00, 0.68, 1.31, 1.32, 1.14, 4.11]
            },
            {
                "1-phenylethyl-ethyl-sulfide",
                "thioether CH–S",
                [1, 2, 3, 4],
                [0.97, 0.46, 0.00, 0.83, 1.83, 1.63, 1.28, 2.10, 2.88, 2.06, 0.74, 0.63],
                [82.09, 108.16, 2581.22, 139.62, 35.15, 6.87, 0.00, 1.39, 2.39, 4.76, 86.63, 47.05],
                [4.50, 2.99, 1.12, 1.46, 4.15, 2.87, 0.00, 0.88, 1.90, 1.49, 1.39, 3.22]
            },
            {
                "1-phenylethyl-ethyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.47, 0.11, 0.00, 1.24, 2.42, 2.09, 1.45, 1.98, 2.46, 1.42, 0.07, 0.03],
                [34.86, 13.33, 0.00, 0.77, 2.12, 1.12, 0.61, 2.07, 2.25, 2.86, 22.83, 43.61],
                [5.38, 3.06, 0.00, 0.50, 1.68, 0.65, 0.10, 1.20, 1.38, 1.00, 1.26, 3.61]
            },
            {
                "N-methyl-2-methylthio-2-phenylacetamide",
                "thioether CH–S",
                [2, 4, 5, 6],
                [1.35, 0.87, 0.76, 1.80, 2.33, 1.41, 0.60, 1.02, 1.28, 0.47, 0.00, 0.77],
                [7793.43, 58.98, 2.03, 1.49, 2.08, 0.51, 0.00, 5.81, 22.13, 33.39, 168.03, 584.72],
                [5.09, 2.74, 0.71, 1.23, 1.85, 0.44, 0.00, 2.69, 3.93, 1.83, 0.88, 2.98]
            },
            {
                "2-methylthio-2-phenylacetamide",
                "thioether CH–S",
                [1, 3, 10, 11],
                [1.35, 0.87, 0.74, 1.78, 2.35, 1.44, 0.62, 1.02, 1.30, 0.49, 0.00, 0.76],
                [692.87, 18.66, 0.28, 0.68, 1.37, 0.00, 0.11, 8.13, 31.98, 37.84, 364.46, 269.52],
                [4.92, 2.76, 0.95, 1.38, 1.93, 0.48, 0.00, 2.66, 3.87, 1.71, 0.85, 2.93]
            },
            {
                "2-methylthio-2-(pyridin-3-yl)acetamide",
                "thioether CH–S",
                [1, 3, 10, 11],
                [1.35, 0.77, 0.00, 0.47, 1.28, 1.02, 0.61, 1.41, 2.34, 1.80, 0.76, 0.87],
                [7614.97, 654.41, 125.01, 27.90, 18.91, 5.25, 0.00, 0.44, 1.91, 1.32, 1.96, 63.42],
                [4.70, 2.33, 0.20, 1.17, 3.67, 2.58, 0.00, 0.37, 1.64, 0.99, 0.67, 2.81]
            },
            {
                "1-[2-(methylthio)propanoyl]pyrrolidine",
                "thioether CH–S",
                [0, 1, 2, 3],
                [0.97, 0.63, 0.73, 2.04, 2.89, 2.13, 1.30, 1.64, 1.84, 0.84, 0.00, 0.45],
                [8.68, 6.49, 3.46, 3.51, 7.39, 218.38, 97.88, 156.16, 8.09, 0.73, 0.00, 4.14],
                [5.19, 4.33, 2.81, 3.14, 5.37, 4.05, 3.43, 4.52, 3.82, 0.67, 0.00, 2.57]
            },
            {
                "N,N-diethyl-2-(methylthio)propanamide",
                "thioether CH–S",
                [5, 7, 9, 10],
                [1.85, 1.51, 1.30, 2.25, 2.84, 1.81, 0.60, 0.65, 0.92, 0.31, 0.00, 0.98],
                [6.44, 21.28, 39.90, 60.82, 10.21, 3.75, 3.99, 7.09, 8.70, 3.98, 0.00, 1.59],
                [3.95, 4.54, 3.48, 5.30, 6.15, 3.35, 3.02, 4.61, 5.18, 2.16, 0.00, 1.13]
            },
            {
                "N,N-diethyl-2-(methylthio)propanamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.97, 0.50, 0.00, 0.57, 1.43, 1.50, 1.28, 1.50, 1.47, 0.62, 0.00, 0.46],
                [12.87, 8.99, 3.57, 0.00, 3.61, 21.82, 25.19, 22.13, 3.93, 2.48, 8.19, 12.05],
                [3.88, 3.52, 1.75, 0.00, 0.99, 3.37, 7.33, 5.18, 2.10, 0.92, 1.79, 2.35]
            },
            {
                "N,N-diethyl-2-(methylthio)propanamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.96, 0.47, 0.00, 0.60, 1.46, 1.51, 1.28, 1.49, 1.44, 0.59, 0.00, 0.48],
                [11.74, 9.57, 3.64, 0.00, 24.42, 154.84, 144.34, 85.58, 35.76, 5.86, 6.02, 9.69],
                [3.81, 2.23, 1.66, 0.00, 0.99, 3.37, 7.33, 4.24, 2.10, 0.92, 1.44, 3.45]
            },
        };

    /// <summary>
    /// The other bonds of the held-out molecules above that the class brought, against the torsion terms about each,
    /// and the ethyl ester's CH2–O bond against the whole field, as the other esters' oxygens are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PlanarMethineSulfideOtherScans =>
        new()
        {
            {
                "but-3-en-2-yl-ethyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [0.00, 1.39, 3.24, 2.77, 1.88, 2.81, 3.46, 1.89, 0.63, 1.87, 2.95, 1.43],
                [4.22, 5.00, 3.57, 1.38, 0.00, 2.55, 24.06, 51.20, 10.89, 5.13, 3.27, 3.79]
            },
            {
                "2-(methylthio)propanal",
                "C–C(=O)",
                [0, 1, 4, 5],
                [0.67, 0.91, 2.40, 2.87, 2.24, 2.00, 1.87, 0.81, 0.00, 1.04, 2.49, 2.04],
                [0.00, 0.03, 1.38, 1.41, 0.77, 1.66, 3.74, 5.21, 5.35, 4.72, 3.84, 2.00]
            },
            {
                "2-(ethylthio)-N-methylpropanamide",
                "amide N–C",
                [0, 1, 2, 3],
                [0.00, 2.07, 11.24, 19.33, 19.66, 11.68, 2.79, 2.89, 12.89, 21.81, 19.31, 8.13],
                [0.00, 3.12, 13.28, 25.35, 37.13, 45.38, 52.88, 37.08, 71.85, 25.49, 19.14, 7.67]
            },
            {
                "2-(ethylthio)-N-methylpropanamide",
                "C–C(=O)",
                [3, 2, 4, 5],
                [1.29, 1.57, 2.49, 2.73, 2.27, 1.65, 0.80, 0.00, 0.33, 1.86, 2.83, 2.20],
                [24.39, 225.32, 18.03, 1.67, 0.00, 3.78, 9.82, 12.83, 7.08, 5.78, 5.68, 6.02]
            },
            {
                "ethyl-2-(methylthio)propanoate",
                "ester O–C",
                [1, 2, 3, 4],
                [0.63, 4.32, 10.95, 12.98, 8.68, 2.64, 0.00, 2.65, 8.68, 12.98, 10.94, 4.31],
                [0.00, 3.35, 10.17, 30.71, 113.11, 77.30, 79.13, 26.47, 19.94, 13.92, 10.25, 3.63]
            },
            {
                "ethyl-2-(methylthio)propanoate",
                "C–C(=O)",
                [4, 3, 5, 6],
                [1.77, 0.81, 0.92, 2.09, 2.96, 2.42, 0.96, 0.00, 0.32, 1.51, 2.57, 2.67],
                [6.31, 13.87, 6.64, 2.40, 0.96, 1.82, 2.96, 2.41, 0.14, 0.00, 0.44, 0.58]
            },
            {
                "3-(ethylthio)butan-2-one",
                "C–C(=O)",
                [2, 1, 3, 4],
                [0.71, 1.60, 2.24, 1.50, 0.21, 0.00, 0.90, 1.75, 2.04, 1.99, 1.54, 0.81],
                [1.33, 0.00, 2.60, 6.65, 6.07, 5.88, 6.50, 8.54, 139.69, 70.26, 102.63, 13.00]
            },
            {
                "methyl-2-(methylthio)butanoate",
                "ester O–C",
                [0, 1, 2, 3],
                [0.63, 4.36, 10.99, 12.97, 8.63, 2.60, 0.00, 2.69, 8.73, 12.99, 10.90, 4.26],
                [0.00, 3.14, 9.39, 15.34, 19.90, 28.56, 35.26, 30.45, 19.81, 13.63, 10.27, 3.67]
            },
            {
                "methyl-2-(methylthio)butanoate",
                "C–C(=O)",
                [3, 2, 4, 5],
                [1.68, 2.64, 2.73, 1.79, 0.52, 0.00, 0.83, 2.37, 3.11, 2.39, 1.15, 0.84],
                [1.29, 0.00, 0.89, 3.20, 2.73, 3.02, 3.38, 2.50, 6.05, 19.85, 13.78, 4.99]
            },
            {
                "methyl-2-(methylthio)butanoate",
                "C–C",
                [2, 4, 5, 6],
                [3.65, 2.35, 1.35, 2.32, 3.06, 1.89, 0.65, 0.77, 0.78, 0.00, 0.44, 2.60],
                [20.55, 10.63, 0.68, 1.89, 3.78, 1.53, 0.00, 6.09, 41.05, 33.30, 63.66, 15.15]
            },
            {
                "2-(methylthio)propanoic-acid",
                "C–C(=O)",
                [2, 1, 3, 4],
                [1.79, 2.68, 2.61, 1.58, 0.36, 0.00, 0.97, 2.46, 3.00, 2.11, 0.95, 0.85],
                [4.46, 0.56, 0.60, 0.25, 0.00, 1.37, 2.12, 1.81, 1.52, 2.65, 5.09, 8.84]
            },
            {
                "ethyl-2-(methylthio)propanoate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [59.00, 57.10, 7.65, 1.20, 2.35, 1.04, 0.00, 1.09, 2.39, 1.20, 7.91, 57.85]
            },
            {
                "1-(4-methylphenyl)ethyl-methyl-sulfide",
                "aryl C–C",
                [1, 2, 4, 5],
                [0.58, 0.00, 0.17, 0.90, 1.47, 1.31, 0.58, 0.01, 0.16, 0.90, 1.47, 1.31],
                [21.87, 4.93, 1.23, 1.44, 23.33, 408.88, 31.89, 5.30, 0.00, 0.47, 16.64, 201.29]
            },
            {
                "1-phenylpropyl-methyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.75, 0.95, 0.66, 2.68, 3.92, 2.30, 1.15, 2.86, 4.11, 2.14, 0.00, 0.66],
                [9.18, 5.01, 0.00, 1.55, 3.97, 1.69, 0.59, 8.36, 21.16, 17.36, 8.75, 6.98]
            },
            {
                "1-phenylpropyl-methyl-sulfide",
                "aryl C–C",
                [1, 2, 5, 6],
                [0.00, 0.05, 0.73, 1.36, 1.33, 0.65, 0.00, 0.04, 0.73, 1.38, 1.32, 0.63],
                [40.55, 126.74, 12.66, 2.08, 0.00, 4.18, 45.24, 164.21, 15.15, 2.90, 0.22, 4.77]
            },
            {
                "1-(4-chlorophenyl)ethyl-methyl-sulfide",
                "aryl C–C",
                [1, 2, 4, 5],
                [0.64, 0.01, 0.06, 0.74, 1.38, 1.33, 0.64, 0.00, 0.06, 0.75, 1.37, 1.32],
                [14.59, 127.23, 24.00, 3.45, 0.25, 3.64, 17.50, 171.15, 26.45, 2.78, 0.00, 2.66]
            },
            {
                "1-phenylethyl-ethyl-sulfide",
                "aryl C–C",
                [2, 3, 5, 6],
                [0.66, 1.34, 1.36, 0.70, 0.03, 0.01, 0.66, 1.33, 1.36, 0.71, 0.03, 0.00],
                [21.58, 3.73, 0.26, 4.51, 32.43, 235.32, 17.93, 2.70, 0.00, 3.96, 35.97, 337.83]
            },
            {
                "N-methyl-2-methylthio-2-phenylacetamide",
                "amide N–C",
                [0, 1, 2, 3],
                [0.00, 2.04, 11.35, 19.61, 19.93, 11.75, 2.75, 2.93, 13.05, 22.01, 19.49, 8.23],
                [0.00, 2.88, 13.41, 25.92, 53.88, 75.64, 153.75, 67.21, 62.13, 44.53, 20.44, 8.17]
            },
            {
                "N-methyl-2-methylthio-2-phenylacetamide",
                "C–C(=O)",
                [3, 2, 4, 5],
                [0.30, 0.81, 0.96, 0.82, 0.46, 0.08, 0.35, 1.49, 2.41, 1.98, 0.70, 0.00],
                [4.43, 4.56, 4.67, 4.99, 4.56, 3.25, 1.25, 0.00, 3.91, 15.82, 10.75, 5.06]
            },
            {
                "N-methyl-2-methylthio-2-phenylacetamide",
                "aryl C–C",
                [2, 4, 7, 8],
                [0.18, 0.61, 0.85, 0.67, 0.26, 0.02, 0.18, 0.59, 0.84, 0.69, 0.26, 0.00],
                [43.91, 3.54, 0.00, 1.35, 9.51, 99.51, 39.92, 3.91, 0.24, 2.23, 12.31, 138.72]
            },
            {
                "1-[2-(methylthio)propanoyl]pyrrolidine",
                "C–C(=O)",
                [1, 2, 4, 5],
                [0.19, 0.00, 0.84, 1.68, 2.35, 2.78, 2.40, 1.43, 1.30, 2.31, 2.80, 1.66],
                [32.46, 58.96, 84.36, 57.27, 1644.73, 65822.29, 15426.75, 36.01, 1.68, 0.00, 4.52, 9.82]
            },
            {
                "1-[2-(methylthio)propanoyl]pyrrolidine",
                "amide C–N",
                [5, 4, 6, 7],
                [0.00, 6.44, 18.89, 24.90, 18.45, 6.00, 0.00, 6.45, 18.89, 24.90, 18.46, 6.01],
                [3.59, 6.87, 17.19, 22.69, 17.72, 5.66, 0.00, 5.13, 16.60, 23.67, 21.32, 9.11]
            },
            {
                "N,N-diethyl-2-(methylthio)propanamide",
                "amide C–N",
                [1, 2, 5, 6],
                [0.00, 5.94, 18.38, 24.89, 18.96, 6.52, 0.00, 5.93, 18.38, 24.89, 18.96, 6.51],
                [0.00, 6.71, 16.25, 23.52, 17.39, 11.41, 5.46, 16.97, 22.47, 32.10, 17.45, 6.36]
            },
            {
                "N,N-diethyl-2-(methylthio)propanamide",
                "C–C(=O)",
                [6, 5, 7, 8],
                [1.31, 1.63, 2.56, 2.79, 2.32, 1.67, 0.79, 0.00, 0.39, 1.94, 2.88, 2.21],
                [10.74, 119.41, 2301.88, 21402.35, 5759.84, 1004.24, 175.39, 111.11, 33.23, 14.74, 5.59, 0.00]
            },
        };
}
