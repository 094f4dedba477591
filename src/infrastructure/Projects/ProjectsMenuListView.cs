/*
 * Connects the project view model to a scrolling list of ProjectItem rows. The list calls MakeItem
 * for a new row and BindItem to put a project in it, and the two meet in the row's UserData. A
 * click goes back to the view model as the project's id.
 */
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Adapter.Projects.ProjectsViewModel;

namespace Tavrel.Infrastructure.Projects;

/// <summary>The user's projects. A click on one opens it.</summary>
public sealed class ProjectsMenuListView(ProjectsViewModel viewModel, WorkspacesViewModel workspaces)
    : BrowserMenu("ProjectsMenuListView")
{
    protected override void OnLayoutReady()
    {
        var list = View.Get<TavoListView>("projects-list-view");
        // Each row joins the view's Disposables, so its bindings last until those are disposed,
        // not just until it scrolls away.
        list.MakeItem = () =>
            new ProjectItem(workspaces, project => viewModel.OpenProject(project.Id), World.MainThread)
                .AddTo(Disposables)
                .Root;
        // The index is looked up in ItemsSource at binding time, so the items there must be
        // ProjectViewModel.
        list.BindItem = (row, index) =>
            (
                row.UserData as ProjectItem
                ?? throw new InvalidOperationException("ProjectItem not found in root userData.")
            ).SetViewModel((ProjectViewModel)list.ItemsSource![index]!);
        // The text is a function because it depends on the filter at the time: with no filter
        // there are no projects, otherwise none match.
        BindRows(
            list,
            viewModel.Projects,
            () =>
                string.IsNullOrEmpty(viewModel.FilterKey.Value)
                    ? "No projects yet.\nCreate a workspace to get your first."
                    : "No project matches.\nTry another name or owner."
        );
        BindFilterAndSort(
            viewModel.FilterKey,
            viewModel.CurrSortBy,
            viewModel.CycleSortBy,
            (SortBy.Name, SortBy.Owner, SortBy.ModifiedDate)
        );
    }
}
