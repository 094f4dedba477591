namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon with one heavy neighbour beyond it, an aromatic ring's carbon, against a nitrogen whose one other heavy
    /// neighbour is a carbon with a double bond to an oxygen and that has three neighbours: the acylaminoethyl form,
    /// 0.77 cos θ + 1.38 cos 2θ + 1.11 cos 3θ from the carbon's substituent to the acyl carbon, read from its least to
    /// its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? ArylethylAmideStraight(StraightBond read) =>
        AcylaminoethylStraight(read, static (graph, end) => graph.ArylCarbon(end));

    /// <summary>
    /// The bonds of the molecule beside which the acylaminoethyl form was chosen for an arylethyl chain,
    /// N-(2-phenylethyl)acetamide: its NH–CH2 bond against a relaxed scan, made as the held-out ones below, and its
    /// other bonds against their torsion terms. Nothing was fitted: the form is the acylaminoethyl chains'.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylethylAmideFittedScans =>
        new()
        {
            {
                "N-(2-phenylethyl)acetamide",
                [0, 1, 3, 4],
                [2.93, 2.60, 12.25, 21.31, 19.22, 8.23, 0.00, 1.82, 10.73, 18.72, 19.33, 11.76]
            },
            {
                "N-(2-phenylethyl)acetamide",
                [1, 3, 4, 5],
                [6.09, 4.79, 0.74, 0.00, 1.02, 0.86, 1.19, 0.86, 1.02, 0.00, 0.74, 4.79]
            },
            {
                "N-(2-phenylethyl)acetamide",
                [3, 4, 5, 6],
                [4.13, 2.19, 0.00, 1.26, 3.04, 1.95, 0.65, 1.99, 3.02, 1.20, 0.02, 2.27]
            },
        };

    /// <summary>
    /// The held-out NH–CH2 bonds of secondary amides on a 2-arylethyl chain, against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad², from the built minimum and ten embedded conformers, then from the neighbouring points' minima
    /// swept both ways until none is lower, the lowest kept, in kcal/mol above the lowest point; each molecule is its
    /// own mirror image, and takes at each point the lower of the angle and its mirror. The torsion terms about these
    /// bonds span only 1.3 to 1.6 kcal/mol, and a rigid turn's whole field is ruled by the acyl group meeting the
    /// chain's far CH2 or ring (157 to 514 kcal/mol); the relaxed scans put the chain across the amide's plane,
    /// highest syn to the acyl carbon (5.7 to 7.2 kcal/mol) and 1.2 to 1.9 kcal/mol anti. Before this form the
    /// reading put the chain lowest anti, r 0.71 to 0.82 beside these scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylethylAmideScans =>
        new()
        {
            {
                "melatonin",
                "arylethyl amide NH–CH2",
                [9, 10, 11, 12],
                [1.32, 1.19, 0.14, 0.00, 0.99, 1.36, 0.59, 0.10, 0.37, 0.36, 0.00, 0.41],
                [94.50, 13.21, 1.10, 0.00, 2.22, 3.17, 3.10, 4.22, 6.02, 8.93, 43.50, 226.07],
                [7.24, 5.84, 0.48, 0.00, 1.29, 1.36, 1.87, 1.36, 1.29, 0.00, 0.48, 5.84]
            },
            {
                "agomelatine",
                "arylethyl amide NH–CH2",
                [10, 11, 12, 13],
                [1.28, 1.16, 0.17, 0.00, 0.92, 1.33, 0.67, 0.16, 0.36, 0.37, 0.08, 0.46],
                [355.07, 19.64, 0.91, 0.00, 2.43, 3.65, 3.46, 4.15, 5.46, 7.83, 42.94, 348.68],
                [6.42, 4.85, 0.06, 0.00, 1.09, 1.08, 1.55, 1.08, 1.09, 0.00, 0.06, 4.85]
            },
            {
                "N-acetyltryptamine",
                "arylethyl amide NH–CH2",
                [1, 3, 4, 5],
                [1.40, 1.25, 0.16, 0.05, 1.09, 1.42, 0.59, 0.10, 0.42, 0.40, 0.00, 0.43],
                [514.28, 52.79, 1.80, 0.00, 2.45, 3.72, 3.68, 4.56, 5.93, 8.69, 57.19, 440.60],
                [6.93, 5.63, 0.93, 0.00, 1.11, 0.99, 1.34, 0.99, 1.11, 0.00, 0.93, 5.63]
            },
            {
                "N-(2-phenylethyl)propanamide",
                "arylethyl amide NH–CH2",
                [2, 4, 5, 6],
                [1.30, 1.18, 0.16, 0.00, 0.95, 1.35, 0.65, 0.15, 0.36, 0.36, 0.05, 0.44],
                [231.96, 15.89, 0.99, 0.00, 2.29, 3.30, 2.98, 3.56, 4.77, 7.74, 47.00, 333.17],
                [6.10, 4.83, 0.68, 0.00, 1.02, 0.91, 1.24, 0.91, 1.02, 0.00, 0.68, 4.83]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]acetamide",
                "arylethyl amide NH–CH2",
                [6, 7, 8, 9],
                [1.29, 0.44, 0.06, 0.36, 0.36, 0.16, 0.66, 1.34, 0.93, 0.00, 0.17, 1.17],
                [211.77, 287.85, 42.58, 7.53, 4.80, 3.60, 3.04, 3.36, 2.33, 0.00, 0.90, 15.64],
                [6.04, 4.70, 0.61, 0.00, 1.04, 0.88, 1.17, 0.88, 1.04, 0.00, 0.61, 4.70]
            },
            {
                "N-[2-(pyridin-3-yl)ethyl]acetamide",
                "arylethyl amide NH–CH2",
                [1, 3, 4, 5],
                [1.53, 1.38, 0.25, 0.19, 1.27, 1.51, 0.57, 0.13, 0.54, 0.48, 0.00, 0.47],
                [148.68, 157.41, 28.57, 4.97, 4.01, 2.89, 0.55, 0.00, 0.82, 0.13, 1.35, 18.45],
                [5.71, 4.27, 0.23, 0.00, 1.18, 1.17, 1.62, 1.17, 1.18, 0.00, 0.23, 4.27]
            },
            {
                "N-[2-(4-chlorophenyl)ethyl]acetamide",
                "arylethyl amide NH–CH2",
                [1, 3, 4, 5],
                [1.27, 0.47, 0.10, 0.36, 0.35, 0.20, 0.71, 1.32, 0.89, 0.00, 0.19, 1.15],
                [236.38, 304.47, 39.94, 5.78, 3.85, 3.03, 2.72, 3.18, 2.25, 0.00, 0.85, 15.67],
                [5.73, 4.44, 0.57, 0.00, 1.11, 1.02, 1.37, 1.02, 1.11, 0.00, 0.57, 4.44]
            },
            {
                "N-(2-phenylethyl)benzamide",
                "arylethyl amide NH–CH2",
                [1, 2, 3, 4],
                [1.40, 0.43, 0.00, 0.40, 0.42, 0.09, 0.58, 1.42, 1.09, 0.05, 0.15, 1.24],
                [319.09, 434.66, 52.87, 8.40, 5.31, 3.76, 2.98, 3.48, 2.55, 0.00, 1.09, 18.15],
                [6.56, 5.06, 0.73, 0.00, 1.05, 1.45, 1.31, 1.45, 1.05, 0.00, 0.73, 5.06]
            },
        };

    /// <summary>
    /// The other bonds of the held-out arylethyl amides, against their torsion terms, but for the CH2–C3 bonds of
    /// melatonin's and N-acetyltryptamine's indoles (7, 8, 9, 10 and 4, 5, 6, 7), left out: their torsion terms are
    /// flat, and the rigid turn's whole field is ruled by the chain meeting the indole (3,311 and 4,405 kcal/mol).
    /// Agomelatine's CH2–C1 bond (8, 9, 10, 11) is held with the alkyl CH2s peri to a naphthalene's hydrogen, against
    /// its relaxed scan: its torsion terms put the chain in the ring's plane, where the peri hydrogen meets it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylethylAmideOtherScans =>
        new()
        {
            {
                "melatonin",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.19, 0.00, 2.20, 6.58, 8.76, 6.57, 2.19],
                [0.00, 1.23, 3.34, 5.10, 6.05, 11.06, 11.67, 11.37, 5.88, 4.84, 3.11, 1.04]
            },
            {
                "melatonin",
                "C–C",
                [8, 9, 10, 11],
                [3.97, 2.16, 0.00, 1.12, 2.85, 1.90, 0.67, 1.88, 2.85, 1.14, 0.00, 2.14],
                [8.58, 3.23, 0.00, 2.06, 4.67, 3.56, 2.54, 6.10, 36.65, 42.90, 32.30, 13.16]
            },
            {
                "melatonin",
                "amide C–N",
                [10, 11, 12, 13],
                [2.53, 3.31, 13.80, 22.43, 19.32, 7.91, 0.00, 2.41, 11.91, 20.10, 20.03, 11.44],
                [16.15, 16.52, 15.34, 21.02, 18.11, 7.33, 0.00, 2.73, 11.94, 22.81, 30.46, 60.07]
            },
            {
                "agomelatine",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.19, 0.00, 2.20, 6.58, 8.76, 6.57, 2.19],
                [0.00, 1.26, 3.45, 5.27, 6.39, 12.11, 12.84, 12.49, 6.22, 4.98, 3.20, 1.06]
            },
            {
                "agomelatine",
                "C–C",
                [9, 10, 11, 12],
                [4.10, 2.17, 0.00, 1.26, 3.03, 1.93, 0.63, 1.97, 3.02, 1.21, 0.02, 2.26],
                [8.74, 3.00, 0.00, 2.22, 4.83, 3.68, 2.57, 10.37, 49.79, 50.03, 30.15, 13.77]
            },
            {
                "agomelatine",
                "amide C–N",
                [11, 12, 13, 14],
                [2.33, 3.72, 14.59, 22.92, 19.28, 7.72, 0.00, 2.71, 12.52, 20.77, 20.30, 11.19],
                [16.55, 16.19, 16.03, 21.16, 17.66, 6.92, 0.00, 3.16, 13.47, 33.38, 41.50, 62.55]
            },
            {
                "N-acetyltryptamine",
                "amide C–N",
                [0, 1, 3, 4],
                [2.66, 3.06, 13.29, 22.09, 19.31, 8.03, 0.00, 2.21, 11.52, 19.66, 19.83, 11.57],
                [16.96, 17.86, 15.79, 22.19, 18.63, 7.37, 0.00, 3.40, 22.58, 138.06, 62.08, 56.96]
            },
            {
                "N-acetyltryptamine",
                "C–C",
                [3, 4, 5, 6],
                [3.97, 2.19, 0.02, 1.11, 2.85, 1.91, 0.67, 1.88, 2.86, 1.16, 0.00, 2.13],
                [12.63, 4.34, 0.00, 2.28, 5.43, 4.41, 3.17, 5.43, 8.07, 11.24, 13.72, 15.67]
            },
            {
                "N-(2-phenylethyl)propanamide",
                "carbonyl C–C",
                [0, 1, 2, 3],
                [0.02, 0.76, 1.92, 1.92, 0.97, 0.21, 0.00, 0.21, 0.97, 1.92, 1.91, 0.77],
                [0.00, 0.85, 2.08, 1.54, 1.11, 5.12, 7.53, 6.41, 1.39, 1.17, 1.84, 0.90]
            },
            {
                "N-(2-phenylethyl)propanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [2.39, 3.73, 14.54, 22.85, 19.22, 7.66, 0.00, 2.77, 12.52, 20.66, 20.17, 11.18],
                [16.37, 9.19, 15.94, 21.37, 17.83, 7.04, 0.00, 3.07, 15.32, 26.33, 37.62, 26.06]
            },
            {
                "N-(2-phenylethyl)propanamide",
                "C–C",
                [4, 5, 6, 7],
                [4.15, 2.28, 0.02, 1.20, 3.02, 2.00, 0.67, 1.96, 3.04, 1.25, 0.00, 2.21],
                [10.24, 3.69, 0.00, 2.16, 4.82, 3.39, 1.87, 3.80, 8.02, 16.31, 17.40, 14.70]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]acetamide",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.20, 6.58, 8.76, 6.56, 2.18, 0.00, 2.20, 6.58, 8.76, 6.56, 2.18],
                [11.57, 10.81, 6.23, 5.35, 3.55, 1.35, 0.00, 0.99, 3.13, 4.92, 5.99, 11.43]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]acetamide",
                "C–C",
                [5, 6, 7, 8],
                [4.15, 2.20, 0.00, 1.26, 3.04, 1.96, 0.67, 2.00, 3.02, 1.20, 0.02, 2.28],
                [10.10, 15.14, 19.25, 18.68, 8.65, 3.97, 2.00, 3.47, 4.89, 2.22, 0.00, 3.54]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]acetamide",
                "amide C–N",
                [7, 8, 9, 10],
                [2.37, 11.25, 20.25, 20.62, 12.38, 2.65, 0.00, 7.76, 19.30, 22.82, 14.42, 3.62],
                [16.53, 61.64, 35.68, 28.22, 12.94, 3.07, 0.00, 6.98, 17.70, 21.08, 15.92, 16.35]
            },
            {
                "N-[2-(pyridin-3-yl)ethyl]acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.89, 2.67, 12.39, 21.43, 19.23, 8.20, 0.00, 1.88, 10.84, 18.85, 19.40, 11.74],
                [13.84, 19.46, 14.17, 20.10, 17.87, 7.35, 0.00, 2.26, 10.69, 18.46, 19.97, 16.06]
            },
            {
                "N-[2-(pyridin-3-yl)ethyl]acetamide",
                "C–C",
                [3, 4, 5, 6],
                [4.12, 2.20, 0.00, 1.25, 3.03, 1.94, 0.64, 1.97, 3.02, 1.21, 0.01, 2.25],
                [11.19, 11.59, 3.70, 3.28, 5.71, 4.27, 2.15, 3.76, 5.21, 2.37, 0.00, 3.87]
            },
            {
                "N-[2-(4-chlorophenyl)ethyl]acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.26, 11.07, 20.38, 21.03, 12.78, 2.85, 0.00, 7.62, 19.24, 23.10, 14.92, 3.91],
                [16.44, 62.69, 36.03, 29.40, 13.40, 3.29, 0.00, 6.83, 17.61, 21.32, 16.41, 16.52]
            },
            {
                "N-[2-(4-chlorophenyl)ethyl]acetamide",
                "C–C",
                [3, 4, 5, 6],
                [4.15, 2.19, 0.00, 1.27, 3.05, 1.95, 0.67, 2.01, 3.02, 1.19, 0.03, 2.30],
                [10.10, 14.22, 16.77, 16.14, 7.39, 3.24, 1.51, 3.13, 4.61, 2.04, 0.00, 3.67]
            },
            {
                "N-(2-phenylethyl)benzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.23, 18.80, 21.21, 13.17, 3.21, 1.64, 9.77, 19.08, 20.19, 11.86, 1.94],
                [0.00, 7.08, 16.92, 20.88, 70.71, 186.99, 333.11, 2900.81, 905.80, 125.32, 14.75, 3.16]
            },
            {
                "N-(2-phenylethyl)benzamide",
                "C–C",
                [2, 3, 4, 5],
                [4.15, 2.22, 0.00, 1.24, 3.04, 1.97, 0.67, 2.00, 3.02, 1.20, 0.02, 2.27],
                [10.72, 14.53, 16.61, 15.26, 8.03, 4.01, 2.03, 3.54, 4.92, 2.17, 0.00, 3.97]
            },
            {
                "N-(2-phenylethyl)benzamide",
                "aryl amide",
                [0, 1, 11, 12],
                [0.00, 2.61, 7.35, 9.49, 6.88, 2.13, 0.00, 2.61, 7.35, 9.49, 6.88, 2.13],
                [1.28, 0.00, 2.63, 4.63, 3.19, 3.09, 4.65, 0.95, 2.85, 4.58, 2.78, 1.39]
            },
        };
}
