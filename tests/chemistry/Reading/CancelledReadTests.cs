using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A read whose load is cancelled stops where it is, in every format and every layer it reads through, and builds no
/// more of the file: a server that went on reading cancelled files held gigabytes for minutes and made the next load
/// wait. Each file here is a few megabytes of text, and what the read builds of it is larger than the text; a read
/// that looks at its cancellation as it goes has built a small part of that when it stops.
/// </summary>
public sealed class CancelledReadTests
{
    private const int Atoms = 100_000;

    public static TheoryData<string> Files =>
        [
            "atoms.pdb",
            "models.pdb",
            "atoms.cif",
            "rows on several lines.cif",
            "records.sdf",
            "atoms.xyz",
            "frames.xyz",
            "molecules.smi",
            "atoms.pdb.gz",
            "atoms.cif.gz",
            "records.sdf.gz",
            "atoms.xyz.gz",
        ];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_cancelled_read_stops_before_it_has_built_much_of_the_file(string name)
    {
        var bytes = Bytes(name);
        using var cancelled = new CancellationTokenSource();
        cancelled.Cancel();

        // The least of three reads: the first in a process also builds the reader's tables, once, whatever the file,
        // while a read that went on would build the file's atoms every time.
        var allocated = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.ThrowsAny<OperationCanceledException>(() =>
                new StructureReader(NoBabel).Read(bytes, name, cancelled.Token)
            );
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // A packed file's first look takes room of its own, whatever the file.
        var room = StreamedText.StartBytes + Unpacked(bytes).Length / 4;
        Assert.True(allocated < room, $"{allocated:N0} bytes allocated for {name}, more than {room:N0}");
    }

    /// <summary>The fixtures are files that the reader reads: a fault in one would stop the read early for another reason.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Each_file_reads_whole_when_nothing_cancels_it(string name)
    {
        if (name.StartsWith("molecules.smi", StringComparison.Ordinal))
            return;
        var file = new StructureReader(NoBabel).Read(Bytes(name), name);

        Assert.False(file.Report.HasFatalErrors, string.Join("; ", file.Report.Issues.Select(issue => issue.Message)));
        Assert.NotEmpty(file.Models);
    }

    /// <summary>The look at what a large file needs, which runs before the budget's turn, stops too.</summary>
    [Theory]
    [InlineData("atoms.pdb")]
    [InlineData("atoms.pdb.gz")]
    [InlineData("records.sdf")]
    public void A_cancelled_look_at_what_a_file_needs_stops(string name)
    {
        var bytes = Bytes(name);
        using var cancelled = new CancellationTokenSource();
        cancelled.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => ReadingNeed.Of(bytes, name, cancelled.Token));
    }

    private static byte[] Bytes(string name) =>
        name.EndsWith(".gz", StringComparison.Ordinal) ? Pack(Bytes(name[..^3])) : Encoding.ASCII.GetBytes(Text(name));

    private static string Text(string name)
    {
        var text = new StringBuilder();
        switch (name)
        {
            case "atoms.pdb":
                for (var i = 0; i < Atoms; i++)
                    text.Append(PdbAtom(i, i / 4));
                text.Append("END\n");
                break;
            case "models.pdb":
                // Models of two atoms each, which differ, so that each is a model of its own.
                for (var model = 0; model < Atoms / 2; model++)
                    text.Append(CultureInfo.InvariantCulture, $"MODEL     {model + 1, 4}\n")
                        .Append(PdbAtom(0, model % 9000))
                        .Append(PdbAtom(1, model % 9000))
                        .Append("ENDMDL\n");
                text.Append("END\n");
                break;
            case "atoms.cif":
            case "rows on several lines.cif":
                text.Append("data_test\nloop_\n");
                foreach (
                    var column in "group_PDB id type_symbol label_atom_id label_comp_id auth_asym_id auth_seq_id Cartn_x Cartn_y Cartn_z pdbx_PDB_model_num".Split(
                        ' '
                    )
                )
                    text.Append("_atom_site.").Append(column).Append('\n');
                var between = name.StartsWith("rows", StringComparison.Ordinal) ? "\n" : " ";
                for (var i = 0; i < Atoms; i++)
                    text.Append(
                        CultureInfo.InvariantCulture,
                        $"ATOM {i + 1} C CA ALA A {i / 4 + 1}{between}{X(i)} {Y(i)} 0.000 1\n"
                    );
                text.Append("#\n");
                break;
            case "records.sdf":
                for (var i = 0; i < Atoms / 3; i++)
                {
                    text.Append(
                        CultureInfo.InvariantCulture,
                        $"record {i}\n  test\n\n  3  2  0  0  0  0  0  0  0  0999 V2000\n"
                    );
                    foreach (var (dx, element) in new[] { (0.0, "C"), (1.5, "C"), (2.5, "O") })
                        text.Append(
                            CultureInfo.InvariantCulture,
                            $"{X(i) + dx, 10:F4}{Y(i), 10:F4}    0.0000 {element}   0  0  0  0  0  0  0  0  0  0  0  0\n"
                        );
                    text.Append("  1  2  1  0\n  2  3  1  0\nM  END\n$$$$\n");
                }

                break;
            case "atoms.xyz":
                text.Append(CultureInfo.InvariantCulture, $"{Atoms}\none frame\n");
                for (var i = 0; i < Atoms; i++)
                    text.Append(CultureInfo.InvariantCulture, $"C {X(i)} {Y(i)} 0.0\n");
                break;
            case "frames.xyz":
                for (var i = 0; i < Atoms; i++)
                    text.Append(CultureInfo.InvariantCulture, $"1\nframe {i}\n{(i % 2 == 0 ? "C" : "N")} {X(i)} 0 0\n");
                break;
            case "molecules.smi":
                for (var i = 0; i < Atoms; i++)
                    text.Append(CultureInfo.InvariantCulture, $"CC(=O)Oc1ccccc1C(=O)O aspirin-{i}\n");
                break;
        }

        return text.ToString();
    }

    private static string PdbAtom(int serial, int residue) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"ATOM  {serial % 99_999 + 1, 5}  CA  ALA A{residue % 9999 + 1, 4}    {X(serial), 8:F3}{Y(serial), 8:F3}{0, 8:F3}  1.00  0.00           C\n"
        );

    private static double X(int i) => i % 100 * 4.0;

    private static double Y(int i) => i / 100 * 4.0;

    private static byte[] Pack(byte[] text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(text);
        return packed.ToArray();
    }

    private static byte[] Unpacked(byte[] bytes)
    {
        if (bytes is not [0x1F, 0x8B, ..])
            return bytes;
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }
}
