using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// Starts an edit of a chain or a ligand in the torsion tool, stores each drag's result with undo and redo, and ends the
/// edit by saving or discarding it. Moves, undo points, undo, redo and redraws take one turn after another in the order
/// in which they were asked for, so a drag never starts from a store that misses an earlier drag.
/// </summary>
public sealed class TorsionToolController : IDisposable
{
    private const string SaveFailure = "The turned structure was not saved.";
    private const string OpenFailure = "The structure could not be opened for turning.";
    private const string DiscardFailure = "The turned structure was not discarded.";
    private const string WorkspaceReplaced = "Another workspace was opened before it was written.";
    private const string Overtaken = "[Torsion] The editable model went to a later pick";
    private const string EditEnded = "[Torsion] The edit had ended before it could {0}";
    private const string AlreadyOpen = "[Torsion] A structure is open for turning already; the pick is let go";

    private readonly TorsionToolViewModel _viewModel;
    private readonly EditableModelTransformViewModel _editableModelTransformViewModel;
    private readonly ToolsViewModel _toolsViewModel;
    private readonly RuntimeViewModel _runtimeViewModel;
    private readonly IWorkspaceSceneDiffGenerator _renderingPipeline;
    private readonly DisplayWorkspace _displayWorkspace;
    private readonly IDisplayScene _displayScene;
    private readonly DisplayEditableModel _displayEditableModel;
    private readonly CreateEditableModel _createEditableModel;
    private readonly CommitEditableModel _commitModel;
    private readonly DeleteEditableLigand _deleteLigand;
    private readonly CreateSnapshot _createSnapshot;
    private readonly RestoreSnapshot _restoreSnapshot;
    private readonly MoveAtoms _moveAtoms;
    private readonly CompositeDisposable _disposable = [];
    private readonly PutOutOfWorkspace _putOut;

    // The turns of the editable model, in order; guarded by itself.
    private readonly object _turnLock = new();
    private Task _lastTurn = Task.CompletedTask;
    private int _pendingMoves;

    /// <summary>1 while a structure is being copied into the editable model, which holds one at a time.</summary>
    private int _opening;
    private Coordinate[]? _lastHandedOver;

    public TorsionToolController(
        TorsionToolViewModel viewModel,
        EditableModelTransformViewModel editableModelTransformViewModel,
        ToolsViewModel toolsViewModel,
        IWorkspaceSceneDiffGenerator renderingPipeline,
        DisplayWorkspace displayWorkspace,
        IDisplayScene displayScene,
        DisplayEditableModel displayEditableModel,
        CreateEditableModel createEditableModel,
        CommitEditableModel commitModel,
        DeleteEditableLigand deleteLigand,
        CreateSnapshot createSnapshot,
        RestoreSnapshot restoreSnapshot,
        RuntimeViewModel runtimeViewModel,
        MoveAtoms moveAtoms,
        WorkspacesViewModel workspacesViewModel,
        PutOutOfWorkspace putOut
    )
    {
        _putOut = putOut;
        (_viewModel, _editableModelTransformViewModel, _toolsViewModel, _runtimeViewModel) = (
            viewModel,
            editableModelTransformViewModel,
            toolsViewModel,
            runtimeViewModel
        );
        (_renderingPipeline, _displayWorkspace, _displayScene, _displayEditableModel) = (
            renderingPipeline,
            displayWorkspace,
            displayScene,
            displayEditableModel
        );
        (_createEditableModel, _commitModel, _deleteLigand) = (createEditableModel, commitModel, deleteLigand);
        (_createSnapshot, _restoreSnapshot, _moveAtoms) = (createSnapshot, restoreSnapshot, moveAtoms);

        _disposable.Add(_viewModel.ClosestStructure.Subscribe(HighlightStructure));
        _disposable.Add(
            _toolsViewModel.CurrentTool.Subscribe(tool => _viewModel.SetToolSelected(tool == Tool.Torsion))
        );
        _disposable.Add(
            _toolsViewModel.CurrentTool.Skip(1).Where(tool => tool == Tool.Torsion).Subscribe(_ => RefreshAlways())
        );
        _disposable.Add(
            _toolsViewModel
                .CurrentTool.Skip(1)
                .Where(tool => tool != Tool.Torsion)
                .Subscribe(_ =>
                {
                    if (_viewModel.WorkspaceId.Value is not null && _viewModel.SceneId.Value is { } scene)
                        ShowSceneLater(scene);
                })
        );
        _disposable.Add(
            _viewModel
                .WorkspaceId.Skip(1)
                .Subscribe(_ =>
                {
                    if (IsOwner)
                        Cancel();
                })
        );
        _disposable.Add(workspacesViewModel.CurrentWorkspaceId.Skip(1).Subscribe(_ => LeaveWorkspace()));
    }

