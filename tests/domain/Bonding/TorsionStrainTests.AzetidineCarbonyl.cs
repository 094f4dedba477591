using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// nitrogen with single bonds only and three or four neighbours and a carbon with single bonds only, the two
    /// sharing a neighbour (a four-membered ring with the carbon), against a carbon with a double bond to an oxygen
    /// whose other neighbour is a nitrogen or an oxygen with two neighbours: −0.200 cos 2θ + 0.494 cos 3θ of the
    /// nitrogen's dihedral to the oxygen, read from its least (−0.694) to its most (0.606). Null for any other bond.
    /// </summary>
    internal static double? AzetidineCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (!graph.Alkyl(c) || onC.Count != 2 || elements[end] != AtomicNumber.Carbon || oxygen < 0)
                continue;
            var nitrogen = onC.FirstOrDefault(
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && !graph.Unsaturated(atom)
                    && graph.Around(atom).Count is 3 or 4,
                -1
            );
            var carbon = onC.FirstOrDefault(graph.Alkyl, -1);
            var beyond = across.FirstOrDefault(atom => atom != oxygen, -1);
            if (
                nitrogen < 0
                || carbon < 0
                || across.Count != 2
                || !graph.Around(nitrogen).Any(atom => atom != c && graph.Around(carbon).Contains(atom))
                || !(
                    elements[beyond] == AtomicNumber.Nitrogen
                    || elements[beyond] == AtomicNumber.Oxygen && graph.Around(beyond).Count == 2
                )
            )
                continue;
            var axis = Vector3.Normalize(graph.P(end) - graph.P(c));
            var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(nitrogen), graph.P(end) - graph.P(c)));
            var n2 = Vector3.Normalize(Vector3.Cross(graph.P(end) - graph.P(c), graph.P(oxygen) - graph.P(end)));
            var turn = new Complex(Vector3.Dot(n1, n2), Vector3.Dot(Vector3.Cross(n1, n2), axis));
            var sum = -0.200 * (turn * turn).Real + 0.494 * (turn * turn * turn).Real;
            return Math.Clamp((sum + 0.694) / (0.6063424 + 0.694), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bond the azetidine's form was shaped on, azetidine-2-carboxamide's CH–C(=O), against the MMFF94 torsion
    /// terms about the bond: 1.1 kcal/mol, lowest with the ring's nitrogen anti to the carbonyl's oxygen.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzetidineCarbonylFittedScans =>
        new()
        {
            {
                "azetidine-2-carboxamide",
                [0, 1, 3, 4],
                [0.35, 1.05, 0.89, 0.00, 0.01, 0.94, 1.12, 0.34, 0.12, 0.71, 0.78, 0.23]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of azetidine-2-carboxamide's ammonium, its N-methyl, amide
    /// N-methyl and N,N-dimethyl forms, its pyrrolidine amide, the methyl and 1-methyl ethyl esters and the acid,
    /// against the torsion terms: the azetidine's CH–C(=O) read r −0.46 to −0.44 beside an amide and 0.39 to 0.40
    /// beside an ester or acid before its form. The ethyl ester's CH2–O bond (dihedral 0, 1, 2, 3) is left out: it is
    /// an ethyl ester's, read at r −0.89, whatever the ring.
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
        };
}
