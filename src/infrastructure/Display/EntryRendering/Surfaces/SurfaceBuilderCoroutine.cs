using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>Builds surfaces where there is no thread pool: every step runs inside a frame of the main thread.</summary>
public static class SurfaceBuilderCoroutine
{
    /// <param name="stop">Ends the routine. A job that it has started runs on unobserved.</param>
    /// <returns>The meshes of the chains for which the server did not fail.</returns>
    public static async Task<SurfaceMesh[]> ComputeSurfaces(
        IEnumerable<SurfaceRenderData> surfaces,
        SurfaceBuilder builder,
        CancellationToken stop
    )
    {
        List<SurfaceMesh> meshes = [];
        foreach (var chain in surfaces.SelectMany(surface => surface.ChainData))
        {
            var key = SurfaceBuilder.GetSurfaceKey(chain);
            var densities = await builder.GetSurfaceEspDensities(chain, key, CancellationToken.None, stop);
            if (await builder.GetSurface(chain, key, CancellationToken.None, stop) is { } record)
                meshes.Add(SurfaceBuilder.ToSurfaceMesh(record, chain, densities));
        }

        return [.. meshes];
    }
}
