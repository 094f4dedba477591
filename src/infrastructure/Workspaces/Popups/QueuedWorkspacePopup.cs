/*
 * Shows the name of a pending workspace under the application menu and executes one of two load
 * commands. The view model's IsMenuOpen opens and closes the popup, and closing the popup writes
 * false back, so the two stay in step. Both buttons go through Choose.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>A workspace was sent to the user while others are with them: open it alone, or take the room along?</summary>
public sealed class QueuedWorkspacePopup(QueuedWorkspaceViewModel viewModel) : Menu
{
    public const string LayoutName = "QueuedWorkspacePopup";

    protected override void OnLayoutReady()
    {
        var openMenuAt = Root.Get<Element>("application-menu");
        var popup = AddPopup(LayoutName, Root);
        var pendingWorkspaceName = popup.Get<TavoText>("pending-workspace");
        OnClick(popup.Get<TavoButton>("load-for-me-button"), () => Choose(popup, viewModel.LoadForMyselfCommand));
        OnClick(popup.Get<TavoButton>("load-for-all-button"), () => Choose(popup, viewModel.LoadForAllCommand));
        Observe(popup.OnMenuClosed, _ => viewModel.IsMenuOpen.Value = false);
        Observe(viewModel.PendingWorkspaceName, name => pendingWorkspaceName.Text = name);
        Observe(
            viewModel.IsMenuOpen,
            isOpen =>
            {
                // Opening toggles, so it is skipped while the popup is already open.
                if (!isOpen)
                    popup.ClosePopup();
                else if (!popup.IsOpen())
                    popup.TogglePopupAt(openMenuAt, EPopupPosition.UnderRight);
            }
        );
    }

    private static void Choose(TavoPopup popup, ReactiveCommand<Unit> load)
    {
        // The popup is closed before the command runs, so the question is gone by the time loading
        // starts.
        popup.ClosePopup();
        load.Execute(Unit.Default);
    }
}
