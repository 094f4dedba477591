/*
 * Holds what the torsion tool shows and edits, and builds the list of chains and ligands that the
 * user can pick from. Display updates come in through UpdateWorkspace, UpdateScene and
 * UpdateEditableModel, which keep the latest models and publish values through reactive
 * properties. A new workspace or scene asks for a new structure list, built at once while the tool
 * is selected and otherwise put off until SetToolSelected. The build needs both a workspace and a
 * scene, and takes from each entry the one model that the scene shows. SaveSnapshot feeds the undo
 * history, which ClearWorkspace empties.
 */
using Tavrel.Application.Collections;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// The state of the torsion tool that its controller, its builder, its menu and the renderer share. Presenter calls come
/// on the display use cases' threads; each write is one assignment, so it takes no lock.
/// </summary>
public sealed partial class TorsionToolViewModel : IWorkspacePresenter, IScenePresenter, IEditableModelPresenter
{
    private const string AllChainsLabel = "All Chains";
    private const string AllLigandsLabel = "All Ligands";
    private const string ChainLabelPrefix = "Chain ";

    /// <summary>
    /// Latest models from the presenter calls, kept so that a list put off while the tool was away
    /// can be built later without a new call.
    /// </summary>
    private WorkspaceDisplayModel? _workspace;
    private SceneDisplayModel? _scene;
    /// <summary>
    /// Volatile, as the tool's selection and the presenter calls may come on different threads.
    /// </summary>
    private volatile bool _isToolSelected;
    /// <summary>
    /// Set when a request came while the tool was not selected; cleared at the start of each build.
    /// </summary>
    private volatile bool _availableStructuresDirty;

    /// <summary>One button of the structure list.</summary>
    public readonly record struct StructureListItem(
        ModelSerial ModelSerial,
        string Label,
        AtomSerialRange AtomSerialRange
    );

    /// <summary>One entry's group in the structure list.</summary>
    public sealed record EntryStructureData(
        string EntryName,
        EntrySerial EntrySerial,
        StructureListItem? AllChains,
        StructureListItem? AllLigands,
        StructureListItem[] Chains,
        StructureListItem[] Ligands
    );

    public ReactiveProperty<WorkspaceId?> WorkspaceId { get; } = new SynchronizedReactiveProperty<WorkspaceId?>();
    public ReactiveProperty<SceneId?> SceneId { get; } = new SynchronizedReactiveProperty<SceneId?>();

    /// <summary>The display form of the editable model: its atoms, bonds and frame.</summary>
    public ReactiveProperty<EditableModelDisplayModel?> ModelData { get; } =
        new SynchronizedReactiveProperty<EditableModelDisplayModel?>();

    /// <summary>What the menu offers to edit; none without a workspace and a scene.</summary>
    public ReactiveProperty<IReadOnlyList<EntryStructureData>?> AvailableStructures { get; } =
        new SynchronizedReactiveProperty<IReadOnlyList<EntryStructureData>?>();

