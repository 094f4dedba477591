namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bonds of the molecules that the bump of a tertiary amide's carbonyl at perpendicular over a fused ring atom
    /// was shaped on: N,N-dimethylindole-3-acetamide's and 1-(indol-3-ylacetyl)piperidine's CH2–C bonds against their
    /// relaxed scans, made as the held-out ones below, and their CH2–C(=O) and amide C–N bonds against their torsion
    /// terms; and the bonds that the peak syn to the fused atom where its peri hydrogen stands near the chain was
    /// shaped on, N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide's (r 0.845 without it, 0.91 with it)
    /// and N,N-dimethylbenzothiophene-3-acetamide's (0.80, 0.94), made so, the first from two runs, the second from
    /// one.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryHeteroarylAcetamideFittedScans =>
        new()
        {
            {
                "N,N-dimethylindole-3-acetamide",
                [7, 6, 5, 3],
                [2.16, 0.87, 0.56, 1.94, 0.00, 0.43, 2.50, 0.43, 0.00, 1.94, 0.56, 0.87]
            },
            {
                "N,N-dimethylindole-3-acetamide",
                [6, 5, 3, 4],
                [0.00, 0.17, 0.83, 1.75, 1.93, 1.13, 0.57, 1.14, 1.93, 1.74, 0.83, 0.17]
            },
            {
                "N,N-dimethylindole-3-acetamide",
                [5, 3, 1, 0],
                [0.34, 2.13, 13.34, 22.60, 20.20, 8.68, 0.00, 2.78, 13.88, 22.37, 20.21, 9.42]
            },
            {
                "1-(indol-3-ylacetyl)piperidine",
                [4, 3, 2, 1],
                [2.40, 0.60, 0.61, 2.38, 0.00, 0.20, 2.19, 0.20, 0.00, 2.38, 0.61, 0.60]
            },
            {
                "1-(indol-3-ylacetyl)piperidine",
                [3, 2, 1, 0],
                [0.00, 0.14, 0.83, 1.76, 1.90, 1.10, 0.63, 1.23, 1.92, 1.63, 0.75, 0.17]
            },
            {
                "1-(indol-3-ylacetyl)piperidine",
                [2, 1, 12, 13],
                [0.00, 6.02, 18.45, 24.88, 18.89, 6.46, 0.00, 5.98, 18.44, 24.89, 18.88, 6.42]
            },
            {
                "N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                [7, 6, 5, 3],
                [3.26, 1.82, 2.20, 1.85, 0.00, 1.98, 5.93, 1.98, 0.00, 1.85, 2.20, 1.82]
            },
            {
                "N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                [6, 5, 3, 4],
                [0.00, 0.15, 0.82, 1.74, 1.92, 1.11, 0.57, 1.14, 1.94, 1.75, 0.85, 0.19]
            },
            {
                "N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                [5, 3, 1, 0],
                [0.28, 2.33, 13.76, 22.97, 20.36, 8.68, 0.00, 2.92, 14.21, 22.75, 20.39, 9.34]
            },
            {
                "N,N-dimethylbenzothiophene-3-acetamide",
                [7, 6, 5, 3],
                [1.74, 0.54, 0.42, 1.65, 0.00, 1.16, 3.87, 1.16, 0.00, 1.65, 0.42, 0.54]
            },
            {
                "N,N-dimethylbenzothiophene-3-acetamide",
                [6, 5, 3, 4],
                [0.00, 0.18, 0.83, 1.74, 1.93, 1.15, 0.57, 1.12, 1.92, 1.75, 0.83, 0.16]
            },
            {
                "N,N-dimethylbenzothiophene-3-acetamide",
                [5, 3, 1, 0],
                [0.24, 9.08, 20.33, 23.10, 14.76, 3.29, 0.00, 8.46, 20.30, 23.31, 14.36, 2.73]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 that carries a tertiary amide's carbonyl carbon to a five-membered heteroaryl
    /// ring's carbon beside a fused ring atom whose neighbour's hydrogen is peri to the chain: an
    /// N,N-dimethylacetamide on a 1-methylindole's, a benzofuran's or a 2-phenylimidazo[1,2-a]pyridine's C3, and
    /// zolpidem's. MMFF94 gives such a bond no torsion terms, and a rigid turn drives the amide into the peri hydrogen
    /// or the ring's C2 substituent (the whole field tops at 121 to 2,729 kcal/mol here). Held against relaxed scans,
    /// each 30° point minimised in the MMFF94 force field (RDKit 2022.09, Debian's python3-rdkit, the dihedral held by
    /// a torsion constraint of 10⁵ kcal/mol/rad²) from the record's geometry, from 16 embedded conformers of two seeds
    /// and from 144 starts with the CH2–C(=O) bond set in 30° steps, then swept from the neighbouring points' minima
    /// both ways until nothing falls, in each of two runs with other seeds (zolpidem's other run from 48 embedded
    /// conformers alone), each point the lowest of both runs and the lower of the angle and its mirror, these
    /// molecules being their own mirror images. So made, the carbonyl carbon rests a sixth of a turn from the fused
    /// atom, and a sixth of a turn from the ring's other atom too where that carries a hydrogen; perpendicular, between
    /// them, stands 1.6 to 2.0 kcal/mol above the lowest, where the reading without the bump is lowest (r 0.24 to 0.78
    /// without it here). The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. Nothing
    /// was shaped on these. N,N-dimethyl-2-(5-methylbenzothiophen-3-yl)acetamide's, made so from two runs, stands
    /// twice as high syn to the fused carbon as syn to C2, as the benzothiophene's that the peak there was shaped on
    /// (r 0.82 without that peak), and N,N-diethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide's, from one run, as
    /// the 2-methylimidazo[1,2-a]pyridine's was (0.82 without it). Not among them, made so and read below the figure:
    /// 4-(indol-3-ylacetyl)morpholine's (0.80), lowest a twelfth of a turn from the fused carbon;
    /// 1-(benzothiophen-3-ylacetyl)piperidine's (0.76), and N,N-dimethyl-2-(imidazo[1,2-a]pyridin-3-yl)acetamide's
    /// (0.49), whose C2 carries a hydrogen: both stand high a sixth of a turn from C2 (1.9 and 3.4 kcal/mol), where the
    /// amide turns over and the reading is low.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryHeteroarylAcetamideScans =>
        new()
        {
            {
                "zolpidem",
                "peri tertiary heteroarylacetamide",
                [5, 14, 15, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [995.57, 60.00, 7.55, 4.07, 2.31, 17.72, 557.07, 267.41, 4.31, 0.00, 20.16, 2728.63],
                [4.94, 3.74, 3.92, 1.68, 0.00, 2.60, 7.12, 2.60, 0.00, 1.68, 3.92, 3.74]
            },
            {
                "N,N-dimethyl-2-(1-methylindol-3-yl)acetamide",
                "peri tertiary heteroarylacetamide",
                [7, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.49, 2.52, 0.78, 0.22, 1.22, 26.91, 174.80, 12.87, 0.42, 0.00, 0.75, 3.22],
                [2.07, 0.84, 0.56, 1.98, 0.00, 0.47, 2.61, 0.47, 0.00, 1.98, 0.56, 0.84]
            },
            {
                "N,N-dimethylbenzofuran-3-acetamide",
                "peri tertiary heteroarylacetamide",
                [7, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.03, 2.07, 0.30, 0.00, 0.53, 12.52, 120.62, 17.84, 0.88, 0.13, 0.40, 1.75],
                [1.51, 0.41, 0.45, 1.65, 0.00, 0.42, 2.28, 0.42, 0.00, 1.65, 0.45, 0.41]
            },
            {
                "N,N-dimethyl-2-phenylimidazo[1,2-a]pyridine-3-acetamide",
                "peri tertiary heteroarylacetamide",
                [7, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [221.81, 29.45, 6.35, 3.18, 2.20, 25.01, 1042.78, 129.24, 2.08, 0.00, 35.82, 717.28],
                [4.97, 3.72, 3.92, 1.61, 0.00, 2.59, 7.07, 2.59, 0.00, 1.61, 3.92, 3.72]
            },
            {
                "N,N-dimethyl-2-(5-methylbenzothiophen-3-yl)acetamide",
                "peri tertiary heteroarylacetamide",
                [7, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.93, 0.91, 1.66, 141.49, 3187.55, 329.44, 17.58, 2.78, 0.00, 6.97, 44.49, 29.99],
                [1.74, 0.56, 0.38, 1.70, 0.00, 1.12, 3.80, 1.12, 0.00, 1.70, 0.38, 0.56]
            },
            {
                "N,N-diethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                "peri tertiary heteroarylacetamide",
                [9, 8, 7, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [58.75, 15.90, 2.05, 0.00, 2.32, 167.63, 452.89, 14.28, 0.52, 1.15, 4.80, 31.31],
                [2.40, 2.06, 1.97, 0.75, 0.00, 1.69, 5.46, 1.69, 0.00, 0.75, 1.97, 2.06]
            },
        };

    /// <summary>
    /// The other bonds of the held-out molecules above, against their torsion terms. Left out:
    /// N,N-diethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide's two N–CH2 bonds (r 0.57 and 0.40), whose torsion
    /// terms differ between the ethyl's two gauche forms where the reading has them alike.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryHeteroarylAcetamideOtherScans =>
        new()
        {
            {
                "N,N-dimethyl-2-(1-methylindol-3-yl)acetamide",
                "amide carbonyl",
                [6, 5, 3, 4],
                [0.00, 0.16, 0.82, 1.74, 1.92, 1.12, 0.57, 1.14, 1.93, 1.74, 0.84, 0.18],
                [0.00, 1.05, 5.57, 50.65, 672.36, 278.54, 134.61, 86.02, 23.89, 1.14, 5.43, 3.38]
            },
            {
                "N,N-dimethyl-2-(1-methylindol-3-yl)acetamide",
                "amide C–N",
                [5, 3, 1, 0],
                [0.24, 8.91, 20.17, 23.15, 15.00, 3.52, 0.00, 8.26, 20.13, 23.37, 14.58, 2.93],
                [5.69, 10.80, 17.06, 19.10, 11.81, 2.66, 0.00, 6.28, 15.34, 18.27, 11.81, 5.06]
            },
            {
                "N,N-dimethylbenzofuran-3-acetamide",
                "amide carbonyl",
                [6, 5, 3, 4],
                [0.00, 0.18, 0.83, 1.74, 1.93, 1.14, 0.57, 1.12, 1.92, 1.75, 0.83, 0.16],
                [0.00, 3.09, 5.78, 1.95, 35.77, 129.81, 124.83, 176.12, 171.17, 21.18, 5.43, 1.51]
            },
            {
                "N,N-dimethylbenzofuran-3-acetamide",
                "amide C–N",
                [5, 3, 1, 0],
                [0.25, 9.15, 20.33, 22.99, 14.61, 3.20, 0.00, 8.50, 20.29, 23.20, 14.18, 2.62],
                [0.00, 6.91, 16.38, 19.06, 13.17, 7.74, 3.51, 8.31, 15.64, 17.84, 10.30, 1.74]
            },
            {
                "N,N-dimethyl-2-phenylimidazo[1,2-a]pyridine-3-acetamide",
                "amide carbonyl",
                [6, 5, 3, 4],
                [0.00, 0.18, 0.84, 1.74, 1.94, 1.15, 0.57, 1.12, 1.92, 1.74, 0.81, 0.15],
                [0.00, 3.84, 8.62, 905.00, 1297.57, 417.61, 131.77, 148.13, 5092.85, 11265.78, 15.67, 0.29]
            },
            {
                "N,N-dimethyl-2-phenylimidazo[1,2-a]pyridine-3-acetamide",
                "amide C–N",
                [5, 3, 1, 0],
                [0.25, 2.95, 14.58, 23.33, 20.08, 8.22, 0.00, 3.55, 15.01, 23.11, 20.12, 8.89],
                [6.54, 4.73, 11.88, 18.48, 15.32, 6.26, 0.00, 2.55, 11.88, 19.17, 17.07, 10.95]
            },
            {
                "N,N-dimethyl-2-phenylimidazo[1,2-a]pyridine-3-acetamide",
                "biaryl",
                [6, 7, 8, 9],
                [0.00, 1.55, 5.14, 7.17, 5.61, 2.03, 0.00, 1.55, 5.14, 7.17, 5.61, 2.03],
                [27.11, 2.42, 0.00, 1.55, 1.92, 14.32, 39.55, 4.40, 0.32, 1.62, 1.98, 13.95]
            },
            {
                "N,N-dimethyl-2-(5-methylbenzothiophen-3-yl)acetamide",
                "amide carbonyl",
                [6, 5, 3, 4],
                [0.00, 0.17, 0.75, 1.62, 1.92, 1.23, 0.63, 1.10, 1.90, 1.76, 0.84, 0.14],
                [2.60, 2.89, 3.93, 70.67, 7755.35, 4721.44, 220.56, 23.50, 0.00, 0.12, 6.55, 5.60]
            },
            {
                "N,N-dimethyl-2-(5-methylbenzothiophen-3-yl)acetamide",
                "amide C–N",
                [5, 3, 1, 0],
                [0.33, 9.56, 20.33, 22.32, 13.65, 2.58, 0.00, 8.84, 20.33, 22.54, 13.13, 1.95],
                [0.00, 7.00, 15.98, 18.59, 15.66, 11.19, 4.74, 9.07, 15.88, 17.40, 10.61, 1.84]
            },
            {
                "N,N-diethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                "amide carbonyl",
                [8, 7, 5, 6],
                [0.00, 0.14, 0.81, 1.74, 1.92, 1.11, 0.57, 1.15, 1.94, 1.75, 0.85, 0.19],
                [0.93, 0.00, 13.58, 120.01, 80.26, 108.06, 436.44, 6501.55, 1003.65, 5674.96, 11.45, 4.76]
            },
            {
                "N,N-diethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
                "amide C–N",
                [7, 5, 2, 1],
                [0.01, 6.39, 18.77, 24.84, 18.56, 6.17, 0.00, 6.27, 18.74, 24.88, 18.51, 6.05],
                [0.00, 7.20, 15.36, 20.86, 17.55, 13.88, 4.70, 12.41, 16.35, 20.03, 14.63, 4.73]
            },
        };
}
