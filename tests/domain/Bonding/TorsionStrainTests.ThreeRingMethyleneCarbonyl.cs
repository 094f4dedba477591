namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every rotatable bond, held beside its torsion terms as the other held-out scans, of ketones, an aldehyde, an
    /// ester and amides whose CH2 carries an oxirane's or an aziridine's ring carbon: oxiranylacetone,
    /// 1-(oxiran-2-yl)butan-2-one, 1-(3-methyloxiran-2-yl)propan-2-one, oxiranylacetaldehyde, methyl
    /// oxiranylacetate, oxiranylacetamide, N-methyl-2-(oxiran-2-yl)acetamide, aziridin-2-ylacetone and
    /// 1-(1-methylaziridin-2-yl)propan-2-one. The CH2–CH bond's terms span 0.8 to 1.0 kcal/mol, above RT, and are
    /// threefold, lowest with the carbonyl's carbon anti or gauche to the ring carbon's hydrogen, as beside a
    /// cyclopropyl's CH. Before, the ring's oxygen or nitrogen was read as a β heteroatom gauche to the carbonyl's
    /// carbon, as a 3-hydroxy ketone's is, though the ring holds it some 70° from its carbon seen along the bond, and
    /// each such bond read below the figure (r 0.17 to 0.32). Nothing was shaped on these molecules: the bond takes the
    /// three-ring's staggered term unchanged.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> ThreeRingMethyleneCarbonylScans =>
        new()
        {
            {
                "oxiranylacetone",
                "ketone",
                [0, 1, 3, 4],
                [1.36, 1.41, 1.75, 2.26, 2.00, 0.79, 0.00, 0.71, 1.95, 2.28, 1.78, 1.41]
            },
            {
                "oxiranylacetone",
                "three-ring C–C",
                [1, 3, 4, 5],
                [0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93]
            },
            {
                "oxiranylacetaldehyde",
                "aldehyde",
                [0, 1, 2, 3],
                [0.00, 1.23, 3.09, 3.05, 2.22, 2.62, 3.26, 2.70, 2.22, 2.99, 3.15, 1.37]
            },
            {
                "oxiranylacetaldehyde",
                "three-ring C–C",
                [1, 2, 3, 4],
                [0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93]
            },
            {
                "methyl-oxiranylacetate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.32, 10.95, 12.98, 8.68, 2.64, 0.00, 2.65, 8.69, 12.98, 10.94, 4.31]
            },
            {
                "methyl-oxiranylacetate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.63, 1.25, 2.49, 2.99, 2.16, 0.73, 0.00, 0.65, 2.08, 2.99, 2.55, 1.31]
            },
            {
                "methyl-oxiranylacetate",
                "three-ring C–C",
                [2, 4, 5, 6],
                [0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93]
            },
            {
                "oxiranylacetamide",
                "amide carbonyl",
                [0, 1, 3, 4],
                [0.59, 1.11, 1.92, 1.76, 0.85, 0.17, 0.00, 0.16, 0.80, 1.70, 1.93, 1.17]
            },
            {
                "oxiranylacetamide",
                "three-ring C–C",
                [1, 3, 4, 5],
                [0.42, 0.00, 0.52, 0.94, 0.42, 0.00, 0.52, 0.94, 0.42, 0.00, 0.52, 0.94]
            },
            {
                "aziridin-2-ylacetone",
                "ketone",
                [0, 1, 3, 4],
                [1.36, 1.38, 1.73, 2.28, 2.02, 0.79, 0.00, 0.70, 1.92, 2.25, 1.79, 1.44]
            },
            {
                "aziridin-2-ylacetone",
                "three-ring C–C",
                [1, 3, 4, 5],
                [0.56, 0.00, 0.47, 1.03, 0.56, 0.00, 0.47, 1.03, 0.56, 0.00, 0.47, 1.03]
            },
            {
                "1-(1-methylaziridin-2-yl)propan-2-one",
                "ketone",
                [0, 1, 3, 4],
                [1.36, 1.38, 1.73, 2.27, 2.02, 0.79, 0.00, 0.70, 1.92, 2.25, 1.79, 1.44]
            },
            {
                "1-(1-methylaziridin-2-yl)propan-2-one",
                "three-ring C–C",
                [1, 3, 4, 5],
                [0.58, 0.00, 0.43, 1.01, 0.58, 0.00, 0.43, 1.01, 0.58, 0.00, 0.43, 1.01]
            },
            {
                "1-(3-methyloxiran-2-yl)propan-2-one",
                "ketone",
                [0, 1, 3, 4],
                [1.36, 1.41, 1.78, 2.28, 1.95, 0.71, 0.00, 0.78, 2.01, 2.27, 1.75, 1.41]
            },
            {
                "1-(3-methyloxiran-2-yl)propan-2-one",
                "three-ring C–C",
                [1, 3, 4, 5],
                [0.62, 0.00, 0.20, 0.83, 0.62, 0.00, 0.20, 0.83, 0.62, 0.00, 0.20, 0.83]
            },
            {
                "N-methyl-2-(oxiran-2-yl)acetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.97, 19.36, 22.35, 13.66, 3.25, 2.60, 11.51, 20.00, 20.01, 11.83, 2.36]
            },
            {
                "N-methyl-2-(oxiran-2-yl)acetamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.61, 1.22, 1.93, 1.65, 0.76, 0.16, 0.00, 0.17, 0.87, 1.78, 1.90, 1.08]
            },
            {
                "N-methyl-2-(oxiran-2-yl)acetamide",
                "three-ring C–C",
                [2, 4, 5, 6],
                [0.46, 0.00, 0.48, 0.94, 0.46, 0.00, 0.48, 0.94, 0.46, 0.00, 0.48, 0.94]
            },
            {
                "1-(oxiran-2-yl)butan-2-one",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.72, 1.83, 1.89, 1.18, 0.75, 0.70, 0.75, 1.18, 1.89, 1.83, 0.72]
            },
            {
                "1-(oxiran-2-yl)butan-2-one",
                "ketone",
                [1, 2, 4, 5],
                [1.36, 1.41, 1.75, 2.26, 2.01, 0.79, 0.00, 0.71, 1.95, 2.28, 1.78, 1.41]
            },
            {
                "1-(oxiran-2-yl)butan-2-one",
                "three-ring C–C",
                [2, 4, 5, 6],
                [0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93, 0.41, 0.00, 0.52, 0.93]
            },
        };
}
