using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine.Drawing;

/// <summary>One draw call. What it refers to is read when the frame is drawn, not when it is added.</summary>
public readonly record struct Draw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 LocalToWorld,
    Instances? Instances,
    ShaderValues? Overrides,
    float Depth,
    int Sequence
);

/// <summary>The draws of one picture, culled and in drawing order.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly Mesh _wholeScreen = new() { Positions = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)] };
    private Matrix4x4 _worldToCamera;
    private Vector2 _halfExtent;

    public CameraView View { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    public Rgba Background { get; private set; }

    public Rgba FogColor { get; private set; }

    public Fog Fog { get; private set; }

    public BlurPass? Blur { get; private set; }

    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

    /// <param name="instances">Draws the mesh once for each of them.</param>
    /// <param name="overrides">Values that replace the material's for this draw.</param>
    public void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 localToWorld,
        Instances? instances = null,
        ShaderValues? overrides = null
    )
    {
        if (mesh.ElementCount == 0 || instances?.Count == 0 || material.Pass == Pass.Screen && !View.IncludesScreen)
            return;

        var depth = 0f;
        if (material.Pass is Pass.Opaque or Pass.Blended)
        {
            var bounds = instances is null ? mesh.Bounds : instances.Bounds;
            var seen = (bounds ?? default).Transform(localToWorld * _worldToCamera);
            if (bounds is not null && !IsInView(seen))
                return;
            depth = seen.Center.Z;
        }

        _draws.Add(new Draw(mesh, material, localToWorld, instances, overrides, depth, _draws.Count));
    }

    /// <summary>How many pixels one world unit covers at <paramref name="point"/>, facing the camera.</summary>
    // By the view's own extent: the one culled with is wider wherever straight ahead is shifted or risen.
    public float PixelsPerUnit(Vector3 point) =>
        Size.Y / (2 * View.HalfExtent.Y * MathF.Max(Vector3.Transform(point, _worldToCamera).Z, View.Near));

    /// <summary>False only when nothing of the box can be seen.</summary>
    public bool Sees(Bounds local, in Matrix4x4 localToWorld) =>
        IsInView(local.Transform(localToWorld * _worldToCamera));

    internal void Begin(CameraView view, Vector2 size, Atmosphere atmosphere)
    {
        (View, Size, Fog, FogColor) = (view, size, atmosphere.Fog, atmosphere.SkyColor);
        Background = view.Background ?? atmosphere.SkyColor;
        Blur = atmosphere.Blur;
        _worldToCamera = view.Pose.Inverse().ToMatrix(Vector3.One);
        _halfExtent = view.HalfExtent * new Vector2(1 + MathF.Abs(view.LensShift), 1 + MathF.Abs(view.LensRise));
        _draws.Clear();
        if (view.Background is null && atmosphere.Sky is { } sky)
        {
            (sky.Pass, sky.DepthWrite) = (Pass.Sky, false);
            Add(_wholeScreen, sky, Matrix4x4.Identity);
        }
    }

    internal void Finish() => CollectionsMarshal.AsSpan(_draws).Sort(Compare);

    private static int Compare(Draw a, Draw b)
    {
        var pass = a.Material.Pass;
        if (pass != b.Material.Pass)
            return pass - b.Material.Pass;
        if (a.Material.Order != b.Material.Order)
            return a.Material.Order.CompareTo(b.Material.Order);
        var byDepth = pass == Pass.Blended ? b.Depth.CompareTo(a.Depth) : a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : a.Sequence - b.Sequence;
    }

    private bool IsInView(Bounds box)
    {
        var farthest = box.Max.Z;
        var offAxis = Vector3.Abs(box.Center) - box.Extents;
        return farthest >= View.Near
            && box.Min.Z <= View.Far
            && offAxis.X <= farthest * _halfExtent.X
            && offAxis.Y <= farthest * _halfExtent.Y;
    }
}
