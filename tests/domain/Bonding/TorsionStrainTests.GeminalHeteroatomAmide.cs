namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bond that the carbons' threefold part of the tertiary amide's forms was shaped on, 2,2-dichloropropanamide's
    /// C–C(=O) (its only rotatable bond), against the MMFF94 torsion terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> GeminalHeteroatomAmideFittedScans =>
        new()
        {
            {
                "2,2-dichloropropanamide",
                [2, 1, 4, 6],
                [0.12, 1.11, 1.88, 1.53, 1.08, 1.50, 1.89, 1.17, 0.17, 0.00, 0.19, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon with two halogens and a carbon to an amide's carbonyl carbon: the N-methyl,
    /// N,N-dimethyl and N-phenyl amides of 2,2-dichloropropanoic acid, 2,2-dichlorobutanamide, and the N-methyl amides of
    /// 2,2-difluoro- and 2,2-dibromopropanoic acids. Held against the torsion terms, as the tertiary carbons' bonds are:
    /// they span 1.8 to 1.9 kcal/mol about each such bond here, more than RT. Before, the two halogens' forms, each
    /// holding the parts of the two carbons beside it, counted the carbon's threefold part again and read r 0.75 to 0.77
    /// against them. Nothing was shaped on these. 2,2,2-Trichloro-N-methylacetamide's bond, whose torsion terms span
    /// 0.34 kcal/mol, less than RT, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> GeminalHeteroatomAmideScans =>
        new()
        {
            {
                "2,2-dichloro-N-methylpropanamide",
                "gem-dihalo amide",
                [2, 1, 4, 5],
                [0.13, 1.10, 1.89, 1.57, 1.09, 1.50, 1.90, 1.21, 0.18, 0.00, 0.20, 0.03]
            },
            {
                "2,2-dichloro-N,N-dimethylpropanamide",
                "gem-dihalo amide",
                [2, 1, 4, 5],
                [0.11, 0.02, 0.23, 0.00, 0.08, 1.04, 1.82, 1.52, 1.11, 1.53, 1.84, 1.07]
            },
            {
                "2,2-difluoro-N-methylpropanamide",
                "gem-dihalo amide",
                [2, 1, 4, 5],
                [0.15, 0.06, 0.20, 0.00, 0.24, 1.29, 1.93, 1.48, 1.10, 1.61, 1.92, 1.10]
            },
            {
                "2,2-dichloro-N-phenylpropanamide",
                "gem-dihalo amide",
                [2, 1, 4, 5],
                [0.13, 1.10, 1.89, 1.56, 1.08, 1.50, 1.90, 1.20, 0.18, 0.00, 0.19, 0.02]
            },
            {
                "2,2-dichlorobutanamide",
                "gem-dihalo amide",
                [3, 2, 5, 7],
                [0.14, 1.10, 1.90, 1.59, 1.09, 1.48, 1.92, 1.26, 0.22, 0.00, 0.20, 0.04]
            },
            {
                "2,2-dibromo-N-methylpropanamide",
                "gem-dihalo amide",
                [2, 1, 4, 5],
                [0.12, 0.01, 0.21, 0.00, 0.12, 1.11, 1.86, 1.52, 1.10, 1.53, 1.86, 1.10]
            },
        };

    /// <summary>The other bonds of the held-out molecules above, each against the reference its class takes.</summary>
    public static TheoryData<string, string, int[], double[], double[]> GeminalHeteroatomAmideOtherScans =>
        new()
        {
            {
                "2,2-dichloro-N-methylpropanamide",
                "amide C–N",
                [7, 6, 4, 5],
                [0.00, 7.27, 19.02, 23.51, 15.82, 4.50, 2.10, 10.65, 20.45, 21.68, 13.56, 3.33],
                [0.00, 6.59, 17.93, 26.03, 37.99, 25.23, 34.85, 37.29, 30.60, 23.75, 13.07, 3.31]
            },
            {
                "2,2-dichloro-N,N-dimethylpropanamide",
                "amide C–N",
                [7, 6, 4, 5],
                [0.00, 3.24, 14.67, 23.02, 20.31, 9.12, 0.26, 2.67, 14.24, 23.23, 20.28, 8.48],
                [0.00, 6.52, 13.40, 18.05, 18.61, 21.60, 9.99, 18.53, 25.17, 18.43, 15.58, 8.73]
            },
            {
                "2,2-difluoro-N-methylpropanamide",
                "amide C–N",
                [7, 6, 4, 5],
                [0.00, 3.26, 13.45, 21.61, 20.46, 10.72, 2.13, 4.41, 15.69, 23.47, 19.07, 7.33],
                [0.00, 3.29, 13.08, 21.17, 21.03, 14.31, 9.54, 8.05, 17.35, 22.77, 18.45, 6.94]
            },
            {
                "2,2-dichloro-N-phenylpropanamide",
                "amide C–N",
                [7, 6, 4, 5],
                [0.07, 4.98, 15.79, 22.81, 18.45, 6.48, 0.00, 6.48, 18.45, 22.81, 15.79, 4.98],
                [0.00, 3.65, 13.30, 24.09, 162.03, 3303.03, 170.20, 3302.38, 161.70, 24.08, 13.30, 3.65]
            },
            {
                "2,2-dichloro-N-phenylpropanamide",
                "aryl amide",
                [8, 7, 6, 4],
                [0.00, 6.00, 18.00, 24.00, 18.00, 6.00, 0.00, 6.00, 18.00, 24.00, 18.00, 6.00],
                [0.00, 4.35, 15.06, 20.79, 15.48, 6.37, 5.12, 6.37, 15.48, 20.79, 15.06, 4.35]
            },
            {
                "2,2-dichlorobutanamide",
                "C–C",
                [3, 2, 1, 0],
                [2.52, 1.34, 0.00, 1.27, 2.53, 1.22, 0.40, 2.75, 4.69, 2.86, 0.44, 1.15],
                [8.52, 4.52, 0.00, 4.30, 8.53, 4.33, 1.68, 16.16, 21.51, 16.51, 1.77, 4.12]
            },
            {
                "2,2-dibromo-N-methylpropanamide",
                "amide C–N",
                [7, 6, 4, 5],
                [0.00, 3.33, 13.56, 21.68, 20.45, 10.65, 2.10, 4.50, 15.82, 23.51, 19.02, 7.27],
                [0.00, 3.33, 13.28, 25.97, 36.14, 48.64, 43.12, 31.59, 48.94, 28.92, 17.88, 6.48]
            },
        };
}
