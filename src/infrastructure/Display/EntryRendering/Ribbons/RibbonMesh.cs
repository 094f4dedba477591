using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>An entry's finished cartoon, in the scene's axes and in Ångström. It never changes, so any thread may read it.</summary>
/// <param name="normals">Not all of unit length.</param>
/// <param name="residueOfVertex">The index of the residue that each vertex belongs to.</param>
public sealed class RibbonMesh(
    Vector3[] vertices,
    Vector3[] normals,
    Rgba32[] colors,
    int[] triangles,
    int[] residueOfVertex
)
{
    /// <summary>A ray is tested against boxes around runs of this many corners, which lie close together along the chain.</summary>
    private const int CornersPerBox = 3 * 256;

    private Bounds[]? _boxes;
    private Mesh? _prepared;

    public static RibbonMesh Empty { get; } = new([], [], [], [], []);

    public ReadOnlyMemory<Vector3> Vertices => vertices;

    public int VertexCount => vertices.Length;

    /// <returns>Null when there is nothing to draw.</returns>
    public Mesh? ToMesh() => VertexCount == 0 ? null : Fill(new Mesh { Indices = triangles });

    /// <summary>Makes the mesh of <see cref="TakeMesh"/> ahead, on any thread, so that taking it copies nothing.</summary>
    public void PrepareMesh() => Interlocked.CompareExchange(ref _prepared, ToMesh(), null);

    /// <summary>The mesh that <see cref="PrepareMesh"/> made, handed out once; else a new one. Any thread.</summary>
    /// <returns>Null when there is nothing to draw.</returns>
    public Mesh? TakeMesh() => Interlocked.Exchange(ref _prepared, null) ?? ToMesh();

    /// <summary>Refreshes a mesh in place, as in playback, provided that it has the very same triangles.</summary>
    public bool UpdateMesh(Mesh? mesh)
    {
        if (
            mesh is null
            || VertexCount == 0
            || mesh.VertexCount != VertexCount
            || !mesh.Indices.SequenceEqual(triangles)
        )
            return false;
        Fill(mesh);
        return true;
    }

    /// <summary>
    /// Cuts residues out, each in its own colour, with the triangles that lie wholly among them. Of a residue that is
    /// listed twice, the first colour counts.
    /// </summary>
    public RibbonMesh SubMesh(IEnumerable<(int Residue, Vector4 Color)> residues)
    {
        var colorOf = residues
            .DistinctBy(each => each.Residue)
            .ToDictionary(each => each.Residue, each => ((Rgba)each.Color).ToBytes());
        var kept = new List<int>();
        var newIndex = new int[VertexCount];
        for (var vertex = 0; vertex < VertexCount; vertex++)
        {
            newIndex[vertex] = colorOf.ContainsKey(residueOfVertex[vertex]) ? kept.Count : -1;
            if (newIndex[vertex] >= 0)
                kept.Add(vertex);
        }

        var keptTriangles = new List<int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            ReadOnlySpan<int> corners =
            [
                newIndex[triangles[i]],
                newIndex[triangles[i + 1]],
                newIndex[triangles[i + 2]],
            ];
            if (!corners.Contains(-1))
                keptTriangles.AddRange(corners);
        }

        var keptResidues = Keep(residueOfVertex);
        return new RibbonMesh(
            Keep(vertices),
            Keep(normals),
            Array.ConvertAll(keptResidues, residue => colorOf[residue]),
            [.. keptTriangles],
            keptResidues
        );

        T[] Keep<T>(T[] column) => [.. kept.Select(vertex => column[vertex])];
    }

    /// <summary>Where a ray first meets the cartoon, and the index of the residue there.</summary>
    public (float Distance, int Residue)? Raycast(Ray ray)
    {
        var boxes = _boxes ??= BuildBoxes();
        var (front, least) = (-1, float.MaxValue);
        for (var box = 0; box < boxes.Length; box++)
        {
            if (!(boxes[box].Intersect(ray) < least))
                continue;
            for (var i = box * CornersPerBox; i < Math.Min((box + 1) * CornersPerBox, triangles.Length); i += 3)
            {
                if (
                    ray.IntersectTriangle(
                        vertices[triangles[i]],
                        vertices[triangles[i + 1]],
                        vertices[triangles[i + 2]]
                    )
                        is { } distance
                    && distance < least
                )
                    (front, least) = (triangles[i], distance);
            }
        }

        return front < 0 ? null : (least, residueOfVertex[front]);
    }

    private Bounds[] BuildBoxes()
    {
        var boxes = new Bounds[(triangles.Length + CornersPerBox - 1) / CornersPerBox];
        Span<Vector3> corners = stackalloc Vector3[CornersPerBox];
        for (var box = 0; box < boxes.Length; box++)
        {
            var first = box * CornersPerBox;
            var count = Math.Min(CornersPerBox, triangles.Length - first);
            for (var i = 0; i < count; i++)
                corners[i] = vertices[triangles[first + i]];
            boxes[box] = Bounds.Around(corners[..count]);
        }

        return boxes;
    }

    private Mesh Fill(Mesh mesh)
    {
        mesh.Positions = vertices;
        mesh.Normals = normals;
        mesh.Colors = colors;
        return mesh;
    }
}
