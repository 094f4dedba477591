/*
 * Tests the list of workspaces in the menu: order, filters, selection, refreshes, progress states
 * and main buttons. The presenter writes into the view model and the tests read it back. Three
 * items are listed before each test, and a refresh passes the same items again, which replaces the
 * rows but keeps their ids. The visible list is worked out with the fake frames, so it is read
 * through a helper that advances them first.
 */
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Workspaces;

public sealed class WorkspacesViewModelTests
{
    private static readonly ProjectId Project = ProjectId.NewId();
    /// <summary>
    /// Names, owners and days are chosen to give different orders. By opening day the rows run
    /// Workspace 1 (9), Lab Notes (5), Workspace 10 (never opened); by modification day they run 3,
    /// 2, 1, with Workspace 10 first.
    /// </summary>
    private static readonly WorkspaceListItem[] Items =
    [
        Item("Workspace 10", "Abel", Project, modifiedDay: 3, openedDay: null),
        Item("Workspace 1", "Zoe", Project, modifiedDay: 1, openedDay: 9),
        Item("Lab Notes", "Mia", ProjectId.Empty, modifiedDay: 2, openedDay: 5),
    ];

    private readonly FakeFrameProvider _frames = new();
    private readonly WorkspacesViewModel _browser;
    private readonly WorkspacesPresenter _presenter;

    public WorkspacesViewModelTests()
    {
        _presenter = new(_browser = new(_frames));
        _presenter.UpdateWorkspaceList(Items);
    }

    [Fact]
    public void TheListFollowsItsFilterAndItsOrder()
    {
        // The list starts with the latest opened workspace, and the one never opened comes last.
        Assert.Equal("Workspace 1, Lab Notes, Workspace 10", Visible());
        // The first step sorts by name ascending, the second descending.
        _browser.CycleSortBy(SortBy.Name);
        Assert.Equal("Lab Notes, Workspace 1, Workspace 10", Visible());
        _browser.CycleSortBy(SortBy.Name);
        Assert.Equal("Workspace 10, Workspace 1, Lab Notes", Visible());
        _browser.CycleSortBy(SortBy.Name);
        // Moves Lab Notes ahead of Workspace 1, which was opened on day 9.
        _browser.UpdateWorkspaceLastAccess(Items[2].Id, DateTime.MaxValue);
        Assert.Equal("Lab Notes, Workspace 1, Workspace 10", Visible());

        _browser.FilterProjectId.Value = Project;
        // Inside a project Workspace 10 comes first although it was never opened. That fits the
        // modification days, 3 before 1, and not the opening days.
        Assert.Equal("Workspace 10, Workspace 1", Visible());
        (_browser.FilterProjectId.Value, _browser.FilterKey.Value) = (ProjectId.Empty, "ab");
        // The key is looked for in names and owners without regard to case: "ab" is found in "Lab
        // Notes" and in the owner "Abel".
        Assert.Equal("Lab Notes, Workspace 10", Visible());
    }

    [Fact]
    public void AClickOnARowThatARefreshHasJustReplacedSelectsItsWorkspaceAndAnotherClickLetsItGo()
    {
        // Kept across the refresh, so both clicks below come from a row object that is no longer
        // on the list. Selection therefore has to go by id, and the state is read from the row
        // that replaced it.
        var shown = _browser.AllWorkspaces.CurrentValue[1];
        _presenter.UpdateWorkspaceList(Items);

        _browser.ToggleWorkspaceSelected(shown);
        Assert.True(_browser.TryGetWorkspace(shown.Id, out var row));
        Assert.Equal((true, true), (_browser.HasSelectedWorkspace.Value, row.IsSelected.Value));
        _browser.ToggleWorkspaceSelected(shown);
        Assert.Equal((false, false), (_browser.HasSelectedWorkspace.Value, row.IsSelected.Value));
    }

