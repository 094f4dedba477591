using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads the fixed columns of the Protein Data Bank's format.</summary>
/// <remarks>
/// The text is read as the bytes that it is, and each line that is read is decoded on its own, so that a file of
/// millions of atoms is never held as text beside them. The other records are read in one pass, which notes where the
/// atoms' lines are; the atoms are then read in parts at once, each part into its own slots of its model's atoms, and
/// the ones that could not be read are dropped in order.
/// </remarks>
/// <param name="text">UTF-8, as <see cref="FileText.Open" /> gives it; the lines that <see cref="Reads" /> passes over may be left empty.</param>
/// <param name="cancellation">Looked at on every line of the first pass, and by each part of the atoms.</param>
internal sealed class PdbParser(ReadOnlyMemory<byte> text, IssueLog log, CancellationToken cancellation = default)
{
    /// <summary>An atom's line takes about a microsecond, so fewer than this are not worth handing to another core.</summary>
    private const int AtomLinesPerPart = 1024;

    /// <summary>The format's lines are this long at most, and the bank writes every line whole.</summary>
    private const int MaxLineLength = 80;

    private readonly NamePool _names = new();
    private readonly ParsedFile _file = new();
    private readonly List<(string Chain, string Name)> _sequence = [];

    /// <summary>The atoms' lines of the file, in its order; sized for a file of whole lines that are nearly all atoms.</summary>
    private readonly List<AtomLine> _atomLines = new(text.Length / (MaxLineLength + 1) + 1);

    /// <summary>Where each model's atoms' lines end in <see cref="_atomLines"/>; a model whose atoms all fail is not made.</summary>
    private readonly List<int> _modelEnds = [];

    /// <summary>Only a file without chain letters names its chains by segment: the bank's put its code in those columns.</summary>
    private bool _namesChainsBySegment;
    private bool _hasHeader;

    /// <summary>A HEADER promises an END record, and a MODEL an ENDMDL.</summary>
    private bool _awaitsEnd;
    private bool _awaitsEndOfModel;

    /// <summary>
    /// Whether <see cref="Parse" /> may read anything of a line, by the first columns of its record: every other line
    /// it passes over. A record's name may follow blanks, as the columns are read trimmed.
    /// </summary>
    public static bool Reads(ReadOnlySpan<byte> line)
    {
        if (line.StartsWith("ATOM"u8) || line.StartsWith("HETATM"u8))
            return true;
        var start = line.IndexOfAnyExcept(" \t\v\f"u8);
        var record = start < 0 ? [] : line[start..];
        return record.StartsWith("END"u8)
            || record.StartsWith("MODEL"u8)
            || record.StartsWith("HEADER"u8)
            || record.StartsWith("HELIX"u8)
            || record.StartsWith("SHEET"u8)
            || record.StartsWith("SSBOND"u8)
            || record.StartsWith("LINK"u8)
            || record.StartsWith("CONECT"u8)
            || record.StartsWith("SEQRES"u8)
            || record.StartsWith("REMARK"u8)
                && line.Length > 6
                && line[6..Math.Min(line.Length, 11)].IndexOf("465"u8) >= 0
            // Anything that is not plain text is left to the reader, whose trimming knows every blank.
            || record is [>= 0x80, ..];
    }

    public ParsedFile Parse()
    {
        var (previousLength, endsInsideAtom, hasChainLetters) = (0, false, false);
        var (number, chars) = (0, new char[MaxLineLength + 1]);
        var bytes = text.Span;
        for (var position = 0; position < bytes.Length; )
        {
            cancellation.ThrowIfCancellationRequested();
            var start = position;
            var rest = bytes[position..];
            var end = rest.IndexOf((byte)'\n');
            var whole = end < 0 ? rest : rest[..end];
            position += end < 0 ? rest.Length : end + 1;
            number++;
            if (!StreamedPdbText.Keeps(whole, number))
                continue;

            var lineBytes = whole.TrimEnd((byte)'\r');
            var line = Decode(lineBytes, ref chars);
            if (line.StartsWith("ATOM") || line.StartsWith("HETATM"))
            {
                _atomLines.Add(new(start, lineBytes.Length, number));
                hasChainLetters |= line.Columns(22, 22) is { IsEmpty: false };
                endsInsideAtom = position == bytes.Length && end < 0 && line.Length < previousLength;
                previousLength = line.TrimEnd().Length;
            }
            else
            {
                ReadRecord(line);
            }
        }

        _namesChainsBySegment = !hasChainLetters;
        EndModel();
        ReadAtoms();
        if (_awaitsEnd || _awaitsEndOfModel || endsInsideAtom)
            log.CutShort(number);

        // Only SEQRES lines give a sequence to number.
        if (_file.Sequence.Count == 0 && _sequence.Count > 0 && _file.Molecules.Count > 0)
            NumberSequence(_file.Molecules[0]);

        // The bank's models are an ensemble; those of a simulation, which writes no HEADER, are steps in time.
        if (!_hasHeader)
            _file.JoinIntoTrajectory();
        return _file;
    }

