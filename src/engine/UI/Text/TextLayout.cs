using System.Numerics;
using System.Text;

namespace Tavrel.Engine.UI;

/// <summary>A text set in lines, ready to be measured and drawn. Positions are pixels from its top left corner.</summary>
public sealed partial class TextLayout
{
    // In units of the font size.
    private const float DefaultLineHeight = 1.4f;
    private const float CapHeight = 0.73f;
    private const float IconAscent = 0.9f;

    // Letters of a hyphenated word that move to the next line, at the least.
    private const int MinTail = 3;

    // Letters that a hyphenated line gives up, at the most, to end at a syllable.
    private const int MaxSyllableBackoff = 3;

    // A box made as wide as its text must not wrap it because of rounding.
    private const float Slack = 0.01f;

    private readonly record struct Line(int Start, int End, float Width, float Top, float Height, float Baseline);

    private readonly List<TextCharacter> _characters;
    private readonly List<Line> _lines = [];
    private readonly float _boxWidth;

    /// <param name="maxWidth">The width that lines wrap or are cut at, and are aligned in.</param>
    public TextLayout(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        (Text, Style, MaxWidth) = (text, style, maxWidth);
        _characters = RichText.Shape(text, style);
        for (var start = 0; start <= _characters.Count; )
            start = _lines.Count + 1 == style.MaxLines ? SetLastLine(start) : SetLine(start);
        _boxWidth = float.IsFinite(maxWidth) ? maxWidth : Size.X;
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public float MaxWidth { get; }
    public Vector2 Size { get; private set; }
    public int LineCount => _lines.Count;

    /// <summary>The characters of each line as set, with the hyphens and ellipses that setting added.</summary>
    internal IEnumerable<string> LineTexts =>
        _lines.Select(line =>
            string.Concat(_characters.GetRange(line.Start, line.End - line.Start).Select(character => character.Rune))
        );

    /// <summary>Whether a line was cut short with an ellipsis.</summary>
    public bool IsElided { get; private set; }

    /// <summary>The caret before the character at an index of <see cref="Text"/>: as high as its line, without width.</summary>
    public Rect CaretAt(int index)
    {
        var line = _lines.FindLast(line => SourceIndex(line.Start) <= index || line.Start == 0);
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End && _characters[i].Index < index; i++)
            x += _characters[i].Advance;
        return new Rect(x, line.Top, 0, line.Height);
    }

