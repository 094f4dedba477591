namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bonds that the form of a benzyl on an N,N-disubstituted amide's nitrogen was shaped on: the N–CH2 bonds of
    /// N-benzyl-N-methylacetamide, whose benzyl stands on the carbonyl oxygen's side, and of
    /// N-benzyl-N-methylpentanamide, whose benzyl stands on the chain's, against relaxed scans made as the held-out
    /// ones below (the pentanamide's remade as theirs are). Their other bonds read r 0.87 to 1.00 against their torsion
    /// terms and are not among these rows.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylAmideFittedScans =>
        new()
        {
            {
                "N-benzyl-N-methylacetamide",
                [6, 5, 3, 1],
                [14.37, 10.97, 4.35, 0.00, 0.43, 1.19, 2.75, 1.19, 0.43, 0.00, 4.35, 10.97]
            },
            {
                "N-benzyl-N-methylpentanamide",
                [9, 8, 6, 4],
                [11.33, 6.65, 1.53, 0.13, 0.00, 0.63, 1.89, 0.63, 0.00, 0.13, 1.53, 6.65]
            },
        };

    /// <summary>
    /// The held-out bonds from a benzyl's or a heteroaryl methyl's CH2 to the nitrogen of an amide, thioamide,
    /// carbamate, dithiocarbamate, urea or formamide that carries a second tetrahedral carbon, open-chain or a
    /// lactam's, as valsartan's: a rigid turn drives the ring into the acyl group's oxygen, sulfur, substituent or
    /// hydrogen, or into the nitrogen's other carbon (the whole field tops at 20 to 806,587 kcal/mol, where relaxed
    /// scans top at 4.8 to 15), and the torsion terms, which span 2.6 to 3.8 kcal/mol, follow those scans at r 0.68 to
    /// 0.94 and lie flatter: they rise syn to the acyl carbon 2.6 to 3.8 kcal/mol, where the relaxed scans, but on a
    /// formyl hydrogen's side, rise 8.4 to 15. So these are held against relaxed scans: each 30° point minimised in the
    /// MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from ten embedded
    /// starts and the record, then twice swept from the neighbouring points' minima both ways, the lowest kept, and the
    /// lower of each angle and its mirror where the molecule is its own mirror image; every minimum keeps the CH2 on
    /// the record's side of the amide's C–N bond, as the torsion tool, which turns one bond, leaves it. The columns are
    /// the rigid turn's torsion terms and whole field, then the relaxed scan. Before the benzyl was read as a chain is,
    /// the reading stood as high anti to the acyl carbon as syn and followed these scans at r 0.51 to 0.79. Valsartan
    /// itself is not among them: in its relaxed scan the acid's hydroxyl reaches the tetrazole's nitrogen (1.9 Å at the
    /// scan's lowest point), which decides where the molecule rests in a vacuum. The other bonds of these molecules are
    /// not among these rows. Where a scan stood more than 1 kcal/mol off one remade from the record and sixteen more
    /// starts, the amide's rotamer kept, swept until nothing changes, the row is the lower of the two at each point
    /// (up to 3.3 kcal/mol too high with the ring near the acyl carbon, N,N-dibenzylacetamide's second benzyl's), or,
    /// for the N-benzyl-N-pentanoyl valinate, which rests a point from where its earlier scan had it, the lowest at
    /// each point of three seeds of 16 to 48 starts alone (the earlier stood up to 4.7 kcal/mol too high).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzylAmideScans =>
        new()
        {
            {
                "N-benzyl-N-ethylacetamide",
                "benzyl amide N–CH2",
                [7, 6, 3, 1],
                [2.56, 2.42, 1.92, 0.77, 0.00, 0.47, 1.10, 0.66, 0.00, 0.57, 1.92, 2.61],
                [146.32, 672.08, 1022.97, 19.18, 0.00, 6.92, 18.51, 25.52, 28.80, 2.67, 4.40, 24.20],
                [11.21, 6.20, 1.62, 0.28, 0.00, 0.58, 2.51, 0.58, 0.00, 0.28, 1.62, 6.20]
            },
            {
                "N-benzyl-N-isopropylacetamide",
                "benzyl amide N–CH2",
                [8, 7, 3, 1],
                [2.56, 1.94, 1.67, 0.98, 0.00, 0.03, 0.89, 0.89, 0.00, 0.15, 1.75, 2.88],
                [52.74, 189.47, 74.98, 0.00, 1.91, 33.98, 324.15, 27427.45, 137.66, 548.52, 14.25, 14.92],
                [13.49, 9.44, 3.85, 0.00, 0.77, 3.15, 6.72, 3.15, 0.77, 0.00, 3.85, 9.44]
            },
            {
                "methyl-N-benzyl-N-methylcarbamate",
                "benzyl amide N–CH2",
                [7, 6, 4, 2],
                [2.56, 1.94, 1.68, 1.01, 0.00, 0.00, 0.88, 0.91, 0.00, 0.11, 1.70, 2.87],
                [38.02, 17.20, 5.02, 1.32, 6.19, 8.22, 6.61, 3.68, 0.59, 0.00, 24.36, 59.41],
                [11.62, 8.29, 2.65, 0.00, 0.25, 0.77, 1.88, 0.77, 0.25, 0.00, 2.65, 8.29]
            },
            {
                "1-benzyl-1-methylurea",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.56, 2.77, 1.80, 0.28, 0.00, 0.85, 1.02, 0.20, 0.00, 0.94, 1.82, 2.15],
                [33.04, 39.66, 15.28, 0.00, 0.31, 3.98, 8.31, 11.17, 8.53, 2.86, 7.51, 19.39],
                [13.69, 10.12, 4.21, 0.00, 0.03, 0.50, 2.21, 0.50, 0.03, 0.00, 4.21, 10.12]
            },
            {
                "N-benzyl-N-methylthioacetamide",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.56, 2.12, 1.79, 0.92, 0.00, 0.20, 1.01, 0.84, 0.00, 0.30, 1.83, 2.80],
                [98.91, 36.19, 11.65, 2.87, 15.51, 19.14, 11.08, 4.14, 0.00, 1.97, 65.40, 179.55],
                [14.97, 9.65, 3.52, 0.46, 0.00, 0.83, 2.47, 0.83, 0.00, 0.46, 3.52, 9.65]
            },
            {
                "N-4-methylbenzyl-N-methylacetamide",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.73, 1.94, 1.72, 1.21, 0.17, 0.00, 0.91, 1.12, 0.17, 0.09, 1.72, 3.06],
                [34.39, 19.56, 7.26, 2.43, 6.80, 10.33, 8.43, 5.02, 1.06, 0.00, 16.48, 41.99],
                [14.42, 11.08, 4.36, 0.00, 0.42, 1.17, 2.72, 1.17, 0.42, 0.00, 4.36, 11.08]
            },
            {
                "N-biphenyl-4-ylmethyl-N-methylpentanamide",
                "benzyl amide N–CH2",
                [9, 8, 6, 4],
                [2.76, 3.10, 1.73, 0.10, 0.20, 1.15, 0.92, 0.00, 0.20, 1.25, 1.73, 1.94],
                [34.66, 41.75, 16.10, 0.00, 1.34, 5.46, 8.78, 10.46, 6.64, 2.41, 7.45, 20.04],
                [15.20, 10.69, 4.31, 0.00, 0.71, 1.35, 3.04, 1.35, 0.71, 0.00, 4.31, 10.69]
            },
            {
                "methyl-N-benzyl-N-pentanoylvalinate",
                "benzyl amide N–CH2",
                [8, 7, 6, 4],
                [3.02, 1.93, 1.72, 1.51, 0.46, 0.00, 0.92, 1.42, 0.46, 0.09, 1.73, 3.37],
                [144.54, 1073.48, 307.85, 94.63, 0.00, 2.21, 11.37, 32.46, 42.15, 42.80, 61.38, 26.18],
                [9.16, 4.67, 1.66, 0.55, 0.00, 0.67, 2.15, 1.50, 0.24, 0.71, 1.56, 6.46]
            },
            {
                "N,N-dibenzylacetamide",
                "benzyl amide N–CH2",
                [5, 4, 3, 1],
                [2.56, 2.78, 1.85, 0.34, 0.00, 0.82, 1.03, 0.24, 0.00, 0.91, 1.82, 2.17],
                [287.99, 26.00, 10.88, 151.40, 823.94, 274.73, 31.90, 3.94, 0.00, 29.79, 7005.77, 4820.24],
                [11.67, 7.06, 2.01, 0.93, 0.00, 0.54, 3.38, 0.54, 0.00, 0.93, 2.01, 7.06]
            },
            {
                "N,N-dibenzylacetamide",
                "benzyl amide N–CH2",
                [12, 11, 3, 1],
                [2.56, 2.17, 1.84, 0.94, 0.00, 0.20, 1.01, 0.84, 0.00, 0.29, 1.80, 2.76],
                [37.34, 17.61, 8.76, 30.18, 114.97, 98.55, 28.24, 7.06, 0.00, 0.39, 29.12, 59.46],
                [14.68, 11.12, 5.00, 0.29, 0.00, 0.61, 3.22, 0.61, 0.00, 0.29, 5.00, 11.12]
            },
            {
                "N-methyl-N-pyridin-3-ylmethylacetamide",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.72, 3.05, 1.73, 0.11, 0.16, 1.10, 0.91, 0.00, 0.16, 1.20, 1.73, 1.95],
                [32.13, 37.36, 14.21, 0.00, 1.43, 5.27, 8.08, 9.11, 5.65, 1.80, 6.38, 18.64],
                [13.70, 10.47, 4.33, 0.00, 0.63, 1.45, 3.19, 1.45, 0.63, 0.00, 4.33, 10.47]
            },
            {
                "N-furan-2-ylmethyl-N-methylacetamide",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.73, 3.07, 1.69, 0.05, 0.16, 1.14, 0.93, 0.00, 0.16, 1.18, 1.66, 1.90],
                [73.31, 42.62, 12.26, 0.00, 3.05, 6.96, 7.12, 3.84, 1.48, 3.55, 27.56, 67.97],
                [12.58, 6.97, 1.50, 0.00, 0.57, 1.57, 3.15, 1.57, 0.57, 0.00, 1.50, 6.97]
            },
            {
                "N-methyl-N-thiophen-2-ylmethylacetamide",
                "benzyl amide N–CH2",
                [6, 5, 3, 1],
                [2.57, 2.10, 1.75, 0.90, 0.00, 0.23, 1.05, 0.87, 0.00, 0.29, 1.84, 2.83],
                [41.36, 19.85, 4.95, 0.00, 6.95, 13.47, 9.21, 4.03, 0.03, 0.81, 17.82, 60.54],
                [15.43, 11.51, 4.01, 0.00, 0.95, 1.95, 4.09, 1.95, 0.95, 0.00, 4.01, 11.51]
            },
            {
                "N-benzyl-N-methylformamide",
                "benzyl amide N–CH2",
                [5, 4, 2, 1],
                [2.60, 2.88, 1.67, 0.08, 0.04, 0.97, 0.90, 0.00, 0.04, 1.07, 1.72, 1.96],
                [12.38, 20.45, 8.94, 0.00, 0.38, 4.07, 8.01, 9.34, 7.15, 1.23, 1.27, 4.54],
                [4.96, 3.41, 1.15, 0.00, 0.03, 0.43, 2.19, 0.43, 0.03, 0.00, 1.15, 3.41]
            },
            {
                "N-benzyl-N-propylformamide",
                "benzyl amide N–CH2",
                [7, 6, 2, 1],
                [2.56, 2.60, 1.94, 0.61, 0.00, 0.65, 1.14, 0.53, 0.00, 0.71, 1.89, 2.44],
                [28.02, 14.15, 7.97, 32.49, 20.53, 16.01, 10.87, 3.35, 0.00, 0.55, 21.26, 41.59],
                [12.37, 9.91, 4.72, 0.32, 0.00, 0.12, 2.06, 0.12, 0.00, 0.32, 4.72, 9.91]
            },
            {
                "N-benzyl-N-isopropylformamide",
                "benzyl amide N–CH2",
                [7, 6, 2, 1],
                [2.69, 1.87, 1.63, 1.14, 0.14, 0.00, 0.90, 1.07, 0.13, 0.10, 1.76, 3.07],
                [32.36, 256.08, 40.59, 0.00, 0.52, 49.69, 942.00, 806587.18, 166.91, 3003.14, 10.17, 5.10],
                [4.77, 3.28, 0.70, 0.22, 0.00, 1.13, 3.79, 1.13, 0.00, 0.22, 0.70, 3.28]
            },
            {
                "N-benzyl-N-methylbenzamide",
                "benzyl amide N–CH2",
                [11, 10, 8, 1],
                [3.70, 1.98, 1.52, 1.96, 1.14, 0.00, 0.67, 1.84, 1.15, 0.10, 1.45, 3.76],
                [164.07, 1901.98, 10122.73, 9528.14, 10.78, 0.00, 17.47, 146.44, 50.17, 39.00, 2.64, 10.10],
                [8.40, 4.06, 0.99, 0.00, 0.07, 0.10, 1.51, 0.10, 0.07, 0.00, 0.99, 4.06]
            },
            {
                "methyl-N-benzyl-N-methyldithiocarbamate",
                "benzyl amide N–CH2",
                [7, 6, 4, 2],
                [2.80, 3.09, 1.71, 0.11, 0.25, 1.19, 0.92, 0.00, 0.25, 1.34, 1.82, 2.02],
                [731.53, 9074.09, 98.77, 1.73, 3.07, 13.46, 38.46, 138.56, 38.02, 0.00, 11.94, 170.32],
                [11.35, 6.71, 1.36, 0.00, 0.92, 1.39, 2.31, 1.39, 0.92, 0.00, 1.36, 6.71]
            },
            {
                "1-benzylpyrrolidin-2-one",
                "benzyl amide N–CH2",
                [7, 6, 5, 1],
                [3.77, 1.94, 1.40, 1.94, 1.21, 0.00, 0.60, 1.84, 1.21, 0.11, 1.43, 3.80],
                [23.40, 35.28, 24.51, 3.57, 1.43, 0.00, 1.90, 6.81, 7.55, 4.45, 4.68, 12.48],
                [11.54, 9.22, 3.22, 0.00, 0.72, 0.41, 1.34, 0.41, 0.72, 0.00, 3.22, 9.22]
            },
            {
                "1-benzylpiperidin-2-one",
                "benzyl amide N–CH2",
                [8, 7, 6, 1],
                [2.57, 2.61, 1.94, 0.60, 0.00, 0.66, 1.15, 0.53, 0.00, 0.72, 1.89, 2.43],
                [30.82, 15.80, 5.85, 1.79, 10.43, 22.28, 13.25, 4.35, 0.00, 0.68, 22.68, 46.32],
                [14.44, 11.83, 4.09, 0.00, 0.25, 0.10, 1.65, 0.10, 0.25, 0.00, 4.09, 11.83]
            },
        };
}
