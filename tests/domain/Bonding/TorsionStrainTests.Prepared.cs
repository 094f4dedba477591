using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A bond's class depends on the graph alone: one calculator prepared on each molecule as its file gives it, for
    /// the whole molecule and for the atoms near a bond, reads every turn of each of its bonds bit for bit as the
    /// calculator that starts afresh, whatever it read before.
    /// </summary>
    [Theory]
    [InlineData("torsion-scans.sdf")]
    [InlineData("fitted-scans.sdf")]
    [InlineData("held-out-scans.sdf")]
    [InlineData("478_200")]
    public void A_prepared_calculator_reads_every_turn_as_one_that_starts_afresh(string source)
    {
        (Coordinate[], List<CovalentBond>, AtomicNumber[])[] molecules =
            source == "478_200" ? [Amprenavir()] : [.. ReadScans(source).Select(scan => scan.Item2)];
        var (compared, turned) = (0, 0);
        foreach (var (coordinates, bonds, elements) in molecules)
        {
            var count = coordinates.Length;
            var adjacency = BuildAdjacency(bonds, count);
            var bridges = FindBridges(adjacency, count);
            var whole = Prepare(elements, bonds, count, adjacency, bridges);
            foreach (var bond in bonds)
            {
                if (!bridges.Contains((Math.Min(bond.Atom1, bond.Atom2), Math.Max(bond.Atom1, bond.Atom2))))
                    continue;
                var local = GetLocalAtoms(bonds, count, bond.Atom1, bond.Atom2, 3, adjacency);
                var near = Prepare(elements, bonds, count, adjacency, bridges, local);
                foreach (var degrees in (ReadOnlySpan<float>)[0, 47, 133, 251])
                {
                    var at = TurnedAbout(coordinates, adjacency, bond, degrees);
                    Assert.Equal(Bits(Strain(at, elements, bonds)), Bits(whole.Compute(at)));
                    Assert.Equal(Bits(Strain(at, elements, bonds, local)), Bits(near.Compute(at)));
                    compared += 2;
                }

                turned++;
            }
        }

        // Every file has bonds that turn, and the ligand has more than a dozen.
        Assert.True(turned > 12, $"{turned} bonds turned");
        Assert.Equal(turned * 8, compared);
    }

    /// <summary>
    /// A drag reads the strain on every pointer update, so a reading allocates its result and nothing else: every
    /// molecule of the scans, read whole and near each bond that turns.
    /// </summary>
    [Theory]
    [InlineData("torsion-scans.sdf")]
    [InlineData("fitted-scans.sdf")]
    [InlineData("held-out-scans.sdf")]
    public void A_prepared_reading_allocates_only_its_result(string source)
    {
        var allocating = new List<string>();
        foreach (var (name, (coordinates, bonds, elements)) in ReadScans(source))
        {
            var count = coordinates.Length;
            var adjacency = BuildAdjacency(bonds, count);
            var bridges = FindBridges(adjacency, count);
            List<PreparedStrain> prepared = [Prepare(elements, bonds, count, adjacency, bridges)];
            foreach (var bond in bonds)
                if (bridges.Contains((Math.Min(bond.Atom1, bond.Atom2), Math.Max(bond.Atom1, bond.Atom2))))
                    prepared.Add(
                        Prepare(
                            elements,
                            bonds,
                            count,
                            adjacency,
                            bridges,
                            GetLocalAtoms(bonds, count, bond.Atom1, bond.Atom2, 3, adjacency)
                        )
                    );
            foreach (var strain in prepared)
            {
                var atoms = strain.Compute(coordinates).Atoms.Length;
                var before = GC.GetAllocatedBytesForCurrentThread();
                _ = strain.Compute(coordinates);
                var reading = GC.GetAllocatedBytesForCurrentThread() - before;
                before = GC.GetAllocatedBytesForCurrentThread();
                _ = atoms == 0 ? [] : new (int, float)[atoms];
                var result = GC.GetAllocatedBytesForCurrentThread() - before;
                if (reading != result)
                    allocating.Add($"{name}: {reading} bytes for a result of {result}");
            }
        }

        Assert.Empty(allocating.Distinct());
    }

    private static (int, int)[] Bits(((int AtomIndex, float Strain)[] Atoms, float Total) reading) =>
        [
            .. reading.Atoms.Select(share => (share.AtomIndex, BitConverter.SingleToInt32Bits(share.Strain))),
            (-1, BitConverter.SingleToInt32Bits(reading.Total)),
        ];

    /// <summary>The molecule with the side of the bond's second atom turned about it by the angle.</summary>
    private static Coordinate[] TurnedAbout(
        Coordinate[] coordinates,
        List<int>[] adjacency,
        CovalentBond bond,
        float degrees
    )
    {
        var side = new HashSet<int> { bond.Atom2 };
        var open = new Stack<int>([bond.Atom2]);
        while (open.TryPop(out var atom))
            foreach (var next in adjacency[atom])
                if (next != bond.Atom1 && side.Add(next))
                    open.Push(next);

        var (root, end) = (coordinates[bond.Atom1].Value, coordinates[bond.Atom2].Value);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(end - root), float.DegreesToRadians(degrees));
        var turned = (Coordinate[])coordinates.Clone();
        foreach (var atom in side)
            turned[atom] = new(root + Vector3.Transform(coordinates[atom].Value - root, rotation));
        return turned;
    }
}
