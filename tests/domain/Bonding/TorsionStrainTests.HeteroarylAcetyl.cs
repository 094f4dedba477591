using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour beyond the bond, a carbon
    /// with a double bond to an oxygen, against an aromatic carbon whose two ring neighbours close a ring of five with
    /// it over aromatic bonds, found by search, that holds an atom other than carbon, where one of the two is a
    /// nitrogen with two neighbours, the carbonyl carbon carrying no nitrogen with a hydrogen, or lies in a ring of six
    /// or fewer aromatic atoms through a neighbour outside the five that carries a hydrogen: ½(1 + cos 2θ) to each of
    /// the two, the mean; ¼(1 + cos θ)² to each of them, twice over to such a nitrogen, once to an oxygen or a sulfur
    /// with two neighbours or an atom with three and no hydrogen, at a quarter where both are carbons, the largest;
    /// less half the larger of ((1 + cos(θ ∓ 60°)) / 2)⁸ to the fused one, if any, and there, where the carbonyl carbon
    /// carries a nitrogen with three heavy neighbours and no hydrogen, 1.4 times the cube of the mean of
    /// ½(1 − cos 2θ) to the two, and a quarter of ((1 + cos θ) / 2)⁴ to the fused one where that is a nitrogen or the
    /// five hold a sulfur; read from its least to its most over a turn of the ring's side a degree at a time.
    /// Null for any other bond.
    /// </summary>
    internal static double? HeteroarylAcetylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> AromaticAround(int atom) =>
            [.. graph.BondsOf(atom).Where(bond => bond.Aromatic).Select(bond => bond.GetOtherAtom(atom))];

        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var carbonyl]
                || elements[carbonyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(carbonyl) < 0
                || !graph.ArylCarbon(n)
                || ring.Count != 2
                || AromaticPath(bonds, ring[0], ring[1], n) != 3
            )
                continue;

            // The five-membered ring: the two ring neighbours' own aromatic neighbours that are bonded to each other.
            var far = AromaticAround(ring[0])
                .SelectMany(x => AromaticAround(ring[1]).Select(y => (x, y)))
                .FirstOrDefault(pair =>
                    pair.x != n && pair.y != n && pair.x != pair.y && AromaticAround(pair.x).Contains(pair.y)
                );
            if (far == default)
                continue;
            int[] five = [n, ring[0], ring[1], far.x, far.y];
            if (five.All(atom => elements[atom] == AtomicNumber.Carbon))
                continue;

            var fused = ring.Where(atom =>
                    AromaticAround(atom)
                        .Any(peri =>
                            !five.Contains(peri)
                            && RingBack(peri, atom)
                            && graph.Around(peri).Any(h => elements[h] == AtomicNumber.Hydrogen)
                        )
                )
                .ToList();
            var donor = graph
                .Around(carbonyl)
                .Any(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen)
                );
            var tertiary = graph
                .Around(carbonyl)
                .Any(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Count == 3
                    && graph.Around(atom).All(other => elements[other] != AtomicNumber.Hydrogen)
                );
            bool LonePair(int atom) =>
                !donor && elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
            if (fused.Count == 0 && !ring.Any(LonePair))
                continue;

            bool Crowding(int atom) =>
                (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && graph.Around(atom).Count == 2
                || graph.Around(atom).Count == 3
                    && graph.Around(atom).All(other => elements[other] != AtomicNumber.Hydrogen);
            var synWeight = ring.All(atom => elements[atom] == AtomicNumber.Carbon) ? 0.25 : 1;

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Angle(int l)
                {
                    var (b1, b2, b3) = (
                        graph.P(c) - graph.P(carbonyl),
                        graph.P(n) - graph.P(c),
                        Turned(l) - graph.P(n)
                    );
                    var (n1, n2) = (Vector3.Cross(b1, b2), Vector3.Cross(b2, b3));
                    return Math.Atan2(b2.Length() * Vector3.Dot(b1, n2), Vector3.Dot(n1, n2));
                }
                var mean = ring.Average(l => (1 + Math.Cos(2 * Angle(l))) / 2);
                var syn = ring.Select(l =>
                        (
                            LonePair(l) ? 2
                            : Crowding(l) ? synWeight
                            : 0
                        )
                        * Math.Pow(1 + Math.Cos(Angle(l)), 2)
                        / 4
                    )
                    .Max();
                if (fused.Count == 0)
                    return mean + syn;
                var theta = Angle(fused[0]);
                var well = Math.Max(
                    Math.Pow((1 + Math.Cos(theta - Math.PI / 3)) / 2, 8),
                    Math.Pow((1 + Math.Cos(theta + Math.PI / 3)) / 2, 8)
                );
                var bump = tertiary ? 1.4 * Math.Pow(ring.Average(l => (1 - Math.Cos(2 * Angle(l))) / 2), 3) : 0;
                if (
                    tertiary
                    && (
                        elements[fused[0]] == AtomicNumber.Nitrogen
                        || five.Any(atom => elements[atom] == AtomicNumber.Sulfur)
                    )
                )
                    bump += Math.Pow((1 + Math.Cos(theta)) / 2, 4) / 4;
                return mean + syn - well / 2 + bump;
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);

            // A path over planar, aromatic atoms of at most five bonds from the outside neighbour back to the fused
            // atom, not through the bond between them: the other ring, of six or fewer.
            bool RingBack(int peri, int atom)
            {
                var distance = new Dictionary<int, int> { [peri] = 0 };
                var queue = new Queue<int>([peri]);
                while (queue.TryDequeue(out var at) && distance[at] < 5)
                    foreach (var next in AromaticAround(at))
                        if (!(at == peri && next == atom) && distance.TryAdd(next, distance[at] + 1))
                            queue.Enqueue(next);
                return distance.ContainsKey(atom);
            }
        }

        return null;
    }

    /// <summary>
    /// The molecules whose bond takes the well or the lone pair's weight, an acid's, esters', amides' and zolpidem's
    /// among them, and tertiary amides' bump and peak syn to a near peri hydrogen, turned about that bond: the calculator's reading is the formula read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("fitted-scans.sdf", "methyl-indole-3-acetate", new[] { 6, 5, 4, 2 })]
    [InlineData("held-out-scans.sdf", "ethyl-indole-3-acetate", new[] { 7, 6, 5, 3 })]
    [InlineData("held-out-scans.sdf", "indole-3-acetamide", new[] { 5, 4, 3, 1 })]
    [InlineData("held-out-scans.sdf", "indole-3-acetic-acid", new[] { 5, 4, 3, 1 })]
    [InlineData("held-out-scans.sdf", "indomethacin", new[] { 16, 18, 19, 20 })]
    [InlineData("held-out-scans.sdf", "zolpidem", new[] { 5, 14, 15, 16 })]
    [InlineData("fitted-scans.sdf", "N,N-dimethylindole-3-acetamide", new[] { 7, 6, 5, 3 })]
    [InlineData("held-out-scans.sdf", "N,N-dimethylbenzofuran-3-acetamide", new[] { 7, 6, 5, 3 })]
    [InlineData("fitted-scans.sdf", "N,N-dimethylbenzothiophene-3-acetamide", new[] { 7, 6, 5, 3 })]
    [InlineData(
        "fitted-scans.sdf",
        "N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide",
        new[] { 7, 6, 5, 3 }
    )]
    [InlineData("fitted-scans.sdf", "methyl-thiazol-4-ylacetate", new[] { 9, 5, 4, 2 })]
    [InlineData("held-out-scans.sdf", "methyl-indazole-3-acetate", new[] { 6, 5, 4, 2 })]
    [InlineData("held-out-scans.sdf", "methyl-1-methylimidazol-4-ylacetate", new[] { 10, 5, 4, 2 })]
    public void A_heteroarylacetyl_bond_reads_as_the_formula_read_straight(string file, string name, int[] dihedral)
    {
        var molecule = (file == "fitted-scans.sdf" ? Fitted : HeldOut).Single(scan => scan.Name == name).Molecule;

        foreach (var degrees in new[] { 0f, 50, 100, 125, 200, 300 })
        {
            var (coordinates, bonds, elements) = Turned(molecule, dihedral, degrees);
            Assert.Equal(Independent(coordinates, elements, bonds), Strain(coordinates, elements, bonds).Total, 1e-4);
        }
    }

    /// <summary>
    /// The bonds of the molecules that the well of a carbonyl's oxygen at a peri hydrogen and the weight of its syn term
    /// towards a ring nitrogen's lone pair were shaped on: methyl indole-3-acetate's and methyl thiazol-4-ylacetate's
    /// CH2–C bonds against their relaxed scans, made as the held-out ones below, and their CH2–C(=O) and ester C–O
    /// bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylAcetylFittedScans =>
        new()
        {
            {
                "methyl-indole-3-acetate",
                [6, 5, 4, 2],
                [2.36, 1.76, 1.06, 0.31, 0.00, 1.39, 3.31, 1.39, 0.00, 0.31, 1.06, 1.76]
            },
            {
                "methyl-indole-3-acetate",
                [5, 4, 2, 3],
                [0.00, 0.76, 2.13, 2.90, 2.45, 1.28, 0.63, 1.26, 2.53, 2.99, 2.04, 0.58]
            },
            {
                "methyl-indole-3-acetate",
                [4, 2, 1, 0],
                [0.00, 2.81, 8.89, 13.02, 10.74, 4.07, 0.63, 4.55, 11.13, 12.91, 8.46, 2.48]
            },
            {
                "methyl-thiazol-4-ylacetate",
                [9, 5, 4, 2],
                [4.16, 3.47, 1.79, 0.42, 0.00, 0.53, 1.30, 0.53, 0.00, 0.42, 1.79, 3.47]
            },
            {
                "methyl-thiazol-4-ylacetate",
                [5, 4, 2, 3],
                [0.00, 0.80, 2.15, 2.90, 2.46, 1.29, 0.62, 1.25, 2.56, 3.04, 2.04, 0.55]
            },
            {
                "methyl-thiazol-4-ylacetate",
                [4, 2, 1, 0],
                [0.00, 2.88, 8.97, 13.03, 10.64, 3.96, 0.63, 4.66, 11.20, 12.87, 8.36, 2.41]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 that carries an ester's or an amide's carbonyl carbon to an indole's or a
    /// 7-azaindole's C3, beside the fused carbon whose neighbour's hydrogen is peri to the chain. MMFF94 gives such a
    /// bond no torsion terms, and a rigid turn drives the carbonyl group into the fused ring's peri hydrogen or the
    /// ring's C2 substituent (the whole field tops at 10 to 3,357 kcal/mol here), which a molecule takes away by
    /// turning its CH2–C(=O) bond. So
    /// these are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit 2022.09,
    /// Debian's python3-rdkit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from the record's
    /// geometry, from 24 embedded conformers of two seeds and from 144 starts with the CH2–C(=O) bond set in 30° steps,
    /// then swept from the neighbouring points' minima both ways until nothing falls, each point the lower of the angle
    /// and its mirror, these molecules being their own mirror images. So made, the carbonyl carbon rests a sixth of a
    /// turn from the fused carbon, its oxygen 2.9 to 3.2 Å from the peri hydrogen, and not perpendicular to the ring as
    /// an alkyl carbon or the acid's carboxyl does (r of the reading without the well 0.76 to 0.85 here). The columns
    /// are the rigid turn's torsion terms and whole field, then the relaxed scan. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAcetylScans =>
        new()
        {
            {
                "ethyl-indole-3-acetate",
                "peri heteroarylacetyl",
                [7, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.95, 2.02, 0.90, 0.00, 1.72, 10.31, 8.91, 6.35, 0.39, 0.43, 1.50, 2.58],
                [2.44, 1.84, 1.03, 0.22, 0.00, 1.36, 3.29, 1.36, 0.00, 0.22, 1.03, 1.84]
            },
            {
                "methyl-1-methylindole-3-acetate",
                "peri heteroarylacetyl",
                [6, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.95, 2.08, 0.83, 0.25, 1.30, 32.61, 110.28, 7.74, 0.32, 0.00, 0.80, 3.06],
                [2.39, 1.79, 1.04, 0.29, 0.00, 1.44, 3.40, 1.44, 0.00, 0.29, 1.04, 1.79]
            },
            {
                "methyl-5-methoxyindole-3-acetate",
                "peri heteroarylacetyl",
                [6, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.76, 2.06, 0.88, 0.39, 1.81, 35.24, 101.99, 7.66, 0.40, 0.00, 0.81, 3.08],
                [2.22, 1.62, 0.93, 0.13, 0.00, 0.75, 2.81, 0.75, 0.00, 0.13, 0.93, 1.62]
            },
            {
                "indole-3-acetamide",
                "peri heteroarylacetyl",
                [5, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.16, 3.05, 0.88, 0.40, 29.27, 3357.22, 58.12, 3.48, 0.00, 1.25, 9.15, 34.27],
                [3.31, 2.17, 0.83, 0.36, 0.00, 1.38, 4.03, 1.38, 0.00, 0.36, 0.83, 2.17]
            },
            {
                "N-methylindole-3-acetamide",
                "peri heteroarylacetyl",
                [6, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.19, 2.70, 0.81, 0.72, 43.02, 1247.40, 53.13, 2.96, 0.00, 1.54, 10.79, 28.91],
                [3.21, 2.05, 0.78, 0.53, 0.00, 1.19, 3.84, 1.19, 0.00, 0.53, 0.78, 2.05]
            },
            {
                "methyl-7-azaindole-3-acetate",
                "peri heteroarylacetyl",
                [6, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.58, 2.60, 0.78, 0.04, 0.36, 14.03, 102.23, 10.95, 0.13, 0.00, 0.78, 2.72],
                [2.61, 1.95, 1.14, 0.36, 0.00, 1.24, 2.95, 1.24, 0.00, 0.36, 1.14, 1.95]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 that carries an ester's or an acid's carbonyl carbon to a five-membered heteroaryl
    /// ring's carbon beside a ring nitrogen with a lone pair, as a pyrazol-3-yl's, an oxazol-4-yl's, an
    /// imidazol-4-yl's, an isoxazol-3-yl's or an indazol-3-yl's acetate, or thiazol-4-ylacetic acid. MMFF94 gives such
    /// a bond no torsion terms, and a rigid turn, the carbonyl group held as built, meets the ring's atoms beside the bond (the
    /// whole field tops at 5 to 69 kcal/mol here). Held against relaxed scans made as those above, as every
    /// heteroarylacetyl bond is. So made, the carbonyl carbon rests a third of a turn from the nitrogen and is highest
    /// syn to it (3.4 to 4.6 kcal/mol), where the carbonyl's oxygen meets its lone pair, far above its height syn to
    /// the ring's other atom (0.5 to 1.3, and 2.4 at the indazole's fused carbon); the reading without the weight of
    /// that syn term, even between the two sides, follows them at r 0.11 to 0.60. A primary amide's N–H reaches the
    /// lone pair instead: 2-thiazol-4-ylacetamide's scan rests a quarter of a turn from the nitrogen and is highest syn
    /// to the ring's CH, so an amide whose nitrogen carries a hydrogen takes no weight there (r 0.96 without it, 0.43
    /// with it); its row is kept as a guard, passing on the reading without the weight. The columns are the rigid
    /// turn's torsion terms and whole field, then the relaxed scan. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAcetylLonePairScans =>
        new()
        {
            {
                "methyl-1-methylpyrazol-3-ylacetate",
                "heteroarylacetyl beside a ring nitrogen",
                [10, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.38, 9.65, 4.78, 1.88, 0.84, 1.17, 3.10, 1.20, 0.00, 0.61, 2.63, 6.94],
                [4.36, 3.60, 1.85, 0.45, 0.00, 0.38, 1.02, 0.38, 0.00, 0.45, 1.85, 3.60]
            },
            {
                "methyl-oxazol-4-ylacetate",
                "heteroarylacetyl beside a ring nitrogen",
                [9, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.07, 4.94, 2.83, 0.76, 0.00, 0.41, 1.70, 2.13, 0.45, 0.12, 0.73, 2.00],
                [4.37, 3.74, 2.08, 0.65, 0.00, 0.10, 0.45, 0.10, 0.00, 0.65, 2.08, 3.74]
            },
            {
                "methyl-1-methylimidazol-4-ylacetate",
                "heteroarylacetyl beside a ring nitrogen",
                [10, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.00, 5.42, 2.00, 0.35, 0.00, 1.23, 2.67, 1.18, 0.74, 1.63, 4.05, 7.81],
                [3.35, 2.76, 1.39, 0.25, 0.00, 0.48, 1.06, 0.48, 0.00, 0.25, 1.39, 2.76]
            },
            {
                "methyl-isoxazol-3-ylacetate",
                "heteroarylacetyl beside a ring nitrogen",
                [9, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.51, 6.60, 3.35, 0.73, 0.10, 0.84, 3.21, 4.34, 1.00, 0.00, 0.49, 2.29],
                [4.30, 3.56, 1.83, 0.44, 0.00, 0.40, 1.01, 0.40, 0.00, 0.44, 1.83, 3.56]
            },
            {
                "methyl-indazole-3-acetate",
                "heteroarylacetyl beside a ring nitrogen",
                [6, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.53, 9.50, 4.40, 1.27, 0.48, 6.71, 68.88, 15.63, 0.00, 0.35, 2.59, 7.05],
                [4.37, 3.64, 1.89, 0.31, 0.00, 0.86, 2.35, 0.86, 0.00, 0.31, 1.89, 3.64]
            },
            {
                "thiazol-4-ylacetic-acid",
                "heteroarylacetyl beside a ring nitrogen",
                [8, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.81, 5.98, 3.83, 1.51, 0.62, 1.18, 2.74, 2.99, 0.41, 0.00, 0.76, 2.33],
                [4.58, 3.69, 1.91, 0.39, 0.00, 0.52, 1.25, 0.52, 0.00, 0.39, 1.91, 3.69]
            },
            {
                "2-thiazol-4-ylacetamide",
                "heteroarylacetamide beside a ring nitrogen",
                [8, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.05, 5.43, 5.21, 5.67, 10.99, 14.49, 7.11, 3.27, 1.16, 0.00, 0.23, 2.85],
                [2.37, 1.45, 0.14, 0.00, 0.59, 1.73, 2.96, 1.73, 0.59, 0.00, 0.14, 1.45]
            },
        };

    /// <summary>
    /// The other bonds of the held-out molecules above: the ethyl ester's O–CH2 against the whole field, as any
    /// ester's, the rest against their torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylAcetylOtherScans =>
        new()
        {
            {
                "ethyl-indole-3-acetate",
                "ester carbonyl",
                [6, 5, 3, 4],
                [0.00, 0.61, 1.96, 2.82, 2.41, 1.27, 0.66, 1.25, 2.38, 2.81, 2.01, 0.67],
                [0.87, 1.11, 0.97, 0.40, 0.41, 1.71, 2.94, 2.34, 0.76, 0.00, 0.30, 0.61]
            },
            {
                "ethyl-indole-3-acetate",
                "ester C–O",
                [5, 3, 2, 1],
                [0.00, 2.62, 8.65, 12.97, 10.97, 4.34, 0.63, 4.28, 10.92, 12.99, 8.71, 2.67],
                [447.29, 43.93, 19.96, 14.10, 10.72, 4.00, 0.00, 2.71, 9.19, 40.77, 331.83, 204.66]
            },
            {
                "ethyl-indole-3-acetate",
                "ester O",
                [3, 2, 1, 0],
                [0.00, 0.22, 0.57, 0.70, 0.83, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [57.79, 54.24, 7.03, 1.06, 2.08, 0.86, 0.00, 1.19, 2.45, 1.35, 8.54, 57.67]
            },
            {
                "methyl-1-methylindole-3-acetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.57, 2.03, 2.99, 2.53, 1.26, 0.63, 1.28, 2.45, 2.89, 2.13, 0.77],
                [0.10, 0.00, 0.30, 0.39, 1.16, 2.56, 3.11, 1.94, 0.57, 0.45, 0.91, 0.71]
            },
            {
                "methyl-1-methylindole-3-acetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.47, 8.45, 12.90, 11.13, 4.57, 0.63, 4.06, 10.73, 13.02, 8.90, 2.81],
                [28.68, 26.54, 20.57, 13.55, 10.07, 3.63, 0.00, 3.35, 9.97, 13.57, 14.71, 19.69]
            },
            {
                "methyl-5-methoxyindole-3-acetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.56, 2.03, 2.99, 2.53, 1.26, 0.63, 1.28, 2.44, 2.89, 2.13, 0.78],
                [0.17, 0.00, 0.35, 0.52, 1.21, 2.55, 3.22, 2.25, 1.04, 0.99, 1.38, 0.98]
            },
            {
                "methyl-5-methoxyindole-3-acetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.45, 8.42, 12.89, 11.16, 4.60, 0.63, 4.02, 10.70, 13.03, 8.92, 2.84],
                [29.08, 27.43, 20.54, 13.20, 9.85, 3.54, 0.00, 3.40, 10.06, 13.67, 14.60, 19.94]
            },
            {
                "methyl-5-methoxyindole-3-acetate",
                "aryl ether",
                [10, 11, 12, 13],
                [0.00, 2.18, 6.57, 8.76, 6.58, 2.20, 0.00, 2.18, 6.57, 8.76, 6.58, 2.20],
                [0.00, 1.00, 3.04, 4.73, 5.78, 11.39, 11.69, 11.04, 6.04, 5.07, 3.33, 1.25]
            },
            {
                "indole-3-acetamide",
                "amide carbonyl",
                [4, 3, 1, 2],
                [0.00, 0.20, 0.78, 1.65, 1.94, 1.23, 0.59, 1.05, 1.89, 1.77, 0.82, 0.11],
                [4.56, 4.39, 3.64, 3.12, 3.37, 3.57, 1.97, 0.04, 0.00, 1.39, 2.59, 3.75]
            },
            {
                "N-methylindole-3-acetamide",
                "amide carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.19, 0.78, 1.65, 1.94, 1.23, 0.60, 1.07, 1.89, 1.77, 0.82, 0.12],
                [4.82, 4.60, 3.83, 3.15, 3.57, 4.62, 2.88, 0.35, 0.00, 1.43, 2.86, 4.09]
            },
            {
                "N-methylindole-3-acetamide",
                "amide C–N",
                [4, 2, 1, 0],
                [2.63, 3.73, 14.17, 22.41, 18.90, 7.46, 0.00, 2.91, 12.41, 20.09, 19.60, 11.10],
                [80.96, 49.27, 19.99, 22.20, 18.17, 6.70, 0.00, 3.51, 13.09, 23.02, 40.07, 59.50]
            },
            {
                "methyl-7-azaindole-3-acetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.67, 2.09, 2.96, 2.51, 1.28, 0.63, 1.27, 2.49, 2.96, 2.11, 0.69],
                [0.00, 0.31, 0.76, 0.84, 1.86, 3.21, 3.24, 1.80, 0.57, 0.47, 0.69, 0.35]
            },
            {
                "methyl-7-azaindole-3-acetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.64, 8.68, 12.98, 10.95, 4.32, 0.63, 4.31, 10.94, 12.98, 8.68, 2.65],
                [25.35, 20.66, 17.70, 13.86, 10.18, 3.56, 0.00, 3.46, 10.02, 13.66, 16.96, 19.99]
            },
            {
                "methyl-1-methylpyrazol-3-ylacetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.78, 2.12, 2.88, 2.46, 1.30, 0.62, 1.24, 2.53, 3.02, 2.05, 0.56],
                [0.17, 1.28, 2.20, 2.11, 2.86, 5.06, 4.77, 2.80, 1.75, 1.38, 0.70, 0.00]
            },
            {
                "methyl-1-methylpyrazol-3-ylacetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.89, 8.98, 13.03, 10.63, 3.95, 0.64, 4.67, 11.21, 12.86, 8.35, 2.40],
                [27.45, 19.04, 14.53, 13.66, 10.02, 3.36, 0.00, 3.54, 9.74, 12.82, 19.70, 25.73]
            },
            {
                "methyl-oxazol-4-ylacetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.54, 2.01, 2.97, 2.47, 1.20, 0.64, 1.32, 2.41, 2.77, 2.04, 0.76],
                [0.28, 1.21, 2.10, 1.85, 1.02, 1.40, 2.44, 2.39, 1.52, 0.74, 0.25, 0.00]
            },
            {
                "methyl-oxazol-4-ylacetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.32, 8.24, 12.82, 11.28, 4.78, 0.64, 3.83, 10.52, 13.04, 9.07, 2.96],
                [295.53, 232.88, 199.90, 23.70, 9.87, 3.49, 0.00, 3.40, 10.22, 14.15, 17.11, 85.65]
            },
            {
                "methyl-1-methylimidazol-4-ylacetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.54, 2.03, 3.03, 2.56, 1.25, 0.62, 1.29, 2.45, 2.89, 2.15, 0.80],
                [0.21, 0.00, 0.73, 1.41, 1.78, 2.81, 4.54, 4.57, 2.76, 2.26, 2.34, 1.39]
            },
            {
                "methyl-1-methylimidazol-4-ylacetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.40, 8.34, 12.86, 11.21, 4.68, 0.64, 3.94, 10.63, 13.03, 8.99, 2.89],
                [27.33, 25.69, 19.54, 12.66, 9.64, 3.50, 0.00, 3.38, 10.03, 13.63, 14.44, 18.96]
            },
            {
                "methyl-isoxazol-3-ylacetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.51, 1.98, 2.97, 2.48, 1.20, 0.63, 1.31, 2.39, 2.76, 2.05, 0.79],
                [0.51, 1.52, 2.26, 1.80, 0.77, 0.94, 2.25, 2.65, 1.60, 0.53, 0.06, 0.00]
            },
            {
                "methyl-isoxazol-3-ylacetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.28, 8.18, 12.79, 11.31, 4.84, 0.65, 3.77, 10.46, 13.04, 9.12, 3.00],
                [195.40, 205.87, 122.08, 20.70, 9.58, 3.42, 0.00, 3.44, 10.32, 14.31, 18.02, 95.80]
            },
            {
                "methyl-indazole-3-acetate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.00, 0.78, 2.12, 2.88, 2.45, 1.30, 0.62, 1.24, 2.53, 3.01, 2.05, 0.57],
                [0.08, 1.04, 1.73, 1.87, 3.37, 4.53, 3.88, 2.24, 1.20, 0.86, 0.54, 0.00]
            },
            {
                "methyl-indazole-3-acetate",
                "ester C–O",
                [4, 2, 1, 0],
                [0.00, 2.87, 8.96, 13.03, 10.65, 3.97, 0.63, 4.65, 11.19, 12.87, 8.37, 2.42],
                [27.07, 19.10, 15.01, 13.84, 10.13, 3.42, 0.00, 3.51, 9.73, 12.91, 19.52, 24.85]
            },
            {
                "thiazol-4-ylacetic-acid",
                "acid",
                [4, 3, 1, 2],
                [0.00, 0.54, 2.00, 2.97, 2.47, 1.19, 0.63, 1.32, 2.41, 2.77, 2.04, 0.77],
                [0.03, 0.80, 1.69, 1.61, 0.99, 1.48, 2.68, 3.01, 2.38, 1.41, 0.56, 0.00]
            },
            {
                "2-thiazol-4-ylacetamide",
                "amide carbonyl",
                [4, 3, 1, 2],
                [0.00, 0.18, 0.82, 1.72, 1.93, 1.17, 0.59, 1.11, 1.91, 1.74, 0.81, 0.14],
                [6.11, 7.41, 7.42, 6.84, 6.77, 7.70, 7.93, 3.53, 0.00, 0.62, 2.11, 3.99]
            },
        };
}
