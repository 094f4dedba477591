using Tavrel.Adapter.Runtime;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerEditing.RotamerComputation;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

// Previewing, stepping through and resampling rotamers, and mutating the active residue.
public sealed partial class RotamerToolController
{
    private const string MutationFailure = "The residue was not mutated.";

    /// <returns>Whether a move of the editable model was asked for; it happens later, on the thread pool.</returns>
    public bool PreviewRotamer(int index)
    {
        if (!_viewModel.TryGetActiveResidue(out var session))
            return false;
        if (index < 0 || index >= session.Analysis.Evaluations.Count)
            return false;
        if (!_viewModel.TryGetEditableCoordinates(session, index, out var coordinates))
            return false;
        _viewModel.SetCurrentRotamer(index);
        _onPreviewRotamer.Execute(new MoveAtoms.Request(coordinates, false));
        return true;
    }

    public void PreviewNextRotamer() => Navigate(1);

    public void PreviewPreviousRotamer() => Navigate(-1);

    private void Navigate(int step)
    {
        if (!_viewModel.TryGetActiveResidue(out var session) || session.Analysis.Evaluations.Count == 0)
            return;
        var count = session.Analysis.Evaluations.Count;
        var index = (count + session.CurrentRotamerIndex + step) % count;
        if (PreviewRotamer(index))
            _viewModel.SetRotamerNavigated(index);
    }

    /// <summary>Moves the editable model to a preview, one at a time; one built for another atom count is dropped.</summary>
    public async Task ApplyPreviewRotamer(MoveAtoms.Request request)
    {
        await _editableModelLock.WaitAsync();
        try
        {
            if (
                _viewModel.EditableModelData.CurrentValue is { } editable
                && editable.Model.AtomSerials.Length == request.NewCoordinates.Length
            )
                await _moveAtoms.Execute(request).WaitAsync();
        }
        finally
        {
            _editableModelLock.Release();
        }
    }

    public Task<bool> IsMutationSupported(ResidueName residueName) => _residueMutationLibrary.IsSupported(residueName);

    /// <summary>
    /// Replaces the active residue's side chain by another amino acid's. The outcome is recorded for the residue by its
    /// place, wherever the selection has moved it meanwhile; its rotamers are computed again while it stays selected.
    /// </summary>
    public async Task MutateActiveResidue(ResidueName newResidueName)
    {
        if (
            _viewModel.ActiveResidueIndex.CurrentValue is not { } index
            || _viewModel.EditableModelData.CurrentValue is null
        )
            return;
        if (_viewModel.SelectedResidues.CurrentValue.ElementAtOrDefault(index) is not { } residue)
            return;
        if (residue.ResidueName == newResidueName)
            return;
        var found = await _residueMutationLibrary.Get(newResidueName);
        if (!found.TryGetValue(out var template, out var missing))
        {
            Logging.Exception(missing);
            _toolsViewModel.ShowFailure(MutationFailure, missing);
            return;
        }

        _viewModel.SetResidueComputing(index, true);
        var key = ResidueKey.Of(residue);
        int at;
        try
        {
            at = await Task.Run(() => Mutate(residue, template, newResidueName));
        }
        catch (Exception error)
        {
            await _mainThread.RunAsync(() => _viewModel.SetResidueComputing(IndexOf(key), false));
            Logging.Exception(error);
            _toolsViewModel.ShowFailure(MutationFailure, error);
            return;
        }
        if (at >= 0)
            await SetResidueTab(at, _toolsViewModel.BeginOpening(), withinEdit: true);
    }

    /// <summary>
    /// Under the editable-model lock, so that no preview of the old side chain lands on the new one. A tab chosen just
    /// before takes the editable model to its residue only in a later turn, so the model is first made to hold this one.
    /// </summary>
    /// <returns>The residue's index among the selected residues once its new name is recorded, or -1.</returns>
    /// <remarks>
    /// An edit that ends meanwhile, by a cancel or the close of its workspace, takes the mutation with it: its model is
    /// being discarded, and a name recorded after the end would come back in the next edit without its side chain.
    /// </remarks>
    private async Task<int> Mutate(
        SelectedProteinResidue residue,
        ResidueMutationTemplate template,
        ResidueName newResidueName
    )
    {
        // Outside the lock, which the discards of this tool's own edits take.
        await _toolsViewModel.EditableModelGivenUp;
        await _editableModelLock.WaitAsync();
        try
        {
            var editing = IsOwner;
            if (editing)
            {
                if (_viewModel.TryGetModel(residue.EntrySerial, residue.ModelSerial, out var model, out _))
                    await SyncEditableModel(model, residue, _viewModel.SelectedResidues.CurrentValue, false);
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
        }
        finally
        {
            _editableModelLock.Release();
        }
    }

    private int IndexOf(ResidueKey key) =>
        _viewModel.SelectedResidues.CurrentValue.ToList().FindIndex(residue => ResidueKey.Of(residue) == key);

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
            || _viewModel.EditableModelData.CurrentValue is null
            || !_viewModel.TryGetModel(
                workspace,
                residue.EntrySerial,
                residue.ModelSerial,
                out var model,
                out var stamp
            )
        )
            return false;
        var analysisModel = await _computation.BuildSessionAnalysisModel(residue.EntrySerial, model, stamp, residue);
        var resampled = await _computation.ApplySavedRotamer(analysisModel, residue);
        var positions = new Dictionary<ResidueAtomKey, Coordinate>();
        foreach (var atom in AtomsOf(resampled, residue))
            if (!positions.TryAdd(ToAtomKey(resampled, atom), resampled.Frame.Coordinates[atom]))
                throw new InvalidOperationException(
                    $"Two atoms {resampled.AtomNames[atom].Value} in {residue.Label} share an alternate location"
                );

        if (_viewModel.EditableModelData.CurrentValue is not { } editable)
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
