using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with three neighbours, one of them a carbon with a double bond to an oxygen, and a carbon with single
    /// bonds only, the two joined by a way of three or four bonds that does not pass through the carbon (a ring of
    /// five or six with it), against a carbon whose other two neighbours are oxygens bonded to nothing else:
    /// −0.609 cos 2θ of the nitrogen's dihedral to an oxygen plus −1.264 cos 2φ of the ring carbon's, read from
    /// −1.0948977 to 1.0948977. Null for any other bond.
    /// </summary>
    internal static double? AcylAminoRingCarboxylateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, end, onC, _) in read.BothWays)
        {
            if (!graph.Alkyl(c) || !graph.Carboxylate(end) || onC.Count != 2)
                continue;
            var nitrogen = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Nitrogen, -1);
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            if (
                nitrogen < 0
                || carbon < 0
                || graph.Around(nitrogen).Count != 3
                || !graph.Around(nitrogen).Any(atom => atom != c && graph.DoubleOxygen(atom) >= 0)
            )
                continue;
            // The way round the ring from the nitrogen to the carbon, not through the α carbon.
            var steps = new Dictionary<int, int> { [nitrogen] = 0 };
            var open = new Queue<int>([nitrogen]);
            while (open.TryDequeue(out var atom))
                foreach (var next in graph.Around(atom).Where(next => next != c))
                    if (steps.TryAdd(next, steps[atom] + 1))
                        open.Enqueue(next);
            if (steps.GetValueOrDefault(carbon, -1) is not (3 or 4))
                continue;
            var oxygen = graph.Around(end).First(atom => elements[atom] == AtomicNumber.Oxygen);
            return PairFormReading(
                NormalsCosine(graph, nitrogen, c, end, oxygen),
                NormalsCosine(graph, carbon, c, end, oxygen),
                (0, -0.609, 0, 0, -1.264),
                (-1.0948977, 1.0948977)
            );
        }

        return null;
    }

    /// <summary>
    /// An N-acyl prolinate's CH–COO⁻ bond, turned: the calculator's reading is the formula read straight at every turn,
    /// and the same whichever of the two oxygens the file draws with the double bond.
    /// </summary>
    [Theory]
    [InlineData("N-Boc-L-prolinate", new[] { 7, 11, 12, 13 })]
    [InlineData("N-acetyl-D-prolinate", new[] { 3, 7, 8, 9 })]
    public void An_acyl_prolinate_reads_as_the_formula_read_straight_from_either_oxygen(string name, int[] dihedral) =>
        AssertReadsStraightFromEitherCarboxylateOxygen(name, dihedral);

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, N-acetyl-L-prolinate, against the MMFF94 torsion terms:
    /// its CH–COO⁻ bond's span 1.9 kcal/mol, lowest with the ring's CH2 near the carboxylate's plane and highest with it
    /// near perpendicular.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylAminoRingCarboxylateFittedScans =>
        new()
        {
            {
                "N-acetyl-L-prolinate",
                [0, 1, 3, 4],
                [0.00, 6.46, 18.89, 24.89, 18.47, 6.03, 0.00, 6.42, 18.88, 24.91, 18.45, 5.99]
            },
            {
                "N-acetyl-L-prolinate",
                [3, 7, 8, 9],
                [1.06, 0.10, 0.00, 0.85, 1.81, 1.91, 1.06, 0.11, 0.00, 0.85, 1.81, 1.91]
            },
        };

    /// <summary>
    /// Every rotatable bond of held-out N-acyl prolinates: N-propanoyl-, N-Boc- and N-benzoyl-L-prolinate,
    /// N-acetyl-D-prolinate and N-acetyl-trans-4-hydroxy-L-prolinate, against their torsion terms, which span 1.9
    /// kcal/mol about the CH–COO⁻ bond, more than RT, and repeat every half turn, the carboxylate's two oxygens being
    /// alike. Before this form, a tetrahedral carbon's term against a planar one read those bonds r 0.80 to 0.83 against
    /// them. N-formyl-L-prolinate and N-acetyl-L-pipecolate, which it read 0.85 and 0.91, read 0.999 with the form too.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AcylAminoRingCarboxylateScans =>
        new()
        {
            {
                "N-propanoyl-L-prolinate",
                "amide α",
                [0, 1, 2, 3],
                [0.05, 0.81, 1.97, 1.97, 1.00, 0.22, 0.00, 0.22, 1.01, 1.97, 1.95, 0.79]
            },
            {
                "N-propanoyl-L-prolinate",
                "amide C–N",
                [1, 2, 4, 5],
                [0.01, 6.84, 19.22, 24.82, 18.09, 5.71, 0.00, 6.72, 19.19, 24.87, 18.05, 5.59]
            },
            {
                "N-propanoyl-L-prolinate",
                "acylamino ring carboxylate",
                [4, 8, 9, 10],
                [1.09, 0.13, 0.00, 0.84, 1.80, 1.92, 1.09, 0.12, 0.00, 0.84, 1.80, 1.92]
            },
            {
                "N-Boc-L-prolinate",
                "carbamate O–C",
                [0, 1, 4, 5],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41]
            },
            {
                "N-Boc-L-prolinate",
                "carbamate C–O",
                [1, 4, 5, 6],
                [0.00, 3.75, 10.43, 12.80, 8.83, 2.83, 0.25, 3.16, 9.16, 12.80, 10.10, 3.42]
            },
            {
                "N-Boc-L-prolinate",
                "amide C–N",
                [4, 5, 7, 8],
                [0.03, 3.69, 15.39, 23.40, 19.63, 7.89, 0.00, 3.82, 15.48, 23.37, 19.67, 8.04]
            },
            {
                "N-Boc-L-prolinate",
                "acylamino ring carboxylate",
                [7, 11, 12, 13],
                [1.10, 0.16, 0.00, 0.78, 1.72, 1.87, 1.10, 0.17, 0.00, 0.77, 1.72, 1.88]
            },
            {
                "N-benzoyl-L-prolinate",
                "benzoyl C–aryl",
                [0, 1, 2, 3],
                [0.00, 2.40, 7.14, 9.48, 7.08, 2.34, 0.00, 2.40, 7.14, 9.48, 7.08, 2.34]
            },
            {
                "N-benzoyl-L-prolinate",
                "amide C–N",
                [0, 1, 8, 9],
                [0.00, 6.76, 18.93, 24.29, 17.47, 5.31, 0.01, 6.84, 18.95, 24.28, 17.51, 5.39]
            },
            {
                "N-benzoyl-L-prolinate",
                "acylamino ring carboxylate",
                [8, 12, 13, 14],
                [1.15, 0.20, 0.00, 0.74, 1.69, 1.89, 1.15, 0.20, 0.00, 0.74, 1.68, 1.89]
            },
            {
                "N-acetyl-D-prolinate",
                "amide C–N",
                [0, 1, 3, 4],
                [0.01, 6.61, 19.01, 24.85, 18.34, 5.94, 0.00, 6.50, 18.97, 24.89, 18.29, 5.83]
            },
            {
                "N-acetyl-D-prolinate",
                "acylamino ring carboxylate",
                [3, 7, 8, 9],
                [1.09, 1.91, 1.77, 0.82, 0.00, 0.14, 1.09, 1.90, 1.77, 0.82, 0.00, 0.13]
            },
            {
                "N-acetyl-trans-4-hydroxy-L-prolinate",
                "amide C–N",
                [0, 1, 3, 4],
                [0.53, 1.38, 11.86, 21.35, 19.77, 8.80, 0.00, 2.14, 12.62, 21.11, 19.71, 9.71]
            },
            {
                "N-acetyl-trans-4-hydroxy-L-prolinate",
                "acylamino ring carboxylate",
                [3, 8, 9, 10],
                [1.14, 0.20, 0.00, 0.75, 1.70, 1.89, 1.14, 0.20, 0.00, 0.75, 1.70, 1.89]
            },
        };
}