    /// <summary>The index in <see cref="Text"/> of the caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = _lines.FindLast(line => line.Top <= point.Y || line.Start == 0);
        var (i, x) = (line.Start, LeftOf(line));
        for (; i < line.End && point.X >= x + _characters[i].Advance / 2; i++)
            x += _characters[i].Advance;
        return SourceIndex(i);
    }

    /// <summary>The rectangles, one a line, that cover the characters from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public IEnumerable<Rect> Cover(int start, int end)
    {
        var (first, last) = (CaretAt(start), CaretAt(end));
        foreach (var line in _lines.Where(line => line.Top >= first.Y && line.Top <= last.Y))
        {
            var left = line.Top == first.Y ? first.X : LeftOf(line);
            var right = line.Top == last.Y ? last.X : LeftOf(line) + line.Width;
            yield return new Rect(left, line.Top, right - left, line.Height);
        }
    }

    private int SourceIndex(int character) =>
        character < _characters.Count ? _characters[character].Index : Text.Length;

    private float LeftOf(Line line) =>
        Style.Align switch
        {
            TextAlign.Center => (_boxWidth - line.Width) / 2,
            TextAlign.Right => _boxWidth - line.Width,
            _ => 0,
        };

    /// <returns>Where the next line starts; past the end after the last line.</returns>
    private int SetLine(int start)
    {
        var (width, breakEnd, breakNext) = (0f, -1, -1);
        var end = start;
        for (; end < _characters.Count && _characters[end].Rune.Value != '\n'; end++)
        {
            var character = _characters[end];
            width += character.Advance;
            if (character.Rune.Value == ' ')
                (breakEnd, breakNext) = (end, end + 1);
            else if (Style.Wrap && width > MaxWidth + Slack && end > start)
                return breakEnd > start ? AddLine(start, breakEnd, breakNext)
                    : Style.Hyphenate ? Hyphenate(start, end, width - character.Advance)
                    : AddLine(start, end, end);
            else if (character.Rune.Value is '-' or '/')
                (breakEnd, breakNext) = (end + 1, end + 1);
        }

        if (Style is { Wrap: false, Ellipsis: true } && width > MaxWidth + Slack)
            end = Elide(start, end, width);
        return AddLine(start, end, end + 1);
    }

    /// <summary>Breaks the word that fills the line up to <paramref name="end"/>, with room for a hyphen.</summary>
    private int Hyphenate(int start, int end, float width)
    {
        var hyphen = RichText.Character(new Rune('-'), 0, _characters[end - 1].Format, Style);
        var keep = end;
        while (keep > start + 1 && (width + hyphen.Advance > MaxWidth + Slack || IsShortTail(keep)))
            width -= _characters[--keep].Advance;
        // A syllable often ends in a vowel before a lone consonant, as "Cyclo-pentane" and "Aspara-gine" break.
        for (var syllable = keep; syllable > Math.Max(start + 2, keep - MaxSyllableBackoff); syllable--)
            if (
                IsVowel(syllable - 1)
                && IsConsonant(syllable)
                && syllable + 1 < _characters.Count
                && IsVowel(syllable + 1)
            )
            {
                keep = syllable;
                break;
            }
        _characters.Insert(keep, hyphen with { Index = SourceIndex(keep) });
        return AddLine(start, keep + 1, keep + 1);

        bool IsVowel(int at) => _characters[at].Rune.Value is var c and < 128 && "aeiouyAEIOUY".Contains((char)c);
        bool IsConsonant(int at) =>
            _characters[at].Rune.Value is var c and < 128 && char.IsAsciiLetter((char)c) && !IsVowel(at);

        // A word's last letters do not go alone to the next line, while the line keeps two.
        bool IsShortTail(int from)
        {
            var tail = from;
            while (
                tail < _characters.Count && _characters[tail].Rune.Value is not (' ' or '\n') && tail - from < MinTail
            )
                tail++;
            return tail - from < MinTail && from - start > 2;
        }
    }

    private int SetLastLine(int start)
    {
        var (end, width) = (start, 0f);
        for (; end < _characters.Count && _characters[end].Rune.Value != '\n'; end++)
            width += _characters[end].Advance;
        if (end < _characters.Count || width > MaxWidth + Slack)
            end = Elide(start, end, width);
        return AddLine(start, end, _characters.Count + 1);
    }

    private int Elide(int start, int end, float width)
    {
        var ellipsis = RichText.Character(new Rune('…'), 0, _characters[start].Format, Style);
        var keep = end;
        while (keep > start && (width + ellipsis.Advance > MaxWidth + Slack || _characters[keep - 1].Rune.Value == ' '))
            width -= _characters[--keep].Advance;
        ellipsis = ellipsis with { Index = SourceIndex(keep) };
        _characters.RemoveRange(keep, end - keep);
        _characters.Insert(keep, ellipsis);
        IsElided = true;
        return keep + 1;
    }

    private int AddLine(int start, int end, int next)
    {
        var (width, size) = (0f, start == end ? Style.Size : 0);
        for (var i = start; i < end; i++)
        {
            width += _characters[i].Advance;
            size = Math.Max(size, _characters[i].Format.Size);
        }

        // Capitals, and the square of an icon, stand in the middle of the line.
        var isIcon = Style.Family == FontFamily.Icons;
        var height = MathF.Round(size * (Style.LineHeight / Style.Size ?? (isIcon ? 1 : DefaultLineHeight)));
        var baseline = isIcon ? (height - size) / 2 + size * IconAscent : (height + size * CapHeight) / 2;
        _lines.Add(new Line(start, end, width, Size.Y, height, Size.Y + baseline));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
        return next;
    }
}
