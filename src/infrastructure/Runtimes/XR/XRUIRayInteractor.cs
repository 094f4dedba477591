/*
 * Finds the panel under a controller's ray and feeds that hand's UI pointer. FindTarget stores the
 * hit, and OnInteracted then sends it on with the trigger and scroll state.
 */
using Tavrel.Engine.Documents;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Runtimes.XR;

/// <summary>A controller's ray for panels: it hovers them and drives that hand's UI pointer with the trigger.</summary>
public sealed class XRUIRayInteractor(Hand hand) : RayInteractor(hand)
{
    private DocumentHit? _hit;

    internal DocumentPointer Pointer => World.Documents.PointerOf(Hand);

    protected override bool CanGrip => false;

    protected override Interactable? FindTarget(XrDevice device)
    {
        // While the device reports an intent, no panel is sought.
        _hit = device.Intent is null ? Pointer.Cast(Ray) : null;
        return _hit?.Document.Object.Get<Interactable>() is { } panel && CanHover(panel) ? panel : null;
    }

    protected override void OnInteracted()
    {
        // A hit whose panel did not end up hovered must not reach the pointer.
        if (Hovered is null)
            _hit = null;
        var isPressed = Device?.TriggerButton == true;
        Pointer.Point(_hit, isPressed, Device?.Scroll ?? default);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Sends a last, released state without a hit, so no press or hover outlives the ray.
        _hit = null;
        Pointer.Point(_hit, isPressed: false);
    }
}
