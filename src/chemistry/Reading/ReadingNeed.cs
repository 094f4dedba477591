using System.Text;
using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// About the most memory that reading a file and storing what it holds will take, told by a pass over its text that
/// holds nothing of it: by its atoms for PDB, whose reader passes over the other records, by the atoms, bonds, records
/// and kept data of SD, whose reader holds a line at a time, and by the whole text for the other formats.
/// </summary>
public static class ReadingNeed
{
    /// <summary>
    /// A PDB atom's line decoded, its working form, its columns, its bonds and its encoding for the store, in bytes:
    /// 2.5 million atoms took the server to 1,010 MB at the peak of their load, some 850 MB above its rest.
    /// </summary>
    private const long BytesPerPdbAtom = 400;

    /// <summary>
    /// The mmCIF, XYZ and SMILES readers' text and what they build of it: their atoms take some hundred bytes of it each.
    /// An SD file, read a line at a time, costs what its records hold.
    /// </summary>
    private const long BytesPerTextByte = 5;

    /// <summary>
    /// Each line is an atom, or a frame's or a record's count or title, at most, and a frame or record of one atom
    /// costs several hundred bytes besides its text: an XYZ file of a million frames of one atom, 11 MB, took 750 MB.
    /// </summary>
    private const long BytesPerTextLine = 250;

    /// <summary>
    /// What a model of its own costs beyond its atoms, where its atoms differ from the first model's, in bytes: 40,000
    /// models of one atom, 4 MB of PDB, took 180 MB.
    /// </summary>
    private const long BytesPerPdbModel = 4096;

    /// <summary>
    /// What a residue that no template knows costs beyond its atoms, as a ligand of its own, in bytes: 30,000 such
    /// residues of one atom, 2.3 MB of PDB, took 175 MB to read.
    /// </summary>
    private const long BytesPerPdbLigand = 6 << 10;

    /// <summary>
    /// What an SD record costs beyond its atoms, as a ligand of a model of its own, in bytes: 30,000 records of one atom,
    /// 3 MB, took 350 MB.
    /// </summary>
    private const long BytesPerSdRecord = 12 << 10;

    /// <summary>
    /// An SD atom and a bond of its table, read a line at a time: 365 drug-like records of 15,000 atoms and 16,000 bonds
    /// held 3.2 MB once read, and 118 small ones of 2,300 atoms 0.5 MB; with room for what their reading drops.
    /// </summary>
    private const long BytesPerSdAtom = 400;

    private const long BytesPerSdBond = 100;

    /// <summary>
    /// A byte of a data item that an SD record keeps, held as text and as the record's metadata; the file's own bytes are
    /// read in place meanwhile, and what the reader leaves out of an item costs nothing after its line.
    /// </summary>
    private const long BytesPerSdDataByte = 6;

    /// <summary>
    /// What an XYZ frame costs beyond its lines where the frames are not one trajectory: a model of its own, which costs
    /// what an SD record does.
    /// </summary>
    private const long BytesPerXyzFrame = BytesPerSdRecord;

    /// <summary>
    /// What a frame of one trajectory costs beyond its lines, whose own cost covers its atoms' positions: the arrays
    /// and records that hold a frame as it is read, kept in the model and encoded, with room to spare.
    /// </summary>
    private const long BytesPerTrajectoryFrame = 1 << 10;

    private const int ChunkBytes = 64 << 10;

    /// <summary>Whether the bytes are packed, and so may unpack to far more than they are.</summary>
    public static bool IsPacked(ReadOnlySpan<byte> bytes) => FileText.IsPacked(bytes);

