using Tavrel.Adapter.Settings;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Adapter.Runtime;

/// <summary>Draws the consequences of the device's state for the settings and the overlay, and back.</summary>
public sealed class RuntimeController(
    RuntimeViewModel runtime,
    SettingsViewModel settings,
    HeadsetOverlayViewModel overlay,
    SynchronizationContext mainThread
) : IDisposable
{
    private readonly IDisposable _subscriptions = Disposable.Combine(
        runtime.Capabilities.Subscribe(offered =>
            settings.SetCanUsePassthrough(offered.HasFlag(ECapability.Passthrough))
        ),
        runtime
            .Runtime.Where(kind => kind is ERuntime.WindowsDesktop or ERuntime.WebGl)
            .Subscribe(_ =>
            {
                overlay.IsOverlayDisplayed.Value = true;
                overlay.OverlayText.Value = "You need a VR headset to use Tavrel";
            }),
        runtime
            .UserPresence.CombineLatest(runtime.Runtime, (isWorn, kind) => (isWorn, kind))
            .Where(state => state.kind == ERuntime.OculusRift)
            .ObserveOn(mainThread)
            .Subscribe(state =>
            {
                // With the headset off the screen rig takes over; the notice must not say that nothing works.
                overlay.OverlayText.Value = HeadsetOverlayViewModel.ScreenWorksText;
                overlay.IsOverlayDisplayed.Value = !state.isWorn;
            }),
        settings.OnLeftHandedToggled.Subscribe(isLeft =>
            runtime.Handedness.Value = isLeft ? EHandedness.Left : EHandedness.Right
        )
    );

    public void Dispose() => _subscriptions.Dispose();
}
