using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is such a carbon or an
    /// aryl ring's carbon, against an oxygen with two neighbours whose other is a phosphorus with four, one of them a
    /// sulfur with no other neighbour: the ether term of the dihedral from that neighbour to the phosphorus,
    /// 0.7·¼(1 + cos θ)² + 0.3·½(1 + cos 3θ), lowest anti. Null for any other bond.
    /// </summary>
    internal static double? ThiophosphorylEsterCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, atCarbon, atOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || atCarbon is not [var first]
                || !(graph.Alkyl(first) || graph.ArylCarbon(first))
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var phosphorus]
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || graph.Around(phosphorus) is not { Count: 4 } around
                || !around.Any(atom => elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 1)
            )
                continue;
            var c = Math.Clamp(NormalsCosine(graph, first, carbon, oxygen, phosphorus), -1, 1);
            return 0.7 * (1 + c) * (1 + c) / 4 + 0.3 * (1 + 4 * c * c * c - 3 * c) / 2;
        }

        return null;
    }

    [Theory]
    [InlineData("parathion", new[] { 0, 1, 2, 3 })]
    [InlineData("O-benzyl-O,O-dimethyl-phosphorothioate", new[] { 8, 7, 6, 2 })]
    public void A_thiophosphoryl_ester_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The held-out CH2–O bonds of phosphorothioates' and a phosphorodithioate's ester groups:
    /// O,O,O-triethyl phosphorothioate, the O,O-diethyl O-aryl esters of phenol, 4-nitrophenol (parathion),
    /// 2,4-dichlorophenol (dichlofenthion), a pyrimidinol (diazinon), a trichloropyridinol (chlorpyrifos) and a
    /// quinoxalinol (quinalphos), O,O-dipropyl O-phenyl phosphorothioate, phorate's S-alkyl dithioate and an
    /// O-benzyl ester's CH2–O, one bond each where the esters are twins, the dihedral
    /// from the CH2's substituent to the phosphorus, against relaxed scans: each 30° point minimised in the MMFF94
    /// force field (RDKit's) with the dihedral held by a torsion constraint, from the built minimum and sixteen embedded
    /// conformers, swept both ways and again from each point's best until nothing changes, the lowest kept, each its
    /// own mirror. MMFF94's terms about these bonds are a
    /// threefold rotor's of 0.32 kcal/mol; a rigid turn brings the substituent against the phosphorus's other groups
    /// (the whole field 35 to 56 kcal/mol at syn), and the relaxed scans rest anti and rise to 6.9 to 7.9 kcal/mol
    /// syn, as a phosphoryl ester's do. Before the thiophosphoryl group was taken for a phosphoryl's, the reading, a
    /// threefold rotor, followed them at r 0.11 to 0.17. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThiophosphorylEsterCarbonScans =>
        new()
        {
            {
                "O,O,O-triethyl-phosphorothioate",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [34.77, 28.75, 21.64, 4.35, 0.80, 0.57, 0.00, 0.13, 0.54, 2.72, 12.52, 19.59],
                [6.95, 4.98, 2.49, 1.50, 0.42, 0.12, 0.00, 0.12, 0.42, 1.50, 2.49, 4.98]
            },
            {
                "O,O-diethyl-O-phenyl-phosphorothioate",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [38.05, 34.74, 27.69, 5.34, 1.16, 1.06, 0.20, 0.00, 1.72, 7.32, 14.27, 21.41],
                [6.96, 4.89, 2.32, 1.42, 0.36, 0.01, 0.00, 0.01, 0.36, 1.42, 2.32, 4.89]
            },
            {
                "parathion",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [36.04, 31.31, 24.29, 4.75, 0.82, 0.65, 0.00, 0.04, 0.49, 2.59, 11.35, 18.75],
                [6.94, 4.87, 2.35, 1.46, 0.40, 0.09, 0.00, 0.09, 0.40, 1.46, 2.35, 4.87]
            },
            {
                "diazinon",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [43.42, 19.80, 9.91, 2.88, 0.76, 0.06, 0.00, 0.78, 0.81, 4.08, 28.18, 38.13],
                [7.46, 5.35, 2.41, 1.71, 0.44, 0.13, 0.00, 0.13, 0.44, 1.71, 2.41, 5.35]
            },
            {
                "chlorpyrifos",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [42.26, 37.27, 27.45, 4.00, 0.81, 0.78, 0.00, 0.07, 0.76, 2.79, 9.49, 19.24],
                [7.02, 4.90, 2.27, 1.54, 0.24, 0.00, 0.00, 0.00, 0.24, 1.54, 2.27, 4.90]
            },
            {
                "dichlofenthion",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [36.22, 29.29, 22.05, 4.36, 0.73, 0.52, 0.00, 0.16, 0.57, 2.94, 13.73, 20.80],
                [7.09, 5.23, 2.54, 1.44, 0.35, 0.13, 0.00, 0.13, 0.35, 1.44, 2.54, 5.23]
            },
            {
                "quinalphos",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [39.38, 36.16, 29.36, 5.69, 0.92, 0.82, 0.08, 0.00, 0.52, 2.73, 10.66, 18.57],
                [7.11, 4.93, 2.37, 1.51, 0.35, 0.00, 0.02, 0.00, 0.35, 1.51, 2.37, 4.93]
            },
            {
                "phorate",
                "thiophosphoryl ester CH2–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [49.61, 27.00, 18.69, 5.39, 0.66, 0.05, 0.00, 0.64, 0.59, 3.64, 31.67, 36.12],
                [7.92, 5.70, 3.03, 1.74, 0.26, 0.04, 0.00, 0.04, 0.26, 1.74, 3.03, 5.70]
            },
            {
                "O-benzyl-O,O-dimethyl-phosphorothioate",
                "thiophosphoryl ester CH2–O",
                [8, 7, 6, 2],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [55.60, 37.03, 25.78, 9.52, 1.36, 0.85, 0.22, 0.00, 1.40, 14.89, 33.08, 40.51],
                [7.34, 5.42, 2.54, 1.39, 0.33, 0.00, 0.06, 0.00, 0.33, 1.39, 2.54, 5.42]
            },
            {
                "O,O-dipropyl-O-phenyl-phosphorothioate",
                "thiophosphoryl ester CH2–O",
                [1, 2, 3, 4],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [39.88, 21.45, 13.68, 2.99, 0.54, 0.10, 0.00, 0.57, 0.70, 4.50, 25.09, 32.85],
                [7.30, 5.15, 2.60, 1.52, 0.46, 0.00, 0.12, 0.00, 0.46, 1.52, 2.60, 5.15]
            },
        };
}
