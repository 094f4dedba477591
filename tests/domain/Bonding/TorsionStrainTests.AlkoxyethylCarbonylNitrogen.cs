namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The O–CH2 bonds of the 2-methoxyethyl groups on an amide's and a carbamate's nitrogen that the ether term's
    /// contacts were shaped on, beside relaxed MMFF94 scans (RDKit's, the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad² and the rest minimised, from the record and sixteen embedded starts, swept both ways, the lowest
    /// per angle, in kcal/mol above the lowest point). MMFF94's terms about these bonds span 2.5 kcal/mol and put the
    /// carbons gauche below anti, which the relaxed scans contradict (r −0.27 and −0.22), while a rigid turn drives the
    /// acyl group on the nitrogen into the methyl on the oxygen (the whole field tops at 1,029 and 1,070 kcal/mol). The
    /// relaxed scans rest the carbons anti, gauche 2.4 to 3.6 kcal/mol above and syn 9.3 to 10.1, even between a turn
    /// and its mirror.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxyethylCarbonylNitrogenFittedScans =>
        new()
        {
            {
                "tert-butyl-N-(2-methoxyethyl)-N-methylcarbamate",
                [0, 1, 2, 3],
                [9.27, 7.36, 3.59, 3.16, 2.43, 1.22, 0.00, 1.71, 2.65, 2.35, 3.14, 7.40]
            },
            {
                "N-(2-methoxyethyl)-N-methylacetamide",
                [0, 1, 2, 3],
                [10.07, 7.69, 3.29, 2.37, 2.71, 1.32, 0.00, 1.68, 3.15, 2.54, 3.29, 7.69]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of alkoxyethyl groups on a flat nitrogen that carries a carbonyl: a Boc carbamate's NH,
    /// a methyl carbamate's, a secondary acetamide's and benzamide's and a pyrrolidinone's ring nitrogen, an ethoxy
    /// group among them, beside relaxed scans made as the fitted ones': MMFF94's terms about the bonds span 2.5 kcal/mol
    /// and are contradicted (r −0.26 to −0.18), and a rigid turn drives the acyl group into the carbon across the oxygen
    /// (the whole field tops at 133 to 2,381 kcal/mol). Before, the ether term took that nitrogen as a contact across the
    /// bond and read highest a twelfth of a turn from syn on one side only, at r 0.71 to 0.73 beside the relaxed scans.
    /// Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkoxyethylCarbonylNitrogenScans =>
        new()
        {
            {
                "tert-butyl-N-(2-methoxyethyl)carbamate",
                "alkoxyethyl amide O–CH2",
                [0, 1, 2, 3],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [165.28, 104.66, 249.02, 19.87, 3.35, 1.51, 0.00, 1.52, 3.04, 2.34, 7.12, 21.27],
                [9.21, 6.47, 3.08, 2.42, 2.16, 1.10, 0.00, 1.10, 2.16, 2.42, 3.08, 6.47]
            },
            {
                "methyl-N-(2-methoxyethyl)-N-methylcarbamate",
                "alkoxyethyl amide O–CH2",
                [0, 1, 2, 3],
                [1.24, 0.54, 0.00, 1.32, 2.51, 1.62, 0.61, 1.55, 2.54, 1.43, 0.00, 0.44],
                [317.20, 1050.79, 675.67, 212.02, 4.42, 1.24, 0.00, 1.76, 3.52, 2.92, 8.93, 47.44],
                [9.40, 7.46, 3.13, 2.34, 2.50, 1.24, 0.00, 1.26, 2.50, 2.34, 3.13, 7.46]
            },
            {
                "N-(2-ethoxyethyl)acetamide",
                "alkoxyethyl amide O–CH2",
                [1, 2, 3, 4],
                [1.25, 0.47, 0.00, 1.41, 2.53, 1.56, 0.61, 1.61, 2.51, 1.34, 0.00, 0.53],
                [143.70, 25.60, 9.35, 3.12, 3.48, 1.72, 0.00, 1.34, 2.87, 8.69, 107.96, 66.34],
                [10.03, 6.86, 3.12, 2.50, 2.48, 1.35, 0.00, 1.34, 2.48, 2.50, 3.12, 6.86]
            },
            {
                "N-(2-methoxyethyl)benzamide",
                "alkoxyethyl amide O–CH2",
                [0, 1, 2, 3],
                [1.25, 0.53, 0.00, 1.34, 2.51, 1.61, 0.61, 1.56, 2.53, 1.41, 0.00, 0.46],
                [133.10, 62.59, 102.00, 8.24, 2.61, 1.23, 0.00, 1.78, 3.58, 3.22, 9.34, 24.64],
                [10.00, 6.50, 2.82, 2.35, 2.24, 1.11, 0.00, 1.60, 2.94, 2.52, 2.82, 6.50]
            },
            {
                "1-(2-methoxyethyl)pyrrolidin-2-one",
                "alkoxyethyl amide O–CH2",
                [0, 1, 2, 3],
                [1.24, 0.54, 0.00, 1.33, 2.51, 1.61, 0.61, 1.55, 2.53, 1.42, 0.00, 0.45],
                [2380.50, 268.83, 1609.90, 21.47, 2.58, 1.19, 0.00, 1.79, 3.56, 2.95, 8.63, 43.48],
                [9.03, 6.67, 4.19, 3.47, 2.75, 1.35, 0.00, 1.71, 3.12, 2.30, 2.94, 6.67]
            },
        };
}
