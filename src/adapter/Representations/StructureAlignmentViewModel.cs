using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Representations;

/// <param name="Length">The number of paired alpha carbons.</param>
/// <param name="Rmsd">Their root-mean-square deviation, in Ångström.</param>
public readonly record struct AlignmentFit(float Rmsd, int Length);

/// <param name="EntrySerial">The reference.</param>
public readonly record struct AlignmentResult(
    EntrySerial EntrySerial,
    IReadOnlyDictionary<EntrySerial, AlignmentFit> AlignedEntries
);

/// <param name="Reference">The entry that the others were to be laid over.</param>
/// <param name="Reason">Why nothing moved, in a sentence for the user.</param>
public readonly record struct AlignmentFailure(EntrySerial Reference, string Reason);

/// <summary>The scene that an alignment works in, what the user has chosen for it, and how it went.</summary>
/// <remarks>The choices belong to the main thread; the rest is written on any.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class StructureAlignmentViewModel : IScenePresenter, IWorkspacePresenter
{
    private readonly SynchronizedReactiveProperty<bool> _alignRunning = new();
    private readonly Subject<AlignmentResult> _alignmentResult = new();
    private readonly Subject<AlignmentFailure> _alignmentFailure = new();
    private readonly Dictionary<EntrySerial, List<ChainName>> _selected = [];

    public WorkspaceId WorkspaceId { get; private set; }
    public SceneId SceneId { get; private set; }

    /// <summary>The model shown of each entry. It is replaced and never changed, so a run may keep reading it.</summary>
    public IReadOnlyDictionary<EntrySerial, ModelSerial> ModelSerials { get; private set; } =
        new Dictionary<EntrySerial, ModelSerial>();

    public ReadOnlyReactiveProperty<bool> AlignRunning => _alignRunning;
    public Observable<AlignmentResult> AlignmentResult => _alignmentResult;

    /// <summary>Why a run moved nothing.</summary>
    public Observable<AlignmentFailure> AlignmentFailure => _alignmentFailure;

    public IReadOnlyCollection<EntrySerial> AlignmentSelectedEntries => _selected.Keys;

    /// <summary>A copy, which later choices leave alone.</summary>
    public IReadOnlyDictionary<EntrySerial, List<ChainName>> AlignmentSelectedChains =>
        _selected.ToDictionary(entry => entry.Key, entry => entry.Value.ToList());

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => WorkspaceId = workspace.Id;

    public void ClearWorkspace() => WorkspaceId = WorkspaceId.Empty;

    public void UpdateScene(SceneDisplayModel scene) =>
        (SceneId, ModelSerials) = (scene.Id, scene.ModelSerials.ToDictionary());

    public void SetAlignRunning(bool running) => _alignRunning.Value = running;

    public void SetAlignmentResult(EntrySerial reference, IReadOnlyDictionary<EntrySerial, AlignmentFit> fits) =>
        _alignmentResult.OnNext(new(reference, fits));

    public void SetAlignmentFailure(EntrySerial reference, string reason) =>
        _alignmentFailure.OnNext(new(reference, reason));

    /// <summary>Chooses the entry, with these of its chains.</summary>
    public void SetAlignmentSelectedChains(EntrySerial entry, IEnumerable<ChainName> chains) =>
        _selected[entry] = [.. chains];

    public void RemoveAlignmentSelectedEntry(EntrySerial entry) => _selected.Remove(entry);

    public void ClearAlignmentSelectedEntries() => _selected.Clear();
}
