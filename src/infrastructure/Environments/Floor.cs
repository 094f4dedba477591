using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Environments;

/// <summary>A grid of lines that fades away from the middle of the room: it shows where down is, and covers few pixels.</summary>
internal static class Floor
{
    public const string TintColor = "_TintColor";

    // In metres.
    private const int Radius = 7;
    private const int Spacing = 1;

    public static Rgba Tint => Rgba.FromHex(0x7C879B, alpha: 0.7f);

    public static MeshView Create()
    {
        var ends = new List<Vector3>();
        for (var offset = -Radius; offset <= Radius; offset += Spacing)
            ends.AddRange([
                new(offset, 0, -Radius),
                new(offset, 0, Radius),
                new(-Radius, 0, offset),
                new(Radius, 0, offset),
            ]);

        var material = new Material(Shader.Load<EnvironmentManager>("Floor.glsl")) { Blend = Blend.Alpha, Order = -1 };
        material.Set("_Radius", Radius);
        return new MeshView
        {
            Mesh = new Mesh { Topology = Topology.Lines, Positions = ends.ToArray() },
            Material = material,
        };
    }
}
