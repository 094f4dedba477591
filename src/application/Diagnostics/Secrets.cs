using System.Text.RegularExpressions;

namespace Tavrel.Application.Diagnostics;

/// <summary>Blanks passwords, tokens and tickets in the texts that the network log keeps.</summary>
public static partial class Secrets
{
    /// <summary>Also finds a secret whose end has been cut off.</summary>
    public static string BlankInBody(string body) => BlankInUrl(JsonMember().Replace(body, "$1\"[redacted]\""));

    public static string BlankInUrl(string url) => QueryParameter().Replace(url, "$1[redacted]");

    [GeneratedRegex(
        """("(?:pass|\w*password|\w*token|\w*secret|ticket|authorization|connectToRealtime)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\{[^}]*\}?)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex JsonMember();

    [GeneratedRegex("""([?&][\w-]*(?:token|ticket|signature)=)[^&"\s]*""", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();
}
