using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Display;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The rotamer tool: hovering and selecting protein residues, opening a residue's tab, and the one editable model that
/// holds the residues being edited. Every change of that model's existence, extent or coordinates takes one lock.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class RotamerToolController : IDisposable
{
    /// <summary>Within this time after a move of entries, further moves do not open the tab again.</summary>
    private static readonly TimeSpan EntryTransformsInterval = TimeSpan.FromMilliseconds(500);

    private readonly CompositeDisposable _disposable = [];
    private readonly ClosableTurn _editableModelLock = new();
    private readonly ReactiveCommand<MoveAtoms.Request> _onPreviewRotamer = new();

    private readonly RotamerToolViewModel _viewModel;
    private readonly EditableModelTransformViewModel _editableModelTransformViewModel;
    private readonly ToolsViewModel _toolsViewModel;
    private readonly DisplayWorkspace _displayWorkspace;
    private readonly IDisplayScene _displayScene;
    private readonly DisplayEditableModel _displayEditableModel;
    private readonly CreateEditableModel _createEditableModel;
    private readonly ResolveEditableModelAltLocs _resolveEditableModelAltLocs;
    private readonly NormalizeResidueAltLoc _normalizeResidueAltLoc;
    private readonly CommitEditableModel _commitModel;
    private readonly DeleteEditableLigand _deleteLigand;
    private readonly ISelectionService _selectionService;
    private readonly MoveAtoms _moveAtoms;
    private readonly RotamerComputation _computation;
    private readonly MutateProteinResidue _mutateProteinResidue;
    private readonly IResidueMutationLibrary _residueMutationLibrary;
    private readonly ResidueHover _hover;
    private readonly SynchronizationContext _mainThread;
    private readonly TimeProvider _time;

    public RotamerToolController(
        RotamerToolViewModel viewModel,
        EditableModelTransformViewModel editableModelTransformViewModel,
        ToolsViewModel toolsViewModel,
        DisplayWorkspace displayWorkspace,
        IDisplayScene displayScene,
        DisplayEditableModel displayEditableModel,
        CreateEditableModel createEditableModel,
        ResolveEditableModelAltLocs resolveEditableModelAltLocs,
        NormalizeResidueAltLoc normalizeResidueAltLoc,
        CommitEditableModel commitModel,
        DeleteEditableLigand deleteLigand,
        ISelectionService selectionService,
        MoveAtoms moveAtoms,
        RotamerComputation computation,
        MutateProteinResidue mutateProteinResidue,
        IResidueMutationLibrary residueMutationLibrary,
        ResidueHover hover,
        SynchronizationContext mainThread,
        TimeProvider time
    )
    {
        (_viewModel, _editableModelTransformViewModel, _toolsViewModel) = (
            viewModel,
            editableModelTransformViewModel,
            toolsViewModel
        );
        (_displayWorkspace, _displayScene, _displayEditableModel) = (
            displayWorkspace,
            displayScene,
            displayEditableModel
        );
        (_createEditableModel, _resolveEditableModelAltLocs, _normalizeResidueAltLoc) = (
            createEditableModel,
            resolveEditableModelAltLocs,
            normalizeResidueAltLoc
        );
        (_commitModel, _deleteLigand, _selectionService, _moveAtoms) = (
            commitModel,
            deleteLigand,
            selectionService,
            moveAtoms
        );
        (_computation, _mutateProteinResidue, _residueMutationLibrary) = (
            computation,
            mutateProteinResidue,
            residueMutationLibrary
        );
        (_hover, _mainThread, _time) = (hover, mainThread, time);
        _disposable.Add(_onPreviewRotamer);

        _disposable.Add(_onPreviewRotamer.RunEach(request => UseCase.Run(_ => ApplyPreviewRotamer(request))));
        _disposable.Add(
            _toolsViewModel
                .CurrentTool.Where(tool =>
                    tool == Tool.Rotamer
                    && _toolsViewModel.EditingToolOwner.Value is null or Tool.Rotamer
                    && _viewModel.ActiveResidueIndex.CurrentValue is null
                    && _viewModel.SelectedResidues.CurrentValue.Count is >= 1 and <= MaxNeighborResidues
                )
                .RunEach(_ => UseCase.Run(_ => SetResidueTab(0)))
        );
        _disposable.Add(
            _viewModel
                .EntryTransformsChanged.ThrottleFirst(EntryTransformsInterval, _time)
                .Where(_ => _toolsViewModel.CurrentTool.CurrentValue == Tool.Rotamer)
                .Select(_ => _viewModel.ActiveResidueIndex.CurrentValue)
                .Where(index => index is not null)
                .RunEach(index => UseCase.Run(_ => SetResidueTab(index!.Value)))
        );
        _disposable.Add(
            _viewModel
                .SelectionChanged.Where(_ => IsOwner && !_viewModel.IsCommitInProgress.CurrentValue)
                .RunEach(_ => UseCase.Run(_ => UpdateEditableModelFromSelection(false)))
        );
        // A workspace that closes keeps its id in the view model, which forgets the edits and the residues all the
        // same: the edit ends then too, or the slot would stay taken by residues that no tab can open again.
        _disposable.Add(
            _viewModel
                .WorkspaceId.AsUnitObservable()
                .Merge(_viewModel.WorkspaceReset)
                .Where(_ => IsOwner)
                .Subscribe(left =>
                {
                    ExitEditing();
                    GiveUp(DiscardEditableModel()).Forget();
                })
        );
        _disposable.Add(
            _viewModel.WorkspaceReset.Subscribe(_ =>
            {
                _computation.ClearAnalysisModelCache();
                _hover.Forget();
            })
        );
        _disposable.Add(
            _viewModel
                .WorkspaceChanged.Where(_ => !_viewModel.IsCommitInProgress.CurrentValue)
                .Do(_ => _viewModel.RefreshSelectedResidues(_selectionService.CurrentSelection))
                .Where(_ => IsOwner)
                .RunEach(_ => UseCase.Run(_ => UpdateEditableModelFromSelection(true)))
        );
    }

    private bool IsOwner => _toolsViewModel.EditingToolOwner.Value == Tool.Rotamer;

    /// <summary>From the pointer, on the thread pool, while the tool browses.</summary>
    /// <param name="atomSerial">-1 when no atom is near the pointer.</param>
    /// <returns>Whether a protein residue is now hovered.</returns>
    public bool ChangeHoveredAtom(EntrySerial entrySerial, ModelSerial modelSerial, AtomSerial atomSerial) =>
        _hover.ChangeHoveredAtom(entrySerial, modelSerial, atomSerial);

    public void ClearHoveredResidue() => _hover.ClearHoveredResidue();

    /// <summary>Adds the hovered residue to the selection, or takes it out when it is wholly selected.</summary>
    /// <returns>Whether the selection changed.</returns>
    public bool SelectHoveredResidue() => _hover.SelectHoveredResidue();

    /// <summary>
    /// Opens a residue's tab: the editable model is brought in line with it, and its rotamers computed. Call it on the
    /// thread of the pick: its opening of the editable model takes its place there among the other tools' openings.
    /// </summary>
    public Task SetResidueTab(int index) => SetResidueTab(index, _toolsViewModel.BeginOpening(), IsOwner);

    /// <summary>From the tab's button: the tab's opening takes its place at once, and the rest runs on the thread pool.</summary>
    public void PickResidueTab(int index)
    {
        var (opening, withinEdit) = (_toolsViewModel.BeginOpening(), IsOwner);
        Task.Run(() => SetResidueTab(index, opening, withinEdit)).Forget();
    }

    private async Task SetResidueTab(int index, EditableModelOpening opening, bool withinEdit)
    {
        if (await OpenResidueTab(index, opening, withinEdit) is not { } tab)
            return;
        await _computation.ComputeResidueRotamers(
            tab.Workspace,
            tab.Residue.EntrySerial,
            tab.Model,
            tab.Stamp,
            tab.Residue,
            index,
            tab.Editable,
            SetCurrentResidueTab
        );
    }

    private sealed record OpenedTab(
        WorkspaceId Workspace,
        SelectedProteinResidue Residue,
        ModelDisplayModel Model,
        ModelSourceStamp Stamp,
        EditableModelDisplayModel Editable
    );

    /// <returns>None if the tab did not open, as when another tool took the editable model first.</returns>
    private async Task<OpenedTab?> OpenResidueTab(int index, EditableModelOpening opening, bool withinEdit)
    {
        using (opening)
        {
            // Asked before the model, which is then this workspace's own or the tab is overtaken.
            var workspace = _viewModel.WorkspaceId.CurrentValue;
            var residues = _viewModel.SelectedResidues.CurrentValue;
            if (index < 0 || index >= residues.Count)
            {
                Logging.Warning("[Rotamer] Invalid selected residue index");
                return null;
            }
            var residue = residues[index];
            if (!_viewModel.TryGetModel(residue.EntrySerial, residue.ModelSerial, out var model, out var stamp))
            {
                Logging.Warning("[Rotamer] Could not find display model for selected residue");
                return null;
            }
            _viewModel.SetActiveResidue(index);
            // A tab opened meanwhile may take the editable model to its own residues once this one has let go of it,
            // and this residue's atoms are looked up in the model made for it.
            return
                workspace is { } shown
                && await CreateOrUpdateEditableModel(model, residue, residues, opening, shown, withinEdit)
                    is { } editable
                ? new(shown, residue, model, stamp, editable)
                : null;
        }
    }

    /// <summary>Makes the tab active and previews its session's current rotamer.</summary>
    public void SetCurrentResidueTab(int index)
    {
        _viewModel.SetActiveResidue(index);
        if (_viewModel.ActiveResidueIndex.CurrentValue == index && _viewModel.TryGetActiveResidue(out var session))
            PreviewRotamer(session.CurrentRotamerIndex);
    }

    /// <summary>Hands the editable model's fate to the caller: it deletes or commits it.</summary>
    public void ExitEditing() => ExitEditing(keepToolTaken: false);

    /// <param name="keepToolTaken">
    /// For an edit that ends in the background, as a commit does: a tool that the user took meanwhile stays.
    /// </param>
    private void ExitEditing(bool keepToolTaken)
    {
        _toolsViewModel.EditingToolOwner.Value = null;
        if (keepToolTaken)
            _toolsViewModel.LeaveTool(Tool.Rotamer);
        else
            _toolsViewModel.SetCurrentTool(Tool.Default);
        _computation.CancelAllRotamerComputations();
        _computation.ClearAnalysisModelCache();
        _viewModel.ClearEditorState(_selectionService.CurrentSelection);
    }

    public void Dispose()
    {
        _computation.Dispose();
        _editableModelLock.Dispose();
        _disposable.Dispose();
    }
}
