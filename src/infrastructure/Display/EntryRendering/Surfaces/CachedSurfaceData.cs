using System.Numerics;
using MemoryPack;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>A colourless surface in the scene's axes, as a cache file holds it. The members are in the file's order.</summary>
/// <param name="AtomCount">The atoms shown by the component that first asked for it.</param>
/// <param name="AtomToVertices">One pair for each vertex that belongs to an atom, in the order of the vertices.</param>
/// <param name="AoValues">The share of the sky that each vertex sees.</param>
[MemoryPackable]
public readonly partial record struct CachedSurfaceData(
    int AtomCount,
    Vector3[] Vertices,
    Vector3[] Normals,
    (int Atom, int Vertex)[] AtomToVertices,
    float[] AoValues,
    uint[] Triangles
);
