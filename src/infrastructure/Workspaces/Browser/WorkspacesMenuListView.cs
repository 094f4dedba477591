/*
 * Lists workspaces outside a single project, with the setup inherited from the base class and one
 * label changed.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Every workspace that the user can see.</summary>
public sealed class WorkspacesMenuListView(
    WorkspacesViewModel viewModel,
    ProjectsViewModel projects,
    AvatarListModel avatars
) : WorkspaceListMenu("WorkspacesMenuListView", inProject: false, viewModel, projects, avatars)
{
    protected override void OnLayoutReady()
    {
        base.OnLayoutReady();
        // With inProject false the base class sorts this button by LastOpened, so its label has to
        // say that.
        View.Get<TavoButton>("modified-sort-button").Text = "Last Opened";
    }
}
