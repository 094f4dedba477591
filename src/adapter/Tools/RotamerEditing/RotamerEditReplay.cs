using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerEditing.RotamerComputation;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The session's edits replayed into a new editable model: mutations, then the chosen rotamers rebuilt from the library.
/// Only inside a turn of the session's queue, which holds the slot meanwhile.
/// </summary>
public sealed class RotamerEditReplay(
    RotamerToolViewModel viewModel,
    DisplayEditableModel displayEditableModel,
    MoveAtoms moveAtoms,
    NormalizeResidueAltLoc normalizeResidueAltLoc,
    MutateProteinResidue mutateProteinResidue,
    IResidueMutationLibrary residueMutationLibrary,
    RotamerComputation computation
)
{
    /// <summary>Mutations first, then every chosen rotamer resampled in one move.</summary>
    /// <param name="workspace">The workspace whose model is in the slot: its residues are the ones replayed.</param>
    /// <param name="requireEveryEdit">A commit's: every edit must apply, else it fails.</param>
    public async Task ReplayResidueEdits(
        WorkspaceId workspace,
        IReadOnlyList<SelectedProteinResidue> residues,
        bool requireEveryEdit,
        bool finalizeEditedResidues
    )
    {
        var mutated = false;
        foreach (var residue in residues.Where(residue => residue.ResidueName != residue.OriginalResidueName))
        {
            var found = await residueMutationLibrary.Get(residue.ResidueName);
            if (!found.TryGetValue(out var template, out var missing))
            {
                if (requireEveryEdit)
                    throw missing;
                Logging.Exception(missing);
                continue;
            }
            await mutateProteinResidue
                .Execute(new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode, template))
                .WaitAsync();
            mutated = true;
        }
        if (mutated)
            await displayEditableModel.Execute().WaitAsync();
        if (viewModel.EditableModelData.CurrentValue is not { } editable)
            return;

        var original = editable.Model.Frame.Coordinates.ToArray();
        var working = original.ToArray();
        foreach (var residue in residues.Where(residue => residue.SelectedRotamerIndex is not null))
        {
            try
            {
                if (!await TryApplyResampledRotamer(workspace, residue, working) && requireEveryEdit)
                    throw new InvalidOperationException(
                        $"Could not replay rotamer for {residue.EntrySerial.Value}:{residue.ModelSerial.Value} "
                            + $"{residue.ChainName.Value}:{residue.ResidueSerial.Value}"
                    );
            }
            catch (Exception error) when (!requireEveryEdit)
            {
                Logging.Exception(error);
            }
        }
        if (!working.AsSpan().SequenceEqual(original))
            await moveAtoms.Execute(new(working, false)).WaitAsync();
        if (finalizeEditedResidues)
            await FinalizeEditedResidues(residues);
    }

    private async Task FinalizeEditedResidues(IReadOnlyList<SelectedProteinResidue> residues)
    {
        foreach (var residue in residues)
            await normalizeResidueAltLoc
                .Execute(new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode))
                .WaitAsync();
        if (residues.Count > 0)
            await displayEditableModel.Execute().WaitAsync();
    }

    /// <summary>Writes the residue's chosen rotamer, rebuilt from the library, into its atoms of the editable model's coordinates.</summary>
    /// <param name="workspace">The workspace whose model is in the slot, and whose residue is rebuilt.</param>
    /// <returns>Whether any coordinate was written: none once that workspace is closed or another is shown.</returns>
    public async Task<bool> TryApplyResampledRotamer(
        WorkspaceId workspace,
        SelectedProteinResidue residue,
        Coordinate[] editableCoordinates
    )
    {
        if (
            residue.SelectedRotamerIndex is null
            || viewModel.EditableModelData.CurrentValue is null
            || !viewModel.TryGetModel(workspace, residue.EntrySerial, residue.ModelSerial, out var model, out var stamp)
        )
            return false;
        var analysisModel = await computation.BuildSessionAnalysisModel(residue.EntrySerial, model, stamp, residue);
        var resampled = await computation.ApplySavedRotamer(analysisModel, residue);
        var positions = new Dictionary<ResidueAtomKey, Coordinate>();
        foreach (var atom in AtomsOf(resampled, residue))
            if (!positions.TryAdd(ToAtomKey(resampled, atom), resampled.Frame.Coordinates[atom]))
                throw new InvalidOperationException(
                    $"Two atoms {resampled.AtomNames[atom].Value} in {residue.Label} share an alternate location"
                );

        if (viewModel.EditableModelData.CurrentValue is not { } editable)
            return false;
        var written = false;
        var edited = editable.Model;
        for (var i = 0; i < edited.AtomSerials.Length && i < editableCoordinates.Length; i++)
            if (IsSameResidue(edited, i, residue) && positions.TryGetValue(ToAtomKey(edited, i), out var position))
            {
                editableCoordinates[i] = position;
                written = true;
            }
        return written;
    }
}
