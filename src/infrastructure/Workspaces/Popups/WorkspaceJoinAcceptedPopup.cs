/*
 * Gives the shared countdown popup its own template and its source for the name shown; timing,
 * buttons and progress come from WorkspaceChangeCountdownPopup.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The user asked to join a workspace and was let in; the app goes there unless they cancel.</summary>
public sealed class WorkspaceJoinAcceptedPopup(WorkspaceJoinAcceptedViewModel viewModel)
    : WorkspaceChangeCountdownPopup<WorkspaceJoinAcceptedViewModel>(viewModel)
{
    public const string TemplateName = "WorkspaceJoinAcceptedPopup";

    /// <summary>
    /// This view model calls the name InitiatingUserName; the property brings it to the form that
    /// the base class binds.
    /// </summary>
    protected override Observable<string> InitiatingUser => ViewModel.InitiatingUserName;

    public static WorkspaceJoinAcceptedPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<WorkspaceJoinAcceptedPopup>();

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // The panel has to be there for the popup, whose base class requires an AlertPanel on
            // its object.
            BuildPanel(root, TemplateName);
            root.Add<WorkspaceJoinAcceptedPopup>();
        }
    }
}
