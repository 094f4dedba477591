using System.Collections;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Engine.XR;

namespace Tavrel.Desktop.Simulation;

/// <summary>
/// Makes the mouse a pair of hands. Between gestures the primary hand aims through the cursor. A gesture is an
/// iterator that yields once per frame, and presses that come during one wait for its end.
/// </summary>
internal sealed partial class SimulatedHands(World world, SimulatedHead head, XrDevice left, XrDevice right)
{
    // Over a panel the hand waits just before the eye, where its tip can neither be seen nor touch anything.
    private const float PanelAimMetres = 0.005f;
    private const float NearestTipMetres = 0.05f;
    private const float FarthestTipMetres = 20;
    private const float DepthFactorPerNotch = 1.02f;

    /// <summary>Where the tip waits before it has met anything, while there is no content either.</summary>
    private const float StartTipMetres = 0.4f;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly List<MousePress> _presses = [];
    private IEnumerator? _gesture;

    // The depth along the line of sight, null until the tip has met something or the wheel has moved it.
    private float? _tipDepth;
    private bool _isTipLifted;
    private Vector3 _tip;
    private TimeSpan _tipArrival;

    private enum Aim
    {
        Panel,
        Content,
        Nothing,
    }

    public XrDevice Primary => world.Xr.DominantHand == Hand.Left ? left : right;

    public XrDevice Secondary => Primary == left ? right : left;

    private InputState Input => world.Input;

    private Pose TrackingSpace => world.Xr.TrackingSpace?.Pose ?? Pose.Identity;

    private CameraView View => (world.MainCamera?.View ?? new CameraView()) with { Pose = TrackingSpace * head.Pose };

    public void Update()
    {
        left.Scroll = right.Scroll = Vector2.Zero;
        CollectPresses();

        // A gesture that has ended leaves this frame to the hands' opening, so that the next one closes them anew.
        if (_gesture is null)
        {
            Lower(Secondary);
            _gesture = Begin()?.GetEnumerator();
        }

        if (_gesture?.MoveNext() == false)
        {
            _gesture = null;
            Open();
        }
    }

    public void Rest()
    {
        _gesture = null;
        _presses.Clear();
        Open();
        Lower(left);
        Lower(right);
    }

    private void CollectPresses()
    {
        foreach (var press in _presses)
            press.Follow();

        // A second button that joins a drag is no gesture of its own.
        if (world.Documents.HasMouse || _presses.Exists(static press => !press.IsReleased))
            return;
        foreach (var button in Buttons)
        {
            if (Input.Mouse.WasPressed(button))
                _presses.Add(new MousePress(button, Input));
        }
    }

    private IEnumerable? Begin()
    {
        if (_presses.Count > 0)
            return Handle(_presses[0]);

        if (!Input.IsMouseInWindow || world.Documents.HasMouse)
        {
            Lower(Primary);
            return null;
        }

        var aim = AimThrough(Input.MousePosition);
        if (aim == Aim.Panel)
            Primary.Scroll = Input.Wheel;
        else if (
            Input.Wheel.Y != 0
            && !Input.Keys.IsDown(Key.Control)
            && FindHold(Input.MousePosition, aim) is { } target
        )
            return Scale(target, aim == Aim.Content ? _tip : target.Center);
        return null;
    }

    private IEnumerable Handle(MousePress press)
    {
        var aim = AimThrough(press.Start);
        var gesture = (press.Button, aim) switch
        {
            _ when press.WithAlt => LookAround(press),
            (MouseButton.Left, Aim.Panel) => PressPanel(press),
            (_, Aim.Panel) => Ignore(press),
            (MouseButton.Left, _) when world.Xr.CursorGuide?.IsTriggerDragFree != false => ClickOrTurn(press, aim),
            (MouseButton.Left, _) => PullTrigger(press),
            (MouseButton.Right, _) when !press.WithShift => Turn(press, aim),
            _ => Move(press, aim),
        };
        foreach (var frame in gesture)
            yield return frame;
        _presses.Remove(press);
    }

    /// <summary>Points the primary hand through a pixel, with its tip on what is drawn there.</summary>
    private Aim AimThrough(Vector2 pixel, bool seesPanels = true)
    {
        var ray = RayThrough(pixel);
        if (seesPanels && world.Documents.Raycast(ray) is not null)
        {
            Point(ray, ray.At(PanelAimMetres));
            return Aim.Panel;
        }

        // Once the wheel has moved the tip it stays off the content, until Ctrl is let go.
        _isTipLifted = Input.Keys.IsDown(Key.Control) && (_isTipLifted || Input.Wheel.Y != 0);
        Primary.ShowsTip = _isTipLifted;
        if (_isTipLifted)
            _tipDepth = Deepen(TipDepth);
        var content = _isTipLifted ? null : world.Xr.CursorGuide?.FindTip(ray);
        if (content is { } snapped)
            _tipDepth = View.Project(snapped).Z;
        Point(ray, content ?? PointAt(pixel, TipDepth));
        return content is null ? Aim.Nothing : Aim.Content;
    }

    private float TipDepth =>
        _tipDepth
        ?? (
            world.Xr.CursorGuide?.ContentCentre is { } centre
            && View.Project(centre).Z is > NearestTipMetres and var depth
                ? depth
                : StartTipMetres
        );

    private float Deepen(float depth) =>
        Math.Clamp(depth * MathF.Pow(DepthFactorPerNotch, Input.Wheel.Y), NearestTipMetres, FarthestTipMetres);

    private void Point(Ray ray, Vector3 tip)
    {
        if (tip != _tip)
            (_tip, _tipArrival) = (tip, world.Elapsed);
        Put(Primary, new Pose(tip, Rotations.LookAlong(ray.Direction, View.Pose.Rotation.Rotate(Vector3.UnitY))));
    }

    private Ray RayThrough(Vector2 pixel) => View.RayThrough(pixel / world.ScreenSize);

    /// <summary>The point behind a pixel, at a depth along the line of sight.</summary>
    private Vector3 PointAt(Vector2 pixel, float depth)
    {
        var ray = RayThrough(pixel);
        return ray.At(depth / Vector3.Dot(ray.Direction, View.Pose.Forward));
    }

    private Pose PoseOf(XrDevice device) => TrackingSpace * device.Pose;

    private void Put(XrDevice device, Pose inWorld) => device.Pose = TrackingSpace.Inverse() * inWorld;

    /// <summary>Lets a hand hang at the user's side, out of view and pointing at the floor.</summary>
    private void Lower(XrDevice device)
    {
        var heading = Rotations.FromEuler(0, head.Pose.Rotation.ToEuler().Y, 0);
        var side = new Vector3(device.Hand == Hand.Left ? -0.25f : 0.25f, -0.7f, 0);
        device.Pose = new Pose(head.Pose.Position, heading) * new Pose(side, Rotations.FromEuler(90, 0, 0));
    }

    private void Open()
    {
        Open(left);
        Open(right);

        static void Open(XrDevice hand) =>
            (hand.Trigger, hand.TriggerButton, hand.GripButton, hand.Intent) = (0, false, false, null);
    }
}
