/*
 * Shows the opened project's header and limits the inherited workspace list to that project. The
 * opened id drives two paths: NarrowTo sets the shared workspace filters, and a lookup of the
 * project's row feeds the header and the right to create. Closing goes through the projects view
 * model.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Projects;

/// <summary>The open project, and the workspace list narrowed to it.</summary>
public sealed class ProjectsMenuProjectView(
    WorkspacesViewModel workspaces,
    ProjectsViewModel projects,
    AvatarListModel avatars
) : WorkspaceListMenu("ProjectsMenuProjectView", inProject: true, workspaces, projects, avatars)
{
    protected override void OnLayoutReady()
    {
        base.OnLayoutReady();
        OnClick("back-button", Projects.CloseProject);
        Observe(Projects.OpenedProjectId, NarrowTo);

        // A refresh replaces the project's row, so it is looked up again with every list.
        var project = Projects
            .OpenedProjectId.CombineLatest(
                Projects.Projects,
                (id, _) => Projects.TryGetProject(id, out var row) ? row : null
            )
            .WhereNotNull();
        Observe(project, ShowHeader);
        // Switch drops the former row's permission stream when a new row arrives, so only the
        // current row decides. A Viewer gets false, any higher level true.
        Observe(
            project.Select(row => row.LocalPermissionLevel.AsObservable()).Switch(),
            level => CanCreate.Value = level > EPermissionLevel.Viewer
        );
    }

    private void NarrowTo(ProjectId project)
    {
        // A search text left from another list would otherwise hide some of this project's
        // workspaces.
        Workspaces.FilterKey.Value = null;
        Workspaces.FilterProjectId.Value = project;
    }

    /// <summary>
    /// Values are read once per call, so the header changes when the lookup emits a row, not when a
    /// single property does.
    /// </summary>
    private void ShowHeader(ProjectViewModel project)
    {
        View.Get<TavoText>("project-name-title").Text = project.ProjectName.Value;
        SetBadge("project-info-badge-description", Or(project.Description.Value, "No description"));
        SetBadge("project-info-badge-focus", Or(project.Focus.Value, "-"));
        SetBadge("project-info-badge-lead", Or(project.Lead.Value, "-"));

        void SetBadge(string name, string text) => View.Get<Element>(name).Get<TavoText>("value-text").Text = text;
    }
}
