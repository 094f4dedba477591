using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the four-ring lactam nitrogen's form was shaped on, against relaxed scans made as the
    /// cyclopropyl pyridones' are, the dihedral running from the carbon's hydrogen, which the mirror that swaps its two
    /// ring carbons leaves in place: the twofold and fourfold weights and the onefold weight beside a ring CH with a
    /// carbon beyond it were read off the first, the onefold weight beside a CH between two nitrogens off the second,
    /// the onefold and fourfold weights beside a fused benzene ring's carbon off the third, and the side a nitrogen
    /// between a CH beside a carbon and a CH between two nitrogens favours off the fourth.
    /// </summary>
    public static TheoryData<string, int[], double[]> FourRingLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclobutylpyridin-2(1H)-one",
                [15, 7, 6, 1],
                [2.11, 3.20, 1.31, 0.00, 0.93, 2.12, 0.90, 2.12, 0.93, 0.00, 1.31, 3.20]
            },
            {
                "3-cyclobutylpyrimidin-4(3H)-one",
                [14, 7, 6, 1],
                [0.88, 1.73, 0.41, 0.00, 1.80, 3.25, 1.67, 3.25, 1.80, 0.00, 0.41, 1.73]
            },
            {
                "1-cyclobutylquinolin-4(1H)-one",
                [17, 5, 4, 3],
                [5.24, 7.48, 3.74, 0.20, 0.00, 1.63, 1.88, 1.63, 0.00, 0.20, 3.74, 7.48]
            },
            {
                "1-cyclobutylpyrimidin-4(1H)-one",
                [13, 5, 4, 3],
                [2.43, 3.45, 1.34, 0.00, 0.94, 1.84, 1.44, 1.84, 0.94, 0.00, 1.34, 3.45]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclobutyl, oxetan-3-yl or azetidin-3-yl carbon to the nitrogen of a pyridin-2-one, a
    /// uracil or a pyrimidin-4-one. The force field's torsion terms about these bonds are nil (a four-ring's carbon
    /// takes none about a bond to a lactam's nitrogen) and a rigid turn keeps the ring's pucker where the minimum put
    /// it, so its whole field tops at 5.6 to 19.5 kcal/mol at one side only; these are held against relaxed scans made
    /// as the fitted ones above. Before this form they fell to the lactam nitrogen's general term and read r 0.43 to
    /// 0.70 beside them, the hydrogen's perpendicular rest not among the term's minima. The quinolinones' nitrogen,
    /// beside a fused benzene ring's carbon, was left out of the form and read r 0.12 to 0.14 beside theirs; there
    /// the whole field of a rigid turn tops at 780 to 1,390 kcal/mol, the ring carbons driven through the peri
    /// hydrogen. So are the lactams whose ring beside the fused benzene is not flat or has five atoms, a
    /// 3,4-dihydroquinolin-2-one's, a 1,4-benzoxazin-3-one's and an indolin-2-one's (the whole field 78 to 574
    /// kcal/mol): their scans have the quinolinones' shape, and before the form took them they read r −0.58 to −0.50.
    /// A pyridin-4-one's nitrogen, between two like ring CHs, takes the form with no onefold part, neither side
    /// favoured: its cyclobutyl and azetidinyl read r 0.76 to 0.78 beside these scans before (the whole field 9 to 11
    /// kcal/mol). 1-(Oxetan-3-yl)pyridin-4-one is not among them: its scan is flat where the others rise with the
    /// hydrogen in the ring's plane (1.5 kcal/mol over the turn), and it reads 0.64 beside it (0.08 before).
    /// A pyrimidin-4(1H)-one's nitrogen, between a CH beside a carbon and a CH between two nitrogens, was left to the
    /// bond's general term before and read r 0.71 to 0.80 beside these scans (the torsion terms 0.6 kcal/mol, the
    /// whole field of a rigid turn 20 to 21). 1-(Oxetan-3-yl)pyrimidin-4(1H)-one is not among them: as its
    /// pyridin-4-one kin, it rests with the hydrogen in the ring's plane nearly as low as perpendicular (0.2 and 0.4
    /// kcal/mol), and it reads 0.77 beside its scan (0.18 before).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FourRingLactamNitrogenScans =>
        new()
        {
            {
                "1-cyclobutyluracil",
                "four-ring lactam N–CH",
                [14, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.88, 14.13, 4.69, 0.00, 3.92, 7.42, 2.03, 7.23, 3.63, 1.98, 10.21, 10.23],
                [2.08, 3.17, 1.30, 0.00, 0.96, 2.16, 0.92, 2.16, 0.96, 0.00, 1.30, 3.17]
            },
            {
                "1-(oxetan-3-yl)pyridin-2(1H)-one",
                "four-ring lactam N–CH",
                [15, 7, 6, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.76, 15.80, 6.15, 0.00, 3.83, 6.71, 1.84, 7.36, 3.82, 2.04, 11.45, 10.18],
                [2.06, 3.05, 1.93, 0.00, 0.88, 2.13, 1.06, 2.13, 0.88, 0.00, 1.93, 3.05]
            },
            {
                "1-(oxetan-3-yl)uracil",
                "four-ring lactam N–CH",
                [14, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.63, 10.10, 11.24, 2.01, 4.09, 7.51, 1.78, 6.95, 3.98, 0.00, 6.15, 15.46],
                [1.83, 2.78, 1.92, 0.00, 0.89, 2.10, 0.96, 2.10, 0.89, 0.00, 1.92, 2.78]
            },
            {
                "3-(oxetan-3-yl)pyrimidin-4(3H)-one",
                "four-ring lactam N–CH",
                [14, 7, 6, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.62, 4.92, 5.60, 1.10, 9.42, 14.04, 3.70, 14.12, 8.93, 0.00, 2.74, 7.83],
                [0.36, 0.99, 1.01, 0.00, 1.82, 3.53, 2.14, 3.53, 1.82, 0.00, 1.01, 0.99]
            },
            {
                "1-(azetidin-3-yl)pyridin-2(1H)-one",
                "four-ring lactam N–CH",
                [15, 7, 6, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.60, 12.13, 10.36, 1.72, 2.50, 6.25, 0.95, 4.66, 1.71, 0.00, 6.84, 18.66],
                [3.66, 4.13, 2.15, 0.00, 0.43, 1.48, 0.30, 1.48, 0.43, 0.00, 2.15, 4.13]
            },
            {
                "1-(1-methylazetidin-3-yl)pyridin-2(1H)-one",
                "four-ring lactam N–CH",
                [16, 7, 6, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.60, 12.36, 11.00, 1.79, 2.74, 6.51, 0.75, 4.84, 1.96, 0.00, 7.07, 19.52],
                [3.59, 4.10, 2.18, 0.00, 0.48, 1.41, 0.03, 1.41, 0.48, 0.00, 2.18, 4.10]
            },
            {
                "1-cyclobutylquinolin-2(1H)-one",
                "four-ring lactam N–CH",
                [21, 11, 10, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [62.21, 1294.64, 43.72, 2.95, 0.00, 7.06, 3.35, 8.83, 5.73, 17.06, 254.78, 135.85],
                [5.10, 7.66, 4.02, 0.30, 0.00, 1.94, 1.89, 1.94, 0.00, 0.30, 4.02, 7.66]
            },
            {
                "6-fluoro-1-cyclobutylquinolin-2(1H)-one",
                "four-ring lactam N–CH",
                [21, 12, 11, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [62.47, 135.35, 256.14, 17.06, 5.81, 8.91, 3.35, 7.13, 0.00, 2.90, 43.63, 1293.52],
                [5.09, 7.65, 4.01, 0.29, 0.00, 1.94, 1.89, 1.94, 0.00, 0.29, 4.01, 7.65]
            },
            {
                "6-fluoro-1-cyclobutylquinolin-4(1H)-one",
                "four-ring lactam N–CH",
                [18, 5, 4, 3],
                [0.17, 0.29, 0.12, 0.00, 0.17, 0.29, 0.12, 0.00, 0.17, 0.29, 0.12, 0.00],
                [60.37, 1174.47, 38.68, 2.00, 0.00, 5.32, 2.65, 7.12, 4.53, 15.28, 256.01, 120.24],
                [5.23, 7.46, 3.73, 0.19, 0.00, 1.64, 1.88, 1.64, 0.00, 0.19, 3.73, 7.46]
            },
            {
                "1-cyclobutyl-4-oxo-1,4-dihydroquinoline-3-carboxylic acid",
                "four-ring lactam N–CH",
                [20, 6, 5, 4],
                [0.23, 0.36, 0.14, 0.00, 0.23, 0.36, 0.14, 0.00, 0.23, 0.36, 0.14, 0.00],
                [87.71, 778.01, 30.04, 0.00, 0.27, 6.47, 2.25, 7.35, 5.62, 18.75, 391.50, 79.95],
                [5.66, 7.21, 3.34, 0.00, 0.17, 1.79, 2.21, 1.79, 0.17, 0.00, 3.34, 7.21]
            },
            {
                "1-(oxetan-3-yl)quinolin-4(1H)-one",
                "four-ring lactam N–CH",
                [17, 5, 4, 3],
                [0.18, 0.00, 0.12, 0.31, 0.18, 0.00, 0.12, 0.31, 0.18, 0.00, 0.12, 0.31],
                [43.59, 78.92, 382.71, 13.51, 4.64, 6.30, 1.73, 4.98, 0.32, 0.00, 35.18, 1393.51],
                [2.67, 4.75, 3.45, 0.00, 0.13, 0.88, 0.68, 0.88, 0.13, 0.00, 3.45, 4.75]
            },
            {
                "1-cyclobutyl-3,4-dihydroquinolin-2(1H)-one",
                "four-ring lactam N–CH",
                [23, 11, 10, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [27.20, 63.29, 465.01, 20.77, 3.89, 1.55, 0.05, 9.03, 2.16, 0.00, 23.33, 317.33],
                [6.21, 6.57, 2.91, 0.00, 0.86, 2.49, 2.33, 2.49, 0.86, 0.00, 2.91, 6.57]
            },
            {
                "1-(oxetan-3-yl)-3,4-dihydroquinolin-2(1H)-one",
                "four-ring lactam N–CH",
                [23, 11, 10, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [105.08, 407.79, 21.08, 0.00, 5.05, 12.50, 4.77, 13.52, 9.23, 25.68, 573.66, 37.91],
                [5.67, 5.88, 3.40, 0.00, 1.15, 3.37, 3.44, 3.37, 1.15, 0.00, 3.40, 5.88]
            },
            {
                "4-cyclobutyl-2H-1,4-benzoxazin-3(4H)-one",
                "four-ring lactam N–CH",
                [21, 11, 10, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.68, 92.03, 307.73, 15.90, 2.63, 1.27, 0.00, 7.91, 1.60, 0.67, 27.63, 342.15],
                [5.44, 6.58, 3.10, 0.00, 0.40, 2.06, 1.99, 2.06, 0.40, 0.00, 3.10, 6.58]
            },
            {
                "1-cyclobutylindolin-2-one",
                "four-ring lactam N–CH",
                [20, 10, 9, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.41, 78.40, 29.28, 2.08, 0.91, 2.41, 0.00, 2.41, 0.91, 2.08, 29.28, 78.40],
                [2.65, 5.22, 2.45, 0.05, 0.00, 1.01, 0.42, 1.01, 0.00, 0.05, 2.45, 5.22]
            },
            {
                "1-cyclobutylpyridin-4(1H)-one",
                "four-ring lactam N–CH",
                [13, 5, 4, 3],
                [0.31, 0.47, 0.16, 0.00, 0.31, 0.47, 0.16, 0.00, 0.31, 0.47, 0.16, 0.00],
                [4.00, 9.95, 2.36, 0.00, 5.68, 8.61, 3.03, 9.00, 4.69, 2.38, 7.61, 6.08],
                [1.48, 2.31, 0.84, 0.00, 1.37, 2.49, 1.48, 2.49, 1.37, 0.00, 0.84, 2.31]
            },
            {
                "1-(azetidin-3-yl)pyridin-4(1H)-one",
                "four-ring lactam N–CH",
                [13, 5, 4, 3],
                [0.30, 0.00, 0.15, 0.46, 0.30, 0.00, 0.15, 0.46, 0.30, 0.00, 0.15, 0.46],
                [4.24, 6.22, 7.53, 2.44, 4.66, 8.98, 3.25, 8.66, 5.46, 0.00, 2.24, 9.74],
                [1.55, 2.35, 0.81, 0.00, 1.35, 2.50, 1.55, 2.50, 1.35, 0.00, 0.81, 2.35]
            },
            {
                "1-(azetidin-3-yl)-3,5-dichloropyridin-4(1H)-one",
                "four-ring lactam N–CH",
                [14, 6, 5, 4],
                [0.32, 0.47, 0.15, 0.00, 0.32, 0.47, 0.15, 0.00, 0.32, 0.47, 0.15, 0.00],
                [4.33, 9.77, 2.18, 0.00, 5.52, 8.70, 3.26, 9.04, 4.72, 2.54, 7.69, 6.13],
                [1.56, 2.36, 0.80, 0.00, 1.38, 2.52, 1.56, 2.52, 1.38, 0.00, 0.80, 2.36]
            },
            {
                "1-(azetidin-3-yl)pyrimidin-4(1H)-one",
                "four-ring lactam N–CH",
                [13, 5, 4, 3],
                [0.43, 0.59, 0.16, 0.00, 0.43, 0.59, 0.16, 0.00, 0.43, 0.59, 0.16, 0.00],
                [8.35, 20.34, 4.04, 0.00, 3.69, 5.26, 2.17, 5.42, 3.41, 4.64, 16.97, 8.83],
                [2.11, 3.10, 1.17, 0.00, 1.03, 2.09, 1.81, 2.09, 1.03, 0.00, 1.17, 3.10]
            },
            {
                "1-cyclobutyl-5-methylpyrimidin-4(1H)-one",
                "four-ring lactam N–CH",
                [16, 6, 5, 4],
                [0.46, 0.00, 0.16, 0.61, 0.46, 0.00, 0.16, 0.61, 0.46, 0.00, 0.16, 0.61],
                [9.79, 9.65, 17.99, 5.18, 3.77, 6.13, 2.61, 5.84, 3.96, 0.00, 4.30, 21.40],
                [2.44, 3.46, 1.33, 0.00, 0.95, 1.88, 1.43, 1.88, 0.95, 0.00, 1.33, 3.46]
            },
            {
                "1-cyclobutyl-5-fluoropyrimidin-4(1H)-one",
                "four-ring lactam N–CH",
                [13, 6, 5, 4],
                [0.44, 0.00, 0.16, 0.60, 0.44, 0.00, 0.16, 0.60, 0.44, 0.00, 0.16, 0.60],
                [9.33, 9.84, 17.38, 4.92, 3.51, 5.67, 2.50, 5.43, 3.62, 0.00, 4.49, 21.47],
                [2.40, 3.46, 1.38, 0.00, 0.89, 1.78, 1.39, 1.78, 0.89, 0.00, 1.38, 3.46]
            },
        };

    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose two tetrahedral carbons close a four-membered ring with
    /// it, against a nitrogen with three neighbours and no double bond of its own, whose other two are a carbonyl
    /// carbon and a ring CH of one six-membered ring of unsaturated atoms with it: for the hydrogen's dihedral θ to the
    /// carbonyl carbon, the hydrogen taken opposite the mean of the two ring carbons, w cos θ + cos 2θ − 0.8 cos 4θ,
    /// where w is 0.55 if the CH's other neighbour is a carbon and −0.9 if it is a nitrogen, read from its least to its
    /// most over a turn, a tenth of a degree at a time. Where one of the nitrogen's ring neighbours is a carbon with three heavy
    /// neighbours that closes a benzene ring, θ runs to the other, a carbonyl carbon or a ring CH, the ring holding a
    /// carbonyl carbon, and the form is 1.45 cos θ + cos 2θ − 0.45 cos 4θ; so too where the nitrogen's two are a
    /// carbonyl carbon and such a fused carbon joined by three or four bonds through atoms of any kind. Where neither
    /// of the nitrogen's two is a carbonyl carbon and both are ring CHs of one weight, the ring holding a carbonyl
    /// carbon, θ runs to either and w is 0; where they are ring CHs of both weights, θ runs to the one whose other
    /// neighbour is a carbon and w is 0.55. Null for any other bond.
    /// </summary>
    internal static double? FourRingLactamNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        double? Onefold(int atom, int nitrogen)
        {
            if (elements[atom] != AtomicNumber.Carbon || graph.DoubleOxygen(atom) >= 0)
                return null;
            var heavy = graph.Around(atom).Where(other => elements[other] != AtomicNumber.Hydrogen).ToArray();
            if (heavy.Length != 2 || graph.Around(atom).Count - heavy.Length > 1)
                return null;
            var beyond = elements[heavy.Single(other => other != nitrogen)];
            if (beyond == AtomicNumber.Carbon)
                return 0.55;
            return beyond == AtomicNumber.Nitrogen ? -0.9 : null;
        }

        // Whether a path first–a–b–c–second of unsaturated atoms away from the nitrogen holds an atom that passes.
        bool RingHolds(int nitrogen, int first, int second, Func<int, bool> passes) =>
            graph
                .Around(first)
                .Where(a => a != nitrogen && graph.Unsaturated(a))
                .Any(a =>
                    graph
                        .Around(a)
                        .Where(b => b != first && b != nitrogen && graph.Unsaturated(b))
                        .Any(b =>
                            graph
                                .Around(b)
                                .Where(x =>
                                    x != a
                                    && x != first
                                    && x != nitrogen
                                    && graph.Unsaturated(x)
                                    && graph.Around(x).Contains(second)
                                )
                                .Any(x => new[] { first, a, b, x, second }.Any(passes))
                        )
                );

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, StraightSubstituentRing.Four)
                    is not
                    (var left, var right, var one, var other)
                || !graph.Unsaturated(one)
                || !graph.Unsaturated(other)
                || !(SixRingThrough(graph, nitrogen, one, other) || FusedLactamSides(graph, nitrogen, one, other))
            )
                continue;
            double w,
                f = -0.8;
            int carbonyl;
            bool Carbonyl(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.DoubleOxygen(atom) is >= 0 and var oxygen
                && graph.Around(oxygen).Count == 1;
            bool Fused(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.DoubleOxygen(atom) < 0
                && graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 3
                && graph.Around(atom).Count == 3
                && graph.Around(atom).Where(other => other != nitrogen).ToArray() is [var p, var q]
                && graph
                    .Around(p)
                    .Any(r =>
                        r != atom
                        && graph
                            .Around(r)
                            .Any(s =>
                                s != p
                                && s != atom
                                && graph.Around(s).Any(t => t != r && t != atom && graph.Around(t).Contains(q))
                            )
                    );
            if (Fused(one) != Fused(other))
            {
                carbonyl = Fused(one) ? other : one;
                if (
                    !graph.Unsaturated(carbonyl)
                    || (!Carbonyl(carbonyl) && Onefold(carbonyl, nitrogen) is null)
                    || (!Carbonyl(carbonyl) && !RingHolds(nitrogen, one, other, Carbonyl))
                )
                    continue;
                (w, f) = (1.45, -0.45);
            }
            else if (
                Onefold(one, nitrogen) is { } atOne
                && Onefold(other, nitrogen) is { } atOther
                && RingHolds(nitrogen, one, other, Carbonyl)
            )
                (carbonyl, w) = atOne == atOther ? (one, 0) : (atOne == 0.55 ? one : other, 0.55);
            else
            {
                carbonyl = graph.DoubleOxygen(one) >= 0 ? one : other;
                var ch = carbonyl == one ? other : one;
                if (!Carbonyl(carbonyl) || Onefold(ch, nitrogen) is not { } besideCh)
                    continue;
                w = besideCh;
            }

            double Form(double angle) => w * Math.Cos(angle) + Math.Cos(2 * angle) + f * Math.Cos(4 * angle);
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, carbonyl), Form);
        }

        return null;
    }
}
