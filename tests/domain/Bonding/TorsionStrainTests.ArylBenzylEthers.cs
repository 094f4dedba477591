namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from an aryl ether's oxygen to a benzyl group's CH2, as benzyl phenyl ether's, with a substituent
    /// on either ring, an ortho chlorine on the benzyl's ring or two ortho methyls on the ether's, a pyridine's or a
    /// pyrimidine's nitrogen beside or away from either ring carbon, a furan, a thiophene or a pyrazole for the benzyl's
    /// ring, a 1,2,5-thiadiazole for the ether's, and a naphthylmethyl, against relaxed scans of the MMFF94 force field
    /// made with RDKit: each 30° point minimised with the bond held by the force field's constraint, from the eight lowest
    /// of twenty embedded starts, swept both ways, the lowest energy per angle kept and, each molecule being its own mirror
    /// image, the lower of each angle and its mirror. MMFF94's torsion terms about these bonds are flat (0.41 kcal/mol,
    /// less than RT; 0.60 on the thiadiazole's, which its relaxed scan contradicts, r 0.42), while a rigid turn drives the
    /// two rings into each other across the oxygen (the whole field tops at 121 to 13,352,581 kcal/mol here). Relaxed, the
    /// rings rest anti, 0.2 to 1.4 kcal/mol higher a twelfth of a turn from it, 0.5 to 3.3 from a quarter to a third of a
    /// turn, and 8.6 to 13.9 syn. Before, each read the threefold term of an ether's C–O, as low gauche as anti (r 0.11 to
    /// 0.42); they read the benzyl ether's O–CH2 term at 0.97 to 1.00, and nothing was shaped on them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylBenzylEtherScans =>
        new()
        {
            {
                "benzyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [250.91, 698.93, 322.69, 9.85, 7.64, 3.02, 0.00, 3.02, 7.64, 9.79, 308.63, 679.00],
                [9.41, 6.64, 2.64, 2.34, 2.14, 0.87, 0.00, 0.87, 2.14, 2.34, 2.64, 6.64]
            },
            {
                "benzyl-4-methoxyphenyl-ether",
                "aryl benzyl ether O–CH2",
                [8, 7, 6, 5],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [248.68, 680.70, 311.17, 9.69, 7.53, 2.99, 0.00, 2.99, 7.53, 9.69, 311.27, 680.83],
                [9.40, 6.67, 2.68, 2.35, 2.28, 0.91, 0.00, 0.91, 2.28, 2.35, 2.68, 6.67]
            },
            {
                "3-pyridylmethyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [1315.40, 25541.90, 314.62, 9.61, 7.42, 2.78, 0.00, 3.42, 8.40, 4.42, 9.27, 73.04],
                [9.42, 6.64, 2.66, 2.40, 2.29, 0.89, 0.00, 0.89, 2.29, 2.40, 2.66, 6.64]
            },
            {
                "4-pyridylmethyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [717.78, 26546.19, 551.95, 11.55, 7.40, 2.75, 0.00, 3.39, 8.32, 4.67, 12.20, 78.38],
                [9.54, 6.76, 2.75, 2.34, 2.28, 0.87, 0.00, 0.87, 2.28, 2.34, 2.75, 6.76]
            },
            {
                "2-pyridylmethyl-4-methylphenyl-ether",
                "aryl benzyl ether O–CH2",
                [7, 6, 5, 4],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [2358.83, 21373.05, 233.93, 9.37, 7.67, 2.60, 0.00, 3.56, 7.87, 2.99, 7.15, 77.21],
                [8.59, 5.27, 1.43, 0.49, 1.65, 0.88, 0.00, 0.88, 1.65, 0.49, 1.43, 5.27]
            },
            {
                "benzyl-2-pyridyl-ether",
                "aryl benzyl ether O–CH2",
                [3, 4, 5, 6],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [143.27, 140.87, 51.77, 6.93, 5.75, 2.47, 0.00, 2.47, 5.75, 6.93, 51.77, 140.86],
                [13.91, 9.98, 4.58, 2.75, 3.27, 1.39, 0.00, 1.39, 3.27, 2.75, 4.58, 9.98]
            },
            {
                "2-naphthylmethyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [534.60, 85.79, 15.06, 4.71, 8.21, 3.42, 0.00, 2.70, 7.37, 12.70, 896.03, 19855.82],
                [9.27, 6.54, 2.60, 2.23, 2.15, 0.85, 0.00, 0.85, 2.15, 2.23, 2.60, 6.54]
            },
            {
                "benzyl-2-methylphenyl-ether",
                "aryl benzyl ether O–CH2",
                [9, 8, 7, 6],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [797.53, 84.30, 13.36, 4.70, 8.77, 3.74, 0.00, 2.71, 7.80, 11.84, 527.89, 21719.98],
                [8.97, 6.29, 2.61, 1.40, 1.58, 0.58, 0.00, 0.58, 1.58, 1.40, 2.61, 6.29]
            },
            {
                "furfuryl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [1422830.01, 390.88, 15.76, 4.45, 7.91, 3.06, 0.00, 3.06, 7.91, 4.45, 15.76, 390.84],
                [11.08, 7.68, 3.04, 1.42, 2.14, 1.02, 0.00, 1.02, 2.14, 1.42, 3.04, 7.68]
            },
            {
                "2-thienylmethyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 5, 4, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [3191.10, 17463.32, 129.14, 6.98, 7.66, 2.74, 0.00, 3.40, 8.04, 4.07, 11.94, 97.55],
                [11.27, 8.03, 3.21, 1.47, 2.02, 0.89, 0.00, 0.89, 2.02, 1.47, 3.21, 8.03]
            },
            {
                "3-benzyloxy-1,2,5-thiadiazole",
                "aryl benzyl ether O–CH2",
                [3, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [121.31, 115.79, 43.85, 6.57, 5.45, 2.39, 0.00, 2.39, 5.45, 6.57, 43.87, 115.83],
                [13.53, 7.92, 3.38, 2.40, 3.07, 1.30, 0.00, 1.30, 3.07, 2.40, 3.38, 7.92]
            },
            {
                "2-benzyloxypyrimidine",
                "aryl benzyl ether O–CH2",
                [3, 4, 5, 6],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [599.60, 63.27, 10.83, 4.51, 6.65, 3.07, 0.00, 2.29, 6.32, 10.49, 289.91, 34020.63],
                [9.98, 7.44, 3.25, 2.33, 3.03, 1.06, 0.00, 1.06, 3.03, 2.33, 3.25, 7.44]
            },
            {
                "2-chlorobenzyl-phenyl-ether",
                "aryl benzyl ether O–CH2",
                [6, 7, 8, 9],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [13352580.76, 539.53, 20.91, 4.78, 8.38, 3.29, 0.00, 3.29, 8.38, 4.78, 20.91, 539.74],
                [9.77, 7.17, 2.91, 1.54, 2.28, 1.06, 0.00, 1.06, 2.28, 1.54, 2.91, 7.17]
            },
            {
                "benzyl-2,6-dimethylphenyl-ether",
                "aryl benzyl ether O–CH2",
                [10, 9, 8, 7],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [223.10, 5458.34, 312.10, 14.64, 1.33, 0.33, 0.00, 4.85, 178.25, 1826.05, 310.03, 142.01],
                [8.82, 6.77, 3.66, 1.62, 0.59, 0.15, 0.00, 0.15, 0.59, 1.62, 3.66, 6.77]
            },
            {
                "1-methyl-4-phenoxymethylpyrazole",
                "aryl benzyl ether O–CH2",
                [3, 4, 5, 6],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [243.94, 146.54, 25.61, 4.41, 7.77, 3.25, 0.00, 2.98, 7.61, 5.92, 158.45, 1069.95],
                [8.61, 5.96, 2.26, 1.10, 1.96, 0.90, 0.00, 0.90, 1.96, 1.10, 2.26, 5.96]
            },
        };
}
