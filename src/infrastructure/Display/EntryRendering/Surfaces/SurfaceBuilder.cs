using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Domain.ElectrostaticMaps;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.SurfaceRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>Gets an entry's surfaces from its cache or else from the server, and colours them. Any thread.</summary>
public sealed partial class SurfaceBuilder(
    SurfaceCache surfaceCache,
    IMolecularSurfaceQuery surfaceQuery,
    IElectrostaticMolecularSurfaceQuery espSurfaceQuery,
    Action<Exception>? onFailure = null
)
{
    /// <summary>Vertices per square Ångström.</summary>
    private const float Resolution = 3;

    /// <summary>The radius of a water molecule, in Ångström.</summary>
    private const float ProbeSize = 1.4f;

    private const bool Interpolated = true;

    /// <summary>A sub-surface is cut from that of its whole chain, so all parts of a chain have one key.</summary>
    public static CachedSurfaceKey GetSurfaceKey(ChainSurface chain) =>
        new(
            chain.ModelSerial,
            [.. (IsSubSurface(chain) ? chain.WholeChainAtoms : chain.Atoms).Select(atom => atom.Index)],
            chain.FrameIndex
        );

    /// <returns>One mesh for each chain; an empty one where the server failed.</returns>
    public async Task<SurfaceMesh[]> ComputeSurfaces(
        SurfaceRenderData surface,
        LoadWorkProgressContext? loadWorkProgress = null,
        CancellationToken cancellation = default
    )
    {
        List<SurfaceMesh> meshes = [];
        foreach (var chain in surface.ChainData)
        {
            cancellation.ThrowIfCancellationRequested();
            var key = GetSurfaceKey(chain);
            meshes.Add(
                await GetSurface(chain, key, cancellation, cancellation) is { } record
                    ? ToSurfaceMesh(record, chain, await GetSurfaceEspDensities(chain, key, cancellation, cancellation))
                    : SurfaceMesh.Empty
            );
            loadWorkProgress?.ReportRendered(chain.Atoms.Count);
        }

        return [.. meshes];
    }

    /// <param name="cancelJob">Stops the server's job.</param>
    /// <param name="abandon">Stops the wait. The answer is then not stored either: its model may have changed.</param>
    /// <returns>Null when the server failed, which is logged and told.</returns>
    internal async Task<CachedSurfaceData?> GetSurface(
        ChainSurface chain,
        CachedSurfaceKey key,
        CancellationToken cancelJob,
        CancellationToken abandon
    )
    {
        if (surfaceCache.GetFromCache(key).TryGetValue(out var record, out _))
            return record;

        var request = surfaceQuery.GetMolecularSurface(
            chain.WorkspaceId,
            chain.EntrySerial,
            chain.ModelSerial,
            key.AtomIndices,
            key.FrameIndex,
            ProbeSize,
            Resolution,
            cancelJob
        );
        if (await AnswerOf(request, abandon) is not { } mesh)
            return null;

        record = ServerSurfaceToCacheData(mesh, chain.Atoms.Count);
        surfaceCache.AddToCache(key, record);
        return record;
    }

    /// <returns>The potential at each vertex; null when the chain has no map, or the server failed.</returns>
    /// <inheritdoc cref="GetSurface" />
    internal async Task<float[]?> GetSurfaceEspDensities(
        ChainSurface chain,
        CachedSurfaceKey key,
        CancellationToken cancelJob,
        CancellationToken abandon
    )
    {
        if (chain.MapId == ElectrostaticMapId.Empty)
            return null;

        var espKey = new CachedEspKey(key, chain.MapId, ProbeSize, Resolution, Interpolated);
        if (surfaceCache.GetEspFromCache(espKey).TryGetValue(out var densities, out _))
            return densities;

        var request = espSurfaceQuery.GetElectrostaticDensityForSurface(
            chain.WorkspaceId,
            chain.EntrySerial,
            chain.ModelSerial,
            chain.MapId,
            key.AtomIndices,
            key.FrameIndex,
            ProbeSize,
            Resolution,
            Interpolated,
            cancelJob
        );
        if (await AnswerOf(request, abandon) is not { } answer)
            return null;

        surfaceCache.AddEspToCache(espKey, answer.Densities);
        return answer.Densities;
    }

    private static bool IsSubSurface(ChainSurface chain) => chain.WholeChainAtoms.Count > 0;

    private async Task<T?> AnswerOf<T>(Task<Result<T>> request, CancellationToken abandon)
        where T : class
    {
        var result = await request.WaitAsync(abandon);
        abandon.ThrowIfCancellationRequested();
        if (!result.TryGetValue(out var answer, out var failure))
        {
            Logging.Exception(failure);
            onFailure?.Invoke(failure);
        }
        return answer;
    }
}
