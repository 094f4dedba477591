using System.Collections.Frozen;
using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>What the structure pointer may pick, where it is and what it found last.</summary>
/// <remarks>The pointer reads on the thread pool without a lock, so a published collection is replaced and never changed.</remarks>
public sealed class StructureInteractorViewModel : IWorkspacePresenter, IScenePresenter
{
    /// <summary>A pickable atom, in its entry's own frame. Those of the editable model have entry 0 and model 0.</summary>
    public readonly record struct Atom(
        EntrySerial EntrySerial,
        AtomSerial AtomSerial,
        ModelSerial ModelSerial,
        Coordinate Coordinate
    );

    public readonly record struct Bond(AtomSerial AtomSerial1, AtomSerial AtomSerial2);

    public ReactiveProperty<IReadOnlyDictionary<EntrySerial, List<Atom>>> VisibleAtoms { get; } =
        new(new Dictionary<EntrySerial, List<Atom>>());

    /// <summary>The atoms that stand for the residues drawn as ribbon.</summary>
    public ReactiveProperty<IReadOnlyDictionary<EntrySerial, List<Atom>>> VisibleRibbonResidues { get; } =
        new(new Dictionary<EntrySerial, List<Atom>>());
    public ReactiveProperty<IReadOnlyDictionary<EntrySerial, List<Atom>>> VisibleLigandAtoms { get; } =
        new(new Dictionary<EntrySerial, List<Atom>>());

    /// <summary>The fragment that the ligand builder holds in the hand.</summary>
    public ReactiveProperty<IReadOnlySet<Atom>> LigandBuilderFragmentAtoms { get; } = new(new HashSet<Atom>());
    public ReactiveProperty<IReadOnlySet<Bond>> VisibleBonds { get; } = new(new HashSet<Bond>());

    /// <summary>The pointer's pose in the scene's frame, as last sampled and looked into.</summary>
    public ReactiveProperty<(Vector3 Position, Quaternion Rotation)> InteractorPose { get; } = new();

    /// <summary>
    /// Main thread, every frame: where the pointer's tip is in the scene's frame. The samples of
    /// <see cref="InteractorPose"/> come at most every few frames, and further apart on a busy machine.
    /// </summary>
    public ReactiveProperty<Vector3> TipPosition { get; } = new();
    public ReactiveProperty<UniqueAtom> ClosestAtom { get; } = new(UniqueAtom.None);

    /// <summary>Whether anything is under the pointer.</summary>
    public ReactiveProperty<bool> HasHover { get; } = new();

    /// <summary>False while a recording plays.</summary>
    public bool InteractionEnabled { get; set; } = true;

    public WorkspaceDisplayModel? Workspace { get; private set; }
    public SceneDisplayModel? Scene { get; private set; }
    public bool HasWorkspace => Workspace is not null;
    public bool HasScene => SceneId != SceneId.Empty;
    public SceneId SceneId => Scene?.Id ?? SceneId.Empty;

    // Empty while nothing is held, since the workspace may close between a reader's test and its read.
    public EntryDisplayModel[] Entries => Workspace?.Entries ?? [];
    public IReadOnlyDictionary<EntrySerial, MoleculeTransform> EntryTransforms =>
        Scene?.EntryTransforms ?? FrozenDictionary<EntrySerial, MoleculeTransform>.Empty;

    /// <summary>
    /// Where each entry is drawn, in the scene's frame: what the pointer touches. A move, a glide or a saved place not yet
    /// read back puts it elsewhere than the scene says for a while, and a pick through the scene's places would then name
    /// the atom that stands there in the scene, often of another entry.
    /// </summary>
    public IReadOnlyDictionary<EntrySerial, MoleculeTransform> DrawnPlacements { get; private set; } =
        FrozenDictionary<EntrySerial, MoleculeTransform>.Empty;

    private readonly AsyncLocal<IReadOnlyDictionary<EntrySerial, MoleculeTransform>?> _sampled = new();

    public IReadOnlyDictionary<EntrySerial, ModelSerial> ModelSerials =>
        Scene?.ModelSerials ?? FrozenDictionary<EntrySerial, ModelSerial>.Empty;
    public AnnotationDisplayModel[] Annotations => Scene?.Annotations ?? [];

    /// <summary>
    /// Where the pointer finds the entry: where it was drawn when the pointer's pose being handled on this flow was
    /// taken, or else where it is drawn now, or else where the scene places it.
    /// </summary>
    public MoleculeTransform PlacementOf(EntrySerial entry) =>
        (_sampled.Value ?? DrawnPlacements).TryGetValue(entry, out var drawn)
            ? drawn
            : EntryTransforms.GetValueOrDefault(entry, MoleculeTransform.Identity);

    /// <summary>
    /// Has the rest of this flow find the entries where they were drawn when a pose was taken: the main thread moves
    /// them on while the pool looks.
    /// </summary>
    public void PickWhereDrawnAt(IReadOnlyDictionary<EntrySerial, MoleculeTransform>? placements) =>
        _sampled.Value = placements;

    /// <summary>From the main thread, as the entries are drawn; the pointer reads them on the pool.</summary>
    public void SetDrawnPlacements(IReadOnlyDictionary<EntrySerial, MoleculeTransform> placements) =>
        DrawnPlacements = placements;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => Workspace = workspace;

    public void ClearWorkspace() =>
        (Workspace, Scene, DrawnPlacements) = (null, null, FrozenDictionary<EntrySerial, MoleculeTransform>.Empty);

    public void UpdateScene(SceneDisplayModel scene) => Scene = scene;

    public void UpdateEntryTransform(IReadOnlyDictionary<EntrySerial, MoleculeTransform> entryTransforms) =>
        Scene?.SetEntryTransforms(entryTransforms);

    public void ResetClosestAtom() => ClosestAtom.Value = UniqueAtom.None;
}