    /// <summary>The atoms' lines read so far belong to the model before, and those after to the next.</summary>
    private void EndModel()
    {
        if (_atomLines.Count > (_modelEnds.Count > 0 ? _modelEnds[^1] : 0))
            _modelEnds.Add(_atomLines.Count);
    }

    private void ReadAtoms()
    {
        var lines = CollectionsMarshal.AsSpan(_atomLines);
        var slots = new Molecule[_modelEnds.Count];
        var first = 0;
        for (var model = 0; model < slots.Length; model++)
        {
            (slots[model] = new Molecule()).Extend(_modelEnds[model] - first);
            first = _modelEnds[model];
        }

        // The lines of each part whose atoms could not be read, and why: few or none, so not a slot for every line.
        var count = lines.Length;
        var dropped = new List<(int Line, string Reason)>?[(count + AtomLinesPerPart - 1) / AtomLinesPerPart];
        ParallelWork.Each(
            dropped.Length,
            part =>
            {
                cancellation.ThrowIfCancellationRequested();
                // A pool is for one thread; the names that most files share are shared by all of them.
                var names = part == 0 ? _names : new NamePool();
                var atomLines = CollectionsMarshal.AsSpan(_atomLines);
                var chars = new char[MaxLineLength + 1];
                var (model, end) = (0, Math.Min(count, (part + 1) * AtomLinesPerPart));
                for (var index = part * AtomLinesPerPart; index < end; index++)
                {
                    while (index >= _modelEnds[model])
                        model++;
                    var start = model == 0 ? 0 : _modelEnds[model - 1];
                    var line = Decode(text.Span.Slice(atomLines[index].Start, atomLines[index].Length), ref chars);
                    if (ReadAtom(line, names, out var atom) is { } reason)
                        (dropped[part] ??= []).Add((index, reason));
                    else
                        slots[model].Set(index - start, atom);
                }
            }
        );

        // The dropped lines in the file's order, each part's after the one before's.
        using var drops = dropped.SelectMany(part => part ?? []).GetEnumerator();
        var nextDrop = drops.MoveNext() ? drops.Current : (Line: count, Reason: "");
        first = 0;
        for (var model = 0; model < slots.Length; model++)
        {
            // The atoms between two dropped lines move up together.
            var (molecule, kept, run) = (slots[model], 0, first);
            for (; nextDrop.Line < _modelEnds[model]; nextDrop = drops.MoveNext() ? drops.Current : (count, ""))
            {
                log.DropAtom(nextDrop.Reason, lines[nextDrop.Line].Number);
                molecule.Move(run - first, nextDrop.Line - run, kept);
                (kept, run) = (kept + nextDrop.Line - run, nextDrop.Line + 1);
            }

            molecule.Move(run - first, _modelEnds[model] - run, kept);
            kept += _modelEnds[model] - run;
            molecule.Truncate(kept);
            if (kept > 0)
                _file.Molecules.Add(molecule);
            first = _modelEnds[model];
        }
    }

    private void ReadRecord(ReadOnlySpan<char> line)
    {
        switch (line.Columns(1, 6))
        {
            case "HEADER":
                _hasHeader = _awaitsEnd = true;
                break;
            case "MODEL":
                EndModel();
                _awaitsEndOfModel = true;
                break;
            case "ENDMDL":
                EndModel();
                _awaitsEndOfModel = false;
                break;
            case "END":
                EndModel();
                (_awaitsEnd, _awaitsEndOfModel) = (false, false);
                break;
            case "HELIX" when ResidueAt(line, 20, 22) is { } first && ResidueAt(line, 32, 34) is { } last:
                _file.SecondaryStructure.Add((first, last, ParsedFile.HelixOfClass(line.Columns(39, 40).ToInt())));
                break;
            case "SHEET" when ResidueAt(line, 22, 23) is { } first && ResidueAt(line, 33, 34) is { } last:
                _file.SecondaryStructure.Add((first, last, SecondaryStructureType.Strand));
                break;
            case "SSBOND" when ResidueAt(line, 16, 18) is { } first && ResidueAt(line, 30, 32) is { } second:
                _file.Links.Add((new(first, "SG"), new(second, "SG")));
                break;
            case "LINK" when ResidueAt(line, 22, 23) is { } first && ResidueAt(line, 52, 53) is { } second:
                _file.Links.Add(
                    (
                        new(first, _names.GetAtomName(line.Columns(13, 16)), line.Column(17)),
                        new(second, _names.GetAtomName(line.Columns(43, 46)), line.Column(47))
                    )
                );
                break;
            case "CONECT" when line.Columns(7, 11).ToInt() is { } atom:
                for (var column = 12; column <= 27; column += 5)
                {
                    if (line.Columns(column, column + 4).ToInt() is { } other)
                        _file.Connections.Add((Math.Min(atom, other), Math.Max(atom, other)));
                }

                break;
            case "SEQRES":
                for (var column = 20; column <= 68 && !line.Columns(column, column + 2).IsEmpty; column += 4)
                    _sequence.Add((_names.Get(line.Columns(12, 12)), _names.Get(line.Columns(column, column + 2))));
                break;
            case "REMARK" when line.Columns(8, 10) is "465":
                ReadMissingResidue(line);
                break;
        }
    }

