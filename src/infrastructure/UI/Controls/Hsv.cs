/*
 * Converts colours to hue, saturation and value and back, on a hue circle of six sectors. Alpha is
 * dropped on the way in, so callers of ToRgba supply it again.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.UI;

/// <summary>Hue, saturation and value, each from 0 to 1.</summary>
internal readonly record struct Hsv(float Hue, float Saturation, float Value)
{
    public Rgba PureHue => new Hsv(Hue, 1, 1).ToRgba();

    public static Hsv From(Rgba color)
    {
        var (red, green, blue, _) = color;
        var max = Math.Max(red, Math.Max(green, blue));
        var chroma = max - Math.Min(red, Math.Min(green, blue));
        // Greys and black leave here, before the divisions by chroma and max.
        if (chroma <= 0)
            return new Hsv(0, 0, max);
        var sector =
            max == red ? (green - blue) / chroma
            : max == green ? 2 + (blue - red) / chroma
            : 4 + (red - green) / chroma;
        // A red leaning to blue comes out negative: (1, 0, 0.5) gives -0.5, wrapped to 5.5, hue
        // 0.917.
        return new Hsv((sector < 0 ? sector + 6 : sector) / 6, chroma / max, max);
    }

    public Rgba ToRgba(float alpha = 1)
    {
        var sector = Hue * 6;
        // Hue 0.5 is sector 3: (-1, 1, 1), clamped to cyan (0, 1, 1).
        var pure = Vector3.Clamp(
            new Vector3(Math.Abs(sector - 3) - 1, 2 - Math.Abs(sector - 2), 2 - Math.Abs(sector - 4)),
            Vector3.Zero,
            Vector3.One
        );
        return new Rgba(Vector3.Lerp(Vector3.One, pure, Saturation) * Value, alpha);
    }
}
