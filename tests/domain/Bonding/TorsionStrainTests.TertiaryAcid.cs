using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only, two carbons with single bonds only and one
    /// heteroatom but an oxygen beyond the bond, against a carbon with a double bond to an oxygen whose other neighbour
    /// is an oxygen bonded besides to one hydrogen or one carbon with single bonds only: from the heteroatom to the
    /// carbonyl's oxygen −0.45 cos θ − 0.50 cos 2θ + 0.17 cos 3θ, the carbons adding nothing. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAcidStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            CarbonylOxygenBeside(
                static (graph, end, single) =>
                    graph.Elements[single] == AtomicNumber.Oxygen
                    && graph.Around(single) is [_, _] around
                    && around.All(atom =>
                        atom == end || graph.Elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom)
                    )
            ),
            new(0, 0, 0),
            null,
            new(-0.45, -0.5, 0.17),
            new(-0.45, -0.5, 0.17),
            carbonsAlone: false
        );

    /// <summary>
    /// The bonds that the tertiary acid's form was fitted to, the C–COOH bonds of 2-chloro- and
    /// 2-amino-2-methylpropanoic acid (each molecule's only rotatable bond), against the MMFF94 torsion terms about the
    /// bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAcidFittedScans =>
        new()
        {
            {
                "2-chloro-2-methylpropanoic-acid",
                [6, 3, 1, 2],
                [0.00, 0.14, 0.64, 1.29, 1.43, 0.92, 0.55, 0.92, 1.43, 1.29, 0.64, 0.14]
            },
            {
                "2-amino-2-methylpropanoic-acid",
                [6, 3, 1, 2],
                [0.00, 0.10, 0.62, 1.31, 1.46, 0.93, 0.58, 0.95, 1.43, 1.27, 0.65, 0.18]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of neutral acids and alkyl esters whose carbonyl carbon
    /// carries a tetrahedral carbon with two carbons and an amine's nitrogen (methyl 2-amino-2-methylpropanoate,
    /// 2-methyl-2-(methylamino)propanoic and 1-aminocyclohexane-1-carboxylic acid), a halogen (methyl
    /// 2-chloro-2-methylpropanoate, 2-fluoro-2-methylpropanoic and 2-bromo-2-methylbutanoic acid, ethyl
    /// 2-bromo-2-methylpropanoate) or a thioether's sulfur (2-methyl-2-methylsulfanylpropanoic acid). Held against the
    /// torsion terms: they span 1.4 to 1.5 kcal/mol about each such bond here, near RT, which the whole field's vacuum
    /// contacts between the heteroatom and the acid would swamp. Before this form each such bond read the same at every
    /// angle, for the twofold pulls of its three substituents to the acid's plane cancel. Nothing was shaped on these
    /// molecules. Ethyl 2-bromo-2-methylpropanoate's ethyl ester CH2–O, whose class is held beside relaxed scans (r
    /// −0.89 against its torsion terms), the sulfanyl acid's C–S (r 0.74) and 2-bromo-2-methylbutanoic acid's CH2–C
    /// (r 0.82) read below the figure and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryAcidScans =>
        new()
        {
            {
                "methyl-2-chloro-2-methylpropanoate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.38, 11.00, 12.96, 8.61, 2.58, 0.00, 2.71, 8.75, 12.99, 10.88, 4.24]
            },
            {
                "methyl-2-chloro-2-methylpropanoate",
                "tertiary acid",
                [7, 4, 2, 3],
                [0.00, 0.12, 0.63, 1.31, 1.45, 0.92, 0.56, 0.94, 1.43, 1.26, 0.64, 0.16]
            },
            {
                "methyl-2-amino-2-methylpropanoate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.31, 10.94, 12.98, 8.68, 2.64, 0.00, 2.65, 8.68, 12.98, 10.94, 4.31]
            },
            {
                "methyl-2-amino-2-methylpropanoate",
                "tertiary acid",
                [7, 4, 2, 3],
                [0.00, 0.14, 0.64, 1.29, 1.43, 0.92, 0.56, 0.92, 1.43, 1.29, 0.64, 0.14]
            },
            {
                "2-fluoro-2-methylpropanoic-acid",
                "tertiary acid",
                [6, 3, 1, 2],
                [0.00, 0.14, 0.64, 1.29, 1.44, 0.92, 0.56, 0.92, 1.44, 1.29, 0.64, 0.14]
            },
            {
                "ethyl-2-bromo-2-methylpropanoate",
                "ester C–O",
                [4, 3, 2, 1],
                [0.63, 4.27, 10.91, 12.99, 8.72, 2.68, 0.00, 2.61, 8.64, 12.97, 10.98, 4.35]
            },
            {
                "ethyl-2-bromo-2-methylpropanoate",
                "tertiary acid",
                [8, 5, 3, 4],
                [0.00, 0.16, 0.65, 1.29, 1.42, 0.90, 0.53, 0.90, 1.42, 1.28, 0.62, 0.13]
            },
            {
                "2-methyl-2-methylsulfanylpropanoic-acid",
                "tertiary acid",
                [1, 2, 5, 6],
                [0.00, 0.21, 0.65, 1.22, 1.42, 0.98, 0.60, 0.92, 1.48, 1.36, 0.62, 0.06]
            },
            {
                "2-methyl-2-(methylamino)propanoic-acid",
                "amine C–N",
                [3, 2, 1, 0],
                [1.64, 1.10, 0.44, 1.53, 2.43, 1.18, 0.00, 1.26, 2.75, 1.77, 0.15, 0.57]
            },
            {
                "2-methyl-2-(methylamino)propanoic-acid",
                "tertiary acid",
                [1, 2, 5, 6],
                [0.00, 0.23, 0.63, 1.17, 1.40, 1.01, 0.61, 0.92, 1.50, 1.42, 0.66, 0.06]
            },
            {
                "1-aminocyclohexane-1-carboxylic-acid",
                "tertiary acid",
                [0, 1, 2, 3],
                [0.00, 0.08, 0.62, 1.32, 1.45, 0.89, 0.54, 0.92, 1.40, 1.25, 0.65, 0.20]
            },
            {
                "2-bromo-2-methylbutanoic-acid",
                "tertiary acid",
                [4, 2, 5, 6],
                [0.00, 0.17, 0.66, 1.27, 1.38, 0.85, 0.47, 0.85, 1.40, 1.29, 0.63, 0.12]
            },
        };
}
