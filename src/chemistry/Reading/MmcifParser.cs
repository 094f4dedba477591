using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads PDBx/mmCIF. Chains and residues take the author's names and numbers, as in the PDB format.</summary>
internal sealed class MmcifParser
{
    private readonly ReadOnlyMemory<byte> _text;
    private readonly IssueLog _log;
    private readonly NamePool _names;
    private readonly ParsedFile _file = new();

    /// <summary>Whether this reads the tables after the lines of an atom table while those are read in parts.</summary>
    private readonly bool _isBesideAtoms;

    /// <summary>Where the tables after an atom table were read apart, the reader that read them goes on.</summary>
    private CifReader _cif;

    /// <summary>Whether the tables read beside an atom table ended at another, which waits for the parts.</summary>
    private bool _isAtAtoms;

    /// <summary>The white space that may end a file. What lies beyond ASCII is taken for text.</summary>
    private static readonly SearchValues<byte> Blanks = SearchValues.Create(" \t\n\v\f\r\u001C\u001D\u001E\u001F"u8);

    /// <summary>Large enough that a part takes longer to read than to hand to a core.</summary>
    private const int LinesPerPart = 8192;

    /// <summary>The tables that <see cref="ReadTables" /> reads; the others it passes over.</summary>
    private static readonly byte[][] ReadCategories =
    [
        "atom_site"u8.ToArray(),
        "struct_conf"u8.ToArray(),
        "struct_sheet_range"u8.ToArray(),
        "struct_conn"u8.ToArray(),
        "pdbx_poly_seq_scheme"u8.ToArray(),
    ];

    /// <param name="cancellation">Stops the read within a few thousand rows or tokens, wherever it is.</param>
    public MmcifParser(ReadOnlyMemory<byte> text, IssueLog log, CancellationToken cancellation = default)
        : this(text, log, new CifReader(text, cancellation), new NamePool(), isBesideAtoms: false) { }

    private MmcifParser(ReadOnlyMemory<byte> text, IssueLog log, CifReader cif, NamePool names, bool isBesideAtoms) =>
        (_text, _log, _cif, _names, _isBesideAtoms) = (text, log, cif, names, isBesideAtoms);

    /// <summary>Whether the reader reads the table of this category, a tag's name up to its dot, in any case.</summary>
    public static bool ReadsCategory(ReadOnlySpan<byte> category)
    {
        foreach (var read in ReadCategories)
        {
            if (Ascii.EqualsIgnoreCase(category, read))
                return true;
        }

        return false;
    }

    public ParsedFile Parse()
    {
        ReadTables();

        // CIF has no end record, but a file that closes its tables with "#" lines closes the last one so too.
        var text = _text.Span;
        var trimmed = text[..(text.LastIndexOfAnyExcept(Blanks) + 1)];
        if (_cif.Category == "atom_site" && text.IndexOf("\n# \n"u8) >= 0 && !trimmed.EndsWith((byte)'#'))
            _log.CutShort(trimmed.Count((byte)'\n') + 1);
        return _file;
    }

    private void ReadTables()
    {
        while (_cif.NextTable())
        {
            switch (_cif.Category)
            {
                case "atom_site" when _isBesideAtoms:
                    _isAtAtoms = true;
                    return;
                case "atom_site":
                    ReadAtoms();
                    break;
                // A ribosome's tables have thousands of rows, so each finds its columns once.
                case "struct_conf":
                {
                    var (range, type) = (new RangeColumns(_cif), _cif.ColumnOf("conf_type_id"));
                    var helixClass = _cif.ColumnOf("pdbx_pdb_helix_class");
                    ForEachRow(() => AddSecondaryStructure(range, ConformationType(type, helixClass)));
                    break;
                }
                case "struct_sheet_range":
                {
                    var range = new RangeColumns(_cif);
                    ForEachRow(() => AddSecondaryStructure(range, SecondaryStructureType.Strand));
                    break;
                }
                case "struct_conn":
                {
                    var link = new LinkColumns(_cif);
                    ForEachRow(() => AddLink(link));
                    break;
                }
                case "pdbx_poly_seq_scheme":
                {
                    var sequence = new SequenceColumns(_cif);
                    ForEachRow(() => AddSequenceResidue(sequence));
                    break;
                }
            }
        }
    }

