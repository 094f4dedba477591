using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Any number of dashes in one draw, at two triangles apiece. From afar they do not thin out to nothing.</summary>
internal sealed class RayCastDashes : IDashSet
{
    /// <summary>In radians: a line of about two pixels in a small window.</summary>
    private const float ThinnestRadius = 0.0012f;

    private readonly World _world;
    private readonly Mesh _square = Shapes.Quad();
    private readonly Instances _dashes = new();
    private readonly Material _material = new(Shader.Load<RayCastDashes>("RayCastCylinders.glsl", "DASH"))
    {
        Cull = Cull.None,
    };

    /// <param name="emphasis">How many times thicker than other dashes these stay from afar.</param>
    /// <param name="depthPull">In Ångström: how far in front of them atoms must be to hide them.</param>
    public RayCastDashes(World world, float emphasis = 1, float depthPull = 0)
    {
        _world = world;
        _material.Set("_ThinnestRadius", emphasis * ThinnestRadius);
        _material.Set("_DepthPull", depthPull);
    }

    public void Replace(IReadOnlyList<DashedLinePart> dashes)
    {
        _world.CheckMainThread(nameof(RayCastDashes));
        var starts = _dashes.Write<Vector3>("a_start", dashes.Count);
        var ends = _dashes.Write<Vector3>("a_end", dashes.Count);
        var colors = _dashes.Write<Vector3>("a_startColor", dashes.Count);
        var radii = _dashes.Write<float>("a_radius", dashes.Count);
        for (var i = 0; i < dashes.Count; i++)
            (starts[i], ends[i], colors[i], radii[i]) = dashes[i];
        _dashes.Set<Vector3>("a_endColor", colors);
        _dashes.Bounds = DashedLines.BoundsOf(dashes);
    }

    public void Draw(DrawList draws, in Matrix4x4 localToWorld)
    {
        _world.CheckMainThread(nameof(RayCastDashes));
        draws.Add(_square, _material, localToWorld, _dashes);
    }
}
