using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 1,2,3,4-tetrahydro-1,8-naphthyridine's nitrogen were read off,
    /// the dihedral running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans
    /// made as the cyclopentyl indolines' are. The weights were read off the parent's scan in steps of 15°, which this
    /// form reads at r 0.91.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylAzaTetrahydroquinolineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                [6, 5, 3, 21],
                [2.67, 1.76, 3.70, 1.64, 1.73, 1.28, 0.00, 1.28, 1.73, 1.64, 3.70, 1.76]
            },
            {
                "6-methyl-1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                [11, 5, 6, 20],
                [2.66, 1.75, 3.67, 1.63, 1.73, 1.28, 0.00, 1.28, 1.73, 1.63, 3.67, 1.75]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 6-fluoro- or 6-chloro-1,2,3,4-tetrahydro-1,8-naphthyridine
    /// and of a 5,6,7,8-tetrahydropyrido[2,3-d]pyrimidine. The force field's torsion terms about these bonds span 0.9
    /// kcal/mol, but a rigid turn drives the cyclopentyl's carbons into the atoms beside the nitrogen (the whole field
    /// 132 to 138 kcal/mol), so these are held against relaxed scans made as the fitted ones above; the columns before
    /// them are the rigid turn's torsion terms and whole field, made with the same MMFF94. Before this form they fell
    /// to the cyclopentyl's form on a tetrahydroquinoline and read r 0.82 to 0.83 beside them.
    /// 4-Cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine and its 7-methyl form read theirs at r 0.74 with that
    /// form and 0.82 with this one, and its scan in steps of 15° at r 0.66 with this one, so they are not read so.
    /// </summary>
    public static HeldOutScanTable CyclopentylAzaTetrahydroquinolineNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                "cyclopentyl tetrahydro-1,8-naphthyridine N–CH",
                [11, 5, 6, 17],
                [0.85, 0.00, 0.04, 0.89, 0.85, 0.00, 0.04, 0.89, 0.85, 0.00, 0.04, 0.89],
                [26.01, 13.02, 93.27, 135.13, 24.54, 4.09, 0.00, 4.89, 9.92, 7.02, 70.31, 137.61],
                [2.57, 1.71, 3.79, 1.68, 1.71, 1.25, 0.00, 1.25, 1.71, 1.68, 3.79, 1.71]
            },
            {
                "6-chloro-1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine",
                "cyclopentyl tetrahydro-1,8-naphthyridine N–CH",
                [11, 5, 6, 17],
                [0.85, 0.00, 0.04, 0.89, 0.85, 0.00, 0.04, 0.89, 0.85, 0.00, 0.04, 0.89],
                [25.87, 12.95, 92.95, 134.48, 24.44, 4.07, 0.00, 4.88, 9.91, 7.03, 70.08, 136.31],
                [2.54, 1.68, 3.79, 1.68, 1.70, 1.25, 0.00, 1.25, 1.70, 1.68, 3.79, 1.68]
            },
            {
                "8-cyclopentyl-5,6,7,8-tetrahydropyrido[2,3-d]pyrimidine",
                "cyclopentyl tetrahydro-1,8-naphthyridine N–CH",
                [6, 5, 3, 21],
                [0.86, 0.00, 0.04, 0.89, 0.86, 0.00, 0.04, 0.89, 0.86, 0.00, 0.04, 0.89],
                [25.51, 12.76, 88.56, 131.61, 24.07, 4.01, 0.00, 4.83, 9.62, 6.93, 67.74, 131.09],
                [2.55, 1.66, 3.72, 1.63, 1.70, 1.26, 0.00, 1.26, 1.70, 1.63, 3.72, 1.66]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and two heavy neighbours, the other a carbon
    /// with single bonds only whose heavy neighbours are such carbons, and a ring fusion's carbon joined by four bonds
    /// away from the nitrogen and no fewer, the fusion carbon bonded to a nitrogen with two neighbours: for the
    /// hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the two ring carbons,
    /// cos θ − 0.56 cos 2θ − 0.51 cos 4θ + 0.46 cos 5θ, read from its least to its most over a turn, a tenth of a
    /// degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylAzaTetrahydroquinolineNitrogenStraight(StraightBond read) =>
        StraightCyclopentylPeriAzaSixRingNitrogen(
            read,
            static (graph, beyond) =>
                graph.Around(beyond).All(next => graph.Elements[next] == AtomicNumber.Hydrogen || graph.Alkyl(next)),
            static angle =>
                Math.Cos(angle) - 0.56 * Math.Cos(2 * angle) - 0.51 * Math.Cos(4 * angle) + 0.46 * Math.Cos(5 * angle)
        );

    /// <summary>
    /// Read straight, a cyclopentyl's form on a nitrogen of a six-membered ring fused, four bonds round from the
    /// nitrogen, to a carbon beside a peri nitrogen with two neighbours, the nitrogen's other ring neighbour a carbon with
    /// single bonds only and two heavy neighbours, the one beyond a carbon with single bonds only that
    /// <paramref name="beyond" /> takes: the form of the hydrogen's dihedral to that ring neighbour, as
    /// <see cref="StraightPeriAzaRingNitrogen" /> reads it. Null for any other bond.
    /// </summary>
    private static double? StraightCyclopentylPeriAzaSixRingNitrogen(
        StraightBond read,
        Func<StraightGraph, int, bool> beyond,
        Func<double, double> form
    ) =>
        StraightPeriAzaRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            ringPath: 4,
            (graph, methylene) =>
                graph.Around(methylene).Count(next => graph.Elements[next] != AtomicNumber.Hydrogen) == 2
                && graph.Around(methylene).Any(next => graph.Alkyl(next) && beyond(graph, next)),
            form
        );
}
