namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A carbon with two or three heteroatoms, of one sort or two, against a carbonyl's carbon, turned about that bond:
    /// the calculator's reading is the formula read straight, each heteroatom's form summed, at every turn.
    /// </summary>
    [Theory]
    [InlineData("2,2-dimethoxypropanal", new[] { 2, 1, 6, 7 })]
    [InlineData("2-methyl-1,3-dioxolane-2-carbaldehyde", new[] { 3, 2, 1, 0 })]
    [InlineData("methyl-2,2-dichloropropanoate", new[] { 5, 4, 2, 3 })]
    [InlineData("2,2-dimethoxy-N-methylpropanamide", new[] { 6, 4, 2, 3 })]
    [InlineData("2,2-dichloro-N-methylpropanamide", new[] { 2, 1, 4, 5 })]
    [InlineData("chloral", new[] { 0, 1, 4, 5 })]
    [InlineData("trimethoxyacetaldehyde", new[] { 1, 2, 7, 8 })]
    [InlineData("methyl-2-methyl-1,3-dioxolane-2-carboxylate", new[] { 6, 4, 2, 3 })]
    [InlineData("methyl-trimethoxyacetate", new[] { 5, 4, 2, 3 })]
    public void A_carbon_with_several_heteroatoms_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The held-out bonds from a tetrahedral carbon with two or three heteroatoms to a carbonyl's carbon: an aldehyde's,
    /// a ketone's, an ester's, an acid's or a secondary amide's on a carbon that carries two chlorines or fluorines, a
    /// ketal's two oxygens, open or in a 1,3-dioxolane, three chlorines or three methoxy groups. Each heteroatom takes
    /// the form that its class's tertiary carbon gives one heteroatom beside two carbons, and an acid's or an ester's
    /// oxygens each the α-oxy acid's form, the forms summed, an amide's with the carbons' threefold part that they count
    /// again taken back; nothing was shaped on these. Held against the torsion terms, as the tertiary carbons' bonds are: they span 0.88 to 3.1
    /// kcal/mol about each such bond here, more than RT. Before, each such bond read the same at every angle, for no
    /// form took a carbon with more than one heteroatom. A carbon with three chlorines against a ketone's or an ester's
    /// carbon, as 1,1,1-trichloroacetone's or methyl trichloroacetate's, and with three fluorines against a ketone's,
    /// whose torsion terms span 0.31 to 0.46 kcal/mol, less than RT, is not among them. Nor are the ketals' and the
    /// orthoester's own C–O bonds, held with their classes against relaxed scans (r beside their torsion terms 0.73 to
    /// 0.75 for the ketals', 0.89 to 0.90 for trimethoxyacetaldehyde's), and ethyl 2,2-diethoxypropanoate's O–CH2
    /// bonds on the ketal's side (0.82); an amide's dihalo carbons are held with their own
    /// table, the carbons' threefold part that the summed forms count again taken back. The other bonds of these molecules, the esters' C–O and O–CH2 and the
    /// amide's C–N, are held below.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> GeminalHeteroatomCarbonylScans =>
        new()
        {
            {
                "2,2-dichloropropanal",
                "gem-dihalo aldehyde",
                [2, 1, 4, 5],
                [0.00, 0.39, 0.80, 0.33, 0.02, 0.73, 1.41, 1.11, 0.75, 1.17, 1.39, 0.63]
            },
            {
                "2,2-difluoropropanal",
                "gem-dihalo aldehyde",
                [2, 1, 4, 5],
                [0.00, 0.40, 0.79, 0.32, 0.02, 0.75, 1.41, 1.10, 0.74, 1.17, 1.39, 0.63]
            },
            {
                "2,2-dimethoxypropanal",
                "ketal aldehyde",
                [2, 1, 6, 7],
                [0.13, 1.34, 2.74, 2.20, 1.44, 2.25, 2.68, 1.16, 0.00, 1.12, 2.19, 1.13]
            },
            {
                "3,3-dichlorobutan-2-one",
                "gem-dihalo ketone",
                [4, 3, 1, 2],
                [0.59, 0.79, 0.88, 0.42, 0.00, 0.16, 0.38, 0.15, 0.00, 0.43, 0.88, 0.78]
            },
            {
                "3,3-dimethoxybutan-2-one",
                "ketal ketone",
                [5, 3, 1, 2],
                [0.07, 0.93, 2.18, 1.87, 1.15, 1.69, 2.19, 1.11, 0.00, 0.67, 1.61, 0.94]
            },
            {
                "2-methyl-1,3-dioxolane-2-carbaldehyde",
                "ketal aldehyde",
                [3, 2, 1, 0],
                [1.36, 2.25, 2.64, 1.08, 0.04, 1.19, 2.08, 0.88, 0.00, 1.36, 2.70, 2.05]
            },
            {
                "methyl-2,2-dichloropropanoate",
                "gem-dihalo ester",
                [5, 4, 2, 3],
                [1.58, 1.11, 0.31, 0.00, 0.17, 0.31, 0.31, 0.30, 0.16, 0.00, 0.32, 1.12]
            },
            {
                "2,2-dichloropropanoic-acid",
                "gem-dihalo acid",
                [4, 3, 1, 2],
                [1.63, 1.14, 0.39, 0.12, 0.20, 0.27, 0.36, 0.43, 0.25, 0.00, 0.34, 1.20]
            },
            {
                "2,2-dimethoxy-N-methylpropanamide",
                "ketal amide",
                [6, 4, 2, 3],
                [0.09, 1.51, 3.02, 2.43, 1.49, 2.30, 3.08, 1.70, 0.00, 0.34, 1.25, 0.63]
            },
            {
                "chloral",
                "trihalo aldehyde",
                [0, 1, 4, 5],
                [0.03, 0.48, 0.90, 0.43, 0.03, 0.51, 0.93, 0.43, 0.00, 0.48, 0.93, 0.46]
            },
            {
                "trimethoxyacetaldehyde",
                "orthoester aldehyde",
                [1, 2, 7, 8],
                [0.04, 1.01, 2.52, 1.56, 0.00, 0.92, 2.48, 1.60, 0.07, 0.94, 2.41, 1.50]
            },
            {
                "methyl-2,2-dimethoxypropanoate",
                "ketal ester",
                [6, 4, 2, 3],
                [0.02, 0.84, 1.42, 0.74, 0.00, 0.55, 1.76, 2.38, 2.46, 2.36, 1.66, 0.45]
            },
            {
                "methyl-2-methyl-1,3-dioxolane-2-carboxylate",
                "ketal ester",
                [6, 4, 2, 3],
                [0.01, 0.43, 1.68, 2.42, 2.55, 2.41, 1.68, 0.44, 0.00, 0.87, 1.57, 0.90]
            },
            {
                "ethyl-2,2-diethoxypropanoate",
                "ketal ester",
                [7, 5, 3, 4],
                [0.00, 0.94, 1.70, 1.02, 0.02, 0.32, 1.56, 2.40, 2.63, 2.53, 1.75, 0.45]
            },
            {
                "2,2-dimethoxypropanoic-acid",
                "ketal acid",
                [5, 3, 1, 2],
                [0.07, 0.47, 1.73, 2.48, 2.54, 2.38, 1.71, 0.51, 0.00, 0.81, 1.55, 0.96]
            },
            {
                "methyl-trimethoxyacetate",
                "orthoester ester",
                [5, 4, 2, 3],
                [0.00, 0.72, 1.36, 0.64, 0.02, 0.75, 1.36, 0.62, 0.00, 0.76, 1.40, 0.65]
            },
        };

    /// <summary>
    /// The esters' C–O bonds and the amide's C–N of the molecules above, against their torsion terms, and the ethyl
    /// ester's O–CH2 against the whole field, as any ester's.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> GeminalHeteroatomCarbonylOtherScans =>
        new()
        {
            {
                "methyl-2,2-dichloropropanoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.30, 10.94, 12.98, 8.69, 2.65, 0.00, 2.64, 8.67, 12.98, 10.95, 4.32],
                [0.00, 3.07, 9.60, 21.92, 50.70, 69.49, 668.10, 147.28, 379.90, 24.26, 10.76, 3.79]
            },
            {
                "2,2-dimethoxy-N-methylpropanamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.41, 19.44, 21.44, 12.26, 2.57, 2.95, 11.91, 19.59, 18.93, 10.74, 1.72],
                [0.00, 8.90, 21.17, 24.83, 18.97, 12.97, 29.80, 28.33, 28.25, 21.31, 11.44, 1.99]
            },
            {
                "methyl-2,2-dimethoxypropanoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.34, 10.96, 12.97, 8.65, 2.62, 0.00, 2.67, 8.71, 12.98, 10.92, 4.29],
                [0.00, 3.72, 26.27, 158.09, 1382.13, 484.26, 997.76, 629.22, 149.16, 23.81, 10.37, 3.55]
            },
            {
                "methyl-2-methyl-1,3-dioxolane-2-carboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.39, 11.01, 12.96, 8.59, 2.57, 0.00, 2.72, 8.76, 13.00, 10.87, 4.23],
                [0.00, 3.25, 9.13, 13.34, 25.24, 35.09, 288.61, 97.36, 262.40, 23.45, 10.11, 3.47]
            },
            {
                "ethyl-2,2-diethoxypropanoate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.19, 10.84, 13.00, 8.80, 2.75, 0.00, 2.54, 8.55, 12.95, 11.04, 4.43],
                [0.00, 2.93, 8.60, 12.69, 39.44, 49.30, 101.18, 79.50, 93.85, 29.44, 10.51, 3.72]
            },
            {
                "ethyl-2,2-diethoxypropanoate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [59.32, 56.58, 7.38, 1.23, 2.36, 1.02, 0.00, 1.11, 2.37, 1.19, 8.31, 59.16]
            },
            {
                "methyl-trimethoxyacetate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.19, 10.83, 13.00, 8.81, 2.76, 0.00, 2.53, 8.54, 12.94, 11.04, 4.44],
                [0.00, 3.10, 9.05, 16.08, 167.70, 5302.96, 737.89, 1209.37, 29.13, 15.03, 10.00, 3.50]
            },
        };
}
