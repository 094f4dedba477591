using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are a
    /// methyl and two carbons with single bonds only that are four bonds apart on a way that does not pass through it,
    /// against a carbon with a double bond to an oxygen whose other neighbour is an oxygen that holds another atom: from
    /// the methyl to the double-bonded oxygen 0.39 cos θ + 0.91 cos 2θ − 0.17 cos 3θ, read from −1.0126714 to 1.13;
    /// where the two carbons are three bonds apart, 0.07 cos θ + 0.25 cos 2θ − 0.24 cos 3θ, read from −0.4253283 to
    /// 0.42; from the polynomials of the dihedral's cosine. Where an isopropyl's CH, whose two other heavy neighbours are
    /// carbons with single bonds only, stands for the methyl and the two carbons are four bonds apart, from that CH
    /// 1.81 cos 2θ − 0.16 cos 3θ, read from −1.8257299 to 1.97; on an oxolane, as the oxolane's formula reads it. Null
    /// for any other bond.
    /// </summary>
    internal static double? RingTertiaryCarboxylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, oxygen, onCarbon) in TertiaryAlkylCarboxyls(read))
        {
            var methyls = onCarbon
                .Where(atom =>
                    graph.Around(atom).All(next => next == carbon || elements[next] == AtomicNumber.Hydrogen)
                )
                .ToList();
            var isopropyls = onCarbon
                .Where(atom =>
                    graph.Around(atom).Count(next => elements[next] == AtomicNumber.Hydrogen) == 1
                    && graph
                        .Around(atom)
                        .Where(next => next != carbon && elements[next] != AtomicNumber.Hydrogen)
                        .ToList()
                        is [var one, var other]
                    && graph.Alkyl(one)
                    && graph.Alkyl(other)
                )
                .ToList();
            var (methyl, isopropyl) = (methyls, isopropyls) switch
            {
                ([var single], _) => (single, false),
                ([], [var branched]) => (branched, true),
                _ => (-1, false),
            };
            if (methyl < 0)
                continue;
            var ring = onCarbon.Where(atom => atom != methyl).ToList();
            var steps = new Dictionary<int, int> { [ring[0]] = 0 };
            var open = new Queue<int>([ring[0]]);
            while (open.TryDequeue(out var atom))
                foreach (var next in graph.Around(atom).Where(next => next != carbon))
                    if (steps.TryAdd(next, steps[atom] + 1))
                        open.Enqueue(next);
            if (!steps.TryGetValue(ring[1], out var length) || length is not (3 or 4) || (isopropyl && length != 4))
                continue;

            if (
                length == 3
                && !isopropyl
                && OxolaneStraight(graph, carbon, end, oxygen, methyl, ring, steps) is { } oxolane
            )
                return oxolane;

            var cos = NormalsCosine(graph, methyl, carbon, end, oxygen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            if (isopropyl)
                return Math.Clamp((1.81 * cos2 - 0.16 * cos3 + 1.8257299) / (1.97 + 1.8257299), 0, 1);
            return length == 4
                ? Math.Clamp((0.39 * cos + 0.91 * cos2 - 0.17 * cos3 + 1.0126714) / (1.13 + 1.0126714), 0, 1)
                : Math.Clamp((0.07 * cos + 0.25 * cos2 - 0.24 * cos3 + 0.4253283) / (0.42 + 0.4253283), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// Where the five-membered ring's two atoms away from the carbon are a carbon with single bonds only and an oxygen
    /// with two neighbours: from the methyl to the double-bonded oxygen 0.33 cos θ − 0.14 cos 3θ, and the ring carbon
    /// beside the ring's carbon −1.20 cos 2θ and the one beside its oxygen −0.49 cos 2θ, each at the methyl's dihedral a
    /// third of a turn on the side where it stands, read from the least to the most of the sum over a turn, sought in
    /// twentieths of a degree; else null.
    /// </summary>
    private static double? OxolaneStraight(
        StraightGraph graph,
        int carbon,
        int end,
        int oxygen,
        int methyl,
        List<int> ring,
        Dictionary<int, int> steps
    )
    {
        var elements = graph.Elements;
        // The ring's atoms two and three bonds round from the first ring carbon.
        var third = graph.Around(ring[1]).Single(atom => atom != carbon && steps.GetValueOrDefault(atom, -1) == 2);
        var second = graph
            .Around(ring[0])
            .Single(atom => steps.GetValueOrDefault(atom, -1) == 1 && graph.Around(atom).Contains(third));
        bool Oxygen(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2;
        var (far, near) = (graph.Alkyl(second), graph.Alkyl(third)) switch
        {
            (true, false) when Oxygen(third) => (ring[0], ring[1]),
            (false, true) when Oxygen(second) => (ring[1], ring[0]),
            _ => (-1, -1),
        };
        if (far < 0)
            return null;

        double Sum(double theta, double side) =>
            0.33 * Math.Cos(theta)
            - 0.14 * Math.Cos(3 * theta)
            - 1.20 * Math.Cos(2 * (theta - side))
            - 0.49 * Math.Cos(2 * (theta + side));
        var samples = Enumerable.Range(0, 7200).Select(n => Sum(n * Math.PI / 3600, 2 * Math.PI / 3)).ToList();
        var (least, most) = (samples.Min(), samples.Max());
        var axis = Vector3.Normalize(graph.P(end) - graph.P(carbon));
        Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
        var (from, to) = (Across(graph.P(methyl) - graph.P(carbon)), Across(graph.P(oxygen) - graph.P(end)));
        var theta = Math.Atan2(Vector3.Dot(axis, Vector3.Cross(from, to)), Vector3.Dot(from, to));
        var side = Vector3.Dot(axis, Vector3.Cross(from, Across(graph.P(far) - graph.P(carbon)))) > 0 ? 1 : -1;
        return Math.Clamp((Sum(theta, side * 2 * Math.PI / 3) - least) / (most - least), 0, 1);
    }

    /// <summary>
    /// A six- or a five-membered ring's carbon with a methyl, an oxolane's among them, or a six-membered one's with an
    /// isopropyl, against an acid's or an ester's carbonyl, turned: the
    /// calculator's reading is the formula read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("ethyl-1-methylcyclohexanecarboxylate", new[] { 6, 5, 3, 4 })]
    [InlineData("4-methyltetrahydropyran-4-carboxylic-acid", new[] { 0, 1, 2, 3 })]
    [InlineData("isopropyl-1-methylcyclopentanecarboxylate", new[] { 7, 6, 4, 5 })]
    [InlineData("ethyl-1-isopropylcyclohexanecarboxylate", new[] { 1, 3, 9, 10 })]
    [InlineData("methyl-3-methyltetrahydrofuran-3-carboxylate", new[] { 5, 4, 2, 3 })]
    public void A_ring_carbon_with_a_methyl_against_a_carboxyl_reads_as_the_formula_read_straight(
        string name,
        int[] dihedral
    )
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The bonds that the forms were shaped on, 1-methylcyclohexanecarboxylic acid's,
    /// 1-methylcyclopentanecarboxylic acid's, 1-isopropylcyclohexanecarboxylic acid's and
    /// 3-methyltetrahydrofuran-3-carboxylic acid's C–C(=O), against relaxed scans made as the held-out ones below (the
    /// last without the mirror, as the molecule is chiral; the five-membered ring's form read it r 0.67). 1-isopropylcyclohexanecarboxylic acid's CH–C bond is held with the
    /// isopropyls' bonds to a carbon that carries an acid or an ester.
    /// </summary>
    public static TheoryData<string, int[], double[]> RingTertiaryCarboxylFittedScans =>
        new()
        {
            {
                "1-methylcyclohexanecarboxylic-acid",
                [0, 1, 2, 3],
                [2.05, 1.76, 0.86, 0.00, 0.16, 1.03, 1.67, 1.03, 0.16, 0.00, 0.86, 1.76]
            },
            {
                "1-methylcyclopentanecarboxylic-acid",
                [0, 1, 2, 3],
                [0.44, 0.54, 0.55, 0.07, 0.00, 0.41, 0.78, 0.41, 0.00, 0.07, 0.55, 0.54]
            },
            {
                "1-isopropylcyclohexanecarboxylic-acid",
                [1, 3, 9, 10],
                [3.52, 3.01, 1.33, 0.00, 1.26, 2.63, 4.31, 2.63, 1.26, 0.00, 1.33, 3.01]
            },
            {
                "3-methyltetrahydrofuran-3-carboxylic-acid",
                [0, 1, 2, 3],
                [2.52, 1.39, 0.41, 0.59, 1.02, 1.77, 2.05, 1.01, 0.00, 0.51, 1.92, 2.37]
            },
        };

    /// <summary>
    /// The held-out bonds from a six-membered ring's carbon that carries a methyl to an acid's or an ester's carbonyl
    /// carbon: the methyl and ethyl esters of 1-methylcyclohexanecarboxylic acid and 4-methyltetrahydropyran-4-carboxylic
    /// acid. Their torsion terms span 0.38 to 0.40 kcal/mol, less than RT, and tell nothing of where the bond rests;
    /// so they are held against relaxed scans, as the gem-dimethyl carboxyls' are: each 30° point minimised in
    /// the MMFF94 force field with RDKit, the dihedral held by a torsion constraint, from the minimum and from eight
    /// embedded conformers, swept from point to point both ways, the lowest kept, and the lower of each point and its
    /// mirror, as the molecule is its own mirror image. The columns are the rigid turn's torsion terms and whole field,
    /// then the relaxed scan. They span 2.1 to 2.4 kcal/mol, the methyl resting near perpendicular to the carbonyl's
    /// plane and highest eclipsing its oxygen. Before, the tertiary alkyl term read them r 0.12 to 0.23 against them.
    /// Then the methyl, ethyl and isopropyl esters of 1-methylcyclopentanecarboxylic acid, against relaxed scans made
    /// the same way, which span 1.0 to 1.1 kcal/mol: the methyl lowest near ±112°, highest anti to the oxygen, with a
    /// lesser rise eclipsing it. Before, the tertiary alkyl term read them r 0.60 to 0.69 against them. Nothing was
    /// shaped on these. A
    /// seven-membered ring's carbon, as 1-methylcycloheptanecarboxylic acid's, keeps the tertiary alkyl term, which
    /// reads its acid and its methyl and ethyl esters r 0.85 to 0.92 against their relaxed scans.
    /// Then the methyl and ethyl esters of 1-isopropylcyclohexanecarboxylic acid and
    /// 4-isopropyltetrahydropyran-4-carboxylic acid, against relaxed scans made the same way, which span 4.4 to 4.9
    /// kcal/mol (their torsion terms 0.40 to 0.41): the isopropyl's CH lowest near perpendicular to the carbonyl's
    /// plane, highest eclipsing the ester's or the acid's other oxygen. Before, the tertiary alkyl term read them
    /// r 0.06 to 0.15 against them. Their CH–C bonds are held with the isopropyls' bonds to a carbon that
    /// carries an acid or an ester. Then the methyl and ethyl esters of 3-methyltetrahydrofuran-3-carboxylic acid,
    /// against relaxed scans made without the mirror, as the molecules are chiral, which span 2.5 kcal/mol (their
    /// torsion terms 0.43): lowest with the methyl a little past perpendicular to the carbonyl's plane, the ring's two
    /// sides unequal. Before, the five-membered ring's form, which reads the two sides alike, read r 0.71 and 0.72
    /// against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> RingTertiaryCarboxylScans =>
        new()
        {
            {
                "methyl-1-methylcyclohexanecarboxylate",
                "ring tertiary carboxyl",
                [5, 4, 2, 3],
                [0.40, 0.26, 0.04, 0.19, 0.39, 0.22, 0.00, 0.16, 0.39, 0.24, 0.02, 0.18],
                [6.19, 7.47, 2.49, 0.00, 0.53, 3.39, 4.42, 3.15, 0.58, 1.05, 3.96, 7.52],
                [2.16, 1.89, 0.96, 0.00, 0.17, 1.23, 2.00, 1.23, 0.17, 0.00, 0.96, 1.89]
            },
            {
                "ethyl-1-methylcyclohexanecarboxylate",
                "ring tertiary carboxyl",
                [6, 5, 3, 4],
                [0.40, 0.18, 0.02, 0.24, 0.39, 0.16, 0.00, 0.22, 0.39, 0.19, 0.04, 0.26],
                [6.06, 7.55, 3.95, 1.05, 0.63, 3.22, 4.51, 3.50, 0.60, 0.00, 2.42, 7.41],
                [2.03, 1.77, 0.90, 0.00, 0.19, 1.27, 2.05, 1.27, 0.19, 0.00, 0.90, 1.77]
            },
            {
                "4-methyltetrahydropyran-4-carboxylic-acid",
                "ring tertiary carboxyl",
                [0, 1, 2, 3],
                [0.38, 0.23, 0.02, 0.17, 0.38, 0.22, 0.00, 0.16, 0.38, 0.21, 0.00, 0.16],
                [6.58, 6.42, 1.91, 0.00, 0.41, 2.81, 3.73, 2.55, 0.41, 0.80, 3.11, 6.96],
                [2.35, 1.93, 0.86, 0.00, 0.13, 1.02, 1.71, 1.02, 0.13, 0.00, 0.86, 1.93]
            },
            {
                "methyl-1-methylcyclopentanecarboxylate",
                "ring tertiary carboxyl",
                [5, 4, 2, 3],
                [0.38, 0.18, 0.00, 0.21, 0.42, 0.27, 0.12, 0.30, 0.43, 0.20, 0.01, 0.21],
                [4.28, 3.14, 2.03, 0.87, 0.17, 2.26, 3.39, 1.99, 0.00, 0.32, 1.91, 4.13],
                [0.49, 0.66, 0.64, 0.11, 0.00, 0.57, 1.02, 0.57, 0.00, 0.11, 0.64, 0.66]
            },
            {
                "ethyl-1-methylcyclopentanecarboxylate",
                "ring tertiary carboxyl",
                [6, 5, 3, 4],
                [0.38, 0.17, 0.00, 0.21, 0.42, 0.26, 0.12, 0.30, 0.43, 0.20, 0.01, 0.21],
                [4.10, 2.99, 1.94, 0.83, 0.16, 2.26, 3.41, 2.01, 0.00, 0.29, 1.81, 4.00],
                [0.42, 0.93, 0.59, 0.10, 0.00, 0.59, 1.03, 0.59, 0.00, 0.10, 0.59, 0.93]
            },
            {
                "isopropyl-1-methylcyclopentanecarboxylate",
                "ring tertiary carboxyl",
                [7, 6, 4, 5],
                [0.38, 0.21, 0.01, 0.20, 0.43, 0.30, 0.12, 0.27, 0.42, 0.21, 0.00, 0.18],
                [4.27, 4.16, 1.82, 0.27, 0.00, 2.08, 3.57, 2.43, 0.24, 0.88, 2.01, 3.08],
                [0.46, 0.64, 0.55, 0.08, 0.00, 0.66, 1.14, 0.66, 0.00, 0.08, 0.55, 0.64]
            },
            {
                "methyl-1-isopropylcyclohexanecarboxylate",
                "ring tertiary carboxyl",
                [1, 3, 9, 10],
                [0.39, 0.23, 0.02, 0.19, 0.40, 0.24, 0.03, 0.19, 0.39, 0.21, 0.00, 0.17],
                [9.28, 10.12, 3.27, 0.00, 4.66, 13.45, 13.17, 15.61, 4.37, 1.23, 5.62, 11.70],
                [3.92, 3.38, 1.54, 0.00, 1.04, 2.96, 4.88, 2.96, 1.04, 0.00, 1.54, 3.38]
            },
            {
                "ethyl-1-isopropylcyclohexanecarboxylate",
                "ring tertiary carboxyl",
                [1, 3, 9, 10],
                [0.39, 0.23, 0.02, 0.19, 0.40, 0.24, 0.03, 0.19, 0.39, 0.21, 0.00, 0.17],
                [9.22, 10.17, 3.28, 0.00, 4.71, 13.69, 13.23, 15.81, 4.38, 1.22, 5.62, 11.78],
                [3.83, 3.32, 1.53, 0.00, 1.11, 3.02, 4.82, 3.02, 1.11, 0.00, 1.53, 3.32]
            },
            {
                "4-isopropyltetrahydropyran-4-carboxylic-acid",
                "ring tertiary carboxyl",
                [1, 3, 9, 10],
                [0.38, 0.17, 0.00, 0.21, 0.39, 0.21, 0.05, 0.25, 0.41, 0.19, 0.02, 0.22],
                [9.32, 10.34, 4.40, 0.94, 3.62, 12.33, 10.92, 10.87, 3.71, 0.00, 2.66, 8.87],
                [3.87, 3.24, 1.37, 0.00, 1.23, 3.19, 4.36, 3.19, 1.23, 0.00, 1.37, 3.24]
            },
            {
                "methyl-3-methyltetrahydrofuran-3-carboxylate",
                "ring tertiary carboxyl",
                [5, 4, 2, 3],
                [0.38, 0.16, 0.00, 0.22, 0.42, 0.26, 0.13, 0.32, 0.43, 0.18, 0.00, 0.21],
                [4.51, 4.52, 2.29, 1.54, 1.60, 3.45, 4.37, 2.49, 0.00, 1.23, 3.84, 3.51],
                [2.15, 1.62, 0.72, 1.05, 1.36, 2.19, 2.48, 1.30, 0.00, 0.51, 1.76, 2.17]
            },
            {
                "ethyl-3-methyltetrahydrofuran-3-carboxylate",
                "ring tertiary carboxyl",
                [6, 5, 3, 4],
                [0.38, 0.21, 0.00, 0.18, 0.43, 0.32, 0.13, 0.26, 0.42, 0.22, 0.00, 0.16],
                [4.40, 3.42, 3.81, 1.22, 0.00, 2.50, 4.37, 3.46, 1.60, 1.51, 2.22, 4.42],
                [2.06, 2.10, 1.73, 0.50, 0.00, 1.30, 2.48, 2.20, 1.36, 1.28, 0.67, 2.08]
            },
        };

    /// <summary>The other bonds of the held-out molecules above, each against the reference its class takes.</summary>
    public static TheoryData<string, string, int[], double[], double[]> RingTertiaryCarboxylOtherScans =>
        new()
        {
            {
                "methyl-1-methylcyclohexanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.10, 10.75, 13.01, 8.89, 2.83, 0.00, 2.46, 8.45, 12.91, 11.10, 4.52],
                [0.00, 3.16, 12.42, 38.85, 332.28, 1146.95, 1306.91, 276.28, 68.87, 31.91, 10.62, 3.70]
            },
            {
                "ethyl-1-methylcyclohexanecarboxylate",
                "ester C–O",
                [4, 3, 2, 1],
                [0.63, 4.52, 11.10, 12.91, 8.45, 2.45, 0.00, 2.83, 8.89, 13.01, 10.75, 4.10],
                [0.00, 3.71, 10.60, 31.86, 66.20, 314.53, 1295.03, 1469.50, 313.94, 42.34, 12.62, 3.12]
            },
            {
                "ethyl-1-methylcyclohexanecarboxylate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [58.76, 58.15, 8.22, 1.22, 2.39, 1.12, 0.00, 0.98, 2.25, 1.11, 7.30, 55.97]
            },
            {
                "methyl-1-methylcyclopentanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.42, 11.03, 12.95, 8.56, 2.54, 0.00, 2.75, 8.80, 13.00, 10.85, 4.20],
                [0.00, 3.60, 10.45, 31.14, 168.25, 104.48, 829.28, 171.93, 886.69, 32.09, 10.16, 3.27]
            },
            {
                "ethyl-1-methylcyclopentanecarboxylate",
                "ester C–O",
                [4, 3, 2, 1],
                [0.63, 4.43, 11.04, 12.95, 8.56, 2.54, 0.00, 2.75, 8.80, 13.00, 10.84, 4.20],
                [0.00, 3.60, 10.42, 31.65, 171.88, 107.94, 936.25, 179.95, 999.88, 32.09, 10.11, 3.25]
            },
            {
                "ethyl-1-methylcyclopentanecarboxylate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [58.23, 57.13, 7.98, 1.21, 2.35, 1.08, 0.00, 1.01, 2.27, 1.13, 7.44, 55.88]
            },
            {
                "isopropyl-1-methylcyclopentanecarboxylate",
                "ester C–O",
                [5, 4, 3, 1],
                [0.63, 4.22, 10.86, 13.00, 8.78, 2.73, 0.00, 2.56, 8.58, 12.95, 11.02, 4.41],
                [0.00, 3.43, 37.22, 979.35, 2025.90, 579.01, 21109.95, 108.38, 402.76, 24.26, 10.62, 3.92]
            },
            {
                "isopropyl-1-methylcyclopentanecarboxylate",
                "ester O",
                [0, 1, 3, 4],
                [0.63, 0.23, 0.00, 0.25, 0.61, 0.70, 0.83, 1.22, 1.46, 1.20, 0.85, 0.75],
                [49.01, 44.87, 10.70, 37.54, 37.36, 28.85, 3.58, 0.00, 1.13, 0.45, 6.47, 46.40]
            },
            {
                "methyl-1-isopropylcyclohexanecarboxylate",
                "ester C–O",
                [12, 11, 9, 10],
                [0.63, 4.15, 10.80, 13.01, 8.85, 2.79, 0.00, 2.50, 8.50, 12.93, 11.07, 4.47],
                [0.00, 3.28, 16.65, 149.23, 197.46, 6112.74, 613.60, 1655.80, 230.59, 490.34, 37.24, 3.91]
            },
            {
                "ethyl-1-isopropylcyclohexanecarboxylate",
                "ester C–O",
                [12, 11, 9, 10],
                [0.63, 4.15, 10.80, 13.01, 8.85, 2.79, 0.00, 2.50, 8.50, 12.93, 11.07, 4.47],
                [0.00, 3.27, 16.79, 153.85, 203.21, 6476.90, 657.91, 1699.94, 241.11, 543.85, 38.07, 3.89]
            },
            {
                "ethyl-1-isopropylcyclohexanecarboxylate",
                "ester O",
                [13, 12, 11, 9],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [59.29, 57.08, 7.57, 1.16, 2.33, 1.03, 0.00, 1.07, 2.37, 1.18, 8.03, 58.27]
            },
            {
                "methyl-3-methyltetrahydrofuran-3-carboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.46, 11.06, 12.93, 8.52, 2.51, 0.00, 2.78, 8.83, 13.00, 10.81, 4.16],
                [0.00, 3.77, 10.82, 32.44, 276.20, 116.61, 381.14, 173.79, 403.73, 50.72, 10.24, 3.14]
            },
            {
                "ethyl-3-methyltetrahydrofuran-3-carboxylate",
                "ester C–O",
                [4, 3, 2, 1],
                [0.63, 4.16, 10.81, 13.00, 8.83, 2.78, 0.00, 2.51, 8.52, 12.93, 11.06, 4.46],
                [0.00, 3.14, 10.20, 51.81, 437.71, 184.06, 401.83, 119.89, 299.08, 32.87, 10.79, 3.77]
            },
            {
                "ethyl-3-methyltetrahydrofuran-3-carboxylate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [58.00, 55.17, 7.30, 1.17, 2.28, 1.00, 0.00, 1.09, 2.33, 1.19, 8.11, 57.29]
            },
        };
}
