using System.Text.RegularExpressions;

namespace Tavrel.Common;

public static partial class UrlText
{
    private const string TrailingPunctuation = "!),.:;?]}";

    /// <summary>Finds the first web address in free text; an e-mail address is none.</summary>
    /// <param name="url">The address to open.</param>
    /// <param name="originalUrl">The address as the text writes it.</param>
    public static bool TryGetFirstUrl(string? text, out string url, out string originalUrl)
    {
        url = originalUrl = Address().Match(text ?? "").ValueSpan.TrimEnd(TrailingPunctuation).ToString();
        if (url.Length == 0)
            return false;

        if (
            !url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            && !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
        )
            url = "https://" + url;
        return true;
    }

    /// <summary>The address of a web socket at a web address: only the scheme changes, so http gives ws and https wss.</summary>
    public static string ToSocketAddress(string httpUrl) =>
        httpUrl.StartsWith("https:", StringComparison.OrdinalIgnoreCase) ? "wss" + httpUrl["https".Length..]
        : httpUrl.StartsWith("http:", StringComparison.OrdinalIgnoreCase) ? "ws" + httpUrl["http".Length..]
        : httpUrl;

    [GeneratedRegex(
        """(?<![@\w.-])(?:(?:https?://|www\.)[^\s<>"]+|(?:[a-zA-Z0-9](?:[a-zA-Z0-9-]{0,61}[a-zA-Z0-9])?\.)+[a-zA-Z]{2,}(?:[/?#][^\s<>"]*)?)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Address();
}