    [Fact]
    public void ARefreshKeepsTheRowsStateAndNoticesThatTheOpenWorkspaceIsGone()
    {
        var id = Items[1].Id;
        using var removed = _browser.ActiveWorkspaceRemoved.ToLiveList();
        // The name given on opening is provisional. The refresh must overwrite it with the listed
        // name and fill in the project.
        _browser.SetCurrentWorkspace(id, "Stale name");
        _browser.ToggleWorkspaceSelected(_browser.AllWorkspaces.CurrentValue[1]);
        _browser.UpdateLocalPermissions([new(id, Permission.PermissionLevel.Editor, UserId.Empty)], []);

        _presenter.UpdateWorkspaceList(Items);
        Assert.True(_browser.TryGetWorkspace(id, out var row));
        Assert.Equal(
            (true, true, EPermissionLevel.Editor),
            (row.IsLoaded.Value, row.IsSelected.Value, row.LocalWorkspacePermissionLevel.Value)
        );
        // The workspace is still listed after the refresh, so no removal is reported.
        Assert.Equal(
            ("Workspace 1", Project, 0),
            (_browser.CurrentWorkspaceName.Value, _browser.CurrentWorkspaceProjectId.Value, removed.Count)
        );

        // An empty list no longer holds the open workspace, which is reported once.
        _presenter.ClearWorkspaceList();
        Assert.Single(removed);
    }

    [Fact]
    public void AWorkspaceOpenedBeforeTheListNamesItIsMarkedOpenOnceItIsListed()
    {
        // A new view model is needed, because the shared one already has its list.
        var browser = new WorkspacesViewModel(_frames);
        browser.SetCurrentWorkspace(Items[1].Id, "Workspace 1");
        new WorkspacesPresenter(browser).UpdateWorkspaceList(Items);

        Assert.Equal(
            [false, true, false],
            Items.Select(item => browser.TryGetWorkspace(item.Id, out var row) && row.IsLoaded.Value)
        );
    }

    [Fact]
    public void ALoadOrJoinThatEndedWellIsForgottenOnceNothingIsOpenAndOneUnderWayIsNot()
    {
        var id = _browser.AllWorkspaces.CurrentValue[0].Id;
        _presenter.UpdateLoadProcess(ProgressState.Completed);
        _presenter.UpdateJoinProcess(ProgressState.Completed);
        // Opening a workspace leaves the completed states alone. Only the change to no workspace
        // below sets them back to Idle.
        _browser.SetCurrentWorkspace(id, null);
        Assert.Equal(
            (ProgressState.Completed, ProgressState.Completed),
            (_browser.LoadProgress.Value, _browser.JoinProcess.Value)
        );

        _browser.SetCurrentWorkspace(WorkspaceId.Empty, null);
        Assert.Equal(
            (ProgressState.Idle, ProgressState.Idle),
            (_browser.LoadProgress.Value, _browser.JoinProcess.Value)
        );

        // Only Completed is forgotten when nothing is open. A load in progress and a failed join
        // keep their states.
        _presenter.UpdateLoadProcess(ProgressState.InProgress);
        _presenter.UpdateJoinProcess(ProgressState.Failed);
        _browser.SetCurrentWorkspace(WorkspaceId.Empty, null);
        Assert.Equal(
            (ProgressState.InProgress, ProgressState.Failed),
            (_browser.LoadProgress.Value, _browser.JoinProcess.Value)
        );
    }

