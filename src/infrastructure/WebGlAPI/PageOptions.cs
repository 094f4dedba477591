namespace Tavrel.Infrastructure.WebGlAPI;

/// <summary>The program runs as the viewer of a host page, which drives it over a loopback socket.</summary>
/// <param name="Port">Where the socket listens, on 127.0.0.1.</param>
/// <param name="Origin">The only page origin whose handshake is taken: "scheme://host[:port]".</param>
public sealed record PageOptions(int Port, string Origin)
{
    /// <summary>The origin as browsers send it: lower case, without the scheme's default port.</summary>
    /// <returns>Null for a text that is no "scheme://host[:port]".</returns>
    public static string? NormalizeOrigin(string text)
    {
        if (
            text.EndsWith('/')
            || !Uri.TryCreate(text, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
            || address is not { UserInfo: "", Fragment: "", Query: "", AbsolutePath: "/" }
            || address.Host.Length == 0
        )
            return null;
        return address.IsDefaultPort
            ? $"{address.Scheme}://{address.Host}"
            : $"{address.Scheme}://{address.Host}:{address.Port}";
    }
}
