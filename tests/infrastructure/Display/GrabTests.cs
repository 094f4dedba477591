/*
 * Tests grabbing with simulated controllers: how near and far grabs move, turn and scale the cube,
 * and how locks, constraints and events behave meanwhile. The constructor connects both devices
 * and gives each an anchor that tracks its pose and carries a near interactor. Tests then change a
 * pose, button or stick and step the world, because input takes effect only in a step. Move,
 * Spread and GripWithBoth each end with one step.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI.Interactables;

namespace Tavrel.Infrastructure.Tests.Display;

/// <summary>Two bare controllers and a unit cube at the origin.</summary>
public sealed class GrabTests : IDisposable
{
    private readonly World _world = new();
    private readonly XrDevice _left = new("left", Hand.Left);
    private readonly XrDevice _right = new("right", Hand.Right);
    private readonly List<HapticPulse> _pulses = [];
    private readonly SceneObject _cube;
    private readonly GrabInteractable _grab;

    public GrabTests()
    {
        // Makes an assertion fail as soon as the world logs an exception, which a test might
        // otherwise pass over.
        _world.Logged += entry => Assert.Null(entry.Exception);
        _world.Xr.IsWorn = true;
        foreach (var device in new[] { _left, _right })
        {
            // Nine units away, so that neither hand touches the cube until a test moves it there.
            device.Pose = new Pose(new(0, 0, -9), Quaternion.Identity);
            device.Pulsed += _pulses.Add;
            _world.Xr.Connect(device);
            // AddFarGrab finds the right hand's anchor by this name.
            var anchor = _world.CreateObject(device.Name);
            anchor.Add(new PoseTracker(device.Hand));
            anchor.Add(new NearInteractor(device.Hand));
        }

        _cube = _world.CreateObject("cube");
        _cube.Add<BoxCollider>();
        _grab = _cube.Add<GrabInteractable>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_hands_come_and_go_with_their_events_and_without_a_jump()
    {
        _cube.Add<XRHapticGrabTransformer>();
        var events = new List<string>();
        _grab.FirstSelectEntered += _ => events.Add("first");
        _grab.SelectEntered += _ => events.Add($"+{_grab.Selecting.Count}");
        _grab.SelectExited += _ => events.Add($"-{_grab.Selecting.Count}");
        _grab.LastSelectExited += _ => events.Add("last");

        GripWithBoth();
        // The left hand stays at (-0.2, 0, 0), so the midpoint becomes (-0.2, 0, 0.3). The hands
        // go from 0.4 to 0.6 apart, a scale of 1.5, and their line turns from x to z. The point
        // half a unit along x therefore ends 0.75 along z.
        Move(_right, new(-0.2f, 0, 0.6f));
        Near.Equal(new(-0.2f, 0, 0.3f), _cube.Position);
        Near.Equal(Vector3.UnitZ * 0.75f, _cube.TransformPoint(Vector3.UnitX / 2) - _cube.Position);

        var pose = _cube.Pose;
        _left.GripButton = false;
        // A step between the release and the next move lets the remaining hand take over from the
        // current pose. The cube must then follow by exactly the hand's movement.
        _world.Step();
        Move(_right, new(-0.2f, 1, 0.6f));
        Near.Equal(pose.Position + Vector3.UnitY, _cube.Position);
        Near.Equal(pose.Rotation, _cube.Rotation);

        // Disabling the grab while the right hand still grips has to end the selection with its
        // events. The recorded counts show that Selecting is already updated when the events fire.
        _grab.Enabled = false;
        Assert.Equal(["first", "+1", "+2", "-1", "-0", "last"], events);
    }

    /// <summary>
    /// The scale follows the ratio of the hands' distance to that at the grip, held between 0.25
    /// and 2. In the last case a change of 0.05 stays under the threshold of 0.1 and is ignored.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 1.5f)]
    [InlineData(0.5f, 0, 0.5f)]
    [InlineData(3, 0, 2)]
    [InlineData(0.1f, 0, 0.25f)]
    [InlineData(1.05f, 0.1f, 1)]
    public void The_hands_distance_scales_within_limits(float spread, float threshold, float scale)
    {
        _cube.Add(new XRHapticGrabTransformer { ThresholdMoveRatioForScale = threshold });
        GripWithBoth();

        Spread(spread);

        Near.Equal(new Vector3(scale), _cube.LocalScale);
        Near.Equal(Vector3.Zero, _cube.Position);
    }

    [Fact]
    public void Each_arrival_at_a_limit_pulses_both_hands_once()
    {
        _cube.Add(new XRHapticGrabTransformer { AllowTwoHandedRotation = false });
        GripWithBoth();

        // Scale 3 is held at 2 and pulses both hands, 4 stays at the limit in silence, 1.5 leaves
        // it, and the second 3 arrives again. Two arrivals at two hands make four pulses.
        Array.ForEach([3f, 4, 1.5f, 3], Spread);
        // Tilts the line between the hands, which would turn the cube if rotation were allowed.
        // They are still about 2.9 times as far apart as at the grip, so the limit holds and no
        // pulse is added.
        Move(_right, new(0, 1, 0));

        Assert.Equal(Enumerable.Repeat(new HapticPulse(0.5f, 0.1f), 4), _pulses);
        Near.Equal(Quaternion.Identity, _cube.Rotation);
    }

    [Fact]
    public void A_far_grab_swings_the_object_on_the_ray_and_the_stick_scales_it()
    {
        _cube.Add<XRHapticGrabTransformer>();
        AddFarGrab();
        _right.GripButton = true;
        _world.Step();

        // The hand is at (0, 0, -9), with the cube 9 units ahead of it. A quarter turn about y
        // carries that distance over to x.
        _right.Pose = _right.Pose with { Rotation = Rotations.FromEuler(0, 90, 0) };
        _world.Step();
        Near.Equal(new(9, 0, -9), _cube.Position);

        _right.Stick = Vector2.UnitY;
        // A full stick changes the scale by half a unit a second, so 0.02 seconds give 1.01. Three
        // seconds the other way would go below zero, and the lower limit of 0.25 stops it.
        _world.Step(TimeSpan.FromSeconds(0.02));
        Near.Equal(new Vector3(1.01f), _cube.LocalScale);

        _right.Stick = -Vector2.UnitY;
        _world.Step(TimeSpan.FromSeconds(3));
        Near.Equal(new Vector3(0.25f), _cube.LocalScale);
    }

    [Fact]
    public void The_far_grab_yields_to_a_near_one_and_hovers_only_beyond_its_least_distance()
    {
        var far = AddFarGrab();
        var hand = far.Object.Parent!;
        // Joins the near interactor's group to the far one, so that the far one is switched off
        // while the near one has something to take.
        hand.Add(
            new XRGroupPriorityFallbackController(hand.Add(new InteractionGroup(hand.Require<NearInteractor>())), far)
        );
        far.Object.Add<XRMinDistanceHoverFilter>();
        var toggle = _cube.Add<GrabToggle>();

        // The least distance itself is excluded: the cube is hovered from 1.01 away but not from
        // exactly 1. At the origin the hand is inside the cube and the near interactor takes over.
        Move(_right, new(0, 0, -1.01f));
        Assert.Same(_grab, far.Hovered);
        Move(_right, new(0, 0, -1));
        Assert.Null(far.Hovered);
        Move(_right, default);
        Assert.False(far.Enabled);

        // With the cube's grab switched off the near interactor has no target, so the far one
        // comes back, and gripping selects nothing.
        toggle.Toggle(false);
        _right.GripButton = true;
        _world.Step();
        Assert.True(far.Enabled && !_grab.IsSelected);
    }

    [Fact]
    public void Locks_keep_a_held_object_upright_about_the_hand_and_within_reach()
    {
        _cube.Add(new GrabTransformerRotationAxisLock { PermittedRotationAxis = Axes.Y });
        _cube.Add(new GrabTransformerDistanceLock { LockPositionTo = _world.CreateObject("post") });
        _right.GripButton = true;
        Move(_right, new(0, 0, -0.3f));

        // Only the 90 degrees about y pass the rotation lock. The cube was 0.3 ahead of the hand
        // and so swings to 0.3 along x from it.
        _right.Pose = _right.Pose with { Rotation = Rotations.FromEuler(40, 90, 20) };
        _world.Step();
        Near.Equal(Rotations.FromEuler(0, 90, 0), _cube.Rotation);
        Near.Equal(new(0.3f, 0, -0.3f), _cube.Position);

        // Would put the cube at (0.7, 0, -0.3), about 0.76 from the post, which is out of reach,
        // so it stays. The next move leads to (0.5, 0, -0.3), about 0.58 away, and is followed.
        // The cube keeps its offset from the hand although one move was refused.
        Move(_right, new(0.4f, 0, -0.3f));
        Near.Equal(new(0.3f, 0, -0.3f), _cube.Position);
        Move(_right, new(0.2f, 0, -0.3f));
        Near.Equal(new(0.5f, 0, -0.3f), _cube.Position);
    }

    [Fact]
    public void A_constraint_follows_its_target_on_the_held_axes_and_leaves_the_others_alone()
    {
        var target = _world.CreateObject("origin").Place(new(1, 2, -1), Rotations.FromEuler(10, 50, 0));
        _cube.Place(new(3, 3, 3), Rotations.FromEuler(30, 0, 15));
        var rotation = _cube.Rotation;
        _cube
            .Add(new TransformConstraint(TransformConstraint.ConstraintType.Position, Axes.Y) { Target = target })
            .Lock();
        _cube
            .Add(
                new TransformConstraint(TransformConstraint.ConstraintType.Rotation, Axes.X | Axes.Z)
                {
                    Target = target,
                }
            )
            .Lock();

        // Moves the target on each axis but does not turn it. Only y is held, so the cube goes
        // from 3 to 4 there, and the second step shows that the movement is not added twice.
        target.Position += Vector3.One;
        _world.Step();
        _world.Step();

        Near.Equal(new(3, 4, 3), _cube.Position);
        Near.Equal(rotation, _cube.Rotation);
    }

    [Fact]
    public void A_nameplate_covers_a_share_of_the_turn_away_from_its_target_in_each_frame()
    {
        // Inverted, the cube faces away from a target at -x, a turn of 90 degrees, of which one
        // frame covers 0.15, or 13.5 degrees.
        _cube.Add<SmoothLookAtTarget>().SetTarget(_world.CreateObject("eye").Place(new(-1, 0, 0)), 0.15f, invert: true);

        _world.Step();

        Near.Equal(Rotations.FromEuler(0, 13.5f, 0), _cube.Rotation);
    }

    private RayInteractor AddFarGrab()
    {
        // Hangs below the right anchor and so moves with that hand. The tag marks the interactor
        // as a far grab for XRHapticGrabTransformer.
        var far = _world.FindObject("right")!.CreateChild("far");
        far.Tag = XRHapticGrabTransformer.FarGrabTag;
        return far.Add(new RayInteractor(Hand.Right));
    }

    private void GripWithBoth()
    {
        // The hands start 0.4 apart and centred on the cube. That distance is the one that later
        // Spread factors are measured against.
        _left.GripButton = _right.GripButton = true;
        Spread(1);
    }

    private void Spread(float factor)
    {
        // Sets the left pose without a step, so both hands arrive in the same step and their
        // midpoint never leaves the origin.
        _left.Pose = _left.Pose with { Position = new(-0.2f * factor, 0, 0) };
        Move(_right, new(0.2f * factor, 0, 0));
    }

    private void Move(XrDevice hand, Vector3 position)
    {
        hand.Pose = hand.Pose with { Position = position };
        _world.Step();
    }
}
