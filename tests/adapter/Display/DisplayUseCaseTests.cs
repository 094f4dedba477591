/*
 * Runs the display use cases against the real repository and pipeline, with DisplayRig answering
 * the queries and recording what reaches the renderer and the presenters. Each test builds its own
 * rig and steers it through its settable properties: what the workspace holds, whether the user
 * may see it, and when an answer arrives. Where timing matters, a TaskCompletionSource holds the
 * answer back while the test changes the rig or sends a second request, and setting it lets the
 * display go on. The outcome is then read from the rig's queues, where a count of diffs tells
 * whether a display reached the renderer, and Presented tells what was shown and in which order.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class DisplayUseCaseTests
{
    /// <summary>
    /// The rig numbers entries from 1 in the order of its models, so this is the entry that holds
    /// the first model passed to it.
    /// </summary>
    private static readonly EntrySerial First = new(1);
    private static readonly AtomSerialRange LigandAtoms = AtomSerialRange.Of(new(19), new(20));

    /// <summary>
    /// The first half sends requests that fail or find nothing before anything is open; the second
    /// half loses the connection under one buffered request while another follows it.
    /// </summary>
    [Fact]
    public async Task AFailedQueryEndsTheRequestUntouchedAndTheNextOneRuns()
    {
        var rig = new DisplayRig(SmallModel());
        var refused = new UnauthorizedAccessException();
        // The workspace display reads ligands too, so their failure alone must end it. The very
        // same exception has to come back as the inner one, not a copy or a new message.
        rig.Ligands = Result<IReadOnlyCollection<Ligand>>.Fail(refused);
        Assert.Same(refused, FailureOf(rig.DisplayWorkspace.Execute(new(SampleWorkspaceId))).InnerException);
        // One that the server does not show is gone for the user, and its display ends with it.
        Assert.Equal(
            [NotificationKind.OnNext, NotificationKind.OnCompleted],
            (await rig.DisplayWorkspace.Execute(new(WorkspaceId.NewId())).Materialize().ToArrayAsync()).Select(
                notification => notification.Kind
            )
        );
        // The rig answers an id other than its own scene's with an empty list. Here that is an
        // error, unlike the unknown workspace above, which ends normally.
        Assert.Equal(
            "FindScene failed: Scene not found",
            FailureOf(
                Observable.Return(7).DisplayScene(rig.Repository, rig.Pipeline, [rig], SceneId.NewId(), null)
            ).InnerException?.Message
        );
        // None of the three requests may have reached the renderer, not even with part of a
        // result.
        Assert.Empty(rig.Diffs);

        rig.Ligands = Array.Empty<Ligand>();
        await rig.Open();
        var lost = new TaskCompletionSource();
        // The first query waits for the lost connection and the second is answered at once. A
        // third would throw from the empty queue, so this also limits how often the scene is read.
        var connections = new Queue<Task>([lost.Task, Task.CompletedTask]);
        rig.Connection = connections.Dequeue;
        var buffered = new BufferedDisplayScene(rig.DisplayScene);
        var interrupted = buffered.Execute(new(rig.Scene.Id)).WaitAsync();
        // Sent while the first request still waits, and given a transform of its own, so it cannot
        // count as the same request.
        var next = buffered.Execute(new(rig.Scene.Id, (default, Rotation.Identity))).FirstAsync();
        lost.SetException(new HttpRequestException());

        await Assert.ThrowsAsync<HttpRequestException>(() => interrupted);
        await next;
        // The first two come from Open and the last from the second request; the interrupted one
        // has presented nothing.
        Assert.Equal(["Workspace", "Scene 1", "Scene 1"], rig.Presented);
    }

    /// <summary>
    /// The parameter says whether the first display's read already finds entry 2. If it does, the
    /// load's display has nothing left to read; if not, it must read for itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AWorkspaceDisplayOfNewEntriesReadsNothingWhenTheDisplayBeforeItHasShownThemAll(
        bool readAfterStored
    )
    {
        // The second model exists from the start, but the workspace lists only entry 1 until
        // StoredEntries is raised.
        var rig = new DisplayRig(SmallModel(), SmallModel()) { StoredEntries = 1 };
        await rig.Open();
        var answer = new TaskCompletionSource();
        // The rig counts the stored entries only after this wait, so the value at the time of
        // SetResult decides what the first display finds.
        rig.Connection = () => answer.Task;
        if (readAfterStored)
            rig.StoredEntries = 2;
        // Any read after the first display's waits until that display has been looked at.
        var later = new TaskCompletionSource();
        rig.OnDiff = diff =>
        {
            // Read before the load's entry was stored, it finds the entry stored just after.
            rig.StoredEntries = 2;
            // Replaced while the first display's diff is being delivered, before the load's
            // display can read, so that a second read cannot slip in ahead of the check below.
            rig.Connection = () => later.Task;
            rig.Diffs.Enqueue(diff);
        };
        EntrySerial[] stored = [new(2)];
        // A display that reads makes a diff, whatever it finds.
        var diffs = rig.Diffs.Count;

        // The display that the workspace's event set off is reading when the load asks for its own.
        var heard = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), CancellationToken.None);
        var loaded = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), stored, CancellationToken.None);
        answer.SetResult();
        await heard;
        // Looked at between the two displays: the load's display, if it reads at all, is still
        // held by the later task.
        Assert.Equal(readAfterStored, rig.Pipeline.ShowsEntries(SampleWorkspaceId, stored));
        rig.OnDiff = rig.Diffs.Enqueue;
        later.SetResult();
        await loaded;

        // Read before the entry was stored, it leaves the load's display to read it.
        Assert.Equal(readAfterStored ? 1 : 2, rig.Diffs.Count - diffs);
        Assert.True(rig.Pipeline.ShowsEntries(SampleWorkspaceId, stored));
        // Without entries to tell by, it reads.
        await rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), [], CancellationToken.None);
        // One diff more than before in both cases, since an empty list of entries does not let the
        // display skip its read.
        Assert.Equal(readAfterStored ? 2 : 3, rig.Diffs.Count - diffs);
    }

    /// <summary>
    /// RepeatsAnswers makes the rig return the same list instance for as long as its Scene is the
    /// same object, which is how a display can recognise an unchanged answer. The diff count is
    /// followed from step to step, so the order of the steps matters.
    /// </summary>
    [Fact]
    public async Task TheAnswerThatTheSceneOnDisplayWasMadeFromEndsADisplayUndiffedButAChangeAMoveOrAWrittenPlaceDoNot()
    {
        var rig = new DisplayRig(SmallModel(), SmallModel()) { RepeatsAnswers = true };
        await rig.Open();
        var diffs = rig.Diffs.Count;

        await rig.ShowScene();
        Assert.Equal(diffs, rig.Diffs.Count);
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);

        // A display that moves the scene in front of the viewer moves it itself.
        await rig.DisplayScene.Execute(new(rig.Scene.Id, (default, Rotation.Identity))).FirstAsync();
        // The scene read is still the same one, but the request carries a transform, so the
        // display must go through.
        Assert.Equal(diffs + 1, rig.Diffs.Count);

        // The with expression makes a new sketch object, so the rig builds a new answer although
        // only the place of entry 2 differs.
        rig.Scene = rig.Scene with { Transforms = new() { [2] = At(5) } };
        await rig.ShowScene();
        Assert.Equal(diffs + 2, rig.Diffs.Count);
        Assert.Equal([new EntrySerial(2)], rig.Diffs.Last().EntryTransformChanged);

        // A move written into the scene on display is not what the server holds: the same answer puts it back.
        rig.Pipeline.UpdateEntryTransform(new Dictionary<EntrySerial, MoleculeTransform> { [First] = At(3) });
        await rig.ShowScene();
        // Two more than before: one diff for the move written into the pipeline and one for the
        // display that puts entry 1 back.
        Assert.Equal(diffs + 4, rig.Diffs.Count);
        Assert.Equal([First], rig.Diffs.Last().EntryTransformChanged);
        Assert.Equal(["Workspace", "Scene 1", "Scene 1", "Scene 1", "Scene 1"], rig.Presented);
        await rig.ShowScene();
        // Once the place is restored, the scene on display matches the answer again and the next
        // read ends without a diff.
        Assert.Equal(diffs + 4, rig.Diffs.Count);
    }

    /// <summary>
    /// The rig gives each model object a revision of its own, so replacing an object in Models
    /// counts as a stored change, while leaving it alone keeps its revision.
    /// </summary>
    [Fact]
    public async Task ADisplayReadsAgainOnlyTheModelsWhoseRevisionChanged()
    {
        var rig = new DisplayRig(SmallModel(), SmallModel());
        await rig.Open();
        var opened = rig.Shown!;
        // Both revisions are as they were, so this display must add nothing to ModelReads.
        await rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), default);
        rig.Models[1] = rig.Models[1] with { Version = 1 };
        await rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), default);

        // Three displays but two reads: both models on opening, then only the second after its
        // change. The ids run backwards, as the rig lists its revisions.
        Assert.Equal(
            [
                [rig.Models[1].Id, rig.Models[0].Id],
                [rig.Models[1].Id],
            ],
            rig.ModelReads
        );
        var shown = rig.Shown!;
        Assert.Equal([0u, 1u], shown.Entries.Select(entry => entry.Models[0].Version));
        // The unchanged model keeps the very atom list it was opened with, which shows that it was
        // reused and not read again to an equal result.
        Assert.Same(opened.Entries[0].Models[0].AtomSerials, shown.Entries[0].Models[0].AtomSerials);
        Assert.Equal([(new EntrySerial(2), ModelSerial.First)], rig.Diffs.Last().ModelVersionChanged);
    }

    /// <summary>
    /// The token is cancelled before the answer is released, so the read itself succeeds and only
    /// the cancellation can stop the display.
    /// </summary>
    [Fact]
    public async Task ARequestThatWasGivenUpDisplaysNothing()
    {
        var answer = new TaskCompletionSource();
        var rig = new DisplayRig(SmallModel()) { Connection = () => answer.Task };
        using var cancellation = new CancellationTokenSource();
        var display = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), cancellation.Token);
        cancellation.Cancel();
        answer.SetResult();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => display);
        Assert.Empty(rig.Diffs);
    }

    [Fact]
    public async Task AnAnswerThatOutlastsItsWorkspaceDisplaysNothing()
    {
        var answer = new TaskCompletionSource();
        var rig = new DisplayRig(SmallModel()) { Connection = () => answer.Task };
        rig.Focus.MoveTo(SampleWorkspaceId);
        // Both displays start while their workspace has the focus and wait for the same answer;
        // the focus moves on before it arrives.
        Task[] displays = [rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync(), rig.ShowScene()];
        rig.Focus.MoveTo(WorkspaceId.NewId());
        answer.SetResult();

        // The displays must complete and not fail, since an answer that comes too late is no
        // error.
        await Task.WhenAll(displays);
        Assert.Empty(rig.Diffs);
    }

    [Fact]
    public async Task ASceneReadThatTheEndOfTheSharingOvertakesEndsQuietlyButAGoneSceneOfAnOpenWorkspaceFails()
    {
        var rig = new DisplayRig(SmallModel());
        rig.Focus.MoveTo(SampleWorkspaceId);
        await rig.Open();
        var answer = new TaskCompletionSource();
        rig.Connection = () => answer.Task;
        var buffered = new BufferedDisplayScene(rig.DisplayScene);
        var held = buffered.Execute(new(rig.Scene.Id)).FirstAsync();
        // Changed while the read is held: the rig checks this after the wait, so the held read
        // comes back empty.
        rig.IsOpenToUser = false;
        answer.SetResult();
        await held;

        rig.Focus.Leave();
        // With the focus gone as well, a new request for the scene also has to end without an
        // error.
        await rig.ShowScene();
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);

        rig.Focus.MoveTo(SampleWorkspaceId);
        rig.IsOpenToUser = true;
        // The workspace can be read again and has the focus, so a scene missing from it is a real
        // failure and not the end of the sharing.
        Assert.Equal(
            "FindScene failed: Scene not found",
            FailureOf(rig.DisplayScene.Execute(new(SceneId.NewId()))).InnerException?.Message
        );
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);
    }

    [Fact]
    public async Task AListReadThatTheEndOfTheSharingOvertakesEndsQuietlyButAnEmptyListOfAnOpenWorkspaceFails()
    {
        var rig = new DisplayRig(SmallModel());
        rig.Focus.MoveTo(SampleWorkspaceId);
        await rig.Open();
        var list = new SceneListPresenter.ViewModel();
        // The list's own presenter and repository are used, with the rig as the scene query behind
        // them, so the list changes only through what the rig answers.
        var update = new UpdateSceneList(
            new SceneListPresenter(list),
            new SceneQueryRepository(rig),
            rig.DisplayScene,
            FakePorts.Of<ISceneWorkspacePresenter>(),
            rig.Focus,
            rig.PutOut
        );
        UpdateSceneList.Request refresh = new(SampleWorkspaceId, rig.Scene.Id);
        await update.Execute(refresh).FirstAsync();
        SceneInfo[] listed = [new("Scene 1", rig.Scene.Id)];
        Assert.Equal(listed, list.SceneList.Value);

        // The server hides the scenes at once; the notice that puts the user out comes later and empties the list.
        rig.IsOpenToUser = false;
        await update.Execute(refresh).FirstAsync();
        Assert.Equal(listed, list.SceneList.Value);

        rig.IsOpenToUser = true;
        // Now the workspace itself still answers and only its scene is gone, which separates this
        // case from the one above.
        rig.HasScene = false;
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            update.ExecuteAsync(refresh, CancellationToken.None)
        );
        Assert.Equal($"No scene is left in workspace {SampleWorkspaceId}", failure.Message);
        Assert.Empty(list.SceneList.Value);
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);
    }

    [Fact]
    public async Task ASlowReadOfTheWorkspaceIsNotOvertakenAndItsFailureHoldsNobodyUp()
    {
        var rig = new DisplayRig(SmallModel());
        var slow = new TaskCompletionSource();
        // The first read waits on the slow task while the second would be answered at once, so
        // only the queueing of displays can hold the second back.
        rig.Connection = new Queue<Task>([slow.Task, Task.CompletedTask]).Dequeue;

        var first = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), CancellationToken.None);
        var second = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), CancellationToken.None);
        Assert.Empty(rig.Presented);

        slow.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => first);
        await second;
        // One name only: the failed display presented nothing, and the one behind it ran after the
        // failure.
        Assert.Equal(["Workspace"], rig.Presented);
    }

    [Fact]
    public async Task TheEditableModelAndItsAbsenceReachItsPresenters()
    {
        var rig = new DisplayRig(SmallModel());
        await rig.Open();
        var told = new List<EditableModelDisplayModel?>();
        var presenter = FakePorts.Of<IEditableModelPresenter>(
            (_, arguments) =>
            {
                // The presenter receives null when no model is being edited, so nulls are recorded
                // along with the models.
                told.Add((EditableModelDisplayModel?)arguments[0]);
                return null;
            }
        );
        var display = new DisplayEditableModel(rig.Repository, rig.Pipeline, [presenter]);

        rig.Edits = [new(rig.Models[0], rig.Models[0], 0, First, LigandAtoms, new(21))];
        await display.Execute().FirstAsync();
        Assert.Equal(18, rig.Diffs.Last().ComponentAtoms[1].Atoms.Count);
        rig.Edits = [];
        await display.Execute().FirstAsync();
        // The first call carries the edited entry, model and atom range, the second a null for the
        // emptied list of edits.
        Assert.Equal([(First, ModelSerial.First, LigandAtoms), null], told.Select(model => model?.BaseModel));

        var list = new SceneListPresenter.ViewModel();
        // Filled beforehand, so that the empty list below can only come from the clearing.
        list.SceneList.Value = [new SceneInfo("Scene", rig.Scene.Id, null, null)];
        await new ClearWorkspace(rig.Pipeline, [rig], new SceneListPresenter(list)).Execute().FirstAsync();
        Assert.Equal(
            (true, "Cleared", false),
            (rig.Diffs.Last().IsClear, rig.Presented.Last(), list.SceneList.Value.Any())
        );
    }

    /// <summary>The error that ends the stream, which must not have been reported as one to go on from.</summary>
    private static Exception FailureOf<T>(Observable<T> stream)
    {
        // R3 reports a failed end as OnCompleted with a failed Result, and an error to go on from
        // as a notification of another kind. The list is read right after subscribing, so the
        // stream must have ended by then, which holds while the rig's connection is already
        // completed.
        using var notifications = stream.Materialize().ToLiveList();
        var only = Assert.Single(notifications);
        Assert.Equal(NotificationKind.OnCompleted, only.Kind);
        return Assert.IsType<ResultException>(only.Result.Exception);
    }
}
