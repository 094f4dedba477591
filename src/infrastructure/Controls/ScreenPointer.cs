using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Controls;

/// <summary>
/// The screen rig's hand, on the structure pointer's tip: the mouse aims the primary controller through the cursor,
/// with the tip on the front-most thing drawn there, and the left button pressed off the menus is its trigger. So the
/// tools that pick atoms work on this rig as they do in the headset. With a tool in hand, a press where the cursor meets
/// nothing is the tool's once it is let go or held still, and turns the view once it moves first.
/// </summary>
public sealed class ScreenPointer(RuntimeViewModel runtime) : Behaviour
{
    /// <summary>In metres from the eye: where the tip waits over nothing before it has met anything, with no content.</summary>
    private const float StartDepth = 1;

    private static readonly TimeSpan LongestHoverWait = TimeSpan.FromSeconds(0.5);

    /// <summary>In pixels of the window: how far a press on nothing moves before it is a turn of the view.</summary>
    private const float TurnDistance = 4;

    /// <summary>How long a press on nothing waits, still, before it is the tool's, such as a sweep or a hold.</summary>
    private static readonly TimeSpan StillnessWait = TimeSpan.FromSeconds(0.3);

    // Null until the tip has met something: it then waits as deep as the content.
    private float? _depth;
    private Vector3 _tip;
    private TimeSpan _tipArrival;

    // A press off the menus waits until the hover has caught up with the tip, so that a quick click picks what it was on.
    private TimeSpan? _pressDeadline;
    private bool _isReleased;

    // A press on nothing with a tool in hand, neither a turn nor the tool's yet: where and until when.
    private (Vector2 Pixel, TimeSpan Deadline)? _undecided;

    /// <summary>
    /// Whether the left button, held since it was pressed on nothing, turns the view: the trigger stays up meanwhile.
    /// </summary>
    public bool IsTurningView { get; private set; }

    private Controller Hand =>
        runtime.Handedness.Value == EHandedness.Right ? runtime.RightController : runtime.LeftController;

    /// <summary>The distance along the ray to the plane, facing the eye, that holds the content's middle.</summary>
    private float? ContentDepth(Ray ray, Vector3 forward) =>
        World.Xr.CursorGuide?.ContentCentre is { } centre
        && Vector3.Dot(centre - ray.Origin, forward) is > 0 and var depth
            ? depth / Vector3.Dot(ray.Direction, forward)
            : null;

    // Before the updates, in which the structure pointer samples where the tip is.
    protected override void OnInput()
    {
        if (runtime.ActiveRig.Value != ERig.Screen || World.MainCamera is not { } camera)
            return;

        var (pixel, mouse, hand) = (World.Input.MousePosition, World.Input.Mouse, Hand);
        var ray = camera.ScreenPointToRay(pixel);
        // The menus beside the view, or a popup that stands in the room, such as a note's.
        var isOnMenus = World.Documents.OnScreenAt(pixel) is not null || World.Documents.Raycast(ray) is not null;
        var found = isOnMenus ? null : World.Xr.CursorGuide?.FindTip(ray);
        if (found is { } met)
            _depth = Vector3.Distance(ray.Origin, met);
        var tip = found ?? ray.At(_depth ?? ContentDepth(ray, camera.Object.Forward) ?? StartDepth);
        if (tip != _tip)
            (_tip, _tipArrival) = (tip, World.Elapsed);
        Object.Position = tip;
        hand.PointerPose.Value = new PointerPose(tip, ray.Direction);
        hand.IsOnUI.Value = isOnMenus;

        IsTurningView &= mouse.IsDown(MouseButton.Left);
        if (mouse.WasPressed(MouseButton.Left) && !isOnMenus)
        {
            if (found is null && World.Xr.CursorGuide?.IsTriggerDragFree == false)
                _undecided = (pixel, World.Elapsed + StillnessWait);
            else
                (_pressDeadline, _isReleased) = (World.Elapsed + LongestHoverWait, false);
        }
        if (_undecided is { } undecided)
        {
            if (Vector2.Distance(pixel, undecided.Pixel) > TurnDistance * World.ScreenScale)
                (_undecided, IsTurningView) = (null, mouse.IsDown(MouseButton.Left));
            else if (!mouse.IsDown(MouseButton.Left) || World.Elapsed >= undecided.Deadline)
                (_undecided, _pressDeadline, _isReleased) = (null, World.Elapsed + LongestHoverWait, false);
        }
        _isReleased |= !mouse.IsDown(MouseButton.Left);
        if (_pressDeadline is { } deadline)
        {
            if (
                World.Xr.CursorGuide?.HasHoverSettled(_tip, World.Elapsed - _tipArrival) == false
                && World.Elapsed < deadline
            )
                return;
            // A click that ended while it waited still squeezes for one frame.
            _pressDeadline = null;
            hand.Trigger.Value = true;
            return;
        }

        if (_isReleased)
            hand.Trigger.Value = false;
    }
}
