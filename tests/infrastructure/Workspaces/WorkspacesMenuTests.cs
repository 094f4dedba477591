/*
 * Builds the application menu document with the workspace list and project views, then checks it
 * through the view models behind it. Tests change a view model or click through the driver, let
 * some frames pass with Settle, and read the resulting elements. One workspace row, created with
 * the class, is shared by the view model and the tests, and its project id ties it to the project
 * tests. Without settling, a check may read the state from before the change, since lists and
 * views follow a frame or more late.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Projects;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Adapter.Workspaces.EPermissionLevel;
using ContextMenu = Tavrel.Infrastructure.UI.ContextMenu;
using PermissionLevel = Tavrel.Domain.Workspaces.Permissions.Permission.PermissionLevel;

namespace Tavrel.Infrastructure.Tests.Workspaces;

public sealed class WorkspacesMenuTests : IDisposable
{
    private readonly MenuHost _host = new();
    /// <summary>
    /// The row's name matters to the search test, which types text that it doesn't contain. Its
    /// project id is reused as the id of the project that the tests open.
    /// </summary>
    private readonly WorkspaceViewModel _row = new(
        WorkspaceId.NewId(),
        ProjectId.NewId(),
        "Kinases",
        "Ada",
        " ",
        DateTime.Now,
        null
    );
    private readonly WorkspacesViewModel _workspaces;
    private readonly ProjectsViewModel _projects;
    private readonly PanelDriver _ui;
    /// <summary>
    /// Both fields are set inside the build callback of the constructor, so they hold null until
    /// the host object has been built.
    /// </summary>
    private Element _root = null!;
    private WorkspacesMenu _menu = null!;

    public WorkspacesMenuTests()
    {
        // The view models are provided before the menu is built, so that the menu components can
        // find them when they start.
        _workspaces = _host.Provide(new WorkspacesViewModel(_host.World.Frames));
        _projects = _host.Provide(new ProjectsViewModel(_host.World.Frames));
        _host.Provide(new AvatarListModel());
        _workspaces.Update([_row]);
        _ui = _host.Drive(
            _host.World.Build(
                "Menu",
                host =>
                {
                    _root = host.Add(new WorldDocument("ApplicationMenu")).Root;
                    // The workspaces tab is marked as selected by hand, since no test clicks its
                    // way to it.
                    _root.Get<Element>("WorkspacesMenu").AddClass("selected-tab");
                    _menu = host.Add<WorkspacesMenu>();
                    host.Add<WorkspacesMenuListView>();
                    host.Add<ProjectsMenuProjectView>();
                }
            )
        );
        Settle();
    }

    /// <summary>
    /// Each case gives the user's right on the workspace, the right on its project, and the
    /// expected entries in order, with disabled ones in parentheses. For example, a Viewer without
    /// project rights sees Permissions and Rename greyed out but may leave, while an Editor sees
    /// Leave greyed out. With no right of their own, a project Owner gets neither Leave nor Delete.
    /// </summary>
    [Theory]
    [InlineData(Owner, Owner, "Info, View Project, Permissions, Rename, Duplicate, Delete")]
    [InlineData(Editor, Viewer, "Info, View Project, Permissions, Rename, Duplicate, (Leave)")]
    [InlineData(Viewer, None, "Info, View Project, (Permissions), (Rename), Duplicate, Leave")]
    [InlineData(None, Owner, "Info, View Project, Permissions, Rename, Duplicate")]
    public void The_row_menu_offers_what_the_users_rights_allow(
        EPermissionLevel own,
        EPermissionLevel onProject,
        string offered
    )
    {
        (_row.LocalWorkspacePermissionLevel.Value, _row.LocalProjectPermissionLevel.Value) = (own, onProject);

        // The rights are set before this click and no frames are settled after it, so the entries
        // must be right as soon as the menu opens.
        _ui.Click("workspaces-more-button");

        Assert.Equal(
            offered,
            string.Join(
                ", ",
                _root
                    .Get<ContextMenu>()
                    .FindAll<TavoButton>()
                    .Select(item => item.Enabled ? item.Text : $"({item.Text})")
            )
        );
    }

    [Fact]
    public void A_sort_button_cycles_and_rests_during_a_search_which_opening_a_project_clears()
    {
        // The ligand table has controls of these names too.
        var menu = _root.Get<Element>("WorkspacesMenu");
        var sort = menu.Get<TavoButton>("name-sort-button");
        // Three clicks go through ascending and descending icons and back to the neutral one, so
        // the sort is at rest again when the search begins.
        foreach (var icon in (string[])["arrow-up", "arrow-down", "arrows-sort"])
        {
            _ui.Click(sort);
            Settle();
            Assert.Equal(icon, sort.IconName);
        }

        // The click gives the field the focus that typing needs. No row matches "zz", the one row
        // being "Kinases", so the empty notice must appear as well.
        _ui.Click(menu.Get<Element>("filter-field"));
        _ui.Type("zz");
        Settle();
        Assert.False(sort.Enabled);
        Assert.True(menu.Get<Element>("empty-list").IsVisible());

        // Opening a project replaces the typed search with a filter on that project: the field
        // empties and the project id becomes the filter.
        _projects.OpenProject(_row.ProjectId);
        Settle();
        Assert.Equal(
            ("", _row.ProjectId),
            (menu.Get<TavoTextField>("filter-field").Value, _workspaces.FilterProjectId.Value)
        );
    }

    [Fact]
    public void A_viewer_of_a_project_cannot_create_in_it_even_after_a_load()
    {
        var project = new ProjectViewModel(_row.ProjectId, "Oncology", null, "Ada", null, null, DateTime.Now);
        var create = _root.Get<Element>("ProjectsMenuProjectView").Get<ProgressButton>("new-button");
        project.LocalPermissionLevel.Value = Viewer;
        _projects.Update([project]);
        _projects.OpenProject(project.Id);
        // A finished load is reported while the user is a Viewer, to show that the end of a load
        // doesn't switch the button back on against the user's rights.
        _workspaces.LoadProgress.Value = WorkspacesViewModel.ProgressState.Completed;
        Settle();
        Assert.Equal((false, "Requires edit permission"), (create.Enabled, create.RealTooltip));

        // The same open project is raised to Editor in place, so the button has to follow the
        // permission value without the project being opened again.
        project.LocalPermissionLevel.Value = Editor;
        Settle();
        Assert.Equal((true, ""), (create.Enabled, create.RealTooltip));
    }

    [Fact]
    public void Load_is_off_with_the_reason_until_a_row_is_selected_and_while_a_workspace_is_being_made()
    {
        var load = _root.Get<Element>("WorkspacesMenuListView").Get<ProgressButton>("load-button");
        Assert.Equal((false, WorkspaceListMenu.NoSelectionReason), (load.Enabled, load.OffReason));

        _workspaces.ToggleWorkspaceSelected(_row);
        Settle();
        Assert.Equal((true, null), (load.Enabled, load.OffReason));

        // The row stays selected here, so the reason must change from the missing selection to the
        // creation in progress.
        _workspaces.CreateProgress.Value = WorkspacesViewModel.ProgressState.InProgress;
        Settle();
        Assert.Equal((false, WorkspaceListMenu.CreatingReason), (load.Enabled, load.OffReason));
    }

    [Fact]
    public void Loads_tooltip_stands_above_it_and_leaves_the_join_row_in_sight()
    {
        var load = _root.Get<Element>("WorkspacesMenuListView").Get<Element>("load-button");
        _ui.Hover(load);
        _ui.Wait(300);
        Settle();

        var tooltip = _root.Find<Tooltip>()!;
        Assert.Equal(WorkspaceListMenu.NoSelectionReason, tooltip.Text);
        // Y grows downwards, so a bottom edge at or above the button's Y means that the tooltip
        // lies wholly over it.
        Assert.True(
            tooltip.WorldBounds.Bottom <= load.WorldBounds.Y,
            $"{tooltip.WorldBounds} under {load.WorldBounds}"
        );
        // The join controls must not share any area with the tooltip, or it would cover what the
        // user may want to click next.
        foreach (var below in new[] { _root.Get<Element>("join-workspace-field"), _root.Get<Element>("join-button") })
            Assert.True(
                tooltip.WorldBounds.Intersect(below.WorldBounds).IsEmpty,
                $"{tooltip.WorldBounds} over {below.Name} {below.WorldBounds}"
            );
    }

    [Fact]
    public void A_recording_locks_the_owners_controls_and_gives_them_back()
    {
        var rights = new WorkspacePermissionViewModel();
        var presenter = new UserPermissionPresenter(
            rights,
            FakePorts.Of<IAccountApiConnector>(),
            _host.World.MainThread
        );
        var menu = _root.Get<Element>("application-menu");
        presenter.AddApplicationMenu(_menu);

        // Ownership is set before the lock, so CanEdit stays true while the controls are off: the
        // lock acts on the menu without taking the right away.
        presenter.SetPermissionLevel(PermissionLevel.Owner, _row.Id);
        presenter.SetPlaybackLock(true);
        Assert.Equal((true, true, true), State());

        presenter.SetPlaybackLock(false);
        // This update names a fresh workspace id, not the one set above, so it must leave the
        // owner's rights as they were.
        presenter.UpdatePermissionLevel(PermissionLevel.Viewer, WorkspaceId.NewId());
        Assert.Equal((true, false, false), State());

        // The same update for the current workspace does count. Editing goes off because of the
        // right this time, and the lock class stays absent.
        presenter.UpdatePermissionLevel(PermissionLevel.Viewer, _row.Id);
        Assert.Equal((false, true, false), State());

        (bool CanEdit, bool IsEditingOff, bool IsLocked) State()
        {
            Settle();
            return (
                rights.CanEdit.CurrentValue,
                MenuDetailUtils.IsDisabledInLayer(menu, UILayer.EditorOnly),
                menu.HasClass("playback-locked")
            );
        }
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A list follows its filter a frame later, and the view follows the list.</summary>
    private void Settle()
    {
        // Five frames are more than the two stages of list and view need, which leaves room for a
        // change that passes through both.
        for (var frame = 0; frame < 5; frame++)
            _ui.Step();
    }
}
