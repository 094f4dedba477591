using System.Numerics;

namespace Tavrel.Engine.Drawing;

/// <summary>Draws a line through points as a band that faces the camera and is never thinner than a pixel.</summary>
public sealed class LineView : Behaviour
{
    private readonly Mesh _band = Shapes.Quad();
    private readonly Instances _segments = new();
    private readonly Material _material = new(Shader.Load<LineView>("Line.glsl")) { Cull = Cull.None };
    private Vector3[] _points = [];

    /// <summary>In metres, however the object is scaled.</summary>
    public float Width { get; set; } = 0.001f;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the points are world points rather than local ones.</summary>
    public bool InWorldSpace { get; set; }

    public ReadOnlySpan<Vector3> Points
    {
        get => _points;
        set
        {
            if (value.SequenceEqual(_points))
                return;
            Array.Resize(ref _points, value.Length);
            value.CopyTo(_points);
            _segments.Set("a_start", value.IsEmpty ? value : value[..^1]);
            _segments.Set("a_end", value.IsEmpty ? value : value[1..]);
            _segments.Bounds = Bounds.Around(value);
        }
    }

    protected override void OnDraw(DrawList draws)
    {
        _material.Color = Color;
        _material.Blend = Color.A < 1 ? Blend.Alpha : Blend.Opaque;
        _material.Set("_Width", Width);
        draws.Add(_band, _material, InWorldSpace ? Matrix4x4.Identity : Object.LocalToWorld, _segments);
    }
}
