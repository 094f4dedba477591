/*
 * Turns the text of a MOL or SD file into one molecule per record, and reports on the way what had
 * to be left out. Parse goes through ParseRecords, which calls ReadRecord until only blank text is
 * left; that reads the header, then the V2000 or V3000 table, then the data items. Both tables
 * feed AddAtom and AddBond, which share the map from the file's atom numbers to indices.
 * ReadRecord resets the per-record state first, while the valence tally and the record count run
 * through the whole file. An UnreadableException costs one record, not the file.
 */
using System.Globalization;
using Tavrel.Chemistry.Perception;
using Tavrel.Domain.Texts;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Reads MOL and SD files, V2000 and V3000. A bond of the aromatic type is a single bond with the flag set.
/// </summary>
internal sealed class SdfParser(LineReader lines, IssueLog log)
{
    private const string EndOfRecord = "$$$$";
    private const string EndOfTable = "M  END";
    private const string V3000Prefix = "M  V30 ";
    /// <summary>
    /// Types 1 to 3 are cast to BondType as they stand, 4 becomes a single bond with the aromatic
    /// flag, and a higher one, such as 8, a single bond without it.
    /// </summary>
    private const int AromaticType = 4;

    private readonly LineReader _lines = lines;

    /// <summary>The atom index of each number of the current record; -1 for an atom that was dropped.</summary>
    private readonly Dictionary<int, int> _atomIndices = [];
    private readonly HashSet<CovalentBond> _bonds = [];
    private Molecule _molecule = new();
    private bool _atEndOfRecord;

    /// <summary>The line of each atom of the current record that was kept, by its index there.</summary>
    private readonly List<int> _atomLines = [];

    /// <summary>
    /// Atoms that the file gives more bonds than their element takes at their charge, which a converter may write: the
    /// file's orders are kept, and the file is told of once, at the first of them.
    /// </summary>
    private (int Count, string First, int Line) _overValence;

    /// <summary>
    /// Counts each record begun, also one that is dropped later, so that "record 3" is the third in
    /// the file.
    /// </summary>
    private int _records;

    public SdfParser(string text, IssueLog log)
        : this(new LineReader(text.AsMemory()), log) { }

    /// <summary>The records of Open Babel's answer, by the numbers that they were given as titles.</summary>
    public static Dictionary<int, Molecule> ParseAnswers(string text)
    {
        // Calls ParseRecords and not Parse, which would join answers with equal bonds into one
        // trajectory. Issues go to a log that nobody reads, an answer whose title is not a number
        // is passed over, and of two with the same number the last stays.
        var answers = new Dictionary<int, Molecule>();
        foreach (var molecule in new SdfParser(text, new IssueLog()).ParseRecords().Molecules)
        {
            // The title of a PDB record comes back as a data field.
            var title = molecule.Metadata.GetValueOrDefault("COMPND")?[0] ?? molecule.Name;
            if (title.AsSpan().ToInt() is { } number)
                answers[number] = molecule;
        }

        return answers;
    }

    public ParsedFile Parse()
    {
        // Bonds are compared in the file's order and by atom index, so the same molecule with its
        // bonds listed in another order stays a separate model. With no molecule or just one the
        // test holds trivially, as there is nothing to compare.
        var file = ParseRecords();

        // Conformers and poses of one molecule are its frames; different molecules, even of one formula, are models.
        if (file.Molecules.Skip(1).All(molecule => molecule.Bonds.SequenceEqual(file.Molecules[0].Bonds)))
            file.JoinIntoTrajectory();
        return file;
    }

