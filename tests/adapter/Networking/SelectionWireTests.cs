/*
 * Checks the flat integer form in which a selection of atoms goes to peers. The array starts with
 * the number of groups; each group then has its entry, its model, a count of ranges and a count of
 * single atoms, followed by the first and last serial of each range and by the singles. Flatten
 * writes it, Unflatten reads it back as a set, and AtomByAtom is a slow, plain reader that random
 * arrays are compared with.
 */
using CsCheck;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Networking;

public sealed class SelectionWireTests
{
    [Fact]
    public void PeersGetRangesAndThenSingleAtoms()
    {
        // One group of entry 3, model 1, with 2 ranges and 2 singles: 1 to 3, 9 to 10, then 5 and
        // 7.
        Assert.Equal([1, 3, 1, 2, 2, 1, 3, 9, 10, 5, 7], SelectionWire.Flatten(Atoms(3, 7, 1, 2, 3, 9, 10, 5)));
        Assert.Empty(SelectionWire.Flatten([]));
    }

    [Fact]
    public void AnySelectionComesBackAsItWas()
    {
        // Small serials often collide or adjoin, and those at the ends of int show whether the
        // search for a next serial overflows.
        var serial = Gen.OneOf(Gen.Int[-5, 30], Gen.Int[int.MaxValue - 2, int.MaxValue], Gen.Const(int.MinValue));
        Gen.Select(
                Gen.Int[1, 3],
                Gen.Int[1, 2],
                serial,
                (entry, model, atom) => new UniqueAtom(new(entry), new(model), new(atom))
            )
            .Array.Sample(atoms => SelectionWire.Unflatten(SelectionWire.Flatten(atoms)).SetEquals(atoms));
    }

    /// <summary>
    /// The first row promises five singles but holds one: 3 + 1 = 4 atoms. The others hold a
    /// reversed range, an entry 0 that voids the valid group before it too, a range across all of
    /// int, and negative counts.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 1, 1, 5, 1, 3, 7 }, 4)]
    [InlineData(new[] { 2, 3, 1, 1, 0, 9, 8, 3, 1 }, 0)]
    [InlineData(new[] { 2, 3, 1, 0, 1, 7, 0, 1, 0, 1, 7 }, 0)]
    [InlineData(new[] { 1, 3, 1, 1, 0, int.MinValue, int.MaxValue }, 0)]
    [InlineData(new[] { int.MaxValue, 3, 1, -4, -4 }, 0)]
    public void ATruncatedArrayIsReadAsFarAsItGoesAndAHostileOneIsEmpty(int[] flat, int atoms) =>
        Assert.Equal(atoms, SelectionWire.Unflatten(flat).Count);

    [Fact]
    public void AnyArrayNamesWhatItsRunsNameHeldAsRunsNotAtoms()
    {
        Gen.Select(Gen.Int[1, 4], Gen.Int[-3, 12].Array[0, 24], (groups, rest) => (int[])[groups, .. rest])
            .Sample(flat =>
            {
                var expected = AtomByAtom(flat);
                var held = SelectionWire.Unflatten(flat);
                // One atom of entry 0 empties the whole selection. Otherwise the count is compared
                // too, since overlapping ranges must count an atom once.
                return expected.Any(atom => atom.EntrySerial.Value == 0)
                    ? held.Count == 0
                    : held.SetEquals(expected) && held.Count == expected.Count && held.All(expected.Contains);
            });
    }

    [Fact]
    public void TenMillionAtomsInSevenIntegersAreHeldInBytes()
    {
        // 9,999,990 atoms in one range and 10 singles make exactly the ten million that are
        // accepted; a range of one more is refused below.
        int[] flat = [2, 3, 1, 1, 0, 1, 9_999_990, 3, 2, 0, 10, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var held = SelectionWire.Unflatten(flat);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, 64 * 1024);
        Assert.Equal(10_000_000, held.Count);
        Assert.True(held.Contains(new(new(3), new(1), new(9_999_990))));
        Assert.True(held.Contains(new(new(3), new(2), new(7))));
        Assert.False(held.Contains(new(new(3), new(1), new(9_999_991))));
        Assert.False(held.Contains(new(new(4), new(1), new(1))));
        Assert.Empty(SelectionWire.Unflatten([1, 3, 1, 1, 0, 1, 10_000_001]));
    }

    /// <summary>Every atom that the array names, one by one as its layout reads.</summary>
    private static HashSet<UniqueAtom> AtomByAtom(int[] flat)
    {
        var atoms = new HashSet<UniqueAtom>();
        var at = 1;
        for (var group = 0; group < flat[0] && at + 4 <= flat.Length; group++)
        {
            var (entry, model, ranges, singles) = (flat[at], flat[at + 1], flat[at + 2], flat[at + 3]);
            at += 4;
            // The serial runs as a long, since an int would wrap after int.MaxValue and a range
            // that ends there would never finish.
            for (var r = 0; r < ranges && at + 2 <= flat.Length; r++, at += 2)
            for (long serial = flat[at]; serial <= flat[at + 1]; serial++)
                atoms.Add(Atom(entry, model, (int)serial));
            for (var s = 0; s < singles && at < flat.Length; s++, at++)
                atoms.Add(Atom(entry, model, flat[at]));
        }
        return atoms;
    }

    // The entry's own check would refuse 0, which the wire may carry and the reader must then refuse.
    private static UniqueAtom Atom(int entry, int model, int serial) =>
        new(entry == 0 ? default : new(entry), new(model), new(serial));
}
