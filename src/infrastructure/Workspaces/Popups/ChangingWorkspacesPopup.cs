/*
 * Supplies the template and the name source for a countdown whose behaviour lies in
 * WorkspaceChangeCountdownPopup. Instantiate makes the scene object from the template and returns
 * the popup found on it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Somebody, the user too, moves the whole room to another workspace; the app follows unless cancelled.</summary>
public sealed class ChangingWorkspacesPopup(ChangingWorkspacesViewModel viewModel)
    : WorkspaceChangeCountdownPopup<ChangingWorkspacesViewModel>(viewModel)
{
    public const string TemplateName = "ChangingWorkspacesPopup";

    /// <summary>
    /// Bind in the base class subscribes to this to fill the "initiating-user" text.
    /// </summary>
    protected override Observable<string> InitiatingUser => ViewModel.InitiatingUser;

    public static ChangingWorkspacesPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<ChangingWorkspacesPopup>();

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // The panel comes with AlertPanel.Build, and the base class requires an AlertPanel
            // when its layout is ready.
            BuildPanel(root, TemplateName);
            root.Add<ChangingWorkspacesPopup>();
        }
    }
}