    private bool IsOwner => _toolsViewModel.EditingToolOwner.Value == Tool.Torsion;

    /// <summary>Whether a drag's move has been handed over and not yet stored.</summary>
    public bool HasPendingMoves => Volatile.Read(ref _pendingMoves) > 0;

    public void Dispose() => _disposable.Dispose();

    /// <summary>In mode <see cref="Mode.None"/>, from the thread pool.</summary>
    /// <param name="entrySerial">-1 when no atom is near.</param>
    public void ChangeClosestStructure(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        ChainName chainName,
        AtomSerialRange? atomSerialRange,
        Vector3 entryPos,
        Quaternion entryRot
    ) =>
        _viewModel.ClosestStructure.Value =
            entrySerial.Value != -1 && atomSerialRange is { } range
                ? new(entrySerial, modelSerial, chainName, range, entryPos, entryRot)
                : null;

    /// <summary>In mode <see cref="Mode.Torsion"/>, from the thread pool: the bond's two atoms and the one that moves.</summary>
    public void ChangeClosestBond((AtomSerial Atom1, AtomSerial Atom2, AtomSerial MovingAtom)? tup)
    {
        TorsionToolViewModel.BondInfo? bond = tup is var (atom1, atom2, moving) ? new(atom1, atom2, moving) : null;
        if (_viewModel.ClosestBond.Value == bond)
            return;
        _viewModel.SetClosestBond(bond);
    }

    public void EditClosestStructure()
    {
        if (_viewModel.ClosestStructure.Value is not { } structure)
            return;
        EditStructure(
            structure.EntrySerial,
            structure.ModelSerial,
            structure.AtomSerialRange,
            structure.EntryPosition,
            structure.EntryRotation
        );
        _runtimeViewModel.PrimaryController.SendHapticSelect();
    }

    /// <param name="entryPos">The entry's place in the scene's frame.</param>
    public void EditStructure(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange atomSerialRange,
        Vector3 entryPos,
        Quaternion entryRot
    )
    {
        // The slot holds one structure: a pick from a list still shown for a frame after the first had opened, or a
        // second pick while the first is still being copied, would find the editable model taken.
        if (IsOwner)
        {
            Logging.Debug(AlreadyOpen);
            return;
        }
        if (Interlocked.Exchange(ref _opening, 1) == 1)
            return;
        var opening = _toolsViewModel.BeginOpening();
        _ = Task.Run(() => OpenStructure(entrySerial, modelSerial, atomSerialRange, entryPos, entryRot, opening));
    }

    /// <summary>One undo point for each drag, taken at its start after every move handed over before it.</summary>
    public void CreateUndoSnapshot() =>
        EnqueueInEdit(
            "take an undo point",
            "No undo point was taken for the turn.",
            async () => _viewModel.SaveSnapshot((await _createSnapshot.Execute().FirstAsync()).OrThrow())
        );

    /// <summary>The drag's final coordinates, stored with the picking mesh rebuilt.</summary>
    public void EndTorsion(Coordinate[] coordinates) => ApplyTorsion(coordinates, true);

    public void ApplyTorsionDelta(Coordinate[] newCoordinates) => ApplyTorsion(newCoordinates, false);

    /// <summary>The coordinates of the last move handed over while it is not yet stored, else null.</summary>
    public Coordinate[]? PendingCoordinates => HasPendingMoves ? Volatile.Read(ref _lastHandedOver) : null;

    public void HighlightHoveredAtoms(IReadOnlySet<AtomSerial> atomSerials)
    {
        _viewModel.HoveredRotatingAtomSerials.Value = atomSerials;
        RefreshDisplay();
    }

    public void ClearHoveredAtoms()
    {
        _viewModel.HoveredRotatingAtomSerials.Value = null;
        RefreshDisplay();
    }

    /// <summary>Redraws the editable model with the hover and the strain, while this tool holds it.</summary>
    public void RefreshDisplay()
    {
        if (IsOwner)
            RefreshAlways();
    }

    /// <summary>Saves into the workspace shown now: one opened before the write holds entries of the same serials.</summary>
    public void Save()
    {
        var (workspace, scene) = (_viewModel.WorkspaceId.Value, _viewModel.SceneId.Value);
        _ = Task.Run(() => SaveEdit(workspace, scene));
    }

    public void Cancel()
    {
        Logging.Debug("[Torsion] Cancelling the edit");
        DiscardEdit(shownAfter: _viewModel.WorkspaceId.Value, DiscardFailure);
        _viewModel.UndoStack.Clear();
        _viewModel.RedoStack.Clear();
        _toolsViewModel.SetCurrentTool(Tool.Default);
    }

