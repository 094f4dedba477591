using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>Collects a cartoon piece by piece: first a piece's triangles, then its vertices.</summary>
public sealed class RibbonMeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Rgba32> _colors = [];
    private readonly List<int> _residues = [];
    private readonly List<int> _triangles = [];
    private int _residue;
    private Rgba32 _color;

    /// <summary>Makes room for this many more vertices and triangle corners, so that the columns never grow by copying.</summary>
    public void Reserve(int vertices, int corners)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _normals.EnsureCapacity(_normals.Count + vertices);
        _colors.EnsureCapacity(_colors.Count + vertices);
        _residues.EnsureCapacity(_residues.Count + vertices);
        _triangles.EnsureCapacity(_triangles.Count + corners);
    }

    public int VertexCount => _vertices.Count;
    public int CornerCount => _triangles.Count;

    /// <summary>The vertices that follow belong to this residue and have this colour.</summary>
    public void BeginPiece(int residue, Vector3 color) => (_residue, _color) = (residue, new Rgba(color).ToBytes());

    /// <param name="triangles">Counted from the next vertex to be added.</param>
    public void AddTriangles(ReadOnlySpan<int> triangles)
    {
        foreach (var index in triangles)
            _triangles.Add(_vertices.Count + index);
    }

    public void AddVertex(Vector3 position, Vector3 normal)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(_color);
        _residues.Add(_residue);
    }

    public RibbonMesh ToRibbonMesh() => Join([this]);

    /// <summary>One mesh of the pieces of several builders, in their order, as if one builder had collected them all.</summary>
    public static RibbonMesh Join(IReadOnlyList<RibbonMeshBuilder> parts)
    {
        if (parts is [var only])
            return new(
                [.. only._vertices],
                [.. only._normals],
                [.. only._colors],
                [.. only._triangles],
                [.. only._residues]
            );

        var (vertexCount, triangleCount) = (
            parts.Sum(part => part._vertices.Count),
            parts.Sum(part => part._triangles.Count)
        );
        var (vertices, normals) = (new Vector3[vertexCount], new Vector3[vertexCount]);
        var (colors, residues, triangles) = (new Rgba32[vertexCount], new int[vertexCount], new int[triangleCount]);
        var (vertex, triangle) = (0, 0);
        foreach (var part in parts)
        {
            CollectionsMarshal.AsSpan(part._vertices).CopyTo(vertices.AsSpan(vertex));
            CollectionsMarshal.AsSpan(part._normals).CopyTo(normals.AsSpan(vertex));
            CollectionsMarshal.AsSpan(part._colors).CopyTo(colors.AsSpan(vertex));
            CollectionsMarshal.AsSpan(part._residues).CopyTo(residues.AsSpan(vertex));
            foreach (var index in part._triangles)
                triangles[triangle++] = vertex + index;
            vertex += part._vertices.Count;
        }

        return new(vertices, normals, colors, triangles, residues);
    }
}
