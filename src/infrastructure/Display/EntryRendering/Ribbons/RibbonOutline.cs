using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>Draws a part of a cartoon as a tinted sleeve with a solid outline.</summary>
/// <param name="size">How far the sleeve stands off, in Ångström.</param>
internal sealed class RibbonOutline(float size)
{
    public const string OutlineSizeProperty = "_Size";

    // Before the blended surfaces, whose depth would hide the sleeves inside them.
    private const int SleeveOrder = -10;

    private readonly Material[] _passes =
    [
        Sized(new Material(Shader.Load<RibbonOutline>("RibbonOutline.glsl", "RIM")) { Cull = Cull.Front }, size),
        Sized(
            new Material(Shader.Load<RibbonOutline>("RibbonOutline.glsl")) { Blend = Blend.Alpha, Order = SleeveOrder },
            size
        ),
    ];

    /// <summary>From <see cref="CreateMesh"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A flat ribbon's own normals all point out of its broad faces, so a sleeve pushed along them would be no wider
    /// than the ribbon. This mesh has normals that point out of the edges. Any thread.
    /// </summary>
    public static Mesh? CreateMesh(RibbonMesh part)
    {
        if (part.ToMesh() is not { } mesh)
            return null;

        var points = mesh.Positions;
        var indices = mesh.Indices;
        var outward = new Vector3[points.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            var toNext = points[indices[first + (i + 1) % 3]] - points[indices[i]];
            var toPrevious = points[indices[first + (i + 2) % 3]] - points[indices[i]];
            var normal = Vector3.Cross(toNext, toPrevious);
            var angle = MathF.Atan2(normal.Length(), Vector3.Dot(toNext, toPrevious));
            outward[indices[i]] += angle * normal.UnitOrZero();
        }

        mesh.Normals = Array.ConvertAll(outward, RibbonSpline.UnitOrZero);
        return mesh;
    }

    public void Draw(DrawList draws, in Matrix4x4 localToWorld)
    {
        if (Mesh is null)
            return;
        foreach (var pass in _passes)
            draws.Add(Mesh, pass, localToWorld);
    }

    private static Material Sized(Material material, float size)
    {
        material.Set(OutlineSizeProperty, size);
        return material;
    }
}
