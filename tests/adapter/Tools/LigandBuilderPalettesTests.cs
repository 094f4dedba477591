/*
 * Checks that the ligand builder's palettes come out the same whether they are read on demand or
 * ahead of time. A fake text source makes up each palette from its name and records the reads, so
 * the tests can compare both the resulting categories and how often each palette was loaded. A
 * reading ahead is used up by the next generation.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Tools;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class LigandBuilderPalettesTests
{
    /// <summary>Each palette holds two single atoms, named after the palette, in an order that sorting reverses.</summary>
    private sealed class Palettes(string? missing = null) : IResourceText
    {
        /// <summary>
        /// A concurrent queue keeps the record complete even if palettes are loaded in parallel.
        /// </summary>
        public ConcurrentQueue<string> Reads { get; } = [];

        public Task<string?> LoadText(string name)
        {
            Reads.Enqueue(name);
            // Null stands for a palette that cannot be found. The read was recorded before this.
            return Task.FromResult(
                name == missing
                    ? null
                    : $$"""
                    [
                      { "BuildItemName": "{{name}} 2", "ImageSource": "{{name}}/2", "AtomicSymbols": ["N"],
                        "Coordinates": [{ "X": 0, "Y": 0, "Z": 0 }] },
                      { "BuildItemName": "{{name}} 1", "ImageSource": "{{name}}/1", "AtomicSymbols": ["C"],
                        "Coordinates": [{ "X": 0, "Y": 0, "Z": 0 }] }
                    ]
                    """
            );
        }
    }

    /// <summary>
    /// Puts each category's name before its item names, so that one comparison covers both content
    /// and order.
    /// </summary>
    private static string[][] Shown(LigandBuilderViewModel model) =>
        [
            .. model.BuilderItems.CurrentValue.Select(category =>
                (string[])[category.Name, .. category.Items.Select(item => item.BuildItemName)]
            ),
        ];

    [Fact]
    public async Task Palettes_read_ahead_are_those_read_in_place_and_are_read_once()
    {
        var (inPlace, ahead) = (new Palettes(), new Palettes());
        var plain = new LigandBuilderViewModel(inPlace);
        await plain.GenerateBuildItems();
        var early = new LigandBuilderViewModel(ahead);
        early.ReadBuildItemsAhead();
        // The second call starts no further reads; the comparison of reads below would show
        // doubles.
        early.ReadBuildItemsAhead();
        await early.GenerateBuildItems();

        Assert.Equal(Shown(plain), Shown(early));
        // Atoms keep the order of their text, 2 before 1, whereas rings are sorted.
        Assert.Equal(["Atoms", "BuilderItems_Atoms 2", "BuilderItems_Atoms 1"], Shown(early)[0]);
        Assert.Equal(["Rings", "BuilderItems_Rings 1", "BuilderItems_Rings 2"], Shown(early)[1]);
        Assert.Equal(6, Shown(early).Length);
        // Sorted first, because only which palettes were read matters, not when.
        Assert.Equal(inPlace.Reads.Order(), ahead.Reads.Order());

        // What was read ahead serves one generation; the next reads the palettes again.
        await early.GenerateBuildItems();
        Assert.Equal(12, ahead.Reads.Count);
    }

    [Fact]
    public async Task A_missing_palette_read_ahead_fails_the_generation_and_keeps_what_was_shown()
    {
        var model = new LigandBuilderViewModel(new Palettes(missing: "BuilderItems_RGroups"));
        // Reading ahead does not throw here; the failure surfaces when the palettes are generated,
        // and no partial list is shown.
        model.ReadBuildItemsAhead();

        var failure = await Assert.ThrowsAsync<FileNotFoundException>(model.GenerateBuildItems);

        Assert.Contains("BuilderItems_RGroups", failure.Message);
        Assert.Empty(model.BuilderItems.CurrentValue);
    }
}
