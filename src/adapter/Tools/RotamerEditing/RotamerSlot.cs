using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The one editable model as the rotamer tool fills, draws and empties it. Only inside a turn of the session's queue,
/// which holds the slot meanwhile; whose edit it is, is the claim's to say.
/// </summary>
public sealed class RotamerSlot(
    RotamerToolViewModel viewModel,
    EditableModelTransformViewModel editableModelTransformViewModel,
    IDisplayScene displayScene,
    DisplayEditableModel displayEditableModel,
    CreateEditableModel createEditableModel,
    ResolveEditableModelAltLocs resolveEditableModelAltLocs,
    DeleteEditableLigand deleteLigand,
    IEditableModelRepository repository
)
{
    /// <summary>The editable model as last drawn, if the slot holds one.</summary>
    public EditableModelDisplayModel? Held => viewModel.EditableModelData.CurrentValue;

    /// <summary>
    /// Fills the slot with <paramref name="range"/> of a model of <paramref name="workspace"/>, placed as its entry is in
    /// the scene, each residue at one alternate location, and draws it.
    /// </summary>
    public async Task CreateEditableModel(
        WorkspaceId workspace,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange range
    )
    {
        await createEditableModel.Execute(new(workspace, entrySerial, modelSerial, range)).WaitAsync();
        editableModelTransformViewModel.SetTransform(
            viewModel.Scene?.EntryTransforms.GetValueOrDefault(entrySerial, MoleculeTransform.Identity)
                ?? MoleculeTransform.Identity
        );
        await resolveEditableModelAltLocs.Execute().WaitAsync();
        await Draw();
    }

    /// <summary>Draws the scene again around the model in the slot.</summary>
    public async Task DrawScene()
    {
        if (viewModel.SceneId.CurrentValue is { } scene)
            await displayScene.Execute(new(scene)).WaitAsync();
    }

    /// <summary>Draws the model in the slot, and tells every editable-model presenter of it.</summary>
    public Task Draw() => displayEditableModel.Execute().WaitAsync();

    /// <remarks>
    /// The slot is shared with the other editing tools, and one of them may have emptied it since this tool last drew
    /// its edit: the slot is then as it should be, and the edit is drawn away all the same.
    /// </remarks>
    public async Task DeleteEditableModel()
    {
        await deleteLigand.Execute().FirstAsync();
        await Draw();
    }

    /// <summary>Whether the slot holds no model, as after another tool's end emptied it.</summary>
    public async Task<bool> IsEmpty() => (await repository.Query()).Count == 0;

    public async Task DeleteEditableModelIfPresent()
    {
        if (Held is not null)
            await DeleteEditableModel();
    }
}
