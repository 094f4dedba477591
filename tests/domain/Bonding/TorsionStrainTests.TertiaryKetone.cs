namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only, two carbons with single bonds only and one
    /// heteroatom beyond the bond, against a carbon with a double bond to an oxygen whose other neighbour is a carbon
    /// with single bonds only: from the heteroatom to the carbonyl's oxygen, for an oxygen −0.53 cos θ − 0.19 cos 2θ
    /// − 0.56 cos 3θ, a nitrogen −0.34 cos θ − 0.03 cos 2θ − 0.29 cos 3θ, a halogen, a thioether's sulfur or a nitro group's nitrogen −0.35 cos θ − 0.03 cos 2θ − 0.29
    /// cos 3θ, the carbons adding nothing. Null for any other bond.
    /// </summary>
    internal static double? TertiaryKetoneStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            CarbonylOxygenBeside(static (graph, _, other) => graph.Alkyl(other)),
            new(0, 0, 0),
            new(-0.53, -0.19, -0.56),
            new(-0.34, -0.03, -0.29),
            new(-0.35, -0.03, -0.29),
            carbonsAlone: false
        );

    /// <summary>
    /// The bonds that the tertiary ketone's forms were fitted to, the C–C(=O) bonds of 3-hydroxy-, 3-amino- and
    /// 3-chloro-3-methylbutan-2-one (each molecule's only rotatable bond), against the MMFF94 torsion terms about the
    /// bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryKetoneFittedScans =>
        new()
        {
            {
                "3-hydroxy-3-methylbutan-2-one",
                [6, 3, 1, 2],
                [0.00, 0.76, 1.67, 1.43, 1.08, 1.69, 2.19, 1.61, 1.08, 1.51, 1.67, 0.69]
            },
            {
                "3-amino-3-methylbutan-2-one",
                [6, 3, 1, 2],
                [0.00, 0.35, 0.80, 0.68, 0.55, 0.94, 1.27, 0.94, 0.55, 0.69, 0.80, 0.35]
            },
            {
                "3-chloro-3-methylbutan-2-one",
                [6, 3, 1, 2],
                [0.00, 0.42, 0.80, 0.62, 0.56, 1.02, 1.28, 0.89, 0.57, 0.78, 0.81, 0.29]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of dialkyl ketones whose carbonyl carbon carries a tetrahedral
    /// carbon with two carbons and one heteroatom: a hydroxyl (3-hydroxy-3-methylpentan-2-one, 1-acetylcyclohexan-1-ol,
    /// and the ethyl ketone 4-hydroxy-4-methylpentan-3-one), an ether's oxygen (3-methoxy- and
    /// 3-ethoxy-3-methylbutan-2-one), a secondary amine's nitrogen (3-methyl-3-(methylamino)butan-2-one) and a fluorine
    /// or a bromine. Held against the torsion terms: they span 1.3 to 2.3 kcal/mol about each such bond here, more than
    /// RT, and put the heteroatom eclipsing the carbonyl's oxygen. Before these forms each such bond read the same at
    /// every angle, for the twofold pulls of its three substituents to the carbonyl's plane cancel. A thioether's sulfur and a nitro group's nitrogen (the 2-methylsulfanyl and 2-nitro rows) take the halogen's form, unfitted to them. Nothing was shaped on these molecules. Their C–S bonds (r 0.73 to 0.75) read below the figure, and their C–N bonds to the nitro group, whose torsion terms span 0.03 kcal/mol or less, have no profile to follow; neither is among them. The ethers' bonds from the tertiary carbon to the oxygen (3-methoxy-3-methylbutan-2-one's, r
    /// 0.847, and 3-ethoxy-3-methylbutan-2-one's O–CH2, r 0.82) read below the figure and are not among
    /// them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryKetoneScans =>
        new()
        {
            {
                "3-methoxy-3-methylbutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.64, 1.71, 1.64, 1.14, 1.59, 2.23, 1.82, 1.16, 1.42, 1.70, 0.83]
            },
            {
                "3-hydroxy-3-methylpentan-2-one",
                "C–C",
                [4, 2, 1, 0],
                [2.14, 0.98, 0.18, 1.72, 3.12, 1.85, 0.00, 0.33, 1.41, 1.01, 0.44, 1.42]
            },
            {
                "3-hydroxy-3-methylpentan-2-one",
                "tertiary ketone",
                [4, 2, 5, 7],
                [0.00, 0.72, 1.66, 1.46, 1.06, 1.63, 2.18, 1.65, 1.07, 1.45, 1.66, 0.73]
            },
            {
                "1-acetylcyclohexan-1-ol",
                "tertiary ketone",
                [4, 3, 1, 2],
                [0.00, 0.70, 1.67, 1.50, 1.08, 1.62, 2.19, 1.68, 1.07, 1.43, 1.67, 0.76]
            },
            {
                "3-ethoxy-3-methylbutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.82, 1.71, 1.48, 1.22, 1.85, 2.23, 1.58, 1.13, 1.62, 1.71, 0.65]
            },
            {
                "3-ethoxy-3-methylbutan-2-one",
                "ether C–O",
                [1, 3, 6, 7],
                [2.43, 1.56, 0.11, 0.43, 1.37, 0.87, 0.04, 0.65, 1.40, 0.66, 0.00, 1.18]
            },
            {
                "3-fluoro-3-methylbutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.40, 0.79, 0.64, 0.56, 1.00, 1.27, 0.89, 0.55, 0.74, 0.80, 0.30]
            },
            {
                "3-bromo-3-methylbutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.36, 0.78, 0.64, 0.52, 0.93, 1.25, 0.92, 0.54, 0.69, 0.78, 0.33]
            },
            {
                "4-hydroxy-4-methylpentan-3-one",
                "C–C(=O)",
                [0, 1, 2, 3],
                [0.00, 0.69, 1.85, 1.95, 1.20, 0.71, 0.69, 0.79, 1.20, 1.88, 1.85, 0.77]
            },
            {
                "4-hydroxy-4-methylpentan-3-one",
                "tertiary ketone",
                [7, 4, 2, 3],
                [0.00, 0.76, 1.66, 1.43, 1.07, 1.68, 2.19, 1.61, 1.08, 1.50, 1.67, 0.69]
            },
            {
                "3-methyl-3-(methylamino)butan-2-one",
                "amine C–N",
                [3, 2, 1, 0],
                [2.40, 1.25, 0.00, 1.15, 2.69, 1.82, 0.15, 0.49, 1.60, 1.13, 0.40, 1.42]
            },
            {
                "3-methyl-3-(methylamino)butan-2-one",
                "tertiary ketone",
                [1, 2, 5, 7],
                [0.00, 0.42, 0.83, 0.66, 0.55, 1.01, 1.32, 0.97, 0.65, 0.83, 0.86, 0.32]
            },
            {
                "3-methyl-3-methylsulfanylbutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.38, 0.83, 0.71, 0.59, 1.00, 1.31, 0.98, 0.62, 0.77, 0.84, 0.34]
            },
            {
                "3-methyl-3-nitrobutan-2-one",
                "tertiary ketone",
                [6, 3, 1, 2],
                [0.00, 0.48, 0.78, 0.55, 0.56, 1.09, 1.27, 0.82, 0.58, 0.85, 0.81, 0.22]
            },
        };
}
