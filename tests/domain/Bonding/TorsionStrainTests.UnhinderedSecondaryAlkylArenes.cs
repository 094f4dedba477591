using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons with single bonds only that reach each other in no fewer than four bonds without it, every
    /// heavy atom reached from it away from the bond a carbon with single bonds only, against
    /// an aromatic carbon whose two ring neighbours are each an aromatic carbon with one hydrogen or, where they are
    /// four aromatic bonds apart away from it (a ring of six), a nitrogen with two neighbours; in a ring of five (three
    /// bonds apart) both must be such carbons: cos 2θ from each of the two carbons to one of those ring neighbours,
    /// summed; the same in a ring of six whose two ring neighbours are each a fused carbon (an aromatic carbon with no
    /// hydrogen and two unsaturated heavy neighbours besides, one of them an aromatic carbon with one hydrogen); and
    /// where one is an aromatic carbon with one hydrogen and the other such a fused carbon, −0.6 cos θ + cos 2θ −
    /// 0.2 cos 3θ from each of the two carbons to the carbon with the hydrogen, summed; read from the least to the most of the sum over a whole turn in steps of a degree. Null for any other
    /// bond.
    /// </summary>
    internal static double? UnhinderedSecondaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool BareNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom).Count == 2
            && graph.BondsOf(atom).Any(bond => bond.Aromatic);

        bool PeriFused(int atom, int ring)
        {
            var beyond = graph.Around(atom).Where(next => next != ring && Heavy(next)).ToList();
            return graph.ArylCarbon(atom)
                && graph.Around(atom).All(Heavy)
                && beyond.Count == 2
                && beyond.All(graph.Unsaturated)
                && beyond.Any(graph.RingCarbonWithHydrogen);
        }
        bool SaturatedHydrocarbon(int methine, int ring)
        {
            var seen = new HashSet<int> { methine, ring };
            var open = new Queue<int>([methine]);
            while (open.TryDequeue(out var atom))
                foreach (var next in graph.Around(atom).Where(next => Heavy(next) && seen.Add(next)))
                {
                    if (!graph.Alkyl(next))
                        return false;
                    open.Enqueue(next);
                }
            return true;
        }

        foreach (var (methine, ring, onMethine, beside) in read.BothWays)
        {
            if (
                SecondaryAlkylCarbons(graph, methine, onMethine) is not var (first, second)
                || !SaturatedHydrocarbon(methine, ring)
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var other]
            )
                continue;
            var path = AromaticPath(graph.Bonds, one, other, ring);
            bool Bare(int atom) => graph.RingCarbonWithHydrogen(atom) || (path == 4 && BareNitrogen(atom));
            var (reference, peri) =
                Bare(one) && Bare(other) ? (one, false)
                : path == 4 && PeriFused(one, ring) && PeriFused(other, ring) ? (one, false)
                : path == 4 && graph.RingCarbonWithHydrogen(one) && PeriFused(other, ring) ? (one, true)
                : path == 4 && graph.RingCarbonWithHydrogen(other) && PeriFused(one, ring) ? (other, true)
                : (-1, false);
            if (path is not (3 or 4) || reference < 0)
                continue;
            var (theta, phi) = (
                StraightDihedral(graph, first, methine, ring, reference),
                StraightDihedral(graph, second, methine, ring, reference)
            );
            double Form(double angle) =>
                peri ? -0.6 * Math.Cos(angle) + Math.Cos(2 * angle) - 0.2 * Math.Cos(3 * angle) : Math.Cos(2 * angle);
            return ReadOverTurn(turn => Form(theta + turn) + Form(phi + turn));
        }

        return null;
    }

    /// <summary>
    /// A secondary alkyl CH's two carbons, read straight: the CH a carbon with single bonds only and one hydrogen, its
    /// two heavy neighbours beyond the bond such carbons that reach each other in no fewer than four bonds without it;
    /// else null.
    /// </summary>
    private static (int First, int Second)? SecondaryAlkylCarbons(
        StraightGraph graph,
        int methine,
        List<int> onMethine
    ) =>
        graph.Alkyl(methine)
        && graph.Around(methine).Count(other => graph.Elements[other] == AtomicNumber.Hydrogen) == 1
        && onMethine is [var first, var second]
        && graph.Alkyl(first)
        && graph.Alkyl(second)
        && BondsApart(graph, first, second, methine) is not (>= 1 and <= 3)
            ? (first, second)
            : null;

    /// <summary>
    /// The bonds that the unhindered and the peri-crowded secondary alkyl's forms were shaped on: cumene's and
    /// 1-isopropylnaphthalene's aryl–CH bonds, from the CH's hydrogen to a ring carbon with a hydrogen, against their
    /// relaxed scans, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> UnhinderedSecondaryAlkylFittedScans =>
        new()
        {
            {
                "isopropylbenzene",
                [12, 1, 3, 4],
                [0.00, 0.48, 1.70, 3.03, 1.62, 0.53, 0.00, 0.53, 1.62, 3.03, 1.70, 0.48]
            },
            {
                "1-isopropylnaphthalene",
                [16, 1, 3, 4],
                [1.73, 4.46, 9.26, 10.39, 2.58, 0.00, 0.22, 0.00, 2.58, 10.39, 9.26, 4.46]
            },
        };

    /// <summary>
    /// The held-out aryl–CH bonds of isopropyl, sec-butyl, pentan-3-yl and cyclohexyl groups on a ring carbon whose
    /// ring neighbours carry only hydrogen: 4-isopropyltoluene's, 2-, 3- and 4-isopropylpyridine's,
    /// 3-isopropylthiophene's, 2-isopropylnaphthalene's, sec-butylbenzene's, 3-phenylpentane's and
    /// cyclohexylbenzene's, from the CH's hydrogen to a ring carbon. MMFF94's terms about these bonds (1.0 to 1.9
    /// kcal/mol; none about 3-isopropylthiophene's) put the hydrogen perpendicular to the ring, which both the whole
    /// field of a rigid turn (r −0.96 to −0.72 beside the terms) and the relaxed scan (r −0.98 to −0.87 beside them)
    /// contradict: each rests the hydrogen in the ring's plane and is highest with it perpendicular. Each is held
    /// against its relaxed scan, made with RDKit's MMFF94 from nine embedded and minimised starts, the record the
    /// lowest of them (cyclohexylbenzene's from its record and eight such starts), each point
    /// minimised with the hydrogen's dihedral held by a torsion constraint and swept from point to point both ways,
    /// the lowest kept, and the mirror taken (the lower of θ and −θ) but on sec-butylbenzene, whose CH is a stereocentre; the hydrogen is the one substituent of the CH that has no twin, so its dihedral's
    /// mirror is a true one. The columns are the rigid turn's torsion terms and whole field, then that scan. A rigid
    /// turn of sec-butylbenzene's and 3-phenylpentane's bonds drives a chain's end into the ring (the whole field 127
    /// and 187 kcal/mol), so the relaxed scan is the reference for every one here. Cyclohexylbenzene was held against
    /// its torsion terms before; its record is the one it was held with. Before this form each read its torsion terms
    /// (r −0.99 to −0.87 beside the relaxed scans).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> UnhinderedSecondaryAlkylScans =>
        new()
        {
            {
                "4-isopropyltoluene",
                "unhindered secondary alkyl arene",
                [15, 5, 4, 3],
                [1.86, 1.40, 0.47, 0.00, 0.46, 1.39, 1.86, 1.40, 0.47, 0.00, 0.46, 1.40],
                [0.21, 2.15, 4.55, 7.21, 3.46, 1.32, 0.00, 1.36, 3.44, 7.11, 4.54, 2.19],
                [0.00, 0.47, 1.69, 3.00, 1.60, 0.52, 0.00, 0.52, 1.60, 3.00, 1.69, 0.47]
            },
            {
                "4-isopropylpyridine",
                "unhindered secondary alkyl arene",
                [12, 1, 3, 4],
                [1.86, 1.39, 0.46, 0.00, 0.46, 1.39, 1.86, 1.39, 0.46, 0.00, 0.46, 1.39],
                [0.21, 2.01, 4.20, 6.52, 3.17, 1.23, 0.00, 1.23, 3.17, 6.52, 4.20, 2.01],
                [0.00, 0.45, 1.57, 2.80, 1.50, 0.49, 0.00, 0.49, 1.50, 2.80, 1.57, 0.45]
            },
            {
                "3-isopropylpyridine",
                "unhindered secondary alkyl arene",
                [12, 1, 3, 4],
                [1.86, 1.39, 0.46, 0.00, 0.46, 1.39, 1.86, 1.39, 0.46, 0.00, 0.46, 1.39],
                [0.24, 2.01, 4.13, 6.33, 3.06, 1.18, 0.00, 1.18, 3.06, 6.33, 4.13, 2.01],
                [0.03, 0.46, 1.55, 2.72, 1.44, 0.47, 0.00, 0.47, 1.44, 2.72, 1.55, 0.46]
            },
            {
                "2-isopropylpyridine",
                "unhindered secondary alkyl arene",
                [12, 1, 3, 4],
                [0.81, 0.69, 0.33, 0.00, 0.13, 0.69, 1.02, 0.69, 0.13, 0.00, 0.33, 0.69],
                [0.00, 0.59, 2.30, 5.98, 5.60, 3.50, 1.17, 3.50, 5.60, 5.98, 2.30, 0.59],
                [0.00, 0.29, 1.57, 2.95, 2.43, 1.50, 0.85, 1.50, 2.43, 2.95, 1.57, 0.29]
            },
            {
                "3-isopropylthiophene",
                "unhindered secondary alkyl arene",
                [11, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.14, 1.19, 2.87, 4.14, 2.57, 0.93, 0.00, 0.93, 2.57, 4.14, 2.87, 1.19],
                [0.05, 0.61, 1.88, 2.85, 1.87, 0.65, 0.00, 0.65, 1.87, 2.85, 1.88, 0.61]
            },
            {
                "2-isopropylnaphthalene",
                "unhindered secondary alkyl arene",
                [16, 1, 3, 4],
                [1.86, 1.40, 0.47, 0.00, 0.47, 1.40, 1.86, 1.40, 0.47, 0.00, 0.47, 1.40],
                [0.00, 1.43, 3.63, 7.38, 4.58, 2.18, 0.24, 2.18, 4.58, 7.38, 3.63, 1.43],
                [0.00, 0.52, 1.78, 3.11, 1.64, 0.54, 0.03, 0.54, 1.64, 3.11, 1.78, 0.52]
            },
            {
                "sec-butylbenzene",
                "unhindered secondary alkyl arene",
                [15, 2, 4, 5],
                [1.85, 1.41, 0.48, 0.00, 0.45, 1.37, 1.85, 1.40, 0.48, 0.00, 0.45, 1.37],
                [0.00, 2.40, 16.42, 127.42, 16.22, 2.80, 0.23, 3.21, 15.77, 92.77, 13.25, 1.84],
                [0.00, 0.79, 2.29, 3.87, 2.22, 0.91, 0.00, 0.91, 2.22, 3.87, 2.82, 0.79]
            },
            {
                "3-phenylpentane",
                "unhindered secondary alkyl arene",
                [16, 2, 5, 6],
                [1.88, 1.42, 0.48, 0.00, 0.46, 1.41, 1.88, 1.42, 0.48, 0.00, 0.46, 1.40],
                [0.00, 2.77, 20.55, 187.22, 20.83, 3.03, 0.21, 3.52, 20.05, 136.86, 17.34, 2.09],
                [0.00, 0.56, 2.47, 4.82, 2.37, 0.59, 0.00, 0.59, 2.37, 4.82, 2.47, 0.56]
            },
            {
                "cyclohexylbenzene",
                "unhindered secondary alkyl arene",
                [2, 3, 4, 15],
                [1.89, 1.43, 0.51, 0.03, 0.46, 1.38, 1.89, 1.47, 0.51, 0.00, 0.46, 1.41],
                [0.19, 3.06, 5.03, 6.18, 3.23, 1.59, 0.00, 2.31, 3.84, 5.66, 3.94, 2.53],
                [0.00, 0.61, 1.75, 3.41, 1.65, 0.66, 0.00, 0.66, 1.65, 3.41, 1.75, 0.61]
            },
        };

    /// <summary>
    /// The held-out aryl–CH bonds of isopropyl, sec-butyl and cyclohexyl groups on a ring carbon beside a ring fusion
    /// whose peri carbon carries a hydrogen: 1-cyclohexylnaphthalene's, 1-sec-butylnaphthalene's, 4- and
    /// 5-isopropylquinoline's, and 9-isopropylanthracene's, between two such fusions, from the CH's hydrogen to the
    /// ring's CH beside the bond (to a fused carbon on the anthracene). MMFF94's terms about these bonds (1.9 to 2.0
    /// kcal/mol) put the hydrogen perpendicular to the ring, where the relaxed scans are highest (10 to 16 kcal/mol; r
    /// −0.96 to −0.76 beside the terms); a rigid turn drives a carbon into the peri hydrogen (the whole field 227 to
    /// 932,326 kcal/mol), so each is held against its relaxed scan, made as the unhindered ones' above. With one
    /// fusion beside it the hydrogen rests in the plane towards the peri side, its carbons straddling the ring's CH,
    /// 1.6 to 1.7 kcal/mol below the form with the hydrogen towards that CH; with two, both sides are alike. Before
    /// these forms each read its torsion terms (r −0.96 to −0.76 beside the relaxed scans).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriSecondaryAlkylScans =>
        new()
        {
            {
                "1-cyclohexylnaphthalene",
                "peri secondary alkyl arene",
                [26, 5, 6, 7],
                [1.90, 1.42, 0.50, 0.04, 0.48, 1.41, 1.90, 1.46, 0.50, 0.00, 0.48, 1.44],
                [6.04, 120.61, 86.90, 296.97, 11.81, 0.00, 1.37, 3.00, 9.06, 111.72, 51.10, 68.52],
                [1.56, 5.23, 9.72, 11.36, 2.46, 0.00, 0.09, 0.00, 2.46, 11.36, 9.72, 5.23]
            },
            {
                "1-sec-butylnaphthalene",
                "peri secondary alkyl arene",
                [19, 2, 4, 5],
                [1.85, 1.37, 0.45, 0.01, 0.48, 1.41, 1.85, 1.38, 0.45, 0.00, 0.48, 1.41],
                [4.49, 73.97, 124.01, 932326.19, 124.86, 4.24, 0.00, 2.62, 25.12, 338.89, 72.45, 62.67],
                [1.65, 5.02, 11.10, 11.25, 3.37, 0.36, 0.00, 0.36, 3.37, 11.25, 11.10, 5.02]
            },
            {
                "4-isopropylquinoline",
                "peri secondary alkyl arene",
                [16, 1, 3, 4],
                [1.88, 1.43, 0.48, 0.00, 0.49, 1.44, 1.88, 1.39, 0.48, 0.04, 0.49, 1.40],
                [6.12, 44.65, 52.47, 129.94, 8.64, 2.93, 1.33, 0.00, 10.70, 227.05, 78.85, 112.24],
                [1.71, 4.41, 8.93, 10.00, 2.46, 0.00, 0.24, 0.00, 2.46, 10.00, 8.93, 4.41]
            },
            {
                "5-isopropylquinoline",
                "peri secondary alkyl arene",
                [16, 1, 3, 4],
                [1.88, 1.43, 0.48, 0.00, 0.49, 1.44, 1.88, 1.39, 0.48, 0.04, 0.49, 1.40],
                [6.04, 44.18, 53.20, 131.77, 8.92, 3.13, 1.30, 0.00, 11.12, 233.27, 79.71, 112.07],
                [1.68, 4.37, 8.97, 10.14, 2.52, 0.00, 0.20, 0.00, 2.52, 10.14, 8.97, 4.37]
            },
            {
                "9-isopropylanthracene",
                "peri secondary alkyl arene",
                [20, 1, 3, 4],
                [2.03, 1.54, 0.52, 0.00, 0.51, 1.53, 2.03, 1.53, 0.52, 0.01, 0.51, 1.51],
                [0.00, 16.84, 49.97, 406.34, 75.09, 46.36, 0.27, 42.63, 64.71, 351.40, 52.23, 43.08],
                [0.00, 1.30, 8.55, 15.73, 8.02, 1.16, 0.00, 1.16, 8.02, 15.73, 8.55, 1.30]
            },
        };
}
