using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The rotamer tool's face to the pointer, the hand and the menu: it opens residue tabs, previews rotamers and mutates
/// the active residue, and hands the hover, the computation and the editable model to the pieces beside it.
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

    private readonly RotamerToolViewModel _viewModel;
    private readonly ToolsViewModel _toolsViewModel;
    private readonly ISelectionService _selectionService;
    private readonly IResidueMutationLibrary _residueMutationLibrary;
    private readonly ResidueHover _hover;
    private readonly RotamerComputation _computation;
    private readonly RotamerEditSession _session;
    private readonly SynchronizationContext _mainThread;

    // The selection as it stood before the first residue that the trigger picked since the tool was taken up, which a
    // cancel puts back. Taken on the main thread; let go of by whichever thread leaves the tool.
    private volatile IReadOnlySet<UniqueAtom>? _selectionBeforePicks;

    public RotamerToolController(
        RotamerToolViewModel viewModel,
        ToolsViewModel toolsViewModel,
        ISelectionService selectionService,
        IResidueMutationLibrary residueMutationLibrary,
        ResidueHover hover,
        RotamerComputation computation,
        RotamerEditSession session,
        SynchronizationContext mainThread,
        TimeProvider time
    )
    {
        (_viewModel, _toolsViewModel, _selectionService, _residueMutationLibrary) = (
            viewModel,
            toolsViewModel,
            selectionService,
            residueMutationLibrary
        );
        (_hover, _computation, _session, _mainThread) = (hover, computation, session, mainThread);

        _disposable.Add(
            _toolsViewModel
                .CurrentTool.Where(tool =>
                    tool == Tool.Rotamer
                    && _toolsViewModel.EditingToolOwner.Value is null or Tool.Rotamer
                    && _viewModel.ActiveResidueIndex.CurrentValue is null
                    && _viewModel.SelectedResidues.CurrentValue.Count
                        is >= 1
                            and <= RotamerEditSession.MaxNeighborResidues
                )
                .RunEach(_ => UseCase.Run(_ => SetResidueTab(0)))
        );
        _disposable.Add(
            _viewModel
                .EntryTransformsChanged.ThrottleFirst(EntryTransformsInterval, time)
                .Where(_ => _toolsViewModel.CurrentTool.CurrentValue == Tool.Rotamer)
                .Select(_ => _viewModel.ActiveResidueIndex.CurrentValue)
                .Where(index => index is not null)
                .RunEach(index => UseCase.Run(_ => SetResidueTab(index!.Value)))
        );
        _disposable.Add(
            _viewModel
                .SelectionChanged.Where(_ => IsOwner && !_viewModel.IsCommitInProgress.CurrentValue)
                .Subscribe(_ => UpdateEditableModelFromSelection(false).Forget())
        );
        // A workspace that closes keeps its id in the view model, which forgets the edits and the residues all the
        // same: the edit ends then too, or the slot would stay taken by residues that no tab can open again.
        _disposable.Add(
            _viewModel
                .WorkspaceId.AsUnitObservable()
                .Merge(_viewModel.WorkspaceReset)
                .Where(_ => IsOwner)
                .Subscribe(_ => _session.ExitEditing(_session.DiscardEditableModel()))
        );
        _disposable.Add(
            _viewModel.WorkspaceReset.Subscribe(_ =>
            {
                _computation.ClearAnalysisModelCache();
                _hover.Forget();
                _selectionBeforePicks = null;
            })
        );
        // Picks made in a tool that is left without an edit open are the user's selection from then on. Each property
        // is heard on its own: a merge would hold one gate across both, and a change of the owner on one thread would
        // wait for it while a change of the tool on another, inside it, waits for the owner's.
        _disposable.Add(_toolsViewModel.CurrentTool.Subscribe(_ => ForgetPicksOutsideTheTool()));
        _disposable.Add(_toolsViewModel.EditingToolOwner.Subscribe(_ => ForgetPicksOutsideTheTool()));
        _disposable.Add(
            _viewModel
                .WorkspaceChanged.Where(_ => !_viewModel.IsCommitInProgress.CurrentValue)
                .Do(_ => _viewModel.RefreshSelectedResidues(_selectionService.CurrentSelection))
                .Where(_ => IsOwner)
                .Subscribe(_ => UpdateEditableModelFromSelection(true).Forget())
        );
    }

    private bool IsOwner => _session.IsOwner;

    private void ForgetPicksOutsideTheTool()
    {
        if (_toolsViewModel.CurrentTool.CurrentValue != Tool.Rotamer && !IsOwner)
            _selectionBeforePicks = null;
    }

    /// <summary>From the pointer, on the thread pool, while the tool browses.</summary>
    /// <param name="atomSerial">-1 when no atom is near the pointer.</param>
    /// <returns>Whether a protein residue is now hovered.</returns>
    public bool ChangeHoveredAtom(EntrySerial entrySerial, ModelSerial modelSerial, AtomSerial atomSerial) =>
        _hover.ChangeHoveredAtom(entrySerial, modelSerial, atomSerial);

    public void ClearHoveredResidue() => _hover.ClearHoveredResidue();

    /// <summary>Adds the hovered residue to the selection, or takes it out when it is wholly selected.</summary>
    /// <returns>Whether the selection changed.</returns>
    public bool SelectHoveredResidue()
    {
        var before = _selectionService.CurrentSelection;
        if (!_hover.SelectHoveredResidue())
            return false;
        _selectionBeforePicks ??= before;
        return true;
    }

    /// <summary>
    /// Opens a residue's tab: the editable model is brought in line with it, and its rotamers computed. Call it on the
    /// thread of the pick: its opening of the editable model takes its place there among the other tools' openings.
    /// </summary>
    public Task SetResidueTab(int index) => SetResidueTab(index, _toolsViewModel.BeginOpening(), _session.Ask());

    /// <summary>From the tab's button: the tab's opening takes its place at once, and the rest runs on the thread pool.</summary>
    public void PickResidueTab(int index)
    {
        var (opening, asked) = (_toolsViewModel.BeginOpening(), _session.Ask());
        Task.Run(() => SetResidueTab(index, opening, asked)).Forget();
    }

    private async Task SetResidueTab(int index, EditableModelOpening opening, RotamerEditClaim.Asked asked)
    {
        if (await OpenResidueTab(index, opening, asked) is not { } tab)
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
    private async Task<OpenedTab?> OpenResidueTab(int index, EditableModelOpening opening, RotamerEditClaim.Asked asked)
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
                && await _session.CreateOrUpdateEditableModel(model, residue, residues, opening, shown, asked)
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
    public void ExitEditing() => _session.ExitEditing();

    /// <summary>Writes every touched model back as a new version, rebuilt from its stored one with the session's edits.</summary>
    public void Commit() => _session.Commit();

    /// <summary>
    /// Leaves the tool, draws the workspace again from its stored models, and puts back the selection that the trigger's
    /// picks changed.
    /// </summary>
    public void Cancel()
    {
        if (_viewModel.IsCommitInProgress.CurrentValue)
            return;
        if (_selectionBeforePicks is { } before)
        {
            _selectionBeforePicks = null;
            _selectionService.SetSelection(before);
        }
        _session.Cancel();
    }

    /// <summary>A workspace change rebuilds from the new stored model and computes the open tab again; a selection change rebuilds only for another range.</summary>
    public Task UpdateEditableModelFromSelection(bool workspaceChanged) =>
        _session.UpdateEditableModelFromSelection(workspaceChanged, SetCurrentResidueTab);

    /// <summary>Moves the editable model to a preview, one at a time; one built for another atom count is dropped.</summary>
    public Task ApplyPreviewRotamer(MoveAtoms.Request request) => _session.ApplyPreviewRotamer(request);

    public void Dispose()
    {
        _computation.Dispose();
        _session.Dispose();
        _disposable.Dispose();
    }
}
