/*
 * Runs the model repository and the frame window query against a scripted client instead of a
 * server. A test queues answers in the order in which its calls will use them up, then checks both
 * the decoded result and the requests kept in Sent. Bulk reads are answered in the binary format,
 * the other calls in JSON. The class also acts as the repository's trajectory source, so a model
 * with several frames can be completed without another scripted answer.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using SchemaJson = Tavrel.GraphQLClient.SchemaJson;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class ModelRepositoryTests : ITrajectoryQuery, IDisposable
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();

    private readonly ScriptedClient _client = new();
    private readonly Model _model = SmallModel.Create();

    /// <summary>
    /// Each use builds a new repository; what lasts between calls is the scripted client.
    /// </summary>
    private GqlModelRepository Repository => new(_client, new(), this, new BinaryGqlClient(_client));

    [Fact]
    public async Task The_bulk_read_asks_for_binary_and_gives_the_first_frame_with_the_whole_length()
    {
        // The model's coordinates are multiples of a quarter, so a precision of 4 keeps them exact
        // and the frames can be compared for equality.
        var record = ModelCodec.Encode(_model, precision: 4);
        // The record claims 20 frames but carries one. The read must report both facts and not
        // fetch the rest.
        record.TrajectoryLength = 20;
        // Media types ignore case and may carry parameters, so this spelling must still count as
        // binary.
        AnswerBinary(
            new()
            {
                Data = new() { Models = [record] },
                Errors = [],
            },
            BinaryGqlClient.MediaType.ToUpperInvariant() + "; a=b"
        );

        var read = Assert.Single(await Repository.Query(Workspace));

        Assert.Equal(_model.Data, read.ModelData.ToModelData());
        Assert.Equal(_model.Trajectory.Frames, read.LoadedTrajectory);
        Assert.Equal(20, read.TrajectoryLength);
        var (request, body) = Assert.Single(_client.Sent);
        Assert.Equal(BinaryGqlClient.MediaType, request.Headers.Accept.ToString());
        // With both mid and mids null, the request is not narrowed to particular models.
        Assert.EndsWith($$""","variables":{"wid":"{{Workspace.Value}}","mid":null,"mids":null}""" + "}", body);
    }

    [Fact]
    public async Task The_revisions_come_by_json_and_the_models_that_changed_by_their_ids()
    {
        var (id, revision) = (Guid.NewGuid(), Guid.NewGuid());
        // The two answers have different content types, so the calls below must come in this
        // order.
        _client.Answer($$$"""{"data":{"modelRevisions":[{"id":"{{{id}}}","revision":"{{{revision}}}"}]}}""");
        AnswerBinary(
            new()
            {
                Data = new() { Models = [ModelCodec.Encode(_model, precision: 4)] },
                Errors = [],
            }
        );

        var revisions = await Repository.QueryRevisions(Workspace);
        var read = await Repository.Query(Workspace, [new ModelId(id)]);

        Assert.Equal([new ModelRevision(new(id), revision)], revisions);
        Assert.Equal(_model.Data, Assert.Single(read).ModelData.ToModelData());
        // Only the second request names ids, and it does so in mids even for a single model.
        Assert.EndsWith($$""","mids":["{{id}}"]}""" + "}", _client.Sent.Last().Body);
    }

    [Fact]
    public async Task The_bulk_read_throws_for_every_bad_answer()
    {
        // Errors win although data is present; their messages are joined with a semicolon, and an
        // error without one gets a placeholder.
        AnswerBinary(new() { Data = new(), Errors = [new() { Message = "Denied" }, new()] });
        AnswerBinary(new());
        AnswerBinary(null);
        // Text answers go out as application/json, so the first fails on its content type before
        // its body matters, and the second on its status.
        _client.Answer("{}").Answer("", HttpStatusCode.NotFound);

        string[] expected =
        [
            "Denied; (no message)",
            "GraphQL response had no data and no errors",
            "GraphQL response deserialized to null",
            $"Expected Content-Type {BinaryGqlClient.MediaType}, got 'application/json'.",
            "404",
        ];
        // Each round uses up one answer, so the expected messages stand in the order of the
        // answers above.
        foreach (var message in expected)
            Assert.Contains(
                message,
                (await Assert.ThrowsAnyAsync<Exception>(() => Repository.Query(Workspace))).Message
            );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task One_model_is_read_from_json_with_all_its_frames(int frames)
    {
        // The columns of a new model are those of a stored one.
        var json = JsonNode.Parse(SchemaJson.ToText(_model.ToNewModelInput()))!;
        (json["id"], json["serial"], json["version"], json["trajectoryLength"]) = (_model.Id.Value, 2, -1, frames);
        json["electrostaticMapIds"] = new JsonArray(_model.GetElectrostaticMapIds()[0].Value);
        // At precision 4, the second atom's 4, -1, 8 decode to 1, -0.25, 2.
        json["coordinates"] = JsonNode.Parse("""{"precision":4,"x":[0,4,8,12],"y":[0,-1,-2,-3],"z":[8,8,8,8]}""");
        // The empty second model must not disturb the reading of the first. The answer after it
        // has no models and serves the failing call at the end.
        _client.Answer($$"""{"data":{"models":[{{json}},{}]} }""").Answer("""{"data":{"models":[]}}""");

        var read = (await Repository.Get(Workspace, EntrySerial.First, _model.Serial)).OrThrow();

        // With one frame, the answer's own is enough. With two, the frames come from GetTrajectory
        // below, which gives two in both cases, so a needless call would show up as a wrong count.
        Assert.Equal(frames, read.FrameCount);
        // Cut down to its first frame, the model can be compared with the one-frame original in
        // both cases.
        SmallModel.AssertEqual(_model, read.WithSingleFrame(read.Trajectory.Frames[0]));
        Assert.Equal(
            $"No model found for {Workspace} EntrySerial(1) ModelSerial(2)",
            (await Repository.Get(Workspace, EntrySerial.First, _model.Serial)).Failure().Message
        );
    }

    [Fact]
    public async Task A_new_version_needs_its_identifier_and_known_bond_types()
    {
        _client
            .Answer($$"""{"data":{"addModelVersion":{"modelModel":{"id":"{{_model.Id.Value}}"} } } }""")
            .Answer("""{"data":{"addModelVersion":{}}}""");
        // Only the diff varies between the calls; the place and the atom range stay the same.
        Task<Result<ModelId>> Add(ModelDiff diff) =>
            Repository.AddModelVersion(
                diff,
                Workspace,
                EntrySerial.First,
                _model.Serial,
                AtomSerialRange.Of(new AtomSerial(4))
            );

        Assert.Equal(_model.Id, (await Add(new ModelDiff(0))).OrThrow());
        Assert.Equal("GraphQL returned no data", (await Add(new ModelDiff(0))).Failure().Message);
        // A default bond has type 0, which has no counterpart on the wire.
        var unknownBond = new ModelDiff(0, BondingDiff: new(null, new([default]), null));
        Assert.Equal(
            "Unknown bond type: 0",
            (await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => Add(unknownBond))).Message
        );

        // The unknown bond threw while the request was being built, so only the first two calls
        // were sent.
        Assert.Equal(2, _client.Sent.Count);
        // The atom range travels as a string that itself holds JSON, not as a nested object.
        Assert.Equal(
            """{"ranges":[],"sets":[4]}""",
            (string?)JsonNode.Parse(_client.Sent.First().Body)!["variables"]!["input"]!["atomRange"]
        );
    }

    [Fact]
    public async Task Bounds_and_frame_windows_are_decoded()
    {
        // Each point names a single axis; the axes left out must come back as 0.
        _client
            .Answer("""{"data":{"moleculeBounds":{"average":{"x":0.1},"minimum":{"y":-1},"maximum":{"z":2}}}}""")
            .Answer(
                """{"data":{"frames":[{"precision":2,"x":[1],"y":[2],"z":[3]},{"precision":4,"x":[1],"y":[2],"z":[3]}]}}"""
            );
        var windows = new GqlFrameWindowQuery(_client);

        Assert.Equal(
            new MoleculeBounds(new(0.1f, 0, 0), new(0, -1, 0), new(0, 0, 2)),
            (await Repository.GetMoleculeBounds(Workspace, EntrySerial.First, _model.Serial, 0)).OrThrow()
        );
        // Asking for no frames must not use up the queued answer, which the next call needs.
        Assert.Empty(await windows.GetFrames(_model.Id, 0, take: 0));
        // Each frame is scaled by its own precision: 1, 2, 3 become 0.5, 1, 1.5 at 2, and 0.25,
        // 0.5, 0.75 at 4. Two frames for a window of three are accepted as they come.
        Assert.Equal(
            [new Coordinate(0.5f, 1, 1.5f), new Coordinate(0.25f, 0.5f, 0.75f)],
            (await windows.GetFrames(_model.Id, 5, 3)).Select(frame => frame.Coordinates.Single())
        );
    }

    public void Dispose() => _client.Dispose();

    /// <summary>
    /// Gives the model's one frame twice, whichever id is asked for.
    /// </summary>
    Task<Frame[]> ITrajectoryQuery.GetTrajectory(ModelId modelId) =>
        Task.FromResult<Frame[]>([_model.Trajectory.Frames[0], _model.Trajectory.Frames[0]]);

    /// <summary>
    /// The response may be null, which is encoded as such and lets a test send an answer that
    /// decodes to nothing.
    /// </summary>
    private void AnswerBinary(GqlResponse<ModelsResponse>? response, string mediaType = BinaryGqlClient.MediaType) =>
        _client.Answer(BinaryRecords.Encode(response), mediaType);
}
