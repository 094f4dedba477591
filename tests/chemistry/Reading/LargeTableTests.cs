using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>An atom table of tens of thousands of lines, which is read in parts on several cores.</summary>
public sealed class LargeTableTests
{
    private const int Rows = 20_000;

    /// <summary>The first row of the second model.</summary>
    private const int SecondModel = 12_000;

    /// <summary>The line of the first row: a data line, "loop_" and eleven columns come before it.</summary>
    private const int FirstRowLine = 14;

    /// <param name="damage">By row: "x" for an unreadable coordinate, "drop" for a missing value, "tag" for a tag.</param>
    /// <param name="issues">By row, what was wrong with it.</param>
    /// <param name="secondModel">The first row of the second model, or the number of rows for one model.</param>
    [Theory]
    [InlineData("", "12000 8000", "")]
    [InlineData("500:x 9000:drop 17000:x", "11998 7999", "500:coordinates 9000:values 17000:coordinates")]
    [InlineData("19999:drop", "12000 7999", "19999:values")]
    [InlineData("12000:tag", "12000", "12000:values")]
    [InlineData("3:tag 9000:x", "3", "3:values")]
    [InlineData("", "20000", "", Rows)]
    [InlineData(
        "0:x 8191:drop 8192:x 19999:x",
        "19996",
        "0:coordinates 8191:values 8192:coordinates 19999:coordinates",
        Rows
    )]
    [InlineData(
        "1:x 8191:drop 8192:x 19998:drop",
        "19996",
        "1:coordinates 8191:values 8192:coordinates 19998:values",
        Rows
    )]
    [InlineData("15000:tag", "15000", "15000:values", Rows)]
    public void Every_part_keeps_its_lines_their_numbers_and_their_models(
        string damage,
        string sizes,
        string issues,
        int secondModel = SecondModel
    )
    {
        var damaged = Pairs(damage).ToDictionary(item => item.Row, item => item.What);
        var file = Read(Table(damaged, secondModel), "large.cif");

        Assert.Equal(
            Pairs(issues).Select(item => (FirstRowLine + item.Row, item.What)),
            file.Report.Issues.Select(issue => (issue.LineNumber ?? 0, Reason(issue.Message)))
        );
        Assert.Equal(sizes, string.Join(' ', file.Models.Select(model => model.AtomCount)));

        // Each atom is the row of its place: its residue is numbered after the row.
        var kept = Enumerable
            .Range(0, damaged.ContainsValue("tag") ? damaged.First(item => item.Value == "tag").Key : Rows)
            .Where(row => !damaged.ContainsKey(row));
        Assert.Equal(
            kept.GroupBy(row => row < secondModel).Select(model => model.Select(row => row % secondModel + 1)),
            file.Models.Select(model => model.Data.ResidueSerials.Select(serial => serial.Value))
        );
    }

    /// <summary>
    /// The tables after the atom lines are read beside them, and yet come out as if read after them: the sequence's
    /// residues, the issues in the file's order, and a second atom table with its own model.
    /// </summary>
    [Fact]
    public void The_tables_after_a_large_table_are_read_as_if_after_it()
    {
        var text = new StringBuilder(Table(new() { [500] = "x" }, Rows));
        text.Append("loop_\n");
        foreach (var column in "pdb_strand_id pdb_seq_num pdb_ins_code mon_id".Split(' '))
            text.Append($"_pdbx_poly_seq_scheme.{column}\n");
        text.Append("A 20001 . ALA\nA 20002 . GLY\nA 20003\n#\n");
        var second = Table(new() { [0] = "x" }, Rows).Split('\n');
        text.AppendJoin('\n', second[1..(FirstRowLine + 1)]).Append('\n');

        var lines = text.ToString().Split('\n');
        var file = Read(text.ToString(), "large.cif");

        Assert.Equal(
            [
                (FirstRowLine + 500, "coordinates"),
                (Array.IndexOf(lines, "A 20003") + 1, "incomplete"),
                (lines.Length - 2, "coordinates"),
            ],
            file.Report.Issues.Select(issue => (issue.LineNumber ?? 0, Reason(issue.Message)))
        );
        Assert.Equal(["19999", "1"], file.Models.Select(model => $"{model.AtomCount}"));
        Assert.Equal(["ALA", "GLY"], file.Models[0].MissingSequence.Residues.ResidueNames.Select(name => name.Value));
        Assert.True(file.Report.HasFixableIssues);
    }

    private static IEnumerable<(int Row, string What)> Pairs(string items) =>
        items
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split(':'))
            .Select(item => (int.Parse(item[0]), item[1]));

    private static string Reason(string message) =>
        message.Contains("coordinates") ? "coordinates"
        : message.Contains("values") ? "values"
        : message.Contains("incomplete") ? "incomplete"
        : message;

    /// <summary>Waters on a grid 3 Å apart; the rows before the second model's first are model 1, the rest model 2.</summary>
    private static string Table(Dictionary<int, string> damage, int secondModel)
    {
        var text = new StringBuilder("data_large\nloop_\n");
        foreach (
            var column in "group_PDB id type_symbol label_atom_id label_comp_id label_asym_id label_seq_id Cartn_x Cartn_y Cartn_z pdbx_PDB_model_num".Split(
                ' '
            )
        )
            text.Append($"_atom_site.{column}\n");
        for (var row = 0; row < Rows; row++)
        {
            var x = damage.GetValueOrDefault(row) == "x" ? "inf" : $"{3 * (row % 30)}.000";
            var model = row < secondModel ? 1 : 2;
            var tail = damage.GetValueOrDefault(row) switch
            {
                "drop" => "",
                "tag" => " _inside.line",
                _ => $" {model}",
            };
            text.Append(
                $"HETATM {row + 1} O O HOH A {row % secondModel + 1} {x} {3 * (row / 30 % 30)}.000 {3 * (row / 900)}.000{tail}\n"
            );
        }

        return text.Append("#\n").ToString();
    }
}
