using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>The background of a label: centred on its object, just behind what lies in the object's plane.</summary>
public sealed class RoundedRect : Behaviour
{
    private const float Setback = 0.01f;
    private const float SmallestHeight = 0.0001f;

    private readonly Mesh _quad = Shapes.Quad();
    private readonly Material _material = new(Shader.Load<RoundedRect>("UnlitRoundedRect.glsl"))
    {
        Blend = Blend.Alpha,
        DepthWrite = true,
    };

    public Vector2 Size { get; set; }

    /// <summary>At most half the shorter side counts.</summary>
    public float CornerRadius { get; set; } = float.PositiveInfinity;

    public Rgba Color { get; set; } = LabelColors.Panel;

    protected override void OnDraw(DrawList draws)
    {
        var height = MathF.Max(Size.Y, SmallestHeight);
        _material.Color = Color;
        _material.Set("_AspectRatio", Size.X / height);
        _material.Set("_CornerRadius", MathF.Min(CornerRadius, MathF.Min(Size.X, height) / 2) / height);
        var place = Matrix4x4.CreateScale(Size.X, height, 1) with { Translation = Vector3.UnitZ * Setback };
        draws.Add(_quad, _material, place * Object.LocalToWorld);
    }
}
