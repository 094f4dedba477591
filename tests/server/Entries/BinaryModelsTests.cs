/*
 * Compares the binary answer of the models query, byte for byte, with what the tests encode from
 * the stored records. Entries are loaded and edited through the API as the workspace's owner, and
 * the resulting models are then listed straight from the database. Encoded builds the expected
 * bytes, while Answer fetches the actual ones with the message that Request prepares. Some tests
 * depend on the server's ModelStore still keeping a model that it just stored, so the order of
 * loading, changing and reading decides whether kept data or database rows are being tested.
 */
using System.Net.Http.Headers;
using Tavrel.Domain.Models;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Entries;

/// <summary>The binary answer of the models query, which passes the stored records on without decoding them.</summary>
public sealed class BinaryModelsTests : ModelTests
{
    /// <summary>
    /// The set mixes an untouched entry, an edited one, one with two frames and its duplicate, so
    /// the bytes are checked for models that reached the store by different routes.
    /// </summary>
    [Fact]
    public async Task The_answer_holds_the_bytes_of_encoding_each_record_with_its_first_frame()
    {
        await Owner.Load(Workspace, "1a8o.cif.gz");
        var edited = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var edit = new EditableModel(await Read(edited), new(edited));
        edit.RemoveAtom(new(2));
        Assert.Null(await Commit(edited, edit.GenerateDiffWithOriginal()));
        var ethanol = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = ethanol }));
        var models = Stored();

        var whole = await Answer(Operations.QueryModels(Workspace, null, null));
        var one = await Answer(Operations.QueryModels(null, models[^1].Id, null));
        // The ids are given last before first, with an unknown one added. The answer still comes
        // in stored order, and the unknown id is left out without an error.
        var some = await Answer(Operations.QueryModels(Workspace, null, [models[^1].Id, models[0].Id, Guid.NewGuid()]));

        Assert.True(models.Count >= 4, "Every entry has a model.");
        Assert.Equal(Encoded(models), whole);
        Assert.Equal(Encoded([models[^1]]), one);
        Assert.Equal(Encoded([models[0], models[^1]]), some);
        var read = BinaryRecords.Decode<GqlResponse<ModelsResponse>>(whole)!.Data!.Models!;
        Assert.Equal(models.Select(model => model.Id), read.Select(record => record.Id));
        // The last two models are ethanol and its copy, each with two frames of three atoms. Three
        // x values, not six, show that a record carries one frame.
        Assert.Equal([3, 3], read[^2..].Select(record => record.Coordinates!.X.Length));
    }

    [Fact]
    public async Task A_revision_changes_with_its_model_alone()
    {
        await Owner.Load(Workspace, "1a8o.cif.gz");
        var edited = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var before = await Owner.Run(Operations.QueryModelRevisions(Workspace));
        // The edit touches the second entry, whose model is at index 1. The model at index 0 is
        // the control, and its revision has to stay as it was.
        var edit = new EditableModel(await Read(edited), new(edited));
        edit.RemoveAtom(new(2));
        Assert.Null(await Commit(edited, edit.GenerateDiffWithOriginal()));

        var after = await Owner.Run(Operations.QueryModelRevisions(Workspace));

        Assert.Equal(Stored().Select(model => model.Id), after.Select(model => model.Id));
        Assert.Equal(before.Select(model => model.Id), after.Select(model => model.Id));
        Assert.Equal(before[0].Revision, after[0].Revision);
        Assert.NotEqual(before[1].Revision, after[1].Revision);
    }

    [Fact]
    public async Task A_record_of_an_older_form_goes_out_in_the_current_one()
    {
        await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        var model = Assert.Single(Stored());
        var record = Database.Read(transaction => ModelStore.Record(transaction, model));
        record.Coordinates = null;
        // With the coordinates null, the last four bytes stand for that empty member. Cutting them
        // and lowering the member count in the first byte by one gives a record that is one member
        // shorter.
        var older = BinaryRecords.Encode(record)[..^sizeof(int)];
        older[0] = ModelDtoLayout.MemberCount - 1;
        // An earlier build wrote such a record, so the bytes that this process stored are no longer kept for it.
        Server.Get<ModelStore>().LetGoOfSaved(model);
        Database.Write(transaction => transaction.Execute($"UPDATE models SET record = {older} WHERE id = {model.Id}"));

        var answer = await Answer(Operations.QueryModels(Workspace, null, null));

        Assert.Equal(0, Database.Read(transaction => ModelStore.Record(transaction, model)).Version);
        // The expected bytes are encoded anew from the decoded record, so an answer that passed
        // the shortened bytes on as they lie in the table would fail here.
        Assert.Equal(Encoded([model]), answer);
    }

    [Fact]
    public async Task A_model_just_stored_reads_as_the_store_gives_it_back()
    {
        var loaded = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var edit = new EditableModel(await Read(loaded), new(loaded));
        edit.RemoveAtom(new(2));
        Assert.Null(await Commit(loaded, edit.GenerateDiffWithOriginal()));
        await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        // The server's store can answer from what it kept when saving; the new store starts with
        // nothing kept and has to read the database.
        var (kept, fresh) = (Server.Get<ModelStore>(), new ModelStore());

        foreach (var model in Stored())
        {
            var (fromCache, fromStore) = Database.Read(transaction =>
                (kept.Read(transaction, model), fresh.Read(transaction, model))
            );
            // Two separate objects are needed, or the comparisons below would hold a model against
            // itself.
            Assert.NotSame(fromStore, fromCache);
            Assert.Equal(
                BinaryRecords.Encode(ModelCodec.Encode(fromStore, ModelStore.Precision)),
                BinaryRecords.Encode(ModelCodec.Encode(fromCache, ModelStore.Precision))
            );
            // Single also demands that a read gives exactly one frame, even for ethanol, which was
            // loaded with two.
            Assert.Equal(fromStore.Trajectory.Frames.Single(), fromCache.Trajectory.Frames.Single());
            Assert.Equal(fromStore.Data, fromCache.Data);
            Assert.Equal(fromStore.Bonding.Bonds, fromCache.Bonding.Bonds);
            // The values are joined into one string per key so that the pairs compare by their
            // text.
            Assert.Equal(
                fromStore.Metadata.Select(entry => (entry.Key, string.Join('\n', entry.Value))),
                fromCache.Metadata.Select(entry => (entry.Key, string.Join('\n', entry.Value)))
            );
        }
    }

    [Fact]
    public async Task A_model_just_stored_is_let_go_of_once_its_components_are_added_and_is_read_from_the_store()
    {
        var entry = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var model = Assert.Single(Stored());
        var store = Server.Get<ModelStore>();
        // Held from before the components are added, so that the later reads can be told apart
        // from it by reference.
        var saved = Database.Read(transaction => store.Read(transaction, model));
        var scene = (await Owner.Run(Operations.QueryScenes(null, Workspace)))[0];
        var answeredWhileKept = await Answer(Operations.QueryModels(Workspace, null, null));

        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene.Id, EntrySerial = entry }));

        // The bytes just stored went out while they were kept; the store's own go out after.
        Assert.Equal(await Answer(Operations.QueryModels(Workspace, null, null)), answeredWhileKept);
        Assert.Equal(Encoded([model]), answeredWhileKept);

        var (read, again) = Database.Read(transaction =>
            (store.Read(transaction, model), store.Read(transaction, model))
        );
        // A different object shows that the kept model was let go of; getting the same one twice
        // shows that the store keeps what it has read from the database.
        Assert.NotSame(saved, read);
        Assert.Same(read, again);
        Assert.Equal(
            BinaryRecords.Encode(ModelCodec.Encode(saved, ModelStore.Precision)),
            BinaryRecords.Encode(ModelCodec.Encode(read, ModelStore.Precision))
        );
        Assert.Equal(saved.Trajectory.Frames.Single(), read.Trajectory.Frames.Single());
        Assert.NotEmpty((await Owner.Run(Operations.QueryScenes(null, Workspace)))[0].Components);
    }

    [Fact]
    public async Task A_refusal_is_an_answer_with_errors_alone()
    {
        // A user who does not own the workspace sends the same query. The request is sent directly
        // because Answer signs in as the owner.
        var stranger = NewUser();
        using var request = Request(Operations.QueryModels(Workspace, null, null));

        using var response = await Server.Http(stranger.User).SendAsync(request);

        var answer = BinaryRecords.Decode<GqlResponse<ModelsResponse>>(await response.Content.ReadAsByteArrayAsync());
        Assert.Null(answer!.Data);
        Assert.NotEmpty(Assert.Single(answer.Errors!).Message!);
    }

    private Database Database => Server.Get<Database>();

    /// <summary>
    /// Tests index into this list, so they rely on its order: entries loaded later come later, and
    /// a duplicate comes after its source.
    /// </summary>
    private List<StoredModel> Stored() => Database.Read(transaction => ModelStore.List(transaction, Workspace));

    /// <summary>
    /// Wraps the records in the same response type that the server answers with, because the
    /// comparison covers the whole body and not just the models.
    /// </summary>
    private byte[] Encoded(List<StoredModel> models) =>
        Database.Read(transaction =>
            BinaryRecords.Encode(
                new GqlResponse<ModelsResponse>
                {
                    Data = new() { Models = [.. models.Select(model => ModelStore.Record(transaction, model))] },
                }
            )
        );

    private async Task<byte[]> Answer(GraphQLClient.GqlOperation query)
    {
        using var request = Request(query);
        using var response = await Server.Http(Owner.User).SendAsync(request);
        // Checked before the bytes are read, so that an answer in another format fails here with a
        // clear cause and not as a puzzling difference in bytes.
        Assert.Equal(GqlResponse.MediaType, response.Content.Headers.ContentType?.MediaType);
        return await response.Content.ReadAsByteArrayAsync();
    }

    /// <summary>
    /// The query itself travels as JSON; the Accept header is what asks for the binary answer. The
    /// relative address is completed by the client that sends the message.
    /// </summary>
    private static HttpRequestMessage Request(GraphQLClient.GqlOperation query)
    {
        var request = GraphQLClient.GqlRequest.Json([("query", query.Document), ("variables", query.Variables)]);
        request.RequestUri = new Uri("/graphql", UriKind.Relative);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(GqlResponse.MediaType));
        return request;
    }
}
