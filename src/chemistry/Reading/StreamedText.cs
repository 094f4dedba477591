namespace Tavrel.Chemistry.Reading;

/// <summary>
/// A long packed SD, XYZ or SMILES text, checked as it is unpacked and then read a line at a time as it is unpacked
/// again, never held whole: it is refused in the words and the order of a text that is unpacked whole, and its lines
/// read as that text's do.
/// </summary>
internal sealed class StreamedText : StreamedLines
{
    /// <summary>The start of the text with "\n" ends, which its format is told by.</summary>
    private readonly byte[] _start;

    private int _startLength;
    private long _lineLength;

    private StreamedText(ReadOnlyMemory<byte> packed, byte[] start) => (Packed, _start) = (packed, start);

    public ReadOnlyMemory<byte> Packed { get; }

    /// <summary>The unpacked text's bytes, with its byte order mark if it has one, and without the end mark.</summary>
    public long Length { get; private set; }

    /// <summary>The last line that is not blank, from 1.</summary>
    public long LastTextLine { get; private set; }

    /// <summary>As much as the reader's first look at a packed file takes, so that the two share its room.</summary>
    public const int StartBytes = FileText.SniffedBytes + 1;

    /// <summary>What its start says the text is.</summary>
    public FileFormat Format { get; private set; }

    /// <summary>Unpacks the whole text once, to check it, keeping nothing of it but what its start says.</summary>
    /// <param name="limit">The most that it may unpack to, in bytes, below the file's own limit.</param>
    /// <param name="start">Room for <see cref="StartBytes" /> of the text, which this overwrites.</param>
    /// <exception cref="UnreadableException">
    /// It is too large, binary, empty, damaged, a line is too long, or its format is unknown.
    /// </exception>
    public static StreamedText Check(
        ReadOnlyMemory<byte> packed,
        int limit,
        string fileName,
        byte[] start,
        CancellationToken cancellation
    )
    {
        var text = new StreamedText(packed, start);
        text.Length = text.Scan(packed, Math.Min(FileText.LimitOf(packed.Span), limit), cancellation);
        using var decoded = RentedText.Decode(start.AsMemory(0, text._startLength));
        text.Format = FileFormats.Detect(decoded.Span, fileName);
        return text;
    }

    /// <summary>The text's lines, unpacked again as they are read: the reader must be disposed.</summary>
    public LineReader Lines(CancellationToken cancellation = default) =>
        new(FileText.Unpacking(Packed), Length, LastTextLine) { Cancellation = cancellation };

    protected override void Append(ReadOnlySpan<byte> bytes)
    {
        if ((_lineLength += bytes.Length) > FileText.MaxLineBytes)
            RefuseLine();
        if (LastTextLine != LineNumber && !FileText.IsBlank(bytes))
            LastTextLine = LineNumber;
        Keep(bytes);
    }

    protected override void EndLine(bool hasEnd)
    {
        _lineLength = 0;
        if (hasEnd)
            Keep("\n"u8);
    }

    private void Keep(ReadOnlySpan<byte> bytes)
    {
        var kept = Math.Min(bytes.Length, FileText.SniffedBytes - _startLength);
        bytes[..kept].CopyTo(_start.AsSpan(_startLength));
        _startLength += kept;
    }
}
