using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Reads a text line by line without copying it: a string's lines in place, or the lines of UTF-8 bytes each decoded on
/// its own into room that the next line reuses, so that a file is never held as text beside its bytes.
/// </summary>
/// <remarks>
/// A line read from bytes is valid until the next is read. The bytes read as <see cref="FileText.Open" /> would give
/// them, decoded whole: "\r\n" and a lone "\r" end a line as "\n" does, and a byte order mark is the caller's to leave out.
/// </remarks>
internal sealed class LineReader
{
    private readonly ReadOnlyMemory<char> _chars;
    private readonly ReadOnlyMemory<byte> _bytes;
    private readonly bool _isBytes;
    private char[] _line = [];
    private int _position;

    public LineReader(ReadOnlyMemory<char> text) => _chars = text;

    /// <param name="text">UTF-8.</param>
    public LineReader(ReadOnlyMemory<byte> text) => (_bytes, _isBytes) = (text, true);

    /// <summary>The number of the line last read, counted from 1.</summary>
    public int Number { get; private set; }

    /// <summary>Whether nothing but white space is left to read, as a string of it would say.</summary>
    public bool IsRestBlank =>
        _isBytes ? FileText.IsBlank(_bytes.Span[_position..]) : _chars.Span[_position..].IsWhiteSpace();

    public bool TryRead(out ReadOnlySpan<char> line) => _isBytes ? TryReadBytes(out line) : TryReadChars(out line);

    private bool TryReadChars(out ReadOnlySpan<char> line)
    {
        line = _chars.Span[_position..];
        if (line.IsEmpty)
            return false;
        var end = line.IndexOf('\n');
        _position += end < 0 ? line.Length : end + 1;
        line = end < 0 ? line : line[..end].TrimEnd('\r');
        Number++;
        return true;
    }

    private bool TryReadBytes(out ReadOnlySpan<char> line)
    {
        line = [];
        var rest = _bytes.Span[_position..];
        if (rest.IsEmpty)
            return false;
        var end = rest.IndexOfAny((byte)'\n', (byte)'\r');
        var bytes = end < 0 ? rest : rest[..end];
        _position +=
            end < 0 ? rest.Length
            : rest[end] == '\r' && end + 1 < rest.Length && rest[end + 1] == '\n' ? end + 2
            : end + 1;
        Number++;

        // A line break is never part of a longer character, so a line decodes as it would within the whole text.
        if (Encoding.UTF8.GetMaxCharCount(bytes.Length) > _line.Length)
            _line = new char[Math.Max(Encoding.UTF8.GetMaxCharCount(bytes.Length), 2 * _line.Length)];
        line = _line.AsSpan(0, Encoding.UTF8.GetChars(bytes, _line));
        return true;
    }
}
