using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// two oxygens with two neighbours each and an aromatic carbon, one oxygen joined to that carbon by three bonds
    /// leaving the carbon out and the other by no path, against an aromatic carbon of a plain six-membered ring: from
    /// the aromatic carbon beyond the bond to a ring carbon beside it, 0.46 cos 2θ − 0.15 cos 4θ, read from its least,
    /// −0.61, to its most, 0.326. Null for any other bond.
    /// </summary>
    internal static double? PhthalideOxyAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !AlkylOnPlainSixRing(graph, carbon, end, onCarbon, across)
                || onCarbon
                    .Where(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2)
                    .ToList()
                    is not [var one, var other]
                || onCarbon.Where(graph.ArylCarbon).ToList() is not [var fused]
            )
                continue;
            var (inside, outside) = BondsApart(graph, one, fused, carbon) == 3 ? (one, other) : (other, one);
            if (BondsApart(graph, inside, fused, carbon) != 3 || BondsApart(graph, outside, fused, carbon) >= 0)
                continue;
            var theta = AngleAcross(graph, fused, carbon, end, across[0]);
            var form = 0.46 * Math.Cos(2 * theta) - 0.15 * Math.Cos(4 * theta);
            return (form + 0.61) / (0.61 + 0.46 * 0.46 / 1.2 + 0.15);
        }

        return null;
    }

    [Theory]
    [InlineData("3-(4-chlorophenyl)-3-hydroxy-2-benzofuran-1-one", new[] { 2, 3, 5, 6 })]
    [InlineData("3-ethoxy-3-phenyl-2-benzofuran-1-one", new[] { 2, 3, 7, 8 })]
    public void A_phthalide_aryl_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the form was shaped on: 3-hydroxy-3-phenyl-2-benzofuran-1-one's aryl–C, against the whole field
    /// of its rigid turn, whose torsion terms are flat (0.04 kcal/mol), which meets nothing (8.2 kcal/mol at its top)
    /// and which its relaxed scan follows (r 0.93), and 3-methoxy-3-phenyl-2-benzofuran-1-one's, against its relaxed
    /// scan, since a rigid turn drives the methyl into the aryl ring (44 kcal/mol) where the scan rises to 3.9: each
    /// 30° point minimised with the dihedral held by a torsion constraint, from the record and twenty-four embedded
    /// conformers, the record's hand kept at the stereocentre, swept both ways and again from each point's best until
    /// nothing changed, the lower of each point and the one half a turn on kept, as the ring's two sides are alike.
    /// The dihedral runs from the ring oxygen to a ring carbon beside the bond. Before the form the bond read as a
    /// rotor that no turn changes.
    /// </summary>
    public static TheoryData<string, int[], double[]> PhthalideOxyAreneFittedScans =>
        new()
        {
            {
                "3-hydroxy-3-phenyl-2-benzofuran-1-one",
                [2, 3, 5, 6],
                [1.56, 0.00, 4.82, 7.92, 5.92, 6.64, 1.33, 0.13, 4.19, 6.97, 6.67, 8.23]
            },
            {
                "3-methoxy-3-phenyl-2-benzofuran-1-one",
                [2, 3, 6, 7],
                [0.85, 3.46, 3.86, 3.29, 2.03, 0.00, 0.85, 3.46, 3.86, 3.29, 2.03, 0.00]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of 3-hydroxy-2-benzofuran-1-ones with a 4-chlorophenyl, a 4-methoxyphenyl or a
    /// 4-fluorophenyl on C3, or a phenyl and a chlorine on C6, against the whole field of the rigid turn: the torsion
    /// terms are flat (0.04 kcal/mol), the turn meets nothing (8.2 to 8.4 kcal/mol at its top), and the relaxed scans,
    /// made as the fitted ones, follow the field (r 0.89 to 0.94). Before the form each read as a rotor that no turn
    /// changes: the reading stood still. A thiophen-2-yl's, whose ring's two sides differ, and 3-methyl-3-phenyl's,
    /// without the oxygen, are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PhthalideOxyAreneScans =>
        new()
        {
            {
                "3-(4-chlorophenyl)-3-hydroxy-2-benzofuran-1-one",
                "phthalide aryl–C",
                [2, 3, 5, 6],
                [0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00],
                [1.68, 8.37, 6.77, 6.75, 3.85, 0.14, 1.44, 6.80, 6.06, 7.63, 4.40, 0.00]
            },
            {
                "3-hydroxy-3-(4-methoxyphenyl)-2-benzofuran-1-one",
                "phthalide aryl–C",
                [2, 3, 5, 6],
                [0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04],
                [0.99, 6.42, 5.97, 7.65, 4.94, 0.18, 1.47, 8.24, 6.84, 6.65, 4.04, 0.00]
            },
            {
                "3-(4-fluorophenyl)-3-hydroxy-2-benzofuran-1-one",
                "phthalide aryl–C",
                [2, 3, 5, 6],
                [0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00],
                [1.68, 8.39, 6.77, 6.77, 3.87, 0.14, 1.43, 6.81, 6.05, 7.65, 4.43, 0.00]
            },
            {
                "6-chloro-3-hydroxy-3-phenyl-2-benzofuran-1-one",
                "phthalide aryl–C",
                [2, 3, 5, 6],
                [0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00],
                [1.60, 8.45, 6.89, 7.00, 4.18, 0.13, 1.37, 6.86, 6.13, 7.87, 4.78, 0.00]
            },
        };

    /// <summary>
    /// The held-out aryl–C bond of 3-ethoxy-3-phenyl-2-benzofuran-1-one, against a relaxed scan made as the fitted
    /// ones: a rigid turn drives the ethyl into the aryl ring (43 kcal/mol at its top), while the scan rises to 3.9.
    /// Before the form it read as a rotor that no turn changes.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PhthalideOxyAreneRelaxedScans =>
        new()
        {
            {
                "3-ethoxy-3-phenyl-2-benzofuran-1-one",
                "phthalide aryl–C",
                [2, 3, 7, 8],
                [0.03, 0.00, 0.02, 0.04, 0.03, 0.00, 0.02, 0.04, 0.03, 0.00, 0.02, 0.04],
                [1.45, 9.48, 18.70, 42.73, 6.76, 0.00, 1.61, 10.92, 17.85, 36.92, 6.37, 0.14],
                [1.02, 3.56, 3.89, 3.30, 2.04, 0.00, 1.02, 3.56, 3.89, 3.30, 2.04, 0.00]
            },
        };
}
