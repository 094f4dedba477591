/*
 * Shows who asks to join and answers with an accept command that carries a level, or with a deny
 * command. For each request the base class calls OnPending, which places the panel, plays the
 * sound and starts the closing time anew. An answer cancels that time before its command is
 * executed.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Somebody asks to join the open workspace: let them in as viewer or editor, or deny. It chimes when it comes.</summary>
public sealed class WorkspaceJoinRequestPopup(WorkspaceJoinRequestViewModel viewModel)
    : WorkspacePopup<WorkspaceJoinRequestViewModel>(viewModel)
{
    public const string TemplateName = "WorkspaceJoinRequestPopup";
    /// <summary>
    /// PopupSounds registers its synthesised clip under this name, so the two have to share the
    /// constant.
    /// </summary>
    public const string RequestSound = "Sounds/notification-pending2";

    /// <summary>After this, unanswered, it closes; the request is then denied.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(20000);

    private const float SoundVolume = 0.1f;

    public static WorkspaceJoinRequestPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<WorkspaceJoinRequestPopup>();

    protected override void Bind()
    {
        var requester = Root.Get<TavoText>("username-text");
        Observe(ViewModel.InitiatingUserName, name => requester.Text = name);
        // Both accept buttons use the same command; only the level passed along tells them apart.
        OnClick(Root.Get<TavoButton>("as-viewer-button"), () => Answer(() => Accept(PermissionLevel.Viewer)));
        OnClick(Root.Get<TavoButton>("as-editor-button"), () => Answer(() => Accept(PermissionLevel.Editor)));
        OnClick(
            Root.Get<TavoButton>("deny-button"),
            () => Answer(() => ViewModel.DenyRequestCommand.Execute(Unit.Default))
        );
    }

    protected override void OnPending() => PendingResponse();

    public void PendingResponse()
    {
        Object.Require<AlertPanel>().Place();
        // Played from the popup's position; if the catalogue has no such clip, nothing sounds and
        // the request goes on.
        PlayAtPopup(RequestSound, SoundVolume);
        // A newer request renews the wait: one that comes after 15 seconds gets the full 20 again.
        // Running out closes the popup without executing a command from here.
        CloseAfter(Timeout);
    }

    private void Accept(PermissionLevel level) => ViewModel.AcceptRequestCommand.Execute(level);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            BuildPanel(root, TemplateName);
            root.Add<WorkspaceJoinRequestPopup>();
        }
    }
}
