using System.Runtime.InteropServices;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads frames of an atom count, a comment and one line of element, x, y and z per atom.</summary>
internal static class XyzParser
{
    public static ParsedFile Parse(LineReader lines, IssueLog log)
    {
        // A frame holds its elements and positions alone until the file is read: a molecule of its own costs far more
        // than a frame of a few atoms, and a file's every frame is most often a frame of one trajectory.
        var frames = new List<Frame>();
        var (elements, positions) = (new List<AtomicNumber>(), new List<Vector3>());
        while (lines.TryRead(out var line))
        {
            if (line.IsWhiteSpace())
                continue;
            if (Fields.TakeWord(ref line).ToInt() is not (>= 0 and var count))
                throw new UnreadableException("A frame must start with its number of atoms.", lines.Number);
            if (!ReadFrame(lines, count, log, elements, positions))
                log.Fixable(
                    "The file ends in the middle of a frame. The fix drops the frame.",
                    lines.Number,
                    "The file ends in the middle of a frame, so that frame was skipped."
                );
            else if (elements.Count > 0)
                frames.Add(
                    new(
                        frames.Count > 0
                        && frames[0].Elements.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(elements))
                            ? frames[0].Elements
                            : [.. elements],
                        [.. positions]
                    )
                );
        }

        var file = new ParsedFile();
        if (frames.Count > 1 && frames.TrueForAll(frame => frame.Elements == frames[0].Elements))
        {
            var trajectory = frames[0].ToMolecule();
            trajectory.LaterFrames.AddRange(frames.Skip(1).Select(frame => frame.Positions));
            file.Molecules.Add(trajectory);
        }
        else
        {
            file.Molecules.AddRange(frames.Select(frame => frame.ToMolecule()));
        }

        file.Molecules.ForEach(molecule => molecule.NameAtomsByElement());
        return file;
    }

    /// <summary>Reads a frame's atoms into the lists, which it clears first.</summary>
    /// <returns>Whether the frame was whole.</returns>
    private static bool ReadFrame(
        LineReader lines,
        int count,
        IssueLog log,
        List<AtomicNumber> elements,
        List<Vector3> positions
    )
    {
        elements.Clear();
        positions.Clear();
        lines.TryRead(out _);
        for (var atom = 0; atom < count; atom++)
        {
            if (!lines.TryRead(out var line))
                return false;
            if (ReadAtom(line, out var element, out var position) is { } reason)
                log.DropAtom(reason, lines.Number);
            else
            {
                elements.Add(element);
                positions.Add(position);
            }
        }

        return true;
    }

    /// <summary>Reads an atom's line: its element, a symbol, label or number, and then its coordinates.</summary>
    /// <returns>Why the atom is dropped, or null where it is read.</returns>
    internal static string? ReadAtom(ReadOnlySpan<char> line, out AtomicNumber element, out Vector3 position)
    {
        var symbol = ElementOf(Fields.TakeWord(ref line));
        var read = Fields.ToPosition(Fields.TakeWord(ref line), Fields.TakeWord(ref line), Fields.TakeWord(ref line));
        (element, position) = (symbol ?? default, read ?? default);
        return read is null ? "has no readable, finite coordinates"
            : symbol is null ? "has no known element"
            : null;
    }

    /// <summary>A symbol, a label such as C12, or an atomic number.</summary>
    private static AtomicNumber? ElementOf(ReadOnlySpan<char> word) =>
        word.ToInt() is { } number && Elements.Exists(number) ? new AtomicNumber(number)
        : Elements.TryParse(word.TrimEnd("0123456789"), out var element) ? element
        : null;

    /// <param name="Elements">The first frame's own, where this frame's are the same.</param>
    private readonly record struct Frame(AtomicNumber[] Elements, Vector3[] Positions)
    {
        public Molecule ToMolecule()
        {
            var molecule = new Molecule();
            for (var i = 0; i < Elements.Length; i++)
                molecule.Add(new Atom(Elements[i], Positions[i]));
            return molecule;
        }
    }
}
