/*
 * Interrupts three kinds of work, opening a workspace, loading a structure and switching on a
 * molecular surface, and checks that nothing of it turns up afterwards. Each test walks through
 * Moments: Begin starts the work, Linger lets some frames pass, and then an empty workspace is
 * opened or the program is restarted, with or without a logout. One journey serves a whole test,
 * so each round starts from what the round before left behind.
 */
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.App.Tests;

/// <summary>The user leaves while the program is busy. Whatever was under way must end quietly and show nothing later.</summary>
public sealed class InterruptionJourneys
{
    private enum Work
    {
        Opening,
        Loading,
        Surface,
    }

    [Fact]
    public void Another_workspace_replaces_the_busy_one()
    {
        using var journey = Journey.Start();
        var sample = journey.UntilWorkspaceIsOpen();
        var empty = journey.CreateWorkspace();

        foreach (var (work, frames) in Moments)
        {
            Begin(journey, work, sample, empty);
            journey.Linger(frames);
            journey.Open(empty);
            // Results of the interrupted work that come late need these frames to show themselves;
            // without the wait the checks below could pass too early.
            journey.Linger(40);

            Assert.Equal(empty, journey.Workspaces.CurrentWorkspaceId.Value);
            Assert.Empty(journey.ListedOpenWorkspace().Entries);
            Assert.Empty(journey.Scene.EntryRenderers);
            Assert.Empty(journey.StoredEntryNames());
        }

        // The interrupted loads may or may not have added entries to the sample, so the list is
        // held against the store and not against a fixed number.
        journey.Open(sample);
        Assert.Equal(journey.StoredEntryNames().Count, journey.ListedOpenWorkspace().Entries.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_program_comes_back_after_a_quit_or_a_logout(bool logsOut)
    {
        using var journey = Journey.Start();
        var sample = journey.UntilWorkspaceIsOpen();
        var empty = journey.CreateWorkspace();

        foreach (var (work, frames) in Moments)
        {
            Begin(journey, work, sample, empty);
            journey.Linger(frames);
            if (logsOut)
            {
                journey.Do(() => journey.Get<LicensingPresenter.ViewModel>().OnLogout.Execute(Unit.Default));
                journey.Until(() => !journey.Get<ApplicationMenuViewModel>().LoggedIn.Value);
                journey.Linger(40);
                Assert.True(journey.Shows("login-view"));
                Assert.Empty(journey.Scene.EntryRenderers);
            }

            journey.Restart();
            journey.UntilWorkspaceIsOpen();
            Assert.Equal(journey.StoredEntryNames().Count, journey.ListedOpenWorkspace().Entries.Length);
        }
    }

    /// <summary>
    /// Three kinds of work times two waits make six moments, from Opening after 1 frame to Surface
    /// after 8.
    /// </summary>
    private static IEnumerable<(Work, int Frames)> Moments =>
        from work in Enum.GetValues<Work>()
        from frames in (int[])[1, 8]
        select (work, frames);

    private static void Begin(Journey journey, Work work, WorkspaceId workspace, WorkspaceId other)
    {
        // To be caught opening, the workspace must not be the current one yet, so the other is
        // opened first. Loading and Surface happen inside the workspace itself.
        journey.Open(work == Work.Opening ? other : workspace);
        switch (work)
        {
            case Work.Opening:
                journey.BeginToOpen(workspace);
                break;
            case Work.Loading:
                journey.Drop(Samples.PathOf("6zu5.cif.gz"));
                // The caller counts its frames from a load that has left Idle, not from the drop.
                journey.Until(() => journey.Get<LoadingViewModel>().Step.CurrentValue != ILoadPresenter.Step.Idle);
                break;
            case Work.Surface:
                var scene = journey.Get<IWorkspaceSceneDiffGenerator>().ClearAtomHighlights().Scene!;
                var protein = scene.Components.First(component => component.Visualizations.OfType<Ribbon>().Any());
                var scenes = journey.Get<ISceneRepository>();
                journey.Await(scenes.ToggleRepresentation(scene.Id, protein.Id, MolecularSurface.Default)).OrThrow();
                break;
        }
    }
}
