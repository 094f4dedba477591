namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The C1–O1 bonds of methyl β-galactopyranoside and methyl β-ribofuranoside, held as the other glycosides' are,
    /// against relaxed scans with the bond, every other rotatable bond and each hydroxyl's C–O–H dihedral held, but
    /// with the molecule first brought to the lowest arrangement of its hydroxyls' hydrogens: each hydrogen started at
    /// each of its three staggered places, every such start minimised in the MMFF94 force field and the lowest kept
    /// (1.1 and 4.2 kcal/mol below the arrangement the builder left). Held where the builder left them, the hydroxyls
    /// keep another hydrogen-bond chain, which rules the scans where the methyl passes O2 (r of the reading 0.67 and
    /// 0.79 against such scans; the β-ribofuranoside's O2 hydrogen alone turned to its lowest place gives 0.91). Each 30° point minimised with RDKit's MMFF94 (2022.09,
    /// Debian's python3-rdkit), the dihedrals held by torsion constraints of 100 kcal/mol/deg², from the rigid turn and
    /// then twice swept from the neighbouring points' minima both ways, the lowest kept; the columns are the rigid
    /// turn's torsion terms and whole field, then that scan. Made the same way, the scans of methyl α- and
    /// β-glucopyranoside, methyl α-galactopyranoside, methyl N-acetyl-β-glucosaminide and methyl
    /// 2-deoxy-β-ribofuranoside follow the reading at r 0.949 to 0.983, as their own scans above do. The torsion
    /// strain was not changed for them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> GlycosideLowestHydroxylScans =>
        new()
        {
            {
                "methyl-beta-galactopyranoside",
                "glycoside C1–O1",
                [3, 2, 1, 0],
                [3.33, 1.88, 0.00, 0.41, 1.57, 1.30, 1.00, 2.17, 2.83, 1.49, 0.60, 2.08],
                [4.59, 3.50, 7.44, 28.46, 424.62, 155.84, 981.29, 21.83, 5.31, 2.14, 0.00, 2.31],
                [3.56, 2.46, 2.32, 6.73, 14.04, 15.15, 14.27, 8.59, 4.88, 1.91, 0.00, 1.81]
            },
            {
                "methyl-beta-ribofuranoside",
                "glycoside C1–O1",
                [0, 1, 2, 3],
                [3.40, 1.82, 0.00, 0.51, 1.64, 1.34, 1.13, 2.34, 2.86, 1.43, 0.66, 2.26],
                [6.36, 6.08, 14.51, 26.40, 49.49, 33.59, 33.01, 8.13, 4.16, 1.34, 0.00, 3.36],
                [4.94, 4.35, 4.76, 7.77, 11.36, 10.45, 7.15, 5.48, 3.90, 1.22, 0.00, 2.63]
            },
        };
}
