using System.Text;
using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// About the most memory that reading a file and storing what it holds will take, told by a pass over its text that
/// holds nothing of it: by its atoms for PDB, whose reader passes over the other records, and by the whole text for the
/// other formats, whose readers hold it.
/// </summary>
public static class ReadingNeed
{
    /// <summary>
    /// A PDB atom's line decoded, its working form, its columns, its bonds and its encoding for the store, in bytes:
    /// 2.5 million atoms took some 1.1 GB at the peak of their load.
    /// </summary>
    private const long BytesPerPdbAtom = 450;

    /// <summary>The other readers hold the text whole, and their atoms take some hundred bytes of it each.</summary>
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
    /// What an SD record costs beyond its lines, as a ligand of a model of its own, in bytes: 30,000 records of one atom,
    /// 3 MB, took 350 MB.
    /// </summary>
    private const long BytesPerSdRecord = 12 << 10;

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
                count.Take(bytes.Span.Slice(at, Math.Min(ChunkBytes, bytes.Length - at)));
        }
        else
        {
            Unpack(bytes, count, cancellation);
        }

        var format = count.Format();
        return format == FileFormat.Pdb
            ? count.Atoms * BytesPerPdbAtom + count.Models * BytesPerPdbModel + count.Ligands * BytesPerPdbLigand
            : Math.Max(count.Bytes * BytesPerTextByte, count.Lines * BytesPerTextLine)
                + count.SdRecords * BytesPerSdRecord
                + (format == FileFormat.Mmcif ? count.CifLigands * BytesPerPdbLigand : 0);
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
        /// <summary>An atom's line up to its residue's insertion code.</summary>
        private const int RecordBytes = 27;

        /// <summary>The residue's name, chain, number and insertion code.</summary>
        private const int ResidueStart = 17;

        private readonly byte[] _start = new byte[FileText.SniffedBytes];
        private readonly byte[] _record = new byte[RecordBytes];
        private readonly byte[] _residue = new byte[RecordBytes - ResidueStart];
        private int _residueLength = -1;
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

        /// <summary>The ends of SD records, which no other format's lines start with.</summary>
        public long SdRecords { get; private set; }

        /// <summary>Its line ends, and a last line without one.</summary>
        public long Lines => _lineEnds + (_recordLength > 0 || !_isInRecord ? 1 : 0);

        public void Take(ReadOnlySpan<byte> chunk)
        {
            Bytes += chunk.Length;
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
                (_isInRecord, _recordLength) = (true, 0);
            }
        }

        /// <summary>What the text is, as the reader tells by its start and the file's name; null for what it cannot read.</summary>
        public FileFormat? Format()
        {
            if (_isInRecord && _recordLength > 0)
                CountRecord();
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

        /// <summary>Counts the atom's residue where it is a ligand that the atom before did not belong to.</summary>
        private void CountResidue(ReadOnlySpan<byte> record)
        {
            var residue = record[Math.Min(record.Length, ResidueStart)..];
            if (_residueLength >= 0 && residue.SequenceEqual(_residue.AsSpan(0, _residueLength)))
                return;
            residue.CopyTo(_residue);
            _residueLength = residue.Length;
            var name = Encoding.ASCII.GetString(residue[..Math.Min(residue.Length, 3)]).Trim();
            if (!ResidueKinds.IsWater(name) && ResidueTemplate.Find(name) is null)
                Ligands++;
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
            else if (record.StartsWith("$$$$"u8))
                SdRecords++;
            _isInRecord = false;
        }
    }
}
