using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose other two heavy neighbours are an aryl
    /// ring's carbon bonded to a thiophene's sulfur and a carbon with single bonds only that is not bonded to it,
    /// against an oxygen with two neighbours whose other one is an aryl ring's carbon: 4.95 cos θ + cos 2θ at the
    /// dihedral from that ring carbon to the thiophene's carbon and 4.42 cos θ + 0.47 cos 2θ + 1.21 cos 3θ at the
    /// dihedral to the tetrahedral carbon, the sum read from its least to its most as the bond turns. Null for any
    /// other bond.
    /// </summary>
    internal static double? ThienylArylEtherMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, oxygen, onMethine, onOxygen) in read.BothWays)
        {
            if (
                StraightEtherMethine(graph, methine, oxygen, onMethine, onOxygen) is not var (ipso, one, other)
                || !graph.ArylCarbon(ipso)
            )
                continue;
            var (ring, carbon) = graph.ArylCarbon(one) ? (one, other) : (other, one);
            if (
                !graph.ArylCarbon(ring)
                || !graph.Alkyl(carbon)
                || graph.Around(carbon).Contains(ring)
                || !StraightThiopheneTwoCarbon(graph, ring)
            )
                continue;
            return ReadEtherMethineOverTurn(
                graph,
                (ipso, oxygen, methine),
                (ring, angle => 4.95 * Math.Cos(angle) + Math.Cos(2 * angle)),
                (carbon, angle => 4.42 * Math.Cos(angle) + 0.47 * Math.Cos(2 * angle) + 1.21 * Math.Cos(3 * angle))
            );
        }

        return null;
    }

    /// <summary>
    /// An aryl ring's carbon bonded to a sulfur with two neighbours whose other one is an aryl ring's carbon, the two
    /// joined by three bonds away from the sulfur and no fewer.
    /// </summary>
    private static bool StraightThiopheneTwoCarbon(StraightGraph graph, int ring) =>
        graph
            .Around(ring)
            .Any(sulfur =>
                graph.Elements[sulfur] == AtomicNumber.Sulfur
                && graph.Around(sulfur) is [var first, var second]
                && (first == ring ? second : first) is var across
                && graph.ArylCarbon(across)
                && RingPath(graph.Bonds, across, ring, sulfur) == 3
            );

    [Theory]
    [InlineData("duloxetine", new[] { 6, 5, 4, 29 })]
    [InlineData("2-methyl-5-(1-phenoxypropyl)thiophene", new[] { 4, 3, 2, 21 })]
    public void A_thienyl_aryl_ether_methine_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the forms were shaped on: the O–CH bonds of (S)-2-(1-phenoxypropyl)thiophene and
    /// (S)-1-[1-(thiophen-2-yl)propoxy]naphthalene, duloxetine with its aminoethyl cut back to a methyl, the dihedral
    /// running from the ether ring's ipso carbon to the CH's hydrogen, beside relaxed scans with RDKit's MMFF94, each
    /// 30° point minimised with that dihedral held by a torsion constraint, from the record and twenty embedded
    /// conformers of its hand, swept both ways, the lowest kept; neither is its own mirror image, so no mirror is
    /// taken. The torsion terms span 0.50 kcal/mol, less than RT, and a rigid turn drives the thiophene or the chain
    /// into the ether's ring (the whole field to 1,011 and 41,178 kcal/mol). Before the forms each read the benzylic
    /// aryl ether's term, r 0.83 and 0.82 beside these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylArylEtherMethineFittedScans =>
        new()
        {
            {
                "2-(1-phenoxypropyl)thiophene",
                [4, 3, 2, 20],
                [0.64, 0.00, 1.26, 5.71, 10.26, 9.06, 7.62, 7.98, 8.35, 5.38, 1.70, 0.67]
            },
            {
                "1-(1-(thiophen-2-yl)propoxy)naphthalene",
                [4, 3, 2, 24],
                [0.00, 0.36, 1.49, 5.06, 9.17, 8.72, 7.80, 7.64, 7.69, 4.85, 1.68, 0.62]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of 1-aryloxy-1-(thiophen-2-yl)alkanes: (S)-duloxetine and its N,N-dimethyl form, the
    /// N,N-dimethyl phenyl ether of its alcohol, and the 4-methylphenyl ether and the 5-methylthiophene of
    /// 2-(1-phenoxypropyl)thiophene, against relaxed scans made as the fitted ones above, no mirror taken. Duloxetine's
    /// amine can reach the ether's oxygen in vacuum, but its scan is its N,N-dimethyl form's and the fitted fragment's
    /// within 0.8 kcal/mol at every angle, so no hydrogen bond decides it. The columns are the rigid turn's torsion
    /// terms and whole field, then that scan: the torsion terms span 0.50 to 0.51 kcal/mol, less than RT, and a rigid
    /// turn drives the thiophene or the chain into the ether's ring (the whole field to 304 to 520,661 kcal/mol), so
    /// neither is an honest reference. Before the forms each read the benzylic aryl ether's term, r 0.78 to 0.84 beside
    /// these scans. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThienylArylEtherMethineScans =>
        new()
        {
            {
                "duloxetine",
                "thienyl aryl ether O–CH",
                [6, 5, 4, 29],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [0.00, 4.25, 25.48, 44.87, 60.42, 99.37, 208.23, 304.42, 35.10, 31.47, 22.07, 6.72],
                [0.00, 0.35, 1.58, 5.14, 9.19, 8.68, 7.86, 7.92, 7.92, 4.83, 2.00, 0.64]
            },
            {
                "N,N-dimethyl-3-(naphthalen-1-yloxy)-3-(thiophen-2-yl)propan-1-amine",
                "thienyl aryl ether O–CH",
                [7, 6, 5, 32],
                [0.51, 0.26, 0.00, 0.25, 0.51, 0.26, 0.00, 0.25, 0.51, 0.26, 0.00, 0.25],
                [0.00, 4.71, 163.93, 520661.05, 1709.59, 1412.45, 4113.83, 486.76, 154.39, 65.69, 49.40, 8.16],
                [0.00, 0.42, 1.54, 5.28, 9.41, 8.92, 8.54, 8.14, 7.70, 4.64, 1.23, 0.71]
            },
            {
                "N,N-dimethyl-3-phenoxy-3-(thiophen-2-yl)propan-1-amine",
                "thienyl aryl ether O–CH",
                [7, 6, 5, 28],
                [0.50, 0.28, 0.00, 0.23, 0.50, 0.28, 0.00, 0.23, 0.50, 0.28, 0.00, 0.23],
                [2.02, 0.00, 14.08, 309.00, 32115.72, 1739.14, 135.24, 367.71, 3177.29, 8724.82, 92.06, 6.62],
                [0.91, 0.00, 1.29, 5.70, 10.22, 8.95, 7.36, 7.77, 8.10, 5.15, 1.47, 0.36]
            },
            {
                "2-(1-(4-methylphenoxy)propyl)thiophene",
                "thienyl aryl ether O–CH",
                [4, 3, 2, 21],
                [0.50, 0.28, 0.00, 0.23, 0.50, 0.28, 0.00, 0.23, 0.50, 0.28, 0.00, 0.23],
                [2.25, 0.00, 13.28, 285.76, 35484.95, 1872.39, 126.01, 454.80, 2222.36, 8284.01, 82.55, 6.50],
                [0.90, 0.00, 1.29, 5.71, 10.24, 9.03, 7.58, 7.94, 8.32, 5.35, 1.69, 1.33]
            },
            {
                "2-methyl-5-(1-phenoxypropyl)thiophene",
                "thienyl aryl ether O–CH",
                [4, 3, 2, 21],
                [0.50, 0.28, 0.00, 0.22, 0.50, 0.28, 0.00, 0.22, 0.50, 0.28, 0.00, 0.22],
                [2.34, 0.00, 12.86, 272.25, 37780.26, 1931.28, 122.04, 481.92, 2097.43, 8764.62, 85.14, 6.62],
                [0.64, 0.00, 1.25, 5.70, 10.25, 9.05, 7.60, 7.96, 8.37, 5.40, 1.72, 0.69]
            },
        };
}
