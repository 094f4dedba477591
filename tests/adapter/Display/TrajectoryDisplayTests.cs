/*
 * Tests that long trajectories are shown from a limited window of frames, which is loaded in
 * pieces and follows playback. Each test builds a DisplayRig with generated trajectories, drives
 * the workspace display or the local frame commands, and compares the frame in the diffs with the
 * window held in the rig's buffer. The rig's scene has to be opened before a local frame is set.
 */
using System.Collections.Concurrent;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class TrajectoryDisplayTests
{
    private static readonly EntrySerial First = new(1);

    [Fact]
    public async Task TheWindowsOfManyTrajectoriesAreAskedForTwentyAtATime()
    {
        // Each copy gets an id of its own, because the buffer is looked up by model id.
        var rig = new DisplayRig([
            .. Enumerable.Range(0, 45).Select(_ => DisplayRig.LongTrajectory(3) with { Id = ModelId.NewId() }),
        ]);
        var answers = new ConcurrentQueue<TaskCompletionSource>();
        rig.FrameAnswer = () =>
        {
            // Continuations run elsewhere, so SetResult does not run the loader's next step inside
            // the loop that is handing out answers.
            var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            answers.Enqueue(answer);
            return answer.Task;
        };

        // Not awaited yet: the display cannot finish before the loop below has answered its frame
        // queries.
        var display = rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync();
        foreach (var batch in new[] { 20, 20, 5 })
        {
            // Waiting for at least the batch lets a query too many show up in the next assertion
            // instead of as a timeout. The 45 models give 20, 20 and 5.
            await Wait.Until(() => answers.Count >= batch);
            Assert.Equal(batch, answers.Count);
            for (var i = 0; i < batch && answers.TryDequeue(out var answer); i++)
                answer.SetResult();
        }

        await display;
        Assert.Equal(45, rig.FrameQueries.Count);
        Assert.All(rig.Models, model => Assert.Equal(3, rig.Buffer.Get(model.Id)?.WindowCount));
    }

    [Fact]
    public async Task ALongTrajectoryPlaysThroughItsWrapWithOnlyTheWindowInMemory()
    {
        const int Length = 12_000;
        var rig = new DisplayRig(DisplayRig.LongTrajectory(Length));
        await rig.Open();
        var shown = -1;
        // Takes the frame from a diff with exactly one component change that has atoms selected.
        // Other diffs leave the last shown frame as it was.
        rig.OnDiff = diff =>
            shown = diff.ComponentsDiff is [{ Selection: [var atom, ..] }] ? NumberOf(atom.ModelAtoms.Frame) : shown;

        // A reading that changes nothing still gives the buffer new windows.
        await rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync();
        var trajectory = rig.Buffer.Get(rig.Models[0].Id)!;
        var play = new SetLocalFrameIndex(rig.Pipeline, rig.Buffer);
        // Runs 100 steps past the end to cover the wrap: step 11,999 shows the last frame, step
        // 12,000 shows frame 0 and the loop ends on frame 99.
        for (var step = 0; step < Length + 100; step++)
        {
            Assert.True(rig.Buffer.TryAdvancePlayback(First, forward: true));
            await play.Execute(new(First, step % Length)).FirstAsync();
            Assert.Equal((step % Length, TrajectoryWindowConfig.MaxWindow), (shown, trajectory.WindowCount));
        }

        // Windows that reach over the wrap must be split or cut: no query may ask for frames past
        // the end.
        Assert.All(rig.FrameQueries, query => Assert.InRange(query.Skip + query.Take, 1, Length));
    }

    [Fact]
    public async Task AStoredFrameOutsideTheWindowIsLoadedButNeverPullsTheWindowFromPlayback()
    {
        var rig = new DisplayRig(DisplayRig.LongTrajectory(40_000));
        rig.Scene = rig.Scene with { Frames = new() { [1] = 39_999 } };
        int Shown() =>
            NumberOf(
                rig.Diffs.Last(diff => diff.ComponentsDiff.Count > 0).ComponentsDiff[^1].Selection![0].ModelAtoms.Frame
            );
        await rig.Open();
        Assert.Equal(39_999, Shown());

        await new SetLocalFrameIndex(rig.Pipeline, rig.Buffer).Execute(new(First, 20_000)).FirstAsync();
        await rig.ShowScene();
        // The stored frame 39,999 was shown again by the scene, yet the window must still hold the
        // local frame 20,000.
        Assert.True(rig.Buffer.Get(rig.Models[0].Id)!.Contains(20_000));

        await new ClearLocalFrameIndex(rig.Pipeline, rig.DisplayScene).Execute(new(rig.Scene.Id)).FirstAsync();
        Assert.Equal(39_999, Shown());
    }
}
