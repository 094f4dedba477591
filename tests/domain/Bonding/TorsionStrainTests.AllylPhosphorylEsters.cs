using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// carbon with a plain double bond to a carbon, against an oxygen with two neighbours whose other is a phosphorus
    /// with four neighbours, one or more of them a terminal oxygen: the ether term of the dihedral from the alkene's
    /// carbon to the phosphorus, 0.7 (1 + cos θ)² / 4 + 0.3 (1 + cos 3θ) / 2, lowest anti. Null for any other bond.
    /// </summary>
    internal static double? AllylPhosphorylEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, oxygen, onC, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var alkene]
                || !graph.AlkeneCarbon(alkene)
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var phosphorus]
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || graph.Around(phosphorus) is not { Count: 4 } around
                || !around.Any(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
            )
                continue;
            var cos = CosineAcross(graph, alkene, c, oxygen, phosphorus);
            return 0.7 * (1 + cos) * (1 + cos) / 4 + 0.3 * (1 + 4 * cos * cos * cos - 3 * cos) / 2;
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–O bonds of allyl, methallyl and (E)-crotyl dimethyl phosphate, from the CH2 that carries the
    /// alkene's carbon to the ester's oxygen. Their torsion terms are a threefold rotor's (0.32 kcal/mol, below RT),
    /// and a rigid turn drives the alkene's end into the phosphoryl group's oxygens, far from the bond (the whole field
    /// tops at 31 to 18,849 kcal/mol here), which a molecule takes away by turning its other bonds. So they are held
    /// against relaxed scans with RDKit's MMFF94 (2022.09, Debian's python3-rdkit): each 30° point minimised with the
    /// dihedral held by a torsion constraint, from the build and ten embedded conformers, then swept both ways from
    /// each point's minimum to its neighbours, the lowest kept, each point the lower of the angle and its mirror, as
    /// these molecules are their own mirror images. The alkene's carbon rests anti to the phosphorus and is highest syn
    /// to it (6.5 to 9.8 kcal/mol), as an ethyl's does; a reading of a threefold rotor, with anti and both gauche forms
    /// alike, scored 0.13 to 0.25 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AllylPhosphorylEsterScans =>
        new()
        {
            {
                "allyl-dimethyl-phosphate",
                "allyl phosphate O",
                [1, 2, 3, 4],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [542.47, 18849.38, 50.24, 3.20, 1.64, 0.80, 0.00, 0.53, 1.46, 5.85, 260.96, 2743.47],
                [8.19, 6.48, 3.49, 2.08, 0.91, 0.25, 0.00, 0.25, 0.91, 2.08, 3.49, 6.48]
            },
            {
                "methallyl-dimethyl-phosphate",
                "allyl phosphate O",
                [1, 3, 4, 5],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [3419.11, 46.04, 8.29, 2.32, 1.27, 0.68, 0.00, 0.43, 2.15, 71.95, 683.43, 179.78],
                [9.80, 6.83, 2.97, 1.67, 0.70, 0.37, 0.00, 0.37, 0.70, 1.67, 2.97, 6.83]
            },
            {
                "crotyl-dimethyl-phosphate",
                "allyl phosphate O",
                [2, 3, 4, 5],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [31.22, 20.32, 8.49, 2.52, 1.32, 0.63, 0.00, 0.66, 1.68, 3.87, 13.76, 21.19],
                [7.90, 6.20, 3.18, 1.82, 0.79, 0.16, 0.00, 0.16, 0.79, 1.82, 3.18, 6.20]
            },
        };

    /// <summary>
    /// The other bonds of the allyl phosphates above, against the torsion terms about each, as the held-out test's
    /// classes have it: the allyl CH2–C bond and the ester oxygens' O–P bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AllylPhosphorylEsterOtherScans =>
        new()
        {
            {
                "allyl-dimethyl-phosphate",
                "C–C",
                [0, 1, 2, 3],
                [0.00, 1.63, 3.59, 2.61, 1.15, 2.18, 3.38, 2.20, 1.15, 2.59, 3.60, 1.66],
                [0.00, 1.20, 2.82, 1.93, 0.66, 1.65, 2.77, 1.57, 0.54, 1.89, 2.93, 1.36]
            },
            {
                "allyl-dimethyl-phosphate",
                "phosphate O–P",
                [2, 3, 4, 5],
                [3.29, 2.40, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.06, 5.27, 52.89, 40.41, 85.88, 11.56, 0.83, 2.19, 4.30, 2.72, 0.00, 0.64]
            },
            {
                "allyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 6, 7],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.35, 5.46, 41.36, 32.91, 56.85, 8.34, 0.29, 1.86, 3.92, 2.40, 0.00, 0.86]
            },
            {
                "allyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 8, 9],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.36, 3.07, 2.55, 1.59, 2.40],
                [2.34, 5.07, 45.61, 35.39, 66.46, 9.94, 0.60, 1.99, 3.92, 2.35, 0.00, 0.89]
            },
            {
                "methallyl-dimethyl-phosphate",
                "C–C",
                [0, 1, 3, 4],
                [0.00, 1.62, 3.34, 1.98, 0.27, 1.28, 2.49, 1.25, 0.28, 2.02, 3.35, 1.58],
                [1.47, 2.10, 2.89, 1.43, 0.34, 2.53, 4.10, 2.04, 0.00, 1.44, 3.07, 2.26]
            },
            {
                "methallyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 4, 5, 6],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.20, 5.34, 56.79, 41.82, 86.65, 11.86, 1.09, 2.51, 4.46, 2.72, 0.00, 0.73]
            },
            {
                "methallyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 7, 8],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.34, 0.00, 1.36, 3.07, 2.55, 1.59, 2.40],
                [2.40, 5.19, 45.61, 35.20, 64.81, 9.90, 0.70, 2.01, 3.86, 2.29, 0.00, 0.93]
            },
            {
                "methallyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 9, 10],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.36, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.31, 5.42, 43.66, 34.68, 62.33, 9.46, 0.52, 1.98, 4.01, 2.44, 0.00, 0.83]
            },
            {
                "crotyl-dimethyl-phosphate",
                "C–C",
                [1, 2, 3, 4],
                [0.00, 1.69, 3.63, 2.61, 1.16, 2.19, 3.35, 2.15, 1.16, 2.64, 3.61, 1.62],
                [0.97, 1.61, 2.58, 1.53, 0.30, 1.29, 2.33, 1.04, 0.00, 1.40, 2.62, 1.70]
            },
            {
                "crotyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 4, 5, 6],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.14, 5.11, 61.89, 42.23, 70.55, 11.44, 1.13, 2.70, 4.36, 2.55, 0.00, 0.76]
            },
            {
                "crotyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 7, 8],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.36, 0.00, 1.34, 3.07, 2.56, 1.59, 2.39],
                [2.32, 5.01, 44.03, 35.32, 67.52, 10.20, 0.64, 2.03, 4.01, 2.44, 0.00, 0.83]
            },
            {
                "crotyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 9, 10],
                [3.29, 2.39, 1.59, 2.57, 3.07, 1.34, 0.00, 1.36, 3.07, 2.55, 1.59, 2.40],
                [2.38, 5.17, 45.38, 35.22, 65.51, 9.95, 0.76, 2.10, 3.95, 2.34, 0.00, 0.91]
            },
        };
}
