using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the four-ring's weights on a 1,5-benzoxazepine's nitrogen were read off, the dihedral
    /// running from the ring's CH2 on the nitrogen to the cyclobutyl's hydrogen, against relaxed scans made as the
    /// cyclopentyl indolines' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylBenzoxazepineNitrogenFittedScans =>
        new()
        {
            {
                "5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [14, 9, 10, 23],
                [7.54, 6.26, 0.69, 0.00, 2.54, 3.34, 3.36, 3.34, 2.54, 0.00, 0.69, 6.26]
            },
            {
                "8-methyl-5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [15, 10, 11, 26],
                [7.53, 6.28, 0.69, 0.00, 2.53, 3.33, 3.37, 3.33, 2.53, 0.00, 0.69, 6.28]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclobutyl or an oxetan-3-yl to the nitrogen of a 2,3,4,5-tetrahydro-1,5-benzoxazepine,
    /// beside a 7- or 8-fluoro or a 7-chloro group or not, and from a cyclobutyl to a 1,5-benzothiazepine's. The force
    /// field's torsion terms about these bonds span 0.8 to 1.2 kcal/mol, but a rigid turn drives the four-ring's
    /// carbons through the fused ring's peri hydrogen or the ring's CH2 (the whole field 454 to 1,533 kcal/mol), so
    /// these are held against relaxed scans made as the fitted ones above; the columns before them are the rigid
    /// turn's torsion terms and whole field, made with the same MMFF94. Before this form they fell to the
    /// 1-benzazepine's cyclobutyl form and read r 0.67 to 0.79 beside them.
    /// </summary>
    public static HeldOutScanTable CyclobutylBenzoxazepineNitrogenScans =>
        new()
        {
            {
                "7-fluoro-5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclobutyl benzoxazepine N–CH",
                [15, 10, 11, 23],
                [0.84, 0.04, 0.00, 0.80, 0.84, 0.04, 0.00, 0.80, 0.84, 0.04, 0.00, 0.80],
                [1169.56, 50.85, 168.38, 359.29, 31.75, 23.79, 5.52, 23.67, 12.67, 0.00, 3.13, 41.65],
                [7.57, 6.36, 0.69, 0.00, 2.54, 3.36, 3.37, 3.36, 2.54, 0.00, 0.69, 6.36]
            },
            {
                "8-fluoro-5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclobutyl benzoxazepine N–CH",
                [15, 10, 11, 23],
                [0.83, 0.04, 0.00, 0.80, 0.83, 0.04, 0.00, 0.80, 0.83, 0.04, 0.00, 0.80],
                [1209.15, 52.63, 169.21, 377.38, 32.26, 23.68, 5.53, 23.74, 12.61, 0.00, 3.19, 42.03],
                [7.53, 6.29, 0.75, 0.00, 2.54, 3.33, 3.38, 3.33, 2.54, 0.00, 0.75, 6.29]
            },
            {
                "7-chloro-5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclobutyl benzoxazepine N–CH",
                [15, 10, 11, 23],
                [0.83, 0.80, 0.00, 0.04, 0.83, 0.80, 0.00, 0.04, 0.83, 0.80, 0.00, 0.04],
                [1221.55, 42.06, 3.13, 0.00, 12.69, 23.83, 5.55, 23.74, 32.24, 379.51, 170.33, 52.57],
                [7.53, 6.26, 0.69, 0.00, 2.56, 3.35, 3.41, 3.35, 2.56, 0.00, 0.69, 6.26]
            },
            {
                "5-oxetan-3-yl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclobutyl benzoxazepine N–CH",
                [14, 9, 10, 23],
                [0.81, 0.03, 0.00, 0.78, 0.81, 0.03, 0.00, 0.78, 0.81, 0.03, 0.00, 0.78],
                [1533.44, 33.74, 127.81, 503.93, 29.77, 20.48, 4.08, 19.99, 13.36, 0.00, 2.89, 51.76],
                [6.36, 4.90, 0.73, 0.00, 2.41, 2.53, 2.07, 2.53, 2.41, 0.00, 0.73, 4.90]
            },
            {
                "5-cyclobutyl-2,3,4,5-tetrahydro-1,5-benzothiazepine",
                "cyclobutyl benzoxazepine N–CH",
                [14, 9, 10, 23],
                [1.22, 0.92, 0.00, 0.30, 1.22, 0.92, 0.00, 0.30, 1.22, 0.92, 0.00, 0.30],
                [46.29, 8.24, 0.00, 4.10, 23.82, 35.17, 9.76, 46.55, 181.67, 157.76, 32.16, 454.24],
                [6.23, 5.16, 0.00, 0.06, 3.00, 2.98, 3.55, 2.98, 3.00, 0.06, 0.00, 5.16]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons closing a four-membered ring with it through a carbon, an oxygen, a nitrogen or a sulfur, against a
    /// nitrogen with three neighbours and no double bond whose other two are a carbon with single bonds only, three
    /// bonds from an oxygen or a sulfur on a ring fusion's carbon, and a ring fusion's carbon joined by five bonds away
    /// from the nitrogen and no fewer: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean
    /// of the two ring carbons, 0.95 cos θ + 2.2 cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth
    /// of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclobutylBenzoxazepineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            static path => path == 5,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            static angle => ThreefoldLedForm(angle, 0.95, 2.2),
            static (graph, atom) => graph.Alkyl(atom) && StraightRingChalcogenAcross(graph, atom, sulfur: true),
            steps: 3600
        );

    /// <summary>
    /// Whether an oxygen, or a sulfur where <paramref name="sulfur" /> allows it, bonded to a ring fusion's carbon lies
    /// three bonds from <paramref name="near" />: a 1,5-benzoxazepine's or a 1,5-benzothiazepine's ring heteroatom,
    /// seen from the ring's carbon on the nitrogen.
    /// </summary>
    private static bool StraightRingChalcogenAcross(StraightGraph graph, int near, bool sulfur) =>
        Enumerable
            .Range(0, graph.Elements.Count)
            .Any(chalcogen =>
                (
                    graph.Elements[chalcogen] == AtomicNumber.Oxygen
                    || (sulfur && graph.Elements[chalcogen] == AtomicNumber.Sulfur)
                )
                && graph.Around(chalcogen).Any(fused => StraightFusionCarbon(graph, fused))
                && RingPath(graph.Bonds, near, chalcogen, -1) == 3
            );
}
