using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon or an aromatic one, against a nitrogen with three neighbours and no double bond whose other two are an
    /// aromatic carbon and a carbon with a double bond to an oxygen or a sulfur and no hydrogen, not joined by a path of at most
    /// five bonds that keeps off the nitrogen: 1.176 cos θ + 3.167 cos 2θ + 0.282 cos 3θ from the carbon's substituent to the acyl
    /// carbon, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AnilideMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (c, substituent, nitrogen, acyl) in StraightAnilideMethylenes(read))
        {
            if (
                !(graph.Alkyl(substituent) || graph.ArylCarbon(substituent))
                || graph.Around(acyl).Any(atom => graph.Elements[atom] == AtomicNumber.Hydrogen)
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
    /// The bond read from a carbon with single bonds only and one heavy neighbour beyond it to a nitrogen with three
    /// neighbours and no double bond whose other two are an aromatic carbon and a carbon with a double bond to an
    /// oxygen or a sulfur, not joined by a path of at most five bonds that keeps off the nitrogen: the carbon, its
    /// substituent, the nitrogen and the acyl carbon, each way the bond reads so.
    /// </summary>
    private static IEnumerable<(int C, int Substituent, int Nitrogen, int Acyl)> StraightAnilideMethylenes(
        StraightBond read
    )
    {
        var graph = read.Graph;
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
            if (
                graph.Alkyl(c)
                && graph.SingleBondedNitrogen(nitrogen)
                && onC is [var substituent]
                && across is [var one, var other]
                && graph.AcylOrThioacylAndAryl(one, other) is (var acyl, var aryl)
                && RingPath(graph.Bonds, aryl, acyl, nitrogen) is not (>= 1 and <= 5)
            )
                yield return (c, substituent, nitrogen, acyl);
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

    /// <summary>
    /// The held-out bonds from a CH2 to the nitrogen of an open-chain N-aryl thioamide, thiourea or thiocarbamate, read
    /// with the anilide's form, which none of them shaped: as there, a rigid turn drives the CH2's substituent into the
    /// thiocarbonyl's sulfur or the acyl group's substituent, or into the aryl ring's ortho hydrogen (the whole field
    /// tops at 76 to 77,057 kcal/mol, where relaxed scans top at 8 to 12), and the torsion terms, which span 1.4 to
    /// 2.7 kcal/mol, rest the substituent near anti to the acyl carbon, where the relaxed scans climb to 4 to 6
    /// kcal/mol, and leave it perpendicular to the plane, where they rest. So these are held against relaxed scans,
    /// made as the N-aryl amides' above, each molecule here its own mirror image; the columns are the rigid turn's
    /// torsion terms and whole field, then the relaxed scan. N-ethyl-N-phenylthioacetamide's C(=S)–N and N–aryl bonds
    /// read r 0.999 and 1.000 against their torsion terms and are not among these rows, nor is
    /// N-ethyl-N-phenylthiobenzamide's N–CH2, which followed its relaxed scan at r 0.90 before the thioamides were read
    /// as the amides are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThioanilideMethyleneScans =>
        new()
        {
            {
                "N-ethyl-N-phenylthioacetamide",
                "thioanilide N–CH2",
                [0, 1, 2, 9],
                [1.49, 1.31, 0.63, 0.16, 0.23, 0.32, 0.12, 0.00, 0.23, 0.53, 0.76, 1.13],
                [59.95, 50.57, 1.00, 2.89, 177.25, 100.07, 205.81, 16.43, 0.00, 5.20, 34.16, 96.27],
                [8.28, 7.50, 1.86, 0.00, 0.85, 3.22, 5.05, 3.22, 0.85, 0.00, 1.86, 7.50]
            },
            {
                "N-phenyl-N-propylthioacetamide",
                "thioanilide N–CH2",
                [1, 2, 3, 10],
                [1.42, 1.04, 0.63, 0.39, 0.16, 0.00, 0.07, 0.19, 0.16, 0.21, 0.69, 1.30],
                [50.09, 29.07, 1.64, 0.56, 87.10, 75.82, 121.37, 18.85, 0.48, 0.00, 16.62, 52.60],
                [8.47, 7.68, 1.34, 0.00, 0.87, 2.93, 5.25, 2.93, 0.87, 0.00, 1.34, 7.68]
            },
            {
                "N-ethyl-N-4-methylphenylthiopropanamide",
                "thioanilide N–CH2",
                [6, 5, 4, 2],
                [1.45, 1.03, 0.63, 0.43, 0.19, 0.00, 0.10, 0.27, 0.18, 0.17, 0.68, 1.34],
                [46.70, 25.34, 1.20, 0.81, 58.87, 54.12, 75.97, 15.20, 0.71, 0.00, 16.37, 47.73],
                [7.93, 6.97, 1.12, 0.00, 0.93, 3.26, 4.24, 3.26, 0.93, 0.00, 1.12, 6.97]
            },
            {
                "N-benzyl-N-phenylthioacetamide",
                "thioanilide N–CH2",
                [5, 4, 3, 1],
                [2.71, 1.96, 1.06, 0.53, 0.17, 0.00, 0.18, 0.35, 0.18, 0.21, 1.14, 2.39],
                [160.31, 26669.75, 77057.37, 113.08, 0.00, 8.28, 119.97, 8156.14, 1878.29, 12.60, 1.64, 14.52],
                [7.91, 6.61, 1.62, 0.18, 0.00, 1.73, 4.17, 1.73, 0.00, 0.18, 1.62, 6.61]
            },
            {
                "N-benzyl-N-phenylthiourea",
                "thioanilide N–CH2",
                [5, 4, 3, 1],
                [2.59, 1.92, 0.95, 0.32, 0.04, 0.00, 0.14, 0.20, 0.04, 0.16, 1.05, 2.22],
                [12293.82, 124.70, 0.00, 2.15, 789.61, 18540.18, 334.03, 33.03, 6.11, 2.20, 22.76, 2722.00],
                [11.64, 8.57, 1.44, 0.00, 0.47, 2.42, 5.63, 2.42, 0.47, 0.00, 1.44, 8.57]
            },
            {
                "O-ethyl-N-benzyl-N-phenylthiocarbamate",
                "thioanilide N–CH2",
                [7, 6, 5, 3],
                [2.60, 1.96, 1.00, 0.35, 0.04, 0.00, 0.16, 0.22, 0.04, 0.13, 1.00, 2.18],
                [210.01, 367.33, 36.07, 3.07, 13.00, 34.82, 93.36, 59.98, 8.39, 0.00, 8.83, 53.85],
                [9.33, 7.62, 0.40, 0.27, 0.00, 1.62, 5.25, 1.62, 0.00, 0.27, 0.40, 7.62]
            },
        };
}
