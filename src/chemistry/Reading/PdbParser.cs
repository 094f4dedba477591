namespace Tavrel.Chemistry.Reading;

/// <summary>Reads the fixed columns of the Protein Data Bank's format.</summary>
internal sealed class PdbParser(ReadOnlyMemory<char> text, IssueLog log)
{
    private readonly LineReader _lines = new(text);
    private readonly NamePool _names = new();
    private readonly ParsedFile _file = new();
    private readonly List<(string Chain, string Name)> _sequence = [];

    /// <summary>Only a file without chain letters names its chains by segment: the bank's put its code in those columns.</summary>
    private readonly bool _namesChainsBySegment = !HasChainLetters(text);
    private Molecule? _model;
    private bool _hasHeader;

    /// <summary>A HEADER promises an END record, and a MODEL an ENDMDL.</summary>
    private bool _awaitsEnd;
    private bool _awaitsEndOfModel;

    public ParsedFile Parse()
    {
        var (previousLength, endsInsideAtom) = (0, false);
        while (_lines.TryRead(out var line))
        {
            if (line.StartsWith("ATOM") || line.StartsWith("HETATM"))
            {
                ReadAtom(line);
                endsInsideAtom = _lines.Rest.IsEmpty && !text.Span.EndsWith('\n') && line.Length < previousLength;
                previousLength = line.TrimEnd().Length;
            }
            else
            {
                ReadRecord(line);
            }
        }

        if (_awaitsEnd || _awaitsEndOfModel || endsInsideAtom)
            log.CutShort(_lines.Number);

        if (_file.Sequence.Count == 0 && _file.Molecules.Count > 0)
            NumberSequence(_file.Molecules[0]);

        // The bank's models are an ensemble; those of a simulation, which writes no HEADER, are steps in time.
        if (!_hasHeader)
            _file.JoinIntoTrajectory();
        return _file;
    }

    private void ReadRecord(ReadOnlySpan<char> line)
    {
        switch (line.Columns(1, 6))
        {
            case "HEADER":
                _hasHeader = _awaitsEnd = true;
                break;
            case "MODEL":
                (_model, _awaitsEndOfModel) = (null, true);
                break;
            case "ENDMDL":
                (_model, _awaitsEndOfModel) = (null, false);
                break;
            case "END":
                (_model, _awaitsEnd, _awaitsEndOfModel) = (null, false, false);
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
        var residues = new List<Atom>();
        foreach (ref readonly var atom in model.Atoms)
        {
            if (!atom.IsHet && (residues.Count == 0 || residues[^1].Residue != atom.Residue))
                residues.Add(atom);
        }

        var present = residues.ToLookup(atom => atom.Residue.Chain);
        foreach (var chain in _sequence.GroupBy(residue => residue.Chain, residue => residue.Name))
            _file.Sequence.AddRange(SequenceNumbering.Fit(chain.Key, [.. chain], [.. present[chain.Key]]));
    }

    private static bool HasChainLetters(ReadOnlyMemory<char> text)
    {
        var lines = new LineReader(text);
        while (lines.TryRead(out var line))
            if ((line.StartsWith("ATOM") || line.StartsWith("HETATM")) && line.Columns(22, 22) is { IsEmpty: false })
                return true;
        return false;
    }

    private void ReadAtom(ReadOnlySpan<char> line)
    {
        const int lastCoordinateColumn = 54;
        if (
            line.Length < lastCoordinateColumn
            || Fields.ToPosition(line.Columns(31, 38), line.Columns(39, 46), line.Columns(47, 54)) is not { } position
        )
        {
            log.DropAtom("has no readable, finite coordinates", _lines.Number);
            return;
        }

        if (ResidueAt(line, 22, 23) is not { } residue)
        {
            log.DropAtom("has no readable residue number", _lines.Number);
            return;
        }

        // Simulation programs leave the chain blank and name each segment in its own columns instead.
        if (_namesChainsBySegment && residue.Chain.Length == 0 && line.Columns(73, 76) is { IsEmpty: false } segment)
            residue = residue with { Chain = _names.Get(segment) };

        // Simulation programs spill four-letter residue names into the blank column that follows.
        var residueName = _names.Get(line.Columns(18, 21));
        if (
            !Elements.TryParse(line.Columns(77, 78), out var element)
            && !AtomNames.TryGuessElement(line[12..16], residueName, out element)
        )
        {
            log.DropAtom("has no known element", _lines.Number);
            return;
        }

        if (_model is null)
        {
            _file.Molecules.Add(_model = new Molecule());
            _model.Reserve(1 + AtomRecordsAhead());
        }

        _model.Add(
            new Atom(element, position)
            {
                Serial = line.Columns(7, 11).ToInt() ?? 0,
                Name = _names.GetAtomName(line.Columns(13, 16)),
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
            }
        );
    }

    /// <summary>The atom records that follow in the model being read, so that its atoms are not copied as it grows.</summary>
    private int AtomRecordsAhead()
    {
        var (lines, count) = (_lines.Ahead(), 0);
        while (lines.TryRead(out var line) && line.Columns(1, 6) is not ("MODEL" or "ENDMDL" or "END"))
        {
            if (line.StartsWith("ATOM") || line.StartsWith("HETATM"))
                count++;
        }

        return count;
    }

    /// <summary>A residue is a chain column, four columns of number and the insertion code after them.</summary>
    private ResidueId? ResidueAt(ReadOnlySpan<char> line, int chainColumn, int serialColumn) =>
        line.Columns(serialColumn, serialColumn + 3).ToInt() is { } serial
            ? new ResidueId(_names.Get(line.Columns(chainColumn, chainColumn)), serial, line.Column(serialColumn + 4))
            : null;
}
