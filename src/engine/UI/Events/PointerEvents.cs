using System.Numerics;

namespace Tavrel.Engine.UI;

public enum PointerKind
{
    Mouse,
    Touch,

    /// <summary>The ray of a controller or hand.</summary>
    Tracked,
}

public readonly record struct UIPointer(int Id, PointerKind Kind)
{
    public static UIPointer Mouse => new(0, PointerKind.Mouse);
}

/// <summary>A pointer at one moment; the position is in the panel's coordinates.</summary>
public readonly record struct PointerSample(UIPointer Pointer, Vector2 Position, bool IsPressed);

public abstract class PointerEvent(PointerSample sample, EventRoute route = EventRoute.DownAndUp) : UIEvent(route)
{
    public PointerSample Sample => sample;
    public int PointerId => sample.Pointer.Id;
    public PointerKind PointerKind => sample.Pointer.Kind;
    public bool IsPressed => sample.IsPressed;

    /// <summary>In the panel's coordinates.</summary>
    public Vector2 Position => sample.Position;

    /// <summary>In the coordinates of the element whose handler is running.</summary>
    public Vector2 LocalPosition => CurrentTarget.WorldToLocal(Position);
}

public sealed class PointerDownEvent(PointerSample sample, int clickCount = 1, KeyModifiers modifiers = default)
    : PointerEvent(sample)
{
    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount => clickCount;
    public KeyModifiers Modifiers => modifiers;
}

public sealed class PointerMoveEvent(PointerSample sample) : PointerEvent(sample);

public sealed class PointerUpEvent(PointerSample sample) : PointerEvent(sample);

/// <summary>The press is over and must have no effect.</summary>
public sealed class PointerCancelEvent(PointerSample sample) : PointerEvent(sample);

/// <summary>Follows the pointer-up event, on the innermost element that holds both the press and the release.</summary>
public sealed class ClickEvent(PointerSample sample) : PointerEvent(sample);

/// <summary>Sent to each element entered, outermost first, also while the pointer is captured.</summary>
public sealed class PointerEnterEvent(PointerSample sample) : PointerEvent(sample, EventRoute.Down);

public sealed class PointerLeaveEvent(PointerSample sample) : PointerEvent(sample, EventRoute.Down);

public sealed class PointerCaptureEvent(PointerSample sample) : PointerEvent(sample);

public sealed class PointerCaptureLostEvent(PointerSample sample) : PointerEvent(sample);

public sealed class WheelEvent(PointerSample sample, Vector2 delta) : PointerEvent(sample)
{
    /// <summary>In notches; positive scrolls towards the right and the bottom.</summary>
    public Vector2 Delta => delta;
}
