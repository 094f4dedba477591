using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the fused azole's cyclopropyl heights were read off, against relaxed scans made as the
    /// cyclopropyl pyridones' are, the dihedral running from the cyclopropyl's hydrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylAzoleNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopropylbenzimidazole",
                [16, 2, 3, 4],
                [3.70, 4.87, 1.43, 0.00, 0.52, 1.90, 2.37, 1.90, 0.52, 0.00, 1.43, 4.87]
            },
            {
                "1-cyclopropylindazole",
                [16, 2, 3, 4],
                [3.93, 5.38, 1.65, 0.00, 0.11, 1.06, 1.69, 1.06, 0.11, 0.00, 1.65, 5.38]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to the nitrogen of a fused azole, against relaxed scans made as the fitted
    /// ones above: the torsion terms are flat (0.00 kcal/mol), and a rigid turn drives the ring carbons into a benzo
    /// ring's peri hydrogen (the whole field tops at 21 to 37 kcal/mol on the indole, the benzotriazole and the
    /// fluorobenzimidazole, 5 to 7 on the purines and azaindoles, whose fused carbon bears a ring nitrogen's lone pair,
    /// while the relaxed scans span 2.6 to 5.9). Before this form they read r 0.67 to 0.79, the azole nitrogen's term
    /// putting the hydrogen in the ring's plane, as on 1-cyclopropylbenzimidazole, towards the fused carbon. Beside the
    /// rigid turns' whole field this form reads 0.67 to 0.76 on the benzo-fused rings and 0.84 to 0.88 on the others
    /// (9-cyclopropyladenine's 0.78 before).
    /// 1-Cyclopropyl-2-methylbenzimidazole stays out: it read its relaxed scan at 0.89 before this form too.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopropylAzoleNitrogenScans =>
        new()
        {
            {
                "1-cyclopropylindole",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.15, 36.63, 7.44, 0.00, 0.82, 2.85, 2.84, 2.93, 0.87, 0.30, 10.04, 30.34],
                [4.57, 5.86, 1.68, 0.00, 0.40, 1.95, 2.49, 1.95, 0.40, 0.00, 1.68, 5.86]
            },
            {
                "9-cyclopropyladenine",
                "cyclopropyl azole N–CH",
                [17, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.47, 5.13, 1.94, 0.00, 0.52, 1.61, 1.37, 1.86, 0.81, 0.23, 2.19, 4.52],
                [2.60, 2.61, 0.93, 0.00, 0.30, 1.04, 1.11, 1.04, 0.30, 0.00, 0.93, 2.61]
            },
            {
                "1-cyclopropylbenzotriazole",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.50, 22.38, 4.91, 0.00, 0.29, 1.32, 1.79, 1.19, 0.23, 0.35, 8.21, 21.04],
                [3.21, 4.52, 1.36, 0.00, 0.22, 1.12, 1.68, 1.12, 0.22, 0.00, 1.36, 4.52]
            },
            {
                "7-cyclopropylpyrrolo[2,3-d]pyrimidine",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.31, 5.89, 2.76, 0.20, 0.81, 2.03, 1.33, 1.69, 0.46, 0.00, 2.70, 6.82],
                [3.12, 3.15, 1.16, 0.00, 0.25, 1.04, 1.07, 1.04, 0.25, 0.00, 1.16, 3.15]
            },
            {
                "9-cyclopropylpurine",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.43, 4.48, 2.12, 0.22, 0.80, 1.83, 1.34, 1.57, 0.50, 0.00, 1.96, 5.07],
                [2.58, 2.60, 0.94, 0.00, 0.29, 1.02, 1.08, 1.02, 0.29, 0.00, 0.94, 2.60]
            },
            {
                "1-cyclopropyl-5-fluorobenzimidazole",
                "cyclopropyl azole N–CH",
                [15, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.56, 2.41, 0.55, 0.00, 6.69, 20.88, 6.40, 20.51, 5.07, 0.05, 1.01, 2.59],
                [2.35, 1.87, 0.37, 0.00, 1.64, 4.79, 3.65, 4.79, 1.64, 0.00, 0.37, 1.87]
            },
            {
                "1-cyclopropylpyrrolo[2,3-b]pyridine",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.40, 6.02, 2.80, 0.22, 0.82, 2.00, 1.24, 1.60, 0.40, 0.00, 2.81, 7.08],
                [3.16, 3.20, 1.18, 0.00, 0.21, 0.97, 0.97, 0.97, 0.21, 0.00, 1.18, 3.20]
            },
            {
                "3-cyclopropylimidazo[4,5-b]pyridine",
                "cyclopropyl azole N–CH",
                [16, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.46, 4.53, 2.13, 0.24, 0.81, 1.79, 1.25, 1.49, 0.46, 0.00, 2.01, 5.18],
                [2.60, 2.62, 0.95, 0.00, 0.26, 0.95, 0.99, 0.95, 0.26, 0.00, 0.95, 2.62]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons bonded to each other, against a nitrogen with three neighbours and no double bond whose other two are
    /// joined by an aromatic path of three bonds, one of them a carbon with two more unsaturated neighbours: the
    /// hydrogen's direction taken opposite the sum of the two ring carbons' directions across the bond, θ from it to
    /// one ring neighbour, the form a·(½(1 + cos θ))³ + b·(½(1 − cos θ))³, where a is the height of the other neighbour
    /// and b of this one, 1.7 for a nitrogen with two neighbours, 2.4 for a carbon with a hydrogen or with two
    /// neighbours only, and 3.8 for a carbon with three heavy ones, read from its least to its most over a whole turn
    /// in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CyclopropylAzoleNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        double? Height(int atom) => AzoleNeighbourHeightStraight(graph, atom, 1.7, 2.4, 3.8);

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            bool Fused(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Count(other => other != nitrogen && graph.Unsaturated(other)) == 2;
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, StraightSubstituentRing.Three)
                    is not
                    (var left, var right, var one, var other)
                || AromaticPath(bonds, one, other, nitrogen) != 3
                || !(Fused(one) || Fused(other))
                || Height(other) is not { } a
                || Height(one) is not { } b
            )
                continue;

            double Form(double angle) =>
                a * Math.Pow((1 + Math.Cos(angle)) / 2, 3) + b * Math.Pow((1 - Math.Cos(angle)) / 2, 3);
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, one), Form, 360);
        }

        return null;
    }
}
