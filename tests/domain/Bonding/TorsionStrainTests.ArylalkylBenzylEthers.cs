using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, or such a sulfur, against a carbon with single
    /// bonds only whose three heavy neighbours are the oxygen or sulfur, an aryl ring's carbon and a carbon with single
    /// bonds only that is not bonded to the ring's carbon, where the oxygen's or sulfur's other neighbour is a carbon
    /// with single bonds only whose one other heavy neighbour is an aryl ring's carbon: 3.665 cos θ + 1.011 cos 2θ +
    /// 0.361 cos 3θ from that benzylic carbon to the tetrahedral carbon, read from its least to its most as the bond
    /// turns. Null for any other bond.
    /// </summary>
    internal static double? ArylalkylBenzylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (methine, chalcogen, onMethine, onChalcogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methine)
                || (
                    graph.Elements[chalcogen] != AtomicNumber.Oxygen && graph.Elements[chalcogen] != AtomicNumber.Sulfur
                )
                || graph.Around(chalcogen).Count != 2
                || onChalcogen is not [var benzyl]
                || !graph.Alkyl(benzyl)
                || graph
                    .Around(benzyl)
                    .Where(atom => atom != chalcogen && graph.Elements[atom] != AtomicNumber.Hydrogen)
                    .ToList()
                    is not [var ring]
                || !graph.ArylCarbon(ring)
                || onMethine.Count != 2
                || onMethine.Where(graph.ArylCarbon).ToList() is not [var aryl]
                || onMethine.Where(graph.Alkyl).ToList() is not [var carbon]
                || graph.Around(carbon).Contains(aryl)
            )
                continue;
            return ReadPairsOverTurn([(AngleAcross(graph, benzyl, chalcogen, methine, carbon), [3.665, 1.011, 0.361])]);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form was shaped on: the O–CH bonds of miconazole, benzyl 1-phenyl-2-(imidazol-1-yl)ethyl
    /// ether and benzyl 1-phenylethyl ether, the dihedral running from the benzyl's CH2 or the CH's carbon, beside
    /// relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from
    /// the record and the ten lowest of thirty embedded conformers, swept both ways, the lowest kept; none is its own
    /// mirror image, so no mirror is taken. Their torsion terms span 2.4 kcal/mol and put the CH2 gauche to the CH's
    /// carbon, and a rigid turn drives the benzyl's ring into the CH's (the whole field to 637 to 58,000 kcal/mol);
    /// the relaxed scans rest the CH2 anti to the CH's carbon and rise to 7 to 10 kcal/mol eclipsing it. Scans from
    /// three starts stood caught on miconazole near 10 kcal/mol over half a turn, where more starts find 2 to 5.
    /// Before the form each read a branched ether's term, r −0.46 to −0.36 beside these scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylalkylBenzylEtherFittedScans =>
        new()
        {
            { "miconazole", [5, 6, 7, 8], [10.31, 7.88, 4.80, 3.17, 2.14, 1.08, 2.05, 0.00, 0.44, 3.24, 4.55, 7.88] },
            {
                "benzyl-1-phenyl-2-(imidazol-1-yl)ethyl-ether",
                [4, 5, 6, 7],
                [8.95, 7.07, 4.01, 2.75, 0.66, 0.00, 0.64, 0.07, 0.58, 2.86, 4.29, 6.94]
            },
            {
                "benzyl-1-phenylethyl-ether",
                [0, 1, 2, 3],
                [7.11, 5.58, 2.91, 2.35, 1.64, 0.00, 0.61, 0.00, 1.64, 2.86, 3.11, 5.78]
            },
        };

    /// <summary>
    /// The held-out O–CH and S–CH bonds of benzyl ethers and a benzyl thioether of a CH that carries an aryl ring and a
    /// tetrahedral carbon: econazole, isoconazole, tioconazole (a thienylmethyl ether), sulconazole (a thioether),
    /// the 1,2,4-triazol-1-yl and pyrazol-1-yl siblings of miconazole's alcohol, a 2-fluorobenzyl ether, and the
    /// benzyl ethers of 1-phenylpropan-1-ol and 1-(pyridin-3-yl)ethanol, against relaxed scans made as the fitted ones
    /// above, no mirror taken. The columns are the rigid turn's torsion terms and whole field, then that scan: the
    /// torsion terms (2.4 to 2.9 kcal/mol) put the CH2 gauche to the CH's carbon, against the scans, and a rigid turn
    /// drives the benzyl's ring into the CH's ring or the azole (the whole field to 626 to 319,000 kcal/mol), so
    /// neither is an honest reference. Before the form each read a branched ether's term, r −0.46 to −0.38 beside the
    /// scans, and sulconazole's 0.58. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylalkylBenzylEtherScans =>
        new()
        {
            {
                "econazole",
                "arylalkyl benzyl ether O–CH",
                [5, 6, 7, 8],
                [1.18, 0.40, 0.00, 1.21, 2.24, 1.46, 0.61, 1.45, 2.44, 1.75, 0.67, 0.85],
                [229.29, 377.37, 3084.06, 900.72, 1822.56, 55.29, 4.10, 0.00, 127.03, 2966.16, 16622.62, 10985.32],
                [11.06, 9.28, 4.47, 2.08, 0.43, 0.00, 2.13, 0.00, 0.43, 2.01, 4.47, 9.28]
            },
            {
                "isoconazole",
                "arylalkyl benzyl ether O–CH",
                [8, 9, 10, 11],
                [1.18, 0.40, 0.00, 1.22, 2.24, 1.46, 0.61, 1.45, 2.44, 1.75, 0.67, 0.85],
                [237.86, 180.26, 2076.07, 56305.20, 4876.89, 77.43, 6.03, 0.00, 27.16, 2433.05, 76780.20, 3086.25],
                [10.38, 8.12, 4.20, 2.43, 1.52, 0.60, 2.36, 0.00, 1.49, 2.43, 4.20, 7.92]
            },
            {
                "tioconazole",
                "arylalkyl benzyl ether O–CH",
                [6, 7, 8, 9],
                [1.18, 0.86, 0.67, 1.74, 2.44, 1.45, 0.61, 1.46, 2.24, 1.22, 0.00, 0.39],
                [361.81, 170.10, 301.15, 23.67, 2.47, 0.00, 5.80, 80.53, 5080.23, 260.21, 683.20, 59.89],
                [10.31, 8.86, 3.99, 1.95, 0.67, 0.00, 2.41, 0.36, 0.61, 1.99, 3.91, 7.41]
            },
            {
                "sulconazole",
                "arylalkyl benzyl ether O–CH",
                [5, 6, 7, 8],
                [0.97, 0.64, 0.73, 2.03, 2.90, 2.15, 1.30, 1.63, 1.85, 0.86, 0.00, 0.44],
                [219.56, 27488.28, 25480.70, 3065.50, 26.65, 0.00, 5.29, 20.08, 161.72, 1101.41, 1214.34, 111.73],
                [7.81, 6.19, 3.43, 1.26, 2.56, 0.78, 0.91, 0.00, 1.34, 0.97, 2.34, 6.14]
            },
            {
                "benzyl-1-(2,4-dichlorophenyl)-2-(1,2,4-triazol-1-yl)ethyl-ether",
                "arylalkyl benzyl ether O–CH",
                [4, 5, 6, 7],
                [1.18, 0.40, 0.00, 1.22, 2.24, 1.46, 0.61, 1.45, 2.44, 1.74, 0.67, 0.86],
                [318971.87, 1703.26, 1248.15, 396.33, 6061.06, 1591.21, 59.82, 0.00, 0.09, 11.29, 180.42, 5864.58],
                [10.04, 6.74, 3.43, 2.10, 0.48, 0.00, 2.04, 0.00, 0.48, 2.10, 3.54, 8.35]
            },
            {
                "benzyl-1-phenyl-2-(pyrazol-1-yl)ethyl-ether",
                "arylalkyl benzyl ether O–CH",
                [4, 5, 6, 7],
                [1.17, 0.86, 0.67, 1.74, 2.44, 1.46, 0.61, 1.46, 2.25, 1.24, 0.00, 0.38],
                [127.98, 85.31, 78.87, 10.26, 1.32, 0.00, 3.31, 42.73, 625.56, 166.80, 467.09, 49.46],
                [9.49, 8.14, 3.90, 1.99, 0.68, 0.00, 1.38, 0.00, 0.68, 1.92, 3.21, 7.57]
            },
            {
                "2-fluorobenzyl-1-(2,4-dichlorophenyl)-2-(imidazol-1-yl)ethyl-ether",
                "arylalkyl benzyl ether O–CH",
                [7, 8, 9, 10],
                [1.18, 0.40, 0.00, 1.22, 2.24, 1.46, 0.61, 1.45, 2.44, 1.74, 0.67, 0.86],
                [240.60, 351.72, 2546.84, 812.02, 2377.63, 58.95, 3.95, 0.00, 115.40, 2153.29, 11589.62, 12148.55],
                [10.30, 7.95, 4.60, 3.42, 1.19, 0.00, 2.00, 0.00, 1.19, 3.13, 4.94, 7.95]
            },
            {
                "benzyl-1-phenylpropyl-ether",
                "arylalkyl benzyl ether O–CH",
                [1, 2, 3, 4],
                [1.18, 0.84, 0.67, 1.76, 2.43, 1.43, 0.61, 1.48, 2.23, 1.19, 0.00, 0.42],
                [465.91, 253.07, 1177.24, 203.69, 24.08, 0.00, 1.33, 25.85, 237.85, 411.63, 787.78, 173.95],
                [7.41, 5.97, 3.32, 2.47, 2.06, 0.00, 0.60, 0.00, 1.96, 1.33, 3.32, 5.88]
            },
            {
                "benzyl-1-(pyridin-3-yl)ethyl-ether",
                "arylalkyl benzyl ether O–CH",
                [0, 1, 2, 3],
                [1.19, 0.83, 0.66, 1.77, 2.43, 1.42, 0.61, 1.48, 2.21, 1.17, 0.00, 0.44],
                [58.69, 31.56, 21.18, 6.49, 1.82, 0.00, 1.94, 28.05, 268.45, 338.64, 712.81, 176.82],
                [7.03, 5.67, 2.90, 2.58, 1.44, 0.00, 0.66, 0.33, 1.72, 2.30, 2.90, 5.38]
            },
        };
}
