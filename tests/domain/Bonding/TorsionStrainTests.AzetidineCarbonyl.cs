using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose heavy neighbours beyond the bond are a
    /// nitrogen with three or four neighbours and a carbon with single bonds only, the two sharing a neighbour (a
    /// four-membered ring with the carbon), and at most a methyl, or a CH2 whose other heavy neighbour is a carbon with
    /// single bonds only, besides, against a carbon with a double bond to an
    /// oxygen whose other heavy neighbour, if it has one, is not an oxygen with one neighbour: −0.200 cos 2θ + 0.494
    /// cos 3θ of the nitrogen's dihedral to the oxygen, read from its least (−0.694) to its most (0.606); with the
    /// methyl or the CH2, that read from its least over the same height, plus −0.20 cos 2φ + 0.32 cos 3φ of its dihedral
    /// to the oxygen over that height, read from the sum's least (−0.1751512) to its most (1.3135002). Null for any
    /// other bond.
    /// </summary>
    internal static double? AzetidineCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (!graph.Alkyl(c) || onC.Count is not (2 or 3) || elements[end] != AtomicNumber.Carbon || oxygen < 0)
                continue;
            var nitrogen = onC.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count is 3 or 4,
                -1
            );
            var carbon =
                nitrogen < 0
                    ? -1
                    : onC.FirstOrDefault(
                        atom =>
                            graph.Alkyl(atom)
                            && graph.Around(nitrogen).Any(next => next != c && graph.Around(atom).Contains(next)),
                        -1
                    );
            var methyl = onC.FirstOrDefault(
                atom =>
                    atom != carbon
                    && graph.Alkyl(atom)
                    && graph.Around(atom).Where(next => next != c).ToList() is var beyond
                    && beyond.Count(next => elements[next] == AtomicNumber.Hydrogen) is var hydrogens
                    && (
                        hydrogens == 3
                        || hydrogens == 2
                            && beyond.Where(next => elements[next] != AtomicNumber.Hydrogen).Count() == 1
                            && graph.Alkyl(beyond.Single(next => elements[next] != AtomicNumber.Hydrogen))
                    ),
                -1
            );
            var beyond = across.FirstOrDefault(atom => atom != oxygen, -1);
            if (
                nitrogen < 0
                || carbon < 0
                || onC.Count == 3 && methyl < 0
                || !across.Contains(oxygen)
                || across.Count is not (1 or 2)
                || beyond >= 0 && elements[beyond] == AtomicNumber.Oxygen && graph.Around(beyond).Count < 2
            )
                continue;
            var theta = (double)Iupac(graph.P(nitrogen), graph.P(c), graph.P(end), graph.P(oxygen));
            var sum = -0.200 * Math.Cos(2 * theta) + 0.494 * Math.Cos(3 * theta);
            if (methyl < 0)
                return Math.Clamp((sum + 0.694) / (0.6063424 + 0.694), 0, 1);
            var phi = (double)Iupac(graph.P(methyl), graph.P(c), graph.P(end), graph.P(oxygen));
            var both = (sum + 0.694 - 0.20 * Math.Cos(2 * phi) + 0.32 * Math.Cos(3 * phi)) / (0.6063424 + 0.694);
            return Math.Clamp((both + 0.1751512) / (1.3135002 + 0.1751512), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bond the azetidine's form was shaped on, azetidine-2-carboxamide's CH–C(=O), against the MMFF94 torsion
    /// terms about the bond: 1.1 kcal/mol, lowest with the ring's nitrogen anti to the carbonyl's oxygen; and the one
    /// its methyl's form was shaped on, 2-methylazetidine-2-carboxamide's C–C(=O), against its terms: 1.95 kcal/mol,
    /// lowest with the nitrogen anti to the oxygen and the methyl syn to it.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzetidineCarbonylFittedScans =>
        new()
        {
            {
                "azetidine-2-carboxamide",
                [0, 1, 3, 4],
                [0.35, 1.05, 0.89, 0.00, 0.01, 0.94, 1.12, 0.34, 0.12, 0.71, 0.78, 0.23]
            },
            {
                "2-methylazetidine-2-carboxamide",
                [0, 1, 5, 6],
                [0.00, 0.72, 1.62, 1.05, 0.39, 1.05, 1.57, 0.66, 0.06, 1.11, 1.95, 0.99]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of azetidine-2-carboxamide's ammonium, its N-methyl,
    /// N-benzyl, amide N-methyl, N-phenyl and N,N-dimethyl forms, its pyrrolidine amide, its 3,3-dimethyl homologue,
    /// the methyl and 1-methyl ethyl esters and the acid, the N-acetyl, N-formyl, N-benzoyl and N-Boc amides, ester and
    /// acid, and the methyl ketones of azetidine and 1-methylazetidine, against the torsion terms: before its form the
    /// azetidine's CH–C(=O) read r −0.47 to −0.44 beside an amine's amide, 0.39 to 0.40 beside its ester or acid,
    /// 0.16 to 0.18 beside an N-acyl amide, 0.73 beside an N-acyl ester or acid and 0.05 beside a ketone. The ethyl ester's CH2–O bond (dihedral 0, 1, 2, 3) is left out: it is
    /// an ethyl ester's, read at r −0.89, whatever the ring.
    /// With a methyl on the ring's carbon, the methyl ester, the acid, the 1-methyl, N-methyl, 1-acetyl and ammonium
    /// amides, the methyl ketone and the aldehyde of 2-methylazetidine, and 2-ethylazetidine-2-carboxamide and its
    /// methyl ester, whose terms span 1.8 to 2.0 kcal/mol, their
    /// threefold part deeper than the ring's NH alone gives (the tertiary carbon's forms read r −0.73 to 0.35 before);
    /// and azetidine-2-carbaldehyde with its 1-methyl, 1-acetyl and 1-Boc forms, whose one heavy atom beyond the
    /// bond, the oxygen, left them to the aldehyde's eclipsing term before (r −0.57).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AzetidineCarbonylScans =>
        new()
        {
            {
                "azetidin-1-ium-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.49, 0.26, 0.77, 0.80, 0.23, 0.33, 1.10, 1.07, 0.16, 0.00, 0.84, 1.13]
            },
            {
                "1-methylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.36, 0.24, 0.78, 0.71, 0.13, 0.34, 1.12, 0.95, 0.02, 0.00, 0.88, 1.05]
            },
            {
                "N-methylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.07, 18.76, 23.66, 16.96, 5.66, 1.48, 8.67, 19.67, 23.20, 15.64, 4.25]
            },
            {
                "N-methylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.34, 1.06, 0.91, 0.01, 0.00, 0.93, 1.13, 0.35, 0.12, 0.72, 0.79, 0.23]
            },
            {
                "N,N-dimethylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 2.21, 13.16, 21.94, 19.87, 9.00, 0.08, 2.05, 13.01, 21.96, 19.84, 8.81]
            },
            {
                "N,N-dimethylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 3, 5, 6],
                [0.35, 0.23, 0.78, 0.71, 0.12, 0.34, 1.12, 0.94, 0.01, 0.00, 0.89, 1.05]
            },
            {
                "methyl-azetidine-2-carboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.59, 10.28, 12.81, 9.00, 3.00, 0.25, 3.00, 9.00, 12.81, 10.28, 3.59]
            },
            {
                "methyl-azetidine-2-carboxylate",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.35, 0.22, 0.78, 0.72, 0.12, 0.34, 1.12, 0.94, 0.01, 0.00, 0.90, 1.06]
            },
            {
                "azetidine-2-carboxylic-acid",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.34, 0.25, 0.81, 0.72, 0.13, 0.37, 1.15, 0.94, 0.00, 0.03, 0.94, 1.06]
            },
            {
                "ethyl-1-methylazetidine-2-carboxylate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.49, 10.17, 12.81, 9.10, 3.10, 0.25, 2.90, 8.89, 12.81, 10.38, 3.70]
            },
            {
                "ethyl-1-methylazetidine-2-carboxylate",
                "azetidine carbonyl",
                [2, 3, 5, 6],
                [0.36, 0.24, 0.78, 0.71, 0.12, 0.34, 1.12, 0.95, 0.03, 0.00, 0.88, 1.05]
            },
            {
                "1-(azetidine-2-carbonyl)pyrrolidine",
                "azetidine carbonyl",
                [0, 1, 2, 3],
                [1.12, 0.93, 0.00, 0.00, 0.90, 1.05, 0.34, 0.23, 0.78, 0.71, 0.12, 0.34]
            },
            {
                "1-(azetidine-2-carbonyl)pyrrolidine",
                "amide C–N",
                [0, 1, 6, 7],
                [0.00, 5.95, 18.24, 24.58, 18.63, 6.35, 0.00, 5.95, 18.24, 24.58, 18.63, 6.34]
            },
            {
                "1-acetylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.34, 0.23, 0.79, 0.72, 0.13, 0.36, 1.14, 0.93, 0.00, 0.02, 0.92, 1.06]
            },
            {
                "1-acetylazetidine-2-carboxamide",
                "amide C–N",
                [3, 6, 7, 8],
                [1.75, 10.29, 17.08, 15.32, 6.78, 0.00, 1.75, 10.29, 17.08, 15.32, 6.78, 0.00]
            },
            {
                "methyl-1-acetylazetidine-2-carboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.70, 10.38, 12.81, 8.89, 2.89, 0.25, 3.11, 9.10, 12.81, 10.17, 3.49]
            },
            {
                "methyl-1-acetylazetidine-2-carboxylate",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.35, 0.22, 0.78, 0.72, 0.13, 0.34, 1.12, 0.94, 0.01, 0.00, 0.90, 1.06]
            },
            {
                "methyl-1-acetylazetidine-2-carboxylate",
                "amide C–N",
                [4, 7, 8, 9],
                [2.31, 0.00, 5.84, 14.00, 16.31, 10.46, 2.31, 0.00, 5.84, 14.00, 16.31, 10.46]
            },
            {
                "1-benzylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.34, 1.05, 0.91, 0.01, 0.00, 0.93, 1.13, 0.36, 0.12, 0.71, 0.79, 0.23]
            },
            {
                "1-benzylazetidine-2-carboxamide",
                "amine N–C",
                [3, 6, 7, 8],
                [1.77, 1.70, 0.00, 0.07, 1.76, 1.69, 0.01, 0.08, 1.77, 1.69, 0.00, 0.08]
            },
            {
                "1-benzylazetidine-2-carboxamide",
                "benzylic C–C",
                [6, 7, 8, 9],
                [0.02, 0.27, 0.56, 0.64, 0.48, 0.18, 0.00, 0.18, 0.58, 0.74, 0.47, 0.09]
            },
            {
                "N-phenylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 5.43, 16.93, 23.43, 18.48, 7.05, 0.98, 6.66, 18.12, 23.48, 17.33, 5.79]
            },
            {
                "N-phenylazetidine-2-carboxamide",
                "anilide N–aryl",
                [1, 2, 3, 4],
                [0.00, 6.17, 18.17, 23.99, 17.82, 5.82, 0.00, 6.17, 18.17, 23.99, 17.82, 5.82]
            },
            {
                "N-phenylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 9, 10],
                [1.12, 0.34, 0.12, 0.72, 0.78, 0.23, 0.35, 1.06, 0.90, 0.00, 0.01, 0.94]
            },
            {
                "1-(azetidin-2-yl)ethanone",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.35, 1.06, 0.89, 0.00, 0.02, 0.95, 1.12, 0.34, 0.13, 0.72, 0.78, 0.23]
            },
            {
                "3,3-dimethylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.76, 1.32, 0.76, 0.30, 0.76, 1.03, 0.46, 0.30, 1.06, 1.33, 0.47]
            },
            {
                "1-acetylazetidine-2-carboxylic-acid",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.35, 1.06, 0.90, 0.00, 0.01, 0.94, 1.12, 0.34, 0.13, 0.72, 0.78, 0.22]
            },
            {
                "1-acetylazetidine-2-carboxylic-acid",
                "amide C–N",
                [3, 6, 7, 8],
                [2.28, 10.48, 16.40, 14.12, 5.92, 0.00, 2.28, 10.48, 16.40, 14.12, 5.92, 0.00]
            },
            {
                "tert-butyl-2-carbamoylazetidine-1-carboxylate",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.34, 1.06, 0.92, 0.01, 0.00, 0.93, 1.13, 0.36, 0.13, 0.72, 0.79, 0.23]
            },
            {
                "tert-butyl-2-carbamoylazetidine-1-carboxylate",
                "amide C–N",
                [3, 6, 7, 8],
                [2.03, 0.00, 6.43, 14.89, 16.93, 10.50, 2.03, 0.00, 6.43, 14.89, 16.93, 10.50]
            },
            {
                "tert-butyl-2-carbamoylazetidine-1-carboxylate",
                "carbamate C–O",
                [6, 7, 9, 10],
                [0.25, 2.93, 8.91, 12.78, 10.35, 3.69, 0.00, 3.49, 10.20, 12.83, 9.09, 3.07]
            },
            {
                "tert-butyl-2-carbamoylazetidine-1-carboxylate",
                "carbamate O–C",
                [7, 9, 10, 11],
                [0.97, 0.57, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41]
            },
            {
                "1-benzoylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.36, 1.06, 0.89, 0.00, 0.02, 0.95, 1.12, 0.34, 0.13, 0.72, 0.78, 0.23]
            },
            {
                "1-benzoylazetidine-2-carboxamide",
                "amide C–N",
                [3, 6, 7, 8],
                [2.82, 0.00, 4.49, 11.80, 14.62, 10.13, 2.82, 0.00, 4.49, 11.80, 14.62, 10.13]
            },
            {
                "1-benzoylazetidine-2-carboxamide",
                "benzoyl C–aryl",
                [6, 7, 9, 10],
                [0.00, 2.18, 6.93, 9.49, 7.31, 2.57, 0.00, 2.18, 6.93, 9.49, 7.31, 2.57]
            },
            {
                "1-acetyl-N-methylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.56, 19.00, 23.10, 15.84, 4.84, 1.53, 9.17, 19.73, 22.43, 14.50, 3.49]
            },
            {
                "1-acetyl-N-methylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.34, 1.06, 0.93, 0.02, 0.00, 0.93, 1.14, 0.36, 0.13, 0.72, 0.80, 0.23]
            },
            {
                "1-acetyl-N-methylazetidine-2-carboxamide",
                "amide C–N",
                [4, 7, 8, 9],
                [1.92, 0.00, 6.51, 14.94, 16.86, 10.35, 1.92, 0.00, 6.51, 14.94, 16.86, 10.35]
            },
            {
                "1-formylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.37, 0.24, 0.78, 0.72, 0.13, 0.34, 1.12, 0.96, 0.03, 0.00, 0.88, 1.06]
            },
            {
                "1-formylazetidine-2-carboxamide",
                "amide C–N",
                [3, 6, 7, 8],
                [1.12, 0.00, 7.68, 16.48, 17.60, 9.92, 1.12, 0.00, 7.68, 16.48, 17.60, 9.92]
            },
            {
                "1-(1-methylazetidin-2-yl)ethanone",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.34, 1.05, 0.92, 0.03, 0.00, 0.93, 1.14, 0.37, 0.12, 0.71, 0.80, 0.25]
            },
            {
                "azetidine-2-carbaldehyde",
                "azetidine carbonyl",
                [0, 1, 2, 3],
                [1.13, 0.35, 0.12, 0.71, 0.79, 0.23, 0.34, 1.05, 0.91, 0.01, 0.00, 0.93]
            },
            {
                "methyl-2-methylazetidine-2-carboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.66, 10.34, 12.81, 8.93, 2.93, 0.25, 3.07, 9.07, 12.81, 10.21, 3.52]
            },
            {
                "methyl-2-methylazetidine-2-carboxylate",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.74, 1.64, 1.05, 0.38, 1.06, 1.58, 0.66, 0.06, 1.12, 1.96, 0.99]
            },
            {
                "2-methylazetidine-2-carboxylic-acid",
                "azetidine carbonyl",
                [0, 1, 5, 6],
                [0.00, 0.70, 1.62, 1.06, 0.38, 1.04, 1.58, 0.69, 0.04, 1.08, 1.96, 1.02]
            },
            {
                "1,2-dimethylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 4, 6, 7],
                [0.00, 0.58, 1.79, 1.40, 0.10, 0.22, 1.33, 1.30, 0.46, 0.68, 1.44, 0.94]
            },
            {
                "N,2-dimethylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.05, 19.13, 22.32, 14.52, 3.94, 1.57, 9.65, 19.69, 21.50, 13.17, 2.63]
            },
            {
                "N,2-dimethylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.99, 1.95, 1.11, 0.06, 0.66, 1.57, 1.05, 0.39, 1.05, 1.62, 0.73]
            },
            {
                "1-(2-methylazetidin-2-yl)ethanone",
                "azetidine carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.67, 1.60, 1.07, 0.37, 1.01, 1.57, 0.70, 0.04, 1.04, 1.94, 1.03]
            },
            {
                "1-acetyl-2-methylazetidine-2-carboxamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 0.42, 9.70, 18.56, 18.14, 8.86, 0.00, 0.42, 9.70, 18.56, 18.14, 8.86]
            },
            {
                "1-acetyl-2-methylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [3, 6, 8, 9],
                [0.00, 0.62, 1.84, 1.40, 0.10, 0.29, 1.41, 1.30, 0.43, 0.72, 1.51, 0.97]
            },
            {
                "2-methylazetidin-1-ium-2-carboxamide",
                "azetidine carbonyl",
                [0, 1, 5, 6],
                [0.00, 0.56, 1.54, 1.09, 0.33, 0.89, 1.54, 0.76, 0.00, 0.89, 1.87, 1.09]
            },
            {
                "1-methylazetidine-2-carbaldehyde",
                "azetidine carbonyl",
                [1, 4, 5, 6],
                [0.99, 0.76, 0.30, 0.73, 1.29, 0.76, 0.00, 0.43, 1.29, 1.06, 0.30, 0.43]
            },
            {
                "1-acetylazetidine-2-carbaldehyde",
                "amide C–N",
                [0, 1, 3, 4],
                [1.76, 10.26, 16.99, 15.23, 6.73, 0.00, 1.76, 10.26, 16.99, 15.23, 6.73, 0.00]
            },
            {
                "1-acetylazetidine-2-carbaldehyde",
                "azetidine carbonyl",
                [3, 6, 7, 8],
                [0.99, 0.77, 0.30, 0.72, 1.29, 0.77, 0.00, 0.42, 1.29, 1.07, 0.30, 0.42]
            },
            {
                "tert-butyl-2-formylazetidine-1-carboxylate",
                "carbamate O–C",
                [0, 1, 4, 5],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47]
            },
            {
                "tert-butyl-2-formylazetidine-1-carboxylate",
                "carbamate C–O",
                [1, 4, 5, 6],
                [0.00, 3.64, 10.33, 12.81, 8.95, 2.95, 0.25, 3.05, 9.05, 12.81, 10.23, 3.54]
            },
            {
                "tert-butyl-2-formylazetidine-1-carboxylate",
                "amide C–N",
                [4, 5, 7, 8],
                [2.08, 10.48, 16.80, 14.71, 6.32, 0.00, 2.08, 10.48, 16.80, 14.71, 6.32, 0.00]
            },
            {
                "tert-butyl-2-formylazetidine-1-carboxylate",
                "azetidine carbonyl",
                [7, 10, 11, 12],
                [0.99, 0.76, 0.30, 0.73, 1.29, 0.76, 0.00, 0.43, 1.29, 1.06, 0.30, 0.43]
            },
            {
                "2-methylazetidine-2-carbaldehyde",
                "azetidine carbonyl",
                [0, 1, 5, 6],
                [1.57, 1.01, 0.37, 1.07, 1.61, 0.68, 0.00, 1.03, 1.94, 1.05, 0.04, 0.70]
            },
            {
                "2-ethylazetidine-2-carboxamide",
                "C–C",
                [3, 2, 1, 0],
                [2.10, 1.95, 0.00, 0.14, 2.10, 1.95, 0.00, 0.14, 2.10, 1.95, 0.00, 0.14]
            },
            {
                "2-ethylazetidine-2-carboxamide",
                "azetidine carbonyl",
                [1, 2, 6, 7],
                [0.00, 0.63, 1.58, 1.08, 0.35, 0.96, 1.56, 0.73, 0.02, 0.98, 1.91, 1.06]
            },
            {
                "methyl-2-ethylazetidine-2-carboxylate",
                "C–C",
                [0, 1, 2, 3],
                [2.33, 1.95, 0.00, 0.38, 2.33, 1.95, 0.00, 0.38, 2.33, 1.95, 0.00, 0.38]
            },
            {
                "methyl-2-ethylazetidine-2-carboxylate",
                "azetidine carbonyl",
                [1, 2, 6, 7],
                [1.56, 0.64, 0.07, 1.15, 1.97, 0.98, 0.00, 0.74, 1.63, 1.04, 0.41, 1.08]
            },
            {
                "methyl-2-ethylazetidine-2-carboxylate",
                "ester C–O",
                [2, 6, 8, 9],
                [0.25, 2.94, 8.92, 12.79, 10.35, 3.68, 0.00, 3.50, 10.21, 12.83, 9.08, 3.06]
            },
        };
}
