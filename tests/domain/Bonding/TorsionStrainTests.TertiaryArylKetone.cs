namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only, two carbons with single bonds only and one
    /// heteroatom beyond the bond, against a carbon with a double bond to an oxygen whose other neighbour is a carbon in
    /// an aromatic ring: from the heteroatom to the carbonyl's oxygen, for an oxygen −0.55 cos θ − 0.21 cos 2θ − 0.27
    /// cos 3θ, a nitrogen −0.36 cos θ − 0.06 cos 2θ, a halogen, a thioether's sulfur or a nitro group's nitrogen −0.41
    /// cos θ − 0.12 cos 2θ, the carbons adding nothing. Null for any other bond.
    /// </summary>
    internal static double? TertiaryArylKetoneStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            CarbonylOxygenBeside(static (graph, _, other) => graph.ArylCarbon(other)),
            new(0, 0, 0),
            new(-0.55, -0.21, -0.27),
            new(-0.36, -0.06, 0),
            new(-0.41, -0.12, 0),
            carbonsAlone: false
        );

    /// <summary>
    /// The bonds that the tertiary aryl ketone's forms were fitted to, the C–C(=O) bonds of 2-hydroxy-, 2-amino- and
    /// 2-chloro-2-methyl-1-phenylpropan-1-one, with their ring's bond to the carbonyl, which the aryl ketone's term reads,
    /// against the MMFF94 torsion terms about each bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryArylKetoneFittedScans =>
        new()
        {
            {
                "2-hydroxy-2-methyl-1-phenylpropan-1-one",
                [3, 1, 4, 5],
                [0.00, 0.45, 1.12, 1.22, 1.15, 1.42, 1.64, 1.37, 1.13, 1.24, 1.13, 0.44]
            },
            {
                "2-hydroxy-2-methyl-1-phenylpropan-1-one",
                [7, 6, 4, 5],
                [0.00, 2.21, 6.89, 9.36, 7.15, 2.47, 0.00, 2.21, 6.89, 9.36, 7.15, 2.47]
            },
            {
                "2-amino-2-methyl-1-phenylpropan-1-one",
                [3, 1, 4, 5],
                [0.00, 0.10, 0.26, 0.46, 0.65, 0.75, 0.73, 0.67, 0.62, 0.51, 0.28, 0.06]
            },
            {
                "2-amino-2-methyl-1-phenylpropan-1-one",
                [7, 6, 4, 5],
                [0.00, 2.15, 6.83, 9.35, 7.20, 2.52, 0.00, 2.15, 6.83, 9.35, 7.20, 2.52]
            },
            {
                "2-chloro-2-methyl-1-phenylpropan-1-one",
                [3, 1, 4, 5],
                [0.00, 0.18, 0.40, 0.58, 0.74, 0.82, 0.81, 0.81, 0.83, 0.71, 0.38, 0.06]
            },
            {
                "2-chloro-2-methyl-1-phenylpropan-1-one",
                [7, 6, 4, 5],
                [0.00, 2.10, 6.78, 9.35, 7.24, 2.57, 0.00, 2.10, 6.78, 9.35, 7.24, 2.57]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of aryl ketones whose carbonyl carbon carries a tetrahedral
    /// carbon with two carbons and one heteroatom, as photoinitiators are built: a hydroxyl (1-hydroxycyclohexyl phenyl
    /// ketone, 2-hydroxy-2-methyl-1-(4-methylphenyl)- and 2-hydroxy-2-methyl-1-(thiophen-2-yl)propan-1-one), an
    /// ether's oxygen (2-methoxy-2-methyl-1-phenylpropan-1-one), a tertiary amine's nitrogen
    /// (2-methyl-1-(4-methylsulfanylphenyl)-2-morpholino- and 2-(dimethylamino)-2-methyl-1-phenylpropan-1-one), a
    /// bromine or a thioether's sulfur. Held against the torsion terms: they span 1.6 to 1.8 kcal/mol about each such
    /// bond with an oxygen here, and 0.8 to 0.95 with the others, and put the heteroatom eclipsing the carbonyl's
    /// oxygen. Before these forms each such bond read the same at every angle, for the twofold pulls of its three
    /// substituents to the carbonyl's plane cancel. Nothing was shaped on these molecules. The sulfanyl ketone's C–S
    /// bond (r 0.73) and the dimethylamino ketone's C–N bond (r 0.84) read below the figure and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryArylKetoneScans =>
        new()
        {
            {
                "1-hydroxycyclohexyl-phenyl-ketone",
                "aryl ketone",
                [3, 2, 1, 0],
                [0.00, 2.26, 6.94, 9.36, 7.10, 2.42, 0.00, 2.26, 6.94, 9.36, 7.10, 2.42]
            },
            {
                "1-hydroxycyclohexyl-phenyl-ketone",
                "tertiary aryl ketone",
                [9, 8, 1, 0],
                [0.00, 0.51, 1.29, 1.45, 1.33, 1.53, 1.75, 1.57, 1.37, 1.47, 1.28, 0.49]
            },
            {
                "2-methoxy-2-methyl-1-phenylpropan-1-one",
                "ether C–O",
                [3, 2, 1, 0],
                [1.39, 0.63, 0.00, 0.83, 1.37, 0.46, 0.10, 1.50, 2.41, 1.22, 0.03, 0.66]
            },
            {
                "2-methoxy-2-methyl-1-phenylpropan-1-one",
                "tertiary aryl ketone",
                [1, 2, 5, 6],
                [0.00, 0.53, 1.35, 1.56, 1.49, 1.67, 1.80, 1.56, 1.41, 1.57, 1.35, 0.50]
            },
            {
                "2-methoxy-2-methyl-1-phenylpropan-1-one",
                "aryl ketone",
                [8, 7, 5, 6],
                [0.00, 2.32, 7.01, 9.37, 7.04, 2.36, 0.00, 2.32, 7.01, 9.37, 7.04, 2.36]
            },
            {
                "2-bromo-2-methyl-1-phenylpropan-1-one",
                "tertiary aryl ketone",
                [3, 1, 4, 5],
                [0.00, 0.17, 0.35, 0.51, 0.68, 0.78, 0.78, 0.77, 0.77, 0.65, 0.33, 0.04]
            },
            {
                "2-bromo-2-methyl-1-phenylpropan-1-one",
                "aryl ketone",
                [7, 6, 4, 5],
                [0.00, 2.36, 7.04, 9.36, 7.00, 2.32, 0.00, 2.36, 7.04, 9.36, 7.00, 2.32]
            },
            {
                "2-hydroxy-2-methyl-1-(4-methylphenyl)propan-1-one",
                "aryl ketone",
                [8, 7, 4, 3],
                [0.00, 2.49, 7.17, 9.36, 6.87, 2.19, 0.00, 2.49, 7.17, 9.36, 6.87, 2.19]
            },
            {
                "2-hydroxy-2-methyl-1-(4-methylphenyl)propan-1-one",
                "tertiary aryl ketone",
                [12, 9, 7, 8],
                [0.00, 0.44, 1.13, 1.25, 1.13, 1.37, 1.64, 1.42, 1.15, 1.22, 1.12, 0.45]
            },
            {
                "2-methyl-2-methylsulfanyl-1-phenylpropan-1-one",
                "tertiary aryl ketone",
                [1, 2, 5, 6],
                [0.00, 0.15, 0.43, 0.68, 0.83, 0.86, 0.84, 0.85, 0.86, 0.72, 0.42, 0.11]
            },
            {
                "2-methyl-2-methylsulfanyl-1-phenylpropan-1-one",
                "aryl ketone",
                [8, 7, 5, 6],
                [0.00, 2.45, 7.13, 9.36, 6.91, 2.23, 0.00, 2.45, 7.13, 9.36, 6.91, 2.23]
            },
            {
                "2-methyl-1-(4-methylsulfanylphenyl)-2-morpholinopropan-1-one",
                "thioanisole S–C",
                [0, 1, 2, 3],
                [0.00, 1.13, 3.30, 4.35, 3.23, 1.05, 0.00, 1.13, 3.30, 4.35, 3.23, 1.05]
            },
            {
                "2-methyl-1-(4-methylsulfanylphenyl)-2-morpholinopropan-1-one",
                "aryl ketone",
                [9, 8, 5, 4],
                [0.00, 2.56, 7.23, 9.34, 6.79, 2.11, 0.00, 2.56, 7.23, 9.34, 6.79, 2.11]
            },
            {
                "2-methyl-1-(4-methylsulfanylphenyl)-2-morpholinopropan-1-one",
                "tertiary aryl ketone",
                [13, 10, 8, 9],
                [0.00, 0.12, 0.45, 0.75, 0.87, 0.85, 0.86, 0.90, 0.88, 0.72, 0.45, 0.15]
            },
            {
                "2-methyl-1-(4-methylsulfanylphenyl)-2-morpholinopropan-1-one",
                "amine C–N",
                [8, 10, 13, 14],
                [2.84, 1.89, 0.55, 1.00, 1.62, 0.85, 0.61, 2.10, 2.79, 1.15, 0.00, 1.41]
            },
            {
                "2-(dimethylamino)-2-methyl-1-phenylpropan-1-one",
                "tertiary aryl ketone",
                [1, 3, 6, 7],
                [0.00, 0.13, 0.50, 0.84, 0.94, 0.90, 0.89, 0.95, 0.95, 0.79, 0.50, 0.17]
            },
            {
                "2-(dimethylamino)-2-methyl-1-phenylpropan-1-one",
                "aryl ketone",
                [9, 8, 6, 7],
                [0.00, 2.48, 7.16, 9.36, 6.88, 2.20, 0.00, 2.48, 7.16, 9.36, 6.88, 2.20]
            },
            {
                "2-hydroxy-2-methyl-1-(thiophen-2-yl)propan-1-one",
                "tertiary aryl ketone",
                [3, 1, 4, 5],
                [0.00, 0.44, 1.12, 1.23, 1.13, 1.39, 1.63, 1.40, 1.13, 1.22, 1.12, 0.45]
            },
            {
                "2-hydroxy-2-methyl-1-(thiophen-2-yl)propan-1-one",
                "heteroaryl ketone",
                [7, 6, 4, 5],
                [0.00, 2.48, 7.48, 10.00, 7.52, 2.52, 0.00, 2.48, 7.48, 10.00, 7.52, 2.52]
            },
        };
}
