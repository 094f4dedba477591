using Tavrel.Application.Common;
using Tavrel.Application.IO;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Infrastructure.Display.AsyncTaskExtensions;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Builds surfaces on the thread pool. They count against the render budget, and can be grabbed.</summary>
public sealed class AsyncTaskSurfaceFeature : SurfaceFeature
{
    private LoadWorkProgressContext? _loadWorkProgress;

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        _loadWorkProgress = ctx.LoadWorkProgress;
        base.OnInit(ctx);
    }

    protected override Task<CachedSurfaceKey[]> GetSurfaceKeys(
        SurfaceRenderData surface,
        CancellationToken cancellation
    ) => RunOnSafeThreadPool(() => surface.ChainData.Select(SurfaceBuilder.GetSurfaceKey).ToArray(), cancellation);

    protected override Task<SurfaceMesh[]> BuildMeshes(SurfaceRenderData surface, CancellationToken cancellation) =>
        RunOnSafeThreadPool(
            () =>
            {
                // On the pool too: a disk may be slow.
                ForgetEditedModels();
                return Builder.ComputeSurfaces(surface, _loadWorkProgress, cancellation);
            },
            cancellation
        );

    // The report waits for whatever diff is being presented, which a frame must not.
    protected override Task ReportLoad(int componentId, int triangles) =>
        RunOnSafeThreadPool(() => ViewModel.SetSurfaceLoad(componentId, triangles));

    // The entry's surfaces are its own: their files go with it, deleted on the pool, since a disk may be slow.
    protected override void OnDestroyed()
    {
        if (Entry?.SurfaceCache is { } cache)
            RunOnSafeThreadPool(cache.Close).Forget();
    }

    protected override void OnRendererCreated(SurfaceRenderer renderer)
    {
        Entry.CurrentSceneManager.AddColliderToInteractable(renderer.Collider);
        Entry.SurfaceColliderRegistered.Execute(renderer.Collider);
    }
}
