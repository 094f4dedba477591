using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon or an aromatic one, against a nitrogen with three neighbours and no double bond whose other two are an
    /// aromatic carbon and a carbon with a double bond to an oxygen and no hydrogen, not joined by a path of at most
    /// five bonds that keeps off the nitrogen: 1.176 cos θ + 3.167 cos 2θ + 0.282 cos 3θ from the carbon's substituent to the acyl
    /// carbon, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AnilideMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.SingleBondedNitrogen(nitrogen)
                || onC is not [var substituent]
                || !(graph.Alkyl(substituent) || graph.ArylCarbon(substituent))
                || across is not [var one, var other]
                || graph.AcylAndAryl(one, other) is not (var acyl, var aryl)
                || graph.Around(acyl).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || RingPath(bonds, aryl, acyl, nitrogen) is >= 1 and <= 5
            )
                continue;

            var theta = AngleAcross(graph, substituent, c, nitrogen, acyl);
            static double Form(double angle) =>
                1.176 * Math.Cos(angle) + 3.167 * Math.Cos(2 * angle) + 0.282 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn));
        }

        return null;
    }

    /// <summary>
    /// The bond that the N-aryl amide's N–CH2 form was shaped on: N-ethylacetanilide's N–CH2 bond, against its relaxed
    /// scan, made as the held-out ones below. Its C(=O)–N and N–aryl bonds read r 0.999 and 1.000 against their
    /// torsion terms and are not among these rows.
    /// </summary>
    public static TheoryData<string, int[], double[]> AnilideMethyleneFittedScans =>
        new()
        {
            {
                "N-ethylacetanilide",
                [0, 1, 2, 3],
                [7.25, 5.83, 1.23, 0.00, 1.11, 2.94, 5.32, 2.94, 1.11, 0.00, 1.23, 5.83]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to the nitrogen of an open-chain N-aryl amide, carbamate or urea: a rigid turn
    /// drives the CH2's substituent into the carbonyl's oxygen or substituent, or into the aryl ring's ortho hydrogen
    /// (the whole field tops at 41 kcal/mol on N-benzylacetanilide, 1,500 on the urea and 64,364 on the carbamate,
    /// where relaxed scans top at 11 to 13), and the torsion terms, which span 2.6 to 2.8 kcal/mol, know nothing of the oxygen and the ring that set where the
    /// substituent rests, perpendicular to the amide's plane, as an N,N-dialkyl amide's does. So these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a
    /// torsion constraint of 10⁵ kcal/mol/rad²) from ten embedded starts and the record, then twice swept from the
    /// neighbouring points' minima both ways, the lowest kept, and the lower of each angle and its mirror, as each
    /// molecule here is its own mirror image. The columns are the rigid turn's torsion terms and whole field, then the
    /// relaxed scan. Their C(=O)–N, N–aryl and benzyl CH2–aryl bonds are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AnilideMethyleneScans =>
        new()
        {
            {
                "N-benzylacetanilide",
                "anilide N–CH2",
                [1, 3, 4, 5],
                [2.81, 2.44, 1.05, 0.11, 0.26, 0.52, 0.24, 0.00, 0.26, 0.66, 1.13, 2.00],
                [29.06, 30.26, 12.76, 0.00, 2.96, 15.64, 27.20, 32.80, 41.30, 17.40, 5.41, 19.30],
                [11.20, 8.68, 2.82, 0.00, 0.80, 2.37, 4.98, 2.37, 0.80, 0.00, 2.82, 8.68]
            },
            {
                "ethyl-N-benzyl-N-phenylcarbamate",
                "anilide N–CH2",
                [3, 5, 6, 7],
                [2.56, 2.07, 0.97, 0.16, 0.02, 0.13, 0.10, 0.00, 0.02, 0.33, 1.06, 2.04],
                [64363.50, 152.72, 7.49, 0.00, 46.56, 8241.83, 6200.12, 63.96, 4.49, 3.44, 13.68, 423.92],
                [11.66, 7.86, 1.48, 0.00, 0.99, 2.84, 6.74, 2.84, 0.99, 0.00, 1.48, 7.86]
            },
            {
                "N-benzyl-N-phenylurea",
                "anilide N–CH2",
                [1, 3, 4, 5],
                [2.67, 1.91, 0.99, 0.44, 0.12, 0.00, 0.18, 0.33, 0.12, 0.16, 1.10, 2.35],
                [65.96, 259.25, 35.47, 0.00, 5.12, 59.14, 1062.33, 1499.97, 36.27, 3.04, 5.27, 17.12],
                [12.65, 9.50, 2.55, 0.00, 0.41, 2.30, 5.73, 2.30, 0.41, 0.00, 2.55, 9.50]
            },
        };
}
