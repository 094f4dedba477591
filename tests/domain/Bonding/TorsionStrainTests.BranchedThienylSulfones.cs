using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a sulfur with two
    /// neighbours and a carbon that carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose
    /// fourth neighbour is a carbon with single bonds only and two carbons besides: from that carbon to the ring's sulfur
    /// −0.42 cos θ + cos 2θ + 0.66 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null
    /// for any other bond.
    /// </summary>
    internal static double? BranchedThienylSulfoneStraight(StraightBond read) =>
        SulfonylBesideRingAtomStraight(
            read,
            static (graph, carbon) =>
                graph.Alkyl(carbon)
                && graph.Around(carbon).Count(atom => graph.Elements[atom] == AtomicNumber.Carbon) == 2,
            static (graph, atom) => graph.Elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2,
            static t => -0.42 * Math.Cos(t) + Math.Cos(2 * t) + 0.66 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The bonds of the molecule that the branched thienyl sulfone's form was shaped on, 2-isopropylsulfonylthiophene's
    /// aryl–S bond, against its relaxed scan, each point the lower of its angle and its mirror's, and its CH–S bond,
    /// against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedThienylSulfoneFittedScans =>
        new()
        {
            {
                "2-isopropylsulfonylthiophene",
                [10, 6, 3, 1],
                [4.00, 1.80, 0.00, 1.21, 2.12, 2.72, 3.37, 2.72, 2.12, 1.21, 0.00, 1.80]
            },
            {
                "2-isopropylsulfonylthiophene",
                [0, 1, 3, 4],
                [1.45, 0.88, 0.00, 0.64, 1.90, 1.59, 0.26, 0.18, 1.19, 1.33, 0.71, 0.90]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of sulfones of branched carbons on a ring carbon beside the ring's sulfur and a CH:
    /// isopropyl sulfones on 5-methyl- and 5-chlorothiophen-2-yl, benzothiophen-2-yl and thiazol-5-yl, and cyclohexyl
    /// and pentan-3-yl sulfones on thiophen-2-yl. MMFF94 gives these bonds no torsion terms and the rigid turn's whole
    /// field clashes (40 to 46 kcal/mol), so they are held against relaxed scans made as the held-out relaxed scans of a
    /// dihedral that ends on one of two atoms the molecule's mirror swaps, each point the lower of its angle and its
    /// mirror's: 3.8 to 4.2 kcal/mol. The methyl sulfone's thienyl form read them at r 0.61 to 0.83. A cyclopentyl
    /// sulfone on thiophen-2-yl, read at r 0.926 by the methyl sulfone's form and 0.940 by this one, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedThienylSulfoneScans =>
        new()
        {
            {
                "2-isopropylsulfonyl-5-methylthiophene",
                "branched thienyl sulfone",
                [11, 6, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.30, 44.66, 14.66, 2.88, 3.05, 3.45, 8.74, 24.07, 6.18, 1.42, 0.00, 3.89],
                [4.01, 1.80, 0.00, 1.21, 2.12, 2.74, 3.40, 2.74, 2.12, 1.21, 0.00, 1.80]
            },
            {
                "5-chloro-2-isopropylsulfonylthiophene",
                "branched thienyl sulfone",
                [11, 6, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.09, 3.80, 0.00, 1.47, 6.09, 23.36, 8.71, 3.47, 3.11, 2.90, 14.50, 44.33],
                [3.93, 1.75, 0.00, 1.25, 2.18, 2.73, 3.34, 2.73, 2.18, 1.25, 0.00, 1.75]
            },
            {
                "2-isopropylsulfonylbenzothiophene",
                "branched thienyl sulfone",
                [14, 6, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.41, 44.54, 14.65, 2.89, 3.07, 3.50, 9.00, 24.96, 6.24, 1.40, 0.00, 3.96],
                [4.05, 1.83, 0.00, 1.20, 2.13, 2.77, 3.45, 2.77, 2.13, 1.20, 0.00, 1.83]
            },
            {
                "2-cyclohexylsulfonylthiophene",
                "branched thienyl sulfone",
                [13, 9, 1, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [24.57, 46.36, 14.75, 2.86, 3.05, 3.48, 9.26, 25.08, 6.17, 1.43, 0.00, 4.03],
                [4.12, 1.84, 0.00, 1.22, 2.13, 2.75, 3.46, 2.75, 2.13, 1.22, 0.00, 1.84]
            },
            {
                "2-pentan-3-ylsulfonylthiophene",
                "branched thienyl sulfone",
                [12, 8, 5, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.00, 3.47, 0.00, 1.36, 6.80, 21.15, 6.55, 3.28, 2.98, 3.18, 16.38, 40.10],
                [3.84, 1.77, 0.00, 1.12, 2.05, 2.64, 3.12, 2.64, 2.05, 1.12, 0.00, 1.77]
            },
            {
                "5-isopropylsulfonylthiazole",
                "branched thienyl sulfone",
                [10, 6, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [22.08, 4.01, 0.00, 1.02, 5.27, 20.56, 7.39, 2.65, 2.34, 2.42, 13.78, 41.23],
                [4.24, 1.98, 0.00, 0.88, 1.55, 2.02, 2.60, 2.02, 1.55, 0.88, 0.00, 1.98]
            },
        };

    /// <summary>
    /// The other bonds of those molecules, against their torsion terms, but 2-pentan-3-ylsulfonylthiophene's CH–S bond
    /// (atoms 1–2–5–6), held with the secondary alkyl sulfones'.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedThienylSulfoneOtherScans =>
        new()
        {
            {
                "2-isopropylsulfonyl-5-methylthiophene",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [1.45, 0.90, 0.71, 1.33, 1.19, 0.19, 0.26, 1.59, 1.91, 0.64, 0.00, 0.88],
                [19.99, 17.93, 8.69, 11.05, 24.05, 22.65, 11.41, 3.19, 3.60, 0.87, 0.00, 9.30]
            },
            {
                "5-chloro-2-isopropylsulfonylthiophene",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [1.45, 0.88, 0.00, 0.63, 1.90, 1.60, 0.26, 0.18, 1.19, 1.33, 0.71, 0.89],
                [20.17, 9.43, 0.00, 0.85, 3.58, 3.18, 11.45, 22.89, 24.22, 11.15, 8.69, 18.10]
            },
            {
                "2-isopropylsulfonylbenzothiophene",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [1.45, 0.81, 0.00, 0.75, 1.96, 1.50, 0.19, 0.24, 1.26, 1.31, 0.70, 0.94],
                [17.70, 23.21, 20.97, 5.92, 3.70, 3.09, 0.00, 2.32, 15.47, 19.11, 15.65, 6.62]
            },
            {
                "2-cyclohexylsulfonylthiophene",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [2.01, 1.36, 0.11, 0.34, 1.33, 1.25, 0.67, 1.01, 1.45, 0.69, 0.00, 0.90],
                [4.01, 2.99, 0.00, 3.50, 17.47, 20.21, 16.69, 7.32, 22.26, 24.88, 19.61, 5.37]
            },
            {
                "2-pentan-3-ylsulfonylthiophene",
                "C–C",
                [0, 1, 2, 3],
                [2.04, 1.22, 0.69, 2.32, 3.22, 1.40, 0.16, 1.91, 3.41, 1.82, 0.00, 0.84],
                [56.80, 8.36, 0.00, 2.89, 4.16, 6.89, 25.78, 30.64, 35.54, 15.27, 57.54, 55.00]
            },
            {
                "2-pentan-3-ylsulfonylthiophene",
                "C–C",
                [1, 2, 3, 4],
                [2.02, 0.88, 0.00, 1.76, 3.37, 1.94, 0.18, 1.39, 3.21, 2.33, 0.66, 1.15],
                [48.91, 5.99, 0.00, 5.24, 12.55, 9.72, 5.25, 2.55, 3.79, 3.54, 28.78, 29.30]
            },
            {
                "5-isopropylsulfonylthiazole",
                "sulfonyl C–S",
                [0, 1, 3, 4],
                [1.45, 0.88, 0.00, 0.64, 1.90, 1.59, 0.26, 0.19, 1.19, 1.33, 0.71, 0.90],
                [17.00, 8.10, 0.00, 0.81, 3.54, 3.10, 9.41, 18.64, 20.43, 9.78, 7.39, 14.88]
            },
        };
}
