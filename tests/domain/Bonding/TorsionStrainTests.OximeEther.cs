using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, the nitrogen and a carbon with single bonds only,
    /// against a nitrogen with two neighbours, the oxygen and a carbon joined to it by a plain double bond: on the
    /// dihedral from the oxygen's carbon to the nitrogen's, 0.47 cos θ + 0.09 cos 2θ + 0.03 cos 3θ, from its least
    /// (−0.41, anti) to its most (0.59, syn). Null for any other bond.
    /// </summary>
    internal static double? OximeEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (oxygen, nitrogen, atOxygen, atNitrogen) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 2
                || atNitrogen is not [var imine]
                || elements[imine] != AtomicNumber.Carbon
                || !graph.BondsOf(nitrogen).Any(bond => bond.Contains(imine) && StraightGraph.PlainDouble(bond))
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var carbon]
                || !graph.Alkyl(carbon)
            )
                continue;
            return DihedralFormStraight(graph, carbon, oxygen, nitrogen, imine, (0.47, 0.09, 0.03, -0.41, 0.59));
        }

        return null;
    }

    /// <summary>
    /// The N–O bonds of the three O-methyl oximes that the oxime ether's form was shaped on, an acetone's and an
    /// acetaldehyde's E and Z, their only rotatable bonds, beside their relaxed MMFF94 scans (RDKit's, the dihedral
    /// held by a torsion constraint of 10⁴ kcal/mol/rad² and the rest minimised, from the record and sixteen embedded
    /// starts, swept both ways and again from each point's best until nothing changed, the lowest per angle and its
    /// mirror, in kcal/mol above the lowest point), the dihedral running from the oxygen's carbon to the imine's
    /// carbon. MMFF94's terms about the bond are twofold, 3.6 kcal/mol, lowest syn and anti alike, and are contradicted
    /// (r −0.23 to −0.10), and a rigid turn drives the methyl into the imine carbon's substituent on the oxygen's side
    /// (the whole field tops at 74 to 38,255 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> OximeEtherFittedScans =>
        new()
        {
            {
                "acetone-O-methyloxime",
                [3, 2, 1, 0],
                [26.65, 22.39, 14.09, 7.42, 3.65, 1.09, 0.00, 1.09, 3.65, 7.42, 14.09, 22.39]
            },
            {
                "(E)-acetaldehyde-O-methyloxime",
                [1, 2, 3, 4],
                [17.36, 15.58, 11.25, 6.93, 3.78, 1.13, 0.00, 1.13, 3.78, 6.93, 11.25, 15.58]
            },
            {
                "(Z)-acetaldehyde-O-methyloxime",
                [1, 2, 3, 4],
                [26.45, 22.30, 14.03, 7.18, 3.66, 1.10, 0.00, 1.10, 3.66, 7.18, 14.03, 22.30]
            },
        };

    /// <summary>
    /// The held-out N–O bonds of O-alkyl oximes: O-ethyl benzaldoximes E and Z, an O-methyl thiophene-2-carbaldoxime and
    /// propanal oxime, O-ethyl and O-benzyl acetophenone oximes, O-ethyl, O-benzyl and O-isopropyl acetone oximes, an
    /// O-methyl cyclohexanone oxime, an O-allyl cyclopentanone oxime, methyl pyruvate's O-methyl oxime, an O-methyl
    /// benzamidoxime and an O-(tetrahydropyran-2-yl) benzaldoxime, whose acetal carbon's hand the scan keeps; and,
    /// moved here from beside the torsion terms, which they contradict, the O-methyl benzaldoxime and 2-pentanone
    /// oxime, the aryl ketimines' O-methyl, O-ethyl and O-benzyl oximes E and Z and fluvoxamine. They are held beside relaxed scans made as the fitted ones' (the committed records of the moved
    /// ones scanned as they stand): MMFF94's terms about these bonds are the fitted ones' and are contradicted
    /// (r −0.29 to −0.09), and a rigid turn drives the oxygen's carbon into the imine carbon's substituent (the whole
    /// field tops at 74 to 300,672 kcal/mol). The scans rest the oxygen's carbon anti to the imine's carbon and rise
    /// steadily to the syn form, 14 to 17 kcal/mol in an E aldoxime, whose carbon holds a hydrogen on the oxygen's side, and
    /// 24 to 31 in a ketoxime, a Z aldoxime or an amidoxime. Before the form the bond read as low syn as anti, at r −0.29 to −0.09.
    /// Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OximeEtherScans =>
        new()
        {
            {
                "(E)-benzaldehyde-O-ethyloxime",
                "oxime ether N–O",
                [4, 3, 2, 1],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [72.58, 82.89, 18.94, 7.00, 3.62, 1.08, 0.00, 1.08, 3.62, 7.00, 18.94, 82.90],
                [17.35, 15.49, 11.02, 6.66, 3.60, 1.08, 0.00, 1.08, 3.60, 6.66, 11.02, 15.49]
            },
            {
                "(Z)-benzaldehyde-O-ethyloxime",
                "oxime ether N–O",
                [4, 3, 2, 1],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [3783.10, 359.88, 29.14, 6.29, 3.11, 0.91, 0.00, 1.25, 5.61, 94.66, 11798.76, 1853.43],
                [26.82, 20.96, 12.24, 5.91, 3.10, 0.91, 0.00, 0.91, 3.10, 5.91, 12.24, 20.96]
            },
            {
                "(E)-thiophene-2-carbaldehyde-O-methyloxime",
                "oxime ether N–O",
                [3, 2, 1, 0],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [69.40, 76.16, 18.63, 7.14, 3.70, 1.10, 0.00, 1.10, 3.70, 7.14, 18.63, 76.16],
                [17.37, 15.53, 11.12, 6.79, 3.68, 1.10, 0.00, 1.10, 3.68, 6.79, 11.12, 15.53]
            },
            {
                "(E)-propanal-O-methyloxime",
                "oxime ether N–O",
                [2, 3, 4, 5],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [68.11, 74.13, 18.59, 7.27, 3.78, 1.13, 0.00, 1.11, 3.74, 7.21, 18.64, 74.42],
                [17.35, 15.55, 11.19, 6.87, 3.74, 1.11, 0.00, 1.11, 3.74, 6.87, 11.19, 15.55]
            },
            {
                "(E)-acetophenone-O-ethyloxime",
                "oxime ether N–O",
                [4, 3, 2, 1],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4025.34, 1473.15, 565.69, 11.13, 3.60, 1.09, 0.00, 1.01, 3.41, 8.47, 109.86, 521.29],
                [27.62, 22.60, 13.88, 7.00, 3.40, 1.01, 0.00, 1.01, 3.40, 7.00, 13.88, 22.60]
            },
            {
                "(E)-acetophenone-O-benzyloxime",
                "oxime ether N–O",
                [1, 2, 3, 4],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4289.34, 1524.83, 551.98, 11.66, 3.75, 1.13, 0.00, 1.03, 3.51, 8.70, 111.14, 514.54],
                [28.07, 23.00, 14.28, 7.03, 3.40, 1.03, 0.00, 1.03, 3.40, 7.03, 14.28, 23.00]
            },
            {
                "acetone-O-ethyloxime",
                "oxime ether N–O",
                [4, 3, 2, 1],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1664.40, 560.79, 264.27, 10.05, 3.62, 1.08, 0.00, 1.08, 3.62, 10.05, 264.26, 560.81],
                [26.94, 22.62, 14.19, 7.35, 3.60, 1.08, 0.00, 1.08, 3.60, 7.35, 14.19, 22.62]
            },
            {
                "acetone-O-benzyloxime",
                "oxime ether N–O",
                [1, 3, 4, 5],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1749.96, 569.80, 261.53, 10.39, 3.75, 1.12, 0.00, 1.12, 3.75, 10.39, 261.55, 569.87],
                [27.52, 23.12, 14.67, 7.46, 3.63, 1.09, 0.00, 1.09, 3.63, 7.46, 14.67, 23.12]
            },
            {
                "acetone-O-isopropyloxime",
                "oxime ether N–O",
                [5, 4, 3, 1],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [3315.51, 2048.88, 128.40, 8.73, 3.57, 1.08, 0.00, 0.99, 4.45, 109.69, 120912.51, 72615.07],
                [30.65, 25.59, 14.98, 7.08, 3.55, 0.99, 0.00, 0.99, 3.55, 7.08, 14.98, 25.59]
            },
            {
                "cyclohexanone-O-methyloxime",
                "oxime ether N–O",
                [3, 2, 1, 0],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [830.88, 30206.96, 55.77, 7.81, 3.63, 1.10, 0.00, 1.07, 3.55, 8.04, 76.49, 92301.00],
                [29.42, 23.83, 14.45, 7.13, 3.53, 1.07, 0.00, 1.07, 3.53, 7.13, 14.45, 23.83]
            },
            {
                "cyclopentanone-O-allyloxime",
                "oxime ether N–O",
                [5, 4, 3, 2],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1263.46, 806.66, 260.34, 9.82, 3.78, 1.16, 0.00, 1.01, 3.47, 8.51, 101.30, 382.54],
                [25.78, 21.77, 14.23, 7.12, 3.43, 1.01, 0.00, 1.01, 3.43, 7.12, 14.23, 21.77]
            },
            {
                "methyl-(E)-2-(methoxyimino)propanoate",
                "oxime ether N–O",
                [3, 2, 1, 0],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [372.92, 369.33, 123.52, 11.46, 3.79, 1.19, 0.00, 0.94, 3.26, 7.80, 66.70, 346.85],
                [24.46, 20.55, 13.21, 6.77, 3.14, 0.93, 0.00, 0.93, 3.14, 6.77, 13.21, 20.55]
            },
            {
                "(Z)-N-methoxybenzamidine",
                "oxime ether N–O",
                [3, 2, 1, 0],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1471.48, 19111.65, 53.93, 7.21, 2.98, 0.78, 0.00, 1.36, 4.26, 10.13, 113.30, 300671.68],
                [28.19, 21.58, 12.82, 6.14, 2.93, 0.77, 0.00, 0.77, 2.93, 6.14, 12.82, 21.58]
            },
            {
                "(E)-benzaldehyde-O-(tetrahydropyran-2-yl)oxime",
                "oxime ether N–O",
                [8, 7, 6, 4],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [98.62, 446.96, 203.51, 13.72, 4.26, 1.26, 0.00, 0.83, 3.06, 6.19, 18.23, 131.71],
                [14.47, 13.01, 10.10, 7.13, 4.26, 1.26, 0.00, 0.83, 3.06, 4.90, 8.23, 12.68]
            },
            {
                "benzaldehyde-O-methyloxime",
                "oxime ether N–O",
                [0, 1, 2, 3],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [73.03, 98.69, 19.00, 7.06, 3.64, 1.09, 0.00, 1.09, 3.63, 6.93, 17.62, 59.89],
                [17.23, 15.39, 10.97, 6.68, 3.62, 1.09, 0.00, 1.09, 3.62, 6.68, 10.97, 15.39]
            },
            {
                "2-pentanone-O-methyloxime",
                "oxime ether N–O",
                [3, 5, 6, 7],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1711.80, 576.95, 285.59, 10.30, 3.69, 1.11, 0.00, 1.06, 3.57, 10.08, 266.22, 533.99],
                [26.82, 22.39, 14.05, 7.26, 3.52, 1.04, 0.00, 1.04, 3.52, 7.26, 14.05, 22.39]
            },
            {
                "propiophenone-Z-O-methyloxime",
                "oxime ether N–O",
                [2, 3, 4, 5],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1032.59, 279.68, 38.23, 6.98, 3.21, 0.95, 0.00, 1.17, 4.87, 87.70, 736.53, 760.45],
                [25.34, 20.32, 12.02, 6.08, 3.12, 0.91, 0.00, 0.91, 3.12, 6.08, 12.02, 20.32]
            },
            {
                "4-fluoropropiophenone-Z-O-ethyloxime",
                "oxime ether N–O",
                [2, 3, 4, 5],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1360.12, 291.04, 36.50, 6.82, 3.17, 0.92, 0.00, 1.20, 5.45, 133.02, 1081.92, 1073.72],
                [26.35, 21.16, 12.59, 6.19, 3.15, 0.92, 0.00, 0.92, 3.15, 6.19, 12.59, 21.16]
            },
            {
                "butyrophenone-E-O-methyloxime",
                "oxime ether N–O",
                [3, 4, 5, 6],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4095.21, 1107.83, 1130.93, 106.95, 4.28, 0.96, 0.00, 1.11, 3.61, 10.56, 482.64, 2483.87],
                [30.61, 24.95, 16.16, 7.89, 3.59, 0.96, 0.00, 0.96, 3.59, 7.89, 16.16, 24.95]
            },
            {
                "4-chlorovalerophenone-E-O-ethyloxime",
                "oxime ether N–O",
                [4, 5, 6, 7],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4725.12, 2474.11, 504.25, 10.60, 3.59, 1.12, 0.00, 0.91, 4.15, 109.01, 1234.42, 1161.03],
                [30.91, 25.36, 16.36, 7.84, 3.57, 0.90, 0.00, 0.90, 3.57, 7.84, 16.36, 25.36]
            },
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "oxime ether N–O",
                [4, 5, 6, 7],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [8297.38, 1626.67, 579.78, 11.28, 3.74, 1.21, 0.00, 1.04, 5.95, 107.91, 1765.37, 1146.98],
                [31.39, 25.83, 16.96, 7.78, 3.33, 0.77, 0.00, 0.77, 3.33, 7.78, 16.96, 25.83]
            },
            {
                "1-pyridin-3-ylbutan-1-one-E-O-methyloxime",
                "oxime ether N–O",
                [3, 4, 5, 6],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4079.09, 2802.99, 472.73, 10.70, 3.69, 1.12, 0.00, 1.00, 4.30, 98.11, 926.03, 1062.25],
                [30.60, 25.34, 16.47, 8.03, 3.67, 1.00, 0.00, 1.00, 3.67, 8.03, 16.47, 25.34]
            },
            {
                "isobutyrophenone-E-O-methyloxime",
                "oxime ether N–O",
                [3, 4, 5, 6],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4577.30, 859.22, 3605.37, 50.79, 4.07, 0.98, 0.00, 1.10, 4.45, 51.47, 2359.65, 1108.29],
                [27.87, 23.19, 15.00, 8.88, 3.75, 0.98, 0.00, 0.98, 3.75, 8.88, 15.00, 23.19]
            },
            {
                "4-fluoroisobutyrophenone-E-O-methyloxime",
                "oxime ether N–O",
                [3, 4, 5, 6],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [4582.23, 857.43, 3619.23, 50.86, 4.10, 0.99, 0.00, 1.11, 4.47, 51.36, 2360.70, 1106.14],
                [26.26, 21.18, 12.74, 6.54, 3.34, 0.99, 0.00, 0.99, 3.34, 6.54, 12.74, 21.18]
            },
            {
                "isobutyrophenone-Z-O-methyloxime",
                "oxime ether N–O",
                [3, 4, 5, 6],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [1101.32, 283.99, 38.02, 6.89, 3.16, 0.93, 0.00, 1.18, 5.00, 96.24, 794.07, 810.88],
                [25.45, 20.48, 12.19, 6.19, 3.15, 0.93, 0.00, 0.93, 3.15, 6.19, 12.19, 20.48]
            },
            {
                "fluvoxamine",
                "oxime ether N–O",
                [6, 7, 8, 9],
                [0.00, 0.90, 2.70, 3.60, 2.70, 0.90, 0.00, 0.90, 2.70, 3.60, 2.70, 0.90],
                [9076.15, 1485.99, 597.51, 11.39, 3.70, 1.16, 0.00, 0.92, 4.60, 91.40, 1618.85, 1055.29],
                [30.00, 24.63, 15.62, 7.28, 3.16, 0.75, 0.00, 0.75, 3.16, 7.28, 15.62, 24.63]
            },
        };
}
