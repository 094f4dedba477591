using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>The look of a stretch of text. Without a colour it takes the one it is drawn with.</summary>
internal sealed record TextFormat(float Size, int Weight, bool Italic)
{
    public SKColor? Color { get; init; }
    public byte Alpha { get; init; } = 255;
    public float Rise { get; init; }
    public bool Underline { get; init; }
    public bool Strikethrough { get; init; }
}

/// <param name="Index">Where the character stands in the source text.</param>
internal readonly record struct TextCharacter(Rune Rune, int Index, TextFormat Format, Glyph Glyph, float Advance);

/// <summary>
/// Reads the tags b, i, u, s, sub, sup, br, color=, size=, voffset=, alpha=# and noparse. Any other tag, and one with
/// a value that makes no sense, is text.
/// </summary>
public sealed class RichText
{
    private const int LongestTag = 40;
    private const float LargestSize = 1000;
    private const string EndOfLiteral = "</noparse>";

    // No code point below this one joins the character before it, so most text is never looked at as sequences.
    private const char FirstExtender = '\u0300';

    private readonly TextStyle _style;
    private readonly List<TextCharacter> _characters = [];
    private readonly List<(string Name, Func<TextFormat, TextFormat> Apply)> _openTags = [];
    private TextFormat _format;
    private bool _literal;

    private RichText(TextStyle style)
    {
        _style = style;
        _format = new TextFormat(style.Size, style.Weight, style.Italic);
    }

    /// <summary>Makes a text print as it stands when it becomes part of a rich text.</summary>
    public static string Escape(string text) => text.RichTextLiteral();

    internal static List<TextCharacter> Shape(string text, TextStyle style)
    {
        var reader = new RichText(style);
        for (var index = 0; index < text.Length; )
        {
            var length = style.RichText && text[index] == '<' ? reader.ReadTag(text, index) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
                if (index + length < text.Length && text[index + length] >= FirstExtender)
                    length = reader.AddSequence(text, index, rune, length);
                else
                    reader._characters.Add(Character(rune, index, reader._format, style));
            }

            index += length;
        }

        return reader._characters;
    }

    internal static TextCharacter Character(Rune rune, int index, TextFormat format, TextStyle style) =>
        Character(rune, index, format, style, FontFace.For(style.Family, format.Weight).GlyphOf(rune));

    private static TextCharacter Character(Rune rune, int index, TextFormat format, TextStyle style, Glyph glyph)
    {
        var advance = glyph.Advance == 0 ? 0 : glyph.Advance * format.Size + style.LetterSpacing;
        return new TextCharacter(rune, index, format, glyph, advance);
    }

    /// <summary>
    /// Adds the character that starts at <paramref name="index"/> with the code points that join it. An emoji
    /// sequence is set as the emoji font composes it, all of its glyphs at the index where it starts, so that nothing
    /// measures, wraps, cuts or places a caret inside it; any other sequence (a letter with its accents) is set code
    /// point by code point, as its own font draws each.
    /// </summary>
    /// <returns>The length in <paramref name="text"/> of what was added.</returns>
    private int AddSequence(string text, int index, Rune first, int firstLength)
    {
        var length = StringInfo.GetNextTextElementLength(text.AsSpan(index));
        var face = FontFace.For(_style.Family, _format.Weight);
        if (
            length > firstLength
            && face.IsEmoji(first, text.AsSpan(index + firstLength, length - firstLength))
            && FontFace.SequenceOf(text.Substring(index, length)) is { } glyphs
        )
        {
            foreach (var glyph in glyphs)
                _characters.Add(Character(first, index, _format, _style, glyph));
            return length;
        }

        _characters.Add(Character(first, index, _format, _style));
        return firstLength;
    }

    /// <returns>The length of the tag at <paramref name="index"/>, or 0 when there is none.</returns>
    private int ReadTag(string text, int index)
    {
        var rest = text.AsSpan(index, Math.Min(LongestTag, text.Length - index));
        if (_literal)
        {
            _literal = !rest.StartsWith(EndOfLiteral);
            return _literal ? 0 : EndOfLiteral.Length;
        }

        var end = rest.IndexOf('>');
        return end > 1 && Obey(rest[1..end].ToString().ToLowerInvariant(), index) ? end + 1 : 0;
    }

    private bool Obey(string tag, int index)
    {
        if (tag == "noparse")
            return _literal = true;
        if (tag == "br")
        {
            _characters.Add(Character(new Rune('\n'), index, _format, _style));
            return true;
        }

        if (tag[0] == '/')
            return Close(tag[1..]);

        var parts = tag.Split('=', 2);
        if (Effect(parts[0], parts.Length > 1 ? parts[1].Trim('"', '\'') : null) is not { } apply)
            return false;
        _openTags.Add((parts[0], apply));
        _format = apply(_format);
        return true;
    }

    // Tags need not nest: closing one leaves those opened after it in force.
    private bool Close(string name)
    {
        var open = _openTags.FindLastIndex(tag => tag.Name == name);
        if (open < 0)
            return false;
        _openTags.RemoveAt(open);
        _format = _openTags.Aggregate(
            new TextFormat(_style.Size, _style.Weight, _style.Italic),
            (format, tag) => tag.Apply(format)
        );
        return true;
    }

    private Func<TextFormat, TextFormat>? Effect(string name, string? value) =>
        (name, value) switch
        {
            ("b", null) => format => format with { Weight = 600 },
            ("i", null) => format => format with { Italic = true },
            ("u", null) => format => format with { Underline = true },
            ("s", null) => format => format with { Strikethrough = true },
            ("sub", null) => format =>
                format with
                {
                    Size = format.Size * 0.7f,
                    Rise = format.Rise - format.Size * 0.15f,
                },
            ("sup", null) => format =>
                format with
                {
                    Size = format.Size * 0.7f,
                    Rise = format.Rise + format.Size * 0.35f,
                },
            ("color", not null) when WebColor.TryParse(value, out var color) => format => format with { Color = color },
            ("alpha", ['#', _, _]) when byte.TryParse(value[1..], NumberStyles.HexNumber, null, out var alpha) =>
                format => format with { Alpha = alpha },
            ("size", not null) when Pixels(value) is > 0 and var size => format => format with { Size = size },
            ("voffset", not null) when Pixels(value) is { } rise => format => format with { Rise = rise },
            _ => null,
        };

    private float? Pixels(string value)
    {
        var (digits, unit) = value switch
        {
            [.., '%'] => (value[..^1], _style.Size / 100),
            [.., 'e', 'm'] => (value[..^2], _style.Size),
            [.., 'p', 'x'] => (value[..^2], 1),
            _ => (value, 1),
        };
        return
            float.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            && Math.Abs(number * unit) <= LargestSize
            ? number * unit
            : null;
    }
}
