using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// carbon with a plain double bond to a carbon, against a sulfur with two neighbours and single bonds only whose
    /// other neighbour is a carbon with single bonds only: from the alkene's carbon to that carbon 0.889 cos θ +
    /// 1.083 cos 2θ + 1.265 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null for
    /// any other bond.
    /// </summary>
    internal static double? AllylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, sulfur, onC, onSulfur) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var alkene]
                || !graph.AlkeneCarbon(alkene)
                || elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count != 2
                || graph.BondsOf(sulfur).Any(bond => bond.Type != BondType.Single || bond.Aromatic)
                || onSulfur is not [var beyond]
                || !graph.Alkyl(beyond)
            )
                continue;
            var angle = AngleAcross(graph, alkene, c, sulfur, beyond);
            static double Form(double t) => 0.889 * Math.Cos(t) + 1.083 * Math.Cos(2 * t) + 1.265 * Math.Cos(3 * t);
            return ReadOverTurn(turn => Form(angle + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the allyl sulfide's form was shaped on, allyl methyl sulfide: its CH2–S bond
    /// against a relaxed scan made as the held-out ones below, its CH2–C bond against the torsion terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> AllylSulfideFittedScans =>
        new()
        {
            {
                "allyl-methyl-sulfide",
                [0, 1, 2, 3],
                [0.00, 1.15, 2.80, 2.26, 1.24, 2.10, 3.16, 2.27, 1.24, 2.12, 2.89, 1.41]
            },
            {
                "allyl-methyl-sulfide",
                [1, 2, 3, 4],
                [4.67, 2.57, 0.00, 0.26, 1.60, 1.10, 0.28, 1.10, 1.60, 0.26, 0.00, 2.57]
            },
        };

    /// <summary>
    /// The held-out CH2–S bonds of allyl ethyl, allyl isopropyl, methallyl methyl, (E)-crotyl methyl and diallyl
    /// sulfide (both of its bonds), from the alkene's carbon to the sulfur's carbon. A rigid turn drives the alkene's
    /// end into the sulfur's substituent, far from the bond (the whole field tops at 9.5 to 87 kcal/mol here), which a
    /// molecule takes away by opening its angles and turning its other bonds; the torsion terms about the bond alone
    /// are a threefold rotor's (1.9 kcal/mol). So they are held against relaxed scans with RDKit's MMFF94 (2022.09,
    /// Debian's python3-rdkit): each 30° point minimised with the dihedral held by a torsion constraint, from the build
    /// and ten embedded conformers, then swept both ways from each point's minimum to its neighbours, the lowest kept,
    /// each point the lower of the angle and its mirror, as these molecules are their own mirror images and the CH2's
    /// other substituents are its hydrogens. The alkene's carbon rests gauche or anti to the sulfur's carbon, the two within
    /// 0.5 kcal/mol of each other, and is highest syn (4.6 to 6.2); the thioether's anti term read 0.58 to 0.71 against them.
    /// The ethyl's CH2–S bond of allyl ethyl sulfide and the isopropyl's CH–S bond of allyl isopropyl sulfide, which a
    /// rigid turn drives into the allyl group (their whole fields top at 31 and 41 kcal/mol), are held with the
    /// thioethers whose sulfur's other carbon carries a planar group.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AllylSulfideScans =>
        new()
        {
            {
                "allyl-ethyl-sulfide",
                "allyl sulfide CH2–S",
                [1, 2, 3, 4],
                [0.86, 0.41, 0.00, 0.92, 1.90, 1.47, 0.80, 1.33, 1.94, 1.15, 0.08, 0.31],
                [20.68, 5.52, 0.00, 0.80, 1.85, 1.13, 0.69, 2.13, 2.38, 3.74, 62.21, 36.40],
                [5.08, 2.95, 0.00, 0.45, 1.39, 0.78, 0.34, 0.78, 1.39, 0.45, 0.00, 2.95]
            },
            {
                "allyl-isopropyl-sulfide",
                "allyl sulfide CH2–S",
                [1, 2, 3, 4],
                [0.86, 0.41, 0.00, 0.91, 1.90, 1.47, 0.79, 1.33, 1.94, 1.15, 0.08, 0.31],
                [18.65, 5.35, 0.00, 0.50, 1.56, 0.99, 0.53, 1.80, 2.14, 4.21, 55.78, 29.25],
                [6.23, 3.12, 0.00, 0.31, 1.31, 0.70, 0.12, 0.70, 1.31, 0.31, 0.00, 3.12]
            },
            {
                "methallyl-methyl-sulfide",
                "allyl sulfide CH2–S",
                [1, 3, 4, 5],
                [0.85, 0.32, 0.04, 1.07, 1.93, 1.37, 0.79, 1.43, 1.91, 0.96, 0.00, 0.36],
                [42.73, 50.78, 87.32, 3.45, 2.36, 1.67, 0.78, 1.56, 2.07, 0.60, 0.00, 4.39],
                [5.10, 2.44, 0.00, 0.48, 1.82, 1.29, 0.49, 1.29, 1.82, 0.48, 0.00, 2.44]
            },
            {
                "e-crotyl-methyl-sulfide",
                "allyl sulfide CH2–S",
                [2, 3, 4, 5],
                [0.86, 0.31, 0.07, 1.12, 1.93, 1.33, 0.78, 1.45, 1.90, 0.93, 0.00, 0.39],
                [9.46, 8.66, 3.11, 1.41, 2.32, 1.44, 0.53, 1.33, 1.78, 0.34, 0.00, 4.04],
                [4.64, 2.54, 0.00, 0.31, 1.70, 1.21, 0.40, 1.21, 1.70, 0.31, 0.00, 2.54]
            },
            {
                "diallyl-sulfide",
                "allyl sulfide CH2–S",
                [1, 2, 3, 4],
                [0.86, 0.31, 0.07, 1.12, 1.93, 1.33, 0.78, 1.45, 1.90, 0.93, 0.00, 0.39],
                [10.17, 9.39, 3.39, 1.41, 2.29, 1.39, 0.45, 1.26, 1.73, 0.27, 0.00, 4.33],
                [5.10, 2.89, 0.07, 0.16, 1.32, 0.53, 0.00, 0.53, 1.32, 0.16, 0.07, 2.89]
            },
            {
                "diallyl-sulfide",
                "allyl sulfide CH2–S",
                [2, 3, 4, 5],
                [0.85, 0.36, 0.00, 0.96, 1.88, 1.37, 0.71, 1.31, 1.89, 1.05, 0.03, 0.32],
                [48.44, 40.35, 21.11, 3.40, 1.63, 1.26, 0.00, 0.61, 1.82, 1.42, 3.81, 17.21],
                [5.10, 2.89, 0.07, 0.16, 1.32, 0.53, 0.00, 0.53, 1.32, 0.16, 0.07, 2.89]
            },
        };

    /// <summary>The other bonds of the held-out allyl sulfides above, against the torsion terms about each.</summary>
    public static TheoryData<string, string, int[], double[], double[]> AllylSulfideOtherScans =>
        new()
        {
            {
                "allyl-ethyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [0.00, 1.45, 2.88, 2.08, 1.23, 2.30, 3.16, 2.07, 1.24, 2.27, 2.76, 1.10],
                [11.42, 5.04, 2.94, 1.70, 1.86, 3.39, 3.36, 1.34, 0.00, 2.68, 29.29, 70.30]
            },
            {
                "allyl-isopropyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [0.00, 1.46, 2.88, 2.08, 1.23, 2.30, 3.16, 2.07, 1.24, 2.28, 2.76, 1.09],
                [10.09, 4.90, 2.91, 1.69, 1.84, 3.23, 3.25, 1.30, 0.00, 2.88, 33.91, 50.45]
            },
            {
                "methallyl-methyl-sulfide",
                "C–C",
                [0, 1, 3, 4],
                [0.00, 1.15, 2.67, 1.95, 0.81, 1.63, 2.67, 1.76, 0.79, 1.81, 2.71, 1.34],
                [10.95, 65.27, 21.80, 1.49, 0.00, 4.61, 24.81, 29.99, 54.99, 8.53, 2.03, 4.29]
            },
            {
                "e-crotyl-methyl-sulfide",
                "C–C",
                [1, 2, 3, 4],
                [0.00, 1.16, 2.80, 2.26, 1.24, 2.10, 3.16, 2.27, 1.24, 2.12, 2.89, 1.41],
                [11.04, 52.23, 22.81, 2.25, 0.00, 1.39, 3.30, 3.09, 1.65, 1.71, 3.00, 5.29]
            },
            {
                "diallyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [0.00, 1.15, 2.79, 2.26, 1.24, 2.10, 3.17, 2.27, 1.24, 2.12, 2.89, 1.42],
                [9.91, 46.88, 22.85, 2.33, 0.00, 1.38, 3.32, 3.18, 1.80, 1.83, 3.02, 4.90]
            },
            {
                "diallyl-sulfide",
                "C–C",
                [3, 4, 5, 6],
                [0.00, 1.34, 2.88, 2.19, 1.24, 2.21, 3.16, 2.16, 1.25, 2.24, 2.85, 1.25],
                [7.85, 5.41, 2.84, 0.97, 0.10, 1.40, 2.57, 1.28, 0.00, 0.97, 2.83, 5.39]
            },
        };
}
