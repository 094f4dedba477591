using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Server.Accounts;

public static class Secrets
{
    /// <summary>256 random bits, safe in a header and in an address.</summary>
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>A fast hash, which is enough for a token because a token cannot be guessed.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
