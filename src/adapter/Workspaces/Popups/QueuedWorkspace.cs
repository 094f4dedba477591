using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>A workspace was queued for the user while others are in the room: open it alone, or take them along?</summary>
public sealed class QueuedWorkspaceViewModel : WorkspacePopupViewModel
{
    public ReactiveCommand<Unit> LoadForMyselfCommand { get; } = new();
    public ReactiveCommand<Unit> LoadForAllCommand { get; } = new();

    public Observable<WorkspaceId> OnLoadForMyself => LoadForMyselfCommand.Select(_ => PendingWorkspaceId.Value);
    public Observable<(WorkspaceId Id, string Name)> OnLoadForAll =>
        LoadForAllCommand.Select(_ => (PendingWorkspaceId.Value, PendingWorkspaceName.Value));
}

public sealed class QueuedWorkspacePresenter(QueuedWorkspaceViewModel viewModel)
{
    public void InitializeQueuedWorkspace(WorkspaceId id, string workspaceName) => viewModel.Open(id, workspaceName);
}
