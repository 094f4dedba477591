namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the small ring's weights on an indoline's nitrogen were read off, against relaxed scans made
    /// as the four-ring lactams' are, the dihedral running from the small ring's hydrogen to the ring's CH2 on the
    /// nitrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> SmallRingIndolineNitrogenFittedScans =>
        new()
        {
            {
                "1-(oxetan-3-yl)indoline",
                [17, 3, 4, 5],
                [3.57, 2.73, 0.20, 0.00, 1.94, 1.00, 0.67, 1.00, 1.94, 0.00, 0.20, 2.73]
            },
            {
                "1-cyclopropylindoline",
                [16, 2, 3, 4],
                [8.07, 3.34, 0.00, 0.38, 2.73, 2.35, 3.28, 2.35, 2.73, 0.38, 0.00, 3.34]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl, an oxetan-3-yl or a thietan-3-yl to the nitrogen of an indoline, beside a
    /// 5-fluoro or a 5-chloro group or not. The force field's torsion terms about these bonds span 0.9 to 1.5 kcal/mol,
    /// but a rigid turn drives a ring carbon through the fused ring's peri hydrogen or the ring's CH2 (the whole field
    /// 73 to 84 kcal/mol), so these are held against relaxed scans made as the fitted ones above. Before this form the
    /// cyclopropyl fell to the general term of a bond beside a planar nitrogen and the four-rings to the
    /// tetrahydroquinoline's cyclobutyl form, and they read r 0.55 to 0.84 beside them. A cyclobutyl and an
    /// azetidin-3-yl there, which that form read 0.86 to 0.88, read 0.92 to 0.94 with this one; 1-cyclobutylindoline's
    /// row stands with the cyclobutyl's.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SmallRingIndolineNitrogenScans =>
        new()
        {
            {
                "5-fluoro-1-cyclopropylindoline",
                "small-ring indoline N–CH",
                [17, 2, 3, 4],
                [0.89, 0.53, 0.00, 0.36, 0.89, 0.53, 0.00, 0.36, 0.89, 0.53, 0.00, 0.36],
                [72.48, 14.60, 0.00, 0.47, 3.82, 6.83, 5.18, 4.42, 7.72, 22.87, 73.48, 17.98],
                [7.98, 3.34, 0.00, 0.37, 2.72, 2.32, 3.30, 2.32, 2.72, 0.37, 0.00, 3.34]
            },
            {
                "5-chloro-1-cyclopropylindoline",
                "small-ring indoline N–CH",
                [17, 2, 3, 4],
                [0.89, 0.53, 0.00, 0.36, 0.89, 0.53, 0.00, 0.36, 0.89, 0.53, 0.00, 0.36],
                [72.21, 14.59, 0.00, 0.47, 3.82, 6.83, 5.17, 4.41, 7.70, 22.80, 73.32, 17.93],
                [7.96, 3.34, 0.00, 0.37, 2.72, 2.32, 3.30, 2.32, 2.72, 0.37, 0.00, 3.34]
            },
            {
                "5-fluoro-1-(oxetan-3-yl)indoline",
                "small-ring indoline N–CH",
                [18, 3, 4, 5],
                [1.35, 0.44, 0.00, 0.91, 1.35, 0.44, 0.00, 0.91, 1.35, 0.44, 0.00, 0.91],
                [78.26, 8.95, 83.44, 40.06, 12.22, 3.65, 3.33, 6.57, 4.00, 0.00, 0.86, 39.82],
                [3.41, 2.61, 0.25, 0.00, 1.89, 0.99, 0.62, 0.99, 1.89, 0.00, 0.25, 2.61]
            },
            {
                "1-(thietan-3-yl)indoline",
                "small-ring indoline N–CH",
                [17, 3, 4, 5],
                [1.47, 0.49, 0.00, 0.98, 1.47, 0.49, 0.00, 0.98, 1.47, 0.49, 0.00, 0.98],
                [80.47, 8.91, 76.54, 34.26, 13.09, 3.73, 3.28, 6.06, 4.11, 0.00, 1.86, 28.01],
                [3.45, 2.68, 0.56, 0.00, 1.85, 1.03, 1.42, 1.03, 1.85, 0.00, 0.56, 2.68]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons bonded to each other, or closing a four-membered ring with it through a carbon, an oxygen, a nitrogen or
    /// a sulfur, against a nitrogen with three neighbours and no double bond whose other two are a carbon with single
    /// bonds only and a ring fusion's carbon joined by three bonds away from the nitrogen: for the hydrogen's dihedral θ
    /// to the first, the hydrogen taken opposite the mean of the two ring carbons, 0.4 cos θ + cos 2θ + cos 3θ, read
    /// from its least to its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? SmallRingIndolineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Three,
            static path => path == 3,
            static (_, _, _, _) => true,
            static angle => ThreefoldLedForm(angle, 0.4, 1),
            steps: 3600
        )
        ?? StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Four,
            static path => path == 3,
            FourRingClosedByCarbonNitrogenOxygenOrSulfur,
            static angle => ThreefoldLedForm(angle, 0.4, 1),
            steps: 3600
        );
}
