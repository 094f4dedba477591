/*
 * Runs the ligand editing use cases against a repository held in memory and checks what ends up
 * stored. xUnit constructs the class anew for each test, so each begins with one empty model in
 * the repository. Tests usually make a fragment with Chain, put it in with Build, execute the use
 * case under test and read the outcome through Stored. Expected failures go through Record, which
 * turns a stream's error into a value. Atoms are addressed by serials that count from 1, while
 * fragment bonds and coordinates use indexes that count from 0.
 */
using Tavrel.Application.LigandEditing;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Infrastructure.Persistence.Local;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public sealed class LigandEditTests
{
    private readonly EditableModelRepository _repository = new(new MemoryEditableLigandDataStore());

    /// <summary>
    /// A constructor cannot await, so it blocks; OrThrow makes a failed set-up stop the test here
    /// rather than in a later assertion.
    /// </summary>
    public LigandEditTests() => _repository.Add(new EditableModel()).GetAwaiter().GetResult().OrThrow();

    /// <summary>Atoms on the x axis, bonded in a chain by the given orders.</summary>
    internal static Fragment Chain(string elements, params BondType[] orders)
    {
        // Each character is read as one element, so two-letter symbols cannot be given, and there
        // must be fewer orders than atoms or a bond would point past the end. Chain("CO",
        // BondType.Single) gives serials 1 and 2, one bond between indexes 0 and 1, and x
        // positions 0 and 1.5.
        var data = new EditableModelData(new ModelData());
        foreach (var (symbol, index) in elements.Select((symbol, index) => (symbol, index)))
            data.AddAtom(
                new(""),
                new(index + 1),
                AltLoc.Empty,
                new("LIG"),
                new(1),
                InsertionCode.Empty,
                AtomicNumber.Parse(symbol.ToString()).OrThrow(),
                Occupancy.Empty,
                BFactor.Empty,
                GroupPdb.Het,
                new("X"),
                default
            );
        return new Fragment(
            data.ToModelData(),
            [.. orders.Select((order, index) => new CovalentBond(index, index + 1, order, false))],
            [.. elements.Select((_, index) => new Coordinate(1.5f * index, 0, 0))]
        );
    }

    /// <summary>
    /// An empty repository yields null despite the declared type, so call this only while a model
    /// is stored.
    /// </summary>
    private async Task<EditableModel> Stored() => (await _repository.Get()).TryGetValue(out var model) ? model : null!;

    /// <summary>
    /// Without a target the fragment goes in unattached; the tests that name a target serial pass
    /// an index with it.
    /// </summary>
    private async Task Build(Fragment fragment, int? target = null, int? index = null) =>
        await new BuildFragment(_repository)
            .Execute(new(fragment, target is { } serial ? new AtomSerial(serial) : null, index))
            .FirstAsync();

    [Fact]
    public async Task A_first_atom_joins_the_default_residue_as_a_ligand_hetero_atom()
    {
        await Build(Chain("C"));

        var model = (await Stored()).ToEditedModel();
        Assert.Equal(
            ("C1", 1, "LIG", 1, "X", GroupPdb.Het, SubstructureType.Ligand),
            (
                model.Data.AtomNames[0].Value,
                model.Data.AtomSerials[0].Value,
                model.Data.ResidueNames[0].Value,
                model.Data.ResidueSerials[0].Value,
                model.Data.ChainNames[0].Value,
                model.Data.GroupPdbs[0],
                model.Substructure.Substructures[0]
            )
        );
    }

    [Fact]
    public async Task A_refused_bond_stores_none_of_the_fragment()
    {
        // The triple bond and the added carbon use 3 + 1 = 4 bonds on C1, a carbon's full valence.
        // The next fragment therefore has no room there, and the count must stay at 3 instead of
        // growing to 5.
        await Build(Chain("CC", BondType.Triple));
        await Build(Chain("C"), target: 1, index: 0);
        var before = (await Stored()).ToEditedModel().Data.Count;

        var refused = await Record(
            new BuildFragment(_repository).Execute(new(Chain("CC", BondType.Double), new(1), 0))
        );

        Assert.Equal("Bond cannot be added to C1 due to atom valence", refused?.Message);
        Assert.Equal(before, (await Stored()).ToEditedModel().Data.Count);
    }

    [Theory]
    [InlineData(0, new[] { 2, 3, 1, 2 })]
    [InlineData(2, new[] { 2, 1, 2, 1 })]
    public async Task Stepping_a_bond_goes_through_the_orders_that_both_valences_allow(int extraBonds, int[] orders)
    {
        // Carbon allows four bonds. With no extra neighbours the order climbs from 1 to 2 and 3,
        // then wraps to 1. Two extra carbons on each end leave 4 - 2 = 2, so the order alternates
        // between 2 and 1.
        await Build(Chain("CC", BondType.Single));
        for (var i = 0; i < extraBonds; i++)
        {
            await Build(Chain("C"), target: 1, index: 0);
            await Build(Chain("C"), target: 2, index: 0);
        }

        var seen = new List<int>();
        foreach (var _ in orders)
        {
            // A null order asks for the next allowed one instead of setting a given order.
            await new ChangeBondOrder(_repository).Execute(new(new(1), new(2), null)).FirstAsync();
            seen.Add((int)(await Stored()).GetBond(new(1), new(2))!.Value.BondType);
        }
        Assert.Equal(orders, seen);
    }

    [Fact]
    public async Task A_bond_is_deleted_whichever_way_round_its_atoms_are_given()
    {
        await Build(Chain("CO", BondType.Single));

        // The bond was built from atom 1 to atom 2, so naming 2 first exercises the reversed
        // lookup.
        var result = await new DeleteBond(_repository).Execute(new(new(2), new(1))).FirstAsync();

        result.OrThrow();
        Assert.False((await Stored()).ContainsBond(new(1), new(2)));
    }

    [Fact]
    public async Task A_replaced_atom_keeps_its_serial_and_place_and_an_undo_frees_the_serials_it_took()
    {
        await Build(Chain("CC", BondType.Single));
        // Taken while serials 1 and 2 are in use, so restoring it must also forget serial 3, which
        // the replacement hands out.
        var snapshot = (await new CreateSnapshot(_repository).Execute().FirstAsync()).OrThrow();

        await new ReplaceAtomWithFragment(_repository)
            .Execute(new(new(2), Chain("NC", BondType.Single), 0))
            .FirstAsync();
        var replaced = (await Stored()).ToEditedModel();
        // The nitrogen takes over serial 2 and the position x = 1.5, although the fragment placed
        // it at 0. The fragment's carbon gets serial 3, and can be named C2 because the replaced
        // atom no longer holds that name.
        Assert.Equal(["C1", "N1", "C2"], replaced.Data.AtomNames.Select(name => name.Value));
        Assert.Equal([1, 2, 3], replaced.Data.AtomSerials.Select(serial => serial.Value));
        Assert.Equal(new Coordinate(1.5f, 0, 0), replaced.Trajectory.Frames[0].Coordinates[1]);

        (await new RestoreSnapshot(_repository).Execute(new(snapshot)).FirstAsync()).OrThrow();
        await Build(Chain("O"));
        // The oxygen gets 3 again after the undo; a serial counter left untouched by the restore
        // would give 4.
        Assert.Equal(3, (await Stored()).ToEditedModel().Data.AtomSerials[^1].Value);
    }

    [Fact]
    public async Task An_empty_slot_fails_each_edit_its_own_way()
    {
        (await _repository.Delete()).OrThrow();

        Assert.Equal(
            "EditableLigand not found",
            (await Record(new BuildBond(_repository).Execute(new(new(1), new(2), BondType.Single))))?.Message
        );
        Assert.IsType<KeyNotFoundException>(
            await Record(new BuildFragment(_repository).Execute(new(Chain("C"), null, null)))
        );
        // Here the failure arrives as a result value, not as a stream error, so it is unwrapped
        // with OrThrow and the cause is read from the inner exception.
        var snapshot = await new CreateSnapshot(_repository).Execute().FirstAsync();
        Assert.Equal(
            "EditableModel not found",
            Assert.Throws<ResultException>(() => snapshot.OrThrow()).InnerException?.Message
        );
    }

    /// <summary>
    /// The highest number wins whatever the letter case: 4 beats 2 and gives 5. Names that start
    /// with the phrase but lack a usable number, such as "New Ligands", "3b" or a value too large
    /// for an int, count like a plain "New Ligand" and lead to 2. Unrelated names such as "Benzene"
    /// have no effect.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "New Ligand")]
    [InlineData(new[] { "New Ligand", "Benzene" }, "New Ligand 2")]
    [InlineData(new[] { "New Ligand", "new ligand 4", "New Ligand 2" }, "New Ligand 5")]
    [InlineData(new[] { "New Ligands" }, "New Ligand 2")]
    [InlineData(new[] { "New Ligand 3b" }, "New Ligand 2")]
    [InlineData(new[] { "NEW LIGAND 99999999999" }, "New Ligand 2")]
    public void A_new_entry_is_numbered_after_the_highest_new_ligand(string[] names, string expected) =>
        Assert.Equal(expected, CommitEditableModel.GetLigandName(WorkspaceWith(names)));

    private static Domain.Workspaces.Workspace WorkspaceWith(string[] names)
    {
        // Serials run from 1 in the order of the names, which keeps the dictionary keys unique;
        // the workspace then receives the number after the last one, 3 for two names.
        var entries = names
            .Select((name, index) => new Domain.Workspaces.Entry(new(index + 1), name))
            .ToDictionary(entry => entry.Serial);
        return new Domain.Workspaces.Workspace(
            Domain.Workspaces.WorkspaceId.NewId(),
            default,
            "",
            "",
            entries,
            new(names.Length + 1),
            default,
            default,
            default,
            0,
            new Dictionary<int, string>(),
            [],
            "",
            default,
            false
        );
    }

    /// <summary>The error that the use case's stream reports, or null.</summary>
    private static async Task<Exception?> Record<T>(Observable<T> stream)
    {
        Exception? seen = null;
        // The empty continuation completes even when the collecting task faults, so the await does
        // not throw and the error noted by Do can be returned.
        await stream.Do(onErrorResume: error => seen = error).ToArrayAsync().ContinueWith(_ => { });
        // Callers compare the underlying cause, so a ResultException is replaced by its inner
        // exception when it has one.
        return seen is ResultException { InnerException: { } inner } ? inner : seen;
    }
}
