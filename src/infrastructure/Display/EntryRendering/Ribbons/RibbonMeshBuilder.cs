using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>
/// Collects a cartoon piece by piece: first a piece's triangles, then its vertices. Either into columns of its own, or
/// into its window of columns that several builders share, which then are the finished mesh without being copied.
/// </summary>
public sealed class RibbonMeshBuilder
{
    private readonly bool _isWindow;
    private readonly int _vertexStart;
    private readonly int _cornerStart;
    private readonly int _vertexLimit;
    private readonly int _cornerLimit;
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Rgba32[] _colors = [];
    private int[] _residues = [];
    private int[] _triangles = [];
    private int _vertexEnd;
    private int _cornerEnd;
    private int _residue;
    private Rgba32 _color;

    public RibbonMeshBuilder() { }

    private RibbonMeshBuilder(RibbonMeshBuilder shared, int vertexStart, int cornerStart, int vertices, int corners)
    {
        _isWindow = true;
        (_vertices, _normals, _colors) = (shared._vertices, shared._normals, shared._colors);
        (_residues, _triangles) = (shared._residues, shared._triangles);
        (_vertexStart, _cornerStart) = (vertexStart, cornerStart);
        (_vertexEnd, _cornerEnd) = (vertexStart, cornerStart);
        (_vertexLimit, _cornerLimit) = (vertexStart + vertices, cornerStart + corners);
    }

    public int VertexCount => _vertexEnd - _vertexStart;
    public int CornerCount => _cornerEnd - _cornerStart;

    /// <summary>
    /// Builders of the parts of one mesh, in its order, each with room for exactly its size in columns that they share:
    /// the parts are written straight into the mesh's columns, from any threads, and <see cref="Join"/> copies nothing.
    /// </summary>
    /// <param name="sizes">Each part's vertices and triangle corners.</param>
    public static RibbonMeshBuilder[] ForParts(IReadOnlyList<(int Vertices, int Corners)> sizes)
    {
        var (vertexCount, cornerCount) = (sizes.Sum(size => size.Vertices), sizes.Sum(size => size.Corners));
        // Left as the memory lies: the parts write every element, and a mesh with a part that is not full is refused.
        var shared = new RibbonMeshBuilder
        {
            _vertices = GC.AllocateUninitializedArray<Vector3>(vertexCount),
            _normals = GC.AllocateUninitializedArray<Vector3>(vertexCount),
            _colors = GC.AllocateUninitializedArray<Rgba32>(vertexCount),
            _residues = GC.AllocateUninitializedArray<int>(vertexCount),
            _triangles = GC.AllocateUninitializedArray<int>(cornerCount),
        };
        var parts = new RibbonMeshBuilder[sizes.Count];
        var (vertex, corner) = (0, 0);
        for (var part = 0; part < sizes.Count; part++)
        {
            var (vertices, corners) = sizes[part];
            parts[part] = new RibbonMeshBuilder(shared, vertex, corner, vertices, corners);
            (vertex, corner) = (vertex + vertices, corner + corners);
        }

        return parts;
    }

    /// <summary>The vertices that follow belong to this residue and have this colour.</summary>
    public void BeginPiece(int residue, Vector3 color) => (_residue, _color) = (residue, new Rgba(color).ToBytes());

    /// <param name="triangles">Counted from the next vertex to be added.</param>
    /// <exception cref="InvalidOperationException">A part's builder has no more room.</exception>
    public void AddTriangles(ReadOnlySpan<int> triangles)
    {
        if (_cornerEnd + triangles.Length > (_isWindow ? _cornerLimit : _triangles.Length))
        {
            if (_isWindow)
                throw Overfilled();
            Array.Resize(ref _triangles, Math.Max(_cornerEnd + triangles.Length, 2 * _triangles.Length));
        }

        // A part's indices count from the start of the shared columns, as those of the joined mesh do.
        var room = _triangles.AsSpan(_cornerEnd, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            room[i] = _vertexEnd + triangles[i];
        _cornerEnd += triangles.Length;
    }

    /// <exception cref="InvalidOperationException">A part's builder has no more room.</exception>
    public void AddVertex(Vector3 position, Vector3 normal)
    {
        if (_vertexEnd == (_isWindow ? _vertexLimit : _vertices.Length))
        {
            if (_isWindow)
                throw Overfilled();
            GrowVertices(Math.Max(16, 2 * _vertices.Length));
        }

        (_vertices[_vertexEnd], _normals[_vertexEnd]) = (position, normal);
        (_colors[_vertexEnd], _residues[_vertexEnd]) = (_color, _residue);
        _vertexEnd++;
    }

    public RibbonMesh ToRibbonMesh() =>
        new(
            _vertices[_vertexStart.._vertexEnd],
            _normals[_vertexStart.._vertexEnd],
            _colors[_vertexStart.._vertexEnd],
            _triangles[_cornerStart.._cornerEnd],
            _residues[_vertexStart.._vertexEnd]
        );

    /// <summary>The mesh of all the builders of one <see cref="ForParts"/>, once each has filled its room whole.</summary>
    /// <exception cref="InvalidOperationException">
    /// A part is not full, or the builders are not all those of one mesh: what no part wrote was never cleared.
    /// </exception>
    public static RibbonMesh Join(IReadOnlyList<RibbonMeshBuilder> parts)
    {
        if (parts.Count == 0)
            return RibbonMesh.Empty;
        var (first, vertices, corners) = (parts[0], 0, 0);
        foreach (var part in parts)
        {
            if (!part._isWindow || part._vertices != first._vertices || part._triangles != first._triangles)
                throw new InvalidOperationException("Only the parts of one mesh can be joined.");
            (vertices, corners) = (
                vertices + part._vertexLimit - part._vertexStart,
                corners + part._cornerLimit - part._cornerStart
            );
            if (part._vertexEnd != part._vertexLimit || part._cornerEnd != part._cornerLimit)
                throw new InvalidOperationException(
                    $"A cartoon's part took {part.VertexCount} vertices and {part.CornerCount} corners where room "
                        + $"was made for {part._vertexLimit - part._vertexStart} and {part._cornerLimit - part._cornerStart}."
                );
        }

        if (vertices != first._vertices.Length || corners != first._triangles.Length)
            throw new InvalidOperationException("Only all the parts of one mesh can be joined.");
        return new(first._vertices, first._normals, first._colors, first._triangles, first._residues);
    }

    private static InvalidOperationException Overfilled() =>
        new("A cartoon's part took more room than was made for it.");

    private void GrowVertices(int size)
    {
        if (size <= _vertices.Length)
            return;
        Array.Resize(ref _vertices, size);
        Array.Resize(ref _normals, size);
        Array.Resize(ref _colors, size);
        Array.Resize(ref _residues, size);
    }
}
