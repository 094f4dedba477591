using System.Security.Cryptography;
using System.Text;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>AES-GCM under a random key in a file that only the user can read. The form is mark, nonce, tag, cipher.</summary>
internal sealed class SecretProtector(string keyPath)
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>Begins with a byte that no text holds.</summary>
    private static ReadOnlySpan<byte> Mark => "\0protected1"u8;

    public static bool IsProtected(ReadOnlySpan<byte> content) => content.StartsWith(Mark);

    public byte[] Protect(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var (tag, cipher) = (new byte[TagBytes], new byte[plain.Length]);
        using var aes = new AesGcm(ReadKey() ?? CreateKey(), TagBytes);
        aes.Encrypt(nonce, plain, cipher, tag);
        return [.. Mark, .. nonce, .. tag, .. cipher];
    }

    /// <exception cref="CryptographicException">The content is damaged, or its key is gone.</exception>
    public string Unprotect(ReadOnlySpan<byte> content)
    {
        var body = content[Mark.Length..];
        if (body.Length < NonceBytes + TagBytes || ReadKey() is not { } key)
            throw new CryptographicException("The protected secret is cut short, or its key is missing.");

        var cipher = body[(NonceBytes + TagBytes)..];
        var plain = new byte[cipher.Length];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(body[..NonceBytes], cipher, body.Slice(NonceBytes, TagBytes), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private byte[]? ReadKey() =>
        File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeyBytes } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        PrivateFile.Replace(keyPath, key);
        return key;
    }
}
