using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's nitrogen were read
    /// off, the dihedral running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed
    /// scans made as the cyclopentyl indolines' are (from the record and 12, 24 and 24 embedded starts of
    /// three seeds, swept both ways, the lowest per angle, the mirror taken). The weights were read off their scans in
    /// steps of 15°, which show the rises a sixth and three eighths of a turn from the CH2 to be narrow ones, 1.5 and
    /// 0.9 kcal/mol above their points 15° on; this form reads those scans at r 0.94 and 0.95.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylPyridoOxazineNitrogenFittedScans =>
        new()
        {
            {
                "4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                [6, 5, 3, 21],
                [3.24, 1.84, 2.75, 1.08, 1.79, 1.49, 0.00, 1.49, 1.79, 1.08, 2.75, 1.84]
            },
            {
                "7-chloro-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                [6, 5, 3, 22],
                [3.09, 1.74, 2.83, 1.10, 1.76, 1.44, 0.00, 1.44, 1.76, 1.10, 2.83, 1.74]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 7-methyl-, 7-fluoro-, 7-bromo-, 7-methoxy-, 6-methyl-
    /// or 2,2-dimethyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine and of a 6,7-dihydro-5H-pyrimido[5,4-b][1,4]oxazine. The
    /// force field's torsion terms about these bonds span 1.0 to 1.1 kcal/mol, but they put the carbon as low a sixth of
    /// a turn from the CH2 as towards the ring fusion, which the relaxed scans do not bear out (r 0.10 to 0.38 beside them), and
    /// a rigid turn drives the cyclopentyl's carbons into the atoms beside the nitrogen (the whole field 149 to 205
    /// kcal/mol), so these are held against relaxed scans made as the fitted ones above; the columns before them are
    /// the rigid turn's torsion terms and whole field, made with the same MMFF94. Before this form they fell to the
    /// cyclopentyl's form on a fused aryl amine's nitrogen and read r 0.60 to 0.76 beside them. The cyclopentyl on a
    /// 3,4-dihydro-2H-1,4-benzoxazine, with a peri hydrogen, reads its scan at r 0.95 with that form, and the isopropyl,
    /// cyclohexyl and oxan-4-yl on the pyrido-oxazine theirs at 0.94, 0.92 and 0.86 with theirs, so they are not among
    /// them.
    /// </summary>
    public static HeldOutScanTable CyclopentylPyridoOxazineNitrogenScans =>
        new()
        {
            {
                "7-methyl-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 22],
                [1.05, 0.11, 0.00, 0.94, 1.05, 0.11, 0.00, 0.94, 1.05, 0.11, 0.00, 0.94],
                [31.39, 16.47, 58.28, 155.65, 26.77, 4.00, 0.00, 4.82, 7.00, 5.17, 53.30, 147.27],
                [3.22, 1.83, 2.74, 1.07, 1.79, 1.48, 0.00, 1.48, 1.79, 1.07, 2.74, 1.83]
            },
            {
                "7-fluoro-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 22],
                [1.03, 0.94, 0.00, 0.09, 1.03, 0.94, 0.00, 0.09, 1.03, 0.94, 0.00, 0.09],
                [30.08, 140.02, 54.22, 5.34, 7.12, 4.77, 0.00, 3.89, 25.82, 149.49, 60.32, 15.59],
                [3.12, 1.77, 2.84, 1.11, 1.76, 1.45, 0.00, 1.45, 1.76, 1.11, 2.84, 1.77]
            },
            {
                "7-bromo-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 22],
                [1.03, 0.94, 0.00, 0.09, 1.03, 0.94, 0.00, 0.09, 1.03, 0.94, 0.00, 0.09],
                [30.19, 140.33, 53.95, 5.30, 7.08, 4.79, 0.00, 3.89, 25.90, 150.02, 59.82, 15.67],
                [3.11, 1.76, 2.81, 1.10, 1.76, 1.45, 0.00, 1.45, 1.76, 1.10, 2.81, 1.76]
            },
            {
                "7-methoxy-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 23],
                [1.04, 0.94, 0.00, 0.10, 1.04, 0.94, 0.00, 0.10, 1.04, 0.94, 0.00, 0.10],
                [30.78, 143.67, 53.55, 5.23, 7.03, 4.79, 0.00, 3.95, 26.34, 152.38, 58.96, 16.03],
                [3.19, 1.81, 2.77, 1.08, 1.78, 1.47, 0.00, 1.47, 1.78, 1.08, 2.77, 1.81]
            },
            {
                "6-methyl-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 22],
                [1.06, 0.11, 0.00, 0.95, 1.06, 0.11, 0.00, 0.95, 1.06, 0.11, 0.00, 0.95],
                [34.43, 18.16, 58.56, 158.53, 26.88, 3.95, 0.00, 4.85, 6.97, 5.09, 53.71, 149.59],
                [3.09, 1.69, 2.66, 1.01, 1.79, 1.47, 0.00, 1.47, 1.79, 1.01, 2.66, 1.69]
            },
            {
                "2,2-dimethyl-4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 23],
                [1.13, 0.96, 0.00, 0.17, 1.13, 0.96, 0.00, 0.17, 1.13, 0.96, 0.00, 0.17],
                [62.00, 204.90, 21.56, 5.97, 5.37, 3.91, 0.00, 11.62, 67.69, 116.27, 35.38, 23.10],
                [3.60, 2.02, 2.56, 1.13, 2.48, 1.75, 0.00, 1.75, 2.48, 1.13, 2.56, 2.02]
            },
            {
                "8-cyclopentyl-6,7-dihydro-5H-pyrimido[5,4-b][1,4]oxazine",
                "cyclopentyl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 5, 3, 21],
                [1.10, 0.15, 0.00, 0.95, 1.10, 0.15, 0.00, 0.95, 1.10, 0.15, 0.00, 0.95],
                [49.75, 23.37, 33.52, 117.91, 57.07, 9.96, 0.00, 3.79, 4.96, 5.68, 23.58, 194.04],
                [3.13, 1.75, 2.76, 1.07, 1.77, 1.47, 0.00, 1.47, 1.77, 1.07, 2.76, 1.75]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and two heavy neighbours, the other a carbon
    /// with single bonds only bonded to an oxygen of two neighbours whose other is unsaturated, and a ring fusion's
    /// carbon joined by four bonds away from the nitrogen and no fewer, the fusion carbon bonded to a nitrogen with two
    /// neighbours: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the two ring
    /// carbons, cos θ + 0.53 cos 3θ − 0.72 cos 4θ + 0.55 cos 5θ + 0.39 cos 6θ, read from its least to its most over a
    /// turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylPyridoOxazineNitrogenStraight(StraightBond read) =>
        StraightCyclopentylPeriAzaSixRingNitrogen(
            read,
            static (graph, beyond) =>
                graph
                    .Around(beyond)
                    .Any(oxygen =>
                        graph.Elements[oxygen] == AtomicNumber.Oxygen
                        && graph.Around(oxygen).Count == 2
                        && graph.Around(oxygen).Any(aryl => aryl != beyond && graph.Unsaturated(aryl))
                    ),
            static angle =>
                Math.Cos(angle)
                + 0.53 * Math.Cos(3 * angle)
                - 0.72 * Math.Cos(4 * angle)
                + 0.55 * Math.Cos(5 * angle)
                + 0.39 * Math.Cos(6 * angle)
        );
}
