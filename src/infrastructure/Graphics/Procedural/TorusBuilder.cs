/*
 * Lays a grid of vertices over the tube, with a row for each minor step and a column for each
 * major step, then joins neighbouring rows with two triangles per cell. Build passes on what
 * ToTriangleMesh gathers. Both segment counts default to 0 and are used as divisors, so they must
 * be set above 0 first.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>A ring about the y axis.</summary>
/// <param name="Radius">From the origin to the middle of the tube.</param>
/// <param name="InnerRadius">Of the tube. The normals have this length too.</param>
/// <param name="MinorSegment">Divisions around the tube.</param>
/// <param name="MajorSegment">Divisions around the ring.</param>
public sealed record TorusBuilder(float Radius = 0, float InnerRadius = 0, int MinorSegment = 0, int MajorSegment = 0)
    : IMeshBuilder
{
    public int VertexCount => (MajorSegment + 1) * (MinorSegment + 1);

    public TorusBuilder SetRadius(float radius) => this with { Radius = radius };

    public TorusBuilder SetInnerRadius(float radius) => this with { InnerRadius = radius };

    public TorusBuilder SetMinorSegment(int count) => this with { MinorSegment = count };

    public TorusBuilder SetMajorSegment(int count) => this with { MajorSegment = count };

    public Mesh Build() => ToTriangleMesh().Build();

    public TriangleMeshBuilder ToTriangleMesh()
    {
        var mesh = new TriangleMeshBuilder(VertexCount, 2 * MinorSegment * MajorSegment);
        // Both loops run one step past the last division, which doubles the vertices at the seams:
        // one copy has uv 0 and the other uv 1.
        for (var minor = 0; minor <= MinorSegment; minor++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * minor / MinorSegment);
            for (var major = 0; major <= MajorSegment; major++)
            {
                var spoke = CircleBuilder.Spoke(major, MajorSegment);
                var normal = (spoke * cos + Vector3.UnitY * sin) * InnerRadius;
                var uv = new Vector2((float)major / MajorSegment, (float)minor / MinorSegment);
                mesh.AddVertex(spoke * Radius + normal, normal, uv);
            }
        }

        var row = MajorSegment + 1;
        for (var major = 0; major < MajorSegment; major++)
        {
            // Climbs one column a row at a time: with 4 major and 3 minor segments a row has 5
            // vertices, and major 1 visits corners 1, 6 and 11.
            for (var corner = major; corner < MinorSegment * row; corner += row)
            {
                mesh.AddTriangle(corner, corner + row + 1, corner + 1);
                mesh.AddTriangle(corner, corner + row, corner + row + 1);
            }
        }

        return mesh;
    }
}
