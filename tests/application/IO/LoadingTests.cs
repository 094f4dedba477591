/*
 * Runs the loading use cases against fake ports and checks the loading state they leave behind. A
 * use case is taken from FakePorts, which supplies its collaborators; answers are set by method
 * name, and recorded arguments are read back by position, so a change to a port's name or
 * parameter order must be repeated here. Reports pass through the real LoadPresenter into the
 * shared LoadingViewModel, whose properties the tests read. Other tests call the presenter, the
 * view model or plain loading types directly.
 */
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.IO.ILoadPresenter;

namespace Tavrel.Application.Tests.IO;

public sealed class LoadingTests
{
    private static readonly LoadingFormat Smiles = new("smiles");

    private readonly FakePorts _ports = new();
    private readonly LoadingViewModel _state;

    /// <summary>
    /// The real presenter must stand behind its port before a test takes a use case from the ports.
    /// The assertions on _state hold only because Get gives the presenter and this class the same
    /// view model.
    /// </summary>
    public LoadingTests()
    {
        _ports.Use<ILoadPresenter>(_ports.Get<LoadPresenter>());
        _state = _ports.Get<LoadingViewModel>();
    }

    [Fact]
    public async Task AFileIsUploadedUnderItsNameWithProgressAndThenClosed()
    {
        var path = Samples.PathOf("1ubi.pdb.gz");
        var report = new LoadingReport(Guid.NewGuid(), []);
        _ports.AnswerWith<IWorkspaceRepository>(
            "LoadMolecules",
            upload =>
            {
                // The stream's length is compared here, inside the answer, because the use case
                // closes the stream once the upload ends. It equals the size of the .gz file on
                // disk, so the bytes go up still compressed.
                Assert.Equal((new FileInfo(path).Length, "1ubi.pdb.gz"), (((Stream)upload[0]!).Length, upload[1]));
                ((Action<Step, Percentage>)upload[3]!)(Step.Parsing, Percentage.Half);
                ((Action<LoadingReport>)upload[4]!)(report);
                // An exception as the answer stands for a load that the server refused. The use
                // case still yields one value and completes normally; the failure sits inside that
                // result, which is why Value and not Failure is awaited below.
                return new InvalidDataException();
            }
        );

        var result = await _ports
            .Get<LoadMolecules>()
            .Execute(new(new LocalFileInput(path, new("pdb")), default))
            .Value();

        Assert.False(result.TryGetValue(out _, out _));
        // Progress covers the whole load and not the single step: half of Parsing comes out as
        // 0.375. The status is still Loading after the failed result, so this use case does not
        // itself end it.
        Assert.Equal(
            (Status.Loading, Step.Parsing, 0.375f),
            (_state.Status.CurrentValue, _state.Step.Value, _state.Progress.Value.Value)
        );
        Assert.Equal([report], _ports.ArgumentsOf("ShowReport"));
        Assert.False(((Stream)_ports.ArgumentsOf("LoadMolecules")[0]!).CanRead);
    }

    [Fact]
    public async Task AMissingFileFailsBeforeAnyUpload()
    {
        // Opening the file fails first, so no faked port is called. The error arrives through the
        // stream, with the file system's exception wrapped as its inner one.
        var error = await _ports
            .Get<LoadMolecules>()
            .Execute(new(new LocalFileInput(Samples.PathOf("missing.sdf"), new("sdf")), default))
            .Failure();

        Assert.IsType<FileNotFoundException>(error.InnerException);
        Assert.Empty(_ports.Calls);
    }

    [Fact]
    public void UnsubscribingCancelsTheServersJob()
    {
        // This task is never completed, so the upload stays pending and only disposing the
        // subscription can end it.
        _ports.Answer<IWorkspaceRepository>(
            "LoadMolecules",
            new TaskCompletionSource<Result<IReadOnlyCollection<EntrySerial>>>().Task
        );
        var load = _ports.Get<LoadMolecules>().Execute(new(new StringInput("CCO é", Smiles, ""), default)).Subscribe();
        var upload = _ports.ArgumentsOf("LoadMolecules");
        // The accented letter proves the encoding: five characters become six bytes in UTF-8, with
        // no byte order mark in front.
        Assert.Equal("CCO é"u8.ToArray(), ((MemoryStream)upload[0]!).ToArray());
        // Checked before disposal as well, since a token cancelled from the start would also pass
        // the last assertion.
        Assert.False(((CancellationToken)upload[5]!).IsCancellationRequested);

        load.Dispose();

        Assert.True(((CancellationToken)upload[5]!).IsCancellationRequested);
    }

