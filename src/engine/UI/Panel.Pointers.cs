/*
 * Turns raw pointer input into hover, press, capture and click events on elements. Each entry
 * point first calls MoveTo, which records the position and updates the hovered element, and then
 * sends its event to TargetOf: the capturing element, or else the nearest enabled one under the
 * pointer. PointerExit is the exception, as it only looks up a known pointer. State is changed
 * before the matching events go out, so a handler that calls back into the panel finds it up to
 * date. Hover and active marks are recomputed from all pointers by RefreshStates.
 */
using System.Numerics;

namespace Tavrel.Engine.UI;

// Positions are layout pixels from the panel's top left corner. They may lie outside the panel during a drag.
public sealed partial class Panel
{
    private const float DoubleClickMs = 400;
    private const float DoubleClickPixels = 6;

    private sealed class PointerState
    {
        public PointerSample Sample;
        public bool IsPresent;
        /// <summary>
        /// The innermost element picked, which may be disabled; it keeps following the pointer
        /// during a capture.
        /// </summary>
        public Element? Hovered;
        /// <summary>
        /// The element that received the press, or null once the press has ended or that element
        /// has left the panel.
        /// </summary>
        public Element? Pressed;
        public Element? Capturing;
        /// <summary>
        /// Kept after the release, to be compared with the next press.
        /// </summary>
        public (TimeSpan Time, Vector2 Position, int Count) LastPress;
    }

    private readonly List<PointerState> _pointers = [];
    /// <summary>
    /// The elements marked at the last refresh, remembered so that Mark can unmark those that
    /// dropped out.
    /// </summary>
    private readonly HashSet<Element> _hovered = [];
    private readonly HashSet<Element> _active = [];

    /// <summary>The topmost pickable element at a position, as of the last update.</summary>
    public Element? Pick(Vector2 position) => Root.Layout.Contains(position) ? Pick(Root, position) : null;

    public Element? CapturingElement(int pointerId) => Find(pointerId)?.Capturing;

    public void PointerMove(UIPointer pointer, Vector2 position)
    {
        var state = MoveTo(pointer, position);
        TargetOf(state)?.Send(new PointerMoveEvent(state.Sample));
    }

    public void PointerDown(UIPointer pointer, Vector2 position, KeyModifiers modifiers = default)
    {
        var state = MoveTo(pointer, position);
        var last = state.LastPress;
        // Measured from the previous press, not the first, so quick presses in one place count 1,
        // 2, 3 and on. A new pointer has a count of 0, so its first press counts 1 either way.
        var repeats =
            (Time - last.Time).TotalMilliseconds <= DoubleClickMs
            && Vector2.Distance(position, last.Position) <= DoubleClickPixels;
        state.LastPress = (Time, position, repeats ? last.Count + 1 : 1);
        state.Sample = state.Sample with { IsPressed = true };
        var target = state.Pressed = TargetOf(state);
        // Happens before the event is sent, so a focus that the handler sets is not taken away
        // again.
        if (FocusedElement?.Contains(target) == false)
            Blur();
        RefreshStates();
        target?.Send(new PointerDownEvent(state.Sample, state.LastPress.Count, modifiers));
    }

    public void PointerUp(UIPointer pointer, Vector2 position)
    {
        var state = MoveTo(pointer, position);
        state.Sample = state.Sample with { IsPressed = false };
        // The nearest element around both press and release is clicked, so pressing one child and
        // releasing on its sibling clicks their parent. It is found before any event is sent,
        // because EndPress clears Pressed and handlers may change the tree.
        var clicked = state.Pressed?.SelfAndAncestors().FirstOrDefault(element => element.Contains(state.Hovered));
        TargetOf(state)?.Send(new PointerUpEvent(state.Sample));
        EndPress(state);
        // A handler of the release may have taken the element out of the panel; then there is no
        // click.
        if (clicked?.Panel == this)
            clicked.Send(new ClickEvent(state.Sample));
    }

    /// <summary>The pointer no longer points at this panel. A press that it still holds is cancelled.</summary>
    public void PointerExit(UIPointer pointer)
    {
        if (Find(pointer.Id) is not { } state)
            return;
        if (state.Sample.IsPressed)
        {
            // The cancel event goes out before EndPress, while the capturing or pressed element is
            // still known.
            state.Sample = state.Sample with { IsPressed = false };
            (state.Capturing ?? state.Pressed)?.Send(new PointerCancelEvent(state.Sample));
            EndPress(state);
        }

        state.IsPresent = false;
        Hover(state, null);
    }

    /// <param name="notches">Positive scrolls towards the right and the bottom.</param>
    public void Wheel(UIPointer pointer, Vector2 position, Vector2 notches)
    {
        var state = MoveTo(pointer, position);
        TargetOf(state)?.Send(new WheelEvent(state.Sample, notches));
    }

