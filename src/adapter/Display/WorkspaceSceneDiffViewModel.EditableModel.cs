using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    // The atoms that the editable model is drawn in the place of, and the chain that selects them.
    private (EntrySerial Entry, ModelSerial Model, AtomSerialRange Range)? _editedAtoms;
    private Filter? _editedLigandFilter;

    public RenderingModel UpdateEditableModel(EditableModelDisplayModel? editableModel, bool shouldBakePhysicalMesh)
    {
        lock (_lock)
        {
            var diff = _editedAtoms == editableModel?.BaseModel ? NoDiff() : SetEditedAtoms(editableModel?.BaseModel);
            return diff with
            {
                EditableModelToRender = editableModel?.Model ?? ModelDisplayModel.Empty,
                EditableModelShouldBakePhysicalMesh = shouldBakePhysicalMesh,
            };
        }
    }

    private RenderingModel SetEditedAtoms((EntrySerial Entry, ModelSerial Model, AtomSerialRange Range)? edited)
    {
        _editedAtoms = edited;
        _editedLigandFilter = edited is var (entry, model, range)
            ? IsWholeModel(entry, model, range)
                ? Filter.EntrySerial(entry)
                : Filter
                    .EntrySerial(entry)
                    .ModelSerialsFilter(model, onlyWhenSceneModelMatches: true)
                    .EnumeratedAtoms(range.GetAtomSerials())
            : null;
        if (_workspace is not { } workspace || _scene is not { } scene)
            return NoDiff();

        var changes = UpdateComponents(workspace, scene, NoEntries);
        if (_highlights.Count > 0)
            changes.Repaint(changes.IsRedrawn);
        return DiffOf(changes) with
        {
            AnnotationsDiff = UpdateAnnotations(
                scene,
                new()
                {
                    ChangedAtoms = changes.ChangedAtoms,
                    RemodelledEntries = edited is { } atoms ? [atoms.Entry] : [],
                }
            ),
        };
    }

    /// <summary>
    /// A model edited whole, as a molecule of an SD file is, stands for its entry meanwhile: the entry's other models
    /// are other molecules in the same place, and one that the scene shows would be drawn through the edit.
    /// </summary>
    private bool IsWholeModel(EntrySerial entry, ModelSerial model, AtomSerialRange range) =>
        _workspace?.FindEntry(entry)?.FindModel(model) is { AtomSerials: { Length: > 0 } atoms }
        && Array.TrueForAll(atoms, range.IsInRange);

    private Filter WithoutEditedAtoms(Filter filter) =>
        _editedLigandFilter is null ? filter : filter.Clone().ExceptFilter(_editedLigandFilter);
}
