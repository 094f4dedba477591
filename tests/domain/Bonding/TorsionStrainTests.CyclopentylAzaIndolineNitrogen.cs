using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 7-azaindoline's nitrogen were read off, the dihedral running
    /// from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans made as the cyclopentyl
    /// indolines' are. Made so, the parent's scan in steps of 15° finds the same wells and rises, its lowest 15° short
    /// of the hydrogen's perpendicular, and this form reads it at r 0.91.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylAzaIndolineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentyl-7-azaindoline",
                [6, 5, 3, 20],
                [4.11, 2.07, 0.19, 0.00, 2.42, 2.05, 0.07, 2.05, 2.42, 0.00, 0.19, 2.07]
            },
            {
                "5-methyl-1-cyclopentyl-7-azaindoline",
                [11, 5, 6, 19],
                [4.11, 2.06, 0.18, 0.00, 2.44, 2.05, 0.07, 2.05, 2.44, 0.00, 0.18, 2.06]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl or an oxolan-3-yl to the nitrogen of a 7-azaindoline, beside a 5-fluoro,
    /// 5-chloro or 4-methyl group or a 3,3-dimethyl ring, and of a 6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine. The force
    /// field's torsion terms about these bonds span 1.6 kcal/mol, but a rigid turn drives the cyclopentyl's carbons
    /// into the atoms beside the nitrogen (the whole field 62 to 101 kcal/mol), so these are
    /// held against relaxed scans made as the fitted ones above; the columns before them are the rigid turn's torsion
    /// terms and whole field, made with the same MMFF94. 1-(Oxolan-3-yl)-7-azaindoline is chiral, so its scan takes no
    /// mirror. Before this form they fell to the indoline's cyclopentyl form, which rises where the indoline's peri
    /// hydrogen meets a ring carbon, and read r 0.68 to 0.83 beside them. 1-Cyclobutyl- and
    /// 1-oxetan-3-yl-7-azaindoline read their scans at r 0.95 and 0.93 as they are, so they are not among them.
    /// </summary>
    public static HeldOutScanTable CyclopentylAzaIndolineNitrogenScans =>
        new()
        {
            {
                "5-fluoro-1-cyclopentyl-7-azaindoline",
                "cyclopentyl 7-azaindoline N–CH",
                [11, 5, 6, 16],
                [1.57, 0.80, 0.00, 0.77, 1.57, 0.80, 0.00, 0.77, 1.57, 0.80, 0.00, 0.77],
                [92.47, 32.52, 0.25, 0.00, 5.29, 8.30, 2.07, 10.36, 38.18, 68.58, 13.96, 14.61],
                [3.92, 1.97, 0.36, 0.00, 2.34, 1.95, 0.06, 1.95, 2.34, 0.00, 0.36, 1.97]
            },
            {
                "5-chloro-1-cyclopentyl-7-azaindoline",
                "cyclopentyl 7-azaindoline N–CH",
                [11, 5, 6, 16],
                [1.57, 0.77, 0.00, 0.80, 1.57, 0.77, 0.00, 0.80, 1.57, 0.77, 0.00, 0.80],
                [91.63, 14.50, 13.88, 67.98, 38.00, 10.30, 2.06, 8.29, 5.29, 0.00, 0.24, 32.33],
                [3.90, 1.95, 0.24, 0.00, 2.34, 1.94, 0.06, 1.94, 2.34, 0.00, 0.24, 1.95]
            },
            {
                "4-methyl-1-cyclopentyl-7-azaindoline",
                "cyclopentyl 7-azaindoline N–CH",
                [12, 6, 7, 20],
                [1.57, 0.78, 0.00, 0.79, 1.57, 0.78, 0.00, 0.79, 1.57, 0.78, 0.00, 0.79],
                [100.66, 15.90, 13.90, 73.52, 40.47, 10.99, 2.12, 8.48, 5.41, 0.00, 0.13, 32.90],
                [4.15, 2.09, 0.81, 0.00, 2.43, 2.06, 0.07, 2.06, 2.43, 0.00, 0.81, 2.09]
            },
            {
                "1-cyclopentyl-3,3-dimethyl-7-azaindoline",
                "cyclopentyl 7-azaindoline N–CH",
                [3, 4, 5, 24],
                [1.57, 0.77, 0.00, 0.80, 1.57, 0.77, 0.00, 0.80, 1.57, 0.77, 0.00, 0.80],
                [99.55, 15.40, 14.32, 73.02, 40.12, 10.78, 2.17, 8.68, 5.44, 0.00, 0.26, 33.71],
                [4.11, 2.09, 0.30, 0.00, 2.37, 2.04, 0.10, 2.04, 2.37, 0.00, 0.30, 2.09]
            },
            {
                "7-cyclopentyl-6,7-dihydro-5H-pyrrolo[2,3-d]pyrimidine",
                "cyclopentyl 7-azaindoline N–CH",
                [6, 5, 3, 20],
                [1.57, 0.80, 0.00, 0.77, 1.57, 0.80, 0.00, 0.77, 1.57, 0.80, 0.00, 0.77],
                [89.49, 31.26, 0.11, 0.00, 5.37, 8.56, 2.08, 10.34, 38.34, 66.74, 13.44, 14.56],
                [3.91, 1.97, 0.19, 0.00, 2.37, 1.97, 0.06, 1.97, 2.37, 0.00, 0.19, 1.97]
            },
            {
                "1-oxolan-3-yl-7-azaindoline",
                "cyclopentyl 7-azaindoline N–CH",
                [6, 5, 4, 20],
                [1.56, 0.79, 0.00, 0.77, 1.56, 0.79, 0.00, 0.77, 1.56, 0.79, 0.00, 0.77],
                [59.37, 20.73, 18.68, 62.11, 35.37, 12.56, 4.69, 10.25, 7.38, 1.66, 0.00, 13.52],
                [6.39, 4.28, 2.27, 0.85, 2.47, 1.99, 0.00, 2.66, 4.19, 1.12, 0.60, 4.06]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and a ring fusion's carbon joined by three bonds
    /// away from the nitrogen, the fusion carbon bonded to a nitrogen with two neighbours: for the hydrogen's dihedral
    /// θ to the first, the hydrogen taken opposite the mean of the two ring carbons, 0.21 cos θ + 0.67 cos 2θ + cos 3θ,
    /// read from its least to its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylAzaIndolineNitrogenStraight(StraightBond read) =>
        StraightPeriAzaRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            ringPath: 3,
            static (graph, atom) => graph.Alkyl(atom),
            static angle => ThreefoldLedForm(angle, 0.21, 0.67)
        );

    /// <summary>
    /// Read straight, a bond from a carbon whose substituents close the ring given, and as given, to a nitrogen with
    /// three neighbours and no double bond whose other two are a carbon with single bonds only, as the partner given,
    /// and a ring fusion's carbon joined by the bonds given away from the nitrogen and no fewer, the fusion carbon
    /// bonded besides to a nitrogen with two neighbours: the form of the hydrogen's dihedral to the partner, from its
    /// least to its most over a turn; else null.
    /// </summary>
    private static double? StraightPeriAzaRingNitrogen(
        StraightBond read,
        StraightSubstituentRing ring,
        Func<StraightGraph, int, int, int, bool> substituents,
        int ringPath,
        Func<StraightGraph, int, bool> partner,
        Func<double, double> form
    )
    {
        var graph = read.Graph;
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, ring)
                    is not
                    (var left, var right, var one, var other)
                || !substituents(graph, c, left, right)
            )
                continue;
            var (near, fusion) = graph.Alkyl(one) ? (one, other) : (other, one);
            if (
                !graph.Alkyl(near)
                || !partner(graph, near)
                || !StraightFusionCarbon(graph, fusion)
                || RingPath(graph.Bonds, near, fusion, nitrogen) != ringPath
                || !graph
                    .Around(fusion)
                    .Any(peri =>
                        peri != nitrogen
                        && graph.Elements[peri] == AtomicNumber.Nitrogen
                        && graph.Around(peri).Count == 2
                    )
            )
                continue;
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, near), form);
        }

        return null;
    }
}
