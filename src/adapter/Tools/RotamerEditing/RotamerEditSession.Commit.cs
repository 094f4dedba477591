using System.Runtime.CompilerServices;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

// The end of an edit: its residues written back as new versions of their models, or the whole of it given up.
public sealed partial class RotamerEditSession
{
    /// <summary>
    /// Writes every touched model back as a new version, rebuilt from its stored one with the session's edits, in a turn
    /// that ends the edit too: what is asked for after the commit finds the edit ended. While it runs, another commit
    /// and a cancel do nothing.
    /// </summary>
    public void Commit()
    {
        if (_viewModel.IsCommitInProgress.CurrentValue)
            return;
        if (
            _viewModel.WorkspaceId.CurrentValue is not { } workspace
            || _viewModel.SceneId.CurrentValue is null
            || _viewModel.Scene is null
        )
        {
            Cancel();
            return;
        }
        _viewModel.SetCommitInProgress(true);
        var edits = _viewModel.EditedResidues;
        _changes.Run(() => CommitAndEnd(workspace, edits)).Forget();
    }

    /// <summary>In the queue's turn. Says its failure, and leaves the edit as it was then.</summary>
    private async Task CommitAndEnd(WorkspaceId workspace, IReadOnlyList<SelectedProteinResidue> edits)
    {
        var mutations = edits.Where(edit => edit.ResidueName != edit.OriginalResidueName).ToList();
        var written = new StrongBox<int>();
        try
        {
            await CommitSession(workspace, edits, written);
            await _mainThread.RunAsync(() =>
            {
                SelectCommittedMutations(mutations);
                ExitEditing(keepToolTaken: true);
            });
        }
        catch (Exception error)
        {
            Logging.Exception(error);
            // Each model is written as a version of its own, so those written before a failure stay written.
            _toolsViewModel.ShowFailure(written.Value > 0 ? PartCommitFailure : CommitFailure, error);
        }
        finally
        {
            await _mainThread.RunAsync(() => _viewModel.SetCommitInProgress(false));
        }
    }

    /// <summary>Leaves the tool, and draws the workspace again from its stored models.</summary>
    public void Cancel()
    {
        if (_viewModel.IsCommitInProgress.CurrentValue)
            return;
        if (_viewModel.WorkspaceId.CurrentValue is { } shown)
            ExitEditing(DiscardSession(shown)).Forget();
        else
            ExitEditing(keepToolTaken: false);
    }

    private Task DiscardSession(WorkspaceId workspaceId) =>
        _changes.Run(async () =>
        {
            await DeleteEditableModelIfPresent();
            await _displayWorkspace.Execute(new(workspaceId)).WaitAsync();
        });

    /// <param name="workspace">
    /// The workspace whose edits these are, taken as the commit began: another opened meanwhile may hold entries and
    /// models of the same serials, which the commit must neither rebuild nor write into.
    /// </param>
    /// <param name="written">Counts the models written.</param>
    private async Task CommitSession(
        WorkspaceId workspace,
        IReadOnlyList<SelectedProteinResidue> edits,
        StrongBox<int> written
    )
    {
        EnsureWorkspaceShown(workspace);
        var ordered = edits
            .OrderBy(edit => edit.EntrySerial.Value)
            .ThenBy(edit => edit.ModelSerial.Value)
            .ThenBy(edit => edit.ChainName.Value, StringComparer.Ordinal)
            .ThenBy(edit => edit.ResidueSerial.Value)
            .ThenBy(edit => edit.InsertionCode.Value)
            .ToList();
        if (_viewModel.EditableModelData.CurrentValue is not null)
            await DeleteEditableModel();
        if (ordered.Count == 0)
        {
            await _displayWorkspace.Execute(new(workspace)).WaitAsync();
            return;
        }
        foreach (var group in ordered.GroupBy(edit => (edit.EntrySerial, edit.ModelSerial)))
        {
            var (entry, modelSerial) = group.Key;
            if (!_viewModel.TryGetModel(entry, modelSerial, out var model))
                throw new InvalidOperationException(
                    $"Could not find model {entry.Value}:{modelSerial.Value} for rotamer commit"
                );
            // The workspace is asked after its model, which is then known to be this workspace's own.
            EnsureWorkspaceShown(workspace);
            var residues = group.ToList();
            await CreateEditableModel(
                entry,
                modelSerial,
                BuildSessionCommitRange(model, residues),
                claim: false,
                modelWorkspace: workspace
            );
            try
            {
                await ReplayResidueEdits(workspace, residues, true, true);
            }
            // The replay finds none of the edited residues once the workspace is closed or another is shown.
            catch (Exception) when (!IsShown(workspace))
            {
                throw new InvalidOperationException(WorkspaceReplaced);
            }
            var scene = _viewModel.SceneId.CurrentValue ?? throw new InvalidOperationException("No scene is shown");
            // After the scene, for the same reason; a write would also show this workspace over the one opened.
            EnsureWorkspaceShown(workspace);
            await _commitModel
                .Execute(new(workspace, scene, _editableModelTransformViewModel.Transform.CurrentValue, false))
                .WaitAsync();
            written.Value++;
        }
        await _displayEditableModel.Execute().WaitAsync();
    }

    /// <summary>Stops a commit once its workspace is closed, as the next one loads, or another is shown.</summary>
    private void EnsureWorkspaceShown(WorkspaceId workspace)
    {
        if (!IsShown(workspace))
            throw new InvalidOperationException(WorkspaceReplaced);
    }

    private bool IsShown(WorkspaceId workspace) => _viewModel.IsShown(workspace);

    /// <summary>Keeps the mutated residues selected in their new form, whose atom serials have changed.</summary>
    private void SelectCommittedMutations(IEnumerable<SelectedProteinResidue> mutations)
    {
        var atoms = mutations.SelectMany(GetResidueAtoms).ToHashSet();
        if (atoms.Count > 0)
            _selectionService.ModifySelection(atoms, true);
    }

    private HashSet<UniqueAtom> GetResidueAtoms(SelectedProteinResidue residue)
    {
        try
        {
            return
            [
                .. _selectionService
                    .GetModel(residue.EntrySerial, residue.ModelSerial)
                    .GetResidueAtoms(residue.ChainName, residue.ResidueSerial, residue.InsertionCode)
                    .Select(serial => new UniqueAtom(residue.EntrySerial, residue.ModelSerial, serial)),
            ];
        }
        catch (KeyNotFoundException)
        {
            return [];
        }
    }
}
