/*
 * Checks the project list's view model: how rows are filtered and sorted, how permission levels
 * reach them, and how a logout empties it. The shown rows follow changes only when the fake frame
 * provider advances, so a test makes its changes, advances the frames and then reads what was
 * emitted. The logout goes through the presenter, which must reset both the projects and the
 * workspaces view models.
 */
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.Permissions;
using Tavrel.Domain.Users;
using static Tavrel.Adapter.Projects.ProjectsViewModel;

namespace Tavrel.Adapter.Tests.Projects;

public class ProjectsViewModelTests
{
    private readonly FakeFrameProvider _frames = new();

    /// <summary>
    /// The day decides the default order, newest first. An id is random unless a test needs two
    /// rows for the same project.
    /// </summary>
    private static ProjectViewModel Row(string name, string? owner = null, int day = 1, ProjectId? id = null) =>
        new(id ?? new ProjectId(Guid.NewGuid()), name, null, owner, null, null, new DateTime(2026, 1, day));

    [Fact]
    public void Rows_are_filtered_and_sorted_once_for_each_burst_of_changes()
    {
        var projects = new ProjectsViewModel(_frames);
        using var shown = projects
            .Projects.Skip(1)
            .Select(rows => string.Join(' ', rows.Select(row => row.ProjectName.Value)))
            .ToLiveList();

        projects.Update([
            Row("Lead10", "zoe", 1),
            Row("Other", "Leader", 3),
            Row("lead9", null, 2),
            Row("Rest", "Al", 4),
        ]);
        // Matches whatever the case, in names and in owners: "Other" stays because of its owner
        // Leader, and "Rest" drops out. Made before any frame passes, this and the update yield
        // one list.
        projects.FilterKey.Value = "LEAD";
        _frames.Advance(2);
        // Name sorts ascending, then descending, then returns to newest first. Numbers compare by
        // value, so lead9 precedes Lead10; by owner, the row without one comes first.
        foreach (var column in (SortBy[])[SortBy.Name, SortBy.Name, SortBy.Name, SortBy.Owner])
        {
            projects.CycleSortBy(column);
            _frames.Advance(2);
        }

        Assert.Equal(
            [
                "Other lead9 Lead10",
                "lead9 Lead10 Other",
                "Other Lead10 lead9",
                "Other lead9 Lead10",
                "lead9 Other Lead10",
            ],
            shown
        );
    }

    [Fact]
    public void A_level_reaches_later_rows_and_outlasts_a_list_that_omits_it()
    {
        var projects = new ProjectsViewModel(_frames);
        var id = new ProjectId(Guid.NewGuid());
        var latest = Row("Renamed", id: id);

        // The level comes before its row exists, and the empty list later must not clear it: even
        // the new row object of the second update gets Editor.
        projects.UpdateLocalPermissions([new Permission(id, Permission.PermissionLevel.Editor, new UserId("me"))]);
        projects.Update([Row("First", id: id)]);
        projects.UpdateLocalPermissions([]);
        projects.Update([latest]);

        Assert.Equal(
            (EPermissionLevel.Editor, "Renamed"),
            (latest.LocalPermissionLevel.Value, projects.GetProjectName(id))
        );
    }

    [Fact]
    public void A_logout_closes_the_open_project_so_that_the_next_login_creates_nothing_in_it()
    {
        var (projects, workspaces) = (new ProjectsViewModel(_frames), new WorkspacesViewModel(_frames));
        var presenter = new ProjectsPresenter(projects, workspaces);
        var former = Row("Former login's");
        projects.Update([former]);
        projects.OpenProject(former.Id);
        // As the project view narrows the list to it, whose create then asks for that project.
        workspaces.FilterProjectId.Value = former.Id;

        presenter.ClearProjectList();

        Assert.Equal(
            (Mode.Projects, ProjectId.Empty, ProjectId.Empty),
            (projects.CurrMode.Value, projects.OpenedProjectId.Value, workspaces.FilterProjectId.Value)
        );
        Assert.False(projects.TryGetProject(former.Id, out _));
    }
}
