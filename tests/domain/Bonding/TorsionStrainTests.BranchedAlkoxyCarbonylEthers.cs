using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only against an oxygen, where the carbon's one heavy
    /// neighbour beyond the bond is a carbon with single bonds only and the oxygen's other neighbour is a carbon with
    /// single bonds only whose two heavy neighbours beyond are a carbon with single bonds only and a carbon with a double
    /// bond to an oxygen, no carboxylate's: 2.59 cos θ + 0.58 cos 2θ + 1.02 cos 3θ from the carbon's neighbour to the
    /// oxygen's other carbon, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? BranchedAlkoxyCarbonylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || !graph.Alkyl(carbon)
                || onCarbon.Count != 1
                || !graph.Alkyl(onCarbon[0])
                || onOxygen.Count != 1
                || !graph.Alkyl(onOxygen[0])
            )
                continue;
            var methine = onOxygen[0];
            var beyond = graph
                .Around(methine)
                .Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (beyond.Count != 2)
                continue;
            var carbonyl = beyond.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0,
                -1
            );
            if (carbonyl < 0 || !graph.Alkyl(beyond.Single(atom => atom != carbonyl)))
                continue;
            // A carboxylate's second oxygen carries nothing else and no hydrogen.
            var lone = graph
                .Around(carbonyl)
                .Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
            if (lone > 1)
                continue;

            var angle = AngleAcross(graph, onCarbon[0], carbon, oxygen, methine);
            return ReadOverTurn(turn =>
                2.59 * Math.Cos(angle + turn)
                + 0.58 * Math.Cos(2 * (angle + turn))
                + 1.02 * Math.Cos(3 * (angle + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on: ethyl 2-ethoxypropanoate's CH2–O bond, beside a relaxed scan with RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and ten embedded
    /// conformers, then from each neighbouring point's minimum, swept both ways, the lowest kept; the molecule is not its
    /// own mirror image. Its torsion terms put the gauche forms below anti, as at any ether, and a rigid turn drives the
    /// ethyl's methyl into the branch across (the whole field tops at 42 kcal/mol); the relaxed scan rests it anti,
    /// gauche 0.9 to 1.5 kcal/mol above and syn 7.4. Before the form it read r 0.60 beside that scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedAlkoxyCarbonylEtherFittedScans =>
        new()
        {
            {
                "ethyl-2-ethoxypropanoate",
                [0, 1, 2, 3],
                [7.42, 4.54, 2.96, 1.45, 2.02, 0.90, 0.00, 1.06, 2.76, 3.33, 3.13, 6.06]
            },
        };

    /// <summary>
    /// The held-out bonds from an ethyl's or a propyl's CH2 to an ether's oxygen whose other carbon carries a tetrahedral
    /// carbon and a carbonyl's carbon: (R)-3-ethoxybutan-2-one's, 2-ethoxy-N,N-dimethylpropanamide's, methyl
    /// 2-propoxypropanoate's and 2-ethoxypropanoic acid's, and the ester's CH–O bond, held as the other alkoxy carbonyl
    /// methines are. Held against relaxed scans made as the fitted one's; the molecules are not their own mirror images.
    /// The columns are the rigid turn's torsion terms and whole field, then that scan: the torsion terms put the gauche
    /// forms below anti, and a rigid turn drives the chain's carbon into the branch across (the whole field tops at 38
    /// to 45 kcal/mol), as at the fitted bond. Before the form each such CH2–O bond read the ether's term, its gauche
    /// forms alike and below anti (r 0.59 to 0.77 beside the scans). Nothing was shaped on these molecules. Left out:
    /// the amide's CH–O bond (dihedral 1, 2, 3, 4), held with the tertiary amides' CH–O bonds, and the acid's
    /// (1, 2, 3, 4), whose relaxed scan rests lowest near 90°, where the acid's hydrogen reaches the ether's oxygen, a
    /// hydrogen bond in vacuum that no rule of the reading takes (r 0.54).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedAlkoxyCarbonylEtherScans =>
        new()
        {
            {
                "(R)-3-ethoxybutan-2-one",
                "branched alkoxy carbonyl ether",
                [1, 2, 3, 4],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [38.45, 23.26, 10.17, 2.25, 3.00, 1.63, 0.00, 1.33, 3.80, 6.23, 17.98, 26.87],
                [7.66, 5.36, 2.42, 1.61, 2.54, 1.31, 0.00, 1.23, 2.63, 2.29, 2.44, 5.63]
            },
            {
                "2-ethoxy-N,N-dimethylpropanamide",
                "branched alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.50],
                [34.67, 43.71, 31.60, 19.15, 3.36, 1.19, 0.00, 1.21, 2.52, 2.19, 8.49, 18.21],
                [7.98, 5.82, 2.80, 2.77, 3.02, 1.48, 0.00, 1.40, 2.66, 1.80, 2.52, 5.64]
            },
            {
                "methyl-2-propoxypropanoate",
                "branched alkoxy carbonyl ether",
                [1, 2, 3, 4],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [36.19, 45.05, 30.99, 20.34, 3.32, 1.12, 0.00, 1.34, 2.61, 2.12, 9.95, 21.02],
                [7.59, 6.21, 3.18, 3.40, 2.72, 1.03, 0.00, 0.90, 2.00, 1.44, 2.26, 4.64]
            },
            {
                "methyl-2-propoxypropanoate",
                "alkoxy carbonyl methine",
                [2, 3, 4, 5],
                [1.19, 0.83, 0.67, 1.77, 2.43, 1.42, 0.61, 1.48, 2.22, 1.18, 0.00, 0.43],
                [26.22, 18.69, 9.65, 2.59, 2.13, 0.00, 0.63, 15.18, 16.05, 15.73, 7.42, 14.88],
                [6.70, 5.61, 3.16, 2.21, 2.04, 0.08, 0.00, 2.58, 3.80, 2.20, 1.45, 3.74]
            },
            {
                "2-ethoxypropanoic-acid",
                "branched alkoxy carbonyl ether",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [34.06, 41.75, 28.41, 18.59, 3.32, 1.16, 0.00, 1.36, 2.65, 2.12, 9.41, 20.36],
                [9.95, 5.11, 2.28, 1.46, 2.27, 0.98, 0.00, 1.20, 2.36, 2.43, 2.76, 6.61]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules added for these ethers' CH2–O bonds, held beside their torsion
    /// terms as the other held-out bonds of their classes are: the propyl's C–C bond, the CH–C(=O) bonds, the ester's
    /// C(=O)–O bond and the amide's C(=O)–N bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> BranchedAlkoxyCarbonylEtherOtherScans =>
        new()
        {
            {
                "2-ethoxy-N,N-dimethylpropanamide",
                "α-alkoxy carbonyl",
                [2, 3, 5, 6],
                [0.00, 0.06, 1.32, 2.03, 2.41, 3.10, 3.08, 1.94, 1.47, 2.64, 3.33, 1.85]
            },
            {
                "2-ethoxy-N,N-dimethylpropanamide",
                "amide C–N",
                [3, 5, 7, 8],
                [0.42, 1.73, 12.62, 22.05, 20.07, 8.79, 0.00, 2.43, 13.25, 21.81, 20.05, 9.61]
            },
            {
                "methyl-2-propoxypropanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.19, 0.00, 1.58, 2.98, 1.49, 0.07, 1.53, 2.97, 1.52, 0.01, 1.26]
            },
            {
                "methyl-2-propoxypropanoate",
                "α-alkoxy carbonyl",
                [3, 4, 6, 7],
                [0.00, 0.03, 1.67, 3.26, 3.64, 2.94, 2.00, 1.67, 2.39, 3.47, 3.40, 1.72]
            },
            {
                "methyl-2-propoxypropanoate",
                "ester C–O",
                [4, 6, 8, 9],
                [0.00, 2.50, 8.49, 12.92, 11.10, 4.52, 0.63, 4.10, 10.77, 13.02, 8.86, 2.79]
            },
            {
                "2-ethoxypropanoic-acid",
                "α-alkoxy carbonyl",
                [2, 3, 5, 6],
                [0.00, 0.01, 1.66, 3.27, 3.64, 2.94, 1.99, 1.67, 2.38, 3.46, 3.40, 1.74]
            },
        };
}
