using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

// One dot for each pointer shows where its ray meets the panel.
public sealed partial class WorldspaceUI
{
    private const string CursorDotClassName = "cursor-dot";

    private readonly Dictionary<int, Element> _cursorDots = [];

    private void SetUpCursorDots()
    {
        Root.On<PointerMoveEvent>(MoveCursorDot, EventPhase.Capture);
        OnRootItself<PointerEnterEvent>(id => _cursorDots.GetValueOrDefault(id)?.SetHidden(false));
        OnRootItself<PointerLeaveEvent>(id => _cursorDots.GetValueOrDefault(id)?.SetHidden(true));
    }

    private void MoveCursorDot(PointerMoveEvent e)
    {
        // The mouse, and a simulated controller that it drives, have the window's own cursor: a dot would only trail
        // behind it, and beside a slider's thumb read as a second thumb.
        if (e.PointerId is MousePointerId or ScrollEventPointerId || World.Xr.Loader?.IsSimulation == true)
            return;
        if (!_cursorDots.TryGetValue(e.PointerId, out var dot))
        {
            _cursorDots[e.PointerId] = dot = new Element { Pickable = false };
            dot.AddClass(CursorDotClassName);
            Root.Add(dot);
        }

        dot.BringToFront();
        dot.Style.Translate = e.LocalPosition;
    }

    private void OnRootItself<TEvent>(Action<int> handlePointer)
        where TEvent : PointerEvent =>
        Root.On<TEvent>(
            e =>
            {
                if (e.Target == Root)
                    handlePointer(e.PointerId);
            },
            EventPhase.Capture
        );
}
