/*
 * Runs each read of a workspace against three endings: access kept, workspace hidden, login ended.
 * A case in Reads first sets up answers that wait on a shared gate, then starts the read through
 * its controller or use case; the test next sets the ending and only then opens the gate. The
 * failure that comes back is judged by asking IWorkspaceQuery, whose answer follows the same
 * ending. The outcome is read from the log and from the tip shown to the user. Two further tests
 * call PutOutOfWorkspace directly, for an unreachable server and for a read that is given up.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Tools.Zund;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Permission = Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Workspaces;

/// <summary>
/// Each read of a workspace that a guest can have under way, answered only once the guest has been put out of the
/// workspace: the server hides it (deleted, rights taken, sharing lowered) or the login has ended. Such a read ends
/// quietly; the same failure while the workspace is still open to the guest is said as before.
/// </summary>
public sealed class PutOutReadsTests : IDisposable
{
    // Tests beside this one log too: what this one looks for names its own workspace and failure.
    private readonly WorkspaceId _workspace = WorkspaceId.NewId();
    private readonly string _refusal = "Refused " + Guid.NewGuid();
    private readonly LogCapture _log = new();
    private readonly FakePorts _ports = new();
    /// <summary>
    /// The gate that held answers wait on. Its continuations run asynchronously, so SetResult
    /// returns to the test at once and does not run the rest of the read inside that call. It can
    /// be set only once for each test instance.
    /// </summary>
    private readonly TaskCompletionSource _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Controllers and subscriptions made by a case, disposed together when the test ends.
    /// </summary>
    private readonly CompositeDisposable _made = [];
    /// <summary>
    /// Read when an answer is given and not when it is set up, by both the workspace query and
    /// Held. It starts as Not and has to be changed before the gate opens.
    /// </summary>
    private PutOut _putOut;

    public PutOutReadsTests()
    {
        // One clock serves both the ports and the collaboration view model, which is built by hand
        // here.
        var time = new FakeTimeProvider();
        _ports.Use<TimeProvider>(time);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(new CollaborationViewModel(time));
        _ports.Use(new LigandsMenuViewModel(new FakeFrameProvider()));
        // The login starts as not set up. The case for the user's own permissions turns this to
        // true before it makes its controller, as that is what starts its first read.
        _ports.Answer<IAccountApiConnector>("get_IsAuthSetupCompleted", new ReactiveProperty<bool>(false));
        // After a logout nothing more can be asked with the login that has ended.
        _ports.AnswerWith<IWorkspaceQuery>(
            "Query",
            _ =>
                _putOut switch
                {
                    PutOut.Hidden => Array.Empty<WorkspaceModel>(),
                    PutOut.LoggedOut => throw new SessionEndedException(),
                    _ => new WorkspaceModel[] { new(_workspace.Value, "1hpv", "", default, default) },
                }
        );
        // Puts the user in the workspace. A check that names no workspace goes by this focus, as
        // the test that leaves it shows.
        _ports.Get<WorkspaceFocus>().MoveTo(_workspace);
        _ports.Get<LicensingPresenter.ViewModel>().Status.Value = ILicensingPresenter.Status.LoggedIn;
    }

    /// <summary>
    /// How the user's access stands when the held answer comes. The value decides both what the
    /// workspace query says and which exception the read fails with, so the two agree.
    /// </summary>
    public enum PutOut
    {
        /// <summary>The workspace is still open to the user.</summary>
        Not,

        /// <summary>The server no longer shows it to the user.</summary>
        Hidden,

        /// <summary>The user logged out, which let go of the login that the read went out with.</summary>
        LoggedOut,
    }

    /// <summary>Each read: how its answer is held back, how it is asked for, and what its failure says when it is one.</summary>
    private Dictionary<string, (Action Hold, Action Ask, string? Said)> Reads =>
        new()
        {
            ["the permissions popup's rows after a change"] = (
                () =>
                {
                    // The change itself is accepted at once, so the only thing held back is the
                    // reread of the rows that follows it.
                    _ports.Answer<IPermissionRepository>(
                        "SetWorkspacePermission",
                        new Permission(_workspace, PermissionLevel.Editor, new("u1"))
                    );
                    // The function runs for each call, so each read gets its own waiting task, and
                    // all of them are let go by the one gate.
                    _ports.AnswerWith<IPermissionRepository>(
                        "GetWorkspacePermissions",
                        _ => Held<(IReadOnlyCollection<Permission>, IReadOnlyCollection<ProjectPermission>)>()
                    );
                },
                () =>
                {
                    // Made before the command is executed, since the controller is what turns the
                    // command into a request.
                    Make<PermissionController>();
                    var popup = _ports.Get<PermissionViewModel>();
                    popup.DisplayedWorkspaceId = popup.LoadedWorkspaceId = _workspace;
                    var row = new UserPermissionViewModel("ada@lab.example", isProject: false) { UserId = new("u1") };
                    popup.ChangePermissionCommand.Execute(("Editor", row));
                },
                null
            ),
            ["the link's level, shown again after a refused change"] = (
                () =>
                {
                    // The refusal makes the controller read the stored level, and that read is the
                    // one under test. Its message leaves out the test's own failure text, so the
                    // refusal is not mistaken for the read's failure.
                    _ports.Answer<IWorkspaceCodeRepository>(
                        "SetWorkspaceSharingLevel",
                        new InvalidOperationException("There is no such workspace.")
                    );
                    _ports.AnswerWith<IWorkspaceCodeRepository>(
                        "GetWorkspaceCode",
                        _ => Held<WorkspaceCodePermission>()
                    );
                },
                () =>
                {
                    Make<PermissionController>();
                    var popup = _ports.Get<PermissionViewModel>();
                    popup.DisplayedWorkspaceId = popup.LoadedWorkspaceId = _workspace;
                    popup.ChangeWorkspacePermissionCommand.Execute("None");
                },
                null
            ),
            ["the permissions popup opened from the share popup"] = (
                () =>
                    _ports.AnswerWith<IWorkspaceCodeRepository>(
                        "GetWorkspaceCode",
                        _ => Held<WorkspaceCodePermission>()
                    ),
                () =>
                {
                    // Two controllers take part: the share popup's handles the command, and the
                    // permissions popup's belongs to what it opens.
                    Make<PermissionController>();
                    Make<ShareWorkspaceController>();
                    // The sample workspace is given this test's id, because the log line that the
                    // test waits for names that id.
                    _ports
                        .Get<ShareWorkspacePresenter>()
                        .UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace, Name = "1hpv" });
                    _ports.Get<ShareWorkspaceViewModel>().OpenPermissionsMenuCommand.Execute(Unit.Default);
                },
                ShareWorkspaceController.NotOpenedText
            ),
            ["the permissions popup opened from the workspace list"] = (
                () =>
                    _ports.AnswerWith<IWorkspaceCodeRepository>(
                        "GetWorkspaceCode",
                        _ => Held<WorkspaceCodePermission>()
                    ),
                () =>
                {
                    _ports.Use<IPermissionPresenter>(_ports.Get<PermissionPresenter>());
                    // Neither stream ever emits, so no queued workspace or access change
                    // interferes with the one request made below.
                    _ports.Answer<ISubscriptionManager>("get_OnQueuedWorkspace", Observable.Never<WorkspaceId?>());
                    _ports.Answer<ISubscriptionManager>(
                        "get_OnWorkspaceLastAccessChanged",
                        Observable.Never<(WorkspaceId, DateTime)>()
                    );
                    // Setup comes before the popup is asked for, so that the controller is ready
                    // to act on the request.
                    Make<WorkspaceBrowserController>().Setup();
                    _ports
                        .Get<WorkspacesViewModel>()
                        .OpenPermissions(new(_workspace, default, "1hpv", "", "", DateTime.UtcNow, null));
                },
                null
            ),
            ["the permissions popup opened from the collaborators panel"] = (
                () =>
                {
                    // Opening the popup needs both the rows and the link's code. Here the rows are
                    // held and the code is answered at once, so the failure can only come from the
                    // rows.
                    _ports.AnswerWith<IPermissionRepository>(
                        "GetWorkspacePermissions",
                        _ => Held<(IReadOnlyCollection<Permission>, IReadOnlyCollection<ProjectPermission>)>()
                    );
                    _ports.Answer<IWorkspaceCodeRepository>(
                        "GetWorkspaceCode",
                        new WorkspaceCodePermission(_workspace, PermissionLevel.Editor, new("ABCD1234"))
                    );
                },
                () =>
                {
                    Make<CollaborationController>();
                    var panel = _ports.Get<CollaborationViewModel>();
                    // The panel has to know its workspace before the command, which carries no
                    // workspace of its own.
                    panel.LoadedWorkspaceId = _workspace;
                    panel.OpenPermissionsMenuCommand.Execute(Unit.Default);
                },
                null
            ),
            ["the join code that an invitation sends"] = (
                () =>
                    _ports.AnswerWith<IWorkspaceCodeRepository>(
                        "GetWorkspaceCode",
                        _ => Held<WorkspaceCodePermission>()
                    ),
                () =>
                {
                    Make<CollaborationController>();
                    // The pending invitation is set first: the command that follows a share names
                    // the workspace and level but not the user to invite.
                    _ports.Get<CollaborationViewModel>().PendingInviteUserId.Value = new("u2");
                    _ports
                        .Get<ShareWorkspaceViewModel>()
                        .AfterShareCommand.Execute((_workspace, PermissionLevel.Editor));
                },
                null
            ),
            ["the user's own permissions in the collaborators panel"] = (
                () =>
                {
                    // Replaces the false given in the constructor; the read of the user's own
                    // permissions waits for the login to be set up.
                    _ports.Answer<IAccountApiConnector>("get_IsAuthSetupCompleted", new ReactiveProperty<bool>(true));
                    _ports.AnswerWith<IPermissionRepository>(
                        "GetOwnPermissions",
                        _ => Held<(Permission[], ProjectPermission[])>()
                    );
                },
                () =>
                {
                    // Its first read, as the login is set up, is of this workspace too.
                    var panel = _ports.Get<CollaborationViewModel>();
                    // Set before the controller is made, or its first read would be of no
                    // workspace or another one, and its failure could not be matched to this one.
                    panel.LoadedWorkspaceId = _workspace;
                    Make<CollaborationController>();
                    panel.RefreshPermissionsCommand.Execute(Unit.Default);
                },
                null
            ),
            ["the workspace's display"] = (
                () =>
                    _ports.AnswerWith<ISceneDisplayQueryRepository>(
                        "GetWorkspaceDisplay",
                        _ => Held<WorkspaceDisplayModel>()
                    ),
                () =>
                    _made.Add(
                        Observable
                            .Return(_workspace)
                            .RunEach(workspace => _ports.Get<DisplayWorkspace>().Execute(new(workspace)))
                    ),
                null
            ),
            ["a scene's display"] = (
                () => _ports.AnswerWith<ISceneDisplayQueryRepository>("FindScene", _ => Held<SceneDisplayModel>()),
                () =>
                    _made.Add(
                        Observable
                            .Return(SceneId.NewId())
                            .RunEach(scene => _ports.Get<DisplayScene>().Execute(new(scene)))
                    ),
                null
            ),
            ["the scene list, emptied"] = (
                () =>
                    _ports.AnswerWith<ISceneQueryRepository>(
                        "GetWorkspaceSceneList",
                        _ => Emptied<IReadOnlyList<SceneInfo>>([])
                    ),
                () =>
                    _made.Add(
                        Observable
                            .Return(new UpdateSceneList.Request(_workspace, SceneId.NewId()))
                            .RunEach(_ports.Get<UpdateSceneList>().Execute)
                    ),
                null
            ),
            ["the framing of an entry"] = (
                () => _ports.AnswerWith<ISceneDisplayQueryRepository>("QueryTransform", _ => Held<MoleculeTransform>()),
                () =>
                {
                    // Framing works on the render engine, so the rig's engine takes the place of
                    // the port's default.
                    _ports.Use(new RenderRig().Engine);
                    // The stream starts the framing as it is added and is ended with the test. The
                    // use case passes its cancellation on to Frame, so ending the stream gives up
                    // the read too.
                    _made.Add(
                        Observable
                            .Return(new GetEntryTransform.Request(_workspace, SceneId.NewId(), new(1)))
                            .RunEach(entry =>
                                UseCase.Run(cancellation =>
                                    _ports
                                        .Get<EntryFraming>()
                                        .Frame(entry, () => Observable.Return(new MoleculeBounds()), cancellation)
                                )
                            )
                    );
                },
                null
            ),
            ["the SMILES that a tool takes from an entry"] = (
                () => _ports.AnswerWith<IWorkspaceExportClient>("ExportEntry", _ => Thrown<byte[]>()),
                () =>
                {
                    // The export goes by the workspace and scene on display, so both are given
                    // before the tool is picked.
                    _ports.Get<NetworkViewModel>().ChangeWorkspace(_workspace);
                    _ports.Get<SelectionBuilderViewModel>().UpdateScene(Shown);
                    var tool = Make<ZundToolsController>();
                    // The argument's name has to match the one passed to AddSmilesFromSource
                    // below, as that is how the tool finds where the SMILES belongs.
                    tool.SelectTool(
                        new ZundTool
                        {
                            Id = "t",
                            ArgsList = [new ZundToolArg { Name = "query_smiles", Type = ZundArgType.String }],
                        }
                    );
                    tool.AddSmilesFromSource(
                        "query_smiles",
                        new FileArgSelection(FileSourceKind.Entry, ExportFormat.Smi, "1hpv", 1, null, null)
                    );
                },
                null
            ),
            ["an alignment of proteins"] = (
                () =>
                    _ports.AnswerWith<ISceneDisplayQueryRepository>(
                        "QueryAlignmentModel",
                        _ => Held<EntryAlignmentModel>()
                    ),
                () =>
                {
                    _ports.Use(new RenderRig().Engine);
                    // The menu is told its workspace and scene before the alignment is asked for,
                    // as the call itself names only entries.
                    var menu = _ports.Get<StructureAlignmentViewModel>();
                    menu.UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace });
                    menu.UpdateScene(Shown);
                    // An editor's alignment reads its atoms; a viewer's is refused before it reads anything.
                    _ports.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
                    // Aligns entry 2 onto or with entry 1, with no chains chosen for either.
                    Make<StructureAlignmentController>()
                        .AlignEntries(new(1), [new(2)], new Dictionary<EntrySerial, List<ChainName>>());
                },
                "Nothing was aligned."
            ),
            ["a note's sound, asked for in the notes menu"] = (
                () => _ports.AnswerWith<ISoundAnnotationQuery>("GetAudio", _ => Thrown<IAudioData?>()),
                () =>
                {
                    _ports.Use(new RenderRig().Engine);
                    // The menu's workspace carries this test's id, so that the failed read is tied
                    // to the workspace whose access ends.
                    _ports
                        .Get<AnnotationsMenuViewModel>()
                        .UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace });
                    var notes = Make<AnnotationsMenuController>();
                    // The task is let go and not awaited: it cannot finish until the gate opens,
                    // which happens only after this function has returned.
                    notes
                        .LoadSoundAnnotation(
                            new(2, "Hum", new SceneAnchor(default), 1),
                            play: false,
                            CancellationToken.None
                        )
                        .Forget();
                },
                null
            ),
            ["a tour's recording of a scene"] = (
                () => _ports.AnswerWith<IPlaybackAnnotationQuery>("GetRecording", _ => Thrown<PlaybackRecording>()),
                () =>
                {
                    // The base context posts its work to the thread pool, so the tour can go on
                    // without a main thread to pump.
                    _ports.Use<SynchronizationContext>(new SynchronizationContext());
                    // The scene is on display before its recording is fetched.
                    _ports.Use(FakePorts.Of<IDisplayScene>((_, _) => Observable.Return(Unit.Default)));
                    _ports
                        .Get<AnnotationsMenuViewModel>()
                        .UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace });
                    var scenes = _ports.Get<SceneListPresenter.ViewModel>();
                    var scene = SceneId.NewId();
                    // The scene needs a recording in the list and has to be the current one before
                    // the tour is entered; otherwise there would be nothing to fetch.
                    scenes.SceneList.Value = [new("Scene 1", scene, RecordingDuration: 10, RecordingSerial: 5)];
                    scenes.CurrentScene.Value = scene;
                    var tour = Make<ScenePlaybackController>();
                    // The driver and the pointers view answer null to each call. They are set
                    // before RequestEnter, since the tour works through them.
                    tour.SetSceneRefs(
                        FakePorts.Of<IScenePlaybackDriver>((_, _) => null),
                        FakePorts.Of<IPlaybackPointersView>((_, _) => null)
                    );
                    tour.RequestEnter();
                },
                null
            ),
            ["the ligand table"] = (
                () =>
                    _ports.AnswerWith<ILigandRepository>(
                        "GetWorkspaceLigands",
                        _ => Held<IReadOnlyCollection<Ligand>>()
                    ),
                () =>
                {
                    Make<LigandsMenuController>();
                    var table = _ports.Get<LigandsMenuViewModel>();
                    // The refresh takes its workspace from this property, so it is set first.
                    table.WorkspaceId.Value = _workspace;
                    table.RefreshLigands();
                },
                null
            ),
        };

    public static TheoryData<string, PutOut> Cases
    {
        get
        {
            // An instance made only to learn the names of the reads. Its functions are not run,
            // and disposing it ends its log capture. Each case later looks its name up again in an
            // instance of its own.
            using var rows = new PutOutReadsTests();
            var cases = new TheoryData<string, PutOut>();
            foreach (var read in rows.Reads.Keys)
            {
                // Pairs each read with each ending, so a read added to Reads gets its three cases
                // without a change here.
                foreach (var putOut in Enum.GetValues<PutOut>())
                    cases.Add(read, putOut);
            }
            return cases;
        }
    }

    public void Dispose()
    {
        // What the test made goes first, so that anything it logs while it is disposed still finds
        // the capture in place.
        _made.Dispose();
        _log.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_read_that_the_end_of_the_users_access_overtakes_ends_quietly(string read, PutOut putOut)
    {
        // Reads builds its table anew on each access, so the three parts are taken from it
        // together, once.
        var (hold, ask, said) = Reads[read];
        var tools = _ports.Get<ToolsViewModel>();
        // Held before asked: some reads go out as soon as they are asked for, and would otherwise
        // meet the default answer.
        hold();
        ask();

        // The server has put the user out before it answers; the notice of it has not come yet.
        _putOut = putOut;
        // Opens the gate after the ending is set. In the other order a read could fail and be
        // judged while access still counts as kept.
        _answer.SetResult();
        var ended = $"of workspace {_workspace} ended with it";
        // The emptied list comes back as a success, so its failure is the use case's own message
        // naming the workspace and does not hold the refusal text.
        var failure = read == "the scene list, emptied" ? $"No scene is left in workspace {_workspace}" : _refusal;
        // Waits for either outcome, so a wrong one fails in the checks below and not by running
        // out of time.
        await Wait.Until(() => _log.Has(ended) || Loud().Any());

        if (putOut == PutOut.Not)
        {
            Assert.False(_log.Has(ended));
            Assert.NotEmpty(Loud());
            // The tip may come after the log line that ended the first wait, so it gets a wait of
            // its own. Reads with no text of their own are checked by the log alone.
            if (said is not null)
                await Wait.Until(() => tools.CurrentActionTip.CurrentValue?.Tip.Text.StartsWith(said) == true);
        }
        else
        {
            Assert.Empty(Loud());
            // With no tip on show the text is empty and passes both checks. A tip about something
            // else is allowed, as long as it is not about this read.
            var told = tools.CurrentActionTip.CurrentValue?.Tip.Text ?? "";
            Assert.DoesNotContain(_refusal, told);
            Assert.False(said is not null && told.StartsWith(said), told);
        }

        // Looks through the log afresh at each call. Other tests write there too, so a line counts
        // only if it is a warning or worse and holds this test's failure text.
        IEnumerable<string> Loud() =>
            _log
                .Entries.Where(line => line.Level >= LogLevel.Warning && line.Text.Contains(failure))
                .Select(line => line.Text);
    }

    [Fact]
    public async Task Without_the_server_nothing_tells_a_read_that_failed_with_its_workspace_from_one_that_failed_alone()
    {
        _ports.AnswerWith<IWorkspaceQuery>("Query", _ => throw new HttpRequestException("Connection refused"));
        var check = _ports.Get<PutOutOfWorkspace>();
        var focus = _ports.Get<WorkspaceFocus>();
        var failed = new KeyNotFoundException(_refusal);

        // The question gets no answer, so the failure is taken as the read's own and will be
        // reported.
        Assert.False(await check.IsPutOut(failed, _workspace));
        // An ended session found inside the failure settles it without the server, even though the
        // outer exception is of another type.
        Assert.True(await check.IsPutOut(new InvalidOperationException(_refusal, new SessionEndedException())));

        // A read of the open workspace, whichever it was, ends with it once the user is in none; one of a workspace
        // that the user only sees in a list does not.
        focus.Leave();
        Assert.True(await check.IsPutOut(failed));
        Assert.False(await check.IsPutOut(failed, _workspace));
    }

    /// <summary>
    /// A read given up while the server is asked whether its failure was the end of its workspace gives the question up
    /// with it, so a server slow to answer holds nothing of a read that nobody waits for.
    /// </summary>
    [Fact]
    public async Task A_read_given_up_while_the_server_is_asked_whether_the_user_was_put_out_gives_up_the_question()
    {
        // Completed when the workspace query is cancelled, which is how the test learns that the
        // question was given up.
        var givenUp = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The query is expected to pass its cancellation token as the second argument. Called in
        // another form it gets null, the question never counts as given up, and the test times
        // out.
        _ports.AnswerWith<IWorkspaceQuery>(
            "Query",
            arguments => arguments is [_, CancellationToken cancellation] ? Unanswered(cancellation) : null
        );
        var check = _ports.Get<PutOutOfWorkspace>();
        // The last check objects to a warning whatever it says, so it uses a capture of its own
        // and not the shared one, where other tests' lines may appear.
        using var log = LogCapture.OfThisFlow();

        var answer = new Subject<int>();
        var read = check.EndsWithWorkspace(answer, "The test's read", _workspace).Subscribe();
        // The stream ends with a failure, and not with an exception thrown at the subscriber; this
        // is what makes the check ask the server.
        answer.OnCompleted(R3.Result.Failure(new KeyNotFoundException(_refusal)));
        // Disposing is held off until the question is out. Done earlier, there would be nothing to
        // cancel and givenUp would stay open.
        await Wait.Until(() => _ports.Methods.Contains("Query"));
        read.Dispose();

        // The limit turns a question that is never given up into a failed test and not a hanging
        // one.
        await givenUp.Task.WaitAsync(Wait.Limit);
        Assert.DoesNotContain(log.Entries, line => line.Level >= LogLevel.Warning);

        async Task<IReadOnlyList<WorkspaceModel>> Unanswered(CancellationToken cancellation)
        {
            try
            {
                // Only cancellation ends this delay, by an exception, so the return is there for
                // the compiler and the finally block reports the end.
                await Task.Delay(Timeout.Infinite, cancellation);
                return [];
            }
            finally
            {
                givenUp.TrySetResult();
            }
        }
    }

    private T Make<T>()
        where T : IDisposable
    {
        // Taken from the ports at the time of asking, after the case has put its own answers in
        // place, and kept for disposal.
        var made = _ports.Get<T>();
        _made.Add(made);
        return made;
    }

    /// <summary>The read's answer, given once the test lets it: a failure for the reason that the put-out gives.</summary>
    private async Task<Result<T>> Held<T>()
    {
        // The ending is looked at only once the gate is open. A logout wraps SessionEndedException
        // in the failure, while Hidden and Not give the same KeyNotFoundException: those two can
        // be told apart only by asking the server whether it still shows the workspace.
        await _answer.Task;
        return Result<T>.Fail(
            _putOut == PutOut.LoggedOut
                ? new InvalidOperationException(_refusal, new SessionEndedException())
                : new KeyNotFoundException(_refusal)
        );
    }

    /// <summary>A read that throws rather than answering with a failure, once the test lets it.</summary>
    private async Task<T> Thrown<T>() => (await Held<T>()).OrThrow();

    /// <summary>A scene of the workspace, as the menus are given it.</summary>
    private SceneDisplayModel Shown =>
        new(
            SceneId.NewId(),
            SceneSerial.First,
            "Scene",
            [],
            [],
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial>(),
            SceneTransform.InitialTransform
        )
        {
            WorkspaceId = _workspace,
        };

    /// <summary>An answer that is no failure, given once the test lets it, as the server gives a hidden list.</summary>
    private async Task<T> Emptied<T>(T empty)
    {
        // The answer is the same for each ending, so nothing in it tells a hidden workspace from
        // one that has no scenes.
        await _answer.Task;
        return empty;
    }
}
