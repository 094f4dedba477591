using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>
/// Pictures that a panel draws smaller than they are, each kept filtered down to the pixels that it covered last:
/// filtering a large picture at every paint was most of what a list of pictures cost while it scrolled. The copy is
/// the picture drawn as it would be, on the same grid of pixels, so it is drawn back one pixel for one. One panel's
/// paints, on its thread; a copy lives as long as its picture.
/// </summary>
internal sealed class ReducedImages : IDisposable
{
    // Within this, in pixels, a picture falls on its copy's pixels.
    private const float SamePlace = 1e-3f;

    private readonly ConditionalWeakTable<SKImage, Reduced> _copies = [];

    /// <summary>Draws a picture into <paramref name="target"/> as smooth sampling would, from a copy where it is reduced.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect target, SKSamplingOptions sampling)
    {
        var matrix = canvas.TotalMatrix;
        var device = matrix.MapRect(target);
        var isReduced =
            matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 }
            && device.Width < image.Width
            && device.Height < image.Height;
        if (!isReduced || device.IsEmpty)
        {
            canvas.DrawImage(image, target, sampling);
            return;
        }

        var (left, top) = (MathF.Floor(device.Left), MathF.Floor(device.Top));
        var placed = SKRect.Create(device.Left - left, device.Top - top, device.Width, device.Height);
        if (!_copies.TryGetValue(image, out var reduced) || !reduced.IsAt(placed))
        {
            reduced?.Dispose();
            reduced = new Reduced(Reduce(image, placed, sampling), placed);
            _copies.AddOrUpdate(image, reduced);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(reduced.Image, left, top, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var (_, reduced) in _copies)
            reduced.Dispose();
        _copies.Clear();
    }

    private static SKImage Reduce(SKImage image, SKRect placed, SKSamplingOptions sampling)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(placed.Right),
            (int)MathF.Ceiling(placed.Bottom),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, placed, sampling);
        return surface.Snapshot();
    }

    private sealed class Reduced(SKImage image, SKRect placed) : IDisposable
    {
        public SKImage Image => image;

        public bool IsAt(SKRect other) =>
            MathF.Abs(other.Left - placed.Left) < SamePlace
            && MathF.Abs(other.Top - placed.Top) < SamePlace
            && MathF.Abs(other.Right - placed.Right) < SamePlace
            && MathF.Abs(other.Bottom - placed.Bottom) < SamePlace;

        public void Dispose() => image.Dispose();
    }
}
