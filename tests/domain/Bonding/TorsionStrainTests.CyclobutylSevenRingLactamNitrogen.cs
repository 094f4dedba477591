namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond that the four-ring's weights on a seven-ring lactam's nitrogen were read off, against a relaxed
    /// scan made as the four-ring lactams' are, the dihedral running from the cyclobutyl's hydrogen to the carbonyl
    /// carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylSevenRingLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclobutyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                [26, 12, 11, 1],
                [7.94, 5.33, 0.93, 0.00, 2.81, 3.97, 2.38, 3.97, 2.81, 0.00, 0.93, 5.33]
            },
        };

    /// <summary>
    /// The held-out bonds from a four-membered ring's carbon to the nitrogen of a 1,3,4,5-tetrahydro-1-benzazepin-2-one
    /// or a 2,3-dihydro-1,5-benzoxazepin-4-one: a cyclobutyl beside a 7-fluoro or a 7-chloro group, an oxetan-3-yl and
    /// an azetidin-3-yl, and a cyclobutyl on the benzoxazepinone. The force field's torsion terms about these bonds are
    /// flat, but a rigid turn drives a ring carbon through the carbonyl's oxygen or the fused ring's peri hydrogen (the
    /// whole field 239 to 983 kcal/mol), so these are held against relaxed scans made as the fitted one above. Before
    /// this form they fell to the general term of a bond beside a planar nitrogen and read r −0.19 to −0.05 beside
    /// them.
    /// </summary>
    public static HeldOutScanTable CyclobutylSevenRingLactamNitrogenScans =>
        new()
        {
            {
                "7-fluoro-1-cyclobutyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "four-ring seven-ring lactam N–CH",
                [26, 13, 12, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [240.21, 32.83, 3.95, 0.00, 12.13, 16.17, 4.72, 17.18, 15.72, 110.24, 97.35, 26.08],
                [7.95, 5.32, 0.93, 0.00, 2.82, 3.98, 2.39, 3.98, 2.82, 0.00, 0.93, 5.32]
            },
            {
                "7-chloro-1-cyclobutyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "four-ring seven-ring lactam N–CH",
                [26, 13, 12, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [239.18, 32.74, 3.93, 0.00, 12.14, 16.21, 4.73, 17.22, 15.72, 109.88, 97.00, 26.02],
                [7.94, 5.31, 0.92, 0.00, 2.82, 3.99, 2.40, 3.99, 2.82, 0.00, 0.92, 5.31]
            },
            {
                "1-(oxetan-3-yl)-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "four-ring seven-ring lactam N–CH",
                [26, 12, 11, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [285.73, 21.70, 89.91, 135.19, 15.28, 18.98, 5.52, 16.21, 13.81, 0.00, 4.88, 41.96],
                [7.79, 5.06, 1.37, 0.00, 2.97, 4.80, 3.55, 4.80, 2.97, 0.00, 1.37, 5.06]
            },
            {
                "5-cyclobutyl-2,3-dihydro-1,5-benzoxazepin-4(5H)-one",
                "four-ring seven-ring lactam N–CH",
                [24, 12, 11, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [192.28, 983.14, 327.49, 366.72, 130.02, 18.72, 55.85, 19.45, 21.52, 0.00, 6.92, 229.90],
                [9.83, 7.37, 1.70, 0.00, 3.14, 4.40, 3.95, 4.40, 3.14, 0.00, 1.70, 7.37]
            },
            {
                "1-(azetidin-3-yl)-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "four-ring seven-ring lactam N–CH",
                [26, 12, 11, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [332.12, 30.22, 129.18, 92.87, 13.89, 17.56, 5.36, 14.42, 10.27, 0.00, 6.29, 41.95],
                [10.26, 7.14, 1.62, 0.00, 2.56, 4.08, 2.76, 4.08, 2.56, 0.00, 1.62, 7.14]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons closing a four-membered ring with it through a carbon, an oxygen, a nitrogen or a sulfur, against a
    /// nitrogen with three neighbours and no double bond whose other two are a carbon with a double bond to an oxygen
    /// that has no other neighbour and a ring fusion's carbon joined by five bonds away from the nitrogen and no fewer:
    /// for the hydrogen's dihedral θ to the carbonyl carbon, the hydrogen taken opposite the mean of the two ring
    /// carbons, 0.65 cos θ + 1.7 cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth of a degree at a
    /// time. Null for any other bond.
    /// </summary>
    internal static double? CyclobutylSevenRingLactamNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            static path => path == 5,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            static angle => ThreefoldLedForm(angle, 0.65, 1.7),
            static (graph, atom) => graph.Carbonyl(atom),
            3600
        );
}
