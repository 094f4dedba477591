/*
 * Exercises the permission menu end to end: permissions go in through PermissionPresenter, and the
 * resulting buttons, rows and texts are read back from the bench's UI tree. The constructor adds
 * the menu to a fresh bench, a test opens it through Open or OpenWithCode, and later changes go
 * through the view models or simulated clicks. Changes are made inside the bench's Do call, and
 * what is on screen is checked after it returns. The last test also watches memory, using a weak
 * reference to a row to prove that the menu lets go of it.
 */
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class PermissionMenuTests : IDisposable
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();

    private readonly MenuBench _bench = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own bench and a menu that has not been opened yet.
    /// </summary>
    public PermissionMenuTests() => _bench.Add<PermissionMenu>();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("bravo@lab.example", true)]
    [InlineData("bravo@host", false)]
    [InlineData("bravo@@lab.example", false)]
    [InlineData("Bravo <bravo@lab.example>", false)]
    [InlineData("   ", false)]
    public void Only_a_plain_address_enables_the_add_button(string text, bool isValid)
    {
        // The validator and the button are held to the same expected value, so a change to the
        // rule that does not reach the button, or the reverse, fails here.
        Assert.Equal(isValid, PermissionMenu.ValidateEmailAddress(text));
        Open();
        var field = _bench.Ui.Get<TavoTextField>("add-user-textfield");
        _bench.Do(() => field.Value = text);
        Assert.Equal(isValid, _bench.Ui.Get<TavoButton>("add-user-button").Enabled);
    }

    [Fact]
    public void An_editor_can_switch_others_between_viewer_and_editor_but_neither_remove_them_nor_touch_an_owner()
    {
        _bench.Host.Provide(FakePorts.Of<IAccountApiConnector>());
        _bench.Get<UserPermissionPresenter>().AddApplicationMenu(_bench.Object.Require<ApplicationMenu>());
        // The reader's own level is set before the menu opens, so the two rows below are judged by
        // an editor's rights.
        _bench.Do(() => _bench.Get<UserPermissionPresenter>().SetPermissionLevel(PermissionLevel.Editor, Workspace));
        Open(
            new(Workspace, PermissionLevel.Owner, new UserId("a"), "alpha@lab.example"),
            new(Workspace, PermissionLevel.Viewer, new UserId("b"), "bravo@lab.example")
        );
        // Rows stand in the order they were passed to Open: index 0 is the owner alpha, index 1
        // the viewer bravo.
        var rows = _bench.Ui.Root.FindAll<TavoButton>("user-item-more-button").ToList();
        var (change, remove) = (
            _bench.Ui.Get<TavoButton>("change-permission-button"),
            _bench.Ui.Get<TavoButton>("remove-user-button")
        );

        _bench.Do(() => _bench.Ui.Click(rows[1]));
        _bench.Ui.SavePicture("permissions");
        // A viewer is offered the step up, hence "Make Editor". Being usable takes two things for
        // the change button, its own Enabled flag and a layer that does not disable it. The remove
        // button is judged by its layer alone here, and the final false means the layer blocks it.
        Assert.Equal(
            ("Make Editor", true, false),
            (
                change.Text,
                change.Enabled && !MenuDetailUtils.IsDisabledInLayer(change),
                !MenuDetailUtils.IsDisabledInLayer(remove)
            )
        );

        // The live list has to subscribe before the click, since it gathers what the command emits
        // from then on.
        using var changes = _bench.Get<PermissionViewModel>().ChangePermissionCommand.ToLiveList();
        _bench.Do(() => _bench.Ui.Click(change));
        Assert.Equal(("Editor", "bravo@lab.example"), (changes[0].Level, changes[0].User.Email.Value));

        // On the owner's row both buttons lose their own Enabled flag, so not even the change that
        // worked for the viewer is left.
        _bench.Do(() => _bench.Ui.Click(rows[0]));
        Assert.Equal((false, false), (change.Enabled, remove.Enabled));
    }

    [Fact]
    public void A_holder_is_named_as_the_workspaces_list_names_them_beside_the_address_that_holds_the_right()
    {
        Open(
            new Permission(Workspace, PermissionLevel.Owner, new UserId("a"), "owner@localhost") { UserName = "root" },
            new(Workspace, PermissionLevel.Viewer, UserId.Empty, "bravo@lab.example")
        );

        // With a user name the row shows that name first and the address in a colour tag; without
        // one the address stands alone.
        Assert.Equal(
            ["root <color=#9AA3B2>owner@localhost</color>", "bravo@lab.example"],
            _bench.Ui.Root.FindAll<TavoText>(className: "user-item__username").Select(name => name.Text)
        );
        // A name of one blank counts as no name. The opening angle bracket of the address is
        // wrapped in noparse, so the text cannot start a tag of its own.
        Assert.Equal("<noparse><</noparse>b> x@y.z", UserPermissionItem.HolderText(" ", "<b> x@y.z"));
    }

    [Theory]
    [InlineData(PermissionLevel.None, "off", true)]
    [InlineData(PermissionLevel.Viewer, "K7Q2-M9XA", false)]
    [InlineData(PermissionLevel.Editor, "K7Q2-M9XA", false)]
    public void The_join_code_is_offered_only_while_it_lets_someone_in(PermissionLevel level, string shown, bool muted)
    {
        OpenWithCode(level, []);
        var code = _bench.Ui.Get<TavoText>("workspace-code-text");
        // The bare eight characters K7Q2M9XA are shown in two groups of four, K7Q2-M9XA. At level
        // None the code gives way to the word "off" in the muted style.
        Assert.Equal((shown, muted), (code.Text, code.HasClass("muted")));
        Assert.Equal(level.ToString(), _bench.Ui.Get<TavoDropdown>("code-access-dropdown").Text);
    }

    [Fact]
    public void A_row_added_and_taken_away_before_the_menu_shows_it_leaves_nothing_behind()
    {
        Open();
        var permissions = _bench.Get<PermissionViewModel>();

        // The list can gain a member and be emptied again before the menu's frame shows the add.
        _bench.Do(() =>
        {
            // Both ways out of the list are tried: bravo goes with ClearUsers, charlie by
            // RemoveUser with the same address and isProject flag it was added with.
            permissions.AddUser(new UserPermissionViewModel("bravo@lab.example", isProject: false));
            permissions.ClearUsers();
            var removed = new UserPermissionViewModel("charlie@lab.example", isProject: false);
            permissions.AddUser(removed);
            permissions.RemoveUser("charlie@lab.example", isProject: false);
        });

        Assert.Empty(_bench.Ui.Root.FindAll<TavoButton>("user-item-more-button"));
    }

    [Fact]
    public void A_member_taken_off_the_list_leaves_nothing_of_their_row_behind()
    {
        Open(
            new(Workspace, PermissionLevel.Viewer, new UserId("a"), "alpha@lab.example"),
            new(Workspace, PermissionLevel.Viewer, new UserId("b"), "bravo@lab.example")
        );
        // The local is a weak reference, so it does not itself keep the row alive while the check
        // below runs.
        var row = RowOf("bravo@lab.example");

        _bench.Do(() => _bench.Get<PermissionViewModel>().RemoveUser("bravo@lab.example", isProject: false));

        Assert.Single(_bench.Ui.Root.FindAll<TavoButton>("user-item-more-button"));
        Assert.False(IsHeld(row), "The menu still holds the row of a member who is no longer listed.");
    }

    /// <summary>Out of line, so that nothing of the caller's frame holds the row.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference RowOf(string email) =>
        new(
            _bench.Ui.Root.FindAll<TavoText>(className: "user-item__username").Single(name => name.Text == email).Parent
        );

    /// <summary>
    /// The first collection queues unreachable objects that have finalizers, the wait lets those
    /// finalizers run, and the second collection reclaims what they still held. A target that is
    /// alive after that is strongly referenced from somewhere.
    /// </summary>
    private static bool IsHeld(WeakReference held)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return held.IsAlive;
    }

    /// <summary>
    /// Tests that do not care about the join code get it at Viewer level.
    /// </summary>
    private void Open(params Permission[] rows) => OpenWithCode(PermissionLevel.Viewer, rows);

    private void OpenWithCode(PermissionLevel codeLevel, Permission[] rows) =>
        _bench.Do(() =>
            _bench
                .Get<PermissionPresenter>()
                .OpenMenu(
                    new WorkspaceCodePermission(Workspace, codeLevel, new WorkspaceCode("K7Q2M9XA")),
                    "1hpv",
                    rows,
                    []
                )
        );
}
