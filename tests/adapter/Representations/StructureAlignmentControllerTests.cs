/*
 * Checks how entries are aligned onto a reference, from the request to the moved entries on
 * display. Align starts a run that reads atoms through Read, fits them through HeldFits, stores
 * the new places with SetEntryTransforms, and only then moves the entries in the render engine and
 * reports a result. The tests of overlapping runs stop one of these steps with a gate, change the
 * scene or ask for another run meanwhile, and then let it go on. UntilIdle waits for the run to
 * end before the outcome is read from the view model, the engine and the recorded port calls.
 */
using System.Numerics;
using R3.Collections;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Representations;

public sealed class StructureAlignmentControllerTests : IDisposable
{
    /// <summary>
    /// The roles come from Read: Shifted is the reference's fold moved by Shift, Ligand has the
    /// same atoms but isn't a protein, and Peptide has too few atoms to fit.
    /// </summary>
    private static readonly EntrySerial Reference = new(1);
    private static readonly EntrySerial Shifted = new(2);
    private static readonly EntrySerial Ligand = new(3);
    private static readonly EntrySerial Peptide = new(4);
    private static readonly EntrySerial[] Entries = [Reference, Shifted, Ligand, Peptide];
    /// <summary>
    /// A right fit undoes this, so Shifted must end at (1, 2, 3) - (10, 20, 30) = (-9, -18, -27).
    /// </summary>
    private static readonly Vector3 Shift = new(10, 20, 30);
    /// <summary>
    /// Known to the stored scene only. On display the entries start at zero, so a position other
    /// than zero shows that a run has placed something.
    /// </summary>
    private static readonly MoleculeTransform ReferencePlace = new(new(1, 2, 3), Rotation.Identity);
    private static readonly Coordinate[] Fold = Samples.AlphaCarbons("1ubi.pdb.gz");

    private readonly FakePorts _ports = new();
    private readonly HeldFits _fits = new(new StructuralAlignmentAlgorithmCEAlign());
    private static readonly SceneSketch Shown = new() { Entries = [1, 2, 3, 4] };

    private readonly RenderRig _rig = new(Workspace(Entries));
    private readonly LogCapture _log = new();
    private readonly LiveList<AlignmentResult> _results;
    /// <summary>
    /// Each read of atoms waits for this. It is complete by default; a test that wants to hold a
    /// run puts an open task here before calling Align.
    /// </summary>
    private Task _reads = Task.CompletedTask;

    public StructureAlignmentControllerTests()
    {
        var scene = new Scene(SceneId.NewId(), SceneSerial.First, SceneOrderSerial.First, WorkspaceId.NewId(), "Scene");
        foreach (var entry in Entries)
            scene.SetEntryTransform(entry, entry == Reference ? ReferencePlace : MoleculeTransform.Identity);
        // Engine and view model are given the same scene before Setup, since a run whose scene is
        // no longer the one on display places nothing.
        _rig.Show(Shown);
        ViewModel.UpdateScene(Shown);
        _ports.Use(_rig.Engine);
        _ports.Use<IStructuralAlignmentAlgorithm>(_fits);
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        _ports.Answer<ISceneRepository>("Get", scene);
        _ports.Answer<IWorkspaceQueryRepository>("GetWorkspaceEntries", Entries);
        _ports.AnswerWith<ISceneDisplayQueryRepository>(
            "QueryAlignmentModel",
            arguments => Read((EntrySerial)arguments[1]!)
        );
        _results = ViewModel.AlignmentResult.ToLiveList();
        // Without the right to edit, an alignment is refused before anything is read.
        _ports.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        Controller.Setup();
    }

    private StructureAlignmentViewModel ViewModel => _ports.Get<StructureAlignmentViewModel>();
    private StructureAlignmentController Controller => _ports.Get<StructureAlignmentController>();

    public void Dispose()
    {
        Controller.Dispose();
        _log.Dispose();
    }

