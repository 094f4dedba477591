using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen against a carbon with single bonds only and no hydrogen, where the
    /// oxygen's other neighbour is a carbon with single bonds only and the carbon's three heavy neighbours beyond are two
    /// aryl rings' carbons and a carbon with single bonds only: −1.23 cos θ + 0.56 cos 2θ + 1.56 cos 3θ from the
    /// oxygen's other carbon to that carbon, read from its least to its most as the bond turns. Null for any other
    /// bond.
    /// </summary>
    internal static double? DiarylQuaternaryEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                graph.Elements[oxygen] != AtomicNumber.Oxygen
                || !graph.Alkyl(carbon)
                || onOxygen is not [var across]
                || !graph.Alkyl(across)
                || onCarbon.Count != 3
                || onCarbon.Count(graph.ArylCarbon) != 2
                || onCarbon.SingleOrDefault(graph.Alkyl, -1) is not (>= 0 and var alkyl)
            )
                continue;

            var angle = AngleAcross(graph, across, oxygen, carbon, alkyl);
            return ReadOverTurn(turn =>
                -1.23 * Math.Cos(angle + turn)
                + 0.56 * Math.Cos(2 * (angle + turn))
                + 1.56 * Math.Cos(3 * (angle + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on: 1,1-diphenylethyl methyl ether's O–C bond, beside a relaxed scan with
    /// RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and ten
    /// embedded conformers, then from each neighbouring point's minimum, swept both ways, the lowest kept; the molecule
    /// is its own mirror image, so each point is the lower of the angle and its mirror. Its torsion terms span
    /// 1.5 kcal/mol with the three staggered forms alike, and a rigid turn drives the methyl into a ring (the whole field
    /// tops at 19,000 kcal/mol); the relaxed scan rests the methyl gauche to the quaternary carbon's methyl, 3.2
    /// above that anti to it, between the rings, and 4.5 eclipsing a ring. Before the form it read r 0.725.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiarylQuaternaryEtherFittedScans =>
        new()
        {
            {
                "1,1-diphenylethyl-methyl-ether",
                [0, 1, 2, 3],
                [3.55, 1.39, 0.00, 1.77, 4.49, 3.27, 3.20, 3.27, 4.49, 1.77, 0.00, 1.39]
            },
        };

    /// <summary>
    /// The held-out bonds from an ether's oxygen to a carbon that carries two aryl rings and a tetrahedral carbon, as
    /// clemastine's: the ethyl, propyl and 2-(dimethylamino)ethyl ethers of 1,1-diphenylethanol, the methyl ethers of
    /// 1-(4-chlorophenyl)-1-phenylethanol, 1,1-diphenylpropan-1-ol and 1,1-bis(4-methylphenyl)ethanol, and clemastine.
    /// Held against relaxed scans made as the fitted one's, the lower of each angle and its mirror taken where the
    /// molecule is its own mirror image. The columns are the rigid turn's torsion terms and whole field, then that scan:
    /// the torsion terms have the staggered forms alike and a rigid turn drives the oxygen's carbon into a ring (the
    /// whole field tops at 1,800 to 29,000 kcal/mol), so neither is an honest reference here. Before the form each read
    /// the threefold term, its staggered forms alike (r 0.59 to 0.76 beside the scans). Nothing was shaped on these
    /// molecules. Left out: the aryl rings' bonds to the quaternary carbon, which no class reads yet. The bonds from
    /// the chain's CH2 to the oxygen are held with the tertiary alkyl ethers' CH2–O bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiarylQuaternaryEtherScans =>
        new()
        {
            {
                "1,1-diphenylethyl-ethyl-ether",
                "diaryl quaternary ether",
                [1, 2, 3, 4],
                [0.46, 0.06, 0.06, 1.04, 1.53, 0.65, 0.00, 0.77, 1.53, 0.93, 0.06, 0.18],
                [7.76, 18.58, 642.80, 358.15, 24555.00, 147.28, 51.09, 163.85, 64.92, 10.35, 0.00, 2.40],
                [3.58, 1.39, 0.00, 1.84, 4.55, 3.30, 3.24, 3.30, 4.55, 1.84, 0.00, 1.39]
            },
            {
                "1-(4-chlorophenyl)-1-phenylethyl-methyl-ether",
                "diaryl quaternary ether",
                [0, 1, 2, 3],
                [0.46, 0.06, 0.06, 1.04, 1.53, 0.65, 0.00, 0.77, 1.53, 0.92, 0.06, 0.18],
                [7.65, 18.04, 623.31, 368.64, 21159.83, 154.25, 49.86, 142.78, 60.74, 9.85, 0.00, 2.42],
                [3.60, 1.59, 0.38, 2.30, 5.08, 3.84, 3.66, 3.60, 4.64, 1.81, 0.00, 1.43]
            },
            {
                "1,1-diphenylpropyl-methyl-ether",
                "diaryl quaternary ether",
                [1, 2, 3, 4],
                [0.46, 0.17, 0.06, 0.94, 1.54, 0.76, 0.00, 0.67, 1.54, 1.03, 0.06, 0.08],
                [140.96, 17.73, 0.00, 7.99, 45.52, 81.91, 53.20, 851.80, 1616.24, 1768.71, 346.17, 113.82],
                [6.24, 3.19, 0.00, 1.91, 4.98, 3.93, 4.12, 3.93, 4.98, 1.91, 0.00, 3.19]
            },
            {
                "2-(1,1-diphenylethoxy)-N,N-dimethylethanamine",
                "diaryl quaternary ether",
                [4, 5, 6, 7],
                [0.46, 0.18, 0.06, 0.93, 1.53, 0.77, 0.00, 0.65, 1.53, 1.04, 0.06, 0.06],
                [8.22, 2.41, 0.00, 11.23, 70.62, 195.36, 50.79, 128.94, 27901.12, 331.25, 701.40, 20.98],
                [3.60, 1.39, 0.00, 2.03, 4.98, 3.57, 3.36, 3.57, 4.98, 2.03, 0.00, 1.39]
            },
            {
                "1,1-diphenylethyl-propyl-ether",
                "diaryl quaternary ether",
                [2, 3, 4, 5],
                [0.46, 0.06, 0.06, 1.04, 1.53, 0.65, 0.00, 0.77, 1.53, 0.93, 0.06, 0.18],
                [8.02, 18.59, 640.03, 375.54, 26806.46, 154.86, 50.63, 151.37, 59.61, 9.78, 0.00, 2.53],
                [3.75, 1.45, 0.00, 1.98, 4.69, 3.41, 3.34, 3.41, 4.69, 1.98, 0.00, 1.45]
            },
            {
                "1,1-bis(4-methylphenyl)ethyl-methyl-ether",
                "diaryl quaternary ether",
                [0, 1, 2, 3],
                [0.46, 0.18, 0.06, 0.93, 1.53, 0.77, 0.00, 0.65, 1.53, 1.04, 0.06, 0.06],
                [7.53, 2.38, 0.00, 9.78, 58.94, 134.69, 47.68, 151.76, 18949.30, 357.66, 576.23, 17.41],
                [3.56, 1.40, 0.00, 1.75, 4.45, 3.19, 3.10, 3.19, 4.45, 1.75, 0.00, 1.40]
            },
            {
                "clemastine",
                "diaryl quaternary ether",
                [10, 9, 8, 7],
                [0.46, 0.06, 0.06, 1.04, 1.53, 0.65, 0.00, 0.77, 1.53, 0.92, 0.06, 0.18],
                [7.08, 18.86, 705.24, 354.21, 29400.14, 151.93, 62.90, 128.78, 52.18, 12.07, 0.00, 1.60],
                [3.46, 1.82, 0.73, 2.66, 5.49, 4.21, 4.33, 4.45, 5.02, 2.04, 0.00, 0.92]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules added for these ethers' O–C bonds, held beside their torsion
    /// terms as the other held-out bonds of their classes are: the chains' C–C bonds and the amine's N–CH2 bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> DiarylQuaternaryEtherOtherScans =>
        new()
        {
            {
                "1,1-diphenylpropyl-methyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [3.15, 1.58, 0.58, 2.54, 3.76, 1.61, 0.00, 1.94, 3.74, 2.20, 0.61, 1.97]
            },
            {
                "2-(1,1-diphenylethoxy)-N,N-dimethylethanamine",
                "amine N–C",
                [0, 1, 3, 4],
                [2.35, 0.96, 0.00, 2.05, 3.86, 2.21, 0.00, 0.80, 2.36, 1.49, 0.26, 1.32]
            },
            {
                "2-(1,1-diphenylethoxy)-N,N-dimethylethanamine",
                "C–C",
                [1, 3, 4, 5],
                [4.50, 2.59, 0.68, 1.65, 2.67, 1.20, 0.00, 1.41, 2.59, 1.39, 0.87, 3.07]
            },
            {
                "1,1-diphenylethyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.64, 1.35, 0.00, 1.46, 2.99, 1.66, 0.20, 1.55, 3.01, 1.60, 0.01, 1.23]
            },
            {
                "clemastine",
                "C–C",
                [1, 5, 6, 7],
                [3.56, 1.63, 0.00, 1.84, 3.49, 1.86, 0.68, 2.88, 4.46, 2.29, 0.38, 2.06]
            },
            {
                "clemastine",
                "C–C",
                [5, 6, 7, 8],
                [2.56, 1.30, 0.00, 1.48, 2.98, 1.61, 0.10, 1.47, 3.00, 1.65, 0.04, 1.18]
            },
        };
}
