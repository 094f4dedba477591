/*
 * Builds the context menu of a workspace's row, and the small popup with the workspace's name and
 * description. Open hands a lazily built sequence of items to MenuDetailUtils, and the rights are
 * read when that sequence is enumerated. Apart from Info, the entries do not act themselves: they
 * raise a WorkspaceEvent through the caller's callback, Rename only after its prompt has returned
 * a name.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.EPermissionLevel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The menu of a workspace's row. What it offers depends on the user's own rights.</summary>
internal sealed class WorkspaceMorePopup(RenamePrompt renamePrompt, WorkspaceInfoPopup infoPopup)
{
    private const string DestructiveClasses = "text-error danger";

    public void Open(Element anchor, WorkspaceViewModel workspace, bool inProject, Action<WorkspaceEvent> onEvent) =>
        MenuDetailUtils.ShowContextMenu(anchor, Items(anchor, workspace, inProject, onEvent));

    private IEnumerable<ContextMenu.Item> Items(
        Element anchor,
        WorkspaceViewModel workspace,
        bool inProject,
        Action<WorkspaceEvent> onEvent
    )
    {
        var name = workspace.WorkspaceName.Value;
        // Both levels are read once and captured by the conditions below, so a change of rights
        // shows only when the items are built again.
        var (own, onProject) = (
            workspace.LocalWorkspacePermissionLevel.Value,
            workspace.LocalProjectPermissionLevel.Value
        );
        // Either right is enough: a Viewer of the workspace who is an Editor of its project may
        // still rename it. The comparison relies on the levels above Viewer being those that may
        // edit.
        var canEdit = own > Viewer || onProject > Viewer;

        yield return new("Info", "info-circle", _ => infoPopup.Open(anchor, name, workspace.Description.Value));
        if (!inProject)
            yield return new("View Project", "folder", Raise(WorkspaceEventType.OpenProject));
        yield return new("Permissions", "user-shield", Raise(WorkspaceEventType.OpenPermissions), () => canEdit);
        yield return new(
            "Rename",
            "pencil",
            _ => renamePrompt.Open(anchor, name, newName => onEvent(new(WorkspaceEventType.Rename, newName))),
            () => canEdit
        );
        yield return new("Duplicate", "copy", Raise(WorkspaceEventType.Duplicate));

        // An owner gets Delete and any other direct member gets Leave. Someone whose own level is
        // None, with access through the project alone, gets neither, as there is no permission of
        // their own to remove.
        if (own == Owner)
            yield return new(
                "Delete",
                "trash",
                Raise(WorkspaceEventType.Delete),
                Classes: DestructiveClasses,
                ConfirmLabel: "Confirm delete",
                ConfirmIcon: "trash-filled"
            );
        else if (own != None)
            yield return new(
                "Leave",
                "user-minus",
                Raise(WorkspaceEventType.RemoveOwnPermission),
                () => onProject == None,
                onProject == None
                    ? ""
                    : "You cannot leave this workspace because you are a member of the Project it belongs to",
                DestructiveClasses,
                ConfirmLabel: "Confirm leave",
                ConfirmIcon: "user-minus"
            );

        Action<TavoButton> Raise(WorkspaceEventType type) => _ => onEvent(new(type));
    }
}

internal sealed class WorkspaceInfoPopup(TavoPopup popup)
{
    public void Open(Element anchor, string workspaceName, string? description)
    {
        popup.Get<TavoText>("workspace-name-text").Text = workspaceName;
        popup.Get<TavoText>("workspace-description-text").Text = BrowserMenu.Or(description, "No description");
        popup.TogglePopupAt(anchor);
    }
}
