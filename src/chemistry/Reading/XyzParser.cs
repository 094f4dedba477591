namespace Tavrel.Chemistry.Reading;

/// <summary>Reads frames of an atom count, a comment and one line of element, x, y and z per atom.</summary>
internal static class XyzParser
{
    public static ParsedFile Parse(LineReader lines, IssueLog log)
    {
        var file = new ParsedFile();
        while (lines.TryRead(out var line))
        {
            if (line.IsWhiteSpace())
                continue;
            if (Fields.TakeWord(ref line).ToInt() is not (>= 0 and var count))
                throw new UnreadableException("A frame must start with its number of atoms.", lines.Number);
            if (ReadFrame(lines, count, log) is not { } frame)
                log.Fixable(
                    "The file ends in the middle of a frame. The fix drops the frame.",
                    lines.Number,
                    "The file ends in the middle of a frame, so that frame was skipped."
                );
            else if (!frame.Atoms.IsEmpty)
                file.Molecules.Add(frame);
        }

        file.JoinIntoTrajectory();
        file.Molecules.ForEach(molecule => molecule.NameAtomsByElement());
        return file;
    }

    private static Molecule? ReadFrame(LineReader lines, int count, IssueLog log)
    {
        var frame = new Molecule();
        lines.TryRead(out _);
        for (var atom = 0; atom < count; atom++)
        {
            if (!lines.TryRead(out var line))
                return null;
            var element = ElementOf(Fields.TakeWord(ref line));
            var position = Fields.ToPosition(
                Fields.TakeWord(ref line),
                Fields.TakeWord(ref line),
                Fields.TakeWord(ref line)
            );
            if (position is null)
                log.DropAtom("has no readable, finite coordinates", lines.Number);
            else if (element is null)
                log.DropAtom("has no known element", lines.Number);
            else
                frame.Add(new Atom(element.Value, position.Value));
        }

        return frame;
    }

    /// <summary>A symbol, a label such as C12, or an atomic number.</summary>
    private static AtomicNumber? ElementOf(ReadOnlySpan<char> word) =>
        word.ToInt() is { } number && Elements.Exists(number) ? new AtomicNumber(number)
        : Elements.TryParse(word.TrimEnd("0123456789"), out var element) ? element
        : null;
}
