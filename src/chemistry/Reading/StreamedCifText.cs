namespace Tavrel.Chemistry.Reading;

/// <summary>
/// The text of a long packed mmCIF file as its reader takes it, unpacked as it is read and never held whole: of each
/// line it keeps the values, tags and keywords of the tables that the reader reads, and of the others only what ends a
/// table where it ends in the whole text, so that a line of the rest becomes an empty one and the lines keep their
/// numbers. The text is unpacked twice, once to check it and count what it keeps and once to copy that, so that a file
/// of comments or of tables that nothing reads costs a few buffers, however far it unpacks, and a file of atoms what
/// its atoms' lines take. Every line is read up to <see cref="FileText.MaxLineBytes" />, and a longer one is refused.
/// </summary>
internal sealed class StreamedCifText : StreamedLines
{
    /// <summary>A line of a comment alone that is kept as it is: the bank's files close each table with "#".</summary>
    private const int KeptCommentBytes = 4;

    private static readonly byte[] LoopKeyword = "loop_"u8.ToArray();

    private readonly byte[]? _output;
    private long _kept;
    private int _written;

    private readonly HeldLine _line = new();

    /// <summary>What is kept of the current line: where each kept token lies in it.</summary>
    private readonly List<Range> _segments = [];

    /// <summary>Whether the current line's kept tokens start with "loop_", whose own line was dropped.</summary>
    private bool _startsWithLoop;

    /// <summary>Whether the current line is kept whole, as a line of a text field that is.</summary>
    private bool _isWholeLine;

    /// <summary>Whether the last line that is not blank kept anything, so that a "#" after it closes a table.</summary>
    private bool _wasKept;

    /// <summary>The last line that is not blank, once the text has been counted: a "#" that ends it is kept.</summary>
    private readonly long _lastLine;
    private long _lastTextLine;

    private bool _inField;
    private bool _isFieldKept;

    /// <summary>Whether the values that come now belong to a table that the reader reads.</summary>
    private bool _isRead;

    /// <summary>A "loop_" whose first tag, which says its table, has not come; and where it lies, if on this line.</summary>
    private bool _isLoopPending;
    private Range? _pendingLoop;
    private bool _wasReadBeforeLoop;

    /// <summary>Whether the tags of a loop are being read, before its values.</summary>
    private bool _inLoopTags;

    private int _blocks;

    private StreamedCifText(byte[]? output, long lastLine) => (_output, _lastLine) = (output, lastLine);

    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged, or has a line too long.</exception>
    public static ReadOnlyMemory<byte> Read(ReadOnlyMemory<byte> packed, CancellationToken cancellation)
    {
        var counted = new StreamedCifText(output: null, lastLine: 0);
        counted.Scan(packed, cancellation);
        // Room for the last line's "#", which only the copy knows to keep.
        var length = counted._kept + 1;
        if (length > Array.MaxLength)
            throw FileText.TooLarge(FileText.LimitOf(packed.Span));

        var copied = new StreamedCifText(GC.AllocateUninitializedArray<byte>((int)length), counted._lastTextLine);
        copied.Scan(packed, cancellation);
        return copied._output.AsMemory(0, copied._written);
    }

    protected override void Append(ReadOnlySpan<byte> bytes)
    {
        // Nothing after such a line is read, so what it would have said of the tables after it does not matter.
        if (!_line.TryAppend(bytes))
            RefuseLine();
    }

    protected override void EndLine(bool hasEnd)
    {
        var line = _line.Span;
        _segments.Clear();
        (_startsWithLoop, _pendingLoop, _isWholeLine) = (false, null, false);
        var comment = ReadLine(line);
        var isBlank = FileText.IsBlank(line);

        if (_isWholeLine)
            Write(line);
        else if (_segments.Count > 0)
            WriteSegments(line);
        else if (comment is { } start && FileText.IsBlank(line[..start]))
            WriteComment(line, start);
        if (!isBlank)
            (_wasKept, _lastTextLine) = (_isWholeLine || _segments.Count > 0, LineNumber);
        if (hasEnd)
            Write("\n"u8);
        _line.Clear();
    }

