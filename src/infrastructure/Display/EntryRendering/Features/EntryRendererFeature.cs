using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <param name="SceneId">The scene shown when the entry was added; <see cref="EntryRenderer.CurrentSceneId"/> follows changes.</param>
/// <param name="LoadWorkProgress">Takes the atoms that a feature has made drawable.</param>
public readonly record struct EntryRendererInitContext(
    EntrySerial Serial,
    SceneId SceneId,
    EntryViewModel ViewModel,
    SceneManager SceneManager,
    NetworkViewModel NetworkViewModel,
    OverloadPopupViewModel OverloadPopupViewModel,
    IMolecularSurfaceQuery SurfaceQuery,
    IElectrostaticMolecularSurfaceQuery EspSurfaceQuery,
    ILoadManager LoadManager,
    LoadWorkProgressContext LoadWorkProgress,
    ToolsViewModel Tools
);

/// <summary>One thing that an entry draws or reacts to. It lives on the entry's object or below it.</summary>
public abstract class EntryRendererFeature : Behaviour
{
    private ILoadManager _loadManager = null!;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public EntryRenderer Entry { get; private set; } = null!;

    /// <summary>What the render budget allows this entry now. Any thread.</summary>
    protected RenderingQuality Quality => _loadManager.GetQuality(Entry.EntrySerial);

    /// <summary>Fires on the thread that changed <see cref="Quality"/>.</summary>
    protected Observable<Unit> QualityChanged =>
        _loadManager.QualityChanged.Where(serial => serial == Entry.EntrySerial).AsUnitObservable();

    public void Init(EntryRenderer entry, EntryRendererInitContext ctx)
    {
        (Entry, _loadManager) = (entry, ctx.LoadManager);
        OnInit(ctx);
    }

    /// <summary>One stream of a component's changes and, as null data, its removals.</summary>
    protected static Observable<(int Id, T? Data)> Updates<T>(
        Observable<(int Id, T Data)> changed,
        Observable<int> removed
    )
        where T : class =>
        // Removals are subscribed first, so that none falls between the replay of what is stored and what follows.
        removed.Select(id => (id, (T?)null)).Merge(changed.Select(change => (change.Id, (T?)change.Data)));

    /// <summary>Subscribes to what the feature needs, for as long as it lives.</summary>
    protected abstract void OnInit(EntryRendererInitContext ctx);

    /// <summary>Applies the quality now, and on the main thread after each change.</summary>
    protected void FollowQuality(Action<RenderingQuality> apply)
    {
        this.Follow(QualityChanged, _ => apply(Quality));
        apply(Quality);
    }

    /// <summary>Switches these off while the render budget hides the entry.</summary>
    protected void DisableWhileHidden(params Behaviour[] behaviours) =>
        Entry
            .HiddenByOverload.Subscribe(hidden => Array.ForEach(behaviours, each => each.Enabled = !hidden))
            .AddTo(this);

    /// <exception cref="InvalidOperationException">The entry has no such feature.</exception>
    protected T RequireFeature<T>()
        where T : EntryRendererFeature =>
        Entry.GetFeature<T>()
        ?? throw new InvalidOperationException($"Cannot init {GetType().Name} without {typeof(T).Name}");
}
