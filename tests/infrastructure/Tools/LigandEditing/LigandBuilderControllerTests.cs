using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.Local;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public sealed class LigandBuilderControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly HeldStore _store = new(new EditableModelRepository(new MemoryEditableLigandDataStore()));
    private readonly ScriptedMinimization _server = new();

    public LigandBuilderControllerTests()
    {
        _ports.Use<IEditableModelRepository>(_store);
        _ports.Use<SynchronizationContext>(new InlineContext());
        _ports.Use<IMinimizationExecutor>(_server);
        Builder.WorkspaceId.Value = WorkspaceId.NewId();
        Builder.SceneId.Value = SceneId.NewId();
        // A cancel draws the workspace again, which nothing shows here.
        _ports.Answer<IWorkspaceSceneDiffGenerator>(
            nameof(IWorkspaceSceneDiffGenerator.UpdateWorkspace),
            new RenderingModel(null, null)
        );
    }

    private LigandBuilderController Controller => _ports.Get<LigandBuilderController>();
    private LigandBuilderViewModel Builder => _ports.Get<LigandBuilderViewModel>();
    private ToolsViewModel Tools => _ports.Get<ToolsViewModel>();

    public void Dispose() => Controller.Dispose();

    private async Task<EditableModel> Stored() => (await _store.Get()).TryGetValue(out var model) ? model : null!;

    /// <summary>A new version of the ligand is stored once the source that this gives is set; scenes show at once.</summary>
    private TaskCompletionSource<Result<ModelId>> StoreVersionsWhenTold()
    {
        var stored = new TaskCompletionSource<Result<ModelId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.AddModelVersion), _ => stored.Task);
        _ports.Answer<IDisplayScene>(nameof(IDisplayScene.Execute), Observable.ReturnUnit());
        return stored;
    }

    /// <summary>Two bonded carbons, taken from entry 1, built with one edit that undo can take back.</summary>
    private async Task StartEthane()
    {
        (
            await _store.Add(
                new EditableModel(
                    new ModelSketch().Atom("C1").Atom("C2", new(1.5f, 0, 0)).Bond().ToModel(),
                    new EntrySerial(1)
                )
            )
        ).OrThrow();
        Builder.BaseLigand.Value = new(
            new(1),
            ModelSerial.First,
            AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(2))
        );
        Controller.BuildFragment(new AtomSerial(1), 0, LigandEditTests.Chain("O"));
        await _store.Written(1).WaitAsync(Wait.Limit);
    }

    /// <summary>
    /// The ligands' table of a workspace that the user may edit, with one row, a ligand of entry 2. The table names its
    /// own workspace; the builder shows none, so that a cancel has none to show again.
    /// </summary>
    private (LigandsMenuViewModel Rows, LigandEditController Table) LigandTable()
    {
        Builder.WorkspaceId.Value = null;
        _ports.Get<WorkspacePermissionViewModel>().SetCanEdit(true);
        var rows = new LigandsMenuViewModel(new FakeFrameProvider());
        _ports.Use(rows);
        var table = _ports.Get<LigandEditController>();
        rows.Update(
            [
                new LigandItemRenderData
                {
                    EntrySerial = new(2),
                    ModelSerial = ModelSerial.First,
                    AtomSerialRange = AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(1)),
                },
            ],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            []
        );
        return (rows, table);
    }

    private void Minimize(EditableModel model)
    {
        var edited = model.ToEditedModel();
        Controller.Minimize(
            edited.Data,
            [.. edited.Bonding.Bonds],
            [.. edited.Trajectory.Frames[0].Coordinates],
            MinimizationAlgorithm.SteepestDescent,
            ForceField.Mmff94,
            200
        );
    }

    /// <summary>
    /// A change of the atoms is asked for from the pointer as the user cancels and takes the torsion tool, which holds the
    /// slot by the time the change runs.
    /// </summary>
    [Fact]
    public async Task A_change_asked_for_once_another_tool_holds_the_slot_touches_its_model_and_tells_nothing()
    {
        using var log = LogCapture.OfThisFlow();
        await StartEthane();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.LigandBuilding;
        Controller.CancelLigand();
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);
        (await _store.Add(new EditableModel(new ModelSketch().Atom("C1").ToModel(), new EntrySerial(3)))).OrThrow();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.Torsion;
        var written = _store.WrittenSoFar;

        Controller.BuildFragment(new AtomSerial(1), 0, LigandEditTests.Chain("O"));
        await Wait.Until(() =>
            _store.WrittenSoFar > written || log.Has("The edit had ended") || log.At(LogLevel.Warning).Any()
        );

        Assert.Equal(written, _store.WrittenSoFar);
        Assert.Empty(log.At(LogLevel.Warning));
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Equal(1, (await Stored()).CreateSnapshot().Data.AtomCount);
    }

    [Fact]
    public async Task An_undo_that_the_editable_model_refuses_is_told_on_the_hand()
    {
        await StartEthane();
        await Wait.Until(() => Builder.UndoStack.Count == 1);

        // The model is gone from under the tool, so there is nothing to step back from.
        (await _store.Delete()).OrThrow();
        Controller.Undo();

        await Wait.Until(() => Tools.CurrentFailure.CurrentValue is not null);
        Assert.StartsWith("The edit was not undone.", Tools.CurrentFailure.CurrentValue!.Value.Text);
    }

    [Theory]
    [InlineData("start", "The new ligand could not be started.")]
    [InlineData("minimise", "The ligand was not minimised.")]
    public async Task A_start_or_minimisation_that_the_slot_refuses_is_told_on_the_hand(string step, string told)
    {
        await StartEthane();
        var ethane = await Stored();
        if (step == "start")
            // Another edit's model still stands in the slot, which takes one at a time.
            Controller.CreateNewLigand();
        else
        {
            (await _store.Delete()).OrThrow();
            Minimize(ethane);
        }

        await Wait.Until(() => Tools.CurrentFailure.CurrentValue is not null);
        Assert.StartsWith(told, Tools.CurrentFailure.CurrentValue!.Value.Text);
    }

    /// <summary>The slot that another tool has emptied meanwhile is as the cancel would leave it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_cancel_whose_discard_fails_is_told_and_one_that_finds_the_slot_empty_is_not(bool fails)
    {
        using var log = new LogCapture();
        var store = new EditableModelRepository(
            new SlowToEmpty(fails ? Task.FromException(new IOException("The disk is full.")) : Task.CompletedTask)
        );
        _ports.Use<IEditableModelRepository>(store);
        if (fails)
            (await store.Add(new EditableModel(new ModelSketch().Atom("C1").ToModel(), new EntrySerial(1)))).OrThrow();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.LigandBuilding;

        Controller.CancelLigand();
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        Assert.Equal(
            fails ? "The ligand was not discarded. The disk is full." : null,
            Tools.CurrentFailure.CurrentValue?.Text
        );
        Assert.Equal(fails, log.Errors.Any(line => line.Contains("The disk is full.")));
    }

    [Fact]
    public async Task An_edit_ends_the_minimisation_under_way_and_its_later_reports_are_dropped()
    {
        await StartEthane();
        Minimize(await Stored());
        await Wait.Until(() => _server.IsFollowed);
        _server.Report(-12.34f, new Coordinate(9, 9, 9));
        await Wait.Until(() => Builder.MinimizationFeedback.Value?.Text == "-12.34kJ/mol");

        var written = _store.WrittenSoFar;
        Controller.DeleteAtom(new AtomSerial(3));
        await _store.Written(written + 1).WaitAsync(Wait.Limit);
        Assert.False(_server.IsFollowed);
        _server.Report(-20, new Coordinate(5, 5, 5));

        var model = (await Stored()).ToEditedModel();
        Assert.Equal(2, model.Data.Count);
        Assert.Equal("-12.34kJ/mol", Builder.MinimizationFeedback.Value?.Text);
        Assert.Equal(LigandBuilderViewModel.EMinimizationStatus.Idle, Builder.MinimizationStatus.Value);
        Assert.Equal(new Coordinate(9, 9, 9), model.Trajectory.Frames[0].Coordinates[0]);
    }

    /// <summary>
    /// Minimise is asked for while an edit is being stored, and waits for it to take its undo point; another edit, asked
    /// for meanwhile, stops it before it begins.
    /// </summary>
    [Fact]
    public async Task A_minimisation_that_an_edit_stops_before_it_begins_never_runs()
    {
        using var log = LogCapture.OfThisFlow();
        await StartEthane();
        var written = _store.WrittenSoFar;
        _store.Hold();
        Controller.DeleteAtom(new AtomSerial(3));
        await _store.Reached.WaitAsync(Wait.Limit);
        Minimize(await Stored());
        Controller.BuildFragment(new AtomSerial(1), 0, LigandEditTests.Chain("O"));
        _store.Release();

        await Wait.Until(() => _server.Runs > 0 || log.Has("Minimization stopped before it began"));
        // An edit takes its undo point before it writes: the fragment is in once the deletion and it are written.
        await _store.Written(written + 2).WaitAsync(Wait.Limit);
        Assert.Equal(4, Builder.UndoStack.Count);
        Assert.Equal(0, _server.Runs);
        Assert.Equal(3, (await Stored()).ToEditedModel().Data.Count);
        Assert.Equal(LigandBuilderViewModel.EMinimizationStatus.Idle, Builder.MinimizationStatus.Value);
    }

    [Fact]
    public async Task A_second_minimise_ends_the_first_and_a_cancel_ends_the_second()
    {
        await StartEthane();
        Minimize(await Stored());
        await Wait.Until(() => _server.Runs == 1 && _server.IsFollowed);

        Minimize(await Stored());
        // The first run is let go of when the second takes its place, which the second's own start can come before.
        await Wait.Until(() => _server.Runs == 2 && _server.Followed.SequenceEqual([2]));

        Controller.CancelLigand();
        await Wait.Until(() => !_server.IsFollowed);
        await Wait.Until(() => !_store.Get().Result.HasValue);
    }

    [Fact]
    public async Task A_ligand_picked_while_the_last_one_leaves_the_slot_opens_once_it_has_left_and_a_second_pick_is_let_go()
    {
        var leaving = new TaskCompletionSource();
        var store = new EditableModelRepository(new SlowToEmpty(leaving.Task));
        _ports.Use<IEditableModelRepository>(store);
        (await store.Add(new EditableModel(new ModelSketch().Atom("C1").ToModel(), new EntrySerial(1)))).OrThrow();
        _ports.Answer<IModelRepository>(
            nameof(IModelRepository.Get),
            new ModelSketch().Atom("N1").Atom("C2", new(1.5f, 0, 0)).Bond().ToModel()
        );
        var pick = new LigandPick(
            new(2),
            ModelSerial.First,
            AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(2)),
            Vector3.Zero,
            Quaternion.Identity
        );

        Controller.CancelLigand();
        Builder.ClosestLigand.Value = pick;
        Controller.EditClosestLigand();
        Controller.EditClosestLigand();
        await Task.Delay(200);
        leaving.SetResult();

        await Wait.Until(() => Builder.BaseLigand.Value?.EntrySerial == new EntrySerial(2));
        Assert.Null(Tools.CurrentFailure.CurrentValue);
        Assert.Equal(new EntrySerial(2), (await store.Get()).TryGetValue(out var open) ? open.EntrySerial : null);
        Assert.Single(_ports.Calls, call => call.Method == nameof(IModelRepository.Get));
    }

    [Fact]
    public async Task A_ligand_whose_opening_fails_at_its_first_redraw_is_told_and_the_next_pick_opens()
    {
        _ports.Answer<IModelRepository>(
            nameof(IModelRepository.Get),
            new ModelSketch().Atom("N1").Atom("C2", new(1.5f, 0, 0)).Bond().ToModel()
        );
        _ports.FailFirstHighlightClearing();
        Builder.ClosestLigand.Value = new LigandPick(
            new(2),
            ModelSerial.First,
            AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(2)),
            Vector3.Zero,
            Quaternion.Identity
        );

        Controller.EditClosestLigand();
        await Wait.Until(() => Tools.CurrentFailure.CurrentValue is not null);
        Assert.False(Builder.IsLoadingEditableLigand.Value);

        Controller.EditClosestLigand();
        await Wait.Until(() => Builder.BaseLigand.Value?.EntrySerial == new EntrySerial(2));
        Assert.Equal((ToolsViewModel.Type?)ToolsViewModel.Type.LigandBuilding, Tools.EditingToolOwner.Value);
    }

    [Fact]
    public async Task A_ligand_of_the_table_asked_for_while_a_new_one_waits_for_the_slot_is_let_go()
    {
        // Only what this test's calls log: tests beside it log into the same process.
        using var log = LogCapture.OfThisFlow();
        var leaving = new TaskCompletionSource();
        var store = new EditableModelRepository(new SlowToEmpty(leaving.Task));
        _ports.Use<IEditableModelRepository>(store);
        (await store.Add(new EditableModel(new ModelSketch().Atom("C1").ToModel(), new EntrySerial(1)))).OrThrow();
        _ports.Answer<IModelRepository>(nameof(IModelRepository.Get), new ModelSketch().Atom("N1").ToModel());
        var (rows, table) = LigandTable();
        using var _ = table;

        // The cancelled ligand is still leaving the slot when the new one and then the table's row are asked for.
        Controller.CancelLigand();
        Controller.CreateNewLigand();
        rows.Edit(0, Vector3.Zero, Quaternion.Identity);
        leaving.SetResult();

        await Wait.Until(() =>
            Tools.EditingToolOwner.Value is not null && !Builder.IsLoadingEditableLigand.Value
            || log.At(LogLevel.Error).Any()
        );
        Assert.Empty(log.At(LogLevel.Error));
        Assert.Null(Builder.BaseLigand.Value);
        var open = Assert.Single(await store.Query());
        Assert.Equal((null, 0), (open.EntrySerial, open.EditableModel.ModelData.Count));
        Assert.DoesNotContain(_ports.Calls, call => call.Method == nameof(IModelRepository.Get));
    }

    /// <summary>
    /// The user cancels the ligand asked for from the table while its model is read, which then never comes, or as its
    /// copy is on its way into the slot.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_ligand_cancelled_as_it_loads_leaves_the_slot_empty_and_the_next_one_opens(bool readArrived)
    {
        using var log = LogCapture.OfThisFlow();
        var read = new TaskCompletionSource<Result<Model>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (readArrived)
            read.SetResult(new ModelSketch().Atom("N1").ToModel());
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.Get), _ => read.Task);
        var (rows, table) = LigandTable();
        using var _ = table;

        _store.HoldAddsOnTheirWay();
        rows.Edit(0, Vector3.Zero, Quaternion.Identity);
        if (readArrived)
            await _store.AddOnItsWay.WaitAsync(Wait.Limit);
        else
            await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.Get)));
        Controller.CancelLigand();
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);
        _store.ReleaseAddsOnTheirWay();
        Controller.CreateNewLigand();

        await Wait.Until(() =>
            Tools.EditingToolOwner.Value is not null && !Builder.IsLoadingEditableLigand.Value
            || Tools.CurrentFailure.CurrentValue is not null
        );
        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Empty(log.At(LogLevel.Warning).Concat(log.Errors));
        Assert.Null(Builder.BaseLigand.Value);
        var open = Assert.Single(await _store.Query());
        Assert.Equal((null, 0), (open.EntrySerial, open.EditableModel.ModelData.Count));
    }

    [Fact]
    public async Task A_new_ligand_asked_for_while_the_builder_already_edits_one_is_let_go()
    {
        using var log = new LogCapture();
        Controller.CreateNewLigand();
        await Wait.Until(() =>
            Tools.EditingToolOwner.Value == ToolsViewModel.Type.LigandBuilding && !Builder.IsLoadingEditableLigand.Value
        );

        // The list that offers "Create New" is still shown for a frame after the ligand has opened.
        Controller.CreateNewLigand();
        await Wait.Until(() => !Builder.IsLoadingEditableLigand.Value);
        await Task.Delay(TimeSpan.FromMilliseconds(200));

        Assert.DoesNotContain(log.Lines, line => line.Contains("Could not start a ligand", StringComparison.Ordinal));
        Assert.Equal(ToolsViewModel.Type.LigandBuilding, Tools.EditingToolOwner.Value);
    }

    /// <summary>An editable slot whose emptying waits for the test.</summary>
    private sealed class SlowToEmpty(Task emptied) : EditableModelRepository.IDataStore
    {
        private readonly MemoryEditableLigandDataStore _slot = new();

        public Task<Option<EditableModelModel>> Get() => _slot.Get();

        public Task Add(EditableModelModel ligand) => _slot.Add(ligand);

        public Task Update(EditableModelModel ligand) => _slot.Update(ligand);

        public async Task Delete()
        {
            await emptied;
            await _slot.Delete();
        }

        public Task<IReadOnlyList<EditableModelModel>> Query() => _slot.Query();
    }

    [Fact]
    public async Task A_failed_commit_keeps_the_history_and_the_ligand_that_it_updates()
    {
        await StartEthane();
        _ports.Answer<IModelRepository>(
            nameof(IModelRepository.AddModelVersion),
            new InvalidOperationException("The model has changed since it was read")
        );

        Controller.CommitLigand(newEntry: false);
        // The status is set first and the failure told on the hand after it, on the committing thread.
        await Wait.Until(() =>
            Builder.SaveStatus.Value == ESaveStatus.Failure && Tools.CurrentFailure.CurrentValue is not null
        );

        Assert.NotNull(Builder.BaseLigand.Value);
        Assert.Single(Builder.UndoStack);
        Assert.True((await _store.Get()).HasValue);
        Assert.Contains("The model has changed since it was read", Tools.CurrentFailure.CurrentValue?.Text ?? "");
    }

    [Fact]
    public async Task A_commit_that_another_workspace_overtakes_is_told_as_saved_and_leaves_no_owner()
    {
        await StartEthane();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.LigandBuilding;
        var stored = StoreVersionsWhenTold();

        Controller.CommitLigand(newEntry: false);
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        // The server is writing the new version when another workspace opens and ends the edit, whose discard
        // is given the time to empty the slot before the write is answered.
        var next = WorkspaceId.NewId();
        _ports.Get<WorkspaceFocus>().MoveTo(next);
        Builder.WorkspaceId.Value = next;
        await Task.Delay(200);
        stored.SetResult(ModelId.NewId());
        await Tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        await Wait.Until(() => Builder.SaveStatus.Value != ESaveStatus.InProgress);
        Assert.Null(Tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal(ESaveStatus.Success, Builder.SaveStatus.Value);
        Assert.Null(Tools.EditingToolOwner.Value);
        Assert.False((await _store.Get()).HasValue);
    }

    [Theory]
    [InlineData(ToolsViewModel.Type.LigandBuilding, ToolsViewModel.Type.Default)]
    [InlineData(ToolsViewModel.Type.Measurement, ToolsViewModel.Type.Measurement)]
    public async Task A_commit_leaves_the_builder_but_not_a_tool_taken_while_it_was_written(
        ToolsViewModel.Type takenMeanwhile,
        ToolsViewModel.Type after
    )
    {
        await StartEthane();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.LigandBuilding;
        Tools.SetCurrentTool(ToolsViewModel.Type.LigandBuilding);
        var stored = StoreVersionsWhenTold();
        // The saved workspace is not drawn again here: this shows none.
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());

        Controller.CommitLigand(newEntry: false);
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        Tools.SetCurrentTool(takenMeanwhile);
        stored.SetResult(ModelId.NewId());

        await Wait.Until(() => Builder.SaveStatus.Value != ESaveStatus.InProgress);
        Assert.Equal(ESaveStatus.Success, Builder.SaveStatus.Value);
        Assert.Equal(
            ((ToolsViewModel.Type?)null, after),
            (Tools.EditingToolOwner.Value, Tools.CurrentTool.CurrentValue)
        );
    }

    /// <summary>
    /// The oxygen's deletion is being stored when the commit is asked for; a fragment, an undo and a minimisation are
    /// asked for while the server writes.
    /// </summary>
    [Fact]
    public async Task A_commit_saves_the_edit_asked_for_before_it_and_refuses_those_asked_for_while_it_writes()
    {
        await StartEthane();
        Tools.EditingToolOwner.Value = ToolsViewModel.Type.LigandBuilding;
        var stored = StoreVersionsWhenTold();
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());
        _store.Hold();
        Controller.DeleteAtom(new AtomSerial(3));
        await _store.Reached.WaitAsync(Wait.Limit);

        Controller.CommitLigand(newEntry: false);
        _store.Release();
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        Controller.BuildFragment(new AtomSerial(1), 0, LigandEditTests.Chain("N"));
        Controller.Undo();
        Minimize(await Stored());
        await Wait.Until(() => Tools.CurrentFailure.CurrentValue is not null || _server.Runs > 0);
        var whileWritten = (Tools.CurrentFailure.CurrentValue?.Text, _server.Runs, (await Stored()).ToEditedModel());
        stored.SetResult(ModelId.NewId());
        await Wait.Until(() => Builder.SaveStatus.Value != ESaveStatus.InProgress);

        var written = (ModelDiff)_ports.ArgumentsOf(nameof(IModelRepository.AddModelVersion))[0]!;
        Assert.Null(written.ModelDataDiff?.Additions);
        Assert.Equal(("The ligand is being saved: the edit was not made.", 0), (whileWritten.Text, whileWritten.Runs));
        Assert.Equal(2, whileWritten.Item3.Data.Count);
        Assert.Equal(ESaveStatus.Success, Builder.SaveStatus.Value);
        Assert.False((await _store.Get()).HasValue);
    }

    [Fact]
    public async Task A_refused_edit_is_told_on_the_hand_and_changes_nothing_but_the_history()
    {
        await StartEthane();

        Controller.BuildBond(new AtomSerial(1), new AtomSerial(2), BondType.Single);
        await Wait.Until(() => Tools.CurrentFailure.CurrentValue is not null);

        Assert.StartsWith("The edit was not made.", Tools.CurrentFailure.CurrentValue?.Text ?? "");
        Assert.Equal(2, Builder.UndoStack.Count);
        Assert.Equal(3, (await Stored()).ToEditedModel().Data.Count);
    }

    [Fact]
    public async Task Undo_and_redo_step_through_the_edits()
    {
        await StartEthane();

        // A step of the history moves its snapshot from one stack to the other before it writes.
        Controller.Undo();
        await _store.Written(2).WaitAsync(Wait.Limit);
        Assert.Equal((0, 1), (Builder.UndoStack.Count, Builder.RedoStack.Count));
        Assert.Equal(2, (await Stored()).ToEditedModel().Data.Count);

        Controller.Redo();
        await _store.Written(3).WaitAsync(Wait.Limit);
        Assert.Equal((1, 0), (Builder.UndoStack.Count, Builder.RedoStack.Count));
        Assert.Equal(3, (await Stored()).ToEditedModel().Data.Count);
    }

    /// <summary>
    /// The builder closes while an undo holds the edits' turn, stopped in the store, and an edit waits for it: the edit
    /// ends as an abort and writes nothing, and the undo still lets go of its turn, so that nothing is logged.
    /// </summary>
    [Fact]
    public async Task Closing_the_builder_while_an_edit_waits_for_its_turn_ends_the_edit_quietly_without_a_write()
    {
        using var log = LogCapture.OfThisFlow();
        await StartEthane();
        _store.Hold();
        Controller.Undo();
        await _store.Reached.WaitAsync(Wait.Limit);
        Controller.DeleteAtom(new AtomSerial(1));
        var writes = _store.WrittenSoFar;

        Controller.Dispose();
        _store.Release();
        await _store.Written(writes + 1).WaitAsync(Wait.Limit);
        // The undo redraws and lets go of its turn after its write; an edit let through would write after it.
        await Task.Delay(TimeSpan.FromMilliseconds(200));

        Assert.Empty(log.At(LogLevel.Warning).Concat(log.At(LogLevel.Error)));
        Assert.Equal(writes + 1, _store.WrittenSoFar);
        Assert.Equal(2, (await Stored()).ToEditedModel().Data.Count);
    }

    /// <summary>Runs what is posted at once, on the poster's thread.</summary>
    private sealed class InlineContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => d(state);
    }

    /// <summary>Stands for the server's job: reports what the test says, and knows whether anybody follows.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "A fake that lives as long as its test.")]
    private sealed class ScriptedMinimization : IMinimizationExecutor
    {
        private readonly Subject<IMinimizationExecutor.Step> _steps = new();
        private readonly HashSet<int> _followed = [];
        private int _following;
        private int _runs;

        /// <summary>The runs still followed, by their number from 1.</summary>
        public int[] Followed
        {
            get
            {
                lock (_followed)
                    return [.. _followed.Order()];
            }
        }

        public int Runs => Volatile.Read(ref _runs);
        public int Following => Volatile.Read(ref _following);
        public bool IsFollowed => Following > 0;

        public void Report(float energy, Coordinate first)
        {
            _steps.OnNext(new(false, energy, [first, new(1.5f, 0, 0), new(3, 0, 0)]));
        }

        public Observable<IMinimizationExecutor.Step> Execute(
            ModelData modelData,
            CovalentBond[] bonds,
            Coordinate[] coordinates,
            MinimizationAlgorithm algorithm,
            ForceField forceField,
            int maxIterations
        ) =>
            Observable.Create<IMinimizationExecutor.Step>(observer =>
            {
                var run = Interlocked.Increment(ref _runs);
                Interlocked.Increment(ref _following);
                lock (_followed)
                    _followed.Add(run);
                var subscription = _steps.Subscribe(observer);
                return Disposable.Create(() =>
                {
                    subscription.Dispose();
                    Interlocked.Decrement(ref _following);
                    lock (_followed)
                        _followed.Remove(run);
                });
            });
    }
}
