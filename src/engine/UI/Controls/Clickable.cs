using Tavrel.Engine.Input;

namespace Tavrel.Engine.UI;

/// <summary>What makes an element a button.</summary>
internal static class Clickable
{
    /// <summary>Calls <paramref name="activate"/> when a press on the element ends on it, or on Return or Space.</summary>
    public static void Attach(Element element, Action activate)
    {
        element.Focusable = true;
        element.On<PointerDownEvent>(e =>
        {
            // A control inside this one has taken the press.
            if (element.Panel?.CapturingElement(e.PointerId) is null)
                element.CapturePointer(e.PointerId);
        });
        element.On<PointerCancelEvent>(e => element.ReleasePointer(e.PointerId));
        element.On<PointerUpEvent>(e =>
        {
            if (
                element.HasPointerCapture(e.PointerId)
                && element.IsEnabledInHierarchy
                && element.Contains(element.Panel!.Pick(e.Position))
            )
                activate();
        });
        element.On<KeyDownEvent>(e =>
        {
            if (e.Target != element || e.Key is not (Key.Enter or Key.Space))
                return;
            e.StopPropagation();
            activate();
            element.Send(new ClickEvent(new PointerSample(UIPointer.Mouse, element.WorldBounds.Center, false)));
        });
    }
}
