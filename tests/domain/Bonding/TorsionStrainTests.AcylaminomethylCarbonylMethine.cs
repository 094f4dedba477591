using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// nitrogen with three neighbours and single bonds only, one of its other heavy neighbours a carbon with a double
    /// bond to an oxygen and the rest carbons with single bonds only, against a carbon with single bonds only whose
    /// two are a carbon with a double bond to an oxygen and a carbon with single bonds only: 0.270 cos θ + 0.672 cos 2θ
    /// + 1.085 cos 3θ from the nitrogen to the carbonyl's carbon plus −0.177 cos φ + 0.333 cos 2φ from the nitrogen to
    /// the other carbon, read from −1.5813951 to 1.9709051. Null for any other bond.
    /// </summary>
    internal static double? AcylaminomethylCarbonylMethineStraight(StraightBond read) =>
        NitrogenMethylCarbonylMethineStraight(
            read,
            static (graph, nitrogen, methylene) =>
                !graph.Unsaturated(nitrogen)
                && graph.Around(nitrogen).Count == 3
                && graph
                    .Around(nitrogen)
                    .Where(atom => atom != methylene && graph.Elements[atom] != AtomicNumber.Hydrogen)
                    .ToList()
                    is var beyond
                && beyond.Count(atom => graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0)
                    == 1
                && beyond.All(atom =>
                    graph.Alkyl(atom) || graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0
                ),
            (0.270, 0.672, 1.085, -0.177, 0.333),
            (-1.5813951, 1.9709051)
        );

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, 3-acetamido-2-methylpropanamide, against the MMFF94
    /// torsion terms about them: its CH2–CH bond's span 3.6 kcal/mol, lowest with the amide's nitrogen gauche to the
    /// carbonyl's carbon and highest eclipsing it. Its NH–CH2 bond (1, 3, 4, 5) is left out: an amide nitrogen's bond
    /// is held beside the whole field, which a rigid turn rules by the acetyl meeting the chain (57 kcal/mol; r 0.67,
    /// and 0.28 against its terms of 0.9 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylaminomethylCarbonylMethineFittedScans =>
        new()
        {
            {
                "3-acetamido-2-methylpropanamide",
                [0, 1, 3, 4],
                [1.56, 7.10, 18.88, 24.12, 17.54, 5.89, 0.00, 4.93, 16.32, 23.80, 19.92, 8.39]
            },
            {
                "3-acetamido-2-methylpropanamide",
                [3, 4, 5, 6],
                [2.43, 1.71, 0.67, 1.40, 2.11, 1.20, 0.91, 2.64, 3.56, 1.71, 0.00, 1.02]
            },
            {
                "3-acetamido-2-methylpropanamide",
                [4, 5, 7, 8],
                [1.63, 0.26, 0.09, 2.26, 3.64, 2.02, 0.00, 0.38, 1.64, 1.54, 1.15, 1.69]
            },
        };

    /// <summary>
    /// The held-out bonds of 3-acylamino-2-methyl carbonyls, an aldehyde, esters and amides, with an acetyl, a benzoyl
    /// or a tert-butoxycarbonyl on the nitrogen and one N-methyl, with their other bonds, against their torsion terms:
    /// the terms about their CH2–CH bonds span 3.5 to 3.6 kcal/mol, more than RT, and before this form each read r 0.83
    /// to 0.84 against them, the three staggered forms alike. Nothing was shaped on these molecules. Their bonds from
    /// the amide's nitrogen to the CH2 are not among them: held beside the whole field as an amide nitrogen's are, a
    /// rigid turn ruled by the acyl group meeting the chain (56 to 1,265 kcal/mol), they read r 0.33 to 0.68 there,
    /// and 0.20 to 0.36 against their terms (0.9 to 1.8 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AcylaminomethylCarbonylMethineScans =>
        new()
        {
            {
                "3-acetamido-2-methylpropanal",
                "amide C–N",
                [0, 1, 3, 4],
                [2.43, 11.34, 20.18, 20.42, 12.18, 2.54, 0.00, 7.83, 19.32, 22.67, 14.17, 3.49]
            },
            {
                "3-acetamido-2-methylpropanal",
                "acylaminomethyl CH2–CH",
                [3, 4, 5, 6],
                [2.36, 1.75, 0.67, 1.33, 2.09, 1.21, 0.80, 2.49, 3.58, 1.84, 0.00, 0.87]
            },
            {
                "3-acetamido-2-methylpropanal",
                "aldehyde CH–C(=O)",
                [4, 5, 7, 8],
                [0.00, 0.34, 1.70, 1.99, 1.54, 1.70, 1.74, 0.72, 0.07, 1.18, 2.31, 1.44]
            },
            {
                "methyl-3-acetamido-2-methylpropanoate",
                "amide C–N",
                [0, 1, 3, 4],
                [1.55, 7.50, 19.22, 24.05, 17.21, 5.64, 0.00, 5.19, 16.69, 23.95, 19.66, 8.00]
            },
            {
                "methyl-3-acetamido-2-methylpropanoate",
                "acylaminomethyl CH2–CH",
                [3, 4, 5, 6],
                [2.35, 1.75, 0.67, 1.33, 2.09, 1.22, 0.81, 2.49, 3.57, 1.84, 0.00, 0.86]
            },
            {
                "methyl-3-acetamido-2-methylpropanoate",
                "carbonyl CH–C(=O)",
                [4, 5, 7, 8],
                [0.59, 0.04, 0.35, 1.31, 1.83, 1.25, 0.25, 0.00, 0.71, 1.57, 1.84, 1.41]
            },
            {
                "methyl-3-acetamido-2-methylpropanoate",
                "ester C–O",
                [5, 7, 9, 10],
                [0.00, 2.79, 8.86, 13.02, 10.76, 4.10, 0.63, 4.53, 11.11, 12.92, 8.49, 2.50]
            },
            {
                "3-benzamido-2-methylpropanamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 6.97, 18.71, 23.78, 17.22, 5.85, 1.47, 8.56, 19.68, 23.41, 15.92, 4.43]
            },
            {
                "3-benzamido-2-methylpropanamide",
                "acylaminomethyl CH2–CH",
                [2, 3, 4, 5],
                [2.38, 1.71, 0.65, 1.35, 2.09, 1.21, 0.84, 2.55, 3.56, 1.78, 0.00, 0.93]
            },
            {
                "3-benzamido-2-methylpropanamide",
                "carbonyl CH–C(=O)",
                [3, 4, 6, 7],
                [1.61, 0.30, 0.09, 2.21, 3.63, 2.05, 0.00, 0.36, 1.66, 1.57, 1.10, 1.60]
            },
            {
                "3-benzamido-2-methylpropanamide",
                "aryl amide C–C",
                [0, 1, 9, 10],
                [0.00, 2.24, 7.00, 9.50, 7.26, 2.51, 0.00, 2.24, 7.00, 9.50, 7.26, 2.51]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "tert-butyl C–O",
                [0, 1, 4, 5],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "carbamate O–C",
                [1, 4, 5, 6],
                [0.00, 3.55, 10.24, 12.81, 9.04, 3.04, 0.25, 2.96, 8.96, 12.81, 10.32, 3.63]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "amide C–N",
                [4, 5, 7, 8],
                [1.45, 7.14, 18.62, 24.01, 17.75, 5.94, 0.00, 5.63, 17.41, 23.97, 18.91, 7.46]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "acylaminomethyl CH2–CH",
                [7, 8, 9, 10],
                [2.35, 1.75, 0.67, 1.33, 2.09, 1.22, 0.80, 2.48, 3.57, 1.84, 0.00, 0.86]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "carbonyl CH–C(=O)",
                [8, 9, 11, 12],
                [0.59, 0.03, 0.35, 1.31, 1.83, 1.24, 0.24, 0.00, 0.70, 1.56, 1.84, 1.41]
            },
            {
                "methyl-3-(tert-butoxycarbonylamino)-2-methylpropanoate",
                "ester C–O",
                [9, 11, 13, 14],
                [0.00, 2.77, 8.84, 13.01, 10.79, 4.13, 0.63, 4.50, 11.08, 12.93, 8.51, 2.52]
            },
            {
                "3-acetamido-N,2-dimethylpropanamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.55, 7.49, 19.21, 24.04, 17.22, 5.66, 0.00, 5.17, 16.68, 23.96, 19.66, 8.00]
            },
            {
                "3-acetamido-N,2-dimethylpropanamide",
                "acylaminomethyl CH2–CH",
                [3, 4, 5, 6],
                [2.43, 1.70, 0.67, 1.40, 2.11, 1.20, 0.90, 2.64, 3.56, 1.71, 0.00, 1.01]
            },
            {
                "3-acetamido-N,2-dimethylpropanamide",
                "carbonyl CH–C(=O)",
                [4, 5, 7, 8],
                [0.00, 0.35, 1.64, 1.57, 1.14, 1.65, 1.64, 0.29, 0.08, 2.22, 3.64, 2.05]
            },
            {
                "3-acetamido-N,2-dimethylpropanamide",
                "amide C–N",
                [5, 7, 9, 10],
                [2.12, 4.38, 15.65, 23.44, 19.07, 7.34, 0.00, 3.23, 13.40, 21.56, 20.44, 10.73]
            },
            {
                "3-(N-methylacetamido)-2-methylpropanamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.09, 4.09, 16.28, 24.33, 20.00, 7.73, 0.00, 4.46, 16.48, 24.19, 20.07, 8.12]
            },
            {
                "3-(N-methylacetamido)-2-methylpropanamide",
                "acylaminomethyl CH2–CH",
                [3, 5, 6, 7],
                [2.26, 1.65, 0.57, 1.25, 2.07, 1.21, 0.73, 2.37, 3.49, 1.84, 0.00, 0.81]
            },
            {
                "3-(N-methylacetamido)-2-methylpropanamide",
                "carbonyl CH–C(=O)",
                [5, 6, 8, 9],
                [1.61, 0.15, 0.01, 2.24, 3.61, 1.96, 0.00, 0.41, 1.58, 1.44, 1.13, 1.73]
            },
        };
}
