/*
 * Appends a transformed copy of the template to one growing mesh on each Add, with one flat colour
 * for its vertices, and Build turns the result into a mesh. The colour array is sized in advance,
 * so adding more than the capacity throws.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics.Procedural;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Placed and coloured copies of one shape, merged into one mesh.</summary>
internal sealed class ShapeMerger(TriangleMeshBuilder template, int capacity)
{
    private readonly TriangleMeshBuilder _mesh = new(
        capacity * template.VertexCount,
        capacity * template.IndexCount / 3
    );
    private readonly Rgba32[] _colors = new Rgba32[capacity * template.VertexCount];

    public int Count { get; private set; }

    public void Add(in Matrix4x4 place, Vector3 color)
    {
        _mesh.Combine(template, place);
        // Each copy owns one run of colours in the order of adding: with 24 vertices, the third
        // copy fills 48 to 71.
        _colors.AsSpan(Count++ * template.VertexCount, template.VertexCount).Fill(new Rgba(color).ToBytes());
    }

    public Mesh Build() => _mesh.SetColors(_colors).Build();
}
