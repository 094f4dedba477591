using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are carbons
    /// with three neighbours carrying unlike groups, against a sulfoximine's sulfur: with a carbon with single bonds
    /// only on one and a fluorine or a chlorine on the other, the sum, each from its atom to the alkyl group's ring
    /// carbon, of −0.29 cos θ − cos 2θ + 0.68 cos 3θ for the oxygen and 0.87 cos θ − 0.6 cos 2θ − 0.86 cos 3θ for the
    /// carbon; with such a carbon on one and a bromine on the other, of −0.08 cos θ − cos 2θ + 0.35 cos 3θ and
    /// 0.28 cos θ − 0.41 cos 2θ − 0.52 cos 3θ; with two different halogens among a fluorine, a chlorine and a bromine,
    /// each to the smaller halogen's ring carbon, of 0.08 cos θ − 0.42 cos 2θ − 0.12 cos 3θ for the oxygen and
    /// −0.7 cos θ − cos 2θ − 0.15 cos 3θ for the carbon; read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? UnlikeDiorthoArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        if (
            StraightArylSulfoximine(read) is not var (ring, sulfur, first, second, oxygen, carbon)
            || Rank(first) is not { } one
            || Rank(second) is not { } other
            || one == other
        )
            return null;
        var reference = one < other ? first : second;
        return ReadOxygenAndCarbonOverTurn(
            AngleAcross(graph, oxygen, sulfur, ring, reference),
            AngleAcross(graph, carbon, sulfur, ring, reference),
            (Math.Min(one, other), Math.Max(one, other)) switch
            {
                (1, 4) => [-0.08, -1, 0.35, 0.28, -0.41, -0.52],
                (1, _) => [-0.29, -1, 0.68, 0.87, -0.6, -0.86],
                _ => [0.08, -0.42, -0.12, -0.7, -1, -0.15],
            }
        );

        int? Rank(int atom)
        {
            if (elements[atom] != AtomicNumber.Carbon || graph.Around(atom).Count != 3)
                return null;
            foreach (var outside in graph.Around(atom))
            {
                if (elements[outside] == AtomicNumber.Fluorine)
                    return 2;
                if (elements[outside] == AtomicNumber.Chlorine)
                    return 3;
                if (elements[outside] == AtomicNumber.Bromine)
                    return 4;
                if (graph.Alkyl(outside))
                    return 1;
            }

            return null;
        }
    }

    /// <summary>
    /// The bonds of the molecules that the unlike diortho-substituted aryl sulfoximines' forms were shaped on, the
    /// aryl–S bonds of S-(2-chloro-6-methylphenyl)-S-methylsulfoximine and S-(2-fluoro-6-methylphenyl)-S-methylsulfoximine
    /// beside an alkyl group and a halogen, of S-(2-bromo-6-chlorophenyl)-S-methylsulfoximine and
    /// S-(2-chloro-6-fluorophenyl)-S-methylsulfoximine beside two different halogens, and of
    /// S-(2-bromo-6-methylphenyl)-S-methylsulfoximine, its N-methyl one, S-(2-bromo-6-ethylphenyl)-S-methylsulfoximine
    /// and S-(2-bromo-6-isopropylphenyl)-S-methylsulfoximine beside an alkyl group and a bromine, against their relaxed
    /// scans, made as the diortho-substituted aryl sulfoximines' are, keeping the record's arrangement about the
    /// stereocentre; and the last two's ring bonds to their ethyl group's CH2 and their isopropyl group's CH, against
    /// their torsion terms, as the other alkyl arenes are. The ethyl one's aryl–S scan is made from the record and
    /// sixteen embedded starts, each point swept again from the best conformer found until nothing changes: a scan
    /// from fewer starts stood 1.2 and 1.8 kcal/mol too high at 30° and 270°.
    /// </summary>
    public static TheoryData<string, int[], double[]> UnlikeDiorthoArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-(2-chloro-6-methylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [4.77, 4.54, 5.59, 2.63, 0.00, 0.09, 3.50, 4.46, 3.15, 2.39, 4.10, 3.15]
            },
            {
                "S-(2-fluoro-6-methylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [8.46, 7.05, 6.38, 4.76, 1.85, 0.00, 1.18, 3.57, 4.53, 4.79, 5.81, 6.59]
            },
            {
                "S-(2-bromo-6-chlorophenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [0.19, 0.00, 1.51, 3.07, 3.28, 2.76, 2.41, 1.68, 2.09, 2.99, 2.95, 1.42]
            },
            {
                "S-(2-chloro-6-fluorophenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [0.00, 1.47, 4.54, 6.38, 4.96, 5.02, 5.54, 5.11, 4.84, 6.62, 5.14, 1.84]
            },
            {
                "S-(2-bromo-6-methylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [4.18, 2.33, 3.60, 2.00, 3.45, 5.62, 5.24, 0.96, 0.00, 2.15, 5.67, 4.32]
            },
            {
                "S-(2-bromo-6-methylphenyl)-N,S-dimethylsulfoximine",
                [0, 1, 5, 6],
                [5.47, 5.94, 6.93, 2.15, 0.00, 1.35, 4.04, 3.48, 2.07, 1.31, 2.90, 2.53]
            },
            {
                "S-(2-bromo-6-ethylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [5.22, 2.95, 3.11, 2.28, 4.08, 5.91, 4.34, 0.63, 0.00, 2.06, 5.02, 4.95]
            },
            {
                "S-(2-bromo-6-isopropylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [6.12, 2.42, 1.90, 1.90, 5.07, 5.19, 3.21, 0.00, 0.44, 2.13, 4.03, 4.60]
            },
            {
                "S-(2-bromo-6-ethylphenyl)-S-methylsulfoximine",
                [4, 5, 6, 7],
                [0.01, 0.32, 1.11, 1.58, 1.23, 0.42, 0.00, 0.37, 1.12, 1.53, 1.21, 0.47]
            },
            {
                "S-(2-bromo-6-isopropylphenyl)-S-methylsulfoximine",
                [4, 5, 6, 7],
                [0.36, 1.24, 1.83, 1.53, 0.61, 0.00, 0.34, 1.28, 1.85, 1.49, 0.59, 0.04]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-methylsulfoximines on a ring carbon between two unlike substituted ones: on
    /// 2-chloro-4,6-dimethylphenyl, 2-fluoro-4,6-dimethylphenyl, 3-chloro-5-methylpyridin-4-yl and
    /// 2-chloro-4-methylpyridin-3-yl, beside an alkyl group and a halogen, on 2-bromo-4,6-dimethylphenyl,
    /// 3-bromo-5-methylpyridin-4-yl, 2-bromo-4-fluoro-6-methylphenyl and 2-bromo-4-methylpyridin-3-yl, beside an alkyl
    /// group and a bromine, and on 2-bromo-6-fluorophenyl, 2-chloro-6-fluoro-4-methylphenyl and
    /// 3-bromo-5-chloropyridin-4-yl, beside two different halogens, drawn with either arrangement about the sulfur. The MMFF94 torsion terms about the bond span 0.6 to 0.8 kcal/mol but
    /// follow the relaxed scan only at r 0.22 to 0.79, made with RDKit's MMFF94 from the record and embedded starts that
    /// keep its arrangement about the stereocentre, swept both ways with the dihedral held, the lowest energy at each
    /// point, which spans 3.3 to 8.5 kcal/mol and does not repeat half a turn on; the rigid turn drives the sulfoximine
    /// into the substituents (the whole field 27 to 129 kcal/mol). So these are held against the relaxed scan. Before
    /// the class they read one value at every angle, or r −0.58 to 0.63 against it. Beside an alkyl group and a bromine
    /// (the whole field 96 to 121 kcal/mol, the relaxed scan 5.6 to 6.3) they read one value at every angle, and the
    /// alkyl-and-halogen forms would read S-(2-bromo-6-methylphenyl)-S-methylsulfoximine's at r 0.68: the bromine's
    /// own forms read them at r 0.90 to 0.93.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> UnlikeDiorthoArylSulfoximineScans =>
        new()
        {
            {
                "S-(2-chloro-4,6-dimethylphenyl)-S-methylsulfoximine",
                "alkyl-and-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.17, 0.00, 0.26, 0.68, 0.81, 0.55, 0.17, 0.04, 0.27, 0.64, 0.81, 0.58],
                [128.88, 20.77, 5.90, 4.62, 15.31, 58.38, 33.78, 0.39, 0.00, 10.25, 12.69, 32.97],
                [4.80, 3.09, 4.10, 2.36, 3.22, 4.58, 3.55, 0.06, 0.00, 2.70, 5.55, 4.47]
            },
            {
                "S-(2-fluoro-4,6-dimethylphenyl)-S-methylsulfoximine",
                "alkyl-and-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.09, 0.43, 0.68, 0.60, 0.27, 0.02, 0.08, 0.41, 0.69, 0.62, 0.27, 0.00],
                [92.39, 28.08, 10.72, 12.36, 6.45, 0.00, 6.26, 35.87, 23.43, 10.14, 9.93, 25.77],
                [8.49, 7.02, 6.35, 4.80, 1.86, 0.00, 1.20, 3.62, 4.56, 4.77, 5.83, 6.65]
            },
            {
                "S-(3-chloro-5-methylpyridin-4-yl)-S-methylsulfoximine",
                "alkyl-and-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.17, 0.00, 0.27, 0.68, 0.81, 0.53, 0.16, 0.05, 0.27, 0.64, 0.80, 0.58],
                [109.12, 17.90, 5.60, 4.65, 13.90, 52.77, 32.70, 1.20, 0.00, 9.50, 12.89, 32.28],
                [4.87, 3.28, 3.95, 2.33, 3.04, 4.45, 3.52, 0.20, 0.00, 2.62, 5.66, 4.85]
            },
            {
                "S-(2-chloro-4-methylpyridin-3-yl)-S-methylsulfoximine",
                "alkyl-and-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.16, 0.00, 0.24, 0.64, 0.79, 0.55, 0.16, 0.01, 0.24, 0.63, 0.79, 0.56],
                [97.22, 17.14, 5.70, 4.20, 12.27, 49.32, 30.35, 0.65, 0.00, 9.74, 13.00, 29.33],
                [5.05, 3.41, 3.97, 2.03, 2.43, 3.83, 3.24, 0.10, 0.00, 2.77, 6.10, 5.24]
            },
            {
                "S-(2-bromo-6-fluorophenyl)-S-methylsulfoximine",
                "unlike-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.03, 0.34, 0.61, 0.59, 0.31, 0.03, 0.03, 0.31, 0.61, 0.62, 0.30, 0.00],
                [0.00, 8.07, 23.76, 18.00, 8.69, 28.40, 37.44, 32.96, 9.17, 13.26, 14.02, 3.72],
                [0.00, 2.27, 5.73, 6.81, 5.50, 6.66, 7.68, 6.72, 5.80, 6.66, 4.66, 1.37]
            },
            {
                "S-(2-chloro-6-fluoro-4-methylphenyl)-S-methylsulfoximine",
                "unlike-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.02, 0.00, 0.30, 0.61, 0.61, 0.30, 0.02, 0.03, 0.30, 0.58, 0.60, 0.33],
                [0.00, 3.69, 12.99, 12.45, 7.67, 23.28, 27.38, 21.60, 7.63, 16.44, 20.65, 6.55],
                [0.00, 1.42, 4.52, 6.33, 4.92, 4.97, 5.55, 5.06, 4.82, 6.57, 5.10, 1.79]
            },
            {
                "S-(3-bromo-5-chloropyridin-4-yl)-S-methylsulfoximine",
                "unlike-halogen aryl sulfoximine",
                [0, 1, 4, 5],
                [0.13, 0.50, 0.74, 0.62, 0.26, 0.02, 0.13, 0.49, 0.75, 0.64, 0.26, 0.00],
                [2.79, 17.77, 26.07, 13.29, 4.91, 14.94, 40.72, 30.71, 8.67, 14.90, 10.98, 0.00],
                [0.23, 1.55, 2.90, 2.83, 1.88, 1.64, 2.39, 2.89, 3.27, 2.91, 1.31, 0.00]
            },
            {
                "S-(2-bromo-4,6-dimethylphenyl)-S-methylsulfoximine",
                "alkyl-and-bromine aryl sulfoximine",
                [0, 1, 4, 5],
                [0.16, 0.00, 0.25, 0.66, 0.81, 0.56, 0.16, 0.01, 0.25, 0.65, 0.81, 0.57],
                [121.11, 21.58, 6.36, 4.65, 15.32, 75.37, 51.26, 5.16, 0.00, 10.17, 14.75, 39.71],
                [4.22, 2.27, 3.61, 1.98, 3.46, 5.56, 5.29, 0.92, 0.00, 2.12, 5.64, 4.24]
            },
            {
                "S-(3-bromo-5-methylpyridin-4-yl)-S-methylsulfoximine",
                "alkyl-and-bromine aryl sulfoximine",
                [0, 1, 4, 5],
                [0.16, 0.00, 0.26, 0.67, 0.80, 0.54, 0.16, 0.03, 0.26, 0.64, 0.80, 0.57],
                [95.58, 17.27, 5.96, 4.63, 13.73, 67.47, 48.09, 6.46, 0.00, 9.08, 14.89, 38.39],
                [4.31, 2.52, 3.47, 1.96, 3.34, 5.61, 5.20, 1.06, 0.00, 2.14, 5.70, 4.65]
            },
            {
                "S-(2-bromo-4-fluoro-6-methylphenyl)-S-methylsulfoximine",
                "alkyl-and-bromine aryl sulfoximine",
                [0, 1, 4, 5],
                [0.16, 0.57, 0.81, 0.64, 0.25, 0.02, 0.16, 0.56, 0.81, 0.66, 0.25, 0.00],
                [116.50, 39.93, 15.03, 10.04, 0.00, 5.34, 51.72, 73.11, 14.72, 4.75, 6.15, 20.19],
                [4.04, 4.28, 5.69, 2.18, 0.00, 0.92, 5.12, 5.47, 3.37, 2.00, 3.60, 2.29]
            },
            {
                "S-(2-bromo-4-methylpyridin-3-yl)-S-methylsulfoximine",
                "alkyl-and-bromine aryl sulfoximine",
                [0, 1, 4, 5],
                [0.18, 0.58, 0.83, 0.67, 0.25, 0.00, 0.19, 0.60, 0.82, 0.64, 0.25, 0.03],
                [100.46, 36.42, 15.76, 10.50, 0.00, 5.59, 51.86, 73.50, 13.20, 4.42, 6.66, 19.32],
                [4.35, 4.87, 6.32, 2.36, 0.00, 1.01, 5.35, 5.07, 2.78, 1.70, 3.66, 2.48]
            },
        };
}
