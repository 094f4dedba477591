/*
 * Drives the simulated headset with mouse and keys and checks how a scene and the tip of the
 * primary controller answer. The constructor builds a scaled scene with a ball in it and installs
 * the test class as cursor guide, so the tests decide where the tip snaps, where the content's
 * centre lies, whether a left drag is free to turn the scene and how long a hover must rest. The
 * bench steps the world until input has had its effect, so results can be read straight after a
 * gesture.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Tests.Runtimes;

/// <summary>The mouse on a ball that lies far from its object's origin, as a molecule does.</summary>
public sealed class SimulatedHeadsetTests : IDisposable, ICursorGuide
{
    private const float Radius = 0.1f;

    private static readonly Vector3 Center = new(0.1f, 1.6f, -0.4f);
    private static readonly Vector2 EmptySpace = new(200, 150);

    private readonly RigBench _bench = new();
    private readonly SceneObject _scene;
    private readonly SceneObject _ball;
    private readonly List<(bool IsDown, Vector3 Tip)> _trigger = [];
    private Vector3? _contentCentre = Center;

    public SimulatedHeadsetTests()
    {
        _scene = _bench.World.Build(
            "Scene",
            scene =>
            {
                // The scene's origin is set back so that the ball lands on Center: 30 * 0.02 = 0.6
                // and 10 * 0.02 = 0.2, which puts the origin at (-0.5, 1.6, -0.6). At this scale
                // the sphere of 5 has the world radius 0.1 held in Radius.
                scene.Place(Center - new Vector3(30, 0, 10) * 0.02f, scale: 0.02f);
                scene
                    .CreateChild("Ball")
                    .Place(new(30, 0, 10))
                    .Add(new ConvexCollider { Shape = ConvexShape.Bake(Shapes.Sphere(5)) });
                scene.Add(new GrabInteractable { IsBackdrop = true });
                scene.Add(new XRHapticGrabTransformer { MinimumScaleRatio = 0.1f, MaximumScaleRatio = 3 });
            }
        );
        _ball = _scene.Child("Ball");
        _bench.World.Xr.CursorGuide = this;
        // Skip(1) drops the value that the trigger hands over on subscribing, so the list holds
        // changes alone, each with the tip at that moment.
        _bench.State.PrimaryController.Trigger.Skip(1).Subscribe(isDown => _trigger.Add((isDown, Tip)));
    }

    public bool IsTriggerDragFree { get; private set; } = true;

    private TimeSpan HoverDelay { get; set; }

    private Vector3 Tip => _bench.State.PrimaryController.PointerPose.CurrentValue.Position;

    private Vector2 OnBall => _bench.PixelOf(Center);

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The tip lies 0.01 along the ray past the near surface; a ray that misses the ball finds
    /// nothing.
    /// </summary>
    Vector3? ICursorGuide.FindTip(Ray ray) =>
        ray.IntersectSphere(_ball.Position, Radius) is { } distance ? ray.At(distance + 0.01f) : null;

    Vector3? ICursorGuide.ContentCentre => _contentCentre;

    bool ICursorGuide.HasHoverSettled(Vector3 tip, TimeSpan resting) => resting >= HoverDelay;

    [Theory]
    [InlineData(MouseButton.Right, true)]
    [InlineData(MouseButton.Right, false)]
    [InlineData(MouseButton.Left, true)]
    [InlineData(MouseButton.Left, false)]
    public void A_drag_turns_the_scene_about_its_centre_with_the_front_following(MouseButton button, bool startsOnIt)
    {
        var start = startsOnIt ? OnBall : EmptySpace;

        _bench.Drag(button, start, start + new Vector2(270, 0));
        // 270 pixels make a quarter turn: the side that faced the head, -Forward, ends up along
        // +X. The second drag starts from that rotation and adds a quarter turn that brings Up to
        // -Z.
        Near.Equal(Vector3.UnitX, -_ball.Forward, 1e-3f);
        _bench.Drag(button, start, start + new Vector2(0, 270));

        Near.Equal(-Vector3.UnitZ, _ball.Up, 1e-3f);
        Near.Equal(Center, _ball.Position);
        Assert.Empty(_trigger);
    }

    [Theory]
    [InlineData(MouseButton.Middle, Key.Space)]
    [InlineData(MouseButton.Right, Key.Shift)]
    public void Moving_keeps_the_grabbed_point_under_the_cursor(MouseButton button, Key held)
    {
        _bench.MoveTo(OnBall);
        // Kept in the scene's own space, so it can be turned back into a pixel after the scene has
        // moved.
        var grabbed = _scene.InverseTransformPoint(Tip);

        _bench.Holding(held, () => _bench.Drag(button, OnBall, new Vector2(500, 300)));

        Near.Equal(new(500, 300, 0), new(_bench.PixelOf(_scene.TransformPoint(grabbed)), 0), tolerance: 0.1f);
        Near.Equal(Quaternion.Identity, _scene.Rotation);
    }

    [Fact]
    public void The_wheel_scales_about_the_centre_or_the_point_under_the_cursor_and_within_limits()
    {
        _bench.MoveTo(EmptySpace);
        _bench.Wheel(2);
        // One notch scales by 1.072. The limits are ratios of the starting 0.02: 0.1 gives 0.002
        // and 3 gives 0.06, however many notches are sent.
        Assert.Equal(0.02f * 1.072f * 1.072f, _scene.LocalScale.X, 1e-4f);
        _bench.Wheel(-100);
        Assert.Equal(0.002f, _scene.LocalScale.X, 1e-6f);
        _bench.Wheel(100);
        Assert.Equal(0.06f, _scene.LocalScale.X, 1e-6f);
        Near.Equal(Center, _ball.Position, 1e-3f);
        Near.Equal(Quaternion.Identity, _scene.Rotation);

        // Off the ball's middle, so that scaling about the cursor's point can be told from scaling
        // about the centre.
        _bench.MoveTo(OnBall + new Vector2(40, 0));
        var (tip, pointed) = (Tip, _scene.InverseTransformPoint(Tip));
        _bench.Wheel(-3);
        Near.Equal(tip, _scene.TransformPoint(pointed));
        Assert.False(_scene.Require<GrabInteractable>().IsSelected);
    }

    [Fact]
    public void Before_the_tip_has_met_anything_it_waits_as_deep_as_the_content()
    {
        // Further than the ball, so that the depth is the content's and no fixed one.
        _contentCentre = Center + new Vector3(0, 0, 0.5f);
        _bench.MoveTo(EmptySpace);
        // The head looks along z.
        Assert.Equal(_contentCentre.Value.Z, Tip.Z, 1e-3f);

        // Once it has met the ball it keeps the ball's depth, wherever the content lies.
        _bench.MoveTo(OnBall);
        var depth = Tip.Z;
        _bench.MoveTo(EmptySpace);
        Assert.Equal(depth, Tip.Z, 1e-3f);
        Assert.NotEqual(_contentCentre.Value.Z, depth, 0.1f);
    }

    [Fact]
    public void The_tip_snaps_to_content_and_keeps_its_depth_beyond_it_until_the_wheel_moves_it()
    {
        _bench.MoveTo(OnBall);
        var depth = Tip.Z;
        Assert.Equal(Radius - 0.01f, Vector3.Distance(Tip, Center), 1e-4f);

        _bench.MoveTo(EmptySpace);
        Assert.Equal(depth, Tip.Z, 1e-4f);

        // With Control held the wheel pushes the tip away along the cursor's ray and leaves the
        // scale at 0.02.
        _bench.Holding(Key.Control, () => _bench.Wheel(5));
        Assert.True(Tip.Z > depth + 0.03f);
        Near.Equal(new(EmptySpace, 0), new(_bench.PixelOf(Tip), 0), tolerance: 0.1f);
        Assert.Equal(0.02f, _scene.LocalScale.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quick_clicks_wait_for_the_hover_and_each_lands_where_it_was_made(bool isTriggerDragFree)
    {
        (IsTriggerDragFree, HoverDelay) = (isTriggerDragFree, TimeSpan.FromMilliseconds(300));
        Vector2[] clicks = [OnBall, OnBall + new Vector2(50, 0)];

        _bench.Click(clicks[0]);
        // The delay of 300 ms is 15 frames, more than a click's own steps take, so no press has
        // come through yet.
        Assert.Empty(_trigger);
        _bench.Click(clicks[1]);
        // The cursor goes elsewhere, and 40 frames, 800 ms, leave room for both waits. Each press
        // must still carry the tip of its own click.
        _bench.MoveTo(EmptySpace);
        _bench.Step(40);

        Assert.Equal([true, false, true, false], _trigger.Select(change => change.IsDown));
        Assert.Equal(
            clicks.Select(Vector2.Round),
            _trigger.Where(c => c.IsDown).Select(c => Vector2.Round(_bench.PixelOf(c.Tip)))
        );
    }

    [Fact]
    public void With_a_tool_in_hand_a_left_drag_holds_the_trigger_and_turns_nothing()
    {
        IsTriggerDragFree = false;

        _bench.Drag(MouseButton.Left, OnBall, OnBall + new Vector2(60, 0));

        Assert.Equal([true, false], _trigger.Select(change => change.IsDown));
        Assert.Equal(OnBall.X + 60, _bench.PixelOf(_trigger[1].Tip).X, 0.1f);
        Assert.Equal(Quaternion.Identity, _scene.Rotation);
    }

    [Fact]
    public void A_part_that_can_be_grabbed_by_itself_moves_without_the_scene()
    {
        var scenePose = _scene.Pose;
        // The scene's grab gives up its colliders before the ball gets a grab of its own, so that
        // the ball answers for itself.
        _scene.Require<GrabInteractable>().Colliders.Clear();
        _ball.Add<GrabInteractable>();

        _bench.Drag(MouseButton.Middle, OnBall, OnBall + new Vector2(100, 0));

        Assert.True(_ball.Position.X > Center.X + 0.035f);
        Assert.Equal(scenePose, _scene.Pose);
    }

    [Fact]
    public void Keys_reach_the_hands_that_the_users_handedness_chooses()
    {
        _bench.Settings.SetLeftHandedEnabled(true);
        var (left, right) = (_bench.State.LeftController, _bench.State.RightController);
        // Left-handed, the stick and the trigger answer on the left controller, the menu and
        // secondary buttons on the right. Merging gives one ordered list, so a missing or doubled
        // press fails the comparison.
        using var presses = Observable
            .Merge(
                left.JoystickLeft.Where(on => on).Select(_ => "previous"),
                left.JoystickRight.Where(on => on).Select(_ => "next"),
                left.JoystickButton.Where(on => on).Select(_ => "stick click"),
                right.MenuButton.Where(on => on).Select(_ => "menu"),
                right.SecondaryButton.Where(on => on).Select(_ => "secondary"),
                left.Trigger.Where(on => on).Select(_ => "trigger")
            )
            .ToLiveList();

        Array.ForEach([Key.Q, Key.E, Key.R, Key.M, Key.Space], _bench.Tap);
        _bench.Click(OnBall);

        Assert.Equal(["previous", "next", "stick click", "menu", "secondary", "trigger"], presses);
    }

    [Fact]
    public void Alt_and_a_drag_looks_around()
    {
        _bench.Holding(Key.Alt, () => _bench.Drag(MouseButton.Left, EmptySpace, EmptySpace + new Vector2(450, 150)));

        // 450 and 150 pixels at 0.05 degrees each give 22.5 of yaw and 7.5 of pitch.
        Near.Equal(Rotations.FromEuler(7.5f, 22.5f, 0), _bench.Camera.Object.Rotation);
        Assert.Equal(Quaternion.Identity, _scene.Rotation);
    }

    [Fact]
    public void A_resting_rig_allocates_nothing()
    {
        // The cursor rests on the ball, so the idle frames are measured with a tip that has met
        // content.
        _bench.MoveTo(OnBall);
        _bench.Step(10);

        Assert.Equal(0, _bench.AllocatedAtRest());
    }
}
