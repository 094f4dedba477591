using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a sulfur with two
    /// neighbours and a carbon that carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose
    /// fourth neighbour is a carbon with single bonds only: from that carbon to the ring's sulfur −0.44 cos θ +
    /// 0.27 cos 2θ + 0.29 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null for any
    /// other bond.
    /// </summary>
    internal static double? ThienylSulfoneStraight(StraightBond read) =>
        SulfonylBesideRingAtomStraight(
            read,
            static (graph, carbon) => graph.Alkyl(carbon),
            static (graph, atom) => graph.Elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2,
            static t => -0.44 * Math.Cos(t) + 0.27 * Math.Cos(2 * t) + 0.29 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The bond of the molecule that the thienyl sulfone's form was shaped on, 2-methylsulfonylthiophene's aryl–S bond,
    /// against a relaxed scan made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylSulfoneFittedScans =>
        new()
        {
            {
                "2-methylsulfonylthiophene",
                [0, 1, 4, 5],
                [2.25, 2.46, 2.20, 0.77, 0.00, 0.82, 1.64, 0.82, 0.00, 0.77, 2.20, 2.46]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of alkyl sulfones on an aromatic ring's carbon beside the ring's sulfur: on
    /// 5-methylthiophen-2-yl, 5-chlorothiophen-2-yl, benzothiophen-2-yl, thiazol-5-yl, 5-cyanothiophen-2-yl and
    /// 5-bromothiophen-2-yl, methyl and ethyl sulfones. MMFF94 gives the bond no torsion terms. The whole field of a
    /// rigid turn rests with the sulfonyl's carbon a third of a turn from the ring's CH, as the relaxed scan does, but
    /// tops in the plane on the sulfur's side (3.3 to 3.8 kcal/mol) and is uneven between a turn and its mirror, the
    /// record's ring and sulfonyl left as they stand. The relaxed scan, each 30° point minimised in the MMFF94 force
    /// field from the record and a dozen embedded conformers with the dihedral held by a torsion constraint and swept
    /// from point to point both ways, keeps the two sides of the ring's plane alike, as these molecules are their own
    /// mirror images, and tops near the plane on the CH's side (1.8 to 2.5 kcal/mol) and in the plane on the sulfur's
    /// (1.6 to 2.0). So they are held against it; the reading follows the rigid turn's whole field at r 0.83 to 0.89,
    /// the thiazole's at 0.64. The aryl sulfone's reading, lowest with the carbon perpendicular to the ring as a phenyl
    /// sulfone's, read 0.41 to 0.64 against the relaxed scans. The ethyl sulfones' CH2–S bonds follow their torsion
    /// terms at r 0.92.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThienylSulfoneScans =>
        new()
        {
            {
                "2-methyl-5-methylsulfonylthiophene",
                "thienyl sulfone aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.64, 2.95, 3.13, 1.64, 0.52, 2.38, 3.44, 1.56, 0.00, 1.09, 2.63, 2.85],
                [2.27, 2.48, 2.20, 0.76, 0.00, 0.82, 1.65, 0.82, 0.00, 0.76, 2.20, 2.48]
            },
            {
                "2-chloro-5-methylsulfonylthiophene",
                "thienyl sulfone aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.60, 2.84, 2.72, 1.18, 0.00, 1.45, 3.31, 2.32, 0.51, 1.66, 3.19, 2.96],
                [2.22, 2.46, 2.26, 0.83, 0.00, 0.77, 1.58, 0.77, 0.00, 0.83, 2.26, 2.46]
            },
            {
                "2-methylsulfonylbenzothiophene",
                "thienyl sulfone aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.69, 2.99, 3.15, 1.63, 0.52, 2.41, 3.49, 1.59, 0.00, 1.09, 2.65, 2.88],
                [2.31, 2.52, 2.21, 0.76, 0.00, 0.84, 1.68, 0.84, 0.00, 0.76, 2.21, 2.52]
            },
            {
                "5-methylsulfonylthiazole",
                "thienyl sulfone aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.83, 2.02, 1.90, 0.66, 0.00, 1.86, 3.70, 2.48, 0.44, 1.18, 2.38, 2.15],
                [1.55, 1.77, 1.63, 0.48, 0.00, 1.03, 1.96, 1.03, 0.00, 0.48, 1.63, 1.77]
            },
            {
                "2-ethylsulfonylthiophene",
                "thienyl sulfone aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.64, 2.83, 2.58, 1.02, 0.00, 1.78, 3.76, 2.59, 0.51, 1.56, 3.09, 2.95],
                [2.26, 2.48, 2.17, 0.71, 0.00, 0.91, 1.77, 0.91, 0.00, 0.71, 2.17, 2.48]
            },
            {
                "2-methylsulfonylthiophene-5-carbonitrile",
                "thienyl sulfone aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.38, 2.62, 2.54, 1.09, 0.00, 1.51, 3.37, 2.37, 0.50, 1.54, 2.99, 2.74],
                [1.99, 2.25, 2.11, 0.77, 0.00, 0.80, 1.64, 0.80, 0.00, 0.77, 2.11, 2.25]
            },
            {
                "2-bromo-5-ethylsulfonylthiophene",
                "thienyl sulfone aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.62, 2.84, 2.64, 1.08, 0.00, 1.71, 3.67, 2.56, 0.50, 1.58, 3.14, 2.97],
                [2.23, 2.48, 2.22, 0.75, 0.00, 0.87, 1.73, 0.87, 0.00, 0.75, 2.22, 2.48]
            },
        };
}