    /// <summary>Every record as a molecule of its own.</summary>
    private ParsedFile ParseRecords()
    {
        var file = new ParsedFile { HasBondTables = true };
        while (!_lines.IsRestBlank)
        {
            // The reader's number is that of the last line read, so the record's title is on the
            // next one.
            var firstLine = _lines.Number + 1;
            try
            {
                ReadRecord();
                if (_molecule.Atoms.IsEmpty)
                    log.Warn("The record has no atoms.", firstLine);
                else
                    file.Molecules.Add(_molecule);
            }
            catch (UnreadableException exception)
            {
                log.Fixable(
                    $"{exception.Message} The fix drops the record.",
                    exception.Line,
                    $"{exception.Message} The record was skipped."
                );
                // Reads on to the end of the failed record, so that the next one starts at its own
                // title. If the failure was the record's end itself, TryReadLine returns false at
                // once and takes nothing from the next record.
                while (TryReadLine(out _)) { }
            }
        }

        if (_overValence is (> 0 and var count, var first, var line))
            log.Warn(
                count == 1
                    ? $"The atom {first} has more bonds than its element takes at its charge. Its bonds and charge are kept as the file gives them."
                    : string.Create(
                        CultureInfo.InvariantCulture,
                        $"{count} atoms have more bonds than their elements take at their charges, the first {first}. Their bonds and charges are kept as the file gives them."
                    ),
                line
            );
        return file;
    }

    /// <summary>
    /// Needs the finished table: the bonds and final charges decide the result, and the message
    /// quotes the names that NameAtomsByElement gives.
    /// </summary>
    private void CheckValence()
    {
        var valence = new AtomValence(_molecule);
        for (var atom = 0; atom < _molecule.Atoms.Length; atom++)
        {
            if (!valence.IsOver(atom))
                continue;
            if (_overValence.Count == 0)
            {
                var record = string.IsNullOrWhiteSpace(_molecule.Name)
                    ? string.Create(CultureInfo.InvariantCulture, $"record {_records}")
                    : $"\"{_molecule.Name.Trim()}\"";
                // Set for the first such atom in the file only. The count starts at 0 because the
                // increment below also counts this atom.
                _overValence = (0, $"{_molecule.Atoms[atom].Name} of {record}", _atomLines[atom]);
            }

            _overValence.Count++;
        }
    }

    private void ReadRecord()
    {
        (_molecule, _atEndOfRecord) = (new Molecule(), false);
        // Atom numbers start again in each record; entries left from the last one would tie bonds
        // to the wrong atoms.
        _atomIndices.Clear();
        _bonds.Clear();
        _atomLines.Clear();
        _records++;

        _molecule.Name = GivenTexts.Name(ReadLine(), "The record's title", _lines.Number, log) ?? "";
        var isFlat = ReadLine().Columns(21, 22) is "2D";
        ReadLine();
        var counts = ReadLine();
        if (counts.Contains("V3000", StringComparison.Ordinal))
            ReadV3000Table();
        else
            ReadV2000Table(counts);
        _molecule.NameAtomsByElement();
        CheckValence();
        // The header's "2D" is not enough: one atom with a z other than 0 makes the record a 3D
        // structure.
        _molecule.IsDrawing = isFlat && Array.TrueForAll(_molecule.CopyPositions(), position => position.Z == 0);
        ReadDataFields();
    }

    private void ReadV2000Table(ReadOnlySpan<char> counts)
    {
        // The fields have fixed widths and may touch: "100120" is 100 atoms and 120 bonds, which
        // splitting at blanks would misread. Zero is accepted, and a count that is no number or is
        // negative gives up the record.
        if (
            counts.Columns(1, 3).ToInt() is not (>= 0 and var atoms)
            || counts.Columns(4, 6).ToInt() is not (>= 0 and var bonds)
        )
            throw Unreadable("The counts of atoms and bonds cannot be read.");

        for (var number = 1; number <= atoms; number++)
        {
            var line = ReadLine();
            var position = Fields.ToPosition(line.Columns(1, 10), line.Columns(11, 20), line.Columns(21, 30));
            // The column holds a code, not the charge: 1 gives +3, 3 gives +1, 5 gives -1 and 7
            // gives -3. Code 4 gives 0, as does whatever lies outside 1 to 7.
            var charge = line.Columns(37, 39).ToInt() is >= 1 and <= 7 and var code ? 4 - code : 0;
            AddAtom(number, line.Columns(32, 34), position, charge);
        }

        for (var bond = 0; bond < bonds; bond++)
        {
            var line = ReadLine();
            AddBond(line.Columns(1, 3).ToInt(), line.Columns(4, 6).ToInt(), line.Columns(7, 9).ToInt());
        }

        for (var line = ReadLine(); !line.StartsWith(EndOfTable); line = ReadLine())
        {
            // Charges here come after the atoms' lines and replace the codes read there. The slice
            // skips the tag and the three-column count of pairs; the minimum keeps a shorter line
            // from throwing.
            if (line.StartsWith("M  CHG"))
                ReadCharges(line[Math.Min(9, line.Length)..]);
        }
    }

