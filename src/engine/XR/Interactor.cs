namespace Tavrel.Engine.XR;

/// <summary>The way one hand reaches interactables: it hovers one at a time, and holds it while the grip is closed.</summary>
public abstract class Interactor(Hand hand) : Behaviour
{
    private bool _wasGripping;

    public Hand Hand => hand;

    public XrDevice? Device => World.Xr.IsWorn ? World.Xr.DeviceIn(hand) : null;

    /// <summary>Where a held object hangs.</summary>
    public virtual SceneObject Attach => Object;

    public InteractionGroup? Group { get; internal set; }

    public Interactable? Hovered { get; private set; }

    public Interactable? Selected { get; private set; }

    /// <summary>From -1 to 1: how fast the hand asks for what it holds to shrink or grow. Null if it cannot ask.</summary>
    public virtual float? ScaleInput => null;

    protected virtual bool CanGrip => true;

    public bool CanHover(Interactable target) =>
        target.IsRunning && AllowsHover(Object, target) && AllowsHover(target.Object, target);

    public bool CanSelect(Interactable target) =>
        CanGrip
        && target is { IsRunning: true, IsSelectable: true }
        && AllowsSelect(Object, target)
        && AllowsSelect(target.Object, target);

    /// <summary>What the hand would hover now.</summary>
    protected abstract Interactable? FindTarget(XrDevice device);

    /// <summary>Once per frame, when the hover and the selection are known.</summary>
    protected virtual void OnInteracted() { }

    protected virtual void OnSelecting() { }

    protected override void OnEnabled() => World.Xr.Interactors.Add(this);

    protected override void OnDisabled()
    {
        World.Xr.Interactors.Remove(this);
        Select(null);
        Hover(null);
    }

    internal void Interact()
    {
        var device = Device;
        var isGripping = device?.GripButton == true;
        if (Selected is not null && !(isGripping && CanSelect(Selected)))
            Select(null);

        Hover(Selected ?? (device is null || Group?.Blocks(this) == true ? null : FindTarget(device)));
        if (isGripping && !_wasGripping && Hovered is not null && CanSelect(Hovered))
        {
            OnSelecting();
            Select(Hovered);
        }

        _wasGripping = isGripping;
        OnInteracted();
    }

    internal void Hover(Interactable? target)
    {
        if (target == Hovered)
            return;
        (var left, Hovered) = (Hovered, null);
        left?.ExitHover(this);
        Hovered = target;
        target?.EnterHover(this);
    }

    internal void Select(Interactable? target)
    {
        if (target == Selected)
            return;
        (var released, Selected) = (Selected, null);
        released?.ExitSelect(this);
        Selected = target;
        target?.EnterSelect(this);
    }

    private bool AllowsHover(SceneObject holder, Interactable target)
    {
        foreach (var behaviour in holder.Behaviours)
        {
            if (behaviour is IHoverFilter filter && behaviour.IsRunning && !filter.AllowsHover(this, target))
                return false;
        }

        return true;
    }

    private bool AllowsSelect(SceneObject holder, Interactable target)
    {
        foreach (var behaviour in holder.Behaviours)
        {
            if (behaviour is ISelectFilter filter && behaviour.IsRunning && !filter.AllowsSelect(this, target))
                return false;
        }

        return true;
    }
}
