/*
 * Records which interactors hover and hold one object, and answers the distance and ray queries by
 * which they find it. While enabled it sits in the world's list of interactables. Each frame an
 * interactor picks its target in Interact, and its Hover and Select call the Enter and Exit
 * methods here, which update the lists before raising events; Process follows once the interactors
 * are done. Interactor.Hovered and Interactor.Selected mirror these lists, so a change must start
 * from Hover or Select rather than from the Enter and Exit methods.
 */
using System.Numerics;
using Tavrel.Engine.Physics;

namespace Tavrel.Engine.XR;

/// <summary>Something that interactors can hover. Changes to its colliders take effect at once.</summary>
public class Interactable : Behaviour
{
    private readonly List<Interactor> _hovering = [];
    private readonly List<Interactor> _selecting = [];

    public event Action<Interactor>? FirstHoverEntered;

    public event Action<Interactor>? HoverEntered;

    public event Action<Interactor>? HoverExited;

    public event Action<Interactor>? LastHoverExited;

    public event Action<Interactor>? FirstSelectEntered;

    /// <summary>The interactor is in <see cref="Selecting"/> by now.</summary>
    public event Action<Interactor>? SelectEntered;

    /// <summary>The interactor has left <see cref="Selecting"/> by now.</summary>
    public event Action<Interactor>? SelectExited;

    public event Action<Interactor>? LastSelectExited;

    /// <summary>If still empty at creation, those of the object and its descendants.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>In the order in which they took hold.</summary>
    public IReadOnlyList<Interactor> Selecting => _selecting;

    public bool IsSelected => _selecting.Count > 0;

    public virtual bool IsSelectable => false;

    /// <summary>Null while no collider has a shape.</summary>
    public Vector3? ClosestPoint(Vector3 point)
    {
        var (closest, least) = ((Vector3?)null, float.PositiveInfinity);
        foreach (var collider in Colliders)
        {
            // A collider that is not running or yields no point is passed over. If that leaves
            // none, the null result becomes infinity in DistanceSquaredTo, which is beyond a
            // finite grab radius.
            if (!collider.IsRunning || collider.ClosestPoint(point) is not { } candidate)
                continue;
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    public RayHit? Raycast(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            // With no hit yet the comparison with null is false, so its negation lets the first
            // hit in. Hits at 2, 2 and 1.5 take the first, skip the second and end with the third.
            if (collider.IsRunning && collider.Raycast(ray) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>From the interactor to the nearest collider, in square metres.</summary>
    public virtual float DistanceSquaredTo(Interactor interactor) =>
        ClosestPoint(interactor.Attach.Position) is { } closest
            ? Vector3.DistanceSquared(closest, interactor.Attach.Position)
            : float.PositiveInfinity;

    internal void EnterHover(Interactor interactor)
    {
        _hovering.Add(interactor);
        if (_hovering.Count == 1)
            Raise(FirstHoverEntered, interactor);
        Raise(HoverEntered, interactor);
    }

    internal void ExitHover(Interactor interactor)
    {
        _hovering.Remove(interactor);
        Raise(HoverExited, interactor);
        if (_hovering.Count == 0)
            Raise(LastHoverExited, interactor);
    }

    internal void EnterSelect(Interactor interactor)
    {
        _selecting.Add(interactor);
        // Runs with the list already updated but before the events, so what a subclass changes
        // here is in place when listeners run.
        OnSelectionChanged(interactor, isSelecting: true);
        if (_selecting.Count == 1)
            Raise(FirstSelectEntered, interactor);
        Raise(SelectEntered, interactor);
    }

    internal void ExitSelect(Interactor interactor)
    {
        _selecting.Remove(interactor);
        OnSelectionChanged(interactor, isSelecting: false);
        Raise(SelectExited, interactor);
        if (_selecting.Count == 0)
            Raise(LastSelectExited, interactor);
    }

    /// <summary>Once per frame, after all interactors.</summary>
    internal virtual void Process() { }

    private protected virtual void OnSelectionChanged(Interactor interactor, bool isSelecting) { }

    protected override void OnCreated()
    {
        // Inactive colliders are gathered too because this search happens once; the queries check
        // IsRunning each time instead.
        if (Colliders.Count == 0)
            Colliders.AddRange(Object.GetAllInChildren<Collider>(includeInactive: true));
    }

    protected override void OnEnabled() => World.Xr.InteractableList.Add(this);

    protected override void OnDisabled()
    {
        // Leaves the world's list first, so that a search started by the events below no longer
        // finds it. Select(null) and Hover(null) come back through ExitSelect and ExitHover, which
        // remove the entry and so end the loops; a foreach would throw when its list changed.
        World.Xr.InteractableList.Remove(this);
        while (_selecting.Count > 0)
            _selecting[^1].Select(null);
        while (_hovering.Count > 0)
            _hovering[^1].Hover(null);
    }

    private void Raise(Action<Interactor>? listeners, Interactor interactor)
    {
        // Each listener goes through World.Guard by itself instead of in one combined call. An
        // event without listeners enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            World.Guard(listener, interactor);
    }
}
