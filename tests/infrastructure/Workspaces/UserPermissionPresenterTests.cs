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
}
