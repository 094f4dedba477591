namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from an ethyl group's CH2 to an ether's oxygen whose other carbon carries a carbonyl's carbon,
    /// as an α-alkoxy ester's, ketone's, aldehyde's or amide's: ethyl ethoxyacetate, ethoxyacetone, 2-ethoxypropanal,
    /// 1-ethoxybutan-2-one and N,N-dimethyl-2-ethoxyacetamide, and a propyl's, methyl propoxyacetate's. Held
    /// against relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint from the record and ten embedded conformers, then from each neighbouring point's minimum, swept both
    /// ways, the lowest kept, and for those that are their own mirror images the lower of each angle and its mirror;
    /// the columns are the rigid turn's torsion terms and whole field, then that scan. The scans put the two carbons
    /// anti, gauche 1.5 to 2.4 kcal/mol above and syn 7.1 to 8.0; the torsion terms alone put them gauche below anti,
    /// as at any ether, and a rigid turn drives the ethyl's methyl into the carbonyl or the chain beyond it (the whole
    /// field 13 to 50 kcal/mol near syn). Before the ether term took a carbon across that carries a carbonyl each such
    /// bond read the three staggered forms alike (r 0.43 to 0.49 beside the scans). Nothing was shaped on these
    /// molecules. 2-ethoxypropanal's CH–O bond, held beside its relaxed scan as the other α-alkoxy carbonyls' CH–O
    /// bonds are, is here too. Left out: the O–CH2 bonds to the carbonyl's side (dihedrals 1, 2, 3, 4, and
    /// methyl propoxyacetate's 2, 3, 4, 5), whose class is held beside the whole field, where they read r −0.38 to
    /// 0.39 (0.89 to 0.90 beside their torsion terms), and ethyl ethoxyacetate's ester O–CH2 bond (dihedral 4, 6, 7, 8), which reads
    /// r 0.96 beside the whole field, as such bonds are held.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkoxyCarbonylEtherScans =>
        new()
        {
            {
                "methyl-propoxyacetate",
                "alkoxy carbonyl ether",
                [1, 2, 3, 4],
                [1.25, 0.49, 0.00, 1.38, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [34.78, 19.78, 9.39, 2.15, 2.62, 1.32, 0.00, 1.14, 3.13, 19.66, 31.06, 45.61],
                [7.49, 4.55, 2.17, 1.49, 2.06, 0.89, 0.00, 0.89, 2.06, 1.49, 2.17, 4.55]
            },
            {
                "1-ethoxybutan-2-one",
                "alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.20, 0.38, 0.00, 1.48, 2.54, 1.51, 0.61, 1.64, 2.49, 1.28, 0.00, 0.56],
                [13.22, 11.70, 5.53, 2.02, 3.17, 1.71, 0.00, 1.21, 2.40, 1.10, 1.47, 6.87],
                [7.23, 5.11, 2.22, 1.67, 2.50, 1.22, 0.00, 1.22, 2.50, 1.67, 2.22, 5.11]
            },
            {
                "N,N-dimethyl-2-ethoxyacetamide",
                "alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [50.37, 21.49, 8.59, 2.58, 3.00, 1.42, 0.00, 1.52, 3.02, 5.35, 27.13, 39.02],
                [8.02, 5.43, 2.18, 1.83, 2.40, 1.21, 0.00, 1.21, 2.40, 1.83, 2.18, 5.43]
            },
            {
                "ethyl-ethoxyacetate",
                "alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.38, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [32.69, 18.65, 8.72, 2.16, 2.62, 1.31, 0.00, 1.17, 3.13, 18.52, 29.39, 43.11],
                [7.33, 4.47, 2.09, 1.50, 2.07, 0.89, 0.00, 0.89, 2.07, 1.50, 2.09, 4.47]
            },
            {
                "ethoxyacetone",
                "alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.64, 16.73, 7.75, 2.25, 2.94, 1.54, 0.00, 1.44, 2.91, 2.23, 6.56, 15.28],
                [7.14, 5.02, 2.14, 1.66, 2.57, 1.23, 0.00, 1.23, 2.57, 1.66, 2.14, 5.02]
            },
            {
                "2-ethoxypropanal",
                "alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [41.01, 22.76, 9.66, 2.20, 2.93, 1.54, 0.00, 1.40, 2.86, 4.86, 20.05, 29.00],
                [7.79, 5.26, 2.32, 1.56, 2.50, 1.24, 0.00, 1.28, 2.50, 2.41, 2.55, 5.80]
            },
            {
                "2-ethoxypropanal",
                "alkoxy carbonyl methine",
                [1, 2, 3, 4],
                [1.17, 0.38, 0.00, 1.24, 2.24, 1.45, 0.61, 1.46, 2.44, 1.73, 0.67, 0.87],
                [23.93, 16.67, 12.75, 12.35, 13.80, 6.94, 0.52, 0.00, 1.39, 1.56, 6.89, 15.58],
                [4.79, 2.71, 1.11, 2.51, 4.47, 3.37, 0.27, 0.00, 1.12, 0.71, 1.12, 3.42]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules that were added for these ethers' CH2–O bonds, held beside
    /// their torsion terms as the other held-out bonds of their classes are: the CH2–C(=O) and CH–C(=O) bonds and the
    /// ester's C(=O)–O bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AlkoxyCarbonylEtherOtherScans =>
        new()
        {
            {
                "methyl-propoxyacetate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.25, 0.01, 1.52, 2.97, 1.53, 0.07, 1.49, 2.98, 1.58, 0.00, 1.20]
            },
            {
                "methyl-propoxyacetate",
                "α-alkoxy carbonyl",
                [3, 4, 5, 6],
                [0.00, 1.27, 3.38, 4.20, 3.46, 2.41, 2.03, 2.54, 3.61, 4.19, 3.15, 1.03]
            },
            {
                "methyl-propoxyacetate",
                "ester C–O",
                [4, 5, 7, 8],
                [0.00, 2.69, 8.74, 12.99, 10.89, 4.25, 0.63, 4.38, 11.00, 12.96, 8.62, 2.60]
            },
            {
                "1-ethoxybutan-2-one",
                "α-alkoxy carbonyl",
                [2, 3, 4, 5],
                [0.00, 1.01, 2.90, 3.25, 2.34, 1.98, 2.26, 2.26, 2.36, 2.99, 2.88, 1.26]
            },
            {
                "1-ethoxybutan-2-one",
                "ketone",
                [3, 4, 6, 7],
                [0.71, 0.60, 1.11, 1.97, 1.92, 0.72, 0.00, 0.73, 1.77, 1.82, 1.26, 0.91]
            },
            {
                "N,N-dimethyl-2-ethoxyacetamide",
                "α-alkoxy carbonyl",
                [2, 3, 4, 5],
                [0.00, 0.54, 1.71, 2.53, 2.46, 1.87, 1.55, 1.89, 2.45, 2.48, 1.66, 0.53]
            },
            {
                "N,N-dimethyl-2-ethoxyacetamide",
                "amide C–N",
                [3, 4, 6, 7],
                [0.35, 9.48, 20.23, 22.32, 13.77, 2.70, 0.00, 8.73, 20.23, 22.55, 13.23, 2.05]
            },
            {
                "ethyl-ethoxyacetate",
                "α-alkoxy carbonyl",
                [2, 3, 4, 5],
                [0.00, 1.26, 3.38, 4.20, 3.46, 2.41, 2.03, 2.54, 3.61, 4.19, 3.16, 1.03]
            },
            {
                "ethyl-ethoxyacetate",
                "ester C–O",
                [3, 4, 6, 7],
                [0.00, 2.68, 8.72, 12.99, 10.90, 4.26, 0.63, 4.36, 10.98, 12.97, 8.64, 2.61]
            },
            {
                "ethoxyacetone",
                "α-alkoxy carbonyl",
                [2, 3, 4, 5],
                [2.28, 2.27, 2.42, 3.05, 2.78, 1.06, 0.00, 1.23, 3.05, 3.20, 2.26, 2.00]
            },
            {
                "2-ethoxypropanal",
                "α-alkoxy carbonyl",
                [2, 3, 5, 6],
                [0.00, 1.76, 3.40, 2.54, 1.28, 2.11, 3.49, 3.31, 2.72, 3.08, 2.76, 0.87]
            },
        };
}
