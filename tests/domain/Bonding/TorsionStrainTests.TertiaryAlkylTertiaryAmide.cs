using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours besides the nitrogen
    /// are carbons with single bonds only and no other heavy neighbour, against a nitrogen with three neighbours and no
    /// double bond whose other two heavy neighbours are a carbon with a double bond to an oxygen and any other heavy
    /// atom: the mean over the three of ½(1 + cos 3θ), θ from each to that carbon. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAlkylTertiaryAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon.Count != 3
                || !onCarbon.All(atom =>
                    graph.Alkyl(atom)
                    && graph.Around(atom).All(next => next == carbon || elements[next] == AtomicNumber.Hydrogen)
                )
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var one, var other]
            )
                continue;
            var acyl = elements[one] == AtomicNumber.Carbon && graph.DoubleOxygen(one) >= 0 ? one : other;
            if (elements[acyl] != AtomicNumber.Carbon || graph.DoubleOxygen(acyl) < 0)
                continue;

            return onCarbon.Average(methyl =>
                (1 + Math.Cos(3 * StraightDihedral(graph, methyl, carbon, nitrogen, acyl))) / 2
            );
        }

        return null;
    }

    /// <summary>
    /// The held-out bonds from a tert-butyl group to the nitrogen of a tertiary amide, formamide, benzamide, carbamate,
    /// urea, lactam or anilide, against MMFF94's torsion terms about the bond, which span 2.0 to 2.7 kcal/mol and put
    /// a methyl anti to the acyl carbon, as the relaxed scans do (r 0.89 to 1.00 between the two); a rigid turn meets
    /// no clash (the whole field tops at 8 to 18 kcal/mol). Each is turned by one methyl's dihedral to the acyl carbon.
    /// Before the term, the bond read as a rotor of three alike substituents, which no turn changes: the reading stood
    /// still. The columns are the rigid turn's torsion terms and whole field. Nothing was shaped on these molecules,
    /// and their other bonds are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryAlkylTertiaryAmideScans =>
        new()
        {
            {
                "N-tert-butyl-N-methylacetamide",
                "tert-butyl tertiary amide N–C",
                [1, 3, 5, 6],
                [2.03, 1.28, 0.06, 0.83, 2.03, 1.23, 0.00, 0.79, 2.03, 1.26, 0.02, 0.78],
                [14.95, 9.37, 0.00, 5.48, 14.20, 16.23, 2.75, 6.45, 9.25, 7.53, 2.34, 13.39]
            },
            {
                "N-tert-butyl-N-methylformamide",
                "tert-butyl tertiary amide N–C",
                [1, 2, 4, 5],
                [2.03, 1.22, 0.02, 0.83, 2.04, 1.21, 0.00, 0.82, 2.04, 1.22, 0.01, 0.82],
                [8.02, 4.80, 0.00, 3.83, 8.27, 7.37, 1.70, 3.39, 5.04, 3.78, 1.63, 6.87]
            },
            {
                "N-tert-butyl-N-methylbenzamide",
                "tert-butyl tertiary amide N–C",
                [1, 8, 10, 11],
                [2.35, 1.62, 0.08, 0.82, 2.36, 1.58, 0.00, 0.77, 2.36, 1.62, 0.05, 0.78],
                [14.83, 11.20, 0.00, 3.14, 13.61, 17.25, 2.44, 5.97, 11.57, 9.96, 1.89, 8.29]
            },
            {
                "N-benzyl-N-tert-butylacetamide",
                "tert-butyl tertiary amide N–C",
                [1, 3, 11, 12],
                [1.98, 0.82, 0.00, 1.16, 1.99, 0.83, 0.00, 1.15, 1.98, 0.85, 0.04, 1.18],
                [17.35, 15.06, 3.19, 7.11, 9.32, 6.67, 3.83, 16.40, 15.06, 6.05, 0.00, 10.67]
            },
            {
                "methyl-N-tert-butyl-N-methylcarbamate",
                "tert-butyl tertiary amide N–C",
                [2, 4, 6, 7],
                [1.95, 1.05, 0.05, 0.96, 1.96, 1.01, 0.00, 0.94, 1.96, 1.03, 0.00, 0.92],
                [13.15, 6.92, 0.00, 6.38, 12.83, 13.16, 2.40, 5.76, 8.02, 6.11, 2.23, 12.50]
            },
            {
                "1-tert-butyl-1,3,3-trimethylurea",
                "tert-butyl tertiary amide N–C",
                [3, 5, 7, 8],
                [2.73, 1.89, 0.09, 0.95, 2.74, 1.84, 0.00, 0.88, 2.74, 1.89, 0.06, 0.90],
                [15.17, 11.46, 0.00, 3.48, 14.35, 18.27, 2.54, 6.63, 15.47, 12.84, 1.72, 6.83]
            },
            {
                "1-tert-butylpyrrolidin-2-one",
                "tert-butyl tertiary amide N–C",
                [1, 5, 6, 7],
                [2.57, 0.82, 0.00, 1.73, 2.56, 0.85, 0.04, 1.76, 2.56, 0.83, 0.02, 1.76],
                [6.82, 4.57, 1.01, 7.96, 9.01, 3.71, 0.00, 5.79, 8.50, 6.41, 1.07, 5.02]
            },
            {
                "N-tert-butyl-N-phenylacetamide",
                "tert-butyl tertiary amide N–C",
                [1, 3, 10, 11],
                [2.43, 0.92, 0.05, 1.57, 2.43, 0.90, 0.03, 1.57, 2.44, 0.89, 0.00, 1.54],
                [15.36, 7.09, 0.00, 8.41, 13.24, 11.71, 2.83, 7.53, 9.11, 6.17, 2.55, 15.47]
            },
            {
                "N-tert-butyl-N-phenylpropanamide",
                "tert-butyl tertiary amide N–C",
                [2, 4, 11, 12],
                [2.22, 1.35, 0.00, 0.86, 2.22, 1.38, 0.03, 0.87, 2.21, 1.38, 0.05, 0.90],
                [15.28, 14.99, 2.50, 6.30, 9.06, 7.38, 2.87, 11.80, 13.20, 8.18, 0.00, 7.13]
            },
        };
}
