using System.Buffers;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Text decoded into a buffer lent by the shared pool: a file's text is read once and dropped, and the next file's is
/// decoded into the same memory instead of into a new string that the process has never touched.
/// </summary>
internal readonly struct RentedText : IDisposable
{
    private readonly char[] _chars;
    private readonly int _length;

    private RentedText(ReadOnlySpan<byte> text)
    {
        _chars = ArrayPool<char>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(text.Length));
        _length = Encoding.UTF8.GetChars(text, _chars);
    }

    private RentedText(char[] chars, int length) => (_chars, _length) = (chars, length);

    public ReadOnlyMemory<char> Memory => _chars.AsMemory(0, _length);

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    /// <summary>Decodes UTF-8 as <see cref="FileText.Decode" /> does.</summary>
    public static RentedText Decode(ReadOnlyMemory<byte> text) => new(text.Span);

    /// <summary>
    /// Decodes the lines that the reader keeps, and leaves every other line empty, so that the lines keep their numbers.
    /// </summary>
    /// <param name="keeps">Told each line without its end.</param>
    public static RentedText DecodeLines(ReadOnlyMemory<byte> text, Func<ReadOnlySpan<byte>, bool> keeps)
    {
        var kept = 0L;
        for (var rest = text.Span; !rest.IsEmpty; )
        {
            var (lineLength, hasEnd) = NextLineLength(rest);
            var line = rest[..lineLength];
            rest = rest[(hasEnd ? lineLength + 1 : lineLength)..];
            kept += keeps(line) ? Encoding.UTF8.GetMaxCharCount(line.Length) + (hasEnd ? 1 : 0) : 1;
        }

        var chars = ArrayPool<char>.Shared.Rent((int)Math.Min(kept, Array.MaxLength));
        var length = 0;
        for (var rest = text.Span; !rest.IsEmpty; )
        {
            var (lineLength, hasEnd) = NextLineLength(rest);
            var line = rest[..lineLength];
            rest = rest[(hasEnd ? lineLength + 1 : lineLength)..];
            var isKept = keeps(line);
            if (isKept)
                length += Encoding.UTF8.GetChars(line, chars.AsSpan(length));
            if (hasEnd || !isKept)
                chars[length++] = '\n';
        }

        return new RentedText(chars, length);
    }

    /// <returns>The length of the first line without its end, and whether it has one.</returns>
    private static (int Length, bool HasEnd) NextLineLength(ReadOnlySpan<byte> rest) =>
        rest.IndexOf((byte)'\n') is >= 0 and var end ? (end, true) : (rest.Length, false);

    /// <summary>Nothing may read the text after it.</summary>
    public void Dispose() => ArrayPool<char>.Shared.Return(_chars);
}
