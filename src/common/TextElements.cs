using System.Globalization;

namespace Tavrel.Common;

/// <summary>
/// Characters as the user sees them: a surrogate pair, an emoji with its skin tone or its joined parts, a flag, a
/// keycap, a letter with its accents. An edit that cuts, steps or selects stops only between them.
/// </summary>
public static class TextElements
{
    // Only code points from here on join the one before them, so plain text needs no parsing.
    private const char FirstJoining = '\u0300';

    /// <returns>
    /// <paramref name="index"/> where a character starts there, and otherwise the start of the character that holds
    /// it (a negative direction) or of the next one.
    /// </returns>
    public static int Boundary(string text, int index, int direction)
    {
        index = Math.Clamp(index, 0, text.Length);
        if (index == 0 || index == text.Length || text[index] < FirstJoining && text[index - 1] < FirstJoining)
            return index;
        var starts = StringInfo.ParseCombiningCharacters(text);
        var at = Array.FindLastIndex(starts, start => start <= index);
        return starts[at] == index || direction < 0 ? starts[at]
            : at + 1 < starts.Length ? starts[at + 1]
            : text.Length;
    }

    /// <returns>The text cut to at most <paramref name="length"/> code units, a whole character at its end.</returns>
    public static string Cut(string text, int length) =>
        length < 0 || text.Length <= length ? text : text[..Boundary(text, length, -1)];

    /// <summary>The index one character before or after <paramref name="index"/>, which lies between two.</summary>
    public static int Step(string text, int index, int direction) =>
        direction > 0
            ? Math.Min(
                text.Length,
                index + StringInfo.GetNextTextElementLength(text.AsSpan(Math.Min(index, text.Length)))
            )
            : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);
}
