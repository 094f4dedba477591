using System.Text;
using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads PDB, mmCIF, SDF, XYZ and SMILES, plain or gzipped, into fully perceived models.</summary>
public sealed class StructureReader(OpenBabel openBabel)
{
    /// <summary>Over all models. Each lists the residues that it lacks, so a small file could ask for gigabytes.</summary>
    private const int MaxSequenceResidues = 10_000_000;

    /// <summary>
    /// The most text that an SD, XYZ or SMILES file may hold, as much as the largest upload: a long packed one is
    /// checked as it is unpacked, and then read a line at a time as it is unpacked again, like a plain one in place.
    /// </summary>
    private const int MaxWholeTextBytes = 256 << 20;

    /// <summary>
    /// A packed mmCIF text up to this long is unpacked whole and read in place, which takes half the time of keeping only
    /// its read tables as it is unpacked: the bank's large structures unpack to some tens of megabytes.
    /// </summary>
    private const int MaxWholeCifBytes = 32 << 20;

    /// <summary>
    /// Blocks while it works. Whatever is wrong with the file is in the report; only cancellation throws.
    /// </summary>
    /// <param name="bytes">Read only during the call, and never copied whole unless packed: a large upload is a file.</param>
    /// <param name="textRead">
    /// Called once, on the caller's thread, as soon as the bytes are no longer read: once they are parsed, before the
    /// structure is perceived, or at the end of the call at the latest. The caller may let go of them then.
    /// </param>
    /// <param name="place">What the read's runs of the converter wait for, if anything: a file that needs none never does.</param>
    public StructureFile Read(
        ReadOnlyMemory<byte> bytes,
        string fileName,
        CancellationToken cancellation = default,
        Action? textRead = null,
        IConverterPlace? place = null
    )
    {
        var (log, name, read) = (new IssueLog(), FileFormats.Stem(fileName), new Once(textRead));
        var converter = place is null ? openBabel : openBabel.For(place);
        try
        {
            var file = Parse(bytes, fileName, log, read, converter, cancellation);
            read.Run();
            if (file.Molecules.Count == 0)
                throw new UnreadableException("The file holds no readable atoms.");
            if ((long)file.Molecules.Count * file.Sequence.Count > MaxSequenceResidues)
                throw new UnreadableException("The file has too many models for the length of its sequence.");

            var (models, ligands) = Perceive(file, log, converter, cancellation);
            name = new[] { name, file.Molecules[0].Name, "Structure" }.First(candidate => candidate.Length > 0);
            return new StructureFile(name, models, ligands, log.ToReport());
        }
        catch (Exception exception) when (exception is UnreadableException or ChemistryException)
        {
            log.Fatal(exception.Message, (exception as UnreadableException)?.Line);
            return new StructureFile(name, [], [], log.ToReport());
        }
        finally
        {
            read.Run();
        }
    }

    /// <summary>Runs an action at its first call only.</summary>
    private sealed class Once(Action? action)
    {
        public void Run() => Interlocked.Exchange(ref action, null)?.Invoke();
    }

    /// <summary>
    /// A long packed file is unpacked as it is read: what a PDB or mmCIF reader passes over is never held, and an SD, XYZ
    /// or SMILES text is held a line at a time. A shorter one is unpacked whole.
    /// </summary>
    private static ParsedFile Parse(
        ReadOnlyMemory<byte> bytes,
        string fileName,
        IssueLog log,
        Once read,
        OpenBabel converter,
        CancellationToken cancellation
    )
    {
        // The first look at a packed file, and the look at a long text's whole after it, share this room.
        var start = FileText.IsPacked(bytes.Span) ? new byte[StreamedText.StartBytes] : [];
        var longPacked = LongPackedFormat(bytes, fileName, start);
        if (longPacked == FileFormat.Pdb)
        {
            var kept = StreamedPdbText.Read(bytes, cancellation);
            read.Run();
            return new PdbParser(kept, log, cancellation).Parse();
        }

        if (longPacked == FileFormat.Mmcif && OpenedUpTo(bytes, MaxWholeCifBytes, cancellation) is { } whole)
        {
            read.Run();
            return ParseText(whole, fileName, log, read, converter, cancellation);
        }

        if (longPacked == FileFormat.Mmcif)
        {
            var kept = StreamedCifText.Read(bytes, cancellation);
            read.Run();
            return new MmcifParser(kept, log, cancellation).Parse();
        }

        if (longPacked is FileFormat.Sdf or FileFormat.Xyz or FileFormat.Smiles)
        {
            var streamed = StreamedText.Check(bytes, MaxWholeTextBytes, fileName, start, cancellation);
            if (streamed.Format is FileFormat.Sdf or FileFormat.Xyz or FileFormat.Smiles)
            {
                using var lines = streamed.Lines(cancellation);
                var file = ParseLines(streamed.Format, lines, log, read, converter, cancellation);
                read.Run();
                return file;
            }
        }

        // A long packed text that is read whole is unpacked no further than such a text may be.
        var opened = FileText.OpenInPlace(bytes, longPacked is null ? int.MaxValue : MaxWholeTextBytes, cancellation);
        // Unpacked, the text is a copy of its own.
        if (FileText.IsPacked(bytes.Span))
            read.Run();
        return ParseText(opened, fileName, log, read, converter, cancellation);
    }

