using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, the nitrogen and a carbon with single bonds only,
    /// against a nitrogen with three neighbours and no double bond whose other two are a carbon with single bonds only
    /// and a carbon with a double bond to an oxygen and one neighbour besides, a carbon or an oxygen: on the dihedral
    /// from the acyl carbon to the oxygen's carbon, 0.84 cos θ + 4.62 cos 2θ − 1.40 cos 3θ + 0.61 cos 4θ where the
    /// oxygen stands less than a quarter turn from the carbonyl's oxygen about the acyl carbon–nitrogen bond, else
    /// 5.64 cos θ + 4.63 cos 2θ − 0.90 cos 3θ + 1.47 cos 4θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAlkoxyAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (nitrogen, oxygen, atNitrogen, atOxygen) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var carbon]
                || !graph.Alkyl(carbon)
                || !graph.SingleBondedNitrogen(nitrogen)
                || atNitrogen is not [var first, var second]
            )
                continue;
            var (acyl, alkyl) = graph.DoubleOxygen(first) >= 0 ? (first, second) : (second, first);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(acyl) is not (>= 0 and var carbonylOxygen)
                || !graph.Alkyl(alkyl)
                || graph.Around(acyl).Where(atom => atom != nitrogen && atom != carbonylOxygen).ToList()
                    is not [var beyond]
                || (elements[beyond] != AtomicNumber.Carbon && elements[beyond] != AtomicNumber.Oxygen)
            )
                continue;

            var form =
                Math.Cos(StraightDihedral(graph, carbonylOxygen, acyl, nitrogen, oxygen)) > 0
                    ? new[] { 0.84, 4.62, -1.40, 0.61, 0, -4.9419047, 5.79 }
                    : [5.64, 4.63, -0.90, 1.47, 0, -6.8281792, 10.84];
            return FoldedFormShare(form, StraightDihedral(graph, acyl, nitrogen, oxygen, carbon));
        }

        return null;
    }

    /// <summary>
    /// The bonds that the N-alkoxy amide's two forms were shaped on: the N–O bonds of N-methoxy-N-methylbutanamide and
    /// N-benzyloxy-N-methylacetamide, their oxygens on the acyl carbon's side of the amide's C–N bond (anti to the
    /// carbonyl's oxygen), and of N-methoxy-N-methylpropanamide and N-ethoxy-N-methylacetamide with theirs on the
    /// oxygen's side (Z), against relaxed scans made as the held-out ones below, the dihedral running from the acyl
    /// carbon to the oxygen's carbon, which the mirror of the amide's plane takes to its negative. The form beside the
    /// acyl carbon's substituent was read off the first two, the form beside the oxygen off the second two.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAlkoxyAmideFittedScans =>
        new()
        {
            {
                "N-methoxy-N-methylbutanamide",
                [3, 5, 7, 8],
                [18.44, 13.00, 8.07, 3.28, 0.00, 3.25, 8.00, 3.25, 0.00, 3.28, 8.07, 13.00]
            },
            {
                "N-benzyloxy-N-methylacetamide",
                [1, 3, 5, 6],
                [17.54, 12.01, 7.32, 2.90, 0.00, 3.10, 8.03, 3.10, 0.00, 2.90, 7.32, 12.01]
            },
            {
                "(Z)-N-methoxy-N-methylpropanamide",
                [2, 4, 6, 7],
                [8.86, 7.02, 3.56, 0.00, 0.30, 5.07, 10.83, 5.07, 0.30, 0.00, 3.56, 7.02]
            },
            {
                "(Z)-N-ethoxy-N-methylacetamide",
                [5, 3, 2, 1],
                [8.91, 7.09, 3.65, 0.00, 0.35, 4.86, 10.63, 4.86, 0.35, 0.00, 3.65, 7.09]
            },
        };

    /// <summary>
    /// The held-out N–O bonds of N-alkyl-N-alkoxy amides: Weinreb amides of a propanoic, a butanoic, a
    /// 3-phenylpropanoic, a cyclopropane-, a pivalic, a furan-2- and a 4-chlorobenzoic acid, an N-ethoxy-N-ethyl and an
    /// N-ethoxy-N-methyl amide, an N-isopropoxy and an N-benzyloxy one, a methyl carbamate and
    /// 1-methoxypiperidin-2-one, on either side of the amide's C–N bond; and, moved here from beside the torsion terms,
    /// which they contradict, N-methoxy-N-methylacetamide and N-methoxy-N-methylbenzamide, and the N–O bond of
    /// 2-methoxy-N-methoxy-N-methylpropanamide, whose committed records are scanned as they stand. MMFF94's terms about
    /// these bonds are threefold, 2.3 to 2.9 kcal/mol, and rest the oxygen's carbon syn to the acyl carbon, and are
    /// contradicted (r −0.08 to 0.18); a rigid turn drives that carbon into the acyl carbon's substituent or the
    /// nitrogen's carbon (the whole field tops at 73 to 6,713 kcal/mol). They are held against relaxed scans: each 30°
    /// point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad², the side of the amide's C–N bond kept as the record has it, from the record and up to ten
    /// embedded conformers of that side swept both ways, then from each point's best swept again until nothing changes,
    /// the lowest kept and its mirror, in kcal/mol above the lowest point. The oxygen's carbon rests 110° to 125° from
    /// the acyl carbon. On the acyl carbon's side it rises to 12 to 23 kcal/mol eclipsing the acyl carbon and to 5 to 9
    /// eclipsing the nitrogen's carbon; on the oxygen's side to 8 to 12 eclipsing the acyl carbon and 10 to 12
    /// eclipsing the nitrogen's carbon. Before these forms the bond read the amide nitrogen's general term, at r −0.09
    /// to 0.10 beside them. Nothing was shaped on these molecules. The N-alkoxy pyrrolidin-2-ones are not among them: a
    /// rigid turn of their N–O bond tops at 41 to 42 kcal/mol, below a clash, and is lopsided by the ring's pucker, r
    /// 0.37 to 0.38 beside the relaxed scans, so no reference holds for them. The scans hold the dihedral from the acyl
    /// carbon; held from the nitrogen's other carbon instead they differ, since the nitrogen is pyramidal (its two
    /// carbons stand 130° to 138° apart about the bond in these records) and inverts as the scan goes, and twelve
    /// records, the four fitted among them, read r −0.23 to 0.32 beside those, as they did before these forms (−0.05 to
    /// 0.22).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryAlkoxyAmideScans =>
        new()
        {
            {
                "2-methoxy-N-methoxy-N-methylpropanamide",
                "alkoxyamide N–O",
                [4, 6, 8, 9],
                [0.00, 0.96, 2.52, 1.98, 0.30, 0.25, 1.31, 1.05, 0.02, 0.39, 1.38, 0.89],
                [6076.72, 689.17, 3100.04, 29.49, 28.36, 30.12, 19.32, 5.89, 0.00, 20.06, 1468.78, 457.35],
                [19.20, 13.48, 8.19, 3.01, 0.00, 2.71, 7.23, 2.71, 0.00, 3.01, 8.19, 13.48]
            },
            {
                "N-methoxy-N-methyl-3-phenylpropanamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.03, 0.91, 1.43, 0.42, 0.00, 1.04, 1.37, 0.31, 0.30, 1.99, 2.59, 1.04],
                [391.91, 4505.57, 172.19, 14.90, 0.00, 5.99, 20.11, 30.25, 29.61, 18.71, 30.74, 2549.03],
                [18.58, 13.20, 8.21, 3.27, 0.00, 3.32, 8.13, 3.32, 0.00, 3.27, 8.21, 13.20]
            },
            {
                "(E)-N-methoxy-N-methylcyclopropanecarboxamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.07, 0.94, 1.49, 0.48, 0.00, 1.06, 1.45, 0.39, 0.31, 2.01, 2.67, 1.14],
                [315.20, 2641.05, 109.66, 11.85, 0.00, 5.83, 20.22, 30.68, 31.45, 20.32, 28.11, 1415.65],
                [16.01, 11.32, 7.17, 2.70, 0.00, 3.22, 8.20, 3.22, 0.00, 2.70, 7.17, 11.32]
            },
            {
                "N-ethoxy-N-ethylpropanamide",
                "alkoxyamide N–O",
                [6, 3, 2, 1],
                [0.00, 0.79, 2.35, 2.02, 0.38, 0.15, 1.16, 1.10, 0.16, 0.37, 1.29, 0.90],
                [451.18, 1680.96, 82.43, 280.91, 116.93, 86.25, 20.63, 7.27, 0.00, 10.81, 214.38, 1700.91],
                [18.98, 13.03, 7.70, 2.53, 0.00, 3.57, 8.73, 3.57, 0.00, 2.53, 7.70, 13.03]
            },
            {
                "(E)-N-isopropoxy-N-methylacetamide",
                "alkoxyamide N–O",
                [6, 4, 3, 1],
                [0.08, 0.95, 1.51, 0.49, 0.00, 1.06, 1.47, 0.41, 0.32, 2.01, 2.70, 1.16],
                [1716.08, 1175.68, 275.67, 7.19, 0.00, 23.84, 28.05, 65.66, 43.41, 34.40, 1203.03, 2058.71],
                [19.60, 12.99, 7.02, 1.80, 0.00, 2.29, 8.30, 2.29, 0.00, 1.80, 7.02, 12.99]
            },
            {
                "N-methoxy-N-methylfuran-2-carboxamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.14, 0.98, 1.59, 0.56, 0.00, 1.07, 1.56, 0.51, 0.35, 2.03, 2.79, 1.28],
                [502.36, 447.75, 4163.12, 74.72, 0.00, 4.36, 17.32, 36.46, 41.17, 27.44, 15.77, 44.89],
                [14.25, 10.24, 6.83, 3.16, 0.00, 2.75, 8.47, 2.75, 0.00, 3.16, 6.83, 10.24]
            },
            {
                "methyl-N-methoxy-N-methylcarbamate",
                "alkoxyamide N–O",
                [2, 4, 6, 7],
                [0.06, 0.93, 1.48, 0.46, 0.00, 1.05, 1.43, 0.36, 0.31, 2.00, 2.65, 1.11],
                [121.12, 122.38, 54.30, 2.67, 0.00, 7.09, 23.60, 32.54, 32.13, 19.69, 14.28, 59.51],
                [12.41, 9.14, 5.75, 1.25, 0.00, 4.06, 9.25, 4.06, 0.00, 1.25, 5.75, 9.14]
            },
            {
                "N-methoxy-N-methylpivalamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.00, 0.90, 1.37, 0.39, 0.04, 1.06, 1.29, 0.24, 0.31, 1.99, 2.50, 0.94],
                [1844.53, 1372.34, 1666.79, 171.48, 0.00, 2.66, 14.15, 39.55, 32.55, 26.10, 381.81, 6712.79],
                [23.06, 15.70, 9.61, 4.25, 0.00, 1.55, 6.38, 1.55, 0.00, 4.25, 9.61, 15.70]
            },
            {
                "(E)-N-methoxy-N-methylpropanamide",
                "alkoxyamide N–O",
                [2, 4, 6, 7],
                [0.02, 0.91, 1.43, 0.42, 0.00, 1.04, 1.37, 0.30, 0.30, 1.99, 2.59, 1.04],
                [386.36, 3688.67, 177.56, 14.95, 0.00, 5.92, 20.00, 30.07, 29.35, 18.46, 31.44, 2389.93],
                [18.65, 13.25, 8.24, 3.35, 0.00, 3.24, 7.99, 3.24, 0.00, 3.35, 8.24, 13.25]
            },
            {
                "(E)-N-methoxy-N-methyl-4-chlorobenzamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.21, 1.02, 1.67, 0.63, 0.00, 1.07, 1.65, 0.62, 0.37, 2.04, 2.89, 1.42],
                [134.43, 299.45, 312.07, 75.84, 0.00, 0.10, 9.91, 26.08, 32.66, 23.23, 14.52, 47.76],
                [12.00, 7.46, 3.98, 1.18, 0.00, 0.74, 5.25, 0.74, 0.00, 1.18, 3.98, 7.46]
            },
            {
                "(E)-N-ethoxy-N-methylbutanamide",
                "alkoxyamide N–O",
                [3, 5, 7, 8],
                [0.03, 1.04, 2.59, 1.99, 0.30, 0.31, 1.37, 1.04, 0.00, 0.42, 1.43, 0.91],
                [406.65, 2368.77, 33.39, 20.05, 31.43, 31.92, 19.68, 5.92, 0.00, 15.63, 214.76, 4274.96],
                [18.71, 13.18, 8.14, 3.29, 0.00, 3.30, 8.14, 3.30, 0.00, 3.29, 8.14, 13.18]
            },
            {
                "N-methoxy-N-methylacetamide",
                "alkoxyamide N–O",
                [1, 3, 5, 6],
                [0.00, 0.73, 2.28, 2.02, 0.41, 0.11, 1.10, 1.11, 0.21, 0.37, 1.24, 0.90],
                [56.38, 47.17, 12.79, 25.69, 32.78, 36.67, 20.84, 8.95, 0.97, 0.00, 15.73, 84.13],
                [8.71, 6.95, 3.58, 0.00, 0.21, 4.82, 10.54, 4.82, 0.21, 0.00, 3.58, 6.95]
            },
            {
                "N-methoxy-N-methylbenzamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.08, 0.95, 1.51, 0.49, 0.00, 1.06, 1.47, 0.41, 0.32, 2.01, 2.70, 1.16],
                [162.30, 365.87, 19.19, 0.00, 0.03, 5.94, 24.44, 101.67, 160.31, 25.62, 13.78, 38.59],
                [9.55, 7.90, 4.06, 0.04, 0.00, 4.30, 10.07, 4.30, 0.00, 0.04, 4.06, 7.90]
            },
            {
                "(Z)-N-methoxy-N-methylcyclopropanecarboxamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.00, 0.89, 1.39, 0.39, 0.00, 1.04, 1.32, 0.26, 0.29, 1.98, 2.54, 0.98],
                [68.00, 73.02, 18.36, 0.00, 0.24, 9.69, 31.79, 38.66, 35.32, 18.98, 14.67, 58.86],
                [8.30, 6.55, 3.52, 0.00, 0.28, 5.06, 10.72, 5.06, 0.28, 0.00, 3.52, 6.55]
            },
            {
                "(Z)-N-isopropoxy-N-methylacetamide",
                "alkoxyamide N–O",
                [6, 4, 3, 1],
                [0.05, 0.93, 1.46, 0.45, 0.00, 1.05, 1.41, 0.35, 0.31, 2.00, 2.64, 1.09],
                [129.61, 246.50, 16.34, 0.00, 3.06, 59.45, 47.77, 95.20, 56.36, 35.67, 130.69, 372.92],
                [11.65, 9.18, 4.39, 0.00, 0.39, 4.91, 12.11, 4.91, 0.39, 0.00, 4.39, 9.18]
            },
            {
                "(Z)-N-benzyloxy-N-methylpropanamide",
                "alkoxyamide N–O",
                [2, 4, 6, 7],
                [0.00, 0.95, 2.51, 1.99, 0.30, 0.24, 1.30, 1.05, 0.03, 0.39, 1.37, 0.90],
                [199.42, 320.83, 59.77, 30.62, 58.24, 81.26, 69.43, 29.58, 2.13, 0.00, 19.13, 200.48],
                [8.72, 6.82, 3.39, 0.00, 0.68, 5.69, 11.79, 5.69, 0.68, 0.00, 3.39, 6.82]
            },
            {
                "1-methoxypiperidin-2-one",
                "alkoxyamide N–O",
                [7, 2, 1, 0],
                [0.11, 1.22, 2.74, 2.02, 0.33, 0.45, 1.51, 1.06, 0.00, 0.52, 1.55, 0.96],
                [68.44, 65.32, 18.38, 25.81, 38.32, 36.07, 24.05, 7.23, 0.00, 0.05, 17.15, 76.23],
                [8.98, 7.50, 3.77, 0.00, 0.13, 4.35, 9.96, 4.35, 0.13, 0.00, 3.77, 7.50]
            },
            {
                "(Z)-N-methoxy-N-methyl-4-chlorobenzamide",
                "alkoxyamide N–O",
                [4, 2, 1, 0],
                [0.18, 1.00, 1.63, 0.60, 0.00, 1.07, 1.61, 0.57, 0.36, 2.04, 2.85, 1.36],
                [85.88, 104.86, 17.94, 0.15, 0.00, 7.66, 32.86, 41.99, 45.69, 25.33, 21.99, 99.17],
                [9.61, 7.99, 4.12, 0.07, 0.00, 4.26, 10.01, 4.26, 0.00, 0.07, 4.12, 7.99]
            },
        };
}
