using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen whose two heavy neighbours beyond are a carbon with single bonds only and a nitrogen with a
    /// double bond to an oxygen and no other neighbour: from the substituent to the nitroso nitrogen, ψ, on the oxygen's
    /// side 1.593 cos ψ + 1.952 cos 2ψ + 0.660 cos 3ψ read from −1.9612913 to 4.205, on the lone pair's
    /// −0.118 cos ψ + 1.133 cos 2ψ − 0.078 cos 3ψ read from −1.1344794 to 1.329, weighted ½(1 ± cos φ) by the dihedral
    /// φ from the carbon to the oxygen, all from the polynomials of the cosines. Null for any other bond.
    /// </summary>
    internal static double? NitrosamineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var substituent]
                || !graph.Alkyl(substituent)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || onNitrogen.Count != 2
            )
                continue;
            var nitroso = onNitrogen.FirstOrDefault(
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.DoubleOxygen(atom) >= 0
                    && graph.Around(atom).Count == 2,
                -1
            );
            if (nitroso < 0 || !graph.Alkyl(onNitrogen.Single(atom => atom != nitroso)))
                continue;
            var oxygen = graph.DoubleOxygen(nitroso);

            double c = NormalsCosine(graph, substituent, carbon, nitrogen, nitroso);
            double f = NormalsCosine(graph, carbon, nitrogen, nitroso, oxygen);
            var (c2, c3) = (2 * c * c - 1, 4 * c * c * c - 3 * c);
            var oxygenSide = (1.593 * c + 1.952 * c2 + 0.66 * c3 + 1.9612913) / (4.205 + 1.9612913);
            var lonePairSide = (-0.118 * c + 1.133 * c2 - 0.078 * c3 + 1.1344794) / (1.329 + 1.1344794);
            var towardsOxygen = (1 + f) / 2;
            return towardsOxygen * oxygenSide + (1 - towardsOxygen) * lonePairSide;
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the nitrosamine's forms were shaped on, N-nitrosodiethylamine: its N–CH2 bonds,
    /// cis and trans to the oxygen, against relaxed scans made as the held-out ones below, and its N–N bond against
    /// its torsion terms, as N-nitrosodimethylamine's is.
    /// </summary>
    public static TheoryData<string, int[], double[]> NitrosamineFittedScans =>
        new()
        {
            {
                "N-nitrosodiethylamine",
                [0, 1, 2, 3],
                [1.92, 1.81, 1.43, 0.00, 1.54, 4.85, 6.10, 4.85, 1.54, 0.00, 1.43, 1.81]
            },
            {
                "N-nitrosodiethylamine",
                [1, 2, 3, 4],
                [2.44, 2.07, 0.77, 0.00, 0.87, 1.76, 2.17, 1.76, 0.87, 0.00, 0.77, 2.07]
            },
            {
                "N-nitrosodiethylamine",
                [1, 2, 5, 6],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to an N,N-dialkyl nitrosamine's nitrogen. MMFF94 types that nitrogen as an
    /// amine's and, left free, bends it pyramidal and twists the N–N bond some 70° out of the plane, where a
    /// nitrosamine's nitrogen is flat; so each molecule here is at a minimum of the force field with its two
    /// C–N–N=O dihedrals held at 0° and 180°, as N-nitrosodimethylamine's record stands. The torsion terms about the
    /// N–CH2 bond (1.55 to 1.58 kcal/mol) put the CH2's substituent in the nitrosamine's plane, where the whole field
    /// and the usual rules for a flat nitrogen put it perpendicular, and a rigid turn drives the substituent into the
    /// nitroso oxygen on the oxygen's side (the whole field tops at 19 to 25 kcal/mol there), which the molecule takes
    /// away by opening its angles. So these are held against relaxed scans: each 30° point minimised in the MMFF94
    /// force field (RDKit, the dihedral and the two C–N–N=O dihedrals held by torsion constraints of 10⁴
    /// kcal/mol/rad²) from the record and ten embedded starts, then swept from the neighbouring points' minima both
    /// ways until nothing is lower, the lowest kept, and, as the molecules are their own mirror images, the lower of
    /// each angle and its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed
    /// scan. The bonds on the lone pair's side of N-nitrosodipropylamine, N-nitrosodibutylamine and
    /// N-nitrosoethylbutylamine already followed their scans before the forms were made (0.987 to 0.989); they stay
    /// as guards.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitrosamineScans =>
        new()
        {
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.11, 1.55, 1.46, 1.13, 0.96, 1.11, 1.44, 1.56, 1.14, 0.39],
                [9.59, 10.24, 7.18, 2.39, 3.11, 20.37, 24.09, 19.34, 3.05, 0.00, 3.39, 7.55],
                [2.10, 1.96, 1.51, 0.00, 1.67, 5.21, 6.41, 5.21, 1.67, 0.00, 1.51, 1.96]
            },
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.46, 1.12, 0.96, 1.12, 1.45, 1.57, 1.13, 0.38],
                [10.19, 7.98, 3.32, 1.47, 1.17, 3.14, 4.33, 3.43, 1.26, 0.00, 2.62, 8.84],
                [2.60, 2.20, 0.84, 0.00, 0.91, 1.88, 2.32, 1.88, 0.91, 0.00, 0.84, 2.20]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.45, 1.12, 0.96, 1.12, 1.45, 1.55, 1.12, 0.38],
                [8.30, 9.70, 2.02, 0.00, 1.18, 2.98, 3.93, 3.13, 1.35, 0.20, 0.42, 5.07],
                [2.57, 2.18, 0.80, 0.00, 0.89, 1.88, 2.33, 1.88, 0.89, 0.00, 0.80, 2.18]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.38, 1.13, 1.55, 1.44, 1.11, 0.97, 1.13, 1.45, 1.54, 1.11, 0.37],
                [11.74, 13.55, 17.90, 2.06, 1.71, 14.82, 19.56, 16.52, 2.12, 0.00, 1.92, 3.08],
                [2.08, 1.93, 1.48, 0.00, 1.66, 5.23, 6.43, 5.23, 1.66, 0.00, 1.48, 1.93]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.37, 1.11, 1.54, 1.45, 1.13, 0.97, 1.12, 1.44, 1.55, 1.12, 0.38],
                [7.43, 6.13, 5.24, 3.68, 6.13, 22.37, 25.43, 20.51, 3.24, 0.00, 3.12, 5.93],
                [2.81, 2.37, 1.25, 0.00, 2.00, 3.90, 6.89, 3.90, 2.00, 0.00, 1.25, 2.37]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–CH2",
                [1, 3, 4, 5],
                [0.00, 0.37, 1.11, 1.54, 1.44, 1.13, 0.97, 1.12, 1.44, 1.55, 1.12, 0.38],
                [482.86, 246.88, 46.54, 0.53, 0.00, 3.07, 9.56, 14.24, 9.21, 18.66, 467.55, 2456.64],
                [4.96, 2.27, 0.36, 0.15, 0.00, 1.78, 3.16, 1.78, 0.00, 0.15, 0.36, 2.27]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.37, 1.11, 1.53, 1.43, 1.12, 0.97, 1.13, 1.44, 1.53, 1.10, 0.37],
                [301.24, 259.00, 39.33, 0.00, 1.09, 15.45, 73.61, 711.91, 40.60, 13.54, 560.36, 1448.88],
                [4.62, 1.57, 1.68, 0.00, 0.42, 4.48, 8.25, 4.48, 0.42, 0.00, 1.68, 1.57]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.46, 1.12, 0.96, 1.12, 1.46, 1.57, 1.13, 0.38],
                [10.30, 7.93, 3.15, 1.35, 1.18, 3.16, 4.36, 3.45, 1.27, 0.00, 2.62, 8.99],
                [2.64, 2.24, 0.83, 0.00, 0.92, 1.89, 2.32, 1.89, 0.92, 0.00, 0.83, 2.24]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.37, 1.12, 1.56, 1.46, 1.13, 0.96, 1.11, 1.45, 1.57, 1.15, 0.39],
                [8.64, 9.43, 6.53, 2.18, 2.91, 18.90, 22.49, 17.37, 2.78, 0.00, 3.14, 6.94],
                [1.87, 1.76, 1.41, 0.00, 1.52, 4.85, 6.12, 4.85, 1.52, 0.00, 1.41, 1.76]
            },
        };

    /// <summary>The other bonds of the held-out nitrosamines above, against their classes' references.</summary>
    public static TheoryData<string, string, int[], double[], double[]> NitrosamineOtherScans =>
        new()
        {
            {
                "N-nitrosodipropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.89, 1.25, 0.00, 2.23, 4.07, 2.17, 0.39, 2.27, 4.04, 2.10, 0.01, 1.40],
                [11.82, 7.72, 2.95, 3.66, 4.78, 2.27, 0.00, 2.46, 4.77, 4.54, 5.45, 10.50]
            },
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–N",
                [2, 3, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.13, 3.30, 4.81, 4.41, 2.96, 3.11, 3.65, 4.08, 4.79, 3.77, 1.29]
            },
            {
                "N-nitrosodipropylamine",
                "C–C",
                [3, 4, 5, 6],
                [2.91, 1.32, 0.00, 2.17, 4.06, 2.21, 0.40, 2.23, 4.05, 2.14, 0.00, 1.35],
                [11.63, 9.56, 4.57, 4.38, 4.75, 2.33, 0.00, 2.47, 4.79, 2.77, 2.54, 7.36]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.62, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81],
                [12.17, 7.92, 2.82, 2.27, 4.18, 2.16, 0.00, 2.08, 4.20, 2.32, 2.03, 6.83]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.90, 1.30, 0.00, 2.18, 4.05, 2.19, 0.39, 2.24, 4.05, 2.13, 0.01, 1.36],
                [381.69, 131.67, 128.93, 4.38, 5.07, 3.49, 0.00, 2.20, 5.45, 3.54, 1.00, 22.37]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–N",
                [3, 4, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.16, 4.13, 4.06, 4.64, 3.23, 0.89, 0.00, 2.00, 4.02, 4.65, 3.68, 2.78]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [4, 5, 6, 7],
                [2.89, 1.35, 0.01, 2.13, 4.04, 2.23, 0.38, 2.19, 4.06, 2.19, 0.00, 1.29],
                [20.24, 19.18, 13.44, 8.76, 4.49, 2.21, 0.00, 1.89, 5.08, 22.67, 21.81, 30.72]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [5, 6, 7, 8],
                [1.89, 0.80, 0.00, 1.72, 3.10, 1.60, 0.18, 1.61, 3.09, 1.71, 0.00, 0.82],
                [12.18, 7.54, 2.53, 2.22, 4.13, 2.11, 0.00, 2.12, 4.19, 2.28, 2.26, 7.17]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "nitrosamine N–N",
                [0, 1, 13, 14],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.59, 4.06, 4.27, 5.03, 3.93, 1.33, 0.00, 1.25, 3.60, 5.07, 4.19, 3.45]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "C–C",
                [1, 2, 3, 4],
                [2.91, 1.36, 0.01, 2.14, 4.07, 2.26, 0.39, 2.16, 4.02, 2.16, 0.00, 1.31],
                [57.59, 43.63, 25.88, 43.87, 22.93, 2.25, 0.00, 1.85, 3.74, 4.05, 6.12, 21.34]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "C–C",
                [2, 3, 4, 5],
                [2.52, 1.22, 0.00, 0.91, 1.98, 1.30, 0.62, 1.46, 1.91, 0.69, 0.07, 1.52],
                [25.38, 25.43, 4.10, 3.86, 6.33, 3.91, 1.48, 2.87, 3.63, 0.00, 0.08, 19.44]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "ketone",
                [3, 4, 5, 6],
                [0.63, 0.85, 1.55, 2.25, 2.01, 0.79, 0.00, 0.69, 1.97, 2.31, 1.63, 0.88],
                [0.00, 2.47, 5.56, 3.33, 10.92, 399.17, 198.00, 56862.59, 211.30, 7.87, 5.46, 2.19]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "aryl ketone",
                [4, 5, 7, 8],
                [0.00, 2.34, 7.03, 9.37, 7.02, 2.34, 0.00, 2.34, 7.03, 9.37, 7.02, 2.34],
                [0.00, 1.32, 4.28, 6.10, 4.58, 2.73, 1.43, 2.51, 4.55, 6.06, 4.23, 1.39]
            },
            {
                "N-nitrosodiisobutylamine",
                "C–C",
                [0, 1, 3, 4],
                [3.99, 1.81, 0.32, 3.07, 5.16, 2.66, 0.31, 2.21, 4.00, 1.81, 0.00, 2.21],
                [13.10, 10.83, 5.31, 3.84, 5.70, 2.58, 0.00, 4.76, 10.44, 8.01, 3.89, 6.41]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–N",
                [3, 4, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [2.97, 5.23, 5.82, 4.94, 3.24, 1.00, 0.00, 1.68, 3.90, 4.72, 3.93, 3.00]
            },
            {
                "N-nitrosodiisobutylamine",
                "C–C",
                [4, 5, 6, 7],
                [3.97, 1.85, 0.32, 3.04, 5.17, 2.70, 0.30, 2.16, 4.01, 1.87, 0.00, 2.15],
                [12.73, 14.77, 10.26, 8.11, 5.69, 2.47, 0.00, 4.32, 10.09, 10.38, 7.58, 8.71]
            },
            {
                "N-nitrosoethylbutylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [11.82, 7.16, 2.34, 2.29, 4.17, 2.11, 0.00, 2.10, 4.15, 2.25, 2.30, 7.14]
            },
            {
                "N-nitrosoethylbutylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.91, 1.32, 0.00, 2.16, 4.05, 2.21, 0.39, 2.23, 4.05, 2.14, 0.00, 1.35],
                [12.19, 10.20, 4.96, 4.58, 4.76, 2.34, 0.00, 2.47, 4.80, 2.78, 2.70, 7.69]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–N",
                [3, 4, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.09, 3.64, 4.06, 4.77, 3.72, 1.27, 0.00, 1.11, 3.28, 4.79, 4.38, 2.93]
            },
        };
}
