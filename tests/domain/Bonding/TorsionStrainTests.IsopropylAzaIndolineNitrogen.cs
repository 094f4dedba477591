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
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are
    /// carbons with no heavy neighbour besides it, an isopropyl's, against a nitrogen with three neighbours and no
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
            static (graph, _, left, right) =>
                graph.Around(left).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) == 1
                && graph.Around(right).Count(atom => graph.Elements[atom] != AtomicNumber.Hydrogen) == 1,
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
