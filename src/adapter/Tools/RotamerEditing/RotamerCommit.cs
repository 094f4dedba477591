using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// An edit's residues written back: every touched model rebuilt from its stored version with the session's edits, and
/// written as a new version of its own. Only inside a turn of the session's queue, which holds the slot meanwhile.
/// </summary>
public sealed class RotamerCommit(
    RotamerToolViewModel viewModel,
    EditableModelTransformViewModel editableModelTransformViewModel,
    DisplayWorkspace displayWorkspace,
    CommitEditableModel commitModel,
    ISelectionService selectionService,
    RotamerSlot slot,
    RotamerEditReplay replay
)
{
    public const string WorkspaceReplaced = "Another workspace was opened before they were written.";

    /// <param name="workspace">
    /// The workspace whose edits these are, taken as the commit began: another opened meanwhile may hold entries and
    /// models of the same serials, which the commit must neither rebuild nor write into.
    /// </param>
    /// <param name="written">Counts the models written.</param>
    public async Task CommitSession(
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
        await slot.DeleteEditableModelIfPresent();
        if (ordered.Count == 0)
        {
            await displayWorkspace.Execute(new(workspace)).WaitAsync();
            return;
        }
        foreach (var group in ordered.GroupBy(edit => (edit.EntrySerial, edit.ModelSerial)))
        {
            var (entry, modelSerial) = group.Key;
            if (!viewModel.TryGetModel(entry, modelSerial, out var model))
                throw new InvalidOperationException(
                    $"Could not find model {entry.Value}:{modelSerial.Value} for rotamer commit"
                );
            // The workspace is asked after its model, which is then known to be this workspace's own.
            EnsureWorkspaceShown(workspace);
            var residues = group.ToList();
            await slot.CreateEditableModel(
                workspace,
                entry,
                modelSerial,
                EditableRange.BuildSessionCommitRange(model, residues)
            );
            await slot.DrawScene();
            try
            {
                await replay.ReplayResidueEdits(workspace, residues, true, true);
            }
            // The replay finds none of the edited residues once the workspace is closed or another is shown.
            catch (Exception) when (!IsShown(workspace))
            {
                throw new InvalidOperationException(WorkspaceReplaced);
            }
            var scene = viewModel.SceneId.CurrentValue ?? throw new InvalidOperationException("No scene is shown");
            // After the scene, for the same reason; a write would also show this workspace over the one opened.
            EnsureWorkspaceShown(workspace);
            await commitModel
                .Execute(new(workspace, scene, editableModelTransformViewModel.Current, false))
                .WaitAsync();
            written.Value++;
        }
        await slot.Draw();
    }

    /// <summary>Stops a commit once its workspace is closed, as the next one loads, or another is shown.</summary>
    private void EnsureWorkspaceShown(WorkspaceId workspace)
    {
        if (!IsShown(workspace))
            throw new InvalidOperationException(WorkspaceReplaced);
    }

    private bool IsShown(WorkspaceId workspace) => viewModel.IsShown(workspace);

    /// <summary>Keeps the mutated residues selected in their new form, whose atom serials have changed.</summary>
    public void SelectCommittedMutations(IEnumerable<SelectedProteinResidue> mutations)
    {
        var atoms = mutations.SelectMany(GetResidueAtoms).ToHashSet();
        if (atoms.Count > 0)
            selectionService.ModifySelection(atoms, true);
    }

    private HashSet<UniqueAtom> GetResidueAtoms(SelectedProteinResidue residue)
    {
        try
        {
            return
            [
                .. selectionService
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
