/*
 * Reads the workspace list, the project list and the user's own permissions, and hands them to
 * their presenters. Refreshes may overlap, so RefreshLists numbers each one at its start and shows
 * a list only if no later refresh has shown its own. RefreshOwnPermissions has no such numbering,
 * and also returns what it read.
 */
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
    /// <summary>
    /// The number of the latest refresh to start; the two fields below hold the latest whose list
    /// was shown.
    /// </summary>
    private long _lastRead;
    private long _lastShown;
    /// <summary>
    /// Kept apart from the workspaces' number, since one refresh can overtake another between the
    /// two reads.
    /// </summary>
    private long _lastShownProjects;

    public async Task RefreshLists(CancellationToken cancellation)
    {
        var read = Interlocked.Increment(ref _lastRead);
        var workspaces = await workspaceQueryRepository.GetWorkspacesInfo().Unless(cancellation);
        // Check and presentation share the lock, so no older list slips in between. If refresh 2
        // is shown first, refresh 1 then finds 1 > 2 false and drops its list.
        lock (_lock)
        {
            // An overtaken list may lack the workspace that has just been created, which would then be closed.
            if (read > _lastShown)
            {
                _lastShown = read;
                workspaceListPresenter.UpdateWorkspaceList(workspaces);
            }
        }

        var projects = await projectQueryRepository.GetProjectsInfo().Unless(cancellation);
        lock (_lock)
        {
            // Likewise for a project that has just been created.
            if (read > _lastShownProjects)
            {
                _lastShownProjects = read;
                projectListPresenter.UpdateProjectList(projects);
            }
        }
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
