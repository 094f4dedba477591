namespace Tavrel.Chemistry.Reading;

/// <summary>
/// A packed text unpacked as it is read, a buffer at a time, and handed on line by line without being held whole: the
/// reading of a long packed file whose reader keeps only some of its lines. It reads the bytes as
/// <see cref="FileText.Open" /> would: "\r\n" and a lone "\r" end a line, a byte order mark is left out, and what is too
/// large, binary, empty or damaged is refused in the same words.
/// </summary>
internal abstract class StreamedLines
{
    /// <summary>What one read takes from the decompressor.</summary>
    private const int ChunkBytes = 64 << 10;

    /// <summary>The last byte was a carriage return, which a newline right after belongs to.</summary>
    private bool _afterCarriage;

    private long? _binaryLine;
    private bool _hasText;

    /// <summary>Whether the current line has any bytes yet.</summary>
    private bool _hasLine;

    /// <summary>The first line that was too long to be read, which is refused once the text is known to be whole.</summary>
    private long? _longLine;

    /// <summary>The number of the line being read, from 1.</summary>
    protected long LineNumber { get; private set; } = 1;

    /// <summary>
    /// Notes that the current line is longer than any structure file's, which refuses the file as soon as its packing
    /// and its text are known to be sound: a fault of those is said first, as where the text is unpacked whole.
    /// </summary>
    protected void RefuseLine() => _longLine ??= LineNumber;

    /// <summary>Told the next bytes of the current line, which may come in several pieces.</summary>
    protected abstract void Append(ReadOnlySpan<byte> bytes);

    /// <summary>Told that the current line has ended, with or without a line end of its own.</summary>
    protected abstract void EndLine(bool hasEnd);

    /// <summary>Unpacks the whole text, and hands each line on.</summary>
    /// <returns>The text's length in bytes, as it was unpacked.</returns>
    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged.</exception>
    protected long Scan(ReadOnlyMemory<byte> packed, CancellationToken cancellation) =>
        Scan(packed, FileText.LimitOf(packed.Span), cancellation);

    /// <inheritdoc cref="Scan(ReadOnlyMemory{byte}, CancellationToken)" />
    /// <param name="packed">The packed text.</param>
    /// <param name="limit">The most that the text may unpack to, in bytes, at most the file's own limit.</param>
    /// <param name="cancellation">Stops the unpacking.</param>
    protected long Scan(ReadOnlyMemory<byte> packed, int limit, CancellationToken cancellation)
    {
        var length = 0L;
        var buffer = new byte[ChunkBytes + FileText.MarkLength];
        using (var gzip = FileText.Unpacking(packed))
        {
            try
            {
                // The last bytes may be the end mark, so they are held back until the next read says that they are not.
                var (held, total, isStart) = (0, 0L, true);
                while (gzip.Read(buffer.AsSpan(held)) is > 0 and var count)
                {
                    cancellation.ThrowIfCancellationRequested();
                    if ((total += count) >= limit)
                        throw FileText.TooLarge(limit);
                    held += count;
                    var ready = buffer.AsSpan(0, Math.Max(0, held - FileText.MarkLength));
                    if (isStart && held < FileText.ByteOrderMark.Length + FileText.MarkLength)
                        continue;
                    if (isStart && ready.StartsWith(FileText.ByteOrderMark))
                        ready = ready[FileText.ByteOrderMark.Length..];
                    isStart = false;
                    Take(ready);
                    var used = held - Math.Min(held, FileText.MarkLength);
                    buffer.AsSpan(used, held - used).CopyTo(buffer);
                    held -= used;
                }

                if (!buffer.AsSpan(0, held).EndsWith(FileText.EndMark))
                    throw FileText.Damaged();
                var rest = buffer.AsSpan(0, held - FileText.MarkLength);
                Take(isStart && rest.StartsWith(FileText.ByteOrderMark) ? rest[FileText.ByteOrderMark.Length..] : rest);
                if (_hasLine)
                    EndAt(hasEnd: false);
                length = total - FileText.MarkLength;
            }
            catch (InvalidDataException)
            {
                throw FileText.Damaged();
            }
        }

        if (_binaryLine is { } line)
            throw new UnreadableException("The file holds binary data, not text.", (int)Math.Min(line, int.MaxValue));
        if (!_hasText)
            throw new UnreadableException("The file is empty.");
        if (_longLine is { } tooLong)
            throw FileText.LineTooLong((int)Math.Min(tooLong, int.MaxValue));
        return length;
    }

    /// <summary>The next bytes of the text, in which "\r\n" and a lone "\r" both end a line.</summary>
    private void Take(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return;
        if (_afterCarriage && bytes[0] == '\n')
            bytes = bytes[1..];
        _afterCarriage = false;
        // Lines are numbered as they end, so the count so far is that of the line that these bytes begin in.
        if (_binaryLine is null && bytes.IndexOf((byte)0) is >= 0 and var zero)
            _binaryLine = LineNumber + FileText.LineOf(bytes[..zero]) - 1;
        while (bytes.IndexOfAny((byte)'\n', (byte)'\r') is >= 0 and var end)
        {
            AppendPiece(bytes[..end]);
            EndAt(hasEnd: true);
            var isPair = bytes[end] == '\r' && end + 1 < bytes.Length && bytes[end + 1] == '\n';
            _afterCarriage = bytes[end] == '\r' && end + 1 == bytes.Length;
            bytes = bytes[(isPair ? end + 2 : end + 1)..];
        }

        AppendPiece(bytes);
    }

    private void AppendPiece(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return;
        _hasLine = true;
        _hasText = _hasText || !FileText.IsBlank(bytes);
        Append(bytes);
    }

    private void EndAt(bool hasEnd)
    {
        EndLine(hasEnd);
        _hasLine = false;
        LineNumber++;
    }
}

/// <summary>A line's bytes as they come, in a buffer that grows to the longest line that a reader keeps, at most.</summary>
internal sealed class HeldLine
{
    private byte[] _bytes = new byte[256];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Span => _bytes.AsSpan(0, Length);

    /// <returns>Whether the bytes were added: not where the line would be longer than <see cref="FileText.MaxLineBytes" />.</returns>
    public bool TryAppend(ReadOnlySpan<byte> bytes)
    {
        if (Length + bytes.Length > FileText.MaxLineBytes)
            return false;
        if (Length + bytes.Length > _bytes.Length)
            Array.Resize(
                ref _bytes,
                Math.Min(Math.Max(2 * _bytes.Length, Length + bytes.Length), FileText.MaxLineBytes)
            );
        bytes.CopyTo(_bytes.AsSpan(Length));
        Length += bytes.Length;
        return true;
    }

    public void Clear() => Length = 0;
}