    private void ForEachRow(Action read)
    {
        while (_cif.NextRow(out var damaged))
        {
            if (damaged)
                _log.Fixable(
                    $"The last row of {_cif.Category} is incomplete. The fix drops it.",
                    _cif.Line,
                    $"The last row of {_cif.Category} is incomplete, so it was skipped."
                );
            else
                read();
        }
    }

    private void ReadAtoms()
    {
        var (columns, names) = (new AtomColumns(_cif), new RowNames(_names));
        var models = new Dictionary<int, Molecule>();
        bool? oneRowPerLine = null;
        while (_cif.NextRow(out var damaged, oneRowPerLine ?? false))
        {
            var row = ReadRow(_text.Span, _cif, damaged, columns, names);
            Take(row, models);
            if (
                oneRowPerLine is null
                && (oneRowPerLine = _cif.RowFilledOneLine) == true
                && ReadRowsInParts(columns, models)
            )
                return;
        }
    }

    /// <summary>
    /// Reads the lines of the bank's files, one atom to a line, on every core, and beside them the tables that follow,
    /// which are kept if the parts could read their lines.
    /// </summary>
    /// <returns>Whether the rest of the text was read too.</returns>
    private bool ReadRowsInParts(AtomColumns columns, Dictionary<int, Molecule> models)
    {
        var bounds = _cif.RowLines(LinesPerPart);
        if (bounds.Count < 2)
            return false;

        var (end, line) = bounds[^1];
        var rest = new MmcifParser(_text, new IssueLog(), _cif.After(end, line), _names, isBesideAtoms: true);
        var (close, failure) = ((Action?)null, (ExceptionDispatchInfo?)null);
        ParallelWork.Both(
            () => close = ReadParts(bounds, columns, models),
            () =>
            {
                try
                {
                    rest.ReadTables();
                }
                catch (UnreadableException exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                }
            }
        );

        // A line that the parts could not read alone, such as one with a tag inside it, is read here, and so is the
        // rest after it.
        if (close is null)
            return false;
        close();
        _cif = rest._cif;
        _file.Append(rest._file);
        _log.Append(rest._log);
        failure?.Throw();
        if (rest._isAtAtoms)
            ReadAtoms();
        return true;
    }

    /// <returns>What brings the parts into the models, or null where they could not be read alone.</returns>
    private Action? ReadParts(
        List<(int Position, int Line)> bounds,
        AtomColumns columns,
        Dictionary<int, Molecule> models
    )
    {
        if (models.Count == 1 && ReadInPlace(bounds, columns, models.First()) is { } closing)
            return closing;

        var parts = new Part[bounds.Count - 1];
        ParallelWork.Each(
            parts.Length,
            index =>
            {
                var (reader, names) = (
                    _cif.Part(bounds[index].Position, bounds[index + 1].Position, bounds[index].Line),
                    new RowNames(new NamePool())
                );
                var text = _text.Span;
                var part = parts[index] = new Part(bounds[index + 1].Line - bounds[index].Line);
                while (reader.NextLineRow(out var damaged))
                    part.Add(ReadRow(text, reader, damaged, columns, names));
                part.IsReadWhole = reader.IsReadWhole;
            }
        );

        return Array.TrueForAll(parts, part => part.IsReadWhole) ? () => JoinModels(parts, models) : null;
    }

