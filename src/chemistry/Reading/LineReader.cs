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
internal sealed class LineReader : IDisposable
{
    private readonly ReadOnlyMemory<char> _chars;
    private readonly ReadOnlyMemory<byte> _bytes;
    private readonly bool _isBytes;
    private char[] _line = [];
    private int _position;

    public LineReader(ReadOnlyMemory<char> text) => _chars = text;

    /// <param name="text">UTF-8.</param>
    public LineReader(ReadOnlyMemory<byte> text) => (_bytes, _isBytes) = (text, true);

    /// <summary>The lines of a text that is unpacked as they are read, which a look at the whole text has checked.</summary>
    /// <param name="text">UTF-8, with a byte order mark or none, owned by the reader from now on.</param>
    /// <param name="length">The bytes of the text to read, in bytes: the stream's end mark is left out.</param>
    /// <param name="lastTextLine">The last line that is not blank, from 1.</param>
    public LineReader(Stream text, long length, long lastTextLine) =>
        _unpacked = new UnpackedBytes(text, length, lastTextLine);

    private readonly UnpackedBytes? _unpacked;

    /// <summary>The number of the line last read, counted from 1.</summary>
    public int Number { get; private set; }

    /// <summary>Looked at before each line is read: a line is at most a megabyte, which takes a millisecond or so.</summary>
    public CancellationToken Cancellation { get; init; }

    /// <summary>Whether nothing but white space is left to read, as a string of it would say.</summary>
    public bool IsRestBlank =>
        _unpacked is { } unpacked ? Number >= unpacked.LastTextLine
        : _isBytes ? FileText.IsBlank(_bytes.Span[_position..])
        : _chars.Span[_position..].IsWhiteSpace();

    public bool TryRead(out ReadOnlySpan<char> line)
    {
        Cancellation.ThrowIfCancellationRequested();
        return _unpacked is not null ? TryReadUnpacked(out line)
            : _isBytes ? TryReadBytes(out line)
            : TryReadChars(out line);
    }

    public void Dispose() => _unpacked?.Text.Dispose();

    private bool TryReadUnpacked(out ReadOnlySpan<char> line)
    {
        line = [];
        if (!_unpacked!.TryRead(out var bytes))
            return false;
        Number++;
        Decode(bytes, out line);
        return true;
    }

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
        Decode(bytes, out line);
        return true;
    }

    /// <summary>A line break is never part of a longer character, so a line decodes as it would within the whole text.</summary>
    private void Decode(ReadOnlySpan<byte> bytes, out ReadOnlySpan<char> line)
    {
        if (Encoding.UTF8.GetMaxCharCount(bytes.Length) > _line.Length)
            _line = new char[Math.Max(Encoding.UTF8.GetMaxCharCount(bytes.Length), 2 * _line.Length)];
        line = _line.AsSpan(0, Encoding.UTF8.GetChars(bytes, _line));
    }

    /// <summary>
    /// The lines of a stream's first bytes, a buffer at a time, each held whole only while it is read: "\r\n" and a
    /// lone "\r" end a line as "\n" does, and a byte order mark at the start is left out.
    /// </summary>
    private sealed class UnpackedBytes(Stream text, long length, long lastTextLine)
    {
        private const int ChunkBytes = 64 << 10;

        private readonly byte[] _buffer = new byte[ChunkBytes];
        private byte[] _line = new byte[256];
        private int _start;
        private int _end;
        private long _left = length;
        private bool _isStart = true;

        public Stream Text => text;

        public long LastTextLine => lastTextLine;

        public bool TryRead(out ReadOnlySpan<byte> line)
        {
            line = [];
            if (_isStart)
            {
                _isStart = false;
                while (_end < FileText.ByteOrderMark.Length && Fill()) { }
                if (_buffer.AsSpan(0, _end).StartsWith(FileText.ByteOrderMark))
                    _start = FileText.ByteOrderMark.Length;
            }

            if (_start == _end && !Fill())
                return false;
            var length = 0;
            while (true)
            {
                var rest = _buffer.AsSpan(_start, _end - _start);
                var end = rest.IndexOfAny((byte)'\n', (byte)'\r');
                var piece = end < 0 ? rest : rest[..end];
                if (length + piece.Length > _line.Length)
                    Array.Resize(ref _line, Math.Max(2 * _line.Length, length + piece.Length));
                piece.CopyTo(_line.AsSpan(length));
                length += piece.Length;
                if (end >= 0)
                {
                    var isReturn = rest[end] == '\r';
                    _start += end + 1;
                    if (isReturn && (_start < _end || Fill()) && _buffer[_start] == '\n')
                        _start++;
                    break;
                }

                _start = _end;
                if (!Fill())
                    break;
            }

            line = _line.AsSpan(0, length);
            return true;
        }

        /// <returns>Whether more bytes came: the buffer's unread bytes move to its start first.</returns>
        private bool Fill()
        {
            if (_left == 0)
                return false;
            _buffer.AsSpan(_start, _end - _start).CopyTo(_buffer);
            (_end, _start) = (_end - _start, 0);
            var count = text.Read(_buffer.AsSpan(_end, (int)Math.Min(_buffer.Length - _end, _left)));
            if (count == 0)
                throw new InvalidOperationException("The text ended before its checked length.");
            (_end, _left) = (_end + count, _left - count);
            return true;
        }
    }
}
