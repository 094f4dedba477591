using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

// Measures in a label's own style, for views that draw a caret over it. Offsets are layout pixels.
public static partial class MenuDetailUtils
{
    public readonly record struct VisualLineInfo(int StartIndex, int Length);

    /// <summary>Leading and trailing blanks count.</summary>
    public static float MeasureTextWidth(Label label, string? text) =>
        string.IsNullOrEmpty(text) ? 0 : label.MeasureText(text).X;

    public static float GetLineHeight(Label label) => label.MeasureText("X").Y;

    /// <summary>The offset of the caret before a character.</summary>
    public static float GetPositionFromIndex(Label label, string? text, int index) =>
        MeasureTextWidth(label, text?[..Math.Clamp(index, 0, text.Length)]);

    /// <summary>The caret index nearest to an offset; a tie goes to the later one.</summary>
    public static int GetIndexFromPosition(Label label, string? text, float x)
    {
        if (string.IsNullOrEmpty(text) || x <= 0)
            return 0;
        if (x >= MeasureTextWidth(label, text))
            return text.Length;
        var before = LongestPrefix(0, text.Length, length => Offset(length) < x);
        return x - Offset(before) < Offset(before + 1) - x ? before : before + 1;

        float Offset(int index) => GetPositionFromIndex(label, text, index);
    }

    /// <summary>The lines that a text takes at a width. A newline belongs to no line, a blank to the line it ends.</summary>
    public static List<VisualLineInfo> ComputeVisualLines(Label label, string? text, float containerWidth)
    {
        List<VisualLineInfo> lines = [];
        var start = 0;
        foreach (var paragraph in (text ?? "").Split('\n'))
        {
            var rest = paragraph;
            do
            {
                var length = FirstLineLength(label, rest, containerWidth);
                lines.Add(new VisualLineInfo(start, length));
                (start, rest) = (start + length, rest[length..]);
            } while (rest.Length > 0);
            start++;
        }

        return lines;
    }

    private static int FirstLineLength(Label label, string text, float width)
    {
        if (text.Length < 2 || MeasureTextWidth(label, text) <= width)
            return text.Length;
        var fit = LongestPrefix(1, text.Length, length => MeasureTextWidth(label, text[..length]) <= width);
        return text.LastIndexOf(' ', fit - 1) is >= 0 and var blank ? blank + 1 : fit;
    }

    /// <summary>Bisects between a length that is taken to fit and one that does not.</summary>
    private static int LongestPrefix(int fitting, int tooLong, Func<int, bool> fits)
    {
        while (fitting < tooLong - 1)
        {
            var middle = (fitting + tooLong) / 2;
            (fitting, tooLong) = fits(middle) ? (middle, tooLong) : (fitting, middle);
        }

        return fitting;
    }
}
