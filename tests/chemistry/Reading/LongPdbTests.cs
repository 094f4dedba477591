using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A PDB file larger than its format is told by is decoded without the records that its reader passes over, which must
/// read as if they were there: the same atoms, records and line numbers.
/// </summary>
public sealed class LongPdbTests
{
    /// <summary>Enough lines to make the file larger than what its format is told by, a megabyte.</summary>
    private const int PaddingLines = 20_000;

    [Fact]
    public void A_long_file_reads_as_the_same_file_with_its_unread_records_left_empty()
    {
        var lines = Unpacked("1hpv.pdb.gz").Split('\n').ToList();
        var firstAtom = lines.FindIndex(line => line.StartsWith("ATOM", StringComparison.Ordinal));
        // An atom that cannot be read is reported at its line, which comes after the padding.
        var damaged = lines.FindIndex(firstAtom + 10, line => line.StartsWith("ATOM", StringComparison.Ordinal));
        lines[damaged] = lines[damaged][..30] + "    nowhere" + lines[damaged][41..];
        var padding = Enumerable
            .Range(0, PaddingLines)
            .Select(i =>
                (i % 3) switch
                {
                    0 => $"REMARK 999 A NOTE THAT NOTHING READS, NUMBER {i, -30}",
                    1 => $"ANISOU{i % 99_999, 5}  N   PRO A   1     2406   1892   1614    198    519   -328       N",
                    _ => $"JRNL        TITL   A TITLE OF A PAPER {i, -40}",
                }
            )
            .ToList();
        lines.InsertRange(firstAtom, padding);
        // A file may end on a line that is not read, without its end.
        lines = [.. lines.Where(line => line.Length > 0), "REMARK 999 THE LAST WORD"];
        var text = string.Join('\n', lines);
        var blanked = string.Join('\n', lines.Select(line => IsPadding(line) ? "" : line)) + "\n";

        var padded = new StructureReader(Babel).Read(Encoding.UTF8.GetBytes(text), "1hpv.pdb");
        var plain = new StructureReader(Babel).Read(Encoding.UTF8.GetBytes(blanked), "1hpv.pdb");

        Assert.True(text.Length > 1 << 20 && blanked.Length < 1 << 20);
        Assert.Contains(padded.Report.Issues, issue => issue.LineNumber == damaged + PaddingLines + 1);
        Assert.NotEmpty(padded.Ligands);
        Assert.Equal(ReadingDigestTests.Digest(plain), ReadingDigestTests.Digest(padded));
    }

    /// <summary>
    /// The lines are read from the file's bytes one at a time, so each line's end and each letter beyond ASCII must read
    /// as in a short file, which is decoded whole.
    /// </summary>
    [Theory]
    [InlineData("\r\n", false)]
    [InlineData("\r", false)]
    [InlineData("\r\n", true)]
    [InlineData("\n", true)]
    public void A_long_file_of_any_line_end_and_of_names_beyond_ascii_reads_as_a_short_one(string end, bool isPacked)
    {
        var lines = Unpacked("1ubi.pdb.gz").Split('\n').Where(line => line.Length > 0).ToList();
        var atoms = lines.FindAll(line => line.StartsWith("ATOM", StringComparison.Ordinal)).ConvertAll(lines.IndexOf);
        lines[atoms[3]] = $"{lines[atoms[3]][..12]} Cé {lines[atoms[3]][16..]}";
        lines[atoms[10]] = $"{lines[atoms[10]][..17]}ÅLA{lines[atoms[10]][20..]}";
        var padding = Enumerable.Range(0, PaddingLines).Select(i => $"REMARK 999 A NOTE THAT NOTHING READS, {i, -40}");
        var text = Encoding.UTF8.GetBytes(string.Join(end, padding.Concat(lines)) + end);
        var blanked = string.Join('\n', Enumerable.Repeat("", PaddingLines).Concat(lines)) + "\n";

        var padded = new StructureReader(Babel).Read(
            isPacked ? Packed(text) : text,
            isPacked ? "1ubi.pdb.gz" : "1ubi.pdb"
        );
        var plain = new StructureReader(Babel).Read(Encoding.UTF8.GetBytes(blanked), "1ubi.pdb");

        Assert.True(text.Length > 1 << 20 && blanked.Length < 1 << 20);
        var names = Assert.Single(padded.Models).Data;
        Assert.Equal(("Cé", "ÅLA"), (names.AtomNames[3].Value, names.ResidueNames[10].Value));
        Assert.Equal(ReadingDigestTests.Digest(plain), ReadingDigestTests.Digest(padded));
    }

    private static byte[] Packed(byte[] text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(text);
        return packed.ToArray();
    }

    /// <summary>The records of the padding are neither atoms nor any that the reader reads.</summary>
    private static bool IsPadding(string line) =>
        line.StartsWith("REMARK 999", StringComparison.Ordinal)
        || line.StartsWith("ANISOU", StringComparison.Ordinal)
        || line.StartsWith("JRNL", StringComparison.Ordinal);

    private static string Unpacked(string sample)
    {
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        return reader.ReadToEnd();
    }
}