    /// <summary>Blocks while it unpacks a packed file, and stops at the most that the file may unpack to.</summary>
    /// <returns>In bytes; for a file that cannot be read, what its reading may take before it says so.</returns>
    public static long Of(ReadOnlyMemory<byte> bytes, string fileName, CancellationToken cancellation = default)
    {
        var count = new LineCount(fileName);
        if (!FileText.IsPacked(bytes.Span))
        {
            for (var at = 0; at < bytes.Length; at += ChunkBytes)
            {
                cancellation.ThrowIfCancellationRequested();
                count.Take(bytes.Span.Slice(at, Math.Min(ChunkBytes, bytes.Length - at)));
            }
        }
        else
        {
            Unpack(bytes, count, cancellation);
        }

        var format = count.Format();
        return format == FileFormat.Pdb
                ? count.Atoms * BytesPerPdbAtom + count.Models * BytesPerPdbModel + count.Ligands * BytesPerPdbLigand
            : format == FileFormat.Sdf
                // Each atom and bond has a line of its own, whatever the counts lines claim.
                ? bytes.Length
                    + Math.Min(count.SdAtoms, count.Lines) * BytesPerSdAtom
                    + Math.Min(count.SdBonds, count.Lines) * BytesPerSdBond
                    + (count.SdRecords + 1) * BytesPerSdRecord
                    + count.SdDataBytes * BytesPerSdDataByte
            : Math.Max(count.Bytes * BytesPerTextByte, count.Lines * BytesPerTextLine)
                + (
                    format == FileFormat.Mmcif
                        ? count.CifLigands * BytesPerPdbLigand + count.CifModels * BytesPerPdbModel
                        : 0
                )
                + (
                    format != FileFormat.Xyz ? 0
                    : count.Xyz.AreOneTrajectory ? count.Xyz.Frames * BytesPerTrajectoryFrame
                    : count.NumberLines * BytesPerXyzFrame
                );
    }

    private static void Unpack(ReadOnlyMemory<byte> packed, LineCount count, CancellationToken cancellation)
    {
        var (limit, buffer) = (FileText.LimitOf(packed.Span), new byte[ChunkBytes]);
        try
        {
            using var text = FileText.Unpacking(packed);
            while (count.Bytes < limit && text.Read(buffer) is > 0 and var read)
            {
                cancellation.ThrowIfCancellationRequested();
                count.Take(buffer.AsSpan(0, read));
            }
        }
        catch (InvalidDataException)
        {
            // The reading says so, once it has unpacked what was counted.
        }
    }

    /// <summary>Counts the bytes of a text and its lines of atoms, as the text comes, and keeps its start.</summary>
    /// <param name="fileName">What the format is told by where the start does not tell it.</param>
    private sealed class LineCount(string fileName)
    {
        /// <summary>An atom's line up to its element.</summary>
        private const int RecordBytes = 78;

        /// <summary>The residue's name, chain, number and insertion code.</summary>
        private const int ResidueStart = 17;

        private const int ResidueEnd = 27;

        private readonly byte[] _start = new byte[FileText.SniffedBytes];
        private readonly byte[] _record = new byte[RecordBytes];
        private readonly byte[] _residue = new byte[ResidueEnd - ResidueStart];
        private int _residueLength = -1;

        /// <summary>
        /// The template of the residue in hand while none of its atoms has been found in it: a residue that only shares
        /// a template's name is a ligand of its own.
        /// </summary>
        private ResidueTemplate? _unmatched;
        private string _residueName = "";
        private int _startLength;

        /// <summary>What the start says the text is, once it is whole, if anything; and the ligands of an mmCIF text.</summary>
        private bool _isDetected;
        private FileFormat? _format;
        private CifLigandCount? _cif;
        private int _recordLength;
        private bool _isInRecord = true;
        private long _lineEnds;

        public long Bytes { get; private set; }

        public long Atoms { get; private set; }

        public long Models { get; private set; }

        /// <summary>Residues that no template knows and that are no water, each of which is a ligand of its own.</summary>
        public long Ligands { get; private set; }

        /// <summary>The residues of an mmCIF text's atom table that no template knows.</summary>
        public long CifLigands => _cif?.Ligands ?? 0;

        /// <summary>The models of an mmCIF text's atom table, at most.</summary>
        public long CifModels => _cif?.Models ?? 0;

        /// <summary>Lines of a whole number alone, as an XYZ frame's first line is.</summary>
        public long NumberLines { get; private set; }

        /// <summary>The text's frames, if it is an XYZ text.</summary>
        public XyzFrameCount Xyz { get; } = new();

        /// <summary>The ends of SD records, which no other format's lines start with.</summary>
        public long SdRecords { get; private set; }

        /// <summary>The atoms and bonds that the counts lines of SD records say.</summary>
        public long SdAtoms { get; private set; }

        public long SdBonds { get; private set; }

        /// <summary>The bytes of the SD data items' lines, up to the most of an item that is kept.</summary>
        public long SdDataBytes { get; private set; }

