/*
 * Turns the pointer events of tracked controllers into scrolling. A press stores a DragState under
 * its pointer id, moves pick a scroll view once the ray has travelled far enough and then shift
 * its offset, and the release hands the smoothed speed to a scheduled coast. Most handlers run in
 * the capture phase, so the root sees an event before the controls beneath it. The root captures
 * the pointer while a drag lasts, and EndDrag is where such a drag is closed.
 */
using System.Numerics;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// Lets the controllers' rays drag a panel's scroll views, which coast on after the release. A drag cancels the press
/// under it and swallows the click. Distances are the root's layout pixels.
/// </summary>
public sealed class TrackedDragScroller
{
    /// <summary>On a scroll view, or its parent, that must never be dragged.</summary>
    public const string DisableClassName = "disable-drag-scroll";

    /// <summary>
    /// Squared to compare with LengthSquared: a drag starts at 10 pixels of travel.
    /// </summary>
    private const float ScrollThresholdSquared = 10 * 10;
    /// <summary>
    /// A step of more than 1000 pixels between two moves sets a new starting point instead of
    /// scrolling.
    /// </summary>
    private const float MaxJumpSquared = 1000 * 1000;

    // Per second.
    private const float VelocityLerpFactor = 10;
    private const float MinInertiaSpeed = 20;

    private const int InertiaIntervalMs = 16;

    private sealed class DragState(Element target, Vector2 position)
    {
        public Element Target => target;
        /// <summary>
        /// Null while the press may still become a click; set once a drag has picked its view.
        /// </summary>
        public ScrollView? ScrollView { get; set; }
        public Vector2 StartPosition { get; set; } = position;
        public Vector2 LastPosition { get; set; } = position;
        public Vector2 Velocity { get; set; }
    }

    private readonly Element _root;
    private readonly Dictionary<int, DragState> _states = [];
    private readonly Dictionary<ScrollView, ScheduledAction> _coasting = [];
    /// <summary>
    /// Pointers whose drag has just ended by a release and whose click is to be swallowed.
    /// </summary>
    private readonly HashSet<int> _suppressClickIds = [];

    public TrackedDragScroller(Element root)
    {
        _root = root;
        root.On<PointerDownEvent>(OnDown, EventPhase.Capture);
        root.On<PointerMoveEvent>(OnMove, EventPhase.Capture);
        root.On<PointerUpEvent>(e => EndDrag(e, withInertia: true), EventPhase.Capture);
        root.On<PointerCancelEvent>(e => EndDrag(e, withInertia: false), EventPhase.Capture);
        root.On<ClickEvent>(OnClick, EventPhase.Capture);
        root.On<PointerCaptureEvent>(OnCapture);
        root.On<PointerCaptureLostEvent>(OnCaptureLost);
    }

    public bool IsDragging(int pointerId) => _states.GetValueOrDefault(pointerId)?.ScrollView is not null;

    /// <summary>
    /// Drops the axis the view does not scroll along: a move of (30, 4) counts as (0, 4) for a
    /// vertical view, which is too short to start a drag.
    /// </summary>
    private static Vector2 Mask(Vector2 vector, ScrollView view) =>
        view.Mode switch
        {
            ScrollMode.Vertical => vector with { X = 0 },
            ScrollMode.Horizontal => vector with { Y = 0 },
            _ => vector,
        };

    private static bool CanScroll(ScrollView view) =>
        !view.HasClass(DisableClassName)
        && view.Parent?.HasClass(DisableClassName) != true
        && (view.HorizontalScroller.HighValue > 0 || view.VerticalScroller.HighValue > 0);

    /// <summary>Innermost first. A scroll view's own bars are not part of what it encloses.</summary>
    private static IEnumerable<ScrollView> ScrollableAround(Element element) =>
        element
            .SelfAndAncestors()
            .OfType<ScrollView>()
            .Where(view => view.ContentContainer.Contains(element) && CanScroll(view));

    private static bool IsInReorderableHandle(Element element) =>
        element.SelfAndAncestors().Any(each => each is TavoScrollItem || each.HasClass(ListView.HandleClassName));

    private void OnDown(PointerDownEvent e)
    {
        if (e.PointerKind != PointerKind.Tracked)
            return;
        // A drag left over from the same pointer is closed first, without coasting, so that its
        // capture and state do not leak into the new press.
        EndDrag(e, withInertia: false);
        // A mark from the previous drag must not swallow the click of this press.
        _suppressClickIds.Remove(e.PointerId);
        // Pressing inside a coasting view halts it, and views that have left their panel are
        // dropped too. The keys are copied because StopCoasting removes from the dictionary.
        foreach (var view in _coasting.Keys.Where(view => view.Panel is null || view.Contains(e.Target)).ToList())
            StopCoasting(view);
        if (ScrollableAround(e.Target).Any() && !IsInReorderableHandle(e.Target))
            _states[e.PointerId] = new DragState(e.Target, _root.WorldToLocal(e.Position));
    }

