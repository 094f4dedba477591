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
    private readonly Lock _lock = new();
    private long _lastRead;
    private long _lastShown;

    public async Task RefreshLists(CancellationToken cancellation)
    {
        var read = Interlocked.Increment(ref _lastRead);
        var workspaces = await workspaceQueryRepository.GetWorkspacesInfo().Unless(cancellation);
        lock (_lock)
        {
            // An overtaken list may lack the workspace that has just been created, which would then be closed.
            if (read > _lastShown)
            {
                _lastShown = read;
                workspaceListPresenter.UpdateWorkspaceList(workspaces);
            }
        }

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
