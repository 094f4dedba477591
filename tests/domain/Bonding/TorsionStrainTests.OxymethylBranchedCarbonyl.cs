using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is an
    /// oxygen, whose other neighbour, if any, is a hydrogen or a carbon with single bonds only, against such a carbon
    /// whose two or three heavy neighbours beyond are one or two carbons with single bonds only and a carbon with a
    /// double bond to an oxygen, no carboxylate's: the sum of −0.17 cos θ − 0.10 cos 2θ + 1.05 cos 3θ from the oxygen to
    /// each of the first and
    /// 0.25 cos θ + 1.27 cos 2θ − 0.10 cos 3θ from the oxygen to the second, read from its least to its most as the
    /// bond turns. Null for any other bond.
    /// </summary>
    internal static double? OxymethylBranchedCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, branched, onMethylene, onBranched) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || !graph.Alkyl(branched)
                || onMethylene is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen
                || onBranched.Count is not (2 or 3)
            )
                continue;
            var onOxygen = graph.Around(oxygen).Where(atom => atom != methylene).ToList();
            var carbonyl = onBranched.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0,
                -1
            );
            if (
                carbonyl < 0
                || onOxygen.Count > 1
                || !onOxygen.All(atom => elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom))
            )
                continue;
            var carbons = onBranched.Where(atom => atom != carbonyl).ToList();
            // A carboxylate's second oxygen carries nothing else and no hydrogen.
            var lone = graph
                .Around(carbonyl)
                .Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
            if (!carbons.All(graph.Alkyl) || lone > 1)
                continue;

            var toCarbons = carbons.Select(carbon => AngleAcross(graph, oxygen, methylene, branched, carbon)).ToList();
            var toCarbonyl = AngleAcross(graph, oxygen, methylene, branched, carbonyl);
            return ReadOverTurn(turn =>
                toCarbons.Sum(toCarbon =>
                    -0.17 * Math.Cos(toCarbon + turn)
                    - 0.10 * Math.Cos(2 * (toCarbon + turn))
                    + 1.05 * Math.Cos(3 * (toCarbon + turn))
                )
                + 0.25 * Math.Cos(toCarbonyl + turn)
                + 1.27 * Math.Cos(2 * (toCarbonyl + turn))
                - 0.10 * Math.Cos(3 * (toCarbonyl + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, 3-methoxy-2-methylpropanal and
    /// 3-hydroxy-2-methylpropanal, each against its reference as the held-out test's class rule has it: the CH2–CH
    /// bonds' MMFF94 torsion terms, which span 4.2 kcal/mol, lowest with the oxygen anti to the methyl, the aldehydes'
    /// CH–CHO bonds' torsion terms, and the ether's CH3O–CH2 bond's relaxed scan, as a methoxy's beside a branched carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxymethylBranchedCarbonylFittedScans =>
        new()
        {
            {
                "3-methoxy-2-methylpropanal",
                [0, 1, 2, 3],
                [10.89, 9.27, 5.54, 4.10, 3.50, 1.52, 0.00, 1.39, 2.87, 2.29, 3.56, 7.65]
            },
            {
                "3-methoxy-2-methylpropanal",
                [1, 2, 3, 4],
                [1.61, 1.91, 1.61, 2.00, 1.84, 0.45, 0.31, 2.63, 4.20, 2.46, 0.00, 0.11]
            },
            {
                "3-methoxy-2-methylpropanal",
                [2, 3, 5, 6],
                [0.00, 0.66, 1.74, 1.72, 1.52, 1.91, 1.65, 0.35, 0.02, 1.43, 2.28, 1.13]
            },
            {
                "3-hydroxy-2-methylpropanal",
                [0, 1, 2, 3],
                [1.63, 1.95, 1.65, 2.02, 1.84, 0.45, 0.32, 2.65, 4.22, 2.47, 0.00, 0.12]
            },
            {
                "3-hydroxy-2-methylpropanal",
                [1, 2, 4, 5],
                [0.00, 0.65, 1.74, 1.73, 1.52, 1.91, 1.65, 0.36, 0.02, 1.43, 2.28, 1.14]
            },
        };

    /// <summary>
    /// Every rotatable bond of CH2–CH bonds from an oxygen's CH2 to a carbon that carries a methyl or an ethyl and a
    /// carbonyl: methyl 3-methoxy- and 3-hydroxy-2-methylpropanoate, 3-methoxy- and 3-hydroxy-2-methylpropanamide,
    /// N-methyl-3-hydroxy-2-methylpropanamide, 4-hydroxy- and 4-methoxy-3-methylbutan-2-one,
    /// 2-(hydroxymethyl)butanal, 3-ethoxy-2-methylpropanal and 3-hydroxy-2-methylpropanoic acid, each as the
    /// held-out test's class rule holds it: the CH2–CH bonds beside their torsion terms, which span 4.1 to 4.2
    /// kcal/mol, the ethers' C–O bonds beside the whole field, but a methoxy's CH3O–CH2 bond, held with those beside a branched
    /// carbon. Before these forms each CH2–CH bond read below the
    /// figure (r 0.78 to 0.81). Nothing was shaped on these molecules. 4-Methoxy-3-methylbutan-2-one's CH3O–CH2 bond,
    /// whose rigid turn drives the methoxy's methyl into the ketone (the whole field tops at 1,907 kcal/mol), is held
    /// with those beside a branched carbon. So are the CH2–C bonds to a carbon that carries two methyls or a ring's two carbons
    /// beside the carbonyl, which take the form from the oxygen to the carbon for each: 3-hydroxy- and
    /// 3-methoxy-2,2-dimethylpropanal, methyl 3-hydroxy-2,2-dimethylpropanoate, 3-hydroxy-2,2-dimethylpropanamide,
    /// 4-hydroxy-3,3-dimethylbutan-2-one and 1-(hydroxymethyl)cyclohexanecarbaldehyde, whose terms span 4.1 to 4.3
    /// kcal/mol (r 0.73 to 0.75 before). Left out: the methyl ester's C–C(=O) bond (dihedral 1, 2, 5, 6), whose torsion
    /// terms span 0.39 kcal/mol, less than RT (r −0.58 beside them, 0.14 beside the whole field); 3-methoxy-2,2-dimethylpropanal's
    /// CH3O–CH2 bond (0, 1, 2, 3), whose rigid turn drives the methoxy's methyl into a methyl across the bond (the whole
    /// field tops at 1,294 kcal/mol), is held with those beside a branched carbon.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OxymethylBranchedCarbonylScans =>
        new()
        {
            {
                "methyl-3-methoxy-2-methylpropanoate",
                "oxymethyl branched carbonyl",
                [1, 2, 3, 4],
                [1.59, 1.84, 1.51, 1.92, 1.83, 0.48, 0.31, 2.58, 4.13, 2.42, 0.00, 0.13],
                [6.08, 3.54, 0.00, 1.26, 3.46, 1.84, 2.73, 13.49, 26.56, 18.16, 5.23, 3.84]
            },
            {
                "methyl-3-methoxy-2-methylpropanoate",
                "ester carbonyl",
                [2, 3, 5, 6],
                [0.56, 0.00, 0.35, 1.33, 1.81, 1.19, 0.22, 0.00, 0.69, 1.53, 1.82, 1.40],
                [0.37, 2.34, 3.42, 2.72, 1.71, 2.52, 3.72, 3.19, 1.33, 0.87, 0.59, 0.00]
            },
            {
                "methyl-3-methoxy-2-methylpropanoate",
                "ester C–O",
                [3, 5, 7, 8],
                [0.00, 2.68, 8.72, 12.99, 10.91, 4.27, 0.63, 4.36, 10.98, 12.97, 8.64, 2.62],
                [59.61, 62.45, 76.83, 27.68, 10.13, 3.38, 0.00, 3.56, 10.03, 13.35, 18.69, 24.39]
            },
            {
                "3-methoxy-2-methylpropanamide",
                "oxymethyl branched carbonyl",
                [1, 2, 3, 4],
                [1.62, 1.81, 1.47, 1.90, 1.82, 0.49, 0.34, 2.60, 4.10, 2.37, 0.00, 0.18],
                [6.79, 3.69, 0.00, 1.59, 4.05, 2.77, 5.17, 18.65, 31.08, 18.65, 5.73, 4.67]
            },
            {
                "3-methoxy-2-methylpropanamide",
                "amide carbonyl",
                [2, 3, 5, 6],
                [1.61, 0.26, 0.12, 2.30, 3.66, 2.02, 0.00, 0.41, 1.70, 1.61, 1.18, 1.68],
                [11.65, 11.01, 3.30, 2.61, 3.01, 0.93, 0.00, 4.57, 7.43, 6.31, 3.28, 7.40]
            },
            {
                "methyl-3-hydroxy-2-methylpropanoate",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.61, 1.87, 1.54, 1.94, 1.83, 0.48, 0.32, 2.60, 4.15, 2.43, 0.00, 0.13],
                [5.98, 3.42, 0.00, 1.25, 3.45, 2.06, 3.30, 14.30, 27.18, 18.75, 5.77, 4.03]
            },
            {
                "methyl-3-hydroxy-2-methylpropanoate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.56, 0.00, 0.35, 1.33, 1.81, 1.19, 0.22, 0.01, 0.69, 1.53, 1.82, 1.41],
                [0.32, 2.27, 3.42, 2.78, 1.77, 2.52, 3.66, 3.14, 1.38, 0.93, 0.63, 0.00]
            },
            {
                "methyl-3-hydroxy-2-methylpropanoate",
                "ester C–O",
                [2, 4, 6, 7],
                [0.00, 2.67, 8.71, 12.99, 10.92, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62],
                [62.97, 64.36, 83.10, 27.91, 10.13, 3.38, 0.00, 3.55, 10.02, 13.34, 18.50, 24.06]
            },
            {
                "4-hydroxy-3-methylbutan-2-one",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.68, 1.91, 1.60, 2.01, 1.85, 0.48, 0.39, 2.71, 4.19, 2.39, 0.00, 0.20],
                [8.37, 5.57, 2.34, 2.54, 2.44, 0.00, 0.94, 7.45, 11.07, 9.20, 5.88, 7.09]
            },
            {
                "4-hydroxy-3-methylbutan-2-one",
                "ketone",
                [1, 2, 4, 5],
                [0.77, 0.11, 0.19, 1.30, 2.03, 1.27, 0.06, 0.00, 0.86, 1.41, 1.39, 1.21],
                [9.14, 5.14, 0.74, 0.00, 1.03, 2.57, 6.37, 10.54, 11.01, 7.40, 7.23, 10.70]
            },
            {
                "4-methoxy-3-methylbutan-2-one",
                "oxymethyl branched carbonyl",
                [1, 2, 3, 4],
                [1.66, 1.87, 1.56, 2.00, 1.85, 0.48, 0.38, 2.69, 4.17, 2.38, 0.00, 0.20],
                [8.51, 5.72, 2.45, 2.73, 2.60, 0.00, 0.95, 7.72, 10.82, 8.54, 5.32, 6.98]
            },
            {
                "4-methoxy-3-methylbutan-2-one",
                "ketone",
                [2, 3, 5, 6],
                [0.76, 0.12, 0.19, 1.30, 2.03, 1.27, 0.06, 0.00, 0.87, 1.41, 1.39, 1.21],
                [9.36, 5.35, 0.65, 0.00, 1.10, 2.61, 6.39, 10.61, 10.86, 7.13, 7.11, 11.00]
            },
            {
                "3-hydroxy-2-methylpropanamide",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.62, 1.83, 1.48, 1.91, 1.81, 0.47, 0.33, 2.60, 4.12, 2.39, 0.00, 0.17],
                [6.31, 6.74, 4.88, 6.10, 8.17, 7.77, 7.20, 10.37, 12.56, 6.70, 0.00, 2.05]
            },
            {
                "3-hydroxy-2-methylpropanamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [1.62, 0.25, 0.22, 2.46, 3.73, 1.98, 0.00, 0.49, 1.80, 1.73, 1.34, 1.80],
                [14.55, 11.01, 6.08, 7.71, 9.56, 7.69, 6.27, 8.54, 7.40, 2.82, 0.00, 5.81]
            },
            {
                "N-methyl-3-hydroxy-2-methylpropanamide",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.68, 1.89, 1.57, 1.99, 1.84, 0.48, 0.39, 2.70, 4.18, 2.38, 0.00, 0.21],
                [10.16, 7.48, 5.05, 5.34, 3.96, 0.00, 0.41, 9.65, 13.91, 10.36, 7.68, 9.33]
            },
            {
                "N-methyl-3-hydroxy-2-methylpropanamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.44, 1.65, 1.49, 1.12, 1.69, 1.60, 0.21, 0.10, 2.30, 3.62, 1.96],
                [6.20, 14.59, 17.93, 14.26, 8.89, 16.68, 20.56, 6.81, 0.00, 2.40, 5.09, 4.95]
            },
            {
                "N-methyl-3-hydroxy-2-methylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [2.58, 3.47, 13.94, 22.44, 19.17, 7.74, 0.00, 2.60, 12.11, 20.10, 19.87, 11.32],
                [638.32, 29.27, 19.54, 25.62, 21.47, 8.52, 0.00, 3.82, 15.10, 36.73, 152.57, 155.93]
            },
            {
                "2-(hydroxymethyl)butanal",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.54, 1.91, 1.61, 1.97, 1.83, 0.44, 0.23, 2.53, 4.19, 2.53, 0.00, 0.02],
                [5.41, 5.25, 3.18, 4.55, 6.26, 5.05, 4.66, 7.99, 9.63, 4.94, 0.00, 1.53]
            },
            {
                "2-(hydroxymethyl)butanal",
                "C–C",
                [1, 2, 3, 4],
                [1.23, 0.26, 0.00, 1.77, 3.02, 1.71, 0.24, 1.06, 2.36, 1.78, 0.69, 0.95],
                [19.42, 15.37, 11.27, 7.59, 9.34, 4.94, 0.00, 0.67, 3.03, 2.06, 1.11, 6.31]
            },
            {
                "2-(hydroxymethyl)butanal",
                "aldehyde",
                [1, 2, 5, 6],
                [0.00, 0.69, 1.78, 1.75, 1.54, 1.90, 1.62, 0.33, 0.04, 1.47, 2.28, 1.11],
                [6.25, 4.38, 2.24, 0.50, 0.00, 1.50, 4.10, 5.24, 4.78, 6.70, 8.80, 8.41]
            },
            {
                "3-ethoxy-2-methylpropanal",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.22, 16.34, 7.43, 2.27, 2.93, 1.50, 0.00, 1.47, 2.87, 2.18, 7.30, 16.25]
            },
            {
                "3-ethoxy-2-methylpropanal",
                "ether C–O",
                [1, 2, 3, 4],
                [1.24, 0.51, 0.00, 1.35, 2.52, 1.60, 0.61, 1.57, 2.53, 1.40, 0.00, 0.47],
                [194.06, 131.15, 325.03, 28.44, 4.03, 1.65, 0.00, 1.54, 3.20, 2.90, 10.87, 27.12]
            },
            {
                "3-ethoxy-2-methylpropanal",
                "oxymethyl branched carbonyl",
                [2, 3, 4, 5],
                [1.61, 1.91, 1.61, 2.00, 1.84, 0.45, 0.31, 2.63, 4.20, 2.46, 0.00, 0.11],
                [8.48, 6.29, 3.09, 3.43, 3.49, 0.60, 0.00, 5.49, 9.43, 6.76, 3.73, 6.03]
            },
            {
                "3-ethoxy-2-methylpropanal",
                "aldehyde",
                [3, 4, 6, 7],
                [0.00, 0.66, 1.74, 1.72, 1.52, 1.91, 1.65, 0.35, 0.02, 1.43, 2.28, 1.13],
                [5.57, 8.22, 8.68, 6.58, 4.55, 3.83, 2.85, 1.00, 0.00, 1.06, 2.60, 3.71]
            },
            {
                "3-hydroxy-2-methylpropanoic-acid",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.51, 1.84, 1.52, 1.90, 1.81, 0.45, 0.22, 2.48, 4.13, 2.50, 0.00, 0.02],
                [5.44, 4.58, 1.70, 2.42, 4.65, 3.64, 4.57, 13.02, 20.33, 9.80, 0.00, 1.52]
            },
            {
                "3-hydroxy-2-methylpropanoic-acid",
                "acid",
                [1, 2, 4, 5],
                [0.53, 0.01, 0.39, 1.36, 1.80, 1.16, 0.18, 0.00, 0.72, 1.56, 1.80, 1.35],
                [0.74, 3.12, 4.76, 4.30, 2.61, 2.43, 3.66, 3.98, 2.98, 2.34, 1.14, 0.00]
            },
            {
                "3-hydroxy-2,2-dimethylpropanal",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.59, 1.78, 1.36, 1.75, 1.64, 0.21, 0.00, 2.43, 4.22, 2.59, 0.08, 0.14],
                [8.76, 6.17, 3.07, 4.64, 5.59, 2.07, 0.00, 4.95, 9.79, 7.86, 4.58, 6.54]
            },
            {
                "3-hydroxy-2,2-dimethylpropanal",
                "aldehyde",
                [1, 2, 5, 6],
                [0.01, 0.47, 1.05, 0.59, 0.00, 0.46, 1.05, 0.60, 0.02, 0.47, 1.05, 0.59],
                [6.20, 8.69, 8.76, 6.67, 4.36, 3.15, 2.34, 1.09, 0.00, 0.56, 2.13, 3.87]
            },
            {
                "methyl-3-hydroxy-2,2-dimethylpropanoate",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.58, 1.75, 1.29, 1.68, 1.63, 0.24, 0.00, 2.38, 4.18, 2.59, 0.10, 0.14],
                [6.84, 5.35, 1.93, 4.46, 9.18, 7.22, 6.19, 14.99, 24.50, 11.96, 0.00, 2.10]
            },
            {
                "methyl-3-hydroxy-2,2-dimethylpropanoate",
                "ester C–O",
                [2, 5, 7, 8],
                [0.00, 2.81, 8.89, 13.02, 10.73, 4.06, 0.63, 4.56, 11.13, 12.91, 8.46, 2.48],
                [1065.18, 130.81, 100.65, 24.56, 9.73, 3.13, 0.00, 3.76, 10.56, 24.01, 362.36, 347.82]
            },
            {
                "3-methoxy-2,2-dimethylpropanal",
                "oxymethyl branched carbonyl",
                [1, 2, 3, 4],
                [1.58, 0.13, 0.09, 2.61, 4.22, 2.41, 0.00, 0.23, 1.65, 1.74, 1.34, 1.77],
                [5.63, 1.81, 0.00, 5.34, 9.75, 7.21, 4.13, 6.64, 8.81, 5.94, 3.01, 4.91]
            },
            {
                "3-methoxy-2,2-dimethylpropanal",
                "aldehyde",
                [2, 3, 6, 7],
                [0.01, 0.48, 1.05, 0.58, 0.00, 0.47, 1.05, 0.59, 0.02, 0.48, 1.05, 0.58],
                [6.06, 8.46, 8.44, 6.35, 4.12, 2.98, 2.23, 1.05, 0.00, 0.57, 2.13, 3.82]
            },
            {
                "3-hydroxy-2,2-dimethylpropanamide",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.57, 0.18, 0.00, 2.39, 4.10, 2.44, 0.02, 0.17, 1.57, 1.65, 1.18, 1.62],
                [10.66, 9.56, 7.20, 10.09, 13.14, 7.66, 0.00, 2.06, 6.76, 7.07, 5.07, 7.52]
            },
            {
                "3-hydroxy-2,2-dimethylpropanamide",
                "amide carbonyl",
                [1, 2, 5, 6],
                [3.22, 1.48, 0.00, 1.73, 3.24, 1.54, 0.02, 1.70, 3.22, 1.58, 0.12, 1.79],
                [16.76, 12.38, 7.65, 13.27, 16.38, 11.67, 6.78, 9.90, 10.03, 4.39, 0.00, 6.90]
            },
            {
                "4-hydroxy-3,3-dimethylbutan-2-one",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.56, 0.16, 0.00, 2.41, 4.12, 2.44, 0.01, 0.15, 1.57, 1.66, 1.21, 1.63],
                [11.23, 9.07, 8.08, 17.29, 26.97, 12.88, 0.00, 2.85, 8.35, 7.09, 3.46, 6.03]
            },
            {
                "4-hydroxy-3,3-dimethylbutan-2-one",
                "ketone",
                [1, 2, 5, 6],
                [0.67, 0.29, 0.00, 0.38, 0.67, 0.30, 0.02, 0.40, 0.67, 0.30, 0.02, 0.40],
                [23.90, 7.48, 5.09, 5.26, 3.34, 0.00, 0.03, 3.09, 5.88, 6.13, 46.49, 30.00]
            },
            {
                "(1-hydroxymethyl)cyclohexanecarbaldehyde",
                "oxymethyl branched carbonyl",
                [0, 1, 2, 3],
                [1.59, 1.82, 1.41, 1.79, 1.67, 0.22, 0.00, 2.44, 4.26, 2.64, 0.10, 0.13],
                [9.42, 7.01, 3.22, 5.00, 6.08, 2.18, 0.00, 5.39, 11.12, 9.35, 5.33, 6.73]
            },
            {
                "(1-hydroxymethyl)cyclohexanecarbaldehyde",
                "aldehyde",
                [1, 2, 8, 9],
                [0.06, 0.41, 1.05, 0.67, 0.00, 0.37, 1.05, 0.69, 0.02, 0.37, 1.04, 0.71],
                [6.97, 9.27, 8.86, 6.54, 4.64, 4.49, 3.68, 2.21, 0.07, 0.00, 1.91, 4.55]
            },
        };
}
