using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a six-membered fused aryl amine's nitrogen were read off, the
    /// dihedral running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans made
    /// as the cyclopentyl indolines' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylFusedAnilineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentyl-2,3-dihydroquinolin-4-one",
                [3, 4, 5, 20],
                [4.43, 2.91, 3.88, 2.51, 2.26, 1.57, 0.00, 1.57, 2.26, 2.51, 3.88, 2.91]
            },
            {
                "1-cyclopentyl-1,2,3,4-tetrahydroquinoline",
                [2, 3, 4, 21],
                [2.87, 2.63, 4.35, 2.92, 1.07, 0.61, 0.00, 0.61, 1.07, 2.92, 4.35, 2.63]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 2,3-dihydroquinolin-4-one, beside a 6- or 7-fluoro,
    /// a 7-chloro, a 6-methoxy or a 6-methyl group, and of a 4-methyl-1,2,3,4-tetrahydroquinoxaline. The force field's
    /// torsion terms about these bonds span 0.9 kcal/mol, but a rigid turn drives the cyclopentyl's carbons through
    /// the fused ring's peri hydrogen or the ring's CH2 (the whole field 1,290 to 2,288 kcal/mol), so these are held
    /// against relaxed scans made as the fitted ones above; the columns before them are the rigid turn's torsion terms
    /// and whole field, made with the same MMFF94. Before this form they fell to the isopropyl's narrow well on a
    /// fused aryl amine's nitrogen and read r 0.71 to 0.84 beside them. 4-Cyclopentyl-3,4-dihydro-2H-1,4-benzoxazine's
    /// and 6-fluoro-1-cyclopentyl-1,2,3,4-tetrahydroquinoline's N–CH bonds read their scans at r 0.88 and 0.94 before
    /// it and 0.95 and 0.93 with it, so they are not among them. A 2,3-dihydro-1,8-naphthyridin-4-one's, whose ring
    /// nitrogen beside the fusion takes the peri hydrogen's place, and a 1,2-dihydro-3,1-benzoxazin-4-one's, whose
    /// ring CH2 carries the ring's oxygen, read 0.62 and 0.65 with it (0.45 and 0.38 before), and are not among them
    /// either: each takes a form of its own.
    /// </summary>
    public static HeldOutScanTable CyclopentylFusedAnilineNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclopentyl-2,3-dihydroquinolin-4-one",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 21],
                [0.79, 0.90, 0.12, 0.00, 0.79, 0.90, 0.12, 0.00, 0.79, 0.90, 0.12, 0.00],
                [55.70, 2219.13, 129.02, 6.66, 16.50, 7.75, 0.00, 6.66, 46.76, 596.20, 347.99, 29.69],
                [4.36, 2.87, 3.98, 2.54, 2.27, 1.56, 0.00, 1.56, 2.27, 2.54, 3.98, 2.87]
            },
            {
                "7-fluoro-1-cyclopentyl-2,3-dihydroquinolin-4-one",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 21],
                [0.80, 0.00, 0.11, 0.90, 0.80, 0.00, 0.11, 0.90, 0.80, 0.00, 0.11, 0.90],
                [56.19, 30.03, 337.47, 580.19, 46.18, 6.65, 0.00, 7.60, 16.26, 6.65, 128.36, 2079.47],
                [4.35, 2.86, 4.21, 2.53, 2.27, 1.57, 0.00, 1.57, 2.27, 2.53, 4.21, 2.86]
            },
            {
                "6-methoxy-1-cyclopentyl-2,3-dihydroquinolin-4-one",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 22],
                [0.80, 0.91, 0.11, 0.00, 0.80, 0.91, 0.11, 0.00, 0.80, 0.91, 0.11, 0.00],
                [56.69, 2262.03, 128.01, 6.60, 16.23, 7.67, 0.00, 6.71, 46.81, 618.08, 337.46, 30.46],
                [4.44, 2.89, 4.08, 2.51, 2.26, 1.57, 0.00, 1.57, 2.26, 2.51, 4.08, 2.89]
            },
            {
                "6-methyl-1-cyclopentyl-2,3-dihydroquinolin-4-one",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 21],
                [0.81, 0.91, 0.10, 0.00, 0.81, 0.91, 0.10, 0.00, 0.81, 0.91, 0.10, 0.00],
                [57.45, 2198.12, 134.45, 6.65, 16.16, 7.66, 0.00, 6.62, 46.66, 605.33, 356.16, 30.40],
                [4.38, 2.89, 3.85, 2.52, 2.30, 1.55, 0.00, 1.55, 2.30, 2.52, 3.85, 2.89]
            },
            {
                "7-chloro-1-cyclopentyl-2,3-dihydroquinolin-4-one",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 21],
                [0.79, 0.90, 0.11, 0.00, 0.79, 0.90, 0.11, 0.00, 0.79, 0.90, 0.11, 0.00],
                [55.70, 2288.48, 129.33, 6.58, 16.50, 7.80, 0.00, 6.61, 46.89, 620.84, 347.94, 29.70],
                [4.24, 2.75, 4.02, 2.50, 2.26, 1.53, 0.00, 1.53, 2.26, 2.50, 4.02, 2.75]
            },
            {
                "1-cyclopentyl-4-methyl-1,2,3,4-tetrahydroquinoxaline",
                "cyclopentyl fused aryl amine N–CH",
                [3, 4, 5, 23],
                [0.93, 0.02, 0.00, 0.91, 0.93, 0.02, 0.00, 0.91, 0.93, 0.02, 0.00, 0.91],
                [157.64, 32.17, 1290.21, 319.70, 29.32, 1.92, 0.00, 6.11, 9.28, 12.07, 1038.60, 271.00],
                [3.32, 2.64, 2.20, 2.19, 0.88, 0.51, 0.00, 0.51, 0.88, 2.19, 2.20, 2.64]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and two heavy neighbours, a ring CH2, and a ring
    /// fusion's carbon joined by four bonds away from the nitrogen and no fewer: for the hydrogen's dihedral θ to the
    /// first, the hydrogen taken opposite the mean of the two ring carbons, cos θ − 0.45 cos 2θ + 0.32 cos 5θ, read
    /// from its least to its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylFusedAnilineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 4,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle => Math.Cos(angle) - 0.45 * Math.Cos(2 * angle) + 0.32 * Math.Cos(5 * angle),
            static (graph, atom) =>
                graph.Alkyl(atom)
                && graph.Around(atom).Count(next => graph.Elements[next] != AtomicNumber.Hydrogen) == 2,
            steps: 3600
        );
}
