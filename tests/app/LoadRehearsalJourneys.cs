/*
 * Checks the rehearsal of a load that runs after the start while the user is idle: it must leave
 * no trace, give way to a user who acts first, wait for a still pointer and end on a quit. Each
 * test opens a journey of its own and follows the LoadRehearsal held by Main through its flags.
 * IsOver says only that it has ended, in whatever way, and HasRehearsed tells whether it did its
 * work. Stored turns the workspaces and scenes into one text, so that two moments can be compared.
 */
using Tavrel.Adapter.Loading;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;

namespace Tavrel.App.Tests;

/// <summary>What a start does for the user's first load while its picture stands still.</summary>
public sealed class LoadRehearsalJourneys
{
    [Fact]
    public void At_rest_the_end_of_a_loads_road_is_rehearsed_and_nothing_is_stored_shown_or_logged()
    {
        using var journey = Journey.Start();
        var workspace = journey.UntilWorkspaceIsOpen();
        // The snapshot is taken as soon as the workspace is open, before the wait that lets the
        // rehearsal run.
        var before = Stored(journey, workspace);
        var (statuses, steps) = (new List<ILoadPresenter.Status>(), new List<ILoadPresenter.Step>());
        var loading = journey.Get<LoadingViewModel>();
        // A subscriber gets the current value at once, so Skip(1) leaves only the changes and an
        // untouched status gives an empty list.
        using var watchingStatus = loading.Status.Skip(1).Subscribe(statuses.Add);
        using var watchingSteps = loading.Step.Skip(1).Subscribe(steps.Add);
        // Lines up to here belong to the start and are skipped in the check of the log below.
        var linesBefore = journey.Log.Entries.Count();

        journey.Until(() => RehearsalOf(journey).IsOver);

        Assert.True(RehearsalOf(journey).HasRehearsed);
        Assert.True(RehearsalOf(journey).HasRehearsedComponents);
        Assert.Equal(before, Stored(journey, workspace));
        // Looks at the disk too, since a leftover upload would not show in the queried workspaces
        // and scenes.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(journey.DataFolder, "server", "uploads")));
        Assert.Empty(statuses);
        Assert.Empty(steps);
        Assert.Null(journey.Get<LoadingReportViewModel>().CurrentReport);
        Assert.DoesNotContain(
            journey.Log.Entries.Skip(linesBefore),
            line => line.Level >= LogLevel.Warning || line.Text.Contains("rehears", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_user_who_acts_first_has_the_load_to_themselves_and_nothing_is_rehearsed_after_it()
    {
        using var journey = Journey.Start();
        var workspace = journey.UntilWorkspaceIsOpen();

        // Dropped without any wait after the workspace opens, so that the user's load comes before
        // the rehearsal's quiet time has passed.
        journey.Drop(Samples.PathOf("1ubi.pdb.gz"));
        journey.Until(() => RehearsalOf(journey).IsOver);
        journey.Until(() => journey.Get<LoadingViewModel>().Status.CurrentValue == ILoadPresenter.Status.Success);

        // IsOver is true here as well, so these flags are what tells a rehearsal that was given up
        // from one that was carried out.
        Assert.False(RehearsalOf(journey).HasRehearsed);
        Assert.False(RehearsalOf(journey).HasRehearsedComponents);
        Assert.False(RehearsalOf(journey).Display.HasRehearsed);
        Assert.Equal(workspace, journey.Workspaces.CurrentWorkspaceId.Value);
        Assert.Contains(journey.StoredEntryNames(), name => name.Contains("1ubi", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_moving_pointer_puts_the_rehearsal_off_until_the_hands_are_still()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // Measured in the world's own time and four times the quiet span, so a rehearsal that
        // ignored the pointer would have had ample time to run.
        var moving = journey.World.Elapsed + 4 * LoadRehearsal.Quiet;

        for (var x = 0; journey.World.Elapsed < moving; x++)
        {
            // The pointer runs from x = 100 to 149 and starts again at 100, so each frame's
            // position differs from the last and counts as a move.
            journey.Post(new InputEvent.MouseMove(new(100 + x % 50, 100)));
            journey.Step();
            Assert.False(RehearsalOf(journey).IsOver);
        }

        journey.Until(() => RehearsalOf(journey).IsOver);
        Assert.True(RehearsalOf(journey).HasRehearsed);
    }

    [Fact]
    public void A_quit_while_it_runs_ends_it_before_the_services_and_the_server_go()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // Taken before the quit, because RehearsalOf needs Main to be in the world and throws
        // without it.
        var rehearsal = RehearsalOf(journey);
        // The quit has to meet a rehearsal in progress; one not yet begun would leave the
        // interruption untested.
        journey.Until(() => rehearsal.IsUnderWay);

        journey.Quit();

        Assert.True(rehearsal.IsOver);
        Assert.False(rehearsal.HasRehearsed);
    }

    private static LoadRehearsal RehearsalOf(Journey journey) =>
        journey.World.Find<Main>()?.Rehearsal ?? throw new InvalidOperationException("No rehearsal was set up.");

    /// <summary>Every workspace that the user sees, with its entries, and every scene of the open one, as stored.</summary>
    private static string Stored(Journey journey, WorkspaceId workspace)
    {
        var workspaces = journey.Await(journey.Get<IWorkspaceQuery>().Query());
        var scenes = journey.Await(journey.Get<ISceneQuery>().Query(workspaceId: workspace));
        // Entry serials and component ids show what was added or removed, the next serial shows a
        // number that was used up, and the scene's hash takes in more than the ids. Both texts are
        // made in the same process, which a comparison of hash codes needs.
        return string.Join(
            '\n',
            [
                .. workspaces.Select(stored =>
                    $"{stored} next entry {stored.NextEntrySerial}, entries {string.Join(',', stored.Entries.Select(entry => entry.Serial))}"
                ),
                .. scenes.Select(scene =>
                    $"{scene.Id}: {string.Join(',', scene.Components.Select(component => component.Id))}, {scene.GetHashCode()}"
                ),
            ]
        );
    }
}
