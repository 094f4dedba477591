/*
 * Checks how far from the eye the screen rig's cursor tip hangs when the cursor is over nothing.
 * The test class is itself the cursor guide: it hands out a fixed content centre and, through
 * _met, whatever tip the test wants found, while the bench moves the mouse.
 */
using System.Numerics;
using Tavrel.Desktop.Simulation;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Controls;

namespace Tavrel.Infrastructure.Tests.Runtimes;

/// <summary>The screen rig's cursor tip over empty space, with content standing some way off.</summary>
public sealed class ScreenPointerTests : IDisposable, ICursorGuide
{
    private readonly RigBench _bench = new(Rig.Screen);
    private Vector3? _met;

    public ScreenPointerTests()
    {
        _bench.World.Xr.CursorGuide = this;
        _bench.World.CreateObject(nameof(ScreenPointer)).Add<ScreenPointer>();
        var camera = _bench.Camera.Object;
        // Three ahead of the camera in its own axes, so the tip's depth along forward is expected
        // to be 3.
        ContentCentre = camera.Position + camera.Rotation.Rotate(new Vector3(0, 0, 3));
    }

    public bool IsTriggerDragFree => true;

    public Vector3? ContentCentre { get; }

    private Vector3 Tip => _bench.State.RightController.PointerPose.CurrentValue.Position;

    public void Dispose() => _bench.Dispose();

    Vector3? ICursorGuide.FindTip(Ray ray) => _met;

    bool ICursorGuide.HasHoverSettled(Vector3 tip, TimeSpan resting) => true;

    [Fact]
    public void Before_the_tip_has_met_anything_it_waits_as_deep_as_the_content_then_as_deep_as_what_it_met()
    {
        var (eye, forward) = (_bench.Camera.Object.Position, _bench.Camera.Object.Forward);
        _bench.MoveTo(new(300, 200));
        Assert.Equal(3, Vector3.Dot(Tip - eye, forward), 1e-3f);

        _met = eye + _bench.Camera.Object.Rotation.Rotate(new Vector3(0, 0, 0.7f));
        _bench.MoveTo(new(310, 200));
        // With nothing found any more, the tip stays 0.7 from the eye, now measured as straight
        // distance rather than along forward.
        _met = null;
        _bench.MoveTo(new(500, 300));
        Assert.Equal(0.7f, Vector3.Distance(eye, Tip), 1e-3f);
    }
}
