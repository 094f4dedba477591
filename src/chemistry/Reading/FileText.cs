using System.Buffers;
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

    /// <summary>A few milliseconds of unpacking, after which a cancelled unpacking stops.</summary>
    private const int UnpackedBetweenLooks = 1 << 20;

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
        OpenInPlace(bytes, maxUnpacked).WithNewlines();

    /// <summary>Like <see cref="Open" />, with the line ends left as they were given: plain text is not copied.</summary>
    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged where packed.</exception>
    /// <param name="cancellation">Looked at after each piece that is unpacked.</param>
    public static CheckedText OpenInPlace(
        ReadOnlyMemory<byte> bytes,
        int maxUnpacked = MaxBytes,
        CancellationToken cancellation = default
    ) =>
        CheckInPlace(
            IsPacked(bytes.Span) ? Unpack(bytes, Math.Min(LimitOf(bytes.Span), maxUnpacked), cancellation) : bytes
        );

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
    /// <param name="hasReturns">Whether "\r\n" and a lone "\r" end lines too.</param>
    public static void RequireShortLines(ReadOnlySpan<byte> text, bool hasReturns = false)
    {
        var rest = text;
        for (var line = 1; !rest.IsEmpty; line++)
        {
            var end = (hasReturns ? rest.IndexOfAny((byte)'\n', (byte)'\r') : rest.IndexOf((byte)'\n'))
                is >= 0
                    and var newline
                ? newline
                : rest.Length;
            if (end > MaxLineBytes)
                throw LineTooLong(line);
            var isPair = end + 1 < rest.Length && rest[end] == '\r' && rest[end + 1] == '\n';
            rest = rest[Math.Min(end + (isPair ? 2 : 1), rest.Length)..];
        }
    }

    public static UnreadableException TooLarge(int limit) => new($"The file unpacks to more than {limit >> 20} MB.");

    public static UnreadableException Damaged() => new("The compressed file is damaged or cut short.");

    /// <summary>The text of a whole file, unpacked where it was packed, as the readers take it.</summary>
    /// <exception cref="UnreadableException">It is too large, binary or empty.</exception>
    public static ReadOnlyMemory<byte> Check(ReadOnlyMemory<byte> text) => CheckInPlace(text).WithNewlines();

    /// <summary>Like <see cref="Check" />, with the line ends left as they were given.</summary>
    /// <exception cref="UnreadableException">It is too large, binary or empty.</exception>
    public static CheckedText CheckInPlace(ReadOnlyMemory<byte> text)
    {
        if (text.Length > MaxBytes)
            throw new UnreadableException($"The file is larger than {MaxBytes >> 20} MB.");
        if (text.Span.IndexOf((byte)0) is >= 0 and var zero)
            throw new UnreadableException("The file holds binary data, not text.", LineOf(text.Span[..zero]));

        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
            text = text[3..];
        if (IsBlank(text.Span))
            throw new UnreadableException("The file is empty.");
        return new CheckedText(text, text.Span.Contains((byte)'\r'));
    }

    /// <summary>Whether it is only white space, as a string of it would be, told without decoding more than it must.</summary>
    public static bool IsBlank(ReadOnlySpan<byte> text)
    {
        while (text.IndexOfAnyExcept(" \t\n\v\f\r\u001C\u001D\u001E\u001F"u8) is >= 0 and var other)
        {
            // What cannot be decoded becomes the replacement character, which is no space.
            if (
                text[other] < 0x80
                || Rune.DecodeFromUtf8(text[other..], out var rune, out var length) != OperationStatus.Done
                || !Rune.IsWhiteSpace(rune)
            )
                return false;
            text = text[(other + length)..];
        }

        return true;
    }

    /// <summary>The number, from 1, of the line that follows those bytes, in which "\r\n" and a lone "\r" both end a line.</summary>
    public static int LineOf(ReadOnlySpan<byte> before)
    {
        var ends = (long)before.Count((byte)'\n') + before.Count((byte)'\r') - before.Count("\r\n"u8);
        return (int)Math.Min(ends + 1, int.MaxValue);
    }

    /// <summary>"\r\n" and a lone "\r" both end a line.</summary>
    /// <param name="maxLength">The most of the text with "\n" ends to give, in bytes.</param>
    public static ReadOnlyMemory<byte> WithNewlines(ReadOnlyMemory<byte> text, int maxLength = int.MaxValue)
    {
        var from = text.Span;
        var to = GC.AllocateUninitializedArray<byte>(Math.Min(from.Length, maxLength));
        var length = 0;
        for (var i = 0; i < from.Length && length < to.Length; i++)
        {
            if (from[i] != '\r')
                to[length++] = from[i];
            else if (i + 1 == from.Length || from[i + 1] != '\n')
                to[length++] = (byte)'\n';
        }

        // Not copied again: a large text's copy is as long as the text.
        return to.AsMemory(0, length);
    }

    /// <summary>
    /// Unpacks twice: once to learn the length, a buffer at a time, and once into room of that length. A text that
    /// unpacks beyond the limit is refused without being held, and no buffer grows into twice what it holds.
    /// </summary>
    private static ReadOnlyMemory<byte> Unpack(ReadOnlyMemory<byte> packed, int limit, CancellationToken cancellation)
    {
        var (length, buffer, tail) = (0L, new byte[64 << 10], new byte[EndMark.Length]);
        try
        {
            using (var gzip = Unpacking(packed))
            {
                while (gzip.Read(buffer) is > 0 and var count)
                {
                    cancellation.ThrowIfCancellationRequested();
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
            {
                for (var at = 0; at < text.Length; at += UnpackedBetweenLooks)
                {
                    cancellation.ThrowIfCancellationRequested();
                    gzip.ReadExactly(text.AsSpan(at, Math.Min(UnpackedBetweenLooks, text.Length - at)));
                }
            }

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

/// <summary>A file's text as <see cref="FileText.Check" /> has checked it, read in place with its line ends as given.</summary>
/// <param name="HasReturns">Whether "\r\n" or a lone "\r" ends a line, which the readers take as "\n".</param>
internal readonly record struct CheckedText(ReadOnlyMemory<byte> Bytes, bool HasReturns)
{
    /// <summary>Its length in bytes with "\n" ends, as the readers take it.</summary>
    public long Length
    {
        get
        {
            var length = (long)Bytes.Length;
            var rest = Bytes.Span;
            while (HasReturns && rest.IndexOf("\r\n"u8) is >= 0 and var pair)
            {
                length--;
                rest = rest[(pair + 2)..];
            }

            return length;
        }
    }

    /// <summary>The text with "\n" ends, copied where they had to change.</summary>
    public ReadOnlyMemory<byte> WithNewlines() => HasReturns ? FileText.WithNewlines(Bytes) : Bytes;

    /// <summary>Up to so many of the first bytes of the text with "\n" ends.</summary>
    public ReadOnlyMemory<byte> Start(int count) =>
        HasReturns ? FileText.WithNewlines(Bytes, count) : Bytes[..Math.Min(count, Bytes.Length)];

    /// <exception cref="UnreadableException">A line is longer than <see cref="FileText.MaxLineBytes" />.</exception>
    public void RequireShortLines() => FileText.RequireShortLines(Bytes.Span, HasReturns);

    /// <summary>Its lines, read in place from its bytes.</summary>
    public LineReader Lines(CancellationToken cancellation = default) => new(Bytes) { Cancellation = cancellation };
}
