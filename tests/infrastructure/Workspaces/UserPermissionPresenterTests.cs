using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Tests.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Workspaces;

public sealed class UserPermissionPresenterTests : IDisposable
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();

    private readonly MenuBench _bench = new();

    public UserPermissionPresenterTests()
    {
        _bench.Host.Provide(FakePorts.Of<IAccountApiConnector>());
        _bench.Get<UserPermissionPresenter>().AddApplicationMenu(_bench.Object.Require<ApplicationMenu>());
    }

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// A popup, such as a sound note's with its Save, opens at the top of the menu's document, beside the menu rather
    /// than inside it: its controls follow the user's level all the same.
    /// </summary>
    [Theory]
    [InlineData(PermissionLevel.Viewer, MenuDetailUtils.ViewerReason)]
    [InlineData(PermissionLevel.Editor, null)]
    public void A_control_that_opens_beside_the_menu_follows_the_user_s_level_as_the_menu_s_own_do(
        PermissionLevel level,
        string? reason
    )
    {
        var inside = _bench.Ui.Get<TavoButton>("load-structure-button");
        var beside = new TavoButton { Text = "Save", Layer = UILayer.EditorOnly };
        _bench.Do(() => MenuDetailUtils.GetRootElement(inside).Add(beside));
        Assert.False(MenuDetailUtils.HasAncestor(beside, _bench.Ui.Get(ApplicationMenu.MenuElementName)));

        _bench.Do(() => _bench.Get<UserPermissionPresenter>().SetPermissionLevel(level, Workspace));

        Assert.Equal(
            (reason, reason),
            (MenuDetailUtils.DisabledReason(inside), MenuDetailUtils.DisabledReason(beside))
        );
    }

    /// <summary>
    /// The opening of a workspace, or a change of the user's level in it, does not wait for the main thread: a change
    /// asked for before the menus have followed is judged by the level just given, and a viewer's is refused in the
    /// viewer's words.
    /// </summary>
    [Theory]
    [InlineData(PermissionLevel.Viewer, PermissionLevel.Owner, false)]
    [InlineData(PermissionLevel.Owner, PermissionLevel.Viewer, true)]
    [InlineData(PermissionLevel.Viewer, PermissionLevel.Editor, true)]
    public void A_change_is_judged_by_the_level_just_given_while_the_menus_wait_for_the_main_thread(
        PermissionLevel before,
        PermissionLevel given,
        bool sameWorkspace
    )
    {
        var (permission, tools, mainThread) = (
            new WorkspacePermissionViewModel(),
            new ToolsViewModel(),
            new HeldContext()
        );
        var presenter = new UserPermissionPresenter(permission, FakePorts.Of<IAccountApiConnector>(), mainThread);
        presenter.SetPermissionLevel(before, Workspace);
        mainThread.RunHeld();

        if (sameWorkspace)
            presenter.UpdatePermissionLevel(given, Workspace);
        else
            presenter.SetPermissionLevel(given, WorkspaceId.NewId());
        var refused = permission.RefusesChange(tools, "1ubi.pdb.gz was not loaded.");

        var mayEdit = given >= PermissionLevel.Editor;
        Assert.NotEmpty(mainThread.Held);
        Assert.Equal(
            (!mayEdit, mayEdit ? null : "1ubi.pdb.gz was not loaded. You may only view this workspace."),
            (refused, tools.CurrentActionTip.CurrentValue?.Tip.Text)
        );
    }

    /// <summary>Only a level lowered below editor in the workspace that stays open is the owner's demotion.</summary>
    [Theory]
    [InlineData(PermissionLevel.Editor, PermissionLevel.Viewer, true, true)]
    [InlineData(PermissionLevel.Owner, PermissionLevel.None, true, true)]
    [InlineData(PermissionLevel.Editor, PermissionLevel.Viewer, false, false)]
    [InlineData(PermissionLevel.Viewer, PermissionLevel.Viewer, true, false)]
    [InlineData(PermissionLevel.Owner, PermissionLevel.Editor, true, false)]
    public void A_level_lowered_below_editor_in_the_open_workspace_is_told_as_such(
        PermissionLevel first,
        PermissionLevel then,
        bool sameWorkspace,
        bool lowered
    )
    {
        var presenter = _bench.Get<UserPermissionPresenter>();
        var told = 0;
        using var watch = _bench.Get<WorkspacePermissionViewModel>().LoweredToViewer.Subscribe(_ => told++);

        _bench.Do(() => presenter.SetPermissionLevel(first, Workspace));
        _bench.Do(() =>
        {
            if (sameWorkspace)
                presenter.UpdatePermissionLevel(then, Workspace);
            else
                presenter.SetPermissionLevel(then, WorkspaceId.NewId());
        });
        _bench.Do(() => { });

        Assert.Equal(lowered ? 1 : 0, told);
    }

    /// <summary>A main thread that is late: what is posted waits until the test runs it.</summary>
    private sealed class HeldContext : SynchronizationContext
    {
        public List<(SendOrPostCallback Callback, object? State)> Held { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Held.Add((callback, state));

        public void RunHeld()
        {
            var held = Held.ToArray();
            Held.Clear();
            foreach (var (callback, state) in held)
                callback(state);
        }
    }
}
