namespace Tavrel.Chemistry.Reading;

/// <summary>Reads PDBx/mmCIF. Chains and residues take the author's names and numbers, as in the PDB format.</summary>
internal sealed class MmcifParser(string text, IssueLog log)
{
    private readonly CifReader _cif = new(text);
    private readonly NamePool _names = new();
    private readonly ParsedFile _file = new();

    public ParsedFile Parse()
    {
        while (_cif.NextTable())
        {
            switch (_cif.Category)
            {
                case "atom_site":
                    ReadAtoms();
                    break;
                case "struct_conf":
                    ForEachRow(() => AddSecondaryStructure(ConformationType()));
                    break;
                case "struct_sheet_range":
                    ForEachRow(() => AddSecondaryStructure(SecondaryStructureType.Strand));
                    break;
                case "struct_conn":
                    ForEachRow(AddLink);
                    break;
                case "pdbx_poly_seq_scheme":
                    ForEachRow(AddSequenceResidue);
                    break;
            }
        }

        // CIF has no end record, but a file that closes its tables with "#" lines closes the last one so too.
        if (_cif.Category == "atom_site" && text.Contains("\n# \n") && !text.AsSpan().TrimEnd().EndsWith('#'))
            log.CutShort(text.AsSpan().TrimEnd().Count('\n') + 1);
        return _file;
    }

    private void ForEachRow(Action read)
    {
        while (_cif.NextRow(out var damaged))
        {
            if (damaged)
                log.Fixable(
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
        var columns = new AtomColumns(_cif);
        var models = new Dictionary<int, Molecule>();
        bool? oneRowPerLine = null;
        while (_cif.NextRow(out var damaged, oneRowPerLine ?? false))
        {
            oneRowPerLine ??= _cif.RowFilledOneLine;
            if (damaged)
            {
                log.DropAtom("has too few or too many values", _cif.Line);
            }
            else if (ReadAtom(columns) is { } atom)
            {
                var number = _cif[columns.Model].ToInt() ?? 1;
                if (!models.TryGetValue(number, out var model))
                    _file.Molecules.Add(models[number] = model = new Molecule());
                model.Add(atom);
            }
        }
    }

    private Atom? ReadAtom(AtomColumns columns)
    {
        if (Fields.ToPosition(_cif[columns.X], _cif[columns.Y], _cif[columns.Z]) is not { } position)
        {
            log.DropAtom("has no readable, finite coordinates", _cif.Line);
            return null;
        }

        var name = _names.GetAtomName(_cif[columns.Name]);
        var residueName = _names.Get(_cif[columns.ResidueName]);
        if (
            !Elements.TryParse(_cif[columns.Element], out var element)
            && !AtomNames.TryGuessElement(" " + name, residueName, out element)
        )
        {
            log.DropAtom("has no known element", _cif.Line);
            return null;
        }

        var serial = _cif[columns.ResidueSerial];
        if ((serial.IsEmpty ? 1 : serial.ToInt()) is not { } residueSerial)
        {
            log.DropAtom("has no readable residue number", _cif.Line);
            return null;
        }

        return new Atom(element, position)
        {
            Name = name,
            AltLoc = _cif[columns.AltLoc].ToCode(),
            ResidueName = residueName,
            Residue = new(_names.Get(_cif[columns.Chain]), residueSerial, _cif[columns.InsertionCode].ToCode()),
            Occupancy = _cif[columns.Occupancy].ToFloat() ?? 1,
            BFactor = _cif[columns.BFactor].ToFloat() ?? 0,
            IsHet = _cif[columns.Group] is "HETATM",
            Charge = _cif[columns.Charge].ToInt() is { } charge and not 0 ? charge : null,
        };
    }

    private SecondaryStructureType ConformationType() =>
        _cif["conf_type_id"] switch
        {
            "HELX_RH_3T_P" => SecondaryStructureType.Helix3,
            "HELX_RH_PI_P" => SecondaryStructureType.Helix5,
            "HELX_LH_PP_P" => SecondaryStructureType.Loop,
            "STRN" => SecondaryStructureType.Strand,
            "BEND" => SecondaryStructureType.Bend,
            var type when type.StartsWith("HELX") => ParsedFile.HelixOfClass(_cif["pdbx_pdb_helix_class"].ToInt()),
            var type when type.StartsWith("TURN") => SecondaryStructureType.Turn,
            _ => SecondaryStructureType.Loop,
        };

    private void AddSecondaryStructure(SecondaryStructureType type)
    {
        if (ResidueOf("beg") is { } first && ResidueOf("end") is { } last)
            _file.SecondaryStructure.Add((first, last, type));
    }

    private void AddLink()
    {
        var type = _cif["conn_type_id"];
        if (
            (type is "disulf" || type.StartsWith("covale"))
            && AtomOf("ptnr1") is { } first
            && AtomOf("ptnr2") is { } second
        )
            _file.Links.Add((first, second));
    }

    private void AddSequenceResidue()
    {
        if (_cif["pdb_seq_num"].ToInt() is not { } serial)
            return;
        var id = new ResidueId(_names.Get(_cif["pdb_strand_id"]), serial, _cif["pdb_ins_code"].ToCode());
        _file.Sequence.Add((id, _names.Get(_cif["mon_id"])));
    }

    private AtomAddress? AtomOf(string partner) =>
        ResidueOf(partner) is { } residue
            ? new(
                residue,
                _names.GetAtomName(_cif[$"{partner}_label_atom_id"]),
                _cif[$"pdbx_{partner}_label_alt_id"].ToCode()
            )
            : null;

    private ResidueId? ResidueOf(string role)
    {
        var chain = _names.Get(_cif[_cif.ColumnOf($"{role}_auth_asym_id", $"{role}_label_asym_id")]);
        return _cif[_cif.ColumnOf($"{role}_auth_seq_id", $"{role}_label_seq_id")].ToInt() is { } serial
            ? new ResidueId(chain, serial, _cif[$"pdbx_{role}_pdb_ins_code"].ToCode())
            : null;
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
