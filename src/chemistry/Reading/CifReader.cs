namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Walks the tables of the first data block of a CIF text. A category of single items is a table of one row.
/// </summary>
internal sealed class CifReader(string text)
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

    private readonly List<string> _columns = [];
    private readonly List<Range> _row = [];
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
        column >= 0 && text.AsSpan(_row[column]) is not ("." or "?") and var value ? value : [];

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
        _inLoop && _tokenLine > Line && !text.AsSpan(_row[0].Start.Value.._row[^1].End.Value).Contains('\n');

    /// <summary>
    /// The rest of the current loop as lines of one row each, so that parts of it can be read apart. It ends before
    /// the first line that could be anything but values, such as a tag or a text field, where this reader goes on.
    /// </summary>
    /// <returns>Where each part starts, with the number of its line, and then where the last one ends.</returns>
    public List<(int Position, int Line)> RowLines(int linesPerPart)
    {
        if (!_inLoop || _kind != Kind.Value)
            return [];
        var (position, line) = (text.LastIndexOf('\n', Math.Max(_token.Start.Value - 1, 0)) + 1, _tokenLine);
        var bounds = new List<(int, int)> { (position, line) };
        while (position < _end)
        {
            var rest = text.AsSpan(position, _end - position);
            var length = rest.IndexOf('\n') is >= 0 and var newline ? newline : rest.Length;
            var first = rest[..length].IndexOfAnyExceptInRange('\0', ' ');
            if (first >= 0 && (rest[first] is '_' or ';' || StartsKeyword(rest[first..length])))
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
        var part = new CifReader(text)
        {
            _position = start,
            _end = end,
            _line = line,
            _inLoop = true,
            Category = Category,
        };
        part._columns.AddRange(_columns);
        part.Advance();
        return part;
    }

    /// <summary>Whether the part was read to its end as values alone.</summary>
    public bool IsReadWhole => _kind == Kind.End;

    /// <summary>Goes on after the lines that parts have read.</summary>
    public void SkipTo(int position, int line)
    {
        (_position, _line) = (position, line);
        Advance();
    }

    private static bool StartsKeyword(ReadOnlySpan<char> word) =>
        word.StartsWith("loop_", StringComparison.OrdinalIgnoreCase)
        || word.StartsWith("data_", StringComparison.OrdinalIgnoreCase);

    private (string Category, string Column) SplitTag()
    {
        var tag = text[_token].ToLowerInvariant();
        var dot = tag.IndexOf('.');
        return dot < 0 ? (tag[1..], "") : (tag[1..dot], tag[(dot + 1)..]);
    }

    private void Advance()
    {
        var start = SkipBlanksAndComments();
        (_kind, _tokenLine) = (Kind.Value, _line);
        if (start == _end)
            (_kind, _position) = (Kind.End, start);
        else if (text[start] == ';' && (start == 0 || text[start - 1] == '\n'))
            ReadTextField(start);
        else if (text[start] is not ('\'' or '"') || !TryReadQuoted(start))
            ReadWord(start);
    }

    private int SkipBlanksAndComments()
    {
        var (chars, position, limit) = (text, _position, _end);
        while (position < limit && chars[position] is <= ' ' or '#')
        {
            if (chars[position] == '#')
                position = chars.IndexOf('\n', position, limit - position) is >= 0 and var end ? end : limit;
            else if (chars[position++] == '\n')
                _line++;
        }

        return position;
    }

    private void ReadWord(int start)
    {
        var (chars, end, limit) = (text, start, _end);
        while (end < limit && chars[end] > ' ')
            end++;
        (_token, _position) = (start..end, end);

        var word = chars.AsSpan(start, end - start);
        if (word[0] == '_')
            _kind = Kind.Tag;
        else if (word is [_, _, _, _, '_'] && word.Equals("loop_", StringComparison.OrdinalIgnoreCase))
            _kind = Kind.Loop;
        else if (word is [_, _, _, _, '_', ..] && word.StartsWith("data_", StringComparison.OrdinalIgnoreCase))
            _kind = Kind.Block;
    }

    /// <summary>A quote closes a value only where a blank follows it, so that O5' can be quoted.</summary>
    private bool TryReadQuoted(int start)
    {
        var limit = Math.Min(text.Length, start + MaxLineLength);
        for (var end = start + 1; end < limit && text[end] != '\n'; end++)
        {
            if (text[end] == text[start] && (end + 1 == text.Length || text[end + 1] <= ' '))
            {
                (_token, _position) = ((start + 1)..end, end + 1);
                return true;
            }
        }

        return false;
    }

    private void ReadTextField(int start)
    {
        var end = text.IndexOf("\n;", start, StringComparison.Ordinal);
        if (end < 0)
            throw new UnreadableException("A text field is never closed; the file may be cut short.", _line);
        (_token, _position) = ((start + 1)..end, end + 2);
        _line += text.AsSpan(start.._position).Count('\n');
    }
}
