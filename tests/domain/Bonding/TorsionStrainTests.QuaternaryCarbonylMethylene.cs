namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bonds that the form of a carbonyl's carbon on a quaternary carbon, against the chain's next carbon beyond a
    /// CH2, was shaped on: the ethyl's CH2–C bonds of ethosuximide and 2-ethyl-2-methylcyclopentanone, against the
    /// MMFF94 torsion terms about them, computed once with RDKit (2022.09) on the record, with every other term
    /// switched off and the bond turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> QuaternaryCarbonylMethyleneFittedScans =>
        new()
        {
            { "ethosuximide", [0, 1, 2, 3], [1.39, 1.21, 0.59, 1.11, 1.47, 0.42, 0.00, 1.79, 3.29, 2.03, 0.07, 0.24] },
            {
                "2-ethyl-2-methylcyclopentanone",
                [0, 1, 2, 3],
                [1.39, 1.33, 0.71, 1.16, 1.52, 0.50, 0.00, 1.74, 3.35, 2.22, 0.18, 0.21]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds from an ethyl or a propyl to a ring's quaternary carbon that carries a methyl beside a
    /// lactam's, an N-methyl lactam's, a lactone's or an imide's carbonyl carbon, against the torsion terms about them
    /// (3.3 to 3.4 kcal/mol, more than RT). Before this form they read r 0.82 to 0.85 beside
    /// them. With an aryl ring or a nitrogen on the quaternary carbon beside the carbonyl, as a
    /// 3-ethyl-3-methyloxindole's or a 5-ethyl-5-methylhydantoin's, the chain reads as before, at 0.86 beside its
    /// terms, and is not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryCarbonylMethyleneScans =>
        new()
        {
            {
                "3-ethyl-3-methylpyrrolidin-2-one",
                "quaternary carbonyl CH2–C",
                [0, 1, 2, 3],
                [1.40, 1.31, 0.68, 1.15, 1.52, 0.49, 0.00, 1.74, 3.34, 2.20, 0.17, 0.22],
                [6.22, 3.54, 0.00, 2.47, 8.20, 5.63, 1.80, 5.81, 12.95, 9.70, 3.08, 3.02]
            },
            {
                "3-ethyl-3-methyl-1-methylpyrrolidine-2,5-dione",
                "quaternary carbonyl CH2–C",
                [0, 1, 2, 3],
                [1.39, 1.21, 0.59, 1.11, 1.46, 0.42, 0.00, 1.79, 3.28, 2.03, 0.06, 0.24],
                [5.51, 3.37, 1.90, 8.39, 11.96, 8.33, 1.86, 4.72, 7.45, 3.85, 0.00, 2.03]
            },
            {
                "3-ethyl-3-methyloxolan-2-one",
                "quaternary carbonyl CH2–C",
                [0, 1, 2, 3],
                [1.39, 1.33, 0.71, 1.16, 1.52, 0.50, 0.00, 1.74, 3.35, 2.22, 0.18, 0.21],
                [6.16, 3.58, 0.00, 2.67, 9.09, 6.55, 2.33, 5.81, 13.33, 10.20, 3.32, 2.89]
            },
            {
                "3-ethyl-3-methylpiperidin-2-one",
                "quaternary carbonyl CH2–C",
                [0, 1, 2, 3],
                [1.42, 1.16, 0.51, 1.08, 1.47, 0.42, 0.00, 1.78, 3.26, 2.01, 0.10, 0.32],
                [7.06, 4.00, 0.00, 2.37, 7.09, 4.44, 0.67, 8.67, 20.81, 19.95, 6.94, 3.16]
            },
            {
                "3-ethyl-1,3-dimethylpyrrolidin-2-one",
                "quaternary carbonyl CH2–C",
                [0, 1, 2, 3],
                [1.40, 1.30, 0.67, 1.14, 1.52, 0.49, 0.00, 1.75, 3.34, 2.19, 0.17, 0.23],
                [6.23, 3.55, 0.00, 2.51, 8.27, 5.70, 1.73, 5.38, 12.76, 9.60, 3.28, 3.05]
            },
            {
                "3-methyl-3-propylpyrrolidine-2,5-dione",
                "quaternary carbonyl CH2–C",
                [1, 2, 3, 4],
                [1.39, 1.21, 0.58, 1.10, 1.46, 0.42, 0.00, 1.78, 3.28, 2.03, 0.07, 0.24],
                [5.76, 3.54, 1.97, 9.29, 13.05, 9.82, 2.00, 4.89, 7.76, 4.02, 0.00, 2.08]
            },
        };

    /// <summary>The propyl's other bond, held against the torsion terms as the tetrahedral C–C bonds are.</summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryCarbonylMethyleneOtherScans =>
        new()
        {
            {
                "3-methyl-3-propylpyrrolidine-2,5-dione",
                "C–C",
                [0, 1, 2, 3],
                [1.88, 0.77, 0.00, 1.75, 3.10, 1.58, 0.18, 1.63, 3.08, 1.69, 0.01, 0.84],
                [158.59, 70.66, 69.33, 4.48, 4.27, 2.83, 0.00, 1.83, 4.20, 5.59, 29.68, 36.50]
            },
        };

    /// <summary>
    /// An ethyl on a lactam's quaternary carbon, turned: the calculator's reading is the formula read straight at every
    /// turn.
    /// </summary>
    [Theory]
    [InlineData("3-ethyl-3-methylpyrrolidin-2-one", new[] { 0, 1, 2, 3 })]
    [InlineData("3-methyl-3-propylpyrrolidine-2,5-dione", new[] { 1, 2, 3, 4 })]
    public void A_carbonyl_quaternary_methylene_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
}
