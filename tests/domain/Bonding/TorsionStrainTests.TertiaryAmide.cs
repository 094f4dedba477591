using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only, two carbons with single bonds only and one
    /// heteroatom beyond the bond, against a carbon with a double bond to an oxygen whose other neighbour is a
    /// nitrogen: from the heteroatom to the carbonyl's oxygen, for an oxygen −1.04 cos θ + 0.11 cos 2θ − 1.28 cos 3θ, for a
    /// nitrogen −0.85 cos θ + 0.26 cos 2θ − 1.00 cos 3θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen −0.84 cos θ + 0.28 cos 2θ − 0.99 cos 3θ, the
    /// carbons adding nothing; with n heteroatoms, each one's threefold part raised by 3 (n − 1) 0.52 / n. Null for
    /// any other bond.
    /// </summary>
    internal static double? TertiaryAmideStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            CarbonylOxygenBeside(static (graph, _, other) => graph.Elements[other] == AtomicNumber.Nitrogen),
            new(0, 0, 0),
            new(-1.04, 0.11, -1.28),
            new(-0.85, 0.26, -1.00),
            new(-0.84, 0.28, -0.99),
            carbonsAlone: false,
            acylamino: new(-0.97, -0.75, -0.86),
            carbonThreefold: -0.52
        );

    /// <summary>
    /// The bonds that the tertiary amide's forms were fitted to, the C–C(=O) bonds of 2-hydroxy-, 2-amino- and
    /// 2-chloro-2-methylpropanamide (each molecule's only rotatable bond), against the MMFF94 torsion terms about the
    /// bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAmideFittedScans =>
        new()
        {
            {
                "2-hydroxy-2-methylpropanamide",
                [6, 3, 1, 2],
                [0.00, 1.29, 2.92, 2.17, 1.35, 3.03, 4.63, 3.29, 1.44, 2.03, 2.90, 1.43]
            },
            {
                "2-amino-2-methylpropanamide",
                [6, 3, 1, 2],
                [0.00, 0.86, 2.06, 1.47, 0.84, 2.26, 3.71, 2.67, 0.95, 1.21, 2.03, 1.12]
            },
            {
                "2-chloro-2-methylpropanamide",
                [6, 3, 1, 2],
                [0.00, 1.18, 1.97, 1.06, 0.90, 2.70, 3.66, 2.13, 0.78, 1.49, 2.00, 0.75]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of amides whose carbonyl carbon carries a tetrahedral carbon
    /// with two carbons and one heteroatom: a hydroxyl on a primary, a secondary, a tertiary or a ring amide
    /// (2-hydroxy-N,2-dimethyl-, 2-hydroxy-N,N,2-trimethyl- and 2-hydroxy-2-methylbutanamide,
    /// 1-hydroxycyclohexane-1-carboxamide), an ether's oxygen (2-methoxy-2-methylpropanamide), a secondary amine's
    /// nitrogen (2-methyl-2-(methylamino)propanamide) and a bromine or a fluorine (2-bromo- and
    /// 2-fluoro-2-methylpropanamide). Held against the torsion terms: they span 3.6 to 4.7 kcal/mol about each such
    /// bond here, more than RT, and put the heteroatom eclipsing the carbonyl's oxygen, while a rigid turn's whole field
    /// is ruled by the hydroxyl's or the amine's vacuum contact with the carbonyl, which a solvent would weaken. Before
    /// these forms each such bond read the same at every angle, for the twofold pulls of its three substituents to the
    /// amide's plane cancel. A thioether's sulfur and a nitro group's nitrogen (the 2-methylsulfanyl and 2-nitro rows) take the halogen's form, unfitted to them. Nothing was shaped on these molecules. Their C–S bonds (r 0.73 to 0.75) read below the figure, and their C–N bonds to the nitro group, whose torsion terms span 0.03 kcal/mol or less, have no profile to follow; neither is among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryAmideScans =>
        new()
        {
            {
                "2-hydroxy-N,2-dimethylpropanamide",
                "amide C–N",
                [3, 2, 1, 0],
                [0.00, 2.58, 12.20, 20.35, 20.09, 11.34, 2.49, 3.50, 14.12, 22.62, 19.28, 7.80]
            },
            {
                "2-hydroxy-N,2-dimethylpropanamide",
                "tertiary amide",
                [7, 4, 2, 3],
                [0.00, 1.44, 2.90, 2.02, 1.45, 3.31, 4.63, 3.02, 1.35, 2.18, 2.92, 1.28]
            },
            {
                "2-methoxy-2-methylpropanamide",
                "tertiary amide",
                [6, 3, 1, 2],
                [0.00, 1.08, 2.98, 2.50, 1.40, 2.76, 4.62, 3.71, 1.75, 2.00, 2.93, 1.64]
            },
            {
                "2-methoxy-2-methylpropanamide",
                "ether C–O",
                [1, 3, 6, 7],
                [2.44, 1.17, 0.00, 0.69, 1.41, 0.65, 0.07, 0.91, 1.37, 0.42, 0.13, 1.60]
            },
            {
                "2-hydroxy-2-methylbutanamide",
                "C–C",
                [4, 2, 1, 0],
                [2.14, 0.90, 0.12, 1.73, 3.13, 1.83, 0.00, 0.35, 1.40, 0.97, 0.46, 1.48]
            },
            {
                "2-hydroxy-2-methylbutanamide",
                "tertiary amide",
                [4, 2, 5, 7],
                [0.00, 1.27, 2.87, 2.10, 1.30, 3.00, 4.59, 3.23, 1.37, 1.96, 2.85, 1.41]
            },
            {
                "1-hydroxycyclohexane-1-carboxamide",
                "tertiary amide",
                [4, 3, 1, 2],
                [0.00, 1.33, 2.81, 1.94, 1.23, 3.03, 4.54, 3.08, 1.28, 1.95, 2.79, 1.32]
            },
            {
                "2-hydroxy-N,N,2-trimethylpropanamide",
                "amide C–N",
                [4, 3, 1, 0],
                [0.00, 1.70, 12.14, 21.00, 19.98, 10.03, 0.54, 1.00, 11.39, 21.21, 20.07, 9.19]
            },
            {
                "2-hydroxy-N,N,2-trimethylpropanamide",
                "tertiary amide",
                [8, 5, 3, 4],
                [0.00, 1.45, 3.05, 2.23, 1.54, 3.31, 4.74, 3.26, 1.58, 2.33, 3.04, 1.36]
            },
            {
                "2-methyl-2-(methylamino)propanamide",
                "amine C–N",
                [3, 2, 1, 0],
                [1.69, 0.65, 0.27, 1.94, 2.89, 1.32, 0.00, 1.19, 2.54, 1.70, 0.59, 1.18]
            },
            {
                "2-methyl-2-(methylamino)propanamide",
                "tertiary amide",
                [1, 2, 5, 7],
                [0.00, 1.10, 2.15, 1.41, 1.04, 2.66, 3.80, 2.47, 1.00, 1.55, 2.15, 0.95]
            },
            {
                "2-bromo-2-methylpropanamide",
                "tertiary amide",
                [6, 3, 1, 2],
                [0.00, 0.80, 1.93, 1.32, 0.70, 2.16, 3.61, 2.53, 0.77, 1.02, 1.91, 1.09]
            },
            {
                "2-fluoro-2-methylpropanamide",
                "tertiary amide",
                [6, 3, 1, 2],
                [0.00, 0.64, 1.96, 1.53, 0.72, 1.96, 3.60, 2.80, 0.92, 0.94, 1.90, 1.23]
            },
            {
                "2-methyl-2-methylsulfanylpropanamide",
                "tertiary amide",
                [1, 2, 5, 7],
                [0.00, 1.14, 2.06, 1.27, 1.04, 2.75, 3.73, 2.25, 0.86, 1.53, 2.10, 0.86]
            },
            {
                "2-methyl-2-nitropropanamide",
                "tertiary amide",
                [3, 1, 6, 8],
                [0.00, 0.80, 2.01, 1.44, 0.78, 2.18, 3.66, 2.65, 0.89, 1.10, 1.98, 1.14]
            },
        };
}
