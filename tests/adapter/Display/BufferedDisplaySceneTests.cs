using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Tests.Display;

public sealed class BufferedDisplaySceneTests
{
    [Fact]
    public async Task DisplaysRunOneAtATimeAndEqualRequestsShareOne()
    {
        var ports = new FakePorts();
        var (broken, a, b) = (SceneId.NewId(), SceneId.NewId(), SceneId.NewId());
        var slowRead = new TaskCompletionSource<Result<SceneDisplayModel>>();
        var rig = new DisplayRig(Displays.SmallModel());
        var scene = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            query => broken.Equals(query[0]) ? slowRead.Task : scene
        );
        ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateScene", new RenderingModel(null, null));
        var display = ports.Get<BufferedDisplayScene>();
        IEnumerable<object?> Read() =>
            ports.Calls.Where(call => call.Method == "FindScene").Select(call => call.Arguments[0]);

        var failing = display.Execute(new(broken));
        Assert.False(display.IsBusyWithOtherThan(broken));
        Observable<Unit>[] waiting = [display.Execute(new(a)), display.Execute(new(b)), display.Execute(new(a))];
        Assert.True(display.IsBusyWithOtherThan(broken));
        Assert.Equal([broken], Read());

        slowRead.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => failing.WaitAsync());
        foreach (var outcome in waiting)
            await outcome.Value();
        Assert.Equal([broken, a, b], Read());

        await display.Execute(new(a)).Value();
        Assert.Equal([broken, a, b, a], Read());
        Assert.False(display.IsBusyWithOtherThan(broken));
    }

    [Fact]
    public async Task ARequestEqualToTheRunningDisplayEndsOnlyWithTheDisplayAfterIt()
    {
        var ports = new FakePorts();
        var rig = new DisplayRig(Displays.SmallModel());
        var scene = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        var reads = new Queue<TaskCompletionSource<Result<SceneDisplayModel>>>();
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            _ =>
            {
                var read = new TaskCompletionSource<Result<SceneDisplayModel>>();
                reads.Enqueue(read);
                return read.Task;
            }
        );
        ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateScene", new RenderingModel(null, null));
        var display = ports.Get<BufferedDisplayScene>();

        var running = display.Execute(new(rig.Scene.Id));
        var again = display.Execute(new(rig.Scene.Id));
        Assert.Same(again, display.Execute(new(rig.Scene.Id)));
        var againEnded = again.WaitAsync();
        reads.Dequeue().SetResult(scene);
        await running.WaitAsync();

        Assert.False(againEnded.IsCompleted);
        reads.Dequeue().SetResult(scene);
        await againEnded;
        Assert.Empty(reads);
    }

    [Fact]
    public async Task EditsMadeDuringADisplayAreShownByOneMoreDisplay()
    {
        var rig = new DisplayRig(Displays.SmallModel());
        await rig.DisplayWorkspace.Execute(new(Displays.SampleWorkspaceId)).FirstAsync();
        var display = new BufferedDisplayScene(rig.DisplayScene);
        var outcomes = new List<Observable<Unit>>();
        rig.OnDiff = _ =>
        {
            rig.OnDiff = rig.Diffs.Enqueue;
            foreach (var entries in new int[][] { [1], [2] })
            {
                rig.Scene = rig.Scene with { Entries = entries };
                outcomes.Add(display.Execute(new(rig.Scene.Id)));
            }
        };

        var first = display.Execute(new(rig.Scene.Id));
        await first.Value();
        await outcomes[0].Value();

        Assert.Same(outcomes[0], outcomes[1]);
        Assert.NotSame(first, outcomes[0]);
        Assert.Equal(["Workspace", "Scene 1", "Scene 1"], rig.Presented);
        Assert.Equal(2, Assert.Single(rig.Diffs.Last().Scene!.ModelSerials).Key.Value);
    }
}
