/*
 * Fans triangles from a centre vertex to a rim of evenly spaced spokes; Build hands on what
 * ToTriangleMesh gathers, and the cylinder and torus builders place their rings with Spoke.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>A disc about the origin that faces +y.</summary>
public sealed class CircleBuilder(float radius, int slices) : IMeshBuilder
{
    public int VertexCount => slices + 1;

    public Mesh Build() => ToTriangleMesh().Build();

    public TriangleMeshBuilder ToTriangleMesh()
    {
        var mesh = new TriangleMeshBuilder(VertexCount, slices);
        var middle = new Vector2(0.5f);
        for (var slice = 0; slice < slices; slice++)
        {
            var spoke = Spoke(slice, slices);
            mesh.AddVertex(spoke * radius, Vector3.UnitY, middle + new Vector2(spoke.X, spoke.Z) / 2);
            // The centre has index slices because it is added after the whole rim. The modulo
            // closes the fan: with 4 slices the last triangle is (3, 4, 0).
            mesh.AddTriangle(slice, slices, (slice + 1) % slices);
        }

        mesh.AddVertex(Vector3.Zero, Vector3.UnitY, middle);
        return mesh;
    }

    /// <summary>The unit vector that many slices round from +x towards +z.</summary>
    internal static Vector3 Spoke(int slice, int slices)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * slice / slices);
        return new Vector3(cos, 0, sin);
    }
}
