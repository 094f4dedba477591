/*
 * Keeps a colour as one integer and converts it to and from hue, saturation and lightness, so that
 * two colours can be blended. Interpolate takes both ends through ToHSL, mixes the three values
 * and goes back through HSLToRGB, which asks HueToRGB for each channel. Palette reads its
 * gradients this way.
 */
namespace Tavrel.Domain.Scenes.Colors;

/// <summary>An sRGB colour packed as 0xRRGGBB.</summary>
public readonly record struct HexColor(int HexValue)
{
    public static readonly HexColor Red = new(0xFF0000);
    public static readonly HexColor Green = new(0x00FF00);
    public static readonly HexColor Blue = new(0x0000FF);
    public static readonly HexColor White = new(0xFFFFFF);
    public static readonly HexColor Magenta = new(0xFF00FF);
    public static readonly HexColor Yellow = new(0xFFFF00);
    public static readonly HexColor LightRed = new(0xCC003D);
    public static readonly HexColor Orange = new(0xFF6600);
    public static readonly HexColor DarkBlue = new(0x6443FF);
    public static readonly HexColor LightBlue = new(0x0080FF);
    public static readonly HexColor LightGreen = new(0x3AE2AA);
    public static readonly HexColor Gray = new(0x808080);
    public static readonly HexColor Purple = new(0xA020F0);
    public static readonly HexColor Turquoise = new(0x00CED1);

    /// <summary>
    /// The bytes widen to int before the shift, so no bits are lost: (255, 102, 0) packs to
    /// 0xFF6600.
    /// </summary>
    public HexColor(byte r, byte g, byte b)
        : this(r << 16 | g << 8 | b) { }

    public byte R => (byte)(HexValue >> 16);
    public byte G => (byte)(HexValue >> 8);
    public byte B => (byte)HexValue;

    /// <summary>Blends in HSL space, the hue going the short way round.</summary>
    public static HexColor Interpolate(HexColor c1, HexColor c2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var (h1, s1, l1) = c1.ToHSL();
        var (h2, s2, l2) = c2.ToHSL();

        // A grey has no hue of its own. Taken as red, it would make the way from white to blue begin pink.
        (h1, h2) = (s1 == 0 ? h2 : h1, s2 == 0 ? h1 : h2);
        // Hue is a circle, so when the ends lie more than half a turn apart the lower one is
        // raised by a full turn. From red (0) to magenta (5/6), h1 becomes 1 and the midpoint is
        // 11/12, not 5/12.
        if (h2 - h1 > 0.5f)
            h1 += 1;
        else if (h1 - h2 > 0.5f)
            h2 += 1;

        // A raised hue can reach 1 or more, and the remainder brings it back below 1.
        return HSLToRGB((h1 + t * (h2 - h1)) % 1, s1 + t * (s2 - s1), l1 + t * (l2 - l1));
    }

    /// <summary>Hue, saturation and lightness, each in 0..1.</summary>
    public (float H, float S, float L) ToHSL()
    {
        var (r, g, b) = (R / 255f, G / 255f, B / 255f);
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var (lightness, chroma) = ((max + min) * 0.5f, max - min);
        if (chroma <= 0)
            return (0, 0, lightness);

        // With red largest and blue above green the quotient is negative, and adding 6 keeps the
        // hue positive: magenta gives -1 + 6 = 5, a hue of 5/6.
        var sextant =
            max == r ? (g - b) / chroma + (g < b ? 6 : 0)
            : max == g ? (b - r) / chroma + 2
            : (r - g) / chroma + 4;
        // Chroma is above zero here, so the channels are neither all 0 nor all 1 and neither
        // divisor can be zero.
        return (sextant / 6, chroma / (lightness < 0.5f ? max + min : 2 - max - min), lightness);
    }

    /// <summary>Channels are truncated, not rounded.</summary>
    public static HexColor HSLToRGB(float h, float s, float l)
    {
        if (s == 0)
            return new(Channel(l), Channel(l), Channel(l));

        var q = l < 0.5f ? (s + 1) * l : s + l - s * l;
        var p = 2 * l - q;
        return new(
            Channel(HueToRGB(p, q, h + 1f / 3)),
            Channel(HueToRGB(p, q, h)),
            Channel(HueToRGB(p, q, h - 1f / 3))
        );

        static byte Channel(float value) => (byte)(int)(value * 255);
    }

    public static float HueToRGB(float p, float q, float t)
    {
        // One turn is enough: for a hue in 0..1 the caller's thirds reach only from -1/3 to 4/3.
        if (t < 0)
            t += 1;
        if (t > 1)
            t -= 1;
        return t switch
        {
            < 1f / 6 => p + (q - p) * 6 * t,
            < 0.5f => q,
            < 2f / 3 => p + (q - p) * (2f / 3 - t) * 6,
            _ => p,
        };
    }

    public string ToRichText() => $"#{R:X2}{G:X2}{B:X2}";

    public override string ToString() => $"HexColor({R},{G},{B})";
}
