using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Follows the frames of an XYZ text a line at a time, as <see cref="XyzParser" /> reads them, and tells whether they
/// are one trajectory: every kept frame's readable atoms of the first one's elements, in order. A trajectory's frames
/// cost their positions, while frames that differ each become a model of their own, which costs far more; so whatever
/// it cannot be sure of, it takes for frames that differ.
/// </summary>
internal sealed class XyzFrameCount
{
    /// <summary>The first frame's elements are kept up to this many atoms: a larger frame is itself a large structure.</summary>
    private const int MaxKeptAtoms = 1 << 22;

    private enum Line
    {
        Count,
        Comment,
        Atom,
    }

    private readonly List<AtomicNumber> _first = [];
    private Line _next;
    private long _left;

    /// <summary>The readable atoms of the frame being read, and whether they are the first frame's so far.</summary>
    private int _atoms;
    private bool _matches;
    private bool _isStart = true;
    private bool _isFirstKeptWhole = true;
    private bool _differ;

    /// <summary>The frames that the reader keeps, those with a readable atom.</summary>
    public long Frames { get; private set; }

    /// <summary>Whether the frames are one trajectory, as far as the lines so far tell.</summary>
    public bool AreOneTrajectory => !_differ;

    /// <param name="record">A line's first bytes, without its end, whatever end it had.</param>
    /// <param name="isWhole">Whether those are the whole line.</param>
    public void Take(ReadOnlySpan<byte> record, bool isWhole)
    {
        if (_differ)
            return;
        if (_isStart && record.StartsWith(FileText.ByteOrderMark))
            record = record[FileText.ByteOrderMark.Length..];
        _isStart = false;

        Span<char> chars = stackalloc char[Encoding.UTF8.GetMaxCharCount(record.Length)];
        ReadOnlySpan<char> line = chars[..Encoding.UTF8.GetChars(record, chars)];
        switch (_next)
        {
            case Line.Count:
                TakeCount(line, isWhole);
                break;
            case Line.Comment:
                _next = Line.Atom;
                if (_left == 0)
                    EndFrame();
                break;
            default:
                TakeAtom(line, isWhole);
                break;
        }
    }

    private void TakeCount(ReadOnlySpan<char> line, bool isWhole)
    {
        var rest = line;
        var word = Fields.TakeWord(ref rest);
        if (line.IsWhiteSpace() && isWhole)
            return;
        // A word that the line's first bytes may have cut short, or no count: the reader refuses the latter.
        if (!isWhole && rest.IsEmpty || word.ToInt() is not (>= 0 and var count))
        {
            _differ = true;
            return;
        }

        (_left, _atoms, _matches, _next) = (count, 0, true, Line.Comment);
    }

    private void TakeAtom(ReadOnlySpan<char> line, bool isWhole)
    {
        var rest = line;
        for (var word = 0; word < 4; word++)
            Fields.TakeWord(ref rest);
        if (!isWhole && rest.IsEmpty)
        {
            _differ = true;
            return;
        }

        if (XyzParser.ReadAtom(line, out var element, out _) is null)
        {
            if (Frames == 0 && _first.Count < MaxKeptAtoms)
                _first.Add(element);
            else if (Frames == 0)
                _isFirstKeptWhole = false;
            else if (_atoms >= _first.Count || _first[_atoms] != element)
                _matches = false;
            _atoms++;
        }

        if (--_left == 0)
            EndFrame();
    }

    private void EndFrame()
    {
        _next = Line.Count;
        if (_atoms == 0)
            return;
        if (Frames++ == 0)
            return;
        if (!_matches || _atoms != _first.Count || !_isFirstKeptWhole)
            _differ = true;
    }
}
