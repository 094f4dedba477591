using System.IO.Compression;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// The reader says when it no longer reads a file's bytes, so that its caller can let go of them before the structure
/// is perceived: what it reads after must not change if they are overwritten then.
/// </summary>
public sealed class TextReadTests
{
    public static TheoryData<string, string> Files =>
        new()
        {
            { "1ubi.pdb.gz", "1ubi.pdb" },
            { "1ubi.pdb.gz", "1ubi.pdb.gz" },
            { "1hpv.pdb.gz", "1hpv.pdb" },
            { "1a8o.cif.gz", "1a8o.cif" },
            { "1a8o.cif.gz", "1a8o.cif.gz" },
            { "6zu5.cif.gz", "6zu5.cif.gz" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_overwritten_once_it_is_read_reads_as_it_was(string sample, string fileName)
    {
        var bytes = fileName.EndsWith(".gz", StringComparison.Ordinal)
            ? File.ReadAllBytes(Samples.PathOf(sample))
            : Unpacked(sample);
        var reader = new StructureReader(Babel);
        var expected = ReadingDigestTests.Digest(reader.Read(bytes.ToArray(), fileName));

        var calls = 0;
        var read = reader.Read(
            bytes,
            fileName,
            textRead: () =>
            {
                calls++;
                Array.Fill(bytes, (byte)'?');
            }
        );

        Assert.Equal(1, calls);
        Assert.Equal(expected, ReadingDigestTests.Digest(read));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_let_go_of_too()
    {
        var calls = 0;
        var file = new StructureReader(Babel).Read("not a structure"u8.ToArray(), "notes.pdb", textRead: () => calls++);

        Assert.Empty(file.Models);
        Assert.Equal(1, calls);
    }

    private static byte[] Unpacked(string sample)
    {
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress);
        using var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }
}
