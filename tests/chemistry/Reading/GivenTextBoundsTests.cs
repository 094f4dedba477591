using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// What a file gives to a model's metadata, and so to its ligands' properties, keeps the bounds that a person meets
/// when setting the same: what passes them is left out and said in the report, and the rest of the file loads.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class GivenTextBoundsTests
{
    /// <summary>Acetate's record between its title and its data items.</summary>
    private static readonly string Table = Acetate[(Acetate.IndexOf('\n') + 1)..Acetate.IndexOf("> <pKa>")];

    private static readonly string LongLines = string.Join('\n', Enumerable.Repeat(new string('7', 100), 700));

    public static TheoryData<string, string> Records =>
        new()
        {
            {
                $"acetate\n{Table}> <Scores>\n{LongLines}\n\n",
                "The data item <Scores> is longer than 65536 characters, so it was left out."
            },
            {
                $"acetate\n{Table}> <Scores>\n12\n\u202Eevil\n\n",
                "The data item <Scores> holds the character U+202E: control characters, and those that hide text or "
                    + "turn its direction, cannot be stored, so it was left out."
            },
            {
                $"acetate\n{Table}> <{new string('k', 600)}>\n12\n\n",
                "A name needs 1 to 512 characters. The data item was left out."
            },
            {
                $"{new string('t', 600)}\n{Table}",
                "The record's title is longer than 512 characters, so it was left out."
            },
        };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_data_item_or_title_beyond_a_persons_bounds_is_left_out_and_said(string record, string warning)
    {
        var file = Read($"{record}> <pKa>\n4.76\n\n$$$$\n", "a.sdf");

        var model = Assert.Single(file.Models);
        Assert.Equal(4, model.AtomCount);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal((IssueSeverity.Warning, warning), (issue.Severity, issue.Message));
        Assert.Equal("4.76", file.Ligands.Single().Metadata["pKa"]);
        Assert.DoesNotContain("Scores", model.Metadata.Keys);
        Assert.All(
            model.Metadata,
            item => Assert.InRange(item.Key.Length + item.Value.Sum(line => line.Length), 1, 600)
        );
    }

    [Fact]
    public void A_record_keeps_as_many_data_items_as_a_ligand_may_have_properties()
    {
        var items = string.Concat(Enumerable.Range(1, 1200).Select(i => $"> <p{i}>\n{i}\n\n"));

        var file = Read($"acetate\n{Table}{items}$$$$\n", "many.sdf");

        // The title is the ligand's "Name", one of its thousand.
        Assert.Equal(1000, file.Models.Single().Metadata.Count);
        Assert.Equal(
            ("acetate", "999"),
            (file.Ligands.Single().Metadata["Name"], file.Ligands.Single().Metadata["p999"])
        );
        Assert.DoesNotContain("p1000", file.Models.Single().Metadata.Keys);
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(
            ("The record has more than 1000 data items, so those after them were left out.", 14 + 999 * 3),
            (issue.Message, issue.LineNumber)
        );
    }

    [Fact]
    public void A_smiles_name_beyond_a_names_length_is_left_out_and_said()
    {
        var file = Read($"CCO {new string('n', 600)}\nCCN ethylamine\n", "two.smi");

        Assert.Equal(["CCO", "ethylamine"], file.Models.Select(model => model.Metadata["Name"].Single()));
        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(
            ("The molecule's name is longer than 512 characters, so it was left out.", 1),
            (issue.Message, issue.LineNumber)
        );
    }

    /// <summary>A data item of 16 MB over short lines costs the text that holds it, not its lines again.</summary>
    [Fact]
    public void A_data_item_beyond_its_bounds_is_never_held()
    {
        var line = new string('7', 79);
        var text = Encoding.ASCII.GetBytes(
            $"acetate\n{Table}> <Scores>\n{string.Join('\n', Enumerable.Repeat(line, 200_000))}\n\n$$$$\n"
        );
        var reader = new StructureReader(Babel);
        reader.Read(Encoding.ASCII.GetBytes($"acetate\n{Table}$$$$\n"), "warm.sdf");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = reader.Read(text, "big.sdf");
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Single(file.Models);
        Assert.InRange(text.Length, 15 << 20, 17 << 20);
        // Read a line at a time in place, the text is never held again as a string.
        Assert.InRange(allocated, 0, 8 << 20);
    }
}
