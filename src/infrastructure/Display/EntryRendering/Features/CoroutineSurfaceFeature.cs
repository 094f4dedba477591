/*
 * Fills in the steps of SurfaceFeature for building within frames: keys are computed at once on
 * the calling thread, and meshes come from SurfaceBuilderCoroutine.
 */
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Builds surfaces inside frames, for the browser, which has neither a render budget nor hands to grab with.</summary>
public sealed class CoroutineSurfaceFeature : SurfaceFeature
{
    protected override Task<CachedSurfaceKey[]> GetSurfaceKeys(
        SurfaceRenderData surface,
        CancellationToken cancellation
    )
    {
        // The only check: once the keys are being computed, cancelling no longer stops them. As
        // the method is not async, this throws to the caller directly, not through the task.
        cancellation.ThrowIfCancellationRequested();
        return Task.FromResult(surface.ChainData.Select(SurfaceBuilder.GetSurfaceKey).ToArray());
    }

    protected override Task<SurfaceMesh[]> BuildMeshes(SurfaceRenderData surface, CancellationToken cancellation)
    {
        ForgetEditedModels();
        return SurfaceBuilderCoroutine.ComputeSurfaces([surface], Builder, cancellation);
    }

    /// <summary>
    /// Closes the cache on the calling thread; without an entry there is nothing to close.
    /// </summary>
    protected override void OnDestroyed() => Entry?.SurfaceCache.Close();
}
