/*
 * Answers the studio's two surface queries with a solvent-excluded surface computed in process
 * from one model. Serve registers the instance under both query interfaces. The mesh query and the
 * potentials query each compute the surface afresh, so potentials match a mesh's vertices only
 * when both calls get the same atoms, frame, probe radius and density.
 */
using Tavrel.Application.Display;
using Tavrel.Chemistry.Surfaces;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Testing;

/// <summary>Computes a model's surfaces and potentials for a <see cref="Studio"/> as the server would, but in process.</summary>
public sealed class LocalSurfaces(Model model) : IMolecularSurfaceQuery, IElectrostaticMolecularSurfaceQuery
{
    /// <summary>
    /// Counts mesh requests only; a request for potentials leaves it alone. It is raised with
    /// Interlocked, so overlapping calls lose no count.
    /// </summary>
    private int _jobs;

    /// <summary>The surfaces asked for so far.</summary>
    public int Jobs => _jobs;

    /// <summary>Whether the studio's first entry shows a surface.</summary>
    public static bool AreShown(Studio studio) =>
        studio.Entry().Object.GetAllInChildren<SurfaceRenderer>().Any(renderer => renderer.Surface is not null);

    /// <summary>
    /// Fits the setUp argument of Studio, which runs before the scene root is made.
    /// </summary>
    public void Serve(Studio studio)
    {
        studio.Ports.Use<IMolecularSurfaceQuery>(this);
        studio.Ports.Use<IElectrostaticMolecularSurfaceQuery>(this);
    }

    /// <summary>
    /// The serials are ignored: whatever entry is named, the answer comes from the one model. The
    /// work is done before the method returns, so an exception leaves the call itself and not the
    /// task.
    /// </summary>
    public Task<Result<MolecularSurfaceMesh>> GetMolecularSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        CancellationToken cancellationToken
    )
    {
        Interlocked.Increment(ref _jobs);
        var mesh = SolventExcludedSurface.Compute(
            model.GetData(null, frameIndex),
            atomIndices,
            probeRadius,
            density,
            cancellationToken
        );
        uint[] triangles = [.. mesh.Triangles.Select(index => (uint)index)];
        return Task.FromResult<Result<MolecularSurfaceMesh>>(
            new MolecularSurfaceMesh(mesh.Vertices, mesh.Normals, triangles, mesh.VertexToAtom, mesh.AmbientOcclusion)
        );
    }

    /// <summary>
    /// Neither mapId nor interpolateDensities has an effect here, for the potentials are computed
    /// at the vertices themselves.
    /// </summary>
    public Task<Result<ElectrostaticMapDensities>> GetElectrostaticDensityForSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        ElectrostaticMapId mapId,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        bool interpolateDensities,
        CancellationToken cancellationToken
    )
    {
        var content = model.GetData(null, frameIndex);
        var mesh = SolventExcludedSurface.Compute(content, atomIndices, probeRadius, density, cancellationToken);
        var potentials = Electrostatics.PotentialsAt(content, mesh.Vertices, cancellationToken);
        return Task.FromResult<Result<ElectrostaticMapDensities>>(
            new ElectrostaticMapDensities(potentials, entrySerial, modelSerial)
        );
    }
}