    [Fact]
    public void RightsThatArriveWhileTheListsAreReplacedReachTheirRows()
    {
        // After a login the lists and the user's own rights are read on two pool threads at once.
        const int Rounds = 2_000;
        var onWorkspaces = new[] { new Permission(Items[1].Id, Permission.PermissionLevel.Owner, UserId.Empty) };
        var onProjects = new[]
        {
            new ProjectPermission(Project, ProjectPermission.PermissionLevel.Editor, UserId.Empty),
        };
        List<(int Round, EPermissionLevel OnWorkspace, EPermissionLevel OnProject)> missed = [];
        // Both threads wait here in each round, so that the rights and the lists set off together
        // and have a chance to overlap.
        using var start = new Barrier(2);
        for (var round = 0; round < Rounds; round++)
        {
            // Fresh view models each round, as rights that are already stored would hide a miss.
            var (workspaces, projects) = (new WorkspacesViewModel(_frames), new ProjectsViewModel(_frames));
            Action[] lists =
            [
                () => new WorkspacesPresenter(workspaces).UpdateWorkspaceList(Items),
                () => projects.Update([new ProjectViewModel(Project, "Kinases", null, "Zoe", null, null, default)]),
            ];
            // Either list may meet the rights on its way.
            var first = round % 2;
            // Even rounds replace the workspaces first and then the projects, odd rounds the other
            // way round.
            var listing = new Thread(() =>
            {
                start.SignalAndWait();
                lists[first]();
                lists[1 - first]();
            });
            listing.Start();
            start.SignalAndWait();
            new ProjectsPresenter(projects, workspaces).UpdateLocalPermissionLevels(onWorkspaces, onProjects);
            // The rows are read only after both sides have finished. A wrong level is then a lost
            // update and not one still on its way.
            listing.Join();

            Assert.True(workspaces.TryGetWorkspace(Items[1].Id, out var row));
            Assert.True(projects.TryGetProject(Project, out var projectRow));
            if (
                (row.LocalWorkspacePermissionLevel.Value, projectRow.LocalPermissionLevel.Value)
                is not
                (EPermissionLevel.Owner, EPermissionLevel.Editor)
            )
                missed.Add((round, row.LocalWorkspacePermissionLevel.Value, projectRow.LocalPermissionLevel.Value));
        }

        // Misses are collected over all rounds, so a failure shows which rounds lost which level.
        Assert.Empty(missed);
    }

    [Fact]
    public void TheMainButtonsStartTheirWorkOrCancelIt()
    {
        using var asked = Observable
            .Merge(
                _browser.OnCreateWorkspace,
                _browser.OnLoadWorkspace.Select(id => $"{id}"),
                _browser.OnCancelLoadWorkspace.Select(_ => "Cancel")
            )
            .ToLiveList();

        _browser.CreateOrCancelWorkspace();
        // Nothing is selected yet, so this press asks for nothing and leaves no entry in the list.
        _browser.LoadOrCancelWorkspace();
        _browser.ToggleWorkspaceSelected(_browser.AllWorkspaces.CurrentValue[2]);
        _browser.LoadOrCancelWorkspace();
        _presenter.UpdateLoadProcess(ProgressState.InProgress);
        // The same button asks for a cancel now that a load is in progress.
        _browser.LoadOrCancelWorkspace();

        // Workspace 1 and Workspace 10 are taken, and the new name is Workspace 2, not one past
        // the highest number.
        Assert.Equal(["Workspace 2", $"{Items[2].Id}", "Cancel"], asked);
    }

    private string Visible()
    {
        // Changes to order or filter reach the list with a frame, so one has to pass before
        // reading.
        _frames.Advance();
        using var latest = _browser.Workspaces.ToLiveList();
        // Single also checks that a new subscriber gets exactly one list.
        return string.Join(", ", latest.Single().Select(row => row.WorkspaceName.Value));
    }

    /// <summary>
    /// Days are days of one fixed month. A null openedDay stands for a workspace that was never
    /// opened.
    /// </summary>
    private static WorkspaceListItem Item(
        string name,
        string owner,
        ProjectId project,
        int modifiedDay,
        int? openedDay
    ) =>
        new(
            name,
            WorkspaceId.NewId(),
            project,
            new(2026, 1, modifiedDay),
            "",
            owner,
            "",
            openedDay is { } day ? new(2026, 1, day) : null
        );
}