    /// <summary>The text unpacked whole where it is no longer than the limit, and sound; or else null.</summary>
    private static CheckedText? OpenedUpTo(ReadOnlyMemory<byte> packed, int limit, CancellationToken cancellation)
    {
        try
        {
            return FileText.OpenInPlace(packed, limit, cancellation);
        }
        catch (UnreadableException)
        {
            // A longer text is read as it is unpacked, which also says what else is wrong.
            return null;
        }
    }

    /// <summary>
    /// The format of a packed file that unpacks to more than its format is told by, told by its start alone, so that a
    /// PDB or mmCIF file is unpacked as it is read and what its reader passes over is never held, and a text that is
    /// read whole is unpacked no further than it may be; null for any other file.
    /// </summary>
    /// <exception cref="UnreadableException">Its start is binary, or damaged.</exception>
    /// <param name="start">Room for <see cref="StreamedText.StartBytes" /> of the text.</param>
    private static FileFormat? LongPackedFormat(ReadOnlyMemory<byte> bytes, string fileName, byte[] start)
    {
        if (!FileText.IsPacked(bytes.Span))
            return null;
        int length;
        try
        {
            using var gzip = FileText.Unpacking(bytes);
            length = gzip.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        }
        catch (InvalidDataException)
        {
            throw FileText.Damaged();
        }

        // The end mark follows a text that is whole, and a shorter one is unpacked whole.
        if (length < start.Length)
            return null;
        if (start.AsSpan(0, length).IndexOf((byte)0) is >= 0 and var zero)
            throw new UnreadableException(
                "The file holds binary data, not text.",
                FileText.LineOf(start.AsSpan(0, zero))
            );
        ReadOnlyMemory<byte> sniffed = start.AsMemory(start.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0);
        using var text = RentedText.Decode(
            sniffed.Span.Contains((byte)'\r') ? FileText.WithNewlines(sniffed) : sniffed
        );
        return FileFormats.Detect(text.Span, fileName);
    }

    /// <summary>
    /// Every format is read as the bytes that it is, and none is decoded whole: PDB a line at a time and of the records
    /// that its reader reads only, so that a file of long remarks costs what its atoms take; SD, XYZ and SMILES a line
    /// at a time in place, whatever their line ends, so that what their readers leave out costs a line's room.
    /// </summary>
    private static ParsedFile ParseText(
        CheckedText text,
        string fileName,
        IssueLog log,
        Once read,
        OpenBabel converter,
        CancellationToken cancellation
    )
    {
        var format = FormatOf(text, fileName);
        if (format != FileFormat.Pdb)
            text.RequireShortLines();
        if (format == FileFormat.Mmcif)
        {
            var cif = new MmcifParser(text.WithNewlines(), log, cancellation).Parse();
            read.Run();
            return cif;
        }

        if (format == FileFormat.Pdb)
        {
            // Read in place: the bytes are let go of once the atoms are.
            var pdb = new PdbParser(text.WithNewlines(), log, cancellation).Parse();
            read.Run();
            return pdb;
        }

        if (text.Length > MaxWholeTextBytes)
            throw new UnreadableException(
                $"An SDF, XYZ or SMILES file may hold at most {MaxWholeTextBytes >> 20} MB of text."
            );
        var file = ParseLines(format, text.Lines(cancellation), log, read, converter, cancellation);
        read.Run();
        return file;
    }

    /// <summary>An SD, XYZ or SMILES text, read a line at a time.</summary>
    private static ParsedFile ParseLines(
        FileFormat format,
        LineReader lines,
        IssueLog log,
        Once read,
        OpenBabel converter,
        CancellationToken cancellation
    ) =>
        format switch
        {
            FileFormat.Sdf => new SdfParser(lines, log).Parse(),
            FileFormat.Xyz => XyzParser.Parse(lines, log),
            _ => SmilesParser.Parse(lines, log, converter, read.Run, cancellation),
        };

    private static FileFormat FormatOf(CheckedText text, string fileName)
    {
        using var start = RentedText.Decode(text.Start(FileText.SniffedBytes));
        return FileFormats.Detect(start.Span, fileName);
    }

