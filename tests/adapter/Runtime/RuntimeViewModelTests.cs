/*
 * Checks the runtime view model as its callers see it: which hand is primary, when the view
 * reference is known, when the stick counts, who owns a pointer id and how poses lie in memory.
 * Tests act on one view model and read the effect from lists of emitted values, current values,
 * tasks or lookups. xUnit builds the class anew for each test case, so _runtime carries no state
 * from one to the next.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Adapter.Runtime;

namespace Tavrel.Adapter.Tests.Runtime;

public sealed class RuntimeViewModelTests
{
    private readonly RuntimeViewModel _runtime = new();

    [Fact]
    public void ThePrimaryControllerFollowsTheDominantHand()
    {
        // Starts with the current false, gains true from the right trigger, then false when the
        // switch to the left hand brings in that controller's released trigger. Later right-hand
        // changes add nothing here and show only on the secondary controller.
        using var trigger = _runtime.PrimaryController.Trigger.ToLiveList();
        using var leftPulses = _runtime.LeftController.Haptics.ToLiveList();

        _runtime.RightController.Trigger.Value = true;
        _runtime.Handedness.Value = RuntimeViewModel.EHandedness.Left;
        _runtime.RightController.Trigger.Value = false;
        _runtime.RightController.Trigger.Value = true;
        _runtime.PrimaryController.SendHapticSelect();

        Assert.Equal([false, true, false], trigger);
        Assert.True(_runtime.SecondaryController.Trigger.CurrentValue);
        Assert.Equal([(0.5f, 0.02f)], leftPulses);
    }

    [Fact]
    public async Task TheViewReferenceWaitsOnlyForARigThatSaidItWouldSetIt()
    {
        Assert.Null(await _runtime.KnownViewReference(CancellationToken.None));

        // Before this call the wait ends with null; after it, the task stays open until a
        // reference is set.
        _runtime.ExpectViewReference();
        var known = _runtime.KnownViewReference(CancellationToken.None);
        Assert.False(known.IsCompleted);
        // The pose must be set before RecenterView, which takes the reference from it.
        _runtime.AvatarPose.Value = default(AvatarPose) with { Position = new Vector3(0, 1.6f, -1) };
        _runtime.RecenterView();

        Assert.Equal(new Vector3(0, 1.6f, -1), (await known)?.Position.Value);
        Assert.NotNull(await _runtime.KnownViewReference(CancellationToken.None));
    }

    [Fact]
    public async Task AViewReferenceSetByAnotherRigEndsTheWaitToo()
    {
        _runtime.ExpectViewReference();
        var known = _runtime.KnownViewReference(CancellationToken.None);
        Assert.False(known.IsCompleted);
        _runtime.ViewReference.Value = (new(Vector3.UnitY), default);

        Assert.Equal(Vector3.UnitY, (await known)?.Position.Value);
    }

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0.51f, false, true)]
    [InlineData(-0.51f, true, false)]
    public void TheStickCountsOnlyBeyondHalfWay(float x, bool left, bool right)
    {
        // The threshold itself is excluded: 0.5 counts as centred, 0.51 as right and -0.51 as
        // left.
        _runtime.RightController.JoystickAnalog.Value = new Vector2(x, 0);
        var primary = _runtime.PrimaryController;
        Assert.Equal((left, right), (primary.JoystickLeft.CurrentValue, primary.JoystickRight.CurrentValue));
    }

    [Fact]
    public void ANewPointerIdReleasesTheOldOneUnlessTheOtherControllerTookIt()
    {
        _runtime.RegisterControllerPointerId(1, _runtime.LeftController);
        _runtime.RegisterControllerPointerId(3, _runtime.LeftController);
        _runtime.RegisterControllerPointerId(3, _runtime.RightController);
        // Id 5 replaces the left controller's last id, 3, but the right one holds 3 by now and
        // keeps it. Id 1 was released when the left controller moved on to 3.
        _runtime.RegisterControllerPointerId(5, _runtime.LeftController);

        Assert.Equal(
            [null, _runtime.RightController, _runtime.LeftController],
            new[] { 1, 3, 5 }.Select(_runtime.GetControllerForPointerId)
        );
    }

    [Fact]
    public void PosesKeepTheirWireLayout()
    {
        var pose = default(AvatarPose) with { ControllersActive = true, RightControllerPosition = Vector3.UnitX };
        // The whole 88 bytes are compared, so a moved or resized field fails: ControllersActive
        // belongs at offset 28, RightControllerPosition.X at 60.
        var expected = new byte[88];
        expected[28] = 1;
        BitConverter.TryWriteBytes(expected.AsSpan(60), 1f);

        Assert.Equal(expected, MemoryMarshal.AsBytes([pose]).ToArray());
        Assert.Equal(
            [1, 2, 3, 0, 0, 1],
            MemoryMarshal.Cast<PointerPose, float>([new(new(1, 2, 3), Vector3.UnitZ)]).ToArray()
        );
    }
}
