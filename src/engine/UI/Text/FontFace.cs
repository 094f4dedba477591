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
    private const char EmojiPresentation = '\uFE0F';
    private const char Keycap = '\u20E3';

    // Far more than the emoji sequences that there are, so that only made-up ones, as a peer may send, go uncached.
    private const int MaxSequences = 8192;

    private static readonly FontFace FilledIcons = new("tabler-icons-filled.ttf", null);
    private static readonly FontFace Icons = new("tabler-icons.ttf", FilledIcons);

    // Outlines without colours of their own, so that an emoji takes its text's colour as a letter does.
    private static readonly FontFace Emoji = new("NotoEmoji_400Regular.ttf", null);
    private static readonly FontFace Symbols = new("JetBrainsMono_400Regular.ttf", Emoji);
    private static readonly FontFace Regular = new("Inter_400Regular.ttf", Symbols);
    private static readonly FontFace Medium = new("Inter_500Medium.ttf", Symbols);
    private static readonly FontFace Bold = new("Inter_600SemiBold.ttf", Symbols);
    private static readonly FontFace Mono = new("JetBrainsMono_400Regular.ttf", Regular);
    private static readonly FontFace MonoBold = new("JetBrainsMono_600SemiBold.ttf", Bold);

    private readonly Lazy<SKTypeface> _typeface = new(() => Open(file));
    private readonly Lazy<Shaper> _shaper = new(() => new Shaper(file));
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];
    private readonly ConcurrentDictionary<string, Glyph[]?> _sequences = [];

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

    /// <summary>
    /// The glyphs of a character that is written with more than one code point (a skin tone, a joined family, a flag,
    /// a keycap), as the emoji font composes it; null when it has no glyph for it, and the code points stand alone.
    /// </summary>
    public static Glyph[]? SequenceOf(string cluster) =>
        Emoji._sequences.TryGetValue(cluster, out var glyphs) ? glyphs
        : Emoji._sequences.Count < MaxSequences ? Emoji._sequences.GetOrAdd(cluster, Emoji.Compose)
        : Emoji.Compose(cluster);

    /// <summary>An embedded file is mapped for as long as the process lives, so the font is read where it lies.</summary>
    internal static unsafe (nint Start, int Length) Bytes(string file)
    {
        using var stream = (UnmanagedMemoryStream)UIAssets.Open(file);
        return ((nint)stream.PositionPointer, (int)stream.Length);
    }

    private static SKTypeface Open(string file)
    {
        var (start, length) = Bytes(file);
        using var data = SKData.Create(start, length);
        return SKTypeface.FromData(data);
    }

    private Glyph Measure(Rune rune)
    {
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Measure(new Rune(' ')) with { Advance = rune.Value == '\t' ? TabWidth : 0 };
        return Find(rune) ?? Measure(SKFontManager.Default.MatchCharacter(rune.Value) ?? _typeface.Value, rune);
    }

    /// <summary>
    /// Whether a character with the code points that join it is an emoji: its first is drawn by the emoji font, or
    /// the others ask for an emoji's look, as a keycap does of a digit.
    /// </summary>
    public bool IsEmoji(Rune first, ReadOnlySpan<char> joined) =>
        joined.IndexOfAny(EmojiPresentation, Keycap) >= 0
        || GlyphOf(first).Typeface is var typeface
            // Unread, the emoji font has drawn nothing yet, and a letter with its accents need not read it.
            && Emoji._typeface.IsValueCreated
            && typeface == Emoji._typeface.Value;

    private Glyph[]? Compose(string cluster)
    {
        var glyphs = _shaper.Value.Shape(cluster, _typeface.Value);
        return glyphs.Length > 0 && glyphs.All(glyph => glyph.Id != 0) ? glyphs : null;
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