    /// <summary>
    /// The usual case, a table of one model: each part reads its atoms straight into the model, from the place of its
    /// first line, and the places of lines that held no atom are closed up after. Where a part cannot stand alone or
    /// holds an atom of another model, the model is left as it was.
    /// </summary>
    /// <returns>What closes up the model and reports its dropped lines, or null where the parts were not read.</returns>
    private Action? ReadInPlace(
        List<(int Position, int Line)> bounds,
        AtomColumns columns,
        KeyValuePair<int, Molecule> only
    )
    {
        var (number, model) = only;
        var first = model.Extend(bounds[^1].Line - bounds[0].Line);
        var (counts, drops, isRead) = (new int[bounds.Count - 1], new List<Row>?[bounds.Count - 1], true);
        ParallelWork.Each(
            counts.Length,
            index =>
            {
                if (!Volatile.Read(ref isRead))
                    return;
                var (reader, names) = (
                    _cif.Part(bounds[index].Position, bounds[index + 1].Position, bounds[index].Line),
                    new RowNames(new NamePool())
                );
                var text = _text.Span;
                var (place, count) = (first + bounds[index].Line - bounds[0].Line, 0);
                while (reader.NextLineRow(out var damaged))
                {
                    var row = ReadRow(text, reader, damaged, columns, names);
                    if (row.Drop is not null)
                    {
                        (drops[index] ??= []).Add(row);
                    }
                    else if (row.Model == number)
                    {
                        model.Set(place + count++, row.Atom);
                        counts[index] = count;
                    }
                    else
                    {
                        Volatile.Write(ref isRead, false);
                        return;
                    }
                }

                if (!reader.IsReadWhole)
                {
                    Volatile.Write(ref isRead, false);
                }
            }
        );
        if (!isRead)
        {
            model.Truncate(first);
            return null;
        }

        return () =>
        {
            var end = first;
            for (var index = 0; index < counts.Length; index++)
            {
                var place = first + bounds[index].Line - bounds[0].Line;
                model.Move(place, counts[index], end);
                end += counts[index];
                foreach (var row in drops[index] ?? [])
                    _log.DropAtom(row.Drop!, row.Line);
            }

            model.Truncate(end);
        };
    }

    private void JoinModels(Part[] parts, Dictionary<int, Molecule> models)
    {
        // Each model's atoms are counted first, so that its list is not copied again and again as it grows.
        var counts = new Dictionary<int, int>();
        foreach (var part in parts)
        {
            foreach (ref readonly var row in part.Rows)
            {
                if (row.Drop is null)
                    CollectionsMarshal.GetValueRefOrAddDefault(counts, row.Model, out _)++;
            }
        }

        foreach (var (number, count) in counts)
        {
            if (!models.TryGetValue(number, out var model))
                _file.Molecules.Add(models[number] = model = new Molecule());
            model.Reserve(count);
        }

        foreach (var part in parts)
        {
            foreach (ref readonly var row in part.Rows)
                Take(row, models);
        }
    }

    private void Take(in Row row, Dictionary<int, Molecule> models)
    {
        if (row.Drop is { } reason)
        {
            _log.DropAtom(reason, row.Line);
            return;
        }

        if (!models.TryGetValue(row.Model, out var model))
            _file.Molecules.Add(models[row.Model] = model = new Molecule());
        model.Add(row.Atom);
    }

