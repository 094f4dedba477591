namespace Tavrel.Chemistry.Reading;

/// <summary>Reads a text line by line, without copying.</summary>
internal sealed class LineReader(ReadOnlyMemory<char> text)
{
    private int _position;

    /// <summary>The number of the line last read, counted from 1.</summary>
    public int Number { get; private set; }

    /// <summary>Where the line last read begins in the text.</summary>
    public int Start { get; private set; }

    public ReadOnlySpan<char> Rest => text.Span[_position..];

    /// <summary>A reader of the lines after the one last read, which leaves this one where it is.</summary>
    public LineReader Ahead() => new(text[_position..]);

    public bool TryRead(out ReadOnlySpan<char> line)
    {
        line = Rest;
        if (line.IsEmpty)
            return false;
        var end = line.IndexOf('\n');
        Start = _position;
        _position += end < 0 ? line.Length : end + 1;
        line = end < 0 ? line : line[..end].TrimEnd('\r');
        Number++;
        return true;
    }
}
