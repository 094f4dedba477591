/*
 * Checks that the rehearsal of an entry's display runs to its end without touching the display in
 * use, and that it can be cancelled. The first test records what the live view model reports while
 * the application rehearses at rest; the second drives a DisplayRehearsal directly.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.App.Tests;

/// <summary>A new entry's display, rehearsed while the start's picture stands still.</summary>
public sealed class DisplayRehearsalJourneys
{
    [Fact]
    public void At_rest_a_new_entrys_display_is_rehearsed_apart_from_the_one_that_the_window_draws()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var rendering = journey.Get<RenderingViewModel>();
        journey.Until(() => rendering.Entries.Count > 0);
        // ToDictionary takes a copy, so the later comparison is with the entries as they were and
        // not with the live collection.
        var (entries, scene) = (rendering.Entries.ToDictionary(), rendering.CurrentSceneSerial);
        List<string> changes = [];
        using var added = rendering.EntryAddedObservable.Subscribe(entry => changes.Add($"+{entry.Key.Value}"));
        using var removed = rendering.EntryRemovedObservable.Subscribe(entry => changes.Add($"-{entry.Key.Value}"));
        using var cleared = rendering.EntriesClearObservable.Subscribe(_ => changes.Add("clear"));
        // Skip(1) drops the current value that arrives on subscribing, which is no movement.
        using var moved = rendering.SceneTransform.Skip(1).Subscribe(_ => changes.Add("scene moved"));
        using var quality = journey.Get<ILoadManager>().QualityChanged.Subscribe(_ => changes.Add("quality"));

        journey.Until(() => journey.World.Find<Main>()!.Rehearsal!.IsOver);

        // The changes are kept as text, so a failure names what leaked into the live display.
        Assert.Empty(changes);
        Assert.Equal(entries, rendering.Entries.ToDictionary());
        Assert.Equal(scene, rendering.CurrentSceneSerial);
        Assert.True(journey.World.Find<Main>()!.Rehearsal!.Display.HasRehearsed);
    }

    [Fact]
    public async Task A_rehearsal_given_up_before_it_begins_makes_nothing_and_one_run_to_its_end_makes_a_cartoon()
    {
        var rehearsal = new DisplayRehearsal(
            new GridSpatialSearchFactory(),
            AtomicRadius.VanderWaals,
            ElementColors.Cpk,
            SecondaryStructureColors.Default,
            ResidueColors.Default,
            HydrogenBondingColors.Default
        );

        await Assert.ThrowsAsync<OperationCanceledException>(() =>
            rehearsal.Rehearse(new CancellationToken(canceled: true))
        );
        Assert.False(rehearsal.HasRehearsed);
        // The same instance is used again, so a cancelled attempt must leave it able to run.
        await rehearsal.Rehearse(CancellationToken.None);
        Assert.True(rehearsal.HasRehearsed);
    }
}
