using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// An azole's N-alkyl or N-benzyl group reads lowest perpendicular to the ring, higher in its plane, and highest in
    /// its plane towards a fused ring's carbon or, for a benzyl's ring, towards a ring nitrogen's lone pair.
    /// </summary>
    [Theory]
    [InlineData("1-ethylimidazole", new[] { 0, 1, 2, 3 }, new[] { 90, 0 })]
    [InlineData("1-ethylindole", new[] { 0, 1, 2, 3 }, new[] { 90, 0, 180 })]
    [InlineData("1-benzylpyrazole", new[] { 3, 4, 5, 6 }, new[] { 90, 0, 180 })]
    public void An_azoles_substituent_reads_lowest_perpendicular_to_the_ring(string name, int[] dihedral, int[] rising)
    {
        var molecule = Fitted.Single(scan => scan.Name == name).Molecule;

        var readings = rising.Select(degrees => Strain(Turned(molecule, dihedral, degrees)).Total).ToArray();

        for (var step = 1; step < readings.Length; step++)
            Assert.True(readings[step] > readings[step - 1] + 0.1f, $"{name}: {string.Join(", ", readings)}");
    }

    /// <summary>
    /// The formula read straight for a tetrahedral carbon, with one or two carbons on it (an alkyne's or an alkene's among them) or an ether's oxygen alone,
    /// against the nitrogen of a five-membered aromatic ring found by search, or with one carbon on it (a carbonyl's
    /// a nitrile's and an alkene's among them) against a
    /// five-membered ring's carbon beside a ring heteroatom, or between two ring carbons of an unfused one that holds a
    /// heteroatom, or of one so fused through a ring carbon beside it, or a six-membered one's between two ring
    /// nitrogens (there an ether's oxygen, with a tetrahedral or an aryl carbon beyond it, as well): ½(1 + cos 2θ) to each ring atom beside the bond, the mean, and ¼(1 + cos θ)² to a crowded one (at an
    /// azole's nitrogen, a carbon with two more planar neighbours or three heavy ones, or a nitrogen with two neighbours against an aryl
    /// or alkyne carbon or the oxygen, the syn term three times as heavy against the oxygen; at a ring's carbon, an oxygen or a
    /// sulfur with two neighbours, or an atom with three and no hydrogen, and against a nitrile's carbon a nitrogen with
    /// two neighbours too), the largest, a quarter of it on the fused
    /// ring; read from the least to the most of a turn of the ring's
    /// side a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? AzoleNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool Aromatic(int atom) => graph.BondsOf(atom).Any(bond => bond.Aromatic);
        bool PlainDouble(int atom) => graph.BondsOf(atom).Any(bond => bond.Type == BondType.Double && !bond.Aromatic);
        bool Planar(int atom) =>
            Aromatic(atom)
            || (
                PlainDouble(atom)
                && elements[atom] is var e
                && (
                    e == AtomicNumber.Boron
                    || e == AtomicNumber.Carbon
                    || e == AtomicNumber.Nitrogen
                    || e == AtomicNumber.Oxygen
                )
            );
        bool Is(int atom, AtomicNumber element) => elements[atom] == element;
        bool Aryl(int atom) => Is(atom, AtomicNumber.Carbon) && Aromatic(atom) && !PlainDouble(atom);
        bool Carbonyl(int atom) =>
            Is(atom, AtomicNumber.Carbon)
            && graph
                .BondsOf(atom)
                .Any(bond =>
                    bond.Type == BondType.Double && !bond.Aromatic && Is(bond.GetOtherAtom(atom), AtomicNumber.Oxygen)
                );

        bool Alkyne(int atom) =>
            Is(atom, AtomicNumber.Carbon) && graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple);
        bool Nitrile(int atom) => graph.NitrileCarbon(atom);

        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            // Or, against a CH2 with one carbon, a five-membered ring's carbon beside a ring heteroatom, or a
            // six-membered ring's between two ring nitrogens.
            bool Chalcogen(int atom) =>
                (Is(atom, AtomicNumber.Oxygen) || Is(atom, AtomicNumber.Sulfur)) && graph.Around(atom).Count == 2;
            bool RingNitrogen(int atom) => Is(atom, AtomicNumber.Nitrogen) && graph.Around(atom).Count == 2;
            // Or a five-membered ring's carbon between two ring carbons, where one of the two atoms across the ring
            // is not a carbon: its syn term at full weight where no atom of the ring closes another ring of planar
            // atoms, of six or fewer, at a quarter where one of the two ring carbons beside it does, else none.
            double AwayFromHeteroatoms(int carbon, List<int> beside)
            {
                if (!beside.All(atom => Is(atom, AtomicNumber.Carbon)))
                    return 0;
                var far = graph
                    .Around(beside[0])
                    .SelectMany(x => graph.Around(beside[1]).Select(y => (x, y)))
                    .Where(pair =>
                        pair.x != carbon
                        && pair.y != carbon
                        && pair.x != pair.y
                        && pair.x != beside[1]
                        && pair.y != beside[0]
                        && Planar(pair.x)
                        && Planar(pair.y)
                        && graph.Around(pair.x).Contains(pair.y)
                    )
                    .Take(1)
                    .ToList();
                if (far is not [var (x, y)] || Is(x, AtomicNumber.Carbon) && Is(y, AtomicNumber.Carbon))
                    return 0;
                int[] five = [carbon, beside[0], beside[1], x, y];
                bool Fused(int atom) =>
                    graph
                        .Around(atom)
                        .Any(outside => !five.Contains(outside) && Planar(outside) && PlanarPath(outside, atom) <= 5);
                return !five.Any(Fused) ? 1
                    : beside.Any(Fused) ? 0.25
                    : 0;
            }

            // Bonds over planar atoms from one atom to another, not by the bond between them; past six, 7.
            int PlanarPath(int from, int to)
            {
                var distance = new Dictionary<int, int> { [from] = 0 };
                var queue = new Queue<int>([from]);
                while (queue.TryDequeue(out var atom) && distance[atom] < 6)
                    foreach (var next in graph.Around(atom))
                        if (!(atom == from && next == to) && Planar(next) && distance.TryAdd(next, distance[atom] + 1))
                            queue.Enqueue(next);
                return distance.GetValueOrDefault(to, 7);
            }

            bool Crowding(int atom) =>
                Chalcogen(atom)
                || (
                    graph.Around(atom).Count == 3 && graph.Around(atom).All(other => !Is(other, AtomicNumber.Hydrogen))
                );
            var heteroarylCarbon =
                atC.Count == 1
                && Aryl(n)
                && ring.Count == 2
                && AromaticPath(bonds, ring[0], ring[1], n) switch
                {
                    3 => ring.Any(atom => !Is(atom, AtomicNumber.Carbon)) || AwayFromHeteroatoms(n, ring) > 0,
                    4 => ring.All(RingNitrogen),
                    _ => false,
                };
            // Or an ether's oxygen on the CH2, with a tetrahedral or an aryl carbon beyond it, against a six-membered
            // ring's carbon between two ring nitrogens.
            var azineEther =
                heteroarylCarbon
                && AromaticPath(bonds, ring[0], ring[1], n) == 4
                && atC is [var azineOxygen]
                && Is(azineOxygen, AtomicNumber.Oxygen)
                && graph.Around(azineOxygen).Count == 2
                && graph.Around(azineOxygen).Where(atom => atom != c).All(atom => graph.Alkyl(atom) || Aryl(atom));
            // Or an ether's oxygen alone on the carbon, against an azole's nitrogen.
            var ether =
                atC is [var oxygen]
                && Is(oxygen, AtomicNumber.Oxygen)
                && graph.Around(oxygen).Count(atom => atom != c && !Is(atom, AtomicNumber.Hydrogen)) == 1
                && !heteroarylCarbon;
            if (
                !graph.Alkyl(c)
                || atC.Count is not (1 or 2)
                || !(
                    ether
                    || atC.All(end =>
                        graph.Alkyl(end)
                        || Aryl(end)
                        || heteroarylCarbon && (Carbonyl(end) || Nitrile(end) || graph.AlkeneCarbon(end))
                        || azineEther
                        || !heteroarylCarbon && Alkyne(end)
                        || !heteroarylCarbon
                            && graph.AlkeneCarbon(end)
                            && graph.BondsOf(end).Count(StraightGraph.PlainDouble) == 1
                    )
                )
                || !(
                    heteroarylCarbon
                    || (Is(n, AtomicNumber.Nitrogen) && Aromatic(n) && !PlainDouble(n) && graph.Around(n).Count == 3)
                )
                || ring.Count != 2
            )
                continue;

            // The nitrogen's two ring neighbours, three aromatic bonds apart, close a ring of five with it.
            if (!heteroarylCarbon && AromaticPath(bonds, ring[0], ring[1], n) != 3)
                continue;
            if (!heteroarylCarbon && BranchedFusedAzoleStraight(graph, c, n, atC, ring) is { } branched)
                return branched;

            var crowded = heteroarylCarbon
                ? ring.Where(atom => Crowding(atom) || Nitrile(atC[0]) && RingNitrogen(atom))
                    .Select(atom => (End: atC[0], Atom: atom))
                    .ToList()
                : ring.SelectMany(atom =>
                        atC.Where(end =>
                                (
                                    Is(atom, AtomicNumber.Carbon)
                                    && (
                                        graph.Around(atom).Count(o => o != n && Planar(o)) == 2
                                        || graph.Around(atom).Count(o => !Is(o, AtomicNumber.Hydrogen)) == 3
                                    )
                                )
                                || (
                                    Is(atom, AtomicNumber.Nitrogen)
                                    && graph.Around(atom).Count == 2
                                    && (ether || Aryl(end) || Alkyne(end))
                                )
                            )
                            .Select(end => (End: end, Atom: atom))
                    )
                    .ToList();

            var synWeight =
                heteroarylCarbon
                && ring.All(atom => Is(atom, AtomicNumber.Carbon))
                && AromaticPath(bonds, ring[0], ring[1], n) == 3
                    ? AwayFromHeteroatoms(n, ring)
                : ether ? 3
                : 1;
            var walls = heteroarylCarbon ? [] : PeriCrowdedAzoleWalls(graph, n, atC, ring, Planar);
            // A nitrile's or an aryl's CH2 on a ring of five beside a nitrogen with a substituent of its own: a wall towards that
            // nitrogen, and the syn term only towards a ring nitrogen's lone pair across, at four times the weight.
            if (
                heteroarylCarbon
                && (Nitrile(atC[0]) || Aryl(atC[0]))
                && AromaticPath(bonds, ring[0], ring[1], n) == 3
                && ring.Where(atom =>
                        Is(atom, AtomicNumber.Nitrogen)
                        && graph.Around(atom).Count(o => !Is(o, AtomicNumber.Hydrogen)) == 3
                    )
                    .ToList()
                    is [var substituted, ..]
            )
            {
                walls = [(atC[0], substituted)];
                crowded =
                [
                    .. ring.Where(atom => atom != substituted && RingNitrogen(atom)).Select(atom => (atC[0], atom)),
                ];
                synWeight = 4;
            }
            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int i, int l) => NormalsCosine(graph.P(i), graph.P(c), graph.P(n), Turned(l));
                var mean = atC.SelectMany(i => ring.Select(l => Cos(i, l)))
                    .Average(cos => (1 + (2 * cos * cos - 1)) / 2);
                var syn = crowded
                    .Select(pair => Cos(pair.End, pair.Atom))
                    .Select(cos => synWeight * (1 + cos) * (1 + cos) / 4);
                return mean
                    + syn.DefaultIfEmpty(0).Max()
                    + walls.Sum(pair => PeriWallStraight(Cos(pair.End, pair.Atom)));
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>In bonds, the shortest path over aromatic bonds between two atoms that keeps off a third, or −1.</summary>
    internal static int AromaticPath(IReadOnlyList<CovalentBond> bonds, int from, int to, int avoided)
    {
        var distance = new Dictionary<int, int> { [from] = 0 };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var atom))
            foreach (var bond in bonds.Where(bond => bond.Aromatic && bond.Contains(atom)))
                if (bond.GetOtherAtom(atom) is var next && next != avoided && distance.TryAdd(next, distance[atom] + 1))
                    queue.Enqueue(next);
        return distance.GetValueOrDefault(to, -1);
    }
}