    private void ReadMissingResidue(ReadOnlySpan<char> line)
    {
        // The list follows some lines of prose under the same remark number.
        var isListed = line.Column(15) == ' ' && line.Column(19) == ' ' && line.Columns(28, 70).IsEmpty;
        if (isListed && line.Columns(16, 18) is { IsEmpty: false } name && line.Columns(21, 26).ToInt() is { } serial)
            _file.Sequence.Add((new(_names.Get(line.Columns(20, 20)), serial, line.Column(27)), _names.Get(name)));
    }

    private void NumberSequence(Molecule model)
    {
        // The first atom of each residue that is not a hetero group's, by chain.
        var (present, last) = (new Dictionary<string, List<AtomHandle>>(), (ResidueId?)null);
        foreach (ref readonly var atom in model.Atoms)
        {
            if (atom.IsHet || last == atom.Residue)
                continue;
            last = atom.Residue;
            (CollectionsMarshal.GetValueRefOrAddDefault(present, atom.Residue.Chain, out _) ??= []).Add(atom);
        }

        // The chains in the order that the sequence first names them.
        var (names, chains) = (new Dictionary<string, List<string>>(), new List<string>());
        foreach (var (chain, name) in _sequence)
        {
            ref var ofChain = ref CollectionsMarshal.GetValueRefOrAddDefault(names, chain, out var isKnown);
            if (!isKnown)
                chains.Add(chain);
            (ofChain ??= []).Add(name);
        }

        foreach (var chain in chains)
            SequenceNumbering.Fit(chain, names[chain], present.GetValueOrDefault(chain) ?? [], _file.Sequence);
    }

    /// <returns>Why the atom is dropped, or null when it has been read.</returns>
    private string? ReadAtom(ReadOnlySpan<char> line, NamePool names, out Atom atom)
    {
        const int lastCoordinateColumn = 54;
        atom = default;
        if (
            line.Length < lastCoordinateColumn
            || Fields.ToPosition(line.Columns(31, 38), line.Columns(39, 46), line.Columns(47, 54)) is not { } position
        )
            return "has no readable, finite coordinates";

        if (ResidueAt(line, 22, 23, names) is not { } residue)
            return "has no readable residue number";

        // Simulation programs leave the chain blank and name each segment in its own columns instead.
        if (_namesChainsBySegment && residue.Chain.Length == 0 && line.Columns(73, 76) is { IsEmpty: false } segment)
            residue = residue with { Chain = names.Get(segment) };

        // Simulation programs spill four-letter residue names into the blank column that follows.
        var residueName = names.Get(line.Columns(18, 21));
        if (
            !TryReadElement(line.Columns(77, 78), out var element)
            && !AtomNames.TryGuessElement(line[12..16], residueName, out element)
        )
            return "has no known element";

        atom = new Atom(element, position)
        {
            Serial = line.Columns(7, 11).ToInt() ?? 0,
            Name = names.GetAtomName(line.Columns(13, 16)),
            AltLoc = line.Column(17),
            ResidueName = residueName,
            Residue = residue,
            Occupancy = line.Columns(55, 60).ToFloat() ?? 1,
            BFactor = line.Columns(61, 66).ToFloat() ?? 0,
            IsHet = line[0] == 'H',
            Charge = line.Columns(79, 80) switch
            {
                [>= '1' and <= '9' and var digit, '+'] => digit - '0',
                [>= '1' and <= '9' and var digit, '-'] => '0' - digit,
                _ => null,
            },
        };
        return null;
    }

    /// <summary>A line's text, in a buffer that grows for a longer line than any before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ReadOnlySpan<char> Decode(ReadOnlySpan<byte> line, ref char[] chars)
    {
        if (line.Length >= chars.Length)
            chars = new char[Encoding.UTF8.GetMaxCharCount(line.Length)];
        return chars.AsSpan(0, Encoding.UTF8.GetChars(line, chars));
    }

    /// <summary>A residue is a chain column, four columns of number and the insertion code after them.</summary>
    private ResidueId? ResidueAt(ReadOnlySpan<char> line, int chainColumn, int serialColumn) =>
        ResidueAt(line, chainColumn, serialColumn, _names);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ResidueId? ResidueAt(ReadOnlySpan<char> line, int chainColumn, int serialColumn, NamePool names) =>
        line.Columns(serialColumn, serialColumn + 3).ToInt() is { } serial
            ? new ResidueId(names.Get(line.Columns(chainColumn, chainColumn)), serial, line.Column(serialColumn + 4))
            : null;

    /// <summary>Reads a symbol as <see cref="Elements.TryParse" /> does, the one or two letters of nearly all by a table.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryReadElement(ReadOnlySpan<char> symbol, out AtomicNumber element)
    {
        if (!Elements.TryParseLetters(symbol, out var known))
            return Elements.TryParse(symbol, out element);
        element = known ?? default;
        return known is not null;
    }

    private readonly record struct AtomLine(int Start, int Length, int Number);
}
