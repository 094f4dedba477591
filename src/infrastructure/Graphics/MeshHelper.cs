using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics;

/// <summary>Makes meshes of flat arrays, on any thread.</summary>
public static class MeshHelper
{
    /// <summary>The input that marks a wireframe vertex as the first, second or third of its triangle.</summary>
    public const string CornerInput = "a_corner";

    private static readonly Vector2[] CornerMarks = [new(0, 0), new(1, 0), new(0, 1)];

    public static Mesh CreateMesh(
        bool isWireframe,
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Rgba32> colors,
        ReadOnlySpan<uint> indices,
        ReadOnlySpan<Vector2> uvs
    )
    {
        if (isWireframe)
            return GenerateWireframeMesh(vertices, normals, colors, indices, uvs);

        var mesh = new Mesh
        {
            Positions = vertices,
            Normals = normals,
            Colors = colors,
            Uvs = uvs,
        };
        mesh.SetIndices(indices);
        return mesh;
    }

    /// <summary>Gives each triangle vertices of its own, so that a shader can find its edges by the corner marks.</summary>
    public static Mesh GenerateWireframeMesh(
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Rgba32> colors,
        ReadOnlySpan<uint> indices,
        ReadOnlySpan<Vector2> uvs
    )
    {
        var mesh = new Mesh();
        Unshare(mesh, Mesh.PositionInput, vertices, indices);
        Unshare(mesh, Mesh.NormalInput, normals, indices);
        Unshare(mesh, Mesh.ColorInput, colors, indices);
        Unshare(mesh, Mesh.UvInput, uvs, indices);
        var marks = mesh.Write<Vector2>(CornerInput, indices.Length);
        for (var i = 0; i < marks.Length; i++)
            marks[i] = CornerMarks[i % 3];
        mesh.Bounds = Bounds.Around(mesh.Positions);
        return mesh;
    }

    private static void Unshare<T>(Mesh mesh, string input, ReadOnlySpan<T> values, ReadOnlySpan<uint> indices)
        where T : unmanaged
    {
        var column = mesh.Write<T>(input, indices.Length);
        for (var i = 0; i < column.Length; i++)
            column[i] = values[(int)indices[i]];
    }
}
