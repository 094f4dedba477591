/*
 * Collects vertices, indices and optional attributes in parallel lists and turns them into a Mesh.
 * Data arrives whole through the setters, piece by piece through AddVertex and AddTriangle, or
 * from another builder through Combine. The presence of an attribute is not stored: Has compares
 * the length of its list with the vertex count, and Combine and Build go by that. Vertices must
 * therefore be set before their attributes.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Tavrel.Infrastructure.Graphics.Procedural;

/// <summary>A mesh that grows by copies of others. An attribute is present while every vertex has a value of it.</summary>
public sealed class TriangleMeshBuilder(int estimatedVertexCount = 0, int estimatedTriangleCount = 0) : IMeshBuilder
{
    /// <summary>
    /// The estimates only reserve room; the lists can grow past them.
    /// </summary>
    private readonly List<Vector3> _vertices = new(estimatedVertexCount);
    private readonly List<Vector3> _normals = new(estimatedVertexCount);
    private readonly List<int> _indices = new(3 * estimatedTriangleCount);
    private readonly List<Vector2> _uv0 = [];
    private readonly List<Rgba32> _colors = [];

    public TriangleMeshBuilder(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
        : this(vertices.Length, indices.Length / 3) => SetVertices(vertices).SetIndices(indices);

    public int VertexCount => _vertices.Count;

    public int IndexCount => _indices.Count;

    /// <summary>
    /// Leaves the other lists alone, so an attribute set earlier drops out of the mesh if the
    /// vertex count changes.
    /// </summary>
    public TriangleMeshBuilder SetVertices(ReadOnlySpan<Vector3> vertices) => Replace(_vertices, vertices);

    public TriangleMeshBuilder SetIndices(ReadOnlySpan<int> indices) => Replace(_indices, indices);

    public TriangleMeshBuilder SetNormals(ReadOnlySpan<Vector3> normals) =>
        ReplaceAttribute(_normals, normals, "Normal", nameof(normals));

    public TriangleMeshBuilder SetUv0(ReadOnlySpan<Vector2> uvs) => ReplaceAttribute(_uv0, uvs, "Uv", nameof(uvs));

    public TriangleMeshBuilder SetColors(ReadOnlySpan<Rgba32> colors) =>
        ReplaceAttribute(_colors, colors, "Color", nameof(colors));

    /// <summary>Appends a transformed copy. Its normals are scaled along with it; shaders normalise them.</summary>
    /// <exception cref="ArgumentException">The mesh has an attribute that the vertices here lack.</exception>
    public TriangleMeshBuilder Combine(TriangleMeshBuilder mesh, in Matrix4x4 matrix)
    {
        // An empty mesh counts as having every attribute, since 0 equals 0, and would fail the
        // check below against vertices that lack one.
        if (mesh.VertexCount == 0)
            return this;
        var (normals, colors, uvs) = (mesh.Has(mesh._normals), mesh.Has(mesh._colors), mesh.Has(mesh._uv0));
        // An empty builder passes for the same reason and takes on the mesh's attributes. One that
        // only the builder has is no error: its list falls behind the vertex count, and Build
        // leaves it out.
        if (normals && !Has(_normals) || colors && !Has(_colors) || uvs && !Has(_uv0))
            throw new ArgumentException("Mesh Format mismatch");

        // Must come before the vertices are added, as VertexCount is the offset: with 3 vertices
        // here, index 2 becomes 5.
        foreach (var index in mesh._indices)
            _indices.Add(VertexCount + index);
        foreach (var vertex in mesh._vertices)
            _vertices.Add(Vector3.Transform(vertex, matrix));
        foreach (var normal in normals ? AsSpan(mesh._normals) : [])
            _normals.Add(Vector3.TransformNormal(normal, matrix));
        if (colors)
            _colors.AddRange(mesh._colors);
        if (uvs)
            _uv0.AddRange(mesh._uv0);
        return this;
    }

    public Mesh Build()
    {
        var mesh = new Mesh { Positions = AsSpan(_vertices), Indices = AsSpan(_indices) };
        if (Has(_normals))
            mesh.Normals = AsSpan(_normals);
        if (Has(_uv0))
            mesh.Uvs = AsSpan(_uv0);
        if (Has(_colors))
            mesh.Colors = AsSpan(_colors);
        return mesh;
    }

    /// <summary>For builders that give every vertex all of these.</summary>
    internal void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uv0.Add(uv);
    }

    /// <summary>
    /// A triangle may name vertices that are added later, as the circle does with its centre.
    /// </summary>
    internal void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    private bool Has<T>(List<T> attribute) => attribute.Count == VertexCount;

    private TriangleMeshBuilder ReplaceAttribute<T>(List<T> list, ReadOnlySpan<T> values, string what, string name) =>
        values.Length == VertexCount
            ? Replace(list, values)
            : throw new ArgumentException($"{what} count doesn't match vertex count", name);

    private TriangleMeshBuilder Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        list.Clear();
        list.AddRange(values);
        return this;
    }
}
