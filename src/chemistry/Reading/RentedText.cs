using System.Buffers;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Text decoded into a buffer lent by the shared pool: a file's text is read once and dropped, and the next file's is
/// decoded into the same memory instead of into a new string that the process has never touched.
/// </summary>
/// <remarks>
/// A text longer than <see cref="MaxPooledChars"/> is decoded into memory of its own, which the collector takes back:
/// the pool keeps what it is given for the life of the process, one array for each core that read a large file.
/// </remarks>
internal readonly struct RentedText : IDisposable
{
    /// <summary>Four megabytes: the start of any file, by which its format is told, and a whole file of a few.</summary>
    private const int MaxPooledChars = 1 << 21;

    /// <summary>
    /// The buffer that the last text was given back in, for whichever thread decodes the next: the shared pool keeps an
    /// array for the thread that gave it back, and a server's reads move between the threads of its lanes, so a file
    /// read on another thread than the one before decoded into memory that the process had never touched.
    /// </summary>
    private static char[]? s_spare;

    private readonly char[] _chars;
    private readonly int _length;

    private RentedText(ReadOnlySpan<byte> text)
    {
        _chars = Rent(Encoding.UTF8.GetMaxCharCount(text.Length));
        _length = Encoding.UTF8.GetChars(text, _chars);
    }

    public ReadOnlyMemory<char> Memory => _chars.AsMemory(0, _length);

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    /// <summary>Decodes UTF-8, with the replacement character for what is not valid.</summary>
    public static RentedText Decode(ReadOnlyMemory<byte> text) => new(text.Span);

    /// <summary>Nothing may read the text after it.</summary>
    public void Dispose()
    {
        if (_chars.Length > MaxPooledChars)
            return;
        if (Interlocked.Exchange(ref s_spare, _chars) is { } replaced)
            ArrayPool<char>.Shared.Return(replaced);
    }

    private static char[] Rent(int length)
    {
        if (length > MaxPooledChars)
            return GC.AllocateUninitializedArray<char>(length);
        if (Interlocked.Exchange(ref s_spare, null) is { } spare)
        {
            if (spare.Length >= length)
                return spare;
            ArrayPool<char>.Shared.Return(spare);
        }

        return ArrayPool<char>.Shared.Rent(length);
    }
}
