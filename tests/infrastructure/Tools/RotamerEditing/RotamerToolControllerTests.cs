using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.Local;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.RotamerEditing;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

/// <summary>The rotamer tool's controller on the protease, over the real editable-model store, library and scoring.</summary>
public sealed class RotamerToolControllerTests : IDisposable
{
    private static readonly EntrySerial Entry = new(1);
    private static readonly EntrySerial OtherEntry = new(2);

    private readonly FakePorts _ports = new();
    private readonly HeldStore _store = new(new EditableModelRepository(new MemoryEditableLigandDataStore()));
    private readonly InlineContext _mainThread = new();
    private readonly List<RotamerEvaluationInput> _evaluations = [];
    private readonly FakeTimeProvider _time = new();
    private readonly HeldLibrary _library = new(new VelmaroBBRotamerLibrary(new PackagedAssets()));
    private Func<Exception>? _scoringFault;
    private readonly WatchedSearchFactory _searches = new(new GridSpatialSearchFactory());
    private int _scoringsStopped;
    private readonly ModelDisplayModel _protease;
    private readonly RotamerToolController _controller;

    public RotamerToolControllerTests()
    {
        var model = Samples.Model("1hpv.pdb.gz");
        _protease = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(model));
        _ports.Use<IEditableModelRepository>(_store);
        _ports.Use<ISceneDisplayQueryRepository>(_ports.Get<SceneDisplayQueryRepository>());
        _ports.Use<IRotamerLibrary>(_library);
        _ports.Use<IRotamerConformerEvaluator>(
            new CountedEvaluator(
                new RotamerConformerEvaluator(_searches, AtomicRadius.VanderWaals),
                _evaluations,
                () => _scoringFault,
                () => Interlocked.Increment(ref _scoringsStopped)
            )
        );
        _ports.Use<IResidueMutationLibrary>(new AminoAcidMutationLibrary(new EmbeddedResourceText()));
        _ports.Use<SynchronizationContext>(_mainThread);
        _ports.Use<TimeProvider>(_time);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Answer<IModelRepository>("Get", model);
        _ports.Use<IEnumerable<IEditableModelPresenter>>([ViewModel]);
        _controller = _ports.Get<RotamerToolController>();

