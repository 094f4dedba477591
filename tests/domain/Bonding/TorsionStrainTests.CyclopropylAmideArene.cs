using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// two carbons with single bonds only, bonded to each other, and a carbonyl carbon whose other neighbour is a
    /// nitrogen with three heavy neighbours, against an aromatic carbon of a plain six-membered ring: from the carbonyl
    /// carbon to a ring carbon beside the bond, 1.60 cos 2θ + 1.21 cos 4θ, read from its least, −1.474, to its most,
    /// 2.81. Null for any other bond.
    /// </summary>
    internal static double? CyclopropylAmideAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !AlkylOnPlainSixRing(graph, carbon, end, onCarbon, across)
                || onCarbon.Where(graph.Carbonyl).ToList() is not [var carbonyl]
                || onCarbon.Where(graph.Alkyl).ToList() is not [var left, var right]
                || !graph.Around(left).Contains(right)
                || !graph
                    .Around(carbonyl)
                    .Any(atom =>
                        elements[atom] == AtomicNumber.Nitrogen
                        && graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 3
                        && graph.Around(atom).Count == 3
                    )
            )
                continue;
            var theta = AngleAcross(graph, carbonyl, carbon, end, across[0]);
            var form = 1.60 * Math.Cos(2 * theta) + 1.21 * Math.Cos(4 * theta);
            var least = -1.60 * 1.60 / (8 * 1.21) - 1.21;
            return (form - least) / (1.60 + 1.21 - least);
        }

        return null;
    }

    [Theory]
    [InlineData("milnacipran", new[] { 5, 7, 8, 9 })]
    [InlineData("morpholino(1-phenylcyclopropyl)methanone", new[] { 1, 8, 9, 10 })]
    public void A_cyclopropyl_tertiary_amide_aryl_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the form was shaped on: the aryl–C bonds of N,N-dimethyl- and
    /// N,N-diethyl-1-phenylcyclopropane-1-carboxamide, the dihedral running from the carbonyl carbon to a ring carbon
    /// beside the bond, beside relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a
    /// torsion constraint, from the record, twenty-four embedded conformers and the carbonyl's three staggered starts,
    /// swept both ways and again from each point's best until nothing changed, the lowest kept, in kcal/mol above the
    /// lowest point; each molecule is its own mirror image and the ring's two sides are alike, so the lower of a point,
    /// its mirror and the points half a turn on is kept. The torsion terms are flat (0.00 kcal/mol), and a rigid turn
    /// drives an N-alkyl group into the ring's ortho hydrogens (24 and 98 kcal/mol). Before the form they read a
    /// twofold term lowest square to the carbonyl, at r 0.82 and 0.72.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylAmideAreneFittedScans =>
        new()
        {
            {
                "N,N-dimethyl-1-phenylcyclopropane-1-carboxamide",
                [3, 5, 6, 7],
                [4.22, 2.30, 0.00, 1.40, 0.00, 2.30, 4.22, 2.30, 0.00, 1.40, 0.00, 2.30]
            },
            {
                "N,N-diethyl-1-phenylcyclopropane-1-carboxamide",
                [5, 7, 8, 9],
                [4.23, 2.29, 0.00, 2.02, 0.00, 2.29, 4.23, 2.29, 0.00, 2.02, 0.00, 2.29]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of 1-arylcyclopropane-1-carboxamides of secondary amines, N,N-diethyl with a
    /// 4-chlorophenyl or a 4-methylphenyl, N,N-dimethyl with a 4-fluorophenyl, the pyrrolidine's and the morpholine's
    /// with a phenyl, and milnacipran's, against relaxed scans made as the fitted ones above (milnacipran's, whose
    /// ring carbons are stereocentres kept as the record has them, not mirrored: the lower at each point of two such
    /// scans from records embedded apart and of the point half a turn on; its amine stands 5.0 to 5.8 Å from the
    /// carbonyl's oxygen, no hydrogen bond). The torsion terms are flat, and a rigid turn drives an N-alkyl group into
    /// the ring (22 to 314 kcal/mol), while the relaxed scans rise 4.2 to 7.9 kcal/mol with the carbonyl in the ring's
    /// plane, rest a twelfth of a turn either side of square and 1.3 to 2.0 above those square. Before the form they
    /// read a twofold term lowest square to the carbonyl, at r 0.73 to 0.84. An ester's, a ketone's and a primary
    /// amide's, which rest square, read their scans at r 0.99 to 1.00 with that term and are not among them. Nothing
    /// was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopropylAmideAreneScans =>
        new()
        {
            {
                "1-(4-chlorophenyl)-N,N-diethylcyclopropane-1-carboxamide",
                "cyclopropyl tertiary amide aryl–C",
                [5, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.38, 3.06, 0.00, 5.70, 90.32, 72.59, 7.45, 3.89, 0.36, 6.76, 98.13, 76.58],
                [4.82, 2.30, 0.00, 1.97, 0.00, 2.30, 4.82, 2.30, 0.00, 1.97, 0.00, 2.30]
            },
            {
                "N,N-diethyl-1-(4-methylphenyl)cyclopropane-1-carboxamide",
                "cyclopropyl tertiary amide aryl–C",
                [5, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.78, 3.86, 0.37, 7.21, 100.99, 85.64, 7.66, 3.00, 0.00, 5.92, 90.47, 84.38],
                [4.81, 2.26, 0.00, 2.03, 0.00, 2.26, 4.81, 2.26, 0.00, 2.03, 0.00, 2.26]
            },
            {
                "N,N-dimethyl-1-(4-fluorophenyl)cyclopropane-1-carboxamide",
                "cyclopropyl tertiary amide aryl–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.37, 3.23, 0.00, 2.87, 18.49, 14.43, 5.59, 4.05, 0.37, 3.71, 21.65, 14.02],
                [4.21, 2.33, 0.00, 1.32, 0.00, 2.33, 4.21, 2.33, 0.00, 1.32, 0.00, 2.33]
            },
            {
                "(1-phenylcyclopropyl)(pyrrolidin-1-yl)methanone",
                "cyclopropyl tertiary amide aryl–C",
                [1, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.50, 16.86, 45.68, 4.04, 0.36, 4.16, 5.68, 16.61, 35.89, 3.41, 0.00, 3.31],
                [4.42, 2.36, 0.00, 1.33, 0.00, 2.36, 4.42, 2.36, 0.00, 1.33, 0.00, 2.36]
            },
            {
                "morpholino(1-phenylcyclopropyl)methanone",
                "cyclopropyl tertiary amide aryl–C",
                [1, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.25, 15.87, 24.93, 4.25, 0.39, 3.96, 5.47, 15.82, 20.76, 3.24, 0.00, 3.11],
                [4.21, 2.24, 0.00, 1.43, 0.00, 2.24, 4.21, 2.24, 0.00, 1.43, 0.00, 2.24]
            },
            {
                "milnacipran",
                "cyclopropyl tertiary amide aryl–C",
                [5, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [26.74, 233.13, 118.95, 9.08, 0.41, 5.15, 32.39, 313.71, 119.73, 8.38, 0.00, 4.15],
                [7.86, 6.84, 1.59, 1.50, 0.00, 2.75, 7.86, 6.84, 1.59, 1.50, 0.00, 2.75]
            },
        };
}
