namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A cyclopropane's carbon with a third heavy substituent against a carbonyl, turned: the calculator's reading is
    /// the formula read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("1-carbamoyl-N-phenylcyclopropanecarboxamide", new[] { 10, 9, 1, 0 })]
    [InlineData("methyl-1-aminocyclopropanecarboxylate", new[] { 5, 4, 2, 3 })]
    public void A_substituted_cyclopropyl_carbonyl_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The held-out bonds from a cyclopropane's carbon that carries a third heavy substituent to a carbonyl carbon:
    /// cyclopropane-1,1-dicarboxamides as kinase inhibitors carry them (1-carbamoyl-N-phenylcyclopropanecarboxamide's
    /// two), 1-methyl-, 1-phenyl-, 1-fluoro- and 1-cyanocyclopropanecarboxamide, the methyl esters of
    /// 1-methyl- and 1-aminocyclopropanecarboxylic acid, 1-acetyl-1-methylcyclopropane and
    /// 1-methylcyclopropanecarbaldehyde, against the MMFF94 torsion terms about the bond, which span 1.1 kcal/mol:
    /// lowest with the oxygen over the ring, anti to the substituent, the other bisected form half as high, highest
    /// near a ring carbon. The substituent stands where a cyclopropyl's CH holds its hydrogen, and the bond takes the
    /// cyclopropyl carbonyl's form, shaped on cyclopropyl methyl ketone; nothing was shaped on these. Before, the
    /// tertiary alkyl term read the three substituents alike, r −0.66 to −0.50 against them, and the amino ester's
    /// 0.70. The ring's bond to 1-phenylcyclopropanecarboxamide's phenyl is not held: its torsion terms are flat, and a
    /// quaternary carbon's bond to an aryl ring has no honest reference here.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SubstitutedCyclopropylCarbonylScans =>
        new()
        {
            {
                "1-carbamoyl-N-phenylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [10, 9, 1, 0],
                [0.54, 0.45, 0.52, 0.97, 1.09, 0.47, 0.00, 0.42, 1.06, 0.99, 0.55, 0.45],
                [12.59, 18.93, 7.14, 0.49, 0.00, 3.48, 8.91, 9.41, 8.83, 7.79, 11.66, 19.31]
            },
            {
                "1-carbamoyl-N-phenylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [1, 9, 10, 12],
                [0.55, 0.45, 0.55, 0.99, 1.06, 0.43, 0.00, 0.48, 1.09, 0.97, 0.52, 0.45],
                [8.46, 7.85, 1.33, 0.00, 2.36, 6.13, 9.27, 14.98, 14.33, 7.98, 10.62, 12.20]
            },
            {
                "cyclopropane-1,1-dicarboxamide",
                "cyclopropyl carbonyl",
                [4, 3, 1, 2],
                [0.55, 0.45, 0.53, 0.99, 1.08, 0.45, 0.00, 0.45, 1.08, 0.99, 0.53, 0.45],
                [8.15, 12.00, 9.53, 6.59, 8.39, 9.00, 8.29, 4.93, 1.29, 0.00, 2.24, 8.84]
            },
            {
                "1-methylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [0, 1, 2, 4],
                [0.56, 0.46, 0.54, 0.99, 1.07, 0.43, 0.00, 0.47, 1.10, 0.97, 0.52, 0.45],
                [4.24, 6.36, 1.55, 0.00, 1.56, 4.61, 5.30, 4.22, 1.23, 0.37, 4.07, 8.33]
            },
            {
                "methyl-1-methylcyclopropanecarboxylate",
                "cyclopropyl carbonyl",
                [5, 4, 2, 3],
                [0.56, 0.45, 0.52, 0.98, 1.09, 0.47, 0.00, 0.44, 1.08, 0.99, 0.53, 0.46],
                [2.56, 2.66, 1.22, 0.14, 0.62, 1.55, 1.89, 1.75, 0.79, 0.00, 0.66, 2.22]
            },
            {
                "1-phenylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [4, 3, 1, 2],
                [0.54, 0.45, 0.55, 0.99, 1.06, 0.43, 0.00, 0.47, 1.09, 0.97, 0.52, 0.45],
                [7.55, 9.33, 2.48, 0.00, 0.36, 1.53, 3.27, 4.95, 2.95, 1.40, 6.13, 9.55]
            },
            {
                "1-fluorocyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [4, 3, 1, 2],
                [0.62, 0.48, 0.50, 0.98, 1.12, 0.48, 0.00, 0.48, 1.12, 0.98, 0.50, 0.48],
                [7.95, 10.14, 5.98, 2.86, 1.84, 0.72, 0.00, 0.72, 1.84, 2.86, 5.98, 10.13]
            },
            {
                "methyl-1-aminocyclopropanecarboxylate",
                "cyclopropyl carbonyl",
                [5, 4, 2, 3],
                [0.59, 0.47, 0.50, 0.96, 1.11, 0.49, 0.00, 0.44, 1.09, 0.99, 0.52, 0.46],
                [1.14, 1.49, 0.94, 0.43, 0.56, 0.76, 1.09, 1.12, 0.73, 0.11, 0.00, 0.76]
            },
            {
                "1-acetyl-1-methylcyclopropane",
                "cyclopropyl carbonyl",
                [4, 3, 1, 2],
                [0.56, 0.45, 0.52, 0.97, 1.10, 0.47, 0.00, 0.43, 1.07, 0.99, 0.54, 0.46],
                [7.12, 7.19, 7.98, 1.10, 0.70, 2.67, 4.62, 4.35, 1.79, 0.00, 1.31, 6.46]
            },
            {
                "1-methylcyclopropanecarbaldehyde",
                "cyclopropyl carbonyl",
                [3, 2, 1, 0],
                [0.56, 0.46, 0.53, 0.99, 1.08, 0.45, 0.00, 0.46, 1.09, 0.98, 0.52, 0.45],
                [1.03, 0.61, 0.00, 0.18, 0.77, 0.78, 0.40, 0.70, 0.72, 0.22, 0.11, 0.70]
            },
            {
                "1-cyanocyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [4, 3, 1, 2],
                [0.57, 0.46, 0.52, 0.98, 1.10, 0.47, 0.00, 0.45, 1.08, 0.99, 0.53, 0.46],
                [5.26, 7.40, 3.50, 0.44, 1.05, 2.65, 3.61, 2.56, 0.84, 0.00, 1.95, 6.59]
            },
            {
                "1-carbamoyl-N-phenylcyclopropanecarboxamide",
                "amide C–N",
                [3, 2, 1, 0],
                [0.00, 6.11, 17.65, 23.48, 17.76, 6.29, 0.99, 7.38, 18.74, 23.31, 16.52, 5.09],
                [0.00, 4.52, 15.62, 27.61, 495.79, 232.77, 170.90, 17767.73, 83.98, 25.25, 16.70, 5.36]
            },
            {
                "1-carbamoyl-N-phenylcyclopropanecarboxamide",
                "aryl amide",
                [4, 3, 2, 1],
                [0.00, 5.27, 17.22, 23.90, 18.63, 6.68, 0.00, 5.27, 17.22, 23.90, 18.63, 6.68],
                [0.00, 3.71, 14.53, 21.10, 16.53, 7.13, 4.38, 5.49, 14.96, 21.13, 16.14, 5.30]
            },
            {
                "methyl-1-methylcyclopropanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.00, 3.70, 10.38, 12.81, 8.89, 2.90, 0.25, 3.11, 9.10, 12.81, 10.17, 3.49],
                [0.00, 3.54, 10.14, 15.70, 18.19, 24.42, 61.48, 67.11, 79.80, 26.88, 9.97, 3.24]
            },
            {
                "methyl-1-aminocyclopropanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.00, 3.82, 10.49, 12.78, 8.75, 2.76, 0.25, 3.23, 9.21, 12.78, 10.03, 3.36],
                [0.00, 3.70, 10.25, 13.77, 14.00, 31.85, 201.09, 98.97, 219.13, 21.24, 9.55, 3.05]
            },
        };
}
