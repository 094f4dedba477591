using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against an oxygen whose other neighbour is an aryl ring's carbon beside a ring nitrogen with two neighbours:
    /// 4.05 cos θ + 1.94 cos 2θ + 1.58 cos 3θ from the ring's carbon to the chain's carbon, read from its least to its
    /// most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? AzaarylAlkylEtherStraight(StraightBond read) =>
        AlkylEtherMethyleneStraight(
            read,
            static (graph, ring, oxygen) =>
                graph.ArylCarbon(ring)
                && graph
                    .Around(ring)
                    .Any(atom =>
                        atom != oxygen && graph.Elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2
                    ),
            [4.05, 1.94, 1.58]
        );

    /// <summary>
    /// The bond that the form was shaped on: 2-ethoxy-1H-benzimidazole's CH2–O bond, beside a relaxed scan with RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and ten embedded
    /// conformers, swept both ways, the lowest kept; the molecule is its own mirror image, so each point is the lower
    /// of the angle and its mirror. Its torsion terms span 0.6 kcal/mol as a plain threefold rotor's, and a rigid turn
    /// drives the methyl into the ring (the whole field to 69 kcal/mol); the relaxed scan rests the methyl anti to the
    /// ring's carbon, 1.6 above that gauche and 11.2 syn. Before the form it read the threefold term, r 0.331.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzaarylAlkylEtherFittedScans =>
        new()
        {
            {
                "2-ethoxy-1H-benzimidazole",
                [0, 1, 2, 3],
                [11.19, 8.36, 3.43, 1.60, 2.57, 1.28, 0.00, 1.28, 2.57, 1.60, 3.43, 8.36]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of alkyl ethers on an aryl ring's carbon beside a ring nitrogen: 2-ethoxy-1-methyl-
    /// benzimidazole, 2-ethoxybenzoxazole, 2-ethoxybenzothiazole, 2-ethoxy-1H-imidazole, 2-ethoxythiazole,
    /// 2-propoxy-1H-benzimidazole, 2-ethoxypyridine, 2-ethoxypyrimidine and the 2-ethoxybenzimidazole of a
    /// 1-(4-methylbenzyl)benzimidazole-7-carboxylate, as candesartan's. Held against relaxed scans made as the fitted
    /// one's, the lower of each angle and its mirror taken. The columns are the rigid turn's torsion terms and whole
    /// field, then that scan: the torsion terms are a threefold rotor's (0.4 to 0.6 kcal/mol), which the whole field
    /// contradicts, and a rigid turn drives the chain into the ring (the whole field to 46 to 14,000 kcal/mol), so
    /// neither is an honest reference here. Before the form each read the threefold term (r 0.33 to 0.37 beside the
    /// scans). Nothing was shaped on these molecules. Phenetole's CH2–O bond, with no ring nitrogen beside the oxygen,
    /// keeps the threefold term that its torsion terms are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzaarylAlkylEtherScans =>
        new()
        {
            {
                "2-ethoxy-1-methylbenzimidazole",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [72.54, 72.03, 10.67, 2.72, 3.89, 1.72, 0.00, 1.73, 3.89, 2.72, 10.76, 72.30],
                [11.42, 8.41, 3.44, 1.63, 2.63, 1.30, 0.00, 1.30, 2.63, 1.63, 3.44, 8.41]
            },
            {
                "2-ethoxybenzoxazole",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [91.24, 98.77, 12.14, 3.01, 4.64, 2.02, 0.00, 2.02, 4.64, 3.01, 12.14, 98.77],
                [10.95, 8.20, 3.38, 1.58, 2.49, 1.24, 0.00, 1.24, 2.49, 1.58, 3.38, 8.20]
            },
            {
                "2-ethoxybenzothiazole",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [137.72, 146.23, 19.97, 3.84, 5.28, 2.34, 0.00, 2.34, 5.28, 3.84, 19.97, 146.23],
                [11.60, 8.32, 3.40, 1.67, 2.77, 1.35, 0.00, 1.35, 2.77, 1.67, 3.40, 8.32]
            },
            {
                "2-ethoxy-1H-imidazole",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.59, 0.26, 0.00, 0.33, 0.59, 0.26, 0.00, 0.33, 0.59, 0.26, 0.00, 0.33],
                [44.55, 45.64, 7.12, 2.85, 4.25, 1.80, 0.00, 1.27, 2.23, 0.87, 5.62, 33.21],
                [11.24, 8.42, 3.47, 1.63, 2.57, 1.28, 0.00, 1.28, 2.57, 1.63, 3.47, 8.42]
            },
            {
                "2-ethoxythiazole",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.59, 0.25, 0.00, 0.34, 0.59, 0.25, 0.00, 0.34, 0.59, 0.25, 0.00, 0.34],
                [49.96, 52.40, 7.71, 3.06, 4.69, 1.96, 0.00, 1.41, 2.44, 0.89, 6.09, 37.43],
                [11.68, 8.40, 3.46, 1.69, 2.77, 1.35, 0.00, 1.35, 2.77, 1.69, 3.46, 8.40]
            },
            {
                "2-propoxy-1H-benzimidazole",
                "azaaryl alkyl ether CH2–O",
                [1, 2, 3, 4],
                [0.59, 0.33, 0.00, 0.26, 0.59, 0.33, 0.00, 0.26, 0.59, 0.33, 0.00, 0.26],
                [201.75, 34.89, 5.07, 0.77, 2.31, 1.30, 0.00, 1.79, 4.13, 5.86, 90.57, 14306.50],
                [11.43, 8.60, 3.45, 1.54, 2.55, 1.29, 0.00, 1.29, 2.55, 1.54, 3.45, 8.60]
            },
            {
                "2-ethoxypyridine",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [127.36, 147.05, 16.62, 3.83, 5.69, 2.43, 0.00, 2.43, 5.69, 3.83, 16.63, 147.07],
                [12.30, 8.86, 3.83, 1.98, 3.28, 1.46, 0.00, 1.46, 3.28, 1.98, 3.83, 8.86]
            },
            {
                "2-ethoxypyrimidine",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23],
                [75.77, 80.21, 9.56, 4.12, 6.18, 2.32, 0.00, 1.86, 2.84, 0.85, 9.57, 59.92],
                [9.83, 7.56, 3.42, 1.99, 2.92, 1.23, 0.00, 1.23, 2.92, 1.99, 3.42, 7.56]
            },
            {
                "methyl 2-ethoxy-1-(4-methylbenzyl)benzimidazole-7-carboxylate",
                "azaaryl alkyl ether CH2–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [72.93, 73.67, 11.13, 2.61, 3.84, 1.74, 0.00, 1.71, 3.93, 2.78, 10.35, 71.11],
                [11.41, 8.27, 3.35, 1.54, 2.57, 1.29, 0.00, 1.29, 2.57, 1.54, 3.35, 8.27]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules added for these ethers' CH2–O bonds, held beside their
    /// torsion terms as the other held-out bonds of their classes are: the ring carbon's bond to the oxygen where a
    /// second ring nitrogen or the ring's oxygen lies across it, as 2-ethoxypyrimidine's and 2-ethoxybenzoxazole's, and
    /// the propyl chain's C–C bond. The other ring–O bonds are held with the azaaryl ethers' ring–O bonds, against their
    /// whole fields, and 2-ethoxy-1-methylbenzimidazole's, which a rigid turn drives into the N-methyl, with the N-alkyl
    /// azolyl ethers', against its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AzaarylAlkylEtherOtherScans =>
        new()
        {
            {
                "2-ethoxybenzoxazole",
                "aryl ether O–C",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "2-propoxy-1H-benzimidazole",
                "C–C",
                [0, 1, 2, 3],
                [2.57, 1.03, 0.00, 1.75, 3.04, 1.44, 0.18, 1.72, 2.94, 1.35, 0.06, 1.48]
            },
            {
                "2-ethoxypyrimidine",
                "aryl ether O–C",
                [1, 2, 3, 4],
                [0.00, 1.57, 4.77, 6.40, 4.83, 1.63, 0.00, 1.57, 4.77, 6.40, 4.83, 1.63]
            },
        };
}