    /// <summary>
    /// Reads an atom from the bytes of its row. It is made in place in the loops over a table's rows, as are the
    /// readings of its values: the common forms of numbers, names and symbols are read from the bytes, and any other
    /// value from its text as <see cref="Fields" /> and <see cref="NamePool" /> read it.
    /// </summary>
    /// <param name="text">The reader's text, whose span is taken once for all rows.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Row ReadRow(
        ReadOnlySpan<byte> text,
        CifReader cif,
        bool damaged,
        AtomColumns columns,
        RowNames names
    )
    {
        if (damaged)
            return Row.Dropped("has too few or too many values", cif.Line);
        var position = new Vector3(
            Number(text, cif, columns.X, float.NaN),
            Number(text, cif, columns.Y, float.NaN),
            Number(text, cif, columns.Z, float.NaN)
        );
        if (!Atom.IsUsable(position))
            return Row.Dropped("has no readable, finite coordinates", cif.Line);

        var name = names.AtomNames.Get(cif.Utf8(text, columns.Name), cif, columns.Name);
        var residueName = names.Others.Get(cif.Utf8(text, columns.ResidueName), cif, columns.ResidueName);
        if (
            !Element(text, cif, columns.Element, out var element)
            && !AtomNames.TryGuessElement(" " + name, residueName, out element)
        )
            return Row.Dropped("has no known element", cif.Line);

        var serial = cif.Utf8(text, columns.ResidueSerial);
        if ((serial.IsEmpty ? 1 : Integer(serial, cif, columns.ResidueSerial)) is not { } residueSerial)
            return Row.Dropped("has no readable residue number", cif.Line);

        var chain = names.Others.Get(cif.Utf8(text, columns.Chain), cif, columns.Chain);
        var atom = new Atom(element, position)
        {
            Name = name,
            AltLoc = Code(cif.Utf8(text, columns.AltLoc)),
            ResidueName = residueName,
            Residue = new(chain, residueSerial, Code(cif.Utf8(text, columns.InsertionCode))),
            Occupancy = Number(text, cif, columns.Occupancy, 1),
            BFactor = Number(text, cif, columns.BFactor, 0),
            IsHet = cif.Utf8(text, columns.Group) is [(byte)'H', (byte)'E', (byte)'T', (byte)'A', (byte)'T', (byte)'M'],
            Charge = Integer(cif.Utf8(text, columns.Charge), cif, columns.Charge) is { } charge and not 0
                ? charge
                : null,
        };
        return new Row(atom, Integer(cif.Utf8(text, columns.Model), cif, columns.Model) ?? 1, null, cif.Line);
    }

    /// <summary>As <see cref="Fields.ToFloat" /> reads the value, or <paramref name="missing" />.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Number(ReadOnlySpan<byte> text, CifReader cif, int column, float missing)
    {
        var value = cif.Utf8(text, column);
        return Fields.TryShortDecimal(value, out var number) ? number
            : value.IsEmpty ? missing
            : cif[column].ToFloat() ?? missing;
    }

    /// <summary>As <see cref="Elements.TryParse" /> reads the value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Element(ReadOnlySpan<byte> text, CifReader cif, int column, out AtomicNumber element)
    {
        if (!Elements.TryParseLetters(cif.Utf8(text, column), out var symbol))
            return Elements.TryParse(cif[column], out element);
        element = symbol ?? default;
        return symbol is not null;
    }

    /// <summary>As <see cref="Fields.ToInt" /> reads the value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int? Integer(ReadOnlySpan<byte> value, CifReader cif, int column) =>
        Fields.TryShortInt(value, out var number) ? number
        : value.IsEmpty ? null
        : cif[column].ToInt();

    /// <summary>As <see cref="Fields.ToCode" /> reads the value: what lies beyond ASCII is no code.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static char Code(ReadOnlySpan<byte> value) =>
        value is [> (byte)' ' and <= (byte)'~', ..] ? (char)value[0] : ' ';

    private SecondaryStructureType ConformationType(int type, int helixClass) =>
        _cif[type] switch
        {
            "HELX_RH_3T_P" => SecondaryStructureType.Helix3,
            "HELX_RH_PI_P" => SecondaryStructureType.Helix5,
            "HELX_LH_PP_P" => SecondaryStructureType.Loop,
            "STRN" => SecondaryStructureType.Strand,
            "BEND" => SecondaryStructureType.Bend,
            var name when name.StartsWith("HELX") => ParsedFile.HelixOfClass(_cif[helixClass].ToInt()),
            var name when name.StartsWith("TURN") => SecondaryStructureType.Turn,
            _ => SecondaryStructureType.Loop,
        };

    private void AddSecondaryStructure(RangeColumns range, SecondaryStructureType type)
    {
        if (ResidueOf(range.First) is { } first && ResidueOf(range.Last) is { } last)
            _file.SecondaryStructure.Add((first, last, type));
    }

    private void AddLink(LinkColumns link)
    {
        var type = _cif[link.Type];
        if (
            (type is "disulf" or "metalc" || type.StartsWith("covale"))
            && AtomOf(link.First) is { } first
            && AtomOf(link.Second) is { } second
        )
            _file.Links.Add((first, second));
    }

    private void AddSequenceResidue(SequenceColumns sequence)
    {
        if (_cif[sequence.Serial].ToInt() is not { } serial)
            return;
        var id = new ResidueId(_names.Get(_cif[sequence.Chain]), serial, _cif[sequence.InsertionCode].ToCode());
        _file.Sequence.Add((id, _names.Get(_cif[sequence.Name])));
    }

    private AtomAddress? AtomOf(PartnerColumns partner) =>
        ResidueOf(partner.Residue) is { } residue
            ? new(residue, _names.GetAtomName(_cif[partner.Name]), _cif[partner.AltLoc].ToCode())
            : null;

    private ResidueId? ResidueOf(ResidueColumns residue)
    {
        var chain = _names.Get(_cif[residue.Chain]);
        return _cif[residue.Serial].ToInt() is { } serial
            ? new ResidueId(chain, serial, _cif[residue.InsertionCode].ToCode())
            : null;
    }

    /// <summary>The columns of a residue in a table that names residues by a role, such as "beg" or "ptnr1".</summary>
    private sealed class ResidueColumns(CifReader cif, string role)
    {
        public int Chain { get; } = cif.ColumnOf($"{role}_auth_asym_id", $"{role}_label_asym_id");
        public int Serial { get; } = cif.ColumnOf($"{role}_auth_seq_id", $"{role}_label_seq_id");
        public int InsertionCode { get; } = cif.ColumnOf($"pdbx_{role}_pdb_ins_code");
    }

    private sealed class RangeColumns(CifReader cif)
    {
        public ResidueColumns First { get; } = new(cif, "beg");
        public ResidueColumns Last { get; } = new(cif, "end");
    }

    private sealed class PartnerColumns(CifReader cif, string role)
    {
        public ResidueColumns Residue { get; } = new(cif, role);
        public int Name { get; } = cif.ColumnOf($"{role}_label_atom_id");
        public int AltLoc { get; } = cif.ColumnOf($"pdbx_{role}_label_alt_id");
    }

    private sealed class LinkColumns(CifReader cif)
    {
        public int Type { get; } = cif.ColumnOf("conn_type_id");
        public PartnerColumns First { get; } = new(cif, "ptnr1");
        public PartnerColumns Second { get; } = new(cif, "ptnr2");
    }

    private sealed class SequenceColumns(CifReader cif)
    {
        public int Serial { get; } = cif.ColumnOf("pdb_seq_num");
        public int Chain { get; } = cif.ColumnOf("pdb_strand_id");
        public int InsertionCode { get; } = cif.ColumnOf("pdb_ins_code");
        public int Name { get; } = cif.ColumnOf("mon_id");
    }

    /// <summary>The rows of some lines, read on a core of their own.</summary>
    private sealed class Part(int lines)
    {
        /// <summary>A line holds one row at most.</summary>
        private Row[] _rows = new Row[lines];
        private int _count;

        public ReadOnlySpan<Row> Rows => _rows.AsSpan(0, _count);

        public bool IsReadWhole { get; set; }

        public void Add(in Row row)
        {
            if (_count == _rows.Length)
                Array.Resize(ref _rows, Math.Max(2 * _count, 16));
            _rows[_count++] = row;
        }
    }

    /// <summary>The names that one reader of the atom table takes, each kind with a memo of its own.</summary>
    private sealed class RowNames(NamePool pool)
    {
        public ShortNames AtomNames { get; } = new(pool, isAtomName: true);

        /// <summary>Of chains and residues, which share their spellings.</summary>
        public ShortNames Others { get; } = new(pool, isAtomName: false);
    }

    /// <summary>An atom and the number of its model, or why its line was left out.</summary>
    private readonly record struct Row(Atom Atom, int Model, string? Drop, int Line)
    {
        public static Row Dropped(string reason, int line) => new(default, 0, reason, line);
    }

    private sealed class AtomColumns(CifReader cif)
    {
        public int Group { get; } = cif.ColumnOf("group_pdb");
        public int Element { get; } = cif.ColumnOf("type_symbol");
        public int Name { get; } = cif.ColumnOf("auth_atom_id", "label_atom_id");
        public int AltLoc { get; } = cif.ColumnOf("label_alt_id");
        public int ResidueName { get; } = cif.ColumnOf("auth_comp_id", "label_comp_id");
        public int Chain { get; } = cif.ColumnOf("auth_asym_id", "label_asym_id");
        public int ResidueSerial { get; } = cif.ColumnOf("auth_seq_id", "label_seq_id");
        public int InsertionCode { get; } = cif.ColumnOf("pdbx_pdb_ins_code");
        public int X { get; } = cif.ColumnOf("cartn_x");
        public int Y { get; } = cif.ColumnOf("cartn_y");
        public int Z { get; } = cif.ColumnOf("cartn_z");
        public int Occupancy { get; } = cif.ColumnOf("occupancy");
        public int BFactor { get; } = cif.ColumnOf("b_iso_or_equiv");
        public int Charge { get; } = cif.ColumnOf("pdbx_formal_charge");
        public int Model { get; } = cif.ColumnOf("pdbx_pdb_model_num");
    }
}