    [Fact]
    public async Task Proteins_move_onto_the_shown_model_of_the_reference_where_the_scene_has_it()
    {
        // Shows model 7 of the reference. The read must ask for that one, and for model 1 of the
        // entries that have no choice of their own.
        ViewModel.UpdateScene(new SceneSketch { Models = { [1] = 7 } });

        Align(Reference, Shifted, Ligand);
        await UntilIdle();

        // Ligand was asked for as well but isn't a protein, so it is left out without failing the
        // run.
        var (entry, fit) = Assert.Single(Assert.Single(_results).AlignedEntries);
        Assert.Equal(Shifted, entry);
        Assert.InRange(fit.Rmsd, 0, 0.01f);
        Assert.InRange(fit.Length, 64, Fold.Length);
        Assert.Equal(ReferencePlace.Position.Value, PositionOf(Reference));
        Assert.InRange(Vector3.Distance(ReferencePlace.Position.Value - Shift, PositionOf(Shifted)), 0, 0.01f);
        Assert.Equal(
            [(1, 7), (2, 1), (3, 1)],
            _ports
                .Calls.Where(call => call.Method == "QueryAlignmentModel")
                .Select(call => (((EntrySerial)call.Arguments[1]!).Value, ((ModelSerial)call.Arguments[2]!).Value))
                .Order()
        );
    }

    [Theory]
    [InlineData("No protein to align", 3)]
    [InlineData("Mobile structure does not contain enough alpha carbons to align", 2, 4)]
    public async Task One_failure_moves_nothing_and_says_why(string message, params int[] mobile)
    {
        using var failures = ViewModel.AlignmentFailure.ToLiveList();
        Align([.. mobile.Select(serial => new EntrySerial(serial))]);
        await UntilIdle();

        Assert.True(_log.Has(message));
        Assert.Equal([message + "."], failures.Select(failure => failure.Reason));
        Assert.Equal(
            $"Nothing was aligned. {message}.",
            _ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
        );
        Assert.Empty(_results);
        Assert.All(Entries, entry => Assert.Equal(Vector3.Zero, PositionOf(entry)));
    }

    [Fact]
    public async Task The_entries_move_only_once_the_server_has_stored_their_places()
    {
        var unmovedWhenStored = false;
        _ports.AnswerWith<ISceneRepository>(
            "SetEntryTransforms",
            arguments =>
            {
                // Looks at the display from within the store call, the one moment that tells the
                // order of storing and moving.
                unmovedWhenStored = PositionOf(Shifted) == Vector3.Zero;
                return arguments[0];
            }
        );

        Align(Shifted);
        await UntilIdle();

        Assert.True(unmovedWhenStored, "the entry moved before the server had its place");
        var stored = (IReadOnlyDictionary<EntrySerial, MoleculeTransform>)_ports.ArgumentsOf("SetEntryTransforms")[1]!;
        // The reference is stored along with the moved entry, at its unchanged place, as the
        // display had not yet put it there.
        Assert.Equal([Reference, Shifted], stored.Keys.Order());
        Assert.Equal(ReferencePlace, stored[Reference]);
        Assert.InRange(Vector3.Distance(stored[Shifted].Position.Value, PositionOf(Shifted)), 0, 0.01f);
        Assert.Single(_results);
    }

    /// <summary>A reader who may only view, told so before anything is fitted, and one whose right the server denies.</summary>
    [Theory]
    [InlineData(false, "You may only view this workspace.")]
    [InlineData(true, "The login token is missing, unknown or expired.")]
    public async Task A_refused_alignment_moves_nothing_and_says_why(bool canEdit, string reason)
    {
        _ports.Get<WorkspacePermissionViewModel>().SetCanEdit(canEdit);
        // Reached only where editing is allowed. Otherwise the refusal comes first, so
        // AlignRunning never turns true and no atoms are read.
        _ports.Answer<ISceneRepository>("SetEntryTransforms", new InvalidOperationException(reason));
        using var failures = ViewModel.AlignmentFailure.ToLiveList();
        using var running = ViewModel.AlignRunning.ToLiveList();

        Align(Shifted);
        await UntilIdle();

        Assert.Equal([new AlignmentFailure(Reference, reason)], failures);
        Assert.Equal(
            $"Nothing was aligned. {reason}",
            _ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
        );
        Assert.Empty(_results);
        Assert.All(Entries, entry => Assert.Equal(Vector3.Zero, PositionOf(entry)));
        Assert.Equal(canEdit ? [false, true, false] : [false], running);
        Assert.Equal(canEdit, _ports.Methods.Contains("QueryAlignmentModel"));
    }

