namespace Tavrel.Adapter.Runtime;

/// <summary>The notice on the screen that asks for a headset.</summary>
public sealed class HeadsetOverlayViewModel
{
    public ReactiveProperty<bool> IsOverlayDisplayed { get; } = new();

    public ReactiveProperty<string> OverlayText { get; } = new("Please put on your VR headset to use Tavrel");
}
