using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

/// <summary>The render-data engine: it turns rendering diffs into the records that the renderers draw.</summary>
/// <remarks>
/// A diff is applied on the caller's thread under one lock, and all that it changes is published there and then, so a
/// subscriber that touches scene objects moves to the main thread itself. What menus and tools call takes no lock.
/// </remarks>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class RenderingViewModel(
    AtomicRadius atomicRadius,
    ElementColors elementColors,
    SecondaryStructureColors secondaryStructureColors,
    ResidueColors residueColors,
    HydrogenBondingColors hydrogenBondingColors,
    ISpatialSearchFactory spatialSearchFactory,
    ILoadManager loadManager,
    IImageAnnotationQuery imageAnnotationQuery,
    ToolsViewModel toolsViewModel,
    AnnotationsToolViewModel annotationsToolViewModel,
    LigandBuilderViewModel ligandBuilderViewModel,
    RotamerToolViewModel rotamerToolViewModel,
    TorsionToolViewModel torsionToolViewModel,
    LoadWorkProgressContext loadWorkProgressContext,
    TimeProvider time,
    PutOutOfWorkspace? putOut = null
) : IRenderingPresenter, IScenePresenter, IInteractionPresenter, IDisposable
{
    /// <summary>Metres for each Ångström.</summary>
    public const float SceneDefaultScale = 0.02f;

    private readonly Lock _lock = new();
    private readonly AtomColoring _coloring = new(
        elementColors,
        secondaryStructureColors,
        residueColors,
        hydrogenBondingColors
    );
    private readonly SynchronizedReactiveProperty<SceneId> _sceneId = new(SceneId.Empty);

    /// <summary>How quickly the scene glides to a new place.</summary>
    public enum ELerpSpeed
    {
        Fast,
        Slow,
    }

    /// <summary>Where the whole scene is to stand in the room. A repeated value is published again.</summary>
    public ReactiveProperty<(
        Vector3 Position,
        Quaternion Rotation,
        float Scale,
        ELerpSpeed Speed
    )> SceneTransform { get; } =
        new SynchronizedReactiveProperty<(Vector3, Quaternion, float, ELerpSpeed)>(
            (Vector3.UnitY, Quaternion.Identity, SceneDefaultScale, ELerpSpeed.Fast)
        );

    /// <summary>Asks the scene root to move so that an entry takes a pose and a scale.</summary>
    public ReactiveCommand<ZoomTarget> SceneTransformTarget { get; } = new();
    public WorkspaceId? CurrentWorkspaceId { get; private set; }
    public SceneSerial CurrentSceneSerial { get; private set; } = SceneSerial.First;

    /// <summary>The empty identifier while no scene is shown.</summary>
    public Observable<SceneId> SceneIdObservable => _sceneId;

    public void SetSceneTransformTarget(EntrySerial entrySerial, MoleculeTransform moleculeTransform, float scale) =>
        SceneTransformTarget.Execute(
            new(
                entrySerial,
                moleculeTransform.Position.ToSceneVector3(),
                moleculeTransform.Rotation.ToSceneQuaternion(),
                scale
            )
        );

    /// <summary>A step that fails ends the diff; what the steps before it published stays.</summary>
    public void UpdateRendering(RenderingModel rendering)
    {
        // A start's first diffs are those of an empty workspace, well before its first scene's lines.
        DetectorPreparation.StartOnce(spatialSearchFactory);
        lock (_lock)
        {
            if (rendering.IsClear)
                Clear();
            else if (rendering is { Workspace: { } workspace, Scene: { } scene })
                Apply(new(rendering, workspace, scene));
        }
    }

    /// <summary>All that is drawn of a scene arrives in its diffs.</summary>
    public void UpdateScene(SceneDisplayModel scene) { }

    public void Dispose() => _playbackTimer?.Dispose();

    private void Apply(Batch batch)
    {
        var rendering = batch.Rendering;
        var sceneChanged = EnterScene(batch.Workspace, batch.Scene);
        if (rendering.HighlightOnly && !sceneChanged)
        {
            foreach (var diff in batch.DiffsOf(ComponentDiff.EDiff.HighlightChanged))
                ChangeHighlight(rendering, diff);
            return;
        }

        if (rendering.PlaybackType != EPlaybackType.None)
        {
            OnPlaybackTick();
            foreach (var diff in batch.DiffsOf(ComponentDiff.EDiff.RenderingChanged))
                ChangeRendering(batch, diff);
            batch.FinalizeEntries();
            return;
        }

        if (rendering.SceneWorldTransform is var (position, rotation, scale))
            SceneTransform.OnNext((position.ToFloat3(), rotation.ToEngineQuaternion(), scale, ELerpSpeed.Slow));
        UpdateEntries(batch);
        PrepareRenderings(batch);
        foreach (var diff in rendering.ComponentsDiff)
            ApplyComponentDiff(batch, diff);
        if (rendering.AnnotationsDiff.Count > 0)
            RenderAnnotations(batch);
        else
            FollowAnnotatedScene(batch);
        ApplyInteractionHoverUpdates(rendering);
        if (batch.Lines is { } lines)
            FinalizeBeforeLines(batch, lines);
        else
        {
            PublishVisibleAtoms();
            HideInteractionsWithHiddenAtoms();
            RecomputeLoad();
            batch.FinalizeEntries();
        }

        if (rendering.EditableModelToRender is { } model)
        {
            RenderEditableModel(model, rendering.EditableModelShouldBakePhysicalMesh);
            RecomputeLoad();
        }
    }

    /// <summary>
    /// Hands the batch on before the interaction lines are stored, so that its meshes are prepared while the lines end;
    /// its entries draw them once the rest of the diff is published, in the order of a diff without lines: the lines,
    /// the visible atoms, the lines' visibility and the load that counts them. So nothing of the diff is left to run
    /// beside the frame that draws the batch. The batch is prepared at the quality that the load allows without the
    /// lines, and its ribbon is built again where the lines change it.
    /// </summary>
    private void FinalizeBeforeLines(Batch batch, SharedParts lines)
    {
        RecomputeLoad();
        var rest = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        batch.FinalizeEntries(rest.Task);
        try
        {
            lines.Finish();
            foreach (var (diff, byEntry, prepared) in batch.LateInteractions)
                RenderInteractions(batch, diff, byEntry, prepared);
            PublishVisibleAtoms();
            HideInteractionsWithHiddenAtoms();
            RecomputeLoad();
        }
        finally
        {
            rest.SetResult();
        }
    }

    /// <returns>Whether it is another scene than that of the last diff.</returns>
    private bool EnterScene(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var changed = CurrentWorkspaceId != workspace.Id || _sceneId.Value != scene.Id;
        if (changed)
            Annotations.SetCurrentScene(workspace.Id, scene.Id, scene.Serial);
        (CurrentWorkspaceId, CurrentSceneSerial) = (workspace.Id, scene.Serial);
        _sceneId.Value = scene.Id;
        return changed;
    }

    private void Clear()
    {
        _sceneId.Value = SceneId.Empty;
        _entries.Clear();
        ClearAnnotations();
        ClearEditableModel();
        _componentLoads.Clear();
        _surfaceLoads.Clear();
        _visibleAtoms = _visibleRibbonResidues = [];
        _drawnBoxes = [];
        PublishVisibleAtoms();
        _atomisticHighlights.Clear();
        _ribbonHighlights.Clear();
        _atomisticPlayback.Clear();
        _ribbonPlayback.Clear();
    }

    /// <summary>One diff while it is being applied.</summary>
    private sealed record Batch(RenderingModel Rendering, WorkspaceDisplayModel Workspace, SceneDisplayModel Scene)
    {
        public PropertyMapping Mapping { get; } = new(Workspace);

        /// <summary>The entries whose atoms or ribbons changed. Their renderers rebuild once, at the end.</summary>
        public HashSet<EntryViewModel> Updated { get; } = [];

        /// <summary>The render data computed ahead of the steps that store it, by diff.</summary>
        public Dictionary<ComponentDiff, PreparedDiff> Prepared { get; } = new(ReferenceEqualityComparer.Instance);

        public IEnumerable<ComponentDiff> DiffsOf(params ComponentDiff.EDiff[] kinds) =>
            Rendering.ComponentsDiff.Where(diff => kinds.Contains(diff.Diff));

        /// <summary>
        /// Of a small structure: its interaction lines, computed beside the steps that hand its batch on, and the
        /// components whose lines are stored once they end.
        /// </summary>
        public SharedParts? Lines { get; set; }

        /// <summary>
        /// Whether the render data of the components that it draws anew were all computed at once, before their diffs
        /// were applied; otherwise each is computed where its diff is applied.
        /// </summary>
        public bool HasComputedAhead { get; set; }

        public List<(
            ComponentDiff Diff,
            OrderedDictionary<EntrySerial, ModelSelection[]> ByEntry,
            PreparedDiff Prepared
        )> LateInteractions { get; } = [];

        public void FinalizeEntries(Task? rest = null)
        {
            foreach (var entry in Updated)
                entry.FinalizeBatch(rest);
        }
    }
}
