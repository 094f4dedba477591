using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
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
/// Turns what the user points at and does with the ligand builder into edits of the editable model, with undo. Edits,
/// undo, redo and the snapshots before them run on the main thread, one after another; hover reports come from the
/// structure pointer on the thread pool.
/// </summary>
public sealed partial class LigandBuilderController : IDisposable
{
    private const string EditFailure = "The edit was not made.";
    private const string CommitFailure = "The ligand was not saved.";
    private const string OpenFailure = "The ligand could not be opened.";
    private const string SavingRefusal = "The ligand is being saved: the edit was not made.";
    private const string UndoFailure = "The edit was not undone.";
    private const string RedoFailure = "The edit was not redone.";
    private const string StartFailure = "The new ligand could not be started.";
    private const string MinimizeFailure = "The ligand was not minimised.";
    private const string DiscardFailure = "The ligand was not discarded.";
    private const string EditLeft = "[Ligand Builder] The edit had ended before the change was made";

    private readonly LigandBuilderViewModel _viewModel;
    private readonly EditableModelTransformViewModel _transform;
    private readonly ToolsViewModel _tools;
    private readonly IWorkspaceSceneDiffGenerator _renderingPipeline;
    private readonly DisplayWorkspace _displayWorkspace;
    private readonly IDisplayScene _displayScene;
    private readonly DisplayEditableModel _displayEditableModel;
    private readonly CreateEditableModel _createEditableModel;
    private readonly CreateNewEditableModel _createNewEditableModel;
    private readonly CommitEditableModel _commitModel;
    private readonly DeleteEditableLigand _deleteLigand;
    private readonly BuildFragment _buildFragment;
    private readonly ChangeBondOrder _changeBondOrder;
    private readonly BuildBond _buildBond;
    private readonly ReplaceAtomWithFragment _replaceAtom;
    private readonly DeleteAtom _deleteAtom;
    private readonly DeleteBond _deleteBond;
    private readonly CreateSnapshot _createSnapshot;
    private readonly RestoreSnapshot _restoreSnapshot;
    private readonly RuntimeViewModel _runtime;
    private readonly MinimizeEditableLigand _minimize;
    private readonly SynchronizationContext _mainThread;

    // Edits take turns: each reads the store, changes its copy and writes it back.
    private readonly ClosableTurn _editTurn = new();

    /// <summary>
    /// Ligands come into the editable slot and leave it one after another, in the order asked, so that a pick never
    /// finds the slot still taken.
    /// </summary>
    private readonly Lock _slotLock = new();
    private Task _slotTurns = Task.CompletedTask;
    private readonly CompositeDisposable _disposable = [];
    private int _currentlyCommitting;

    // The minimisation under way and the number of the last run handed out, both changed under the lock: a stop on
    // another thread, as another workspace makes, comes wholly before a start, which then does not begin, or after it.
    private readonly Lock _minimizationLock = new();
    private readonly SerialDisposable _minimization = new();
    private readonly PutOutOfWorkspace _putOut;
    private int _minimizationRun;

    public LigandBuilderController(
        LigandBuilderViewModel viewModel,
        EditableModelTransformViewModel editableModelTransformViewModel,
        ToolsViewModel toolsViewModel,
        IWorkspaceSceneDiffGenerator renderingPipeline,
        DisplayWorkspace displayWorkspace,
        IDisplayScene displayScene,
        DisplayEditableModel displayEditableModel,
        CreateEditableModel createEditableModel,
        CreateNewEditableModel createNewEditableModel,
        CommitEditableModel commitModel,
        DeleteEditableLigand deleteLigand,
        BuildFragment buildFragment,
        ChangeBondOrder changeBondOrder,
        BuildBond buildBond,
        ReplaceAtomWithFragment replaceAtom,
        DeleteAtom deleteAtom,
        DeleteBond deleteBond,
        CreateSnapshot createSnapshot,
        RestoreSnapshot restoreSnapshot,
        RuntimeViewModel runtimeViewModel,
        MinimizeEditableLigand minimize,
        SynchronizationContext mainThread,
        PutOutOfWorkspace putOut
    )
    {
        _putOut = putOut;
        (_viewModel, _transform, _tools, _renderingPipeline) = (
            viewModel,
            editableModelTransformViewModel,
            toolsViewModel,
            renderingPipeline
        );
        (_displayWorkspace, _displayScene, _displayEditableModel) = (
            displayWorkspace,
            displayScene,
            displayEditableModel
        );
        (_createEditableModel, _createNewEditableModel, _commitModel, _deleteLigand) = (
            createEditableModel,
            createNewEditableModel,
            commitModel,
            deleteLigand
        );
        (_buildFragment, _changeBondOrder, _buildBond, _replaceAtom, _deleteAtom, _deleteBond) = (
            buildFragment,
            changeBondOrder,
            buildBond,
            replaceAtom,
            deleteAtom,
            deleteBond
        );
        (_createSnapshot, _restoreSnapshot, _runtime, _minimize, _mainThread) = (
            createSnapshot,
            restoreSnapshot,
            runtimeViewModel,
            minimize,
            mainThread
        );

        _disposable.Add(_minimization);
        _disposable.Add(_viewModel.CancelLoadEditableLigand.Subscribe(_ => _viewModel.SetLoadingEditableLigand(false)));
        _disposable.Add(
            _viewModel
                .WorkspaceId.Skip(1)
                .Subscribe(_ =>
                {
                    StopMinimization();
                    if (_viewModel.BaseLigand.Value is not null)
                        CancelEdit();
                })
        );
        // The edit outlives the close and reopen of its workspace (a new ligand, that of another workspace too), so
        // it is drawn again; a workspace ligand of another workspace has just been cancelled above.
        _disposable.Add(
            _viewModel
                .WorkspaceShownAgain.Where(_ => _tools.EditingToolOwner.Value == Tool.LigandBuilding)
                .Subscribe(_ => Redisplay())
        );
        _disposable.Add(_viewModel.ClosestLigand.Subscribe(HighlightLigand));
        _disposable.Add(_tools.CurrentTool.Where(tool => tool == Tool.LigandBuilding).Subscribe(_ => Redisplay()));
        _disposable.Add(
            _tools
                .CurrentTool.Where(tool => tool != Tool.LigandBuilding)
                .Subscribe(_ =>
                {
                    if (_viewModel.WorkspaceId.Value is not null && _viewModel.SceneId.Value is { } scene)
                        Task.Run(() => ShowScene(scene));
                })
        );
        _disposable.Add(
            _tools
                .CurrentTool.Pairwise()
                .Subscribe(change =>
                {
                    if (
                        change is (Tool.LigandBuilding, not Tool.LigandBuilding)
                        && _viewModel.LigandData.Value is { } data
                        && data.Model.AtomSerials.Length == 0
                    )
                        CancelEdit();
                })
        );
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _editTurn.Dispose();
        _minimization.Dispose();
    }

