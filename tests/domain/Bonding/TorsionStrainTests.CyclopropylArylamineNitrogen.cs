namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only bonded to each other, against a nitrogen with three neighbours and no double
    /// bond whose one other heavy neighbour is an aromatic carbon: from the direction opposite the carbon's two carbons
    /// to the aromatic carbon, −3.598 cos θ + 2.536 cos 2θ + 0.261 cos 3θ, from its least to its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? CyclopropylArylamineNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var left, var right]
                || !graph.Alkyl(left)
                || !graph.Alkyl(right)
                || !graph.Around(left).Contains(right)
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var aryl]
                || !graph.ArylCarbon(aryl)
            )
                continue;

            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in onCarbon)
            {
                var theta = StraightDihedral(graph, atom, carbon, nitrogen, aryl);
                (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
            }
            var c = Math.Cos(Math.Atan2(-sin, -cos));
            var value = -3.598 * c + 2.536 * (2 * c * c - 1) + 0.261 * (4 * c * c * c - 3 * c);
            return Math.Clamp((value + 3.4113153) / (5.873 + 3.4113153), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a cyclopropyl on an aryl amine's NH was shaped on: the N–CH bonds of
    /// N-cyclopropylaniline and N-cyclopropylpyrimidin-4-amine, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylArylamineNitrogenFittedScans =>
        new()
        {
            {
                "N-cyclopropylaniline",
                [14, 5, 4, 3],
                [2.99, 1.19, 0.00, 1.09, 3.42, 6.28, 8.10, 6.28, 3.42, 1.09, 0.00, 1.19]
            },
            {
                "N-cyclopropylpyrimidin-4-amine",
                [13, 4, 3, 2],
                [2.15, 0.63, 0.00, 0.95, 2.71, 4.99, 6.86, 4.99, 2.71, 0.95, 0.00, 0.63]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to the NH of a pyridin-2- or 3-amine, a purin-6-amine, a
    /// triazolopyrimidin-7-amine and a pyrimidin-4-amine, and from a trans-2-arylcyclopropyl to the last two, as on
    /// ticagrelor's core (its cyclopentane a methyl here). Each is turned by the cyclopropyl's hydrogen's dihedral to
    /// the aryl carbon, the one atom on the carbon that has no twin. A rigid turn drives a ring carbon of the
    /// cyclopropane into the aryl ring's atom beside the nitrogen (the whole field tops at 19 to 44,829 kcal/mol), and
    /// the torsion terms, which span 0.6 to 0.8 kcal/mol, are threefold: they put a low point with the hydrogen anti to
    /// the aryl carbon, where the relaxed scans are at or beside their highest, 5.5 to 8.3 kcal/mol above their least. So these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the hydrogen's dihedral held
    /// by a torsion constraint of 5,000 kcal/mol/rad²) from twelve and twenty embedded starts of two seeds and the
    /// record, then twice swept from the neighbouring points' minima both ways, the lowest energy kept, and the lower
    /// of each angle and its mirror but for the trans-2-arylcyclopropyls, which are not their own. The columns are the
    /// rigid turn's torsion terms and whole field, then the relaxed scan. Before the form, the reading followed these
    /// scans at r 0.04 to 0.12. The other bonds of these molecules are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopropylArylamineNitrogenScans =>
        new()
        {
            {
                "N-cyclopropylpyridin-2-amine",
                "cyclopropyl arylamine NH–CH",
                [14, 6, 5, 4],
                [0.83, 0.57, 0.00, 0.26, 0.83, 0.57, 0.00, 0.26, 0.83, 0.57, 0.00, 0.26],
                [2.48, 0.68, 0.00, 11.40, 77.16, 22.56, 84.64, 34.24, 6.51, 1.51, 0.97, 2.54],
                [2.08, 0.58, 0.00, 1.01, 2.78, 5.02, 6.85, 5.02, 2.78, 1.01, 0.00, 0.58]
            },
            {
                "N-cyclopropylpyridin-3-amine",
                "cyclopropyl arylamine NH–CH",
                [14, 6, 5, 4],
                [0.65, 0.55, 0.00, 0.10, 0.65, 0.55, 0.00, 0.10, 0.65, 0.55, 0.00, 0.10],
                [4.47, 1.80, 0.00, 4.37, 95.73, 107.78, 48.43, 291.02, 17.70, 2.07, 0.79, 3.23],
                [3.15, 1.35, 0.00, 1.06, 3.33, 6.28, 8.28, 6.28, 3.33, 1.06, 0.00, 1.35]
            },
            {
                "N-cyclopropyl-9-methylpurin-6-amine",
                "cyclopropyl arylamine NH–CH",
                [19, 7, 6, 5],
                [0.69, 0.15, 0.00, 0.54, 0.69, 0.15, 0.00, 0.54, 0.69, 0.15, 0.00, 0.54],
                [1.50, 0.61, 0.00, 1.40, 6.02, 19.31, 13.48, 17.38, 17.05, 3.07, 0.25, 0.80],
                [1.15, 0.46, 0.00, 1.21, 3.26, 5.40, 5.54, 5.40, 3.26, 1.21, 0.00, 0.46]
            },
            {
                "N-cyclopropyl-3-methyl-5-propylthio-triazolopyrimidin-7-amine",
                "cyclopropyl arylamine NH–CH",
                [26, 8, 7, 6],
                [0.61, 0.52, 0.00, 0.09, 0.61, 0.52, 0.00, 0.09, 0.61, 0.52, 0.00, 0.09],
                [1.66, 0.83, 0.00, 2.95, 22.99, 23.14, 17.18, 28.09, 6.72, 1.25, 0.04, 0.73],
                [1.29, 0.65, 0.00, 1.01, 3.07, 5.46, 5.47, 5.46, 3.07, 1.01, 0.00, 0.65]
            },
            {
                "N-(trans-2-phenylcyclopropyl)pyrimidin-4-amine",
                "cyclopropyl arylamine NH–CH",
                [19, 4, 3, 2],
                [0.82, 0.57, 0.00, 0.26, 0.82, 0.57, 0.00, 0.26, 0.82, 0.57, 0.00, 0.26],
                [2.32, 0.58, 0.00, 11.86, 78.05, 22.93, 96.92, 33.16, 6.98, 3.39, 0.65, 2.20],
                [2.19, 0.77, 0.26, 1.22, 3.02, 5.25, 6.77, 4.68, 2.63, 1.27, 0.00, 1.23]
            },
            {
                "N-(trans-2-phenylcyclopropyl)-3-methyl-5-propylthio-triazolopyrimidin-7-amine",
                "cyclopropyl arylamine NH–CH",
                [32, 8, 7, 6],
                [0.63, 0.53, 0.00, 0.09, 0.63, 0.53, 0.00, 0.09, 0.63, 0.53, 0.00, 0.09],
                [1.69, 0.93, 0.00, 2.72, 22.54, 22.59, 17.82, 32.28, 79.26, 44828.50, 9.43, 0.09],
                [1.84, 1.89, 1.27, 2.36, 4.47, 6.58, 5.83, 4.66, 2.29, 0.55, 0.00, 0.86]
            },
            {
                "N-[trans-2-(3,4-difluorophenyl)cyclopropyl]-3-methyl-5-propylthio-triazolopyrimidin-7-amine",
                "cyclopropyl arylamine NH–CH",
                [34, 8, 7, 6],
                [0.63, 0.08, 0.00, 0.55, 0.63, 0.08, 0.00, 0.55, 0.63, 0.08, 0.00, 0.55],
                [2.97, 2.60, 2.19, 3.76, 9.80, 25.80, 16.38, 19.39, 15.57, 1.72, 0.00, 2.85],
                [1.86, 2.22, 1.66, 2.73, 4.89, 6.79, 6.07, 4.96, 2.63, 0.61, 0.00, 0.98]
            },
        };
}
