using System.Numerics;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

public interface IMolecularSurfaceQuery
{
    /// <summary>The surface around some atoms of a model. The probe radius is in Ångström; the density is the resolution.</summary>
    Task<Result<MolecularSurfaceMesh>> GetMolecularSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        CancellationToken cancellationToken
    );
}

/// <param name="Triangles">Three vertex indices for each triangle.</param>
/// <param name="VertexToAtom">For each vertex, the index of the atom that it belongs to.</param>
/// <param name="AoValues">The ambient occlusion at each vertex.</param>
public sealed record MolecularSurfaceMesh(
    Vector3[] Vertices,
    Vector3[] Normals,
    uint[] Triangles,
    int[] VertexToAtom,
    float[] AoValues
);
