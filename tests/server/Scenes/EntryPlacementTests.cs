using Tavrel.Server.Entries;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Scenes;

public sealed class EntryPlacementTests : ApiTests
{
    /// <summary>
    /// A load works out its entry's placement in every scene while it reads its file. The addition takes that only
    /// where the scene and the entry's serial are still those it was worked out from, and stores what it would have
    /// worked out itself.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("the scene renamed", 0)]
    [InlineData("another serial", 1)]
    public async Task A_scene_is_stored_with_its_new_entry_as_the_addition_itself_places_it(
        string since,
        int laterSerial
    )
    {
        var first = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = first }));
        var (database, entries) = (Server.Get<Database>(), Server.Get<EntryStore>());
        var placement = Server.Get<IEnumerable<IEntryObserver>>().OfType<EntryPlacement>().Single();
        var next = first + 1 + laterSerial;

        entries.ForeseeNext(database, Workspace);
        if (since == "the scene renamed")
            await Owner.Run(Operations.RenameScene(new() { SceneId = scene, Name = "Renamed" }));
        var foreseen = Placed();
        var worked = Placed();

        Assert.Equal(worked, foreseen);
        Assert.Contains(since == "the scene renamed" ? "\"Renamed\"" : "\"Scene 1\"", worked);
        Assert.Contains($"\"entrySerial\":{next}", worked);

        // The placement stored in a change that is then taken back whole.
        string Placed()
        {
            string? stored = null;
            Assert.Throws<TakenBack>(() =>
                database.Write(transaction =>
                {
                    placement.EntryAdded(transaction, Workspace, next);
                    stored = transaction.Scalar<string>($"SELECT document FROM scenes WHERE id = {scene}");
                    throw new TakenBack();
                })
            );
            return stored!;
        }
    }

    private sealed class TakenBack : Exception;
}