    public void Undo() => StepHistory(_viewModel.UndoStack, _viewModel.RedoStack, "The turn was not undone.");

    public void Redo() => StepHistory(_viewModel.RedoStack, _viewModel.UndoStack, "The turn was not redone.");

    private void ApplyTorsion(Coordinate[] coordinates, bool final)
    {
        Interlocked.Increment(ref _pendingMoves);
        Volatile.Write(ref _lastHandedOver, coordinates);
        EnqueueInEdit(
            "store the turn",
            "The turn was not stored.",
            () => _moveAtoms.Execute(new(coordinates, final)).WaitAsync(),
            ended: () => Interlocked.Decrement(ref _pendingMoves)
        );
    }

    private async Task OpenStructure(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange atomSerialRange,
        Vector3 entryPos,
        Quaternion entryRot,
        EditableModelOpening opening
    )
    {
        Logging.Debug("[Torsion] Editing closest structure");
        try
        {
            // Inside the try, so that a failed redraw still lets go of the opening and the next pick can open.
            _renderingPipeline.ClearAtomHighlights();
            var workspace =
                _viewModel.WorkspaceId.Value ?? throw new InvalidOperationException("No workspace is displayed");
            await opening.Turn;
            if (!opening.MayOpen(Tool.Torsion))
            {
                Logging.Debug(Overtaken);
                return;
            }
            await _createEditableModel.Execute(new(workspace, entrySerial, modelSerial, atomSerialRange)).WaitAsync();
            _editableModelTransformViewModel.SetTransform(
                new MoleculeTransform(entryPos.ToDomainCoordinate(), entryRot.ToDomainRotation())
            );
            await _displayEditableModel.Execute().WaitAsync();
            if (!opening.TryClaim(Tool.Torsion))
            {
                Logging.Debug(Overtaken);
                await EmptySlot();
                return;
            }
            _toolsViewModel.SetCurrentTool(Tool.Torsion, Mode.Torsion);
            if (_viewModel.SceneId.Value is { } scene)
                await ShowScene(scene);
        }
        catch (Exception error)
        {
            if (
                UseCase.IsAbort(error) || await _putOut.EndedWithWorkspace(error, "The structure's opening for turning")
            )
                return;
            Logging.Warning("[Torsion] Could not open the structure: {0}", error.Message);
            _toolsViewModel.ShowFailure(OpenFailure, error);
        }
        finally
        {
            opening.Dispose();
            Volatile.Write(ref _opening, 0);
        }
    }

    /// <summary>Lets go of a structure that this tool copied and did not claim, which then stands drawn as before.</summary>
    private async Task EmptySlot()
    {
        await _deleteLigand.Execute().FirstAsync();
        await _displayEditableModel.Execute().WaitAsync();
    }

    /// <summary>The history and the owner go only once the model is stored, so that a failure keeps the edit.</summary>
    private async Task SaveEdit(WorkspaceId? shown, SceneId? shownScene)
    {
        try
        {
            var workspace = shown ?? throw new InvalidOperationException("No workspace is displayed");
            var scene = shownScene ?? throw new InvalidOperationException("No scene is displayed");
            var saved = await Turn(async () =>
            {
                // The moves before it are stored by now, and another workspace may have opened meanwhile.
                if (_viewModel.WorkspaceId.Value != workspace)
                    throw new InvalidOperationException(WorkspaceReplaced);
                // A second Done while the first one writes finds the edit ended by it.
                if (!IsOwner)
                    return false;
                await _commitModel
                    .Execute(new(workspace, scene, _editableModelTransformViewModel.Current, false))
                    .WaitAsync();
                await _displayEditableModel.Execute().WaitAsync();
                _toolsViewModel.EditingToolOwner.Value = null;
                return true;
            });
            if (!saved)
            {
                Logging.Debug("[Torsion] The edit had already ended");
                return;
            }
            _toolsViewModel.LeaveTool(Tool.Torsion);
            _viewModel.UndoStack.Clear();
            _viewModel.RedoStack.Clear();
            Logging.Debug("[Torsion] Edit saved");
        }
        catch (Exception error)
        {
            if (UseCase.IsAbort(error))
                return;
            Logging.Warning("[Torsion] The edit was not saved: {0}", error.Message);
            _toolsViewModel.ShowFailure(SaveFailure, error);
        }
    }

    private void LeaveWorkspace()
    {
        if (!IsOwner)
            return;
        DiscardEdit(shownAfter: null, failure: null);
        _toolsViewModel.SetCurrentTool(Tool.Default);
        _viewModel.Reset();
        _viewModel.UndoStack.Clear();
        _viewModel.RedoStack.Clear();
    }

