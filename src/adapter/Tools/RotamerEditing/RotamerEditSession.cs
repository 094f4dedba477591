using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The rotamer tool's one editable model: the residues it holds, its rebuilds with the edits replayed, the previews, the
/// mutations, the commit and the cancel. The edits live in the view model, so the editable model can be thrown away
/// and rebuilt at any time. Every change of that model's existence, extent or coordinates (a tab's opening, a rebuild
/// for the selection or the workspace, a preview, a mutation, a commit, a discard) is one item of a serial queue, run in
/// the order in which it was asked for; the methods that say so run only inside such an item.
/// </summary>
[SuppressMessage("Usage", "CA2213", Justification = "The controller that holds both disposes the computation.")]
public sealed partial class RotamerEditSession(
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
    MutateProteinResidue mutateProteinResidue,
    IResidueMutationLibrary residueMutationLibrary,
    RotamerComputation computation,
    SynchronizationContext mainThread
) : IDisposable
{
    /// <summary>The most selected residues that join the picked one in the editable model.</summary>
    public const int MaxNeighborResidues = 5;

    private const string CommitFailure = "The residue changes were not saved.";
    private const string PartCommitFailure = "Some of the residue changes were not saved.";
    private const string WorkspaceReplaced = "Another workspace was opened before they were written.";
    private const string Overtaken = "[Rotamer] The editable model went to a later pick";
    private const string WorkspaceLeft =
        "[Rotamer] Another workspace was opened before the tab took the editable model";
    private const string TabLeft = "[Rotamer] The edit that the tab was asked for in has ended";
    private const string EditLeft = "[Rotamer] The edit ended while its model was made again";
    private const string EntryRemoved = "[Rotamer] The tab's entry was removed before its model was read";
    private const string EditedEntryRemoved = "[Rotamer] The edited entry was removed before its model was read";

    private readonly SerialQueue _changes = new();
    private readonly RotamerToolViewModel _viewModel = viewModel;
    private readonly EditableModelTransformViewModel _editableModelTransformViewModel = editableModelTransformViewModel;
    private readonly ToolsViewModel _toolsViewModel = toolsViewModel;
    private readonly DisplayWorkspace _displayWorkspace = displayWorkspace;
    private readonly IDisplayScene _displayScene = displayScene;
    private readonly DisplayEditableModel _displayEditableModel = displayEditableModel;
    private readonly CreateEditableModel _createEditableModel = createEditableModel;
    private readonly ResolveEditableModelAltLocs _resolveEditableModelAltLocs = resolveEditableModelAltLocs;
    private readonly NormalizeResidueAltLoc _normalizeResidueAltLoc = normalizeResidueAltLoc;
    private readonly CommitEditableModel _commitModel = commitModel;
    private readonly DeleteEditableLigand _deleteLigand = deleteLigand;
    private readonly ISelectionService _selectionService = selectionService;
    private readonly MoveAtoms _moveAtoms = moveAtoms;
    private readonly MutateProteinResidue _mutateProteinResidue = mutateProteinResidue;
    private readonly IResidueMutationLibrary _residueMutationLibrary = residueMutationLibrary;
    private readonly RotamerComputation _computation = computation;
    private readonly SynchronizationContext _mainThread = mainThread;

    public bool IsOwner => _toolsViewModel.EditingToolOwner.Value == Tool.Rotamer;

    public void Dispose() => _changes.Dispose();

    /// <param name="workspace">The workspace that <paramref name="model"/> was found in as the tab opened.</param>
    /// <param name="withinEdit">
    /// Whether the tab was asked for while this tool edited: an edit that has ended since, by a cancel, a commit or the
    /// close of its workspace, takes the tab with it, whose residues' records it has forgotten.
    /// </param>
    /// <returns>
    /// The editable model as this update left it, before another takes it elsewhere; none if there is none, or if
    /// another tool took the slot first, a pick in another tool overtook this one, another workspace was opened, a
    /// commit ended the edit or the entry was removed.
    /// </returns>
    public async Task<EditableModelDisplayModel?> CreateOrUpdateEditableModel(
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        EditableModelOpening opening,
        WorkspaceId? workspace,
        bool withinEdit
    )
    {
        // Before the queue, in which the discards of this tool's own edits that the turn waits for run.
        await opening.Turn;
        return await _changes.Run(() =>
            OpenEditableModel(model, residue, selectedResidues, opening, workspace, withinEdit)
        );
    }

    /// <summary>In the queue's turn.</summary>
    private async Task<EditableModelDisplayModel?> OpenEditableModel(
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        EditableModelOpening opening,
        WorkspaceId? workspace,
        bool withinEdit
    )
    {
        if (_viewModel.WorkspaceId.CurrentValue != workspace)
        {
            Logging.Debug(WorkspaceLeft);
            return null;
        }
        // A commit asked for before the tab ends the edit in its own turn, which comes first.
        if (withinEdit && !IsOwner)
        {
            Logging.Debug(TabLeft);
            return null;
        }
        // An edit that this tool holds already is its own to take to other residues, whatever was picked since.
        var claim = IsOwner ? null : opening;
        if (claim is not null && !claim.MayOpen(Tool.Rotamer))
        {
            Logging.Debug(Overtaken);
            return null;
        }
        try
        {
            if (!await SyncEditableModel(model, residue, selectedResidues, false, claim, workspace))
                return null;
        }
        // The workspace still showed the entry when its tab was clicked, but the store no longer has it: the
        // display that drops the tab is on its way.
        catch (ResultException error) when (error.InnerException is KeyNotFoundException)
        {
            Logging.Debug(EntryRemoved);
            return null;
        }
        var editable = _viewModel.EditableModelData.CurrentValue;
        if (editable is null)
            Logging.Warning("[Rotamer] Could not create or update the editable model");
        return editable;
    }

    /// <summary>A workspace change rebuilds from the new stored model and computes the open tab again; a selection change rebuilds only for another range.</summary>
    /// <param name="showTab">On the main thread, once the open tab's session is scored again.</param>
    public Task UpdateEditableModelFromSelection(bool workspaceChanged, Action<int> showTab) =>
        _changes.Run(() => RebuildEditableModel(workspaceChanged, showTab));

    /// <summary>In the queue's turn; the edit that a commit has ended is not rebuilt.</summary>
    private async Task RebuildEditableModel(bool workspaceChanged, Action<int> showTab)
    {
        if (!IsOwner)
            return;
        var residues = _viewModel.SelectedResidues.CurrentValue;
        if (residues.Count == 0)
        {
            _computation.CancelAllRotamerComputations();
            if (_viewModel.EditableModelData.CurrentValue is not null)
                await DeleteEditableModel();
            _toolsViewModel.CurrentMode.Value = Mode.None;
            return;
        }
        var index = _viewModel.ActiveResidueIndex.CurrentValue is { } active && active < residues.Count ? active : 0;
        var picked = residues[index];
        if (
            _viewModel.WorkspaceId.CurrentValue is not { } workspace
            || !_viewModel.TryGetModel(workspace, picked.EntrySerial, picked.ModelSerial, out var model, out var stamp)
        )
            return;
        bool synced;
        try
        {
            synced = await SyncEditableModel(model, picked, residues, workspaceChanged);
        }
        // As for a tab: the workspace still shows the entry, which the store no longer has, and the display that
        // drops its residues is on its way.
        catch (ResultException error) when (error.InnerException is KeyNotFoundException)
        {
            Logging.Debug(EditedEntryRemoved);
            return;
        }
        if (
            synced
            && workspaceChanged
            && _viewModel.ActiveResidueIndex.CurrentValue is not null
            && _viewModel.EditableModelData.CurrentValue is { } editable
        )
            await _computation.ComputeResidueRotamers(
                workspace,
                picked.EntrySerial,
                model,
                stamp,
                picked,
                index,
                editable,
                showTab
            );
    }

    /// <summary>In the queue's turn.</summary>
    /// <param name="opening">The opening that claims the slot for this tool, if it does not hold it yet.</param>
    /// <param name="workspace">The opening's workspace, whose model it is; otherwise the one shown.</param>
    /// <returns>
    /// Whether the slot holds the residues in range as their records name them. It does not if a later pick in another
    /// tool overtook the opening, which then leaves the slot empty; nor while the stored model is newer than the one
    /// that the records were read from, as just after a commit, until the workspace shows it and the model is made again.
    /// </returns>
    public async Task<bool> SyncEditableModel(
        ModelDisplayModel model,
        SelectedProteinResidue picked,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        bool forceRecreate,
        EditableModelOpening? opening = null,
        WorkspaceId? workspace = null
    )
    {
        if (
            _viewModel.Scene is null
            || (workspace ?? _viewModel.WorkspaceId.CurrentValue) is not { } modelWorkspace
            || _viewModel.SceneId.CurrentValue is null
        )
            return true;
        var (range, keys) = BuildEditableRange(model, picked, selectedResidues);
        var inRange = ResiduesInRange(picked, keys, selectedResidues);
        if (_viewModel.EditableModelData.CurrentValue is { } editable)
        {
            if (
                !forceRecreate
                && SameRange(editable, picked.EntrySerial, picked.ModelSerial, range)
                && HoldsAsRecorded(editable, inRange)
            )
            {
                await _displayEditableModel.Execute().WaitAsync();
                return true;
            }
            await DeleteEditableModel();
        }
        if (
            !await CreateEditableModel(
                picked.EntrySerial,
                picked.ModelSerial,
                range,
                opening,
                modelWorkspace: modelWorkspace
            )
        )
            return false;
        await ReplayResidueEdits(modelWorkspace, inRange, false, false);
        if (!IsShown(modelWorkspace))
        {
            Logging.Debug(WorkspaceLeft);
            return false;
        }
        if (_viewModel.EditableModelData.CurrentValue is not { } made || HoldsAsRecorded(made, inRange))
            return true;
        Logging.Debug(
            "[Rotamer] The stored model is newer than the residues' records; the tab waits for it to be shown"
        );
        return false;
    }

    /// <summary>In the queue's turn. Ends with the tool editing and the scene drawn around the new model.</summary>
    /// <param name="opening">The pick's opening, which claims the slot unless a later pick overtook it.</param>
    /// <param name="claim">
    /// False for a commit's model: the tool already edits, unless the workspace closed meanwhile and ended the edit,
    /// which the commit must not start again with nothing left to edit.
    /// </param>
    /// <param name="modelWorkspace">The workspace whose model it is, a commit's or an opening's; otherwise the one shown.</param>
    /// <returns>
    /// False if the opening was overtaken, or if the edit that this tool held ended meanwhile, by a cancel or the close
    /// of its workspace: the slot is then empty again.
    /// </returns>
    private async Task<bool> CreateEditableModel(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange range,
        EditableModelOpening? opening = null,
        bool claim = true,
        WorkspaceId? modelWorkspace = null
    )
    {
        var workspace =
            modelWorkspace
            ?? _viewModel.WorkspaceId.CurrentValue
            ?? throw new InvalidOperationException("No workspace is open");
        await _createEditableModel.Execute(new(workspace, entrySerial, modelSerial, range)).WaitAsync();
        _editableModelTransformViewModel.SetTransform(
            _viewModel.Scene?.EntryTransforms.GetValueOrDefault(entrySerial, MoleculeTransform.Identity)
                ?? MoleculeTransform.Identity
        );
        await _resolveEditableModelAltLocs.Execute().WaitAsync();
        await _displayEditableModel.Execute().WaitAsync();
        if (claim)
        {
            if (!IsShown(workspace) || opening is not null && !opening.TryClaim(Tool.Rotamer))
            {
                Logging.Debug(Overtaken);
                await DeleteEditableModel();
                return false;
            }
            // A model made again for the edit that this tool holds claims nothing: an edit ended while it was made stays
            // ended, and its discard, behind in the queue, finds the slot empty.
            if (opening is null && !IsOwner)
            {
                Logging.Debug(EditLeft);
                await DeleteEditableModel();
                return false;
            }
            _toolsViewModel.EditingToolOwner.Value = Tool.Rotamer;
            _toolsViewModel.SetCurrentTool(Tool.Rotamer, Mode.Rotamer);
        }
        if (_viewModel.SceneId.CurrentValue is { } scene)
            await _displayScene.Execute(new(scene)).WaitAsync();
        return true;
    }

    /// <remarks>
    /// The slot is shared with the other editing tools, and one of them may have emptied it since this tool last drew
    /// its edit: the slot is then as it should be, and the edit is drawn away all the same.
    /// </remarks>
    private async Task DeleteEditableModel()
    {
        await _deleteLigand.Execute().FirstAsync();
        await _displayEditableModel.Execute().WaitAsync();
    }

    private async Task DeleteEditableModelIfPresent()
    {
        if (_viewModel.EditableModelData.CurrentValue is not null)
            await DeleteEditableModel();
    }

    /// <remarks>
    /// Whatever the view model holds: the workspace that was closed has forgotten the drawn edit, while the slot still
    /// holds it. The owner has been let go first, so the slot holds this tool's edit or nothing.
    /// </remarks>
    public Task DiscardEditableModel() => _changes.Run(DeleteEditableModel);

    /// <summary>Hands the editable model's fate to the caller: it deletes or commits it.</summary>
    public void ExitEditing() => ExitEditing(keepToolTaken: false);

    /// <summary>Ends the edit, whose model leaves the slot by <paramref name="discard"/>.</summary>
    /// <returns>The discard, which a tool taking the slot waits for.</returns>
    public Task ExitEditing(Task discard)
    {
        ExitEditing(keepToolTaken: false, discard);
        return discard;
    }

    /// <param name="keepToolTaken">
    /// For an edit that ends in the background, as a commit does: a tool that the user took meanwhile stays.
    /// </param>
    /// <param name="discard">How the model leaves the slot, unless the edit's end has emptied it already.</param>
    private void ExitEditing(bool keepToolTaken, Task? discard = null)
    {
        if (discard is null)
            _toolsViewModel.EditingToolOwner.Value = null;
        else
            _toolsViewModel.LetGoOfEditableModel(discard);
        if (keepToolTaken)
            _toolsViewModel.LeaveTool(Tool.Rotamer);
        else
            _toolsViewModel.SetCurrentTool(Tool.Default);
        _computation.CancelAllRotamerComputations();
        _computation.ClearAnalysisModelCache();
        _viewModel.ClearEditorState(_selectionService.CurrentSelection);
    }

    /// <summary>Moves the editable model to a preview, one at a time; one built for another atom count is dropped.</summary>
    public Task ApplyPreviewRotamer(MoveAtoms.Request request) =>
        _changes.Run(async () =>
        {
            if (
                _viewModel.EditableModelData.CurrentValue is { } editable
                && editable.Model.AtomSerials.Length == request.NewCoordinates.Length
            )
                await _moveAtoms.Execute(request).WaitAsync();
        });

    /// <summary>
    /// In a turn of its own, so that no preview of the old side chain lands on the new one. A tab chosen just before
    /// takes the editable model to its residue only in its own turn, so the model is first made to hold this one.
    /// </summary>
    /// <returns>The residue's index among the selected residues once its new name is recorded, or -1.</returns>
    /// <remarks>
    /// An edit that ends meanwhile, by a cancel or the close of its workspace, takes the mutation with it: its model is
    /// being discarded, and a name recorded after the end would come back in the next edit without its side chain.
    /// </remarks>
    public Task<int> Mutate(
        SelectedProteinResidue residue,
        ResidueMutationTemplate template,
        ResidueName newResidueName
    )
    {
        // Read as it is asked for, so that a discard of this tool's own edit that it names is ahead of it in the queue.
        var givenUp = _toolsViewModel.EditableModelGivenUp;
        return _changes.Run(async () =>
        {
            await givenUp;
            var editing = IsOwner;
            if (editing && _viewModel.TryGetModel(residue.EntrySerial, residue.ModelSerial, out var model, out _))
            {
                await SyncEditableModel(model, residue, _viewModel.SelectedResidues.CurrentValue, false);
                // An edit ended while its model was made again has left the slot empty.
                editing = IsOwner;
            }
            if (editing)
            {
                await _mutateProteinResidue
                    .Execute(new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode, template))
                    .WaitAsync();
                await _displayEditableModel.Execute().WaitAsync();
            }
            // The new name is recorded before the model is let go of: a tab that takes the model next reads the
            // residue under the name of the side chain that the model holds.
            var key = ResidueKey.Of(residue);
            return await _mainThread.RunAsync(() =>
            {
                _viewModel.SetResidueComputing(IndexOf(key), false);
                return editing && IsOwner ? _viewModel.RecordResidueName(residue, newResidueName) : -1;
            });
        });
    }

    public int IndexOf(ResidueKey key) =>
        _viewModel.SelectedResidues.CurrentValue.ToList().FindIndex(residue => ResidueKey.Of(residue) == key);
}