    /// <summary>Undo points of the current edit, newest on top.</summary>
    public ObservableStack<EditableModel.Snapshot> UndoStack { get; } = new();
    /// <summary>
    /// Emptied by each SaveSnapshot, since a redo past a new change would bring back a state that
    /// no longer follows from the current one.
    /// </summary>
    public ObservableStack<EditableModel.Snapshot> RedoStack { get; } = new();

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // Compared before the id is overwritten below. An update of the same workspace keeps the
        // hover, the drag and the strain reading; only another workspace's id drops them.
        if (WorkspaceId.Value != workspace.Id)
            Reset();
        WorkspaceId.Value = workspace.Id;
        _workspace = workspace;
        RequestAvailableStructuresUpdate();
    }

    /// <summary>
    /// Reset leaves the history and the model alone, so they are cleared here one by one. The kept
    /// scene and both ids stay, and the list is null until the next workspace arrives.
    /// </summary>
    public void ClearWorkspace()
    {
        Reset();
        UndoStack.Clear();
        RedoStack.Clear();
        ModelData.Value = null;
        _workspace = null;
        AvailableStructures.Value = null;
    }

    /// <summary>
    /// Does not call Reset, so the pointer and drag state outlive a scene update. The list is
    /// renewed because the scene decides which model of each entry is shown.
    /// </summary>
    public void UpdateScene(SceneDisplayModel scene)
    {
        SceneId.Value = scene.Id;
        _scene = scene;
        RequestAvailableStructuresUpdate();
    }

    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay) => ModelData.Value = modelDisplay;

    /// <summary>Each drag is one undo step; a new one forgets what was undone.</summary>
    public void SaveSnapshot(EditableModel.Snapshot snapshot)
    {
        UndoStack.Push(snapshot);
        RedoStack.Clear();
    }

    /// <summary>The list is built only while the tool is in hand, and once on its return when it went stale.</summary>
    public void SetToolSelected(bool selected)
    {
        _isToolSelected = selected;
        // Deselecting leaves the last list in place, and selecting again without a change in
        // between reuses it.
        if (selected && _availableStructuresDirty)
            UpdateAvailableStructures();
    }

    public void RequestAvailableStructuresUpdate()
    {
        if (_isToolSelected)
            UpdateAvailableStructures();
        else
            _availableStructuresDirty = true;
    }

    private void UpdateAvailableStructures()
    {
        // Cleared before the build, so that a request put off during it sets the flag again and is
        // not lost.
        _availableStructuresDirty = false;
        // Both fields are copied to locals, so the whole build works on one workspace and one
        // scene even if a presenter call replaces them meanwhile.
        if (_workspace is not { } workspace || _scene is not { } scene)
        {
            AvailableStructures.Value = null;
            return;
        }

        var list = new List<EntryStructureData>();
        foreach (var entry in workspace.Entries)
            if (ListEntry(entry, scene) is { } listed)
                list.Add(listed);
        AvailableStructures.Value = list;
    }

    /// <summary>
    /// Gives null, and so no group in the list, when the scene shows no model of the entry, when
    /// the entry lacks that model, or when it has neither chains nor ligands to offer.
    /// </summary>
    private static EntryStructureData? ListEntry(EntryDisplayModel entry, SceneDisplayModel scene)
    {
        if (
            !scene.ModelSerials.TryGetValue(entry.Serial, out var shown)
            || Array.Find(entry.Models, model => model.ModelSerial == shown) is not { } model
        )
            return null;

        var ligands = entry.Ligands.Where(ligand => ligand.ModelSerial == model.ModelSerial).ToArray();
        // Ligand atoms can carry a chain's name too; this set keeps them out of the chains, so
        // that an atom is not offered under both.
        var ligandAtoms = ligands.SelectMany(ligand => ligand.AtomSerialRange.GetAtomSerials()).ToHashSet();
        var chains = new Dictionary<string, AtomSerialRangeBuilder>();
        // Keeps the chains in the order in which the atoms first name them, as a Dictionary
        // promises no order.
        var chainOrder = new List<string>();
        for (var atom = 0; atom < model.AtomSerials.Length; atom++)
        {
            var name = model.ChainNames[atom].Value;
            // Atoms without a chain name belong to no chain item, and so are missing from "All
            // Chains" as well.
            if (string.IsNullOrWhiteSpace(name) || ligandAtoms.Contains(model.AtomSerials[atom]))
                continue;
            if (!chains.TryGetValue(name, out var builder))
            {
                chains[name] = builder = new();
                chainOrder.Add(name);
            }

            // A chain need not be contiguous: serials 1 to 4 named A, A, B, A give A the atoms 1,
            // 2 and 4, and B the atom 3.
            builder.Add(model.AtomSerials[atom]);
        }

        StructureListItem[] chainItems =
        [
            .. chainOrder.Select(name => new StructureListItem(
                model.ModelSerial,
                ChainLabelPrefix + name,
                chains[name].Build()
            )),
        ];
        StructureListItem[] ligandItems =
        [
            .. ligands.Select(ligand => new StructureListItem(model.ModelSerial, ligand.Name, ligand.AtomSerialRange)),
        ];
        if (chainItems.Length + ligandItems.Length == 0)
            return null;
        return new(
            entry.Name,
            entry.Serial,
            Together(model.ModelSerial, AllChainsLabel, chainItems),
            Together(model.ModelSerial, AllLigandsLabel, ligandItems),
            chainItems,
            ligandItems
        );
    }

    /// <summary>
    /// Joins the atoms of the items into one button. No items give no button, while a single item
    /// still gets one that covers the same atoms.
    /// </summary>
    private static StructureListItem? Together(ModelSerial model, string label, StructureListItem[] items)
    {
        if (items.Length == 0)
            return null;
        var builder = new AtomSerialRangeBuilder();
        foreach (var item in items)
            builder.Add(item.AtomSerialRange.GetAtomSerials());
        return new(model, label, builder.Build());
    }
}
