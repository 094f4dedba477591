/*
 * Tests the reader of the indexed binary rotamer library in two ways. The packaged asset is
 * compared with a text excerpt of the same table, while small assets written by Asset exercise the
 * cutoff, the block cache, bad headers and truncated data. The Assets loader serves those bytes
 * and counts loads, and the library's DecodedBlockCount shows whether a query was answered from
 * the cache. Asset has to follow the reader's binary layout field by field, so the two must change
 * together.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Tavrel.Domain.Atoms;
using Tavrel.Engine.UI;
using Library = Tavrel.Infrastructure.Tools.RotamerEditing.VelmaroBBRotamerLibrary;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

public sealed class RotamerLibraryTests
{
    private static readonly string ExcerptPath = Path.Combine(
        Samples.RepositoryRoot,
        "tests/infrastructure/Tools/RotamerEditing/library-excerpt.tsv"
    );

    private sealed class Assets(byte[]? bytes) : IAssetLoader
    {
        /// <summary>
        /// Tells a library that kept its first result from one that read the asset again.
        /// </summary>
        public int Loads;

        public Task<byte[]?> LoadBytes(string name)
        {
            Loads++;
            return Task.FromResult(name == Library.IndexedRotamerLibraryAsset ? bytes : null);
        }
    }

    private static Library Packaged() => new(new PackagedAssets());

    [Fact]
    public async Task The_packaged_library_answers_the_text_tables_rows_of_every_bin()
    {
        _ = typeof(Library).Assembly; // the asset's assembly is loaded, so the asset is found
        var library = Packaged();
        // Grouping keeps the file's order within a bin, and rows are compared by position below,
        // so the excerpt's own order is the order expected of the library.
        var expected = File.ReadLines(ExcerptPath)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .GroupBy(fields => (fields[0], Parse(fields[1]), Parse(fields[2])));
        var bins = 0;
        foreach (var bin in expected)
        {
            var (name, phi, psi) = bin.Key;
            var rows = bin.Where(fields => Parse(fields[3]) >= 0.001f).ToList();
            // The number of chi columns to compare for each residue name; a name that is not
            // listed has two.
            var chis = name switch
            {
                "ARG" or "LYS" => 4,
                "GLN" or "GLU" or "MET" => 3,
                "CYS" or "CYH" or "CYD" or "SER" or "THR" or "VAL" => 1,
                _ => 2,
            };
            // Inside the bin, off its centre, as a measured angle would be.
            var rotamers = await library.Query(new(new ResidueName(name), phi + 3.7f, psi - 4.2f));
            Assert.Equal(rows.Count, rotamers.Count);
            for (var i = 0; i < rows.Count; i++)
            {
                Assert.Equal(Parse(rows[i][3]), rotamers[i].Probability);
                Assert.Equal(rows[i][4..(4 + chis)].Select(Parse), rotamers[i].ChiAngles);
            }
            bins++;
        }
        // Keeps the test from passing on an excerpt that is empty or cut short.
        Assert.True(bins >= 70, $"{bins} bins checked");
    }

    [Fact]
    public async Task Names_ignore_case_and_the_histidines_share_rows_while_fixed_side_chains_have_none()
    {
        var library = Packaged();
        var his = await library.Query(new(new ResidueName("HIS"), -65, -40));
        Assert.NotEmpty(his);
        // The chi angles are joined into text because a collection inside a tuple would not be
        // compared element by element.
        foreach (var name in new[] { "HID", "HIE", "HIP" })
            Assert.Equal(
                his.Select(r => (r.Probability, string.Join(",", r.ChiAngles))),
                (await library.Query(new(new ResidueName(name), -65, -40))).Select(r =>
                    (r.Probability, string.Join(",", r.ChiAngles))
                )
            );
        var lower = await library.Query(new(new ResidueName("arg"), -65, -40));
        Assert.Equal((await library.Query(new(new ResidueName("ARG"), -65, -40))).Count, lower.Count);
        // Neither residues without rotamers nor unknown names are errors: the query gives an empty
        // list and IsSupported gives false.
        foreach (var name in new[] { "ALA", "GLY", "PRO", "CPR", "XYZ" })
        {
            Assert.Empty(await library.Query(new(new ResidueName(name), -65, -40)));
            Assert.False(await library.IsSupported(new ResidueName(name)));
        }
        Assert.True(await library.IsSupported(new ResidueName("lys")));
    }

    /// <summary>
    /// A bin reaches from 5 degrees below its centre up to, but not including, 5 above, and bin 0
    /// is centred on -180. So 174.99 is still in bin 35, while 175 wraps round to bin 0. Angles
    /// beyond a full turn are reduced first: -555 is the same as 165, which is bin 35.
    /// </summary>
    [Theory]
    [InlineData(180f, 0)]
    [InlineData(-180f, 0)]
    [InlineData(175f, 0)]
    [InlineData(174.99f, 35)]
    [InlineData(-175f, 1)]
    [InlineData(-175.01f, 0)]
    [InlineData(-65.1f, 11)]
    [InlineData(-64.9f, 12)]
    [InlineData(540f, 0)]
    [InlineData(-555f, 35)]
    public void Angles_fall_in_ten_degree_bins_centred_on_the_grid(float angle, int bin) =>
        Assert.Equal(bin, Library.GetAngleBin(angle));

    [Fact]
    public async Task A_block_is_decoded_once_for_every_psi_and_probabilities_below_the_cutoff_are_dropped()
    {
        // Phi bin 12 is centred on -60 and psi bin 7 on -110, the angles queried below. Of the
        // four rows, 0.0009 falls under the cutoff and 0.001 sits exactly on it and stays. The two
        // rows of 0.5 come first in their stored order, which gives chi 1, 4, 3.
        var asset = Asset(
            ("ARG", 12, 4, [(7, [(0.5f, 1f), (0.0009f, 2f), (0.001f, 3f), (0.5f, 4f)])]),
            ("LYS", 12, 4, [])
        );
        var library = new Library(new Assets(asset));
        var rotamers = await library.Query(new(new ResidueName("ARG"), -60, -110));
        Assert.Equal([1f, 4f, 3f], rotamers.Select(r => r.ChiAngles[0]));
        // Psi 60 lies in another bin of the same block, so the answer is empty and the decode
        // count stays at 1.
        Assert.Empty(await library.Query(new(new ResidueName("ARG"), -60, 60)));
        Assert.Equal(1, library.DecodedBlockCount);
        Assert.Empty(await library.Query(new(new ResidueName("ARG"), 0, -110))); // no such block
        Assert.False(await library.IsSupported(new ResidueName("VAL"))); // in the table, not in the index
    }

    [Fact]
    public async Task The_cache_evicts_the_least_recently_used_blocks()
    {
        // Each block holds ten rotamers of four chi in every psi bin, 7200 bytes: 792 blocks exceed the 4 MB cap.
        string[] names =
        [
            .. "ARG ASN ASP CYS CYH CYD GLN GLU HIS HID HIE HIP ILE LEU LYS MET PHE SER THR TRP TYR VAL".Split(' '),
        ];
        var rows = Enumerable.Range(0, 36).Select(psi => (psi, Enumerable.Repeat((0.1f, 1f), 10).ToArray())).ToArray();
        var keys = names.SelectMany(name => Enumerable.Range(0, 36).Select(phi => (name, phi))).ToList();
        var library = new Library(new Assets(Asset([.. keys.Select(key => (key.name, key.phi, 4, rows))])));
        // Turns a bin number back into its central angle, for example 12 into -60, so each key
        // reaches exactly its own block.
        Task Touch((string Name, int Phi) key) => library.Query(new(new ResidueName(key.Name), key.Phi * 10 - 180, 0));

        // Touching the first key after each new one keeps it the most recently used but one, so
        // eviction has to pass over it although it was loaded first.
        foreach (var key in keys)
        {
            await Touch(key);
            await Touch(keys[0]); // kept fresh
        }
        // One decode per key means that the first block was never dropped and decoded again during
        // the loop.
        Assert.Equal(keys.Count, library.DecodedBlockCount);
        await Touch(keys[^1]);
        await Touch(keys[0]);
        Assert.Equal(keys.Count, library.DecodedBlockCount);
        // At 7200 bytes each, fewer than 600 blocks fit under the cap, so the second key, used
        // once at the start, has to be decoded again and raises the count by one.
        await Touch(keys[1]); // the oldest, long evicted
        Assert.Equal(keys.Count + 1, library.DecodedBlockCount);
    }

    /// <summary>
    /// The header takes 16 bytes: eight of signature, four of version and four of index length. A
    /// length of 15 is one byte short, while 64 is long enough for the version to be read and
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(15, 1, "Invalid indexed Velmaro rotamer library: header is truncated.")]
    [InlineData(64, 2, "Unsupported indexed Velmaro rotamer library version 2.")]
    public async Task A_bad_header_fails_every_call_and_is_read_again(int length, int version, string message)
    {
        var bytes = new byte[length];
        Encoding.ASCII.GetBytes("KWROTIDX").CopyTo(bytes, 0);
        if (length >= 16)
            BitConverter.GetBytes(version).CopyTo(bytes, 8);
        var assets = new Assets(bytes);
        var library = new Library(assets);
        Assert.Equal(
            message,
            (await Assert.ThrowsAsync<FormatException>(() => library.Query(new(new("ARG"), 0, 0)))).Message
        );
        await Assert.ThrowsAsync<FormatException>(() => library.IsSupported(new("ARG")));
        // Two calls cause two loads, so a failed read is not kept and a later call can still
        // succeed.
        Assert.Equal(2, assets.Loads);
    }

    [Fact]
    public async Task A_missing_asset_names_it()
    {
        // A null from the loader gives an InvalidOperationException, distinct from the
        // FormatException for an asset that is present but malformed.
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            new Library(new Assets(null)).Query(new(new("ARG"), 0, 0))
        );
        Assert.Contains("'ALL.bbdep.rotamers.indexed.bytes'", error.Message);
    }

    [Fact]
    public async Task A_block_beyond_the_file_fails_only_the_query_that_needs_it()
    {
        var asset = Asset(("ARG", 0, 4, [(0, [(1f, 1f)])]), ("LYS", 0, 4, [(0, [(1f, 1f)])]));
        // The index is written before the data and the blocks in the order given, so cutting three
        // bytes off the end leaves the index and ARG's block whole.
        var truncated = asset[..^3]; // the last block, LYS's, loses its end
        var library = new Library(new Assets(truncated));
        // This succeeds on the shortened file, so a block's extent is checked when the block is
        // needed and not when the index is read.
        Assert.Single(await library.Query(new(new("ARG"), -180, -180)));
        var error = await Assert.ThrowsAsync<FormatException>(() => library.Query(new(new("LYS"), -180, -180)));
        Assert.Equal("Invalid indexed Velmaro rotamer library: block offset is out of range.", error.Message);
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>An asset in the library's format: per block, its psi bins' rotamers as (probability, chi1) pairs.</summary>
    private static byte[] Asset(
        params (string Name, int PhiBin, int Chis, (int Psi, (float P, float Chi1)[] Rows)[] Bins)[] blocks
    )
    {
        // Index and data grow side by side in separate streams, because the header holds the
        // compressed index's length and the index comes before the data in the file.
        var index = new MemoryStream();
        var indexWriter = new BinaryWriter(index);
        var data = new MemoryStream();
        indexWriter.Write(blocks.Length);
        foreach (var (name, phiBin, chis, bins) in blocks)
        {
            var block = new MemoryStream();
            var writer = new BinaryWriter(block);
            // A block starts with its number of psi bins. Then each bin gives a row count followed
            // by its rows, and a bin that the caller did not list is written with a count of 0.
            writer.Write(36);
            for (var psi = 0; psi < 36; psi++)
            {
                var rows = bins.Where(bin => bin.Psi == psi).SelectMany(bin => bin.Rows).ToList();
                writer.Write(rows.Count);
                foreach (var (p, chi1) in rows)
                {
                    writer.Write(p);
                    writer.Write(chi1);
                    // Starts at 1 because chi1 is already written; the rest are filled with zeros
                    // so that each row has its full width, 20 bytes for four chi angles.
                    for (var chi = 1; chi < chis; chi++)
                        writer.Write(0f);
                }
            }
            var compressed = Compress(block.ToArray());
            indexWriter.Write((byte)name.Length);
            indexWriter.Write(Encoding.ASCII.GetBytes(name));
            indexWriter.Write(phiBin);
            indexWriter.Write(chis);
            // The offset is taken before the block is appended, so it counts from the start of the
            // data and not of the file. It is written as eight bytes, since Length is a long,
            // whereas the compressed and uncompressed sizes after it take four each.
            indexWriter.Write(data.Length);
            indexWriter.Write(compressed.Length);
            indexWriter.Write((int)block.Length);
            data.Write(compressed);
        }
        var compressedIndex = Compress(index.ToArray());
        var output = new MemoryStream();
        var header = new BinaryWriter(output);
        // The order is fixed: signature, version, length of the compressed index, the index
        // itself, then the blocks.
        header.Write(Encoding.ASCII.GetBytes("KWROTIDX"));
        header.Write(1);
        header.Write(compressedIndex.Length);
        header.Write(compressedIndex);
        header.Write(data.ToArray());
        return output.ToArray();
    }

    private static byte[] Compress(byte[] bytes)
    {
        using var output = new MemoryStream();
        // The Brotli stream writes its last bytes when it is disposed, so this inner block must
        // close before the output is copied.
        using (var brotli = new BrotliStream(output, CompressionLevel.Fastest))
            brotli.Write(bytes);
        return output.ToArray();
    }
}
