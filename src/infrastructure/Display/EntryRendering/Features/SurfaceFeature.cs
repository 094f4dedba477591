using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Shows the surfaces of an entry's components, with a renderer for each chain. A component's change cancels the work on
/// its last one; different components are worked on side by side. Subclasses say on which thread.
/// </summary>
public abstract class SurfaceFeature : EntryRendererFeature
{
    private readonly Dictionary<int, ComponentSurfaces> _components = [];
    private SurfaceReservations _reservations = null!;

    // The latest change of each component during playback; null is a removal.
    private readonly Dictionary<int, SurfaceRenderData?> _postponed = [];
    private bool _isInPlayback;

    private const string SurfaceNotComputed = "The surface was not computed.";

    protected EntryViewModel ViewModel { get; private set; } = null!;

    protected SurfaceBuilder Builder { get; private set; } = null!;

    /// <summary>Finds out which surfaces the data asks the server for.</summary>
    protected abstract Task<CachedSurfaceKey[]> GetSurfaceKeys(
        SurfaceRenderData surface,
        CancellationToken cancellation
    );

    /// <summary>Builds the meshes, first forgetting the surfaces of models edited since (<see cref="ForgetEditedModels"/>).</summary>
    protected abstract Task<SurfaceMesh[]> BuildMeshes(SurfaceRenderData surface, CancellationToken cancellation);

    /// <summary>Tells the render budget what the component now costs.</summary>
    protected virtual Task ReportLoad(int componentId, int triangles) => Task.CompletedTask;

    protected virtual void OnRendererCreated(SurfaceRenderer renderer) { }

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        ViewModel = ctx.ViewModel;
        _reservations = new(World);
        Builder = new SurfaceBuilder(
            Entry.SurfaceCache,
            ctx.SurfaceQuery,
            ctx.EspSurfaceQuery,
            error => ctx.Tools.ShowFailure(SurfaceNotComputed, error)
        );
        this.Follow(ViewModel.OnSetSurfaceCacheDirty, Entry.DirtySurfaceCache.Enqueue);
        Entry.SceneId.Subscribe(_ => CancelAll()).AddTo(this);
        Entry.HiddenByOverload.Subscribe(SetHiddenByOverload).AddTo(this);
        this.Follow(Entry.IsInPlayback, SetIsInPlayback);
        this.Follow(
            Updates(ViewModel.SurfaceRenderingChanged, ViewModel.SurfaceRenderingRemoved),
            change => Apply(change.Id, change.Data)
        );
    }

    private void CancelAll()
    {
        foreach (var component in _components.Values)
            component.Work.Cancel();
    }

    private void SetHiddenByOverload(bool hidden)
    {
        foreach (var renderer in _components.Values.SelectMany(component => component.Renderers))
            renderer.SetHiddenByOverload(hidden);
    }

    private void SetIsInPlayback(bool isInPlayback)
    {
        _isInPlayback = isInPlayback;
        if (isInPlayback)
            return;
        foreach (var (componentId, surface) in _postponed)
            Apply(componentId, surface);
        _postponed.Clear();
    }

    private void Apply(int componentId, SurfaceRenderData? surface)
    {
        if (_isInPlayback)
        {
            _postponed[componentId] = surface;
            return;
        }

        if (!_components.TryGetValue(componentId, out var component))
            _components[componentId] = component = new ComponentSurfaces(componentId);
        component.Operation = World.Start(() => Update(component, surface ?? SurfaceRenderData.Empty));
    }

    private async Task Update(ComponentSurfaces component, SurfaceRenderData surface)
    {
        var change = ++component.Changes;
        var previous = component.Operation;
        var cancellation = component.Work.Renew(Lifetime);
        try
        {
            if (surface.ChainData.Count > 0)
                ViewModel.SetSurfaceComputing(component.Id, true);
            else
                component.Clear();

            // One after the other, or an older load could be reported last.
            await previous;
            if (surface.ChainData.Count > 0)
                await ComputeSurface(component, surface, cancellation);
            else
                await ReportLoad(component.Id, 0);
        }
        finally
        {
            if (change == component.Changes)
                ViewModel.SetSurfaceComputing(component.Id, false);
        }
    }

    private async Task ComputeSurface(
        ComponentSurfaces component,
        SurfaceRenderData surface,
        CancellationToken cancellation
    )
    {
        var keys = await GetSurfaceKeys(surface, cancellation);

        // The same shapes stay up until their new colours are ready, so that dragging the opacity does not flicker.
        if (!keys.SequenceEqual(component.Shown))
            component.Clear();

        SurfaceMesh[] meshes;
        using (await _reservations.Reserve(keys, cancellation))
            meshes = await BuildMeshes(surface, cancellation);

        // The budget comes first: it may hide the entry before a frame has to draw all this.
        var load = meshes.Sum(mesh => mesh.Load);
        await ReportLoad(component.Id, load);
        cancellation.ThrowIfCancellationRequested();

        component.Clear();
        component.Shown = keys;
        EnsureRendererCount(component.Renderers, meshes.Length);

        // A small surface, such as a ligand's, is the likelier to lie inside a large one.
        var layer = BitOperations.Log2((uint)load);
        await Task.WhenAll(
            meshes.Zip(component.Renderers, (mesh, renderer) => renderer.RenderSurface(mesh, layer, cancellation))
        );
    }

    /// <summary>Deletes the files of the surfaces of models edited since the last build. Any thread.</summary>
    protected void ForgetEditedModels()
    {
        while (Entry.DirtySurfaceCache.TryDequeue(out var modelSerial))
            Entry.SurfaceCache.RemoveFromCache(modelSerial);
    }

    private void EnsureRendererCount(List<SurfaceRenderer> renderers, int desiredCount)
    {
        while (renderers.Count < desiredCount)
        {
            var renderer = World.Instantiate(SurfaceRenderer.TemplateName, Object).Require<SurfaceRenderer>();
            renderer.SetHiddenByOverload(Entry.HiddenByOverload.CurrentValue);
            renderers.Add(renderer);
            OnRendererCreated(renderer);
        }
    }

    private sealed class ComponentSurfaces(int id)
    {
        public int Id => id;

        /// <summary>It only grows: renderers are used again.</summary>
        public List<SurfaceRenderer> Renderers { get; } = [];

        public CachedSurfaceKey[] Shown { get; set; } = [];

        public int Changes { get; set; }

        public CancellationSlot Work { get; } = new();

        /// <summary>Ends without an error, however the work ends.</summary>
        public Task Operation { get; set; } = Task.CompletedTask;

        public void Clear()
        {
            Shown = [];
            Renderers.ForEach(renderer => renderer.Clear());
        }
    }
}
