using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose other two heavy neighbours are aryl ring
    /// carbons not joined within six bonds away from it, against an oxygen with two neighbours whose other one is a
    /// carbon with single bonds only: for the dihedrals θ from that carbon to each ring carbon, half of 6.3 cos θ +
    /// 1.2 cos 2θ + 0.9 cos 3θ − 1.2 cos 4θ each, the sum read from its least to its most as the bond turns. Null for
    /// any other bond.
    /// </summary>
    internal static double? BenzhydrylEtherMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, oxygen, onMethine, onOxygen) in read.BothWays)
        {
            if (
                StraightEtherMethine(graph, methine, oxygen, onMethine, onOxygen) is not var (carbon, one, other)
                || !graph.Alkyl(carbon)
                || !graph.ArylCarbon(one)
                || !graph.ArylCarbon(other)
                || RingPath(graph.Bonds, one, other, methine) is >= 0 and <= 6
            )
                continue;
            static double Ring(double angle) =>
                6.3 * Math.Cos(angle)
                + 1.2 * Math.Cos(2 * angle)
                + 0.9 * Math.Cos(3 * angle)
                - 1.2 * Math.Cos(4 * angle);
            return ReadEtherMethineOverTurn(
                graph,
                (carbon, oxygen, methine),
                (one, angle => 0.5 * Ring(angle)),
                (other, angle => 0.5 * Ring(angle))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond's ends read straight as an ether's O–CH: a carbon with single bonds only against an oxygen with two
    /// neighbours, with the oxygen's other neighbour and the carbon's two heavy ones besides the oxygen; else null.
    /// </summary>
    private static (int Across, int One, int Other)? StraightEtherMethine(
        StraightGraph graph,
        int methine,
        int oxygen,
        List<int> onMethine,
        List<int> onOxygen
    ) =>
        graph.Alkyl(methine)
        && graph.Elements[oxygen] == AtomicNumber.Oxygen
        && graph.Around(oxygen).Count == 2
        && onOxygen is [var across]
        && onMethine is [var one, var other]
            ? (across, one, other)
            : null;

    /// <summary>
    /// The sum of each of the CH's two substituents' forms at its dihedral from the atom across the oxygen, read from
    /// its least to its most as the O–CH bond turns.
    /// </summary>
    private static double ReadEtherMethineOverTurn(
        StraightGraph graph,
        (int Across, int Oxygen, int Methine) bond,
        (int Atom, Func<double, double> Form) first,
        (int Atom, Func<double, double> Form) second
    )
    {
        var (across, oxygen, methine) = bond;
        var (toFirst, toSecond) = (
            AngleAcross(graph, across, oxygen, methine, first.Atom),
            AngleAcross(graph, across, oxygen, methine, second.Atom)
        );
        return ReadOverTurn(turn => first.Form(toFirst + turn) + second.Form(toSecond + turn));
    }

    [Theory]
    [InlineData("diphenhydramine", new[] { 4, 5, 6, 29 })]
    [InlineData("benztropine", new[] { 7, 9, 10, 37 })]
    public void A_benzhydryl_ether_methine_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the form was shaped on: the O–CH bonds of benzhydryl ethyl ether, benzhydryl methyl ether and
    /// 2-benzhydryloxyethanol, the dihedral running from the carbon across the oxygen to the CH's hydrogen, beside
    /// relaxed scans with RDKit's MMFF94, each 30° point minimised with that dihedral held by a torsion constraint,
    /// from the record and twenty-four embedded conformers, swept both ways, the lowest kept. Held to the hydrogen, the
    /// one substituent of the CH without a twin, the scan cannot trade one ring for the other: scans held to a ring
    /// took their lowest from starts of either hand, the rings swapped, and so paired each angle with one a third of a
    /// turn on (0.0 kcal/mol where the remade scan has 4.3, and 1.4 where it has 6.5, on diphenhydramine's). Each
    /// molecule is its own mirror image, and the scans agree with their mirror within 0.05 kcal/mol. The torsion terms
    /// span 1.5 kcal/mol and put the hydrogen anti lowest, and a rigid turn drives a ring into the chain across the
    /// oxygen (the whole field to 1,046 to 22,133 kcal/mol). Before the form each read a branched ether's term, r 0.75
    /// to 0.86 beside these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzhydrylEtherMethineFittedScans =>
        new()
        {
            {
                "benzhydryl-ethyl-ether",
                [1, 2, 3, 21],
                [0.53, 0.00, 0.83, 4.14, 6.13, 4.71, 6.84, 4.71, 6.13, 4.14, 0.83, 0.00]
            },
            {
                "benzhydryl-methyl-ether",
                [0, 1, 2, 18],
                [0.53, 0.00, 0.76, 4.02, 6.04, 4.67, 4.85, 4.67, 6.04, 4.02, 0.76, 0.00]
            },
            {
                "2-benzhydryloxyethanol",
                [2, 3, 4, 22],
                [0.55, 0.00, 0.72, 4.11, 6.10, 4.61, 5.05, 4.61, 6.10, 4.11, 0.72, 0.05]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of benzhydryl ethers: diphenhydramine and its 4,4′-dichloro ethyl ether, benzhydryl
    /// butyl, isopropyl and cyclohexyl ethers, the 1-methylpiperidin-4-yl ether that ebastine's core is, benztropine's
    /// tropan-3-yl ether, the 2-morpholinoethyl ether, and a bis(thiophen-2-yl)methyl ether, against relaxed scans made
    /// as the fitted ones above, held to the CH's hydrogen; none of them is chiral at the CH, and the scans agree with
    /// their mirror within 1.2 kcal/mol. The columns are the rigid turn's torsion terms and whole field, then that
    /// scan: the torsion terms (1.5 kcal/mol) put the hydrogen anti lowest, against the scans, and a rigid turn drives
    /// a ring into the carbon across the oxygen or its ring (the whole field to 386 to 1,700,122 kcal/mol), so neither
    /// is an honest reference. Diphenhydramine's and the dichloro ether's were held beside scans held to a ring, which
    /// paired angles a third of a turn apart, as the fitted scans above say; remade so, they read r 0.79 and 0.85
    /// before the form. Before the form the others read a branched ether's term, r 0.80 to 0.85 beside these scans.
    /// Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzhydrylEtherMethineScans =>
        new()
        {
            {
                "diphenhydramine",
                "benzhydryl ether O–CH",
                [4, 5, 6, 29],
                [1.53, 1.05, 0.67, 1.12, 1.34, 0.56, 0.00, 0.64, 1.34, 1.04, 0.67, 1.13],
                [0.00, 4.95, 143.36, 27427.94, 4437.07, 633.16, 1173.11, 127.35, 33.52, 8.14, 0.26, 1.05],
                [0.60, 0.00, 0.83, 4.30, 6.46, 4.82, 4.96, 4.82, 6.46, 4.30, 0.83, 0.26]
            },
            {
                "4,4'-dichlorobenzhydryl-ethyl-ether",
                "benzhydryl ether O–CH",
                [1, 2, 3, 23],
                [1.54, 1.07, 0.67, 1.11, 1.35, 0.58, 0.00, 0.62, 1.35, 1.06, 0.67, 1.12],
                [0.72, 2.55, 73.06, 16959.94, 453.40, 2374.42, 67.69, 44.19, 34.82, 10.92, 1.07, 0.00],
                [0.48, 0.00, 0.97, 4.45, 6.61, 5.33, 5.54, 5.33, 6.61, 4.45, 0.97, 0.00]
            },
            {
                "benzhydryl-butyl-ether",
                "benzhydryl ether O–CH",
                [3, 4, 5, 27],
                [1.53, 1.06, 0.67, 1.12, 1.34, 0.56, 0.00, 0.63, 1.34, 1.05, 0.67, 1.13],
                [0.44, 3.41, 87.32, 7744.18, 4058.72, 606.78, 3368.18, 171.95, 39.42, 7.45, 0.00, 1.31],
                [0.62, 0.10, 0.90, 4.20, 6.17, 4.73, 5.17, 4.73, 6.17, 4.20, 0.90, 0.00]
            },
            {
                "benzhydryl-isopropyl-ether",
                "benzhydryl ether O–CH",
                [1, 3, 4, 24],
                [1.54, 1.11, 0.67, 1.07, 1.35, 0.62, 0.00, 0.58, 1.35, 1.10, 0.67, 1.08],
                [0.73, 0.00, 2.48, 25.09, 183.11, 324.46, 705.49, 14652.42, 375.08, 82659.82, 177.19, 5.64],
                [0.67, 0.00, 1.08, 4.56, 8.15, 7.81, 7.12, 7.81, 8.15, 4.56, 1.08, 0.00]
            },
            {
                "benzhydryl-cyclohexyl-ether",
                "benzhydryl ether O–CH",
                [3, 6, 7, 31],
                [1.54, 1.11, 0.67, 1.07, 1.35, 0.62, 0.00, 0.59, 1.35, 1.10, 0.67, 1.08],
                [1.32, 0.00, 2.81, 25.02, 163.43, 295.30, 618.37, 25603.20, 384.67, 67454.20, 317.61, 26.64],
                [0.28, 0.00, 1.06, 4.47, 8.03, 7.66, 6.95, 7.19, 8.03, 4.47, 1.06, 0.00]
            },
            {
                "4-benzhydryloxy-1-methylpiperidine",
                "benzhydryl ether O–CH",
                [4, 7, 8, 33],
                [1.54, 1.11, 0.67, 1.07, 1.35, 0.62, 0.00, 0.58, 1.35, 1.10, 0.67, 1.08],
                [0.68, 0.00, 2.28, 23.20, 151.84, 285.84, 693.23, 20749.82, 385.80, 41205.87, 213.66, 6.29],
                [0.68, 0.00, 0.91, 4.23, 7.75, 7.22, 6.60, 7.22, 7.75, 4.23, 0.91, 1.14]
            },
            {
                "benztropine",
                "benzhydryl ether O–CH",
                [7, 9, 10, 37],
                [1.54, 1.08, 0.67, 1.10, 1.35, 0.59, 0.00, 0.61, 1.35, 1.07, 0.67, 1.11],
                [2.40, 26.97, 191.98, 1700122.15, 494.58, 18885.94, 940.09, 323.67, 494.10, 38.08, 3.80, 0.00],
                [0.51, 0.00, 1.69, 5.24, 8.63, 8.26, 7.45, 8.26, 8.63, 5.24, 1.69, 0.00]
            },
            {
                "4-(2-benzhydryloxyethyl)morpholine",
                "benzhydryl ether O–CH",
                [7, 8, 9, 34],
                [1.54, 1.07, 0.67, 1.11, 1.35, 0.58, 0.00, 0.62, 1.35, 1.07, 0.67, 1.12],
                [2.35, 21.40, 21.40, 202.10, 2435.97, 633.80, 491.86, 95.87, 106.16, 20.88, 2.05, 0.00],
                [0.70, 0.35, 0.82, 5.29, 6.41, 5.08, 5.74, 4.76, 6.37, 5.57, 0.86, 0.00]
            },
            {
                "bis(thiophen-2-yl)methyl-ethyl-ether",
                "benzhydryl ether O–CH",
                [1, 2, 3, 19],
                [1.54, 1.08, 0.67, 1.11, 1.35, 0.59, 0.00, 0.62, 1.35, 1.07, 0.67, 1.11],
                [0.47, 0.44, 6.96, 73.45, 385.89, 231.10, 300.51, 85.28, 144.20, 28.75, 3.21, 0.00],
                [0.34, 0.00, 1.39, 5.61, 8.42, 7.24, 7.98, 7.24, 8.42, 5.61, 1.39, 0.00]
            },
        };
}
