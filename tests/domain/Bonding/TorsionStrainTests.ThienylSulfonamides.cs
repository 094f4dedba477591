using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a sulfur with two
    /// neighbours and a carbon that carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose
    /// fourth neighbour is a nitrogen that carries two hydrogens: from that nitrogen to the ring's sulfur
    /// −0.21 cos θ − 0.22 cos 2θ + 0.57 cos 3θ, read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? ThienylSulfonamideStraight(StraightBond read) =>
        SulfonylBesideRingAtomStraight(
            read,
            static (graph, nitrogen) =>
                graph.Elements[nitrogen] == AtomicNumber.Nitrogen
                && graph.Around(nitrogen).Count(atom => graph.Elements[atom] == AtomicNumber.Hydrogen) == 2,
            static (graph, atom) => graph.Elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2,
            static t => -0.21 * Math.Cos(t) - 0.22 * Math.Cos(2 * t) + 0.57 * Math.Cos(3 * t)
        );

    /// <summary>
    /// The bond of the molecule that the thienyl sulfonamide's form was shaped on, thiophene-2-sulfonamide's aryl–S
    /// bond, against a relaxed scan made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylSulfonamideFittedScans =>
        new()
        {
            {
                "thiophene-2-sulfonamide",
                [0, 1, 4, 5],
                [0.05, 0.65, 1.48, 0.87, 0.00, 0.28, 0.82, 0.28, 0.00, 0.87, 1.48, 0.65]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of primary sulfonamides on an aromatic ring's carbon beside the ring's sulfur:
    /// 5-chlorothiophene-2-sulfonamide's, 5-methylthiophene-2-sulfonamide's, benzothiophene-2-sulfonamide's and
    /// thiazole-5-sulfonamide's. MMFF94 gives the bond no torsion terms. Held against relaxed scans made as the thienyl
    /// sulfones' are, the dihedral taken from the nitrogen: the NH2 rests in the ring's plane over the ring's CH and a
    /// third of a turn from it on either side, and tops a sixth of a turn from the CH at 1.5 to 1.6 kcal/mol, at 0.8 in
    /// the plane over the ring's sulfur. The reading follows the rigid turn's whole field at r 0.98 too. The aryl
    /// sulfonyl's reading, lowest with the nitrogen perpendicular to the ring, read −0.34 to −0.28 against them.
    /// N-methyl, N,N-dimethyl and piperidine sulfonamides, whose relaxed scans rest their nitrogen only a third of a
    /// turn from the CH, are not of the class; the form reads them at r 0.78, 0.38 and 0.50, and they keep the aryl
    /// sulfonyl's reading.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThienylSulfonamideScans =>
        new()
        {
            {
                "5-chlorothiophene-2-sulfonamide",
                "thienyl sulfonamide aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.29, 1.03, 2.07, 1.26, 0.00, 0.39, 1.19, 0.49, 0.22, 1.65, 2.47, 1.24],
                [0.10, 0.72, 1.56, 0.92, 0.00, 0.27, 0.82, 0.27, 0.00, 0.92, 1.56, 0.72]
            },
            {
                "5-methylthiophene-2-sulfonamide",
                "thienyl sulfonamide aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.23, 0.94, 1.96, 1.19, 0.00, 0.41, 1.19, 0.50, 0.23, 1.60, 2.38, 1.16],
                [0.04, 0.64, 1.47, 0.87, 0.00, 0.28, 0.82, 0.28, 0.00, 0.87, 1.47, 0.64]
            },
            {
                "benzothiophene-2-sulfonamide",
                "thienyl sulfonamide aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.24, 1.18, 2.41, 1.61, 0.22, 0.50, 1.21, 0.42, 0.00, 1.20, 1.99, 0.97],
                [0.06, 0.66, 1.49, 0.87, 0.00, 0.29, 0.84, 0.29, 0.00, 0.87, 1.49, 0.66]
            },
            {
                "thiazole-5-sulfonamide",
                "thienyl sulfonamide aryl–S",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.36, 1.20, 2.25, 1.43, 0.12, 0.40, 1.08, 0.36, 0.00, 1.18, 1.98, 1.06],
                [0.27, 0.83, 1.58, 0.90, 0.00, 0.26, 0.79, 0.26, 0.00, 0.90, 1.58, 0.83]
            },
        };
}
