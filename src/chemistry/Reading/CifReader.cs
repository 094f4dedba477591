using System.Runtime.CompilerServices;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Walks the tables of the first data block of a CIF text, in UTF-8. A category of single items is a table of one row.
/// </summary>
/// <param name="cancellation">Looked at every <see cref="StepsBetweenLooks" /> tokens or rows, and by each part.</param>
internal sealed class CifReader(ReadOnlyMemory<byte> text, CancellationToken cancellation = default)
{
    /// <summary>About a millisecond of reading, so that a cancelled read stops soon after.</summary>
    private const int StepsBetweenLooks = 1024;

    private enum Kind
    {
        End,
        Block,
        Loop,
        Tag,
        Value,
    }

    /// <summary>The format's own limit. Without it, each quote that is never closed would search a whole line.</summary>
    internal const int MaxLineLength = 2048;

    /// <summary>In bytes. A row whose values lie closer together is turned into text at once, not value by value.</summary>
    private const int MaxWholeRow = 1 << 16;

    private readonly List<string> _columns = [];

    /// <summary>Where the current row's values lie in the text.</summary>
    private Range[] _row = new Range[32];
    private int _rowCount;

    /// <summary>The current row's values as text, once they are asked for: where each lies in the buffer.</summary>
    private Range[] _cells = new Range[32];
    private char[] _chars = [];
    private bool _isRowDecoded;
    private int _position;
    private int _line = 1;
    private Kind _kind = Kind.Value;
    private Range _token;
    private int _tokenLine;
    private bool _inLoop;
    private bool _hasSingleRow;
    private bool _inBlock;
    private int _steps;

    /// <summary>Where this reader stops: the text's end, or the end of the lines of a part.</summary>
    private int _end = text.Length;

    /// <summary>In lower case, without the leading underscore.</summary>
    public string Category { get; private set; } = "";

    /// <summary>The line on which the current row starts.</summary>
    public int Line { get; private set; }

    /// <summary>A value of the current row; empty when it is absent, unknown (?) or does not apply (.).</summary>
    public ReadOnlySpan<char> this[int column] =>
        column >= 0 && Cell(column) is not ("." or "?") and var value ? value : [];

    public ReadOnlySpan<char> this[string column] => this[ColumnOf(column)];

    /// <summary>
    /// A value of the current row as the bytes that it is in the text, which is given so that the caller takes its
    /// span once; empty as <see cref="this[int]" /> is empty. Nothing is made or decoded for it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<byte> Utf8(ReadOnlySpan<byte> text, int column)
    {
        if (column < 0)
            return [];
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(column, _rowCount);
        var value = text[_row[column]];
        return value is [(byte)'.' or (byte)'?'] ? [] : value;
    }

    /// <summary>The index of the first of these columns that the table has, or -1.</summary>
    public int ColumnOf(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (_columns.IndexOf(name) is >= 0 and var index)
                return index;
        }

