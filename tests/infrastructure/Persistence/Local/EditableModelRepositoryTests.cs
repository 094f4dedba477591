/*
 * Checks the repository that keeps at most one editable model, over a datastore in memory. The
 * tests add, update, query and delete through it, and read the outcome from the Result each call
 * returns, where ErrorOf gives null for success. They also pin down that callers get a copy, that
 * the base of an edit survives updates, and that two adds at once cannot both succeed.
 */
using Tavrel.Domain.Models;
using Tavrel.Infrastructure.Persistence.Local;

namespace Tavrel.Infrastructure.Tests.Persistence.Local;

public sealed class EditableModelRepositoryTests
{
    private const string NotFound = "An element with that key could not be found in the Repository";

    private readonly EditableModelRepository _repository = new(new MemoryEditableLigandDataStore());

    [Fact]
    public async Task TheSlotHoldsOneModelAtMost()
    {
        Assert.Equal(NotFound, ErrorOf(await _repository.Update(new EditableModel())));
        Assert.Equal(NotFound, ErrorOf(await _repository.Delete()));

        Assert.Null(ErrorOf(await _repository.Add(new EditableModel())));
        Assert.Equal("The repository already contains an editable model", ErrorOf(await _repository.Add(Ethanol())));
        Assert.Null(Assert.Single(await _repository.Query()).EntrySerial);

        Assert.Null(ErrorOf(await _repository.Delete()));
        Assert.False((await _repository.Get()).HasValue);
        Assert.Empty(await _repository.Query());
    }

    [Fact]
    public async Task AnEditReachesTheSlotOnlyThroughAnUpdateAndKeepsItsBase()
    {
        var copy = (await _repository.Add(Ethanol())).OrThrow();
        // Serial 3 is the oxygen, the last atom of Ethanol. Only the caller's copy loses it; the
        // slot still counts three atoms.
        copy.RemoveAtom(new(3));
        Assert.Equal(3, (await _repository.Query())[0].EditableModel.ModelData.Count);

        await _repository.Update(copy);
        var stored = (await _repository.Query())[0];
        // The base keeps 3 atoms while the edited model has 2. The next serial is 4 and not 3, so
        // the serial of a removed atom is not used again.
        Assert.Equal(
            (3, 2, 4, 7u),
            (
                stored.BaseModel.ModelData.Count,
                stored.EditableModel.ModelData.Count,
                stored.NextAtomSerial.Value,
                stored.BaseVersion
            )
        );

        Assert.True((await _repository.Get()).TryGetValue(out var reread));
        var diff = reread.GenerateDiffWithOriginal();
        Assert.Equal((7u, 3), (diff.BaseVersion, diff.ModelDataDiff!.Removals!.ToRemove.AtomSerials.Single().Value));
        // Writing back a model just read must change nothing, neither the base nor the next
        // serial.
        await _repository.Update(reread);
        Assert.Equal(stored, (await _repository.Query())[0]);
    }

    /// <summary>Tools on two threads: a model is converted between the look into the slot and the write.</summary>
    [Fact]
    public async Task Of_two_models_added_at_once_to_the_empty_slot_one_is_stored_and_the_other_refused()
    {
        var sketch = new ModelSketch();
        // The size makes the conversion of this model slow, which widens the gap in which the
        // other add can slip in.
        for (var atom = 1; atom <= 2000; atom++)
            sketch.Atom($"C{atom}");
        var (large, small) = (sketch.Edit(version: 1), Ethanol());
        for (var round = 0; round < 100; round++)
        {
            // Both tasks wait here for each other, so the two adds start as closely together as
            // possible.
            using var together = new Barrier(2);
            var adds = await Task.WhenAll(
                Task.Run(() =>
                {
                    together.SignalAndWait();
                    return _repository.Add(large);
                }),
                Task.Run(() =>
                {
                    together.SignalAndWait();
                    return _repository.Add(small);
                })
            );

            // Either add may win. Sorting puts null, the success, first whichever it was.
            Assert.Equal([null, "The repository already contains an editable model"], adds.Select(ErrorOf).Order());
            var added = adds.Single(add => ErrorOf(add) is null);
            var stored = (await _repository.Get()).Match(model => model.ToEditedModel().Data.Count, () => -1);
            // The atom count, 2000 or 3, tells which model is stored: it must be the one whose add
            // reported success.
            Assert.Equal(added.OrThrow().ToEditedModel().Data.Count, stored);
            Assert.Null(ErrorOf(await _repository.Delete()));
        }
    }

    private static EditableModel Ethanol() =>
        new ModelSketch().Atom("C1").Atom("C2").Bond().Atom("O").Bond().Edit(version: 7);

    private static string? ErrorOf<T>(Result<T> result) =>
        result.TryGetValue(out _, out var error) ? null : error.Message;
}