    /// <summary>Hover rule for an atom without a fragment atom. Thread pool.</summary>
    public void ChangeClosestAtom(AtomSerial? atomSerial, Coordinate? coordinate)
    {
        var current = _viewModel.ClosestAtom;
        if (current?.TargetAtom == atomSerial && current?.TargetCoordinate == coordinate)
            return;

        _viewModel.SetClosestAtom(atomSerial is { } atom && coordinate is { } place ? new(atom, place, null) : null);
        Redisplay();
    }

    /// <summary>Hover rule for a fragment atom that would bond to the target; a move alone is not redrawn.</summary>
    public void ChangeClosestAtomWithFragment(
        AtomSerial targetAtom,
        Coordinate targetCoordinate,
        AtomSerial fragmentAtom
    )
    {
        var changed =
            _viewModel.ClosestAtom is not { FragmentAtom: { } held } current
            || held != fragmentAtom
            || current.TargetAtom != targetAtom;
        _viewModel.SetClosestAtom(new(targetAtom, targetCoordinate, fragmentAtom));
        if (changed)
            Redisplay();
    }

    public void ChangeClosestAtomWithFragment()
    {
        if (_viewModel.ClosestAtom is null)
            return;
        _viewModel.SetClosestAtom(null);
        Redisplay();
    }

    /// <summary>Bonds are not hovered while an atom is selected.</summary>
    public void ChangeClosestBond((AtomSerial, AtomSerial)? tup)
    {
        if (_viewModel.SelectedAtom.Value is not null)
            return;
        LigandBuilderViewModel.BondInfo? bond = tup is var (first, second) ? new(first, second) : null;
        if (_viewModel.ClosestBond.Value == bond)
            return;
        _viewModel.SetClosestBond(bond);
        Redisplay();
    }

    /// <param name="entrySerial">-1 for no ligand under the pointer.</param>
    /// <exception cref="InvalidOperationException">A ligand without its atoms.</exception>
    public void ChangeClosestLigand(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange? atomSerialRange,
        Vector3 entryPos,
        Quaternion entryRot
    )
    {
        if (entrySerial.Value == -1)
        {
            _viewModel.ClosestLigand.Value = null;
            return;
        }

        var range = atomSerialRange ?? throw new InvalidOperationException("A ligand needs its atoms");
        _viewModel.ClosestLigand.Value = new(entrySerial, modelSerial, range, entryPos, entryRot);
    }

    public void SetHighlightError(bool value)
    {
        if (_viewModel.HighlightError.Value == value)
            return;
        _viewModel.HighlightError.Value = value;
        Redisplay();
    }

    public void SelectAtom(AtomSerial atom)
    {
        _viewModel.SelectedAtom.Value = atom;
        _viewModel.SetClosestAtom(null);
        _viewModel.Guides = [];
        Redisplay();
    }

    public void DeselectAtom()
    {
        _viewModel.SelectedAtom.Value = null;
        Redisplay();
    }

    /// <summary>The engine component has changed the guides.</summary>
    public void ChangeGuides() => Redisplay();

    public void ChangeMode(Mode mode) => _tools.CurrentMode.Value = mode;

    public void EditClosestLigand()
    {
        if (_viewModel.ClosestLigand.Value is not { } ligand)
            return;
        EditLigand(ligand);
        _runtime.PrimaryController.SendHapticSelect();
    }

    /// <summary>Redraws the editable model on the caller's thread.</summary>
    public void Redisplay() => _displayEditableModel.Execute().Subscribe(_ => { }, UseCase.LogUnlessAborted, _ => { });

    private void HighlightLigand(LigandBuilderViewModel.LigandPick? ligand)
    {
        if (
            _renderingPipeline.HighlightStructure(
                ligand is { } picked ? (picked.EntrySerial, picked.ModelSerial, picked.AtomSerialRange) : null
            )
        )
            _runtime.PrimaryController.SendHapticHover();
    }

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

    /// <summary>Runs on the main thread, after the posted work before it.</summary>
    private Task OnMainThread(Func<Task> steps)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _mainThread.Post(
            async _ =>
            {
                try
                {
                    await steps();
                    done.SetResult();
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            },
            null
        );
        return done.Task;
    }
}
