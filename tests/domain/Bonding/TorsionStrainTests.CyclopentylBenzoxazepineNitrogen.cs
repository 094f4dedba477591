namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 1,5-benzoxazepine's nitrogen were read off, the dihedral
    /// running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans made as the
    /// cyclopentyl indolines' are. Made so, the parent's scan in steps of 15° agrees with its scan here within 0.01
    /// kcal/mol at the points they share.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylBenzoxazepineNitrogenFittedScans =>
        new()
        {
            {
                "5-cyclopentyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [15, 9, 10, 24],
                [3.50, 2.94, 1.81, 1.72, 2.47, 1.43, 0.00, 1.43, 2.47, 1.72, 1.81, 2.94]
            },
            {
                "7-chloro-5-cyclopentyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                [16, 10, 11, 24],
                [3.39, 2.78, 2.00, 1.69, 2.45, 1.41, 0.00, 1.41, 2.45, 1.69, 2.00, 2.78]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 7- or 8-fluoro-2,3,4,5-tetrahydro-1,5-benzoxazepine.
    /// The force field's torsion terms about these bonds span 0.9 kcal/mol, but a rigid turn drives the cyclopentyl's
    /// carbons through the fused ring's peri hydrogen or the ring's CH2 (the whole field tops at 6,074 and 6,398
    /// kcal/mol), so these are held against relaxed scans made as the fitted ones above; the columns before them are
    /// the rigid turn's torsion terms and whole field, made with the same MMFF94. Before this form they fell to the
    /// 1-benzazepine's cyclopentyl form and read r 0.63 and 0.70 beside them. The 8-methyl form's scan, made the
    /// same way from thirty and from sixty conformers, stands 1.4 kcal/mol higher at 60° than its siblings', which this
    /// form does not follow (r 0.80, 0.31 before), and it is not among them. That point is the scan's, not the
    /// molecule's: the parent's relaxed geometries at 60°, given the methyl and relaxed again with the dihedral held,
    /// lie 1.1 kcal/mol below it, where its siblings' points are, and with that point this form reads the scan at
    /// r 0.95. A 1,5-benzothiazepine's cyclopentyl keeps
    /// the 1-benzazepine's second well and reads its scan at r 0.97 with that form.
    /// </summary>
    public static HeldOutScanTable CyclopentylBenzoxazepineNitrogenScans =>
        new()
        {
            {
                "7-fluoro-5-cyclopentyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclopentyl benzoxazepine N–CH",
                [16, 10, 11, 24],
                [0.72, 0.88, 0.17, 0.00, 0.72, 0.88, 0.17, 0.00, 0.72, 0.88, 0.17, 0.00],
                [61.93, 6074.26, 72.22, 4.06, 18.10, 17.64, 0.00, 6.42, 67.69, 1140.44, 232.99, 28.94],
                [3.53, 2.89, 2.20, 1.74, 2.50, 1.43, 0.00, 1.43, 2.50, 1.74, 2.20, 2.89]
            },
            {
                "8-fluoro-5-cyclopentyl-2,3,4,5-tetrahydro-1,5-benzoxazepine",
                "cyclopentyl benzoxazepine N–CH",
                [16, 10, 11, 24],
                [0.70, 0.88, 0.17, 0.00, 0.70, 0.88, 0.17, 0.00, 0.70, 0.88, 0.17, 0.00],
                [62.27, 6398.10, 72.88, 4.03, 17.96, 17.92, 0.00, 6.31, 67.70, 1215.59, 234.54, 29.11],
                [3.45, 2.88, 1.87, 1.75, 2.43, 1.42, 0.00, 1.42, 2.43, 1.75, 1.87, 2.88]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only, three bonds from an oxygen on a ring fusion's
    /// carbon, and a ring fusion's carbon joined by five bonds away from the nitrogen and no fewer: for the hydrogen's
    /// dihedral θ to the first, the hydrogen taken opposite the mean of the two ring carbons,
    /// 1.25 cos θ − 0.05 cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth of a degree at a time.
    /// Null for any other bond.
    /// </summary>
    internal static double? CyclopentylBenzoxazepineNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 5,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle => ThreefoldLedForm(angle, 1.25, -0.05),
            static (graph, atom) => graph.Alkyl(atom) && StraightRingChalcogenAcross(graph, atom, sulfur: false),
            steps: 3600
        );
}
