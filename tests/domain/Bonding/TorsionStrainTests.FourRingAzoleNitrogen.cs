using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the four-ring azole nitrogen's form was shaped on, against relaxed scans made as the
    /// four-ring lactams' are, the dihedral running from the carbon's hydrogen: the height beside a lone pair was read
    /// off the first, beside a ring CH off the second, and beside a fused ring's carbon off the third, the offset and
    /// the bumps' sharpness off all three.
    /// </summary>
    public static TheoryData<string, int[], double[]> FourRingAzoleNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclobutylpyrazole",
                [11, 4, 3, 2],
                [1.27, 1.94, 0.98, 0.00, 0.11, 0.37, 0.31, 0.37, 0.11, 0.00, 0.98, 1.94]
            },
            {
                "1-cyclobutylimidazole",
                [11, 3, 2, 1],
                [0.74, 1.26, 0.52, 0.00, 0.68, 1.24, 0.71, 1.24, 0.68, 0.00, 0.52, 1.26]
            },
            {
                "1-cyclobutylindazole",
                [18, 9, 8, 7],
                [3.55, 6.21, 3.38, 0.66, 0.00, 0.46, 0.74, 0.46, 0.00, 0.66, 3.38, 6.21]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclobutyl, oxetan-3-yl or azetidin-3-yl carbon to the nitrogen of a pyrazole, a
    /// triazole, a pyrrole, an indole, a benzimidazole, an indazole or a purine. The force field's torsion terms about
    /// these bonds are nil, as about a four-ring lactam nitrogen's, and a rigid turn keeps the ring's pucker where the
    /// minimum put it (its whole field 1.5 to 11 kcal/mol on the unfused rings and adenine, 62 to 132 where a fused
    /// ring's peri hydrogen or a methyl beside the nitrogen meets the ring carbons), so these are held against relaxed
    /// scans made as the fitted ones above. Before this form they fell to the azole nitrogen's term, whose
    /// substituents rest perpendicular to the ring, and read r −0.84 to 0.64 beside them. 1-(Oxetan-3-yl)imidazole is
    /// not among them: its scan rests with the hydrogen in the ring's plane, unlike its cyclobutyl and its pyrazole
    /// siblings', and it reads 0.37 beside it.
    /// The ring turned about its nitrogen is one that a half turn maps onto itself, so the points a half turn apart are
    /// one conformation: where the minimiser left them apart, each takes the lower.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FourRingAzoleNitrogenScans =>
        new()
        {
            {
                "1-(oxetan-3-yl)pyrazole",
                "four-ring azole N–CH",
                [11, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.61, 6.78, 3.05, 0.00, 0.50, 1.25, 1.07, 1.35, 0.94, 1.18, 5.09, 4.52],
                [0.65, 1.50, 1.15, 0.00, 0.23, 0.71, 0.78, 0.71, 0.23, 0.00, 1.15, 1.50]
            },
            {
                "1-cyclobutyl-4-methylpyrazole",
                "four-ring azole N–CH",
                [14, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.33, 4.25, 3.74, 0.73, 0.57, 0.81, 0.48, 0.71, 0.25, 0.00, 2.57, 5.91],
                [1.27, 1.96, 0.98, 0.00, 0.11, 0.38, 0.32, 0.38, 0.11, 0.00, 0.98, 1.96]
            },
            {
                "1-cyclobutyl-5-methylpyrazole",
                "four-ring azole N–CH",
                [15, 6, 5, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [43.83, 88.60, 30.19, 2.68, 0.00, 0.87, 0.99, 0.93, 1.06, 8.75, 90.49, 35.90],
                [5.65, 6.27, 3.56, 0.61, 0.00, 0.33, 0.59, 0.33, 0.00, 0.61, 3.56, 6.27]
            },
            {
                "4-bromo-1-(oxetan-3-yl)pyrazole",
                "four-ring azole N–CH",
                [11, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.60, 4.53, 5.11, 1.18, 0.95, 1.37, 1.09, 1.28, 0.52, 0.00, 3.06, 6.74],
                [0.57, 1.40, 1.15, 0.00, 0.24, 0.73, 0.79, 0.73, 0.24, 0.00, 1.15, 1.40]
            },
            {
                "1-(azetidin-3-yl)pyrazole",
                "four-ring azole N–CH",
                [11, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.71, 5.55, 4.27, 0.84, 0.51, 0.78, 0.41, 0.47, 0.00, 0.18, 3.58, 7.78],
                [2.27, 2.88, 1.42, 0.07, 0.00, 0.27, 0.28, 0.27, 0.00, 0.07, 1.42, 2.88]
            },
            {
                "1-cyclobutyl-1,2,4-triazole",
                "four-ring azole N–CH",
                [11, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.38, 0.58, 0.00, 0.10, 2.86, 4.29, 1.82, 3.99, 2.36, 0.41, 0.56, 0.57],
                [0.22, 0.29, 0.00, 0.03, 1.03, 1.69, 1.11, 1.69, 1.03, 0.03, 0.00, 0.29]
            },
            {
                "1-cyclobutyl-1,2,3-triazole",
                "four-ring azole N–CH",
                [11, 3, 2, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.39, 0.59, 0.58, 0.40, 2.33, 4.00, 1.78, 4.26, 2.84, 0.06, 0.00, 0.61],
                [0.23, 0.30, 0.00, 0.01, 1.01, 1.66, 1.07, 1.66, 1.01, 0.01, 0.00, 0.30]
            },
            {
                "2-cyclobutyl-2H-1,2,3-triazole",
                "four-ring azole N–CH",
                [11, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.01, 1.45, 0.64, 0.00, 0.90, 1.42, 0.96, 1.35, 1.00, 0.48, 1.18, 1.25],
                [0.65, 0.97, 0.35, 0.00, 0.44, 0.76, 0.65, 0.76, 0.44, 0.00, 0.35, 0.97]
            },
            {
                "1-cyclobutylpyrrole",
                "four-ring azole N–CH",
                [12, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.58, 4.05, 1.41, 0.00, 2.26, 3.66, 1.44, 3.80, 2.15, 0.73, 2.93, 3.15],
                [0.78, 1.41, 0.56, 0.00, 0.56, 1.41, 0.78, 1.41, 0.56, 0.00, 0.56, 1.41]
            },
            {
                "1-cyclobutylindole",
                "four-ring azole N–CH",
                [19, 9, 8, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.01, 49.73, 31.23, 2.48, 1.09, 2.74, 0.63, 1.62, 0.00, 0.58, 17.57, 115.57],
                [2.39, 5.01, 2.39, 0.07, 0.00, 0.88, 0.57, 0.88, 0.00, 0.07, 2.39, 5.01]
            },
            {
                "1-cyclobutylbenzimidazole",
                "four-ring azole N–CH",
                [18, 9, 8, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.90, 31.35, 21.00, 1.58, 0.91, 2.31, 0.51, 1.51, 0.15, 0.00, 11.84, 61.86],
                [1.92, 4.31, 1.96, 0.00, 0.09, 0.86, 0.54, 0.86, 0.09, 0.00, 1.96, 4.31]
            },
            {
                "1-(oxetan-3-yl)indazole",
                "four-ring azole N–CH",
                [18, 9, 8, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.78, 54.03, 47.38, 3.43, 0.69, 1.41, 1.47, 1.12, 0.00, 1.44, 27.29, 131.87],
                [1.75, 3.92, 3.36, 0.37, 0.00, 0.80, 1.27, 0.80, 0.00, 0.37, 3.36, 3.92]
            },
            {
                "9-cyclobutyladenine",
                "four-ring azole N–CH",
                [18, 10, 9, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.65, 7.59, 7.23, 1.19, 1.67, 3.08, 1.25, 2.67, 1.38, 0.00, 4.12, 11.21],
                [1.39, 2.60, 1.21, 0.00, 0.49, 1.20, 0.78, 1.20, 0.49, 0.00, 1.21, 2.60]
            },
        };

    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose two tetrahedral carbons close a four-membered ring with
    /// it, against a nitrogen with three neighbours and no double bond whose other two are joined by three aromatic
    /// bonds away from it: for the hydrogen's dihedral θ to one ring neighbour, the hydrogen taken opposite the mean of
    /// the two ring carbons, a·(b(θ − 35°) + b(θ + 35°)) + c·(b(θ − 145°) + b(θ + 145°)), where b(x) = (½(1 + cos x))¹²,
    /// a is the other neighbour's height and c this one's, 0.5 for a nitrogen with two neighbours, 2 for a carbon with
    /// a hydrogen or with two neighbours only, and 6 for a carbon with three heavy neighbours, read from its least to
    /// its most over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? FourRingAzoleNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        double? Height(int atom) => AzoleNeighbourHeightStraight(graph, atom, 0.5, 2, 6);

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, StraightSubstituentRing.Four)
                    is not
                    (var left, var right, var one, var other)
                || AromaticPath(bonds, one, other, nitrogen) != 3
                || Height(other) is not { } a
                || Height(one) is not { } b
            )
                continue;

            const double offset = 35 * Math.PI / 180;
            static double Bump(double x) => Math.Pow((1 + Math.Cos(x)) / 2, 12);
            double Form(double angle) =>
                a * (Bump(angle - offset) + Bump(angle + offset))
                + b * (Bump(angle - Math.PI - offset) + Bump(angle - Math.PI + offset));
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, one), Form);
        }

        return null;
    }

    /// <summary>
    /// The dihedral, in radians, from a small ring's carbon's hydrogen about its bond to the nitrogen to the atom
    /// beyond, the hydrogen taken opposite the mean of the two ring carbons' directions across the bond.
    /// </summary>
    private static double SmallRingHydrogenDihedral(
        StraightGraph graph,
        int left,
        int right,
        int c,
        int nitrogen,
        int beyond
    )
    {
        var axis = Vector3.Normalize(graph.P(nitrogen) - graph.P(c));
        Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
        var from = -Across(Across(graph.P(left) - graph.P(c)) + Across(graph.P(right) - graph.P(c)));
        var to = Across(graph.P(beyond) - graph.P(nitrogen));
        return Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
    }

    /// <summary>
    /// Of the heights given, a ring neighbour's: a nitrogen with two neighbours, a carbon with a hydrogen or with two
    /// neighbours only, or a carbon with three heavy neighbours; null for any other atom.
    /// </summary>
    private static double? AzoleNeighbourHeightStraight(
        StraightGraph graph,
        int atom,
        double lonePair,
        double ringHydrogen,
        double crowded
    )
    {
        var elements = graph.Elements;
        var around = graph.Around(atom);
        var heavy = around.Count(other => elements[other] != AtomicNumber.Hydrogen);
        if (elements[atom] == AtomicNumber.Nitrogen)
            return around.Count == 2 ? lonePair : null;
        if (elements[atom] != AtomicNumber.Carbon)
            return null;
        return (around.Count, heavy) switch
        {
            (2, 2) or (3, 2) => ringHydrogen,
            (3, 3) => crowded,
            _ => null,
        };
    }
}
