using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon between a nitrogen and an oxygen or a sulfur with two
    /// neighbours each, against a phosphorus as <see cref="PhosphorylOnRingStraight" /> takes it: from the lone oxygen
    /// to the nitrogen 0.46 cos θ + 0.41 cos 2θ + 0.13 cos 3θ, read from its least to its most over a whole turn in
    /// steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AzolylPhosphorylStraight(StraightBond read) =>
        PhosphorylOnRingStraight(
            read,
            static (graph, first, second) =>
                new[] { (first, second), (second, first) }
                    .Where(pair =>
                        graph.Elements[pair.Item1] == AtomicNumber.Nitrogen
                        && (
                            graph.Elements[pair.Item2] == AtomicNumber.Oxygen
                            || graph.Elements[pair.Item2] == AtomicNumber.Sulfur
                        )
                        && graph.Around(pair.Item1).Count == 2
                        && graph.Around(pair.Item2).Count == 2
                    )
                    .Select(pair => (int?)pair.Item1)
                    .FirstOrDefault(),
            static t => 0.46 * Math.Cos(t) + 0.41 * Math.Cos(2 * t) + 0.13 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The bonds of the molecule that the azolyl phosphonate's form was shaped on, dimethyl oxazol-2-ylphosphonate:
    /// its aryl–P bond against a relaxed scan made as the held-out ones below, its ester oxygens' O–P bonds against the
    /// torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylPhosphorylFittedScans =>
        new()
        {
            {
                "dimethyl-oxazol-2-ylphosphonate",
                [3, 2, 6, 7],
                [1.48, 0.93, 0.25, 0.00, 0.04, 0.11, 0.28, 0.11, 0.04, 0.00, 0.25, 0.93]
            },
            {
                "dimethyl-oxazol-2-ylphosphonate",
                [0, 1, 2, 3],
                [3.21, 2.24, 1.59, 2.63, 2.99, 1.19, 0.00, 1.43, 2.99, 2.40, 1.59, 2.47]
            },
            {
                "dimethyl-oxazol-2-ylphosphonate",
                [3, 2, 4, 5],
                [3.19, 2.49, 1.59, 2.37, 2.97, 1.44, 0.00, 1.16, 2.97, 2.65, 1.59, 2.20]
            },
        };

    /// <summary>
    /// The held-out aryl–P bonds of dimethyl phosphonates on an aromatic ring's carbon between a ring nitrogen and a
    /// ring oxygen or sulfur: the thiazol-2-yl, benzoxazol-2-yl, benzothiazol-2-yl and 5-phenyl-1,3,4-oxadiazol-2-yl
    /// esters, from the P=O oxygen to the ring's nitrogen. MMFF94 gives the bond no torsion terms, and a rigid turn
    /// drives a methoxy group into the ring's sulfur (the whole field tops at 22 kcal/mol on the thiazoles). So they are
    /// held against relaxed scans made as the heteroaryl phosphonates' are, which the molecule's mirror image leaves in
    /// place: the P=O bond is highest in the ring's plane on the nitrogen's side (1.3 to 2.0 kcal/mol) and rests
    /// perpendicular to the ring or beyond it, within 0.3 kcal/mol of the plane on the oxygen's or sulfur's side. The
    /// phenyl's reading, lowest either way in the plane, read −0.59 to −0.38 against them, the heteroaryl phosphonate's
    /// form beside one ring nitrogen 0.83 to 0.93. An N-methylimidazol-2-yl's, between a ring nitrogen and an N-methyl
    /// nitrogen, keeps the phenyl's reading.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylPhosphorylScans =>
        new()
        {
            {
                "dimethyl-thiazol-2-ylphosphonate",
                "azolyl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.17, 5.06, 7.10, 9.10, 5.03, 2.76, 0.82, 0.00, 0.39, 3.34, 14.49, 22.21],
                [2.01, 1.50, 0.89, 0.27, 0.00, 0.03, 0.24, 0.03, 0.00, 0.27, 0.89, 1.50]
            },
            {
                "dimethyl-benzoxazol-2-ylphosphonate",
                "azolyl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.59, 1.06, 0.35, 0.00, 0.05, 0.56, 1.08, 1.29, 1.33, 1.37, 1.35, 1.57],
                [1.40, 0.87, 0.23, 0.00, 0.03, 0.05, 0.15, 0.05, 0.03, 0.00, 0.23, 0.87]
            },
            {
                "dimethyl-benzothiazol-2-ylphosphonate",
                "azolyl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.27, 5.18, 7.29, 9.32, 5.21, 2.89, 0.85, 0.00, 0.45, 3.53, 14.84, 22.40],
                [2.01, 1.51, 0.93, 0.33, 0.02, 0.00, 0.26, 0.00, 0.02, 0.33, 0.93, 1.51]
            },
            {
                "dimethyl-5-phenyl-1,3,4-oxadiazol-2-ylphosphonate",
                "azolyl phosphonate aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.56, 1.68, 1.62, 1.68, 1.54, 1.29, 0.90, 0.39, 0.00, 0.02, 0.32, 0.98],
                [1.33, 0.78, 0.23, 0.02, 0.00, 0.15, 0.06, 0.15, 0.00, 0.02, 0.23, 0.78]
            },
        };

    /// <summary>
    /// The other bonds of the held-out azolyl phosphonates above, their ester oxygens' O–P bonds and the oxadiazole's
    /// bond to its phenyl, against the torsion terms about each.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzolylPhosphorylOtherScans =>
        new()
        {
            {
                "dimethyl-thiazol-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.21, 2.47, 1.59, 2.40, 2.99, 1.43, 0.00, 1.19, 2.99, 2.64, 1.59, 2.24],
                [1.78, 0.66, 0.00, 7.33, 13.97, 16.85, 305.60, 107.60, 208.08, 20.89, 1.34, 0.94]
            },
            {
                "dimethyl-thiazol-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.21, 2.24, 1.59, 2.64, 2.99, 1.20, 0.00, 1.43, 2.99, 2.40, 1.59, 2.47],
                [2.55, 1.39, 0.66, 2.76, 4.21, 2.12, 0.00, 2.82, 6.30, 5.46, 2.62, 1.94]
            },
            {
                "dimethyl-benzoxazol-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.21, 2.47, 1.59, 2.40, 2.99, 1.43, 0.00, 1.20, 2.99, 2.63, 1.59, 2.24],
                [1.37, 0.69, 1.35, 5.85, 9.62, 6.20, 0.44, 1.74, 4.37, 3.30, 0.00, 0.14]
            },
            {
                "dimethyl-benzoxazol-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.19, 2.21, 1.59, 2.65, 2.97, 1.16, 0.00, 1.44, 2.97, 2.37, 1.59, 2.48],
                [2.13, 10.52, 44.41, 63.62, 74.11, 6.96, 0.51, 5.19, 9.13, 10.24, 0.00, 0.16]
            },
            {
                "dimethyl-benzothiazol-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.21, 2.24, 1.59, 2.63, 2.99, 1.20, 0.00, 1.43, 2.99, 2.40, 1.59, 2.47],
                [2.61, 1.45, 0.71, 2.78, 4.26, 2.17, 0.00, 2.81, 6.32, 5.49, 2.65, 2.00]
            },
            {
                "dimethyl-benzothiazol-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.21, 2.47, 1.59, 2.40, 2.99, 1.43, 0.00, 1.19, 2.99, 2.64, 1.59, 2.24],
                [1.78, 0.66, 0.00, 7.30, 14.17, 17.24, 303.72, 104.03, 203.96, 20.16, 1.31, 0.93]
            },
            {
                "dimethyl-5-phenyl-1,3,4-oxadiazol-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.19, 2.49, 1.59, 2.36, 2.97, 1.45, 0.00, 1.16, 2.97, 2.65, 1.59, 2.20],
                [1.94, 0.10, 0.00, 10.65, 10.32, 5.90, 0.73, 7.05, 81.97, 65.25, 47.73, 10.43]
            },
            {
                "dimethyl-5-phenyl-1,3,4-oxadiazol-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.21, 2.25, 1.59, 2.63, 3.00, 1.21, 0.00, 1.42, 3.00, 2.41, 1.59, 2.46],
                [1.63, 0.26, 0.00, 3.20, 4.34, 1.88, 0.74, 5.88, 9.27, 5.95, 1.79, 1.14]
            },
            {
                "dimethyl-5-phenyl-1,3,4-oxadiazol-2-ylphosphonate",
                "biaryl",
                [8, 9, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.19, 4.04, 5.62, 4.06, 1.37, 0.36, 1.41, 4.11, 5.62, 4.00, 1.15]
            },
        };
}
