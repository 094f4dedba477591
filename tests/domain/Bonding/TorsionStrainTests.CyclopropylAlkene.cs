using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The CH–CH= bonds that the cyclopropyl alkene's form and walls were read off, each dihedral from the ring's
    /// hydrogen to the far alkene carbon: vinylcyclopropane against the whole field of its rigid turn (its torsion
    /// terms are zero, and the turn meets nothing, 3.8 kcal/mol at its most), (2-methylprop-1-enyl)cyclopropane and
    /// methyl (1R,3R)-chrysanthemate against relaxed scans, made as the sec-butyl ethers' are (RDKit's MMFF94, the
    /// dihedral held at each 30° point by a torsion constraint, the rest minimised from six embedded starts swept both
    /// ways, the lowest energy per point), since a rigid turn drives the ring into the isobutenyl's cis methyl (240 and
    /// 4,531 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylAlkeneFittedScans =>
        new()
        {
            {
                "vinylcyclopropane",
                [8, 2, 1, 0],
                [0.79, 0.56, 0.02, 0.00, 1.61, 3.63, 2.75, 3.79, 1.78, 0.06, 0.03, 0.55]
            },
            {
                "(2-methylprop-1-enyl)cyclopropane",
                [14, 4, 3, 1],
                [2.06, 1.02, 0.00, 0.36, 2.81, 6.78, 6.27, 6.78, 2.81, 0.36, 0.00, 1.02]
            },
            {
                "methyl (1R,3R)-2,2-dimethyl-3-(2-methylprop-1-enyl)cyclopropane-1-carboxylate",
                [20, 4, 3, 1],
                [2.81, 2.22, 0.23, 0.50, 2.93, 7.57, 12.31, 13.67, 5.49, 0.93, 0.00, 1.38]
            },
        };

    /// <summary>
    /// The held-out CH–CH= bonds from a cyclopropyl ring to an alkene whose far carbon carries nothing heavy on the
    /// ring's side, against the whole field of their rigid turn: the torsion terms about them are zero and the turn
    /// tops at 3.9 to 4.4 kcal/mol. Before the ring's term they read r −0.73 to −0.72, the planar end's twofold term
    /// putting its minima at 0° and 180°, where the whole field has its two highest points.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CyclopropylAlkeneScans =>
        new()
        {
            {
                "(E)-prop-1-enylcyclopropane",
                "cyclopropyl–alkene CH",
                [11, 3, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.83, 0.59, 0.02, 0.00, 1.77, 4.04, 2.94, 4.20, 1.95, 0.06, 0.02, 0.57]
            },
            {
                "(E)-2-cyclopropylethenylbenzene",
                "cyclopropyl–alkene CH",
                [18, 8, 0, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.87, 0.62, 0.02, 0.00, 1.79, 4.17, 3.08, 4.36, 2.10, 0.13, 0.06, 0.60]
            },
            {
                "(1R,2S)-1-methyl-2-vinylcyclopropane",
                "cyclopropyl–alkene CH",
                [12, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.84, 0.59, 0.06, 0.12, 1.92, 3.88, 2.85, 3.80, 1.61, 0.00, 0.05, 0.60]
            },
            {
                "methyl (E)-3-cyclopropylprop-2-enoate",
                "cyclopropyl–alkene CH",
                [14, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.88, 0.62, 0.07, 0.10, 1.87, 3.87, 2.79, 3.58, 1.55, 0.00, 0.07, 0.65]
            },
        };

    /// <summary>
    /// The held-out CH–CH= bonds from a cyclopropyl ring to an alkene whose far carbon carries a methyl or a chlorine on
    /// the ring's side, or from a ring whose other carbons carry methyls, an ester or a phenyl, as
    /// the chrysanthemic and permethric esters and the whole pyrethroids permethrin, tetramethrin and allethrin have
    /// them, against relaxed scans made as the fitted ones above: the torsion terms are zero, and a rigid turn drives
    /// the ring's carbons and their substituents into the alkene's far substituents (the whole field 33 to 11,075
    /// kcal/mol), while the relaxed scans rise to 5.6 to 16.0 kcal/mol with the ring over the double bond and rest
    /// with the ring's hydrogen a quarter of a turn from the far carbon. Before the ring's term they read r −0.70 to
    /// −0.52. The bonds whose alkene carbon carries a substituent of its own, as prop-1-en-2-ylcyclopropane's and
    /// 1-cyclopropylcyclohexene's, rest otherwise, with the ring's hydrogen towards that substituent, and are not of
    /// the class.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopropylAlkeneRelaxedScans =>
        new()
        {
            {
                "methyl (1S,3R)-2,2-dimethyl-3-(2-methylprop-1-enyl)cyclopropane-1-carboxylate",
                "cyclopropyl–alkene CH",
                [20, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.46, 3.80, 1.49, 34.48, 6989.31, 816.89, 450.47, 7589.67, 701.66, 6.13, 0.00, 2.07],
                [3.10, 2.61, 0.50, 2.49, 7.46, 14.18, 15.97, 14.61, 5.90, 0.86, 0.00, 1.64]
            },
            {
                "(Z)-prop-1-enylcyclopropane",
                "cyclopropyl–alkene CH",
                [11, 3, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.98, 1.05, 0.02, 1.02, 24.99, 148.02, 20.05, 160.72, 20.19, 0.76, 0.00, 1.07],
                [1.74, 0.91, 0.00, 0.32, 2.54, 6.02, 7.71, 6.02, 2.54, 0.32, 0.02, 0.91]
            },
            {
                "(2S)-1,1-dimethyl-2-vinylcyclopropane",
                "cyclopropyl–alkene CH",
                [15, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.57, 1.66, 0.43, 0.14, 2.10, 5.50, 28.38, 47.46, 9.89, 0.68, 0.00, 0.65],
                [1.34, 1.24, 0.29, 0.04, 1.01, 2.67, 4.86, 5.59, 2.56, 0.54, 0.00, 0.66]
            },
            {
                "(2,2-dichlorovinyl)cyclopropane",
                "cyclopropyl–alkene CH",
                [8, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.35, 0.77, 0.00, 0.99, 13.20, 33.04, 16.09, 32.52, 13.82, 1.12, 0.03, 0.79],
                [1.16, 0.75, 0.00, 0.49, 2.97, 6.03, 5.54, 6.03, 2.97, 0.49, 0.00, 0.75]
            },
            {
                "methyl (1S,3S)-3-(2,2-dichlorovinyl)-2,2-dimethylcyclopropane-1-carboxylate",
                "cyclopropyl–alkene CH",
                [19, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.09, 3.08, 1.78, 40.34, 1433.05, 350.74, 397.54, 1868.62, 190.01, 7.94, 0.00, 1.46],
                [2.60, 1.94, 1.11, 2.50, 7.54, 13.33, 15.06, 15.02, 6.60, 1.27, 0.00, 1.48]
            },
            {
                "(1S)-2,2-dimethyl-1-(2-methylprop-1-enyl)cyclopropane",
                "cyclopropyl–alkene CH",
                [16, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.82, 2.88, 0.72, 2.06, 41.55, 197.47, 770.71, 4321.37, 530.42, 4.60, 0.00, 1.65],
                [2.86, 2.55, 0.59, 0.82, 3.39, 7.89, 12.48, 13.76, 5.47, 0.89, 0.00, 1.34]
            },
            {
                "(1S,2R)-1-(2-methylprop-1-enyl)-2-phenylcyclopropane",
                "cyclopropyl–alkene CH",
                [20, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.14, 1.06, 0.00, 1.85, 40.94, 171.01, 22.94, 162.59, 13.93, 0.24, 0.14, 1.21],
                [1.90, 0.92, 0.00, 0.31, 2.89, 6.79, 6.28, 6.58, 2.41, 0.37, 0.32, 0.77]
            },
            {
                "permethrin",
                "cyclopropyl–alkene CH",
                [32, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.45, 1.43, 0.00, 77.80, 1527.32, 485.48, 316.16, 1333.30, 163.71, 7.97, 0.76, 1.62],
                [1.22, 0.97, 0.00, 2.65, 7.75, 11.79, 13.88, 14.30, 5.34, 1.54, 0.60, 1.35]
            },
            {
                "tetramethrin",
                "cyclopropyl–alkene CH",
                [31, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.45, 2.36, 0.00, 0.57, 21.06, 215.34, 314.56, 11075.29, 1142.93, 7.40, 0.13, 1.57],
                [2.80, 1.61, 0.00, 0.19, 2.83, 7.57, 12.38, 13.67, 5.48, 0.92, 0.08, 1.56]
            },
            {
                "allethrin",
                "cyclopropyl–alkene CH",
                [29, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.55, 2.21, 0.16, 1.43, 34.62, 239.19, 641.75, 4761.88, 650.94, 5.41, 0.00, 1.62],
                [2.62, 1.36, 0.63, 0.51, 2.71, 7.43, 12.19, 13.74, 5.57, 0.96, 0.00, 1.28]
            },
        };

    /// <summary>
    /// The formula read straight for a cyclopropyl ring's CH against an alkene's CH: from the direction φ opposite
    /// the ring's two carbons, seen along the bond, to the far alkene carbon, −1.34 cos φ + 1.86 cos 2φ, and for each
    /// ring carbon at θ to that carbon (1.6 c + 2.6 n)·(½(1 + cos θ))⁴, c 1 where the far carbon carries a heavy
    /// substituent on the ring's side and n the ring carbon's heavy substituents, read over a turn. Null for any
    /// other bond.
    /// </summary>
    internal static double? CyclopropylAlkeneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        foreach (var (c, alkene, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || !bonds.Any(bond => bond.Contains(first, second))
                || elements[alkene] != AtomicNumber.Carbon
                || across is not [var partner]
                || elements[partner] != AtomicNumber.Carbon
                || !graph.BondsOf(alkene).Any(bond => StraightGraph.PlainDouble(bond) && bond.Contains(partner))
                || graph.BondsOf(partner).Count(bond => bond.Type is BondType.Double or BondType.Triple) != 1
            )
                continue;

            var (a, b) = (
                AngleAcross(graph, first, c, alkene, partner),
                AngleAcross(graph, second, c, alkene, partner)
            );
            var phi = Math.Atan2(-(Math.Sin(a) + Math.Sin(b)), -(Math.Cos(a) + Math.Cos(b)));
            var cis = graph
                .Around(partner)
                .Any(atom =>
                    atom != alkene
                    && elements[atom] != AtomicNumber.Hydrogen
                    && CosineAcross(graph, c, alkene, partner, atom) > 0
                )
                ? 1.6
                : 0;
            double Heavy(int atom) =>
                graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen && other != c) - 1;
            var (wallA, wallB) = (cis + 2.6 * Heavy(first), cis + 2.6 * Heavy(second));
            return ReadOverTurn(turn =>
                -1.34 * Math.Cos(phi + turn)
                + 1.86 * Math.Cos(2 * (phi + turn))
                + wallA * Math.Pow((1 + Math.Cos(a + turn)) / 2, 4)
                + wallB * Math.Pow((1 + Math.Cos(b + turn)) / 2, 4)
            );
        }

        return null;
    }
}
