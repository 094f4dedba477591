namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on an indoline's nitrogen were read off, the dihedral running from
    /// the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans made with RDKit's MMFF94
    /// (2022.09, Debian's python3-rdkit): from the record and thirty embedded conformers, each minimised, every 30°
    /// point minimised with the dihedral held by a torsion constraint, both set straight from each start and swept
    /// from point to point both ways, the lowest kept, each molecule its own mirror image. Made so, 1-cyclopentylindoline's
    /// scan in steps of 15° agrees with its scan here within 0.02 kcal/mol at the points they share.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylIndolineNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentylindoline",
                [6, 5, 3, 20],
                [3.36, 2.08, 2.19, 0.42, 1.81, 1.19, 0.00, 1.19, 1.81, 0.42, 2.19, 2.08]
            },
            {
                "5-methyl-1-cyclopentylindoline",
                [11, 5, 6, 20],
                [3.37, 2.08, 2.18, 0.43, 1.83, 1.19, 0.00, 1.19, 1.83, 0.43, 2.18, 2.08]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl or an oxolan-3-yl to the nitrogen of an indoline, beside a 5-fluoro,
    /// 6-fluoro, 5-chloro, 5-methoxy or 5-cyano group or a 3,3-dimethyl ring. The force field's torsion terms about
    /// these bonds span 1.2 to 1.3 kcal/mol, but a rigid turn drives the cyclopentyl's carbons through the fused ring's
    /// peri hydrogen or the ring's CH2 (the whole field 205 to 262 kcal/mol), so these are held against relaxed scans
    /// made as the fitted ones above; the columns before them are the rigid turn's torsion terms and whole field,
    /// made with the same MMFF94. 1-(Oxolan-3-yl)indoline is chiral, so its scan takes no mirror. Before this form they
    /// fell to the isopropyl's narrow well on a fused aryl amine's nitrogen and read r 0.34 to 0.44 beside them.
    /// 1-Cyclopentyl-7-azaindoline, whose ring nitrogen beside the fusion takes the peri hydrogen's place, rests
    /// lowest with the hydrogen perpendicular to the ring as well as towards the fusion, but not near 60° from the
    /// CH2, and reads r 0.69 with this form (−0.31 before it), so it is not among them: it takes a form of its own.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopentylIndolineNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclopentylindoline",
                "cyclopentyl indoline N–CH",
                [6, 7, 8, 21],
                [1.30, 0.99, 0.00, 0.31, 1.30, 0.99, 0.00, 0.31, 1.30, 0.99, 0.00, 0.31],
                [67.46, 202.85, 98.01, 2.54, 4.85, 7.70, 0.00, 2.59, 23.47, 224.89, 81.21, 29.62],
                [3.23, 2.00, 2.18, 0.44, 1.77, 1.15, 0.00, 1.15, 1.77, 0.44, 2.18, 2.00]
            },
            {
                "5-fluoro-1-cyclopentylindoline",
                "cyclopentyl indoline N–CH",
                [11, 5, 6, 17],
                [1.29, 0.99, 0.00, 0.31, 1.29, 0.99, 0.00, 0.31, 1.29, 0.99, 0.00, 0.31],
                [68.69, 206.38, 105.35, 2.62, 4.84, 7.77, 0.00, 2.53, 23.36, 228.87, 87.52, 29.10],
                [3.21, 2.01, 2.26, 0.46, 1.74, 1.11, 0.00, 1.11, 1.74, 0.46, 2.26, 2.01]
            },
            {
                "5-chloro-1-cyclopentylindoline",
                "cyclopentyl indoline N–CH",
                [11, 5, 6, 17],
                [1.29, 0.31, 0.00, 0.99, 1.29, 0.31, 0.00, 0.99, 1.29, 0.31, 0.00, 0.99],
                [68.25, 28.87, 87.61, 227.88, 23.29, 2.51, 0.00, 7.77, 4.84, 2.62, 105.18, 205.22],
                [3.19, 1.99, 2.26, 0.46, 1.74, 1.11, 0.00, 1.11, 1.74, 0.46, 2.26, 1.99]
            },
            {
                "5-methoxy-1-cyclopentylindoline",
                "cyclopentyl indoline N–CH",
                [12, 6, 7, 21],
                [1.31, 0.99, 0.00, 0.32, 1.31, 0.99, 0.00, 0.32, 1.31, 0.99, 0.00, 0.32],
                [67.87, 214.81, 100.56, 2.53, 4.87, 7.76, 0.00, 2.64, 23.92, 234.81, 83.13, 30.16],
                [3.31, 2.05, 2.20, 0.43, 1.79, 1.18, 0.00, 1.18, 1.79, 0.43, 2.20, 2.05]
            },
            {
                "1-cyclopentylindoline-5-carbonitrile",
                "cyclopentyl indoline N–CH",
                [12, 6, 7, 18],
                [1.28, 0.99, 0.00, 0.30, 1.28, 0.99, 0.00, 0.30, 1.28, 0.99, 0.00, 0.30],
                [68.07, 199.86, 106.75, 2.66, 4.82, 7.75, 0.00, 2.45, 22.93, 224.14, 89.09, 28.22],
                [3.13, 1.96, 2.29, 0.47, 1.71, 1.08, 0.00, 1.08, 1.71, 0.47, 2.29, 1.96]
            },
            {
                "1-cyclopentyl-3,3-dimethylindoline",
                "cyclopentyl indoline N–CH",
                [3, 4, 5, 24],
                [1.30, 0.99, 0.00, 0.31, 1.30, 0.99, 0.00, 0.31, 1.30, 0.99, 0.00, 0.31],
                [73.60, 227.71, 111.20, 2.71, 4.97, 8.13, 0.00, 2.62, 24.54, 261.52, 89.19, 32.08],
                [3.36, 2.08, 2.34, 0.39, 1.70, 1.15, 0.00, 1.15, 1.70, 0.39, 2.34, 2.08]
            },
            {
                "1-oxolan-3-ylindoline",
                "cyclopentyl indoline N–CH",
                [6, 5, 3, 18],
                [1.16, 0.19, 0.00, 0.96, 1.16, 0.19, 0.00, 0.96, 1.16, 0.19, 0.00, 0.96],
                [32.69, 107.63, 75.35, 204.96, 32.62, 1.56, 0.00, 4.35, 4.81, 4.82, 114.72, 91.20],
                [4.87, 3.83, 3.79, 0.78, 1.12, 0.96, 0.00, 1.89, 2.94, 1.44, 2.77, 3.65]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and a ring fusion's carbon joined by three bonds
    /// away from the nitrogen: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the
    /// two ring carbons, 2 cos θ + 0.67 cos 2θ + cos 3θ − 1.13 cos 4θ + 0.8 cos 5θ, read from its least to its most
    /// over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylIndolineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 3,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle =>
                2 * Math.Cos(angle)
                + 0.67 * Math.Cos(2 * angle)
                + Math.Cos(3 * angle)
                - 1.13 * Math.Cos(4 * angle)
                + 0.8 * Math.Cos(5 * angle),
            steps: 3600
        );
}
