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
    public static TheoryData<string, int[], double[]> AzolylAcetonitrileFittedScans =>
        new()
        {
            {
                "1-methylimidazol-2-ylacetonitrile",
                [1, 2, 3, 4],
                [3.93, 3.51, 2.37, 0.59, 0.00, 1.73, 3.60, 1.73, 0.00, 0.59, 2.37, 3.51]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of nitriles on an N-methyl azole's carbon beside the N-methyl, against relaxed scans
    /// made as the fitted one above, the dihedral running from the nitrile's carbon to the ring atom across from the
    /// N-methyl. MMFF94 has no torsion terms about them, and their rigid turns drive the nitrile into the N-methyl
    /// (the whole field 15.8 to 33.5 kcal/mol), while the relaxed scans rise to 3.7 to 4.7 kcal/mol there in a narrow
    /// peak. Before the wall towards the N-methyl nitrogen they read r 0.77 to 0.84, the broad syn term rising as
    /// high a third of a turn from the N-methyl as the scans do beside it. 1-Ethylimidazol-2-ylacetonitrile reads
    /// r 0.88 before and 0.98 with it, so it is not among these; nor are the 2-propyl chains of 1-methyl- and
    /// 1-ethylimidazole and 1-methylpyrrole, which keep their reading (r 0.93 to 0.97).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylAcetonitrileScans =>
        new()
        {
            {
                "1-methylbenzimidazol-2-ylacetonitrile",
                "azolylacetonitrile CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.64, 4.05, 3.29, 1.29, 0.00, 5.39, 25.30, 18.25, 2.24, 1.18, 3.52, 4.82],
                [4.14, 3.65, 2.55, 0.73, 0.00, 1.89, 4.13, 1.89, 0.00, 0.73, 2.55, 3.65]
            },
            {
                "1-methylpyrrol-2-ylacetonitrile",
                "azolylacetonitrile CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.85, 1.53, 1.02, 0.00, 0.19, 6.74, 15.78, 11.09, 1.02, 0.01, 1.08, 1.72],
                [1.46, 1.27, 1.02, 0.00, 0.19, 1.96, 3.92, 1.96, 0.19, 0.00, 1.02, 1.27]
            },
            {
                "1-methylpyrazol-5-ylacetonitrile",
                "azolylacetonitrile CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.78, 1.95, 1.49, 0.29, 1.43, 14.04, 20.54, 5.25, 0.00, 0.40, 1.46, 1.57],
                [1.45, 1.28, 0.95, 0.11, 0.00, 1.82, 3.67, 1.82, 0.00, 0.11, 0.95, 1.28]
            },
            {
                "1-methylindol-2-ylacetonitrile",
                "azolylacetonitrile CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.02, 2.48, 2.12, 0.30, 1.81, 19.69, 33.53, 7.53, 0.00, 0.62, 2.12, 1.86],
                [1.69, 1.41, 1.15, 0.20, 0.00, 2.18, 4.68, 2.18, 0.00, 0.20, 1.15, 1.41]
            },
            {
                "1,5-dimethylpyrrol-2-ylacetonitrile",
                "azolylacetonitrile CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.15, 2.54, 2.02, 0.29, 1.95, 19.62, 30.23, 6.96, 0.00, 0.61, 2.01, 1.90],
                [1.75, 1.47, 1.34, 0.05, 0.00, 2.22, 4.65, 2.22, 0.00, 0.05, 1.34, 1.47]
            },
        };
}
