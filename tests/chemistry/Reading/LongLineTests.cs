using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// A line that a reader would keep, longer than any structure file's, is refused at its line rather than held, in
/// every format, packed or not; where the reader passes it over, it costs nothing.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class LongLineTests
{
    private const string Refusal = "Line {0} is longer than 1 MB, which no structure file's line is.";

    private static readonly string Long = new('x', 3 << 19);

    /// <summary>Each file's long line is its third, after enough that the text is longer than its format is told by.</summary>
    public static TheoryData<string, string, bool> Files()
    {
        var data = new TheoryData<string, string, bool>();
        var atoms = string.Concat(
            Enumerable
                .Range(1, 20_000)
                .Select(i =>
                    $"HETATM{i, 5}  O   HOH A{i % 9999, 4}       1.000   2.000   3.000  1.00  0.00           O\n"
                )
        );
        var rows = string.Concat(Enumerable.Range(1, 20_000).Select(i => $"HETATM {i} O O HOH A {i} 1.0 2.0 3.0\n"));
        var files = new Dictionary<string, string>
        {
            ["long.pdb"] = $"HEADER    LONG\nREMARK   1 A NOTE\nATOM      1  N   ALA A   1    {Long}\n{atoms}END\n",
            ["long.cif"] =
                $"data_long\n#\n_struct.title '{Long}'\nloop_\n_atom_site.group_PDB\n_atom_site.id\n_atom_site.type_symbol\n"
                + "_atom_site.label_atom_id\n_atom_site.label_comp_id\n_atom_site.label_asym_id\n_atom_site.label_seq_id\n"
                + $"_atom_site.Cartn_x\n_atom_site.Cartn_y\n_atom_site.Cartn_z\n{rows}#\n",
            ["long.sdf"] =
                $"ligand\n  by hand\n{Long}\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 C   0  0\nM  END\n$$$$\n",
            ["long.xyz"] = $"1\nan atom\n{Long}\nC 0 0 0\n",
            ["long.smi"] = $"CCO ethanol\nCCN ethylamine\nC{Long}\n",
        };
        foreach (var (name, text) in files)
        {
            data.Add(name, text, false);
            data.Add(name, text, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_line_longer_than_any_structures_is_refused_at_its_line(string name, string text, bool isPacked)
    {
        var bytes = Encoding.ASCII.GetBytes(text);

        var file = new StructureReader(Babel).Read(isPacked ? Gzip(bytes) : bytes, isPacked ? name + ".gz" : name);

        Assert.Empty(file.Models);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal((string.Format(null, Refusal, 3), 3), (issue.Message, issue.LineNumber));
    }

    /// <summary>A remark that the reader passes over, packed or not, is neither held nor refused however long it is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_line_that_the_reader_passes_over_is_read_past(bool isPacked)
    {
        var text = Encoding.ASCII.GetBytes($"REMARK 999 {Long}{Long}\n" + TextOf("1ubi.pdb.gz"));

        var file = new StructureReader(Babel).Read(isPacked ? Gzip(text) : text, isPacked ? "1ubi.pdb.gz" : "1ubi.pdb");

        Assert.Equal(683, file.Models.Single().Data.Count);
    }
}
