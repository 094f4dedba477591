using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Edit = Tavrel.Adapter.Tools.RotamerEditing.RotamerEditClaim.Edit;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The queue of the rotamer tool's one edit of the editable model: which residues it holds, when it is rebuilt, the
/// previews, the commit and the cancel; the model is made by <see cref="RotamerModelSync"/>, a side chain changed by
/// <see cref="RotamerMutation"/>, each in an item of this queue. The edits live in the view model, so the editable
/// model can be thrown away and rebuilt at any time. Every change of that model's existence, extent or coordinates (a tab's opening,
/// a rebuild for the selection or the workspace, a preview, a mutation, a commit, a discard) is one item of a serial
/// queue, run in the order in which it was asked for. Whether the tool edits is the claim's: an item takes the edit it
/// works for as it begins, and what it then does to the tool goes through the claim, which refuses it once that edit
/// has ended; the slot that it leaves filled is emptied by the end's discard, queued behind it.
/// </summary>
[SuppressMessage("Usage", "CA2213", Justification = "The controller that holds both disposes the computation.")]
public sealed class RotamerEditSession(
    RotamerToolViewModel viewModel,
    ToolsViewModel toolsViewModel,
    DisplayWorkspace displayWorkspace,
    ISelectionService selectionService,
    MoveAtoms moveAtoms,
    RotamerComputation computation,
    RotamerSlot slot,
    RotamerModelSync sync,
    RotamerMutation mutation,
    RotamerCommit commit,
    RotamerEditClaim claim,
    PutOutOfWorkspace putOut,
    SynchronizationContext mainThread
) : IDisposable
{
    /// <summary>The most selected residues that join the picked one in the editable model.</summary>
    public const int MaxNeighborResidues = 5;

    private const string CommitFailure = "The residue changes were not saved.";
    private const string PartCommitFailure = "Some of the residue changes were not saved.";
    private const string TabLeft = "[Rotamer] The edit that the tab was asked for in has ended";
    private const string EntryRemoved = "[Rotamer] The tab's entry was removed before its model was read";
    private const string TabOpening = "[Rotamer] The opening of a residue's tab";
    private const string PreviewLeft = "[Rotamer] The edit that the preview was asked for in has ended";
    private const string PreviewEmptied = "[Rotamer] The slot was emptied before the preview was stored";
    private const string EditedEntryRemoved = "[Rotamer] The edited entry was removed before its model was read";

    private readonly SerialQueue _changes = new();

    public bool IsOwner => claim.Current is not null;

    /// <summary>What a change asked for now will find; on the thread that asks.</summary>
    public RotamerEditClaim.Asked Ask() => claim.Ask();

    public void Dispose() => _changes.Dispose();

    /// <param name="workspace">The workspace that <paramref name="model"/> was found in as the tab opened.</param>
    /// <param name="asked">
    /// What the tab was asked for in: an edit that has ended since, by a cancel, a commit or the close of its workspace,
    /// takes the tab with it, whose residues' records it has forgotten.
    /// </param>
    /// <returns>
    /// The editable model as this update left it, before another takes it elsewhere; none if there is none, or if
    /// another tool took the slot first, a pick in another tool overtook this one, another workspace was opened, the
    /// edit ended or the entry was removed.
    /// </returns>
    public async Task<EditableModelDisplayModel?> CreateOrUpdateEditableModel(
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        EditableModelOpening opening,
        WorkspaceId? workspace,
        RotamerEditClaim.Asked asked
    )
    {
        // Before the queue, in which the discards of this tool's own edits that the turn waits for run.
        await opening.Turn;
        return await _changes.Run(() => OpenEditableModel(model, residue, selectedResidues, opening, workspace, asked));
    }

    /// <summary>In the queue's turn.</summary>
    private async Task<EditableModelDisplayModel?> OpenEditableModel(
        ModelDisplayModel model,
        SelectedProteinResidue residue,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        EditableModelOpening opening,
        WorkspaceId? workspace,
        RotamerEditClaim.Asked asked
    )
    {
        if (viewModel.WorkspaceId.CurrentValue != workspace)
        {
            Logging.Debug(RotamerModelSync.WorkspaceLeft);
            return null;
        }
        // An edit that this tool holds already is its own to take to other residues, whatever was picked since; one
        // that ended after the tab was asked for in it takes the tab with it.
        var edit = claim.Current;
        if (asked.Within is { } within && within != edit)
        {
            Logging.Debug(TabLeft);
            return null;
        }
        var target = edit is null
            ? RotamerModelSync.Target.Opened(opening, asked)
            : new RotamerModelSync.Target(edit, null, asked);
        if (edit is null && !opening.MayOpen(Tool.Rotamer))
        {
            Logging.Debug(RotamerModelSync.Overtaken);
            return null;
        }
        try
        {
            if (!await sync.Sync(model, residue, selectedResidues, false, target, workspace))
                return null;
        }
        // The workspace still showed the entry when its tab was clicked, but the store no longer has it: the
        // display that drops the tab is on its way.
        catch (ResultException error) when (error.InnerException is KeyNotFoundException)
        {
            Logging.Debug(EntryRemoved);
            return null;
        }
        // The user was put out of the workspace, or logged out, while its model was read: the tab ends with the
        // workspace, whose close says so. While the workspace is still open to the user, the failure is one.
        catch (Exception error) when (!UseCase.IsAbort(error))
        {
            if (!await putOut.EndedWithWorkspace(error, TabOpening, workspace))
                throw;
            return null;
        }
        var editable = slot.Held;
        if (editable is null)
            Logging.Warning("[Rotamer] Could not create or update the editable model");
        return editable;
    }

    /// <summary>A workspace change rebuilds from the new stored model and computes the open tab again; a selection change rebuilds only for another range.</summary>
    /// <param name="showTab">On the main thread, once the open tab's session is scored again.</param>
    public Task UpdateEditableModelFromSelection(bool workspaceChanged, Action<int> showTab) =>
        _changes.Run(() => RebuildEditableModel(workspaceChanged, showTab));

    /// <summary>In the queue's turn; an edit that has ended, as by a commit, is not rebuilt.</summary>
    private async Task RebuildEditableModel(bool workspaceChanged, Action<int> showTab)
    {
        if (claim.Current is not { } edit)
            return;
        var residues = viewModel.SelectedResidues.CurrentValue;
        if (residues.Count == 0)
        {
            computation.CancelAllRotamerComputations();
            await slot.DeleteEditableModelIfPresent();
            claim.While(edit, () => toolsViewModel.CurrentMode.Value = Mode.None);
            return;
        }
        var index = viewModel.ActiveResidueIndex.CurrentValue is { } active && active < residues.Count ? active : 0;
        var picked = residues[index];
        if (
            viewModel.WorkspaceId.CurrentValue is not { } workspace
            || !viewModel.TryGetModel(workspace, picked.EntrySerial, picked.ModelSerial, out var model, out var stamp)
        )
            return;
        bool synced;
        try
        {
            synced = await sync.Sync(model, picked, residues, workspaceChanged, RotamerModelSync.Target.Of(edit));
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
            && viewModel.ActiveResidueIndex.CurrentValue is not null
            && slot.Held is { } editable
        )
            await computation.ComputeResidueRotamers(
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

    /// <summary>
    /// Moves the editable model to a preview, one at a time; one built for another atom count is dropped, and so is one
    /// asked for in an edit that has ended before its turn: the slot may hold another tool's model by then.
    /// </summary>
    public Task ApplyPreviewRotamer(MoveAtoms.Request request)
    {
        var asked = claim.Ask();
        return _changes.Run(async () =>
        {
            if (asked.Within is not { } edit || claim.Current != edit)
            {
                Logging.Debug(PreviewLeft);
                return;
            }
            if (slot.Held is not { } editable || editable.Model.AtomSerials.Length != request.NewCoordinates.Length)
                return;
            try
            {
                await moveAtoms.Execute(request).WaitAsync();
            }
            // The edit's end, or another tool's, emptied the slot on the preview's way: there is nothing left to move.
            catch (Exception error) when (!UseCase.IsAbort(error))
            {
                if (claim.Current == edit && !await slot.IsEmpty())
                    throw;
                Logging.Debug(PreviewEmptied);
            }
        });
    }

    /// <summary>
    /// In a turn of its own, so that no preview of the old side chain lands on the new one. A tab chosen just before
    /// takes the editable model to its residue only in its own turn, so the model is first made to hold this one.
    /// </summary>
    /// <returns><inheritdoc cref="RotamerMutation.Apply"/></returns>
    public Task<(int Index, Edit Edit)?> Mutate(
        SelectedProteinResidue residue,
        ResidueMutationTemplate template,
        ResidueName newResidueName
    )
    {
        // Read as it is asked for, so that a discard of this tool's own edit that it names is ahead of it in the queue.
        var givenUp = toolsViewModel.EditableModelGivenUp;
        return _changes.Run(() => mutation.Apply(residue, template, newResidueName, givenUp));
    }

    public int IndexOf(ResidueKey key) => RotamerMutation.IndexOf(viewModel, key);

    /// <summary>
    /// Writes every touched model back as a new version, rebuilt from its stored one with the session's edits, in a turn
    /// that ends the edit too: what is asked for after the commit finds the edit ended. While it runs, another commit
    /// and a cancel do nothing.
    /// </summary>
    public void Commit()
    {
        if (viewModel.IsCommitInProgress.CurrentValue)
            return;
        if (
            viewModel.WorkspaceId.CurrentValue is not { } workspace
            || viewModel.SceneId.CurrentValue is null
            || viewModel.Scene is null
        )
        {
            Cancel();
            return;
        }
        viewModel.SetCommitInProgress(true);
        var edits = viewModel.EditedResidues;
        _changes.Run(() => CommitAndEnd(workspace, edits)).Forget();
    }

    /// <summary>In the queue's turn. Says its failure, and leaves the edit as it was then.</summary>
    private async Task CommitAndEnd(WorkspaceId workspace, IReadOnlyList<SelectedProteinResidue> edits)
    {
        var mutations = edits.Where(edit => edit.ResidueName != edit.OriginalResidueName).ToList();
        var written = new StrongBox<int>();
        try
        {
            await commit.CommitSession(workspace, edits, written);
            await mainThread.RunAsync(() =>
            {
                commit.SelectCommittedMutations(mutations);
                End(discard: null, keepToolTaken: true);
            });
        }
        catch (Exception error)
        {
            Logging.Exception(error);
            // Each model is written as a version of its own, so those written before a failure stay written.
            toolsViewModel.ShowFailure(written.Value > 0 ? PartCommitFailure : CommitFailure, error);
        }
        finally
        {
            await mainThread.RunAsync(() => viewModel.SetCommitInProgress(false));
        }
    }

    /// <summary>Leaves the tool, and draws the workspace again from its stored models.</summary>
    public void Cancel()
    {
        if (viewModel.IsCommitInProgress.CurrentValue)
            return;
        End(viewModel.WorkspaceId.CurrentValue is { } shown ? DiscardSession(shown) : null, keepToolTaken: false);
    }

    private Task DiscardSession(WorkspaceId workspaceId) =>
        _changes.Run(async () =>
        {
            await slot.DeleteEditableModelIfPresent();
            await displayWorkspace.Execute(new(workspaceId)).WaitAsync();
        });

    /// <remarks>
    /// Whatever the view model holds: the workspace that was closed has forgotten the drawn edit, while the slot still
    /// holds it.
    /// </remarks>
    public Task DiscardEditableModel() => _changes.Run(slot.DeleteEditableModel);

    /// <summary>Ends the edit, whose model leaves the slot by <paramref name="discard"/>.</summary>
    public void ExitEditing(Task discard) => End(discard, keepToolTaken: false);

    /// <summary>Hands the editable model's fate to the caller: it deletes or commits it.</summary>
    public void ExitEditing() => End(discard: null, keepToolTaken: false);

    /// <param name="discard">How the model leaves the slot, unless the edit's end has emptied it already.</param>
    /// <param name="keepToolTaken">
    /// For an edit that ends in the background, as a commit does: a tool that the user took meanwhile stays.
    /// </param>
    private void End(Task? discard, bool keepToolTaken)
    {
        claim.End(discard, keepToolTaken);
        computation.CancelAllRotamerComputations();
        computation.ClearAnalysisModelCache();
        viewModel.ClearEditorState(selectionService.CurrentSelection);
        discard?.Forget();
    }
}
