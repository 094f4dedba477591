using Tavrel.Application.Common;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Workspaces;

/// <summary>Rereads what the workspace and project browsers show.</summary>
public sealed class BrowserRefresher(
    IWorkspaceQueryRepository workspaceQueryRepository,
    IProjectQueryRepository projectQueryRepository,
    IPermissionRepository permissionRepository,
    IWorkspaceListPresenter workspaceListPresenter,
    IProjectListPresenter projectListPresenter,
    IProjectsPermissionPresenter projectsPermissionPresenter
)
{
    public async Task RefreshLists(CancellationToken cancellation)
    {
        workspaceListPresenter.UpdateWorkspaceList(
            await workspaceQueryRepository.GetWorkspacesInfo().Unless(cancellation)
        );
        projectListPresenter.UpdateProjectList(await projectQueryRepository.GetProjectsInfo().Unless(cancellation));
    }

    /// <exception cref="ResultException">The permissions could not be read.</exception>
    public async Task<(Permission[] OnWorkspaces, ProjectPermission[] OnProjects)> RefreshOwnPermissions(
        CancellationToken cancellation
    )
    {
        var (onWorkspaces, onProjects) = (
            await permissionRepository.GetOwnPermissions().Unless(cancellation)
        ).OrThrow();
        projectsPermissionPresenter.UpdateLocalPermissionLevels(onWorkspaces, onProjects);
        return (onWorkspaces, onProjects);
    }
}