    /// <summary>
    /// Lets go of the edit and empties the slot in this tool's turn, behind the moves still being stored, and shows the
    /// workspace again if one is given; a tool that takes the slot meanwhile waits for it.
    /// </summary>
    /// <param name="failure">Told on the hand when the discard fails, as after the user's own cancel.</param>
    private void DiscardEdit(WorkspaceId? shownAfter, string? failure) =>
        _toolsViewModel.LetGoOfEditableModel(
            Enqueue(
                "discard the edit",
                failure,
                async () =>
                {
                    // A slot found empty is no failure: another tool may have taken the model and let it go since.
                    await _deleteLigand.Execute().FirstAsync();
                    await _displayEditableModel.Execute().WaitAsync();
                    if (shownAfter is { } shown)
                        await _displayWorkspace.ExecuteAsync(new(shown), CancellationToken.None);
                }
            )
        );

    private void StepHistory(
        Application.Collections.ObservableStack<EditableModel.Snapshot> from,
        Application.Collections.ObservableStack<EditableModel.Snapshot> to,
        string failure
    ) =>
        EnqueueInEdit(
            "step through the history",
            failure,
            async () =>
            {
                if (from.Count == 0)
                    return;
                to.Push((await _createSnapshot.Execute().FirstAsync()).OrThrow());
                (await _restoreSnapshot.Execute(new(from.Pop())).FirstAsync()).OrThrow();
                await _displayEditableModel.Execute().WaitAsync();
            }
        );

    private void HighlightStructure(TorsionToolViewModel.StructurePick? structure)
    {
        if (
            _renderingPipeline.HighlightStructure(
                structure is { } picked ? (picked.EntrySerial, picked.ModelSerial, picked.AtomSerialRange) : null
            )
        )
            _runtimeViewModel.PrimaryController.SendHapticHover();
    }

    /// <summary>
    /// Takes a turn, so that a redraw asked for before a move is stored reads the model before the move and is shown
    /// before it, never after it over the moved model.
    /// </summary>
    private void RefreshAlways() =>
        _ = Turn(async () =>
        {
            try
            {
                await _displayEditableModel.Execute().WaitAsync();
            }
            catch (Exception error)
            {
                UseCase.LogUnlessAborted(error);
            }
        });

    private void ShowSceneLater(SceneId scene) => _ = Task.Run(() => ShowScene(scene));

    private async Task ShowScene(SceneId scene)
    {
        try
        {
            await _displayScene.Execute(new(scene)).WaitAsync();
        }
        catch (Exception error)
        {
            UseCase.LogUnlessAborted(error);
        }
    }

    /// <summary>
    /// Runs after every turn asked for before it; a failure is logged, told on the hand when a text for it is given, and
    /// ends only this turn. An edit that leaves after another tool took the model away is not told.
    /// </summary>
    /// <returns>The turn.</returns>
    private Task Enqueue(string what, string? failure, Func<Task> steps)
    {
        var turn = Turn(steps);
        _ = turn.ContinueWith(
            done =>
            {
                if (done.Exception?.InnerException is { } error && !UseCase.IsAbort(error))
                {
                    Logging.Warning("[Torsion] Could not {0}: {1}", what, error.Message);
                    if (failure is not null)
                        _toolsViewModel.ShowFailure(failure, error);
                }
            },
            TaskContinuationOptions.OnlyOnFaulted
        );
        return turn;
    }

    /// <summary>
    /// A turn of work on this tool's edit, asked for while it holds the slot: one that its edit's end overtakes, as a
    /// drag's last move handed over as the user cancels, has no model of its own to work on any more. It is dropped,
    /// and so is its failure, as the slot may be empty by then or hold another tool's model.
    /// </summary>
    /// <param name="ended">Called as the turn ends, whichever way.</param>
    private Task EnqueueInEdit(string what, string failure, Func<Task> steps, Action? ended = null)
    {
        var asked = IsOwner;
        return Enqueue(
            what,
            failure,
            async () =>
            {
                try
                {
                    if (!asked || !IsOwner)
                    {
                        Logging.Debug(EditEnded, what);
                        return;
                    }
                    await steps();
                }
                catch (Exception error) when (!IsOwner && !UseCase.IsAbort(error))
                {
                    Logging.Debug(EditEnded, what);
                }
                finally
                {
                    ended?.Invoke();
                }
            }
        );
    }

    private Task Turn(Func<Task> steps) =>
        Turn(async () =>
        {
            await steps();
            return true;
        });

    private Task<T> Turn<T>(Func<Task<T>> steps)
    {
        lock (_turnLock)
        {
            var previous = _lastTurn;
            var next = Task.Run(async () =>
            {
                await previous.ContinueWith(_ => { }, TaskScheduler.Default);
                return await steps();
            });
            _lastTurn = next;
            return next;
        }
    }
}
