using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Common;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

// The edits, their history, the commit and the minimisation. Every one of them first ends a minimisation that runs,
// since its next report would write the model that it read at its start over the change.
public sealed partial class LigandBuilderController
{
    /// <summary>
    /// Starts a ligand from nothing. It may first wait for an edit given up before to leave the slot, and it shows that
    /// wait as a load: the menus offer no other ligand meanwhile, and one asked for all the same is let go, as is one
    /// asked for from the list of ligands shown still for a frame after a ligand has opened.
    /// </summary>
    public void CreateNewLigand()
    {
        if (IsLoadingOrEditing)
            return;
        _viewModel.SetLoadingEditableLigand(true);
        var opening = _tools.BeginOpening();
        Run(
            "start a ligand",
            StartFailure,
            async () =>
            {
                try
                {
                    StopMinimization();
                    await opening.Turn;
                    if (!opening.MayOpen(Tool.LigandBuilding))
                        return;
                    _transform.SetTransform(MoleculeTransform.Identity);
                    await _createNewEditableModel.Execute().WaitAsync();
                    await _displayEditableModel.Execute().WaitAsync();
                    if (!opening.TryClaim(Tool.LigandBuilding))
                    {
                        await EmptySlot();
                        return;
                    }
                    _tools.SetCurrentTool(Tool.LigandBuilding, Mode.Build);
                }
                finally
                {
                    opening.Dispose();
                    _viewModel.SetLoadingEditableLigand(false);
                }
            }
        );
    }

