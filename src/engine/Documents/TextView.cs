using System.Numerics;
using SkiaSharp;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Documents;

/// <summary>
/// Rich text in the scene, read by a viewer who looks along its object's +z. Lengths are in the object's own units.
/// </summary>
public sealed class TextView : Behaviour
{
    /// <summary>Text is set at this size and then scaled, so the lengths in <see cref="Style"/> are relative to it.</summary>
    public const float LayoutFontSize = 32;

    private const float Margin = 6;
    private const float OutlineWidth = 5;
    private const float SmallestLegiblePixels = 2;

    private readonly Material _material = new(Shader.Textured) { Blend = Blend.Premultiplied };

    // The glyphs hide what is blended after them and lies behind, such as a see-through surface.
    private readonly Material _depthMaterial = new(Shader.Load<TextView>("Textured.glsl", "CUTOUT"))
    {
        Blend = Blend.DepthOnly,
    };
    private readonly PaintedQuad _picture = new();
    private TextLayout? _layout;
    private SKBitmap? _bitmap;
    private (TextLayout, float Scale, Rgba, Rgba?)? _painted;
    private PaintScale _scale;

    public string Text { get; set; } = "";

    /// <summary>The height of one em.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>Everything but the size, which <see cref="FontSize"/> gives.</summary>
    public TextStyle Style { get; set; } = new() { Align = TextAlign.Center, Weight = 500 };

    /// <summary>Longer lines wrap, or are cut if the style says so.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>A rim around the glyphs, which keeps them legible on any background.</summary>
    public Rgba? Outline { get; set; }

    /// <summary>The point of the text that lies at the object: (0, 0) is its top left, (1, 1) its bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether nearer things hide it.</summary>
    public bool DepthTest
    {
        get => _material.DepthTest;
        set => _material.DepthTest = value;
    }

    /// <inheritdoc cref="Material.Order" />
    public int Order
    {
        get => _material.Order;
        set => _material.Order = value;
    }

    /// <summary>The measured size of the text as it is set now.</summary>
    public Vector2 Size => Layout.Size * UnitsPerPixel;

    /// <summary>In the object's frame.</summary>
    public Bounds Bounds =>
        new(new Vector3((0.5f - Pivot.X) * Size.X, (Pivot.Y - 0.5f) * Size.Y, 0), new Vector3(Size / 2, 0));

    private float UnitsPerPixel => FontSize / LayoutFontSize;

    private TextLayout Layout
    {
        get
        {
            var (style, width) = (Style with { Size = LayoutFontSize }, MaxWidth / UnitsPerPixel);
            if (_layout?.Text != Text || _layout.Style != style || !_layout.MaxWidth.Equals(width))
                _layout = new TextLayout(Text, style, width);
            return _layout;
        }
    }

    protected override void OnDraw(DrawList draws)
    {
        if (Text.Length == 0 || !draws.Sees(Bounds, Object.LocalToWorld))
            return;

        var layout = Layout;
        var corner = Pivot * layout.Size + new Vector2(Margin);
        var toWorld =
            Matrix4x4.CreateTranslation(-corner.X, corner.Y, 0)
            * Matrix4x4.CreateScale(UnitsPerPixel)
            * Object.LocalToWorld;
        var placement = new FlatPlacement(toWorld, layout.Size + new Vector2(2 * Margin), draws);
        if (!(placement.Scale * LayoutFontSize >= SmallestLegiblePixels))
            return;

        var scale = _scale.Choose(placement, draws);
        var look = (layout, scale, Color with { A = 1 }, Outline);
        if (_painted != look)
            Paint(layout, placement.Size, scale);
        _painted = look;
        _material.Color = Rgba.White with { A = Color.A };
        var bitmapToWorld = placement.BitmapToWorld(scale, draws);
        _picture.Draw(draws, _material, bitmapToWorld);
        _depthMaterial.Order = Order + 1;
        if (DepthTest)
            _picture.Draw(draws, _depthMaterial, bitmapToWorld);
    }

    protected override void OnDestroyed() => _bitmap?.Dispose();

    private void Paint(TextLayout layout, Vector2 size, float scale)
    {
        _bitmap?.Dispose();
        _bitmap = new SKBitmap(
            (int)(size.X * scale) + 1,
            (int)(size.Y * scale) + 1,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            if (Outline is { } outline)
                layout.Draw(canvas, new Vector2(Margin), outline, OutlineWidth);
            layout.Draw(canvas, new Vector2(Margin), Color with { A = 1 });
        }

        _picture.Show(_bitmap, _bitmap.Info.Rect);
    }
}
