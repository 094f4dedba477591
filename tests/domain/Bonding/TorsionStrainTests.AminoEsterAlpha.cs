using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// amine's nitrogen or its ammonium and a carbon with single bonds only, against a carbon with a double bond to an
    /// oxygen whose other neighbour is an oxygen with two neighbours: −0.320 cos θ − 1.473 cos 2θ + 0.100 cos 3θ from
    /// the nitrogen to the carbonyl's oxygen plus 0.130 cos θ − 0.859 cos 2θ from the carbon, read from −1.6279369 to
    /// 1.4002832, the sum's least and most with the two a third of a turn apart. Null for any other bond.
    /// </summary>
    internal static double? AminoEsterAlphaStraight(StraightBond read) =>
        AminoCarbonylAlphaStraight(
            read,
            AtomicNumber.Oxygen,
            static (graph, _, oxygen) => graph.Around(oxygen).Count == 2,
            (-0.320, -1.473, 0.100, 0.130, -0.859),
            (-1.6279369, 1.4002832)
        );

    /// <summary>
    /// The bonds of the molecules that the amino ester's forms were shaped on, alanine methyl ester and its cation,
    /// against the MMFF94 torsion terms about them, computed as the other fitted scans' are: their CH–C(=O) bonds span
    /// 3.0 kcal/mol, lowest with the nitrogen syn to the carbonyl's oxygen, and highest with it perpendicular to the
    /// carbonyl's plane on the side where the methyl eclipses the oxygen; their ester C–O bonds are read by the
    /// ester's own term.
    /// </summary>
    public static TheoryData<string, int[], double[]> AminoEsterAlphaFittedScans =>
        new()
        {
            {
                "alanine-methyl-ester",
                [0, 1, 3, 4],
                [0.29, 0.00, 1.05, 2.54, 2.98, 2.02, 0.88, 0.86, 1.84, 2.70, 2.58, 1.51]
            },
            {
                "alanine-methyl-ester",
                [1, 3, 5, 6],
                [0.00, 2.53, 8.53, 12.93, 11.07, 4.48, 0.63, 4.15, 10.81, 13.01, 8.82, 2.76]
            },
            {
                "alanine-methyl-ester-cation",
                [0, 1, 3, 4],
                [0.22, 0.00, 1.11, 2.59, 2.95, 1.91, 0.77, 0.82, 1.88, 2.75, 2.57, 1.43]
            },
            {
                "alanine-methyl-ester-cation",
                [1, 3, 5, 6],
                [0.00, 2.50, 8.49, 12.92, 11.11, 4.53, 0.63, 4.10, 10.76, 13.02, 8.86, 2.79]
            },
        };

    /// <summary>
    /// The held-out bonds of amino acids' methyl esters drawn as their cations, of valine, leucine, phenylalanine,
    /// 2-aminobutanoic acid, proline and pipecolic acid, and of alanine and proline drawn as the acids' cations, with
    /// their other bonds, against their torsion terms (a cation's relaxed scan or whole field in vacuum is its
    /// charge's): the terms about their CH–C(=O) bonds span 2.9 to 3.0 kcal/mol, more than RT; before the amino
    /// ester's forms each read r 0.83 to 0.85 against them, as the twofold term of a planar end took the nitrogen's
    /// two perpendicular forms alike. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AminoEsterAlphaScans =>
        new()
        {
            {
                "valine-methyl-ester-cation",
                "C–C",
                [0, 1, 2, 3],
                [2.05, 1.00, 0.00, 1.38, 2.69, 1.42, 0.26, 2.09, 4.17, 3.09, 0.99, 1.18]
            },
            {
                "valine-methyl-ester-cation",
                "amino ester α",
                [0, 1, 5, 6],
                [0.21, 0.00, 1.18, 2.68, 2.97, 1.86, 0.75, 0.85, 1.93, 2.78, 2.59, 1.45]
            },
            {
                "valine-methyl-ester-cation",
                "ester C–O",
                [1, 5, 7, 8],
                [0.00, 2.39, 8.33, 12.86, 11.22, 4.69, 0.64, 3.93, 10.61, 13.04, 9.00, 2.90]
            },
            {
                "leucine-methyl-ester-cation",
                "C–C",
                [0, 1, 2, 3],
                [1.39, 0.42, 0.00, 1.91, 3.54, 2.44, 0.95, 1.80, 3.02, 2.02, 0.52, 0.83]
            },
            {
                "leucine-methyl-ester-cation",
                "C–C",
                [1, 2, 3, 4],
                [2.23, 0.87, 0.11, 2.05, 3.48, 1.82, 0.08, 1.06, 2.22, 1.05, 0.00, 1.27]
            },
            {
                "leucine-methyl-ester-cation",
                "amino ester α",
                [0, 1, 6, 7],
                [0.21, 0.00, 1.15, 2.64, 2.96, 1.88, 0.76, 0.84, 1.91, 2.76, 2.57, 1.43]
            },
            {
                "leucine-methyl-ester-cation",
                "ester C–O",
                [1, 6, 8, 9],
                [0.00, 2.46, 8.43, 12.90, 11.15, 4.59, 0.63, 4.03, 10.70, 13.03, 8.92, 2.83]
            },
            {
                "phenylalanine-methyl-ester-cation",
                "C–C",
                [0, 1, 2, 3],
                [2.34, 1.02, 0.00, 1.61, 3.40, 2.54, 0.92, 1.26, 2.08, 1.24, 0.44, 1.51]
            },
            {
                "phenylalanine-methyl-ester-cation",
                "benzylic C–C",
                [1, 2, 3, 4],
                [0.00, 0.44, 1.22, 1.58, 1.19, 0.42, 0.00, 0.39, 1.22, 1.63, 1.19, 0.36]
            },
            {
                "phenylalanine-methyl-ester-cation",
                "amino ester α",
                [0, 1, 9, 10],
                [0.18, 0.00, 1.14, 2.60, 2.93, 1.87, 0.74, 0.82, 1.89, 2.75, 2.54, 1.38]
            },
            {
                "phenylalanine-methyl-ester-cation",
                "ester C–O",
                [1, 9, 11, 12],
                [0.00, 2.52, 8.51, 12.93, 11.09, 4.50, 0.63, 4.13, 10.79, 13.01, 8.84, 2.77]
            },
            {
                "2-aminobutanoic-acid-methyl-ester-cation",
                "C–C",
                [0, 1, 2, 3],
                [1.43, 0.42, 0.00, 1.95, 3.59, 2.46, 0.96, 1.79, 3.01, 2.04, 0.58, 0.91]
            },
            {
                "2-aminobutanoic-acid-methyl-ester-cation",
                "amino ester α",
                [0, 1, 4, 5],
                [0.21, 0.00, 1.15, 2.64, 2.96, 1.89, 0.77, 0.85, 1.90, 2.76, 2.57, 1.43]
            },
            {
                "2-aminobutanoic-acid-methyl-ester-cation",
                "ester C–O",
                [1, 4, 6, 7],
                [0.00, 2.45, 8.43, 12.90, 11.15, 4.59, 0.63, 4.03, 10.70, 13.03, 8.92, 2.83]
            },
            {
                "proline-methyl-ester-cation",
                "amino ester α",
                [0, 4, 5, 6],
                [0.26, 0.00, 1.04, 2.49, 2.91, 1.93, 0.76, 0.75, 1.82, 2.74, 2.59, 1.47]
            },
            {
                "proline-methyl-ester-cation",
                "ester C–O",
                [4, 5, 7, 8],
                [0.00, 2.55, 8.55, 12.94, 11.06, 4.46, 0.63, 4.17, 10.82, 13.01, 8.81, 2.74]
            },
            {
                "pipecolic-acid-methyl-ester-cation",
                "amino ester α",
                [0, 5, 6, 7],
                [0.22, 0.00, 1.11, 2.57, 2.94, 1.90, 0.77, 0.81, 1.87, 2.75, 2.56, 1.42]
            },
            {
                "pipecolic-acid-methyl-ester-cation",
                "ester C–O",
                [5, 6, 8, 9],
                [0.00, 2.52, 8.52, 12.93, 11.08, 4.50, 0.63, 4.13, 10.79, 13.01, 8.84, 2.77]
            },
            {
                "alanine-cation-acid",
                "amino ester α",
                [0, 1, 3, 4],
                [0.23, 0.00, 1.12, 2.60, 2.96, 1.92, 0.78, 0.83, 1.88, 2.75, 2.58, 1.45]
            },
            {
                "proline-cation-acid",
                "amino ester α",
                [0, 4, 5, 6],
                [0.27, 0.00, 1.04, 2.50, 2.92, 1.94, 0.77, 0.76, 1.82, 2.74, 2.60, 1.48]
            },
        };
}
