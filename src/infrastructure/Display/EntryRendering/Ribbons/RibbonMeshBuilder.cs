using System.Numerics;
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

    public RibbonMesh ToRibbonMesh() =>
        new([.. _vertices], [.. _normals], [.. _colors], [.. _triangles], [.. _residues]);
}
