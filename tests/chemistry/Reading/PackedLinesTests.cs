using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A long packed SD, XYZ or SMILES file is read a line at a time as it is unpacked: it reads as its text does when it
/// is not packed, is refused in the same words, and costs a line's room for what its reader leaves out.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class PackedLinesTests
{
    public static TheoryData<string, string> Texts =>
        new()
        {
            { "egfr.sdf", "plain" },
            { "egfr.sdf", "carriage returns" },
            { "egfr.sdf", "lone returns" },
            { "egfr.sdf", "byte order mark, blank end, no last newline" },
            { "egfr.sdf", "last record cut short" },
            { "frames.xyz", "plain" },
            { "frames.xyz", "carriage returns" },
            { "comments.smi", "lone returns" },
            { "comments.smi", "byte order mark, blank end, no last newline" },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_long_packed_file_reads_as_its_text(string name, string kind)
    {
        var text = Text(name, kind);
        var plain = new StructureReader(Babel).Read(text, name);

        // Longer than a packed text that is unpacked whole.
        Assert.InRange(text.Length, (1 << 20) + 2, int.MaxValue);
        Assert.NotEmpty(plain.Models);
        var packed = new StructureReader(Babel).Read(Pack(text), name + ".gz");
        Assert.Equal(Digest(plain, name), Digest(packed, name));
    }

    /// <summary>A molecule built from SMILES takes coordinates that differ from one build to the next.</summary>
    private static string Digest(StructureFile file, string name) =>
        !name.EndsWith(".smi", StringComparison.Ordinal)
            ? ReadingDigestTests.Digest(file)
            : string.Join(
                '\n',
                file.Models.Select(model =>
                    $"{string.Join(',', model.Metadata["Name"])} {string.Join(',', model.Data.AtomicNumbers)} "
                    + string.Join(',', model.Bonding.Bonds.Select(bond => $"{bond.Atom1}-{bond.Atom2} {bond.Type}"))
                )
            ) + string.Concat(file.Report.Issues.Select(issue => $"\n{issue} {issue.LineNumber}"));

    /// <summary>
    /// Binary data, a line too long or damage late in the text, a text that unpacks beyond its ratio, and a last record
    /// cut short, each refused as where the text is unpacked whole, at the same line.
    /// </summary>
    [Theory]
    [InlineData("binary", "The file holds binary data, not text.")]
    [InlineData("long line", "Line 30001 is longer than 1 MB, which no structure file's line is.")]
    [InlineData("damaged", "The compressed file is damaged or cut short.")]
    [InlineData("ratio", "The file unpacks to more than 16 MB.")]
    public void A_long_packed_file_is_refused_as_its_text_is(string fault, string message)
    {
        var text = Encoding.ASCII.GetString(Text("egfr.sdf", "plain"));
        var (lines, line) = (text.Split('\n'), 30_000);
        var bytes = fault switch
        {
            "binary" => Encoding.ASCII.GetBytes(
                string.Join('\n', lines[..line]) + "\0\n" + string.Join('\n', lines[line..])
            ),
            "long line" => Encoding.ASCII.GetBytes(
                string.Join('\n', lines[..line])
                    + "\n"
                    + new string('#', (1 << 20) + 1)
                    + "\n"
                    + string.Join('\n', lines[line..])
            ),
            "ratio" => Encoding.ASCII.GetBytes(
                text[..(text.IndexOf("$$$$\n", StringComparison.Ordinal) + 5)]
                    + string.Concat(Enumerable.Repeat("       \n", 3 << 20))
                    + text[..(text.IndexOf("$$$$\n", StringComparison.Ordinal) + 5)]
            ),
            _ => Encoding.ASCII.GetBytes(text),
        };
        var packed = Pack(bytes, fault == "ratio" ? CompressionLevel.SmallestSize : CompressionLevel.Fastest);
        if (fault == "damaged")
            packed.AsSpan(packed.Length * 3 / 4, 64).Fill(0xFF);

        var file = new StructureReader(Babel).Read(packed, "faulty.sdf.gz");

        Assert.Empty(file.Models);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(message, issue.Message);
        if (fault is "binary" or "long line")
        {
            var whole = Assert.Single(new StructureReader(Babel).Read(bytes, "faulty.sdf").Report.Issues);
            Assert.Equal((whole.Message, whole.LineNumber), (issue.Message, issue.LineNumber));
        }
    }

    /// <summary>One small molecule, and some 48 MB of a data item far longer than one may be, which is left out.</summary>
    [Fact]
    public void A_long_packed_text_is_read_without_being_held()
    {
        var packed = Pack(PlainTextMemoryTests.Text("scores.sdf", "\n"));
        var reader = new StructureReader(Babel);
        reader.Read(Pack(Encoding.ASCII.GetBytes(Acetate)), "warm.sdf.gz");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = reader.Read(packed, "scores.sdf.gz");
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal("4.76", Assert.Single(file.Models).Metadata["pKa"].Single());
        Assert.Equal(
            "The data item <Scores> is longer than 65536 characters, so it was left out.",
            Assert.Single(file.Report.Issues).Message
        );
        Assert.InRange(allocated, 0, 16 << 20);
    }

    private static byte[] Text(string name, string kind)
    {
        var text = name switch
        {
            "egfr.sdf" => Encoding.UTF8.GetString(Unpack(File.ReadAllBytes(LigandPath("egfr.sdf.gz")))),
            "frames.xyz" => string.Concat(
                Enumerable
                    .Range(0, 25_000)
                    .Select(i => $"3\nframe {i}\nO 0 0 {i % 7 * 0.01:F3}\nH 0.96 0 0\nH -0.24 0.93 0\n")
            ),
            _ => "CCO ethanol\n"
                + string.Concat(Enumerable.Repeat($"# {new string('-', 77)}\n", 15_000))
                + "CCN ethylamine\n",
        };
        text = kind switch
        {
            "carriage returns" => text.Replace("\n", "\r\n", StringComparison.Ordinal),
            "lone returns" => text.Replace("\n", "\r", StringComparison.Ordinal),
            "byte order mark, blank end, no last newline" => "\uFEFF" + text + "\n \t\n  ",
            "last record cut short" => text[
                ..text.IndexOf('\n', text.LastIndexOf("V2000\n", StringComparison.Ordinal) + 150)
            ],
            _ => text,
        };
        return Encoding.UTF8.GetBytes(text);
    }

    private static string LigandPath(string name) => Path.Combine(Samples.RepositoryRoot, "samples", "ligands", name);

    private static byte[] Pack(byte[] bytes, CompressionLevel level = CompressionLevel.Fastest)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, level))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    private static byte[] Unpack(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }
}
