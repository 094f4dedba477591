/*
 * Replace turns each dash into a cylinder matrix and a colour and groups them into batches; Draw
 * then submits the one shared cylinder mesh once per batch, showing the same dashes until the next
 * Replace.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics.Procedural;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Dashes as copies of a cylinder mesh, in batches small enough for a browser.</summary>
internal sealed class InstancedMeshDashes(World world, int slices) : IDashSet
{
    private readonly Mesh _cylinder = new CylinderBuilder(Slices: slices, Close: true).Build();
    private readonly Material _material = new(Shader.Load<InstancedMeshDashes>("AtomMeshes.glsl", "INSTANCED", "DASH"));
    private readonly ShapeBatches _dashes = new();

    public void Replace(IReadOnlyList<DashedLinePart> dashes)
    {
        world.CheckMainThread(nameof(InstancedMeshDashes));
        // The new list stands in for the old dashes and is not added to them.
        _dashes.Clear();
        foreach (var (start, end, color, radius) in dashes)
            _dashes.Add(AtomisticMeshBuilder.GetCylinderMatrix(start, end, radius), color);
        // Comes after the loop, since the batches are made from what was added. The box encloses
        // all the dashes together and is null for an empty list.
        _dashes.BuildBatches(DashedLines.BoundsOf(dashes));
    }

    public void Draw(DrawList draws, in Matrix4x4 localToWorld)
    {
        world.CheckMainThread(nameof(InstancedMeshDashes));
        foreach (var batch in _dashes.Batches)
            draws.Add(_cylinder, _material, localToWorld, batch);
    }
}