        /// <summary>The most of a data item that an SD record keeps, in characters.</summary>
        private const int MaxSdItemBytes = 65_536;

        /// <summary>The current line's number within its SD record, from 0, and whether it is among its data items.</summary>
        private long _sdLine;
        private bool _isSdData;
        private bool _isDataLine;
        private long _itemBytes;
        private long _lineBytes;

        /// <summary>Its line ends, and a last line without one.</summary>
        public long Lines => _lineEnds + (_recordLength > 0 || !_isInRecord ? 1 : 0);

        /// <summary>
        /// Room for a piece of the text with its line ends made "\n", as the readers take them: "\r\n" and a lone "\r"
        /// end a line too, and a text of those alone would otherwise be counted as one line.
        /// </summary>
        private byte[] _newlines = [];

        /// <summary>The last byte taken was a carriage return, which a newline right after belongs to.</summary>
        private bool _afterReturn;

        public void Take(ReadOnlySpan<byte> chunk)
        {
            Bytes += chunk.Length;
            if (!_afterReturn && !chunk.Contains((byte)'\r'))
            {
                TakeLines(chunk);
                return;
            }

            if (_newlines.Length <= chunk.Length)
                _newlines = new byte[chunk.Length + 1];
            var length = 0;
            foreach (var next in chunk)
            {
                if (_afterReturn)
                {
                    _afterReturn = false;
                    _newlines[length++] = (byte)'\n';
                    if (next == '\n')
                        continue;
                }

                if (next == '\r')
                    _afterReturn = true;
                else
                    _newlines[length++] = next;
            }

            TakeLines(_newlines.AsSpan(0, length));
        }

        private void TakeLines(ReadOnlySpan<byte> chunk)
        {
            _lineBytes += chunk.Length;
            _lineEnds += chunk.Count((byte)'\n');
            var kept = Math.Min(chunk.Length, _start.Length - _startLength);
            chunk[..kept].CopyTo(_start.AsSpan(_startLength));
            _startLength += kept;
            // The residues of mmCIF are counted from the start once it says so.
            if (!_isDetected && _startLength == _start.Length)
                Detect(chunk[kept..]);
            else
                _cif?.Take(chunk);

            while (true)
            {
                if (_isInRecord)
                {
                    var length = Math.Min(RecordBytes - _recordLength, chunk.Length);
                    var end = chunk[..length].IndexOf((byte)'\n');
                    length = end >= 0 ? end : length;
                    chunk[..length].CopyTo(_record.AsSpan(_recordLength));
                    _recordLength += length;
                    chunk = chunk[length..];
                    if (end < 0 && _recordLength < RecordBytes)
                        return;
                    CountRecord();
                }

                if (chunk.IndexOf((byte)'\n') is not (>= 0 and var newline))
                    return;
                chunk = chunk[(newline + 1)..];
                EndLine(_lineBytes - chunk.Length - 1);
                _lineBytes = chunk.Length;
                (_isInRecord, _recordLength) = (true, 0);
            }
        }

        /// <summary>What the text is, as the reader tells by its start and the file's name; null for what it cannot read.</summary>
        public FileFormat? Format()
        {
            if (_afterReturn)
            {
                _afterReturn = false;
                TakeLines("\n"u8);
            }

            if (_isInRecord && _recordLength > 0)
                CountRecord();
            EndResidue();
            EndLine(_lineBytes);
            _lineBytes = 0;
            if (!_isDetected)
                Detect([]);
            _cif?.End();
            return _format;
        }

        /// <param name="rest">What followed the start, in the chunk that filled it.</param>
        private void Detect(ReadOnlySpan<byte> rest)
        {
            _isDetected = true;
            var start = _start.AsSpan(0, _startLength);
            start = start.StartsWith(Encoding.UTF8.Preamble) ? start[3..] : start;
            try
            {
                _format = FileFormats.Detect(Encoding.UTF8.GetString(start), fileName);
            }
            catch (UnreadableException)
            {
                // Nothing of it is read.
                return;
            }

            if (_format != FileFormat.Mmcif)
                return;
            _cif = new CifLigandCount();
            _cif.Take(start);
            _cif.Take(rest);
        }

