/*
 * Carries the application's workspace results into the view model that the views observe, building
 * a row view model for each list item on the way. It keeps no state: every method is one call or
 * one assignment on the view model, whose merging and locking rules therefore apply.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

public sealed class WorkspacesPresenter(WorkspacesViewModel viewModel) : IWorkspacePresenter, IWorkspaceListPresenter
{
    public void UpdateWorkspace(WorkspaceDisplayModel workspace) =>
        viewModel.SetCurrentWorkspace(workspace.Id, workspace.Name);

    public void ClearWorkspace() => viewModel.SetCurrentWorkspace(WorkspaceId.Empty, null);

    /// <summary>
    /// An item without an owner gets an empty string, because the view model's text filter searches
    /// the owner of a row without a null check.
    /// </summary>
    public void UpdateWorkspaceList(IEnumerable<WorkspaceListItem> workspaces) =>
        viewModel.Update([
            .. workspaces.Select(item => new WorkspaceViewModel(
                item.Id,
                item.ProjectId,
                item.WorkspaceName,
                item.Owner ?? "",
                item.Description,
                item.LastUpdated,
                item.LastAccessed
            )),
        ]);

    public void ClearWorkspaceList() => viewModel.Update([]);

    public void UpdateCreateProcess(WorkspacesViewModel.ProgressState state) => viewModel.CreateProgress.Value = state;

    public void UpdateJoinProcess(WorkspacesViewModel.ProgressState state) => viewModel.JoinProcess.Value = state;

    public void UpdateLoadProcess(WorkspacesViewModel.ProgressState state) => viewModel.LoadProgress.Value = state;
}