    private void ReadCharges(ReadOnlySpan<char> pairs)
    {
        // Pairs of atom number and charge, read until one is incomplete: "1 1 5 -1" sets atom 1 to
        // +1 and atom 5 to -1. Numbers that are unknown or belong to a dropped atom are passed
        // over.
        while (Fields.TakeWord(ref pairs).ToInt() is { } number && Fields.TakeWord(ref pairs).ToInt() is { } charge)
        {
            if (_atomIndices.GetValueOrDefault(number, -1) is >= 0 and var atom)
                _molecule.ChargeColumn[atom] = Atom.NarrowCharge(charge);
        }
    }

    private void ReadV3000Table()
    {
        var block = "";
        for (var line = ReadLine(); !line.StartsWith(EndOfTable); line = ReadLine())
        {
            if (!line.StartsWith(V3000Prefix))
                continue;
            // Joined before any word is taken, since a continuation may fall anywhere in the line.
            var rest = JoinContinuations(line[V3000Prefix.Length..]);
            var first = Fields.TakeWord(ref rest);
            if (first is "BEGIN" or "END")
            {
                block = first is "BEGIN" ? rest.Trim().ToString() : "";
            }
            else if (block == "ATOM")
            {
                var symbol = Fields.TakeWord(ref rest);
                // The arguments are evaluated from left to right, and each call takes a word off
                // the rest, so they are x, y and z in that order.
                var position = Fields.ToPosition(
                    Fields.TakeWord(ref rest),
                    Fields.TakeWord(ref rest),
                    Fields.TakeWord(ref rest)
                );
                // Without a CHG field the rest becomes empty and the charge 0.
                rest = rest.IndexOf(" CHG=") is >= 0 and var start ? rest[(start + " CHG=".Length)..] : [];
                AddAtom(first.ToInt() ?? 0, symbol, position, Fields.TakeWord(ref rest).ToInt() ?? 0);
            }
            else if (block == "BOND")
            {
                // The type stands before the two atom numbers here, unlike in V2000, so it must be
                // taken first.
                var type = Fields.TakeWord(ref rest).ToInt();
                AddBond(Fields.TakeWord(ref rest).ToInt(), Fields.TakeWord(ref rest).ToInt(), type);
            }
        }
    }

    private ReadOnlySpan<char> JoinContinuations(ReadOnlySpan<char> line)
    {
        // "1 C 0 0 -" followed by "M  V30 0 0 CHG=1" becomes "1 C 0 0 0 0 CHG=1". The reader has
        // then moved on, so an issue with the joined line is reported at its last part.
        if (!line.EndsWith('-'))
            return line;
        var joined = new System.Text.StringBuilder();
        while (line.EndsWith('-'))
        {
            joined.Append(line[..^1]);
            line = ReadLine();
            line = line[Math.Min(V3000Prefix.Length, line.Length)..];
        }

        return joined.Append(line).ToString();
    }

    private void AddAtom(int number, ReadOnlySpan<char> symbol, Vector3? position, int charge)
    {
        // Entered before the checks, so that a dropped atom's number stays known: AddBond then
        // leaves out its bonds without an issue of their own.
        _atomIndices[number] = -1;
        if (position is null)
        {
            log.DropAtom("has no readable, finite coordinates", _lines.Number);
        }
        else if (!Elements.TryParse(symbol, out var element))
        {
            log.DropAtom("has no known element", _lines.Number);
        }
        else
        {
            // The index is the count before the atom is added. _atomLines grows in the same step,
            // as CheckValence looks lines up by that index.
            _atomIndices[number] = _molecule.Atoms.Length;
            _molecule.Add(new Atom(element, position.Value) { Charge = charge });
            _atomLines.Add(_lines.Number);
        }
    }

