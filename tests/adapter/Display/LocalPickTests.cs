/*
 * Checks how a local pick of a trajectory frame or a model competes with what the scene itself
 * asks for. The tests drive the Generator through picks, clears and scene updates and read the
 * returned diffs: which entries are redrawn, the playback type, the frame and the model serial.
 * Picks are state held in the generator, so the order of calls matters: a pick overrides the scene
 * until it is cleared or the scene's serial changes.
 */
using Tavrel.Application.Display;

namespace Tavrel.Adapter.Tests.Display;

public sealed class LocalPickTests : DiffTestBase
{
    [Fact]
    public void APickedFrameMovesTheHeldAtomsAndOverridesTheSceneUntilItIsCleared()
    {
        var tick = Generator.SetLocalFrameIndex(new(1), 3);
        Assert.Equal(
            ("RenderingChanged 1 [1]", RenderingModel.EPlaybackType.Trajectory, 3),
            (Components(tick), tick.PlaybackType, FrameOf(tick, 1))
        );
        // Same instance, not an equal copy: a step to another frame moves the atoms already held
        // and builds no new list.
        Assert.Same(AtomsOf(Opening, 1), AtomsOf(tick, 1));
        // Index 99 is past the end and is clamped to 3, the last frame.
        Assert.Equal(3, FrameOf(Generator.SetLocalFrameIndex(new(1), 99), 1));
        Assert.Equal(3, FrameOf(Generator.UpdateScene(Scene with { Frames = new() { [1] = 1 } }), 1));

        var end = Generator.ClearLocalFrameIndex();
        Assert.Equal(
            ("RenderingChanged 1 [1]", RenderingModel.EPlaybackType.None, 1),
            (Components(end), end.PlaybackType, FrameOf(end, 1))
        );
        Assert.Empty(Generator.ClearLocalFrameIndex().ComponentsDiff);
    }

    [Fact]
    public void AChangeOfSceneDropsThePicksAndSwallowsTheTickOnItsWay()
    {
        Generator.SetLocalFrameIndex(new(1), 3);
        Generator.SetLocalModelIndex(new(2), new(2));
        var next = Scene with { Serial = 2 };
        Assert.Equal((false, true), (Generator.WouldShowStoredFrames(Scene), Generator.WouldShowStoredFrames(next)));

        var diff = Generator.UpdateScene(next);
        Assert.Equal((0, 1), (FrameOf(diff, 1), AtomsOf(diff, 2)[0].ModelSerial.Value));
        // The first frame tick after the change is dropped, since it may still belong to the old
        // scene; the next one, to frame 2, is applied.
        Assert.Empty(Generator.SetLocalFrameIndex(new(1), 4).ComponentsDiff);
        Assert.Equal(2, FrameOf(Generator.SetLocalFrameIndex(new(1), 2), 1));
    }

    [Fact]
    public void APickedModelOutlastsUpdatesOfTheSceneUntilItIsCleared()
    {
        var tick = Generator.SetLocalModelIndex(new(2), new(2));
        Assert.Equal(
            ("RenderingChanged 2 [2]", RenderingModel.EPlaybackType.Model),
            (Components(tick), tick.PlaybackType)
        );
        Assert.Equal(2, AtomsOf(tick, 2)[0].ModelSerial.Value);
        Assert.Empty(Generator.UpdateScene(Scene).ComponentsDiff);

        Generator.ClearLocalModelIndex();
        // The diff of the clear itself is not looked at; the update with the unchanged scene then
        // carries entry 2 back to model 1.
        Assert.Equal(1, AtomsOf(Generator.UpdateScene(Scene), 2)[0].ModelSerial.Value);
    }

    /// <summary>A followed leader's tick names a model that the entry does not have: it hid the entry for the follower.</summary>
    [Fact]
    public void APickOfAModelThatTheEntryDoesNotHaveChangesNothing()
    {
        Generator.SetLocalModelIndex(new(2), new(2));

        Assert.Empty(Generator.SetLocalModelIndex(new(2), new(int.MaxValue)).ComponentsDiff);
        Assert.Empty(Generator.SetLocalModelIndex(new(1), new(7)).ComponentsDiff);
        // Entry 2 still shows its picked model, which a pick elsewhere redraws.
        Assert.Equal(
            "RenderingChanged 1 [1]; RenderingChanged 2 [2]",
            Components(Generator.SetLocalModelIndex(new(1), new(1)))
        );
    }

    [Fact]
    public void APickInAnotherEntryRedrawsBoth()
    {
        Generator.SetLocalModelIndex(new(2), new(2));

        Assert.Equal(
            "RenderingChanged 1 [1]; RenderingChanged 2 [2]",
            Components(Generator.SetLocalModelIndex(new(1), new(1)))
        );
    }

    [Fact]
    public void PicksWithoutADisplayChangeNothing()
    {
        // Clear takes the display away, so a pick has no entry to act on; the four calls must
        // still return a diff, neither throwing nor giving null.
        Generator.Clear();

        Assert.All(
            [
                Generator.SetLocalModelIndex(new(2), new(2)),
                Generator.ClearLocalModelIndex(),
                Generator.SetLocalFrameIndex(new(1), 1),
                Generator.ClearLocalFrameIndex(),
            ],
            diff => Assert.Empty(diff.ComponentsDiff)
        );
    }
}
