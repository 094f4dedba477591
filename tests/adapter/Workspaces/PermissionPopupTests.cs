/*
 * Checks the popup that lists who may use a workspace, through its presenter and view model
 * together. The signed-in user is set in the constructor, Open fills the popup with two direct
 * permissions and one from the project, and the tests then push new permissions or execute
 * commands and look at the rows and emitted requests. Ada appears both directly and through the
 * project, which is what tells rows from people.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Workspaces;

public sealed class PermissionPopupTests
{
    private static readonly WorkspaceId Shown = WorkspaceId.NewId();
    private static readonly Permission Own = new(Shown, PermissionLevel.Owner, new UserId("me"), "me@example.org");
    private static readonly Permission Ada = new(Shown, PermissionLevel.Viewer, new UserId("ada"), "ada@example.org");
    /// <summary>
    /// Same user as Ada but with a higher level and from the project, so she gets a second row
    /// instead of replacing the first.
    /// </summary>
    private static readonly ProjectPermission AdaInProject = new(
        ProjectId.NewId(),
        ProjectPermission.PermissionLevel.Editor,
        Ada.UserId,
        Ada.Email
    );

    private readonly PermissionViewModel _popup = new();
    private readonly PermissionPresenter _presenter;

    /// <summary>
    /// Signs in as the owner, by id and email, so that the presenter can tell which row is the
    /// user's own.
    /// </summary>
    public PermissionPopupTests()
    {
        var network = new NetworkViewModel();
        (network.AccountId.Value, network.Email.Value) = (Own.UserId, Own.Email);
        _presenter = new(_popup, network);
    }

    /// <summary>
    /// The row from the project comes first and carries true. The update drops Ada's direct
    /// permission and lowers her project one, so her direct row announces its removal once while
    /// the project row stays the same object with a new level.
    /// </summary>
    [Fact]
    public void Rows_are_updated_in_place_and_only_those_without_a_permission_go()
    {
        Open();
        Assert.Equal(("ABCD-EFGH", "Viewer"), (_popup.WorkspaceCode.Value, _popup.WorkspacePermission.Value));
        Assert.Equal([(Ada.Email, true), (Own.Email, false), (Ada.Email, false)], _popup.GetUsers());
        var (fromProject, direct) = (_popup.Users[0], _popup.Users[2]);
        using var removals = direct.Removed.ToLiveList();

        _presenter.SetUserPermissions([Own], [AdaInProject with { Level = ProjectPermission.PermissionLevel.Viewer }]);

        Assert.Single(removals);
        Assert.Equal(
            (2, fromProject, EPermissionLevel.Viewer),
            (_popup.Users.Count, _popup.Users[0], fromProject.PermissionLevel.Value)
        );
        // Opening the menu while it is open closes it and leaves the two rows alone, instead of
        // refilling them to three.
        Open();
        Assert.Equal((false, 2), (_popup.IsMenuOpen.Value, _popup.Users.Count));
    }

    [Fact]
    public void Nobody_changes_their_own_level()
    {
        Open();
        using var grants = _popup.GivePermission.ToLiveList();
        using var changes = _popup.ChangePermission.ToLiveList();

        _popup.GivePermissionCommand.Execute(("Editor", "ME@example.org"));
        _popup.GivePermissionCommand.Execute(("Editor", "bo@example.org"));
        _popup.ChangePermissionCommand.Execute(("None", _popup.Users[1]));
        _popup.ChangePermissionCommand.Execute(("None", _popup.Users[2]));

        Assert.Equal([(Shown, PermissionLevel.Editor, "bo@example.org")], grants);
        Assert.Equal([(Shown, PermissionLevel.None, Ada.UserId, Ada.Email)], changes);
        // Level names must match exactly: neither another casing nor a number, which Enum.Parse
        // would accept, is let through.
        Assert.All(
            ["viewer", "1"],
            name => Assert.Throws<ArgumentException>(() => PermissionViewModel.ToPermissionLevel(name))
        );
    }

    /// <summary>
    /// The count is emitted only if the popup shows the loaded workspace. Otherwise the list stays
    /// empty and LastOrDefault gives 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void People_are_counted_once_and_for_the_open_workspace_only(bool showsTheOpenOne)
    {
        _popup.LoadedWorkspaceId = showsTheOpenOne ? Shown : WorkspaceId.NewId();
        using var counts = _popup.CurrentWorkspacePermissionCountChanged.ToLiveList();

        Open();

        // Ada holds the workspace and its project: two rows, one person.
        Assert.Equal(showsTheOpenOne ? 2 : 0, counts.LastOrDefault());
    }

    private void Open() =>
        _presenter.OpenMenu(
            new(Shown, PermissionLevel.Viewer, new WorkspaceCode("abcdefgh")),
            "Kinases",
            [Own, Ada],
            [AdaInProject]
        );
}
