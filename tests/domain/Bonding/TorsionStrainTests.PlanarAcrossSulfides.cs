namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from a thioether's sulfur to a branched or a plain carbon, where the sulfur's other carbon
    /// carries a carbonyl's or an alkene's carbon, which take the ether term as a sulfide whose other carbon is
    /// tetrahedral does: the S–CH bonds of 2-(isopropylthio)acetamide, allyl isopropyl sulfide, methyl
    /// 2-(isopropylthio)propanoate, 3-(isopropylthio)but-1-ene and 2-(isopropylthio)-N-methylpropanamide, and the
    /// ethyl's CH2–S bond of allyl ethyl sulfide. The rigid turn's whole field drives the turning carbon's methyls into
    /// the planar group beyond the sulfur (31 to 41 kcal/mol), which a molecule takes away by turning the other bond,
    /// so these are held against relaxed scans made as the held-out relaxed scans, each from starts that keep the
    /// record's arrangement about the bond's atoms and without mirroring: 3.5 to 4.8 kcal/mol, highest with a methyl
    /// of the turning carbon syn to the sulfur's other carbon. The staggered term read them at r 0.49 to 0.71. Their
    /// other bonds are not among the others; these of them are short beside their references:
    /// 2-(isopropylthio)acetamide's CH2–C(=O) (atoms 2–1–3–4, r 0.761 against its torsion terms) and S–CH2 (1–3–4–5,
    /// 0.732). The CH–S bonds of methyl 2-(isopropylthio)propanoate, 3-(isopropylthio)but-1-ene and
    /// 2-(isopropylthio)-N-methylpropanamide are held with the thioethers whose CH carries the planar group.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PlanarAcrossSulfideScans =>
        new()
        {
            {
                "2-(isopropylthio)acetamide",
                "thioether C–S",
                [3, 4, 5, 6],
                [1.49, 1.28, 1.36, 2.61, 3.40, 2.47, 1.28, 1.31, 1.46, 0.61, 0.00, 0.71],
                [40.59, 33.74, 24.21, 1.80, 0.82, 0.00, 0.06, 7.30, 27.25, 25.42, 17.80, 10.92],
                [4.14, 2.42, 0.00, 0.17, 0.83, 0.11, 0.05, 2.68, 3.97, 1.37, 0.68, 1.87]
            },
            {
                "methyl-2-(isopropylthio)propanoate",
                "thioether C–S",
                [4, 6, 7, 8],
                [1.48, 0.66, 0.00, 0.66, 1.48, 1.30, 1.33, 2.55, 3.41, 2.54, 1.31, 1.29],
                [17.56, 23.60, 21.91, 14.30, 25.37, 34.94, 27.71, 10.74, 0.96, 0.00, 0.13, 4.68],
                [4.36, 2.67, 1.14, 1.81, 3.89, 3.46, 1.04, 0.82, 0.00, 0.17, 0.05, 1.98]
            },
            {
                "3-(isopropylthio)but-1-ene",
                "thioether C–S",
                [2, 4, 5, 6],
                [1.49, 0.71, 0.00, 0.62, 1.46, 1.31, 1.29, 2.48, 3.41, 2.60, 1.35, 1.29],
                [30.54, 14.95, 26.92, 20.43, 24.81, 9.54, 2.41, 0.00, 0.90, 4.35, 30.98, 28.34],
                [4.84, 2.43, 0.69, 1.76, 4.56, 2.70, 0.29, 0.13, 0.65, 0.03, 0.00, 2.75]
            },
            {
                "2-(isopropylthio)-N-methylpropanamide",
                "thioether C–S",
                [4, 6, 7, 8],
                [1.49, 1.28, 1.36, 2.61, 3.41, 2.47, 1.28, 1.31, 1.46, 0.61, 0.00, 0.71],
                [36.25, 30.75, 21.56, 2.51, 0.78, 0.00, 0.60, 7.68, 25.41, 23.01, 16.75, 11.77],
                [4.62, 3.39, 1.22, 0.80, 0.00, 0.32, 0.38, 3.08, 4.82, 2.07, 1.26, 2.21]
            },
            {
                "allyl-ethyl-sulfide",
                "thioether C–S",
                [2, 3, 4, 5],
                [0.47, 0.11, 0.00, 1.24, 2.42, 2.08, 1.45, 1.98, 2.46, 1.41, 0.06, 0.03],
                [26.88, 8.18, 0.00, 0.73, 1.98, 1.14, 0.63, 1.94, 2.19, 2.10, 19.96, 30.60],
                [3.78, 2.30, 0.00, 0.41, 1.42, 0.68, 0.10, 0.68, 1.42, 0.41, 0.00, 2.30]
            },
            {
                "allyl-isopropyl-sulfide",
                "thioether C–S",
                [2, 3, 4, 5],
                [1.47, 1.29, 1.31, 2.53, 3.41, 2.55, 1.33, 1.30, 1.48, 0.67, 0.00, 0.66],
                [27.97, 8.08, 0.00, 0.19, 0.94, 2.28, 26.17, 36.55, 40.55, 12.30, 19.75, 27.75],
                [3.55, 2.26, 0.00, 0.16, 0.84, 0.10, 0.06, 2.48, 3.44, 1.03, 0.09, 1.54]
            },
        };
}
