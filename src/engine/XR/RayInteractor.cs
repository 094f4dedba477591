/*
 * Picks the nearest selectable interactable that its ray meets, and hangs a grabbed object at the
 * point of the hit. Interact calls FindTarget only while nothing is held, then OnSelecting just
 * before the grab and OnInteracted last, so Hit and the attach point survive from the search into
 * the hold.
 */
using Tavrel.Engine.Physics;

namespace Tavrel.Engine.XR;

/// <summary>Grabs from afar, along its object's +z.</summary>
public class RayInteractor(Hand hand) : Interactor(hand)
{
    private SceneObject? _attach;

    /// <summary>In metres.</summary>
    public float Reach { get; set; } = 30;

    public Ray Ray => new(Object.Position, Object.Forward);

    /// <summary>Where the ray last met what it hovers.</summary>
    public RayHit? Hit { get; private set; }

    /// <summary>The point of the ray at which it took hold.</summary>
    public override SceneObject Attach => _attach ??= Object.CreateChild("Attach");

    public override float? ScaleInput => Device?.Stick?.Y;

    protected override Interactable? FindTarget(XrDevice device)
    {
        var (nearest, least) = ((Interactable?)null, Reach);
        Hit = null;
        Attach.LocalPosition = default;
        // A known intent is left to NearInteractor, which hovers it directly.
        if (device.Intent is not null)
            return null;
        foreach (var candidate in World.Xr.InteractableList)
        {
            // Reach is the first limit, and each accepted hit tightens it; at equal distance the
            // later candidate wins.
            if (
                candidate.IsSelectable
                && candidate.Raycast(Ray) is { } hit
                && hit.Distance <= least
                && CanHover(candidate)
            )
                (nearest, least, Hit) = (candidate, hit.Distance, hit);
        }

        return nearest;
    }

    protected override void OnSelecting() => Attach.Position = Hit?.Point ?? Object.Position;

    protected override void OnInteracted()
    {
        // Interact skips FindTarget when the device is missing or the group blocks this hand, so
        // an old hit must be cleared here.
        if (Hovered is null)
            Hit = null;
    }
}
