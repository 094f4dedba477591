/*
 * Checks strings for null or blank, even when called on null, and judges letters and digits by
 * single UTF-16 units.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? self) => string.IsNullOrWhiteSpace(self);

    /// <summary>
    /// Drops letters stored as surrogate pairs too, since neither half counts as a letter; "a-1 b"
    /// gives "a1b".
    /// </summary>
    public static string KeepLetterOrDigit(this string dirty) => string.Concat(dirty.Where(char.IsLetterOrDigit));

    /// <summary>False only inside a run of letters and digits.</summary>
    public static bool IsWordBoundary(this string text, int index) =>
        index <= 0
        || index >= text.Length
        || !char.IsLetterOrDigit(text[index - 1])
        || !char.IsLetterOrDigit(text[index]);
}
