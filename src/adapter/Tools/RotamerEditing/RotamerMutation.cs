using Tavrel.Adapter.Runtime;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Edit = Tavrel.Adapter.Tools.RotamerEditing.RotamerEditClaim.Edit;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// A residue of the edit given another side chain: the editable model made to hold it, the new chain built in, and
/// its new name recorded in the edit that held the model. Only inside a turn of the session's queue, which holds the
/// slot meanwhile.
/// </summary>
public sealed class RotamerMutation(
    RotamerToolViewModel viewModel,
    MutateProteinResidue mutateProteinResidue,
    RotamerSlot slot,
    RotamerModelSync sync,
    RotamerEditClaim claim,
    SynchronizationContext mainThread
)
{
    /// <param name="givenUp">The discard of this tool's own edit that was asked for before the mutation.</param>
    /// <returns>
    /// The residue's index among the selected residues once its new name is recorded, with the edit it is recorded in;
    /// none if the edit ended meanwhile, by a cancel or the close of its workspace: its model is being discarded, and a
    /// name recorded after the end would come back in the next edit without its side chain.
    /// </returns>
    public async Task<(int Index, Edit Edit)?> Apply(
        SelectedProteinResidue residue,
        ResidueMutationTemplate template,
        ResidueName newResidueName,
        Task givenUp
    )
    {
        await givenUp;
        var edit = claim.Current;
        if (edit is not null)
        {
            if (viewModel.TryGetModel(residue.EntrySerial, residue.ModelSerial, out var model, out _))
                await sync.Sync(
                    model,
                    residue,
                    viewModel.SelectedResidues.CurrentValue,
                    false,
                    RotamerModelSync.Target.Of(edit)
                );
            // A model made again for an edit that had ended meanwhile has left the slot empty; one that ends after
            // this takes the new side chain with its discard, and its name is not recorded.
            if (slot.Held is not null)
            {
                await mutateProteinResidue
                    .Execute(new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode, template))
                    .WaitAsync();
                await slot.Draw();
            }
            else
                edit = null;
        }
        // The new name is recorded before the model is let go of: a tab that takes the model next reads the residue
        // under the name of the side chain that the model holds.
        var key = ResidueKey.Of(residue);
        return await mainThread.RunAsync<(int, Edit)?>(() =>
        {
            viewModel.SetResidueComputing(IndexOf(viewModel, key), false);
            var at = -1;
            var recorded =
                edit is not null
                && claim.While(edit, () => at = viewModel.RecordResidueName(residue, newResidueName))
                && at >= 0;
            return recorded ? (at, edit!) : null;
        });
    }

    /// <summary>Where the residue stands among the selected ones; -1 if it is not selected.</summary>
    public static int IndexOf(RotamerToolViewModel viewModel, ResidueKey key) =>
        viewModel.SelectedResidues.CurrentValue.ToList().FindIndex(residue => ResidueKey.Of(residue) == key);
}
