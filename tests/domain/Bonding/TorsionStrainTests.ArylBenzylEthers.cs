namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from an aryl ether's oxygen to a benzyl group's CH2, as benzyl phenyl ether's, with a substituent
    /// on either ring, a pyridine's nitrogen beside or away from the CH2's ring carbon or the ether's, an ortho methyl on
    /// the ether's ring and a naphthylmethyl, against relaxed scans of the MMFF94 force field made with RDKit: each 30°
    /// point minimised with the bond held by the force field's constraint, from the eight lowest of twenty embedded starts,
    /// swept both ways, the lowest energy per angle kept and, each molecule being its own mirror image, the lower of each
    /// angle and its mirror. MMFF94's torsion terms about these bonds are flat (0.41 kcal/mol, less than RT), while a rigid
    /// turn drives the two rings into each other across the oxygen (the whole field tops at 143 to 26,546 kcal/mol here).
    /// Relaxed, the rings rest anti, 0.6 to 1.4 kcal/mol higher a twelfth of a turn from it, 0.5 to 3.3 from a quarter to a
    /// third of a turn, and 8.6 to 13.9 syn. Before, each read the threefold term of an ether's C–O, as low gauche as anti
    /// (r 0.30 to 0.42); they read the benzyl ether's O–CH2 term at 0.98 to 1.00, and nothing was shaped on them.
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
        };
}
