/*
 * Asks for an electrostatic map's values on the surface around chosen atoms of one model, without
 * the mesh itself.
 */
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

public interface IElectrostaticMolecularSurfaceQuery
{
    /// <summary>The map's values on the surface that <see cref="IMolecularSurfaceQuery"/> gives for the same arguments.</summary>
    Task<Result<ElectrostaticMapDensities>> GetElectrostaticDensityForSurface(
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
    );
}

/// <summary>
/// Carries no vertices, so pair it with a mesh got for the same atoms, frame, probe radius and
/// density; another map needs no new mesh.
/// </summary>
public sealed record ElectrostaticMapDensities(float[] Densities, EntrySerial EntrySerial, ModelSerial ModelSerial);
