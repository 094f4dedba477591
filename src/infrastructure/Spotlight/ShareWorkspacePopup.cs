/*
 * Leads the user through two views: the first asks for viewer or editor rights or cancels, the
 * second shows the join code. A choice of rights goes out as ShareWorkspaceNowCommand, and the
 * code comes back through the view model's WorkspaceCode. Visibility follows IsMenuOpen together
 * with the active rig, and PendingWorkspaceId decides when the panel is placed before the user.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>Asks with which rights to share the open workspace before an invitation goes out, and then shows its code.</summary>
/// <remarks>Only the headset shows it.</remarks>
public sealed class ShareWorkspacePopup(ShareWorkspaceViewModel viewModel, RuntimeViewModel runtimeViewModel) : Menu
{
    public const string TemplateName = "ShareWorkspacePopup";
    public const int CodeLength = 8;

    private Element _menu1 = null!;
    private Element _menu2 = null!;

    public static ShareWorkspacePopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<ShareWorkspacePopup>();

    /// <summary>"ABCD EFGH" for a code of eight; any other text as it is.</summary>
    public static string FormatCode(string? code) =>
        code is { Length: CodeLength } ? code.Insert(CodeLength / 2, " ") : code ?? "";

    protected override void OnLayoutReady()
    {
        _menu1 = Root.Get<Element>("ShareWorkspacePopup1");
        _menu2 = Root.Get<Element>("ShareWorkspacePopup2");
        var workspaceCode = _menu2.Get<TavoText>("workspace-code");

        // Closes first and then announces the cancel, so listeners find IsMenuOpen already false.
        OnClick(
            _menu1.Get<TavoButton>("cancel-button"),
            () =>
            {
                Finish();
                viewModel.ShareWorkspaceCancelCommand.Execute(Unit.Default);
            }
        );
        OnClick(_menu1.Get<TavoButton>("as-viewers-button"), () => ShareNow(PermissionLevel.Viewer));
        OnClick(_menu1.Get<TavoButton>("as-editors-button"), () => ShareNow(PermissionLevel.Editor));
        OnClick(
            _menu2.Get<TavoButton>("add-with-email-button"),
            () =>
            {
                viewModel.OpenPermissionsMenuCommand.Execute(Unit.Default);
                Finish();
            }
        );
        OnClick(_menu2.Get<TavoButton>("ok-button"), Finish);
        SwitchMenu(0);

        Observe(viewModel.WorkspaceCode, code => workspaceCode.Text = FormatCode(code?.Value));
        // The presenter pushes the pending workspace before it opens the menu, so the panel is
        // placed before it shows. An empty id, as before the first invitation, places nothing.
        Observe(
            viewModel.PendingWorkspaceId.Where(id => id != Domain.Workspaces.WorkspaceId.Empty),
            _ => PendingCloneWorkspace()
        );
        // Runs when either source changes, and both must hold for the popup to show. It also
        // returns to the first view, so each opening begins with the choice of rights.
        Observe(
            runtimeViewModel.ActiveRig.Select(rig => rig == RuntimeViewModel.ERig.HMD),
            viewModel.IsMenuOpen,
            (isHeadset, isOpen) =>
            {
                Object.Require<WorldspaceUI>().SetVisible(isHeadset && isOpen);
                SwitchMenu(0);
            }
        );
    }

    /// <summary>Stands the popup before the user, level with the horizon.</summary>
    public void PendingCloneWorkspace() => Object.Require<AlertPanel>().Place();

    /// <summary>
    /// The views exclude each other: 0 shows the first, 1 the second, and any other index leaves
    /// both as they are.
    /// </summary>
    public void SwitchMenu(int menuIdx)
    {
        if (menuIdx is not (0 or 1))
            return;
        _menu1.SetHidden(menuIdx != 0);
        _menu2.SetHidden(menuIdx != 1);
    }

    /// <summary>
    /// Closing also resets the view, so a code shown last time is not what the next opening begins
    /// with.
    /// </summary>
    public void Finish()
    {
        viewModel.IsMenuOpen.Value = false;
        SwitchMenu(0);
    }

    /// <summary>
    /// The code view comes up before the code is known. The presenter cleared WorkspaceCode on
    /// opening, and FormatCode turns null into an empty text until the controller publishes the
    /// code.
    /// </summary>
    private void ShareNow(PermissionLevel level)
    {
        SwitchMenu(1);
        viewModel.ShareWorkspaceNowCommand.Execute(level);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // The panel comes first because PendingCloneWorkspace requires the AlertPanel on this
            // object.
            AlertPanel.Build(root, TemplateName);
            root.Add<ShareWorkspacePopup>();
        }
    }
}
