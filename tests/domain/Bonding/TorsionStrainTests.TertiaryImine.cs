using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and three heavy neighbours beyond the bond, three
    /// carbons with single bonds only or two and one heteroatom, against a carbon with a plain double bond to a
    /// nitrogen and a hydrogen or a carbon besides: from each carbon to the nitrogen −0.19 cos 3θ, from an oxygen −0.03 cos θ + 0.08
    /// cos 2θ − 0.18 cos 3θ, a nitrogen −0.04 cos θ + 0.07 cos 2θ − 0.19 cos 3θ, a halogen, a thioether's sulfur or a
    /// nitro group's nitrogen −0.03 cos θ + 0.10 cos 2θ − 0.18 cos 3θ. Null for any other bond.
    /// </summary>
    internal static double? TertiaryImineStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            (graph, end, across) =>
                graph.Elements[end] == AtomicNumber.Carbon
                && graph.Around(end).Count == 3
                && across
                    .Where(atom =>
                        graph.Elements[atom] == AtomicNumber.Nitrogen
                        && graph.BondsOf(end).Any(bond => bond.Contains(atom) && StraightGraph.PlainDouble(bond))
                    )
                    .ToList()
                    is [var partner]
                && across.All(atom => atom == partner || graph.Alkyl(atom) || graph.ArylCarbon(atom))
                && across.Count <= 2
                    ? partner
                    : -1,
            new(0, 0, -0.19),
            new(-0.03, 0.08, -0.18),
            new(-0.04, 0.07, -0.19),
            new(-0.03, 0.1, -0.18),
            carbonsAlone: true
        );

    /// <summary>
    /// The bonds that the tertiary imine's forms were fitted to, the C–CH=N bonds of 2,2-dimethylpropanal oxime and
    /// 2-hydroxy-, 2-amino- and 2-chloro-2-methylpropanal oxime (each molecule's only rotatable bond), against the
    /// MMFF94 torsion terms about the bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryImineFittedScans =>
        new()
        {
            {
                "2,2-dimethylpropanal-oxime",
                [0, 1, 4, 5],
                [0.03, 0.57, 1.15, 0.59, 0.00, 0.55, 1.15, 0.62, 0.03, 0.55, 1.12, 0.59]
            },
            {
                "2-hydroxy-2-methylpropanal-oxime",
                [3, 1, 4, 5],
                [0.07, 0.48, 1.11, 0.65, 0.00, 0.52, 1.27, 0.80, 0.02, 0.39, 1.10, 0.73]
            },
            {
                "2-amino-2-methylpropanal-oxime",
                [3, 1, 4, 5],
                [0.05, 0.59, 1.11, 0.52, 0.00, 0.65, 1.27, 0.65, 0.00, 0.52, 1.11, 0.59]
            },
            {
                "2-chloro-2-methylpropanal-oxime",
                [3, 1, 4, 5],
                [0.12, 0.51, 1.12, 0.65, 0.00, 0.53, 1.30, 0.85, 0.04, 0.37, 1.09, 0.76]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of aldoximes and aldimines whose CH=N carbon carries a
    /// tetrahedral carbon with three heavy substituents: three carbons (N-(2,2-dimethylpropylidene)methylamine), or two
    /// and a hydroxyl (2-hydroxy-2-methyl-N-methylpropan-1-imine, 1-hydroxycyclohexane-1-carbaldehyde oxime), an ether's
    /// oxygen (2-methoxy-2-methylpropanal oxime), a thioether's sulfur (2-methyl-2-methylsulfanylpropanal oxime and its
    /// O-methylcarbamoyl ester, aldicarb) or a bromine. Held against the torsion terms: they span 1.15 to 1.35 kcal/mol
    /// about each such bond here, more than RT. Before these forms each such bond read the same at every angle, for the
    /// twofold pulls of its three substituents to the double bond's plane cancel. Nothing was shaped on these
    /// molecules. The sulfides' C–S bonds (r 0.74 and 0.75) read below the figure and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryImineScans =>
        new()
        {
            {
                "2-methoxy-2-methylpropanal-oxime",
                "ether C–O",
                [3, 2, 1, 0],
                [1.37, 0.75, 0.03, 0.74, 1.36, 0.51, 0.02, 1.36, 2.43, 1.34, 0.00, 0.50]
            },
            {
                "2-methoxy-2-methylpropanal-oxime",
                "tertiary imine",
                [1, 2, 5, 6],
                [0.09, 0.55, 1.20, 0.70, 0.00, 0.49, 1.26, 0.88, 0.14, 0.45, 1.08, 0.69]
            },
            {
                "N-(2,2-dimethylpropylidene)methylamine",
                "tertiary imine",
                [0, 1, 4, 5],
                [0.03, 0.57, 1.15, 0.59, 0.00, 0.54, 1.15, 0.62, 0.03, 0.55, 1.12, 0.59]
            },
            {
                "2-hydroxy-2-methyl-N-methylpropan-1-imine",
                "tertiary imine",
                [3, 1, 4, 5],
                [0.08, 0.70, 1.11, 0.42, 0.01, 0.77, 1.28, 0.57, 0.00, 0.61, 1.11, 0.52]
            },
            {
                "1-hydroxycyclohexane-1-carbaldehyde-oxime",
                "tertiary imine",
                [4, 3, 2, 1],
                [0.12, 0.49, 1.10, 0.65, 0.00, 0.53, 1.31, 0.85, 0.02, 0.35, 1.09, 0.77]
            },
            {
                "2-methyl-2-methylsulfanylpropanal-oxime",
                "tertiary imine",
                [1, 2, 5, 6],
                [0.09, 0.61, 1.19, 0.62, 0.00, 0.59, 1.30, 0.80, 0.09, 0.50, 1.10, 0.65]
            },
            {
                "aldicarb",
                "carbamate C–N",
                [3, 2, 1, 0],
                [0.00, 3.24, 14.15, 22.25, 19.80, 9.34, 1.53, 4.58, 15.50, 22.94, 19.10, 7.73]
            },
            {
                "aldicarb",
                "carbamate C–O",
                [5, 4, 2, 3],
                [0.30, 3.42, 9.49, 12.15, 8.81, 2.88, 0.00, 2.81, 8.74, 12.15, 9.56, 3.49]
            },
            {
                "aldicarb",
                "oxime O–N",
                [6, 5, 4, 2],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90]
            },
            {
                "aldicarb",
                "tertiary imine",
                [10, 7, 6, 5],
                [0.09, 0.64, 1.20, 0.60, 0.00, 0.62, 1.31, 0.78, 0.09, 0.53, 1.11, 0.63]
            },
            {
                "2-bromo-2-methylpropanal-oxime",
                "tertiary imine",
                [3, 1, 4, 5],
                [0.15, 0.75, 1.09, 0.40, 0.04, 0.84, 1.34, 0.59, 0.00, 0.61, 1.13, 0.57]
            },
        };
}
