namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bond that the seven-ring lactam nitrogen's form was shaped on, against a relaxed scan made as the
    /// four-ring lactams' are, the dihedral running from the carbon's hydrogen to the carbonyl carbon: the twofold and
    /// threefold weights were read off it.
    /// </summary>
    public static TheoryData<string, int[], double[]> SevenRingLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                [18, 1, 3, 4],
                [4.14, 2.00, 5.83, 8.83, 6.90, 3.20, 0.00, 3.20, 6.90, 8.83, 5.83, 2.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of a 1,3,4,5-tetrahydro-1-benzazepin-2-one or a
    /// 2,3-dihydro-1,5-benzoxazepin-4-one. The force field's torsion terms about these bonds span 1.6 to 1.8 kcal/mol,
    /// but a rigid turn drives a substituent through the carbonyl's oxygen or the fused ring's peri hydrogen (the whole
    /// field 101 to 15,994 kcal/mol), so these are held against relaxed scans made as the fitted one above. Before
    /// this form they fell to the lactam nitrogen's general term and read r 0.64 to 0.67 beside them. The N-cyclohexyl
    /// benzazepinone, which the form takes too, read 0.93 before and reads 0.94; a cyclobutyl on the same nitrogen,
    /// whose ring carbons rest otherwise, is not the form's.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SevenRingLactamNitrogenScans =>
        new()
        {
            {
                "7-chloro-1-isopropyl-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "seven-ring lactam N–CH",
                [19, 1, 3, 4],
                [0.34, 0.05, 0.05, 0.98, 1.61, 1.03, 0.50, 1.09, 1.63, 0.93, 0.00, 0.04],
                [26.95, 42.27, 100.96, 30.72, 14.99, 7.55, 0.00, 10.35, 101.77, 66.26, 43.01, 6.82],
                [4.12, 1.98, 5.81, 8.85, 6.92, 3.20, 0.00, 3.20, 6.92, 8.85, 5.81, 1.98]
            },
            {
                "1-(pentan-3-yl)-1,3,4,5-tetrahydro-2H-1-benzazepin-2-one",
                "seven-ring lactam N–CH",
                [22, 2, 5, 6],
                [0.42, 0.25, 0.12, 0.93, 1.69, 1.25, 0.60, 1.05, 1.70, 1.14, 0.09, 0.00],
                [40.58, 215.64, 15994.02, 323.75, 35.62, 9.08, 0.00, 16.50, 488.97, 958.87, 81.25, 8.40],
                [4.37, 2.92, 8.05, 11.79, 8.45, 3.69, 0.00, 3.69, 8.45, 11.79, 8.05, 2.92]
            },
            {
                "5-isopropyl-2,3-dihydro-1,5-benzoxazepin-4(5H)-one",
                "seven-ring lactam N–CH",
                [18, 1, 3, 4],
                [0.50, 0.45, 0.27, 0.98, 1.77, 1.40, 0.70, 1.09, 1.80, 1.29, 0.16, 0.00],
                [65.06, 88.47, 471.12, 41.67, 19.32, 11.95, 0.00, 10.19, 322.28, 130.97, 112.99, 9.88],
                [4.53, 2.33, 6.58, 8.15, 7.21, 2.40, 0.00, 2.40, 7.21, 8.15, 6.58, 2.33]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, neither bonded to the other nor sharing another neighbour, against a nitrogen with three neighbours and
    /// no double bond whose other two are a carbon with a double bond to an oxygen that has no other neighbour and a
    /// carbon with three heavy neighbours, an aromatic or a double bond and no such oxygen, joined by five bonds away
    /// from the nitrogen and no fewer: for the hydrogen's dihedral θ to the carbonyl carbon, the hydrogen taken opposite
    /// the mean of the two substituents, −cos 2θ + 0.3 cos 3θ, read from its least to its most over a turn, a tenth of
    /// a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? SevenRingLactamNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 5,
            static (_, _, _, _) => true,
            static angle => -Math.Cos(2 * angle) + 0.3 * Math.Cos(3 * angle),
            static (graph, atom) => graph.Carbonyl(atom),
            3600
        );
}
