using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Graphics;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>Shows one chain's surface, and keeps the hull that it is grabbed by.</summary>
public sealed class SurfaceRenderer(ConvexCollider collider) : Behaviour
{
    public const string TemplateName = "Display/SurfaceRenderer";

    /// <summary>After highlights and labels, which show through a transparent surface.</summary>
    private const int FirstOrder = 100;

    private Material[] _passes = [];
    private Mesh? _mesh;

    // Null where the back faces show, or the mesh has no shared corners to pick from.
    private FacingTriangles? _facing;

    // Where the index list was last picked for, in the mesh's frame; null while it holds every triangle.
    private Vector3? _pickedFor;

    // A change of colour or opacity leaves the shape, and so the hull, as it is.
    private (int Vertices, int Triangles, Bounds Bounds, ConvexShape? Shape)? _previousHull;

    /// <summary>Off to hand every triangle to the rasteriser, as a reference picture.</summary>
    internal bool LeavesOutBackFaces { get; set; } = true;

    /// <summary>Null while nothing is shown.</summary>
    public SurfaceMesh? Surface { get; private set; }

    public ConvexCollider Collider => collider;

    /// <summary>Shows the surface at once, and ends when it can be grabbed.</summary>
    /// <param name="layer">
    /// Of the see-through surfaces in one layer only the nearest shows, so chains do not clutter one another where they
    /// touch. Those of lower layers show through it.
    /// </param>
    public async Task RenderSurface(SurfaceMesh surfaceMesh, int layer = 0, CancellationToken cancellation = default)
    {
        Clear();
        if (surfaceMesh.ToMesh() is not { } mesh)
            return;

        (Surface, _mesh, _passes) = (surfaceMesh, mesh, PassesOf(surfaceMesh, FirstOrder + 2 * layer));
        (_facing, _pickedFor) = (
            surfaceMesh.IsCut || mesh.IndexData is null
                ? null
                : new FacingTriangles(surfaceMesh.Vertices, surfaceMesh.Triangles),
            null
        );
        var (vertices, triangles) = (surfaceMesh.Vertices.Length, surfaceMesh.TriangleCount);
        if (
            _previousHull is not { } hull
            || (hull.Vertices, hull.Triangles, hull.Bounds) != (vertices, triangles, mesh.Bounds)
        )
            _previousHull = (
                vertices,
                triangles,
                mesh.Bounds,
                await ConvexHulls.Bake(surfaceMesh.Vertices, cancellation)
            );
        if (mesh == _mesh)
            SetHull(_previousHull.Value.Shape);
    }

    public void Clear()
    {
        (Surface, _mesh, _facing) = (null, null, null);
        SetHull(null);
    }

    public void SetHiddenByOverload(bool hiddenByOverload)
    {
        Enabled = !hiddenByOverload;
        SetHull(collider.Shape);
    }

    protected override void OnDraw(DrawList draws)
    {
        if (_mesh is null || Surface is null)
            return;

        // A closed surface shows its back faces only to an eye inside it, and they would double its cost.
        var showsInside = Surface.IsCut || IsAround(draws.View, _mesh.Bounds);
        if (_facing is not null)
            PickTriangles(
                showsInside || !LeavesOutBackFaces ? null : Object.InverseTransformPoint(draws.View.Pose.Position)
            );
        foreach (var pass in _passes)
        {
            pass.Cull = showsInside && !Surface.IsWireframe ? Cull.None : Cull.Back;
            draws.Add(_mesh, pass, Object.LocalToWorld);
        }
    }

    /// <param name="eye">Null to draw every triangle.</param>
    private void PickTriangles(Vector3? eye)
    {
        if (eye == _pickedFor || _mesh is null || Surface is null || _facing is null)
            return;
        _mesh.SetIndices(eye is { } point ? _facing.Toward(point) : Surface.Triangles);
        _pickedFor = eye;
    }

    private static Material[] PassesOf(SurfaceMesh surface, int order)
    {
        var color = OneColorOf(surface.Colors);
        if (surface.IsWireframe)
            return [Pass(Blend.Alpha, order + 1, "WIREFRAME")];
        return surface.IsTransparent
            ? [Pass(Blend.DepthOnly, order, "DEPTH"), Pass(Blend.Alpha, order + 1)]
            : [Pass(Blend.Opaque, order: 0, "OPAQUE")];

        Material Pass(Blend blend, int order, params string[] defines)
        {
            var paints = blend != Blend.DepthOnly;
            var material = new Material(
                Shader.Load<SurfaceRenderer>(
                    "Surface.glsl",
                    color is null || !paints ? defines : [.. defines, "ONE_COLOR"]
                )
            )
            {
                Blend = blend,
                Order = order,
            };
            material.Set("_Opacity", surface.IsTransparent ? surface.Opacity.Value : 1);
            if (color is { } one && paints)
                material.Set("_Color", new Vector3(one.R, one.G, one.B) / byte.MaxValue);
            return material;
        }
    }

    /// <returns>Null unless every vertex has the same colour; the opacity is the material's.</returns>
    private static Rgba32? OneColorOf(ReadOnlySpan<Rgba32> colors)
    {
        if (colors.IsEmpty)
            return null;
        var first = colors[0] with { A = 0 };
        foreach (var color in colors)
        {
            if ((color with { A = 0 }) != first)
                return null;
        }

        return first;
    }

    private bool IsAround(CameraView view, Bounds bounds) =>
        bounds.Transform(Object.LocalToWorld).Grow(2 * view.Near).Contains(view.Pose.Position);

    private void SetHull(ConvexShape? hull) => (collider.Shape, collider.Enabled) = (hull, Enabled && hull is not null);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root) =>
            root.Add(new SurfaceRenderer(root.Add(new ConvexCollider { Enabled = false })));
    }
}
