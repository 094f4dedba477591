using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Collections;
using Tavrel.Domain.Models;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display;

/// <summary>An entry's place in the scene, in the scene's axes.</summary>
/// <param name="Notify">The move is the user's, so the renderer reports it onward.</param>
/// <param name="SceneWorldMatrix">The scene's placement in the room, when that changes along with it.</param>
public readonly record struct EntryPose(
    Vector3 Position,
    Quaternion Rotation,
    bool Notify,
    Matrix4x4? SceneWorldMatrix
);

/// <summary>
/// The render data of one entry, by component serial. The render-data engine writes it and the entry's renderer follows
/// it. Everything is published on the writer's thread.
/// </summary>
/// <remarks>A "changed" stream starts with all that is stored; a "removed" stream tells only of later removals.</remarks>
public sealed class EntryViewModel : IDisposable
{
    private readonly ObservableDictionary<int, AtomisticRenderData> _atomistic = new();
    private readonly ObservableDictionary<int, AtomisticRenderData> _atomisticHighlight = new();
    private readonly ObservableDictionary<int, RibbonRenderData> _ribbon = new();
    private readonly ObservableDictionary<int, RibbonHighlightData> _ribbonHighlight = new();
    private readonly ObservableDictionary<int, SurfaceRenderData> _surface = new();
    private readonly ObservableDictionary<int, ResidueLabelRenderData> _residueLabel = new();
    private readonly ObservableDictionary<int, InteractionRenderData> _interaction = new();
    private readonly Subject<ModelSerial> _surfaceCacheDirty = new();
    private readonly SynchronizedReactiveProperty<bool> _isInPlayback = new(false);

    // It replays, because a renderer is made on the main thread, after the entry's first batch has ended.
    private readonly ReplaySubject<Unit> _finalizeBatch = new();
    private volatile Task _restOfBatch = Task.CompletedTask;
    private ObservableDictionary<int, bool>? _computingSurfaces;
    private Action<int, int>? _reportSurfaceLoad;

    public ReactiveProperty<EntryPose> Transform { get; } =
        new SynchronizedReactiveProperty<EntryPose>(new(default, Quaternion.Identity, false, null));
    public ReactiveProperty<AxisAlignedBox> Bounds { get; } = new SynchronizedReactiveProperty<AxisAlignedBox>();