    private static (List<Model>, List<FoundLigand>) Perceive(
        ParsedFile file,
        IssueLog log,
        OpenBabel converter,
        CancellationToken cancellation
    )
    {
        var (smallMolecules, doubts) = (new LigandPerception(file.HasBondTables), new RecordDoubts());
        var polymers = new List<(Molecule, ResidueList, bool[] ChargedByTemplate)>();
        foreach (var molecule in file.Molecules)
        {
            cancellation.ThrowIfCancellationRequested();
            if (file.HasBondTables)
            {
                smallMolecules.AddWhole(molecule);
                EnsureAscendingSerials(molecule);
            }
            else
            {
                var (residues, chargedByTemplate) = PerceiveResidues(
                    molecule,
                    file,
                    doubts,
                    isFirstModel: polymers.Count == 0
                );
                smallMolecules.AddResidues(molecule, residues);
                polymers.Add((molecule, residues, chargedByTemplate));
            }
        }

        // Open Babel takes tens of milliseconds to start, which the secondary structure of the polymers and, beside it,
        // the models' columns fill: the charges, the secondary structure and the ligands' bond orders are taken after.
        // The ligands' rings, which their answers are checked by as they come, are found first, on the polymers' part.
        var drafts = new ModelDraft[file.Molecules.Count];
        smallMolecules.Extract();
        // On the read's own thread: the converter's runs below, and the descriptors beside them, are on helper threads,
        // which would otherwise each wait for the place while a converter stalls.
        if (smallMolecules.AsksConverter)
            converter.WaitForPlace(cancellation);
        ParallelWork.All(
            () => smallMolecules.Ask(converter, cancellation),
            () =>
            {
                smallMolecules.FindRings();
                foreach (var (molecule, residues, _) in polymers)
                    SecondaryStructurePerception.Assign(molecule, residues, file, doubts.EmptyRanges);
            },
            () =>
            {
                for (var i = 0; i < drafts.Length; i++)
                {
                    cancellation.ThrowIfCancellationRequested();
                    drafts[i] = file.Molecules[i].ToDraft(MissingResidues(file.Molecules[i], file));
                }
            }
        );
        doubts.Report(log);
        cancellation.ThrowIfCancellationRequested();

        if (file.Molecules.Any(molecule => molecule.IsDrawing))
            log.Warn("The file is flat, a 2D drawing with no depth: its molecules are shown flat, as drawn.");
        smallMolecules.Finish(log, cancellation);
        foreach (var (molecule, residues, chargedByTemplate) in polymers)
            LinkedAtoms.Mend(molecule, residues, chargedByTemplate);

        var (models, ligands) = (new List<Model>(), new List<FoundLigand>());
        foreach (var (molecule, draft) in file.Molecules.Zip(drafts))
        {
            cancellation.ThrowIfCancellationRequested();
            var model = draft.ToModel(molecule, new ModelSerial(models.Count + 1));
            var metadata = molecule.Metadata.ToDictionary(field => field.Key, field => string.Join(", ", field.Value));
            models.Add(model);
            foreach (var ligand in model.GetLigands())
            {
                var properties = smallMolecules.PropertiesOf(molecule, ligand.AtomSerialRange.GetAtomSerials().First());
                ligands.Add(new FoundLigand(model.Serial, ligand.AtomSerialRange, ligand.Name, properties, metadata));
            }
        }

        return (models, ligands);
    }

    /// <returns>The residues, and by atom whether its charge is a template's rather than the file's.</returns>
    private static (ResidueList, bool[]) PerceiveResidues(
        Molecule molecule,
        ParsedFile file,
        RecordDoubts doubts,
        bool isFirstModel
    )
    {
        var residues = new ResidueList(molecule);
        BondPerception.Connect(molecule, residues, file, doubts, isFirstModel);

        // Each of these writes a field of the atoms that the others do not read, and the serials are read after.
        var bonds = default(BondCounts);
        ParallelWork.All(
            molecule.Atoms.Length,
            () => ResidueKinds.Assign(molecule, residues),
            () => bonds = Protonation.CountBonds(molecule),
            () => EnsureAscendingSerials(molecule)
        );
        ChargedOxygens.Balance(molecule, residues, bonds!);
        ChargedNitrogens.Balance(molecule, residues, bonds!);
        return (residues, Protonation.Assign(molecule, residues, file, bonds!));
    }

    /// <summary>Model diffs rely on it. The file's own numbers stay where they can.</summary>
    private static void EnsureAscendingSerials(Molecule molecule)
    {
        var atoms = molecule.Atoms;
        var ascending = atoms[0].Serial > 0;
        for (var i = 1; ascending && i < atoms.Length; i++)
            ascending = atoms[i].Serial > atoms[i - 1].Serial;
        if (!ascending)
        {
            foreach (ref var atom in atoms)
                atom.Serial = atom.Index + 1;
        }
    }

    private static Residues MissingResidues(Molecule molecule, ParsedFile file)
    {
        if (file.Sequence.Count == 0)
            return Residues.Empty();

        var seen = new HashSet<ResidueId>();
        var atoms = molecule.Atoms;
        for (var i = 0; i < atoms.Length; i++)
        {
            // Atoms come in runs of their residue, so most are the one before's.
            if (i == 0 || atoms[i].Residue != atoms[i - 1].Residue)
                seen.Add(atoms[i].Residue);
        }

        var missing = file.Sequence.FindAll(residue => seen.Add(residue.Id));
        return new Residues(
            [.. missing.Select(residue => new ResidueName(residue.Name))],
            [.. missing.Select(residue => new ResidueSerial(residue.Id.Serial))],
            [.. missing.Select(residue => new ChainName(residue.Id.Chain))],
            [.. missing.Select(residue => new InsertionCode(residue.Id.InsertionCode))]
        );
    }
}
