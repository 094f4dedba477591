using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are a carbon
    /// that carries a hydrogen and a carbon with three neighbours that carries a tetrahedral carbon, a fluorine, a
    /// chlorine, a bromine or an oxygen with two neighbours, one of them a tetrahedral carbon, against a sulfur with
    /// four neighbours: that carbon, an oxygen bonded to nothing else, a nitrogen that a double bond joins to the sulfur,
    /// and a carbon with single bonds only: the sum, each from its atom to the substituted ring carbon, beside a
    /// tetrahedral carbon of −0.27 cos θ − cos 2θ − 0.11 cos 3θ for the oxygen and 0.39 cos θ + 0.02 cos 2θ +
    /// 0.57 cos 3θ for the carbon, beside a chlorine or a bromine of −0.11 cos θ − 0.48 cos 2θ − 0.37 cos 3θ and
    /// 0.09 cos θ − 0.16 cos 2θ + cos 3θ, and beside a fluorine or such an oxygen of −0.03 cos θ − 0.32 cos 2θ −
    /// 0.53 cos 3θ and −0.55 cos θ − 0.31 cos 2θ + cos 3θ, read from its least to its most over a whole turn in steps of
    /// a degree. Null for any other bond.
    /// </summary>
    internal static double? OrthoArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        if (StraightArylSulfoximine(read) is not var (ring, sulfur, first, second, oxygen, carbon))
            return null;
        foreach (var (substituted, other) in new[] { (first, second), (second, first) })
            if (StraightRingCarbonWithHydrogen(graph, other) && Forms(substituted) is { } parts)
                return ReadOxygenAndCarbonOverTurn(
                    AngleAcross(graph, oxygen, sulfur, ring, substituted),
                    AngleAcross(graph, carbon, sulfur, ring, substituted),
                    parts
                );

        return null;

        double[]? Forms(int atom)
        {
            if (elements[atom] != AtomicNumber.Carbon || graph.Around(atom).Count != 3)
                return null;
            foreach (var outside in graph.Around(atom))
            {
                if (elements[outside] == AtomicNumber.Chlorine || elements[outside] == AtomicNumber.Bromine)
                    return [-0.11, -0.48, -0.37, 0.09, -0.16, 1];
                if (
                    elements[outside] == AtomicNumber.Fluorine
                    || (
                        elements[outside] == AtomicNumber.Oxygen
                        && graph.Around(outside) is [_, _]
                        && graph.Around(outside).Exists(graph.Alkyl)
                    )
                )
                    return [-0.03, -0.32, -0.53, -0.55, -0.31, 1];
                if (graph.Alkyl(outside))
                    return [-0.27, -1, -0.11, 0.39, 0.02, 0.57];
            }

            return null;
        }
    }

    /// <summary>
    /// The bonds of the molecules that the ortho-substituted aryl sulfoximines' forms were shaped on, the aryl–S bonds
    /// of S-methyl-S-(2-methylphenyl)sulfoximine, S-(2-chlorophenyl)-S-methylsulfoximine,
    /// S-(2-bromophenyl)-S-methylsulfoximine and S-(2-methoxyphenyl)-S-methylsulfoximine, against their relaxed scans;
    /// the last one's aryl ether bond is held with the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-methyl-S-(2-methylphenyl)sulfoximine",
                [2, 1, 4, 9],
                [0.06, 0.02, 1.22, 3.85, 4.43, 1.80, 0.32, 1.62, 6.33, 6.52, 2.72, 0.00]
            },
            {
                "S-(2-chlorophenyl)-S-methylsulfoximine",
                [2, 1, 4, 9],
                [2.77, 0.93, 1.20, 4.35, 3.86, 0.69, 0.00, 3.83, 4.63, 2.24, 0.88, 2.26]
            },
            {
                "S-(2-bromophenyl)-S-methylsulfoximine",
                [2, 1, 4, 9],
                [2.53, 0.84, 1.72, 5.81, 5.53, 1.45, 0.00, 3.64, 4.86, 2.20, 0.41, 1.82]
            },
            {
                "S-(2-methoxyphenyl)-S-methylsulfoximine",
                [2, 1, 4, 9],
                [4.19, 1.91, 1.15, 2.97, 1.94, 0.00, 0.73, 5.03, 4.90, 3.56, 2.90, 4.04]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-methyl sulfoximines on a ring carbon beside a substituted one and a CH: on
    /// 2,4-dimethylphenyl, 2,5-dimethylphenyl, 4-fluoro-2-methylphenyl, 2-ethylphenyl and 2-methylpyridin-3-yl beside a
    /// tetrahedral carbon, on 2-chloro-4-methylphenyl, 2,4-dichlorophenyl, 2-chloro-5-methylphenyl and
    /// 2-bromo-4-methylphenyl beside a chlorine or a bromine, and on 2-fluorophenyl, 2-fluoro-4-methylphenyl,
    /// 2-methoxy-5-methylphenyl, 5-chloro-2-methoxyphenyl, 2-methoxy-4-methylphenyl and 2-ethoxyphenyl beside a
    /// fluorine or an alkoxy group. The MMFF94 torsion terms about the bond span only 0.6 to 0.7 kcal/mol; the whole
    /// field of the rigid turn brings the sulfoximine's groups against the ring's substituent beside the bond (8 to 118
    /// kcal/mol), and the relaxed scan, made as the aryl sulfoximines' are and keeping the record's arrangement about
    /// the stereocentre, spans 4.6 to 7.8 kcal/mol: these are held against the relaxed scan. Before the class, the bond
    /// read one value at every angle, or, beside an alkoxy group, followed the relaxed scan at r 0.07 or less.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylSulfoximineScans =>
        new()
        {
            {
                "S-(2,4-dimethylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.41, 0.64, 0.55, 0.23, 0.00, 0.09, 0.41, 0.64, 0.55, 0.23, 0.00, 0.09],
                [1.05, 0.00, 21.95, 46.76, 64.14, 17.65, 2.05, 7.06, 11.14, 8.30, 5.52, 3.66],
                [0.05, 0.00, 2.72, 6.51, 6.35, 1.62, 0.30, 1.80, 4.41, 3.83, 1.23, 0.00]
            },
            {
                "S-(2,5-dimethylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.41, 0.08, 0.00, 0.24, 0.56, 0.63, 0.41, 0.10, 0.01, 0.23, 0.55, 0.65],
                [0.99, 3.79, 5.73, 8.47, 11.01, 6.89, 2.00, 17.71, 63.25, 46.23, 21.81, 0.00],
                [0.01, 0.00, 1.25, 3.89, 4.39, 1.77, 0.32, 1.60, 6.29, 6.55, 2.74, 0.00]
            },
            {
                "S-(4-fluoro-2-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.40, 0.63, 0.55, 0.23, 0.00, 0.09, 0.41, 0.64, 0.55, 0.23, 0.00, 0.09],
                [1.12, 0.00, 21.79, 46.22, 63.28, 17.33, 2.02, 7.06, 10.75, 8.02, 5.40, 3.69],
                [0.09, 0.00, 2.66, 6.40, 6.24, 1.59, 0.32, 1.79, 4.38, 3.77, 1.20, 0.04]
            },
            {
                "S-(2-chloro-4-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.31, 0.00, 0.04, 0.39, 0.69, 0.65, 0.31, 0.01, 0.04, 0.38, 0.69, 0.66],
                [4.97, 2.97, 3.58, 7.66, 9.21, 7.12, 0.00, 3.02, 18.65, 37.56, 6.47, 2.30],
                [2.76, 2.23, 0.88, 2.22, 4.59, 3.84, 0.00, 0.68, 3.88, 4.35, 1.20, 0.93]
            },
            {
                "S-(2,4-dichlorophenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.32, 0.00, 0.05, 0.41, 0.71, 0.65, 0.31, 0.03, 0.06, 0.39, 0.70, 0.67],
                [5.06, 3.01, 3.60, 7.63, 9.32, 7.24, 0.00, 2.84, 18.50, 37.47, 6.30, 2.30],
                [2.81, 2.27, 0.84, 2.25, 4.72, 3.87, 0.00, 0.66, 3.80, 4.23, 1.13, 0.92]
            },
            {
                "S-(2-chloro-5-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.31, 0.00, 0.04, 0.39, 0.69, 0.65, 0.31, 0.01, 0.04, 0.38, 0.69, 0.66],
                [4.89, 2.95, 3.64, 7.79, 9.15, 7.14, 0.00, 2.88, 18.49, 37.85, 6.64, 2.24],
                [2.72, 2.24, 0.92, 2.27, 4.59, 3.80, 0.00, 0.68, 3.84, 4.39, 1.24, 0.93]
            },
            {
                "S-(2-fluorophenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 9],
                [0.32, 0.62, 0.63, 0.33, 0.01, 0.00, 0.32, 0.64, 0.63, 0.31, 0.02, 0.02],
                [4.62, 3.71, 3.72, 7.97, 2.75, 0.00, 1.90, 6.13, 6.99, 7.17, 5.29, 4.24],
                [3.39, 2.23, 1.41, 1.98, 0.92, 0.00, 1.12, 4.22, 4.61, 3.79, 3.48, 3.73]
            },
            {
                "S-(2-methoxy-5-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.31, 0.00, 0.03, 0.36, 0.66, 0.62, 0.31, 0.02, 0.04, 0.34, 0.65, 0.64],
                [6.69, 4.57, 5.15, 8.56, 10.53, 8.85, 1.44, 0.00, 7.91, 18.85, 10.67, 6.46],
                [4.19, 4.03, 2.94, 3.61, 4.88, 5.04, 0.76, 0.00, 1.95, 3.03, 1.19, 1.94]
            },
            {
                "S-(5-chloro-2-methoxyphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.32, 0.66, 0.66, 0.35, 0.05, 0.04, 0.31, 0.62, 0.67, 0.39, 0.04, 0.00],
                [6.79, 6.53, 10.45, 18.52, 7.79, 0.00, 1.53, 8.96, 10.71, 8.54, 5.07, 4.53],
                [4.20, 1.92, 1.09, 2.70, 1.75, 0.00, 0.79, 5.12, 4.92, 3.46, 2.78, 3.96]
            },
            {
                "S-(2-methoxy-4-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.31, 0.64, 0.65, 0.34, 0.03, 0.02, 0.31, 0.62, 0.65, 0.36, 0.03, 0.00],
                [6.69, 6.43, 10.62, 18.81, 7.96, 0.00, 1.38, 8.81, 10.53, 8.39, 5.03, 4.53],
                [4.19, 1.90, 1.15, 3.07, 2.05, 0.00, 0.73, 5.13, 4.94, 3.64, 2.89, 4.00]
            },
            {
                "S-(2-bromo-4-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.32, 0.00, 0.05, 0.41, 0.71, 0.66, 0.32, 0.03, 0.06, 0.39, 0.71, 0.68],
                [4.88, 2.93, 3.65, 7.96, 9.65, 7.18, 0.00, 6.40, 25.44, 46.67, 8.78, 2.16],
                [2.53, 1.79, 0.41, 2.18, 4.82, 3.64, 0.00, 1.44, 5.55, 5.80, 1.72, 0.83]
            },
            {
                "S-(2-fluoro-4-methylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 10],
                [0.31, 0.01, 0.01, 0.31, 0.62, 0.63, 0.32, 0.00, 0.01, 0.32, 0.62, 0.62],
                [4.62, 4.26, 5.31, 7.13, 6.94, 6.10, 1.88, 0.00, 2.78, 8.03, 3.71, 3.68],
                [3.38, 3.70, 3.47, 3.78, 4.57, 4.21, 1.11, 0.00, 0.91, 1.97, 1.41, 2.22]
            },
            {
                "S-(2-ethylphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 9],
                [0.33, 0.02, 0.02, 0.33, 0.66, 0.67, 0.34, 0.00, 0.01, 0.35, 0.67, 0.65],
                [5.03, 2.08, 4.79, 18.70, 19.64, 6.60, 0.00, 47.42, 55.45, 117.69, 9.35, 3.44],
                [0.38, 0.14, 0.75, 4.17, 5.23, 2.52, 0.00, 2.32, 7.47, 7.79, 2.81, 0.02]
            },
            {
                "S-(2-ethoxyphenyl)-S-methylsulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 9],
                [0.31, 0.64, 0.65, 0.35, 0.04, 0.02, 0.31, 0.62, 0.66, 0.37, 0.03, 0.00],
                [6.75, 6.23, 13.37, 24.64, 13.13, 0.00, 1.47, 9.85, 11.63, 8.20, 4.93, 4.67],
                [4.28, 2.01, 1.06, 3.02, 1.97, 0.00, 0.80, 5.12, 4.97, 3.64, 2.87, 4.17]
            },
            {
                "S-methyl-S-(2-methylpyridin-3-yl)sulfoximine",
                "ortho-substituted aryl sulfoximine",
                [2, 1, 4, 9],
                [0.42, 0.66, 0.55, 0.21, 0.01, 0.12, 0.41, 0.62, 0.56, 0.25, 0.00, 0.08],
                [1.30, 0.00, 19.31, 44.26, 62.05, 19.43, 2.69, 7.31, 11.27, 8.59, 5.62, 3.75],
                [0.28, 0.00, 2.70, 6.49, 6.60, 2.06, 0.70, 2.43, 5.07, 4.64, 1.83, 0.57]
            },
        };

    /// <summary>
    /// The other bonds of those molecules, against their torsion terms, as a benzylic bond is held; their aryl ether
    /// bonds are held with the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoArylSulfoximineOtherScans =>
        new()
        {
            {
                "S-(2-ethylphenyl)-S-methylsulfoximine",
                "benzylic",
                [4, 9, 10, 11],
                [0.00, 0.38, 1.21, 1.64, 1.21, 0.37, 0.00, 0.44, 1.21, 1.58, 1.21, 0.43],
                [266.86, 146.04, 151.22, 12.66, 1.08, 4.58, 5.65, 5.33, 0.08, 0.00, 76.16, 200.12]
            },
        };
}
