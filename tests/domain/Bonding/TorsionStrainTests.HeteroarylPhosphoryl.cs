using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a nitrogen with two
    /// neighbours and a carbon that carries a hydrogen or a nitrogen with three neighbours none of them a hydrogen,
    /// against a phosphorus with four neighbours whose three beyond
    /// are one oxygen bonded to nothing else and two that are each a nitrogen or an oxygen bonded to a carbon with
    /// single bonds only: from that lone oxygen to the ring's nitrogen 0.79 cos θ + 0.07 cos 2θ + 0.14 cos 3θ, read
    /// from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylPhosphorylStraight(StraightBond read) =>
        PhosphorylOnRingStraight(
            read,
            static (graph, first, second) =>
            {
                var elements = graph.Elements;
                return new[] { (first, second), (second, first) }
                    .Where(pair =>
                        elements[pair.Item1] == AtomicNumber.Nitrogen
                        && graph.Around(pair.Item1).Count == 2
                        && (
                            elements[pair.Item2] == AtomicNumber.Carbon
                                && graph.Around(pair.Item2).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                            || elements[pair.Item2] == AtomicNumber.Nitrogen
                                && graph.Around(pair.Item2).Count == 3
                                && !graph.Around(pair.Item2).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                        )
                    )
                    .Select(pair => (int?)pair.Item1)
                    .FirstOrDefault();
            },
            static t => 0.79 * Math.Cos(t) + 0.07 * Math.Cos(2 * t) + 0.14 * Math.Cos(3 * t),
            alkyl: false
        );

    /// <summary>
    /// The bonds of the molecule that the heteroaryl phosphonate's form was shaped on, dimethyl
    /// pyridin-2-ylphosphonate: its aryl–P bond against a relaxed scan made as the held-out ones below, its ester
    /// oxygens' O–P bonds against the torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylPhosphorylFittedScans =>
        new()
        {
            {
                "dimethyl-pyridin-2-ylphosphonate",
                [3, 2, 6, 7],
                [0.19, 0.00, 0.58, 0.76, 1.06, 1.41, 1.98, 1.41, 1.06, 0.76, 0.58, 0.00]
            },
            {
                "dimethyl-pyridin-2-ylphosphonate",
                [0, 1, 2, 3],
                [3.18, 2.51, 1.59, 2.33, 2.96, 1.47, 0.00, 1.12, 2.96, 2.68, 1.59, 2.16]
            },
            {
                "dimethyl-pyridin-2-ylphosphonate",
                [3, 2, 4, 5],
                [3.16, 2.14, 1.59, 2.69, 2.95, 1.10, 0.00, 1.48, 2.95, 2.30, 1.59, 2.52]
            },
        };

    /// <summary>
    /// The held-out aryl–P bonds of dimethyl arylphosphonates whose ring carbon stands beside one ring nitrogen and a
    /// ring CH: the pyrazin-2-yl, quinolin-2-yl, pyridazin-3-yl, 6-methylpyridin-2-yl, thiazol-4-yl, oxazol-4-yl and
    /// 1-methyl-1,2,3-triazol-4-yl esters, from the P=O oxygen to the ring's nitrogen, or to its CH where the table
    /// says so. MMFF94 gives the bond no torsion terms, and a rigid turn drives the methoxy groups into the ring's
    /// atoms (the whole field tops at 13 to 78 kcal/mol here), which a molecule takes away by turning its ester bonds.
    /// So they are held against relaxed scans made as the allyl phosphates' are, the dihedral taken from the P=O
    /// oxygen, which the molecule's mirror image leaves in place: the P=O bond rests in the ring's plane on the CH's
    /// side and is highest on the nitrogen's (1.5 to 4.0 kcal/mol). A reading that took the two sides alike, as a
    /// phenyl's, read them as it reads a phenylphosphonate's, lowest either way in the plane. A ring carbon between a
    /// ring nitrogen and a ring oxygen or sulfur, as an oxazol-2-yl's, takes the azolyl phosphonate's form, and one
    /// between two ring nitrogens of a six-membered ring, as a pyrimidin-2-yl's, the pyrimidinyl phosphonate's. So are
    /// the 1-methylimidazol-2-yl, 1-methylbenzimidazol-2-yl, 1-methyl-1,2,4-triazol-5-yl, 1-methyltetrazol-5-yl and
    /// 9-methylpurin-8-yl esters, whose ring carbon stands between a ring nitrogen with two neighbours and an N-methyl
    /// nitrogen: the P=O bond is highest in the plane on the former's side (3.5 to 4.3 kcal/mol) and rests near the
    /// plane on the N-methyl's side, and the form reads them as it stands, nothing shaped on them, where the phenyl's
    /// reading read −0.04 against the imidazoles and the tetrazole and −0.08 against the purine.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylPhosphorylScans =>
        new()
        {
            {
                "dimethyl-1-methyl-1,2,3-triazol-4-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.44, 2.10, 3.88, 8.07, 6.31, 5.85, 7.41, 13.26, 6.94, 2.63, 0.85, 0.00],
                [0.21, 0.00, 0.61, 1.35, 1.84, 2.72, 3.63, 2.72, 1.84, 1.35, 0.61, 0.00]
            },
            {
                "dimethyl-pyrazin-2-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.98, 55.45, 29.22, 4.52, 1.90, 0.44, 0.00, 1.52, 1.89, 1.91, 3.44, 5.08],
                [1.76, 1.26, 0.92, 0.51, 0.28, 0.15, 0.00, 0.15, 0.28, 0.51, 0.92, 1.26]
            },
            {
                "dimethyl-quinolin-2-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [13.32, 78.01, 30.78, 4.56, 1.32, 0.00, 0.94, 4.74, 8.93, 31.32, 11.74, 6.64],
                [2.11, 1.54, 1.19, 0.92, 0.72, 0.00, 0.32, 0.00, 0.72, 0.92, 1.19, 1.54]
            },
            {
                "dimethyl-thiazol-4-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.30, 26.79, 11.56, 2.93, 0.87, 0.00, 0.40, 2.11, 4.99, 15.86, 8.95, 6.53],
                [3.98, 3.07, 1.94, 1.25, 0.60, 0.00, 0.18, 0.00, 0.60, 1.25, 1.94, 3.07]
            },
            {
                "dimethyl-6-methylpyridin-2-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [13.31, 77.93, 30.83, 4.43, 1.28, 0.00, 0.85, 4.50, 8.80, 32.25, 11.92, 6.59],
                [2.09, 1.48, 1.07, 0.75, 0.61, 0.00, 0.18, 0.00, 0.61, 0.75, 1.07, 1.48]
            },
            {
                "dimethyl-pyridazin-3-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.73, 4.59, 2.99, 1.70, 2.29, 2.18, 0.00, 0.14, 1.58, 4.06, 24.76, 45.23],
                [1.47, 0.90, 0.64, 0.42, 0.25, 0.00, 0.07, 0.00, 0.25, 0.42, 0.64, 0.90]
            },
            {
                "dimethyl-oxazol-4-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.93, 5.45, 3.68, 2.12, 1.08, 0.31, 0.00, 0.77, 2.09, 3.97, 9.98, 13.58],
                [3.86, 2.91, 1.79, 1.12, 0.66, 0.05, 0.00, 0.05, 0.66, 1.12, 1.79, 2.91]
            },
            {
                "dimethyl-1-methylimidazol-2-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [51.67, 239.82, 1761.77, 11.58, 1.68, 0.00, 0.84, 4.30, 31.98, 89.99, 230.22, 13.45],
                [4.24, 3.48, 2.71, 1.84, 1.12, 0.00, 0.30, 0.00, 1.12, 1.84, 2.71, 3.48]
            },
            {
                "dimethyl-1-methylbenzimidazol-2-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [49.39, 234.33, 3318.09, 12.44, 1.73, 0.00, 1.18, 4.82, 28.07, 99.33, 325.98, 14.18],
                [4.32, 3.56, 2.93, 1.91, 1.15, 0.00, 0.46, 0.00, 1.15, 1.91, 2.93, 3.56]
            },
            {
                "dimethyl-1-methyl-1,2,4-triazol-5-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [40.12, 9.05, 5.28, 3.23, 2.14, 1.13, 0.00, 0.86, 2.87, 11.88, 388.82, 251.93],
                [3.77, 2.89, 2.28, 1.46, 1.03, 0.07, 0.00, 0.07, 1.03, 1.46, 2.28, 2.89]
            },
            {
                "dimethyl-1-methyltetrazol-5-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [32.85, 158.06, 299.74, 10.58, 2.82, 0.71, 0.00, 1.39, 2.39, 3.31, 5.31, 8.53],
                [3.52, 2.70, 2.17, 1.49, 0.94, 0.23, 0.00, 0.23, 0.94, 1.49, 2.17, 2.70]
            },
            {
                "dimethyl-9-methylpurin-8-ylphosphonate",
                "heteroaryl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [53.54, 220.51, 2029.58, 9.96, 1.40, 0.00, 1.06, 4.44, 29.52, 88.83, 159.70, 11.46],
                [3.47, 2.67, 2.14, 1.29, 0.91, 0.00, 0.08, 0.00, 0.91, 1.29, 2.14, 2.67]
            },
        };

    /// <summary>
    /// The other bonds of the held-out heteroaryl phosphonates above, their ester oxygens' O–P bonds, against the
    /// torsion terms about each.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylPhosphorylOtherScans =>
        new()
        {
            {
                "dimethyl-1-methyl-1,2,3-triazol-4-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.24, 1.59, 2.65, 3.00, 1.20, 0.00, 1.44, 3.00, 2.40, 1.59, 2.48],
                [3.12, 2.20, 2.30, 4.68, 4.96, 1.74, 0.00, 2.58, 4.28, 2.76, 1.13, 2.18]
            },
            {
                "dimethyl-1-methyl-1,2,3-triazol-4-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.47, 1.59, 2.41, 3.01, 1.43, 0.00, 1.21, 3.01, 2.64, 1.59, 2.25],
                [1.49, 0.82, 0.60, 11.16, 141.30, 70.44, 203.36, 15.59, 6.84, 4.53, 0.00, 0.30]
            },
            {
                "dimethyl-pyrazin-2-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.16, 2.53, 1.59, 2.30, 2.94, 1.48, 0.00, 1.09, 2.94, 2.69, 1.59, 2.14],
                [4.01, 2.58, 1.84, 4.34, 7.91, 4.32, 0.00, 4.19, 34.68, 78.27, 16.07, 7.33]
            },
            {
                "dimethyl-pyrazin-2-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.17, 2.14, 1.59, 2.69, 2.95, 1.10, 0.00, 1.48, 2.95, 2.31, 1.59, 2.53],
                [1.46, 0.00, 0.50, 14.27, 220.36, 82.11, 101.10, 18.79, 8.56, 3.18, 0.14, 1.00]
            },
            {
                "dimethyl-quinolin-2-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.16, 2.14, 1.59, 2.69, 2.95, 1.10, 0.00, 1.48, 2.95, 2.31, 1.59, 2.52],
                [1.91, 0.91, 1.33, 18.30, 192.48, 92.69, 288.53, 20.87, 17.87, 5.88, 0.00, 0.95]
            },
            {
                "dimethyl-quinolin-2-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.18, 2.51, 1.59, 2.33, 2.96, 1.47, 0.00, 1.12, 2.96, 2.68, 1.59, 2.17],
                [3.66, 2.91, 2.73, 5.53, 7.25, 3.50, 0.00, 2.37, 4.75, 3.10, 1.24, 2.30]
            },
            {
                "dimethyl-thiazol-4-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.49, 1.59, 2.40, 3.00, 1.44, 0.00, 1.19, 3.00, 2.65, 1.59, 2.23],
                [1.58, 0.94, 0.67, 10.55, 140.55, 71.47, 201.93, 16.73, 6.62, 4.50, 0.00, 0.37]
            },
            {
                "dimethyl-thiazol-4-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.22, 1.59, 2.66, 3.00, 1.18, 0.00, 1.45, 3.00, 2.39, 1.59, 2.49],
                [3.28, 2.36, 2.54, 4.97, 5.13, 1.72, 0.00, 2.66, 4.35, 2.82, 1.25, 2.34]
            },
            {
                "dimethyl-6-methylpyridin-2-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.16, 2.14, 1.59, 2.69, 2.94, 1.09, 0.00, 1.48, 2.94, 2.30, 1.59, 2.53],
                [1.94, 0.92, 1.35, 18.22, 193.81, 91.68, 283.43, 20.45, 17.03, 5.59, 0.00, 0.98]
            },
            {
                "dimethyl-6-methylpyridin-2-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.18, 2.52, 1.59, 2.32, 2.96, 1.47, 0.00, 1.12, 2.96, 2.68, 1.59, 2.16],
                [3.70, 2.93, 2.71, 5.48, 7.25, 3.51, 0.00, 2.40, 4.82, 3.17, 1.30, 2.35]
            },
            {
                "dimethyl-pyridazin-3-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.17, 2.53, 1.59, 2.31, 2.95, 1.48, 0.00, 1.10, 2.95, 2.69, 1.59, 2.14],
                [1.44, 0.93, 0.00, 3.44, 9.99, 20.54, 104.39, 79.60, 235.33, 14.69, 0.52, 0.01]
            },
            {
                "dimethyl-pyridazin-3-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.17, 2.15, 1.59, 2.68, 2.95, 1.11, 0.00, 1.48, 2.95, 2.32, 1.59, 2.52],
                [3.99, 7.44, 16.18, 69.38, 34.55, 4.09, 0.00, 3.95, 7.32, 4.43, 1.96, 2.62]
            },
            {
                "dimethyl-oxazol-4-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.23, 2.46, 1.59, 2.43, 3.01, 1.42, 0.00, 1.22, 3.01, 2.62, 1.59, 2.27],
                [3.92, 5.90, 14.45, 50.51, 58.54, 6.84, 0.00, 1.44, 6.69, 4.75, 1.64, 2.14]
            },
            {
                "dimethyl-oxazol-4-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.25, 1.59, 2.64, 3.01, 1.20, 0.00, 1.43, 3.01, 2.41, 1.59, 2.48],
                [1.44, 0.65, 0.46, 3.03, 4.91, 18.02, 59.48, 71.56, 59.73, 6.09, 0.00, 0.40]
            },
            {
                "dimethyl-1-methylimidazol-2-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.29, 1.59, 2.59, 3.00, 1.25, 0.00, 1.39, 3.00, 2.46, 1.59, 2.43],
                [2.15, 1.22, 1.29, 13.68, 176.63, 77.36, 198.72, 18.47, 9.29, 4.30, 0.00, 1.03]
            },
            {
                "dimethyl-1-methylimidazol-2-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.23, 2.40, 1.59, 2.49, 3.01, 1.36, 0.00, 1.28, 3.01, 2.57, 1.59, 2.33],
                [4.57, 3.91, 3.79, 6.31, 7.00, 2.71, 0.00, 2.81, 5.00, 3.46, 1.92, 3.25]
            },
            {
                "dimethyl-1-methylbenzimidazol-2-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.23, 2.40, 1.59, 2.50, 3.01, 1.36, 0.00, 1.29, 3.01, 2.57, 1.59, 2.33],
                [4.53, 4.10, 4.05, 6.46, 6.95, 2.69, 0.00, 2.74, 4.90, 3.41, 1.87, 3.19]
            },
            {
                "dimethyl-1-methylbenzimidazol-2-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.29, 1.59, 2.59, 3.00, 1.25, 0.00, 1.39, 3.00, 2.46, 1.59, 2.43],
                [2.19, 1.30, 1.39, 14.24, 183.46, 78.46, 209.60, 18.87, 10.11, 4.78, 0.00, 1.03]
            },
            {
                "dimethyl-1-methyl-1,2,4-triazol-5-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.23, 2.42, 1.59, 2.47, 3.01, 1.38, 0.00, 1.26, 3.01, 2.59, 1.59, 2.31],
                [1.46, 0.84, 0.16, 2.81, 6.00, 16.71, 81.21, 75.03, 116.16, 9.22, 0.00, 0.11]
            },
            {
                "dimethyl-1-methyl-1,2,4-triazol-5-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.23, 2.29, 1.59, 2.59, 3.01, 1.25, 0.00, 1.39, 3.01, 2.46, 1.59, 2.43],
                [4.76, 7.35, 16.43, 69.86, 49.34, 5.55, 0.00, 3.22, 8.18, 5.05, 2.43, 3.19]
            },
            {
                "dimethyl-1-methyltetrazol-5-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.23, 2.31, 1.59, 2.59, 3.01, 1.27, 0.00, 1.38, 3.01, 2.47, 1.59, 2.42],
                [1.47, 0.10, 0.00, 9.70, 130.33, 74.30, 86.78, 17.10, 6.74, 3.21, 0.33, 0.91]
            },
            {
                "dimethyl-1-methyltetrazol-5-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.23, 2.42, 1.59, 2.47, 3.01, 1.38, 0.00, 1.26, 3.01, 2.59, 1.59, 2.31],
                [4.41, 3.00, 2.44, 5.06, 7.60, 3.04, 0.00, 5.28, 47.92, 61.90, 16.08, 6.97]
            },
            {
                "dimethyl-9-methylpurin-8-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.31, 1.59, 2.58, 3.01, 1.26, 0.00, 1.37, 3.01, 2.47, 1.59, 2.42],
                [1.74, 0.85, 0.92, 15.33, 190.27, 84.72, 266.84, 18.22, 11.72, 5.66, 0.00, 0.68]
            },
            {
                "dimethyl-9-methylpurin-8-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.23, 2.39, 1.59, 2.50, 3.01, 1.35, 0.00, 1.30, 3.01, 2.56, 1.59, 2.34],
                [3.80, 3.41, 3.51, 6.14, 6.81, 2.75, 0.00, 2.40, 4.34, 2.83, 1.24, 2.47]
            },
        };
}
