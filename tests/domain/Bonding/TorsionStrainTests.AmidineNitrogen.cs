namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from an NH nitrogen to an amidine's, a guanidine's or a push-pull enamine's carbon, as
    /// cimetidine's N-cyanoguanidine and ranitidine's 1,1-diamino-2-nitroethene have them, against their torsion terms,
    /// which span 10.8 to 12.3 kcal/mol here: MMFF94 leaves each NH some 40° from flat, and its terms are lowest between
    /// the hydrogen's and the methyl's planar forms, where the whole field's turn is ruled by the methyl meeting the
    /// cyano group, the nitro group or the ring across the bond (up to 250 kcal/mol). With them, the nitroethene's C–NO2
    /// bond and the benzamidine's ring bond, against their torsion terms too.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AmidineNitrogenScans =>
        new()
        {
            {
                "1-cyano-2,3-dimethylguanidine",
                "amidine C–N",
                [0, 1, 2, 3],
                [0.52, 0.00, 4.01, 8.60, 10.15, 7.28, 2.26, 0.38, 4.49, 10.42, 11.26, 6.02],
                [0.00, 2.05, 8.20, 12.31, 14.52, 17.98, 19.36, 16.35, 9.79, 8.94, 8.66, 3.98]
            },
            {
                "1-cyano-2,3-dimethylguanidine",
                "amidine C–N",
                [1, 2, 6, 7],
                [1.65, 0.23, 5.23, 11.35, 11.51, 5.61, 0.10, 0.00, 4.52, 9.45, 10.81, 7.18],
                [10.71, 8.10, 8.08, 9.79, 8.87, 4.54, 0.00, 1.69, 6.68, 10.74, 12.37, 12.26]
            },
            {
                "1,1-bis(methylamino)-2-nitroethene",
                "amidine C–N",
                [0, 1, 2, 3],
                [0.96, 0.46, 4.80, 9.75, 10.71, 6.63, 1.22, 0.00, 4.54, 10.21, 10.97, 6.17],
                [0.28, 0.00, 3.84, 7.31, 9.17, 21.90, 22.17, 25.81, 14.13, 10.82, 10.02, 5.38]
            },
            {
                "1,1-bis(methylamino)-2-nitroethene",
                "nitro",
                [2, 3, 4, 5],
                [0.00, 2.15, 6.58, 8.87, 6.73, 2.29, 0.00, 2.15, 6.58, 8.87, 6.73, 2.29],
                [1.64, 3.13, 6.44, 8.04, 5.49, 1.38, 0.00, 2.01, 5.99, 8.03, 5.90, 2.41]
            },
            {
                "1,1-bis(methylamino)-2-nitroethene",
                "amidine C–N",
                [1, 2, 7, 8],
                [1.78, 6.99, 10.43, 9.02, 4.18, 0.38, 1.41, 6.62, 10.80, 9.40, 3.81, 0.00],
                [5.89, 12.68, 13.53, 11.13, 20.53, 145.75, 106.95, 249.91, 29.11, 7.50, 1.13, 0.00]
            },
            {
                "N-methylbenzamidine",
                "amidine C–N",
                [0, 1, 2, 3],
                [0.42, 0.00, 5.20, 11.04, 12.11, 7.44, 1.74, 1.08, 6.46, 12.28, 12.28, 6.37],
                [0.00, 0.83, 6.94, 12.48, 13.50, 13.30, 24.74, 23.80, 34.23, 13.38, 10.11, 4.87]
            },
            {
                "N-methylbenzamidine",
                "aryl amidine",
                [1, 2, 4, 5],
                [0.00, 2.55, 7.55, 10.00, 7.45, 2.45, 0.00, 2.55, 7.55, 10.00, 7.45, 2.45],
                [6.46, 2.87, 1.12, 1.87, 0.15, 0.00, 6.36, 2.92, 1.13, 1.87, 0.16, 0.07]
            },
        };
}
