/*
 * Holds what the selection tool hovers and has selected, and turns the selection into a text of
 * the components that it touches. The Update methods take in the workspace, scene, selection and
 * rendering, and put new values in place of the held ones. Selected atoms, component atoms and the
 * current tool flow together into ComponentNames, which is worked out after a quiet frame. The
 * models built from the workspace answer GetModel and FindModel, which other tools' code can use
 * to look up an atom's model. Reset drops the hover but leaves the selection alone.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using ComponentAtoms = System.Collections.Generic.IReadOnlyDictionary<
    int,
    (string Name, System.Collections.Generic.IReadOnlySet<Tavrel.Application.Workspaces.UniqueAtom> Atoms)
>;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the selection tool. It is written on several threads; a published set never changes.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class SelectionBuilderViewModel
    : IWorkspacePresenter,
        IScenePresenter,
        ISelectionPresenter,
        IRenderingPresenter
{
    private readonly ReactiveProperty<bool> _showPartialMarks = new();
    /// <summary>
    /// Starts as an empty map and not as null, so the text can be worked out before the first
    /// rendering arrives.
    /// </summary>
    private readonly ReactiveProperty<ComponentAtoms> _componentAtoms = new(
        new Dictionary<int, (string, IReadOnlySet<UniqueAtom>)>()
    );
    /// <summary>
    /// Replaced as a whole and read without a lock. Each lookup reads the field once and so stays
    /// within one map, even if another thread puts a new one in place meanwhile.
    /// </summary>
    private volatile Dictionary<EntrySerial, Dictionary<ModelSerial, SelectionModel>> _models = [];

    /// <summary>
    /// The tool is tested before the debounce, so changes under another tool neither restart the
    /// wait nor alter the text. As the tool is one of the inputs, coming back to the selection tool
    /// works the text out again from the latest values.
    /// </summary>
    public SelectionBuilderViewModel(ToolsViewModel tools, FrameProvider frames) =>
        ComponentNames = Observable
            .CombineLatest(
                SelectedAtoms,
                _componentAtoms,
                tools.CurrentTool,
                (selected, components, tool) => (selected, components, tool)
            )
            .Where(state => state.tool == ToolsViewModel.Type.Selection)
            .DebounceFrame(1, frames)
            .Select(state => NameComponents(state.selected, state.components))
            .ToReadOnlyReactiveProperty("");

    public ReactiveProperty<IReadOnlySet<UniqueAtom>> ClosestAtoms { get; } = AtomSets.Property();

    /// <summary>Filled only while <see cref="ClosestAtoms"/> is empty.</summary>
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> ClosestRibbonAtoms { get; } = AtomSets.Property();

    /// <summary>The hovered atoms, widened by the mode: what a press adds or removes.</summary>
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> HighlightedAtoms { get; } = AtomSets.Property();
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> SelectedAtoms { get; } = AtomSets.Property();
    public ReactiveProperty<bool> IsAddingToSelection { get; } = new(true);
    public ReactiveProperty<bool> IsDragging { get; } = new();

    /// <summary>Whether the list of components marks those that are partly selected.</summary>
    public ReadOnlyReactiveProperty<bool> ShowPartialMarks => _showPartialMarks;

    /// <summary>Rich text: the components that hold selected atoms, by entry. It stands still under other tools.</summary>
    public ReadOnlyReactiveProperty<string> ComponentNames { get; }

    public WorkspaceDisplayModel? Workspace { get; private set; }
    public SceneDisplayModel? Scene { get; private set; }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // Hovered atoms of another workspace mean nothing in this one, while an update of the same
        // workspace keeps the hover. On the first update the held workspace is null, so the ids
        // differ and the highlight is emptied.
        if (workspace.Id != Workspace?.Id)
            HighlightedAtoms.Value = AtomSets.Empty;
        _models = SelectionModel.Build(workspace);
        Workspace = workspace;
    }

    public void ClearWorkspace() => HighlightedAtoms.Value = AtomSets.Empty;

    public void UpdateScene(SceneDisplayModel scene)
    {
        // Compared before the new scene is stored, as afterwards the ids would be equal.
        var isAnother = scene.Id != Scene?.Id;
        Scene = scene;
        // The set itself has not changed, so only a forced notification makes its subscribers draw
        // the highlight again in the other scene.
        if (isAnother)
            HighlightedAtoms.ForceNotify();
    }

    public void UpdateSelection(SelectionState selection) => SelectedAtoms.Value = selection.SelectedAtoms;

    public void UpdateRendering(RenderingModel rendering) => _componentAtoms.Value = rendering.ComponentAtoms;

    /// <exception cref="KeyNotFoundException">The workspace has no such entry or model.</exception>
    public SelectionModel GetModel(EntrySerial entry, ModelSerial model) => _models[entry][model];

    /// <summary>
    /// Null when either the entry or the model is unknown, for callers whose atoms may have
    /// outlived an update of the workspace.
    /// </summary>
    public SelectionModel? FindModel(EntrySerial entry, ModelSerial model) =>
        _models.GetValueOrDefault(entry)?.GetValueOrDefault(model);

    /// <summary>
    /// True for an empty sequence. The set is read once, when the delegate is made, so all the
    /// atoms are tested against the same selection.
    /// </summary>
    public bool IsSubsetOfSelection(IEnumerable<UniqueAtom> atoms) => atoms.All(SelectedAtoms.Value.Contains);

    public void SetShowPartialMarks(bool show) => _showPartialMarks.Value = show;

    public void Reset()
    {
        ClosestAtoms.Value = AtomSets.Empty;
        HighlightedAtoms.Value = AtomSets.Empty;
        ClosestRibbonAtoms.Value = AtomSets.Empty;
        IsDragging.Value = false;
    }

    /// <summary>
    /// Pairs each component with each entry that has selected atoms, and keeps the pairs that share
    /// an atom; a component that spans two entries is listed under both. An entry with components A
    /// and B gives three lines: its bold name, then the two names indented. When the component is
    /// the one walked, the entry is compared too, since the selection holds atoms of other entries
    /// as well.
    /// </summary>
    private string NameComponents(IReadOnlySet<UniqueAtom> selected, ComponentAtoms components)
    {
        // A lookup is built once and can be walked again cheaply, as the query does for each
        // component.
        var byEntry = selected.ToLookup(atom => atom.EntrySerial);
        var names =
            from component in components.Values
            from entry in byEntry
            where ComponentContainsAny(component.Atoms, entry)
            group $"  {component.Name.RichTextLiteral()}" by entry.Key;
        // An entry that the held workspace cannot name is headed by its serial. An empty selection
        // leaves nothing to join and gives an empty text.
        return string.Join(
            '\n',
            names.SelectMany(entry =>
                entry.Prepend(
                    $"<b>{(Workspace?.FindEntry(entry.Key)?.Name ?? entry.Key.ToString()).RichTextLiteral()}</b>"
                )
            )
        );

        // Walks the smaller of the two.
        bool ComponentContainsAny(IReadOnlySet<UniqueAtom> component, IGrouping<EntrySerial, UniqueAtom> entry) =>
            component.Count < entry.Count()
                ? component.Any(atom => atom.EntrySerial == entry.Key && selected.Contains(atom))
                : entry.Any(component.Contains);
    }
}
