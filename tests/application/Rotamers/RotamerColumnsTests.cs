/*
 * Checks how the per-atom columns of two models are joined and then cut down, with the bonds
 * renumbered both times. The small carbon chains give an atom's name, serial and x position the
 * same number, so an atom can be recognised after its index has changed. The test joins two
 * chains, checks the result, then takes a reordered subset of it.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Tests.Rotamers;

public sealed class RotamerColumnsTests
{
    /// <summary>A chain of atoms named by their x coordinate, each bonded to the next.</summary>
    private static ModelDisplayModel Chain(params int[] xs) =>
        new()
        {
            AtomNames = [.. xs.Select(x => new AtomName($"C{x}"))],
            AtomSerials = [.. xs.Select(x => new AtomSerial(x))],
            AtomicNumbers = [.. xs.Select(_ => AtomicNumber.Carbon)],
            ResidueNames = [.. xs.Select(_ => new ResidueName("UNK"))],
            ResidueSerials = [.. xs.Select(x => new ResidueSerial(x))],
            InsertionCodes = [.. xs.Select(_ => InsertionCode.Empty)],
            ChainNames = [.. xs.Select(_ => new ChainName("A"))],
            Substructures = [.. xs.Select(_ => SubstructureType.Protein)],
            Bonds =
            [
                .. Enumerable.Range(0, xs.Length - 1).Select(i => new CovalentBond(i, i + 1, BondType.Single, false)),
            ],
        };

    private static Coordinate[] At(params int[] xs) => [.. xs.Select(x => new Coordinate(x, 0, 0))];

    [Fact]
    public void Joined_models_share_one_index_and_a_crop_renumbers_the_bonds_it_keeps()
    {
        var joined = RotamerColumns.Concat([
            RotamerColumns.Of(new EntrySerial(1), Chain(0, 1, 2), At(0, 1, 2)),
            RotamerColumns.Of(new EntrySerial(2), Chain(3, 4), At(3, 4)),
        ]);

        Assert.Equal(At(0, 1, 2, 3, 4), joined.Positions);
        Assert.Equal([1, 1, 1, 2, 2], joined.EntrySerials.Select(entry => entry.Value));
        // The second chain's own bond (0, 1) is shifted by the three atoms before it and becomes
        // (3, 4).
        Assert.Equal([(0, 1), (1, 2), (3, 4)], joined.Bonds.GetBonds().Select(bond => (bond.Atom1, bond.Atom2)));
        Assert.False(joined.Bonds.AreConnected(2, 3));
        Assert.Null(joined.FormalCharges);

        // The order asked for becomes the new index: old 4, 0, 1 turn into 0, 1, 2. Bond 0-1
        // therefore becomes 1-2, while bonds 1-2 and 3-4 are dropped, each having lost an end.
        var cropped = joined.Take([4, 0, 1]);

        Assert.Equal(At(4, 0, 1), cropped.Positions);
        Assert.Equal(["C4", "C0", "C1"], cropped.AtomNames.Select(name => name.Value));
        Assert.Equal([2, 1, 1], cropped.EntrySerials.Select(entry => entry.Value));
        Assert.Equal([(1, 2)], cropped.Bonds.GetBonds().Select(bond => (bond.Atom1, bond.Atom2)));
        Assert.True(cropped.Bonds.AreConnected(2, 1));
        Assert.Empty(cropped.Bonds.GetBonded(0));
    }
}
