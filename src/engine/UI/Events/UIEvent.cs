namespace Tavrel.Engine.UI;

public enum EventPhase
{
    /// <summary>On the way from the target up to the root.</summary>
    Bubble,

    /// <summary>On the way from the root down to the target, before any bubble handler.</summary>
    Capture,
}

public enum EventRoute
{
    DownAndUp,

    /// <summary>Ancestors see the event in the capture phase only.</summary>
    Down,

    /// <summary>No other element sees the event.</summary>
    Target,
}

public abstract class UIEvent(EventRoute route = EventRoute.DownAndUp)
{
    public EventRoute Route => route;
    public Element Target { get; internal set; } = null!;

    /// <summary>The element whose handler is running.</summary>
    public Element CurrentTarget { get; internal set; } = null!;
    public bool IsPropagationStopped { get; private set; }
    internal bool IsImmediatePropagationStopped { get; private set; }

    /// <summary>Lets the current element's remaining handlers of this phase run, and no others.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    public void StopImmediatePropagation() => IsPropagationStopped = IsImmediatePropagationStopped = true;
}
