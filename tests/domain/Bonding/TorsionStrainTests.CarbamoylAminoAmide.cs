namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bonds of the molecule beside which the N-acyl amino acid amide's form was taken for a carbamate's, a urea's
    /// or a formyl group's nitrogen on the α carbon, N-Boc-L-alanine N′-methylamide, against their torsion terms: the
    /// Cα–C(=O) bond's terms are those of N-acetylalanine N′-methylamide's, the atoms about it being of the same types,
    /// and read r 0.81 before the form reached it. Its NH–CH bond (5, 7, 8, 9), whose class is held against relaxed
    /// scans, is left out. Nothing was fitted: the form is the N-acyl amino acid amide's.
    /// </summary>
    public static TheoryData<string, int[], double[]> CarbamoylAminoAmideFittedScans =>
        new()
        {
            {
                "N-Boc-L-alanine-N-methylamide",
                [0, 1, 4, 5],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47]
            },
            {
                "N-Boc-L-alanine-N-methylamide",
                [1, 4, 5, 6],
                [0.00, 3.79, 10.46, 12.79, 8.79, 2.80, 0.25, 3.20, 9.19, 12.79, 10.06, 3.39]
            },
            {
                "N-Boc-L-alanine-N-methylamide",
                [4, 5, 7, 8],
                [1.60, 9.99, 19.82, 21.13, 12.49, 2.12, 0.00, 8.43, 19.38, 22.03, 13.84, 3.43]
            },
            {
                "N-Boc-L-alanine-N-methylamide",
                [7, 8, 10, 11],
                [0.00, 0.44, 1.85, 3.15, 3.90, 3.49, 2.08, 1.40, 2.70, 4.34, 3.83, 1.53]
            },
            {
                "N-Boc-L-alanine-N-methylamide",
                [8, 10, 12, 13],
                [2.25, 11.29, 20.49, 20.79, 12.29, 2.48, 0.00, 7.90, 19.43, 22.90, 14.46, 3.56]
            },
        };

    /// <summary>
    /// Every rotatable bond but the NH–CH of held-out amino acid amides whose α carbon's nitrogen carries a carbamate, a
    /// urea or a formyl group: N-formyl-, N-methoxycarbonyl- and N-carbamoyl-L-alanine N′-methylamides, N-Boc-L-alanine
    /// N′,N′-dimethylamide, N-Cbz-L-valine N′-methylamide, N-Boc-L-leucinamide and 2-formamido-3-methoxy-N-methylpropanamide,
    /// each beside the reference its class's row names, as the other held-out scans. Before the N-acyl amino acid amide's form reached these nitrogens, each
    /// Cα–C(=O) bond read r 0.70 to 0.81 against its torsion terms. Nothing was shaped on these molecules. Their NH–CH
    /// bonds, whose class is held against relaxed scans, are held nowhere, as the acetylated amides' are; nor are the
    /// methoxypropanamide's O–CH2 and CH2–CH bonds (0, 1, 2, 3 and 1, 2, 3, 4), whose classes are held against relaxed
    /// scans as the acetylated one's are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CarbamoylAminoAmideScans =>
        new()
        {
            {
                "N-formyl-L-alanine-N-methylamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.49, 20.78, 23.76, 15.06, 4.82, 3.23, 10.72, 19.82, 22.25, 14.98, 3.83],
                [0.00, 8.25, 21.81, 26.40, 19.42, 10.92, 11.99, 22.85, 29.09, 28.30, 19.22, 6.07]
            },
            {
                "N-formyl-L-alanine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [2, 3, 5, 6],
                [0.07, 0.00, 1.90, 3.57, 3.65, 2.81, 2.16, 2.11, 2.77, 3.78, 3.84, 2.12],
                [4.79, 12.03, 17.66, 16.54, 10.04, 8.15, 8.21, 9.84, 2.28, 0.00, 2.81, 3.47]
            },
            {
                "N-formyl-L-alanine-N-methylamide",
                "amide C–N",
                [3, 5, 7, 8],
                [2.47, 3.16, 13.69, 22.43, 19.45, 8.07, 0.00, 2.21, 11.72, 20.11, 20.20, 11.54],
                [1195.61, 41.21, 20.48, 26.16, 22.23, 9.18, 0.00, 3.33, 14.99, 42.95, 330.52, 222.02]
            },
            {
                "N-Boc-L-alanine-N,N-dimethylamide",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.97, 0.41, 0.00, 0.53, 0.93, 0.39, 0.00, 0.56, 0.97, 0.43, 0.04, 0.57],
                [15.14, 14.86, 6.37, 29.29, 31.71, 24.40, 5.59, 17.61, 13.40, 5.19, 0.00, 7.00]
            },
            {
                "N-Boc-L-alanine-N,N-dimethylamide",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.66, 10.35, 12.81, 8.93, 2.93, 0.25, 3.07, 9.07, 12.81, 10.21, 3.52],
                [0.00, 3.35, 9.19, 24.33, 55.32, 149.94, 73.34, 105.64, 21.99, 13.51, 9.74, 3.69]
            },
            {
                "N-Boc-L-alanine-N,N-dimethylamide",
                "carbamate C–N",
                [4, 5, 7, 8],
                [2.27, 10.51, 17.48, 16.26, 7.81, 0.00, 0.50, 9.26, 17.80, 17.54, 8.99, 1.28],
                [7.75, 13.97, 20.14, 18.08, 8.38, 0.00, 0.66, 10.14, 19.74, 19.93, 11.76, 6.29]
            },
            {
                "N-Boc-L-alanine-N,N-dimethylamide",
                "acylamino amide Cα–C(=O)",
                [7, 8, 10, 11],
                [0.00, 0.38, 1.80, 3.08, 3.73, 3.33, 2.05, 1.42, 2.60, 4.18, 3.78, 1.57],
                [12.47, 400.95, 145.34, 265.85, 22.21, 309.07, 138.90, 238.17, 102.84, 8.61, 3.15, 0.00]
            },
            {
                "N-Boc-L-alanine-N,N-dimethylamide",
                "amide C–N",
                [8, 10, 12, 13],
                [0.49, 1.84, 12.55, 21.74, 19.66, 8.51, 0.00, 2.60, 13.27, 21.50, 19.62, 9.40],
                [8.04, 10.73, 31.10, 19.10, 14.82, 5.74, 0.00, 5.85, 15.47, 19.49, 16.94, 10.31]
            },
            {
                "N-methoxycarbonyl-L-alanine-N-methylamide",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.77, 10.44, 12.79, 8.81, 2.82, 0.25, 3.18, 9.17, 12.79, 10.09, 3.41],
                [0.00, 3.72, 10.45, 14.40, 19.36, 33.17, 33.17, 26.57, 14.58, 13.45, 9.63, 3.10]
            },
            {
                "N-methoxycarbonyl-L-alanine-N-methylamide",
                "carbamate C–N",
                [1, 2, 4, 5],
                [1.62, 10.11, 19.63, 20.54, 11.84, 1.74, 0.00, 8.57, 19.28, 21.52, 13.17, 3.04],
                [10.10, 25.71, 30.64, 26.01, 15.39, 3.38, 0.00, 9.45, 21.87, 25.38, 18.16, 9.46]
            },
            {
                "N-methoxycarbonyl-L-alanine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [4, 5, 7, 8],
                [0.05, 0.00, 1.88, 3.53, 3.63, 2.82, 2.14, 2.05, 2.74, 3.79, 3.82, 2.07],
                [3.88, 10.51, 15.46, 14.27, 7.99, 6.07, 6.07, 8.92, 2.06, 0.00, 2.60, 2.97]
            },
            {
                "N-methoxycarbonyl-L-alanine-N-methylamide",
                "amide C–N",
                [5, 7, 9, 10],
                [2.39, 3.38, 14.07, 22.66, 19.41, 7.95, 0.00, 2.39, 12.04, 20.42, 20.29, 11.41],
                [1065.73, 38.58, 19.81, 25.35, 21.41, 8.77, 0.00, 3.27, 14.59, 41.93, 298.38, 213.90]
            },
            {
                "N-carbamoyl-L-alanine-N-methylamide",
                "urea C–N",
                [0, 1, 3, 4],
                [2.23, 9.60, 15.22, 14.34, 7.97, 1.04, 0.00, 7.18, 16.04, 16.85, 8.68, 1.13],
                [367.26, 183.34, 29.11, 21.27, 13.47, 4.09, 0.00, 6.96, 17.35, 20.74, 18.52, 23.08]
            },
            {
                "N-carbamoyl-L-alanine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 6, 7],
                [0.12, 0.00, 1.91, 3.61, 3.65, 2.79, 2.19, 2.18, 2.80, 3.77, 3.85, 2.18],
                [5.47, 12.73, 18.66, 17.22, 10.53, 9.53, 9.63, 9.78, 2.92, 0.00, 2.87, 3.81]
            },
            {
                "N-carbamoyl-L-alanine-N-methylamide",
                "amide C–N",
                [4, 6, 8, 9],
                [2.65, 2.73, 12.85, 21.89, 19.46, 8.28, 0.00, 1.85, 11.06, 19.42, 19.91, 11.76],
                [1424.07, 41.61, 20.10, 25.88, 22.30, 9.36, 0.00, 2.99, 14.42, 45.63, 413.09, 244.65]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "C–C",
                [0, 1, 3, 4],
                [2.08, 0.83, 0.00, 1.49, 2.77, 1.51, 0.08, 1.07, 2.48, 1.82, 0.80, 1.48],
                [6.66, 3.90, 5.41, 18.73, 26.40, 13.50, 5.95, 18.19, 19.97, 9.80, 0.00, 3.08]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "carbamate C–N",
                [3, 4, 5, 6],
                [0.00, 8.15, 18.92, 21.63, 13.69, 3.49, 1.62, 9.72, 19.29, 20.67, 12.36, 2.21],
                [0.00, 9.12, 21.73, 25.51, 18.33, 9.03, 7.97, 23.93, 32.89, 26.71, 15.77, 3.77]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "ester C–O",
                [4, 5, 7, 8],
                [0.25, 2.82, 8.76, 12.73, 10.47, 3.85, 0.00, 3.32, 10.05, 12.85, 9.22, 3.17],
                [37.29, 31.08, 15.90, 14.04, 10.26, 3.59, 0.00, 3.32, 10.27, 14.94, 20.50, 38.74]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "ester O",
                [5, 7, 8, 9],
                [0.00, 0.25, 0.55, 0.49, 0.43, 0.74, 0.98, 0.74, 0.43, 0.49, 0.55, 0.24],
                [64.37, 66.36, 25.58, 2.21, 2.06, 0.97, 0.00, 1.03, 2.25, 2.04, 15.84, 49.14]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [1, 3, 15, 16],
                [2.96, 3.77, 4.00, 2.55, 0.37, 0.00, 1.97, 3.86, 3.83, 2.79, 2.29, 2.45],
                [7.85, 0.00, 2.10, 3.63, 11.56, 145.30, 63.36, 16.78, 8.66, 6.92, 9.97, 16.17]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "amide C–N",
                [3, 15, 17, 18],
                [2.74, 2.33, 12.14, 21.42, 19.50, 8.52, 0.00, 1.46, 10.42, 18.87, 19.75, 11.95],
                [513.01, 24.61, 17.80, 23.80, 21.13, 9.03, 0.00, 2.68, 13.47, 48.06, 255.33, 216.28]
            },
            {
                "N-Boc-L-leucinamide",
                "C–C",
                [0, 1, 3, 4],
                [2.25, 1.26, 0.00, 1.06, 2.24, 1.07, 0.09, 1.83, 3.48, 2.05, 0.12, 0.90],
                [14.88, 9.56, 11.04, 12.31, 10.80, 3.82, 0.00, 1.71, 4.10, 8.02, 13.46, 17.64]
            },
            {
                "N-Boc-L-leucinamide",
                "C–C",
                [1, 3, 4, 5],
                [2.50, 1.13, 0.00, 1.39, 2.89, 1.96, 0.65, 1.38, 2.33, 1.41, 0.54, 1.64],
                [61.81, 8.93, 157.55, 599.17, 29.56, 8.72, 0.00, 2.00, 3.35, 1.12, 5.61, 41.02]
            },
            {
                "N-Boc-L-leucinamide",
                "carbamate C–N",
                [4, 5, 6, 7],
                [0.00, 8.13, 18.90, 21.65, 13.73, 3.52, 1.62, 9.70, 19.28, 20.68, 12.40, 2.25],
                [0.00, 8.77, 21.06, 24.98, 18.16, 9.88, 11.03, 30.64, 32.26, 26.22, 15.65, 3.77]
            },
            {
                "N-Boc-L-leucinamide",
                "ester C–O",
                [5, 6, 8, 9],
                [0.25, 2.80, 8.73, 12.72, 10.49, 3.88, 0.00, 3.29, 10.02, 12.85, 9.24, 3.19],
                [60.98, 137.36, 23.68, 13.31, 9.69, 3.78, 0.00, 3.37, 9.45, 14.47, 41.13, 161.48]
            },
            {
                "N-Boc-L-leucinamide",
                "tert-butyl O",
                [6, 8, 9, 10],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47],
                [30.95, 26.75, 5.75, 16.04, 14.29, 6.22, 0.00, 6.00, 13.90, 16.13, 5.64, 26.09]
            },
            {
                "N-Boc-L-leucinamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 13, 14],
                [2.29, 3.87, 3.48, 2.46, 2.15, 2.42, 2.97, 3.73, 3.73, 2.03, 0.00, 0.12],
                [32.77, 14.12, 7.89, 6.66, 8.79, 12.84, 3.88, 0.00, 2.33, 3.85, 11.62, 98.00]
            },
            {
                "2-formamido-3-methoxy-N-methylpropanamide",
                "amide C–N",
                [3, 4, 5, 6],
                [0.00, 9.66, 20.38, 20.42, 10.68, 2.53, 3.65, 11.47, 18.49, 18.71, 10.97, 1.38],
                [0.00, 11.98, 24.82, 26.81, 21.53, 17.54, 13.79, 18.73, 23.90, 21.81, 11.92, 1.13]
            },
            {
                "2-formamido-3-methoxy-N-methylpropanamide",
                "acylamino amide Cα–C(=O)",
                [2, 3, 7, 8],
                [2.50, 1.48, 2.15, 3.36, 3.74, 3.08, 1.69, 0.21, 0.00, 1.76, 3.89, 4.08],
                [0.00, 5.28, 5.70, 7.80, 12.87, 23.00, 25.48, 20.19, 10.63, 7.66, 6.46, 2.65]
            },
            {
                "2-formamido-3-methoxy-N-methylpropanamide",
                "amide C–N",
                [3, 7, 9, 10],
                [2.29, 10.75, 20.11, 21.17, 13.30, 3.32, 0.00, 7.22, 18.91, 23.20, 15.38, 4.32],
                [4709.82, 439.97, 875.24, 46.99, 17.00, 4.32, 0.00, 8.69, 22.62, 28.29, 24.14, 103.88]
            },
        };
}
