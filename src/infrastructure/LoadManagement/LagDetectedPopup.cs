/*
 * Shows a list of hidden and visible entries and offers ways to respond to the lag. The view model
 * opens and closes the panel, and the list is read afresh on opening and then by a timer while the
 * popup is visible. The buttons pass the user's choice to the view model, and leaving also goes
 * through the controller.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.LoadManagement;

/// <summary>Explains why the entries have vanished after the frame rate collapsed, and which are hidden now.</summary>
public sealed class LagDetectedPopup(
    OverloadPopupViewModel viewModel,
    OverloadController controller,
    RenderingViewModel rendering
) : Menu
{
    // Entries come and are shown again while the popup stands, so what it says of them is read again this often.
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromMilliseconds(500);

    public static LagDetectedPopup Instantiate(World world) =>
        world.Instantiate(nameof(LagDetectedPopup)).Require<LagDetectedPopup>();

    protected override void OnLayoutReady()
    {
        var hiddenText = Root.Get<TavoText>("hidden-entries-text");
        Observe(
            viewModel.OnLagDetectedPopupVisibilityChanged,
            open =>
            {
                // Filled in before the panel opens; otherwise the list from the last showing could
                // stand until the next tick, up to 500 ms later.
                if (open)
                    hiddenText.Text = DescribeHidden();
                Object.Require<AlertPanel>().SetOpen(open);
            }
        );
        Observe(
            Observable.Interval(RefreshInterval, World.Time),
            _ =>
            {
                // The timer runs on while the popup is closed, so this check spares going through
                // the entries for a text that nobody sees.
                if (Object.Require<WorldspaceUI>().IsVisible())
                    hiddenText.Text = DescribeHidden();
            }
        );
        OnClick(Root.Get<TavoButton>("cancel-button"), viewModel.DisableLagDetectionTemporarily);
        OnClick(Root.Get<TavoButton>("disable-button"), viewModel.DisableLagDetectionForWorkspace);
        OnClick(
            Root.Get<TavoButton>("leave-button"),
            () =>
            {
                viewModel.DisableLagDetectionTemporarily();
                controller.LeaveWorkspace();
            }
        );
    }

    /// <summary>
    /// Takes a snapshot, pairing each name with whether overload hides it. Of three entries, one
    /// hidden, one visibly rendered and one neither, the first two are passed on, with true and
    /// false.
    /// </summary>
    private string DescribeHidden() =>
        OverloadPopupViewModel.DescribeHidden([
            .. rendering
                .Entries.Values.Where(entry => entry.HiddenByOverload.Value || entry.HasVisibleRendering())
                .Select(entry => (entry.Name.Value, entry.HiddenByOverload.Value)),
        ]);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(nameof(LagDetectedPopup))]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, nameof(LagDetectedPopup));
            root.Add<LagDetectedPopup>();
        }
    }
}
