/*
 * Holds what the scene knows of each entry in separate maps keyed by entry serial: placement,
 * shown model, frame, and the ligands selected together with their component. An entry may be in
 * some maps and not in others, and the getters answer with none, null or an empty list for what is
 * absent. The model map also tells the component code which entries are still shown. RemoveEntry
 * clears an entry from all these maps and takes its components and annotations along.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes;

public sealed partial class Scene
{
    private readonly Dictionary<EntrySerial, MoleculeTransform> _transforms = [];
    private readonly Dictionary<EntrySerial, ModelSerial> _modelSerials = [];
    private readonly Dictionary<EntrySerial, int> _frameIndices = [];
    /// <summary>
    /// Adding and removing ligands leaves no empty list behind, so an entry that loses its last
    /// ligand loses its key too.
    /// </summary>
    private readonly Dictionary<EntrySerial, List<ModelSerial>> _multiSelectedLigands = [];
    /// <summary>
    /// RemoveComponent leaves this map alone; RemoveMultiSelectedLigandComponentId is what drops a
    /// single pair.
    /// </summary>
    private readonly Dictionary<EntrySerial, int> _multiSelectedLigandComponentIds = [];

    public IReadOnlyDictionary<EntrySerial, MoleculeTransform> GetTransforms() => _transforms;

    public IReadOnlyDictionary<EntrySerial, ModelSerial> GetModelSerials() => _modelSerials;

    public IReadOnlyDictionary<EntrySerial, int> GetFrameIndices() => _frameIndices;

    /// <summary>For each entry, the models that are selected together as ligands.</summary>
    public IReadOnlyDictionary<EntrySerial, List<ModelSerial>> GetMultiSelectedLigands() => _multiSelectedLigands;

    /// <summary>For each entry, the component that shows its multi-selected ligands.</summary>
    public IReadOnlyDictionary<EntrySerial, int> GetMultiSelectedLigandComponentIds() =>
        _multiSelectedLigandComponentIds;

    /// <summary>
    /// An entry that was never placed gives none, not the identity transform.
    /// </summary>
    public Option<MoleculeTransform> GetTransform(EntrySerial entrySerial) =>
        _transforms.TryGetValue(entrySerial, out var transform) ? transform : Option<MoleculeTransform>.None();

    public Option<ModelSerial> GetModelForEntry(EntrySerial entrySerial) =>
        _modelSerials.TryGetValue(entrySerial, out var model) ? model : Option<ModelSerial>.None();

    /// <summary>
    /// Null means that no frame is held, which differs from frame 0.
    /// </summary>
    public int? GetFrameIndexForEntry(EntrySerial entrySerial) =>
        _frameIndices.TryGetValue(entrySerial, out var frameIndex) ? frameIndex : null;

    public IReadOnlyList<ModelSerial> GetMultiSelectedLigandsForEntry(EntrySerial entrySerial) =>
        _multiSelectedLigands.GetValueOrDefault(entrySerial) ?? [];

    public void SetEntryTransform(EntrySerial entrySerial, MoleculeTransform transform) =>
        _transforms[entrySerial] = transform;

    /// <summary>
    /// Having a model here also makes the entry count as shown, which keeps components that name it
    /// when another entry is deleted.
    /// </summary>
    public void SetModelSerial(EntrySerial entrySerial, ModelSerial modelSerial) =>
        _modelSerials[entrySerial] = modelSerial;

    public void SetFrameIndex(EntrySerial entrySerial, int frameIndex) => _frameIndices[entrySerial] = frameIndex;

    public void RemoveEntry(EntrySerial entrySerial)
    {
        // First, because the model serials decide which components go.
        _modelSerials.Remove(entrySerial);
        _frameIndices.Remove(entrySerial);
        // If a component names entries 1 and 2, removing entry 1 keeps it while 2 has a model.
        // Were the model of 1 still held, even components naming only 1 would stay.
        RemoveComponentsForDeletedEntry(entrySerial);
        RemoveAnnotationsForDeletedEntry(entrySerial);
        _transforms.Remove(entrySerial);
        _multiSelectedLigands.Remove(entrySerial);
        _multiSelectedLigandComponentIds.Remove(entrySerial);
    }

    public Result AddMultiSelectedLigand(EntrySerial entrySerial, ModelSerial modelSerial)
    {
        // The new list goes into the map at once, so the addition below reaches it. A new list
        // cannot contain the model, so a refusal never leaves an empty one.
        if (!_multiSelectedLigands.TryGetValue(entrySerial, out var models))
            _multiSelectedLigands[entrySerial] = models = [];
        if (models.Contains(modelSerial))
            return Refuse("Multi Selected Ligand already exists");

        models.Add(modelSerial);
        return Result.Success();
    }

    public Result RemoveMultiSelectedLigand(EntrySerial entrySerial, ModelSerial modelSerial)
    {
        // An entry without a list and a list without the model are refused alike.
        if (!_multiSelectedLigands.TryGetValue(entrySerial, out var models) || !models.Remove(modelSerial))
            return Refuse("Multi Selected Ligand doesn't exists");

        if (models.Count == 0)
            _multiSelectedLigands.Remove(entrySerial);
        return Result.Success();
    }

    public void AddMultiSelectedLigandComponentId(EntrySerial entrySerial, int componentId) =>
        _multiSelectedLigandComponentIds[entrySerial] = componentId;

    /// <summary>
    /// Removes the pair only if it still names this component. With 7 held, a call for 5 returns
    /// false and leaves 7 in place.
    /// </summary>
    public bool RemoveMultiSelectedLigandComponentId(EntrySerial entrySerial, int componentId) =>
        _multiSelectedLigandComponentIds.TryGetValue(entrySerial, out var held)
        && held == componentId
        && _multiSelectedLigandComponentIds.Remove(entrySerial);
}
