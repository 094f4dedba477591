using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours close a ring of five, one a
    /// carbon that carries a hydrogen and is bonded to a ring oxygen, nitrogen or sulfur, the other a carbon whose three
    /// neighbours are all aromatic carbons, against a phosphorus as <see cref="PhosphorylOnRingStraight" /> takes it:
    /// from the lone oxygen to that CH −0.68 cos θ − cos 2θ − 0.78 cos 3θ beside an oxygen or a nitrogen and
    /// −0.35 cos θ − 0.10 cos 2θ − cos 3θ beside a sulfur, read from its least to its most over a whole turn in steps of
    /// a degree. Null for any other bond.
    /// </summary>
    internal static double? FusedFiveRingPhosphorylStraight(StraightBond read) =>
        FusedFiveRingPhosphorylStraight(
            read,
            static element => element == AtomicNumber.Oxygen || element == AtomicNumber.Nitrogen,
            static t => -0.68 * Math.Cos(t) - Math.Cos(2 * t) - 0.78 * Math.Cos(3 * t)
        )
        ?? FusedFiveRingPhosphorylStraight(
            read,
            static element => element == AtomicNumber.Sulfur,
            static t => -0.35 * Math.Cos(t) - 0.10 * Math.Cos(2 * t) - Math.Cos(3 * t)
        );

    private static double? FusedFiveRingPhosphorylStraight(
        StraightBond read,
        Func<AtomicNumber, bool> heteroatom,
        Func<double, double> form
    ) =>
        PhosphorylOnRingStraight(
            read,
            (graph, first, second) =>
            {
                var elements = graph.Elements;
                var ring = graph.Around(first).First(graph.Around(second).Contains);
                if (!StraightFiveRing(graph, ring, first, second))
                    return null;
                return new[] { (first, second), (second, first) }
                    .Where(pair =>
                        StraightRingCarbonWithHydrogen(graph, pair.Item1)
                        && graph.Around(pair.Item1).Any(atom => atom != ring && heteroatom(elements[atom]))
                        && elements[pair.Item2] == AtomicNumber.Carbon
                        && graph.Around(pair.Item2) is { Count: 3 } around
                        && around.TrueForAll(graph.ArylCarbon)
                    )
                    .Select(pair => (int?)pair.Item1)
                    .FirstOrDefault();
            },
            form
        );

    /// <summary>
    /// The bonds of the molecules that the fused five-ring phosphonate's forms were shaped on, dimethyl
    /// benzofuran-3-ylphosphonate and dimethyl benzothiophen-3-ylphosphonate: their aryl–P bonds against their relaxed
    /// scans, each point the lower of its angle and its mirror's, their ester oxygens' O–P bonds against the torsion
    /// terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedFiveRingPhosphorylFittedScans =>
        new()
        {
            {
                "dimethyl-benzofuran-3-ylphosphonate",
                [3, 2, 6, 7],
                [0.00, 0.32, 0.75, 0.87, 0.56, 0.56, 0.74, 0.56, 0.56, 0.87, 0.75, 0.32]
            },
            {
                "dimethyl-benzofuran-3-ylphosphonate",
                [0, 1, 2, 3],
                [3.22, 2.47, 1.59, 2.41, 3.00, 1.43, 0.00, 1.20, 3.00, 2.64, 1.59, 2.25]
            },
            {
                "dimethyl-benzofuran-3-ylphosphonate",
                [3, 2, 4, 5],
                [3.22, 2.25, 1.59, 2.63, 3.00, 1.21, 0.00, 1.43, 3.00, 2.41, 1.59, 2.47]
            },
            {
                "dimethyl-benzothiophen-3-ylphosphonate",
                [3, 2, 6, 7],
                [0.00, 0.76, 1.46, 1.01, 0.46, 1.09, 1.73, 1.09, 0.46, 1.01, 1.46, 0.76]
            },
            {
                "dimethyl-benzothiophen-3-ylphosphonate",
                [0, 1, 2, 3],
                [3.22, 2.47, 1.59, 2.41, 3.00, 1.43, 0.00, 1.20, 3.00, 2.64, 1.59, 2.25]
            },
            {
                "dimethyl-benzothiophen-3-ylphosphonate",
                [3, 2, 4, 5],
                [3.22, 2.25, 1.59, 2.64, 3.00, 1.20, 0.00, 1.43, 3.00, 2.41, 1.59, 2.47]
            },
        };

    /// <summary>
    /// The held-out aryl–P bonds of phosphonates on a five-ring's carbon between a fused carbon and a CH beside the
    /// ring's oxygen, nitrogen or sulfur: dimethyl 1-methylindol-3-ylphosphonate's, dimethyl
    /// 5-methylbenzofuran-3-ylphosphonate's, diethyl benzofuran-3-ylphosphonate's, dimethyl
    /// 5-methylbenzothiophen-3-ylphosphonate's and dimethyl 5-chlorobenzothiophen-3-ylphosphonate's. MMFF94 gives the
    /// bond no torsion terms, and the whole field of the rigid turn rises to 330 to 6,400 kcal/mol, a clash
    /// beyond the bond's own dihedral: these are held against relaxed scans, made as the aryl phosphonates' are, each
    /// point the lower of its angle and its mirror's, 0.8 to 1.8 kcal/mol. Before the class the bond read as a phenyl
    /// phosphonate's, the two in-plane forms alike, at r 0.08 to 0.66. Diethyl benzofuran-3-ylphosphonate's CH2–O
    /// bonds, which no relaxed scan was made of (r 0.38 against their torsion terms, 0.94 against the whole field), are
    /// not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FusedFiveRingPhosphorylScans =>
        new()
        {
            {
                "dimethyl-1-methylindol-3-ylphosphonate",
                "fused five-ring phosphoryl",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.45, 32.00, 1549.67, 16.19, 1.66, 2.43, 1.66, 16.16, 1546.38, 32.03, 1.46],
                [0.00, 0.58, 1.06, 1.05, 0.64, 0.93, 1.21, 0.93, 0.64, 1.05, 1.06, 0.58]
            },
            {
                "dimethyl-5-methylbenzofuran-3-ylphosphonate",
                "fused five-ring phosphoryl",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.01, 17.60, 422.25, 13.21, 1.36, 1.54, 1.34, 12.95, 419.94, 17.90, 1.03],
                [0.00, 0.31, 0.76, 0.86, 0.57, 0.56, 0.78, 0.56, 0.57, 0.86, 0.76, 0.31]
            },
            {
                "diethyl-benzofuran-3-ylphosphonate",
                "fused five-ring phosphoryl",
                [4, 3, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.50, 15.74, 330.36, 12.49, 0.93, 1.41, 1.17, 2.52, 5.68, 2.92, 0.74],
                [0.00, 0.24, 0.66, 0.69, 0.53, 0.65, 0.83, 0.65, 0.53, 0.69, 0.66, 0.24]
            },
            {
                "dimethyl-5-methylbenzothiophen-3-ylphosphonate",
                "fused five-ring phosphoryl",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.78, 42.85, 6357.95, 19.64, 1.84, 4.21, 2.26, 4.14, 11.65, 5.76, 1.66],
                [0.00, 0.75, 1.49, 1.00, 0.47, 1.10, 1.80, 1.10, 0.47, 1.00, 1.49, 0.75]
            },
            {
                "dimethyl-5-chlorobenzothiophen-3-ylphosphonate",
                "fused five-ring phosphoryl",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.56, 5.49, 10.50, 3.49, 1.97, 3.89, 1.72, 20.50, 4728.59, 35.87, 1.69],
                [0.00, 0.75, 1.45, 1.05, 0.49, 1.06, 1.70, 1.06, 0.49, 1.05, 1.45, 0.75]
            },
        };

    /// <summary>
    /// The other bonds of those molecules, against their torsion terms, as a phosphonate's O–P bonds are held.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FusedFiveRingPhosphorylOtherScans =>
        new()
        {
            {
                "dimethyl-1-methylindol-3-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.48, 1.59, 2.41, 3.00, 1.43, 0.00, 1.20, 3.00, 2.64, 1.59, 2.25],
                [1.35, 0.63, 0.05, 2.46, 4.95, 23.22, 28.77, 44.78, 20.99, 4.75, 0.00, 0.20]
            },
            {
                "dimethyl-1-methylindol-3-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.25, 1.59, 2.64, 3.00, 1.20, 0.00, 1.43, 3.00, 2.41, 1.59, 2.48],
                [1.35, 0.20, 0.00, 4.76, 21.00, 44.77, 28.77, 23.22, 4.95, 2.46, 0.05, 0.63]
            },
            {
                "dimethyl-5-methylbenzofuran-3-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.24, 1.59, 2.64, 3.00, 1.20, 0.00, 1.44, 3.00, 2.40, 1.59, 2.48],
                [1.41, 0.43, 0.54, 5.52, 19.54, 33.72, 21.19, 15.40, 4.70, 2.37, 0.00, 0.63]
            },
            {
                "dimethyl-5-methylbenzofuran-3-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.48, 1.59, 2.40, 3.00, 1.44, 0.00, 1.20, 3.00, 2.64, 1.59, 2.24],
                [1.42, 0.63, 0.00, 2.37, 4.70, 15.53, 21.26, 33.98, 19.50, 5.51, 0.55, 0.43]
            },
            {
                "diethyl-benzofuran-3-ylphosphonate",
                "phosphate O–P",
                [1, 2, 3, 4],
                [3.22, 2.25, 1.59, 2.63, 3.00, 1.21, 0.00, 1.43, 3.00, 2.41, 1.59, 2.47],
                [1.50, 0.00, 0.03, 8.37, 55.34, 113.61, 61.08, 35.43, 76.12, 37.23, 37.33, 5.36]
            },
            {
                "diethyl-benzofuran-3-ylphosphonate",
                "phosphate O–P",
                [4, 3, 5, 6],
                [3.22, 2.47, 1.59, 2.41, 3.00, 1.43, 0.00, 1.20, 3.00, 2.64, 1.59, 2.25],
                [1.51, 0.56, 0.00, 2.70, 4.56, 7.54, 9.09, 11.30, 9.44, 4.24, 0.63, 0.66]
            },
            {
                "dimethyl-5-methylbenzothiophen-3-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.25, 1.59, 2.64, 3.00, 1.21, 0.00, 1.43, 3.00, 2.41, 1.59, 2.47],
                [1.69, 0.25, 0.00, 5.93, 36.15, 118.32, 60.23, 62.21, 57.55, 32.28, 41.87, 5.12]
            },
            {
                "dimethyl-5-methylbenzothiophen-3-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.47, 1.59, 2.41, 3.00, 1.43, 0.00, 1.20, 3.00, 2.64, 1.59, 2.25],
                [1.40, 0.52, 0.00, 2.66, 5.60, 32.64, 33.59, 40.30, 18.27, 4.77, 0.35, 0.46]
            },
            {
                "dimethyl-5-chlorobenzothiophen-3-ylphosphonate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.22, 2.48, 1.59, 2.40, 3.00, 1.43, 0.00, 1.19, 3.00, 2.64, 1.59, 2.24],
                [1.39, 4.54, 39.71, 31.91, 60.70, 56.29, 53.32, 109.33, 34.15, 6.03, 0.00, 0.05]
            },
            {
                "dimethyl-5-chlorobenzothiophen-3-ylphosphonate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.22, 2.24, 1.59, 2.65, 3.00, 1.19, 0.00, 1.44, 3.00, 2.40, 1.59, 2.48],
                [1.51, 0.66, 0.75, 5.66, 21.20, 47.42, 38.07, 36.25, 5.63, 2.59, 0.00, 0.59]
            },
        };
}
