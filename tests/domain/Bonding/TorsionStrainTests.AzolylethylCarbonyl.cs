using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// nitrogen with three neighbours and aromatic bonds, no plain double bond, in a ring of five found by search, with
    /// no carbonyl's carbon beside it, against a carbon with single bonds only whose heavy neighbours beyond are one
    /// carbon with a plain double bond to an oxygen and at most one carbon with single bonds only: the dihedral θ from
    /// that nitrogen to the carbonyl's carbon, 0.345 cos θ + 0.606 cos 2θ + 1.004 cos 3θ, read from its least to its
    /// most over a turn. Null for any other bond.
    /// </summary>
    internal static double? AzolylethylCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool CarbonylCarbon(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        foreach (var (methylene, carbon, onMethylene, onCarbon) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || !graph.Alkyl(carbon)
                || onMethylene is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.BondsOf(nitrogen).Any(bond => bond.Aromatic)
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || graph.Around(nitrogen).Count != 3
                || graph.Around(nitrogen).Where(atom => atom != methylene).ToList() is not [var first, var second]
                || CarbonylCarbon(first)
                || CarbonylCarbon(second)
                || AromaticPath(bonds, first, second, nitrogen) != 3
                || onCarbon.Count(CarbonylCarbon) != 1
                || onCarbon.Count is not (1 or 2)
                || !onCarbon.All(atom => CarbonylCarbon(atom) || graph.Alkyl(atom))
            )
                continue;
            var carbonyl = onCarbon.Single(CarbonylCarbon);
            return StraightShareOverTurn(
                angle => 0.345 * Math.Cos(angle) + 0.606 * Math.Cos(2 * angle) + 1.004 * Math.Cos(3 * angle),
                StraightDihedral(graph, nitrogen, methylene, carbon, carbonyl)
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form was shaped on, the C–C bonds from an imidazol-1-yl's CH2 to the carbonyl's side in
    /// 4-(imidazol-1-yl)butan-2-one, 2-(imidazol-1-ylmethyl)cyclohexanone and 3-(imidazol-1-yl)-2-methylpropanal,
    /// against their torsion terms (3.3 to 3.4 kcal/mol). Before, they read the staggered term, r 0.80 to 0.81.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylethylCarbonylFittedScans =>
        new()
        {
            {
                "4-(imidazol-1-yl)butan-2-one",
                [1, 3, 4, 5],
                [3.31, 1.87, 0.00, 0.57, 1.84, 1.40, 0.66, 1.39, 1.84, 0.57, 0.00, 1.86]
            },
            {
                "2-(imidazol-1-ylmethyl)cyclohexanone",
                [5, 6, 7, 8],
                [2.14, 1.51, 0.56, 1.23, 1.92, 1.11, 0.80, 2.40, 3.32, 1.66, 0.00, 0.84]
            },
            {
                "3-(imidazol-1-yl)-2-methylpropanal",
                [1, 2, 4, 5],
                [3.40, 1.89, 0.00, 0.61, 2.08, 1.69, 0.65, 1.15, 1.89, 1.15, 0.69, 2.22]
            },
        };

    /// <summary>
    /// The held-out C–C bonds from the CH2 on an imidazole's, a 2-methylimidazole's, a pyrazole's, a
    /// 1,2,4-triazole's, a benzimidazole's or an indole's nitrogen to a CH2 or a CH that carries a ketone's, an
    /// ester's, an acid's or an amide's carbonyl: ondansetron's CH2–CH, the CH2–CH bonds of 2-(azol-1-ylmethyl)
    /// cyclohexanones and cyclopentanone, of 4-(imidazol-1-yl)-3-methylbutan-2-one and methyl
    /// 3-(imidazol-1-yl)-2-methylpropanoate, and the CH2–CH2 bonds of 3-(azol-1-yl)propanoic acid, amide and ester and of
    /// 4-(indol-1-yl)butan-2-one. Held against the torsion terms: they span 3.3 to 3.4 kcal/mol, more than RT. Before,
    /// they read the staggered term, r 0.80 to 0.82. The
    /// new records' other bonds are left out: the CH2–N bonds' torsion terms span 0.16 to 0.34 kcal/mol, less than
    /// RT, and their rigid turns drive the azole into the carbonyl's side (to 3,000 kcal/mol on ondansetron's), and
    /// the carbonyls' own bonds read 0.90 to 0.99 beside their terms, before and after. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AzolylethylCarbonylScans =>
        new()
        {
            {
                "ondansetron",
                "azolylethyl carbonyl",
                [5, 6, 7, 8],
                [2.17, 1.61, 0.63, 1.25, 1.94, 1.13, 0.80, 2.40, 3.39, 1.73, 0.00, 0.80]
            },
            {
                "2-(2-methylimidazol-1-ylmethyl)cyclohexanone",
                "azolylethyl carbonyl",
                [5, 6, 7, 8],
                [2.15, 1.64, 0.65, 1.23, 1.93, 1.14, 0.76, 2.36, 3.40, 1.78, 0.00, 0.75]
            },
            {
                "4-(imidazol-1-yl)-3-methylbutan-2-one",
                "azolylethyl carbonyl",
                [1, 3, 5, 6],
                [3.43, 2.47, 0.85, 1.16, 1.95, 1.28, 0.68, 1.69, 2.25, 0.84, 0.00, 1.73]
            },
            {
                "2-(pyrazol-1-ylmethyl)cyclohexanone",
                "azolylethyl carbonyl",
                [5, 6, 7, 8],
                [2.11, 0.65, 0.00, 1.87, 3.42, 2.28, 0.71, 1.13, 1.91, 1.20, 0.68, 1.70]
            },
            {
                "2-(1,2,4-triazol-1-ylmethyl)cyclohexanone",
                "azolylethyl carbonyl",
                [5, 6, 7, 8],
                [2.28, 1.70, 0.71, 1.32, 1.96, 1.15, 0.88, 2.53, 3.45, 1.71, 0.00, 0.88]
            },
            {
                "2-(indol-1-ylmethyl)cyclohexanone",
                "azolylethyl carbonyl",
                [5, 6, 7, 8],
                [2.15, 1.47, 0.53, 1.25, 1.93, 1.11, 0.83, 2.43, 3.30, 1.60, 0.00, 0.89]
            },
            {
                "methyl-3-(imidazol-1-yl)-2-methylpropanoate",
                "azolylethyl carbonyl",
                [2, 4, 6, 7],
                [3.42, 2.49, 0.86, 1.15, 1.95, 1.28, 0.67, 1.67, 2.26, 0.86, 0.00, 1.71]
            },
            {
                "3-(imidazol-1-yl)propanoic-acid",
                "azolylethyl carbonyl",
                [1, 3, 4, 5],
                [3.32, 1.88, 0.00, 0.56, 1.84, 1.40, 0.67, 1.40, 1.84, 0.57, 0.00, 1.87]
            },
            {
                "3-(pyrazol-1-yl)propanamide",
                "azolylethyl carbonyl",
                [1, 3, 4, 5],
                [3.34, 1.66, 0.00, 0.81, 1.97, 1.35, 0.72, 1.55, 1.83, 0.49, 0.19, 2.19]
            },
            {
                "methyl-3-(1,2,4-triazol-1-yl)propanoate",
                "azolylethyl carbonyl",
                [2, 4, 5, 6],
                [3.34, 1.90, 0.01, 0.56, 1.84, 1.42, 0.68, 1.41, 1.85, 0.57, 0.00, 1.87]
            },
            {
                "2-(benzimidazol-1-ylmethyl)cyclopentanone",
                "azolylethyl carbonyl",
                [4, 5, 6, 7],
                [1.99, 0.46, 0.00, 1.98, 3.38, 2.09, 0.60, 1.13, 1.84, 1.10, 0.70, 1.74]
            },
            {
                "4-(indol-1-yl)butan-2-one",
                "azolylethyl carbonyl",
                [1, 3, 4, 5],
                [3.32, 1.65, 0.00, 0.81, 1.97, 1.34, 0.69, 1.52, 1.83, 0.51, 0.19, 2.17]
            },
        };
}
