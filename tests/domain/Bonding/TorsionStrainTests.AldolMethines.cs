using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two carbons with single bonds only, one with two heavy neighbours
    /// beyond the bond, an oxygen whose other neighbour, if any, is a hydrogen or a carbon with single bonds only or in
    /// an aromatic ring, and a carbon with single bonds only, the other with two, a carbon with single bonds only and a
    /// carbon with a double bond to an oxygen, no carboxylate's: the sum of −0.17 cos θ − 0.10 cos 2θ + 0.12 cos 3θ
    /// from the oxygen to the far carbon with single bonds only, 0.25 cos θ + 1.22 cos 2θ + 0.07 cos 3θ from the oxygen
    /// to the carbonyl's carbon, −0.47 cos θ − 0.35 cos 2θ + 0.78 cos 3θ from carbon to carbon and −0.04 cos θ + 0.46
    /// cos 2θ + 0.05 cos 3θ from the near carbon to the carbonyl's carbon, read from its least to its most as the bond
    /// turns. Null for any other bond.
    /// </summary>
    internal static double? AldolMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbinol, branch, onCarbinol, onBranch) in read.BothWays)
        {
            if (!graph.Alkyl(carbinol) || !graph.Alkyl(branch) || onCarbinol.Count != 2 || onBranch.Count != 2)
                continue;
            var oxygen = onCarbinol.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            var carbonyl = onBranch.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0,
                -1
            );
            if (oxygen < 0 || carbonyl < 0)
                continue;
            var carbon = onCarbinol.Single(atom => atom != oxygen);
            var branchCarbon = onBranch.Single(atom => atom != carbonyl);
            var onOxygen = graph.Around(oxygen).Where(atom => atom != carbinol).ToList();
            // A carboxylate's second oxygen carries nothing else and no hydrogen.
            var lone = graph
                .Around(carbonyl)
                .Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
            if (
                !graph.Alkyl(carbon)
                || !graph.Alkyl(branchCarbon)
                || lone > 1
                || onOxygen.Count > 1
                || !onOxygen.All(atom =>
                    elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom) || graph.ArylCarbon(atom)
                )
            )
                continue;

            var pairs = new (double Angle, double[] Parts)[]
            {
                (AngleAcross(graph, oxygen, carbinol, branch, branchCarbon), [-0.17, -0.10, 0.12]),
                (AngleAcross(graph, oxygen, carbinol, branch, carbonyl), [0.25, 1.22, 0.07]),
                (AngleAcross(graph, carbon, carbinol, branch, branchCarbon), [-0.47, -0.35, 0.78]),
                (AngleAcross(graph, carbon, carbinol, branch, carbonyl), [-0.04, 0.46, 0.05]),
            };
            return ReadPairsOverTurn(pairs);
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, (2R,3S)- and (2S,3S)-3-hydroxy-2-methylbutanal,
    /// against the MMFF94 torsion terms about the bond, computed as the other fitted scans' are: their C2–C3 terms span
    /// 3.4 and 4.6 kcal/mol, well above RT. A relaxed scan of such a bond is ruled by the hydroxyl's hydrogen bond to the
    /// carbonyl's oxygen in a vacuum, so the terms are the reference.
    /// </summary>
    public static TheoryData<string, int[], double[]> AldolMethineFittedScans =>
        new()
        {
            {
                "(2R,3S)-3-hydroxy-2-methylbutanal",
                [0, 1, 3, 4],
                [3.36, 2.24, 0.47, 0.83, 1.95, 1.74, 1.52, 2.58, 2.86, 1.06, 0.00, 1.70]
            },
            {
                "(2R,3S)-3-hydroxy-2-methylbutanal",
                [1, 3, 5, 6],
                [0.00, 0.74, 1.80, 1.76, 1.61, 1.99, 1.62, 0.29, 0.08, 1.55, 2.28, 1.06]
            },
            {
                "(2S,3S)-3-hydroxy-2-methylbutanal",
                [0, 1, 3, 4],
                [1.11, 1.18, 1.40, 2.64, 2.78, 0.85, 0.00, 2.34, 4.63, 3.49, 0.93, 0.36]
            },
            {
                "(2S,3S)-3-hydroxy-2-methylbutanal",
                [1, 3, 5, 6],
                [0.00, 1.23, 2.31, 1.37, 0.04, 0.48, 1.71, 1.88, 1.54, 1.81, 1.74, 0.57]
            },
        };

    /// <summary>
    /// Every rotatable bond of held-out molecules with a bond from a carbon that carries an oxygen and a tetrahedral
    /// carbon to one that carries a tetrahedral carbon and a carbonyl's carbon: both diastereomers of
    /// 3-hydroxy-2-methylbutanoic acid and of 4-hydroxy-3-methylpentan-2-one, (2R,3R)-3-hydroxy-2-methylpentanoic acid,
    /// both of 2-ethyl-3-hydroxybutanoic acid, and methyl (2R,3R)-3-hydroxy-2-methylbutanoate and
    /// (2R,3R)-3-hydroxy-2-methylbutanamide and its N-methyl amide, against the torsion terms, as the fitted ones. Before
    /// these forms each such bond read below the figure (r 0.67 with the oxygen gauche to the far end's carbon where the
    /// two carbons are anti, 0.81 to 0.84 with it anti). Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AldolMethineScans =>
        new()
        {
            {
                "(2R,3S)-3-hydroxy-2-methylbutanoic-acid",
                "aldol methine",
                [0, 1, 3, 4],
                [3.31, 2.05, 0.29, 0.75, 1.91, 1.67, 1.44, 2.49, 2.72, 0.94, 0.00, 1.76]
            },
            {
                "(2R,3S)-3-hydroxy-2-methylbutanoic-acid",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.60, 0.01, 0.30, 1.27, 1.82, 1.25, 0.27, 0.00, 0.66, 1.51, 1.83, 1.43]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylbutanoic-acid",
                "aldol methine",
                [0, 1, 3, 4],
                [1.10, 0.35, 1.02, 3.61, 4.62, 2.24, 0.00, 0.96, 2.84, 2.60, 1.38, 1.20]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylbutanoic-acid",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.58, 0.01, 0.33, 1.30, 1.82, 1.23, 0.24, 0.00, 0.68, 1.53, 1.82, 1.40]
            },
            {
                "(3R,4S)-4-hydroxy-3-methylpentan-2-one",
                "aldol methine",
                [0, 1, 3, 4],
                [3.46, 2.41, 0.54, 0.78, 1.93, 1.82, 1.61, 2.66, 2.96, 1.14, 0.00, 1.69]
            },
            {
                "(3R,4S)-4-hydroxy-3-methylpentan-2-one",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.81, 0.00, 0.21, 1.45, 2.07, 1.21, 0.15, 0.19, 0.90, 1.34, 1.49, 1.44]
            },
            {
                "(3R,4R)-4-hydroxy-3-methylpentan-2-one",
                "aldol methine",
                [0, 1, 3, 4],
                [1.10, 0.35, 1.01, 3.58, 4.59, 2.23, 0.00, 0.96, 2.83, 2.57, 1.35, 1.19]
            },
            {
                "(3R,4R)-4-hydroxy-3-methylpentan-2-one",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.83, 0.00, 0.14, 1.37, 2.04, 1.23, 0.15, 0.14, 0.82, 1.27, 1.44, 1.42]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylpentanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [2.89, 1.11, 0.04, 1.93, 3.30, 1.60, 0.02, 1.10, 2.03, 0.68, 0.00, 1.85]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylpentanoic-acid",
                "aldol methine",
                [1, 2, 4, 5],
                [1.10, 0.35, 1.04, 3.63, 4.63, 2.24, 0.00, 0.97, 2.86, 2.61, 1.39, 1.21]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylpentanoic-acid",
                "α-branched carbonyl",
                [2, 4, 6, 7],
                [0.58, 0.01, 0.33, 1.30, 1.82, 1.23, 0.24, 0.00, 0.68, 1.53, 1.82, 1.40]
            },
            {
                "(2R,3S)-2-ethyl-3-hydroxybutanoic-acid",
                "aldol methine",
                [0, 1, 3, 4],
                [3.49, 2.47, 0.58, 0.78, 1.93, 1.85, 1.66, 2.70, 3.00, 1.18, 0.00, 1.68]
            },
            {
                "(2R,3S)-2-ethyl-3-hydroxybutanoic-acid",
                "C–C",
                [1, 3, 4, 5],
                [1.23, 0.25, 0.00, 1.78, 3.02, 1.71, 0.24, 1.07, 2.36, 1.78, 0.69, 0.96]
            },
            {
                "(2R,3S)-2-ethyl-3-hydroxybutanoic-acid",
                "α-branched carbonyl",
                [1, 3, 6, 7],
                [0.51, 0.01, 0.40, 1.37, 1.80, 1.13, 0.16, 0.00, 0.73, 1.56, 1.80, 1.34]
            },
            {
                "methyl-(2R,3R)-3-hydroxy-2-methylbutanoate",
                "aldol methine",
                [0, 1, 3, 4],
                [1.10, 0.35, 1.02, 3.61, 4.61, 2.24, 0.00, 0.97, 2.84, 2.59, 1.37, 1.20]
            },
            {
                "methyl-(2R,3R)-3-hydroxy-2-methylbutanoate",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.57, 0.01, 0.33, 1.30, 1.81, 1.22, 0.24, 0.00, 0.68, 1.52, 1.82, 1.40]
            },
            {
                "methyl-(2R,3R)-3-hydroxy-2-methylbutanoate",
                "ester C–O",
                [3, 5, 7, 8],
                [0.00, 2.72, 8.78, 13.00, 10.85, 4.20, 0.63, 4.43, 11.04, 12.95, 8.58, 2.57]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylbutanamide",
                "aldol methine",
                [0, 1, 3, 4],
                [1.08, 0.34, 0.96, 3.50, 4.51, 2.19, 0.00, 0.96, 2.78, 2.47, 1.24, 1.12]
            },
            {
                "(2R,3R)-3-hydroxy-2-methylbutanamide",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [1.64, 0.27, 0.20, 2.42, 3.72, 1.99, 0.00, 0.46, 1.76, 1.69, 1.30, 1.79]
            },
            {
                "N-methyl-(2R,3R)-3-hydroxy-2-methylbutanamide",
                "aldol methine",
                [0, 1, 3, 4],
                [1.08, 0.34, 0.96, 3.50, 4.51, 2.18, 0.00, 0.97, 2.78, 2.47, 1.24, 1.12]
            },
            {
                "N-methyl-(2R,3R)-3-hydroxy-2-methylbutanamide",
                "α-branched carbonyl",
                [1, 3, 5, 6],
                [0.00, 0.42, 1.75, 1.71, 1.30, 1.76, 1.64, 0.28, 0.17, 2.37, 3.71, 2.03]
            },
            {
                "N-methyl-(2R,3R)-3-hydroxy-2-methylbutanamide",
                "amide C–N",
                [3, 5, 7, 8],
                [2.69, 11.47, 19.72, 19.69, 11.70, 2.37, 0.00, 7.89, 19.20, 22.12, 13.44, 3.20]
            },
            {
                "(2R,3R)-2-ethyl-3-hydroxybutanoic-acid",
                "aldol methine",
                [0, 1, 3, 4],
                [1.10, 0.35, 1.02, 3.61, 4.62, 2.25, 0.00, 0.96, 2.85, 2.61, 1.39, 1.20]
            },
            {
                "(2R,3R)-2-ethyl-3-hydroxybutanoic-acid",
                "C–C",
                [1, 3, 4, 5],
                [1.26, 0.35, 0.00, 1.68, 2.99, 1.78, 0.28, 1.04, 2.37, 1.82, 0.67, 0.90]
            },
            {
                "(2R,3R)-2-ethyl-3-hydroxybutanoic-acid",
                "α-branched carbonyl",
                [1, 3, 6, 7],
                [0.55, 0.00, 0.36, 1.34, 1.80, 1.17, 0.20, 0.00, 0.70, 1.54, 1.82, 1.40]
            },
        };
}