    /// <summary>The box around what the entry draws, in its own frame; null while it draws nothing.</summary>
    public ReactiveProperty<AxisAlignedBox?> DrawnBounds { get; } = new SynchronizedReactiveProperty<AxisAlignedBox?>();
    public ReactiveProperty<bool> Hovered { get; } = new SynchronizedReactiveProperty<bool>();
    public ReactiveProperty<string> Name { get; } = new SynchronizedReactiveProperty<string>("");
    public ReactiveProperty<bool> HiddenByOverload { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>Shows or hides the labelled box around a component or a group of them.</summary>
    public ReactiveCommand<(int Id, bool Shown, string Name, AxisAlignedBox? Bounds)> ToggleComponentBox { get; } =
        new();

    /// <summary>Shows or hides that a participant holds the entry, in that participant's RGBA colour.</summary>
    public ReactiveCommand<(bool Shown, Vector4 Color)> ToggleGrabHighlight { get; } = new();

    public Observable<EntryPose> TransformObservable => Transform;
    public Observable<AxisAlignedBox> BoundsObservable => Bounds;
    public Observable<AxisAlignedBox?> DrawnBoundsObservable => DrawnBounds;
    public Observable<bool> HoveredObservable => Hovered;
    public Observable<string> NameObservable => Name;
    public Observable<bool> IsInPlaybackObservable => _isInPlayback;
    public Observable<ModelSerial> OnSetSurfaceCacheDirty => _surfaceCacheDirty;

    /// <summary>Everything published since the last signal belongs together.</summary>
    public Observable<Unit> OnFinalizeBatch => _finalizeBatch;

    /// <summary>
    /// Of the last batch finalised: ends once the rest of its update, published after the signal, is published too. Its
    /// meshes are drawn no sooner.
    /// </summary>
    public Task RestOfBatch => _restOfBatch;

    public Observable<(int Id, AtomisticRenderData Data)> AtomisticRenderingChanged => Changes(_atomistic);
    public Observable<int> AtomisticRenderingRemoved => Removals(_atomistic);
    public Observable<(int Id, AtomisticRenderData Data)> AtomisticHighlightRenderingChanged =>
        Changes(_atomisticHighlight);
    public Observable<int> AtomisticHighlightRenderingRemoved => Removals(_atomisticHighlight);
    public Observable<Unit> AtomisticHighlightRenderingCleared => _atomisticHighlight.ObserveReset();
    public Observable<(int Id, RibbonRenderData Data)> RibbonRenderingChanged => Changes(_ribbon);
    public Observable<int> RibbonRenderingRemoved => Removals(_ribbon);
    public Observable<(int Id, RibbonHighlightData Data)> RibbonHighlightRenderingChanged => Changes(_ribbonHighlight);
    public Observable<int> RibbonHighlightRenderingRemoved => Removals(_ribbonHighlight);
    public Observable<(int Id, SurfaceRenderData Data)> SurfaceRenderingChanged => Changes(_surface);
    public Observable<int> SurfaceRenderingRemoved => Removals(_surface);
    public Observable<(int Id, ResidueLabelRenderData Data)> ResidueLabelRenderingChanged => Changes(_residueLabel);
    public Observable<int> ResidueLabelRenderingRemoved => Removals(_residueLabel);
    public Observable<(int Id, InteractionRenderData Data)> InteractionRenderingChanged => Changes(_interaction);
    public Observable<int> InteractionRenderingRemoved => Removals(_interaction);

    public Vector3 GetPosition() => Transform.Value.Position;

    public Quaternion GetRotation() => Transform.Value.Rotation;

    public void SetAtomisticRenderings(int componentId, AtomisticRenderData data) => _atomistic[componentId] = data;

    public void SetAtomisticHighlightRenderings(int componentId, AtomisticRenderData data) =>
        _atomisticHighlight[componentId] = data;

    public void SetRibbonRenderings(int componentId, RibbonRenderData data) => _ribbon[componentId] = data;

    public void SetRibbonHighlightRenderings(int componentId, RibbonHighlightData data) =>
        _ribbonHighlight[componentId] = data;

    public void SetSurfaceRenderings(int componentId, SurfaceRenderData data) => _surface[componentId] = data;

    public void SetResidueLabelRenderings(int componentId, ResidueLabelRenderData data) =>
        _residueLabel[componentId] = data;

    public void SetInteractionRenderings(int componentId, InteractionRenderData data) =>
        _interaction[componentId] = data;

    public bool RemoveAtomisticRenderings(int componentId) => _atomistic.Remove(componentId);

    public bool RemoveAtomisticHighlightRenderings(int componentId) => _atomisticHighlight.Remove(componentId);

    public bool RemoveRibbonRenderings(int componentId) => _ribbon.Remove(componentId);

    public bool RemoveRibbonHighlightRenderings(int componentId) => _ribbonHighlight.Remove(componentId);

    public bool RemoveSurfaceRenderings(int componentId) => _surface.Remove(componentId);

    public bool RemoveResidueLabelRenderings(int componentId) => _residueLabel.Remove(componentId);

    /// <returns>Whether the entry held any data of the component.</returns>
    public bool RemoveComponent(int componentId) =>
        _atomistic.Remove(componentId)
        | _atomisticHighlight.Remove(componentId)
        | _ribbon.Remove(componentId)
        | _surface.Remove(componentId)
        | _residueLabel.Remove(componentId)
        | _interaction.Remove(componentId)
        | _ribbonHighlight.Remove(componentId);

    public IEnumerable<AtomisticRenderData> GetAtomisticRenderings() => _atomistic.Values;

    /// <inheritdoc cref="ObservableDictionary{TKey, TValue}.CopyValuesTo"/>
    public void CopyAtomisticRenderingsTo(List<AtomisticRenderData> renderings) => _atomistic.CopyValuesTo(renderings);

    public List<(int Id, InteractionRenderData Data)> GetInteractionRenderings() =>
        [.. _interaction.Select(pair => (pair.Key, pair.Value))];

    /// <summary>Highlights and interactions do not count.</summary>
    public bool HasVisibleRendering() =>
        _atomistic.Values.Any(data => data.Atoms.Count > 0 || data.Bonds.Count > 0)
        || _ribbon.Values.Any(data => data.Segments.Length > 0)
        || _surface.Values.Any(data => data.ChainData.Count > 0)
        || _residueLabel.Values.Any(data => data.Residues.Length > 0);

    /// <summary>Publishes even an unchanged pose: a grab may have moved the renderer away from it.</summary>
    public void SetTransform(Vector3 position, Quaternion rotation, bool notify, Matrix4x4? sceneWorldMatrix) =>
        Transform.OnNext(new EntryPose(position, rotation, notify, sceneWorldMatrix));

    public void SetBounds(AxisAlignedBox bounds) => Bounds.Value = bounds;

    public void SetDrawnBounds(AxisAlignedBox? bounds) => DrawnBounds.Value = bounds;

    public void SetName(string name) => Name.Value = name;

    public void SetHiddenByOverload(bool hidden) => HiddenByOverload.Value = hidden;

    public void SetIsInPlayback(bool isInPlayback) => _isInPlayback.Value = isInPlayback;

    public void SetSurfaceCacheDirty(ModelSerial modelSerial) => _surfaceCacheDirty.OnNext(modelSerial);

    /// <param name="rest">Ends once the rest of the update is published; by default it has none.</param>
    public void FinalizeBatch(Task? rest = null)
    {
        _restOfBatch = rest ?? Task.CompletedTask;
        _finalizeBatch.OnNext(Unit.Default);
    }

    /// <param name="computingSurfaces">The components whose surface is being computed, shared by all entries.</param>
    public void InitSurfaceComputing(ObservableDictionary<int, bool> computingSurfaces) =>
        _computingSurfaces = computingSurfaces;

    /// <param name="reportSurfaceLoad">Takes a component's serial and the number of triangles of its surface.</param>
    public void InitSurfaceLoadCallback(Action<int, int> reportSurfaceLoad) => _reportSurfaceLoad = reportSurfaceLoad;

    public void SetSurfaceComputing(int componentId, bool computing)
    {
        if (computing)
            _computingSurfaces?[componentId] = true;
        else
            _computingSurfaces?.Remove(componentId);
    }

    public void SetSurfaceLoad(int componentId, int triangleCount) =>
        _reportSurfaceLoad?.Invoke(componentId, triangleCount);

    private static Observable<(int Id, T Data)> Changes<T>(ObservableDictionary<int, T> store) =>
        Observable.Create<(int, T)>(observer =>
        {
            // Under the store's lock, no change can fall between what is stored and what follows.
            lock (store.SyncRoot)
            {
                foreach (var (id, data) in store)
                    observer.OnNext((id, data));
                return Disposable.Combine(
                    store.ObserveAdd().Subscribe(added => observer.OnNext((added.Key, added.Value))),
                    store.ObserveReplace().Subscribe(replaced => observer.OnNext((replaced.Key, replaced.NewValue)))
                );
            }
        });

    private static Observable<int> Removals<T>(ObservableDictionary<int, T> store) =>
        store.ObserveRemove().Select(removed => removed.Key);

    /// <summary>Once the entry has left the workspace.</summary>
    public void Dispose()
    {
        _atomistic.Dispose();
        _atomisticHighlight.Dispose();
        _ribbon.Dispose();
        _ribbonHighlight.Dispose();
        _surface.Dispose();
        _residueLabel.Dispose();
        _interaction.Dispose();
        _surfaceCacheDirty.Dispose();
        _isInPlayback.Dispose();
        _finalizeBatch.Dispose();
    }
}
