using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>Turns the bytes of a plain or gzipped file into text.</summary>
internal static class FileText
{
    private const int MaxBytes = 512 << 20;

    /// <summary>Structures pack about 5 : 1. What unpacks beyond both of these limits is a bomb.</summary>
    private const int MaxRatio = 100;
    private const int AlwaysAllowedBytes = 16 << 20;

    // The decompressor accepts a stream that is cut short. A member appended to it comes out only if it is whole.
    private static readonly byte[] EndMark = "end of the packed data"u8.ToArray();
    private static readonly byte[] PackedEndMark = Pack(EndMark);

    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes is [0x1F, 0x8B, ..])
            bytes = Unpack(bytes);
        if (bytes.Length > MaxBytes)
            throw new UnreadableException($"The file is larger than {MaxBytes >> 20} MB.");
        if (bytes.IndexOf((byte)0) is >= 0 and var zero)
            throw new UnreadableException("The file holds binary data, not text.", bytes[..zero].Count((byte)'\n') + 1);

        var text = Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[3..] : bytes);
        if (string.IsNullOrWhiteSpace(text))
            throw new UnreadableException("The file is empty.");
        return text.Contains('\r') ? text.Replace("\r\n", "\n").Replace('\r', '\n') : text;
    }

    private static ReadOnlySpan<byte> Unpack(ReadOnlySpan<byte> packed)
    {
        var limit = (int)Math.Clamp((long)packed.Length * MaxRatio, AlwaysAllowedBytes, MaxBytes);
        using var gzip = new GZipStream(new MemoryStream([.. packed, .. PackedEndMark]), CompressionMode.Decompress);
        var buffer = GC.AllocateUninitializedArray<byte>((int)Math.Min(packed.Length * 6L, limit));
        var length = 0;
        try
        {
            while (gzip.Read(buffer.AsSpan(length)) is > 0 and var count)
            {
                length += count;
                if (length == limit)
                    throw new UnreadableException($"The file unpacks to more than {limit >> 20} MB.");
                if (length == buffer.Length)
                    Array.Resize(ref buffer, Math.Min(2 * length, limit));
            }

            if (buffer.AsSpan(0, length).EndsWith(EndMark))
                return buffer.AsSpan(0, length - EndMark.Length);
        }
        catch (InvalidDataException)
        {
            // Reported below, like a missing end mark.
        }

        throw new UnreadableException("The compressed file is damaged or cut short.");
    }

    private static byte[] Pack(byte[] bytes)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