    [Fact]
    public async Task ALoadedWorkspaceMustHaveAScene()
    {
        var (workspace, scene) = (WorkspaceId.NewId(), SceneId.NewId());
        _ports.Answer<IWorkspaceRepository>(
            "LoadWorkspace",
            (workspace, (IReadOnlyList<EntrySerial>)[EntrySerial.First])
        );
        // The load is kept as a stream and awaited twice. Each subscription runs the use case
        // again, so the second run sees the scene that is answered only after the first has
        // failed.
        var load = _ports.Get<LoadWorkspace>().Execute(new(new ByteArrayInput([1], new("molz"), "kinases.molz")));

        Assert.Equal(
            $"No scene was created during workspace loading, for workspace {workspace}",
            (await load.Failure()).Message
        );

        _ports.Answer<ISceneQueryRepository>("GetScenesForWorkspace", new[] { Stored.Scene(scene) });
        Assert.Equal(scene, (await load.Value()).OrThrow().SceneId);
    }

    [Fact]
    public void SomebodyElsesLoadShowsOnlyWhileOursIsIdle()
    {
        var presenter = _ports.Get<ILoadPresenter>();
        // The list opens with the current value, Idle. Then the workspace's load shows Loading,
        // our Failure replaces it, the end of the workspace's load changes nothing because ours is
        // not idle, and our Idle comes last.
        using var statuses = _state.Status.ToLiveList();

        presenter.UpdateWorkspaceStatus(isLoading: true);
        presenter.UpdateStatus(Status.Failure);
        presenter.UpdateWorkspaceStatus(isLoading: false);
        presenter.UpdateStatus(Status.Idle);

        Assert.Equal([Status.Idle, Status.Loading, Status.Failure, Status.Idle], statuses);
    }

    [Fact]
    public void OurLoadBringsInEntriesFromTheServersStoreToItsEndAndNotWhileAReportWaitsOrSomebodyElseLoads()
    {
        var presenter = _ports.Get<ILoadPresenter>();
        using var bringing = _state.IsBringingInEntries.ToLiveList();

        // Somebody else's load comes and goes first and must add no value to the list.
        presenter.UpdateWorkspaceStatus(isLoading: true);
        presenter.UpdateWorkspaceStatus(isLoading: false);
        presenter.UpdateStep(Step.Idle, Percentage.Empty);
        presenter.UpdateStatus(Status.Loading);
        presenter.UpdateStep(Step.Parsing, Percentage.Empty);
        presenter.UpdateReport(new LoadingReport(Guid.NewGuid(), []));
        presenter.UpdateStep(Step.Loading, Percentage.Empty);
        presenter.UpdateStep(Step.Loading, Percentage.Full);
        presenter.UpdateStep(Step.AddingComponents, Percentage.Empty);
        presenter.UpdateStatus(Status.Success);
        // A step that came late, after the end, holds nothing.
        presenter.UpdateStep(Step.Loading, Percentage.Full);
        presenter.UpdateStep(Step.Finished, Percentage.Full);
        presenter.UpdateStatus(Status.Loading);
        presenter.UpdateStep(Step.Loading, Percentage.Empty);
        presenter.UpdateStatus(Status.Idle);

        // Fifteen updates give five values, since only changes are emitted: false at the start,
        // then on and off for each of our two loads. Success ends the first and Idle the second.
        Assert.Equal([false, true, false, true, false], bringing);
    }

