using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// One small draw of each kind that a structure's default representations make: its cartoon, the atoms and bonds of
/// its ligands and the dashes of its interactions, with the materials and the vertex and instance columns that those
/// draw with, just in front of the camera.
/// </summary>
/// <remarks>
/// A software rasteriser compiles a program's variants where it is first drawn, which costs the frame that first shows
/// a structure some 40 ms of compiling through most of the compiler library's code. Handed to
/// <see cref="World.PrepareDraws"/>, they are compiled at a quieter moment instead.
/// </remarks>
public static class DefaultRepresentationDraws
{
    /// <summary>In metres: small enough to cover a few pixels, far enough to lie beyond the near plane.</summary>
    private const float Size = 0.01f;

    private const float Distance = 1;

    public static void Add(World world, DrawList draws)
    {
        var pose = draws.View.Pose;
        var inFront =
            Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(pose.Position + Distance * pose.Forward);

        // The columns of a cartoon's mesh, and a triangle of either winding, so that one faces the camera.
        var cartoon = new Mesh
        {
            Positions = [-0.5f * Vector3.UnitX, 0.5f * Vector3.UnitX, 0.5f * Vector3.UnitY],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Colors = [Rgba.White.ToBytes(), Rgba.White.ToBytes(), Rgba.White.ToBytes()],
            Indices = [0, 1, 2, 0, 2, 1],
        };
        draws.Add(cartoon, RibbonRenderer.CartoonMaterial(), inFront);

        var square = Shapes.Quad();
        var atoms = new Instances();
        atoms.Set<Vector3>("a_color", [Vector3.One]);
        atoms.Set<Vector3>("a_center", [Vector3.Zero]);
        atoms.Set<float>("a_radius", [0.5f]);
        AtomisticInstanceRendererBase.AtomMaterials(isShell: false).Draw(draws, square, inFront, atoms);

        var bonds = new Instances();
        bonds.Set<Vector3>("a_startColor", [Vector3.One]);
        bonds.Set<Vector3>("a_endColor", [Vector3.One]);
        bonds.Set<Vector3>("a_start", [-0.5f * Vector3.UnitX]);
        bonds.Set<Vector3>("a_end", [0.5f * Vector3.UnitX]);
        bonds.Set<float>("a_radius", [0.2f]);
        AtomisticInstanceRendererBase.BondMaterials(isShell: false).Draw(draws, square, inFront, bonds);

        var dashes = new RayCastDashes(world);
        dashes.Replace([new DashedLinePart(-0.5f * Vector3.UnitX, 0.5f * Vector3.UnitX, Vector3.One, 0.2f)]);
        dashes.Draw(draws, inFront);
    }
}
