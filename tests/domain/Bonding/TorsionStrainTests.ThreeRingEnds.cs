namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The molecules whose bonds chose the plain staggered term for a dihedral that ends on an atom of a three-membered
    /// ring with the bond's own atom: 2-cyclopropylacetaldehyde's and cyclopropylmethanethiol's CH2–CH bonds, where a
    /// carbonyl's and a sulfur's gauche forms put the minima 30° from those of the torsion terms. Turned in steps of
    /// 30° from 0°, against the MMFF94 torsion terms about the bond, in kcal/mol above the lowest, computed once with
    /// RDKit (2022.09, Debian's python3-rdkit) on the same geometry, the lowest of ten minima of the whole force field
    /// from embedded conformers, with the bond turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThreeRingEndFittedScans =>
        new()
        {
            {
                "2-cyclopropylacetaldehyde",
                [0, 1, 2, 3],
                [0.00, 1.29, 3.09, 2.99, 2.23, 2.70, 3.27, 2.63, 2.21, 3.04, 3.14, 1.30]
            },
            {
                "2-cyclopropylacetaldehyde",
                [1, 2, 3, 4],
                [0.70, 1.04, 0.34, 0.00, 0.70, 1.04, 0.34, 0.00, 0.70, 1.04, 0.34, 0.00]
            },
            {
                "cyclopropylmethanethiol",
                [0, 1, 2, 3],
                [0.64, 0.00, 0.44, 1.08, 0.64, 0.00, 0.44, 1.08, 0.64, 0.00, 0.44, 1.08]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 or a CH that carries a carbonyl's carbon, a carboxylate's, an acyl chloride's or
    /// a sulfur to a cyclopropyl or an oxiranyl ring's carbon, as cyclopropylacetic acid's, its ester's, ketones',
    /// acyl chloride's and anion's, 2-cyclopropylpropanal's, cyclopropylmethyl sulfides' and thioesters' and
    /// oxiranylmethyl sulfides' have them, against the torsion terms about the bond (0.9 to 1.1 kcal/mol, lowest with
    /// the CH2's substituent staggered to the ring's hydrogen), with the other bonds of these molecules, each by its
    /// class's reference as the held-out test's. Made as the fitted ones: first the torsion terms, then the whole field
    /// of the same rigid turn. Not among them, for they read below the figure: the CH2–C(=O) bonds of
    /// 2-cyclopropylacetamide and its N-methyl and N,N-dimethyl amides (0.74 to 0.77), and a CH2 that carries a
    /// carbonyl against an oxirane's or an aziridine's carbon (0.18 to 0.32), whose bond another class reads.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ThreeRingEndScans =>
        new()
        {
            {
                "1-cyclopropylpropan-2-one",
                "ketone",
                [2, 1, 3, 4],
                [0.00, 0.74, 2.00, 2.29, 1.74, 1.36, 1.37, 1.46, 1.77, 2.22, 1.94, 0.75],
                [0.00, 0.29, 0.87, 0.71, 0.66, 1.80, 3.43, 2.92, 1.74, 1.39, 1.62, 0.83]
            },
            {
                "1-cyclopropylpropan-2-one",
                "cyclopropylmethyl",
                [1, 3, 4, 5],
                [0.70, 0.00, 0.34, 1.04, 0.70, 0.00, 0.34, 1.04, 0.70, 0.00, 0.34, 1.04],
                [26.11, 11.41, 22.50, 12.70, 2.58, 0.00, 0.30, 1.67, 1.06, 0.06, 1.64, 9.87]
            },
            {
                "cyclopropylacetic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.50, 1.95, 2.95, 2.50, 1.23, 0.63, 1.28, 2.38, 2.78, 2.08, 0.80],
                [0.00, 0.53, 1.68, 2.13, 1.56, 1.20, 1.56, 1.98, 2.05, 1.90, 1.44, 0.55]
            },
            {
                "cyclopropylacetic-acid",
                "cyclopropylmethyl",
                [1, 3, 4, 5],
                [0.70, 1.04, 0.34, 0.00, 0.70, 1.04, 0.34, 0.00, 0.70, 1.04, 0.34, 0.00],
                [20.80, 20.76, 3.49, 0.44, 1.27, 2.07, 0.80, 0.00, 2.00, 7.34, 23.56, 15.25]
            },
            {
                "methyl-cyclopropylacetate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.26, 10.90, 12.99, 8.74, 2.69, 0.00, 2.60, 8.62, 12.97, 10.99, 4.37],
                [0.00, 3.42, 9.94, 13.50, 17.44, 20.24, 24.07, 18.67, 16.01, 13.62, 10.15, 3.59]
            },
            {
                "methyl-cyclopropylacetate",
                "ester carbonyl",
                [3, 2, 4, 5],
                [0.00, 0.66, 2.07, 2.94, 2.52, 1.31, 0.63, 1.24, 2.48, 2.99, 2.14, 0.70],
                [0.00, 0.84, 2.07, 2.31, 2.08, 2.72, 2.98, 2.40, 2.09, 2.13, 1.66, 0.51]
            },
            {
                "methyl-cyclopropylacetate",
                "cyclopropylmethyl",
                [2, 4, 5, 6],
                [0.65, 0.00, 0.42, 1.07, 0.65, 0.00, 0.42, 1.07, 0.65, 0.00, 0.42, 1.07],
                [21.41, 11.07, 20.13, 14.73, 3.12, 0.38, 0.72, 1.83, 0.98, 0.00, 1.52, 7.42]
            },
            {
                "cyclopropylmethyl-methyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.85, 0.35, 0.00, 0.97, 1.88, 1.36, 0.72, 1.32, 1.89, 1.04, 0.03, 0.32],
                [15.31, 10.93, 4.87, 1.14, 1.45, 0.87, 0.00, 0.90, 1.74, 0.81, 3.20, 9.74]
            },
            {
                "cyclopropylmethyl-methyl-sulfide",
                "cyclopropylmethyl",
                [1, 2, 3, 4],
                [0.64, 0.00, 0.43, 1.07, 0.64, 0.00, 0.43, 1.07, 0.64, 0.00, 0.43, 1.07],
                [11.75, 9.92, 12.58, 9.96, 2.90, 0.19, 1.35, 2.85, 1.71, 0.00, 1.29, 6.71]
            },
            {
                "cyclopropylacetyl-chloride",
                "acyl chloride",
                [0, 1, 3, 4],
                [0.00, 0.41, 1.36, 2.02, 1.79, 0.98, 0.58, 1.05, 1.81, 1.96, 1.31, 0.42],
                [0.00, 0.29, 0.93, 0.95, 1.56, 3.77, 6.15, 5.48, 2.15, 1.43, 1.61, 0.79]
            },
            {
                "cyclopropylacetyl-chloride",
                "cyclopropylmethyl",
                [1, 3, 4, 5],
                [0.65, 1.07, 0.42, 0.00, 0.65, 1.07, 0.42, 0.00, 0.65, 1.07, 0.42, 0.00],
                [23.41, 7.49, 1.53, 0.00, 1.06, 1.94, 0.78, 0.44, 3.44, 16.99, 21.44, 12.44]
            },
            {
                "2-cyclopropylpropanal",
                "aldehyde",
                [0, 1, 2, 3],
                [0.69, 1.86, 2.56, 1.30, 0.00, 0.58, 1.87, 2.20, 2.24, 2.76, 2.57, 1.23],
                [0.00, 0.88, 1.57, 0.99, 0.58, 1.45, 2.20, 1.72, 1.29, 1.78, 1.77, 0.60]
            },
            {
                "2-cyclopropylpropanal",
                "cyclopropylmethyl",
                [0, 1, 4, 5],
                [0.64, 0.00, 0.43, 1.07, 0.64, 0.00, 0.43, 1.07, 0.64, 0.00, 0.43, 1.07],
                [6.64, 7.20, 7.11, 7.21, 2.62, 0.00, 1.81, 6.88, 6.52, 5.89, 7.09, 7.60]
            },
            {
                "S-cyclopropylmethyl-thioacetate",
                "thioester C–S",
                [2, 1, 3, 4],
                [0.00, 0.71, 2.13, 2.85, 2.14, 0.71, 0.00, 0.71, 2.13, 2.85, 2.14, 0.71],
                [0.00, 0.60, 2.16, 3.70, 6.37, 9.78, 12.58, 9.64, 6.33, 3.83, 2.28, 0.68]
            },
            {
                "S-cyclopropylmethyl-thioacetate",
                "thioester S–CH2",
                [1, 3, 4, 5],
                [1.20, 0.62, 0.00, 0.58, 1.20, 0.62, 0.00, 0.58, 1.20, 0.62, 0.00, 0.58],
                [66.29, 93.68, 39.36, 3.18, 3.68, 1.75, 0.00, 1.72, 3.94, 2.36, 8.08, 70.48]
            },
            {
                "S-cyclopropylmethyl-thioacetate",
                "cyclopropylmethyl",
                [3, 4, 5, 6],
                [0.64, 0.00, 0.44, 1.08, 0.64, 0.00, 0.44, 1.08, 0.64, 0.00, 0.44, 1.08],
                [11.73, 10.04, 12.86, 10.14, 2.92, 0.21, 1.46, 2.98, 1.77, 0.00, 1.27, 6.68]
            },
            {
                "(1-methylcyclopropyl)acetic-acid",
                "cyclopropylmethyl",
                [0, 1, 2, 3],
                [1.01, 0.49, 0.00, 0.52, 1.01, 0.49, 0.00, 0.52, 1.01, 0.49, 0.00, 0.52],
                [9.99, 9.80, 1.00, 1.13, 8.48, 21.16, 9.20, 18.42, 9.27, 1.07, 0.00, 6.49]
            },
            {
                "(1-methylcyclopropyl)acetic-acid",
                "acid",
                [1, 2, 3, 4],
                [0.00, 0.73, 2.10, 2.89, 2.44, 1.26, 0.64, 1.27, 2.50, 2.93, 2.02, 0.60],
                [0.00, 1.01, 1.71, 1.82, 2.06, 2.56, 4.16, 6.48, 3.57, 1.93, 1.41, 0.34]
            },
            {
                "cyclopropylacetate",
                "carboxylate",
                [2, 1, 3, 4],
                [0.00, 0.30, 0.91, 1.21, 0.89, 0.29, 0.00, 0.31, 0.91, 1.20, 0.89, 0.30],
                [1.34, 0.70, 0.05, 0.22, 0.82, 1.31, 1.32, 0.63, 0.00, 0.19, 0.78, 1.28]
            },
            {
                "cyclopropylacetate",
                "cyclopropylmethyl",
                [1, 3, 4, 5],
                [0.70, 0.00, 0.33, 1.03, 0.70, 0.00, 0.33, 1.03, 0.70, 0.00, 0.33, 1.03],
                [7.71, 7.64, 7.63, 5.21, 2.24, 0.00, 0.17, 1.28, 1.13, 0.58, 2.58, 8.00]
            },
            {
                "oxiran-2-ylmethanethiol",
                "cyclopropylmethyl",
                [0, 1, 2, 3],
                [0.37, 0.91, 0.54, 0.00, 0.37, 0.91, 0.54, 0.00, 0.37, 0.91, 0.54, 0.00],
                [9.75, 7.48, 1.83, 0.00, 1.42, 3.33, 3.13, 2.29, 3.93, 7.42, 8.28, 7.62]
            },
            {
                "2-cyclopropyl-1-phenylethanone",
                "aryl ketone C–CH2",
                [0, 1, 2, 3],
                [0.00, 0.33, 1.31, 2.31, 2.16, 0.87, 0.13, 0.95, 2.19, 2.26, 1.26, 0.32],
                [0.00, 1.45, 4.64, 3.60, 48.42, 120.26, 87.68, 386.74, 14.32, 2.90, 5.58, 2.62]
            },
            {
                "2-cyclopropyl-1-phenylethanone",
                "cyclopropylmethyl",
                [1, 2, 3, 4],
                [0.70, 0.00, 0.34, 1.04, 0.70, 0.00, 0.34, 1.04, 0.70, 0.00, 0.34, 1.04],
                [28.58, 12.38, 24.25, 14.33, 2.75, 0.00, 0.32, 1.76, 1.11, 0.04, 1.64, 10.06]
            },
            {
                "2-cyclopropyl-1-phenylethanone",
                "aryl ketone",
                [0, 1, 6, 7],
                [0.00, 2.39, 7.07, 9.37, 6.98, 2.30, 0.00, 2.39, 7.07, 9.37, 6.98, 2.30],
                [1.53, 2.93, 4.17, 5.51, 3.70, 0.95, 0.00, 1.41, 3.85, 5.54, 4.06, 2.13]
            },
            {
                "2-(methylsulfanylmethyl)oxirane",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.85, 0.35, 0.00, 0.97, 1.88, 1.36, 0.71, 1.32, 1.89, 1.04, 0.02, 0.32],
                [14.60, 10.91, 4.99, 1.61, 1.73, 0.94, 0.00, 0.91, 1.84, 1.06, 3.14, 9.42]
            },
            {
                "2-(methylsulfanylmethyl)oxirane",
                "cyclopropylmethyl",
                [1, 2, 3, 4],
                [0.39, 0.00, 0.53, 0.92, 0.39, 0.00, 0.53, 0.92, 0.39, 0.00, 0.53, 0.92],
                [12.41, 11.16, 11.58, 9.73, 5.08, 2.58, 3.03, 3.27, 1.44, 0.00, 1.56, 7.15]
            },
        };
}
