using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.LoadManagement;

/// <summary>Explains why every entry has vanished after the frame rate collapsed.</summary>
public sealed class LagDetectedPopup(OverloadPopupViewModel viewModel, OverloadController controller) : Menu
{
    public static LagDetectedPopup Instantiate(World world) =>
        world.Instantiate(nameof(LagDetectedPopup)).Require<LagDetectedPopup>();

    protected override void OnLayoutReady()
    {
        Observe(viewModel.OnLagDetectedPopupVisibilityChanged, Object.Require<AlertPanel>().SetOpen);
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
