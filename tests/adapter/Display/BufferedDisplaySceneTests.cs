/*
 * Tests BufferedDisplayScene, which puts requests to display a scene in a line and decides which
 * may share a display. Execute starts or joins a display at once and returns an observable of its
 * outcome, so the tests compare these objects to see what was shared. One display runs at a time
 * while the next in line already reads its scene; those behind it wait unread. A request may also
 * carry a view to move to, a moment since which the server has held the content, or a condition on
 * the scene. Some tests use fake ports with reads answered by hand, others the DisplayRig, which
 * records what was presented.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Display;

public sealed class BufferedDisplaySceneTests
{
    [Fact]
    public async Task DisplaysRunOneAtATimeTheNextReadingMeanwhileAndEqualUnreadRequestsShareOne()
    {
        var ports = new FakePorts();
        var (broken, a, b) = (SceneId.NewId(), SceneId.NewId(), SceneId.NewId());
        var slowRead = new TaskCompletionSource<Result<SceneDisplayModel>>();
        var rig = new DisplayRig(Displays.SmallModel());
        // The same model answers for every scene id that is found; the tests tell the requests
        // apart by the id asked for, not by what was read.
        var scene = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        // The first scene's read stays open until the test fails it, which keeps its display
        // running while the others queue up.
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            query => broken.Equals(query[0]) ? slowRead.Task : scene
        );
        // An empty model is enough here, because the calls to UpdateScene stand for the shows and
        // their content is not looked at.
        ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateScene", new RenderingModel(null, null));
        var display = ports.Get<BufferedDisplayScene>();
        IEnumerable<object?> Read() =>
            ports.Calls.Where(call => call.Method == "FindScene").Select(call => call.Arguments[0]);

        var failing = display.Execute(new(broken));
        Assert.False(display.IsBusyWithOtherThan(broken));
        // With the broken one running, the first a is next and reads at once, so the second a
        // cannot share it. The first b is still unread, so the second b joins it. Four requests
        // make three displays.
        Observable<Unit>[] waiting =
        [
            display.Execute(new(a)),
            display.Execute(new(b)),
            display.Execute(new(a)),
            display.Execute(new(b)),
        ];
        Assert.True(display.IsBusyWithOtherThan(broken));
        // The display after the running one has read already; the second request for it needs a read of its own.
        Assert.Equal([broken, a], Read());
        Assert.NotSame(waiting[0], waiting[2]);
        Assert.Same(waiting[1], waiting[3]);

        // The failure belongs to its own request only: the displays waiting behind it still run
        // and succeed.
        slowRead.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => failing.WaitAsync());
        foreach (var outcome in waiting)
            await outcome.Value();
        // Four reads but three shows are expected, as the failed read has nothing to show. The
        // read of b starts before a is shown, and the second read of a before b is.
        Assert.Equal([broken, a, b, a], Read());
        // Each display reads while the one before it is shown, and the shows take turns.
        Assert.Equal(
            ["FindScene", "FindScene", "FindScene", "UpdateScene", "FindScene", "UpdateScene", "UpdateScene"],
            ports.Methods.Where(method => method is "FindScene" or "UpdateScene")
        );

        // With the line empty, a request that names no moment reads again even though the same
        // scene was shown last.
        await display.Execute(new(a)).Value();
        Assert.Equal([broken, a, b, a, a], Read());
        Assert.False(display.IsBusyWithOtherThan(broken));
    }

    [Fact]
    public async Task ADisplayThatHasReadAheadIsShownOnlyAfterTheRunningOne()
    {
        var ports = new FakePorts();
        var rig = new DisplayRig(Displays.SmallModel());
        var scene = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        // Holds the open reads in the order in which they began, so an index picks the display to
        // let through. The lock is needed because a read may begin on another thread.
        var reads = new List<TaskCompletionSource<Result<SceneDisplayModel>>>();
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            _ =>
            {
                var read = new TaskCompletionSource<Result<SceneDisplayModel>>();
                lock (reads)
                    reads.Add(read);
                return read.Task;
            }
        );
        ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateScene", new RenderingModel(null, null));
        var display = ports.Get<BufferedDisplayScene>();
        int Shown() => ports.Methods.Count(method => method == "UpdateScene");

        // The first request runs and the second reads ahead. The third is unread, so the fourth
        // shares it, and only two reads have begun.
        var running = display.Execute(new(rig.Scene.Id)).WaitAsync();
        var again = display.Execute(new(rig.Scene.Id)).WaitAsync();
        var later = display.Execute(new(rig.Scene.Id));
        Assert.Same(later, display.Execute(new(rig.Scene.Id)));
        Assert.Equal(2, reads.Count);

        // Its read has ended, but the display before it has not.
        reads[1].SetResult(scene);
        Assert.False(again.IsCompleted);
        Assert.Equal(0, Shown());

        // Ending the first read releases two shows: its own, then that of the second display,
        // whose result was already waiting. The third display's read begins once the second has
        // its turn.
        reads[0].SetResult(scene);
        await running;
        await again;
        Assert.Equal(2, Shown());
        Assert.Equal(3, reads.Count);
        reads[2].SetResult(scene);
        await later.WaitAsync();
        Assert.Equal(3, Shown());
    }

    [Fact]
    public async Task EditsMadeDuringADisplayAreShownByTheDisplaysAfterIt()
    {
        var rig = new DisplayRig(Displays.SmallModel());
        await rig.DisplayWorkspace.Execute(new(Displays.SampleWorkspaceId)).FirstAsync();
        var display = new BufferedDisplayScene(rig.DisplayScene);
        var outcomes = new List<Observable<Unit>>();
        // Called while the first display is being worked out, so the edits fall in the middle of
        // it. Replacing itself first makes the edits happen once and lets the later diffs be
        // collected.
        rig.OnDiff = _ =>
        {
            rig.OnDiff = rig.Diffs.Enqueue;
            // The first request finds the place after the running display free and reads entry 1
            // at once. The second has to wait unread, and the third joins it, so both see entry 2.
            foreach (var entries in new int[][] { [1], [2], [2] })
            {
                rig.Scene = rig.Scene with { Entries = entries };
                outcomes.Add(display.Execute(new(rig.Scene.Id)));
            }
        };

        var first = display.Execute(new(rig.Scene.Id));
        await first.Value();
        foreach (var outcome in outcomes)
            await outcome.Value();

        // The first of them read the scene at once, before the second edit; the later two share a display.
        Assert.NotSame(outcomes[0], outcomes[1]);
        Assert.Same(outcomes[1], outcomes[2]);
        Assert.Equal(["Workspace", "Scene 1", "Scene 1", "Scene 1"], rig.Presented);
        // The last display must hold the newest edit alone: one model, of entry 2.
        Assert.Equal(2, Assert.Single(rig.Diffs.Last().Scene!.ModelSerials).Key.Value);
    }

    [Fact]
    public async Task ARequestOfWhatTheServerHasHeldSinceAMomentSharesTheLastDisplayInLineThatReadAfterIt()
    {
        var ports = new FakePorts();
        var (scene, other) = (SceneId.NewId(), SceneId.NewId());
        var rig = new DisplayRig(Displays.SmallModel());
        var found = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        var reads = new List<(object? Scene, TaskCompletionSource<Result<SceneDisplayModel>> Answer)>();
        // Set under the same lock that guards the list. A read that begins around the switch is
        // thus either in the list when it is answered or answers itself.
        var answerAtOnce = false;
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            query =>
            {
                var answer = new TaskCompletionSource<Result<SceneDisplayModel>>();
                lock (reads)
                {
                    reads.Add((query[0], answer));
                    if (answerAtOnce)
                        answer.SetResult(found);
                }
                return answer.Task;
            }
        );
        ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateScene", new RenderingModel(null, null));
        var display = ports.Get<BufferedDisplayScene>();

        // The two timestamps enclose the start of the first read: it began after "before" but not
        // after "after".
        var before = Stopwatch.GetTimestamp();
        var running = display.Execute(new(scene));
        var after = Stopwatch.GetTimestamp();
        // A read that began before the change was answered may have found the scene without it.
        var later = display.Execute(new(scene), after);
        Assert.Equal(2, reads.Count);
        Assert.NotSame(running, later);
        // The running display would satisfy "before" as well, but the request joins the last one
        // in line that qualifies, and so does the one asking for "after".
        Assert.Same(later, display.Execute(new(scene), before));
        Assert.Same(later, display.Execute(new(scene), after));

        // A display that moves the scene moves it itself; one of another scene in line would undo the one shared.
        var moved = display.Execute(new(scene, (default, default)), before);
        // A display of another scene ends the sharing: the next request has to come after it, or
        // the other scene would be left on display.
        var switched = display.Execute(new(other), before);
        var back = display.Execute(new(scene), before);
        Assert.NotSame(later, moved);
        Assert.NotSame(later, back);
        // The last three displays are in line but unread, as only the running one and the next may
        // read.
        Assert.Equal(2, reads.Count);

        lock (reads)
        {
            answerAtOnce = true;
            foreach (var (_, answer) in reads)
                answer.SetResult(found);
        }
        foreach (var outcome in new[] { running, later, moved, switched, back })
            await outcome.Value();
        // All five displays read in the order of the line, so none of the last three was merged
        // away.
        Assert.Equal([scene, scene, scene, other, scene], reads.Select(read => read.Scene));
    }

    [Fact]
    public async Task TheSceneLastShownStandsForARequestOfWhatItHeldWhileItIsStillOnDisplay()
    {
        var rig = new DisplayRig(Displays.SmallModel());
        await rig.DisplayWorkspace.Execute(new(Displays.SampleWorkspaceId)).FirstAsync();
        var display = new BufferedDisplayScene(rig.DisplayScene);
        var reads = 0;
        // Each read of a scene passes through here, which makes it a counter. It is set after the
        // workspace is displayed, so that step is not counted.
        rig.Connection = () =>
        {
            Interlocked.Increment(ref reads);
            return Task.CompletedTask;
        };

        var before = Stopwatch.GetTimestamp();
        await display.Execute(new(rig.Scene.Id)).Value();
        var after = Stopwatch.GetTimestamp();
        Assert.Equal(1, reads);
        // The scene on display was read after "before", so the request is met without a read and
        // without a second show.
        await display.Execute(new(rig.Scene.Id), before).Value();
        Assert.Equal(1, reads);
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);

        // Read before the moment asked for, or no longer on display, it is read and shown again.
        await display.Execute(new(rig.Scene.Id), after).Value();
        Assert.Equal(2, reads);
        Assert.Equal(["Workspace", "Scene 1", "Scene 1"], rig.Presented);
        // Clearing the pipeline takes the scene off display, so the moment that was good enough
        // above now leads to a third read.
        rig.Pipeline.Clear();
        await display.Execute(new(rig.Scene.Id), before).Value();
        Assert.Equal(3, reads);
    }

    [Fact]
    public async Task ADisplayThatMovesTheSceneTakesThePlaceOfTheOneJustBeforeItThatHasNotBegunToPresent()
    {
        var ports = new FakePorts();
        var (scene, other) = (SceneId.NewId(), SceneId.NewId());
        var rig = new DisplayRig(Displays.SmallModel());
        var found = (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow();
        var reads = new ConcurrentQueue<TaskCompletionSource<Result<SceneDisplayModel>>>();
        ports.AnswerWith<ISceneDisplayQueryRepository>(
            "FindScene",
            _ =>
            {
                var read = new TaskCompletionSource<Result<SceneDisplayModel>>();
                reads.Enqueue(read);
                return read.Task;
            }
        );
        // A hook for running something from within a present, to catch a display that has already
        // begun to show.
        Action? duringPresent = null;
        ports.AnswerWith<IWorkspaceSceneDiffGenerator>(
            "UpdateScene",
            _ =>
            {
                // The exchange empties the hook before calling it, so it runs in one present and
                // not in the one that it sets off.
                Interlocked.Exchange(ref duringPresent, null)?.Invoke();
                return new RenderingModel(null, null);
            }
        );
        var display = ports.Get<BufferedDisplayScene>();
        var view = (default(Coordinate), Rotation.Identity);
        // Whether each present moved the scene.
        IEnumerable<bool> Presents() =>
            ports.Calls.Where(call => call.Method == "UpdateScene").Select(call => call.Arguments[1] is not null);
        // Reads are numbered from zero in the order in which they began. The assertion catches an
        // index that is answered twice.
        void Answer(int read) => Assert.True(reads.ElementAt(read).TrySetResult(found));

        // The plain display is running and the moving one has read ahead. Neither has presented
        // yet, so the moving one can stand for both.
        var plain = display.Execute(new(scene)).WaitAsync();
        var moved = display.Execute(new(scene, view)).WaitAsync();
        Answer(0);
        // Its read has ended, and it waits for the display that stands for it.
        Assert.False(plain.IsCompleted);
        Assert.Empty(Presents());
        Answer(1);
        // A single present, with the move, completes both requests.
        await Task.WhenAll(plain, moved);
        Assert.Equal([true], Presents());

        // One that has begun to present is not passed over.
        Task? movedMeanwhile = null;
        // The moving request now arrives while the plain one is presenting. It is too late to
        // replace it, so both present: first without the move, then with it.
        duringPresent = () => movedMeanwhile = display.Execute(new(scene, view)).WaitAsync();
        var presenting = display.Execute(new(scene)).WaitAsync();
        Answer(2);
        await presenting;
        // The read of the moving display is waited for, because it is requested from within the
        // present and must exist before it can be answered.
        await Wait.Until(() => reads.Count == 4);
        Answer(3);
        await movedMeanwhile!;
        Assert.Equal([true, false, true], Presents());

        // Nor is one with a display of another scene after it, which would be undone.
        var first = display.Execute(new(scene)).WaitAsync();
        // The other scene stands between the two displays of the first, so the last may not
        // replace the first and all three present.
        var between = display.Execute(new(other)).WaitAsync();
        var last = display.Execute(new(scene, view)).WaitAsync();
        Answer(4);
        Answer(5);
        // Third in line, the last display starts its read only after the first has finished, so
        // its read has to be waited for.
        await Wait.Until(() => reads.Count == 7);
        Answer(6);
        await Task.WhenAll(first, between, last);
        Assert.Equal([true, false, true, false, false, true], Presents());
    }

    /// <summary>
    /// The orders in which the display set off by a scene's event and the one asked for by the
    /// answered caller can meet; the switch in the test below plays out each of them.
    /// </summary>
    public enum Order
    {
        /// <summary>The display that the scene's event set off is in line and its read finds the change.</summary>
        EventReadAfterTheChange,

        /// <summary>It is in line, but its read reached the server before the change was stored.</summary>
        EventReadBeforeTheChange,

        /// <summary>It has shown the change before the answer comes.</summary>
        EventShownBeforeTheAnswer,

        /// <summary>The answer comes first; the event's display, which moves the new content in front of the viewer, after it.</summary>
        AnswerBeforeTheEvent,
    }

    /// <summary>
    /// The second value is the number of reads expected in all. It is one where the caller can be
    /// content with the event's display, and two where each request needs a read of its own.
    /// </summary>
    [Theory]
    [InlineData(Order.EventReadAfterTheChange, 1)]
    [InlineData(Order.EventReadBeforeTheChange, 2)]
    [InlineData(Order.EventShownBeforeTheAnswer, 1)]
    [InlineData(Order.AnswerBeforeTheEvent, 2)]
    public async Task AChangeThatACallerCanTellIsShownWhateverTheOrderOfItsEventAndItsReads(Order order, int reads)
    {
        var rig = new DisplayRig(Displays.SmallModel(), Displays.SmallModel());
        await rig.Open();
        var display = new BufferedDisplayScene(rig.DisplayScene);
        // One gate for each read, in order of arrival. The count of gates is therefore also the
        // count of reads, and the test decides when each may go on.
        var gates = new ConcurrentQueue<TaskCompletionSource>();
        var open = false;
        rig.Connection = () =>
        {
            // Continuations run asynchronously so that opening a gate does not run the rest of the
            // display inside the test's own call.
            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            gates.Enqueue(gate);
            if (Volatile.Read(ref open))
                gate.SetResult();
            return gate.Task;
        };
        // Counts from one: it waits until that many reads have begun, then opens the last of them.
        async Task Release(int count)
        {
            await Wait.Until(() => gates.Count >= count);
            gates.ElementAt(count - 1).TrySetResult();
        }
        var presented = rig.Presented.Count;
        // The scene as it is once the change is stored. Assigning it to the rig before or after a
        // gate opens decides whether that read finds entry 2.
        var changed = rig.Scene with
        {
            Components = [.. rig.Scene.Components, Displays.Component(2, Displays.OfEntry(2))],
        };
        EntrySerial[] added = [new(2)];
        // The caller knows what it added, so besides the moment it passes a condition. A scene
        // that has the new components will do even if its read began before that moment.
        Observable<Unit> Answered() =>
            display.Execute(new(rig.Scene.Id), Stopwatch.GetTimestamp(), scene => scene.HasComponentsOf(added));
        // The event gives no condition, only the moment and, in one case, a view to move to.
        Observable<Unit> Heard((Coordinate, Rotation)? move = null) =>
            display.Execute(new(rig.Scene.Id, move), Stopwatch.GetTimestamp());

        Task answer;
        Task heard;
        switch (order)
        {
            // The change is in place before the first gate opens, so the event's read finds it.
            // The answer, though asked for after that read began, is met by the same display.
            case Order.EventReadAfterTheChange:
                rig.Scene = changed;
                heard = Heard().WaitAsync();
                answer = Answered().WaitAsync();
                await Release(1);
                break;
            // The first read returns the scene without entry 2. The event's display ends, but the
            // condition fails and the answer stays open. The change is stored before the second
            // gate opens, so the second read satisfies it.
            case Order.EventReadBeforeTheChange:
                heard = Heard().WaitAsync();
                answer = Answered().WaitAsync();
                await Release(1);
                await heard;
                Assert.False(answer.IsCompleted);
                rig.Scene = changed;
                await Release(2);
                break;
            // The event's display has finished when the answer comes. The scene on display already
            // meets the condition, so no gate has to be released.
            case Order.EventShownBeforeTheAnswer:
                rig.Scene = changed;
                heard = Heard().WaitAsync();
                await Release(1);
                await heard;
                answer = Answered().WaitAsync();
                break;
            // The answer's display reads first and the event's moving one reads behind it. Both
            // reads happen, but the moving display takes the other's place, so the scene is
            // presented once.
            default:
                rig.Scene = changed;
                answer = Answered().WaitAsync();
                heard = Heard((default, Rotation.Identity)).WaitAsync();
                await Release(1);
                await Release(2);
                break;
        }
        // Any read asked beyond these is answered, and counted.
        Volatile.Write(ref open, true);
        foreach (var gate in gates)
            gate.TrySetResult();
        await Task.WhenAll(answer, heard);

        Assert.Equal(reads, gates.Count);
        Assert.True(rig.ShownScene!.HasComponentsOf(added));
        // The scene is shown once with the change, after the event's own read where that one came before it.
        Assert.Equal(order == Order.EventReadBeforeTheChange ? 2 : 1, rig.Presented.Count - presented);
        // The transform shows that the one present was the moving display, so the shared show did
        // not lose the move.
        if (order == Order.AnswerBeforeTheEvent)
            Assert.NotNull(rig.Diffs.Last().SceneWorldTransform);
    }
}
