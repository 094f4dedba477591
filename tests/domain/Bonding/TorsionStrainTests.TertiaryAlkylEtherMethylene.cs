namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against an oxygen whose other neighbour is a carbon with single bonds only and, besides the oxygen, exactly
    /// three neighbours, each a carbon with single bonds only or an aryl ring's carbon: 4.92 cos θ + 1.40 cos 2θ +
    /// 1.36 cos 3θ from the chain's carbon to that carbon, read from its least to its most as the bond turns. Null for
    /// any other bond.
    /// </summary>
    internal static double? TertiaryAlkylEtherMethyleneStraight(StraightBond read) =>
        AlkylEtherMethyleneStraight(
            read,
            static (graph, tertiary, oxygen) =>
                graph.Alkyl(tertiary)
                && graph.Around(tertiary).Where(atom => atom != oxygen).ToList() is { Count: 3 } substituents
                && substituents.All(atom => graph.Alkyl(atom) || graph.ArylCarbon(atom)),
            [4.92, 1.40, 1.36]
        );

    /// <summary>
    /// The bond that the form was shaped on: butyl 1,1-diphenylethyl ether's CH2–O bond, beside a relaxed scan with
    /// RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and ten
    /// embedded conformers, swept both ways, the lowest kept; the molecule is its own mirror image, so each point is
    /// the lower of the angle and its mirror. Its torsion terms span 2.5 kcal/mol with gauche below anti, as an ether's
    /// alone do, and a rigid turn drives the chain into the rings (the whole field to 16,000 kcal/mol); the relaxed
    /// scan rests the chain anti to the tertiary carbon, 3.8 above that gauche and 12.7 syn. Before the form it read an
    /// ether's term, r 0.759.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAlkylEtherMethyleneFittedScans =>
        new()
        {
            {
                "butyl-1,1-diphenylethyl-ether",
                [2, 3, 4, 5],
                [12.66, 8.79, 4.08, 3.75, 1.84, 0.35, 0.00, 0.35, 1.84, 3.75, 4.08, 8.79]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of ethers of a carbon with no hydrogen that carries an aryl ring and two more carbons:
    /// the ethyl, propyl, 2-(dimethylamino)ethyl and 2-methoxyethyl ethers of 1,1-diphenylethanol, clemastine,
    /// doxylamine, the propyl ether of 1-phenyl-1-(pyridin-2-yl)ethanol and cumyl propyl ether.
    /// Held against relaxed scans made as the fitted one's, the lower of each angle and its mirror taken where the
    /// molecule is its own mirror image, and not for clemastine, doxylamine and the pyridine, which are not. The
    /// columns are the rigid turn's torsion terms and whole field, then that scan: the torsion terms put gauche below
    /// anti, which the whole field contradicts, and a rigid turn drives the chain into a ring (the whole field to 745
    /// to 33,000 kcal/mol), so neither is an honest reference here. Before the form each read an ether's term (r 0.70
    /// to 0.82 beside the scans). Nothing was shaped on these molecules. Left out: the 2-methoxyethyl ether's CH3–O
    /// bond, an ether's that is held nowhere, and the O–C bonds of the cumyl and pyridine ethers.
    /// Then the CH2–O bonds of ethers of a carbon that carries three tetrahedral carbons: tert-butyl ethyl, propyl and
    /// butyl ethers, 1-adamantyl propyl ether and 1-methylcyclohexyl propyl ether, held against the same scans, each
    /// its own mirror image. Their torsion terms put gauche below anti again, and a rigid turn drives the chain into a
    /// methyl or the ring (the whole field to 356 to 86,000 kcal/mol). Before the form each read an ether's term with
    /// its contacts (r 0.75 to 0.83 beside the scans); tert-butyl ethyl ether's bond was held against that whole field,
    /// which its rigid turn's clash rules. tert-Amyl propyl ether and tert-butyl isobutyl ether read the scans at r
    /// 0.850 and 0.858 before the form, and 0.996 and 0.993 with it, so they are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryAlkylEtherMethyleneScans =>
        new()
        {
            {
                "1,1-diphenylethyl-ethyl-ether",
                "tertiary alkyl ether CH2–O",
                [0, 1, 2, 3],
                [1.27, 0.48, 0.00, 1.39, 2.52, 1.57, 0.61, 1.60, 2.51, 1.34, 0.00, 0.53],
                [745.16, 208.52, 299.72, 10.48, 3.50, 3.40, 0.00, 0.27, 3.71, 11.63, 28.51, 55.28],
                [12.28, 8.60, 4.01, 3.80, 1.80, 0.31, 0.00, 0.31, 1.80, 3.80, 4.01, 8.60]
            },
            {
                "1,1-diphenylethyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.26, 0.45, 0.00, 1.42, 2.53, 1.55, 0.61, 1.62, 2.50, 1.31, 0.00, 0.55],
                [15673.44, 1041.53, 294.27, 10.11, 3.67, 3.57, 0.00, 1.67, 60.66, 394.94, 1543.84, 620.91],
                [12.71, 8.88, 4.17, 3.79, 1.84, 0.35, 0.00, 0.35, 1.84, 3.79, 4.17, 8.88]
            },
            {
                "2-(1,1-diphenylethoxy)-N,N-dimethylethanamine",
                "tertiary alkyl ether CH2–O",
                [3, 4, 5, 6],
                [1.26, 0.54, 0.00, 1.33, 2.51, 1.61, 0.61, 1.56, 2.53, 1.41, 0.00, 0.47],
                [850.60, 58.37, 27.03, 10.35, 3.30, 0.08, 0.00, 3.60, 3.55, 11.75, 355.83, 256.14],
                [11.97, 7.99, 3.30, 3.63, 1.74, 0.14, 0.00, 0.14, 1.74, 3.63, 3.30, 7.99]
            },
            {
                "1,1-diphenylethyl-2-methoxyethyl-ether",
                "tertiary alkyl ether CH2–O",
                [2, 3, 4, 5],
                [1.25, 0.56, 0.00, 1.30, 2.50, 1.63, 0.61, 1.54, 2.54, 1.44, 0.00, 0.43],
                [2433.40, 198.31, 110.90, 59.27, 13.46, 0.00, 0.11, 4.08, 3.99, 10.52, 318.17, 263.15],
                [11.30, 7.21, 2.66, 2.96, 1.81, 0.10, 0.00, 0.10, 1.81, 2.96, 2.66, 7.21]
            },
            {
                "clemastine",
                "tertiary alkyl ether CH2–O",
                [6, 7, 8, 9],
                [1.25, 0.42, 0.00, 1.45, 2.54, 1.53, 0.61, 1.63, 2.49, 1.28, 0.00, 0.57],
                [9538.61, 814.00, 267.70, 10.93, 4.97, 4.55, 0.00, 2.12, 70.05, 654.32, 4988.53, 2356.39],
                [13.21, 9.41, 4.72, 3.81, 2.21, 1.05, 0.00, 0.66, 2.68, 5.21, 5.21, 10.05]
            },
            {
                "doxylamine",
                "tertiary alkyl ether CH2–O",
                [3, 4, 5, 6],
                [1.23, 0.38, 0.00, 1.48, 2.54, 1.50, 0.61, 1.65, 2.48, 1.25, 0.00, 0.59],
                [3835.23, 2668.38, 787.13, 36.24, 4.82, 3.20, 0.60, 0.00, 5.56, 63.69, 156.70, 417.39],
                [11.88, 7.63, 2.76, 3.26, 1.87, 0.16, 0.00, 1.20, 1.63, 3.40, 5.17, 8.87]
            },
            {
                "1-phenyl-1-(pyridin-2-yl)ethyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.26, 0.56, 0.00, 1.30, 2.50, 1.62, 0.61, 1.54, 2.53, 1.42, 0.00, 0.45],
                [344.24, 73.78, 117.87, 11.86, 1.35, 0.00, 2.50, 5.19, 3.68, 93.65, 949.59, 505.48],
                [12.88, 9.97, 6.43, 3.73, 1.91, 1.27, 0.00, 0.33, 4.33, 4.25, 4.01, 8.90]
            },
            {
                "cumyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [33244.66, 341.09, 88.02, 12.57, 3.44, 0.78, 0.00, 3.06, 8.84, 1172.22, 13794.14, 850.71],
                [11.50, 8.17, 3.84, 3.73, 1.82, 0.31, 0.00, 0.31, 1.82, 3.73, 3.84, 8.17]
            },
            {
                "tert-butyl-ethyl-ether",
                "tertiary alkyl ether CH2–O",
                [0, 1, 2, 3],
                [1.27, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.51, 1.36, 0.00, 0.51],
                [356.54, 93.88, 147.88, 8.22, 2.60, 1.66, 0.00, 1.52, 2.59, 8.74, 146.77, 84.01],
                [13.15, 9.46, 5.05, 3.59, 2.18, 0.95, 0.00, 0.95, 2.18, 3.59, 5.05, 9.46]
            },
            {
                "tert-butyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.16, 0.32, 0.01, 1.53, 2.54, 1.47, 0.61, 1.67, 2.47, 1.23, 0.00, 0.57],
                [67.03, 365.23, 37.14, 4.46, 5.34, 3.59, 0.00, 1.16, 3.68, 1.68, 2.10, 46.75],
                [13.51, 9.70, 5.22, 3.57, 2.12, 0.92, 0.00, 0.92, 2.12, 3.57, 5.22, 9.70]
            },
            {
                "tert-butyl-butyl-ether",
                "tertiary alkyl ether CH2–O",
                [2, 3, 4, 5],
                [1.26, 0.54, 0.00, 1.33, 2.51, 1.61, 0.61, 1.56, 2.53, 1.40, 0.00, 0.47],
                [13575.56, 458.57, 86119.97, 333.82, 10.70, 1.02, 0.00, 2.08, 2.87, 7.96, 154.89, 511.50],
                [13.52, 9.69, 5.20, 3.54, 2.11, 0.92, 0.00, 0.92, 2.11, 3.54, 5.20, 9.69]
            },
            {
                "1-adamantyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.16, 0.31, 0.01, 1.53, 2.54, 1.47, 0.61, 1.67, 2.47, 1.23, 0.00, 0.57],
                [80.05, 449.09, 36.56, 4.18, 5.96, 3.76, 0.00, 1.45, 4.15, 1.77, 2.55, 64.50],
                [14.07, 9.94, 5.07, 3.37, 1.98, 0.78, 0.00, 0.78, 1.98, 3.37, 5.07, 9.94]
            },
            {
                "1-methylcyclohexyl-propyl-ether",
                "tertiary alkyl ether CH2–O",
                [1, 2, 3, 4],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [15841.47, 472.34, 16129.90, 765.21, 9.87, 2.46, 0.00, 0.60, 2.98, 11.82, 59.48, 3564.16],
                [13.47, 9.29, 4.90, 3.82, 2.15, 0.77, 0.00, 0.77, 2.15, 3.82, 4.90, 9.29]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules added for these ethers' CH2–O bonds, held beside their
    /// torsion terms as the other held-out bonds of their classes are: the chains' C–C bonds, and the oxygen's bond to
    /// the tert-butyl, 1-adamantyl or 1-methylcyclohexyl carbon, a threefold rotor's terms that span 2.3 kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> TertiaryAlkylEtherMethyleneOtherScans =>
        new()
        {
            {
                "1,1-diphenylethyl-2-methoxyethyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [5.35, 3.12, 0.09, 0.70, 2.35, 1.32, 0.00, 1.30, 2.38, 0.75, 0.04, 3.02]
            },
            {
                "cumyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.66, 1.26, 0.00, 1.57, 3.03, 1.60, 0.21, 1.63, 3.00, 1.52, 0.04, 1.35]
            },
            {
                "1-phenyl-1-(pyridin-2-yl)ethyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.09, 0.00, 1.68, 3.00, 1.41, 0.07, 1.60, 2.94, 1.43, 0.02, 1.35]
            },
            {
                "tert-butyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.40, 0.00, 1.33, 2.93, 1.70, 0.14, 1.39, 2.99, 1.74, 0.02, 1.05]
            },
            {
                "tert-butyl-propyl-ether",
                "tert-butyl ether O–C",
                [2, 3, 4, 5],
                [2.27, 0.98, 0.05, 1.36, 2.33, 1.02, 0.00, 1.27, 2.30, 1.11, 0.17, 1.38]
            },
            {
                "tert-butyl-butyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.82, 0.00, 1.72, 3.10, 1.61, 0.20, 1.62, 3.09, 1.71, 0.00, 0.83]
            },
            {
                "tert-butyl-butyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.63, 1.26, 0.02, 1.58, 3.00, 1.56, 0.17, 1.62, 3.00, 1.51, 0.00, 1.30]
            },
            {
                "tert-butyl-butyl-ether",
                "tert-butyl ether O–C",
                [3, 4, 5, 6],
                [2.32, 1.19, 0.01, 1.11, 2.28, 1.22, 0.12, 1.21, 2.28, 1.12, 0.00, 1.16]
            },
            {
                "1-adamantyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.52, 1.40, 0.00, 1.32, 2.92, 1.69, 0.13, 1.38, 2.99, 1.74, 0.01, 1.03]
            },
            {
                "1-adamantyl-propyl-ether",
                "tertiary alkyl ether O–C",
                [2, 3, 4, 5],
                [2.35, 1.12, 0.00, 1.18, 2.31, 1.21, 0.16, 1.29, 2.29, 1.08, 0.05, 1.28]
            },
            {
                "1-methylcyclohexyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.66, 1.35, 0.04, 1.52, 3.00, 1.64, 0.21, 1.60, 3.03, 1.57, 0.00, 1.26]
            },
            {
                "1-methylcyclohexyl-propyl-ether",
                "tertiary alkyl ether O–C",
                [2, 3, 4, 5],
                [2.29, 0.99, 0.00, 1.29, 2.32, 1.07, 0.05, 1.28, 2.28, 1.07, 0.11, 1.35]
            },
        };
}
