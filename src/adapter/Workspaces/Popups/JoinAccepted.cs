using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Somebody has accepted the user's request to join their workspace.</summary>
public sealed class WorkspaceJoinAcceptedViewModel : WorkspaceChangeOffer
{
    public ReactiveProperty<string> InitiatingUserName { get; } = new("");
}

public interface IWorkspaceJoinAcceptedPresenter
{
    void InitializeWorkspaceJoinAccepted(WorkspaceId id, string workspaceName, string initiatingUserName);
}

public sealed class WorkspaceJoinAcceptedPresenter(WorkspaceJoinAcceptedViewModel viewModel)
    : IWorkspaceJoinAcceptedPresenter
{
    /// <summary>Notifies of unchanged values too, so that a second acceptance shows the popup afresh.</summary>
    public void InitializeWorkspaceJoinAccepted(WorkspaceId id, string workspaceName, string initiatingUserName)
    {
        viewModel.PendingWorkspaceId.OnNext(id);
        viewModel.PendingWorkspaceName.OnNext(workspaceName);
        viewModel.InitiatingUserName.OnNext(initiatingUserName);
        viewModel.IsMenuOpen.OnNext(true);
    }
}
