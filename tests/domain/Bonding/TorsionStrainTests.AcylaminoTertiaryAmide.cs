namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// An acylated α,α-disubstituted amino acid's amide turned about its ψ bond: the calculator's reading is the formula
    /// read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("N-acetyl-diethylglycine-N-methylamide", new[] { 3, 4, 9, 10 })]
    [InlineData("N-acetyl-1-aminocyclohexanecarboxylic-acid-N-methylamide", new[] { 3, 4, 10, 11 })]
    public void An_acylamino_tertiary_amide_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The bonds that the tertiary amide's form of an amide's nitrogen on the carbon was fitted to, the ψ bonds,
    /// Cα–C(=O), of N-acetyl-Aib-N-methylamide and N-acetyl-Aib-amide, with their amides' C–N bonds, against the MMFF94
    /// torsion terms about each bond, computed as the other fitted scans' are. Their φ bonds, N–Cα, read 0.57 and 0.41
    /// beside their torsion terms and are held nowhere.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylaminoTertiaryAmideFittedScans =>
        new()
        {
            {
                "N-acetyl-Aib-N-methylamide",
                [3, 4, 7, 8],
                [0.00, 1.84, 3.32, 2.87, 2.65, 3.58, 3.65, 2.54, 2.60, 3.85, 3.34, 0.87]
            },
            {
                "N-acetyl-Aib-N-methylamide",
                [0, 1, 3, 4],
                [3.75, 11.70, 16.94, 15.30, 8.03, 0.50, 0.00, 8.64, 18.17, 18.00, 8.69, 1.44]
            },
            {
                "N-acetyl-Aib-N-methylamide",
                [4, 7, 9, 10],
                [2.60, 4.17, 14.69, 22.52, 18.52, 7.04, 0.00, 3.36, 12.94, 20.28, 19.35, 10.73]
            },
            {
                "N-acetyl-Aib-amide",
                [3, 4, 7, 8],
                [3.69, 3.04, 2.53, 3.30, 3.34, 1.38, 0.00, 1.38, 3.35, 3.31, 2.53, 3.04]
            },
            {
                "N-acetyl-Aib-amide",
                [0, 1, 3, 4],
                [1.55, 7.90, 19.57, 23.97, 16.81, 5.29, 0.00, 5.54, 17.10, 24.04, 19.32, 7.60]
            },
        };

    /// <summary>
    /// The held-out ψ bonds of acylated α,α-disubstituted amino acids' N′-methylamides, diethylglycine's and
    /// 1-aminocyclohexanecarboxylic acid's, against the torsion terms, as the tertiary carbons' bonds are: they span 3.8
    /// to 4.1 kcal/mol here, more than RT. Before, each read the same at every angle. Nothing was shaped on these. Their
    /// φ bonds, which read 0.53 and 0.57 beside their torsion terms, are not among them, nor the ψ of N-acetyl-Aib's
    /// methyl ester, an ester's, which no form takes; their other bonds are held below.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AcylaminoTertiaryAmideScans =>
        new()
        {
            {
                "N-acetyl-diethylglycine-N-methylamide",
                "acylamino tertiary amide",
                [3, 4, 9, 10],
                [0.00, 1.93, 3.42, 3.00, 2.83, 3.74, 3.71, 2.60, 2.79, 4.09, 3.44, 0.84]
            },
            {
                "N-acetyl-1-aminocyclohexanecarboxylic-acid-N-methylamide",
                "acylamino tertiary amide",
                [3, 4, 10, 11],
                [0.00, 0.73, 3.20, 3.76, 2.41, 2.27, 3.52, 3.59, 2.56, 2.61, 3.16, 1.87]
            },
        };

    /// <summary>The amide C–N and the side chains' C–C bonds of the molecules above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[]> AcylaminoTertiaryAmideOtherScans =>
        new()
        {
            {
                "N-acetyl-diethylglycine-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [3.29, 11.96, 18.48, 17.20, 9.36, 1.08, 0.00, 8.58, 18.98, 19.92, 10.51, 1.88]
            },
            {
                "N-acetyl-diethylglycine-N-methylamide",
                "amide C–N",
                [4, 9, 11, 12],
                [2.65, 4.18, 14.60, 22.39, 18.42, 6.98, 0.00, 3.39, 12.90, 20.14, 19.20, 10.69]
            },
            {
                "N-acetyl-diethylglycine-N-methylamide",
                "C–C",
                [3, 4, 5, 6],
                [2.76, 1.21, 0.00, 1.50, 3.16, 2.18, 0.48, 0.70, 1.40, 0.71, 0.38, 1.88]
            },
            {
                "N-acetyl-diethylglycine-N-methylamide",
                "C–C",
                [3, 4, 7, 8],
                [2.78, 1.70, 0.29, 0.76, 1.39, 0.67, 0.62, 2.35, 3.08, 1.29, 0.00, 1.39]
            },
            {
                "N-acetyl-1-aminocyclohexanecarboxylic-acid-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [3.83, 1.32, 8.27, 17.56, 17.99, 8.67, 0.00, 0.34, 7.70, 14.88, 16.62, 11.64]
            },
            {
                "N-acetyl-1-aminocyclohexanecarboxylic-acid-N-methylamide",
                "amide C–N",
                [4, 10, 12, 13],
                [2.74, 10.84, 19.12, 19.84, 12.58, 3.19, 0.00, 7.13, 18.48, 22.17, 14.21, 3.96]
            },
        };
}
