using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for two carbons with single bonds only, one whose one heavy neighbour beyond the bond
    /// is an oxygen with no double bond and no neighbour with a double bond to an oxygen, the other whose two are a
    /// carbon with a double bond to an oxygen and a nitrogen whose one other heavy neighbour is such a carbon: 0.49 cos θ
    /// + 1.134 cos 2θ + 1.025 cos 3θ from the oxygen to the nitrogen plus 0.286 cos φ + 1.132 cos 2φ from the oxygen to
    /// the carbonyl carbon, read from −2.1314304 to 2.417972, from the polynomials of each dihedral's cosine. Null for
    /// any other bond.
    /// </summary>
    internal static double? OxymethylAcylaminoStraight(StraightBond read) =>
        SerineSideChainStraight(
            read,
            static (graph, nitrogen, far) =>
                graph
                    .Around(nitrogen)
                    .Where(other => other != far && graph.Elements[other] != AtomicNumber.Hydrogen)
                    .ToList()
                    is [var acyl]
                && graph.Elements[acyl] == AtomicNumber.Carbon
                && graph.DoubleOxygen(acyl) >= 0,
            (0.49, 1.134, 1.025, 0.286, 1.132),
            (-2.1314304, 2.417972)
        );

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, 2-acetamido-3-methoxy-N-methylpropanamide, lacosamide's
    /// core with an N-methyl amide: its CH2–CH bond's MMFF94 torsion terms span 4.0 kcal/mol, lowest with the oxygen
    /// gauche to both the acylamino nitrogen and the carbonyl, anti to the hydrogen, highest eclipsing the nitrogen; its CH3O–CH2 bond
    /// against its relaxed scan, as a methoxy's beside a branched carbon, and its other bonds against their torsion terms. Its NH–CH bond (2, 3,
    /// 4, 5) is left out: the amide's nitrogen is held beside the whole field, which a rigid turn drives into the
    /// carbonyls across the bond (94 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> OxymethylAcylaminoFittedScans =>
        new()
        {
            {
                "2-acetamido-3-methoxy-N-methylpropanamide",
                [0, 1, 2, 3],
                [8.51, 5.92, 2.30, 1.55, 2.44, 1.17, 0.00, 0.93, 1.59, 1.13, 2.85, 6.75]
            },
            {
                "2-acetamido-3-methoxy-N-methylpropanamide",
                [1, 2, 3, 4],
                [3.97, 3.26, 1.40, 1.05, 1.31, 0.87, 1.26, 3.08, 3.53, 1.37, 0.00, 1.84]
            },
            {
                "2-acetamido-3-methoxy-N-methylpropanamide",
                [3, 4, 5, 6],
                [3.54, 11.77, 17.71, 16.42, 8.98, 1.00, 0.00, 8.48, 18.55, 19.14, 9.86, 1.83]
            },
            {
                "2-acetamido-3-methoxy-N-methylpropanamide",
                [2, 3, 8, 9],
                [2.51, 1.49, 2.15, 3.35, 3.73, 3.08, 1.70, 0.22, 0.00, 1.75, 3.88, 4.08]
            },
            {
                "2-acetamido-3-methoxy-N-methylpropanamide",
                [3, 8, 10, 11],
                [2.27, 10.73, 20.11, 21.21, 13.34, 3.34, 0.00, 7.21, 18.90, 23.23, 15.43, 4.35]
            },
        };

    /// <summary>
    /// The held-out bonds of N-acylated serines, O-alkyl or free: lacosamide, methyl 2-acetamido-3-methoxypropanoate,
    /// 2-acetamido-3-methoxypropanamide, the fitted molecule's 3-ethoxy and N,N-dimethyl kin, N-acetylserine's N-methyl amide and its
    /// methyl ester, each beside the reference its class's row names, as the other held-out scans. Before this form
    /// each CH2–CH bond read r 0.69 to 0.70 against its terms. Nothing
    /// was shaped on these molecules. Left out, as the reading does not follow them today: every NH–CH bond (the
    /// whole field, ruled by the clash of a rigid turn, 97 to 1,100 kcal/mol, r 0.44 to 0.77), and the CH3O–CH2 bonds
    /// of 2-acetamido-3-methoxypropanamide and its N,N-dimethyl amide (0, 1, 2, 3), each ruled by the clash of the
    /// methyl with the atoms across (140 to 1,237 kcal/mol), of which no relaxed scan was made; lacosamide's and
    /// methyl 2-acetamido-3-methoxypropanoate's are held with the methoxy's bonds beside a branched carbon.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OxymethylAcylaminoScans =>
        new()
        {
            {
                "lacosamide",
                "oxymethyl acylamino CH2–CH",
                [1, 2, 3, 4],
                [3.87, 3.41, 1.53, 1.04, 1.30, 0.85, 1.10, 2.92, 3.64, 1.61, 0.00, 1.60],
                [6.02, 7.66, 7.21, 8.07, 9.01, 8.43, 11.67, 20.85, 19.96, 7.90, 0.00, 1.13]
            },
            {
                "lacosamide",
                "amide C–N",
                [3, 4, 5, 6],
                [3.54, 11.82, 17.72, 16.33, 8.83, 0.90, 0.00, 8.55, 18.58, 19.06, 9.72, 1.73],
                [20.95, 61.05, 27.25, 16.77, 8.84, 1.25, 0.00, 8.33, 18.40, 19.26, 13.12, 20.44]
            },
            {
                "lacosamide",
                "carbonyl C–C",
                [2, 3, 8, 9],
                [2.38, 0.94, 2.14, 3.95, 3.97, 2.75, 1.56, 0.46, 0.00, 1.48, 3.98, 4.46],
                [3.05, 0.00, 2.12, 7.55, 4.67, 3.96, 11.45, 18.43, 6.68, 4.24, 7.19, 7.17]
            },
            {
                "lacosamide",
                "amide C–N",
                [3, 8, 10, 11],
                [2.36, 2.80, 13.28, 22.24, 19.61, 8.37, 0.00, 1.75, 11.18, 19.95, 20.39, 11.71],
                [2585.22, 135.51, 49.20, 24.76, 20.81, 9.11, 0.00, 1.66, 11.51, 22.47, 404.66, 31707.13]
            },
            {
                "lacosamide",
                "amide N",
                [8, 10, 11, 12],
                [2.53, 2.27, 0.78, 0.00, 0.51, 0.85, 0.37, 0.07, 0.34, 0.46, 0.51, 1.40],
                [27.85, 26.39, 9.70, 0.98, 1.13, 0.82, 0.00, 0.67, 2.13, 2.65, 7.46, 19.45]
            },
            {
                "lacosamide",
                "benzylic C–C",
                [10, 11, 12, 13],
                [0.00, 0.17, 0.62, 0.85, 0.58, 0.14, 0.00, 0.27, 0.61, 0.75, 0.58, 0.23],
                [5.01, 4.13, 1.40, 0.16, 0.57, 2.82, 4.57, 4.06, 1.42, 0.00, 0.68, 3.32]
            },
            {
                "methyl-2-acetamido-3-methoxypropanoate",
                "oxymethyl acylamino CH2–CH",
                [1, 2, 3, 4],
                [3.91, 3.33, 1.46, 1.04, 1.30, 0.85, 1.16, 2.98, 3.59, 1.50, 0.00, 1.71],
                [8.28, 10.73, 9.96, 8.91, 8.69, 7.67, 9.63, 14.93, 13.14, 4.96, 0.00, 2.70]
            },
            {
                "methyl-2-acetamido-3-methoxypropanoate",
                "amide C–N",
                [3, 4, 5, 6],
                [2.49, 11.34, 20.07, 20.30, 12.15, 2.55, 0.00, 7.81, 19.28, 22.59, 14.08, 3.47],
                [21.14, 92.54, 33.59, 21.99, 12.57, 2.89, 0.00, 7.84, 19.49, 23.40, 18.11, 18.83]
            },
            {
                "methyl-2-acetamido-3-methoxypropanoate",
                "carbonyl C–C",
                [2, 3, 8, 9],
                [4.06, 0.90, 0.00, 3.00, 5.70, 4.54, 1.71, 0.75, 1.42, 2.33, 3.76, 5.14],
                [7.33, 2.58, 0.00, 2.86, 8.78, 11.44, 8.16, 4.01, 1.42, 2.44, 6.20, 9.08]
            },
            {
                "methyl-2-acetamido-3-methoxypropanoate",
                "ester C–O",
                [3, 8, 10, 11],
                [0.00, 2.68, 8.73, 12.99, 10.90, 4.25, 0.63, 4.37, 10.99, 12.96, 8.63, 2.61],
                [821.69, 5581.35, 131.44, 14.69, 9.39, 3.19, 0.00, 3.56, 9.90, 13.46, 38.50, 1000.43]
            },
            {
                "2-acetamido-3-methoxypropanamide",
                "oxymethyl acylamino CH2–CH",
                [1, 2, 3, 4],
                [3.98, 3.22, 1.36, 1.02, 1.29, 0.86, 1.27, 3.09, 3.49, 1.32, 0.00, 1.88],
                [4.61, 0.78, 0.00, 4.43, 8.34, 8.87, 14.86, 31.18, 33.16, 15.84, 5.76, 5.16]
            },
            {
                "2-acetamido-3-methoxypropanamide",
                "amide C–N",
                [3, 4, 5, 6],
                [3.64, 11.71, 17.40, 16.05, 8.73, 0.90, 0.00, 8.48, 18.37, 18.76, 9.52, 1.76],
                [46.47, 29.60, 23.57, 18.77, 9.91, 0.88, 0.00, 10.44, 22.48, 40.78, 1810.94, 695.53]
            },
            {
                "2-acetamido-3-methoxypropanamide",
                "carbonyl C–C",
                [2, 3, 8, 9],
                [1.20, 0.14, 0.00, 1.85, 4.15, 4.01, 1.81, 0.90, 2.42, 3.93, 3.60, 2.35],
                [23.08, 19.06, 11.56, 9.14, 9.08, 6.14, 0.02, 0.00, 3.35, 6.50, 10.90, 18.89]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [26.31, 16.34, 7.18, 2.26, 2.90, 1.45, 0.00, 1.56, 2.97, 2.26, 8.11, 17.55]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "ether C–O",
                [1, 2, 3, 4],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [213.06, 26.47, 6.46, 2.17, 2.79, 1.32, 0.00, 1.99, 5.20, 61.14, 523.91, 271.78]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "oxymethyl acylamino CH2–CH",
                [2, 3, 4, 5],
                [3.98, 3.26, 1.40, 1.05, 1.30, 0.87, 1.26, 3.09, 3.53, 1.36, 0.00, 1.85],
                [5.80, 1.71, 0.00, 3.99, 8.67, 8.52, 12.00, 27.26, 39.82, 22.96, 8.12, 5.82]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "amide C–N",
                [4, 5, 6, 7],
                [3.55, 11.77, 17.69, 16.38, 8.95, 0.99, 0.00, 8.49, 18.53, 19.10, 9.83, 1.82],
                [64.57, 31.38, 24.32, 19.54, 10.22, 1.22, 0.00, 10.48, 22.47, 30.92, 286.29, 5775.91]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [2.51, 1.48, 2.15, 3.35, 3.73, 3.08, 1.70, 0.22, 0.00, 1.75, 3.88, 4.08],
                [0.00, 5.01, 5.45, 7.68, 12.95, 23.46, 25.84, 20.42, 10.88, 7.90, 6.65, 2.75]
            },
            {
                "2-acetamido-3-ethoxy-N-methylpropanamide",
                "amide C–N",
                [4, 9, 11, 12],
                [2.26, 10.71, 20.12, 21.24, 13.38, 3.37, 0.00, 7.19, 18.89, 23.25, 15.48, 4.38],
                [5274.68, 464.90, 796.15, 45.20, 17.07, 4.33, 0.00, 8.78, 22.81, 28.56, 24.74, 122.75]
            },
            {
                "2-acetamido-3-methoxy-N,N-dimethylpropanamide",
                "oxymethyl acylamino CH2–CH",
                [1, 2, 3, 4],
                [3.91, 3.30, 1.44, 1.05, 1.32, 0.88, 1.19, 3.00, 3.57, 1.47, 0.00, 1.73],
                [6.40, 8.62, 7.02, 4.13, 2.74, 2.89, 4.33, 6.85, 7.68, 3.66, 0.00, 1.75]
            },
            {
                "2-acetamido-3-methoxy-N,N-dimethylpropanamide",
                "amide C–N",
                [3, 4, 5, 6],
                [2.28, 11.00, 20.30, 21.05, 12.90, 2.97, 0.00, 7.52, 19.16, 23.12, 15.02, 4.00],
                [23.02, 97.78, 35.18, 23.44, 13.43, 3.14, 0.00, 8.03, 20.41, 25.50, 20.73, 20.11]
            },
            {
                "2-acetamido-3-methoxy-N,N-dimethylpropanamide",
                "carbonyl C–C",
                [2, 3, 8, 9],
                [2.49, 1.56, 2.11, 3.21, 3.72, 3.20, 1.71, 0.10, 0.00, 1.89, 3.91, 3.98],
                [4.89, 40.01, 917.94, 81.86, 97.59, 1553.85, 189.10, 311.09, 1.47, 0.00, 5.77, 4.34]
            },
            {
                "2-acetamido-3-methoxy-N,N-dimethylpropanamide",
                "amide C–N",
                [3, 8, 10, 11],
                [0.51, 9.74, 19.82, 21.23, 12.66, 2.13, 0.00, 8.86, 19.88, 21.47, 11.94, 1.38],
                [8.43, 10.36, 17.14, 20.26, 22.00, 11.34, 0.00, 5.64, 14.44, 18.94, 54.64, 19.10]
            },
            {
                "2-acetamido-3-hydroxy-N-methylpropanamide",
                "oxymethyl acylamino CH2–CH",
                [0, 1, 2, 3],
                [4.00, 3.19, 1.34, 1.03, 1.28, 0.86, 1.30, 3.12, 3.47, 1.27, 0.00, 1.93],
                [8.17, 1.40, 0.00, 3.97, 6.83, 4.74, 6.18, 22.45, 30.80, 17.08, 9.12, 12.21]
            },
            {
                "2-acetamido-3-hydroxy-N-methylpropanamide",
                "amide C–N",
                [2, 3, 4, 5],
                [3.10, 11.72, 18.90, 18.23, 10.48, 1.76, 0.00, 8.19, 19.02, 20.87, 11.81, 2.52],
                [43.88, 30.62, 26.20, 21.88, 12.09, 1.89, 0.00, 9.94, 22.75, 40.55, 1194.90, 1126.91]
            },
            {
                "2-acetamido-3-hydroxy-N-methylpropanamide",
                "carbonyl C–C",
                [1, 2, 7, 8],
                [2.44, 1.00, 2.10, 3.85, 3.93, 2.77, 1.58, 0.47, 0.00, 1.43, 3.90, 4.43],
                [1.02, 0.00, 3.11, 5.57, 9.45, 16.60, 23.07, 21.08, 12.92, 9.44, 9.59, 7.25]
            },
            {
                "2-acetamido-3-hydroxy-N-methylpropanamide",
                "amide C–N",
                [2, 7, 9, 10],
                [2.42, 2.70, 13.07, 22.10, 19.61, 8.41, 0.00, 1.68, 11.03, 19.77, 20.30, 11.77],
                [846.06, 905.34, 67.41, 28.31, 23.22, 10.06, 0.00, 2.82, 13.64, 25.17, 132.57, 883.66]
            },
            {
                "methyl-2-acetamido-3-hydroxypropanoate",
                "oxymethyl acylamino CH2–CH",
                [0, 1, 2, 3],
                [3.88, 3.37, 1.51, 1.07, 1.33, 0.88, 1.14, 2.96, 3.62, 1.57, 0.00, 1.65],
                [12.62, 16.76, 7.29, 0.00, 4.66, 6.79, 8.24, 11.51, 15.00, 13.15, 7.08, 7.84]
            },
            {
                "methyl-2-acetamido-3-hydroxypropanoate",
                "amide C–N",
                [2, 3, 4, 5],
                [1.56, 7.74, 19.47, 24.04, 16.91, 5.32, 0.00, 5.51, 16.99, 23.95, 19.40, 7.76],
                [595.28, 890.23, 56.45, 31.14, 20.53, 7.10, 0.00, 5.35, 18.17, 27.45, 26.66, 27.54]
            },
            {
                "methyl-2-acetamido-3-hydroxypropanoate",
                "carbonyl C–C",
                [1, 2, 7, 8],
                [4.38, 1.14, 0.00, 2.91, 5.81, 4.87, 2.05, 0.92, 1.48, 2.37, 3.85, 5.36],
                [5.68, 2.87, 1.07, 3.10, 6.16, 6.97, 6.52, 3.48, 0.00, 0.22, 2.79, 5.49]
            },
            {
                "methyl-2-acetamido-3-hydroxypropanoate",
                "ester C–O",
                [2, 7, 9, 10],
                [0.00, 2.69, 8.73, 12.99, 10.90, 4.25, 0.63, 4.37, 10.99, 12.96, 8.63, 2.61],
                [44.09, 18.55, 15.69, 12.92, 9.79, 3.39, 0.00, 3.56, 10.91, 41.43, 70.73, 78.78]
            },
        };
}