    /// <summary>Storing the places shows the scene again, which must not end the run that stored them.</summary>
    [Fact]
    public async Task A_scene_displayed_while_the_places_are_stored_leaves_the_run_to_report()
    {
        // Continuations run elsewhere, so completing this inside the store call doesn't run the
        // rest of the test there before the call has returned its task.
        var storing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var stored = new TaskCompletionSource<Result<SceneId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<ISceneRepository>(
            "SetEntryTransforms",
            arguments =>
            {
                storing.SetResult();
                return stored.Task;
            }
        );

        Align(Shifted);
        await storing.Task.WaitAsync(Wait.Limit);
        // Displays the same scene while the store call is still open; the run must neither end nor
        // lose its result.
        _ports.Get<NetworkViewModel>().UpdateScene(Shown);
        Assert.True(ViewModel.AlignRunning.CurrentValue);
        stored.SetResult(ViewModel.SceneId);
        await UntilIdle();

        Assert.Single(_results);
        Assert.InRange(Vector3.Distance(ReferencePlace.Position.Value - Shift, PositionOf(Shifted)), 0, 0.01f);
    }

    [Fact]
    public async Task A_run_ends_unreported_when_a_scene_is_displayed_or_another_is_asked_for()
    {
        var gate = new TaskCompletionSource();
        // Holds the runs at their first read, so that each later request meets one that is still
        // going.
        _reads = gate.Task;
        using var running = ViewModel.AlignRunning.ToLiveList();

        Align();
        Align(Shifted);
        _ports.Get<NetworkViewModel>().UpdateScene(new SceneSketch());
        Align(Shifted);
        Align(Shifted);
        // The call without mobile entries starts nothing, the displayed scene ends the first run,
        // and the last request replaces a running one without AlignRunning dropping to false in
        // between.
        Assert.Equal([false, true, false, true], running);

        gate.SetResult();
        await UntilIdle();
        Assert.Single(_results);
        // The scene is fetched after the atoms, so a single fetch shows that the replaced runs
        // stopped at their reads.
        Assert.Single(_ports.Methods, "Get");
    }

    /// <summary>
    /// The main thread asks for a new run while the last one's entries are being placed, which waits for the drawing of
    /// a diff as long as that takes: the new run is asked for at once, and replaces the last one, which reports nothing.
    /// </summary>
    [Fact]
    public async Task A_run_asked_for_while_the_last_one_places_its_entries_does_not_wait_for_that()
    {
        var asked = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Runs during the placing itself, at the first change of the entry's pose. The new request
        // is made on another thread and waited for: were it to need the lock held by the placing,
        // the wait would time out and give false. Take(1) matters because a second SetResult would
        // throw.
        using var placing = _rig.Entry(Shifted.Value)
            .Transform.Skip(1)
            .Take(1)
            .Subscribe(_ => asked.SetResult(Task.Run(() => Align(Shifted)).Wait(Wait.Limit)));

        Align(Shifted);

        Assert.True(await asked.Task.WaitAsync(Wait.Limit));
        await UntilIdle();
        Assert.Single(_results);
    }

