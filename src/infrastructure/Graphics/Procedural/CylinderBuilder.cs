/*
 * Builds the side of a cylinder from two rings of vertices and, with Close, two more rings and two
 * centres for the caps. Each setter returns a changed copy, so calls can be chained and the
 * builder they start from stays as it was. ToTriangleMeshBuilder adds the vertices in a fixed
 * order, and its triangles rely on that order for their indices.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>A cylinder that stands on the origin and rises along +y.</summary>
public sealed record CylinderBuilder(float Height = 1, float Radius = 1, int Slices = 24, bool Close = false)
    : IMeshBuilder
{
    private const int FinestLevel = 3;

    /// <summary>
    /// The caps repeat both rings because a vertex has one normal, and theirs point along y: 24
    /// slices make 48 vertices open and 98 closed.
    /// </summary>
    public int VertexCount => Close ? 4 * Slices + 2 : 2 * Slices;

    public CylinderBuilder SetHeight(float height) => this with { Height = height };

    public CylinderBuilder SetRadius(float radius) => this with { Radius = radius };

    public CylinderBuilder SetSlices(int slices) => this with { Slices = slices };

    public CylinderBuilder SetClose(bool close) => this with { Close = close };

    /// <summary>Levels 0 to 3 have 3, 6, 12 and 24 slices.</summary>
    public CylinderBuilder SetLevel(int level) =>
        level is >= 0 and <= FinestLevel ? SetSlices(3 << level) : throw new ArgumentOutOfRangeException(nameof(level));

    public Mesh Build() => ToTriangleMeshBuilder().Build();

    public TriangleMeshBuilder ToTriangleMeshBuilder()
    {
        var mesh = new TriangleMeshBuilder(VertexCount, (Close ? 4 : 2) * Slices);
        AddRing(mesh, level: 0, capNormal: null);
        AddRing(mesh, level: 1, capNormal: null);
        if (Close)
        {
            AddRing(mesh, level: 0, -Vector3.UnitY);
            AddRing(mesh, level: 1, Vector3.UnitY);
            mesh.AddVertex(Vector3.Zero, -Vector3.UnitY, new(1, 0));
            mesh.AddVertex(Vector3.UnitY * Height, Vector3.UnitY, new(1, 1));
        }

        // First indices of the blocks, in the order they were added above: with 24 slices the top
        // ring starts at 24, the caps at 48 and 72, and the centres are 96 and 97. Without Close
        // only the first is used.
        var (top, bottomCap, topCap, centers) = (Slices, 2 * Slices, 3 * Slices, 4 * Slices);
        for (var slice = 0; slice < Slices; slice++)
        {
            var next = (slice + 1) % Slices;
            mesh.AddTriangle(slice, top + slice, next);
            mesh.AddTriangle(top + slice, top + next, next);
            if (!Close)
                continue;
            mesh.AddTriangle(bottomCap + slice, bottomCap + next, centers);
            mesh.AddTriangle(topCap + slice, centers + 1, topCap + next);
        }

        return mesh;
    }

    private void AddRing(TriangleMeshBuilder mesh, int level, Vector3? capNormal)
    {
        for (var slice = 0; slice < Slices; slice++)
        {
            var spoke = CircleBuilder.Spoke(slice, Slices);
            var position = spoke * Radius + Vector3.UnitY * (level * Height);
            mesh.AddVertex(position, capNormal ?? spoke, new((float)slice / Slices, level));
        }
    }
}
