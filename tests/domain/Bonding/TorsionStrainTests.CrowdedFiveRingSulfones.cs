using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours close a ring of five, one of
    /// them with three neighbours of which one is a carbon with single bonds only: a nitrogen whose other side is a
    /// carbon that carries a hydrogen, or a carbon whose other side is a sulfur or an oxygen with two neighbours;
    /// against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a carbon with single bonds
    /// only: from that carbon to the crowded ring atom cos θ + 0.46 cos 2θ + 0.35 cos 3θ, read from its least to its
    /// most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CrowdedFiveRingSulfoneStraight(StraightBond read) =>
        SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) =>
                graph.Around(first).Any(a => graph.Around(second).Any(b => b != a && graph.Around(a).Contains(b)))
                    ? new[] { (first, second), (second, first) }
                        .Where(pair => CrowdedBesideSulfonyl(graph, pair.Item1, pair.Item2))
                        .Select(pair => (int?)pair.Item1)
                        .FirstOrDefault()
                    : null,
            static t => Math.Cos(t) + 0.46 * Math.Cos(2 * t) + 0.35 * Math.Cos(3 * t)
        );

    private static bool CrowdedBesideSulfonyl(StraightGraph graph, int crowded, int other)
    {
        var elements = graph.Elements;
        var around = graph.Around(crowded);
        if (around.Count != 3 || !around.Exists(graph.Alkyl))
            return false;
        return elements[crowded] == AtomicNumber.Nitrogen
            ? elements[other] == AtomicNumber.Carbon
                && graph.Around(other).Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
            : elements[crowded] == AtomicNumber.Carbon
                && (elements[other] == AtomicNumber.Oxygen || elements[other] == AtomicNumber.Sulfur)
                && graph.Around(other).Count == 2;
    }

    /// <summary>
    /// The bond of the molecule that the crowded five-ring sulfone's form was shaped on, 1-methyl-2-methylsulfonylpyrrole's
    /// aryl–S bond, against its relaxed scan, each point the lower of its angle and its mirror's.
    /// </summary>
    public static TheoryData<string, int[], double[]> CrowdedFiveRingSulfoneFittedScans =>
        new()
        {
            {
                "1-methyl-2-methylsulfonylpyrrole",
                [1, 5, 6, 7],
                [11.13, 7.75, 3.58, 1.43, 1.63, 0.57, 0.00, 0.57, 1.63, 1.43, 3.58, 7.75]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on a five-membered ring's carbon beside a ring atom that carries a
    /// carbon: 3-methyl-, 3-ethyl- and 3,5-dimethylthiophen-2-yl, 3-methylfuran-2-yl, 3-methylbenzothiophen-2-yl and
    /// 4-methylthiazol-5-yl methyl sulfones and 2-ethylsulfonyl-3-methylthiophene; 1-methylindol-2-yl,
    /// 1-methylpyrazol-5-yl and 1-ethyl-, 1-benzyl- and 1,5-dimethylpyrrol-2-yl methyl sulfones and
    /// 2-isopropylsulfonyl-1-methylpyrrole. MMFF94 gives these bonds no torsion terms, and the rigid turn's whole field
    /// is a clash of the sulfonyl's carbon with the substituent on most of them (50 to 1,283 kcal/mol), so they are held
    /// against relaxed scans made as the held-out relaxed scans of a dihedral that ends on one of two atoms the
    /// molecule's mirror swaps, each point the lower of its angle and its mirror's: 3.3 to 14.2 kcal/mol, highest with
    /// the sulfonyl's carbon syn to the substituent. The aryl sulfone's reading, lowest perpendicular, read them at r
    /// 0.22 to 0.63. The other bonds follow but two, not among them: 1-benzyl-2-methylsulfonylpyrrole's N–CH2 bond
    /// (atoms 4–8–9–10), whose rigid turn clashes at 7,990 kcal/mol; 3-ethyl-2-methylsulfonylthiophene's CH2–ring bond
    /// (atoms 0–1–2–3), without torsion terms, its rigid turn clashing at 176 kcal/mol; 2-isopropylsulfonyl-1-methylpyrrole's
    /// CH–S bond (atoms 0–1–3–4) is held with the secondary alkyl sulfones'. A halogen
    /// beside the bond (3-chloro- and 3-bromothiophen-2-yl, spans 1.0 and 1.7 kcal/mol) and a carbon substituent with a
    /// ring carbon on the bond's other side (2-methylthiophen-3-yl) are not of the class.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CrowdedFiveRingSulfoneScans =>
        new()
        {
            {
                "3-methyl-2-methylsulfonylthiophene",
                "crowded five-ring sulfone",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.24, 6.42, 3.18, 1.15, 0.00, 1.31, 3.30, 2.46, 0.51, 1.27, 3.28, 5.51],
                [4.33, 3.77, 2.30, 0.56, 0.00, 0.42, 0.98, 0.42, 0.00, 0.56, 2.30, 3.77]
            },
            {
                "3-methyl-2-methylsulfonylfuran",
                "crowded five-ring sulfone",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.12, 10.38, 5.09, 2.88, 1.75, 0.49, 0.00, 0.49, 1.75, 2.88, 5.09, 10.38],
                [7.73, 6.05, 3.81, 2.25, 1.13, 0.21, 0.00, 0.21, 1.13, 2.25, 3.81, 6.05]
            },
            {
                "3-methyl-2-methylsulfonylbenzothiophene",
                "crowded five-ring sulfone",
                [1, 2, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.12, 6.74, 3.19, 1.35, 0.00, 1.04, 3.07, 2.51, 0.63, 1.18, 3.51, 6.53],
                [4.71, 3.56, 1.81, 0.35, 0.00, 0.16, 0.78, 0.16, 0.00, 0.35, 1.81, 3.56]
            },
            {
                "1-methyl-2-methylsulfonylindole",
                "crowded five-ring sulfone",
                [1, 2, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [73.03, 25.88, 5.48, 7.28, 5.82, 0.57, 0.00, 4.77, 7.82, 2.66, 13.34, 55.41],
                [11.48, 6.53, 2.99, 1.47, 1.61, 0.24, 0.00, 0.24, 1.61, 1.47, 2.99, 6.53]
            },
            {
                "1-ethyl-2-methylsulfonylpyrrole",
                "crowded five-ring sulfone",
                [2, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [81.02, 92.03, 9.90, 3.89, 11.33, 4.94, 0.00, 1.39, 9.00, 8.85, 9.43, 43.89],
                [12.30, 7.41, 2.72, 1.68, 2.00, 0.53, 0.00, 0.53, 2.00, 1.68, 2.72, 7.41]
            },
            {
                "4-methyl-5-methylsulfonylthiazole",
                "crowded five-ring sulfone",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.22, 4.22, 2.48, 0.90, 0.38, 2.53, 3.76, 1.86, 0.00, 0.56, 2.34, 5.15],
                [3.31, 2.89, 1.70, 0.31, 0.00, 0.72, 1.45, 0.72, 0.00, 0.31, 1.70, 2.89]
            },
            {
                "1-methyl-5-methylsulfonylpyrazole",
                "crowded five-ring sulfone",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 2.99, 5.12, 2.10, 10.32, 38.45, 52.18, 22.56, 5.32, 4.54, 4.04, 0.70],
                [0.00, 0.34, 1.31, 0.92, 2.68, 6.38, 10.36, 6.38, 2.68, 0.92, 1.31, 0.34]
            },
            {
                "1-benzyl-2-methylsulfonylpyrrole",
                "crowded five-ring sulfone",
                [5, 4, 1, 0],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.95, 7.16, 4.53, 0.00, 26.41, 73.78, 89.95, 33.82, 11.74, 10.33, 6.01, 2.74],
                [0.27, 1.76, 2.38, 0.00, 3.25, 7.62, 12.74, 7.62, 3.25, 0.00, 2.38, 1.76]
            },
            {
                "2-ethylsulfonyl-3-methylthiophene",
                "crowded five-ring sulfone",
                [9, 5, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.91, 5.91, 3.31, 1.17, 0.46, 2.72, 3.80, 1.70, 0.00, 0.96, 3.21, 7.01],
                [4.49, 3.92, 2.28, 0.47, 0.00, 0.51, 1.10, 0.51, 0.00, 0.47, 2.28, 3.92]
            },
            {
                "3-ethyl-2-methylsulfonylthiophene",
                "crowded five-ring sulfone",
                [2, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [13.49, 10.28, 9.75, 1.51, 0.00, 1.53, 3.38, 2.57, 0.64, 1.28, 3.48, 7.40],
                [5.15, 4.22, 2.24, 0.49, 0.00, 0.27, 0.70, 0.27, 0.00, 0.49, 2.24, 4.22]
            },
            {
                "2-isopropylsulfonyl-1-methylpyrrole",
                "crowded five-ring sulfone",
                [7, 6, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.21, 11.16, 7.77, 2.06, 15.22, 55.97, 1282.95, 876.21, 422.17, 6.15, 3.26, 0.00],
                [0.29, 0.00, 0.72, 1.00, 2.58, 6.82, 14.17, 6.82, 2.58, 1.00, 0.72, 0.00]
            },
            {
                "1,5-dimethyl-2-methylsulfonylpyrrole",
                "crowded five-ring sulfone",
                [3, 4, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 4.34, 7.02, 2.65, 13.49, 50.21, 68.50, 25.22, 5.86, 6.70, 5.32, 0.64],
                [0.00, 0.38, 1.79, 1.50, 3.49, 7.26, 11.73, 7.26, 3.49, 1.50, 1.79, 0.38]
            },
            {
                "3,5-dimethyl-2-methylsulfonylthiophene",
                "crowded five-ring sulfone",
                [3, 5, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.29, 6.46, 3.19, 1.14, 0.00, 1.34, 3.33, 2.47, 0.51, 1.27, 3.29, 5.54],
                [4.37, 3.80, 2.30, 0.55, 0.00, 0.43, 1.00, 0.43, 0.00, 0.55, 2.30, 3.80]
            },
        };

    /// <summary>The other bonds of those molecules, each against the reference its kind is held beside.</summary>
    public static TheoryData<string, string, int[], double[], double[]> CrowdedFiveRingSulfoneOtherScans =>
        new()
        {
            {
                "1-ethyl-2-methylsulfonylpyrrole",
                "azole N",
                [0, 1, 2, 3],
                [0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.13, 0.05, 0.00, 0.05, 0.14],
                [4.22, 3.56, 1.28, 0.39, 14.07, 38.39, 86.21, 57.88, 30.05, 0.00, 0.80, 3.77]
            },
            {
                "2-ethylsulfonyl-3-methylthiophene",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.42, 1.54, 0.00, 0.60, 2.24, 2.02, 0.66, 0.78, 1.76, 1.36, 0.48, 1.26],
                [4.68, 2.58, 0.00, 1.67, 4.16, 4.16, 14.23, 25.89, 28.61, 12.21, 1.88, 2.77]
            },
            {
                "1-benzyl-2-methylsulfonylpyrrole",
                "benzylic",
                [8, 9, 10, 11],
                [0.02, 0.30, 0.61, 0.72, 0.56, 0.23, 0.00, 0.17, 0.63, 0.84, 0.54, 0.10],
                [16.25, 1.93, 0.29, 18.35, 180.01, 182.57, 12.62, 0.98, 0.00, 18.40, 152.00, 197.32]
            },
        };
}
