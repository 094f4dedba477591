using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavrel.Common;

/// <summary>Wording for labels and captions.</summary>
public static class StringExt
{
    public static string Pluralize(int count, string singular, string? plural = null) =>
        count == 1 ? singular : plural ?? singular + "s";

    /// <summary>
    /// The ellipsis comes on top of <paramref name="maxChars"/>, counted in UTF-16 units. The cut falls between
    /// characters as the user sees them, so an emoji or a letter with its accents is kept whole or left out whole.
    /// </summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Ellipsis(this string? str, int maxChars, string ellipsisStr = "...")
    {
        if (string.IsNullOrEmpty(str) || maxChars >= str.Length)
            return str;
        var kept = 0;
        for (int next; (next = StringInfo.GetNextTextElementLength(str.AsSpan(kept))) > 0 && kept + next <= maxChars; )
            kept += next;

        return str[..kept] + ellipsisStr;
    }

    /// <summary>
    /// Makes a text print as it stands when it becomes part of a rich text: names that users and files give, put
    /// beside tags of a label's own, are never read as tags.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RichTextLiteral(this string? text) => text?.Replace("<", "<noparse><</noparse>");
}
