using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.ModelEditing;
using Tavrel.Domain.Atoms;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

// Previewing and stepping through rotamers, and mutating the active residue.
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
        // Asked for now, so that it lands in the order of what the user does next: a commit, a cancel, a mutation.
        _session.ApplyPreviewRotamer(new MoveAtoms.Request(coordinates, false)).Forget();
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
        (int Index, RotamerEditClaim.Edit Edit)? recorded;
        try
        {
            recorded = await _session.Mutate(residue, template, newResidueName);
        }
        catch (Exception error)
        {
            await _mainThread.RunAsync(() => _viewModel.SetResidueComputing(_session.IndexOf(key), false));
            Logging.Exception(error);
            _toolsViewModel.ShowFailure(MutationFailure, error);
            return;
        }
        if (recorded is var (at, edit))
            await SetResidueTab(at, _toolsViewModel.BeginOpening(), RotamerEditClaim.Asked.In(edit));
    }
}
