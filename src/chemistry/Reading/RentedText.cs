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

    public ReadOnlyMemory<char> Memory => _chars.AsMemory(0, _length);

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    /// <summary>Decodes UTF-8 as <see cref="FileText.Decode" /> does.</summary>
    public static RentedText Decode(ReadOnlyMemory<byte> text) => new(text.Span);

    /// <summary>Nothing may read the text after it.</summary>
    public void Dispose() => ArrayPool<char>.Shared.Return(_chars);
}
