/*
 * Paints the picker's tracks, its custom swatch and its saturation and value square with Skia. The
 * tracks and the swatch are drawn in Painting handlers from the present fields, while the square
 * shows a 64 by 64 texture that UpdateSvTexture rebuilds for a new hue. Attaching builds that
 * texture, and detaching drops it with its pixel buffer.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

public partial class TavoColorPicker
{
    private const int SvTextureSize = 64;
    private const float RingWidth = 2.5f;

    /// <summary>
    /// Seven keys in steps of a sixth, from hue 0 to hue 1. Both ends are the same hue on the
    /// colour circle, so the ring closes without a seam.
    /// </summary>
    private static readonly SKColor[] HueGradient =
    [
        .. Enumerable.Range(0, 7).Select(key => new Hsv(key / 6f, 1, 1).ToRgba().ToSkia()),
    ];
    private static readonly SKImage CheckerTexture = CreateTexture(
        2,
        [new(190, 190, 190), new(120, 120, 120), new(120, 120, 120), new(190, 190, 190)]
    );

    private Rgba32[]? _svPixels;
    private SKImage? _svTexture;
    /// <summary>
    /// Means something only while _svTexture is not null.
    /// </summary>
    private float _svTextureHue;

    private static SKImage CreateTexture(int size, ReadOnlySpan<Rgba32> pixels) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque),
            MemoryMarshal.AsBytes(pixels)
        );

    private static void DrawBar(SKCanvas canvas, Rect box, SKColor[] gradient)
    {
        if (box.Width < 1 || box.Height < 1)
            return;
        // The gradient runs between the centres of the round ends, and Clamp fills the caps with
        // the end colours. A bar 200 wide and 10 high blends from 5 to 195.
        var radius = box.Height / 2;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.X + radius, 0),
            new SKPoint(box.Right - radius, 0),
            gradient,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box.ToSkia(), radius, radius, paint);
    }

    private void OnDrawHueTrack(SKCanvas canvas) => DrawBar(canvas, _hueTrack.Fill.ContentRect, HueGradient);

    private void OnDrawOpacityTrack(SKCanvas canvas) =>
        DrawBar(canvas, _opacityTrack.Fill.ContentRect, [_hsv.ToRgba(0).ToSkia(), _hsv.ToRgba(1).ToSkia()]);

    private void OnDrawCustomSwatch(SKCanvas canvas)
    {
        var box = _customSwatch.ContentRect;
        var radius = Math.Min(box.Width, box.Height) / 2;
        if (radius < 1)
            return;
        canvas.Translate(box.Center.X, box.Center.Y);
        using var disc = new SKPaint { IsAntialias = true, Color = (_preview with { A = 1 }).ToSkia() };
        canvas.DrawCircle(0, 0, radius - RingWidth, disc);

        // The hues start at the top and run counter-clockwise.
        canvas.RotateDegrees(-90);
        canvas.Scale(1, -1);
        using var hues = SKShader.CreateSweepGradient(SKPoint.Empty, HueGradient);
        using var ring = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = RingWidth,
            Shader = hues,
        };
        // A stroke is centred on its path, so half its width is taken off to stay inside the box.
        // With radius 12 the ring covers 9.5 to 12, and the disc ends at 9.5.
        canvas.DrawCircle(0, 0, radius - RingWidth / 2, ring);
    }

    private void UpdateSvTexture()
    {
        // The stored hue is a plain copy, so an exact comparison works, and a drag that changes
        // only saturation or value rebuilds nothing.
        if (Panel is null || (_svTexture is not null && _svTextureHue == _hsv.Hue))
            return;
        const float last = SvTextureSize - 1;
        _svPixels ??= new Rgba32[SvTextureSize * SvTextureSize];
        for (var i = 0; i < _svPixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, SvTextureSize);
            // Saturation grows to the right and value falls downwards. Dividing by 63 lets both
            // reach 0 and 1 at the edges: pixel 63 is row 0, column 63, with saturation and value
            // 1.
            _svPixels[i] = new Hsv(_hsv.Hue, column / last, 1 - row / last).ToRgba().ToBytes();
        }

        _svTextureHue = _hsv.Hue;
        ReplaceSvTexture(CreateTexture(SvTextureSize, _svPixels));
    }

    private void DropSvTexture()
    {
        ReplaceSvTexture(null);
        _svPixels = null;
    }

    private void ReplaceSvTexture(SKImage? texture)
    {
        // The style must let go of the old image before it is disposed, or the square would still
        // point at a dead one.
        _square.Style.BackgroundImage = texture;
        _svTexture?.Dispose();
        _svTexture = texture;
    }
}
