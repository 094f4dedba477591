/*
 * Shows who is moving the room to another workspace and to which one, by filling a view model and
 * then opening it.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>A participant is moving the whole room to another workspace.</summary>
public sealed class ChangingWorkspacesViewModel : WorkspaceChangeOffer
{
    public ReactiveProperty<string> InitiatingUser { get; } = new("");
}

public interface IChangingWorkspacesPresenter
{
    void InitializeChangeWorkspace(WorkspaceId workspaceId, string workspaceName, string initiatingUser);
}

public sealed class ChangingWorkspacesPresenter(ChangingWorkspacesViewModel viewModel) : IChangingWorkspacesPresenter
{
    public void InitializeChangeWorkspace(WorkspaceId workspaceId, string workspaceName, string initiatingUser)
    {
        // Set before Open, so that a view reacting to the opening finds this user and not the
        // previous one.
        viewModel.InitiatingUser.Value = initiatingUser;
        viewModel.Open(workspaceId, workspaceName);
    }
}
