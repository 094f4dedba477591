using System.Diagnostics.CodeAnalysis;
using HarfBuzzSharp;

namespace Tavrel.Engine.UI;

/// <summary>
/// Composes the glyphs of a font's sequences, such as an emoji with its skin tone, by the font's own substitution
/// rules. Safe to share between threads: a shaping font is not changed once it is made.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "One for each font, made once; it lives as long as the process, as the font does."
)]
internal sealed class Shaper
{
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public Shaper(string file)
    {
        var (start, length) = FontFace.Bytes(file);
        using var blob = new Blob(start, length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _font = new Font(face);
    }

    /// <returns>The glyphs in their order, without those that draw nothing and take no room.</returns>
    public Glyph[] Shape(string text, SkiaSharp.SKTypeface typeface)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Flags = BufferFlags.RemoveDefaultIgnorables };
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _font.Shape(buffer);
        var (infos, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
        List<Glyph> glyphs = [];
        for (var i = 0; i < infos.Length; i++)
            if (infos[i].Codepoint != 0 || positions[i].XAdvance != 0)
                glyphs.Add(new Glyph(typeface, (ushort)infos[i].Codepoint, positions[i].XAdvance / _unitsPerEm));
        return [.. glyphs];
    }
}
