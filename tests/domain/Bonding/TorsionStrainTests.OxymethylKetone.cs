using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is an
    /// oxygen with two neighbours, against a carbon with a double bond to an oxygen whose other neighbour is a carbon
    /// with single bonds only: from the CH2's oxygen to the carbonyl's oxygen −0.57 cos θ − 0.99 cos 2θ − 0.56 cos 3θ,
    /// read from −2.12 to 1.1150612, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? OxymethylKetoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, carbonyl, onMethylene, across) in read.BothWays)
        {
            var carbonylOxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(methylene)
                || onMethylene is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || elements[carbonyl] != AtomicNumber.Carbon
                || carbonylOxygen < 0
                || across.Count != 2
                || !graph.Alkyl(across.Single(atom => atom != carbonylOxygen))
            )
                continue;

            var cos = NormalsCosine(graph, oxygen, methylene, carbonyl, carbonylOxygen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((-0.57 * cos - 0.99 * cos2 - 0.56 * cos3 + 2.12) / (1.1150612 + 2.12), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond held beside its torsion terms of the molecules that the form was shaped on, hydroxyacetone,
    /// methoxyacetone and 1-hydroxy-3,3-dimethylbutan-2-one, against the MMFF94 torsion terms about the bond, computed
    /// as the other fitted scans' are: the CH2–C(=O) bond's terms span 3.1 to 3.3 kcal/mol, lowest with the CH2's oxygen
    /// syn to the carbonyl's oxygen. Methoxyacetone's CH2–O, whose class is held beside the whole field (r 0.17 there,
    /// the rigid turn driving its methyl into the carbonyl; 0.89 against its torsion terms), is not among them.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxymethylKetoneFittedScans =>
        new()
        {
            {
                "hydroxyacetone",
                [0, 1, 3, 4],
                [2.26, 2.10, 2.37, 3.20, 2.99, 1.18, 0.00, 1.14, 2.93, 3.17, 2.40, 2.16]
            },
            {
                "methoxyacetone",
                [0, 1, 3, 4],
                [2.29, 2.10, 2.31, 3.07, 2.81, 1.05, 0.00, 1.18, 2.87, 3.01, 2.28, 2.15]
            },
            {
                "1-hydroxy-3,3-dimethylbutan-2-one",
                [0, 1, 4, 5],
                [0.01, 0.39, 0.66, 0.29, 0.02, 0.40, 0.66, 0.27, 0.00, 0.39, 0.66, 0.28]
            },
            {
                "1-hydroxy-3,3-dimethylbutan-2-one",
                [1, 4, 6, 7],
                [2.25, 2.17, 2.43, 3.19, 2.95, 1.15, 0.00, 1.18, 3.02, 3.24, 2.38, 2.09]
            },
        };

    /// <summary>
    /// Every rotatable bond held beside its torsion terms, as the other held-out scans, of ketones whose CH2 carries an
    /// oxygen: the corticosteroids prednisone, dexamethasone and budesonide, the side chain they share on its
    /// hydroxylated carbon, 1,3-dihydroxy-3-methylbutan-2-one, 1-hydroxybutan-2-one, 1-hydroxy-3-methylbutan-2-one,
    /// 2-oxopropyl acetate and 1-methoxy-3,3-dimethylbutan-2-one. Before this form each such bond read below the figure
    /// (r 0.81 to 0.84). Nothing was shaped on these molecules. The CH2–O bonds of
    /// 2-oxopropyl acetate and 1-methoxy-3,3-dimethylbutan-2-one, whose classes are held beside the whole field, read
    /// below the figure there (r 0.82 and 0.08; 0.80 below zero and 0.90 against their torsion terms) and are not
    /// among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OxymethylKetoneScans =>
        new()
        {
            {
                "prednisone",
                "aryl ketone",
                [15, 20, 22, 23],
                [1.11, 1.73, 2.22, 1.65, 1.13, 1.56, 1.70, 0.69, 0.00, 0.78, 1.70, 1.46]
            },
            {
                "prednisone",
                "oxymethyl ketone",
                [20, 22, 24, 25],
                [2.25, 2.18, 2.44, 3.19, 2.93, 1.13, 0.00, 1.20, 3.03, 3.24, 2.37, 2.08]
            },
            {
                "dexamethasone",
                "aryl ketone",
                [1, 22, 24, 25],
                [1.17, 1.82, 1.68, 0.44, 0.00, 0.96, 1.61, 1.22, 1.19, 1.99, 2.17, 1.39]
            },
            {
                "dexamethasone",
                "oxymethyl ketone",
                [22, 24, 26, 27],
                [2.27, 2.41, 2.54, 3.03, 2.69, 0.99, 0.00, 1.35, 3.27, 3.34, 2.18, 1.83]
            },
            {
                "budesonide",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.60, 3.09, 1.72, 0.00, 0.81]
            },
            {
                "budesonide",
                "C–C",
                [1, 2, 3, 4],
                [2.85, 1.36, 0.04, 1.73, 3.28, 1.71, 0.07, 1.42, 2.84, 1.41, 0.00, 1.46]
            },
            {
                "budesonide",
                "aryl ketone",
                [5, 25, 26, 27],
                [1.32, 1.61, 2.15, 1.77, 1.07, 1.31, 1.74, 1.02, 0.00, 0.32, 1.43, 1.68]
            },
            {
                "budesonide",
                "oxymethyl ketone",
                [25, 26, 28, 29],
                [2.26, 2.09, 2.37, 3.22, 3.01, 1.18, 0.00, 1.14, 2.93, 3.17, 2.42, 2.17]
            },
            {
                "1,3-dihydroxy-3-methylbutan-2-one",
                "aryl ketone",
                [0, 1, 4, 5],
                [1.07, 1.54, 1.62, 0.59, 0.00, 0.85, 1.68, 1.37, 1.08, 1.74, 2.17, 1.54]
            },
            {
                "1,3-dihydroxy-3-methylbutan-2-one",
                "oxymethyl ketone",
                [1, 4, 6, 7],
                [2.26, 2.16, 2.42, 3.19, 2.94, 1.14, 0.00, 1.18, 3.01, 3.22, 2.38, 2.10]
            },
            {
                "1-hydroxybutan-2-one",
                "aryl ketone",
                [0, 1, 2, 3],
                [0.00, 0.75, 1.83, 1.87, 1.18, 0.78, 0.70, 0.73, 1.18, 1.91, 1.83, 0.69]
            },
            {
                "1-hydroxybutan-2-one",
                "oxymethyl ketone",
                [1, 2, 4, 5],
                [2.26, 2.15, 2.40, 3.17, 2.94, 1.14, 0.00, 1.17, 2.98, 3.20, 2.37, 2.11]
            },
            {
                "2-oxopropyl-acetate",
                "oxymethyl ketone",
                [0, 1, 3, 4],
                [2.29, 2.05, 2.23, 3.09, 3.01, 1.26, 0.00, 0.99, 2.73, 3.05, 2.38, 2.20]
            },
            {
                "2-oxopropyl-acetate",
                "ester C–O",
                [3, 4, 5, 6],
                [0.00, 2.56, 8.56, 12.94, 11.05, 4.44, 0.63, 4.18, 10.84, 13.01, 8.79, 2.73]
            },
            {
                "1-methoxy-3,3-dimethylbutan-2-one",
                "oxymethyl ketone",
                [1, 2, 3, 4],
                [0.00, 1.13, 2.84, 3.04, 2.33, 2.17, 2.30, 2.09, 2.30, 3.10, 2.89, 1.12]
            },
            {
                "1-methoxy-3,3-dimethylbutan-2-one",
                "aryl ketone",
                [2, 3, 5, 6],
                [0.67, 0.40, 0.04, 0.32, 0.67, 0.37, 0.00, 0.29, 0.67, 0.38, 0.01, 0.29]
            },
            {
                "1-hydroxy-3-methylbutan-2-one",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.10, 0.00, 0.82, 1.37, 1.40, 1.26, 0.79, 0.10, 0.15, 1.26, 2.02, 1.30]
            },
            {
                "1-hydroxy-3-methylbutan-2-one",
                "oxymethyl ketone",
                [1, 3, 5, 6],
                [2.26, 2.07, 2.36, 3.23, 3.02, 1.19, 0.00, 1.13, 2.91, 3.17, 2.43, 2.19]
            },
        };
}