        return -1;
    }

    public bool NextTable()
    {
        _columns.Clear();
        _rowCount = 0;
        _isRowDecoded = false;
        while (_kind == Kind.Value || (_kind == Kind.Block && !_inBlock))
        {
            _inBlock |= _kind == Kind.Block;
            Advance();
        }

        if (_kind is Kind.End or Kind.Block)
            return false;

        Line = _tokenLine;
        _inLoop = _kind == Kind.Loop;
        _hasSingleRow = !_inLoop;
        if (_inLoop)
            Advance();
        Category = _kind == Kind.Tag ? SplitTag().Category : "";
        while (_kind == Kind.Tag && SplitTag() is var (category, column) && (_inLoop || category == Category))
        {
            _columns.Add(column);
            Advance();
            if (_inLoop)
                continue;
            AddToRow(_kind == Kind.Value ? _token : default);
            if (_kind == Kind.Value)
                Advance();
        }

        return true;
    }

    /// <param name="oneRowPerLine">
    /// Whether a line with too few or too many values is given back as damaged, so that it cannot shift all later rows.
    /// </param>
    public bool NextRow(out bool damaged, bool oneRowPerLine = false)
    {
        damaged = false;
        if (!_inLoop)
        {
            (var hasRow, _hasSingleRow) = (_hasSingleRow, false);
            return hasRow;
        }

        if (oneRowPerLine)
            return NextLineRow(out damaged);

        _rowCount = 0;
        _isRowDecoded = false;
        Line = _tokenLine;
        while (_kind == Kind.Value && _rowCount < _columns.Count)
        {
            AddToRow(_token);
            Advance();
        }

        damaged = _rowCount != _columns.Count;
        return _rowCount > 0;
    }

    /// <summary>
    /// <see cref="NextRow" /> of a loop, one row to a line. It is made in place in the loops that read tables of
    /// hundreds of thousands of such lines, so that a row of plain words costs them no call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool NextLineRow(out bool damaged)
    {
        if ((++_steps & (StepsBetweenLooks - 1)) == 0)
            cancellation.ThrowIfCancellationRequested();
        if (!_inLoop)
            return NextRow(out damaged);

        _rowCount = 0;
        _isRowDecoded = false;
        Line = _tokenLine;
        ReadLineRow();
        damaged = _rowCount != _columns.Count;
        return _rowCount > 0;
    }

    /// <summary>
    /// The values on the current row's line. Tables of hundreds of thousands of such lines spend most of their reading
    /// here, so the line's blanks, plain words and quoted names, nearly all that it holds, are read in place, and so is
    /// the first word of the next line.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ReadLineRow()
    {
        // A text field ends on a later line than it starts, so no value of its row can follow it.
        if (_kind != Kind.Value || _line != Line)
        {
            while (_kind == Kind.Value && _tokenLine == Line)
            {
                AddToRow(_token);
                Advance();
            }

            return;
        }

        var chars = text.Span;
        var end = _end;
        AddToRow(_token);
        var position = _position;
        while (true)
        {
            while (position < end && chars[position] <= ' ' && chars[position] != '\n')
                position++;
            if (position == end || chars[position] is (byte)'\n' or (byte)'#')
                break;

            if (chars[position] is (byte)'\'' or (byte)'"' && TryReadQuoted(position))
            {
                // The bank's files quote the names of sugars' atoms, such as "O5'", which nucleic acids have plenty of.
                AddToRow(_token);
                position = _position;
                continue;
            }

            if (chars[position] is (byte)';' or (byte)'\'' or (byte)'"' or (byte)'_')
            {
                // Not at the start of a line, a semicolon is a plain word; the others are read as anywhere else.
                AdvanceFrom(position);
                if (_kind != Kind.Value)
                    return;
                AddToRow(_token);
                position = _position;
                continue;
            }

            var wordEnd = position + 1;
            while (wordEnd < end && chars[wordEnd] > ' ')
                wordEnd++;
            if (
                wordEnd - position >= 5
                && chars[position + 4] == '_'
                && KindOfWord(chars[position..wordEnd]) is not Kind.Value
            )
            {
                (_kind, _token, _position) = (KindOfWord(chars[position..wordEnd]), position..wordEnd, wordEnd);
                return;
            }

            AddToRow(position..wordEnd);
            position = wordEnd;
        }

        // The rest of the line is blank or a comment. The next token, on a later line, starts the next row: where it
        // is a plain word after blank lines alone, as in the bank's files, it is read here.
        var line = _line;
        while (position < end && chars[position] is <= (byte)' ')
        {
            if (chars[position++] == '\n')
                line++;
        }

        if (position == end || chars[position] is (byte)'#' or (byte)';' or (byte)'\'' or (byte)'"' or (byte)'_')
        {
            _position = position;
            _line = line;
            Advance();
            return;
        }

        var next = position + 1;
        while (next < end && chars[next] > ' ')
            next++;
        (_line, _tokenLine, _token, _position) = (line, line, position..next, next);
        _kind = next - position >= 5 && chars[position + 4] == '_' ? KindOfWord(chars[position..next]) : Kind.Value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddToRow(Range value)
    {
        if (_rowCount == _row.Length)
            GrowRow();
        _row[_rowCount++] = value;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void GrowRow() => Array.Resize(ref _row, 2 * _row.Length);

    /// <summary>Whether the row just read filled its line exactly.</summary>
    public bool RowFilledOneLine =>
        _inLoop
        && _tokenLine > Line
        && !text.Span[_row[0].Start.Value.._row[_rowCount - 1].End.Value].Contains((byte)'\n');

    /// <summary>
    /// The rest of the current loop as lines of one row each, so that parts of it can be read apart. It ends before
    /// the first line that could be anything but values, such as a tag or a text field, where this reader goes on.
    /// </summary>
    /// <returns>Where each part starts, with the number of its line, and then where the last one ends.</returns>
    public List<(int Position, int Line)> RowLines(int linesPerPart)
    {
        if (!_inLoop || _kind != Kind.Value)
            return [];
        var (position, line) = (text.Span[.._token.Start.Value].LastIndexOf((byte)'\n') + 1, _tokenLine);
        var bounds = new List<(int, int)> { (position, line) };
        while (position < _end)
        {
            var rest = text.Span[position.._end];
            var length = rest.IndexOf((byte)'\n') is >= 0 and var newline ? newline : rest.Length;
            var first = rest[..length].IndexOfAnyExceptInRange((byte)0, (byte)' ');
            if (first >= 0 && (rest[first] is (byte)'_' or (byte)';' || StartsKeyword(rest[first..length])))
                break;
            position += Math.Min(length + 1, rest.Length);
            if (++line % linesPerPart == 0)
            {
                cancellation.ThrowIfCancellationRequested();
                bounds.Add((position, line));
            }
        }

        if (bounds[^1].Item1 != position)
            bounds.Add((position, line));
        return bounds;
    }

    /// <summary>A reader of some of the lines that <see cref="RowLines" /> gave, with this one's columns.</summary>
    public CifReader Part(int start, int end, int line)
    {
        var part = Copy(start, end, line, inLoop: true);
        part._columns.AddRange(_columns);
        part.Advance();
        return part;
    }

    /// <summary>Whether the part was read to its end as values alone.</summary>
    public bool IsReadWhole => _kind == Kind.End;

    /// <summary>
    /// A reader that goes on after the lines that parts read, as this one would: in the same block, after the same
    /// table.
    /// </summary>
    public CifReader After(int position, int line)
    {
        var after = Copy(position, _end, line, inLoop: false);
        after.Advance();
        return after;
    }

    private CifReader Copy(int start, int end, int line, bool inLoop) =>
        new(text, cancellation)
        {
            _position = start,
            _end = end,
            _line = line,
            _inLoop = inLoop,
            _inBlock = true,
            Category = Category,
        };

    private static bool StartsKeyword(ReadOnlySpan<byte> word) =>
        word.Length >= 5
        && (Ascii.EqualsIgnoreCase(word[..5], "loop_"u8) || Ascii.EqualsIgnoreCase(word[..5], "data_"u8));

    private ReadOnlySpan<char> Cell(int column)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(column, _rowCount);
        if (!_isRowDecoded)
            DecodeRow();
        return _chars.AsSpan(_cells[column]);
    }

    /// <summary>Nearly every row is a short run of ASCII, which becomes text in one step.</summary>
    private void DecodeRow()
    {
        var bytes = text.Span;
        var row = _row.AsSpan(0, _rowCount);
        _isRowDecoded = true;
        if (_cells.Length < row.Length)
            _cells = new Range[_row.Length];
        var (start, end) = (int.MaxValue, 0);
        foreach (var value in row)
            (start, end) = (Math.Min(start, value.Start.Value), Math.Max(end, value.End.Value));
        if (row.Length == 0)
            return;

        if (end - start <= MaxWholeRow && Ascii.IsValid(bytes[start..end]))
        {
            Reserve(end - start);
            Ascii.ToUtf16(bytes[start..end], _chars, out _);
            for (var i = 0; i < row.Length; i++)
                _cells[i] = (row[i].Start.Value - start)..(row[i].End.Value - start);
            return;
        }

        var length = 0;
        foreach (var value in row)
            length += Encoding.UTF8.GetMaxCharCount(value.GetOffsetAndLength(bytes.Length).Length);
        Reserve(length);
        length = 0;
        for (var i = 0; i < row.Length; i++)
        {
            var count = Encoding.UTF8.GetChars(bytes[row[i]], _chars.AsSpan(length));
            _cells[i] = length..(length + count);
            length += count;
        }
    }

    private void Reserve(int length)
    {
        if (_chars.Length < length)
            _chars = new char[Math.Max(length, 2 * _chars.Length)];
    }

    private (string Category, string Column) SplitTag()
    {
        var tag = Encoding.UTF8.GetString(text.Span[_token]).ToLowerInvariant();
        var dot = tag.IndexOf('.');
        return dot < 0 ? (tag[1..], "") : (tag[1..dot], tag[(dot + 1)..]);
    }

    private void Advance()
    {
        if ((++_steps & (StepsBetweenLooks - 1)) == 0)
            cancellation.ThrowIfCancellationRequested();
        var start = SkipBlanksAndComments(text.Span);
        _tokenLine = _line;
        AdvanceFrom(start);
    }

    /// <param name="start">Where the next token starts, past the blanks and comments before it.</param>
    private void AdvanceFrom(int start)
    {
        _kind = Kind.Value;
        if (start == _end)
            (_kind, _position) = (Kind.End, start);
        else if (text.Span[start] == ';' && (start == 0 || text.Span[start - 1] == '\n'))
            ReadTextField(start);
        else if (text.Span[start] is not ((byte)'\'' or (byte)'"') || !TryReadQuoted(start))
            ReadWord(start);
    }

    private int SkipBlanksAndComments(ReadOnlySpan<byte> chars)
    {
        var (position, limit, line) = (_position, _end, _line);
        while (position < limit && chars[position] is <= (byte)' ' or (byte)'#')
        {
            if (chars[position] == '#')
                position = chars[position..limit].IndexOf((byte)'\n') is >= 0 and var end ? position + end : limit;
            else if (chars[position++] == '\n')
                line++;
        }

        _line = line;
        return position;
    }

    private void ReadWord(int start)
    {
        var chars = text.Span;
        var (end, limit) = (start, _end);
        end += chars[start..limit].IndexOfAnyInRange((byte)0, (byte)' ') is >= 0 and var blank ? blank : limit - start;
        (_token, _position) = (start..end, end);

        _kind = KindOfWord(chars[start..end]);
    }

    private static Kind KindOfWord(ReadOnlySpan<byte> word) =>
        word[0] == '_' ? Kind.Tag
        : word is [_, _, _, _, (byte)'_'] && Ascii.EqualsIgnoreCase(word, "loop_"u8) ? Kind.Loop
        : word is [_, _, _, _, (byte)'_', ..] && Ascii.EqualsIgnoreCase(word[..5], "data_"u8) ? Kind.Block
        : Kind.Value;

    /// <summary>A quote closes a value only where a blank follows it, so that O5' can be quoted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryReadQuoted(int start)
    {
        var chars = text.Span;
        var limit = Math.Min(text.Length, start + MaxLineLength);
        for (var end = start + 1; end < limit && chars[end] != '\n'; end++)
        {
            if (chars[end] == chars[start] && (end + 1 == chars.Length || chars[end + 1] <= ' '))
            {
                (_token, _position) = ((start + 1)..end, end + 1);
                return true;
            }
        }

        return false;
    }

    private void ReadTextField(int start)
    {
        var end = text.Span[start..].IndexOf("\n;"u8);
        if (end < 0)
            throw new UnreadableException("A text field is never closed; the file may be cut short.", _line);
        (_token, _position) = ((start + 1)..(start + end), start + end + 2);
        _line += text.Span[start.._position].Count((byte)'\n');
    }
}