    private void AddBond(int? first, int? second, int? type)
    {
        // Refuses a bond from an atom to itself, a type that is missing or below 1, and a number
        // that no atom line gave.
        if (
            first == second
            || type is not > 0
            || !_atomIndices.TryGetValue(first ?? -1, out var atom1)
            || !_atomIndices.TryGetValue(second ?? -1, out var atom2)
        )
        {
            log.Fixable(
                "The bond cannot be read. The fix drops it.",
                _lines.Number,
                "The bond cannot be read, so it was skipped."
            );
            return;
        }

        // The types beyond the aromatic one are queries and coordination.
        var bond = new CovalentBond(
            atom1,
            atom2,
            type < AromaticType ? (BondType)type : BondType.Single,
            type == AromaticType
        );
        // Bonds to a dropped atom, and repeats of a bond already held, are left out silently.
        if (atom1 >= 0 && atom2 >= 0 && _bonds.Add(bond))
            _molecule.Bonds.Add(bond);
    }

    /// <summary>
    /// The data items, as many and as long as a ligand's properties may be: the lines of one beyond that are read past
    /// and never held.
    /// </summary>
    private void ReadDataFields()
    {
        var warnedOfTooMany = false;
        while (TryReadLine(out var line))
        {
            // In "> <logP>" the name is what lies between the first "<" and the last ">". A line
            // without such a name is skipped.
            var (open, close) = (line.IndexOf('<'), line.LastIndexOf('>'));
            if (!line.StartsWith('>') || open < 0 || close <= open + 1)
                continue;
            var name = line[(open + 1)..close];
            var start = _lines.Number;
            var refusal = GivenTexts.ItemNameRefusal(name);
            var key = refusal is null ? name.ToString() : "";
            // A name already stored is not one too many, as its new values replace the old ones.
            var isOneTooMany =
                refusal is null
                && !_molecule.Metadata.ContainsKey(key)
                && _molecule.Metadata.Count >= PropertyTexts.MaxCount;
            var (values, length) = (new List<string>(), 0L);
            while (TryReadLine(out line) && !line.IsWhiteSpace())
            {
                // The lines must still be read, or a refused item's values would be searched for
                // the next header.
                if (refusal is not null || isOneTooMany)
                    continue;
                var value = line.Trim();
                // The length of the values as joined by ", ": "1.2" and "3.4" make 8.
                length += value.Length + (values.Count > 0 ? ", ".Length : 0);
                refusal = GivenTexts.ValueRefusal(key, value, length);
                if (refusal is null)
                    values.Add(value.ToString());
                else
                    values.Clear();
            }

            if (refusal is not null)
                log.Warn(refusal, start);
            else if (isOneTooMany && !warnedOfTooMany)
                GivenTexts.WarnOfTooMany(start, log);
            else if (!isOneTooMany && values.Count > 0)
                _molecule.Metadata[key] = [.. values];
            warnedOfTooMany |= isOneTooMany;
        }
    }

    private bool TryReadLine(out ReadOnlySpan<char> line)
    {
        line = [];
        // Once set, the flag stays until ReadRecord clears it, and no further line is taken.
        // ReadDataFields relies on this: its inner loop may meet the end, and the outer one must
        // then stop too. The end of the text also ends a record, so a MOL file needs no "$$$$".
        _atEndOfRecord = _atEndOfRecord || !_lines.TryRead(out line) || line.StartsWith(EndOfRecord);
        return !_atEndOfRecord;
    }

    private ReadOnlySpan<char> ReadLine() =>
        TryReadLine(out var line)
            ? line
            : throw Unreadable("The record ends before its table of atoms and bonds does.");

    private UnreadableException Unreadable(string message) => new(message, _lines.Number);
}
