using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>One chain's coloured surface, in the scene's axes. It never changes, so any thread may read it.</summary>
/// <param name="AoValues">The share of the sky that each vertex sees.</param>
public sealed record SurfaceMesh(
    Vector3[] Vertices,
    Vector3[] Normals,
    uint[] Triangles,
    Rgba32[] Colors,
    float[] AoValues,
    Percentage Opacity,
    bool IsWireframe
)
{
    public static SurfaceMesh Empty { get; } = new([], [], [], [], [], Percentage.Full, IsWireframe: false);

    /// <summary>Whether it is a piece of a larger surface, whose inside shows at the rim.</summary>
    public bool IsCut { get; init; }

    public bool IsTransparent => !IsWireframe && Opacity.ToInt() < 100;

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>What it costs the render budget, in triangles.</summary>
    public int Load => IsTransparent ? 3 * TriangleCount / 2 : TriangleCount;

    /// <returns>Null when there is nothing to draw.</returns>
    public Mesh? ToMesh() =>
        TriangleCount == 0
            ? null
            : MeshHelper.CreateMesh(
                IsWireframe,
                Vertices,
                Normals,
                Colors,
                Triangles,
                Array.ConvertAll(AoValues, Vector2.Create)
            );
}
