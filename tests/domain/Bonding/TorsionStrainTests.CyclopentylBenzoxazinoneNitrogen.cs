using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopentyl's weights on a 1,2-dihydro-3,1-benzoxazin-4-one's nitrogen were read off, the
    /// dihedral running from the ring's CH2 on the nitrogen to the cyclopentyl's hydrogen, against relaxed scans made
    /// as the cyclopentyl indolines' are. On the shelf, the parent's scan in steps of 15° stands up to 0.8 kcal/mol above
    /// the mean of the 30° points either side, which no form of a few terms follows point for point, and this form
    /// reads it at r 0.89.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopentylBenzoxazinoneNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one",
                [3, 4, 5, 18],
                [4.36, 2.63, 1.84, 2.04, 2.28, 1.77, 0.00, 1.77, 2.28, 2.04, 1.84, 2.63]
            },
            {
                "6-chloro-1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one",
                [3, 4, 5, 19],
                [4.21, 2.54, 1.86, 2.08, 2.23, 1.71, 0.00, 1.71, 2.23, 2.08, 1.86, 2.54]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopentyl to the nitrogen of a 1,2-dihydro-3,1-benzoxazin-4-one, beside a 6-fluoro,
    /// 6-methyl or 7-fluoro group, and of a 3-methyl-2,3-dihydroquinazolin-4-one. The force field's torsion terms about
    /// these bonds span 0.9 kcal/mol, but a rigid turn drives the cyclopentyl's carbons into the atoms beside the
    /// nitrogen (the whole field 1,901 to 2,715 kcal/mol), so these are held against relaxed scans
    /// made as the fitted ones above; the columns before them are the rigid turn's torsion terms and whole field, made
    /// with the same MMFF94. Before this form they fell to the cyclopentyl's form on a quinolinone and read r 0.63 to
    /// 0.72 beside them. 1-Cyclopentyl-2,4-dihydro-3,1-benzoxazine, with no carbonyl on its ring oxygen, reads its scan
    /// at r 0.89 with that form, and 1-isopropyl- and 1-cyclobutyl-1,2-dihydro-3,1-benzoxazin-4-one at r 0.945 and
    /// 0.853 with their own, so they are not among them.
    /// </summary>
    public static HeldOutScanTable CyclopentylBenzoxazinoneNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one",
                "cyclopentyl 3,1-benzoxazinone N–CH",
                [3, 4, 5, 19],
                [0.86, 0.00, 0.04, 0.90, 0.86, 0.00, 0.04, 0.90, 0.86, 0.00, 0.04, 0.90],
                [59.98, 39.78, 190.43, 902.03, 43.03, 6.65, 0.00, 6.48, 12.89, 6.15, 103.53, 2008.68],
                [4.23, 2.56, 1.87, 2.08, 2.23, 1.72, 0.00, 1.72, 2.23, 2.08, 1.87, 2.56]
            },
            {
                "6-methyl-1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one",
                "cyclopentyl 3,1-benzoxazinone N–CH",
                [3, 4, 5, 19],
                [0.88, 0.00, 0.02, 0.90, 0.88, 0.00, 0.02, 0.90, 0.88, 0.00, 0.02, 0.90],
                [61.44, 41.07, 186.45, 941.05, 43.60, 6.76, 0.00, 6.49, 12.67, 6.04, 103.04, 2099.43],
                [4.34, 2.61, 1.73, 2.05, 2.26, 1.76, 0.00, 1.76, 2.26, 2.05, 1.73, 2.61]
            },
            {
                "7-fluoro-1-cyclopentyl-1,2-dihydro-3,1-benzoxazin-4-one",
                "cyclopentyl 3,1-benzoxazinone N–CH",
                [3, 4, 5, 19],
                [0.87, 0.00, 0.03, 0.90, 0.87, 0.00, 0.03, 0.90, 0.87, 0.00, 0.03, 0.90],
                [60.49, 40.57, 184.57, 876.49, 42.63, 6.62, 0.00, 6.39, 12.68, 6.13, 102.52, 1901.23],
                [4.22, 2.55, 2.08, 2.07, 2.23, 1.73, 0.00, 1.73, 2.23, 2.07, 2.08, 2.55]
            },
            {
                "1-cyclopentyl-3-methyl-2,3-dihydroquinazolin-4-one",
                "cyclopentyl 3,1-benzoxazinone N–CH",
                [4, 5, 6, 22],
                [0.82, 0.91, 0.09, 0.00, 0.82, 0.91, 0.09, 0.00, 0.82, 0.91, 0.09, 0.00],
                [59.17, 2715.20, 97.82, 6.38, 14.92, 7.02, 0.00, 7.49, 47.11, 928.57, 209.55, 38.13],
                [4.23, 2.88, 1.86, 2.36, 2.47, 1.89, 0.00, 1.89, 2.47, 2.36, 1.86, 2.88]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons joined by three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no
    /// double bond whose other two are a carbon with single bonds only and two heavy neighbours, bonded to an oxygen or
    /// a nitrogen beside a carbonyl's carbon, and a ring fusion's carbon joined by four bonds away from the nitrogen
    /// and no fewer: for the hydrogen's dihedral θ to the first, the hydrogen taken opposite the mean of the two ring
    /// carbons, 1.05 cos θ + 0.08 cos 2θ + cos 3θ, read from its least to its most over a turn, a tenth of a degree at
    /// a time. Null for any other bond.
    /// </summary>
    internal static double? CyclopentylBenzoxazinoneNitrogenStraight(StraightBond read) =>
        StraightFusedRingNitrogen(
            read,
            StraightSubstituentRing.Open,
            static path => path == 4,
            static (graph, c, left, right) => RingPath(graph.Bonds, left, right, c) == 3,
            static angle => ThreefoldLedForm(angle, 1.05, 0.08),
            static (graph, atom) =>
                graph.Alkyl(atom)
                && graph.Around(atom).Count(next => graph.Elements[next] != AtomicNumber.Hydrogen) == 2
                && graph
                    .Around(atom)
                    .Any(beyond =>
                        graph.Elements[beyond] is var element
                        && (element == AtomicNumber.Oxygen || element == AtomicNumber.Nitrogen)
                        && graph.Around(beyond).Any(acyl => acyl != atom && graph.Carbonyl(acyl))
                    ),
            steps: 3600
        );
}
