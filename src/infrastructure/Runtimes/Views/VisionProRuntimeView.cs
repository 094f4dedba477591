/*
 * Builds a headset rig together with an AR session, which turns passthrough on, and with a tracked
 * group for each hand under the tracking space. No setting is listened to here, so passthrough is
 * not switched afterwards by this view.
 */
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

/// <summary>A spatial headset, which always shows the surroundings and is worked with bare hands.</summary>
public sealed class VisionProRuntimeView(LoadManager loadManager)
    : RuntimeView(ERuntime.VisionPro, EDevice.VisionPro, ERig.HMD, ECapability.Passthrough)
{
    private const int TriangleBudget = 1_300_000;

    protected override SceneObject BuildRig()
    {
        World.Instantiate(Rigs.ArSession).Place(Runtime.UserStartPos);
        var xrOrigin = World.Instantiate(Rigs.Headset, Object).Child(Rigs.OriginName);
        var trackingSpace = xrOrigin.Child(Rigs.TrackingSpaceName);
        World.Instantiate(Rigs.PrimaryInteractorGroup, trackingSpace);
        World.Instantiate(Rigs.SecondaryInteractorGroup, trackingSpace);

        ForwardRecentering();
        // Announces a recentring at once, so listeners needn't wait for the device to report its
        // first.
        ViewModel.NotifyTrackingRecentered();
        loadManager.SetLoad(TriangleBudget);
        loadManager.SetEnabled(true);
        return xrOrigin;
    }
}
