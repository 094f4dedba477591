/*
 * Makes single-colour PNG bytes and counts differing pixels: channel differences must add up to
 * more than 60, so 20 in each passes, alpha is ignored, and the longer picture's extra pixels are
 * not compared.
 */
using SkiaSharp;

namespace Tavrel.Infrastructure.Tests.Display;

internal static class TestPictures
{
    public static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The number of pixels that plainly differ.</summary>
    public static int Differences(SKBitmap a, SKBitmap b) =>
        a
            .Pixels.Zip(
                b.Pixels,
                (p, q) => Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue)
            )
            .Count(difference => difference > 60);
}
