using System.Text.RegularExpressions;

namespace Tavrel.Application.Diagnostics;

/// <summary>Blanks passwords, tokens and tickets in the texts that the logs keep.</summary>
public static partial class Secrets
{
    /// <summary>Also finds a secret whose end has been cut off.</summary>
    public static string BlankInBody(string body) => BlankInUrl(JsonMember().Replace(body, "$1\"[redacted]\""));

    /// <summary>Blanks the secrets of the query and the password of the user part ("https://user:password@host").</summary>
    public static string BlankInUrl(string url) =>
        UserPassword().Replace(QueryParameter().Replace(url, "$1[redacted]"), "$1[redacted]@");

    [GeneratedRegex(
        """("(?:pass|\w*password|\w*token|\w*secret|ticket|authorization|connectToRealtime)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\{[^}]*\}?)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex JsonMember();

    [GeneratedRegex("""([?&][\w-]*(?:token|ticket|signature)=)[^&"\s]*""", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();

    [GeneratedRegex("""(://[^/?#@\s:]*:)[^/?#@\s]*@""")]
    private static partial Regex UserPassword();
}
