using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The CH–N bonds that the branched carbon's term on a fused azole was shaped on, against relaxed scans: the
    /// dihedral held, the rest minimised in the MMFF94 force field, from the record and sixteen embedded starts, each
    /// swept both ways, then swept again from every point's lowest minimum until nothing changes, and from the record
    /// and five more swept once (which alone stood up to 9.2 kcal/mol too high where the cyclopentyl's hydrogen stands
    /// perpendicular to the ring), the lowest energy per angle, the mirror taken since each molecule is its own; the dihedral
    /// runs from the fused ring carbon to the branched carbon's hydrogen. Before the term they read r 0.85 and 0.88,
    /// the azole's term as low with the hydrogen towards the fused carbon as towards the 2-substituent.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedFusedAzoleNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-2-methylindole",
                [12, 3, 1, 16],
                [1.54, 1.63, 6.71, 12.73, 7.12, 2.20, 0.00, 2.20, 7.12, 12.73, 6.71, 1.63]
            },
            {
                "1-isopropyl-2-vinylindole",
                [13, 3, 1, 17],
                [0.80, 1.28, 7.24, 12.14, 6.52, 1.31, 0.00, 1.31, 6.52, 12.14, 7.24, 1.28]
            },
        };

    /// <summary>
    /// The held-out CH–N bonds from an isopropyl or a cyclopentyl to the nitrogen of an indole, a benzimidazole or a
    /// pyrrolo[2,3-d]pyrimidine whose carbon beside the nitrogen carries an aryl ring or a carboxamide, ribociclib's
    /// among them, against relaxed scans made as the fitted ones above, the dihedral from the fused ring carbon to the
    /// branched carbon's hydrogen. The torsion terms about these bonds are flat (0.17 to 0.20 kcal/mol), and a rigid
    /// turn drives a branch into the substituent or the peri hydrogen (the whole field 60 to 192 kcal/mol), while the
    /// relaxed scans rise to 5.0 to 12.3 kcal/mol with the hydrogen near perpendicular to the ring and rest with it
    /// towards the substituent, 1.5 to 2.0 kcal/mol higher with it towards the fused carbon. Before the term they read r 0.72
    /// to 0.84. Ribociclib's other bonds are not held here. The siblings 1-cyclopentyl-2-methylindole and
    /// -benzimidazole, 7-cyclopentyl-6-methyl-7H-pyrrolo[2,3-d]pyrimidine, 9-isopropyl-8-methylpurine,
    /// 1-isopropyl-2-phenylbenzimidazole, N,N-dimethyl-1-isopropylindole-2-carboxamide and fluvastatin's
    /// 3-(4-fluorophenyl)-2-propenylindole read their relaxed scans at r 0.85 to 0.94 before it and 0.95 to 0.99 with
    /// it, so they are not among these. The secondary amide
    /// 7-cyclopentyl-N-methyl-7H-pyrrolo[2,3-d]pyrimidine-6-carboxamide, whose scan tops a twelfth of a turn earlier,
    /// at 60° from the fused carbon, reads r 0.70 before the term and 0.849 with it, and is not held here.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedFusedAzoleNitrogenScans =>
        new()
        {
            {
                "ribociclib",
                "branched carbon on a fused azole N",
                [25, 26, 27, 53],
                [0.00, 0.05, 0.13, 0.16, 0.13, 0.06, 0.00, 0.03, 0.13, 0.18, 0.13, 0.04],
                [8.89, 124.80, 38.15, 13.92, 21.99, 5.37, 0.00, 7.93, 18.21, 103.34, 84.42, 13.41],
                [1.69, 1.99, 5.12, 4.43, 2.73, 0.64, 0.00, 0.64, 2.73, 4.43, 5.12, 1.99]
            },
            {
                "7-cyclopentyl-N,N-dimethyl-7H-pyrrolo[2,3-d]pyrimidine-6-carboxamide",
                "branched carbon on a fused azole N",
                [12, 13, 14, 28],
                [0.00, 0.05, 0.13, 0.17, 0.13, 0.04, 0.00, 0.05, 0.13, 0.17, 0.13, 0.04],
                [10.13, 21.26, 192.08, 47.52, 24.12, 2.29, 0.00, 10.94, 14.15, 12.53, 113.59, 91.60],
                [1.48, 1.79, 4.98, 4.34, 2.65, 0.64, 0.00, 0.64, 2.65, 4.34, 4.98, 1.79]
            },
            {
                "1-isopropyl-2-phenylindole",
                "branched carbon on a fused azole N",
                [17, 3, 1, 21],
                [0.00, 0.05, 0.15, 0.20, 0.15, 0.05, 0.00, 0.05, 0.15, 0.20, 0.15, 0.05],
                [5.20, 12.76, 31.70, 60.15, 26.47, 10.17, 0.00, 10.17, 26.47, 60.15, 31.71, 12.76],
                [1.67, 1.83, 6.76, 12.33, 7.31, 2.28, 0.00, 2.28, 7.31, 12.33, 6.76, 1.83]
            },
            {
                "1-cyclopentyl-2-phenylbenzimidazole",
                "branched carbon on a fused azole N",
                [11, 12, 13, 27],
                [0.00, 0.04, 0.14, 0.19, 0.13, 0.03, 0.00, 0.06, 0.14, 0.16, 0.13, 0.05],
                [17.57, 18.47, 68.53, 55.22, 62.86, 5.74, 0.00, 23.29, 18.24, 14.25, 52.35, 88.18],
                [1.97, 2.45, 5.26, 5.70, 4.28, 1.53, 0.00, 1.53, 4.28, 5.70, 5.26, 2.45]
            },
        };

    /// <summary>
    /// An isopropyl on a 2-substituted indole's nitrogen reads lowest with its hydrogen towards the substituent,
    /// higher with it towards the fused carbon, and highest with it perpendicular to the ring.
    /// </summary>
    [Theory]
    [InlineData("1-isopropyl-2-methylindole", new[] { 12, 3, 1, 16 })]
    [InlineData("1-isopropyl-2-vinylindole", new[] { 13, 3, 1, 17 })]
    public void A_branched_carbon_on_a_substituted_fused_azole_turns_its_hydrogen_to_the_substituent(
        string name,
        int[] dihedral
    )
    {
        var molecule = Fitted.Single(scan => scan.Name == name).Molecule;

        var readings = new[] { 180, 0, 90 }
            .Select(degrees => Strain(Turned(molecule, dihedral, degrees)).Total)
            .ToArray();

        for (var step = 1; step < readings.Length; step++)
            Assert.True(readings[step] > readings[step - 1] + 0.1f, $"{name}: {string.Join(", ", readings)}");
    }

    /// <summary>
    /// The formula read straight for a carbon with two tetrahedral carbons and a hydrogen, the carbons in no ring of
    /// three or four with it, on an azole's nitrogen whose ring neighbours are both carbons, one fused to a ring of six
    /// and the other with three heavy neighbours: ½(1 + Σ cos 2θ) + 0.3·½(1 − Σ cos θ) over the two carbons'
    /// dihedrals θ to the fused carbon, read from the least to the most of a turn of the ring's side a degree at a
    /// time. Null for any other azole bond.
    /// </summary>
    private static double? BranchedFusedAzoleStraight(StraightGraph graph, int c, int n, List<int> atC, List<int> ring)
    {
        var elements = graph.Elements;
        if (
            atC is not [var one, var other]
            || !graph.Alkyl(one)
            || !graph.Alkyl(other)
            || graph.Around(c).Count != 4
            || graph.Around(one).Contains(other)
            || graph.Around(one).Any(atom => atom != c && graph.Around(other).Contains(atom))
            || ring.Any(atom => elements[atom] != AtomicNumber.Carbon)
        )
            return null;

        bool Fused(int atom) =>
            graph.Around(atom).Where(neighbour => neighbour != n).ToList() is [var x, var y]
            && BondsApart(graph, x, y, atom) == 4;
        if (
            ring.Where(Fused).ToList() is not [var fused]
            || !ring.Any(atom =>
                atom != fused && graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 3
            )
        )
            return null;

        var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
        double Sum(int degrees)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
            var turned = graph.P(n) + Vector3.Transform(graph.P(fused) - graph.P(n), turn);
            var cosines = atC.Select(end => (double)NormalsCosine(graph.P(end), graph.P(c), graph.P(n), turned))
                .ToList();
            return (1 + cosines.Sum(cos => 2 * cos * cos - 1)) / 2 + 0.3 * (1 - cosines.Sum()) / 2;
        }
        var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
        return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
    }
}
