using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose other two heavy neighbours are carbons with
    /// single bonds only, joined by no fewer than three bonds away from it, against an oxygen with two neighbours whose
    /// other one is an aryl ring's carbon: for the dihedrals θ from that ring carbon to each of the two, half of
    /// 3.9 cos θ − 0.5 cos 2θ + 0.55 cos 3θ each, the sum read from its least to its most as the bond turns. Null for
    /// any other bond.
    /// </summary>
    internal static double? FiveRingArylEtherMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, oxygen, onMethine, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methine)
                || graph.Elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var ipso]
                || !graph.ArylCarbon(ipso)
                || onMethine is not [var one, var other]
                || !graph.Alkyl(one)
                || !graph.Alkyl(other)
                || RingPath(graph.Bonds, one, other, methine) != 3
            )
                continue;
            static double Ring(double angle) =>
                3.9 * Math.Cos(angle) - 0.5 * Math.Cos(2 * angle) + 0.55 * Math.Cos(3 * angle);
            var (first, second) = (
                AngleAcross(graph, ipso, oxygen, methine, one),
                AngleAcross(graph, ipso, oxygen, methine, other)
            );
            return ReadOverTurn(turn => 0.5 * (Ring(first + turn) + Ring(second + turn)));
        }

        return null;
    }

    [Theory]
    [InlineData("3-(4-benzylphenoxy)oxolane", new[] { 6, 5, 3, 23 })]
    [InlineData("1-methyl-3-phenoxypyrrolidine", new[] { 7, 6, 4, 20 })]
    public void A_five_ring_aryl_ether_methine_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the form was shaped on: the O–CH bonds of cyclopentyl phenyl ether and (S)-3-phenoxyoxolane, the
    /// dihedral running from the ring's ipso carbon to the CH's hydrogen, beside relaxed scans with RDKit's MMFF94,
    /// each 30° point minimised with that dihedral held by a torsion constraint, from the record and twenty embedded
    /// conformers, swept both ways, the lowest kept. Held to the hydrogen, the one substituent of the CH without a
    /// twin, a scan of the cyclopentyl ether cannot trade one ring carbon for the other, as a scan held to a ring
    /// carbon from starts of either hand does; it agrees with its mirror within 0.01 kcal/mol. The torsion terms span
    /// 0.48 to 0.49 kcal/mol, less than RT, and a rigid turn drives a ring carbon into the aryl ring (the whole field
    /// to 4,342 and 17,889 kcal/mol). Before the form each read a branched aryl ether's term, r 0.83 and 0.79 beside
    /// these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingArylEtherMethineFittedScans =>
        new()
        {
            {
                "cyclopentyl-phenyl-ether",
                [6, 5, 3, 18],
                [0.88, 0.00, 0.41, 3.36, 6.90, 7.52, 6.80, 7.52, 6.90, 3.36, 0.41, 0.00]
            },
            {
                "3-phenoxyoxolane",
                [6, 5, 3, 16],
                [0.85, 0.12, 0.33, 2.70, 6.30, 7.27, 7.64, 7.49, 6.80, 3.30, 0.40, 0.00]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of aryl ethers of a five-membered ring's CH: empagliflozin's (S)-oxolan-3-yl ether of a
    /// 4-benzylphenol, the cyclopentyl ethers of 4-methyl- and 4-chlorophenol, 2-naphthol and 4-hydroxypyridine, the
    /// (S)-oxolan-3-yl ethers of 4-methyl- and 4-chlorophenol, and the phenyl ethers of (S)-1-methylpyrrolidin-3-ol and
    /// (S)-thiolan-3-ol, against relaxed scans made as the fitted ones above, held to the CH's hydrogen, no mirror
    /// taken. The columns are the rigid turn's torsion terms and whole field, then that scan: the torsion terms span
    /// 0.48 to 0.50 kcal/mol, less than RT, and a rigid turn drives a ring carbon into the aryl ring (the whole field
    /// to 2,740 to 20,213 kcal/mol), so neither is an honest reference. Before the form each read a branched aryl
    /// ether's term, r 0.79 to 0.84 beside these scans. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingArylEtherMethineScans =>
        new()
        {
            {
                "3-(4-benzylphenoxy)oxolane",
                "five-ring aryl ether O–CH",
                [6, 5, 3, 23],
                [0.48, 0.28, 0.00, 0.20, 0.48, 0.28, 0.00, 0.20, 0.48, 0.28, 0.00, 0.20],
                [3.57, 0.00, 3.14, 273.46, 611.49, 2903.39, 1099.61, 229.06, 3448.34, 198.10, 6.13, 1.39],
                [0.96, 0.00, 0.36, 3.21, 6.68, 7.39, 7.59, 7.25, 6.31, 2.67, 0.35, 0.18]
            },
            {
                "cyclopentyl-4-methylphenyl-ether",
                "five-ring aryl ether O–CH",
                [4, 5, 6, 18],
                [0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28],
                [3.46, 1.56, 7.13, 298.44, 1151.80, 3918.77, 1029.39, 20212.54, 352.06, 409.00, 4.59, 0.00],
                [0.87, 0.00, 0.44, 3.34, 6.88, 7.50, 6.80, 7.50, 6.88, 3.34, 0.42, 0.00]
            },
            {
                "cyclopentyl-4-chlorophenyl-ether",
                "five-ring aryl ether O–CH",
                [4, 5, 6, 15],
                [0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28],
                [3.42, 1.44, 7.33, 330.01, 1016.35, 4579.46, 988.45, 17262.59, 373.27, 363.09, 4.15, 0.00],
                [0.91, 0.00, 0.41, 3.36, 6.90, 7.50, 6.75, 7.50, 6.90, 3.36, 0.41, 0.00]
            },
            {
                "3-(4-methylphenoxy)oxolane",
                "five-ring aryl ether O–CH",
                [4, 5, 6, 18],
                [0.48, 0.20, 0.00, 0.28, 0.48, 0.20, 0.00, 0.28, 0.48, 0.20, 0.00, 0.28],
                [3.58, 1.63, 5.62, 157.10, 4718.91, 208.89, 888.01, 4657.35, 480.14, 364.62, 4.14, 0.00],
                [0.84, 0.11, 0.33, 2.68, 6.27, 7.24, 7.61, 7.46, 6.77, 3.28, 0.40, 0.00]
            },
            {
                "3-(4-chlorophenoxy)oxolane",
                "five-ring aryl ether O–CH",
                [4, 5, 6, 15],
                [0.48, 0.20, 0.00, 0.28, 0.48, 0.20, 0.00, 0.28, 0.48, 0.20, 0.00, 0.28],
                [3.53, 1.53, 5.73, 169.56, 4009.02, 215.66, 931.63, 4025.52, 511.02, 324.02, 3.78, 0.00],
                [0.89, 0.13, 0.39, 2.83, 6.45, 7.40, 7.72, 7.54, 6.84, 3.34, 0.40, 0.00]
            },
            {
                "1-methyl-3-phenoxypyrrolidine",
                "five-ring aryl ether O–CH",
                [7, 6, 4, 20],
                [0.49, 0.20, 0.00, 0.29, 0.49, 0.20, 0.00, 0.29, 0.49, 0.20, 0.00, 0.29],
                [3.38, 0.78, 8.64, 324.98, 2740.42, 506.04, 467.04, 319.15, 2089.16, 34.48, 0.19, 0.00],
                [1.05, 0.18, 0.70, 4.23, 8.42, 7.98, 6.53, 7.33, 6.93, 3.07, 0.00, 0.03]
            },
            {
                "3-phenoxythiolane",
                "five-ring aryl ether O–CH",
                [6, 5, 3, 16],
                [0.50, 0.21, 0.00, 0.29, 0.50, 0.21, 0.00, 0.29, 0.50, 0.21, 0.00, 0.29],
                [3.26, 1.27, 8.64, 394.10, 921.06, 734.20, 838.05, 17850.18, 247.54, 417.66, 5.84, 0.00],
                [0.67, 0.06, 0.42, 3.29, 6.89, 7.38, 7.57, 7.60, 7.45, 3.94, 0.47, 0.00]
            },
            {
                "2-(cyclopentyloxy)naphthalene",
                "five-ring aryl ether O–CH",
                [6, 5, 3, 22],
                [0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28, 0.49, 0.20, 0.00, 0.28],
                [3.45, 1.47, 7.33, 327.74, 1048.30, 4439.01, 998.11, 17369.57, 372.44, 372.58, 4.23, 0.00],
                [0.84, 0.00, 0.40, 3.27, 6.77, 7.39, 6.74, 7.42, 6.77, 3.27, 0.40, 0.00]
            },
            {
                "4-cyclopentyloxypyridine",
                "five-ring aryl ether O–CH",
                [6, 5, 3, 18],
                [0.49, 0.28, 0.00, 0.20, 0.49, 0.28, 0.00, 0.20, 0.49, 0.28, 0.00, 0.20],
                [3.27, 0.00, 3.90, 319.28, 366.40, 17799.81, 946.79, 5293.61, 878.42, 331.19, 7.46, 1.33],
                [0.99, 0.00, 0.41, 3.46, 7.03, 7.55, 6.69, 7.55, 7.03, 3.46, 0.41, 0.00]
            },
        };
}
