using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A large packed mmCIF file is read as it is unpacked, holds only what its reader reads, and must read as the same
/// text does when it is not packed, wherever the unpacking turns out otherwise than its packing said.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class PackedTextTests
{
    /// <summary>Enough that the text is read as it is unpacked, not unpacked whole: some 36 MB.</summary>
    private const int Rows = 600_000;

    private const string Carriage = "carriage returns";

    public static TheoryData<string> Texts =>
        ["plain", "text field", "second block", "no last newline", "byte order mark", Carriage];

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_large_packed_file_reads_as_its_text(string kind)
    {
        var text = Encoding.UTF8.GetBytes(Table(kind));
        var plain = new StructureReader(Babel).Read(text, "big.cif");

        // Longer than a packed text that is unpacked whole.
        Assert.InRange(text.Length, 32 << 20, int.MaxValue);
        Assert.NotEmpty(plain.Models);
        Assert.Equal(ReadingDigestTests.Digest(plain), Digest(Gzip(text)));
    }

    /// <summary>Its second member says only its own size, which is less than the whole text.</summary>
    [Fact]
    public void A_file_packed_in_two_members_reads_as_its_text()
    {
        var text = Encoding.UTF8.GetBytes(Table("plain"));
        var half = text.AsSpan().LastIndexOf("\nHETATM 20001 "u8) + 1;
        byte[] packed = [.. Gzip(text[..half]), .. Gzip(text[half..])];

        Assert.InRange(BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan()[^4..]), 4 << 20, text.Length - 1);
        Assert.Equal(ReadingDigestTests.Digest(new StructureReader(Babel).Read(text, "big.cif")), Digest(packed));
    }

    /// <summary>Counted as the reader counts them, whatever ends its lines.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Binary_data_late_in_a_large_packed_file_is_refused_at_its_line(string lineEnd)
    {
        var text = Table("plain");
        var line = text[..text.IndexOf("HETATM 60000 ", StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        var bytes = Encoding.UTF8.GetBytes(
            text.Replace("HETATM 60000 ", "HETATM\060000 ").Replace("\n", lineEnd, StringComparison.Ordinal)
        );

        var file = new StructureReader(Babel).Read(Gzip(bytes), "big.cif.gz");

        Assert.Empty(file.Models);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(("The file holds binary data, not text.", line), (issue.Message, issue.LineNumber));
    }

    /// <summary>
    /// Damaged among its atoms, or cut short there with the trailer of the whole kept, so that its packing says the
    /// size of the whole: what was unpacked and read before the damage must not be kept.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("cut")]
    public void A_large_packed_file_damaged_among_its_atoms_is_refused(string damage)
    {
        var packed = Gzip(Encoding.UTF8.GetBytes(Table("plain")));
        var middle = packed.Length / 2;
        byte[] damaged = damage == "cut" ? [.. packed[..middle], .. packed[^8..]] : [.. packed];
        if (damage == "damaged")
            damaged.AsSpan(middle, 64).Fill(0xFF);

        var file = new StructureReader(Babel).Read(damaged, "big.cif.gz");

        Assert.Empty(file.Models);
        Assert.Equal("The compressed file is damaged or cut short.", Assert.Single(file.Report.Issues).Message);
    }

    /// <summary>
    /// A bank's file with, after its first line, some 100 MB of what the reader passes over, in the form that the kind
    /// asks for, packed at under 1 : 100: it reads as its text, and costs what its atoms take, not what it unpacks to.
    /// </summary>
    [Theory]
    [InlineData("comments")]
    [InlineData("rows of a table that nothing reads")]
    [InlineData("a text field of a table that nothing reads")]
    [InlineData("single items that nothing reads")]
    public void What_the_reader_passes_over_in_a_packed_file_is_never_held(string kind)
    {
        var sample = Unpacked("4cup.cif.gz");
        var firstLine = sample.IndexOf('\n') + 1;
        var text = new MemoryStream();
        text.Write(Encoding.UTF8.GetBytes(sample[..firstLine]));
        WritePadding(text, kind, 100 << 20);
        text.Write(Encoding.UTF8.GetBytes(sample[firstLine..]));
        var bytes = text.ToArray();
        var packed = Gzip(bytes);
        Assert.InRange(bytes.Length / packed.Length, 20, 99);
        var plain = ReadingDigestTests.Digest(new StructureReader(Babel).Read(bytes, "4cup.cif"));
        text.SetLength(0);
        bytes = [];

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = new StructureReader(Babel).Read(packed, "4cup.cif.gz");
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.NotEmpty(file.Models);
        Assert.Equal(plain, ReadingDigestTests.Digest(file));
        Assert.InRange(allocated, 0, 32 << 20);
    }

    /// <summary>Lines of about 80 bytes, every third with a random letter, so that they pack at under 1 : 100.</summary>
    private static void WritePadding(Stream to, string kind, long length)
    {
        var random = new Random(70);
        var (head, line, tail) = kind switch
        {
            "comments" => ("", $"{"# A NOTE THAT NOTHING READS", -79}\n", ""),
            "rows of a table that nothing reads" => (
                "loop_\n_pdbx_unread.id\n_pdbx_unread.note\n",
                $"{"1 'A NOTE THAT NOTHING READS' # and a remark", -79}\n",
                "#\n"
            ),
            "a text field of a table that nothing reads" => (
                "_pdbx_unread.note\n;",
                $"{"A NOTE THAT NOTHING READS, ON A LINE OF A TEXT FIELD", -79}\n",
                ";\n#\n"
            ),
            _ => ("", $"{"_pdbx_unread.note 'A NOTE THAT NOTHING READS'", -79}\n", "#\n"),
        };
        var bytes = Encoding.ASCII.GetBytes(line);
        to.Write(Encoding.ASCII.GetBytes(head));
        for (var (written, i) = (0L, 0); written < length; written += bytes.Length, i++)
        {
            bytes[20] = i % 3 == 0 ? (byte)('A' + random.Next(26)) : (byte)'A';
            to.Write(bytes);
        }

        to.Write(Encoding.ASCII.GetBytes(tail));
    }

    private static string Unpacked(string sample)
    {
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        return reader.ReadToEnd();
    }

    private static string Digest(byte[] packed) =>
        ReadingDigestTests.Digest(new StructureReader(Babel).Read(packed, "big.cif.gz"));

    /// <summary>
    /// Waters at scattered places, some of them unreadable so that the report has issues on lines, with what the kind
    /// of text adds around them.
    /// </summary>
    private static string Table(string kind)
    {
        var random = new Random(7);
        var text = new StringBuilder(kind == "byte order mark" ? "\uFEFFdata_big\n" : "data_big\n");
        if (kind == "text field")
        {
            // Longer than the start that tells the format, so that its end is unpacked only while it is read.
            text.Append("_struct.title\n;");
            for (var line = 0; line < 20_000; line++)
                text.Append(CultureInfo.InvariantCulture, $"A long title, line {line}, of a text field\n");
            text.Append(";\n");
        }

        text.Append("loop_\n");
        foreach (
            var column in "group_PDB id type_symbol label_atom_id label_comp_id label_asym_id label_seq_id Cartn_x Cartn_y Cartn_z occupancy B_iso_or_equiv".Split(
                ' '
            )
        )
            text.Append($"_atom_site.{column}\n");
        for (var row = 1; row <= Rows; row++)
        {
            var x = row % 9_999 == 0 ? "inf" : $"{random.NextDouble() * 300:F3}";
            text.Append(
                CultureInfo.InvariantCulture,
                $"HETATM {row} O O HOH A {row} {x} {random.NextDouble() * 300:F3} {random.NextDouble() * 300:F3} 1.00 {random.NextDouble() * 99:F2}"
            );
            text.Append(kind == Carriage && row > Rows / 2 ? "\r\n" : "\n");
        }

        text.Append("#\n");
        if (kind == "second block")
            text.Append("data_second\nloop_\n_atom_site.id\n_atom_site.Cartn_x\n1 2.0\n#\n");
        return kind == "no last newline" ? text.ToString().TrimEnd() : text.ToString();
    }
}
