using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 2,3-dihydro-1,8-naphthyridin-4-one's nitrogen were read off,
    /// the dihedral running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans
    /// made as the cyclopentyl indolines' are. The weights were read off the parent's scan in steps of 15°, which
    /// shows the rise a sixth of a turn from the CH2 to be a narrow one, 0.5 and 1.3 kcal/mol above its points 15°
    /// either side; read off the 30° points alone, the fivefold weight comes out twice as large, which the points
    /// between do not bear out. This form reads the 15° scan at r 0.94.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylAzaQuinolinoneNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one",
                [3, 4, 5, 20],
                [4.08, 2.21, 2.72, 1.56, 2.63, 2.16, 0.00, 2.16, 2.63, 1.56, 2.72, 2.21]
            },
            {
                "6-methyl-1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one",
                [11, 5, 6, 21],
                [4.06, 2.31, 2.71, 1.56, 2.62, 2.15, 0.00, 2.15, 2.62, 1.56, 2.71, 2.31]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 6-fluoro- or 6-chloro-2,3-dihydro-1,8-naphthyridin-4-one
    /// and of a 6,7-dihydropyrido[2,3-d]pyrimidin-5-one. The force field's torsion terms about these bonds span 1.0
    /// kcal/mol, but a rigid turn drives the cyclopentyl's carbons into the atoms beside the nitrogen (the whole field
    /// 191 to 202 kcal/mol), so these are held against relaxed scans made as the fitted ones
    /// above; the columns before them are the rigid turn's torsion terms and whole field, made with the same MMFF94.
    /// Before this form they fell to the cyclopentyl's form on a quinolinone, which rises where its peri hydrogen meets
    /// a ring carbon, and read r 0.64 beside them. 1-Cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine and
    /// 4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine, with no carbonyl across the ring, keep that form (r 0.84
    /// and 0.74), and 1-(oxolan-3-yl)-2,3-dihydro-1,8-naphthyridin-4-one, chiral and scanned without a mirror, reads
    /// r 0.83 with this form (0.64 before), so they are not among them.
    /// </summary>
    public static HeldOutScanTable CyclopentylAzaQuinolinoneNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one",
                "cyclopentyl 1,8-naphthyridinone N–CH",
                [11, 5, 6, 18],
                [0.99, 0.93, 0.00, 0.06, 0.99, 0.93, 0.00, 0.06, 0.99, 0.93, 0.00, 0.06],
                [34.45, 202.20, 40.57, 4.89, 11.20, 5.24, 0.00, 6.79, 33.26, 153.95, 54.72, 12.24],
                [3.97, 2.15, 2.80, 1.59, 2.61, 2.12, 0.00, 2.12, 2.61, 1.59, 2.80, 2.15]
            },
            {
                "6-chloro-1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one",
                "cyclopentyl 1,8-naphthyridinone N–CH",
                [11, 5, 6, 18],
                [0.99, 0.92, 0.00, 0.06, 0.99, 0.92, 0.00, 0.06, 0.99, 0.92, 0.00, 0.06],
                [34.19, 200.18, 40.52, 4.90, 11.20, 5.23, 0.00, 6.76, 33.12, 153.11, 54.64, 12.15],
                [3.93, 2.11, 2.79, 1.58, 2.60, 2.11, 0.00, 2.11, 2.60, 1.58, 2.79, 2.11]
            },
            {
                "8-cyclopentyl-6,7-dihydropyrido[2,3-d]pyrimidin-5-one",
                "cyclopentyl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 20],
                [0.99, 0.93, 0.00, 0.06, 0.99, 0.93, 0.00, 0.06, 0.99, 0.93, 0.00, 0.06],
                [33.29, 191.09, 40.09, 4.89, 10.84, 5.13, 0.00, 6.57, 32.36, 149.31, 53.10, 12.09],
                [3.92, 2.08, 2.77, 1.54, 2.56, 2.10, 0.00, 2.10, 2.56, 1.54, 2.77, 2.08]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and two heavy neighbours, bonded to such a carbon
    /// beside a carbonyl's, and a ring fusion's carbon joined by four bonds away from the nitrogen and no fewer, the
    /// fusion carbon bonded to a nitrogen with two neighbours: for the hydrogen's dihedral θ to the first, the hydrogen
    /// taken opposite the mean of the two ring carbons, 0.8 cos θ + cos 3θ − 0.68 cos 4θ + 0.55 cos 5θ, read from its
    /// least to its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylAzaQuinolinoneNitrogenStraight(StraightBond read) =>
        StraightPeriAzaRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            ringPath: 4,
            StraightRingCarbonylAcross,
            static angle =>
                0.8 * Math.Cos(angle) + Math.Cos(3 * angle) - 0.68 * Math.Cos(4 * angle) + 0.55 * Math.Cos(5 * angle)
        );

    /// <summary>
    /// Read straight, a ring's CH2 on the nitrogen whose heavy neighbours are the nitrogen and a carbon with single
    /// bonds only beside a carbonyl's carbon, the carbonyl across the ring from the nitrogen.
    /// </summary>
    private static bool StraightRingCarbonylAcross(StraightGraph graph, int methylene) =>
        graph.Around(methylene).Count(next => graph.Elements[next] != AtomicNumber.Hydrogen) == 2
        && graph
            .Around(methylene)
            .Any(beyond =>
                graph.Alkyl(beyond) && graph.Around(beyond).Any(acyl => acyl != methylene && graph.Carbonyl(acyl))
            );
}
