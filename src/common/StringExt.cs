using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>Wording for labels and captions.</summary>
public static class StringExt
{
    public static string Pluralize(int count, string singular, string? plural = null) =>
        count == 1 ? singular : plural ?? singular + "s";

    /// <summary>The ellipsis comes on top of <paramref name="maxChars"/>.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Ellipsis(this string? str, int maxChars, string ellipsisStr = "...") =>
        string.IsNullOrEmpty(str) || maxChars >= str.Length ? str : str[..maxChars] + ellipsisStr;
}
