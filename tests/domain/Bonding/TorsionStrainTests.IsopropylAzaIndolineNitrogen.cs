using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the isopropyl's weights on a 7-azaindoline's nitrogen were read off, the dihedral running
    /// from the ring's CH2 on the nitrogen to the isopropyl's hydrogen, against relaxed scans made as the cyclopentyl
    /// indolines' are. The weights were read off the parent's scan in steps of 15°, which this form reads at r 0.96;
    /// the sixfold term is the scan's own, not an echo of its 30° steps.
    /// </summary>
    public static TheoryData<string, int[], double[]> IsopropylAzaIndolineNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-7-azaindoline",
                [4, 3, 1, 15],
                [3.78, 1.81, 2.82, 1.31, 2.55, 1.90, 0.00, 1.90, 2.55, 1.31, 2.82, 1.81]
            },
            {
                "5-methyl-1-isopropyl-7-azaindoline",
                [9, 5, 6, 17],
                [3.79, 1.80, 2.82, 1.31, 2.55, 1.90, 0.00, 1.90, 2.55, 1.31, 2.82, 1.80]
            },
        };

    /// <summary>
    /// The held-out bonds from an isopropyl to the nitrogen of a 7-azaindoline, beside a 5-fluoro or 5-chloro group or
    /// a 3,3-dimethyl ring, and of a 6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine. The force field's torsion terms about
    /// these bonds span 1.4 kcal/mol, but they are threefold, alike a third of a turn apart where the two sides of the
    /// nitrogen are not (r 0.34 to 0.37 beside the relaxed scans), and a rigid turn drives a methyl into the atoms
    /// beside the nitrogen (the whole field 29 to 31 kcal/mol), so these are held against relaxed scans made as the
    /// fitted ones above; the columns before them are the rigid turn's torsion terms and whole field, made with the
    /// same MMFF94. Before this form they fell to the isopropyl's narrow well on a fused aryl amine's nitrogen, which
    /// rises where its methyls meet the peri hydrogen, and read r 0.49 to 0.51 beside them.
    /// </summary>
    public static HeldOutScanTable IsopropylAzaIndolineNitrogenScans =>
        new()
        {
            {
                "5-fluoro-1-isopropyl-7-azaindoline",
                "isopropyl 7-azaindoline N–CH",
                [9, 5, 6, 14],
                [1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40],
                [23.20, 29.68, 22.32, 2.85, 3.35, 2.33, 0.00, 6.61, 24.95, 21.50, 10.92, 5.89],
                [3.63, 1.75, 2.91, 1.31, 2.52, 1.92, 0.00, 1.92, 2.52, 1.31, 2.91, 1.75]
            },
            {
                "5-chloro-1-isopropyl-7-azaindoline",
                "isopropyl 7-azaindoline N–CH",
                [9, 5, 6, 14],
                [1.38, 0.40, 0.00, 0.98, 1.38, 0.40, 0.00, 0.98, 1.38, 0.40, 0.00, 0.98],
                [23.07, 5.86, 10.86, 21.41, 24.83, 6.58, 0.00, 2.33, 3.35, 2.84, 22.18, 29.52],
                [3.64, 1.73, 2.90, 1.31, 2.53, 1.92, 0.00, 1.92, 2.53, 1.31, 2.90, 1.73]
            },
            {
                "1-isopropyl-3,3-dimethyl-7-azaindoline",
                "isopropyl 7-azaindoline N–CH",
                [3, 4, 5, 22],
                [1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40],
                [24.30, 31.25, 23.53, 2.93, 3.44, 2.39, 0.00, 6.87, 26.10, 22.32, 11.33, 6.16],
                [3.75, 1.80, 2.96, 1.31, 2.55, 1.95, 0.00, 1.95, 2.55, 1.31, 2.96, 1.80]
            },
            {
                "7-isopropyl-6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine",
                "isopropyl 7-azaindoline N–CH",
                [4, 3, 1, 15],
                [1.39, 0.41, 0.00, 0.98, 1.39, 0.41, 0.00, 0.98, 1.39, 0.41, 0.00, 0.98],
                [22.68, 5.83, 10.52, 20.98, 24.33, 6.56, 0.00, 2.32, 3.37, 2.77, 21.39, 28.91],
                [3.58, 1.72, 2.80, 1.29, 2.54, 1.91, 0.00, 1.91, 2.54, 1.29, 2.80, 1.72]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclohexyl, an oxan-4-yl or a 1-methylpiperidin-4-yl to the nitrogen of a
    /// 7-azaindoline, beside a 5-methyl, 5-fluoro or 5-chloro group or a 3,3-dimethyl ring, and of a
    /// 6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine, read by the isopropyl's form above, which was shaped on none of them:
    /// the ring's two CH2s take the methyls' places. The force field's torsion terms about these bonds span 1.4 to 1.6
    /// kcal/mol, but they are threefold, where the relaxed scans are not (r 0.31 to 0.46 beside them), and a rigid turn
    /// drives a ring carbon into the atoms beside the nitrogen (the whole field 28 to 42 kcal/mol, as the isopropyl's
    /// 29 to 31), so these are held against relaxed scans (from the record and 12, 24 and 24 embedded starts of three
    /// seeds, swept both ways, the lowest per angle, the mirror taken); the columns before them are the rigid turn's torsion terms and whole field, made with the same MMFF94. Before the
    /// form took them they fell to the branched carbon's form on a fused aryl amine's nitrogen and read r 0.35 to 0.46
    /// beside them. The oxan-4-yl and the piperidin-4-yl rise higher than the cyclohexyl with the hydrogen eclipsing the
    /// ring's CH2, and read theirs at r 0.85 to 0.90, the cyclohexyls at 0.97 to 0.98.
    /// </summary>
    public static HeldOutScanTable SixRingAzaIndolineNitrogenScans =>
        new()
        {
            {
                "1-cyclohexyl-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 15],
                [1.39, 0.98, 0.00, 0.41, 1.39, 0.98, 0.00, 0.41, 1.39, 0.98, 0.00, 0.41],
                [27.91, 29.35, 20.90, 2.54, 3.10, 2.42, 0.00, 6.48, 23.40, 23.07, 12.43, 6.62],
                [3.82, 1.87, 2.50, 1.16, 2.44, 1.98, 0.00, 1.98, 2.44, 1.16, 2.50, 1.87]
            },
            {
                "5-methyl-1-cyclohexyl-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 16],
                [1.39, 0.98, 0.00, 0.41, 1.39, 0.98, 0.00, 0.41, 1.39, 0.98, 0.00, 0.41],
                [28.12, 29.53, 20.91, 2.52, 3.11, 2.42, 0.00, 6.54, 23.50, 23.16, 12.40, 6.69],
                [3.83, 1.87, 2.50, 1.16, 2.44, 1.98, 0.00, 1.98, 2.44, 1.16, 2.50, 1.87]
            },
            {
                "5-fluoro-1-cyclohexyl-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 16],
                [1.37, 0.39, 0.00, 0.98, 1.37, 0.39, 0.00, 0.98, 1.37, 0.39, 0.00, 0.98],
                [26.78, 6.20, 12.51, 22.73, 22.96, 6.16, 0.00, 2.42, 3.07, 2.62, 20.72, 28.43],
                [3.67, 1.80, 2.61, 1.21, 2.41, 1.99, 0.00, 1.99, 2.41, 1.21, 2.61, 1.80]
            },
            {
                "5-chloro-1-cyclohexyl-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 16],
                [1.37, 0.39, 0.00, 0.98, 1.37, 0.39, 0.00, 0.98, 1.37, 0.39, 0.00, 0.98],
                [26.63, 6.16, 12.44, 22.64, 22.86, 6.14, 0.00, 2.43, 3.08, 2.61, 20.60, 28.29],
                [3.65, 1.79, 2.60, 1.21, 2.41, 1.99, 0.00, 1.99, 2.41, 1.21, 2.60, 1.79]
            },
            {
                "3,3-dimethyl-1-cyclohexyl-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 17],
                [1.56, 0.87, 0.00, 0.69, 1.56, 0.87, 0.00, 0.69, 1.56, 0.87, 0.00, 0.69],
                [41.65, 32.59, 10.09, 0.00, 2.97, 2.19, 0.26, 13.12, 31.65, 36.47, 12.76, 17.38],
                [3.80, 1.86, 2.57, 1.14, 2.43, 2.02, 0.00, 2.02, 2.43, 1.14, 2.57, 1.86]
            },
            {
                "7-cyclohexyl-6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 15],
                [1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40, 1.38, 0.98, 0.00, 0.40],
                [26.11, 27.69, 19.89, 2.54, 3.09, 2.43, 0.00, 6.10, 22.41, 22.19, 12.05, 6.13],
                [3.62, 1.78, 2.48, 1.18, 2.42, 1.99, 0.00, 1.99, 2.42, 1.18, 2.48, 1.78]
            },
            {
                "1-(oxan-4-yl)-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 15],
                [1.41, 0.98, 0.00, 0.43, 1.41, 0.98, 0.00, 0.43, 1.41, 0.98, 0.00, 0.43],
                [29.40, 28.58, 19.03, 2.58, 3.37, 2.62, 0.00, 6.25, 22.28, 23.30, 13.54, 8.61],
                [5.43, 3.46, 3.40, 1.41, 2.68, 2.15, 0.00, 2.15, 2.68, 1.41, 3.40, 3.46]
            },
            {
                "5-methyl-1-(oxan-4-yl)-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 16],
                [1.41, 0.98, 0.00, 0.43, 1.41, 0.98, 0.00, 0.43, 1.41, 0.98, 0.00, 0.43],
                [29.35, 28.54, 19.02, 2.58, 3.37, 2.62, 0.00, 6.24, 22.25, 23.26, 13.54, 8.61],
                [5.45, 3.47, 2.94, 1.42, 2.68, 2.15, 0.00, 2.15, 2.68, 1.42, 2.94, 3.47]
            },
            {
                "5-chloro-1-(oxan-4-yl)-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [7, 0, 1, 16],
                [1.39, 0.41, 0.00, 0.98, 1.39, 0.41, 0.00, 0.98, 1.39, 0.41, 0.00, 0.98],
                [28.06, 8.03, 13.46, 22.74, 21.64, 5.88, 0.00, 2.62, 3.33, 2.64, 18.71, 27.51],
                [5.18, 3.31, 3.11, 1.45, 2.64, 2.16, 0.00, 2.16, 2.64, 1.45, 3.11, 3.31]
            },
            {
                "1-(1-methylpiperidin-4-yl)-7-azaindoline",
                "six-ring 7-azaindoline N–CH",
                [8, 0, 1, 16],
                [1.41, 0.43, 0.00, 0.98, 1.41, 0.43, 0.00, 0.98, 1.41, 0.43, 0.00, 0.98],
                [29.76, 9.20, 13.89, 23.62, 22.60, 6.40, 0.00, 2.66, 3.58, 2.93, 19.60, 29.18],
                [6.10, 4.09, 3.80, 1.75, 2.87, 2.18, 0.00, 2.18, 2.87, 1.75, 3.80, 4.09]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are
    /// carbons with no heavy neighbour besides it, an isopropyl's, or carbons joined by four bonds away from it and
    /// no fewer, a six-membered ring's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and a ring fusion's carbon joined by three bonds
    /// away from the nitrogen, the fusion carbon bonded to a nitrogen with two neighbours: for the hydrogen's dihedral
    /// θ to the first, the hydrogen taken opposite the mean of the two methyls,
    /// 0.82 cos θ + cos 3θ − 0.63 cos 4θ + 0.74 cos 5θ + 0.56 cos 6θ, read from its least to its most over a turn, a
    /// tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? IsopropylAzaIndolineNitrogenStraight(StraightBond read) =>
        StraightPeriAzaRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static (graph, c, left, right) =>
                (
                    graph.Around(left).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) == 1
                    && graph.Around(right).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) == 1
                )
                || RingPath(graph.Bonds, left, right, c) == 4,
            ringPath: 3,
            static (graph, atom) => graph.Alkyl(atom),
            static angle =>
                0.82 * Math.Cos(angle)
                + Math.Cos(3 * angle)
                - 0.63 * Math.Cos(4 * angle)
                + 0.74 * Math.Cos(5 * angle)
                + 0.56 * Math.Cos(6 * angle)
        );
}
