namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The CH2–C bond that the syn weight towards a ring nitrogen's lone pair was read off, against a relaxed scan
    /// (RDKit 2022.09's MMFF94, the dihedral held, the rest minimised from the record and six embedded starts, swept
    /// both ways, the lowest energy per angle, the molecule its own mirror image), the dihedral running from the
    /// nitrile's carbon to the unsubstituted ring nitrogen. Its rigid turn drives the nitrile into the N-methyl (the
    /// whole field 16.7 kcal/mol at 180°), and MMFF94 has no torsion terms about the bond.
    /// </summary>
    public static TheoryData<string, int[], double[]> NSubstitutedAzolylMethylFittedScans =>
        new()
        {
            {
                "1-methylimidazol-2-ylacetonitrile",
                [1, 2, 3, 4],
                [3.93, 3.51, 2.37, 0.59, 0.00, 1.73, 3.60, 1.73, 0.00, 0.59, 2.37, 3.51]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of nitriles and benzyls on an N-methyl azole's carbon beside the N-methyl, against
    /// relaxed scans made as the fitted one above, the dihedral running from the nitrile's carbon, or the aryl ring's,
    /// to the ring atom across from the N-methyl. MMFF94 has no torsion terms about them, and their rigid turns drive the nitrile into the N-methyl
    /// (the whole field 15.8 to 33.5 kcal/mol), while the relaxed scans rise to 3.7 to 4.7 kcal/mol there in a narrow
    /// peak; the benzyls' rigid turns drive the ring through the N-methyl (2,700 to 4,400 kcal/mol), and their scans
    /// rise to 4.5 to 5.1 kcal/mol there. Before the wall towards the N-methyl nitrogen the nitriles read r 0.77 to
    /// 0.84 and the benzyls 0.24 to 0.74, the broad syn term rising as
    /// high a third of a turn from the N-methyl as the scans do beside it. 1-Ethylimidazol-2-ylacetonitrile reads
    /// r 0.88 before and 0.98 with it, so it is not among these; nor are the 2-propyl chains of 1-methyl- and
    /// 1-ethylimidazole and 1-methylpyrrole, which keep their reading (r 0.93 to 0.97).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NSubstitutedAzolylMethylScans =>
        new()
        {
            {
                "1-methylbenzimidazol-2-ylacetonitrile",
                "N-substituted azolyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.64, 4.05, 3.29, 1.29, 0.00, 5.39, 25.30, 18.25, 2.24, 1.18, 3.52, 4.82],
                [4.14, 3.65, 2.55, 0.73, 0.00, 1.89, 4.13, 1.89, 0.00, 0.73, 2.55, 3.65]
            },
            {
                "1-methylpyrrol-2-ylacetonitrile",
                "N-substituted azolyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.85, 1.53, 1.02, 0.00, 0.19, 6.74, 15.78, 11.09, 1.02, 0.01, 1.08, 1.72],
                [1.46, 1.27, 1.02, 0.00, 0.19, 1.96, 3.92, 1.96, 0.19, 0.00, 1.02, 1.27]
            },
            {
                "1-methylpyrazol-5-ylacetonitrile",
                "N-substituted azolyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.78, 1.95, 1.49, 0.29, 1.43, 14.04, 20.54, 5.25, 0.00, 0.40, 1.46, 1.57],
                [1.45, 1.28, 0.95, 0.11, 0.00, 1.82, 3.67, 1.82, 0.00, 0.11, 0.95, 1.28]
            },
            {
                "1-methylindol-2-ylacetonitrile",
                "N-substituted azolyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.02, 2.48, 2.12, 0.30, 1.81, 19.69, 33.53, 7.53, 0.00, 0.62, 2.12, 1.86],
                [1.69, 1.41, 1.15, 0.20, 0.00, 2.18, 4.68, 2.18, 0.00, 0.20, 1.15, 1.41]
            },
            {
                "1,5-dimethylpyrrol-2-ylacetonitrile",
                "N-substituted azolyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.15, 2.54, 2.02, 0.29, 1.95, 19.62, 30.23, 6.96, 0.00, 0.61, 2.01, 1.90],
                [1.75, 1.47, 1.34, 0.05, 0.00, 2.22, 4.65, 2.22, 0.00, 0.05, 1.34, 1.47]
            },
            {
                "2-benzyl-1-methylimidazole",
                "N-substituted azolyl CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.76, 5.64, 3.77, 1.06, 0.00, 7.84, 71.08, 307.51, 2702.77, 10.34, 4.27, 5.33],
                [4.77, 4.32, 2.89, 0.71, 0.00, 2.07, 4.56, 2.07, 0.00, 0.71, 2.89, 4.32]
            },
            {
                "2-benzyl-1-methylbenzimidazole",
                "N-substituted azolyl CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.88, 5.59, 4.58, 9.59, 4412.74, 420.40, 72.89, 8.28, 0.00, 1.26, 4.22, 5.91],
                [5.89, 5.60, 3.52, 0.81, 0.00, 2.23, 5.14, 2.23, 0.00, 0.81, 3.52, 5.60]
            },
            {
                "2-(4-fluorobenzyl)-1-methylimidazole",
                "N-substituted azolyl CH2–C",
                [4, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.79, 4.40, 3.56, 10.09, 2545.27, 311.30, 75.82, 8.69, 0.00, 0.61, 3.05, 4.77],
                [4.88, 4.49, 2.67, 0.40, 0.00, 2.29, 4.90, 2.29, 0.00, 0.40, 2.67, 4.49]
            },
            {
                "2-benzyl-1-methylpyrrole",
                "N-substituted azolyl CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.89, 13.39, 7.38, 1.41, 0.00, 8.98, 91.99, 411.15, 4264.15, 8.05, 1.82, 2.65],
                [1.44, 1.47, 1.34, 0.83, 0.00, 2.29, 5.03, 2.29, 0.00, 0.83, 1.34, 1.47]
            },
            {
                "5-benzyl-1-methylpyrazole",
                "N-substituted azolyl CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.89, 2.42, 1.80, 6.92, 2949.93, 361.95, 66.34, 7.08, 0.00, 1.53, 6.44, 10.30],
                [1.22, 1.26, 1.25, 0.89, 0.00, 1.97, 4.49, 1.97, 0.00, 0.89, 1.25, 1.26]
            },
        };
}