    /// <summary>The first fragment of a new ligand, which also places the ligand at the pointer.</summary>
    /// <param name="pointerPosition">In the domain's axes.</param>
    public void BuildFragment(Vector3 pointerPosition, Fragment fragment)
    {
        Edit(async () =>
        {
            _transform.SetTransform(new MoleculeTransform(new Coordinate(pointerPosition), Rotation.Identity));
            await _buildFragment.Execute(new(fragment, null, null)).WaitAsync();
            return true;
        });
        _viewModel.SetClosestAtom(null);
        _viewModel.SelectedAtom.Value = null;
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void BuildFragment(AtomSerial target, int fragmentTarget, Fragment fragment)
    {
        Edit(async () =>
        {
            await _buildFragment.Execute(new(fragment, target, fragmentTarget)).WaitAsync();
            return true;
        });
        _viewModel.Guides = [];
        _viewModel.SetClosestAtom(null);
        _viewModel.SelectedAtom.Value = null;
        _runtime.PrimaryController.SendHapticSelect();
    }

    /// <param name="bondType">Null steps the order; a type sets it.</param>
    public void CycleOrUpdateBond(AtomSerial atom1, AtomSerial atom2, BondType? bondType)
    {
        Edit(async () =>
        {
            await _changeBondOrder.Execute(new(atom1, atom2, bondType)).WaitAsync();
            return true;
        });
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void BuildBond(AtomSerial atom1, AtomSerial atom2, BondType bondType)
    {
        Edit(async () =>
        {
            await _buildBond.Execute(new(atom1, atom2, bondType)).WaitAsync();
            return true;
        });
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void ReplaceAtom(AtomSerial atom, int fragmentTarget, Fragment fragment)
    {
        Edit(async () =>
        {
            await _replaceAtom.Execute(new(atom, fragment, fragmentTarget)).WaitAsync();
            return true;
        });
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void DeleteAtom(AtomSerial atom)
    {
        Edit(async () =>
        {
            await _deleteAtom.Execute(new(atom)).FirstAsync();
            return true;
        });
        _viewModel.SetClosestAtom(null);
        _viewModel.SetClosestBond(null);
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void DeleteBond(AtomSerial atom1, AtomSerial atom2)
    {
        Edit(async () =>
        {
            await _deleteBond.Execute(new(atom1, atom2)).FirstAsync();
            return true;
        });
        _viewModel.SetClosestBond(null);
        _runtime.PrimaryController.SendHapticSelect();
    }

    public void Undo() => StepHistory(_viewModel.UndoStack, _viewModel.RedoStack, UndoFailure);

    public void Redo() => StepHistory(_viewModel.RedoStack, _viewModel.UndoStack, RedoFailure);

    public void Minimize(
        ModelData modelData,
        CovalentBond[] bonds,
        Coordinate[] coordinates,
        MinimizationAlgorithm algorithm,
        ForceField forceField,
        int maxIterations
    )
    {
        if (IsRefusedWhileCommitting())
            return;
        Run(
            "minimise",
            MinimizeFailure,
            async () =>
            {
                var run = NextMinimizationRun(starting: true);
                Logging.Debug("Minimizing ligand");
                await _editTurn.WaitAsync();
                try
                {
                    await TakeSnapshot();
                }
                finally
                {
                    _editTurn.Release();
                }

                var request = new MinimizeEditableLigand.Request(
                    modelData,
                    bonds,
                    coordinates,
                    algorithm,
                    forceField,
                    maxIterations
                );
                lock (_minimizationLock)
                {
                    // An edit, a commit or another workspace may have stopped it while the undo point was taken.
                    if (run != _minimizationRun)
                    {
                        Logging.Debug("Minimization stopped before it began");
                        return;
                    }
                    _minimization.Disposable = Observable
                        .Defer(() => _minimize.Execute(request))
                        .SubscribeOnThreadPool()
                        .ObserveOn(_mainThread)
                        .Where(_ => run == Volatile.Read(ref _minimizationRun))
                        .Subscribe(
                            response => OnMinimizationStep(response, run),
                            error => OnMinimizationFailure(error, run),
                            completion =>
                            {
                                if (completion.IsFailure)
                                    OnMinimizationFailure(completion.Exception, run);
                            }
                        );
                }
            }
        );
    }

    /// <summary>Asks for a commit; one that comes while another runs is dropped.</summary>
    public void CommitLigand(bool newEntry)
    {
        if (Interlocked.CompareExchange(ref _currentlyCommitting, 1, 0) != 0)
            return;

        _viewModel.SetSaveStatus(LigandBuilderViewModel.ESaveStatus.InProgress);
        Logging.Debug("Committing editable ligand");
        try
        {
            var workspace =
                _viewModel.WorkspaceId.Value
                ?? throw new InvalidOperationException("Can't commit a ligand without a workspace ID");
            var scene =
                _viewModel.SceneId.Value
                ?? throw new InvalidOperationException("Can't commit a ligand without a scene ID");
            StopMinimization();
            var request = new CommitEditableModel.Request(
                workspace,
                scene,
                _transform.Transform.CurrentValue,
                newEntry
            );
            // In the slot's turn: a cancel asked for meanwhile, as by opening another workspace, empties the slot
            // once the commit has, and a ligand picked after that waits for both.
            _ = InSlotTurn(() => CommitAfterEdits(request));
        }
        catch (Exception error)
        {
            CommitFailed(error);
        }
    }

    /// <summary>Gives up the edit and the load under way, and returns to the default tool.</summary>
    public void CancelLigand()
    {
        _viewModel.CancelLoadEditableLigand.Execute(Unit.Default);
        CancelEdit(DiscardFailure);
        _tools.SetCurrentTool(Tool.Default);
    }

    /// <summary>A pick while a ligand loads or is edited is let go: the slot holds one ligand.</summary>
    private void EditLigand(LigandBuilderViewModel.LigandPick ligand)
    {
        if (IsLoadingOrEditing)
            return;
        _viewModel.SetLoadingEditableLigand(true);
        var opening = _tools.BeginOpening();
        InSlotTurn(async () =>
        {
            Logging.Debug("Editing closest ligand");
            try
            {
                // Inside the try, so that a failed redraw still ends the load and lets go of the opening.
                _renderingPipeline.ClearAtomHighlights();
                await opening.Turn;
                await OpenLigand(ligand, opening);
            }
            catch (Exception error)
            {
                _viewModel.SetLoadingEditableLigand(false);
                if (UseCase.IsAbort(error) || await _putOut.EndedWithWorkspace(error, "The ligand's opening"))
                    return;
                Logging.Exception(error);
                _tools.ShowFailure(OpenFailure, error);
            }
            finally
            {
                opening.Dispose();
            }
        });
    }

    private bool IsLoadingOrEditing =>
        _viewModel.IsLoadingEditableLigand.Value || _tools.EditingToolOwner.Value == Tool.LigandBuilding;

    /// <summary>Runs on the pool once what came before in the slot has ended.</summary>
    /// <returns>The turn.</returns>
    private Task InSlotTurn(Func<Task> work)
    {
        lock (_slotLock)
            return _slotTurns = _slotTurns
                .ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
                .Unwrap();
    }

    private async Task OpenLigand(LigandBuilderViewModel.LigandPick ligand, EditableModelOpening opening)
    {
        var workspace =
            _viewModel.WorkspaceId.Value ?? throw new InvalidOperationException("No workspace is displayed");
        if (!opening.MayOpen(Tool.LigandBuilding))
        {
            _viewModel.SetLoadingEditableLigand(false);
            return;
        }
        using var cancelled = new CancellationTokenSource();
        using (_viewModel.CancelLoadEditableLigand.Subscribe(_ => cancelled.Cancel()))
        {
            try
            {
                await _createEditableModel
                    .Execute(
                        new(workspace, ligand.EntrySerial, ligand.ModelSerial, ligand.AtomSerialRange),
                        cancelled.Token
                    )
                    .WaitAsync();
            }
            catch (OperationCanceledException) when (cancelled.IsCancellationRequested)
            {
                return;
            }
        }
        // The cancel came as the copy went into the slot: it leaves it again before the next opening takes its turn.
        if (cancelled.IsCancellationRequested)
        {
            await EmptySlot();
            return;
        }

        _transform.SetTransform(
            new MoleculeTransform(ligand.EntryPosition.ToDomainCoordinate(), ligand.EntryRotation.ToDomainRotation())
        );
        await _displayEditableModel.Execute().WaitAsync();
        var claimed = false;
        await OnMainThread(() =>
        {
            if (!(claimed = opening.TryClaim(Tool.LigandBuilding)))
                return Task.CompletedTask;
            _tools.SetCurrentTool(Tool.LigandBuilding, Mode.Build);
            _viewModel.BaseLigand.Value = new(ligand.EntrySerial, ligand.ModelSerial, ligand.AtomSerialRange);
            return Task.CompletedTask;
        });
        if (!claimed)
        {
            Logging.Debug("A later pick took the editable model over");
            await EmptySlot();
            _viewModel.SetLoadingEditableLigand(false);
            return;
        }
        var scene = _viewModel.SceneId.Value ?? throw new InvalidOperationException("No scene is displayed");
        await _displayScene.Execute(new(scene)).WaitAsync();
        _viewModel.SetLoadingEditableLigand(false);
    }

    /// <summary>Lets go of a ligand that this tool made or copied and did not claim; a copied one stands drawn as before.</summary>
    private async Task EmptySlot()
    {
        await _deleteLigand.Execute().FirstAsync();
        await _displayEditableModel.Execute().WaitAsync();
    }

    /// <summary>
    /// The edits asked for before the commit are made first, in their turn on the main thread, and saved with it; those
    /// asked for while it runs are refused, as they would be lost from what it writes.
    /// </summary>
    private async Task CommitAfterEdits(CommitEditableModel.Request request)
    {
        await OnMainThread(() => _editTurn.WaitAsync());
        try
        {
            StopMinimization();
            await Commit(request);
        }
        finally
        {
            _editTurn.Release();
        }
    }

    /// <summary>The history and the base ligand go only once the model is saved, so that a failure keeps them.</summary>
    private async Task Commit(CommitEditableModel.Request request)
    {
        try
        {
            await _commitModel.Execute(request).WaitAsync();
            _viewModel.BaseLigand.Value = null;
            _viewModel.UndoStack.Clear();
            _viewModel.RedoStack.Clear();
            await _displayEditableModel.Execute().WaitAsync();
            _tools.EditingToolOwner.Value = null;
            _tools.LeaveTool(Tool.LigandBuilding);
            _viewModel.ClearMinimizationState();
            Volatile.Write(ref _currentlyCommitting, 0);
            _viewModel.SetSaveStatus(LigandBuilderViewModel.ESaveStatus.Success);
            Logging.Debug("Editable ligand committed");
        }
        catch (Exception error)
        {
            CommitFailed(error);
        }
    }

    private void CommitFailed(Exception error)
    {
        Volatile.Write(ref _currentlyCommitting, 0);
        _viewModel.SetSaveStatus(LigandBuilderViewModel.ESaveStatus.Failure);
        Logging.Warning("The ligand was not committed: {0}", error.Message);
        _tools.ShowFailure(CommitFailure, error);
    }

    /// <param name="failure">Told on the hand when the discard fails, as after the user's own cancel.</param>
    private void CancelEdit(string? failure = null)
    {
        Logging.Debug("Cancelling editable ligand");
        StopMinimization();
        _viewModel.BaseLigand.Value = null;
        _viewModel.UndoStack.Clear();
        _viewModel.RedoStack.Clear();
        var workspace = _viewModel.WorkspaceId.Value;
        // A ligand picked meanwhile, by this tool or another, waits until this one has left the slot.
        _tools.LetGoOfEditableModel(
            InSlotTurn(async () =>
            {
                try
                {
                    // A slot found empty is no failure: another tool may have taken the model and let it go since.
                    await _deleteLigand.Execute().FirstAsync();
                    await _displayEditableModel.Execute().WaitAsync();
                    _viewModel.ClearMinimizationState();
                    if (workspace is { } shown)
                        await _displayWorkspace.ExecuteAsync(new(shown), CancellationToken.None);
                    Logging.Debug("Editable ligand cancelled");
                }
                catch (Exception error)
                {
                    if (UseCase.IsAbort(error))
                        return;
                    Logging.Exception(error);
                    if (failure is not null)
                        _tools.ShowFailure(failure, error);
                }
            })
        );
    }

    private void StepHistory(
        Application.Collections.ObservableStack<EditableModel.Snapshot> from,
        Application.Collections.ObservableStack<EditableModel.Snapshot> to,
        string failure
    )
    {
        if (IsRefusedWhileCommitting())
            return;
        Run(
            "step through the history",
            failure,
            async () =>
            {
                StopMinimization();
                await _editTurn.WaitAsync();
                try
                {
                    if (from.Count == 0)
                        return;
                    to.Push((await _createSnapshot.Execute().FirstAsync()).OrThrow());
                    var snapshot = from.Pop();
                    await _restoreSnapshot.Execute(new(snapshot)).FirstAsync();
                    await _displayEditableModel.Execute().WaitAsync();
                }
                finally
                {
                    _editTurn.Release();
                }
            }
        );
    }

    /// <summary>Snapshot, change, redraw, in turn on the main thread. A refused change is told on the hand's plate.</summary>
    /// <param name="change">Whether the model is to be redrawn.</param>
    private void Edit(Func<Task<bool>> change)
    {
        if (IsRefusedWhileCommitting())
            return;
        var asked = _tools.EditingToolOwner.Value == Tool.LigandBuilding;
        _ = OnMainThread(async () =>
        {
            StopMinimization();
            await _editTurn.WaitAsync();
            try
            {
                if (HasLeftTheSlot(asked))
                {
                    Logging.Debug(EditLeft);
                    return;
                }
                await TakeSnapshot();
                if (await change())
                    await _displayEditableModel.Execute().WaitAsync();
            }
            // The edit's end emptied the slot on the change's way, which has nothing left to change.
            catch (Exception error) when (HasLeftTheSlot(asked))
            {
                Logging.Debug(EditLeft + ": {0}", error.Message);
            }
            catch (Exception error)
            {
                Logging.Warning("[Ligand Builder] {0}", error.Message);
                _tools.ShowFailure(EditFailure, error);
            }
            finally
            {
                _editTurn.Release();
            }
        });
    }

    /// <summary>
    /// Whether a change asked for while the builder held the slot (<paramref name="asked"/>) comes after its edit ended,
    /// or one comes while another tool holds it: either way the slot may hold another tool's model.
    /// </summary>
    private bool HasLeftTheSlot(bool asked) =>
        _tools.EditingToolOwner.Value switch
        {
            Tool.LigandBuilding => false,
            null => asked,
            _ => true,
        };

    /// <summary>A change asked for while the ligand is being saved is told on the hand's plate and not made.</summary>
    private bool IsRefusedWhileCommitting()
    {
        if (Volatile.Read(ref _currentlyCommitting) == 0)
            return false;
        _tools.ShowFailure(SavingRefusal);
        return true;
    }

    private async Task TakeSnapshot() =>
        _viewModel.SaveSnapshot((await _createSnapshot.Execute().FirstAsync()).OrThrow());

    /// <summary>Runs steps on the main thread; a failure is logged, and told on the hand with a given text.</summary>
    private void Run(string what, string? failure, Func<Task> steps) =>
        _ = OnMainThread(steps)
            .ContinueWith(
                done =>
                {
                    if (done.Exception?.InnerException is not { } error || UseCase.IsAbort(error))
                        return;
                    Logging.Warning("[Ligand Builder] Could not {0}: {1}", what, error.Message);
                    if (failure is not null)
                        _tools.ShowFailure(failure, error);
                },
                TaskContinuationOptions.OnlyOnFaulted
            );

    /// <summary>
    /// Ends a minimisation under way or on its way to its start: its job is stopped, its later reports are dropped, and
    /// its button is ready again.
    /// </summary>
    private void StopMinimization() => NextMinimizationRun(starting: false);

    /// <summary>Stops the minimisation under way, as <see cref="StopMinimization"/> does, or shows a new one under way.</summary>
    /// <returns>The number of the run that a minimisation asked for now takes, unless a stop comes before its start.</returns>
    private int NextMinimizationRun(bool starting)
    {
        lock (_minimizationLock)
        {
            _minimization.Disposable = null;
            var status = _viewModel.MinimizationStatus.Value;
            if (starting || status == LigandBuilderViewModel.EMinimizationStatus.InProgress)
                _viewModel.SetMinimizationStatus(
                    starting
                        ? LigandBuilderViewModel.EMinimizationStatus.InProgress
                        : LigandBuilderViewModel.EMinimizationStatus.Idle
                );
            return ++_minimizationRun;
        }
    }

    private void OnMinimizationStep(MinimizeEditableLigand.Response response, int run)
    {
        if (run != Volatile.Read(ref _minimizationRun))
            return;
        _viewModel.SetMinimizationEnergy(response.Energy);
        if (!response.Done)
            return;
        Logging.Debug("Minimization done");
        _viewModel.MinimizationDone();
        _viewModel.SetMinimizationStatus(LigandBuilderViewModel.EMinimizationStatus.Success);
    }

    private void OnMinimizationFailure(Exception error, int run)
    {
        if (run != Volatile.Read(ref _minimizationRun))
            return;
        _minimization.Disposable = null;
        _viewModel.SetMinimizationError(error);
        _viewModel.SetMinimizationStatus(LigandBuilderViewModel.EMinimizationStatus.Failure);
        if (LigandBuilderViewModel.ServerSentence(error) is null)
            Logging.Exception(error);
    }
}
