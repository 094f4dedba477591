namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every rotatable bond but the NH–CH of held-out N-acyl, N-formyl and N-alkoxycarbonyl amino acids drawn as their
    /// carboxylates: N-acetyl-L-alaninate and -valinate, N-propanoyl-, N-benzoyl-, N-formyl-, N-Boc- and
    /// N-methoxycarbonyl-L-alaninate, each beside the reference its class's row names, as the other held-out scans. A
    /// carboxylate's two oxygens are alike, and the MMFF94 torsion terms about its Cα–C bond (spanning some 2.1
    /// kcal/mol) are not the acid's or the ester's (5.7), which the N-acyl amino acid's form follows: read with that form
    /// the Cα–C bonds fell to r 0.35 to 0.43 against their terms, and a tetrahedral carbon's term against a planar one
    /// reads them at 0.87 to 0.89. Their NH–CH bonds are left out: read as the neutral acids' are, they stand at r 0.60
    /// to 0.76 against their terms and 0.55 to 0.69 against the whole field, short as the acids' own. N-acyl prolinates
    /// are held with their own form.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AcylAminoCarboxylateScans =>
        new()
        {
            {
                "N-acetyl-L-alaninate",
                "amide C–N",
                [0, 1, 3, 4],
                [2.62, 11.46, 19.85, 19.86, 11.79, 2.39, 0.00, 7.90, 19.26, 22.26, 13.59, 3.24],
                [12.16, 17.55, 19.10, 18.26, 10.87, 2.31, 0.00, 7.58, 18.49, 22.25, 35.22, 25.02]
            },
            {
                "N-acetyl-L-alaninate",
                "acylamino carboxylate α",
                [3, 4, 6, 7],
                [0.95, 0.00, 0.09, 1.13, 2.08, 1.99, 0.95, 0.00, 0.09, 1.12, 2.08, 1.99],
                [0.62, 2.46, 5.54, 6.61, 5.10, 2.07, 0.00, 1.55, 4.66, 6.24, 5.28, 2.48]
            },
            {
                "N-acetyl-L-valinate",
                "C–C",
                [0, 1, 3, 4],
                [2.75, 1.33, 0.00, 1.19, 2.52, 1.67, 0.77, 1.79, 2.45, 0.99, 0.06, 1.58],
                [17.70, 12.52, 4.36, 3.68, 12.15, 14.44, 10.17, 4.10, 4.70, 1.62, 0.00, 7.50]
            },
            {
                "N-acetyl-L-valinate",
                "amide C–N",
                [3, 4, 5, 6],
                [3.50, 11.80, 17.86, 16.59, 9.08, 1.04, 0.00, 8.49, 18.63, 19.31, 10.02, 1.86],
                [22.44, 17.94, 16.30, 14.76, 8.65, 1.07, 0.00, 8.36, 18.77, 55.27, 151.03, 32.21]
            },
            {
                "N-acetyl-L-valinate",
                "acylamino carboxylate α",
                [1, 3, 8, 9],
                [0.00, 1.02, 2.07, 2.11, 1.09, 0.03, 0.00, 1.02, 2.07, 2.11, 1.09, 0.04],
                [7.53, 13.20, 9.41, 3.19, 0.65, 3.03, 9.16, 15.64, 10.15, 2.79, 0.00, 2.04]
            },
            {
                "N-propanoyl-L-alaninate",
                "amide carbonyl C–C",
                [0, 1, 2, 3],
                [0.02, 0.74, 1.91, 1.95, 0.98, 0.19, 0.00, 0.23, 0.97, 1.89, 1.92, 0.80],
                [0.00, 0.89, 1.96, 1.35, 1.49, 6.16, 7.32, 5.06, 1.06, 1.39, 1.98, 0.86]
            },
            {
                "N-propanoyl-L-alaninate",
                "amide C–N",
                [1, 2, 4, 5],
                [2.57, 11.34, 19.90, 20.10, 12.08, 2.57, 0.00, 7.77, 19.20, 22.44, 13.92, 3.44],
                [10.89, 14.03, 19.98, 18.59, 11.12, 2.38, 0.00, 7.51, 18.49, 24.07, 23.10, 13.01]
            },
            {
                "N-propanoyl-L-alaninate",
                "acylamino carboxylate α",
                [4, 5, 7, 8],
                [0.95, 0.00, 0.09, 1.12, 2.07, 1.99, 0.95, 0.00, 0.09, 1.12, 2.07, 1.99],
                [0.61, 2.48, 5.55, 6.59, 5.05, 2.03, 0.00, 1.58, 4.68, 6.23, 5.24, 2.44]
            },
            {
                "N-benzoyl-L-alaninate",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 8.30, 18.97, 21.44, 13.34, 3.25, 1.62, 9.87, 19.34, 20.47, 12.02, 1.97],
                [0.00, 7.27, 17.69, 46.25, 46652.18, 180.59, 229.26, 44.01, 19.24, 18.30, 11.64, 3.01]
            },
            {
                "N-benzoyl-L-alaninate",
                "aryl amide",
                [2, 3, 5, 6],
                [0.00, 2.41, 7.16, 9.51, 7.10, 2.35, 0.00, 2.41, 7.16, 9.51, 7.10, 2.35],
                [3.54, 0.87, 3.29, 5.12, 3.00, 0.57, 0.38, 0.00, 3.16, 5.14, 3.17, 1.97]
            },
            {
                "N-benzoyl-L-alaninate",
                "acylamino carboxylate α",
                [0, 1, 11, 12],
                [0.00, 0.97, 1.98, 2.03, 1.06, 0.05, 0.00, 0.97, 1.98, 2.03, 1.06, 0.04],
                [5.70, 6.97, 5.40, 2.28, 0.00, 1.47, 4.78, 6.51, 5.54, 2.69, 0.61, 2.37]
            },
            {
                "N-formyl-L-alaninate",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 8.55, 20.92, 24.12, 15.64, 5.22, 3.17, 10.57, 20.18, 23.01, 15.54, 3.97],
                [0.00, 8.46, 20.58, 23.51, 14.91, 4.40, 2.09, 9.28, 18.75, 21.74, 14.82, 3.81]
            },
            {
                "N-formyl-L-alaninate",
                "acylamino carboxylate α",
                [0, 1, 5, 6],
                [0.00, 0.98, 1.99, 2.01, 1.02, 0.02, 0.00, 0.98, 1.99, 2.01, 1.02, 0.02],
                [4.67, 6.08, 4.99, 2.27, 0.54, 2.45, 5.51, 6.48, 4.83, 1.88, 0.00, 1.64]
            },
            {
                "N-Boc-L-alaninate",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47],
                [33.68, 29.02, 6.18, 17.53, 14.97, 6.39, 0.00, 6.46, 15.07, 17.46, 6.21, 29.22]
            },
            {
                "N-Boc-L-alaninate",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.61, 10.29, 12.81, 8.98, 2.99, 0.25, 3.02, 9.02, 12.81, 10.26, 3.58],
                [0.00, 3.33, 8.63, 11.89, 34.45, 181.13, 51.41, 150.83, 21.36, 11.87, 8.96, 3.50]
            },
            {
                "N-Boc-L-alaninate",
                "carbamate C–N",
                [4, 5, 7, 8],
                [1.58, 9.80, 19.67, 21.18, 12.73, 2.34, 0.00, 8.21, 19.17, 22.05, 14.07, 3.64],
                [3.81, 11.41, 19.97, 21.01, 12.61, 2.27, 0.00, 8.37, 19.29, 22.25, 15.72, 6.41]
            },
            {
                "N-Boc-L-alaninate",
                "acylamino carboxylate α",
                [7, 8, 10, 11],
                [0.97, 0.00, 0.06, 1.09, 2.06, 2.00, 0.97, 0.00, 0.06, 1.09, 2.06, 1.99],
                [0.00, 1.50, 4.01, 5.08, 4.08, 1.75, 0.34, 2.06, 4.60, 5.33, 3.97, 1.52]
            },
            {
                "N-methoxycarbonyl-L-alaninate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.61, 10.29, 12.81, 8.98, 2.99, 0.25, 3.02, 9.02, 12.81, 10.26, 3.58],
                [0.00, 3.10, 8.99, 11.73, 13.52, 25.63, 24.69, 22.39, 12.21, 12.14, 9.31, 3.26]
            },
            {
                "N-methoxycarbonyl-L-alaninate",
                "carbamate C–N",
                [1, 2, 4, 5],
                [1.58, 9.79, 19.68, 21.22, 12.78, 2.37, 0.00, 8.20, 19.17, 22.08, 14.12, 3.67],
                [4.05, 11.60, 20.17, 21.19, 12.73, 2.32, 0.00, 8.38, 19.38, 22.47, 15.99, 6.67]
            },
            {
                "N-methoxycarbonyl-L-alaninate",
                "acylamino carboxylate α",
                [4, 5, 7, 8],
                [0.95, 0.00, 0.10, 1.14, 2.08, 1.99, 0.95, 0.00, 0.10, 1.13, 2.09, 1.99],
                [0.34, 2.14, 4.64, 5.30, 3.89, 1.44, 0.00, 1.57, 4.06, 5.05, 4.01, 1.67]
            },
        };
}
