using Tavrel.GraphQLClient;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Scenes;

public sealed class SceneDocumentsTests : ApiTests
{
    /// <summary>
    /// The sample's scenes hold components of every default kind and annotations of several types; the change below
    /// keeps the record that it writes. Each must answer as its stored text parses.
    /// </summary>
    [Fact]
    public async Task Every_kept_scene_answers_what_its_stored_document_reads_as()
    {
        Assert.True(Server.Server.QueueSampleWorkspace());
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));

        var documents = Server
            .Get<Database>()
            .Read(transaction => transaction.Query($"SELECT document FROM scenes", row => row.GetString(0)));
        Assert.True(documents.Count >= 5);
        foreach (var document in documents)
            Assert.Equal(SchemaJson.ToText(SchemaJson.Read<SceneModel>(document)), Text(SceneDocuments.Read(document)));
        var answered = Assert.Single(await Owner.Run(Operations.GetScene(scene)));
        Assert.Contains(answered.Components, component => component.Name == "Pocket");
        Assert.Contains(SchemaJson.ToText(answered), documents);
        // Read again, the answer is copied from the first.
        Assert.Equal(
            SchemaJson.ToText(answered),
            SchemaJson.ToText(Assert.Single(await Owner.Run(Operations.GetScene(scene))))
        );
        Assert.Empty(Server.Errors);
    }

    /// <summary>
    /// A change has its scene's new record written ahead for the selection that the scene was last read with; that
    /// selection and another each answer the change as the stored document reads.
    /// </summary>
    [Fact]
    public async Task After_a_change_each_read_of_the_scene_answers_its_stored_document()
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        Assert.Empty(Assert.Single(await Owner.Run(Operations.GetScene(scene))).Components);

        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
        var read = Text(Assert.Single(await Owner.Run(Operations.GetScene(scene))));
        var other = Text(Assert.Single(await Owner.Run(Operations.QueryScenes(scene, null))));

        var document = Server
            .Get<Database>()
            .Read(transaction =>
                transaction.First($"SELECT document FROM scenes WHERE id = {scene}", row => row.GetString(0))
            );
        var stored = Text(SchemaJson.Read<SceneModel>(document!));
        Assert.Contains("Pocket", stored);
        Assert.Equal((stored, stored), (read, other));
        Assert.Empty(Server.Errors);
    }

    [Fact]
    public void A_document_is_parsed_once_while_it_is_kept_and_another_text_is_parsed_anew()
    {
        var document = SchemaJson.ToText(
            new SceneModel
            {
                Id = Guid.NewGuid(),
                Name = "One",
                Components = [],
            }
        );
        var kept = SceneDocuments.Read(document);

        Assert.Same(kept, SceneDocuments.Read(document));
        var renamed = SceneDocuments.Read(document.Replace("\"One\"", "\"Two\""));
        Assert.Equal(("One", "Two"), (kept.Name, renamed.Name));
    }

    private static string Text(SceneModel record) => SchemaJson.ToText(record);
}
