using System.Net;
using System.Text.Json;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Accounts;
using Tavrel.Application.Web;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class ExecutionTests
{
    private static readonly Guid Id = new("00000000-0000-0000-0000-00000000000a");

    [Fact]
    public async Task A_request_carries_its_declared_variables_and_the_current_login()
    {
        using var client = new ScriptedClient(
            """{"data":{"version":"1.0.0"},"errors":[]}""",
            """{"data":{"ligandTablePresets":[]}}"""
        );

        Assert.Equal("1.0.0", await client.Fetch(Operations.GetVersion()));
        client.Set("https://other.test/graphql", new AuthToken("secret"));
        Assert.Empty(await client.Fetch(Operations.GetLigandTablePresets(Id, null)));

        var (anonymous, loggedIn) = (client.Sent.First(), client.Sent.Last());
        Assert.Equal("""{"variables":{},"query":"query { version}"}""", anonymous.Body);
        Assert.Null(anonymous.Request.Headers.Authorization);
        Assert.Equal("br", anonymous.Request.Headers.AcceptEncoding.ToString());
        Assert.StartsWith($$"""{"variables":{"id":"{{Id}}","ws":null},"query":"query ($id""", loggedIn.Body);
        Assert.Equal("Bearer secret", loggedIn.Request.Headers.Authorization?.ToString());
        Assert.Equal("https://other.test/graphql", loggedIn.Request.RequestUri?.ToString());
    }

    [Fact]
    public void Documents_of_several_lines_travel_with_carriage_returns()
    {
        Assert.StartsWith(
            "\r\nquery Models($wid: UUID, $mid: UUID, $mids: [UUID!]) {\r\n  models(",
            Operations.QueryModels(null, null, null).Document
        );
        Assert.Equal(
            $"subscription {{\r\n                surfaceJobExecution(jobId: \"{Id}\") {{ done }} }}",
            Operations.OnSurfaceJobStatus(Id)
        );
    }

    [Fact]
    public async Task A_file_goes_as_a_multipart_form_and_its_stream_stays_open()
    {
        using var client = new ScriptedClient($$"""{"data":{"loadWorkspace":{"id":"{{Id}}"} } }""");
        using var file = new MemoryStream("..ATOM"u8.ToArray()) { Position = 2 };

        await Assert.ThrowsAsync<ArgumentException>(() =>
            client.Run(Operations.LoadWorkspace(new GqlUpload(" ", file)))
        );
        Assert.Equal(Id, (await client.Fetch(Operations.LoadWorkspace(new GqlUpload("a \"b\".pdb", file)))).Id);

        var (request, body) = Assert.Single(client.Sent);
        Assert.Equal(["1"], request.Headers.GetValues("GraphQL-preflight"));
        Assert.Matches(
            """(?s)name=operations\s+\{"variables":\{"file":null\}.*name=map\s+\{"0":\["variables.file"\]\}.*name=0;.*a%20%22b%22.pdb\r\n\r\nATOM\r\n""",
            body
        );
        Assert.True(file.CanRead);
    }

    [Fact]
    public async Task GraphQL_errors_are_listed_and_outrank_any_data()
    {
        using var client = new ScriptedClient().Answer(
            """{"data":{"frames":null},"errors":[{"message":"No","path":["frames",0],"extensions":{"code":"DENIED"}},{"message":"Never"}]}""",
            HttpStatusCode.InternalServerError,
            "application/graphql-response+json"
        );
        var query = Operations.GetFrames(Id, 0, 1);

        var failure = (await client.Run(query)).Failure();
        Assert.Equal(
            $"GraphQL error:\nQuery: {query.Document}\nError: No\nPath: frames.0\ncode: DENIED\n-----------\nError: Never\n-----------\n",
            failure.Message.ReplaceLineEndings("\n")
        );
        // The log keeps the whole answer; the window says only what the server said.
        Assert.Equal("No. Never.", FailureText.Of(failure));
    }

    [Fact]
    public async Task A_failure_status_or_a_null_body_is_a_failed_result_but_bad_json_throws()
    {
        using var client = new ScriptedClient("null", "<html>").Answer(
            "It broke",
            HttpStatusCode.InternalServerError,
            "text/plain"
        );

        Assert.Contains("statusCode: 200", (await client.Run(Operations.GetVersion())).Failure().Message);
        await Assert.ThrowsAnyAsync<JsonException>(() => client.Run(Operations.GetVersion()));
        Assert.Matches(
            $"(?s)status code 500.*{ScriptedClient.Address}.*It broke",
            (await client.Run(Operations.GetVersion())).Failure().Message
        );
    }

    [Fact]
    public async Task An_answer_without_data_never_passes_for_a_zero()
    {
        using var client = new ScriptedClient(
            "{}",
            """{"data":{"addScene":{"sceneModel":null,"errors":[]}}}""",
            """{"data":{"cancelLoad":false}}""",
            """{"data":{}}"""
        );

        Assert.Equal(
            "GraphQL returned no data",
            (await client.Run(Operations.GetWorkspaceIdByCode("X"))).Failure().Message
        );
        Assert.Equal(
            "GraphQL returned no data",
            (await client.Run(Operations.AddScene(new()), p => p.SceneModel, scene => scene.Id)).Failure().Message
        );
        Assert.False(await client.Fetch(Operations.CancelLoad(Id)));
        await Assert.ThrowsAsync<MissingSchemaValueException>(() => client.Run(Operations.AddScene(new())));
    }

    [Fact]
    public async Task A_refused_mutation_fails_with_its_messages_in_order()
    {
        const string first = """{"message":"One","__typename":"ResultError"}""";
        using var client = new ScriptedClient(
            $$"""{"data":{"addTag":{"int":1,"errors":[{{first}}]} } }""",
            $$"""{"data":{"addTag":{"errors":[{{first}},{"message":"Two","__typename":"ResultError"}]} } }""",
            """{"data":{"addTag":{"int":1,"errors":[{"__typename":"NewError"}]}}}"""
        );

        Assert.Equal("One", (await Refusal()).Message);
        Assert.Equal(
            ["One", "Two"],
            Assert.IsType<AggregateException>(await Refusal()).InnerExceptions.Select(e => e.Message)
        );
        Assert.NotNull(await Refusal());

        async Task<Exception> Refusal() =>
            Assert.IsType<ResultException>((await client.Run(Operations.AddTag(new()))).Failure()).InnerException!;
    }

    [Fact]
    public async Task The_api_version_is_parsed_and_every_failure_is_a_result()
    {
        using var client = new ScriptedClient("""{"data":{"version":"1.2.3-beta.1+7f3c"}}""");
        var getter = new ApiVersionGetter(client);

        Assert.Equal(new ApiVersion(1, 2, 3, "7f3c"), (await getter.GetVersion()).OrThrow());
        Assert.IsType<HttpRequestException>((await getter.GetVersion()).Failure());
        Assert.All(
            ["01.2.3", "1.2", "1.2.3.4", "v1.2.3", "12345678901.0.0"],
            text => Assert.Equal("Semver regex not matching: " + text, getter.MatchVersion(text).Failure().Message)
        );
    }
}
