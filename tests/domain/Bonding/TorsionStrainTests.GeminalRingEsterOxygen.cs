namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons that a path of at most five bonds away from it joins, one crowded and the other with single
    /// bonds only and two hydrogens, against an oxygen whose other neighbour is a carbon that a double bond joins to an
    /// oxygen. A crowded carbon has single bonds only and four carbons, fewer than two of whose other neighbours reach
    /// the other ring carbon within three bonds away from it, or has single bonds only and one hydrogen and bears a
    /// carbon with four carbons whose three others each carry three hydrogens. From the acyl carbon to the crowded one,
    /// cos θ + 0.5 cos 2θ + 0.25 cos 3θ − 0.3 s sin θ + 0.4 s sin 2θ, s being the sign of the sine of the CH2's
    /// dihedral less θ, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? GeminalRingEsterOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        bool TertButyl(int atom, int from) =>
            StraightQuaternary(graph, atom)
            && graph.Around(atom).Where(next => next != from).All(next => StraightHydrogens(graph, next) == 3);
        bool Crowded(int atom, int carbon, int other) =>
            StraightQuaternary(graph, atom)
                ? !StraightBridgehead(graph, atom, carbon, other)
                : graph.Alkyl(atom)
                    && StraightHydrogens(graph, atom) == 1
                    && graph.Around(atom).Any(next => next != carbon && TertButyl(next, atom));
        foreach (var (carbon, oxygen, acyl, first, second) in StraightRingEsterMethines(read))
        {
            if (Crowded(first, carbon, second) == Crowded(second, carbon, first))
                continue;
            var (crowded, other) = Crowded(first, carbon, second) ? (first, second) : (second, first);
            if (!graph.Alkyl(other) || StraightHydrogens(graph, other) != 2)
                continue;
            return StraightHandedRingEster(
                graph,
                (acyl, oxygen, carbon, crowded, other),
                (angle, s) =>
                    Math.Cos(angle)
                    + 0.5 * Math.Cos(2 * angle)
                    + 0.25 * Math.Cos(3 * angle)
                    + s * (-0.3 * Math.Sin(angle) + 0.4 * Math.Sin(2 * angle))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the geminal ring ester's form was shaped on: 2,2-dimethylcyclohexyl acetate's
    /// O–CH bond, from the carbonyl's carbon to the ring's CH2, against a relaxed MMFF94 scan made with RDKit (2022.09),
    /// each 30° point minimised with the dihedral held by a torsion constraint from the thirty lowest of sixty embedded
    /// conformers, the record among them, swept both ways, the lowest of two such sets of starts kept, and its ester's
    /// C(=O)–O bond against its torsion terms. The CH is drawn with one hand, and the scan keeps it: the record's
    /// mirror would read the mirror curve.
    /// </summary>
    public static TheoryData<string, int[], double[]> GeminalRingEsterOxygenFittedScans =>
        new()
        {
            {
                "2,2-dimethylcyclohexyl acetate",
                [1, 3, 4, 5],
                [7.46, 6.24, 6.07, 12.30, 17.41, 16.38, 8.71, 1.75, 0.68, 0.00, 1.67, 6.13]
            },
            {
                "2,2-dimethylcyclohexyl acetate",
                [0, 1, 3, 4],
                [0.00, 2.65, 8.69, 12.98, 10.94, 4.31, 0.63, 4.32, 10.95, 12.98, 8.68, 2.64]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of esters on a ring CH beside a ring carbon with two alkyl carbons or a tert-butyl:
    /// 2,2-dimethylcyclopentyl and trans-2-tert-butylcyclohexyl acetate; 2,2-dimethylcyclohexyl propanoate, benzoate,
    /// formate, pivalate and cyclopropanecarboxylate; 2,2-dimethylcyclopentyl propanoate and benzoate;
    /// trans-2-tert-butylcyclohexyl propanoate, formate and benzoate; 2,2-dimethylcycloheptyl, 3,3-dimethyloxan-4-yl,
    /// 2,2-diethylcyclohexyl and 1-tert-butoxycarbonyl-3,3-dimethylpiperidin-4-yl acetate, from the carbonyl's carbon to
    /// the ring's CH2, against relaxed scans made as the fitted one's (the two sets of starts agree within 0.01 kcal/mol
    /// but for 2,2-dimethylcycloheptyl acetate's, within 1.0). The torsion terms about these bonds span 1.4 to 1.5
    /// kcal/mol but put the ester's carbon gauche to the CH2, against the relaxed scans (r −0.5 to them), and a rigid
    /// turn drives it into the methyls on the crowded carbon (the whole field 5,200 to 69,000 kcal/mol), so these are
    /// held against the relaxed scans, which rest the CH2 a quarter of a turn short of anti to the carbonyl's carbon and
    /// top at 15.3 to 18.4 kcal/mol with the carbonyl's carbon syn to the crowded carbon. Before the form each read as a
    /// secondary ester's anti term, r 0.77 to 0.81 against them. Trans-2-tert-butylcyclopentyl acetate's read 0.87
    /// before and 0.89 with it, and is not among them; nor are the cis-2-tert-butyl esters, whose two sets of starts
    /// differ by 2.3 to 2.9 kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> GeminalRingEsterOxygenScans =>
        new()
        {
            {
                "2,2-dimethylcyclopentyl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.60, 0.22, 0.00, 0.27, 0.64, 0.75, 0.88, 1.26, 1.48, 1.22, 0.84, 0.73],
                [68.60, 52.14, 118.15, 5346.22, 1063.55, 330.93, 46.03, 1.35, 1.34, 0.00, 0.93, 13.08],
                [7.38, 7.36, 7.01, 12.67, 15.27, 10.59, 3.98, 0.50, 0.83, 0.00, 0.55, 4.26]
            },
            {
                "trans-2-tert-butylcyclohexyl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.62, 0.25, 0.00, 0.24, 0.60, 0.71, 0.82, 1.20, 1.44, 1.21, 0.84, 0.73],
                [49.25, 54.45, 11.23, 59.09, 1852.24, 27221.20, 2604.47, 62.07, 4.24, 0.00, 4.80, 37.39],
                [8.75, 6.90, 3.14, 6.60, 15.41, 13.48, 6.79, 3.89, 2.28, 0.00, 2.15, 7.21]
            },
            {
                "2,2-dimethylcyclohexyl propanoate",
                "geminal ring ester O–CH",
                [2, 4, 5, 6],
                [0.62, 0.26, 0.00, 0.21, 0.59, 0.72, 0.81, 1.16, 1.42, 1.21, 0.83, 0.71],
                [38.10, 40.89, 63.44, 8038.95, 825.75, 3106.74, 227.22, 5.58, 0.99, 0.00, 3.67, 28.13],
                [7.52, 6.27, 6.07, 12.30, 17.49, 16.44, 8.66, 1.72, 0.68, 0.00, 1.68, 6.18]
            },
            {
                "2,2-dimethylcyclohexyl benzoate",
                "geminal ring ester O–CH",
                [1, 8, 9, 10],
                [0.62, 0.26, 0.00, 0.21, 0.59, 0.72, 0.81, 1.16, 1.42, 1.21, 0.83, 0.71],
                [37.14, 39.66, 63.33, 7892.49, 798.30, 3050.92, 220.92, 5.63, 1.00, 0.00, 3.59, 27.24],
                [7.46, 6.28, 6.13, 12.35, 17.49, 16.38, 8.65, 1.76, 0.68, 0.00, 1.65, 6.07]
            },
            {
                "2,2-dimethylcyclohexyl formate",
                "geminal ring ester O–CH",
                [1, 2, 3, 4],
                [0.62, 0.26, 0.00, 0.21, 0.59, 0.72, 0.81, 1.16, 1.42, 1.21, 0.83, 0.71],
                [35.99, 38.28, 60.68, 7315.00, 797.12, 2784.89, 216.33, 5.53, 0.97, 0.00, 3.49, 26.47],
                [7.31, 6.12, 6.02, 12.20, 17.08, 16.13, 8.82, 1.80, 0.67, 0.00, 1.66, 6.02]
            },
            {
                "2,2-dimethylcyclopentyl propanoate",
                "geminal ring ester O–CH",
                [2, 4, 5, 6],
                [0.60, 0.22, 0.00, 0.27, 0.64, 0.75, 0.88, 1.26, 1.48, 1.22, 0.84, 0.73],
                [70.13, 53.12, 119.78, 5374.21, 1078.11, 337.27, 46.69, 1.34, 1.36, 0.00, 0.93, 13.25],
                [7.43, 7.39, 6.99, 12.68, 15.35, 10.62, 3.94, 0.49, 0.84, 0.00, 0.56, 4.29]
            },
            {
                "2,2-dimethylcyclopentyl benzoate",
                "geminal ring ester O–CH",
                [1, 8, 9, 10],
                [0.60, 0.22, 0.00, 0.27, 0.64, 0.75, 0.88, 1.26, 1.48, 1.22, 0.84, 0.73],
                [67.90, 51.63, 118.82, 5228.44, 1063.08, 327.44, 45.90, 1.38, 1.34, 0.00, 0.92, 12.98],
                [7.41, 7.44, 7.15, 12.78, 15.39, 10.65, 4.01, 0.57, 0.83, 0.00, 0.60, 4.26]
            },
            {
                "trans-2-tert-butylcyclohexyl propanoate",
                "geminal ring ester O–CH",
                [2, 4, 5, 6],
                [0.62, 0.25, 0.00, 0.24, 0.60, 0.71, 0.82, 1.20, 1.44, 1.21, 0.84, 0.73],
                [50.31, 56.04, 11.32, 59.63, 1798.40, 27018.35, 2724.63, 62.37, 4.18, 0.00, 4.87, 38.18],
                [8.85, 6.97, 3.12, 6.52, 15.37, 13.55, 6.79, 3.90, 2.23, 0.00, 2.17, 7.28]
            },
            {
                "trans-2-tert-butylcyclohexyl formate",
                "geminal ring ester O–CH",
                [1, 2, 3, 4],
                [0.62, 0.25, 0.00, 0.24, 0.60, 0.71, 0.82, 1.19, 1.44, 1.21, 0.84, 0.73],
                [47.02, 50.60, 10.77, 57.30, 1983.05, 27253.24, 2284.98, 59.42, 3.81, 0.00, 4.77, 35.77],
                [8.59, 6.75, 3.12, 6.57, 15.33, 13.30, 6.79, 3.84, 2.17, 0.00, 2.18, 7.13]
            },
            {
                "trans-2-tert-butylcyclohexyl benzoate",
                "geminal ring ester O–CH",
                [1, 8, 9, 10],
                [0.62, 0.25, 0.00, 0.24, 0.60, 0.71, 0.82, 1.20, 1.44, 1.21, 0.84, 0.73],
                [51.09, 56.70, 11.50, 57.97, 1690.19, 26299.61, 3598.68, 63.44, 4.20, 0.00, 4.94, 38.07],
                [9.60, 7.01, 3.19, 6.66, 15.48, 13.48, 6.79, 3.94, 2.28, 0.00, 2.24, 8.23]
            },
            {
                "2,2-dimethylcycloheptyl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.61, 0.27, 0.00, 0.20, 0.58, 0.71, 0.79, 1.13, 1.40, 1.21, 0.82, 0.69],
                [85.96, 18.25, 66.72, 1963.50, 11859.95, 507.43, 458.30, 8.83, 1.10, 0.00, 4.17, 67.45],
                [8.75, 5.67, 5.59, 10.73, 16.10, 17.19, 9.51, 2.17, 0.70, 0.00, 1.30, 6.55]
            },
            {
                "3,3-dimethyloxan-4-yl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.62, 0.26, 0.00, 0.22, 0.60, 0.72, 0.81, 1.16, 1.43, 1.21, 0.83, 0.71],
                [36.25, 41.81, 65.19, 9763.24, 700.91, 2319.49, 197.42, 4.96, 1.11, 0.00, 2.89, 23.57],
                [7.43, 6.88, 6.96, 11.65, 17.34, 15.64, 8.10, 1.57, 0.77, 0.00, 1.35, 5.64]
            },
            {
                "2,2-diethylcyclohexyl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.62, 0.26, 0.00, 0.22, 0.60, 0.71, 0.81, 1.17, 1.43, 1.21, 0.83, 0.72],
                [106.52, 4618.92, 173.43, 5240.27, 510.73, 68847.57, 223.78, 73.55, 2.92, 0.00, 4.72, 42.67],
                [8.31, 7.19, 7.46, 12.87, 18.41, 16.46, 10.38, 3.11, 1.15, 0.00, 2.08, 6.99]
            },
            {
                "2,2-dimethylcyclohexyl pivalate",
                "geminal ring ester O–CH",
                [4, 6, 7, 8],
                [0.62, 0.26, 0.00, 0.21, 0.59, 0.72, 0.81, 1.16, 1.42, 1.21, 0.83, 0.71],
                [39.03, 42.24, 65.51, 8454.82, 848.34, 3145.15, 230.53, 5.66, 1.01, 0.00, 3.76, 28.60],
                [7.66, 6.42, 6.19, 12.45, 17.84, 16.64, 8.98, 1.76, 0.69, 0.00, 1.69, 6.37]
            },
            {
                "2,2-dimethylcyclohexyl cyclopropanecarboxylate",
                "geminal ring ester O–CH",
                [1, 5, 6, 7],
                [0.62, 0.26, 0.00, 0.21, 0.59, 0.72, 0.81, 1.16, 1.42, 1.21, 0.83, 0.71],
                [37.58, 40.23, 63.06, 8013.97, 822.43, 3071.96, 225.46, 5.55, 0.97, 0.00, 3.63, 27.72],
                [7.33, 6.16, 5.95, 12.08, 17.36, 16.19, 8.48, 1.65, 0.61, 0.00, 1.65, 6.08]
            },
            {
                "1-tert-butoxycarbonyl-3,3-dimethylpiperidin-4-yl acetate",
                "geminal ring ester O–CH",
                [1, 3, 4, 5],
                [0.62, 0.26, 0.00, 0.22, 0.60, 0.72, 0.81, 1.17, 1.43, 1.21, 0.83, 0.71],
                [36.97, 40.17, 70.08, 15282.26, 466.85, 4737.89, 186.29, 5.29, 1.17, 0.00, 3.37, 27.45],
                [7.51, 6.67, 6.80, 11.87, 17.09, 16.28, 8.55, 1.73, 0.80, 0.00, 1.52, 5.99]
            },
        };
}
