/*
 * Drives a LoadingMenuController against faked ports and checks what it tells the presenter, in
 * which order, and how loads end. The constructor wires the fakes, has additions answered at once,
 * sets the controller up, moves the focus to the sample workspace and then empties the log. A test
 * asks for a load through the view model, takes the waiting Job by its file name with JobOf and
 * completes its Answer to let the load go on. Effects may come from other threads, so the shared
 * collections are concurrent and tests poll with Wait.Until before they assert.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.Tests.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Loading;

public sealed class LoadingMenuControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly DisplayRig _rig = new(Displays.SmallModel());

    /// <summary>What the presenter is told, the components added and the displays, in one order.</summary>
    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentDictionary<string, Job> _jobs = [];

    /// <summary>When each addition was answered, and since when the display of the scene asked for what the server held.</summary>
    private readonly ConcurrentQueue<long> _answered = [];
    private readonly ConcurrentQueue<long> _heldSince = [];

    /// <summary>How the display of the scene tells a scene that holds the load's change.</summary>
    private readonly ConcurrentQueue<Func<SceneDisplayModel, bool>> _holdsChange = [];

    /// <summary>Answers the additions of default components once it is set; until then they wait, as on a slow server.</summary>
    private TaskCompletionSource<Result<SceneId>> _added = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly LoadingMenuController _controller;

    public LoadingMenuControllerTests()
    {
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(_rig.Focus);
        _ports.Use(_rig.DisplayWorkspace);
        _ports.Use(new RenderRig().Engine);
        _rig.OnDiff = _ => _log.Enqueue("Workspace shown");
        _ports.Use(
            FakePorts.Of<ILoadPresenter>(
                (method, arguments) =>
                {
                    // Step lines carry the step and its percentage as a whole number; a call with
                    // no case of its own is logged by method name and first argument, such as
                    // "UpdateWorkspaceStatus False".
                    _log.Enqueue(
                        method switch
                        {
                            nameof(ILoadPresenter.UpdateStep) =>
                                $"Step {arguments[0]} {((Percentage)arguments[1]!).ToInt()}",
                            nameof(ILoadPresenter.UpdateStatus) => $"Status {arguments[0]}",
                            _ => $"{method} {arguments.FirstOrDefault()}",
                        }
                    );
                    return null;
                }
            )
        );
        _ports.Use(
            FakePorts.Of<ISceneRepository>(
                (method, arguments) =>
                {
                    if (method != nameof(ISceneRepository.AddDefaultComponents))
                        return null;
                    var entry = ((EntrySerial)arguments[0]!).Value;
                    _log.Enqueue($"Add {entry}");
                    // The field is read when the addition is asked for, so a test that wants
                    // additions to wait must replace it before it starts its load. The timestamp
                    // and the log line are written before the returned task completes, hence
                    // before the controller can act on the answer.
                    return _added.Task.ContinueWith(
                        added =>
                        {
                            _answered.Enqueue(Stopwatch.GetTimestamp());
                            _log.Enqueue($"Added {entry}");
                            return added.Result;
                        },
                        TaskScheduler.Default
                    );
                }
            )
        );
        _ports.Use(
            FakePorts.Of<IDisplayScene>(
                (_, arguments) =>
                {
                    // Only a call with exactly three arguments of these types tells what the
                    // display waits for; any other call to the port is logged as a display and
                    // nothing more.
                    if (arguments is [_, long heldSince, Func<SceneDisplayModel, bool> holdsChange])
                    {
                        _heldSince.Enqueue(heldSince);
                        _holdsChange.Enqueue(holdsChange);
                    }
                    _log.Enqueue("Scene shown");
                    return null;
                }
            )
        );
        _ports.Use<IEnumerable<IFileDownloader>>([Bank(PdbInput.MmcifExtension), Bank(PdbInput.PdbExtension)]);
        _ports.AnswerWith<IWorkspaceRepository>(
            nameof(IWorkspaceRepository.LoadMolecules),
            arguments =>
            {
                // The call stays open until the test completes the job's Answer. The file name,
                // the second argument, is the key; the token and the calling thread are kept for
                // the tests of cancelling and of the asking thread.
                var job = _jobs.GetOrAdd((string)arguments[1]!, _ => new());
                job.Cancellation = (CancellationToken)arguments[5]!;
                job.Thread = Environment.CurrentManagedThreadId;
                return job.Answer.Task;
            }
        );

        // Completed before any load, so additions succeed at once in a test that does not replace
        // the source.
        _added.SetResult(Result<SceneId>.Success(_rig.Scene.Id));
        _controller = _ports.Get<LoadingMenuController>();
        _controller.Setup();
        _rig.Focus.MoveTo(Displays.SampleWorkspaceId);
        // Setup and the move to the workspace may log lines of their own; tests that compare the
        // whole log or its first lines need it to start empty.
        _log.Clear();
    }

    private LoadingViewModel Loading => _ports.Get<LoadingViewModel>();

    public void Dispose() => _controller.Dispose();

    [Fact]
    public async Task A_bank_load_adds_each_new_entrys_components_and_shows_the_workspace_meanwhile_then_its_scene()
    {
        // A fresh, unanswered source keeps all three additions waiting, which opens the span in
        // which the workspace may be shown and the scene may not.
        _added = new(TaskCreationOptions.RunContinuationsAsynchronously);
        Loading.LoadMmcif(new(Displays.SampleWorkspaceId, _rig.Scene.Id, "1abc"));
        (await JobOf("1abc.mmcif.gz")).Answer.SetResult(Entries(1, 2, 3));

        // The workspace holds no components, so it need not wait for them; the scene does.
        await Wait.Until(() => _log.Contains("Workspace shown"));
        Assert.DoesNotContain("Scene shown", _log);
        _added.SetResult(Result<SceneId>.Success(_rig.Scene.Id));
        await Wait.Until(() => _log.Contains("Step Finished 100"));

        // Each of the three additions moves the step by a third: 33.3 is rounded to 33, 66.7 to
        // 67, and the last gives 100. The other kinds of line are checked for their order below.
        Assert.Equal(
            [
                "Step Idle 0",
                "Status Loading",
                "Step AddingComponents 0",
                "Step AddingComponents 33",
                "Step AddingComponents 67",
                "Step AddingComponents 100",
                "Status Success",
                "Step Finished 100",
            ],
            _log.Where(line =>
                line.StartsWith("Step", StringComparison.Ordinal) || line.StartsWith("Status", StringComparison.Ordinal)
            )
        );
        var order = _log.ToList();
        // IndexOf gives -1 for a line that is missing, so the lower bound of 0 also proves that
        // each was logged at all.
        Assert.All(
            ["Added 1", "Added 2", "Added 3", "Workspace shown"],
            before => Assert.InRange(order.IndexOf(before), 0, order.IndexOf("Scene shown"))
        );
        Assert.True(order.IndexOf("Scene shown") < order.IndexOf("Status Success"));
        // Any display of the scene that reads once the last addition was answered shows them all, and so does a scene
        // that holds components of each new entry, as none had any before.
        Assert.InRange(Assert.Single(_heldSince), _answered.Max(), Stopwatch.GetTimestamp());
        var holdsChange = Assert.Single(_holdsChange);
        SceneDisplayModel Holding(params int[] entries) =>
            new SceneSketch([.. entries.Select(entry => Displays.Component(entry, Displays.OfEntry(entry)))]);
        Assert.True(holdsChange(Holding(1, 2, 3)));
        Assert.False(holdsChange(Holding(1, 3)));
        Assert.False(holdsChange(Holding()));
    }

    /// <summary>The user deletes the scene while the structures load into it, and before they are framed.</summary>
    [Fact]
    public async Task A_load_whose_scene_is_deleted_before_its_framing_has_succeeded_all_the_same()
    {
        using var log = new LogCapture();
        // A new guid makes the message unique, so the search of the captured errors below can
        // match this failure alone.
        var gone = $"QueryTransform failed: Scene not found {Guid.NewGuid()}";
        _ports.Answer<ISceneDisplayQueryRepository>(
            nameof(ISceneDisplayQueryRepository.QueryTransform),
            new KeyNotFoundException(gone)
        );
        // The workspace stays open to the user: the framing fails for its own reason.
        _ports.Answer<IWorkspaceQuery>(
            "Query",
            new WorkspaceModel[] { new(Displays.SampleWorkspaceId.Value, "", "", default, default) }
        );
        // The scene shows something already, so that what comes is framed.
        _ports.Get<SceneListPresenter.ViewModel>().HasComponents.Value = true;

        Loading.LoadMmcif(new(Displays.SampleWorkspaceId, _rig.Scene.Id, "1abc"));
        (await JobOf("1abc.mmcif.gz")).Answer.SetResult(Entries(1));
        await Wait.Until(() => _log.Contains("Step Finished 100"));

        Assert.Contains("Status Success", _log);
        Assert.DoesNotContain("Status Failure", _log);
        Assert.Null(_ports.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text);
        Assert.DoesNotContain(log.Errors, error => error.Contains(gone, StringComparison.Ordinal));
        // Without this the test could pass with no framing tried at all, as the failing query
        // would then never have run.
        Assert.Contains(_ports.Methods, method => method == nameof(ISceneDisplayQueryRepository.QueryTransform));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_cancel_resets_the_status_at_once_and_abandons_only_a_bank_load_in_the_cif_format(bool cif)
    {
        if (cif)
            Loading.LoadMmcif(new(Displays.SampleWorkspaceId, _rig.Scene.Id, "1abc"));
        else
            Loading.LoadPdb(new(Displays.SampleWorkspaceId, _rig.Scene.Id, "1abc"));
        var job = await JobOf(cif ? "1abc.mmcif.gz" : "1abc.pdb.gz");

        Loading.CancelLoad();

        // Read without waiting: the reset has to happen inside CancelLoad, not after some later
        // answer.
        Assert.Equal(["Status Loading", "Status Idle", "Step Idle 0"], _log.TakeLast(3));
        // The token may be cancelled a little after CancelLoad returns, so this polls. The other
        // format has no event to wait for; the second load below shows that it does run on.
        if (cif)
            await Wait.Until(() => job.Cancellation.IsCancellationRequested);
        else
            Assert.False(job.Cancellation.IsCancellationRequested);
        job.Answer.SetResult(Entries(1));

        // A later load, which cancels nothing, tells when the first would have shown its entry.
        Loading.LoadPdb(new(Displays.SampleWorkspaceId, _rig.Scene.Id, "2def"));
        (await JobOf("2def.pdb.gz")).Answer.SetResult(Entries(2));
        // A cancelled mmCIF load reports no success, so only the second load counts; a PDB load
        // outlives its cancel and makes it two. Its status was reset, yet its entry is still
        // added.
        await Wait.Until(() => _log.Count(line => line == "Status Success") == (cif ? 1 : 2));
        await Wait.Until(() => _log.Contains("Add 2"));

        Assert.Equal(!cif, _log.Contains("Add 1"));
    }

    [Fact]
    public async Task A_rehearsal_of_a_files_request_loads_and_tells_nothing_and_a_dropped_file_still_loads()
    {
        await _controller.RehearseRequests(CancellationToken.None);

        // LoadMolecules would have made a job, and the presenter, the additions or the displays
        // would have logged a line, so the rehearsal reached none of them.
        Assert.Empty(_jobs);
        Assert.Empty(_log);
        Loading.LoadFileBytes(new(Displays.SampleWorkspaceId, _rig.Scene.Id, [1], "1abc.pdb.gz", "pdb"));
        (await JobOf("1abc.pdb.gz")).Answer.SetResult(Entries(1));
        await Wait.Until(() => _log.Contains("Status Success"));
        Assert.Single(_jobs);
    }

    /// <summary>Whoever handed a file to the load hears how it ended: added, refused with the reason, or given up.</summary>
    [Fact]
    public async Task A_files_load_tells_its_end_to_whoever_waits_for_it()
    {
        using var log = new LogCapture();
        var (added, refused, givenUp) = (
            new TaskCompletionSource(),
            new TaskCompletionSource(),
            new TaskCompletionSource()
        );
        Loading.LoadFileBytes(new(Displays.SampleWorkspaceId, _rig.Scene.Id, [1], "a.sdf", "sdf", added));
        Loading.LoadFileBytes(new(Displays.SampleWorkspaceId, _rig.Scene.Id, [1], "b.sdf", "sdf", refused));
        Loading.LoadFileBytes(new(Displays.SampleWorkspaceId, _rig.Scene.Id, [1], "c.sdf", "sdf", givenUp));

        (await JobOf("a.sdf")).Answer.SetResult(Entries(1));
        (await JobOf("b.sdf")).Answer.SetResult(
            Result<IReadOnlyCollection<EntrySerial>>.Fail(new InvalidOperationException("No readable atoms."))
        );
        await added.Task.WaitAsync(TimeSpan.FromSeconds(10));
        // The exception type is left open and the root one is read, so the reason may arrive
        // wrapped in another exception.
        var refusal = await Assert.ThrowsAnyAsync<Exception>(() => refused.Task);
        Assert.Equal("No readable atoms.", refusal.GetBaseException().Message);

        // Another workspace ends the loads of the one before.
        await JobOf("c.sdf");
        // The third upload has been asked for by now and is never answered, so only the change of
        // workspace can end it. A timeout would throw TimeoutException, which is no
        // OperationCanceledException, and so fail the test.
        _rig.Focus.MoveTo(WorkspaceId.NewId());
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => givenUp.Task.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Handed to the pool first, a load waited for one of its threads to wake before anything was sent; what follows the
    /// upload's answer is the pool's still, and never waits for the asking thread, the main thread of a click or a drop.
    /// </summary>
    [Fact]
    public async Task A_files_upload_is_asked_for_on_the_thread_that_asks_for_its_load_and_the_rest_is_left_to_the_pool()
    {
        var asker = new CountingContext();
        var before = SynchronizationContext.Current;
        // While this context is current, an await in the load that captures it would post its
        // continuation to asker. The finally block puts the old one back, so that the test's own
        // awaits do not count.
        SynchronizationContext.SetSynchronizationContext(asker);
        try
        {
            Loading.LoadFileBytes(new(Displays.SampleWorkspaceId, _rig.Scene.Id, [1], "1abc.pdb.gz", "pdb"));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }

        // No wait comes first: the job must be there as soon as LoadFileBytes returns. Since the
        // test has not awaited anything yet, the current thread is still the one that asked.
        Assert.True(_jobs.TryGetValue("1abc.pdb.gz", out var job));
        Assert.Equal(Environment.CurrentManagedThreadId, job.Thread);
        Assert.Equal(["Step Idle 0", "Status Loading"], _log.Take(2));
        job.Answer.SetResult(Entries(1));
        await Wait.Until(() => _log.Contains("Status Success"));
        Assert.Contains("Add 1", _log);
        // asker runs what it is posted on the pool, so a continuation sent back to it would not
        // hang the load; only this count gives it away.
        Assert.Equal(0, asker.Posts);
    }

    [Fact]
    public async Task Dismissing_a_report_resets_the_loading_status_before_the_server_answers()
    {
        // Held back until the reset has been checked, so that the reset cannot be owed to the
        // server's answer.
        var answer = new TaskCompletionSource<Result<bool>>();
        var asked = new ConcurrentQueue<Guid>();
        _ports.AnswerWith<IWorkspaceRepository>(
            nameof(IWorkspaceRepository.DismissLoadingReport),
            arguments =>
            {
                asked.Enqueue((Guid)arguments[0]!);
                return answer.Task;
            }
        );
        using var log = new LogCapture();
        var report = Guid.NewGuid();
        _log.Clear();

        _ports.Get<LoadingReportViewModel>().Dismiss(report);

        Assert.Equal(["UpdateWorkspaceStatus False", "Status Idle", "Step Idle 0"], _log);
        await Wait.Until(() => asked.Contains(report));
        answer.SetResult(true);
        await Wait.Until(() => log.Has("Loading report dismissed"));
    }

    [Theory]
    [InlineData(nameof(IWorkspaceRepository.ResolveLoadingReport), LoadingMenuController.NotRepairedText)]
    [InlineData(nameof(IWorkspaceRepository.DismissLoadingReport), LoadingMenuController.NotGivenUpText)]
    public async Task An_answer_to_a_report_that_the_server_does_not_take_is_said_on_the_hand(string call, string told)
    {
        var tools = _ports.Get<ToolsViewModel>();
        // Drops the nulls that mean no failure, so an answer that the server takes must leave this
        // list empty.
        using var shown = tools.CurrentFailure.Where(tip => tip is not null).ToLiveList();
        var reports = _ports.Get<LoadingReportViewModel>();
        _ports.Answer<IWorkspaceRepository>(call, true);
        Answer(Guid.NewGuid());
        // The first answer must be used up before it is replaced below; otherwise both calls could
        // meet the refusal and two failures be shown.
        await Wait.Until(() => _ports.Methods.Count(method => method == call) == 1);

        _ports.Answer<IWorkspaceRepository>(call, new InvalidOperationException("Refused"));
        Answer(Guid.NewGuid());

        await Wait.Until(() => shown.Count == 1);
        // The exception's message, "Refused", follows the told text and has gained a full stop.
        Assert.Equal($"{told} Refused.", shown[0]!.Value.Text);

        void Answer(Guid report)
        {
            if (call == nameof(IWorkspaceRepository.ResolveLoadingReport))
                reports.Resolve(report);
            else
                reports.Dismiss(report);
        }
    }

    private static Result<IReadOnlyCollection<EntrySerial>> Entries(params int[] serials) =>
        Result<IReadOnlyCollection<EntrySerial>>.Success([.. serials.Select(serial => new EntrySerial(serial))]);

    /// <summary>
    /// A property getter reaches the fake under the name get_Extension; any other call is answered
    /// with a new one-byte stream.
    /// </summary>
    private static IFileDownloader Bank(string extension) =>
        FakePorts.Of<IFileDownloader>((method, _) => method == "get_Extension" ? extension : new MemoryStream([1]));

    private async Task<Job> JobOf(string fileName)
    {
        await Wait.Until(() => _jobs.ContainsKey(fileName));
        return _jobs[fileName];
    }

    /// <summary>Counts what is posted to it, and runs it on the pool.</summary>
    private sealed class CountingContext : SynchronizationContext
    {
        private int _posts;

        public int Posts => _posts;

        /// <summary>
        /// Posts can arrive from several threads, hence the interlocked count. Send is not
        /// overridden, so the base class runs it inline and it is not counted.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state)
        {
            Interlocked.Increment(ref _posts);
            ThreadPool.QueueUserWorkItem(_ => callback(state));
        }
    }

    /// <summary>
    /// One call to LoadMolecules: the fake fills in the token and the thread, and the test
    /// completes Answer with entries or a failure.
    /// </summary>
    private sealed class Job
    {
        public TaskCompletionSource<Result<IReadOnlyCollection<EntrySerial>>> Answer { get; } = new();
        public CancellationToken Cancellation { get; set; }

        /// <summary>The thread that asked for the upload.</summary>
        public int Thread { get; set; }
    }
}
