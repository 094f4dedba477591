/*
 * Tells the user who invites them to which workspace; the presenter fills the view model and opens
 * it, and the inherited commands take the answer.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Somebody has invited the user to a workspace.</summary>
public sealed class WorkspaceInviteViewModel : WorkspaceChangeOffer
{
    public ReactiveProperty<string> InitiatingUser { get; } = new("");
}

public interface IWorkspaceInvitePresenter
{
    void InitializeWorkspaceInvite(WorkspaceId id, string workspaceName, string initiatingUser);
}

public sealed class WorkspaceInvitePresenter(WorkspaceInviteViewModel viewModel) : IWorkspaceInvitePresenter
{
    public void InitializeWorkspaceInvite(WorkspaceId id, string workspaceName, string initiatingUser)
    {
        // Set before Open, so that the popup never opens under the previous inviter's name.
        viewModel.InitiatingUser.Value = initiatingUser;
        viewModel.Open(id, workspaceName);
    }
}
