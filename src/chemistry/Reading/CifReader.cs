using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Walks the tables of the first data block of a CIF text, in UTF-8. A category of single items is a table of one row.
/// </summary>
internal sealed class CifReader(ReadOnlyMemory<byte> text)
{
    private enum Kind
    {
        End,
        Block,
        Loop,
        Tag,
        Value,
    }

    /// <summary>The format's own limit. Without it, each quote that is never closed would search a whole line.</summary>
    private const int MaxLineLength = 2048;

    /// <summary>In bytes. A row whose values lie closer together is turned into text at once, not value by value.</summary>
    private const int MaxWholeRow = 1 << 16;

    private readonly List<string> _columns = [];
    private readonly List<Range> _row = [];

    /// <summary>The current row's values as text, once they are asked for: where each lies in the buffer.</summary>
    private readonly List<Range> _cells = [];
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
        _row.Clear();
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
            _row.Add(_kind == Kind.Value ? _token : default);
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

        _row.Clear();
        _isRowDecoded = false;
        Line = _tokenLine;
        while (_kind == Kind.Value && (oneRowPerLine ? _tokenLine == Line : _row.Count < _columns.Count))
        {
            _row.Add(_token);
            Advance();
        }

        damaged = _row.Count != _columns.Count;
        return _row.Count > 0;
    }

    /// <summary>Whether the row just read filled its line exactly.</summary>
    public bool RowFilledOneLine =>
        _inLoop && _tokenLine > Line && !text.Span[_row[0].Start.Value.._row[^1].End.Value].Contains((byte)'\n');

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
                bounds.Add((position, line));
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
        new(text)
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
        if (!_isRowDecoded)
            DecodeRow();
        return _chars.AsSpan(_cells[column]);
    }

    /// <summary>Nearly every row is a short run of ASCII, which becomes text in one step.</summary>
    private void DecodeRow()
    {
        var bytes = text.Span;
        _isRowDecoded = true;
        _cells.Clear();
        var (start, end) = (int.MaxValue, 0);
        foreach (var value in _row)
            (start, end) = (Math.Min(start, value.Start.Value), Math.Max(end, value.End.Value));
        if (_row.Count == 0)
            return;

        if (end - start <= MaxWholeRow && Ascii.IsValid(bytes[start..end]))
        {
            Reserve(end - start);
            Ascii.ToUtf16(bytes[start..end], _chars, out _);
            foreach (var value in _row)
                _cells.Add((value.Start.Value - start)..(value.End.Value - start));
            return;
        }

        var length = 0;
        foreach (var value in _row)
            length += Encoding.UTF8.GetMaxCharCount(value.GetOffsetAndLength(bytes.Length).Length);
        Reserve(length);
        length = 0;
        foreach (var value in _row)
        {
            var count = Encoding.UTF8.GetChars(bytes[value], _chars.AsSpan(length));
            _cells.Add(length..(length + count));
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
        var start = SkipBlanksAndComments();
        (_kind, _tokenLine) = (Kind.Value, _line);
        if (start == _end)
            (_kind, _position) = (Kind.End, start);
        else if (text.Span[start] == ';' && (start == 0 || text.Span[start - 1] == '\n'))
            ReadTextField(start);
        else if (text.Span[start] is not ((byte)'\'' or (byte)'"') || !TryReadQuoted(start))
            ReadWord(start);
    }

    private int SkipBlanksAndComments()
    {
        var chars = text.Span;
        var (position, limit) = (_position, _end);
        while (position < limit && chars[position] is <= (byte)' ' or (byte)'#')
        {
            if (chars[position] == '#')
                position = chars[position..limit].IndexOf((byte)'\n') is >= 0 and var end ? position + end : limit;
            else if (chars[position++] == '\n')
                _line++;
        }

        return position;
    }

    private void ReadWord(int start)
    {
        var chars = text.Span;
        var (end, limit) = (start, _end);
        end += chars[start..limit].IndexOfAnyInRange((byte)0, (byte)' ') is >= 0 and var blank ? blank : limit - start;
        (_token, _position) = (start..end, end);

        var word = chars[start..end];
        if (word[0] == '_')
            _kind = Kind.Tag;
        else if (word is [_, _, _, _, (byte)'_'] && Ascii.EqualsIgnoreCase(word, "loop_"u8))
            _kind = Kind.Loop;
        else if (word is [_, _, _, _, (byte)'_', ..] && Ascii.EqualsIgnoreCase(word[..5], "data_"u8))
            _kind = Kind.Block;
    }

    /// <summary>A quote closes a value only where a blank follows it, so that O5' can be quoted.</summary>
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
