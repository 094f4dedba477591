/*
 * Checks how StructureReader treats gzip-packed text: same result as the unpacked text, same
 * refusal messages for damaged input, and a bounded amount of memory. Inputs are built in memory:
 * Unpacked fetches a sample, Padded or PackedRemarks adds filler before its atoms, and Gzip packs
 * the result for the reader. The memory tests take the difference of two readings of an allocation
 * counter around one read, so inputs are prepared before the first reading wherever their cost
 * must not count.
 */
using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// GC.GetTotalAllocatedBytes counts the whole process, so a test running alongside would add its
/// allocations to a measured read. Every class that measures this way must join this collection.
/// </summary>
[CollectionDefinition(nameof(PackedPdbTests), DisableParallelization = true)]
public sealed class PackedPdbCollection;

/// <summary>
/// A long packed PDB file is unpacked as it is read, and holds only the lines that its reader reads: it reads as its
/// text does when it is not packed, and a file of remarks that unpacks big costs no more than its atoms.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class PackedPdbTests
{
    /// <summary>More than its format is told by, so that the text is not unpacked whole.</summary>
    private const int PaddingLines = 30_000;

    /// <summary>
    /// Padded matches these strings literally. One it has no case for, such as "plain" or a
    /// misspelling, yields ordinary text with "\n" line ends.
    /// </summary>
    public static TheoryData<string> Kinds =>
        ["plain", "carriage returns", "byte order mark", "no last newline", "long remark"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_long_packed_file_reads_as_its_text(string kind)
    {
        var text = Encoding.UTF8.GetBytes(Padded("1hpv.pdb.gz", kind));
        var plain = new StructureReader(Babel).Read(text, "1hpv.pdb");

        Assert.NotEmpty(plain.Models);
        // The atom that Padded spoils lies below the 30,000 inserted lines, so an issue past that
        // number shows that reading went on beyond the padding and counted its lines.
        Assert.Contains(plain.Report.Issues, issue => issue.LineNumber > PaddingLines);
        Assert.Equal(
            ReadingDigestTests.Digest(plain),
            ReadingDigestTests.Digest(new StructureReader(Babel).Read(Gzip(text), "1hpv.pdb.gz"))
        );
    }

    [Fact]
    public void Remarks_that_unpack_to_128_MB_cost_what_the_atoms_after_them_take()
    {
        var packed = PackedRemarks(128 << 20, Unpacked("1ubi.pdb.gz"));
        var reader = new StructureReader(Babel);
        // A first read takes the one-time costs, such as static set-up, so that they stay out of
        // the measurement.
        reader.Read(Gzip(Encoding.UTF8.GetBytes(Padded("1ubi.pdb.gz", "plain"))), "warm.pdb.gz");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = reader.Read(packed, "1ubi.pdb.gz");
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(683, file.Models.Single().Data.Count);
        // 24 MB is under a fifth of the 128 MB of remarks, so a reader that kept them would fail
        // here.
        Assert.InRange(allocated, 0, 24 << 20);
    }

    /// <summary>What goes wrong late in the text is said as for the same text unpacked whole.</summary>
    [Theory]
    [InlineData("binary", "The file holds binary data, not text.")]
    [InlineData("damaged", "The compressed file is damaged or cut short.")]
    [InlineData("cut", "The compressed file is damaged or cut short.")]
    [InlineData("remarks only", "The file holds no readable atoms.")]
    [InlineData("blank", "The file is empty.")]
    public void A_long_packed_file_that_cannot_be_read_is_refused_as_unpacked_whole(string damage, string message)
    {
        // Both special texts pass 2 million characters: 30,000 lines of 80 with 29,999 newlines
        // make 2,429,999, and the blank one has 2,097,155.
        var text = damage switch
        {
            "remarks only" => string.Join('\n', Enumerable.Repeat($"{"REMARK 999 NOTHING", -80}", PaddingLines)),
            "blank" => new string(' ', 2 << 20) + "\n\t\n",
            _ => Padded("1hpv.pdb.gz", "plain"),
        };
        var bytes = Encoding.UTF8.GetBytes(text);
        // This is an index into characters but is used on bytes, which agree only while everything
        // before it is ASCII. It is -1 for the texts without atoms, where it goes unused.
        var binaryAt = text.LastIndexOf("ATOM", StringComparison.Ordinal);
        if (damage == "binary")
            bytes[binaryAt + 4] = 0;
        var packed = Gzip(bytes);
        var middle = packed.Length / 2;
        // The last 8 bytes are the gzip trailer, checksum and unpacked size, so the cut file still
        // states the size of the whole.
        if (damage == "cut")
            packed = [.. packed[..middle], .. packed[^8..]];
        if (damage == "damaged")
            packed.AsSpan(middle, 64).Fill(0xFF);

        var file = new StructureReader(Babel).Read(packed, "1hpv.pdb.gz");

        Assert.Empty(file.Models);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(message, issue.Message);
        if (damage == "binary")
            Assert.Equal(text[..binaryAt].Count(c => c == '\n') + 1, issue.LineNumber);
    }

    [Fact]
    public void A_packed_file_that_unpacks_beyond_its_limit_is_refused_without_being_held()
    {
        // These 32.4 million bytes are refused although 128 MB of remarks are read above:
        // identical lines pack far tighter than varied ones.
        var packed = Gzip(
            Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat($"{"REMARK 999", -80}\n", 400_000))),
            CompressionLevel.SmallestSize
        );

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = new StructureReader(Babel).Read(packed, "bomb.pdb.gz");

        Assert.Matches("^The file unpacks to more than [0-9]+ MB.$", Assert.Single(file.Report.Issues).Message);
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 8 << 20);
    }

    /// <summary>
    /// These readers hold their whole text as one string, of twice its bytes: one that unpacks further is refused
    /// without being held.
    /// </summary>
    [Theory]
    [InlineData(
        "long.sdf.gz",
        "m\n  by hand\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 C   0  0\nM  END\n> <note>\n"
    )]
    [InlineData("long.xyz.gz", "1\n\nC 0 0 0\n")]
    public void A_packed_text_read_whole_is_unpacked_no_further_than_it_may_be_read(string name, string start)
    {
        var (random, line) = (new Random(70), Encoding.ASCII.GetBytes($"{"PADDING", -79}\n"));
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(Encoding.ASCII.GetBytes(start));
            // Lines go straight into the packer, so the test never holds the 300 MB, which is
            // chosen to pass the 256 MB in the expected message.
            for (var (written, i) = (0L, 0); written < 300 << 20; written += line.Length, i++)
            {
                line[1] = i % 2 == 0 ? (byte)('A' + random.Next(26)) : (byte)'A';
                gzip.Write(line);
            }
        }

        var before = GC.GetTotalAllocatedBytes(precise: true);
        // ToArray runs between the two counter readings, so the copy of the packed bytes also
        // counts towards the 8 MB.
        var file = new StructureReader(Babel).Read(packed.ToArray(), name);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal("The file unpacks to more than 256 MB.", Assert.Single(file.Report.Issues).Message);
        Assert.InRange(allocated, 0, 8 << 20);
    }

    /// <summary>A structure's lines after padding that its reader passes over, in the shape that the kind asks for.</summary>
    private static string Padded(string sample, string kind)
    {
        var lines = Unpacked(sample).Split('\n').Where(line => line.Length > 0).ToList();
        var firstAtom = lines.FindIndex(line => line.StartsWith("ATOM", StringComparison.Ordinal));
        // An atom that cannot be read is reported at its line, after the padding.
        var damaged = lines.FindIndex(firstAtom + 10, line => line.StartsWith("ATOM", StringComparison.Ordinal));
        // Eleven characters replace eleven, so later columns keep their places; they cover the x
        // field, columns 31 to 38, and the start of y. This must precede the insertion below,
        // which shifts the index.
        lines[damaged] = lines[damaged][..30] + "    nowhere" + lines[damaged][41..];
        lines.InsertRange(
            firstAtom,
            Enumerable
                .Range(0, PaddingLines)
                .Select(i =>
                    i % 2 == 0
                        ? $"REMARK 999 A NOTE THAT NOTHING READS, NUMBER {i, -30}"
                        : $"ANISOU{i % 99_999, 5}  N   PRO A   1     2406   1892   1614    198    519   -328       N"
                )
        );
        // The index now points at the first padding line, so this single line of over 3 million
        // characters comes before all the padding.
        if (kind == "long remark")
            lines.Insert(firstAtom, "REMARK 999 " + new string('x', 3 << 20));
        var text = string.Join(kind == "carriage returns" ? "\r\n" : "\n", lines);
        return kind switch
        {
            "byte order mark" => "\uFEFF" + text + "\n",
            "no last newline" => text,
            _ => text + (kind == "carriage returns" ? "\r\n" : "\n"),
        };
    }

    /// <summary>Remarks, every third with a random letter so that they pack at under 1 : 100, then the atoms.</summary>
    private static byte[] PackedRemarks(long length, string atoms)
    {
        var (random, line) = (new Random(70), Encoding.ASCII.GetBytes($"{"REMARK 999 PADDING", -80}\n"));
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var (written, i) = (0L, 0); written < length; written += line.Length, i++)
            {
                // The buffer is reused, so writing 'A' also clears the random letter left by an
                // earlier line. Index 19 falls in the blank fill after "PADDING".
                line[19] = i % 3 == 0 ? (byte)('A' + random.Next(26)) : (byte)'A';
                gzip.Write(line);
            }

            gzip.Write(Encoding.ASCII.GetBytes(atoms));
        }

        // The packed length is complete only once the packer is disposed. Integer division makes
        // 99 the highest ratio still under 100.
        Assert.InRange(length / packed.Length, 20, 99);
        return packed.ToArray();
    }

    private static byte[] Gzip(byte[] bytes, CompressionLevel level = CompressionLevel.Fastest)
    {
        var packed = new MemoryStream();
        // Disposing the packer writes the last block and trailer, and closes the MemoryStream too,
        // whose ToArray still works afterwards.
        using (var gzip = new GZipStream(packed, level))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    private static string Unpacked(string sample)
    {
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        return reader.ReadToEnd();
    }
}
