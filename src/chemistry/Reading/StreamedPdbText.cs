namespace Tavrel.Chemistry.Reading;

/// <summary>
/// The text of a long packed PDB file as its reader takes it, unpacked as it is read and never held whole: a line that
/// the reader passes over is dropped as soon as its first columns say so, and becomes an empty line, so that the lines
/// keep their numbers. The text is unpacked twice, once to check it and count what it keeps and once to keep that, as
/// the bytes that it is, so that a file of remarks that unpacks to hundreds of megabytes costs a few buffers, and a
/// file of atoms what its atoms' lines take. It reads as <see cref="FileText.Open" /> would, with every line that the
/// reader passes over left empty.
/// </summary>
internal sealed class StreamedPdbText
{
    /// <summary>What one read takes from the decompressor.</summary>
    private const int ChunkBytes = 64 << 10;

    private readonly byte[]? _output;
    private int _written;

    /// <summary>The current line's bytes, while it may yet be read; a line passed over is not held.</summary>
    private byte[] _line = new byte[256];
    private int _lineLength;
    private bool _isPassedOver;
    private bool _hasLine;

    /// <summary>The last byte was a carriage return, which a newline right after belongs to.</summary>
    private bool _afterCarriage;

    private long _newlines;
    private long? _binaryLine;
    private bool _hasText;
    private long _kept;

    private StreamedPdbText(byte[]? output) => _output = output;

    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged.</exception>
    /// <returns>The lines that the reader reads, each with its end, and an empty line for each other.</returns>
    public static ReadOnlyMemory<byte> Read(ReadOnlyMemory<byte> packed, CancellationToken cancellation)
    {
        var counted = new StreamedPdbText(output: null);
        counted.Scan(packed, cancellation);
        if (counted._binaryLine is { } line)
            throw new UnreadableException("The file holds binary data, not text.", (int)Math.Min(line, int.MaxValue));
        if (!counted._hasText)
            throw new UnreadableException("The file is empty.");

        var kept = new StreamedPdbText(
            GC.AllocateUninitializedArray<byte>((int)Math.Min(counted._kept, Array.MaxLength))
        );
        kept.Scan(packed, cancellation);
        return kept._output.AsMemory(0, kept._written);
    }

    /// <summary>Unpacks the whole text, and hands each line to <see cref="EndLine" />.</summary>
    private void Scan(ReadOnlyMemory<byte> packed, CancellationToken cancellation)
    {
        var limit = FileText.LimitOf(packed.Span);
        var buffer = new byte[ChunkBytes + FileText.MarkLength];
        using var gzip = FileText.Unpacking(packed);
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
                EndLine(hasEnd: false);
        }
        catch (InvalidDataException)
        {
            throw FileText.Damaged();
        }
    }

    /// <summary>The next bytes of the text, in which "\r\n" and a lone "\r" both end a line.</summary>
    private void Take(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return;
        if (_binaryLine is null && bytes.IndexOf((byte)0) is >= 0 and var zero)
            _binaryLine = _newlines + bytes[..zero].Count((byte)'\n') + 1;
        _newlines += bytes.Count((byte)'\n');

        if (_afterCarriage && bytes[0] == '\n')
            bytes = bytes[1..];
        _afterCarriage = false;
        while (bytes.IndexOfAny((byte)'\n', (byte)'\r') is >= 0 and var end)
        {
            Append(bytes[..end]);
            EndLine(hasEnd: true);
            var isPair = bytes[end] == '\r' && end + 1 < bytes.Length && bytes[end + 1] == '\n';
            _afterCarriage = bytes[end] == '\r' && end + 1 == bytes.Length;
            bytes = bytes[(isPair ? end + 2 : end + 1)..];
        }

        Append(bytes);
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return;
        _hasLine = true;
        _hasText = _hasText || !FileText.IsBlank(bytes);
        if (_isPassedOver)
            return;

        if (_lineLength + bytes.Length > _line.Length)
            Array.Resize(ref _line, Math.Max(2 * _line.Length, _lineLength + bytes.Length));
        bytes.CopyTo(_line.AsSpan(_lineLength));
        _lineLength += bytes.Length;
        if (IsDecided(_line.AsSpan(0, _lineLength)) && !PdbParser.Reads(_line.AsSpan(0, _lineLength)))
            (_isPassedOver, _lineLength) = (true, 0);
    }

    /// <summary>
    /// Whether the start of a line already says whether the reader reads it: its record's name and the remark's
    /// number are within its first columns.
    /// </summary>
    private static bool IsDecided(ReadOnlySpan<byte> start) =>
        start.IndexOfAnyExcept(" \t\v\f"u8) is >= 0 and var record && start.Length >= Math.Max(11, record + 6);

    /// <summary>Counts or keeps the line.</summary>
    private void EndLine(bool hasEnd)
    {
        var line = _line.AsSpan(0, _lineLength);
        var isKept = !_isPassedOver && PdbParser.Reads(line);
        if (_output is null)
            _kept += isKept ? line.Length + (hasEnd ? 1 : 0) : 1;
        else
        {
            if (isKept)
                line.CopyTo(_output.AsSpan(_written));
            _written += isKept ? line.Length : 0;
            if (hasEnd || !isKept)
                _output[_written++] = (byte)'\n';
        }

        (_lineLength, _isPassedOver, _hasLine) = (0, false, false);
    }
}
