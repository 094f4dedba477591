using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Turns the bytes of a plain or gzipped file into UTF-8 text with "\n" line ends, which the largest formats read as
/// bytes; the others as a string.
/// </summary>
internal static class FileText
{
    private const int MaxBytes = 512 << 20;

    /// <summary>Structures pack about 5 : 1. What unpacks beyond both of these limits is a bomb.</summary>
    private const int MaxRatio = 100;
    private const int AlwaysAllowedBytes = 16 << 20;

    /// <summary>What the format is told by: the start of a file.</summary>
    public const int SniffedBytes = 1 << 20;

    // The decompressor accepts a stream that is cut short. A member appended to it comes out only if it is whole.
    public static readonly byte[] EndMark = "end of the packed data"u8.ToArray();
    private static readonly byte[] PackedEndMark = Pack(EndMark);

    public static readonly int MarkLength = EndMark.Length;
    public static readonly byte[] ByteOrderMark = Encoding.UTF8.Preamble.ToArray();

    public static bool IsPacked(ReadOnlySpan<byte> bytes) => bytes is [0x1F, 0x8B, ..];

    /// <returns>Plain text as it was given, unless its line ends had to change.</returns>
    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged where packed.</exception>
    /// <param name="maxUnpacked">The most that a packed file may unpack to here, in bytes, below its own limit.</param>
    public static ReadOnlyMemory<byte> Open(ReadOnlyMemory<byte> bytes, int maxUnpacked = MaxBytes) =>
        Check(IsPacked(bytes.Span) ? Unpack(bytes, Math.Min(LimitOf(bytes.Span), maxUnpacked)) : bytes);

    /// <summary>
    /// The text of packed bytes as it is unpacked, followed by the end mark where they are whole. The bytes are read in
    /// place, and must stay valid until the stream is disposed.
    /// </summary>
    public static Stream Unpacking(ReadOnlyMemory<byte> packed) =>
        new GZipStream(new MarkedStream(packed), CompressionMode.Decompress);

    /// <summary>How much a packed file may unpack to, in bytes.</summary>
    public static int LimitOf(ReadOnlySpan<byte> packed) =>
        (int)Math.Clamp((long)packed.Length * MaxRatio, AlwaysAllowedBytes, MaxBytes);

    /// <summary>
    /// Far more than any structure file's line, which is a hundred bytes or a few thousand: one longer is refused
    /// rather than held, wherever a reader would keep it.
    /// </summary>
    public const int MaxLineBytes = 1 << 20;

    public static UnreadableException LineTooLong(int line) =>
        new($"Line {line} is longer than {MaxLineBytes >> 20} MB, which no structure file's line is.", line);

    /// <exception cref="UnreadableException">A line is longer than <see cref="MaxLineBytes" />.</exception>
    public static void RequireShortLines(ReadOnlySpan<byte> text)
    {
        var rest = text;
        for (var line = 1; !rest.IsEmpty; line++)
        {
            var end = rest.IndexOf((byte)'\n') is >= 0 and var newline ? newline : rest.Length;
            if (end > MaxLineBytes)
                throw LineTooLong(line);
            rest = rest[Math.Min(end + 1, rest.Length)..];
        }
    }

    public static UnreadableException TooLarge(int limit) => new($"The file unpacks to more than {limit >> 20} MB.");

    public static UnreadableException Damaged() => new("The compressed file is damaged or cut short.");

    /// <summary>The text of a whole file, unpacked where it was packed, as the readers take it.</summary>
    /// <exception cref="UnreadableException">It is too large, binary or empty.</exception>
    public static ReadOnlyMemory<byte> Check(ReadOnlyMemory<byte> text)
    {
        if (text.Length > MaxBytes)
            throw new UnreadableException($"The file is larger than {MaxBytes >> 20} MB.");
        if (text.Span.IndexOf((byte)0) is >= 0 and var zero)
            throw new UnreadableException(
                "The file holds binary data, not text.",
                text.Span[..zero].Count((byte)'\n') + 1
            );

        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
            text = text[3..];
        if (IsBlank(text.Span))
            throw new UnreadableException("The file is empty.");
        return text.Span.Contains((byte)'\r') ? WithNewlines(text) : text;
    }

    public static string Decode(ReadOnlyMemory<byte> text) => Encoding.UTF8.GetString(text.Span);

    /// <summary>Whether it is only white space, as a string of it would be.</summary>
    public static bool IsBlank(ReadOnlySpan<byte> text) =>
        text.IndexOfAnyExcept(" \t\n\v\f\r\u001C\u001D\u001E\u001F"u8) is var other
        && (other < 0 || (text[other] >= 0x80 && string.IsNullOrWhiteSpace(Encoding.UTF8.GetString(text))));

    /// <summary>"\r\n" and a lone "\r" both end a line.</summary>
    public static byte[] WithNewlines(ReadOnlyMemory<byte> text)
    {
        var from = text.Span;
        var to = GC.AllocateUninitializedArray<byte>(from.Length);
        var length = 0;
        for (var i = 0; i < from.Length; i++)
        {
            if (from[i] != '\r')
                to[length++] = from[i];
            else if (i + 1 == from.Length || from[i + 1] != '\n')
                to[length++] = (byte)'\n';
        }

        return to[..length];
    }

    /// <summary>
    /// Unpacks twice: once to learn the length, a buffer at a time, and once into room of that length. A text that
    /// unpacks beyond the limit is refused without being held, and no buffer grows into twice what it holds.
    /// </summary>
    private static ReadOnlyMemory<byte> Unpack(ReadOnlyMemory<byte> packed, int limit)
    {
        var (length, buffer, tail) = (0L, new byte[64 << 10], new byte[EndMark.Length]);
        try
        {
            using (var gzip = Unpacking(packed))
            {
                while (gzip.Read(buffer) is > 0 and var count)
                {
                    if ((length += count) >= limit)
                        throw TooLarge(limit);
                    // The last bytes, which must be the end mark.
                    var kept = Math.Min(count, tail.Length);
                    tail.AsSpan(kept).CopyTo(tail);
                    buffer.AsSpan(count - kept, kept).CopyTo(tail.AsSpan(tail.Length - kept));
                }
            }

            if (length < EndMark.Length || !tail.AsSpan().SequenceEqual(EndMark))
                throw Damaged();
            var text = GC.AllocateUninitializedArray<byte>((int)length);
            using (var gzip = Unpacking(packed))
                gzip.ReadExactly(text);
            return text.AsMemory(0, text.Length - EndMark.Length);
        }
        catch (InvalidDataException)
        {
            throw Damaged();
        }
    }

    /// <summary>The packed bytes and then the end mark, read in place: a file's bytes are not copied to append it.</summary>
    private sealed class MarkedStream(ReadOnlyMemory<byte> packed) : Stream
    {
        private int _position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => packed.Length + PackedEndMark.Length;

        public override long Position
        {
            get => _position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var rest =
                _position < packed.Length
                    ? packed.Span[_position..]
                    : PackedEndMark.AsSpan(Math.Min(_position - packed.Length, PackedEndMark.Length));
            var count = Math.Min(rest.Length, buffer.Length);
            rest[..count].CopyTo(buffer);
            _position += count;
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private static byte[] Pack(byte[] bytes)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
