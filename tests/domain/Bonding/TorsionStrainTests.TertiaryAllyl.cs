using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and three heavy neighbours beyond the bond, three
    /// carbons with single bonds only or two and one heteroatom, against a carbon with a plain double bond to a carbon
    /// and a hydrogen besides: from each carbon to the double bond's other carbon −0.49 cos 3θ, from an oxygen
    /// 0.48 cos θ − 0.62 cos 3θ, a nitrogen 0.55 cos θ − 0.23 cos 2θ − 0.73 cos 3θ, a halogen, a thioether's sulfur or a nitro group's nitrogen 0.27 cos θ + 0.15 cos 2θ
    /// − 0.32 cos 3θ. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAllylStraight(StraightBond read) =>
        TertiaryCarbonEndStraight(
            read,
            (graph, end, across) =>
                graph.Elements[end] == AtomicNumber.Carbon
                && graph.Around(end).Count == 3
                && across is [var partner]
                && graph.Elements[partner] == AtomicNumber.Carbon
                && graph.BondsOf(end).Any(bond => bond.Contains(partner) && StraightGraph.PlainDouble(bond))
                    ? partner
                    : -1,
            new(0, 0, -0.49),
            new(0.48, 0, -0.62),
            new(0.55, -0.23, -0.73),
            new(0.27, 0.15, -0.32),
            carbonsAlone: true
        );

    /// <summary>
    /// The bonds that the tertiary allyl forms were fitted to, the C–CH= bonds of 3,3-dimethylbut-1-ene,
    /// 2-methylbut-3-en-2-ol, 2-methylbut-3-en-2-amine and 3-chloro-3-methylbut-1-ene (each molecule's only rotatable
    /// bond), against the MMFF94 torsion terms about the bond, computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAllylFittedScans =>
        new()
        {
            {
                "3,3-dimethylbut-1-ene",
                [3, 2, 1, 0],
                [0.00, 1.42, 2.97, 1.55, 0.00, 1.41, 2.97, 1.56, 0.00, 1.40, 2.94, 1.54]
            },
            {
                "2-methylbut-3-en-2-ol",
                [5, 2, 1, 0],
                [0.72, 2.20, 3.72, 1.94, 0.00, 1.36, 2.99, 1.53, 0.00, 1.76, 3.69, 2.34]
            },
            {
                "2-methylbut-3-en-2-amine",
                [5, 2, 1, 0],
                [0.48, 2.25, 4.00, 2.12, 0.00, 1.29, 2.82, 1.29, 0.00, 2.12, 4.00, 2.25]
            },
            {
                "3-chloro-3-methylbut-1-ene",
                [5, 2, 1, 0],
                [0.63, 1.77, 2.89, 1.43, 0.00, 1.29, 2.71, 1.43, 0.00, 1.29, 2.87, 1.88]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of alkenes whose CH= carbon carries a tetrahedral carbon with
    /// three heavy substituents: three carbons (3,3-dimethylpent-1-ene, 1-ethenyl-1-methylcyclohexane), or two and a
    /// hydroxyl (3-methylpent-1-en-3-ol, 1-vinylcyclohexan-1-ol, linalool, and (E)-2-methylpent-3-en-2-ol, whose double
    /// bond is inside the chain), an ether's oxygen (3-methoxy-3-methylbut-1-ene), a secondary amine's nitrogen
    /// (N,2-dimethylbut-3-en-2-amine) or a bromine or a fluorine. Held against the torsion terms: they span 2.9 to 4.0
    /// kcal/mol about each such bond here, more than RT, and put a substituent eclipsing the double bond, as an alkene's
    /// allylic bond rests. Before these forms each such bond read the same at every angle, for the twofold pulls of its
    /// three substituents to the alkene's plane cancel. A thioether's sulfur and a nitro group's nitrogen (the 2-methylsulfanyl and 2-nitro rows) take the halogen's form, unfitted to them. Nothing was shaped on these molecules. Their C–S bonds (r 0.73 to 0.75) read below the figure, and their C–N bonds to the nitro group, whose torsion terms span 0.03 kcal/mol or less, have no profile to follow; neither is among them. The amine's C–N bond
    /// (N,2-dimethylbut-3-en-2-amine's, r 0.80) reads below the figure and is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryAllylScans =>
        new()
        {
            {
                "3-methylpent-1-en-3-ol",
                "tertiary allyl",
                [4, 2, 1, 0],
                [0.72, 2.30, 3.71, 1.82, 0.00, 1.47, 3.00, 1.42, 0.00, 1.89, 3.71, 2.24]
            },
            {
                "3-methylpent-1-en-3-ol",
                "C–C",
                [4, 2, 5, 6],
                [3.43, 1.66, 0.00, 1.34, 2.83, 1.56, 0.16, 1.33, 2.54, 1.34, 0.44, 2.16]
            },
            {
                "3-methoxy-3-methylbut-1-ene",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.72, 1.96, 3.69, 2.17, 0.00, 1.05, 2.87, 1.70, 0.00, 1.48, 3.58, 2.50]
            },
            {
                "3-methoxy-3-methylbut-1-ene",
                "ether C–O",
                [1, 2, 5, 6],
                [2.39, 1.03, 0.00, 0.78, 1.40, 0.55, 0.07, 0.97, 1.33, 0.35, 0.21, 1.72]
            },
            {
                "1-vinylcyclohexan-1-ol",
                "tertiary allyl",
                [3, 2, 1, 0],
                [0.72, 2.21, 3.72, 1.93, 0.00, 1.36, 3.00, 1.53, 0.00, 1.77, 3.69, 2.33]
            },
            {
                "linalool",
                "tertiary allyl",
                [4, 2, 1, 0],
                [0.72, 2.32, 3.71, 1.81, 0.00, 1.49, 3.00, 1.40, 0.00, 1.90, 3.71, 2.23]
            },
            {
                "linalool",
                "C–C",
                [4, 2, 5, 6],
                [3.39, 1.65, 0.00, 1.34, 2.81, 1.53, 0.11, 1.29, 2.53, 1.34, 0.43, 2.12]
            },
            {
                "linalool",
                "allylic C–C",
                [2, 5, 6, 7],
                [2.18, 0.92, 0.00, 1.71, 3.14, 1.79, 0.53, 1.91, 3.11, 1.56, 0.00, 1.07]
            },
            {
                "linalool",
                "allylic C–C",
                [5, 6, 7, 8],
                [0.00, 1.43, 3.45, 2.94, 1.86, 2.90, 4.12, 3.06, 1.86, 2.82, 3.52, 1.66]
            },
            {
                "3,3-dimethylpent-1-ene",
                "tertiary allyl",
                [3, 2, 1, 0],
                [0.00, 1.43, 2.94, 1.51, 0.00, 1.45, 2.99, 1.55, 0.00, 1.41, 2.93, 1.51]
            },
            {
                "3,3-dimethylpent-1-ene",
                "C–C",
                [1, 2, 5, 6],
                [2.86, 1.82, 0.20, 1.11, 2.59, 1.69, 0.37, 1.41, 2.71, 1.48, 0.00, 1.22]
            },
            {
                "1-ethenyl-1-methylcyclohexane",
                "tertiary allyl",
                [3, 2, 1, 0],
                [0.00, 1.44, 2.96, 1.52, 0.00, 1.45, 2.98, 1.54, 0.00, 1.42, 2.93, 1.50]
            },
            {
                "3-bromo-3-methylbut-1-ene",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.63, 1.75, 2.86, 1.42, 0.00, 1.30, 2.71, 1.44, 0.00, 1.27, 2.84, 1.87]
            },
            {
                "3-fluoro-3-methylbut-1-ene",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.63, 1.83, 2.89, 1.37, 0.00, 1.36, 2.71, 1.36, 0.00, 1.37, 2.89, 1.83]
            },
            {
                "N,2-dimethylbut-3-en-2-amine",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.48, 2.45, 3.87, 1.77, 0.00, 1.53, 2.72, 0.94, 0.00, 2.40, 3.97, 1.95]
            },
            {
                "(E)-2-methylpent-3-en-2-ol",
                "tertiary allyl",
                [6, 3, 2, 1],
                [0.72, 2.34, 3.69, 1.76, 0.00, 1.53, 2.99, 1.36, 0.00, 1.94, 3.72, 2.20]
            },
            {
                "3-methyl-3-methylsulfanylbut-1-ene",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.63, 2.01, 2.81, 1.10, 0.00, 1.57, 2.64, 1.09, 0.00, 1.61, 2.88, 1.60]
            },
            {
                "3-methyl-3-nitrobut-1-ene",
                "tertiary allyl",
                [5, 2, 1, 0],
                [0.63, 1.73, 2.89, 1.48, 0.00, 1.25, 2.70, 1.46, 0.00, 1.25, 2.86, 1.91]
            },
        };
}
