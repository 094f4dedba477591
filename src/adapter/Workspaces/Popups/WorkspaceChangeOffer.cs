using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>A popup about one workspace. A presenter opens it and its view closes it; the values stay until the next time.</summary>
public abstract class WorkspacePopupViewModel
{
    public ReactiveProperty<WorkspaceId> PendingWorkspaceId { get; } = new();
    public ReactiveProperty<string> PendingWorkspaceName { get; } = new("");
    public ReactiveProperty<bool> IsMenuOpen { get; } = new();

    /// <summary>Opens the popup about that workspace; the other values are to be set first.</summary>
    /// <remarks>
    /// Notifies of an unchanged workspace too: a second request about the open workspace must be shown as afresh as
    /// the first.
    /// </remarks>
    public void Open(WorkspaceId id, string workspaceName)
    {
        PendingWorkspaceId.OnNext(id);
        PendingWorkspaceName.Value = workspaceName;
        IsMenuOpen.OnNext(true);
    }
}

/// <summary>A popup that offers to change to its workspace now, or to stay.</summary>
public abstract class WorkspaceChangeOffer : WorkspacePopupViewModel
{
    public ReactiveCommand<Unit> CancelChangeWorkspaceCommand { get; } = new();
    public ReactiveCommand<Unit> ChangeWorkspaceNowCommand { get; } = new();

    public Observable<Unit> OnCancelChangeWorkspace => CancelChangeWorkspaceCommand;
    public Observable<WorkspaceId> OnChangeWorkspaceNow =>
        ChangeWorkspaceNowCommand.Select(_ => PendingWorkspaceId.Value);
}
