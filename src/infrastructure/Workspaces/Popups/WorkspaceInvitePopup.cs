/*
 * Shows who invites and to which workspace, and passes the answer to one of two view model
 * commands. The base class calls Bind once, then OnPending for each request, which places the
 * panel again. No closing timer is started, so the popup stays until IsMenuOpen turns false, which
 * both buttons bring about through Answer.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Somebody invites the user into a workspace: go there, or stay.</summary>
public sealed class WorkspaceInvitePopup(WorkspaceInviteViewModel viewModel)
    : WorkspacePopup<WorkspaceInviteViewModel>(viewModel)
{
    public const string TemplateName = "WorkspaceInvitePopup";

    public static WorkspaceInvitePopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<WorkspaceInvitePopup>();

    protected override void Bind()
    {
        var (inviter, workspace) = (Root.Get<TavoText>("initiating-user"), Root.Get<TavoText>("pending-workspace"));
        Observe(ViewModel.InitiatingUser, name => inviter.Text = name);
        Observe(ViewModel.PendingWorkspaceName, name => workspace.Text = name);
        // Answer sets IsMenuOpen to false before it executes the command, so the popup is already
        // closing when the view model reacts.
        OnClick(
            Root.Get<TavoButton>("cancel-button"),
            () => Answer(() => ViewModel.CancelChangeWorkspaceCommand.Execute(Unit.Default))
        );
        OnClick(
            Root.Get<TavoButton>("accept-button"),
            () => Answer(() => ViewModel.ChangeWorkspaceNowCommand.Execute(Unit.Default))
        );
    }

    /// <summary>
    /// CloseAfter is left out here, unlike in the popups that count down.
    /// </summary>
    protected override void OnPending() => PendingChangeWorkspace();

    /// <summary>It steps before the user and waits for an answer, however long that takes.</summary>
    public void PendingChangeWorkspace() => Object.Require<AlertPanel>().Place();

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // Builds the panel first; the popup requires its AlertPanel both to open and to be
            // placed.
            BuildPanel(root, TemplateName);
            root.Add<WorkspaceInvitePopup>();
        }
    }
}
