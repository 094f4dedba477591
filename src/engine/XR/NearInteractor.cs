namespace Tavrel.Engine.XR;

/// <summary>Grabs what the hand touches.</summary>
public sealed class NearInteractor(Hand hand) : Interactor(hand)
{
    /// <summary>In metres.</summary>
    public float Radius { get; set; } = 0.03f;

    protected override Interactable? FindTarget(XrDevice device)
    {
        if (device.Intent is { } intent)
            return CanHover(intent) ? intent : null;

        var (nearest, least) = ((Interactable?)null, Radius * Radius);
        foreach (var candidate in World.Xr.InteractableList)
        {
            // Of two that share a collider, such as a part and its whole, the later one wins.
            if (
                candidate.IsSelectable
                && IsNear(candidate)
                && candidate.DistanceSquaredTo(this) is var distance
                && distance <= least
                && CanHover(candidate)
            )
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    private bool IsNear(Interactable candidate)
    {
        foreach (var collider in candidate.Colliders)
        {
            if (collider.IsRunning && collider.WorldBounds?.Grow(Radius).Contains(Object.Position) == true)
                return true;
        }

        return false;
    }
}
