namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a seven-membered lactam's nitrogen were read off, the dihedral
    /// running from the carbonyl carbon to the cyclopentyl's hydrogen, against relaxed scans made as the cyclopentyl
    /// indolines' are. Made so, the benzoxazepinone's scan in steps of 15° agrees with its scan here within 0.01
    /// kcal/mol at the points they share; between them it swings steeply, 6.0 kcal/mol at 135° and 1.9 at 150°, which
    /// no form of a few terms follows point for point.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylSevenRingLactamNitrogenFittedScans =>
        new()
        {
            {
                "5-cyclopentyl-2,3-dihydro-1,5-benzoxazepin-4-one",
                [1, 11, 12, 25],
                [4.69, 2.15, 4.42, 4.07, 6.00, 1.88, 0.00, 1.88, 6.00, 4.07, 4.42, 2.15]
            },
            {
                "7-chloro-5-cyclopentyl-2,3-dihydro-1,5-benzoxazepin-4-one",
                [1, 12, 13, 25],
                [4.56, 1.96, 4.37, 4.03, 6.00, 1.87, 0.00, 1.87, 6.00, 4.03, 4.37, 1.96]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 7- or 8-fluoro-2,3-dihydro-1,5-benzoxazepin-4-one and
    /// of a 2,3-dihydro-1,5-benzothiazepin-4-one. The force field's torsion terms about these bonds span 1.6 to 1.9
    /// kcal/mol, but a rigid turn drives the cyclopentyl's carbons through the fused ring's peri hydrogen or the
    /// carbonyl's oxygen (the whole field 278 to 2,746 kcal/mol), so these are held against relaxed scans made as the
    /// fitted ones above; the columns before them are the rigid turn's torsion terms and whole field, made with the
    /// same MMFF94. Before this form they fell to the isopropyl's form on such a lactam and read r 0.78 to 0.80 beside
    /// them. 1-Cyclopentyl-1,3,4,5-tetrahydro-1-benzazepin-2-one's and its 7-fluoro form's N–CH bonds read their scans
    /// at r 0.85 and 0.86 before it and 0.93 with it, so they are not among them.
    /// </summary>
    public static HeldOutScanTable CyclopentylSevenRingLactamNitrogenScans =>
        new()
        {
            {
                "7-fluoro-5-cyclopentyl-2,3-dihydro-1,5-benzoxazepin-4-one",
                "cyclopentyl seven-ring lactam N–CH",
                [1, 12, 13, 25],
                [0.55, 0.55, 0.34, 1.02, 1.84, 1.44, 0.65, 1.03, 1.86, 1.42, 0.23, 0.00],
                [31.70, 2717.54, 89.48, 9.60, 23.99, 29.19, 0.00, 6.58, 78.99, 336.61, 299.98, 14.31],
                [4.47, 1.90, 4.36, 3.90, 5.78, 1.64, 0.00, 1.64, 5.78, 3.90, 4.36, 1.90]
            },
            {
                "8-fluoro-5-cyclopentyl-2,3-dihydro-1,5-benzoxazepin-4-one",
                "cyclopentyl seven-ring lactam N–CH",
                [1, 12, 13, 25],
                [0.54, 0.00, 0.22, 1.41, 1.85, 1.03, 0.65, 1.43, 1.83, 1.02, 0.33, 0.53],
                [33.08, 14.10, 278.76, 354.11, 78.93, 6.69, 0.00, 29.14, 23.81, 9.47, 86.78, 2745.83],
                [4.68, 2.14, 4.40, 4.07, 6.02, 1.89, 0.00, 1.89, 6.02, 4.07, 4.40, 2.14]
            },
            {
                "5-cyclopentyl-2,3-dihydro-1,5-benzothiazepin-4-one",
                "cyclopentyl seven-ring lactam N–CH",
                [1, 11, 12, 25],
                [0.33, 0.00, 0.04, 1.03, 1.64, 0.99, 0.43, 1.04, 1.63, 0.98, 0.10, 0.12],
                [31.64, 8.64, 57.35, 164.25, 53.18, 10.15, 0.00, 16.16, 24.15, 9.41, 34.56, 278.37],
                [4.56, 1.97, 3.65, 4.45, 5.78, 3.16, 0.00, 3.16, 5.78, 4.45, 3.65, 1.97]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a ring's carbonyl carbon and a ring fusion's carbon joined by five bonds away
    /// from the nitrogen and no fewer: for the hydrogen's dihedral θ to the carbonyl carbon, the hydrogen taken opposite
    /// the mean of the two ring carbons, 0.31 cos θ − cos 2θ + 0.77 cos 3θ + 0.27 cos 5θ, read from its least to its
    /// most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylSevenRingLactamNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 5,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle =>
                0.31 * Math.Cos(angle) - Math.Cos(2 * angle) + 0.77 * Math.Cos(3 * angle) + 0.27 * Math.Cos(5 * angle),
            static (graph, atom) => graph.Carbonyl(atom),
            3600
        );
}