    /// <summary>
    /// A run whose fits end while a diff is drawn waits for that to place its entries; a newer run asked for meanwhile
    /// replaces it and may place its own first. The older one, whichever of the two then takes the drawing's lock first,
    /// must place nothing, or its outdated places would stay.
    /// </summary>
    [Fact]
    public async Task A_run_replaced_while_it_waits_to_place_its_entries_never_places_them()
    {
        // A fit that is wrong on purpose: it would put the entry at (101, 2, 3), far from the
        // right place, so a pose set by the older run can be recognised.
        var outdated = new AlignmentMatrix(Quaternion.Identity, Vector3.Zero, new(100, 0, 0));
        var older = _fits.HoldNext(outdated);
        using var poses = _rig.Entry(Shifted.Value).Transform.Select(pose => pose.Position).ToLiveList();
        var waitedAtTheLock = false;
        // Fires while the engine places the ligand. The older run is released and must come to
        // wait, and only then is the newer one asked for, so the older is replaced exactly while
        // waiting.
        using var drawing = _rig.Entry(Ligand.Value)
            .Transform.Skip(1)
            .Take(1)
            .Subscribe(_ =>
            {
                waitedAtTheLock = older.Release();
                Align(Shifted);
            });

        Align(Shifted);
        // The older run must have taken the hold before the drawing starts; otherwise the newer
        // run's fit could take it instead.
        await older.Called.WaitAsync(Wait.Limit);
        Assert.True(_rig.Engine.TrySetEntryTransforms(ViewModel.SceneId, [(Ligand, ReferencePlace)]));
        await UntilIdle();

        Assert.True(waitedAtTheLock, "the older run did not come to wait for the drawing");
        Assert.Single(_results);
        Assert.InRange(Vector3.Distance(ReferencePlace.Position.Value - Shift, PositionOf(Shifted)), 0, 0.01f);
        var outdatedPlace = ReferencePlace.Compose(new(new(outdated.Translation), Rotation.Identity)).Position.Value;
        // Looks through all poses the entry has had, not just the last, since the newer run could
        // cover up an outdated one.
        Assert.DoesNotContain(poses, pose => Vector3.Distance(outdatedPlace, pose.ReverseChirality()) < 0.01f);
    }

    /// <summary>
    /// The display of a scene changes the entries shown before it tells that a scene was displayed: a run that ends in
    /// between finds its entries gone, or another workspace's under the same serials.
    /// </summary>
    [Theory]
    [InlineData("the workspace is left")]
    [InlineData("another workspace is shown")]
    [InlineData("another scene is shown")]
    [InlineData("a mobile entry is removed")]
    public async Task A_run_whose_entries_are_no_longer_shown_moves_none_and_reports_nothing(string change)
    {
        // Keeps the run at its reads until the display has changed.
        var gate = new TaskCompletionSource();
        _reads = gate.Task;
        using var failures = ViewModel.AlignmentFailure.ToLiveList();
        Align(Shifted);

        // The changes go to the rendering only, and the controller isn't told of a new scene, so
        // the run has to notice by itself that its entries are gone.
        switch (change)
        {
            case "the workspace is left":
                _rig.Pipeline.Clear();
                break;
            case "another workspace is shown":
                // Same entry serials under a new workspace id, so comparing serials alone would
                // not be enough.
                _rig.Pipeline.UpdateWorkspace(Workspace(Entries) with { Id = WorkspaceId.NewId() });
                _rig.Show(Shown with { Serial = 2 });
                break;
            case "another scene is shown":
                _rig.Show(Shown with { Serial = 2 });
                break;
            default:
                _rig.Pipeline.UpdateWorkspace(Workspace(Reference, Ligand, Peptide));
                _rig.Show(Shown with { Entries = [1, 3, 4] });
                break;
        }
        gate.SetResult();
        await UntilIdle();

        Assert.Empty(_results);
        Assert.Empty(failures);
        Assert.Null(_ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue);
        Assert.All(_rig.Engine.Entries.Keys, entry => Assert.Equal(Vector3.Zero, PositionOf(entry)));
    }

    /// <summary>
    /// Fits as the given algorithm does, but for the call after <see cref="HoldNext" />, which waits on its own thread
    /// until released and then ends with the given fit, so that the rest of its run goes on on that thread at once.
    /// </summary>
    private sealed class HeldFits(IStructuralAlignmentAlgorithm fits) : IStructuralAlignmentAlgorithm
    {
        private Hold? _next;

