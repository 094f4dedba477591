using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;
using Edit = Tavrel.Adapter.Tools.RotamerEditing.RotamerEditClaim.Edit;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// Makes the slot hold the residues of a pick and of the selection around it, with the session's edits replayed, for
/// the edit that asked: the one held as its item began, or a new one that an opening claims once its model is made.
/// Only inside a turn of the session's queue, which holds the slot meanwhile.
/// </summary>
public sealed class RotamerModelSync(
    RotamerToolViewModel viewModel,
    RotamerSlot slot,
    RotamerEditReplay replay,
    RotamerEditClaim claim
)
{
    internal const string Overtaken = "[Rotamer] The editable model went to a later pick";
    internal const string WorkspaceLeft =
        "[Rotamer] Another workspace was opened before the tab took the editable model";
    private const string EditLeft = "[Rotamer] The edit ended while its model was made again";

    /// <summary>Whose model a sync makes: the edit held as its item began, or a new one that the opening claims.</summary>
    public readonly record struct Target(Edit? Edit, EditableModelOpening? Opening, RotamerEditClaim.Asked Asked)
    {
        /// <summary>For an edit held already, whose model is made again.</summary>
        public static Target Of(Edit edit) => new(edit, null, RotamerEditClaim.Asked.In(edit));

        /// <summary>For a new edit, which the opening claims as asked.</summary>
        public static Target Opened(EditableModelOpening opening, RotamerEditClaim.Asked asked) =>
            new(null, opening, asked);
    }

    /// <param name="workspace">The opening's workspace, whose model it is; otherwise the one shown.</param>
    /// <returns>
    /// Whether the slot holds the residues in range as their records name them. It does not if a later pick in another
    /// tool overtook the opening, or the edit ended, which then leaves the slot empty; nor while the stored model is
    /// newer than the one that the records were read from, as just after a commit, until the workspace shows it and the
    /// model is made again.
    /// </returns>
    public async Task<bool> Sync(
        ModelDisplayModel model,
        SelectedProteinResidue picked,
        IReadOnlyList<SelectedProteinResidue> selectedResidues,
        bool forceRecreate,
        Target target,
        WorkspaceId? workspace = null
    )
    {
        if (
            viewModel.Scene is null
            || (workspace ?? viewModel.WorkspaceId.CurrentValue) is not { } modelWorkspace
            || viewModel.SceneId.CurrentValue is null
        )
            return true;
        var (range, keys) = EditableRange.BuildEditableRange(model, picked, selectedResidues);
        var inRange = EditableRange.ResiduesInRange(picked, keys, selectedResidues);
        if (slot.Held is { } editable)
        {
            if (
                !forceRecreate
                && EditableRange.SameRange(editable, picked.EntrySerial, picked.ModelSerial, range)
                && EditableRange.HoldsAsRecorded(editable, inRange)
            )
            {
                await slot.Draw();
                return true;
            }
            await slot.DeleteEditableModel();
        }
        await slot.CreateEditableModel(modelWorkspace, picked.EntrySerial, picked.ModelSerial, range);
        if (!Claim(target, modelWorkspace))
        {
            await slot.DeleteEditableModel();
            return false;
        }
        await slot.DrawScene();
        await replay.ReplayResidueEdits(modelWorkspace, inRange, false, false);
        if (!viewModel.IsShown(modelWorkspace))
        {
            Logging.Debug(WorkspaceLeft);
            return false;
        }
        if (slot.Held is not { } made || EditableRange.HoldsAsRecorded(made, inRange))
            return true;
        Logging.Debug(
            "[Rotamer] The stored model is newer than the residues' records; the tab waits for it to be shown"
        );
        return false;
    }

    /// <summary>
    /// Takes the tool up for the model just made: a new edit for an opening, unless a later pick overtook it; the edit
    /// that the item works for otherwise, unless it ended meanwhile and stays ended.
    /// </summary>
    private bool Claim(Target target, WorkspaceId workspace)
    {
        bool Shown() => viewModel.IsShown(workspace);
        if (target.Edit is { } edit)
        {
            if (claim.TryResume(edit, Shown))
                return true;
            Logging.Debug(EditLeft);
            return false;
        }
        if (target.Opening is { } opening && claim.TryBegin(opening, target.Asked, Shown) is not null)
            return true;
        Logging.Debug(Overtaken);
        return false;
    }
}
