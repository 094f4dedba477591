/*
 * Shows a progress bar that runs down while a follow is about to break, driven by two flags of its
 * view model. IsPendingBreakFollow starts or ends the countdown of the PopupCloseTimer, while
 * IsMenuOpen places the panel and shows or hides it. The timer is given IsMenuOpen as well, so it
 * and the presenter share that flag.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>Counts down, before the user's eyes, to the end of a follow while they hold the scene.</summary>
public sealed class PendingBreakFollowPopup(PendingBreakFollowViewModel viewModel) : Menu
{
    public const string TemplateName = "PendingBreakFollowPopup";

    private PopupCloseTimer _close = null!;
    private WorldspaceUI _worldSpaceUIDocument = null!;

    public static PendingBreakFollowPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<PendingBreakFollowPopup>();

    protected override void OnLayoutReady()
    {
        _worldSpaceUIDocument = Object.Require<WorldspaceUI>();
        _worldSpaceUIDocument.SetVisible(false);
        // Created before the observers below, since the first of them uses the timer as soon as a
        // value arrives.
        _close = new PopupCloseTimer(
            this,
            viewModel.IsMenuOpen,
            Root.Get<Element>("PendingBreakFollowPopup").Get<ProgressBar>("break-progress"),
            PendingBreakFollowViewModel.BreakDelay
        );
        Observe(
            viewModel.IsPendingBreakFollow,
            isPending =>
            {
                // Each true restarts the countdown from the beginning, even when one is already
                // running; false closes without waiting for the rest of the delay.
                if (isPending)
                    _close.Restart(showCountdown: true);
                else
                    _close.CloseNow();
            }
        );
        Observe(
            viewModel.IsMenuOpen,
            isOpen =>
            {
                // Placed before it is made visible, so that the panel does not appear at its
                // previous position first.
                if (isOpen)
                    PositionPopup();
                _worldSpaceUIDocument.SetVisible(isOpen);
            }
        );
    }

    public void PositionPopup() => Object.Require<AlertPanel>().Place();

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // The panel is built first: PositionPopup requires the AlertPanel on the same object.
            AlertPanel.Build(root, TemplateName);
            root.Add<PendingBreakFollowPopup>();
        }
    }
}