        public Hold HoldNext(AlignmentMatrix fit) => _next = new Hold(fit);

        /// <summary>
        /// The exchange takes the hold and clears it in one step, so exactly one call is held even
        /// if two runs come at once. Later calls go to the real algorithm. Keep blocks the caller
        /// before any task exists, and the finished task lets the run continue on that thread.
        /// </summary>
        public Task<Result<StructuralAlignmentAlgorithmResult>> Run(
            StructuralAlignmentAlgorithmInput input,
            CancellationToken token
        ) => Interlocked.Exchange(ref _next, null) is { } hold ? Task.FromResult(hold.Keep()) : fits.Run(input, token);

        public sealed class Hold(AlignmentMatrix fit)
        {
            /// <summary>
            /// Continuations run elsewhere; run inline, the test would go on upon the held thread
            /// and keep it from its loop.
            /// </summary>
            private readonly TaskCompletionSource _called = new(TaskCreationOptions.RunContinuationsAsynchronously);
            private Thread? _thread;
            /// <summary>
            /// Volatile, so that the spinning thread sees the write made by another one.
            /// </summary>
            private volatile bool _released;

            public Task Called => _called.Task;

            /// <summary>Busy, so that the held thread's next wait is the one it comes to once released.</summary>
            public Result<StructuralAlignmentAlgorithmResult> Keep()
            {
                // Set before Called completes, so Release may use it, provided the caller has
                // awaited Called first.
                _thread = Thread.CurrentThread;
                _called.SetResult();
                while (!_released)
                    Thread.SpinWait(100);
                return new StructuralAlignmentAlgorithmResult(fit, RMSD: 0, AlignmentLength: Fold.Length);
            }

            /// <returns>Whether the held thread then came to wait for something.</returns>
            public bool Release()
            {
                _released = true;
                // Gives false when the thread hasn't come to wait within the limit, for instance
                // because it ran through without needing the lock.
                return SpinWait.SpinUntil(() => _thread!.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Wait.Limit);
            }
        }
    }

    private static WorkspaceDisplayModel Workspace(params EntrySerial[] entries) =>
        Displays.Workspace([.. entries.Select(entry => Displays.Entry(entry.Value, Displays.SmallModel()))]);

    private void Align(params EntrySerial[] mobile) =>
        Controller.AlignEntries(Reference, mobile, new Dictionary<EntrySerial, List<ChainName>>());

    /// <summary>
    /// Can be called straight after Align because AlignRunning is already true when that returns; a
    /// request that was refused or empty passes at once.
    /// </summary>
    private Task UntilIdle() => Wait.Until(() => !ViewModel.AlignRunning.CurrentValue);

    /// <summary>
    /// The engine holds positions in the opposite handedness, so they are turned back before being
    /// compared with places in the scene.
    /// </summary>
    private Vector3 PositionOf(EntrySerial entry) =>
        _rig.Entry(entry.Value).Transform.Value.Position.ReverseChirality();

    private async Task<Result<EntryAlignmentModel>> Read(EntrySerial entry)
    {
        await _reads;
        // Seven atoms are too few for the fit, which gives the failure case. The atoms of Shifted
        // are displaced by Shift, while the fold itself stays unchanged for the other tests.
        var atoms = Fold.Take(entry == Peptide ? 7 : Fold.Length)
            .Select(atom => new Coordinate(atom.Value + (entry == Shifted ? Shift : default)))
            .ToArray();
        return new EntryAlignmentModel(
            default,
            ModelSerial.First,
            entry,
            new Frame(atoms),
            All(new AtomName("CA")),
            All(entry == Ligand ? SubstructureType.Ligand : SubstructureType.Protein),
            All<AltLoc>(default),
            All(new ChainName("A")),
            [.. atoms.Select((_, index) => new ResidueSerial(index))],
            All<Occupancy>(default),
            All<InsertionCode>(default)
        );

        // Repeats a value once per atom, as the model's columns run parallel and must have the
        // same length.
        T[] All<T>(T value) => [.. atoms.Select(_ => value)];
    }
}
