using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one or two heavy neighbours beyond the bond,
    /// the rest hydrogens, against a sulfur whose other neighbours are two oxygens and a nitrogen that have no other
    /// heavy neighbour: the sum over those heavy neighbours of −0.4985 cos 2θ + 1.047 cos 3θ for one, −0.4985 cos 2θ +
    /// 0.374 cos 3θ each for two, θ the dihedral from each to the nitrogen, read from its least to its most over a
    /// turn. Null for any other bond.
    /// </summary>
    internal static double? PrimarySulfonamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int Heavy(int atom) => graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen);
        foreach (var (c, sulfur, onC, onSulfur) in read.BothWays)
        {
            var heavy = onC.Where(atom => elements[atom] != AtomicNumber.Hydrogen).ToList();
            if (
                !graph.Alkyl(c)
                || heavy.Count is not (1 or 2)
                || Heavy(c) != heavy.Count + 1
                || elements[sulfur] != AtomicNumber.Sulfur
                || onSulfur.Count != 3
                || onSulfur.Count(atom => elements[atom] == AtomicNumber.Oxygen && Heavy(atom) == 1) != 2
                || onSulfur.SingleOrDefault(atom => elements[atom] == AtomicNumber.Nitrogen && Heavy(atom) == 1, -1)
                    is not (>= 0 and var nitrogen)
            )
                continue;
            var threefold = heavy.Count == 1 ? 1.047 : 0.374;
            var angles = heavy.Select(atom => AngleAcross(graph, atom, c, sulfur, nitrogen)).ToList();
            return ReadOverTurn(turn =>
                angles.Sum(angle => -0.4985 * Math.Cos(2 * (angle + turn)) + threefold * Math.Cos(3 * (angle + turn)))
            );
        }

        return null;
    }

    /// <summary>
    /// The molecule whose primary sulfonamide's C–S bond was shaped: ethanesulfonamide. Turned in steps of 30° from 0°,
    /// against the MMFF94 torsion terms about the bond, in kcal/mol above the lowest, computed once with RDKit (2022.09,
    /// Debian's python3-rdkit) on the same geometry, the lowest of ten minima of the whole force field from embedded
    /// conformers, with the bond turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> PrimarySulfonamideFittedScans =>
        new()
        {
            {
                "ethanesulfonamide",
                [0, 1, 2, 4],
                [2.72, 1.72, 0.00, 0.56, 2.41, 2.42, 1.01, 0.87, 1.71, 1.41, 0.70, 1.57]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH or a CH2 to a primary sulfonamide's sulfur, against the torsion terms about the
    /// bond (2.3 to 2.8 kcal/mol, which the carbon's hydrogens decide against the nitrogen and the two oxygens), with
    /// the other bonds of these molecules, each by its class's reference as the held-out test's. Made as the fitted
    /// one: first the torsion terms, then the whole field of the same rigid turn. A threefold rotor's reading, which
    /// has the three staggered forms alike, scored 0.73 to 0.84 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PrimarySulfonamideScans =>
        new()
        {
            {
                "propane-2-sulfonamide",
                "sulfonamide C–S",
                [0, 1, 3, 5],
                [1.58, 0.86, 0.00, 0.81, 2.26, 1.95, 0.41, 0.13, 1.17, 1.54, 1.09, 1.22],
                [4.83, 3.40, 0.00, 0.70, 3.65, 2.98, 0.19, 1.60, 5.11, 4.74, 1.75, 2.49]
            },
            {
                "butane-2-sulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [2.14, 1.27, 0.73, 2.38, 3.26, 1.45, 0.26, 2.04, 3.46, 1.79, 0.00, 0.93],
                [8.90, 6.58, 1.94, 1.79, 3.35, 0.78, 0.00, 6.04, 12.20, 9.54, 3.81, 3.90]
            },
            {
                "butane-2-sulfonamide",
                "sulfonamide C–S",
                [1, 2, 4, 6],
                [2.33, 1.84, 0.32, 0.20, 1.25, 1.52, 1.07, 1.27, 1.57, 0.76, 0.00, 0.96],
                [3.83, 5.44, 0.27, 0.00, 3.55, 5.83, 3.74, 2.15, 6.33, 15.68, 8.12, 0.77]
            },
            {
                "cyclohexanesulfonamide",
                "sulfonamide C–S",
                [2, 1, 4, 5],
                [1.58, 0.87, 0.00, 0.79, 2.25, 1.96, 0.42, 0.13, 1.16, 1.54, 1.09, 1.21],
                [5.07, 3.48, 0.00, 0.69, 3.64, 3.08, 0.25, 1.49, 5.18, 5.14, 1.87, 2.57]
            },
            {
                "cyclopropylmethanesulfonamide",
                "sulfonamide C–S",
                [2, 1, 4, 5],
                [2.80, 1.70, 0.77, 1.41, 1.72, 0.93, 1.08, 2.49, 2.49, 0.62, 0.00, 1.71],
                [5.24, 3.07, 2.64, 7.04, 7.71, 3.93, 2.03, 4.46, 4.71, 1.33, 0.00, 3.24]
            },
            {
                "cyclopropylmethanesulfonamide",
                "C–C",
                [1, 4, 5, 6],
                [0.71, 1.00, 0.29, 0.00, 0.71, 1.00, 0.29, 0.00, 0.71, 1.00, 0.29, 0.00],
                [21.35, 18.82, 3.50, 0.12, 1.43, 1.90, 0.33, 0.00, 5.91, 15.65, 20.26, 25.80]
            },
            {
                "phenylmethanesulfonamide",
                "sulfonamide C–S",
                [2, 1, 4, 5],
                [2.67, 1.74, 0.00, 0.47, 2.31, 2.43, 1.04, 0.82, 1.63, 1.38, 0.69, 1.51],
                [5.70, 3.77, 0.00, 1.01, 5.01, 5.11, 2.28, 3.70, 7.38, 6.39, 2.56, 3.10]
            },
        };
}
