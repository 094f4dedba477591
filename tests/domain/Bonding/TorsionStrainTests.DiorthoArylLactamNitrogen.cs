using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–aryl bond of a lactam or a cyclic carbamate of five to seven whose benzene ring carries a third heavy atom
    /// on both carbons beside the nitrogen, straight from its definition: the open anilides' form beside two ortho
    /// groups, read on the mean of the dihedral from the acyl carbon and the one from the ring's CH2 half a turn on,
    /// to a ring neighbour of the aromatic carbon; null for any other bond.
    /// </summary>
    internal static double? DiorthoArylLactamNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                StraightRingNeighbours(graph, ring, onRing) is not (var first, 4, 2)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var one, var two]
            )
                continue;
            var (acyl, alkyl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Oxygen
                || graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                || !graph.Alkyl(alkyl)
                || BondsApart(graph, alkyl, acyl, nitrogen) is not (3 or 4 or 5)
            )
                continue;

            var fromAcyl = StraightDihedral(graph, acyl, nitrogen, ring, first);
            var fromAlkyl = StraightDihedral(graph, alkyl, nitrogen, ring, first) + Math.PI;
            var theta = Math.Atan2(Math.Sin(fromAcyl) + Math.Sin(fromAlkyl), Math.Cos(fromAcyl) + Math.Cos(fromAlkyl));
            return FoldedFormShare([0, 7.862, 0, 4.262, 1.441, -5.041, 13.565], theta);
        }

        return null;
    }

    /// <summary>
    /// The held-out N–aryl bonds of lactams and a cyclic carbamate of five to seven on a 2,6-disubstituted benzene
    /// ring, against relaxed scans (each 30° point minimised with the dihedral held, from the record and twelve embedded
    /// starts of each of two seeds swept both ways, the lowest energy at each point, the mirror taken, each molecule
    /// its own mirror image). MMFF94's terms about these bonds keep the conjugation of two planar ends, lowest in the
    /// plane (24 kcal/mol), and a rigid turn drives the ortho groups through the ring's carbonyl and CH2 (the whole
    /// field 90 to 1,240 kcal/mol), while the relaxed scans rest the ring perpendicular over a broad floor and rise 6 to
    /// 18 kcal/mol in the plane: their terms run opposite them (r −0.85 to −0.63), and before this class the bonds
    /// read r −0.85 to −0.63. A 2,6-dimethylphenyl on an azetidin-2-one's nitrogen and a 2,4-dimethylthiophen-3-yl
    /// on a pyrrolidin-2-one's keep nearer the plane (their terms beside the relaxed scans r 0.79 and 0.78) and are
    /// read by their terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoArylLactamNitrogenScans =>
        new()
        {
            {
                "1-(2,6-dimethylphenyl)pyrrolidin-2-one",
                "di-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 5.78, 17.75, 23.95, 18.18, 6.20, 0.00, 5.78, 17.75, 23.95, 18.18, 6.20],
                [136.27, 8.54, 0.00, 4.17, 14.52, 226.56, 85.28, 14.48, 0.28, 4.17, 13.29, 180.75],
                [6.35, 0.71, 0.05, 0.63, 0.00, 0.99, 7.42, 0.99, 0.00, 0.63, 0.05, 0.71]
            },
            {
                "1-(2,6-dimethylphenyl)azepan-2-one",
                "di-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 6.83, 18.73, 23.80, 16.97, 5.07, 0.00, 6.83, 18.73, 23.80, 16.97, 5.07],
                [896.39, 62.97, 0.55, 8.93, 27.00, 1081.76, 773.34, 62.53, 0.00, 7.93, 35.47, 1219.94],
                [17.40, 4.96, 0.00, 0.71, 0.03, 5.86, 17.78, 5.86, 0.03, 0.71, 0.00, 4.96]
            },
            {
                "3-(2,6-dimethylphenyl)oxazolidin-2-one",
                "di-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 6.01, 18.00, 23.97, 17.95, 5.97, 0.00, 6.01, 18.00, 23.97, 17.95, 5.97],
                [58.31, 10.18, 0.38, 4.17, 11.24, 183.86, 97.64, 4.05, 0.00, 4.12, 12.87, 158.63],
                [4.68, 0.13, 0.10, 0.00, 0.03, 0.33, 5.63, 0.33, 0.03, 0.00, 0.10, 0.13]
            },
            {
                "1-mesitylpyrrolidin-2-one",
                "di-ortho aryl lactam N",
                [3, 5, 6, 7],
                [0.00, 6.25, 18.22, 23.95, 17.70, 5.73, 0.00, 6.25, 18.22, 23.95, 17.70, 5.73],
                [139.53, 178.10, 13.54, 4.22, 0.32, 14.63, 86.56, 229.67, 14.26, 4.17, 0.00, 8.88],
                [6.28, 0.71, 0.04, 0.62, 0.00, 1.01, 7.35, 1.01, 0.00, 0.62, 0.04, 0.71]
            },
            {
                "4-(2,6-dimethylphenyl)morpholin-3-one",
                "di-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 5.12, 16.99, 23.75, 18.64, 6.76, 0.00, 5.12, 16.99, 23.75, 18.64, 6.76],
                [207.41, 997.34, 23.21, 2.50, 0.00, 26.12, 298.44, 1239.47, 23.35, 2.74, 0.91, 29.96],
                [10.22, 1.93, 0.03, 0.10, 0.00, 2.57, 12.34, 2.57, 0.00, 0.10, 0.03, 1.93]
            },
            {
                "1-(2,6-dichlorophenyl)pyrrolidin-2-one",
                "di-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 5.85, 17.85, 23.98, 18.13, 6.14, 0.00, 5.85, 17.85, 23.98, 18.13, 6.14],
                [78.75, 51.05, 5.07, 3.50, 0.00, 7.29, 91.83, 61.35, 5.36, 3.73, 0.41, 9.22],
                [5.36, 0.42, 0.01, 0.08, 0.00, 0.57, 6.64, 0.57, 0.00, 0.08, 0.01, 0.42]
            },
        };
}
