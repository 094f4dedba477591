using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <param name="Advance">In units of the font size.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>A font with the fonts that stand in for the characters it lacks. Safe to share between threads.</summary>
internal sealed class FontFace(string file, FontFace? fallback)
{
    private const float MeasuringSize = 256;
    private const float TabWidth = 1.2f;

    private static readonly FontFace FilledIcons = new("tabler-icons-filled.ttf", null);
    private static readonly FontFace Icons = new("tabler-icons.ttf", FilledIcons);
    private static readonly FontFace Symbols = new("JetBrainsMono_400Regular.ttf", null);
    private static readonly FontFace Regular = new("Inter_400Regular.ttf", Symbols);
    private static readonly FontFace Medium = new("Inter_500Medium.ttf", Symbols);
    private static readonly FontFace Bold = new("Inter_600SemiBold.ttf", Symbols);
    private static readonly FontFace Mono = new("JetBrainsMono_400Regular.ttf", Regular);
    private static readonly FontFace MonoBold = new("JetBrainsMono_600SemiBold.ttf", Bold);

    private readonly Lazy<SKTypeface> _typeface = new(() => Open(file));
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];

    public static FontFace For(FontFamily family, int weight) =>
        family switch
        {
            FontFamily.Icons => Icons,
            FontFamily.Monospace => weight >= 600 ? MonoBold : Mono,
            _ => weight >= 600 ? Bold
            : weight >= 500 ? Medium
            : Regular,
        };

    public static SKFont CreateFont(SKTypeface typeface, float size, bool italic = false) =>
        new(typeface, size, skewX: italic ? -0.2f : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
        };

    public static void Preload()
    {
        foreach (var face in (FontFace[])[Regular, Medium, Bold])
            face.GlyphOf(new Rune(' '));
    }

    public Glyph GlyphOf(Rune rune) => _glyphs.GetOrAdd(rune, static (rune, face) => face.Measure(rune), this);

    /// <summary>An embedded file is mapped for as long as the process lives, so the font is read where it lies.</summary>
    private static unsafe SKTypeface Open(string file)
    {
        using var stream = (UnmanagedMemoryStream)UIAssets.Open(file);
        using var data = SKData.Create((nint)stream.PositionPointer, (int)stream.Length);
        return SKTypeface.FromData(data);
    }

    private Glyph Measure(Rune rune)
    {
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Measure(new Rune(' ')) with { Advance = rune.Value == '\t' ? TabWidth : 0 };
        return Find(rune) ?? Measure(SKFontManager.Default.MatchCharacter(rune.Value) ?? _typeface.Value, rune);
    }

    private Glyph? Find(Rune rune) =>
        Measure(_typeface.Value, rune) is { Id: not 0 } glyph ? glyph : fallback?.Find(rune);

    private static Glyph Measure(SKTypeface typeface, Rune rune)
    {
        using var font = CreateFont(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
