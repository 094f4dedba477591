using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics.Procedural;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Merges interaction lines into one mesh, with a colour at each vertex. Any thread.</summary>
public static class InteractionMeshBuilder
{
    /// <summary>The sides of a dash, which is too thin for more to show.</summary>
    internal const int Slices = 6;

    private static readonly TriangleMeshBuilder Dash = new CylinderBuilder(
        Slices: Slices,
        Close: true
    ).ToTriangleMeshBuilder();

    public static Mesh BuildInteractionMesh(IEnumerable<InteractionRenderData> components)
    {
        var dashes = components.SelectMany(DashedLines.VisibleDashes).ToList();
        var merger = new ShapeMerger(Dash, dashes.Count);
        foreach (var (start, end, color, radius) in dashes)
            merger.Add(AtomisticMeshBuilder.GetCylinderMatrix(start, end, radius), color);
        return merger.Build();
    }
}
