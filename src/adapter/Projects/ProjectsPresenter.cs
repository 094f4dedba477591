/*
 * Passes project lists and permission changes from the application layer to the view models of the
 * project and workspace browsers, turning list items into rows on the way.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Projects;
using Tavrel.Domain.Projects;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;
using WorkspacePermission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Projects;

public sealed class ProjectsPresenter(ProjectsViewModel projectsViewModel, WorkspacesViewModel workspacesViewModel)
    : IProjectListPresenter,
        IProjectsPermissionPresenter
{
    /// <summary>
    /// The rows are built anew on each call; Update then carries the permission levels over from
    /// old rows with the same id.
    /// </summary>
    public void UpdateProjectList(IEnumerable<ProjectListItem> projects) =>
        projectsViewModel.Update([.. projects.Select(ToRow)]);

    /// <summary>
    /// At a logout: the project that was open was the old login's, so the next login's creates do not go into it.
    /// </summary>
    public void ClearProjectList()
    {
        projectsViewModel.Update([]);
        // CloseProject moves to the Projects tab and empties the opened id. On another tab no
        // project is open, so that tab stays.
        if (projectsViewModel.CurrMode.Value == ProjectsViewModel.Mode.ProjectWorkspaces)
            projectsViewModel.CloseProject();
        workspacesViewModel.FilterProjectId.Value = ProjectId.Empty;
    }

    public void UpdateLocalPermissionLevels(
        IEnumerable<WorkspacePermission> workspacePermissions,
        IEnumerable<ProjectPermission> projectPermissions
    )
    {
        // Both view models read these, so the sequence is enumerated just once.
        var onProjects = projectPermissions.ToList();
        projectsViewModel.UpdateLocalPermissions(onProjects);
        workspacesViewModel.UpdateLocalPermissions(workspacePermissions, onProjects);
    }

    private static ProjectViewModel ToRow(ProjectListItem item) =>
        new(item.Id, item.ProjectName, item.Description, item.OwnerName, item.Focus, item.Lead, item.LastUpdated);
}
