using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Interactions;

/// <summary>
/// The interactions of the scene, drawn and pinned, grouped by entry and by kind for one of three tabs. It is written
/// from the display pipeline's threads and the render-data engine's; a rebuild runs whole under one lock, and
/// <see cref="Groups"/> is replaced as a whole.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class InteractionMenuViewModel : IScenePresenter, IWorkspacePresenter
{
    private readonly RenderingViewModel _rendering;
    private readonly Lock _lock = new();
    private readonly Dictionary<EntrySerial, bool> _entryExpanded = [];
    private readonly Dictionary<(EntrySerial, string), bool> _typeExpanded = [];
    private readonly CompositeDisposable _disposable = [];
    private IReadOnlyDictionary<EntrySerial, EntryDisplayModel> _entryViewModels =
        new Dictionary<EntrySerial, EntryDisplayModel>();
    private AnnotationDisplayModel[] _annotations = [];
    private SceneDisplayModel? _currentScene;
    private IReadOnlyDictionary<int, VisibleAtomSet> _visibleAtoms = new Dictionary<int, VisibleAtomSet>();
    private CompositeDisposable _groupDisposable = [];

    public enum Tab
    {
        Visible = 0,
        Pinned = 1,
        All = 2,
    }

    public InteractionMenuViewModel(RenderingViewModel rendering)
    {
        _rendering = rendering;
        rendering
            .VisibleAtoms.Subscribe(atoms =>
            {
                lock (_lock)
                {
                    if (SameAtoms(atoms, _visibleAtoms))
                        return;
                    _visibleAtoms = atoms;
                }

                RebuildGroups();
            })
            .AddTo(_disposable);
        ActiveTab.Subscribe(_ => RebuildGroups()).AddTo(_disposable);
    }

    public ReactiveProperty<Tab> ActiveTab { get; } = new SynchronizedReactiveProperty<Tab>(Tab.Visible);

    public ReactiveProperty<IReadOnlyList<InteractionEntryGroup>> Groups { get; } =
        new SynchronizedReactiveProperty<IReadOnlyList<InteractionEntryGroup>>([]);

    /// <summary>Shows or hides pins of the scene that the list was read from, whatever scene is shown by now.</summary>
    public ReactiveCommand<AnnotationChanges> AnnotationHiddenStateChanges { get; } = new();

    /// <summary>Shows or hides labels of pins of the scene that the list was read from.</summary>
    public ReactiveCommand<AnnotationChanges> AnnotationVisibleLabelStateChanges { get; } = new();

    public ReactiveProperty<InteractionListItem?> HoveredItem { get; } =
        new SynchronizedReactiveProperty<InteractionListItem?>();

    public void UpdateScene(SceneDisplayModel scene)
    {
        lock (_lock)
        {
            _currentScene = scene;
            _annotations = [.. scene.Annotations.Where(a => a.AnnotationType == EAnnotationType.Interaction)];
        }

        RebuildGroups();
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        lock (_lock)
            _entryViewModels = workspace.Entries.ToDictionary(entry => entry.Serial);
        RebuildGroups();
    }

    public void ClearWorkspace()
    {
        lock (_lock)
        {
            _entryViewModels = new Dictionary<EntrySerial, EntryDisplayModel>();
            _annotations = [];
            Groups.Value = [];
        }

        HoveredItem.Value = null;
    }

    /// <exception cref="KeyNotFoundException">The scene no longer holds the annotation.</exception>
    public void ToggleHidden(int annotationSerial)
    {
        var (scene, annotations) = Shown();
        var annotation = Current(annotations, annotationSerial);
        AnnotationHiddenStateChanges.Execute(new(scene, [(annotation, !annotation.Hidden)]));
    }

    /// <exception cref="KeyNotFoundException">The scene no longer holds the annotation.</exception>
    public void ToggleLabel(int annotationSerial)
    {
        var (scene, annotations) = Shown();
        var annotation = Current(annotations, annotationSerial);
        AnnotationVisibleLabelStateChanges.Execute(new(scene, [(annotation, !annotation.VisibleLabel)]));
    }

    /// <summary>Shows all pinned items of an entry, or of one kind in it, when any is hidden; otherwise hides all.</summary>
    /// <exception cref="KeyNotFoundException">The scene no longer holds one of the annotations.</exception>
    public void ToggleHiddenGroup(EntrySerial entry, EInteractionType? type)
    {
        var items = Groups
            .Value.Where(group => group.EntrySerial == entry)
            .SelectMany(group => group.TypeGroups)
            .Where(typeGroup => type is null || typeGroup.InteractionType == type)
            .SelectMany(typeGroup => typeGroup.Items)
            .Where(item => item.PinnedAnnotation is not null)
            // A pin of a pair drawn as two kinds is an item of each kind: it is changed once.
            .DistinctBy(item => item.PinnedAnnotation!.Serial)
            .ToList();
        var target = !items.Any(item => item.PinnedAnnotation!.Hidden);
        var (scene, annotations) = Shown();
        var batch = items
            .Select(item => Current(annotations, item.PinnedAnnotation!.Serial))
            .Where(annotation => annotation.Hidden != target)
            .Select(annotation => (annotation, target))
            .ToArray();
        if (batch.Length > 0)
            AnnotationHiddenStateChanges.Execute(new(scene, batch));
    }

    /// <remarks>
    /// The tab is read before the lock is taken: a change of tab asks for its rebuild while it holds the tab's gate, so a
    /// rebuild that read the tab under the lock could wait for that gate while the change waits for the lock. A rebuild
    /// whose tab changed meanwhile builds again for the new one.
    /// </remarks>
    public void RebuildGroups()
    {
        Tab tab;
        do
        {
            tab = ActiveTab.Value;
            lock (_lock)
            {
                _groupDisposable.Dispose();
                _groupDisposable = [];
                Groups.Value = tab switch
                {
                    Tab.Visible => BuildAllGroups(pinnedOnly: false, visibleOnly: true),
                    Tab.Pinned => BuildAllGroups(pinnedOnly: true, visibleOnly: false),
                    Tab.All => BuildAllGroups(pinnedOnly: false, visibleOnly: false),
                    _ => [],
                };
            }
        } while (ActiveTab.Value != tab);
    }

    /// <summary>The entry's name, or its serial when the workspace does not list it.</summary>
    public string GetEntryName(EntrySerial entry) =>
        _entryViewModels.TryGetValue(entry, out var found) ? found.Name : entry.Value.ToString();

    public static string InteractionTypeLabel(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds => "Hydrogen Bonds",
            EInteractionType.HydrogenBondsPolymerPolymer => "H-Bonds (Polymer)",
            EInteractionType.PiStacking => "π Stacking",
            EInteractionType.Clash => "Clashes",
            EInteractionType.Halogen => "Halogen Bonds",
            EInteractionType.PiCation => "Cation-π",
            EInteractionType.Hydrophobic => "Hydrophobic",
            EInteractionType.SaltBridges => "Salt Bridges",
            EInteractionType.MetalCoordination => "Metal Coordination",
            EInteractionType.HalogenPi => "Halogen-π",
            _ => type.ToString(),
        };

    /// <summary>The kind's colour as rich text, or the kind's name when it has none.</summary>
    public static string InteractionColorLabel(EInteractionType type) =>
        type is EInteractionType.Other ? type.ToString()
        : InteractionToolController.PresetOf(type)?.Coloring is Domain.Scenes.Colors.Uniform uniform
            ? uniform.UniformHexColor.ToRichText()
        : type.ToString();

    /// <summary>The two sides' labels joined by an em dash in <paramref name="colour"/>.</summary>
    public string BuildAtomPairLabel(InteractionPairKey key, string colour) =>
        InteractionLabelBuilder.BuildGroupLabel(ResolveAtomData(key.Atoms1))
        + "<color="
        + colour
        + ">—</color>"
        + InteractionLabelBuilder.BuildGroupLabel(ResolveAtomData(key.Atoms2));

    /// <summary>The atoms that resolve in the model that the scene shows of their entry, in order.</summary>
    public List<InteractionLabelBuilder.AtomData> ResolveAtomData(IEnumerable<UniqueAtom> atoms) =>
        InteractionLabelBuilder.Resolve(atoms, ShownModelOf);

    /// <summary>The atom's residue serial, or -1 when it does not resolve.</summary>
    public int GetResidueSerial(UniqueAtom atom) =>
        InteractionLabelBuilder.TryResolve(atom, ShownModelOf(atom), out var data) ? data.ResidueSerial : -1;

    private static bool SameAtoms(
        IReadOnlyDictionary<int, VisibleAtomSet> next,
        IReadOnlyDictionary<int, VisibleAtomSet> held
    ) =>
        next.Count == held.Count
        && next.All(pair => held.TryGetValue(pair.Key, out var other) && pair.Value.HoldsSameAtoms(other));

    // The anchor's own model serial plays no part: the scene's model of the entry is the one shown.
    private ModelDisplayModel? ShownModelOf(UniqueAtom atom) =>
        _currentScene is { } scene
        && _entryViewModels.TryGetValue(atom.EntrySerial, out var entry)
        && scene.ModelSerials.TryGetValue(atom.EntrySerial, out var shown)
            ? entry.FindModel(shown)
            : null;

    /// <summary>
    /// The scene that the annotations were read from, taken with them: a scene shown since then has annotations of its
    /// own under the same serials, maybe of another kind, which the edit must not overwrite.
    /// </summary>
    private (SceneId Scene, AnnotationDisplayModel[] Annotations) Shown()
    {
        lock (_lock)
            return (_currentScene?.Id ?? SceneId.Empty, _annotations);
    }

    private static AnnotationDisplayModel Current(AnnotationDisplayModel[] annotations, int serial) =>
        Array.Find(annotations, annotation => annotation.Serial == serial)
        ?? throw new KeyNotFoundException($"The scene holds no interaction annotation {serial}.");
}

/// <summary>Changed pins, each with its new value, and the scene that they are pins of.</summary>
public readonly record struct AnnotationChanges(
    SceneId Scene,
    (AnnotationDisplayModel Annotation, bool Value)[] Changes
);
