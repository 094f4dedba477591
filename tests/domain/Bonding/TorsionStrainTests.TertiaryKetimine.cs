namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A tertiary carbon against a ketoxime's, a ketimine's or a ketone hydrazone's carbon, turned about that bond: the
    /// calculator's reading is the formula read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("pinacolone-oxime", new[] { 0, 1, 4, 6 })]
    [InlineData("N-methylpinacolone-imine", new[] { 0, 1, 4, 6 })]
    [InlineData("3-chloro-3-methylbutan-2-one-oxime", new[] { 0, 1, 4, 6 })]
    [InlineData("pinacolone-N,N-dimethylhydrazone", new[] { 0, 1, 4, 6 })]
    public void A_tertiary_carbon_on_a_ketimine_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The held-out bonds from a tetrahedral carbon with three heavy substituents to a ketimine's, a ketoxime's or a
    /// ketone hydrazone's carbon, whose other substituent is a carbon: a tert-butyl's on pinacolone's E and Z oximes,
    /// its N-methyl imine, its hydrazone and its N,N-dimethylhydrazone, a 1-methylcyclohexyl's, and a carbon with two
    /// methyls and a hydroxyl, a chlorine, an amino or a methoxy group on butanone's oximes. They take the forms of the
    /// same carbon against an aldimine's carbon, unshaped to these. Held against the torsion terms, as the tertiary
    /// carbons' bonds are: they span 0.75 to 0.89 kcal/mol about each such bond here, more than RT. Before, each such
    /// bond read the same at every angle. 2,2,4,4-Tetramethylpentan-3-one oxime, whose two tert-butyls read 0.86 and
    /// 0.85 beside torsion terms of 0.81 and 0.68 kcal/mol, is not among them, nor
    /// 3-methoxy-3-methylbutan-2-one oxime's C–O bond, which reads 0.34 beside the whole field, as an ether's C–O is
    /// held. The N,N-dimethylhydrazone's N–N bond is held below.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryKetimineScans =>
        new()
        {
            {
                "pinacolone-oxime",
                "tertiary ketoxime",
                [0, 1, 4, 6],
                [0.01, 0.38, 0.73, 0.36, 0.00, 0.38, 0.75, 0.38, 0.00, 0.36, 0.73, 0.38]
            },
            {
                "pinacolone-Z-oxime",
                "tertiary ketoxime",
                [0, 1, 4, 6],
                [0.00, 0.38, 0.73, 0.36, 0.03, 0.41, 0.73, 0.33, 0.00, 0.42, 0.77, 0.36]
            },
            {
                "N-methylpinacolone-imine",
                "tertiary ketimine",
                [0, 1, 4, 6],
                [0.01, 0.34, 0.73, 0.40, 0.00, 0.34, 0.75, 0.42, 0.00, 0.32, 0.73, 0.41]
            },
            {
                "pinacolone-hydrazone",
                "tertiary ketone hydrazone",
                [0, 1, 4, 6],
                [0.00, 0.39, 0.73, 0.35, 0.01, 0.40, 0.73, 0.33, 0.00, 0.40, 0.75, 0.35]
            },
            {
                "pinacolone-N,N-dimethylhydrazone",
                "tertiary ketone hydrazone",
                [0, 1, 4, 6],
                [0.00, 0.37, 0.74, 0.37, 0.01, 0.38, 0.73, 0.36, 0.00, 0.38, 0.75, 0.37]
            },
            {
                "3-hydroxy-3-methylbutan-2-one-oxime",
                "tertiary ketoxime",
                [0, 1, 4, 6],
                [0.00, 0.48, 0.79, 0.42, 0.25, 0.66, 0.75, 0.20, 0.03, 0.61, 0.86, 0.30]
            },
            {
                "3-chloro-3-methylbutan-2-one-oxime",
                "tertiary ketoxime",
                [0, 1, 4, 6],
                [0.00, 0.43, 0.89, 0.51, 0.01, 0.30, 0.78, 0.58, 0.26, 0.53, 0.80, 0.37]
            },
            {
                "3-amino-3-methylbutan-2-one-oxime",
                "tertiary ketoxime",
                [0, 1, 4, 6],
                [0.00, 0.35, 0.81, 0.55, 0.23, 0.54, 0.79, 0.35, 0.02, 0.47, 0.87, 0.45]
            },
            {
                "3-methoxy-3-methylbutan-2-one-oxime",
                "tertiary ketoxime",
                [0, 1, 5, 7],
                [0.00, 0.36, 0.81, 0.56, 0.24, 0.54, 0.79, 0.35, 0.02, 0.48, 0.88, 0.45]
            },
            {
                "1-methylcyclohexyl-methyl-ketoxime",
                "tertiary ketoxime",
                [5, 4, 1, 2],
                [0.04, 0.43, 0.73, 0.31, 0.02, 0.45, 0.77, 0.34, 0.00, 0.41, 0.75, 0.35]
            },
        };

    /// <summary>The N–N bond of the N,N-dimethylhydrazone above, against its torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryKetimineOtherScans =>
        new()
        {
            {
                "pinacolone-N,N-dimethylhydrazone",
                "hydrazone N–N",
                [4, 6, 7, 8],
                [1.19, 0.00, 2.81, 6.81, 8.00, 5.19, 1.19, 0.00, 2.81, 6.81, 8.00, 5.19],
                [1412.31, 170.43, 11.31, 0.00, 0.62, 9.72, 1373.95, 331.73, 647.09, 56.96, 116.65, 249.54]
            },
        };
}