    private void OnMove(PointerMoveEvent e)
    {
        if (!_states.TryGetValue(e.PointerId, out var state))
            return;
        var position = _root.WorldToLocal(e.Position);
        // A move without a press means the release was not handled here, so the drag ends now.
        if (!e.IsPressed)
            EndDrag(e, withInertia: true);
        else if (Vector2.DistanceSquared(position, state.LastPosition) > MaxJumpSquared)
            state.StartPosition = state.LastPosition = position;
        else if (state.ScrollView is not null || TryStartDrag(state, position, e.PointerId))
            Drag(state, position, e);
    }

    private bool TryStartDrag(DragState state, Vector2 position, int pointerId)
    {
        // The innermost view that scrolls along the direction of travel wins. Moving 12 pixels
        // sideways in a vertical list inside a horizontal view passes over the list and drags the
        // outer view.
        state.ScrollView = ScrollableAround(state.Target)
            .FirstOrDefault(view =>
                Mask(position - state.StartPosition, view).LengthSquared() >= ScrollThresholdSquared
            );
        if (state.ScrollView is null)
        {
            // The last position follows the ray so that the jump check measures single steps,
            // while the start position stays and sums up slow travel.
            state.LastPosition = position;
            return false;
        }

        // Going back to the start lets the first Drag apply the whole travel, including the pixels
        // spent on reaching the threshold.
        state.LastPosition = state.StartPosition;
        _root.CapturePointer(pointerId);
        return true;
    }

    private void Drag(DragState state, Vector2 position, PointerMoveEvent e)
    {
        var delta = Mask(position - state.LastPosition, state.ScrollView!);
        state.LastPosition = position;
        // The speed is blended by frame time: a 0.02 s frame moves it a fifth of the way to the
        // newest speed, and from 0.1 s on the newest replaces it. A frame time of zero is skipped,
        // as it would divide by zero.
        if (_root.Panel?.DeltaTime.TotalSeconds is > 0 and var seconds)
            state.Velocity = Vector2.Lerp(
                state.Velocity,
                delta / (float)seconds,
                Math.Min(VelocityLerpFactor * (float)seconds, 1)
            );
        // The offset runs against the ray, so the content moves along with it.
        state.ScrollView!.ScrollOffset -= delta;
        e.StopPropagation();
    }

    private void OnCapture(PointerCaptureEvent e)
    {
        // These drag by themselves.
        if (e.Target is ListView or Scroller)
            _states.Remove(e.PointerId);
    }

    private void OnCaptureLost(PointerCaptureLostEvent e)
    {
        if (e.Target == _root)
            EndDrag(e, withInertia: false);
    }

    private void OnClick(ClickEvent e)
    {
        if (_suppressClickIds.Remove(e.PointerId))
            e.StopImmediatePropagation();
    }

    private void EndDrag(PointerEvent trigger, bool withInertia)
    {
        var id = trigger.PointerId;
        // Taking the state out first makes a repeated end do nothing, such as one from the capture
        // lost through ReleasePointer below. A press that never became a drag also stops here and
        // keeps its click.
        if (!_states.Remove(id, out var state) || state.ScrollView is not { } view)
            return;
        _root.ReleasePointer(id);
        // The pressed element may have left the panel during the drag; the cancel then goes to the
        // view's content instead.
        var pressed = state.Target.Panel is null ? view.ContentContainer : state.Target;
        if (pressed.Panel is not null)
            pressed.Send(new PointerCancelEvent(trigger.Sample));
        // If no click follows, the scheduled removal keeps the mark from swallowing a later one.
        if (trigger is PointerUpEvent && _suppressClickIds.Add(id))
            _root.Schedule(() => _suppressClickIds.Remove(id));
        if (withInertia && view.DecelerationRate > 0 && state.Velocity.Length() >= MinInertiaSpeed)
            Coast(view, state.Velocity);
    }

    private void Coast(ScrollView view, Vector2 velocity)
    {
        StopCoasting(view);
        _coasting[view] = view.Schedule(Step, intervalMs: InertiaIntervalMs);

        void Step()
        {
            var seconds = (float)_coasting[view].Elapsed.TotalSeconds;
            // Raising the rate to the elapsed time makes the slowing independent of the step
            // length: two steps of 0.01 s slow as much as one of 0.02 s.
            velocity *= MathF.Pow(view.DecelerationRate, seconds);
            var desired = view.ScrollOffset - velocity * seconds;
            view.ScrollOffset = desired;
            // An offset that differs from the one just set means the view did not accept it, as at
            // the end of its content, so coasting further is pointless.
            if (view.ScrollOffset != desired || velocity.Length() < MinInertiaSpeed)
                StopCoasting(view);
        }
    }

    private void StopCoasting(ScrollView view)
    {
        if (_coasting.Remove(view, out var coast))
            coast.Pause();
    }
}
