using System.Numerics;
using Tavrel.Adapter.Tools;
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
using Tavrel.Infrastructure.Tests.Tools.LigandEditing;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Tools.Torsion;

/// <summary>The controller over the real editable-model store, whose writes can be held back.</summary>
public sealed class TorsionToolControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly HeldStore _store = new(new EditableModelRepository(new MemoryEditableLigandDataStore()));
    private readonly TorsionToolController _controller;

    public TorsionToolControllerTests()
    {
        _ports.Use<IEditableModelRepository>(_store);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        // A cancel draws the workspace again, which nothing shows here.
        _ports.Answer<IWorkspaceSceneDiffGenerator>(
            nameof(IWorkspaceSceneDiffGenerator.UpdateWorkspace),
            new RenderingModel(null, null)
        );
        _store.Add(new EditableModel()).GetAwaiter().GetResult().OrThrow();
        var chain = LigandEditTests.Chain("CCCC", BondType.Single, BondType.Single, BondType.Single);
        _ports.Get<BuildFragment>().Execute(new(chain, null, null)).WaitAsync().GetAwaiter().GetResult();
        _controller = _ports.Get<TorsionToolController>();
    }

    private TorsionToolViewModel ViewModel => _ports.Get<TorsionToolViewModel>();

    public void Dispose() => _controller.Dispose();

    private static Coordinate[] Moved(float y) =>
        [.. Enumerable.Range(0, 4).Select(atom => new Coordinate(atom, y, 0))];

    private async Task<IReadOnlyList<Coordinate>> Stored() =>
        (await _store.Get()).Match(model => model.CreateSnapshot().Frame, () => throw new InvalidOperationException());

    [Fact]
    public async Task Drags_ended_before_the_first_is_stored_are_applied_in_order_and_each_undoes_alone()
    {
        _ports.Get<ToolsViewModel>().EditingToolOwner.Value = Tool.Torsion;
        var before = _store.WrittenSoFar;
        _store.Hold();
        _controller.CreateUndoSnapshot();
        _controller.EndTorsion(Moved(1));
        // A drag that starts now starts from the first drag's result, and its undo point comes after it.
        Assert.Equal(Moved(1), _controller.PendingCoordinates);
        _controller.CreateUndoSnapshot();
        _controller.EndTorsion(Moved(2));
        _store.Release();

        await _store.Written(before + 2).WaitAsync(Wait.Limit);
        await Wait.Until(() => ViewModel.UndoStack.Count == 2 && !_controller.HasPendingMoves);
        Assert.Null(_controller.PendingCoordinates);
        Assert.Equal(Moved(2), await Stored());

        _controller.Undo();
        await _store.Written(before + 3).WaitAsync(Wait.Limit);
        Assert.Equal((1, 1), (ViewModel.UndoStack.Count, ViewModel.RedoStack.Count));
        Assert.Equal(Moved(1), await Stored());
        _controller.Redo();
        await _store.Written(before + 4).WaitAsync(Wait.Limit);
        Assert.Empty(ViewModel.RedoStack);
        Assert.Equal(Moved(2), await Stored());
    }

    /// <summary>The cancel lets go of the owner at once, and empties the slot once the turn before it is stored.</summary>
    [Fact]
    public async Task A_ligand_begun_right_after_a_cancel_finds_the_slot_that_the_cancel_empties()
    {
        // Only what this test's calls log: tests beside it log into the same process.
        using var log = LogCapture.OfThisFlow();
        _ports.Use<SynchronizationContext>(new InlineContext());
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        _store.Hold();
        _controller.EndTorsion(Moved(1));
        _controller.Cancel();
        Assert.Null(tools.EditingToolOwner.Value);

        _ports.Get<LigandBuilderController>().CreateNewLigand();
        _store.Release();

        // The mode is the last thing that the builder's claim of the tools sets.
        await Wait.Until(() => tools.CurrentMode.Value == Mode.Build || log.At(LogLevel.Warning).Any());
        Assert.Empty(log.At(LogLevel.Warning));
        Assert.Equal(Tool.LigandBuilding, tools.CurrentTool.CurrentValue);
        var stored = Assert.Single(await _store.Query());
        Assert.Equal((null, 0), (stored.EntrySerial, stored.EditableModel.ModelData.Count));
    }

    /// <summary>
    /// The torsion tool's opening is on its way, held at the structure's read or once its copy is in the slot, when the
    /// user takes the ligand builder, which nothing bars yet, and picks a ligand there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_ligand_picked_in_the_builder_while_a_structure_opens_for_turning_is_the_one_edited(
        bool heldInTheSlot
    )
    {
        using var log = LogCapture.OfThisFlow();
        _ports.Use<SynchronizationContext>(new InlineContext());
        (await _store.Delete()).OrThrow();
        var (workspace, scene) = (WorkspaceId.NewId(), SceneId.NewId());
        var builder = _ports.Get<LigandBuilderViewModel>();
        (ViewModel.WorkspaceId.Value, ViewModel.SceneId.Value) = (workspace, scene);
        (builder.WorkspaceId.Value, builder.SceneId.Value) = (workspace, scene);
        var ethane = new ModelSketch().Atom("C1").Atom("C2", new(1.5f, 0, 0)).Bond().ToModel();
        var read = new TaskCompletionSource<Result<Model>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (heldInTheSlot)
            read.SetResult(ethane);
        // Entry 1 is the structure picked for turning, entry 2 the ligand picked in the builder.
        _ports.AnswerWith<IModelRepository>(
            nameof(IModelRepository.Get),
            arguments => ((EntrySerial)arguments[1]!).Value == 1 ? read.Task : ethane
        );
        var both = AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(2));
        var tools = _ports.Get<ToolsViewModel>();
        tools.SetCurrentTool(Tool.Torsion);

        if (heldInTheSlot)
            _store.HoldAdds();
        _controller.EditStructure(new(1), ModelSerial.First, both, Vector3.Zero, Quaternion.Identity);
        if (heldInTheSlot)
            await _store.AddReached.WaitAsync(Wait.Limit);
        tools.SetCurrentTool(Tool.LigandBuilding);
        Assert.Equal(Tool.LigandBuilding, tools.CurrentTool.CurrentValue);
        var ligands = _ports.Get<LigandBuilderController>();
        ligands.ChangeClosestLigand(new(2), ModelSerial.First, both, Vector3.Zero, Quaternion.Identity);
        ligands.EditClosestLigand();
        read.TrySetResult(ethane);
        _store.ReleaseAdds();

        var told = () =>
            log.At(LogLevel.Warning).Any() || log.Errors.Any() || tools.CurrentFailure.CurrentValue is not null;
        await Wait.Until(() =>
            told() || (tools.CurrentMode.Value == Mode.Build && !builder.IsLoadingEditableLigand.Value)
        );
        // The torsion tool's opening has ended too, one way or the other.
        await Wait.Until(() => told() || log.Has("[Torsion] The editable model went to a later pick"));
        Assert.Empty(log.At(LogLevel.Warning).Concat(log.Errors));
        Assert.Null(tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal(
            (Tool.LigandBuilding, (Tool?)Tool.LigandBuilding),
            (tools.CurrentTool.CurrentValue, tools.EditingToolOwner.Value)
        );
        Assert.Equal(new EntrySerial(2), Assert.Single(await _store.Query()).EntrySerial);
    }

    /// <summary>The list of structures is still shown for a frame after one has opened, and the slot holds one.</summary>
    [Fact]
    public async Task A_structure_picked_while_the_tool_already_turns_one_is_let_go_and_the_edit_stays()
    {
        using var log = LogCapture.OfThisFlow();
        // The workspace is shown before the edit begins, as its change would end the edit.
        ViewModel.WorkspaceId.Value = WorkspaceId.NewId();
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        _ports.Answer<IModelRepository>(nameof(IModelRepository.Get), new ModelSketch().Atom("C1").ToModel());
        var edited = await Stored();

        var atom = AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(1));
        _controller.EditStructure(new(1), ModelSerial.First, atom, Vector3.Zero, Quaternion.Identity);

        await Wait.Until(() => log.Has("the pick is let go") || log.At(LogLevel.Warning).Any());
        Assert.Empty(log.At(LogLevel.Warning));
        Assert.Null(tools.CurrentFailure.CurrentValue?.Text);
        Assert.Equal((Tool?)Tool.Torsion, tools.EditingToolOwner.Value);
        Assert.Equal(edited, await Stored());
    }

    [Fact]
    public async Task An_opening_whose_first_redraw_fails_is_told_and_the_next_pick_opens()
    {
        using var log = LogCapture.OfThisFlow();
        (await _store.Delete()).OrThrow();
        ViewModel.WorkspaceId.Value = WorkspaceId.NewId();
        var tools = _ports.Get<ToolsViewModel>();
        tools.SetCurrentTool(Tool.Torsion);
        _ports.Answer<IModelRepository>(nameof(IModelRepository.Get), new ModelSketch().Atom("C1").ToModel());
        _ports.FailFirstHighlightClearing();
        var atom = AtomSerialRange.Of(new AtomSerial(1), new AtomSerial(1));

        _controller.EditStructure(new(1), ModelSerial.First, atom, Vector3.Zero, Quaternion.Identity);
        await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.StartsWith(
            "The structure could not be opened for turning.",
            tools.CurrentFailure.CurrentValue!.Value.Text
        );

        var warned = log.At(LogLevel.Warning).Count();
        _controller.EditStructure(new(1), ModelSerial.First, atom, Vector3.Zero, Quaternion.Identity);
        await Wait.Until(() =>
            tools.EditingToolOwner.Value == Tool.Torsion || log.At(LogLevel.Warning).Count() > warned
        );
        Assert.Equal(warned, log.At(LogLevel.Warning).Count());
        Assert.Equal(Mode.Torsion, tools.CurrentMode.Value);
    }

    [Theory]
    [InlineData("undo", "The turn was not undone.")]
    [InlineData("turn", "The turn was not stored.")]
    [InlineData("undo point", "No undo point was taken for the turn.")]
    public async Task A_step_that_the_editable_model_refuses_is_told_on_the_hand(string step, string told)
    {
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        _controller.CreateUndoSnapshot();
        await Wait.Until(() => ViewModel.UndoStack.Count == 1);
        Assert.Null(tools.CurrentFailure.CurrentValue);

        // The model is gone from under the tool, so nothing can be read from or written to it.
        (await _store.Delete()).OrThrow();
        Action act = step switch
        {
            "undo" => _controller.Undo,
            "turn" => () => _controller.EndTorsion(Moved(1)),
            _ => _controller.CreateUndoSnapshot,
        };
        act();

        await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.StartsWith(told, tools.CurrentFailure.CurrentValue!.Value.Text);
    }

    /// <summary>
    /// A drag's last move and an undo are handed over as the user cancels, behind the cancel's discard: the slot is then
    /// empty, or holds the model of the tool taken next, of as many atoms.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Steps_handed_over_after_a_cancel_touch_no_model_and_tell_nothing(bool filledAgain)
    {
        using var log = LogCapture.OfThisFlow();
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        _controller.CreateUndoSnapshot();
        await Wait.Until(() => ViewModel.UndoStack.Count == 1);
        _controller.Cancel();
        await tools.EditableModelGivenUp.WaitAsync(Wait.Limit);
        if (filledAgain)
        {
            (await _store.Add(new EditableModel())).OrThrow();
            var chain = LigandEditTests.Chain("CCCC", BondType.Single, BondType.Single, BondType.Single);
            await _ports.Get<BuildFragment>().Execute(new(chain, null, null)).WaitAsync();
        }
        var next = filledAgain ? await Stored() : null;

        _controller.EndTorsion(Moved(1));
        _controller.CreateUndoSnapshot();
        var ended = () =>
            log.Lines.Count(line =>
                line.Contains("[Torsion] Could", StringComparison.Ordinal)
                || line.Contains("[Torsion] The edit had ended", StringComparison.Ordinal)
            );
        await Wait.Until(() => ViewModel.UndoStack.Count > 0 || ended() >= 2);

        Assert.Empty(ViewModel.UndoStack);
        Assert.Empty(log.At(LogLevel.Warning));
        Assert.Null(tools.CurrentFailure.CurrentValue);
        Assert.Equal(next, filledAgain ? await Stored() : null);
    }

    /// <summary>The slot that another tool has emptied meanwhile is as the cancel would leave it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_cancel_whose_redraw_fails_is_told_and_one_that_finds_the_slot_empty_is_not(bool fails)
    {
        var tools = _ports.Get<ToolsViewModel>();
        // The workspace is shown before the tool takes the slot, as its change would cancel the edit and empty the slot.
        ViewModel.WorkspaceId.Value = WorkspaceId.NewId();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        if (fails)
            _ports.Answer<ISceneDisplayQueryRepository>(
                nameof(ISceneDisplayQueryRepository.GetWorkspaceDisplay),
                new HttpRequestException("The server went away.")
            );
        else
            (await _store.Delete()).OrThrow();

        _controller.Cancel();
        await tools.EditableModelGivenUp.WaitAsync(Wait.Limit);

        if (fails)
            await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.Equal(
            fails,
            tools.CurrentFailure.CurrentValue?.Text.StartsWith("The turned structure was not discarded.") == true
        );
        Assert.False((await _store.Get()).HasValue);
    }

    [Fact]
    public async Task A_failed_save_is_told_and_keeps_the_edit()
    {
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        Assert.Equal(Mode.Torsion, tools.CurrentMode.Value);
        _controller.CreateUndoSnapshot();
        await Wait.Until(() => ViewModel.UndoStack.Count == 1);

        // No workspace is on show, so nothing can be committed.
        _controller.Save();

        await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.StartsWith("The turned structure was not saved.", tools.CurrentFailure.CurrentValue!.Value.Text);
        Assert.Equal((Tool.Torsion, Tool.Torsion), (tools.EditingToolOwner.Value, tools.CurrentTool.CurrentValue));
        Assert.Single(ViewModel.UndoStack);
    }

    [Theory]
    [InlineData(Tool.Torsion, Tool.Default)]
    [InlineData(Tool.Measurement, Tool.Measurement)]
    public async Task A_save_leaves_the_torsion_tool_but_not_a_tool_taken_while_it_was_written(
        Tool takenMeanwhile,
        Tool after
    )
    {
        // A turned chain of entry 1, so that the save writes a new version of its model.
        var tools = await TurnEthaneOfEntry1();
        _controller.CreateUndoSnapshot();
        await Wait.Until(() => ViewModel.UndoStack.Count == 1);
        var stored = new TaskCompletionSource<Result<ModelId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.AddModelVersion), _ => stored.Task);
        _ports.Answer<IDisplayScene>(nameof(IDisplayScene.Execute), Observable.ReturnUnit());
        // The saved workspace is not drawn again here: this shows none.
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());

        _controller.Save();
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        Assert.Null(tools.CurrentFailure.CurrentValue?.Text);
        tools.SetCurrentTool(takenMeanwhile);
        stored.SetResult(ModelId.NewId());

        // The history goes once the tool has been left.
        await Wait.Until(() => ViewModel.UndoStack.Count == 0);
        Assert.Null(tools.CurrentFailure.CurrentValue);
        Assert.Equal(((Tool?)null, after), (tools.EditingToolOwner.Value, tools.CurrentTool.CurrentValue));
    }

    [Fact]
    public async Task A_second_done_while_the_first_writes_saves_once_and_tells_no_failure()
    {
        using var log = LogCapture.OfThisFlow();
        var tools = await TurnEthaneOfEntry1();
        var stored = new TaskCompletionSource<Result<ModelId>>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ports.AnswerWith<IModelRepository>(nameof(IModelRepository.AddModelVersion), _ => stored.Task);
        _ports.Answer<IDisplayScene>(nameof(IDisplayScene.Execute), Observable.ReturnUnit());
        _ports.Get<WorkspaceFocus>().MoveTo(WorkspaceId.NewId());

        _controller.Save();
        await Wait.Until(() => _ports.Methods.Contains(nameof(IModelRepository.AddModelVersion)));
        _controller.Save();
        stored.SetResult(ModelId.NewId());

        await Wait.Until(() => log.Has("[Torsion] The edit had already ended") || log.At(LogLevel.Warning).Any());
        Assert.Empty(log.At(LogLevel.Warning));
        Assert.Null(tools.CurrentFailure.CurrentValue);
        Assert.Single(_ports.Methods, method => method == nameof(IModelRepository.AddModelVersion));
        Assert.Equal(((Tool?)null, Tool.Default), (tools.EditingToolOwner.Value, tools.CurrentTool.CurrentValue));
    }

    [Fact]
    public async Task A_save_that_another_workspace_s_opening_overtakes_writes_nothing_and_says_so()
    {
        var tools = await TurnEthaneOfEntry1();
        _ports.Answer<IDisplayScene>(nameof(IDisplayScene.Execute), Observable.ReturnUnit());

        // A drag's move is still being stored when the save is asked for, and the next workspace opens meanwhile.
        _store.Hold();
        _controller.EndTorsion([new(0, 1, 0), new(1.5f, 1, 0)]);
        await _store.Reached.WaitAsync(Wait.Limit);
        _controller.Save();
        var next = WorkspaceId.NewId();
        ViewModel.WorkspaceId.Value = next;
        _store.Release();

        await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.Equal(
            "The turned structure was not saved. Another workspace was opened before it was written.",
            tools.CurrentFailure.CurrentValue?.Text
        );
        await tools.EditableModelGivenUp.WaitAsync(Wait.Limit);
        Assert.DoesNotContain(_ports.Methods, method => method == nameof(IModelRepository.AddModelVersion));
        Assert.Equal(((Tool?)null, Tool.Default), (tools.EditingToolOwner.Value, tools.CurrentTool.CurrentValue));
        Assert.False((await _store.Get()).HasValue);
    }

    /// <summary>Puts an ethane of entry 1 in the editable slot and takes the torsion tool to turn it.</summary>
    private async Task<ToolsViewModel> TurnEthaneOfEntry1()
    {
        (await _store.Delete()).OrThrow();
        var ethane = new ModelSketch().Atom("C1").Atom("C2", new(1.5f, 0, 0)).Bond().ToModel();
        (await _store.Add(new EditableModel(ethane, new EntrySerial(1)))).OrThrow();
        ViewModel.WorkspaceId.Value = WorkspaceId.NewId();
        ViewModel.SceneId.Value = SceneId.NewId();
        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        return tools;
    }

    /// <summary>
    /// Another workspace opens while a structure is turned: the view model's notice of it cancels the edit, which leaves
    /// the tool, while a change of tool on another thread reads that view model from inside its own publication.
    /// </summary>
    [Fact]
    public async Task A_change_of_tool_during_the_cancel_that_a_new_workspace_starts_ends_at_the_default_tool()
    {
        var ports = new FakePorts();
        ports.Use<IEditableModelRepository>(new EditableModelRepository(new MemoryEditableLigandDataStore()));
        ports.Use<FrameProvider>(new FakeFrameProvider());
        var tools = ports.Get<ToolsViewModel>();
        var (cancelling, changing) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        // Subscribed before the controller, so this runs first as the change of tool is published.
        var published = tools.CurrentTool.Where(tool => tool == Tool.Measurement).Subscribe(_ => changing.Set());
        var controller = ports.Get<TorsionToolController>();
        var viewModel = ports.Get<TorsionToolViewModel>();
        viewModel.WorkspaceId.Value = WorkspaceId.NewId();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        // The cancel lets go of the owner first, inside the view model's notice, and waits there for the change.
        var letGo = tools
            .EditingToolOwner.Where(owner => owner is null)
            .Subscribe(_ =>
            {
                cancelling.Set();
                changing.Wait(Wait.Limit);
            });

        var opened = Task.Run(() => viewModel.WorkspaceId.Value = WorkspaceId.NewId());
        cancelling.Wait(Wait.Limit);
        var changed = Task.Run(() => tools.SetCurrentTool(Tool.Measurement));

        // Nothing is let go of before both have ended: a deadlock would hold the view models' locks for ever.
        await Task.WhenAll(opened, changed).WaitAsync(Wait.Limit);
        Assert.Equal(((Tool?)null, Tool.Default), (tools.EditingToolOwner.Value, tools.CurrentTool.CurrentValue));
        letGo.Dispose();
        controller.Dispose();
        published.Dispose();
    }
}
