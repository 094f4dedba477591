/*
 * Reads the indexed rotamer asset in two stages. ParseIndexedRotamerLibrary checks the header and
 * decodes the index into a dictionary of block locations, leaving the blocks themselves
 * compressed. DecodeIndexedBlock later takes one of those locations, decompresses that slice of
 * the same byte array and returns its rotamers grouped by psi bin. Bad headers, ranges or block
 * lengths end in a FormatException. The key types ignore the case of residue names, and a decoded
 * block carries a size estimate for the cache that keeps it.
 */
using System.IO.Compression;

namespace Tavrel.Infrastructure.Tools.RotamerEditing;

/// <summary>
/// The asset: a 16-byte header (magic, version, index length L), a Brotli index of one record per residue type and
/// phi bin, then the Brotli blocks, each holding the rotamers of its 36 psi bins. Little-endian throughout.
/// </summary>
public sealed partial class VelmaroBBRotamerLibrary
{
    internal static IndexedRotamerLibrary ParseIndexedRotamerLibrary(byte[] bytes)
    {
        if (bytes.Length < IndexedLibraryHeaderSize)
            throw new FormatException("Invalid indexed Velmaro rotamer library: header is truncated.");
        if (!bytes.AsSpan(0, IndexedLibraryMagicBytes.Length).SequenceEqual(IndexedLibraryMagicBytes))
            throw new FormatException("Invalid indexed Velmaro rotamer library magic.");
        // The magic takes 8 of the 16 header bytes; this reader covers the other 8, two Int32
        // values.
        using var header = new BinaryReader(new MemoryStream(bytes, IndexedLibraryMagicBytes.Length, 8));
        var version = header.ReadInt32();
        if (version != IndexedLibraryVersion)
            throw new FormatException($"Unsupported indexed Velmaro rotamer library version {version}.");
        var indexLength = header.ReadInt32();
        // The sum is made in long, because a huge index length would overflow an int and slip past
        // the comparison.
        if (indexLength < 1 || (long)IndexedLibraryHeaderSize + indexLength > bytes.Length)
            throw new FormatException("Invalid indexed Velmaro rotamer library: index length is out of range.");

        var index = Decompress(bytes.AsSpan(IndexedLibraryHeaderSize, indexLength));
        using var reader = new BinaryReader(new MemoryStream(index));
        var blocks = new Dictionary<RotamerBlockKey, IndexedRotamerBlock>();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            // The inner read runs first: one byte gives the name's length, so a name has at most
            // 255 characters.
            var name = AsciiEncoding.GetString(reader.ReadBytes(reader.ReadByte()));
            var phiBin = reader.ReadInt32();
            var chiCount = reader.ReadInt32();
            // Stored offsets count from the end of the compressed index. With an index of 1000
            // bytes, a stored 0 becomes 1016 in the asset.
            var offset = (long)IndexedLibraryHeaderSize + indexLength + reader.ReadInt64();
            var compressedLength = reader.ReadInt32();
            var uncompressedLength = reader.ReadInt32();
            var key = new RotamerBlockKey(name, phiBin);
            // Add throws on a repeated residue and phi bin, even if the names differ only in case;
            // the set of names simply absorbs repeats.
            blocks.Add(key, new IndexedRotamerBlock(key, chiCount, offset, compressedLength, uncompressedLength));
            names.Add(name);
        }
        return new IndexedRotamerLibrary(bytes, blocks, names);
    }

    /// <summary>
    /// Changes no shared state, so the caller runs it outside its cache lock. Two threads that miss
    /// the same block may both decode it.
    /// </summary>
    internal static CachedRotamerBlock DecodeIndexedBlock(IndexedRotamerLibrary library, IndexedRotamerBlock block)
    {
        // Block ranges are checked here rather than while parsing, so a bad record fails only when
        // its block is asked for.
        if (
            block.CompressedOffset < 0
            || block.CompressedLength < 1
            || (long)block.CompressedOffset + block.CompressedLength > library.Bytes.Length
        )
            throw new FormatException("Invalid indexed Velmaro rotamer library: block offset is out of range.");
        var data = Decompress(library.Bytes.AsSpan(block.CompressedOffset, block.CompressedLength));
        if (data.Length != block.UncompressedLength)
            throw new FormatException("Invalid indexed Velmaro rotamer library: block length mismatch.");
        using var reader = new BinaryReader(new MemoryStream(data));
        if (reader.ReadInt32() != GridSize)
            throw new FormatException("Invalid indexed Velmaro rotamer library: unexpected psi bin count.");
        var bins = new IReadOnlyList<RotamerEntry>[GridSize];
        // A negative count is read as no chi angles, since an array cannot have a negative length.
        var chiCount = Math.Max(0, block.ChiCount);
        for (var psi = 0; psi < GridSize; psi++)
        {
            // Each psi bin starts with its own entry count, and zero leaves an empty bin. With 4
            // chi angles an entry takes 20 bytes, so a wrong chi count would misalign all later
            // reads.
            var entries = new RotamerEntry[reader.ReadInt32()];
            for (var i = 0; i < entries.Length; i++)
            {
                var probability = reader.ReadSingle();
                var chis = new float[chiCount];
                for (var chi = 0; chi < chiCount; chi++)
                    chis[chi] = reader.ReadSingle();
                entries[i] = new RotamerEntry(probability, chis);
            }
            bins[psi] = entries;
        }
        return new CachedRotamerBlock(bins);
    }

    private static byte[] Decompress(ReadOnlySpan<byte> compressed)
    {
        using var output = new MemoryStream();
        using (var brotli = new BrotliStream(new MemoryStream(compressed.ToArray()), CompressionMode.Decompress))
            brotli.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>
    /// Keeps the whole compressed asset in memory, because blocks are cut from it on demand.
    /// ResidueNames is backed by a case-insensitive set, and a Contains call on it follows that
    /// set's comparer.
    /// </summary>
    internal sealed record IndexedRotamerLibrary(
        byte[] Bytes,
        IReadOnlyDictionary<RotamerBlockKey, IndexedRotamerBlock> Blocks,
        IReadOnlyCollection<string> ResidueNames
    );

    internal readonly record struct IndexedRotamerBlock
    {
        public IndexedRotamerBlock(
            RotamerBlockKey key,
            int chiCount,
            long compressedOffset,
            int compressedLength,
            int uncompressedLength
        )
        {
            // Spans are indexed by int, so an offset above 2,147,483,647 is refused before the
            // cast could wrap it. This runs during parsing and fails the whole load.
            if (compressedOffset > int.MaxValue)
                throw new FormatException("Indexed Velmaro rotamer library block offset exceeds supported asset size.");
            (Key, ChiCount, CompressedOffset, CompressedLength, UncompressedLength) = (
                key,
                chiCount,
                (int)compressedOffset,
                compressedLength,
                uncompressedLength
            );
        }

        public RotamerBlockKey Key { get; }
        public int ChiCount { get; }
        public int CompressedOffset { get; }
        public int CompressedLength { get; }
        public int UncompressedLength { get; }
    }

    internal readonly record struct RotamerBlockKey(string ResidueName, int PhiBin)
    {
        /// <summary>
        /// Replaces the record's generated equality, which would tell "ARG" from "arg". GetHashCode
        /// must ignore case in the same way, or equal keys would miss each other in a dictionary.
        /// </summary>
        public bool Equals(RotamerBlockKey other) =>
            PhiBin == other.PhiBin && string.Equals(ResidueName, other.ResidueName, StringComparison.OrdinalIgnoreCase);

        public override int GetHashCode() =>
            HashCode.Combine(StringComparer.OrdinalIgnoreCase.GetHashCode(ResidueName), PhiBin);
    }

    /// <summary>
    /// GridIndex is phi bin × 36 + psi bin. Phi −60 and psi −40 fall in bins 12 and 14, giving 446;
    /// dividing by 36 returns 12, remainder 14.
    /// </summary>
    internal readonly record struct RotamerLibraryKey(string ResidueName, int GridIndex)
    {
        public int PhiBin => GridIndex / GridSize;
        public int PsiBin => GridIndex % GridSize;

        public bool Equals(RotamerLibraryKey other) =>
            GridIndex == other.GridIndex
            && string.Equals(ResidueName, other.ResidueName, StringComparison.OrdinalIgnoreCase);

        public override int GetHashCode() =>
            HashCode.Combine(StringComparer.OrdinalIgnoreCase.GetHashCode(ResidueName), GridIndex);
    }

    internal readonly record struct RotamerEntry(float Probability, IReadOnlyList<float> ChiAngles);

    internal sealed class CachedRotamerBlock(IReadOnlyList<RotamerEntry>[] entriesByPsiBin) : ISize
    {
        private readonly IReadOnlyList<RotamerEntry>[] _entriesByPsiBin = entriesByPsiBin;

        /// <summary>
        /// Computed once from the bins given, so they must not be changed afterwards.
        /// </summary>
        public uint Size { get; } = EstimateSize(entriesByPsiBin);

        /// <summary>
        /// A psi bin outside 0 to 35, or one without a list, yields an empty list instead of an
        /// exception.
        /// </summary>
        public IReadOnlyList<RotamerEntry> GetEntries(int psiBin) =>
            psiBin is >= 0 and < GridSize ? _entriesByPsiBin[psiBin] ?? [] : [];

        /// <summary>4 bytes for the probability and each chi angle of every entry; at least 1.</summary>
        private static uint EstimateSize(IReadOnlyList<RotamerEntry>[] bins)
        {
            // Object and array overhead is left out. If each of 36 bins held 81 entries with 4 chi
            // angles, the estimate would be 36 × 81 × 20 = 58,320.
            uint size = 0;
            foreach (var bin in bins)
            foreach (var entry in bin ?? [])
                size += 4u * (1u + (uint)entry.ChiAngles.Count);
            return Math.Max(1u, size);
        }
    }
}
