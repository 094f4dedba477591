/*
 * Checks the JSON that Selection writes for lists of records against the same records written one
 * at a time, and what a failing or a shared record does to the answer. The Written helper without
 * a field calls Selection.Write with the Ligands selection; the one with a field calls
 * Selection.WriteAnswer, and the shared-record test uses that one alone. Ligand derives a record
 * from its index, so equal indexes give equal content in separate objects.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Api;

/// <summary>The answer writer on lists long enough to be written in stretches side by side.</summary>
public sealed class SelectionTests
{
    private static readonly SelectedField Ligands = new Operation(
        "query ($id: UUID!) { ligands(workspaceId: $id) { name rating metadata { key value } tagKey __typename } }"
    ).Fields[0];

    [Theory]
    [InlineData(513)]
    [InlineData(1537)]
    [InlineData(2048)]
    public void A_long_list_is_written_as_its_records_are_one_by_one(int count)
    {
        var ligands = Enumerable.Range(0, count).Select(Ligand).ToList();

        // Each record is written as a list of one and [1..^1] cuts off its brackets, so the
        // expected text never depends on how a longer list is written.
        var expected = "[" + string.Join(",", ligands.Select(ligand => Written([ligand])[1..^1])) + "]";

        Assert.Equal(expected, Written(ligands));
        using var answer = JsonDocument.Parse(Written(ligands));
        Assert.Equal(
            ligands.Select(ligand => ligand.Name),
            answer.RootElement.EnumerateArray().Select(ligand => ligand.GetProperty("name").GetString())
        );
    }

    [Fact]
    public void A_record_that_cannot_be_answered_refuses_the_whole_list()
    {
        var ligands = Enumerable.Range(0, 1500).Select(Ligand).ToList();
        // The records before index 1200 are good, yet nothing may be answered. Assert.Throws takes
        // the exact type only, so the ApiError must arrive unwrapped.
        ligands[1200].Name = null!;

        var refusal = Assert.Throws<ApiError>(() => Written(ligands));

        Assert.Contains("LigandModel.name", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_shared_record_is_answered_as_it_was_last_written_for_the_same_selection_alone()
    {
        var aliased = new Operation("query ($id: UUID!) { ligands(workspaceId: $id) { n: name tagKey } }").Fields[0];
        // Index 35 gives a quoted name, rating 5, three metadata entries and tag key 35; only one
        // of the two equal records is shared.
        var (shared, alike) = (Ligand(35), Ligand(35));
        SharedRecords.Share(shared);

        Assert.Equal(Written(Ligands, [alike, alike]), Written(Ligands, [shared, shared]));
        Assert.Equal(Written(aliased, [alike]), Written(aliased, [shared]));
        Assert.Equal(Written(Ligands, [alike]), Written(Ligands, [shared]));
        // It is not written again: a shared record is never changed, so its answer can only be the same.
        shared.Name = "changed";
        Assert.Equal(Written(Ligands, [alike]), Written(Ligands, [shared]));
        // The Ligands selection was written last, so the aliased one is written afresh and shows
        // the new name.
        Assert.Contains("changed", Written(aliased, [shared]), StringComparison.Ordinal);
    }

    /// <summary>Texts that must be escaped, nulls and lists of differing lengths, so that no two records are alike.</summary>
    private static LigandModel Ligand(int index) =>
        new()
        {
            Name = index % 7 == 0 ? $"\"quoted\" ,\n{index}" : $"ligand {index}",
            Rating = index % 3 == 0 ? null : index % 6,
            Metadata =
            [
                .. Enumerable
                    .Range(0, index % 4)
                    .Select(key => new KeyValuePairOfStringAndString { Key = $"k{key}", Value = $"{index * key}" }),
            ],
            TagKey = index % 5 == 0 ? index : null,
        };

    private static string Written(IReadOnlyList<LigandModel> ligands)
    {
        var text = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is complete before it is read.
        using (var json = new Utf8JsonWriter(text, SchemaJson.WriterOptions))
            Selection.Write(json, Ligands.Selection, ligands);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>As a field's answer is written.</summary>
    private static string Written(SelectedField field, IReadOnlyList<LigandModel> ligands)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, SchemaJson.WriterOptions))
            Selection.WriteAnswer(json, field.Selection, ligands);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
