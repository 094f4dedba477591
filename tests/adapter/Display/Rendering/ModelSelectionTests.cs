/*
 * Checks how a selection ranks its atoms and groups them by residue, against plain LINQ and array
 * searches over the same input. Both tests share one synthetic model of 1000 atoms and one set of
 * selections, and pass a frame without coordinates, so neither result may depend on positions.
 */
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class ModelSelectionTests
{
    private const int AtomCount = 1000;

    /// <summary>Residues of three atoms in chains of a hundred residues, each chain named twice, as "A" and "a".</summary>
    private static readonly ModelAtoms Model = new()
    {
        AtomicNumbers = new AtomicNumber[AtomCount],
        ChainNames =
        [
            .. Enumerable.Range(0, AtomCount).Select(atom => new ChainName("AaBb"[atom / 300 % 4].ToString())),
        ],
        ResidueSerials = [.. Enumerable.Range(0, AtomCount).Select(atom => new ResidueSerial(atom / 3 % 100))],
        InsertionCodes =
        [
            .. Enumerable
                .Range(0, AtomCount)
                .Select(atom => atom % 7 == 0 ? new InsertionCode('A') : InsertionCode.Empty),
        ],
    };

    /// <summary>
    /// Covers an empty selection, repeated atoms, both ends of the index range, all atoms
    /// backwards, and 400 scattered atoms; 37 shares no factor with 1000, so those 400 are
    /// distinct.
    /// </summary>
    public static TheoryData<int[]> Selections =>
        new(
            [],
            [5, 6, 7, 5, 9],
            [999, 0, 500, 500],
            [.. Enumerable.Range(0, AtomCount).Reverse()],
            [.. Enumerable.Range(0, 400).Select(i => i * 37 % AtomCount)]
        );

    [Theory]
    [MemberData(nameof(Selections))]
    public void An_atom_ranks_where_it_first_comes_in_the_selection_and_an_unselected_one_not_at_all(int[] atoms)
    {
        // A repeat still takes up a position: in 5, 6, 7, 5, 9 atom 5 ranks 0 and atom 9 ranks 4,
        // not 3. Array.IndexOf gives −1 for an unselected atom, so RankOf must too.
        var selection = new ModelSelection(Model, atoms, new(new Frame([])));

        Assert.Equal(
            Enumerable.Range(0, AtomCount).Select(atom => Array.IndexOf(atoms, atom)),
            Enumerable.Range(0, AtomCount).Select(selection.RankOf)
        );
    }

    [Theory]
    [MemberData(nameof(Selections))]
    public void Atoms_group_by_residue_in_the_order_of_each_residues_first_atom(int[] atoms)
    {
        var selection = new ModelSelection(Model, atoms, new(new Frame([])));
        // GroupBy yields keys in order of first appearance and keeps repeats, so atom 5 stands
        // twice in its group.
        var expected = atoms
            .GroupBy(atom => RibbonResidue.KeyOf(Model, atom))
            .Select(residue => (residue.Key, string.Join(" ", residue)));

        Assert.Equal(expected, selection.ByResidue().Select(residue => (residue.Key, string.Join(" ", residue.Value))));
    }
}
