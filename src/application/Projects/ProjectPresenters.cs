using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Projects;

// Called on any thread; implementations move to the main thread themselves.

public interface IProjectListPresenter
{
    void UpdateProjectList(IEnumerable<ProjectListItem> projects);

    void ClearProjectList();
}

public interface IProjectsMenuPresenter
{
    void SwitchToAllWorkspacesTab();
}

public interface IProjectsPermissionPresenter
{
    /// <summary>The local user's own permissions, from which the browser shows a role on every row.</summary>
    void UpdateLocalPermissionLevels(
        IEnumerable<Permission> workspacePermissions,
        IEnumerable<ProjectPermission> projectPermissions
    );
}
