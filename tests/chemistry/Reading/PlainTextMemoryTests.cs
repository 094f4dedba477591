using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A plain SD or SMILES file is read a line at a time from its bytes, whatever its line ends: what its reader
/// passes over or leaves out costs a line's room, never the text again as a string or a copy.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class PlainTextMemoryTests
{
    private const int TextBytes = 48 << 20;

    /// <summary>At most this is allocated beyond what the read structure holds, in bytes.</summary>
    private const long AllowedBytes = 16 << 20;

    public static TheoryData<string, string> Files =>
        new()
        {
            { "scores.sdf", "\n" },
            { "scores.sdf", "\r\n" },
            { "comments.smi", "\r" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_large_plain_text_is_read_without_being_held(string name, string lineEnd)
    {
        var text = Text(name, lineEnd);
        var reader = new StructureReader(Babel);
        reader.Read(Encoding.ASCII.GetBytes(Acetate), "warm.sdf");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = reader.Read(text, name);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        if (name.EndsWith(".sdf", StringComparison.Ordinal))
        {
            var model = Assert.Single(file.Models);
            Assert.Equal(1, model.AtomCount);
            Assert.Equal("4.76", model.Metadata["pKa"].Single());
            Assert.DoesNotContain("Scores", model.Metadata.Keys);
            Assert.Equal(
                "The data item <Scores> is longer than 65536 characters, so it was left out.",
                Assert.Single(file.Report.Issues).Message
            );
        }
        else
        {
            Assert.Equal(["ethanol", "ethylamine"], file.Models.Select(model => model.Metadata["Name"].Single()));
            Assert.Empty(file.Report.Issues);
        }

        Assert.InRange(text.Length, TextBytes, TextBytes + (1 << 20));
        Assert.InRange(allocated, 0, AllowedBytes);
    }

    /// <summary>
    /// One or two small molecules, and some 48 MB of what the reader leaves out: a data item far longer than one may
    /// be, or comment lines.
    /// </summary>
    internal static byte[] Text(string name, string lineEnd)
    {
        var (head, line, tail) = name switch
        {
            "scores.sdf" => (
                "scores\n\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 C   0  0\nM  END\n"
                    + "> <Scores>\n",
                $"{"0.125", -79}\n",
                "\n> <pKa>\n4.76\n\n$$$$\n"
            ),
            _ => ("CCO ethanol\n", $"# {new string('-', 77)}\n", "CCN ethylamine\n"),
        };
        using var bytes = new MemoryStream();
        bytes.Write(Encoding.ASCII.GetBytes(head.Replace("\n", lineEnd, StringComparison.Ordinal)));
        var repeated = Encoding.ASCII.GetBytes(line.Replace("\n", lineEnd, StringComparison.Ordinal));
        while (bytes.Length < TextBytes)
            bytes.Write(repeated);
        bytes.Write(Encoding.ASCII.GetBytes(tail.Replace("\n", lineEnd, StringComparison.Ordinal)));
        return bytes.ToArray();
    }
}
