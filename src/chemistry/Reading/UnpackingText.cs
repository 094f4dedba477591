using System.Runtime.ExceptionServices;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// A large packed text, unpacked on a thread of its own while what it has given so far is read: its lines up to
/// <see cref="WaitBeyond" />'s answer are final. The reading is a guess that holds for nearly every file, whose text
/// is whole, has no carriage return and unpacks to the size that its packing says; where one of these fails the reader
/// is stopped, and the text is read again once it is whole, as <see cref="FileText.Open" /> gives it.
/// </summary>
internal sealed class UnpackingText
{
    /// <summary>A smaller text unpacks in a few milliseconds, less than the reading that could go beside it.</summary>
    private const int MinSaidSize = 4 << 20;

    private readonly int _limit;
    private readonly int _said;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private byte[] _buffer;

    /// <summary>Read in place, never copied: the caller waits for the unpacking to end before it lets go of them.</summary>
    private readonly ReadOnlyMemory<byte> _packed;

    /// <summary>How much has been unpacked, and how much of it ends with a line, both in bytes of the buffer.</summary>
    private int _length;
    private int _ready;

    /// <summary>Whether the reading beside the unpacking has been stopped.</summary>
    private bool _isGivenUp;
    private bool _isDone;
    private ExceptionDispatchInfo? _failure;

    private UnpackingText(ReadOnlyMemory<byte> packed, int said)
    {
        (_packed, _limit, _said) = (packed, FileText.LimitOf(packed.Span), said);
        _buffer = GC.AllocateUninitializedArray<byte>(Math.Min(said + FileText.MarkLength + 1, _limit));
        _thread = new Thread(Unpack) { IsBackground = true, Name = "Unpacking a structure" };
        _thread.Start();
    }

    /// <summary>Starts unpacking a file that is packed and large, or else gives null.</summary>
    /// <param name="bytes">Read until <see cref="Whole" /> has answered, which the caller waits for in every case.</param>
    public static UnpackingText? TryStart(ReadOnlyMemory<byte> bytes) =>
        FileText.IsPacked(bytes.Span)
        && FileText.SaidSize(bytes.Span) is >= MinSaidSize and var said
        && said < FileText.LimitOf(bytes.Span) - FileText.MarkLength
            ? new UnpackingText(bytes, said)
            : null;

    /// <summary>
    /// The text as the packing says it is, the byte order mark left out; only what <see cref="WaitBeyond" /> has given
    /// may be read. Known once <see cref="Start" /> has answered.
    /// </summary>
    public ReadOnlyMemory<byte> Text { get; private set; }

    /// <summary>The start of the text, for telling its format: its first <see cref="FileText.SniffedBytes" />, decoded.</summary>
    /// <exception cref="TextChangedException">The text is not the one guessed.</exception>
    public string Start()
    {
        WaitFor(FileText.ByteOrderMark.Length);
        var skipped = _buffer.AsSpan(0, _length).StartsWith(FileText.ByteOrderMark) ? FileText.ByteOrderMark.Length : 0;
        Text = _buffer.AsMemory(skipped, _said - skipped);
        var end = WaitBeyond(Math.Min(Text.Length, FileText.SniffedBytes) - 1);
        return FileText.Decode(Text[..Math.Min(end, FileText.SniffedBytes)]);
    }

    /// <summary>Waits until the text has more final lines than <paramref name="end" /> bytes, or is whole.</summary>
    /// <returns>How many bytes of <see cref="Text" /> may be read now: as many as before only where it is whole.</returns>
    /// <exception cref="TextChangedException">The text is not the one guessed.</exception>
    public int WaitBeyond(int end)
    {
        var skipped = _said - Text.Length;
        WaitFor(end + skipped + 1);
        lock (_gate)
        {
            if (_isGivenUp || (_isDone && (_failure is not null || !IsAsSaid)))
                throw new TextChangedException();
            return _isDone ? Text.Length : _ready - skipped;
        }
    }

    /// <summary>Waits until the whole text may be read.</summary>
    /// <exception cref="TextChangedException">The text is not the one guessed.</exception>
    public void WaitForAll() => WaitBeyond(Text.Length);

    /// <summary>Waits for the whole text, as <see cref="FileText.Open" /> would give it.</summary>
    /// <param name="isAsGuessed">Whether it is what <see cref="Text" /> was guessed to be, and has been read as such.</param>
    /// <exception cref="UnreadableException">It is too large, binary, empty, or damaged where packed.</exception>
    public ReadOnlyMemory<byte> Whole(out bool isAsGuessed)
    {
        _thread.Join();
        _failure?.Throw();
        var text = _buffer.AsMemory(0, _length - FileText.MarkLength);
        isAsGuessed = !_isGivenUp && IsAsSaid && !Text.IsEmpty;
        if (!isAsGuessed)
            return FileText.Check(text);
        if (FileText.IsBlank(Text.Span))
            throw new UnreadableException("The file is empty.");
        return Text;
    }

    /// <summary>Waits until the packed bytes are no longer read.</summary>
    public void Join() => _thread.Join();

    private bool IsAsSaid => _length - FileText.MarkLength == _said;

    private void WaitFor(int ready)
    {
        lock (_gate)
        {
            while (!_isDone && !_isGivenUp && _ready < ready)
                Monitor.Wait(_gate);
        }
    }

    private void Unpack()
    {
        try
        {
            using var gzip = FileText.Unpacking(_packed);
            while (gzip.Read(_buffer.AsSpan(_length)) is > 0 and var count)
            {
                var start = _length;
                _length += count;
                if (_length == _limit)
                    throw FileText.TooLarge(_limit);
                if (_length == _buffer.Length)
                {
                    // More than the packing said: the rest is unpacked as plain, and read once it is whole.
                    GiveUp();
                    Array.Resize(ref _buffer, Math.Min(2 * _length, _limit));
                }
                else if (!_isGivenUp)
                {
                    Publish(start);
                }
            }

            if (!_buffer.AsSpan(0, _length).EndsWith(FileText.EndMark))
                throw FileText.Damaged();
        }
        catch (InvalidDataException)
        {
            _failure = ExceptionDispatchInfo.Capture(FileText.Damaged());
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            lock (_gate)
            {
                _isDone = true;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Gives the lines just unpacked to the reader, unless they hold what the guess excludes.</summary>
    private void Publish(int start)
    {
        // The end mark holds neither a line end nor either of these, so whatever precedes a line end is text.
        var added = _buffer.AsSpan(start, _length - start);
        if (added.IndexOfAny((byte)0, (byte)'\r') >= 0)
        {
            GiveUp();
            return;
        }

        if (added.LastIndexOf((byte)'\n') is >= 0 and var newline)
        {
            lock (_gate)
            {
                _ready = Math.Min(start + newline + 1, _said);
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void GiveUp()
    {
        lock (_gate)
        {
            _isGivenUp = true;
            Monitor.PulseAll(_gate);
        }
    }
}

/// <summary>The text being read is not the one that was guessed, and is to be read again once it is whole.</summary>
internal sealed class TextChangedException : Exception;
