/*
 * Checks the procedural shape builders, the merging of triangle meshes and the wireframe mesh. One
 * theory runs each shape in the table through the same measurements of area, winding and counts.
 * The two facts cover refused input, which must leave a builder as it was, and the unshared
 * vertices that a wireframe needs.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics;
using Tavrel.Infrastructure.Graphics.Procedural;

namespace Tavrel.Infrastructure.Tests.Graphics;

public sealed class PrimitiveTests
{
    /// <summary>
    /// Each row holds a builder, its vertex and triangle counts, and its area. The closed cylinder
    /// of radius 2 and height 3 has 12π of side and 8π of caps, so 20π. The torus repeats its seam
    /// in both directions, hence 33 * 49 vertices for 32 * 48 quads.
    /// </summary>
    public static TheoryData<IMeshBuilder, int, int, float> Shapes =>
        new()
        {
            { new CylinderBuilder().SetLevel(0), 6, 6, 6 * MathF.Sin(MathF.PI / 3) },
            { new CylinderBuilder().SetSlices(64).SetHeight(3).SetRadius(2).SetClose(true), 258, 256, 20 * MathF.PI },
            { new IcosphereBuilder().SetLevel(0).SetRadius(1), 12, 20, 9.5745f },
            { new IcosphereBuilder().SetLevel(3).SetRadius(2), 642, 1280, 16 * MathF.PI },
            { new CircleBuilder(2, 64), 65, 64, 4 * MathF.PI },
            { new TorusBuilder(3, 0.5f, 32, 48), 33 * 49, 2 * 32 * 48, 6 * MathF.PI * MathF.PI },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_has_its_area_and_faces_the_way_its_normals_do(
        IMeshBuilder shape,
        int vertices,
        int triangles,
        float area
    )
    {
        var mesh = shape.Build();

        var covered = 0f;
        foreach (var face in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            covered += outward.Length() / 2;
            // The cross product follows the winding, so a positive product with each corner's
            // normal shows that both face the same way.
            Assert.All(face, corner => Assert.True(Vector3.Dot(outward, mesh.Normals[corner]) > 0));
        }

        Assert.Equal((vertices, 3 * triangles), (mesh.VertexCount, mesh.ElementCount));
        // Flat facets cover slightly less than the curved surface, so one percent is allowed.
        Assert.Equal(area, covered, area / 100);
    }

    [Fact]
    public void Faulty_levels_and_attributes_are_refused_and_change_nothing()
    {
        var merged = new TriangleMeshBuilder().Combine(
            new IcosphereBuilder(0).ToTriangleMeshBuilder(),
            Matrix4x4.Identity
        );

        var mismatch = Assert.Throws<ArgumentException>(() =>
            merged.Combine(new CylinderBuilder().ToTriangleMeshBuilder(), Matrix4x4.Identity)
        );
        Assert.Equal("Mesh Format mismatch", mismatch.Message);
        Assert.Throws<ArgumentException>("normals", () => merged.SetNormals([Vector3.UnitX]));
        Assert.Throws<ArgumentOutOfRangeException>("level", () => new IcosphereBuilder().SetLevel(4));
        Assert.Throws<ArgumentOutOfRangeException>("level", () => new CylinderBuilder().SetLevel(-1));
        // The counts are still those of one icosahedron, 12 vertices and 20 triangles, after the
        // failed merge and the failed SetNormals.
        Assert.Equal((12, 60, 12), (merged.VertexCount, merged.IndexCount, merged.Build().Normals.Length));
    }

    [Fact]
    public void A_wireframe_shares_no_vertex_and_marks_the_corners()
    {
        var quad = Engine.Drawing.Shapes.Quad();

        var mesh = MeshHelper.CreateMesh(
            true,
            quad.Positions,
            quad.Normals,
            new Engine.Rgba32[4],
            [0, 2, 1, 0, 3, 2],
            quad.Uvs
        );

        Assert.Equal(quad.Indices.ToArray().Select(index => quad.Positions[index]), mesh.Positions.ToArray());
        // The slice from 3 on is the second triangle, whose three vertices carry different corner
        // marks.
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1)], mesh.Read<Vector2>(MeshHelper.CornerInput)[3..].ToArray());
        // The fifth index is 3, so the fifth unshared vertex carries the quad's fourth uv.
        Assert.Equal(quad.Uvs[3], mesh.Read<Vector2>(Mesh.UvInput)[4]);
    }
}
