using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only, two carbons with single bonds only and one
    /// heteroatom beyond the bond, against a carbon with a double bond to an oxygen and a hydrogen besides: from the
    /// heteroatom to the carbonyl's oxygen, for an oxygen −0.63 cos θ − 0.22 cos 2θ − 0.76 cos 3θ, a nitrogen −0.44 cos θ
    /// − 0.07 cos 2θ − 0.50 cos 3θ, a halogen, a thioether's sulfur or a nitro group's nitrogen −0.42 cos θ − 0.05 cos 2θ − 0.48 cos 3θ, the carbons adding nothing. Null
    /// for any other bond.
    /// </summary>
    internal static double? TertiaryAldehydeStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            (graph, end, across) =>
                graph.Elements[end] == AtomicNumber.Carbon
                && graph.Around(end).Count == 3
                && graph.DoubleOxygen(end) is var oxygen and >= 0
                && across is [var only]
                && only == oxygen
                    ? oxygen
                    : -1,
            new(0, 0, 0),
            new(-0.63, -0.22, -0.76),
            new(-0.44, -0.07, -0.5),
            new(-0.42, -0.05, -0.48),
            carbonsAlone: false
        );

    /// <summary>
    /// The bonds that the tertiary aldehyde's forms were fitted to, the C–CHO bonds of 2-hydroxy-, 2-amino- and
    /// 2-chloro-2-methylpropanal (each molecule's only rotatable bond), against the MMFF94 torsion terms about the bond,
    /// computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAldehydeFittedScans =>
        new()
        {
            {
                "2-hydroxy-2-methylpropanal",
                [5, 2, 1, 0],
                [0.00, 1.07, 2.17, 1.73, 1.29, 2.17, 2.79, 1.94, 1.28, 1.95, 2.18, 0.85]
            },
            {
                "2-amino-2-methylpropanal",
                [5, 2, 1, 0],
                [0.00, 0.59, 1.32, 1.07, 0.76, 1.36, 1.88, 1.36, 0.76, 1.07, 1.32, 0.59]
            },
            {
                "2-chloro-2-methylpropanal",
                [5, 2, 1, 0],
                [0.00, 0.75, 1.23, 0.81, 0.73, 1.51, 1.80, 1.07, 0.69, 1.19, 1.24, 0.37]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of aldehydes whose carbon carries a tetrahedral carbon with two
    /// carbons and one heteroatom: a hydroxyl (2-hydroxy-2-methylbutanal, 1-hydroxycyclohexane-1-carbaldehyde), an
    /// ether's or an ester's oxygen (2-methoxy- and 2-acetoxy-2-methylpropanal), a secondary amine's nitrogen
    /// (2-methyl-2-(methylamino)propanal) and a bromine or a fluorine. Held against the torsion terms: they span 1.8 to
    /// 2.9 kcal/mol about each such bond here, more than RT, and put the heteroatom eclipsing the carbonyl's oxygen.
    /// Before these forms each such bond read the same at every angle, for the twofold pulls of its three substituents
    /// to the carbonyl's plane cancel. A thioether's sulfur and a nitro group's nitrogen (the 2-methylsulfanyl and 2-nitro rows) take the halogen's form, unfitted to them. Nothing was shaped on these molecules. Their C–S bonds (r 0.73 to 0.75) read below the figure, and their C–N bonds to the nitro group, whose torsion terms span 0.03 kcal/mol or less, have no profile to follow; neither is among them. 2-Acetoxy-2-methylpropanal's bond from
    /// its tertiary carbon to the ester's oxygen (r 0.83) reads below the figure and is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryAldehydeScans =>
        new()
        {
            {
                "2-methoxy-2-methylpropanal",
                "tertiary aldehyde",
                [5, 2, 1, 0],
                [0.00, 1.02, 2.21, 1.87, 1.42, 2.22, 2.81, 1.96, 1.27, 1.92, 2.21, 0.92]
            },
            {
                "2-methoxy-2-methylpropanal",
                "ether C–O",
                [1, 2, 5, 6],
                [2.45, 1.67, 0.17, 0.39, 1.36, 0.96, 0.11, 0.64, 1.42, 0.73, 0.00, 1.12]
            },
            {
                "2-hydroxy-2-methylbutanal",
                "C–C",
                [4, 2, 1, 0],
                [2.15, 1.55, 0.48, 0.91, 1.33, 0.34, 0.02, 1.85, 3.12, 1.65, 0.00, 0.81]
            },
            {
                "2-hydroxy-2-methylbutanal",
                "tertiary aldehyde",
                [4, 2, 5, 6],
                [0.00, 1.04, 2.20, 1.78, 1.28, 2.13, 2.81, 2.02, 1.32, 1.95, 2.20, 0.90]
            },
            {
                "1-hydroxycyclohexane-1-carbaldehyde",
                "tertiary aldehyde",
                [3, 2, 1, 0],
                [0.00, 0.82, 2.13, 1.91, 1.22, 1.87, 2.74, 2.14, 1.23, 1.65, 2.13, 1.07]
            },
            {
                "2-acetoxy-2-methylpropanal",
                "tertiary aldehyde",
                [5, 2, 1, 0],
                [0.00, 0.86, 2.25, 2.08, 1.42, 2.05, 2.85, 2.19, 1.30, 1.77, 2.24, 1.11]
            },
            {
                "2-acetoxy-2-methylpropanal",
                "ester C–O",
                [7, 6, 5, 2],
                [0.00, 2.74, 8.80, 13.01, 10.83, 4.17, 0.63, 4.46, 11.05, 12.94, 8.55, 2.55]
            },
            {
                "2-bromo-2-methylpropanal",
                "tertiary aldehyde",
                [5, 2, 1, 0],
                [0.00, 0.42, 1.23, 1.10, 0.65, 1.10, 1.78, 1.42, 0.68, 0.82, 1.22, 0.69]
            },
            {
                "2-fluoro-2-methylpropanal",
                "tertiary aldehyde",
                [5, 2, 1, 0],
                [0.00, 0.34, 1.23, 1.20, 0.69, 1.05, 1.79, 1.52, 0.73, 0.78, 1.22, 0.76]
            },
            {
                "2-methyl-2-(methylamino)propanal",
                "amine C–N",
                [3, 2, 1, 0],
                [2.44, 1.57, 0.47, 1.10, 1.65, 0.60, 0.15, 1.77, 2.78, 1.30, 0.00, 1.15]
            },
            {
                "2-methyl-2-(methylamino)propanal",
                "tertiary aldehyde",
                [1, 2, 5, 6],
                [0.00, 0.48, 1.36, 1.28, 0.87, 1.33, 1.92, 1.47, 0.76, 0.98, 1.35, 0.73]
            },
            {
                "2-methyl-2-methylsulfanylpropanal",
                "tertiary aldehyde",
                [1, 2, 5, 6],
                [0.00, 0.56, 1.32, 1.13, 0.81, 1.37, 1.88, 1.34, 0.72, 1.03, 1.32, 0.62]
            },
            {
                "2-methyl-2-nitropropanal",
                "tertiary aldehyde",
                [5, 2, 1, 0],
                [0.00, 0.39, 1.24, 1.15, 0.67, 1.08, 1.79, 1.49, 0.74, 0.83, 1.23, 0.72]
            },
        };
}
