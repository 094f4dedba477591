/*
 * Compares a scene with the one on display and returns what has to be drawn anew. UpdateScene
 * leads to DiffScene, which settles picks and frames first, then collects the entries that moved
 * or show another model or frame, and from these updates components, highlights and annotations.
 * UpdateEntryTransform is the shorter way for moves alone and changes the held scene in place. A
 * workspace must be held before a scene: without one, both return a clear and hold nothing. Shows
 * and ShowsSameReadAs only compare.
 */
using Tavrel.Adapter.Display.Diffing;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    public RenderingModel UpdateScene(
        SceneDisplayModel scene,
        (Coordinate Position, Rotation Rotation)? moveToPointOfView = null
    )
    {
        lock (_lock)
        {
            if (_workspace is not { } workspace)
                return RenderingModel.Clear(null, null);

            // The transform below is set even if this is an empty diff, so an unchanged scene can
            // still be moved to the point of view. It goes only into the diff; the scene keeps its
            // stored one.
            var diff = DiffScene(workspace, scene);
            return moveToPointOfView is var (position, rotation)
                ? diff with
                {
                    SceneWorldTransform = PlaceAtPointOfView(ViewOf(scene), position, rotation),
                }
                : diff;
        }
    }

    public bool Shows(SceneDisplayModel scene)
    {
        lock (_lock)
            return _workspace is not null && _scene is { } held && held == scene;
    }

    public bool ShowsSameReadAs(SceneDisplayModel scene)
    {
        // While a frame is picked locally, the stored frames are not on display, so their state
        // does not count.
        lock (_lock)
            return _workspace is { } workspace
                && _scene is { } held
                && held.IsSameReadAs(scene)
                && (_localFrameEntry is not null || workspace.ShowsFrames(scene.FrameIndices));
    }

    public RenderingModel UpdateEntryTransform(IReadOnlyDictionary<EntrySerial, MoleculeTransform> newTransforms)
    {
        lock (_lock)
        {
            if (_workspace is not { } workspace || _scene is not { } scene)
                return RenderingModel.Clear(_workspace, _scene);

            // Written into the held scene, so that a later scene with the same transforms does not
            // count these entries as moved again.
            scene.SetEntryTransforms(newTransforms);
            var moved = newTransforms.Keys.ToHashSet();
            // A move can change what a distance filter selects, so components that may depend on a
            // moved entry are filtered again.
            var changes = UpdateComponents(workspace, scene, moved);
            changes.RedrawMoved(moved);
            var movedAnnotations =
                from annotation in _annotations
                from entry in moved
                where annotation.Anchor.MovesWithEntry(entry)
                select new AnnotationDiff(AnnotationDiff.EDiff.Changed, annotation.Serial);
            return DiffOf(changes) with { AnnotationsDiff = [.. movedAnnotations], EntryTransformChanged = moved };
        }
    }

    private RenderingModel DiffScene(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var held = _scene;
        var sceneChanged = held?.Serial != scene.Serial;
        // Comes before ShowStoredFrames, which does nothing while a local frame pick exists.
        if (sceneChanged)
            DropLocalPicks(workspace, scene);

        // Even an equal scene has work to do when one of its frames was not loaded the last time.
        var reframed = ShowStoredFrames(workspace, scene);
        if (reframed.Count == 0 && scene == held)
            return NoDiff();

        // Adds entries whose stored index differs from the held scene's, even if ShowFrame
        // reported no change for them.
        reframed.UnionWith(ChangedKeys(held?.FrameIndices, scene.FrameIndices));
        var moved = ChangedKeys(held?.EntryTransforms, scene.EntryTransforms);
        var remodelled = ChangedKeys(held?.ModelSerials, scene.ModelSerials);
        _scene = scene;

        // If no entry changed, for example when only a filter was edited, the set is empty and
        // Evaluate runs every filter. A changed scene reuses no component either.
        var changes = UpdateComponents(
            workspace,
            scene,
            new HashSet<EntrySerial>([.. moved, .. remodelled, .. reframed]),
            sceneChanged
        );
        // These redraws must precede RepaintRedrawn, which looks at what is already marked as
        // redrawn.
        changes.RedrawInteractionsAcross(moved);
        changes.RedrawIn(reframed);
        RepaintRedrawn(changes, sceneChanged ? NoEntries : remodelled);

        var annotationChanges = new AnnotationChanges
        {
            SceneChanged = sceneChanged,
            ChangedAtoms = changes.ChangedAtoms,
            RemodelledEntries = remodelled,
            DisplacedEntries = [.. moved, .. reframed],
        };
        // Only the first scene after a clear or a change of workspace lists all models as changed.
        // Later edits of models are reported by DiffWorkspaces.
        return DiffOf(changes) with
        {
            AnnotationsDiff = UpdateAnnotations(scene, annotationChanges),
            EntryTransformChanged = moved,
            EntryModelSerialChanged = [.. remodelled],
            ModelVersionChanged = held is null ? ChangedModelVersions(null, workspace) : [],
        };
    }

    /// <summary>The keys that are new or have another value. One that is gone does not count.</summary>
    private static HashSet<EntrySerial> ChangedKeys<T>(
        IReadOnlyDictionary<EntrySerial, T>? held,
        IReadOnlyDictionary<EntrySerial, T> current
    )
        where T : IEquatable<T> =>
        [
            .. current
                .Where(pair => held is null || !held.TryGetValue(pair.Key, out var value) || !value.Equals(pair.Value))
                .Select(pair => pair.Key),
        ];

    /// <summary>
    /// The camera offset is added in the stored axes, then the sum is rotated and moved to the
    /// viewer. With no rotation, a stored position at zero ends at position plus CameraOffset. The
    /// scale stays.
    /// </summary>
    private static SceneTransform PlaceAtPointOfView(SceneTransform stored, Coordinate position, Rotation rotation) =>
        new(
            position + rotation * (stored.Position - Coordinate.Zero + SceneTransform.CameraOffset),
            rotation * stored.Rotation,
            stored.Scale
        );
}
