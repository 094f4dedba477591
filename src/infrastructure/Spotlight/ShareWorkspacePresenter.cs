using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Spotlight;

public interface IShareWorkspacePresenter
{
    /// <summary>Opens the share popup for the open workspace.</summary>
    void InitializeShareWorkspace();

    void OpenPermissionsMenu();
}

/// <summary>Keeps the open workspace in the share flow, and opens the flow.</summary>
public class ShareWorkspacePresenter(ShareWorkspaceViewModel viewModel) : IShareWorkspacePresenter, IWorkspacePresenter
{
    public virtual void InitializeShareWorkspace()
    {
        // The code of a workspace shared before must not show while this one's is read, nor for good if that fails.
        viewModel.WorkspaceCode.Value = null;

        // Both notify even when unchanged, so that a second invitation opens the popup again.
        viewModel.PendingWorkspaceId.OnNext(viewModel.LoadedWorkspaceId);
        viewModel.IsMenuOpen.OnNext(true);
    }

    public virtual void OpenPermissionsMenu() => viewModel.OpenPermissionsMenuCommand.Execute(Unit.Default);

    public virtual void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        var changed = workspace.Id != viewModel.LoadedWorkspaceId;
        viewModel.LoadedWorkspaceId = workspace.Id;
        viewModel.LoadedWorkspaceName = workspace.Name;
        if (changed)
            viewModel.RefreshWorkspacePermissionCommand.Execute(Unit.Default);
    }

    public virtual void ClearWorkspace()
    {
        viewModel.WorkspaceCode.Value = null;
        viewModel.LoadedWorkspaceId = WorkspaceId.Empty;
        viewModel.LoadedWorkspaceName = "";
    }
}
