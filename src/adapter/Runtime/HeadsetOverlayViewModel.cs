namespace Tavrel.Adapter.Runtime;

/// <summary>The notice on the screen that asks for a headset.</summary>
public sealed class HeadsetOverlayViewModel
{
    /// <summary>Shown while a tethered headset is off: the screen rig has taken over, so the program is in use.</summary>
    public const string ScreenWorksText =
        "Please put on your VR headset to work in 3D. Meanwhile this screen view works.";

    public ReactiveProperty<bool> IsOverlayDisplayed { get; } = new();

    public ReactiveProperty<string> OverlayText { get; } = new("Please put on your VR headset to use Tavrel");
}
