using Tavrel.Adapter.Licensing;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

public static class PermissionPopupOpening
{
    /// <summary>
    /// Opens the permissions popup with the rows read for it, unless the user has logged out while they were read.
    /// </summary>
    /// <remarks>
    /// A logout meanwhile has put the login page up already, which closes the popup only as it comes: opened now, the
    /// popup would stay over the login page, show who has access to the workspace and refuse every change.
    /// </remarks>
    public static void OpenMenuIfLoggedIn(
        this IPermissionPresenter presenter,
        LicensingPresenter.ViewModel login,
        WorkspaceCodePermission code,
        string? workspaceName,
        IReadOnlyCollection<Permission> workspacePermissions,
        IReadOnlyCollection<ProjectPermission> projectPermissions
    )
    {
        if (login.Status.Value != ILicensingPresenter.Status.LoggedIn)
        {
            Logging.Debug("Logged out meanwhile, so the permissions popup of {0} stays closed", code.WorkspaceId);
            return;
        }

        presenter.OpenMenu(code, workspaceName, workspacePermissions, projectPermissions);
        Logging.Debug("Open permissions popup for {0}", code.WorkspaceId);
    }
}