        /// <summary>
        /// Counts the atom's residue where it is a ligand that the atom before did not belong to: where no template knows
        /// its name, or, once it ends, where none of its atoms took a place in the template of its name.
        /// </summary>
        private void CountResidue(ReadOnlySpan<byte> record)
        {
            var residue = record[Math.Min(record.Length, ResidueStart)..Math.Min(record.Length, ResidueEnd)];
            if (_residueLength < 0 || !residue.SequenceEqual(_residue.AsSpan(0, _residueLength)))
            {
                EndResidue();
                residue.CopyTo(_residue);
                _residueLength = residue.Length;
                _residueName = Encoding.ASCII.GetString(residue[..Math.Min(residue.Length, 3)]).Trim();
                if (ResidueKinds.IsWater(_residueName))
                    return;
                _unmatched = ResidueTemplate.Find(_residueName);
                if (_unmatched is null)
                    Ligands++;
            }

            if (_unmatched is not null && IsInTemplate(record, _unmatched, _residueName))
                _unmatched = null;
        }

        private void EndResidue()
        {
            if (_unmatched is not null)
                Ligands++;
            _unmatched = null;
        }

        /// <summary>Whether the atom's name and element, as the reader tells them, take a slot of the template.</summary>
        private static bool IsInTemplate(ReadOnlySpan<byte> record, ResidueTemplate template, string residueName)
        {
            if (record.Length <= 12)
                return false;
            var field = Encoding.ASCII.GetString(record[12..Math.Min(record.Length, 16)]);
            var symbol = record.Length > 76 ? Encoding.ASCII.GetString(record[76..]).Trim() : "";
            return (
                    symbol.Length > 0 && Elements.TryParse(symbol, out var element)
                    || AtomNames.TryGuessElement(field, residueName, out element)
                ) && template.Knows(field.Trim(), element);
        }

        private void CountRecord()
        {
            var record = _record.AsSpan(0, _recordLength);
            if (record.StartsWith("ATOM"u8) || record.StartsWith("HETATM"u8))
            {
                Atoms++;
                CountResidue(record);
            }
            else if (record.StartsWith("MODEL"u8))
                Models++;
            if (
                record.Trim(" \t\r"u8) is { IsEmpty: false } number
                && !number.ContainsAnyExceptInRange((byte)'0', (byte)'9')
            )
                NumberLines++;
            Xyz.Take(record, isWhole: _recordLength < RecordBytes);
            CountSdLine(record);
            _isInRecord = false;
        }

        /// <summary>Counts an SD record's atoms and bonds by its counts line, and notes whether the line is data.</summary>
        private void CountSdLine(ReadOnlySpan<byte> record)
        {
            if (record.StartsWith("$$$$"u8))
            {
                SdRecords++;
                (_sdLine, _isSdData, _isDataLine) = (-1, false, false);
                return;
            }

            if (_sdLine == 3 && Count(record[..Math.Min(3, record.Length)]) is var atoms)
                (SdAtoms, SdBonds) = (
                    SdAtoms + atoms,
                    SdBonds + Count(record[Math.Min(3, record.Length)..Math.Min(6, record.Length)])
                );
            else if (record.StartsWith("M  V30 COUNTS "u8))
            {
                var counts = Encoding
                    .ASCII.GetString(record["M  V30 COUNTS "u8.Length..])
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries);
                SdAtoms += counts.Length > 0 && long.TryParse(counts[0], out var v3000Atoms) ? v3000Atoms : 0;
                SdBonds += counts.Length > 1 && long.TryParse(counts[1], out var v3000Bonds) ? v3000Bonds : 0;
            }
            else if (record.StartsWith("M  END"u8))
                _isSdData = true;
            if (_isSdData && record.StartsWith(">"u8))
                _itemBytes = 0;
            _isDataLine = _isSdData;
        }

        /// <summary>A number in its columns, or none.</summary>
        private static long Count(ReadOnlySpan<byte> columns) =>
            long.TryParse(Encoding.ASCII.GetString(columns).Trim(), out var count) ? Math.Max(count, 0) : 0;

        /// <param name="length">In bytes, without its end.</param>
        private void EndLine(long length)
        {
            _sdLine++;
            if (!_isDataLine)
                return;
            var kept = Math.Min(length + 1, Math.Max(0, MaxSdItemBytes - _itemBytes));
            (_itemBytes, SdDataBytes, _isDataLine) = (_itemBytes + length + 1, SdDataBytes + kept, false);
        }
    }
}
