namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose other two heavy neighbours are carbons with
    /// single bonds only, joined by two, three or four bonds away from it and no fewer, against an oxygen with two
    /// neighbours whose other one is an aryl ring's carbon: for the dihedrals θ from that ring carbon to each of the
    /// two, half of 1.1 cos θ − 2.3 cos 2θ + 0.3 cos 3θ each where they are joined by two bonds, of 3.9 cos θ −
    /// 0.5 cos 2θ + 0.55 cos 3θ where by three, of 7.6 cos θ + 0.9 cos 2θ + 1.1 cos 3θ where by four, the sum read from
    /// its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? RingArylEtherMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, oxygen, onMethine, onOxygen) in read.BothWays)
        {
            if (
                StraightEtherMethine(graph, methine, oxygen, onMethine, onOxygen) is not var (ipso, one, other)
                || !graph.ArylCarbon(ipso)
                || !graph.Alkyl(one)
                || !graph.Alkyl(other)
                || !(RingPath(graph.Bonds, one, other, methine) is (2 or 3 or 4) and var path)
            )
                continue;
            double Ring(double angle) =>
                path switch
                {
                    2 => 1.1 * Math.Cos(angle) - 2.3 * Math.Cos(2 * angle) + 0.3 * Math.Cos(3 * angle),
                    3 => 3.9 * Math.Cos(angle) - 0.5 * Math.Cos(2 * angle) + 0.55 * Math.Cos(3 * angle),
                    _ => 7.6 * Math.Cos(angle) + 0.9 * Math.Cos(2 * angle) + 1.1 * Math.Cos(3 * angle),
                };
            return ReadEtherMethineOverTurn(
                graph,
                (ipso, oxygen, methine),
                (one, angle => 0.5 * Ring(angle)),
                (other, angle => 0.5 * Ring(angle))
            );
        }

        return null;
    }

    [Theory]
    [InlineData("3-(4-benzylphenoxy)oxolane", new[] { 6, 5, 3, 23 })]
    [InlineData("1-methyl-3-phenoxypyrrolidine", new[] { 7, 6, 4, 20 })]
    [InlineData("1-methyl-3-phenoxyazetidine", new[] { 6, 5, 3, 17 })]
    [InlineData("cyclohexyl-phenyl-ether", new[] { 3, 6, 7, 8 })]
    public void A_ring_aryl_ether_methine_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the forms were shaped on: the O–CH bonds of cyclopentyl phenyl ether and (S)-3-phenoxyoxolane, of
    /// cyclobutyl phenyl ether and 3-phenoxyoxetane, and of 4-phenoxyoxane and 1-methyl-4-phenoxypiperidine, the
    /// dihedral running from the ring's ipso carbon to the CH's hydrogen, beside relaxed scans with RDKit's MMFF94,
    /// each 30° point minimised with that dihedral held by a torsion constraint, from the record and twenty embedded
    /// conformers, swept both ways, the lowest kept. Held to the hydrogen, the one substituent of the CH without a
    /// twin, a scan of the cyclopentyl ether cannot trade one ring carbon for the other, as a scan held to a ring
    /// carbon from starts of either hand does; the achiral ones agree with their mirror within 0.05 kcal/mol. The five-
    /// and six-rings' torsion terms span 0.48 to 0.50 kcal/mol, less than RT; the four-rings' span 1.05 and 1.07, but
    /// put the hydrogen anti lowest, where the scans are highest (r 0.29 and 0.31 beside them); and a rigid turn drives
    /// a ring carbon into the aryl ring (the whole field to 1,201 to 22,055 kcal/mol). Before the forms each read a
    /// branched aryl ether's term, r 0.83 and 0.79 on the five-rings, 0.70 and 0.66 on the four-rings and 0.85 on the
    /// six-rings beside these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> RingArylEtherMethineFittedScans =>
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
            {
                "cyclobutyl-phenyl-ether",
                [5, 4, 2, 15],
                [1.93, 0.75, 0.00, 1.28, 4.31, 5.21, 5.17, 5.21, 4.31, 1.28, 0.00, 0.75]
            },
            {
                "3-phenoxyoxetane",
                [5, 4, 3, 15],
                [2.09, 0.92, 0.05, 1.05, 4.05, 5.09, 5.28, 5.09, 4.05, 1.05, 0.00, 0.92]
            },
            {
                "4-phenoxyoxane",
                [7, 6, 5, 21],
                [0.36, 0.00, 0.42, 4.10, 6.91, 6.48, 6.31, 6.48, 6.91, 4.10, 0.91, 0.33]
            },
            {
                "1-methyl-4-phenoxypiperidine",
                [8, 7, 4, 21],
                [0.47, 0.00, 0.62, 3.85, 6.60, 6.13, 5.73, 6.13, 6.60, 3.85, 0.62, 0.00]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of aryl ethers of a five-membered ring's CH: empagliflozin's (S)-oxolan-3-yl ether of a
    /// 4-benzylphenol, the cyclopentyl ethers of 4-methyl- and 4-chlorophenol, 2-naphthol and 4-hydroxypyridine, the
    /// (S)-oxolan-3-yl ethers of 4-methyl- and 4-chlorophenol, and the phenyl ethers of (S)-1-methylpyrrolidin-3-ol and
    /// (S)-thiolan-3-ol; and of a four-membered ring's CH: the cyclobutyl ethers of 4-methyl- and 4-fluorophenol and
    /// 2-naphthol, the oxetan-3-yl ethers of 4-chlorophenol and 3-hydroxypyridine, and 1-methyl-3-phenoxyazetidine; and
    /// of a six-membered ring's CH: the oxan-4-yl ethers of 4-chlorophenol and 2-naphthol; against relaxed scans made
    /// as the fitted ones above, held to the CH's hydrogen, no mirror taken. The columns are the rigid turn's torsion
    /// terms and whole field, then that scan: the five- and six-rings' torsion terms span 0.48 to 0.50 kcal/mol, less
    /// than RT, the four-rings' 1.04 to 1.07 against the scans (r 0.30 to 0.31 beside them), and a rigid turn drives a
    /// ring carbon into the aryl ring (the whole field to 1,256 to 23,178 kcal/mol), so neither is an honest reference.
    /// Before the forms each read a branched aryl ether's term, r 0.79 to 0.84 on the five-rings, 0.66 to 0.70 on the
    /// four-rings and 0.84 on the six-rings beside these scans. Nothing was shaped on these molecules; cyclohexyl
    /// phenyl ether's, held with the aryl ethers' relaxed scans, reads its six-ring form too.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> RingArylEtherMethineScans =>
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
            {
                "cyclobutyl-4-methylphenyl-ether",
                "four-ring aryl ether O–CH",
                [4, 5, 6, 17],
                [1.07, 0.60, 0.00, 0.47, 1.07, 0.60, 0.00, 0.47, 1.07, 0.60, 0.00, 0.47],
                [5.57, 3.31, 0.00, 6.45, 45.94, 1255.94, 56.84, 165.22, 952.57, 35.73, 3.78, 1.70],
                [1.92, 0.74, 0.00, 1.27, 4.29, 5.18, 5.14, 5.18, 4.29, 1.27, 0.00, 0.74]
            },
            {
                "cyclobutyl-4-fluorophenyl-ether",
                "four-ring aryl ether O–CH",
                [4, 5, 6, 14],
                [1.07, 0.60, 0.00, 0.47, 1.07, 0.60, 0.00, 0.47, 1.07, 0.60, 0.00, 0.47],
                [5.61, 3.23, 0.00, 6.80, 48.27, 1355.44, 52.79, 186.31, 846.83, 34.61, 3.55, 1.75],
                [1.95, 0.75, 0.00, 1.29, 4.32, 5.21, 5.17, 5.21, 4.32, 1.29, 0.00, 0.75]
            },
            {
                "3-(4-chlorophenoxy)oxetane",
                "four-ring aryl ether O–CH",
                [4, 5, 6, 14],
                [1.05, 0.58, 0.00, 0.46, 1.05, 0.58, 0.00, 0.46, 1.05, 0.58, 0.00, 0.46],
                [5.23, 3.51, 0.00, 4.26, 40.84, 1234.69, 50.37, 70.26, 2183.64, 39.48, 3.26, 1.56],
                [2.08, 0.90, 0.00, 1.11, 4.13, 5.11, 5.28, 5.11, 4.13, 1.11, 0.00, 0.90]
            },
            {
                "1-methyl-3-phenoxyazetidine",
                "four-ring aryl ether O–CH",
                [6, 5, 3, 17],
                [1.04, 0.58, 0.00, 0.46, 1.04, 0.58, 0.00, 0.46, 1.04, 0.58, 0.00, 0.46],
                [5.40, 3.63, 0.00, 4.74, 37.83, 984.35, 83.47, 113.65, 1536.75, 37.83, 4.16, 1.60],
                [2.22, 0.96, 0.03, 1.11, 4.11, 5.17, 5.25, 5.17, 4.11, 1.11, 0.00, 0.96]
            },
            {
                "2-(cyclobutyloxy)naphthalene",
                "four-ring aryl ether O–CH",
                [5, 4, 2, 19],
                [1.07, 0.47, 0.00, 0.60, 1.07, 0.47, 0.00, 0.60, 1.07, 0.47, 0.00, 0.60],
                [5.59, 1.71, 3.73, 35.49, 930.23, 169.57, 55.96, 1278.90, 46.42, 6.52, 0.00, 3.30],
                [1.87, 0.73, 0.00, 1.22, 4.20, 5.09, 5.05, 5.09, 4.20, 1.22, 0.00, 0.73]
            },
            {
                "3-(oxetan-3-yloxy)pyridine",
                "four-ring aryl ether O–CH",
                [5, 4, 3, 15],
                [1.05, 0.58, 0.00, 0.46, 1.05, 0.58, 0.00, 0.46, 1.05, 0.58, 0.00, 0.46],
                [4.93, 3.06, 0.00, 4.73, 44.06, 1135.50, 40.57, 76.64, 1635.80, 33.68, 2.87, 1.58],
                [2.28, 0.99, 0.00, 1.32, 4.47, 5.48, 5.76, 5.48, 4.47, 1.32, 0.00, 0.99]
            },
            {
                "4-(4-chlorophenoxy)oxane",
                "six-ring aryl ether O–CH",
                [4, 5, 6, 16],
                [0.50, 0.29, 0.00, 0.21, 0.50, 0.29, 0.00, 0.21, 0.50, 0.29, 0.00, 0.21],
                [2.92, 0.00, 9.80, 580.41, 237.02, 23178.29, 661.80, 16098.57, 323.29, 854.79, 13.88, 1.36],
                [0.40, 0.00, 0.47, 4.07, 6.84, 6.39, 6.20, 6.39, 6.84, 4.07, 0.47, 0.00]
            },
            {
                "2-(oxan-4-yloxy)naphthalene",
                "six-ring aryl ether O–CH",
                [7, 6, 5, 25],
                [0.50, 0.21, 0.00, 0.29, 0.50, 0.21, 0.00, 0.29, 0.50, 0.21, 0.00, 0.29],
                [2.95, 1.32, 14.42, 929.46, 323.54, 16925.06, 662.18, 22031.53, 236.18, 559.88, 9.28, 0.00],
                [0.54, 0.00, 0.61, 4.18, 6.97, 6.57, 6.44, 6.57, 6.97, 4.18, 0.61, 0.00]
            },
        };
}
