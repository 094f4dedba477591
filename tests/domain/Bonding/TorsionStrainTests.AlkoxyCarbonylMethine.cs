using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen whose two neighbours are carbons with single bonds only, against one of
    /// them whose two heavy neighbours beyond the bond are a carbon with single bonds only and a carbon with a double
    /// bond to an oxygen, no carboxylate's: the sum of 1.71 cos θ + 1.10 cos 2θ from the oxygen's other carbon to the
    /// carbon with single bonds only and 0.59 cos θ + 1.26 cos 2θ + 1.31 cos 3θ from it to the carbonyl's carbon, or,
    /// where the carbonyl's carbon carries a nitrogen with three heavy neighbours, 0.43 cos θ + 1.43 cos 2θ and 0.04
    /// cos θ + 1.44 cos 2θ + 1.72 cos 3θ, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? AlkoxyCarbonylMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (oxygen, methine, onOxygen, onMethine) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || !graph.Alkyl(methine)
                || onOxygen.Count != 1
                || !graph.Alkyl(onOxygen[0])
                || onMethine.Count != 2
            )
                continue;
            var carbonyl = onMethine.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0,
                -1
            );
            if (carbonyl < 0)
                continue;
            var carbon = onMethine.Single(atom => atom != carbonyl);
            // A carboxylate's second oxygen carries nothing else and no hydrogen.
            var lone = graph
                .Around(carbonyl)
                .Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
            if (!graph.Alkyl(carbon) || lone > 1)
                continue;

            var amide = graph
                .Around(carbonyl)
                .Any(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Count == 3
                    && graph.Around(atom).All(next => elements[next] != AtomicNumber.Hydrogen)
                );
            var ((c1, c2), (k1, k2, k3)) = amide
                ? ((0.43, 1.43), (0.04, 1.44, 1.72))
                : ((1.71, 1.10), (0.59, 1.26, 1.31));
            var (toCarbon, toCarbonyl) = (
                AngleAcross(graph, onOxygen[0], oxygen, methine, carbon),
                AngleAcross(graph, onOxygen[0], oxygen, methine, carbonyl)
            );
            return ReadOverTurn(turn =>
                c1 * Math.Cos(toCarbon + turn)
                + c2 * Math.Cos(2 * (toCarbon + turn))
                + k1 * Math.Cos(toCarbonyl + turn)
                + k2 * Math.Cos(2 * (toCarbonyl + turn))
                + k3 * Math.Cos(3 * (toCarbonyl + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond but one of the molecules that the forms were shaped on, 2-methoxypropanal and ethyl
    /// 2-ethoxypropanoate: their CH–O bonds against relaxed scans with RDKit's MMFF94, each 30° point minimised with the
    /// dihedral held by a torsion constraint from the record and ten embedded conformers, then from each neighbouring
    /// point's minimum, swept both ways, the lowest kept; the molecules are not their own mirror images. Their torsion
    /// terms span 2.4 kcal/mol, more than RT, but are lowest at 300°, where the relaxed scans stand 1.0 and 1.5
    /// kcal/mol above their least at 150° to 180°, and a rigid turn's whole field tops at 23 and 26 kcal/mol, which the
    /// molecule takes away by turning its other bonds. The C–C(=O) bonds and the ester's C(=O)–O bond against the torsion terms, the
    /// ester's O–CH2 bond against the whole field, as the other such bonds are. Left out: the ethyl ether's CH2–O bond
    /// (dihedral 0, 1, 2, 3), held with the bonds to such an ether's oxygen from a chain.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxyCarbonylMethineFittedScans =>
        new()
        {
            {
                "2-methoxypropanal",
                [0, 1, 2, 3],
                [4.70, 3.34, 1.05, 0.71, 1.12, 0.00, 0.24, 3.25, 4.39, 2.47, 1.05, 2.66]
            },
            {
                "2-methoxypropanal",
                [1, 2, 4, 5],
                [0.00, 0.88, 2.77, 3.08, 2.73, 3.31, 3.49, 2.11, 1.28, 2.54, 3.40, 1.75]
            },
            {
                "ethyl-2-ethoxypropanoate",
                [1, 2, 3, 4],
                [6.70, 5.61, 3.16, 2.22, 2.04, 0.08, 0.00, 2.58, 3.81, 2.21, 1.46, 3.75]
            },
            {
                "ethyl-2-ethoxypropanoate",
                [2, 3, 5, 6],
                [0.00, 0.03, 1.68, 3.27, 3.64, 2.94, 2.00, 1.67, 2.39, 3.47, 3.40, 1.72]
            },
            {
                "ethyl-2-ethoxypropanoate",
                [3, 5, 7, 8],
                [0.00, 2.50, 8.49, 12.92, 11.10, 4.52, 0.63, 4.10, 10.77, 13.02, 8.86, 2.79]
            },
            {
                "ethyl-2-ethoxypropanoate",
                [5, 7, 8, 9],
                [58.63, 58.02, 8.17, 1.23, 2.38, 1.11, 0.00, 1.01, 2.32, 1.21, 7.42, 56.02]
            },
        };

    /// <summary>
    /// The CH–O bonds of held-out ethers on a carbon that carries a tetrahedral carbon and a carbonyl's carbon:
    /// 2-methoxypropanoic acid and its methyl ester, (S)-3-methoxy- and (R)-3-ethoxybutan-2-one, methyl
    /// 2-methoxybutanoate, 2-methoxy-3-methylbutanal and 3-methoxypentan-2-one, beside relaxed scans made as the fitted
    /// ones'. The columns are the rigid turn's torsion terms and whole field, then that scan. A rigid turn drives the
    /// oxygen's carbon into the carbonyl's oxygen or a chain's end (the whole field tops at 24 to 355 kcal/mol here);
    /// the acid's scan follows its ester's within 0.4 kcal/mol at every point, so no hydrogen bond of the acid rules it.
    /// Before these forms each such bond read the same at each of its three staggered forms (r 0.36 to 0.60 beside the
    /// scans). Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkoxyCarbonylMethineScans =>
        new()
        {
            {
                "2-methoxypropanoic-acid",
                "alkoxy carbonyl methine",
                [3, 2, 1, 0],
                [1.19, 0.83, 0.67, 1.76, 2.43, 1.43, 0.61, 1.48, 2.22, 1.18, 0.00, 0.43],
                [24.24, 17.77, 8.99, 2.37, 2.02, 0.00, 0.64, 13.01, 14.76, 14.32, 6.59, 13.82],
                [6.48, 5.31, 2.82, 1.96, 1.88, 0.04, 0.00, 2.57, 3.82, 2.19, 1.40, 3.67]
            },
            {
                "methyl-2-methoxypropanoate",
                "alkoxy carbonyl methine",
                [3, 2, 1, 0],
                [1.19, 0.83, 0.66, 1.77, 2.43, 1.42, 0.61, 1.48, 2.22, 1.18, 0.00, 0.44],
                [24.74, 18.36, 9.44, 2.54, 2.12, 0.00, 0.37, 12.92, 14.87, 15.01, 6.64, 13.90],
                [6.68, 5.59, 3.14, 2.27, 2.12, 0.17, 0.00, 2.52, 3.79, 2.19, 1.49, 3.77]
            },
            {
                "(S)-3-methoxybutan-2-one",
                "alkoxy carbonyl methine",
                [0, 1, 2, 3],
                [1.19, 0.83, 0.67, 1.77, 2.43, 1.42, 0.61, 1.48, 2.22, 1.18, 0.00, 0.43],
                [22.44, 14.12, 5.85, 1.55, 1.45, 0.00, 1.04, 37.62, 283.09, 131.01, 130.97, 19.37],
                [4.94, 3.59, 1.25, 0.73, 1.15, 0.00, 0.44, 4.34, 5.42, 2.25, 0.73, 2.67]
            },
            {
                "(R)-3-ethoxybutan-2-one",
                "alkoxy carbonyl methine",
                [0, 1, 2, 3],
                [1.19, 0.43, 0.00, 1.18, 2.22, 1.48, 0.61, 1.42, 2.43, 1.77, 0.67, 0.83],
                [23.16, 20.05, 129.15, 149.42, 338.67, 44.94, 1.21, 0.00, 1.45, 1.57, 5.94, 14.35],
                [5.05, 2.73, 0.77, 2.32, 5.51, 4.53, 0.49, 0.00, 1.16, 0.75, 1.34, 3.69]
            },
            {
                "methyl-2-methoxybutanoate",
                "alkoxy carbonyl methine",
                [1, 2, 3, 4],
                [1.18, 0.42, 0.00, 1.19, 2.23, 1.48, 0.61, 1.43, 2.43, 1.76, 0.67, 0.84],
                [29.75, 14.84, 8.14, 18.34, 17.01, 11.80, 0.00, 0.25, 2.19, 2.63, 13.30, 24.90],
                [7.61, 4.60, 2.82, 3.33, 3.55, 2.36, 0.00, 0.06, 2.00, 2.05, 3.64, 6.83]
            },
            {
                "2-methoxy-3-methylbutanal",
                "alkoxy carbonyl methine",
                [0, 1, 2, 3],
                [1.16, 0.88, 0.67, 1.72, 2.44, 1.48, 0.61, 1.44, 2.26, 1.26, 0.00, 0.35],
                [1229.83, 192.83, 697.77, 14.04, 1.46, 0.00, 1.15, 9.04, 17.32, 14.93, 12.63, 40.55],
                [9.49, 5.89, 1.71, 0.70, 1.06, 0.00, 0.65, 3.23, 4.31, 3.41, 2.16, 6.19]
            },
            {
                "3-methoxypentan-2-one",
                "alkoxy carbonyl methine",
                [1, 2, 3, 4],
                [1.18, 0.43, 0.00, 1.18, 2.22, 1.48, 0.61, 1.42, 2.43, 1.77, 0.67, 0.83],
                [25.21, 20.01, 181.69, 125.75, 354.74, 33.38, 1.24, 0.00, 1.41, 1.70, 8.65, 17.71],
                [6.42, 3.78, 1.00, 2.59, 5.46, 4.39, 0.61, 0.00, 1.15, 0.87, 1.40, 4.94]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules that were added for these ethers' CH–O bonds, methyl
    /// 2-methoxybutanoate, 2-methoxy-3-methylbutanal and 3-methoxypentan-2-one, against their torsion terms, as the
    /// other held-out bonds of their classes are.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AlkoxyCarbonylMethineOtherScans =>
        new()
        {
            {
                "methyl-2-methoxybutanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.79, 1.07, 0.51, 1.61, 2.21, 0.86, 0.08, 1.59, 2.71, 1.38, 0.00, 0.79]
            },
            {
                "methyl-2-methoxybutanoate",
                "α-alkoxy carbonyl",
                [1, 2, 5, 6],
                [2.57, 1.74, 1.98, 2.93, 3.69, 3.43, 1.92, 0.21, 0.00, 1.64, 3.43, 3.65]
            },
            {
                "methyl-2-methoxybutanoate",
                "ester C–O",
                [2, 5, 7, 8],
                [0.00, 2.74, 8.81, 13.01, 10.82, 4.17, 0.63, 4.46, 11.06, 12.94, 8.55, 2.55]
            },
            {
                "2-methoxy-3-methylbutanal",
                "C–C",
                [1, 2, 3, 4],
                [2.18, 1.27, 0.50, 1.86, 2.87, 1.35, 0.00, 1.46, 3.19, 2.24, 0.68, 1.25]
            },
            {
                "2-methoxy-3-methylbutanal",
                "α-alkoxy carbonyl",
                [1, 2, 6, 7],
                [0.00, 0.93, 2.83, 3.11, 2.74, 3.31, 3.46, 2.07, 1.30, 2.60, 3.42, 1.73]
            },
            {
                "3-methoxypentan-2-one",
                "C–C",
                [0, 1, 2, 3],
                [1.78, 1.10, 0.51, 1.59, 2.22, 0.88, 0.07, 1.56, 2.73, 1.43, 0.00, 0.75]
            },
            {
                "3-methoxypentan-2-one",
                "α-oxy ketone methine",
                [1, 2, 5, 6],
                [1.79, 0.36, 0.00, 1.56, 2.95, 2.38, 1.20, 1.35, 2.26, 2.52, 2.41, 2.44]
            },
        };

    /// <summary>
    /// The bonds of the molecule that the tertiary amide's forms were shaped on, 2-methoxy-N,N-dimethylpropanamide: its
    /// CH–O bond against a relaxed scan made as the other fitted ones', where a rigid turn drives the methyl into the
    /// amide's N-methyl (the whole field tops at 2,461 kcal/mol), and its CH–C(=O) and C(=O)–N bonds against the
    /// torsion terms, as the other amides' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxyAmideMethineFittedScans =>
        new()
        {
            {
                "2-methoxy-N,N-dimethylpropanamide",
                [0, 1, 2, 3],
                [5.52, 4.29, 1.98, 1.95, 2.78, 1.02, 1.15, 5.21, 4.53, 1.02, 0.00, 2.78]
            },
            {
                "2-methoxy-N,N-dimethylpropanamide",
                [1, 2, 4, 5],
                [0.00, 0.17, 1.51, 2.29, 2.74, 3.37, 3.19, 1.99, 1.67, 2.93, 3.51, 1.87]
            },
            {
                "2-methoxy-N,N-dimethylpropanamide",
                [2, 4, 6, 7],
                [0.44, 9.51, 19.92, 21.79, 13.37, 2.56, 0.00, 8.67, 19.95, 22.03, 12.72, 1.83]
            },
        };

    /// <summary>
    /// The held-out CH–O bonds of ethers on a carbon that carries a tetrahedral carbon and a tertiary amide's carbonyl,
    /// 2-ethoxy-N,N-dimethylpropanamide's, 2-methoxy-N,N-diethylpropanamide's and the N-methoxy-N-methyl and
    /// N-methyl-N-phenyl amides of 2-methoxypropanoic acid, beside relaxed scans made as the
    /// fitted one's, with the diethylamide's N–CH2 bonds beside theirs, as the other dialkyl amides' are; the columns are
    /// the rigid turn's torsion terms and whole field, then that scan. A rigid turn drives the oxygen's carbon into the
    /// amide's N-alkyl or carbonyl (the whole field tops at 25 to 3,124 kcal/mol). Before the amide's forms each CH–O bond read
    /// the ester's (r 0.79 to 0.84 beside the scans). Nothing was shaped on these molecules. Secondary and primary
    /// amides keep the ester's forms: their N–H reaches the ether's oxygen (2.3 to 2.5 Å) at every point of the scan, a
    /// hydrogen bond in a vacuum that rules it. The N-phenyl amide's scan is remade from the record and sixteen more
    /// starts of the record's hand and amide rotamer, swept until nothing changes, the lower of that and the earlier
    /// scan at each point (the earlier stood 1.6 and 0.8 kcal/mol too high at 60° and 90°).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkoxyAmideMethineScans =>
        new()
        {
            {
                "2-ethoxy-N,N-dimethylpropanamide",
                "alkoxy amide methine",
                [1, 2, 3, 4],
                [1.19, 0.83, 0.66, 1.77, 2.43, 1.42, 0.61, 1.48, 2.21, 1.17, 0.00, 0.44],
                [27.04, 19.25, 10.23, 3.63, 3.17, 0.72, 0.00, 13.79, 18.07, 20.12, 10.10, 15.66],
                [5.63, 4.39, 2.02, 1.93, 2.79, 0.98, 1.15, 5.59, 4.65, 1.07, 0.00, 2.83]
            },
            {
                "2-methoxy-N,N-diethylpropanamide",
                "alkoxy amide methine",
                [0, 1, 2, 3],
                [1.18, 0.77, 0.66, 1.81, 2.41, 1.36, 0.61, 1.51, 2.17, 1.09, 0.00, 0.50],
                [28.66, 14.00, 6.50, 2.48, 2.09, 0.00, 4.66, 160.21, 468.30, 3123.67, 513.10, 597.41],
                [5.53, 4.34, 1.98, 1.81, 2.70, 1.03, 2.03, 4.38, 3.66, 0.32, 0.00, 2.71]
            },
            {
                "2-methoxy-N,N-diethylpropanamide",
                "dialkyl amide N–CH2",
                [4, 6, 7, 8],
                [1.28, 1.44, 1.46, 0.68, 0.00, 0.39, 0.95, 0.55, 0.00, 0.51, 1.43, 1.56],
                [238.24, 209.82, 63.21, 0.00, 0.22, 6.16, 8.74, 6.78, 3.31, 13.27, 135.46, 147.76],
                [8.25, 7.11, 2.67, 0.00, 0.15, 1.14, 2.84, 1.36, 0.43, 0.75, 2.81, 6.36]
            },
            {
                "2-methoxy-N,N-diethylpropanamide",
                "dialkyl amide N–CH2",
                [4, 6, 9, 10],
                [1.28, 1.55, 1.43, 0.51, 0.00, 0.56, 0.97, 0.41, 0.00, 0.67, 1.46, 1.44],
                [26.14, 22.11, 3.23, 0.00, 3.31, 7.23, 17.98, 17.48, 18.16, 2.54, 3.81, 23.30],
                [7.67, 5.45, 1.81, 0.00, 1.15, 1.24, 2.93, 2.61, 1.90, 1.10, 1.75, 6.49]
            },
            {
                "2-methoxy-N-methoxy-N-methylpropanamide",
                "alkoxy amide methine",
                [0, 1, 2, 3],
                [1.19, 0.82, 0.66, 1.77, 2.43, 1.41, 0.61, 1.48, 2.21, 1.16, 0.00, 0.45],
                [25.46, 19.16, 10.26, 3.42, 3.15, 0.98, 0.00, 9.75, 15.75, 18.16, 10.02, 14.28],
                [5.21, 3.87, 1.33, 0.66, 3.20, 1.15, 0.33, 2.78, 3.78, 0.62, 0.00, 2.62]
            },
            {
                "2-methoxy-N-methyl-N-phenylpropanamide",
                "alkoxy amide methine",
                [0, 1, 2, 3],
                [1.18, 0.75, 0.66, 1.81, 2.40, 1.34, 0.61, 1.52, 2.16, 1.07, 0.00, 0.51],
                [28.45, 14.36, 6.93, 2.38, 2.04, 0.00, 0.68, 62.50, 641.59, 2690.01, 814.72, 853.81],
                [5.75, 4.58, 2.36, 2.57, 3.29, 1.46, 1.58, 5.90, 4.81, 1.05, 0.00, 2.92]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out amides added for these bonds, their CH–C(=O) and C(=O)–N bonds, held
    /// beside their torsion terms as the other amides' are. Left out: the N-methoxy amide's N–O bond (4, 6, 8, 9) and
    /// the anilide's N–aryl bond (4, 6, 8, 9), whose classes' references were not made for these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AlkoxyAmideMethineOtherScans =>
        new()
        {
            {
                "2-methoxy-N,N-diethylpropanamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.16, 1.52, 2.31, 2.74, 3.36, 3.20, 2.02, 1.67, 2.93, 3.52, 1.88]
            },
            {
                "2-methoxy-N,N-diethylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [0.00, 6.03, 18.46, 24.87, 18.88, 6.45, 0.00, 5.98, 18.44, 24.89, 18.86, 6.40]
            },
            {
                "2-methoxy-N-methoxy-N-methylpropanamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.07, 0.00, 1.35, 2.16, 2.42, 2.98, 3.12, 2.14, 1.55, 2.55, 3.34, 2.02]
            },
            {
                "2-methoxy-N-methoxy-N-methylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [7.29, 16.76, 20.49, 15.92, 6.71, 0.00, 2.75, 14.05, 22.62, 18.73, 7.18, 1.59]
            },
            {
                "2-methoxy-N-methyl-N-phenylpropanamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.28, 1.55, 2.28, 2.86, 3.53, 3.18, 1.89, 1.72, 3.10, 3.54, 1.76]
            },
            {
                "2-methoxy-N-methyl-N-phenylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [1.62, 5.50, 16.90, 24.62, 20.43, 8.02, 0.00, 4.67, 17.07, 24.62, 20.26, 8.86]
            },
        };
}