    /// <summary>
    /// A comment alone is dropped, but for the "#" that closes a table in the bank's files, which is kept after a
    /// line that is, and for a last "#" of the text, which a file whose tables are closed so ends with.
    /// </summary>
    private void WriteComment(ReadOnlySpan<byte> line, int start)
    {
        if (_wasKept && line.Length <= KeptCommentBytes && FileText.IsBlank(line[(start + 1)..]))
            Write(line);
        else if (LineNumber == _lastLine && line.TrimEnd(" \t\v\f"u8).EndsWith((byte)'#'))
            Write("#"u8);
    }

    /// <summary>Follows the tables through the line's tokens, as the reader reads them, and notes what is kept.</summary>
    /// <returns>Where a comment starts on the line, if one does.</returns>
    private int? ReadLine(ReadOnlySpan<byte> line)
    {
        var position = 0;
        if (_inField)
        {
            if (line is not [(byte)';', ..])
            {
                _isWholeLine = _isFieldKept;
                return null;
            }

            // The field ends, and the line goes on with tokens.
            _inField = false;
            if (_isFieldKept)
                _segments.Add(..1);
            position = 1;
        }
        else if (line is [(byte)';', ..])
        {
            // A text field starts: one value, of as many lines as it takes.
            Value();
            (_inField, _isFieldKept, _isWholeLine) = (true, _isRead, _isRead);
            return null;
        }

        while (_blocks < 2)
        {
            var kind = CifTokens.Next(line, ref position, out var place);
            if (kind is CifToken.End)
                return null;
            if (kind is CifToken.Comment)
                return place.Start.Value;

            if (kind is CifToken.Tag)
                Tag(line[place], place);
            else if (kind is CifToken.Loop)
            {
                (_wasReadBeforeLoop, _isLoopPending, _pendingLoop) = (_isRead, true, place);
                (_isRead, _inLoopTags) = (false, false);
            }
            else if (kind is CifToken.Block)
            {
                // The reader reads the first block only, and stops at the next.
                _blocks++;
                (_isRead, _isLoopPending, _inLoopTags) = (false, false, false);
                _segments.Add(place);
            }
            else
            {
                Value();
                if (_isRead)
                    _segments.Add(place);
            }
        }

        return null;
    }

    private void Tag(ReadOnlySpan<byte> tag, Range place)
    {
        var isRead = MmcifParser.ReadsCategory(CifTokens.Category(tag));
        if (_isLoopPending)
        {
            // The loop's table is its first tag's. One that is not read is kept only to end the table before it.
            _isLoopPending = false;
            _inLoopTags = true;
            if (isRead || _wasReadBeforeLoop)
            {
                // A tag on a later line than its "loop_" is the first token of its line.
                if (_pendingLoop is { } loop)
                    _segments.Add(loop);
                else
                    _startsWithLoop = true;
                _segments.Add(place);
            }

            _isRead = isRead;
        }
        else if (_inLoopTags)
        {
            if (_isRead)
                _segments.Add(place);
        }
        else
        {
            // A table of single items. One that is not read is kept only to end the table before it.
            if (isRead || _isRead)
                _segments.Add(place);
            _isRead = isRead;
        }
    }

    private void Value()
    {
        _inLoopTags = false;
        // A loop without tags has no columns, and its values belong to nothing.
        if (_isLoopPending)
            (_isLoopPending, _isRead) = (false, false);
    }

    /// <summary>The kept tokens, a blank between each two, and never a semicolon first, which would start a field.</summary>
    private void WriteSegments(ReadOnlySpan<byte> line)
    {
        if (_startsWithLoop)
            Write(LoopKeyword);
        for (var i = 0; i < _segments.Count; i++)
        {
            var segment = line[_segments[i]];
            var isFieldEnd = i == 0 && _segments[i].Start.Value == 0 && _segments[i].End.Value == 1 && !_startsWithLoop;
            if (_startsWithLoop || i > 0 || (segment is [(byte)';', ..] && !isFieldEnd))
                Write(" "u8);
            Write(segment);
        }
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        if (_output is null)
            _kept += bytes.Length;
        else
        {
            bytes.CopyTo(_output.AsSpan(_written));
            _written += bytes.Length;
        }
    }
}