    /// <summary>
    /// The rows separate the two answers: a fixable error is not fatal but still needs a decision,
    /// an unfixable one is both, and a warning that can't be fixed is neither.
    /// </summary>
    [Theory]
    [InlineData(LoadingIssueSeverity.Warning, false, false, false)]
    [InlineData(LoadingIssueSeverity.Error, true, false, true)]
    [InlineData(LoadingIssueSeverity.Error, false, true, true)]
    public void AReportNeedsAnAnswerForFatalOrFixableIssues(
        LoadingIssueSeverity severity,
        bool fixable,
        bool fatal,
        bool needsAnswer
    )
    {
        var report = new LoadingReport(default, [new LoadingIssue(1, severity, fixable, "", null)]);
        Assert.Equal((fatal, needsAnswer), (report.HasFatalErrors, report.RequiresResolution));
    }

    [Fact]
    public async Task AMemoryStreamIsHandedOutItselfAndServesOneLoad()
    {
        var stream = new MemoryStream([1, 2, 3]);
        var input = new MemoryStreamInput(stream, new("xyz"));
        List<(Step, Percentage)> steps = [];

        var first = (await input.Open((step, done) => steps.Add((step, done)))).OrThrow();
        // Opening again gives the same stream and not a copy, so whatever the first reader
        // consumed or closed is gone for the second.
        var second = (await input.Open()).OrThrow();

        Assert.Equal(("", (LoadingFormat)"xyz"), (input.FileName, input.Format));
        Assert.Same(stream, first);
        Assert.Same(stream, second);
        Assert.Equal([(Step.Downloading, Percentage.Full)], steps);
    }

    [Fact]
    public void FormatsAreEqualWhenTheyShareAName()
    {
        // One common name is enough, in any position and any letter case: the second name, mmcif,
        // matches MMCIF.
        Assert.True(new LoadingFormat("pdb", "mmcif") == (LoadingFormat)"MMCIF");
        Assert.False(Smiles == (LoadingFormat)"sdf");
    }

    [Fact]
    public void WorkIsReportedToTheLatestListenerOnly()
    {
        var (work, earlier) = (new LoadWorkProgressContext(), new FakePorts().Get<ILoadWorkListener>());
        work.SetListener(earlier);
        work.SetListener(_ports.Get<ILoadWorkListener>());
        // Clearing a listener that has already been replaced must leave the current one in place;
        // otherwise the rendered report below would be lost.
        work.Clear(earlier);

        // Of the four calls only ReportRendered(5) gets through: zero presented items are not
        // passed on, and the total comes after the current listener was cleared.
        work.ReportPresented(0);
        work.ReportRendered(5);
        work.Clear(_ports.Get<ILoadWorkListener>());
        work.SetComponentTotal(1, 5);

        Assert.Equal(["OnRendered"], _ports.Methods);
    }

    /// <summary>The load's end and the workspace's end are heard on two threads at once, many times over.</summary>
    [Fact]
    public async Task A_load_and_a_workspace_that_end_together_leave_the_status_idle()
    {
        const int Rounds = 20_000;
        var state = new LoadingViewModel();
        var stale = new List<int>();
        var round = 0;
        Begin();
        using var start = new Barrier(2);
        // The callback runs once both threads have arrived and before either is released, so it
        // can read the status, reset it and change stale and round without a lock.
        using var ended = new Barrier(
            2,
            _ =>
            {
                // Both loads have ended by now, so any other status means that one thread
                // published a value worked out before the other's change.
                if (state.Status.CurrentValue != Status.Idle)
                    stale.Add(round);
                round++;
                Begin();
            }
        );
        Action[] ends = [() => state.SetLocalStatus(Status.Idle), () => state.SetWorkspaceStatus(false)];

        // The two threads block on each other's barriers, so both must run at once; LongRunning
        // asks for threads of their own and keeps them from waiting for a free pool thread.
        await Task.WhenAll(
                ends.Select(end =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            for (var each = 0; each < Rounds; each++)
                            {
                                start.SignalAndWait();
                                end();
                                ended.SignalAndWait();
                            }
                        },
                        CancellationToken.None,
                        TaskCreationOptions.LongRunning,
                        TaskScheduler.Default
                    )
                )
            )
            .WaitAsync(Wait.Limit);
        Assert.Empty(stale);

        void Begin()
        {
            state.SetLocalStatus(Status.Loading);
            state.SetWorkspaceStatus(true);
        }
    }
}
