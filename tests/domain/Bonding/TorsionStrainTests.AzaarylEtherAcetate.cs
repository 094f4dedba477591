using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon that a plain double bond joins to an oxygen and a single bond to an oxygen whose other
    /// neighbour has single bonds only, against an oxygen whose one neighbour beyond is an aromatic carbon beside a
    /// nitrogen with two neighbours: from the ring's carbon to the carbonyl carbon, 1.4 cos θ + 1.65 cos 2θ +
    /// 2.4 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AzaarylEtherAcetateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || graph.Around(carbon).Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 2
                || elements[oxygen] != AtomicNumber.Oxygen
                || onCarbon is not [var acyl]
                || graph.DoubleOxygen(acyl) is not (>= 0 and var carbonyl)
                || !graph
                    .Around(acyl)
                    .Any(atom =>
                        atom != carbon
                        && atom != carbonyl
                        && elements[atom] == AtomicNumber.Oxygen
                        && graph.Around(atom).Where(other => other != acyl).ToList() is [var alkyl]
                        && graph.Alkyl(alkyl)
                    )
                || onOxygen is not [var ring]
                || !graph.ArylCarbon(ring)
                || !graph
                    .Around(ring)
                    .Any(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
            )
                continue;
            var theta = AngleAcross(graph, ring, oxygen, carbon, acyl);
            return ReadOverTurn(turn =>
                1.4 * Math.Cos(theta + turn) + 1.65 * Math.Cos(2 * (theta + turn)) + 2.4 * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the azaaryl ether acetate's form was shaped on: methyl 2-(pyridin-2-yloxy)acetate's and methyl
    /// triclopyr's (methyl 2-(3,5,6-trichloropyridin-2-yloxy)acetate's) O–CH2 bonds, from the ring's carbon to the
    /// carbonyl carbon, against relaxed MMFF94 scans made with RDKit (2022.09), each 30° point minimised with the
    /// dihedral held by a torsion constraint, from the record and 16 embedded conformers, swept both ways and again from
    /// each point's best until nothing changed, the lowest kept; each molecule is its own mirror image, so each point is
    /// the lower of the angle and its mirror. MMFF94's torsion terms about these bonds rise 0.4 kcal/mol, less than
    /// RT, and a rigid turn drives the ester into the ring (380 to 400 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> AzaarylEtherAcetateFittedScans =>
        new()
        {
            {
                "methyl-2-(pyridin-2-yloxy)acetate",
                [6, 5, 4, 2],
                [9.39, 4.75, 0.47, 0.70, 3.01, 1.35, 0.00, 1.35, 3.01, 0.70, 0.47, 4.75]
            },
            {
                "methyl-triclopyr",
                [6, 5, 4, 2],
                [7.70, 3.37, 0.00, 0.94, 3.79, 2.54, 1.24, 2.54, 3.79, 0.94, 0.00, 3.37]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of alkyl (azaaryloxy)acetates: triclopyr's butotyl (2-butoxyethyl) and ethyl esters,
    /// fluroxypyr's methyl ester, butyl and isopropyl 2-(pyridin-2-yloxy)acetate, ethyl
    /// 2-(6-chloropyridin-2-yloxy)acetate, methyl 2-(5-chloropyridin-2-yloxy)acetate, methyl
    /// 2-(pyrimidin-2-yloxy)acetate and ethyl 2-(quinolin-2-yloxy)acetate, from the ring's carbon to the carbonyl
    /// carbon, against relaxed scans made as the fitted ones', each point the lower of the angle and its mirror (the
    /// butotyl ester's from a second seed's starts within 0.5 kcal/mol of it). The torsion terms rise 0.4 kcal/mol, a
    /// rigid turn clashes (370 to 1,730 kcal/mol), and the relaxed scans rest the carbonyl gauche or anti to the ring's
    /// carbon and rise to 7.2 to 9.1 kcal/mol syn. Before the form they read a threefold term, r 0.66 to 0.84 against
    /// the relaxed scans. An aryl ring without a ring nitrogen beside the oxygen, as methyl phenoxyacetate's, is not
    /// among them: its relaxed scan rests the ester anti only (0.43 before and after).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzaarylEtherAcetateScans =>
        new()
        {
            {
                "triclopyr-butotyl",
                "azaaryl ether acetate O–CH2",
                [12, 11, 10, 8],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [392.70, 34.60, 0.00, 1.38, 6.03, 4.64, 3.29, 6.75, 9.32, 4.70, 11.22, 170.18],
                [7.67, 3.59, 0.00, 1.36, 4.71, 3.51, 2.23, 3.51, 4.71, 1.36, 0.00, 3.59]
            },
            {
                "butyl-2-(pyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [9, 8, 7, 5],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [396.15, 36.45, 0.00, 0.08, 4.07, 2.32, 0.28, 3.68, 7.47, 3.56, 11.12, 178.10],
                [8.62, 4.71, 0.44, 0.68, 3.00, 1.35, 0.00, 1.35, 3.00, 0.68, 0.44, 4.71]
            },
            {
                "isopropyl-2-(pyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [8, 7, 6, 4],
                [0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23],
                [386.87, 187.50, 12.06, 3.91, 7.79, 3.99, 0.58, 2.66, 4.44, 0.34, 0.00, 35.24],
                [8.92, 4.45, 0.26, 0.62, 2.99, 1.35, 0.00, 1.35, 2.99, 0.62, 0.26, 4.45]
            },
            {
                "ethyl-2-(6-chloropyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [400.03, 35.42, 0.00, 0.59, 4.60, 2.79, 0.85, 4.27, 7.80, 3.72, 11.09, 180.65],
                [8.73, 4.09, 0.01, 0.48, 2.88, 1.33, 0.00, 1.33, 2.88, 0.48, 0.01, 4.09]
            },
            {
                "methyl-2-(5-chloropyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [397.18, 35.94, 0.00, 0.34, 4.24, 2.47, 0.57, 3.97, 7.49, 3.44, 10.70, 175.18],
                [9.14, 4.34, 0.18, 0.55, 2.90, 1.33, 0.00, 1.33, 2.90, 0.55, 0.18, 4.34]
            },
            {
                "methyl-2-(pyrimidin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23],
                [406.71, 142.82, 7.76, 3.48, 8.37, 4.87, 1.58, 3.72, 5.36, 0.83, 0.00, 39.31],
                [7.18, 3.39, 0.00, 0.49, 3.07, 2.14, 0.94, 2.14, 3.07, 0.49, 0.00, 3.39]
            },
            {
                "ethyl-2-(quinolin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [1728.25, 146.88, 7.62, 2.64, 5.69, 2.46, 0.00, 2.46, 5.69, 2.64, 7.62, 146.87],
                [8.46, 4.56, 0.35, 0.66, 2.99, 1.35, 0.00, 1.35, 2.99, 0.66, 0.35, 4.56]
            },
            {
                "triclopyr-ethyl",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [378.73, 32.16, 0.00, 1.81, 5.91, 3.97, 2.34, 5.88, 8.57, 3.84, 11.04, 179.70],
                [7.69, 3.36, 0.00, 0.96, 3.82, 2.57, 1.27, 2.57, 3.82, 0.96, 0.00, 3.36]
            },
            {
                "fluroxypyr-methyl",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [369.14, 32.46, 0.00, 1.54, 5.45, 3.46, 1.81, 5.29, 7.96, 3.29, 10.38, 170.90],
                [7.63, 3.35, 0.00, 0.90, 3.71, 2.55, 1.27, 2.55, 3.71, 0.90, 0.00, 3.35]
            },
        };
}
