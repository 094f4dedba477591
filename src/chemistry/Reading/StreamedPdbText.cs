namespace Tavrel.Chemistry.Reading;

/// <summary>
/// The text of a long packed PDB file as its reader takes it, unpacked as it is read and never held whole: a line that
/// the reader passes over is dropped as soon as its first columns say so, and becomes an empty line, so that the lines
/// keep their numbers. The text is unpacked twice, once to check it and count what it keeps and once to keep that, as
/// the bytes that it is, so that a file of remarks that unpacks to hundreds of megabytes costs a few buffers, and a
/// file of atoms what its atoms' lines take. It reads as <see cref="FileText.Open" /> would, with every line that the
/// reader passes over left empty.
/// </summary>
internal sealed class StreamedPdbText : StreamedLines
{
    private readonly byte[]? _output;
    private int _written;

    /// <summary>The current line's bytes, while it may yet be read; a line passed over is not held.</summary>
    private readonly HeldLine _line = new();
    private bool _isPassedOver;
    private long _kept;

    private StreamedPdbText(byte[]? output) => _output = output;

    /// <exception cref="UnreadableException">
    /// It is too large, binary, empty, or damaged, or a line that its reader reads is longer than any structure's.
    /// </exception>
    /// <returns>The lines that the reader reads, each with its end, and an empty line for each other.</returns>
    public static ReadOnlyMemory<byte> Read(ReadOnlyMemory<byte> packed, CancellationToken cancellation)
    {
        var counted = new StreamedPdbText(output: null);
        counted.Scan(packed, cancellation);

        var kept = new StreamedPdbText(
            GC.AllocateUninitializedArray<byte>((int)Math.Min(counted._kept, Array.MaxLength))
        );
        kept.Scan(packed, cancellation);
        return kept._output.AsMemory(0, kept._written);
    }

    protected override void Append(ReadOnlySpan<byte> bytes)
    {
        if (_isPassedOver)
            return;
        if (!_line.TryAppend(bytes))
        {
            if (!FileText.IsBlank(_line.Span))
                RefuseLine();
            PassOver();
            return;
        }

        if (IsDecided(_line.Span) && !PdbParser.Reads(_line.Span))
            PassOver();
    }

    private void PassOver()
    {
        _isPassedOver = true;
        _line.Clear();
    }

    /// <summary>
    /// Whether the reader reads the line, which is refused where it is longer than any structure's line. A line that
    /// is blank for longer than that is passed over, as it is here before its end has come.
    /// </summary>
    /// <exception cref="UnreadableException">The line is read, and longer than any structure file's.</exception>
    public static bool Keeps(ReadOnlySpan<byte> line, long number)
    {
        if (line.Length <= FileText.MaxLineBytes)
            return PdbParser.Reads(line);
        if (FileText.IsBlank(line[..FileText.MaxLineBytes]) || !PdbParser.Reads(line))
            return false;
        throw FileText.LineTooLong((int)Math.Min(number, int.MaxValue));
    }

    /// <summary>
    /// Whether the start of a line already says whether the reader reads it: its record's name and the remark's
    /// number are within its first columns. A line of blanks alone says nothing, and is held no longer than any line.
    /// </summary>
    private static bool IsDecided(ReadOnlySpan<byte> start) =>
        start.IndexOfAnyExcept(" \t\v\f"u8) is >= 0 and var record && start.Length >= Math.Max(11, record + 6);

    /// <summary>Counts or keeps the line.</summary>
    protected override void EndLine(bool hasEnd)
    {
        var line = _line.Span;
        var isKept = !_isPassedOver && Keeps(line, LineNumber);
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

        _line.Clear();
        _isPassedOver = false;
    }
}