    internal void SetCapture(int pointerId, Element? element)
    {
        // Setting the same element again does nothing, so a handler may repeat its request without
        // causing more events.
        if (Find(pointerId) is not { } state || state.Capturing == element)
            return;
        var previous = state.Capturing;
        state.Capturing = element;
        RefreshStates();
        previous?.Send(new PointerCaptureLostEvent(state.Sample));
        element?.Send(new PointerCaptureEvent(state.Sample));
    }

    /// <summary>Lets go of everything inside an element that is about to leave the panel.</summary>
    internal void Forget(Element leaving)
    {
        // Must run while the element is still attached, since its ancestors and its parent are
        // used below.
        if (leaving.Contains(FocusedElement))
            Blur();
        foreach (var state in _pointers)
        {
            if (leaving.Contains(state.Capturing))
                SetCapture(state.Sample.Pointer.Id, null);
            if (leaving.Contains(state.Pressed))
                state.Pressed = null;
            // Hover moves to the parent, so only the departing elements are told that the pointer
            // left; the parent was hovered already and gets no enter event.
            if (leaving.Contains(state.Hovered))
                Hover(state, leaving.Parent);
        }

        // Pressed was cleared without a refresh, so the active marks are brought up to date here.
        RefreshStates();
    }

    private static Element? Pick(Element element, Vector2 point)
    {
        // The extent includes children that stick out, so a miss rules out the whole subtree. An
        // element whose transform has no inverse cannot be hit.
        if (!element.Extent.Contains(point) || !Matrix3x2.Invert(element.ToParent, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var isInside = (element.Layout with { X = 0, Y = 0 }).Contains(point);
        // Goes from the last child to the first, because later children are painted on top.
        // Outside the box, children are tried only if the element does not clip them.
        for (var i = element.ChildSpan.Length - 1; i >= 0 && (isInside || !element.ResolvedStyle.ClipsChildren); i--)
        {
            if (Pick(element.ChildSpan[i], point) is { } hit)
                return hit;
        }

        // An element that is not pickable lets the pointer through to what lies behind it, though
        // its children can still be hit.
        return isInside && element.Pickable ? element : null;
    }

    // A disabled control is hovered, so that its tooltip shows, but what is done to it goes to the element around it.
    private static Element? TargetOf(PointerState state) =>
        state.Capturing ?? state.Hovered?.SelfAndAncestors().FirstOrDefault(element => element.IsEnabledInHierarchy);

    private PointerState? Find(int pointerId) => _pointers.Find(state => state.Sample.Pointer.Id == pointerId);

    private PointerState MoveTo(UIPointer pointer, Vector2 position)
    {
        if (Find(pointer.Id) is not { } state)
            _pointers.Add(state = new PointerState());
        state.Sample = state.Sample with { Pointer = pointer, Position = position };
        state.IsPresent = true;
        Hover(state, Pick(position));
        return state;
    }

    private void EndPress(PointerState state)
    {
        state.Pressed = null;
        SetCapture(state.Sample.Pointer.Id, null);
        // Needed even after SetCapture, which returns without refreshing when nothing was
        // captured.
        RefreshStates();
    }

    /// <summary>
    /// Picks again at the last known positions, for when elements have moved under a pointer that
    /// stayed still.
    /// </summary>
    private void RefreshHover()
    {
        foreach (var state in _pointers)
        {
            if (state.IsPresent)
                Hover(state, Pick(state.Sample.Position));
        }
    }

    private void Hover(PointerState state, Element? element)
    {
        var previous = state.Hovered;
        if (previous == element)
            return;
        // Only elements on one side of the change are told: going from B to C, both children of A,
        // B is left and C is entered while A hears nothing. Leaving runs from the inside out,
        // entering from the outside in.
        var left = previous?.SelfAndAncestors().TakeWhile(each => !each.Contains(element)).ToList();
        var entered = element?.SelfAndAncestors().TakeWhile(each => !each.Contains(previous)).Reverse().ToList();
        state.Hovered = element;
        RefreshStates();
        left?.ForEach(each => each.Send(new PointerLeaveEvent(state.Sample)));
        entered?.ForEach(each => each.Send(new PointerEnterEvent(state.Sample)));
    }

    private void RefreshStates()
    {
        Mark(ElementStates.Hover, _hovered, _pointers.Select(state => state.Hovered));
        // A capture takes the place of the pressed element, so only the capturing element and its
        // ancestors look active.
        Mark(ElementStates.Active, _active, _pointers.Select(state => state.Capturing ?? state.Pressed));
    }

    private static void Mark(ElementStates state, HashSet<Element> marked, IEnumerable<Element?> innermost)
    {
        // Gathers the chains of all pointers, so an element under two of them stays marked until
        // both have gone.
        var elements = innermost.SelectMany(element => element?.SelfAndAncestors() ?? []).ToList();
        foreach (var element in marked)
            element.SetState(state, elements.Contains(element));
        marked.Clear();
        marked.UnionWith(elements);
        elements.ForEach(element => element.SetState(state, true));
    }
}