        ShowProteases(WorkspaceId.NewId(), Entry);
    }

    private RotamerToolViewModel ViewModel => _ports.Get<RotamerToolViewModel>();
    private ToolsViewModel Tools => _ports.Get<ToolsViewModel>();

    public void Dispose() => _controller.Dispose();

    /// <summary>Keeps each input that is scored, fails as the test says, and counts the scorings that were stopped.</summary>
    private sealed class CountedEvaluator(
        IRotamerConformerEvaluator scoring,
        List<RotamerEvaluationInput> inputs,
        Func<Func<Exception>?> fault,
        Action stopped
    ) : IRotamerConformerEvaluator
    {
        public IReadOnlyList<RotamerEvaluation> Evaluate(
            RotamerEvaluationInput input,
            bool ignoreSolventClashes,
            CancellationToken cancellation = default
        )
        {
            lock (inputs)
                inputs.Add(input);
            if (fault() is { } failing)
                throw failing();
            try
            {
                return scoring.Evaluate(input, ignoreSolventClashes, cancellation);
            }
            catch (OperationCanceledException)
            {
                stopped();
                throw;
            }
        }
    }

    /// <summary>The scorer's searches, counted, with something done at each as the test says.</summary>
    private sealed class WatchedSearchFactory(ISpatialSearchFactory searches) : ISpatialSearchFactory
    {
        private int _count;

        public int Count => Volatile.Read(ref _count);
        public Action<int>? OnSearch { get; set; }

        public ISpatialSearch Create() => new Search(this, searches.Create());

        private sealed class Search(WatchedSearchFactory watch, ISpatialSearch search) : ISpatialSearch
        {
            public ISpatialSearchContext CreateContext(SpatialSearchContextInput input) =>
                new Context(watch, search.CreateContext(input));
        }

        private sealed class Context(WatchedSearchFactory watch, ISpatialSearchContext context) : ISpatialSearchContext
        {
            public void SearchClosestPoints(SpatialSearchQuery query, List<int> results, bool ignoreSelf, float epsilon)
            {
                watch.Searched();
                context.SearchClosestPoints(query, results, ignoreSelf, epsilon);
            }

            public void SearchNearby(SpatialSearchQuery query, Angstrom distance, int resultPerQuery, List<int> results)
            {
                watch.Searched();
                context.SearchNearby(query, distance, resultPerQuery, results);
            }

            public void Clear() => context.Clear();
        }

        private void Searched()
        {
            var count = Interlocked.Increment(ref _count);
            OnSearch?.Invoke(count);
        }
    }

    /// <summary>The packaged library, whose queries wait while it is held.</summary>
    private sealed class HeldLibrary(IRotamerLibrary library) : IRotamerLibrary
    {
        private TaskCompletionSource? _held;
        private readonly TaskCompletionSource _asked = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Done once a query waits.</summary>
        public Task Asked => _asked.Task;

        public void Hold() => _held = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void LetGo() => _held?.TrySetResult();

        public async Task<IReadOnlyList<Rotamer>> Query(RotamerLibraryQuery query)
        {
            if (_held is { } held)
            {
                _asked.TrySetResult();
                await held.Task;
            }
            return await library.Query(query);
        }

        public Task<bool> IsSupported(ResidueName residueName) => library.IsSupported(residueName);
    }

    /// <summary>Runs what is posted at once, or, while held, keeps it until let go.</summary>
    private sealed class InlineContext : SynchronizationContext
    {
        private readonly Lock _lock = new();
        private List<(SendOrPostCallback Work, object? State)>? _held;

        public int Held
        {
            get
            {
                lock (_lock)
                    return _held?.Count ?? 0;
            }
        }

        public void Hold()
        {
            lock (_lock)
                _held = [];
        }

        public void LetGo()
        {
            List<(SendOrPostCallback Work, object? State)> held;
            lock (_lock)
                (held, _held) = (_held ?? [], null);
            foreach (var (work, state) in held)
                work(state);
        }

        public override void Post(SendOrPostCallback work, object? state)
        {
            lock (_lock)
                if (_held is { } held)
                {
                    held.Add((work, state));
                    return;
                }
            work(state);
        }
    }

    /// <summary>
    /// A thread that goes on with what is started on it: posted work runs at once on the thread pool, but the
    /// continuations of one method wait until they are let go, as a busy machine may hold them back.
    /// </summary>
    private sealed class MainThread(string heldMethod) : SynchronizationContext
    {
        private readonly List<(SendOrPostCallback Work, object? State)> _held = [];
        private readonly TaskCompletionSource _holding = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Done once a continuation of the method is held.</summary>
        public Task Holding => _holding.Task;

        public Task Start(Func<Task> work)
        {
            var outer = Current;
            SetSynchronizationContext(this);
            try
            {
                return work();
            }
            finally
            {
                SetSynchronizationContext(outer);
            }
        }

        public override void Post(SendOrPostCallback work, object? state)
        {
            // An awaiting method goes on through the action of its state machine, which the compiler names after it.
            var isHeld =
                state is Action { Target: { } continuation }
                && continuation.GetType().ToString().Contains($"<{heldMethod}>", StringComparison.Ordinal);
            if (isHeld)
            {
                lock (_held)
                    _held.Add((work, state));
                _holding.TrySetResult();
            }
            else
                ThreadPool.QueueUserWorkItem(_ => work(state));
        }

        public void LetGo()
        {
            lock (_held)
            {
                foreach (var (work, state) in _held)
                    ThreadPool.QueueUserWorkItem(_ => work(state));
                _held.Clear();
            }
        }
    }

    private void Select(params int[] residues) => SelectIn(Entry, residues);

    private void SelectIn(EntrySerial entry, params int[] residues) =>
        ViewModel.UpdateSelection(new(AtomsOf(entry, residues), null));

    private HashSet<UniqueAtom> AtomsOf(EntrySerial entry, params int[] residues) =>
        Enumerable
            .Range(0, _protease.AtomSerials.Length)
            .Where(i => _protease.ChainNames[i].Value == "A" && residues.Contains(_protease.ResidueSerials[i].Value))
            .Select(i => new UniqueAtom(entry, _protease.ModelSerial, _protease.AtomSerials[i]))
            .ToHashSet();

    /// <summary>Opens the tab of residue 45 and waits until its first preview is drawn; then nothing is selected.</summary>
    /// <summary>Previews the open tab's first rotamer after the original, and waits until the preview is stored.</summary>
    private async Task PreviewRotamer1()
    {
        var written = _store.WrittenSoFar;
        Assert.True(_controller.PreviewRotamer(1));
        await _store.Written(written + 1).WaitAsync(Wait.Limit);
    }

    private async Task EditResidue45()
    {
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        // The tab writes the model's alternate locations resolved, and then its preview of the current rotamer, which
        // it hands to the session's queue as it ends: that is stored and drawn in a turn of its own.
        await _store.Written(2).WaitAsync(Wait.Limit);
        await _controller.ApplyPreviewRotamer(new([], false)).WaitAsync(Wait.Limit);
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
    }

    private void AssertTheOnlyMutation(int residue, string from, string to)
    {
        var edit = Assert.Single(ViewModel.EditedResidues);
        Assert.Equal(
            (residue, from, to),
            (edit.ResidueSerial.Value, edit.OriginalResidueName.Value, edit.ResidueName.Value)
        );
    }

    /// <summary>Chi1 of a residue in the editable model.</summary>
    private async Task<double> EditedChi1(int residue)
    {
        var model = (await _store.Get()).Match(
            found => found.CreateSnapshot(),
            () => throw new InvalidOperationException()
        );
        Coordinate At(string name) =>
            model.Frame[
                Enumerable
                    .Range(0, model.Data.AtomCount)
                    .First(i => model.Data.ResidueSerials[i].Value == residue && model.Data.AtomNames[i].Value == name)
            ];
        return RotamerGeometry.DihedralDegrees(At("N"), At("CA"), At("CB"), At("CG"));
    }

    /// <summary>How the user's access to the workspace had ended when a read of it was answered.</summary>
    public enum PutOut
    {
        /// <summary>The workspace is still open to the user.</summary>
        Not,

        /// <summary>The server no longer shows it to the user.</summary>
        Hidden,

        /// <summary>The user logged out, which let go of the login that the read went out with.</summary>
        LoggedOut,
    }

    [Theory]
    [InlineData(PutOut.Not)]
    [InlineData(PutOut.Hidden)]
    [InlineData(PutOut.LoggedOut)]
    public async Task A_tab_whose_model_read_fails_after_the_user_was_put_out_ends_quietly_and_otherwise_fails(
        PutOut putOut
    )
    {
        var workspace = ViewModel.WorkspaceId.CurrentValue!.Value;
        _ports.Get<WorkspaceFocus>().MoveTo(workspace);
        _ports.AnswerWith<IWorkspaceQuery>(
            "Query",
            _ =>
                putOut switch
                {
                    PutOut.Hidden => Array.Empty<WorkspaceModel>(),
                    PutOut.LoggedOut => throw new SessionEndedException(),
                    _ => new WorkspaceModel[] { new(workspace.Value, "1hpv", "", default, default) },
                }
        );
        var refusal = "Refused " + Guid.NewGuid();
        _ports.Answer<IModelRepository>(
            "Get",
            putOut == PutOut.LoggedOut
                ? new InvalidOperationException(refusal, new SessionEndedException())
                : new InvalidOperationException(refusal)
        );
        Select(45);

        var opening = _controller.SetResidueTab(0).WaitAsync(Wait.Limit);

        if (putOut == PutOut.Not)
            Assert.Contains(refusal, (await Assert.ThrowsAnyAsync<Exception>(() => opening)).ToString());
        else
            await opening;
        Assert.Equal(((Tool?)null, false), (Tools.EditingToolOwner.Value, (await _store.Get()).HasValue));
    }

    [Fact]
    public async Task A_residue_tab_opens_an_edit_whose_rotamers_the_stick_steps_through_and_around()
    {
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);

        Assert.Equal((Tool.Rotamer, Mode.Rotamer), (Tools.EditingToolOwner.Value!.Value, Tools.CurrentMode.Value));
        var residue = ViewModel.SelectedResidues.CurrentValue.Single();
        var session = residue.Session ?? throw new InvalidOperationException("No session");
        var evaluations = session.Analysis.Evaluations;
        Assert.True(evaluations[0].IsOriginal);
        Assert.Equal(-169.12, evaluations[0].Rotamer.ChiAngles[0], 0.05);
        Assert.True(evaluations.Count > 10, $"{evaluations.Count} candidates");
        Assert.All(evaluations.Skip(1), evaluation => Assert.Equal(4, evaluation.Rotamer.ChiAngles.Count));
        Assert.False(residue.IsComputing);

        var navigated = new List<int>();
        using var watch = ViewModel.RotamerNavigated.Subscribe(navigated.Add);
        var last = evaluations.Count - 1;
        Assert.True(_controller.PreviewRotamer(last));
        _controller.PreviewNextRotamer();
        Assert.Equal(0, session.CurrentRotamerIndex);
        Assert.Null(residue.SelectedRotamerIndex); // the original conformer undoes the choice
        _controller.PreviewPreviousRotamer();
        _controller.PreviewPreviousRotamer();
        Assert.Equal([0, last, last - 1], navigated);
        Assert.Equal(last - 1, residue.SelectedRotamerIndex);
        Assert.False(_controller.PreviewRotamer(evaluations.Count));
        Assert.False(_controller.PreviewRotamer(-1));
        Assert.Equal(last - 1, session.CurrentRotamerIndex);

        // Every preview lands, in order, so the last one stays.
        var wanted = evaluations[last - 1].Rotamer.ChiAngles[0];
        using var timeout = new CancellationTokenSource(Wait.Limit);
        while (Math.Abs(await EditedChi1(45) - wanted) > 0.1)
            await Task.Delay(10, timeout.Token);
    }

    [Fact]
    public void A_hovered_atom_lights_its_whole_residue_and_another_atom_of_it_changes_nothing()
    {
        var hovered = new List<IReadOnlySet<UniqueAtom>>();
        using var watch = ViewModel.HoveredResidueAtoms.Skip(1).Subscribe(hovered.Add);
        var residue45 = AtomsOf(Entry, 45);
        var atoms = residue45.ToArray();
        var water = Enumerable
            .Range(0, _protease.AtomSerials.Length)
            .First(i => _protease.ResidueNames[i].Value == "HOH");

        Assert.True(_controller.ChangeHoveredAtom(Entry, _protease.ModelSerial, atoms[0].AtomSerial));
        // The least of a few rounds: the runtime's own work on this thread (a method compiled again as it warms)
        // is counted with the controller's on a busy machine.
        var allocated = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                Assert.True(
                    _controller.ChangeHoveredAtom(Entry, _protease.ModelSerial, atoms[i % atoms.Length].AtomSerial)
                );
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(residue45.SetEquals(Assert.Single(hovered)));
        // Less than a copy of the residue's set each time: the model is not read again.
        Assert.InRange(allocated, 0, 100 * 200);

        Assert.False(_controller.ChangeHoveredAtom(Entry, _protease.ModelSerial, _protease.AtomSerials[water]));
        Assert.Empty(ViewModel.HoveredResidueAtoms.CurrentValue);
        Assert.True(_controller.ChangeHoveredAtom(Entry, _protease.ModelSerial, atoms[0].AtomSerial));
        Assert.False(_controller.ChangeHoveredAtom(Entry, _protease.ModelSerial, new(-1)));
        Assert.False(_controller.ChangeHoveredAtom(OtherEntry, _protease.ModelSerial, atoms[0].AtomSerial));
        Assert.Equal([45, 0, 45, 0], hovered.Select(set => set.Count == 0 ? 0 : 45));
    }

    [Fact]
    public async Task A_computation_past_its_time_limit_is_given_up_and_the_user_is_told()
    {
        Select(45);
        _library.Hold();
        var tab = _controller.SetResidueTab(0);
        await _library.Asked.WaitAsync(Wait.Limit);
        _time.Advance(TimeSpan.FromSeconds(25));
        _library.LetGo();
        await tab.WaitAsync(Wait.Limit);

        var residue = ViewModel.SelectedResidues.CurrentValue.Single();
        Assert.Null(residue.Session);
        Assert.False(residue.IsComputing);
        Assert.Equal(
            $"The rotamers of {residue.Label} took over 25 s and were given up. Open its tab again to retry.",
            Tools.CurrentFailure.CurrentValue?.Text
        );
    }

    /// <summary>
    /// The limit falls while the scorer is at its first candidate, as on a slow machine or a crowded scene: the scorer
    /// stops there, instead of scoring every other candidate for a result that is thrown away.
    /// </summary>
    [Fact]
    public async Task A_computation_whose_limit_falls_while_it_scores_stops_the_scoring_there()
    {
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        var scored = ViewModel.SelectedResidues.CurrentValue.Single().Session!;
        var candidates = scored.Analysis.Evaluations.Count;
        var wholeScoring = _searches.Count;
        Assert.True(candidates > 10, $"{candidates} candidates, {wholeScoring} searches");

        var limitFallsAt = wholeScoring + 1;
        _searches.OnSearch = count =>
        {
            if (count == limitFallsAt)
                _time.Advance(TimeSpan.FromSeconds(25));
        };
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);

        var residue = ViewModel.SelectedResidues.CurrentValue.Single();
        Assert.Equal(1, Volatile.Read(ref _scoringsStopped));
        // At most the candidate that the limit fell in and the one after it were searched for.
        Assert.InRange(_searches.Count - wholeScoring, 1, 2 * wholeScoring / candidates);
        Assert.Same(scored, residue.Session);
        Assert.False(residue.IsComputing);
        Assert.Equal(
            $"The rotamers of {residue.Label} took over 25 s and were given up. Open its tab again to retry.",
            Tools.CurrentFailure.CurrentValue?.Text
        );
    }

    [Fact]
    public async Task A_failed_computation_is_said_and_rethrown_with_the_stack_of_its_fault()
    {
        Select(45);
        _scoringFault = () => new InvalidOperationException("The scorer broke");
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            _controller.SetResidueTab(0).WaitAsync(Wait.Limit)
        );

        Assert.Contains(nameof(CountedEvaluator), error.StackTrace, StringComparison.Ordinal);
        Assert.StartsWith("The rotamers of", Tools.CurrentFailure.CurrentValue?.Text, StringComparison.Ordinal);
        Assert.False(ViewModel.SelectedResidues.CurrentValue.Single().IsComputing);
    }

    [Fact]
    public async Task A_mutated_residue_takes_a_clash_free_rotamer_on_its_own_backbone()
    {
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        await _controller.MutateActiveResidue(new ResidueName("ARG")).WaitAsync(Wait.Limit);
        using var timeout = new CancellationTokenSource(Wait.Limit);
        while (!ViewModel.TryGetActiveResidue(out var scored) || scored.Analysis.ResidueName.Value != "ARG")
            await Task.Delay(10, timeout.Token);
        Assert.True(ViewModel.TryGetActiveResidue(out var session));
        var evaluations = session.Analysis.Evaluations;
        var free = Enumerable.Range(1, evaluations.Count - 1).First(i => evaluations[i].ClashCount == 0);
        Assert.True(_controller.PreviewRotamer(free));

        // The mutation's own write may land after the analysis that names ARG, so the preview's is waited for by
        // its chi1; then all four chis must be the rotamer's.
        var chosen = evaluations[free].Rotamer.ChiAngles;
        string[] chain = ["N", "CA", "CB", "CG", "CD", "NE", "CZ", "NH1"];
        var model = await Stored();
        while (Chis(model) is not [var chi1, ..] || Off(chi1, chosen[0]) > 0.1)
        {
            await Task.Delay(10, timeout.Token);
            model = await Stored();
        }

        var data = model.Data;
        var residue = Enumerable.Range(0, data.AtomCount).Where(i => data.ResidueSerials[i].Value == 45).ToList();
        Coordinate At(string name) => model.Frame[residue.First(i => data.AtomNames[i].Value == name)];
        Assert.All(Chis(model).Zip(chosen), pair => Assert.InRange(Off(pair.First, pair.Second), 0, 0.1));

        // The backbone stays where the file has it, and the far side chain keeps 2.5 Å from every other residue's heavy atoms.
        var file = Enumerable
            .Range(0, _protease.AtomSerials.Length)
            .Where(i => _protease.ChainNames[i].Value == "A" && _protease.ResidueSerials[i].Value == 45);
        foreach (var name in new[] { "N", "CA", "C", "O" })
            Assert.Equal(_protease.Frame.Coordinates[file.First(i => _protease.AtomNames[i].Value == name)], At(name));
        var others = Enumerable
            .Range(0, _protease.AtomSerials.Length)
            .Where(i => !(_protease.ChainNames[i].Value == "A" && _protease.ResidueSerials[i].Value == 45))
            .Where(i => _protease.AtomicNumbers[i] != AtomicNumber.Hydrogen)
            .Select(i => _protease.Frame.Coordinates[i])
            .ToList();
        foreach (var name in new[] { "CG", "CD", "NE", "CZ", "NH1", "NH2" })
            Assert.True(others.Min(other => Coordinate.Distance(other, At(name)).Value) > 2.5f, name);

        async Task<EditableModel.Snapshot> Stored() =>
            (await _store.Get()).Match(found => found.CreateSnapshot(), () => throw new InvalidOperationException());

        float[] Chis(EditableModel.Snapshot stored)
        {
            var atoms = Enumerable
                .Range(0, stored.Data.AtomCount)
                .Where(i => stored.Data.ResidueSerials[i].Value == 45)
                .ToList();
            // Empty while the residue is not yet an arginine in the store.
            if (!chain.All(name => atoms.Any(i => stored.Data.AtomNames[i].Value == name)))
                return [];
            Coordinate Of(string name) => stored.Frame[atoms.First(i => stored.Data.AtomNames[i].Value == name)];
            return
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(k =>
                        RotamerGeometry.DihedralDegrees(
                            Of(chain[k]),
                            Of(chain[k + 1]),
                            Of(chain[k + 2]),
                            Of(chain[k + 3])
                        )
                    ),
            ];
        }

        static float Off(float a, float b) => Math.Abs(RotamerGeometry.NormalizeDegrees(a - b));
    }

    [Fact]
    public async Task A_preview_made_for_another_atom_count_is_dropped()
    {
        await EditResidue45();
        var atoms = ViewModel.EditableModelData.CurrentValue!.Model.AtomSerials.Length;
        var before = (_store.WrittenSoFar, await EditedChi1(45));

        await _controller.ApplyPreviewRotamer(new(new Coordinate[atoms + 1], false)).WaitAsync(Wait.Limit);
        Assert.Equal(before, (_store.WrittenSoFar, await EditedChi1(45)));
    }

    [Fact]
    public async Task Leaving_after_another_tool_emptied_the_slot_draws_the_edit_away_and_logs_nothing()
    {
        using var log = LogCapture.OfThisFlow();
        // The tab's preview is stored first: it is this tool's own move of the model, queued as the tab opened.
        await EditResidue45();
        Assert.NotNull(ViewModel.EditableModelData.CurrentValue);

        // Another editing tool's cancel emptied the shared slot before this tool drew it again.
        Assert.True((await _store.Delete()).TryGetValue(out _, out _));
        _controller.Cancel();

        await Wait.Until(() => ViewModel.EditableModelData.CurrentValue is null);
        Assert.DoesNotContain(log.Lines, line => line.Contains("could not be found", StringComparison.Ordinal));
    }

    /// <summary>
    /// A preview is on its way into the slot when another editing tool's cancel empties it: the preview has nothing left
    /// to move, and the user did nothing wrong; a real failure of a preview is still logged.
    /// </summary>
    [Fact]
    public async Task A_preview_whose_slot_was_emptied_on_its_way_is_dropped_quietly()
    {
        using var log = LogCapture.OfThisFlow();
        await EditResidue45();
        _store.Hold();
        Assert.True(_controller.PreviewRotamer(1));
        await _store.Reached.WaitAsync(Wait.Limit);
        Assert.True((await _store.Delete()).TryGetValue(out _, out _));
        _store.Release();
        // Behind the held preview in the session's queue.
        await _controller.ApplyPreviewRotamer(new([], false)).WaitAsync(Wait.Limit);

        Assert.Empty(log.At(LogLevel.Warning).Concat(log.Errors));
        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// A preview asked for once the edit had ended, as from a scoring that finished after a cancel, finds another tool's
    /// model in the slot, of as many atoms as this tool last drew.
    /// </summary>
    [Fact]
    public async Task A_preview_asked_for_after_the_edit_ended_moves_no_other_model()
    {
        await EditResidue45();
        var drawn = ViewModel.EditableModelData.CurrentValue!;
        var model = (await _store.Get()).Match(found => found, () => throw new InvalidOperationException());
        _controller.Cancel();
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);
        Assert.True((await _store.Add(model)).TryGetValue(out _, out _));
        ViewModel.UpdateEditableModel(drawn);
        var written = _store.WrittenSoFar;

        await _controller
            .ApplyPreviewRotamer(new(new Coordinate[drawn.Model.AtomSerials.Length], false))
            .WaitAsync(Wait.Limit);
        Assert.Equal(written, _store.WrittenSoFar);
    }

    /// <summary>
    /// A residue's tab is opening, its model held once it is in the slot, when the user takes the ligand builder, which
    /// nothing bars yet, and picks a ligand there.
    /// </summary>
    [Fact]
    public async Task A_ligand_picked_in_the_builder_while_a_residue_tab_opens_is_the_one_edited()
    {
        using var log = LogCapture.OfThisFlow();
        var builder = _ports.Get<LigandBuilderViewModel>();
        (builder.WorkspaceId.Value, builder.SceneId.Value) = (
            ViewModel.WorkspaceId.CurrentValue,
            ViewModel.SceneId.CurrentValue
        );
        Select(45);
        _store.HoldAdds();
        var tab = _controller.SetResidueTab(0);
        await _store.AddReached.WaitAsync(Wait.Limit);

        Tools.SetCurrentTool(Tool.LigandBuilding);
        var ligands = _ports.Get<LigandBuilderController>();
        var ligand = AtomSerialRange.Of(_protease.AtomSerials[0], _protease.AtomSerials[1]);
        ligands.ChangeClosestLigand(OtherEntry, _protease.ModelSerial, ligand, Vector3.Zero, Quaternion.Identity);
        ligands.EditClosestLigand();
        _store.ReleaseAdds();
        await tab.WaitAsync(Wait.Limit);

        var told = () =>
            log.At(LogLevel.Warning).Any() || log.Errors.Any() || Tools.CurrentFailure.CurrentValue is not null;
        await Wait.Until(() =>
            told() || (Tools.CurrentMode.Value == Mode.Build && !builder.IsLoadingEditableLigand.Value)
        );
        Assert.Empty(log.At(LogLevel.Warning).Concat(log.Errors));
        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal(
            (Tool.LigandBuilding, (Tool?)Tool.LigandBuilding),
            (Tools.CurrentTool.CurrentValue, Tools.EditingToolOwner.Value)
        );
        Assert.Equal(OtherEntry, Assert.Single(await _store.Query()).EntrySerial);
    }

    /// <summary>
    /// A mutation has just been written, and the workspace still shows the model before it, whose residue the records
    /// name as it was, when the tab is opened again from the model as stored.
    /// </summary>
    [Fact]
    public async Task A_tab_opened_before_its_committed_mutation_is_shown_computes_once_it_is()
    {
        using var log = LogCapture.OfThisFlow();
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        await _controller.MutateActiveResidue(new ResidueName("ALA")).WaitAsync(Wait.Limit);
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.AddModelVersion), _ => ModelId.NewId());
        // The written workspace is not drawn again here: this shows none, and its selection knows no model yet.
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());
        _ports.AnswerWith<ISelectionService>(nameof(ISelectionService.GetModel), _ => throw new KeyNotFoundException());
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        _controller.Commit();
        await Wait.Until(() =>
            _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion))
            && !ViewModel.IsCommitInProgress.CurrentValue
        );
        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        var diff = _ports.Calls.Single(call => call.Method == nameof(IModelRepository.AddModelVersion)).Arguments[0];
        var written = Samples.Model("1hpv.pdb.gz").ApplyDiff((ModelDiff)diff!);
        _ports.Answer<IModelRepository>("Get", written);

        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        Assert.DoesNotContain(
            log.Lines,
            line => line.Contains("missing from the editable model", StringComparison.Ordinal)
        );
        Assert.Null(ViewModel.SelectedResidues.CurrentValue.Single().AnalysisError?.Message);

        var shown = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(written));
        _ports.Answer<ISelectionService>(
            "get_CurrentSelection",
            Enumerable
                .Range(0, shown.AtomSerials.Length)
                .Where(i => shown.ChainNames[i].Value == "A" && shown.ResidueSerials[i].Value == 45)
                .Select(i => new UniqueAtom(Entry, shown.ModelSerial, shown.AtomSerials[i]))
                .ToHashSet()
        );
        Show(ViewModel.WorkspaceId.CurrentValue!.Value, shown, Entry);
        await Wait.Until(() =>
            ViewModel.TryGetActiveResidue(out var session) && session.Analysis.ResidueName.Value == "ALA"
        );
        Assert.DoesNotContain(
            log.Lines,
            line => line.Contains("missing from the editable model", StringComparison.Ordinal)
        );
    }

    [Fact]
    public async Task Opening_another_workspace_while_editing_leaves_the_tool_and_empties_the_slot()
    {
        await EditResidue45();
        Assert.Equal(Tool.Rotamer, Tools.EditingToolOwner.Value);

        // An opening first closes the workspace on show, which forgets the drawn edit, and then shows the next one.
        ViewModel.ClearWorkspace();
        ViewModel.UpdateWorkspace(new WorkspaceDisplayModel { Id = WorkspaceId.NewId(), Entries = [] });
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    [Fact]
    public async Task Closing_the_workspace_while_editing_leaves_the_tool_which_edits_again_once_it_is_reopened()
    {
        await EditResidue45();
        var workspace = ViewModel.Workspace!;

        // A logout, or a new load of the workspace on show, closes it and later shows it again under the same id.
        ViewModel.ClearWorkspace();
        ViewModel.UpdateWorkspace(workspace);
        Select(45);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);

        Assert.Equal(Tool.Rotamer, Tools.EditingToolOwner.Value);
        Assert.NotNull(ViewModel.EditableModelData.CurrentValue);
    }

    [Fact]
    public async Task Closing_the_workspace_while_a_commit_runs_leaves_no_owner_and_an_empty_slot()
    {
        await EditResidue45();
        await PreviewRotamer1();
        _store.Hold();
        _controller.Commit();
        // The commit has made its model and replays the edit into it when a logout or a new load closes the workspace.
        await _store.Reached.WaitAsync(Wait.Limit);
        ViewModel.ClearWorkspace();
        _store.Release();
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// The program closes while one tab builds the editable model and another waits for its turn, as the tabs that a
    /// press hands to the thread pool may: the waiting one ends as an abort, which nobody logs, and the building one
    /// still lets go of its turn.
    /// </summary>
    [Fact]
    public async Task Closing_the_tool_while_tabs_wait_for_the_editable_model_aborts_them_quietly()
    {
        Select(45, 50);
        _store.Hold();
        var building = _controller.SetResidueTab(0);
        await _store.Reached.WaitAsync(Wait.Limit);
        var waiting = _controller.SetResidueTab(1);

        _controller.Dispose();
        _store.Release();
        var waitingEnd = await Record.ExceptionAsync(() => waiting.WaitAsync(Wait.Limit));
        var buildingEnd = await Record.ExceptionAsync(() => building.WaitAsync(Wait.Limit));

        Assert.IsAssignableFrom<OperationCanceledException>(waitingEnd);
        Assert.True(buildingEnd is null || UseCase.IsAbort(buildingEnd), buildingEnd?.ToString());
    }

    /// <summary>
    /// While a commit writes, a tab is asked for (as when an entry is moved) or another amino acid is picked for the
    /// residue. Either waits for the commit's turn, which ends the edit on the main thread, and then finds the edit
    /// ended and changes nothing. Had it run between the writes and that end, it would have made a model that stays in
    /// the slot with no owner, and the other tools could open nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_tab_or_a_mutation_asked_for_while_a_commit_writes_comes_after_the_commit_s_end_and_changes_nothing(
        bool tab
    )
    {
        await EditResidue45();
        await PreviewRotamer1();
        var write = new TaskCompletionSource<Result<ModelId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.AddModelVersion), _ => write.Task);
        // The written workspace is not drawn again here: this shows none, and its selection knows no model yet.
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());
        _controller.Commit();
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));

        if (tab)
            Select(45);
        _mainThread.Hold();
        var asked = tab ? _controller.SetResidueTab(0) : _controller.MutateActiveResidue(new ResidueName("ALA"));
        write.SetResult(ModelId.NewId());
        // The commit's end of the edit waits on the main thread, and what was asked for waits behind it.
        await Wait.Until(() => asked.IsCompleted || _mainThread.Held > 0);
        Assert.False(asked.IsCompleted);
        _mainThread.LetGo();
        await asked.WaitAsync(Wait.Limit);
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);

        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Empty(ViewModel.EditedResidues);
        Assert.Equal(((Tool?)null, false), (Tools.EditingToolOwner.Value, (await _store.Get()).HasValue));
    }

    [Fact]
    public async Task A_tab_computes_on_the_model_made_for_it_when_another_tab_moves_the_model_before_that()
    {
        // GLN 2's editable model holds the five selected residues nearest to it, and ILE 50's leaves GLN 2 out.
        Select(2, 3, 4, 5, 6, 50, 51);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        // A mutation, which GLN 2's model replays each time it is made, so that making it takes a while.
        await _controller.MutateActiveResidue(new ResidueName("ALA")).WaitAsync(Wait.Limit);
        await _controller.SetResidueTab(5).WaitAsync(Wait.Limit);
        var mainThread = new MainThread("SetResidueTab");

        _store.Hold();
        var first = mainThread.Start(() => _controller.SetResidueTab(0));
        await _store.Reached.WaitAsync(Wait.Limit);
        var second = _controller.SetResidueTab(5);
        _store.Release();
        // The second tab takes the model back to ILE 50 once the first has let go of it, before the first goes on.
        await second.WaitAsync(Wait.Limit);
        mainThread.LetGo();
        await first.WaitAsync(Wait.Limit);

        Assert.Null(Tools.CurrentFailure.CurrentValue);
    }

    [Fact]
    public async Task A_tab_that_takes_the_model_from_a_mutation_computes_the_residue_under_its_new_name()
    {
        Select(5);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        Assert.True(await _controller.IsMutationSupported(new ResidueName("MET")));
        var mainThread = new MainThread("MutateActiveResidue");

        // The mutation goes on in a later turn of its thread once it has let go of the model, and the tab of its
        // residue, clicked just then, takes the model first.
        var mutation = mainThread.Start(() => _controller.MutateActiveResidue(new ResidueName("MET")));
        await mainThread.Holding.WaitAsync(Wait.Limit);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.True(ViewModel.TryGetActiveResidue(out var session));
        Assert.Equal("MET", session.Analysis.ResidueName.Value);

        mainThread.LetGo();
        await mutation.WaitAsync(Wait.Limit);
        AssertTheOnlyMutation(5, "LEU", "MET");
        Assert.Null(Tools.CurrentFailure.CurrentValue);
    }

    [Fact]
    public async Task A_mutation_is_recorded_for_its_own_residue_when_the_selection_moves_while_it_runs()
    {
        Select(8, 45);
        await _controller.SetResidueTab(1).WaitAsync(Wait.Limit);
        Assert.Equal("LYS", ViewModel.CurrentProteinResidue!.ResidueName.Value);

        _store.Hold();
        var mutation = _controller.MutateActiveResidue(new ResidueName("ALA"));
        // LYS 45 leaves the tabs, and ASP 25 takes its place in them.
        Select(8, 25);
        _store.Release();
        await mutation.WaitAsync(Wait.Limit);

        AssertTheOnlyMutation(45, "LYS", "ALA");
        Assert.Equal<string>(
            ["ARG", "ASP"],
            ViewModel.SelectedResidues.CurrentValue.Select(residue => residue.ResidueName.Value)
        );
        Assert.All(ViewModel.SelectedResidues.CurrentValue, residue => Assert.False(residue.IsComputing));

        // Selected again, it comes back mutated.
        Select(45);
        Assert.Equal("LYS→ALA A:45", ViewModel.SelectedResidues.CurrentValue.Single().Label);
    }

    [Fact]
    public async Task A_mutation_chosen_while_its_tab_waits_for_the_slot_mutates_that_tab_s_residue()
    {
        // The flap's ILE 50 is too far from PRO 1 to join it in the editable model of the first tab.
        Select(1, 2, 3, 4, 5, 6, 50);
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        var leaving = new TaskCompletionSource();
        Tools.GiveUpEditableModel(leaving.Task);

        var tab = _controller.SetResidueTab(6);
        var mutation = _controller.MutateActiveResidue(new ResidueName("ALA"));
        // The mutation begins while the tab still waits; a mutation that did not wait for it would end meanwhile.
        await Wait.Until(() => mutation.IsCompleted || ViewModel.SelectedResidues.CurrentValue[6].IsComputing);
        await Task.WhenAny(mutation, Task.Delay(TimeSpan.FromSeconds(0.5)));
        leaving.SetResult();
        await Task.WhenAll(tab, mutation).WaitAsync(Wait.Limit);

        Assert.Null(Tools.CurrentFailure.CurrentValue);
        AssertTheOnlyMutation(50, "ILE", "ALA");
        var model = (await _store.Get()).Match(
            found => found.CreateSnapshot(),
            () => throw new InvalidOperationException()
        );
        Assert.Contains(
            Enumerable.Range(0, model.Data.AtomCount),
            i => model.Data.ResidueSerials[i].Value == 50 && model.Data.ResidueNames[i].Value == "ALA"
        );
    }

    [Fact]
    public async Task A_tab_that_another_workspace_s_opening_overtakes_while_it_waits_its_turn_asks_nothing_of_that_one()
    {
        Select(36);
        var leaving = new TaskCompletionSource();
        Tools.GiveUpEditableModel(leaving.Task);
        // The tab has found its model in this workspace and waits for the slot while an empty one is opened.
        var tab = _controller.SetResidueTab(0);
        var next = WorkspaceId.NewId();
        ViewModel.ClearWorkspace();
        ViewModel.UpdateWorkspace(new WorkspaceDisplayModel { Id = next, Entries = [] });
        leaving.SetResult();
        await tab.WaitAsync(Wait.Limit);

        Assert.DoesNotContain(_ports.Calls, call => call.Arguments.Contains(next));
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// LYS 45 carries a chosen rotamer when the editable model is made again, for a tab or for a change of the
    /// selection, and the next workspace, whose entry of the same serial is ubiquitin with PHE 45, is shown before that
    /// choice is replayed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_rebuild_that_another_workspace_s_opening_overtakes_replays_nothing_there(bool forTab)
    {
        using var log = LogCapture.OfThisFlow();
        await ChooseRotamerOf45(Entry);
        Task? tab = null;
        if (forTab)
        {
            // PRO 1's model holds its five nearest neighbours, and LYS 45's leaves one of them out.
            Select(1, 2, 3, 4, 5, 6, 45);
            await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
            Assert.NotNull(ViewModel.SelectedResidues.CurrentValue[6].SelectedRotamerIndex);
            _store.HoldAdds();
            tab = _controller.SetResidueTab(6);
        }
        else
        {
            _store.HoldAdds();
            Select(44, 45);
        }
        await _store.AddReached.WaitAsync(Wait.Limit);
        var ubiquitin = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(Samples.Model("1ubi.pdb.gz")));
        Assert.Equal(_protease.ModelSerial, ubiquitin.ModelSerial);
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        ViewModel.ClearWorkspace();
        Show(WorkspaceId.NewId(), ubiquitin, Entry);
        _store.ReleaseAdds();
        await (tab ?? Task.CompletedTask).WaitAsync(Wait.Limit);
        // The edit is given up once the rebuild lets go of the model.
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Empty(log.Errors);
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// LYS 45's tab has its editable model and is about to compute when the next workspace is shown, whose entries of the
    /// same serials are ubiquitin.
    /// </summary>
    [Fact]
    public async Task A_tab_that_another_workspace_s_opening_overtakes_before_it_computes_scores_nothing_there()
    {
        ShowProteases(ViewModel.WorkspaceId.CurrentValue!.Value, Entry, OtherEntry);
        Select(45);
        var mainThread = new MainThread("SetResidueTab");
        // The opening waits for its model's add, so that the tab goes on past it only through the held thread: an
        // opening that had ended before the tab awaited it would go on to compute at once.
        _store.HoldAdds();
        var tab = mainThread.Start(() => _controller.SetResidueTab(0));
        await _store.AddReached.WaitAsync(Wait.Limit);
        _store.ReleaseAdds();
        await mainThread.Holding.WaitAsync(Wait.Limit);
        var ubiquitin = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(Samples.Model("1ubi.pdb.gz")));
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        ViewModel.ClearWorkspace();
        Show(WorkspaceId.NewId(), ubiquitin, Entry, OtherEntry);
        mainThread.LetGo();
        await tab.WaitAsync(Wait.Limit);

        Assert.Empty(_evaluations);
        Assert.Null(Tools.CurrentFailure.CurrentValue);
    }

    [Fact]
    public async Task A_mutation_that_a_cancel_overtakes_leaves_with_the_edit()
    {
        await EditResidue45();
        _ports.Answer<ISelectionService>("get_CurrentSelection", AtomsOf(Entry, 45));
        _store.Hold();
        var mutation = _controller.MutateActiveResidue(new ResidueName("ARG"));
        // The mutation has the model and writes the new side chain when the user cancels the edit.
        await _store.Reached.WaitAsync(Wait.Limit);
        _controller.Cancel();
        _store.Release();
        await mutation.WaitAsync(Wait.Limit);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Empty(ViewModel.EditedResidues);
        Assert.Equal("LYS A:45", ViewModel.SelectedResidues.CurrentValue.Single().Label);
        Assert.Null(Tools.EditingToolOwner.Value);
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// The first tab's model is being made, before the tool has claimed it, when the user cancels what they see: the
    /// opening claims nothing after that, and the tool stays left.
    /// </summary>
    [Fact]
    public async Task A_first_tab_that_a_cancel_overtakes_while_its_model_is_made_claims_nothing()
    {
        Tools.SetCurrentTool(Tool.Rotamer);
        Select(45);
        _ports.Answer<ISelectionService>("get_CurrentSelection", AtomsOf(Entry, 45));
        _store.HoldAdds();
        var tab = _controller.SetResidueTab(0);
        await _store.AddReached.WaitAsync(Wait.Limit);
        _controller.Cancel();
        _store.ReleaseAdds();
        await tab.WaitAsync(Wait.Limit);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    [Fact]
    public async Task A_tab_clicked_just_before_a_cancel_opens_nothing_once_the_cancel_has_ended_the_edit()
    {
        await EditResidue45();
        _ports.Answer<ISelectionService>("get_CurrentSelection", AtomsOf(Entry, 45));
        _store.Hold();
        var mutation = _controller.MutateActiveResidue(new ResidueName("ARG"));
        // The mutation writes the new side chain when the tab is clicked, and the edit is cancelled before the tab
        // has the model.
        await _store.Reached.WaitAsync(Wait.Limit);
        var tab = _controller.SetResidueTab(0);
        _controller.Cancel();
        _store.Release();
        await Task.WhenAll(mutation, tab).WaitAsync(Wait.Limit);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Null(Tools.EditingToolOwner.Value);
        Assert.Empty(ViewModel.EditedResidues);
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>
    /// The owner of the editable model and the tool in hand change on two threads at once, as when a tab claims the
    /// model on the thread pool while the user picks a tool: the tool hears both and neither change waits for the other.
    /// </summary>
    [Fact]
    public async Task The_owner_and_the_tool_changing_on_two_threads_at_once_wait_for_nothing()
    {
        const int Changes = 200_000;
        var owners = Task.Factory.StartNew(
            () =>
            {
                for (var i = 0; i < Changes; i++)
                    Tools.EditingToolOwner.Value = i % 2 == 0 ? Tool.Rotamer : null;
            },
            TaskCreationOptions.LongRunning
        );
        var tools = Task.Factory.StartNew(
            () =>
            {
                for (var i = 0; i < Changes; i++)
                    Tools.SetCurrentTool(i % 2 == 0 ? Tool.Rotamer : Tool.Default);
            },
            TaskCreationOptions.LongRunning
        );

        await Task.WhenAll(owners, tools).WaitAsync(Wait.Limit);
    }

    /// <summary>
    /// The edit is cancelled while a change of it, already in its turn, makes the editable model again for another
    /// range: a tab of a residue that the model leaves out, a mutation of one, or a change of the selection. The model
    /// made for the ended edit goes with its discard, and nothing takes the tool up again.
    /// </summary>
    [Theory]
    [InlineData("tab")]
    [InlineData("mutation")]
    [InlineData("selection")]
    public async Task A_change_that_a_cancel_overtakes_while_it_makes_the_model_again_leaves_the_edit_ended(
        string change
    )
    {
        await EditResidue45();
        // PRO 1's range leaves LYS 45 out, so that the model is made again for either of them.
        var residues = new[] { 1, 2, 3, 4, 5, 6, 45 };
        _ports.Answer<ISelectionService>("get_CurrentSelection", AtomsOf(Entry, residues));
        if (change != "selection")
        {
            Select(residues);
            await Wait.Until(() =>
                ViewModel.EditableModelData.CurrentValue?.Model.ResidueSerials.Any(serial => serial.Value == 1) is true
            );
        }
        _store.HoldAdds();
        var work = change switch
        {
            "tab" => _controller.SetResidueTab(6),
            // The tab is chosen, and its opening is not in the queue yet: the mutation makes the model hold LYS 45.
            "mutation" => MutateAfterChoosing(6, "ARG"),
            _ => SelectAndContinue(residues),
        };
        await _store.AddReached.WaitAsync(Wait.Limit);
        _controller.Cancel();
        _store.ReleaseAdds();
        await work.WaitAsync(Wait.Limit);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Equal(
            ((Tool?)null, Tool.Default, Mode.None),
            (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue, Tools.CurrentMode.Value)
        );
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Empty(ViewModel.EditedResidues);
        Assert.False((await _store.Get()).HasValue);
    }

    private Task MutateAfterChoosing(int index, string residueName)
    {
        ViewModel.SetActiveResidue(index);
        return _controller.MutateActiveResidue(new ResidueName(residueName));
    }

    private Task SelectAndContinue(params int[] residues)
    {
        Select(residues);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The entry is removed while its residues' tabs are still shown: the store has no model for it any more, and the
    /// tab that is clicked then opens nothing, whether the tool edited already or not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_tab_of_an_entry_removed_before_it_reads_the_model_opens_nothing_and_fails_nothing(bool editing)
    {
        using var log = LogCapture.OfThisFlow();
        if (editing)
            await EditResidue45();
        // PRO 1's model holds its five nearest neighbours, and LYS 45's leaves one of them out, so LYS 45's tab must
        // read the model again whatever the slot holds.
        Select(1, 2, 3, 4, 5, 6, 45);
        // While the tool edits, the change of the selection rebuilds the slot around PRO 1 from the entry as it was.
        if (editing)
            await Wait.Until(() =>
                ViewModel.EditableModelData.CurrentValue?.Model.ResidueSerials.Any(serial => serial.Value == 1) is true
            );
        _ports.Answer<IModelRepository>("Get", new KeyNotFoundException($"No model found for {Entry}"));

        await _controller.SetResidueTab(6).WaitAsync(Wait.Limit);

        Assert.Empty(log.Errors);
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>The entry is removed while the tool edits it, and a change of the workspace rebuilds the edit before the display drops it.</summary>
    [Fact]
    public async Task A_rebuild_of_an_entry_removed_before_it_reads_the_model_makes_nothing_and_fails_nothing()
    {
        using var log = LogCapture.OfThisFlow();
        await EditResidue45();
        _ports.Answer<IModelRepository>("Get", new KeyNotFoundException($"No model found for {Entry}"));

        await _controller.UpdateEditableModelFromSelection(true).WaitAsync(Wait.Limit);

        Assert.Empty(log.Errors);
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.False((await _store.Get()).HasValue);
    }

    [Fact]
    public async Task A_tab_whose_edit_a_cancel_ends_before_its_rotamers_are_computed_computes_nothing()
    {
        await EditResidue45();
        _ports.Answer<ISelectionService>("get_CurrentSelection", AtomsOf(Entry, 45));
        var mainThread = new MainThread("OpenResidueTab");
        _store.Hold();
        var mutation = _controller.MutateActiveResidue(new ResidueName("ARG"));
        await _store.Reached.WaitAsync(Wait.Limit);

        // The tab takes the mutated model once the mutation has let go of it, and its thread goes on to the
        // computation only after the user has cancelled the edit.
        var tab = mainThread.Start(() => _controller.SetResidueTab(0));
        _store.Release();
        await mainThread.Holding.WaitAsync(Wait.Limit);
        _controller.Cancel();
        mainThread.LetGo();
        await Task.WhenAll(mutation, tab).WaitAsync(Wait.Limit);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Equal("LYS A:45", ViewModel.SelectedResidues.CurrentValue.Single().Label);
        Assert.Null(Tools.EditingToolOwner.Value);
    }

    /// <summary>Shows a workspace whose entries are each the protease, in a scene of its own that draws them all.</summary>
    private void ShowProteases(WorkspaceId id, params EntrySerial[] entries) => Show(id, _protease, entries);

    private void Show(WorkspaceId id, ModelDisplayModel protease, params EntrySerial[] entries)
    {
        ViewModel.UpdateWorkspace(
            new WorkspaceDisplayModel
            {
                Id = id,
                Entries =
                [
                    .. entries.Select(serial => new EntryDisplayModel
                    {
                        Serial = serial,
                        Name = "1hpv",
                        Models = [protease],
                    }),
                ],
            }
        );
        ViewModel.UpdateScene(
            new SceneDisplayModel(
                SceneId.NewId(),
                new SceneSerial(1),
                "Scene",
                [],
                [],
                new Dictionary<EntrySerial, MoleculeTransform>(),
                entries.ToDictionary(serial => serial, _ => protease.ModelSerial),
                SceneTransform.InitialTransform
            )
        );
    }

    /// <summary>Opens the tab of an entry's residue 45 and chooses its first rotamer after the original.</summary>
    private async Task ChooseRotamerOf45(EntrySerial entry)
    {
        SelectIn(entry, 45);
        var written = _store.WrittenSoFar;
        await _controller.SetResidueTab(0).WaitAsync(Wait.Limit);
        await _store.Written(written + 1).WaitAsync(Wait.Limit);
        await _controller.ApplyPreviewRotamer(new([], false)).WaitAsync(Wait.Limit);
        await PreviewRotamer1();
    }

    /// <param name="nextShown">Whether the next workspace is shown already, or the one before only closed.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_commit_whose_replay_another_workspace_s_opening_overtakes_says_so(bool nextShown)
    {
        await ChooseRotamerOf45(Entry);
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        _store.HoldAdds();
        _controller.Commit();
        // The commit has put its model in the slot, and replays its edit once the workspace is closed, or once the
        // next one, which holds none of its entries, is shown.
        await _store.AddReached.WaitAsync(Wait.Limit);
        var next = WorkspaceId.NewId();
        ViewModel.ClearWorkspace();
        if (nextShown)
            ViewModel.UpdateWorkspace(new WorkspaceDisplayModel { Id = next, Entries = [] });
        _store.ReleaseAdds();
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        await AssertNothingWrittenInto(
            next,
            "The residue changes were not saved. Another workspace was opened before they were written."
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_commit_that_another_workspace_s_opening_overtakes_writes_nothing_there_and_says_it_saved_nothing(
        bool whileWaitingItsTurn
    )
    {
        ShowProteases(ViewModel.WorkspaceId.CurrentValue!.Value, Entry, OtherEntry);
        await ChooseRotamerOf45(Entry);
        await ChooseRotamerOf45(OtherEntry);
        Assert.Equal(2, ViewModel.EditedResidues.Count);
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());

        _store.Hold();
        if (whileWaitingItsTurn)
        {
            // A preview holds the session's turn, so the commit waits behind it while the next workspace opens.
            Assert.True(_controller.PreviewRotamer(2));
            await _store.Reached.WaitAsync(Wait.Limit);
            _controller.Commit();
        }
        else
        {
            // The commit has made the first entry's model and replays its edit into it.
            _controller.Commit();
            await _store.Reached.WaitAsync(Wait.Limit);
        }
        // The next workspace holds entries of the same serials, with the same residues.
        var next = WorkspaceId.NewId();
        ViewModel.ClearWorkspace();
        ShowProteases(next, Entry, OtherEntry);
        _store.Release();
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.DoesNotContain(_ports.Calls, call => call.Method == nameof(IModelRepository.AddModelVersion));
        await AssertNothingWrittenInto(
            next,
            "The residue changes were not saved. Another workspace was opened before they were written."
        );
    }

    /// <summary>A commit that another workspace's opening overtook: nothing of it in that workspace, the user told, the tool left.</summary>
    private async Task AssertNothingWrittenInto(WorkspaceId next, string failure)
    {
        Assert.DoesNotContain(_ports.Calls, call => call.Arguments.Contains(next));
        Assert.Equal(failure, Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal(((Tool?)null, Tool.Default), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>Chooses a rotamer in two entries, one model each, and holds the first model's write until let go.</summary>
    private async Task<TaskCompletionSource<Result<ModelId>>> CommitTwoModelsHeldAtTheFirstWrite()
    {
        ShowProteases(ViewModel.WorkspaceId.CurrentValue!.Value, Entry, OtherEntry);
        await ChooseRotamerOf45(Entry);
        await ChooseRotamerOf45(OtherEntry);
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        var first = new TaskCompletionSource<Result<ModelId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<IModelRepository>(
            nameof(IModelRepository.AddModelVersion),
            _ => first.Task.IsCompleted ? ModelId.NewId() : first.Task
        );
        // The written workspace is not drawn again here: this shows none, and its selection knows no model yet.
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());
        _ports.AnswerWith<ISelectionService>(nameof(ISelectionService.GetModel), _ => throw new KeyNotFoundException());
        _ports.Answer<ISelectionService>("get_CurrentSelection", new HashSet<UniqueAtom>());
        _controller.Commit();
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        return first;
    }

    [Theory]
    [InlineData(Tool.Rotamer, Tool.Default)]
    [InlineData(Tool.Measurement, Tool.Measurement)]
    public async Task A_commit_leaves_the_rotamer_tool_but_not_a_tool_taken_while_it_was_written(
        Tool takenMeanwhile,
        Tool after
    )
    {
        var first = await CommitTwoModelsHeldAtTheFirstWrite();
        Tools.SetCurrentTool(takenMeanwhile);
        first.SetResult(ModelId.NewId());
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);

        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal(2, _ports.Calls.Count(call => call.Method == nameof(IModelRepository.AddModelVersion)));
        Assert.Equal(((Tool?)null, after), (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue));
    }

    /// <summary>Each model is a version of its own: the first stays written, and the failure says that not all were.</summary>
    [Fact]
    public async Task A_commit_that_another_workspace_s_opening_overtakes_between_two_models_says_that_some_were_not_saved()
    {
        var first = await CommitTwoModelsHeldAtTheFirstWrite();
        var next = WorkspaceId.NewId();
        ViewModel.ClearWorkspace();
        ShowProteases(next, Entry, OtherEntry);
        first.SetResult(ModelId.NewId());
        await Wait.Until(() => !ViewModel.IsCommitInProgress.CurrentValue);
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Single(_ports.Calls, call => call.Method == nameof(IModelRepository.AddModelVersion));
        await AssertNothingWrittenInto(
            next,
            "Some of the residue changes were not saved. Another workspace was opened before they were written."
        );
    }
}
