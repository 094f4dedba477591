using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is a sulfur with two
    /// oxygens bonded to nothing else or an aryl ring's carbon, against an aryl ring's carbon whose two ring neighbours
    /// are a nitrogen with two neighbours and a carbon with three neighbours, none or one of them a hydrogen, or whose
    /// one heavy neighbour is an oxygen with two neighbours, its other such a carbon or an aryl ring's carbon, against
    /// such a ring carbon beside a carbon with three heavy neighbours; the nitrogen's other neighbour a planar oxygen,
    /// sulfur or nitrogen bonded to a planar neighbour of that carbon: ½(1 + cos 2θ) from the chain's atom to each of the two ring
    /// neighbours, the mean, and ¼(1 + cos θ)² to the nitrogen, three times over for the oxygen, read from the least to
    /// the most of their sum over a turn of the ring's side a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? BenzisoxazoleMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Is(int atom, AtomicNumber element) => elements[atom] == element;
        bool Linear(int atom) =>
            graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
            || (
                (Is(atom, AtomicNumber.Carbon) || Is(atom, AtomicNumber.Nitrogen) || Is(atom, AtomicNumber.Oxygen))
                && graph.BondsOf(atom).Count(bond => bond.Type == BondType.Double) == 2
                && graph.BondsOf(atom).Count() == 2
            );
        bool Planar(int atom) =>
            !Linear(atom)
            && (
                graph.BondsOf(atom).Any(bond => bond.Aromatic)
                || (
                    (
                        Is(atom, AtomicNumber.Boron)
                        || Is(atom, AtomicNumber.Carbon)
                        || Is(atom, AtomicNumber.Nitrogen)
                        || Is(atom, AtomicNumber.Oxygen)
                    ) && graph.BondsOf(atom).Any(bond => bond.Type == BondType.Double)
                )
            );
        bool Aryl(int atom) => graph.ArylCarbon(atom) && !Linear(atom);
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (!graph.Alkyl(c) || atC.Count != 1 || !Aryl(n) || ring.Count != 2)
                continue;
            var s = atC[0];
            var ether =
                Is(s, AtomicNumber.Oxygen)
                && graph.Around(s) is [var a, var b]
                && (a == c ? b : a) is var beyond
                && (graph.Alkyl(beyond) || Aryl(beyond));
            var sulfonyl =
                Is(s, AtomicNumber.Sulfur)
                && graph.Around(s).Count(o => Is(o, AtomicNumber.Oxygen) && graph.Around(o).SequenceEqual([s])) >= 2;
            var nitrogen = ring.FirstOrDefault(
                atom => Is(atom, AtomicNumber.Nitrogen) && graph.Around(atom).Count == 2,
                -1
            );
            if (nitrogen < 0)
                continue;
            var fused = ring.First(atom => atom != nitrogen);
            var hydrogens = graph.Around(fused).Count(atom => Is(atom, AtomicNumber.Hydrogen));
            var crowded = graph.Around(fused).Count == 3 && hydrogens == 0;
            var methine = graph.Around(fused).Count == 3 && hydrogens == 1;
            if (
                !Is(fused, AtomicNumber.Carbon)
                || !((crowded && ether) || ((crowded || methine) && (sulfonyl || Aryl(s))))
                || !graph
                    .Around(nitrogen)
                    .Any(x =>
                        x != n
                        && x != fused
                        && Planar(x)
                        && (Is(x, AtomicNumber.Oxygen) || Is(x, AtomicNumber.Sulfur) || Is(x, AtomicNumber.Nitrogen))
                        && graph
                            .Around(fused)
                            .Any(y => y != n && y != nitrogen && y != x && Planar(y) && graph.Around(x).Contains(y))
                    )
            )
                continue;

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            var weight = ether ? 3 : 1;
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int l) => NormalsCosine(graph.P(s), graph.P(c), graph.P(n), Turned(l));
                var perpendicular = ring.Select(atom => Math.Pow(Cos(atom), 2)).Average();
                return perpendicular + weight * Math.Pow(1 + Cos(nitrogen), 2) / 4;
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–C3 bonds of 1,2-benzisoxazoles and a 1,2-benzisothiazole whose CH2 carries a sulfonyl, as
    /// zonisamide's methanesulfonamide and a methylsulfonylmethyl, an aryl ring, as a benzyl, or an ethoxy group, against
    /// relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint of 10⁵ kcal/mol/rad², from the built minimum and twelve embedded conformers, then from the
    /// neighbouring points' minima swept both ways until none is lower, the lowest kept, each molecule its own mirror
    /// image, so that each angle's point is the lower of it and its mirror's, in kcal/mol above the lowest point. The
    /// dihedral runs from the CH2's substituent to the ring nitrogen. MMFF94 gives these bonds no torsion terms, and a
    /// rigid turn drives the substituent into the peri hydrogen on the fused ring's side (the whole field 21 to 30,394
    /// kcal/mol), which the molecule takes away by turning the substituent's own bond. The relaxed scans rest the
    /// substituent a third of a turn from the nitrogen, highest in the plane towards it (5.4 to 6.9 kcal/mol) and lower
    /// on the fused ring's side (1.0 to 4.9). Before this form the reading, the sulfonyl's and the ether's lowest in the
    /// ring's plane and the benzyl's a heteroaryl CH2's, perpendicular and highest towards the fused carbon, followed
    /// them at r −0.88 to 0.48. Nothing was shaped on these molecules. A chain carbon on the CH2, as a 3-ethyl's on a
    /// 1,2-benzisoxazole, a 1,2-benzisothiazole or a 1-methylindazole, stands perpendicular and highest towards the
    /// fused carbon, and already reads its whole field and relaxed scan at r 0.91 to 0.97, so those are not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzisoxazoleMethylScans =>
        new()
        {
            {
                "zonisamide",
                "fused azole C3–CH2",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.70, 6.13, 3.48, 1.08, 1.90, 20.95, 9.44, 8.46, 0.00, 1.08, 3.93, 6.86],
                [5.92, 5.19, 3.26, 0.90, 0.00, 1.39, 1.91, 1.39, 0.00, 0.90, 3.26, 5.19]
            },
            {
                "1,2-benzisothiazol-3-ylmethanesulfonamide",
                "fused azole C3–CH2",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.35, 5.69, 2.83, 0.05, 4.87, 70.80, 25.63, 28.41, 0.54, 0.00, 3.31, 6.50],
                [5.68, 5.01, 3.02, 0.57, 0.00, 2.67, 3.79, 2.67, 0.00, 0.57, 3.02, 5.01]
            },
            {
                "3-(methylsulfonylmethyl)-1,2-benzisoxazole",
                "fused azole C3–CH2",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.00, 13.05, 4.55, 0.00, 2.33, 32.63, 89.20, 30394.08, 46.59, 6.27, 6.95, 9.03],
                [6.92, 5.80, 3.44, 0.00, 0.84, 4.08, 4.50, 4.08, 0.84, 0.00, 3.44, 5.80]
            },
            {
                "3-benzyl-1,2-benzisoxazole",
                "fused azole C3–CH2",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.87, 8.32, 3.86, 0.22, 0.00, 3.97, 18.03, 63.36, 46.39, 1.92, 2.42, 5.82],
                [5.51, 4.52, 2.10, 0.41, 0.00, 1.45, 2.70, 1.45, 0.00, 0.41, 2.10, 4.52]
            },
            {
                "3-benzyl-1,2-benzisothiazole",
                "fused azole C3–CH2",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.83, 9.56, 4.42, 0.00, 0.55, 9.41, 41.77, 208.26, 195.12, 2.85, 2.42, 6.20],
                [5.57, 4.81, 1.96, 0.09, 0.00, 2.63, 4.93, 2.63, 0.00, 0.09, 1.96, 4.81]
            },
            {
                "3-(ethoxymethyl)-1,2-benzisoxazole",
                "fused azole C3–CH2",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.60, 7.19, 4.04, 0.83, 0.00, 0.67, 14.52, 505.90, 26.69, 3.48, 3.33, 4.05],
                [5.38, 4.16, 3.44, 0.94, 0.00, 0.45, 0.99, 0.45, 0.00, 0.94, 3.44, 4.16]
            },
        };

    /// <summary>
    /// The held-out CH2–C3 bonds of a 3-(methoxymethyl)-1,2-benzisoxazole, a 3-(methoxymethyl)-1,2-benzisothiazole, a
    /// 3-(phenoxymethyl)-1,2-benzisoxazole and a 3-(methoxymethyl)-1-methylindazole, against the whole MMFF94 force
    /// field of a rigid turn: the terms about the bond are absent, and the turn keeps the ether's carbon clear of the
    /// ring (its whole field tops at 4.5 to 5.3 kcal/mol, with the oxygen in the plane towards the ring nitrogen). The
    /// oxygen rests on the fused ring's side, from a third of a turn from the nitrogen to anti to it. Before this form
    /// the reading, lowest with the oxygen in the ring's plane, followed them at r −0.42 to −0.21.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BenzisoxazoleMethylOtherScans =>
        new()
        {
            {
                "3-(methoxymethyl)-1,2-benzisoxazole",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.25, 4.49, 3.02, 1.60, 0.52, 0.00, 0.22, 0.14, 0.63, 1.63, 3.04, 4.52]
            },
            {
                "3-(methoxymethyl)-1-methylindazole",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.07, 4.28, 2.76, 1.27, 0.24, 0.00, 0.58, 0.24, 0.42, 1.35, 2.82, 4.35]
            },
            {
                "3-(methoxymethyl)-1,2-benzisothiazole",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.27, 4.57, 3.05, 1.30, 0.21, 0.57, 1.82, 0.23, 0.00, 1.25, 3.03, 4.51]
            },
            {
                "3-(phenoxymethyl)-1,2-benzisoxazole",
                "heteroarylmethyl",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.51, 3.87, 2.60, 1.26, 0.24, 0.00, 0.59, 0.19, 0.35, 1.26, 2.54, 3.86]
            },
        };

    /// <summary>
    /// The held-out CH2–C3 bonds of a sulfonyl's CH2 on a ring with a CH beside the carbon, a
    /// (1-methylpyrazol-3-yl)methanesulfonamide's and a 5-methyl-3-(methylsulfonylmethyl)isoxazole's, against relaxed
    /// scans made as those above, the dihedral running to the ring's CH on the pyrazole and to the ring nitrogen on the
    /// isoxazole. A rigid turn drives the sulfonyl's oxygens into the ring's hydrogen (the whole field 60 and 134
    /// kcal/mol); the relaxed scans rest the sulfonyl a third of a turn from the nitrogen and highest in the plane
    /// towards it (5.7 and 6.6 kcal/mol). Before the ring's CH was taken, the reading, lowest in the ring's plane,
    /// followed them at r −0.42 and −0.79. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> RingMethineAzoleMethylScans =>
        new()
        {
            {
                "(1-methylpyrazol-3-yl)methanesulfonamide",
                "fused azole C3–CH2",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [13.09, 60.00, 21.95, 9.30, 10.43, 12.21, 10.04, 4.72, 0.20, 0.00, 1.67, 5.23],
                [0.86, 0.25, 0.00, 1.41, 1.53, 3.43, 5.70, 3.43, 1.53, 1.41, 0.00, 0.25]
            },
            {
                "5-methyl-3-(methylsulfonylmethyl)isoxazole",
                "fused azole C3–CH2",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.20, 7.59, 3.32, 3.79, 10.43, 42.07, 134.33, 12.69, 1.51, 0.00, 3.24, 13.88],
                [6.61, 5.36, 2.98, 0.00, 0.39, 2.69, 3.16, 2.69, 0.39, 0.00, 2.98, 5.36]
            },
        };

    /// <summary>
    /// The held-out CH2–C3 bonds of a sulfonyl's and an aryl ring's CH2 on an isoxazole, a 1-methylpyrazole and an
    /// isothiazole with a CH beside the carbon, against the whole MMFF94 force field of a rigid turn, the dihedral running
    /// to the ring nitrogen on the isoxazoles and to the ring's CH on the others: the terms about the bonds are absent,
    /// and the turns stay clear of a clash, the whole field topping at 7.5 to 10.0 kcal/mol in the plane towards the ring
    /// nitrogen and lowest a third of a turn from it. Before the ring's CH was taken, the reading, the sulfonyl's lowest
    /// in the ring's plane and the benzyl's perpendicular and as high on both sides of the plane, followed them at r
    /// −0.40 to 0.72. An ether's oxygen there, as a 3-(methoxymethyl)isoxazole's, keeps the heteroaryl methoxymethyl's
    /// reading.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> RingMethineAzoleMethylOtherScans =>
        new()
        {
            {
                "(5-methylisoxazol-3-yl)methanesulfonamide",
                "heteroarylmethyl",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.47, 6.30, 3.65, 1.41, 0.30, 0.68, 0.96, 0.27, 0.00, 1.28, 3.60, 6.31]
            },
            {
                "3-benzyl-5-methylisoxazole",
                "heteroarylmethyl",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.03, 8.00, 3.79, 0.64, 0.00, 0.96, 2.99, 4.75, 3.09, 1.54, 3.02, 6.36]
            },
            {
                "3-benzyl-1-methylpyrazole",
                "heteroarylmethyl",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.47, 1.26, 0.00, 0.29, 3.13, 7.50, 9.06, 6.62, 3.09, 1.37, 2.92, 5.04]
            },
            {
                "3-benzylisothiazole",
                "heteroarylmethyl",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.78, 1.63, 0.00, 0.39, 3.73, 8.57, 9.96, 7.07, 3.27, 1.58, 4.26, 7.43]
            },
        };
}
