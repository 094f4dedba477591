/*
 * Exercises the REST client for tools, pins, runs and run files against a server started for each
 * test. Address and user token come from the shared ConnectivityViewModel, and the tests change
 * users by replacing the token there, not by building a new client. Successful calls are checked
 * by what they return, server refusals by the message of the HttpRequestException, and names that
 * could alter the path by an ArgumentException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json.Nodes;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Accounts;
using Tavrel.Application.Web;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.REST;

namespace Tavrel.Infrastructure.Tests.Assistant;

/// <summary>The tool service's client against the real server.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class ZundToolsRestClientTests : IAsyncLifetime
{
    private readonly ConnectivityViewModel _connectivity = new();
    private readonly HttpClientFactory _http = new();
    private ServerFixture _server = null!;
    private ApiClient _owner = null!;
    private ZundToolsRestClient _client = null!;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _owner = new ApiClient(_server, _server.CreateUser("ann"));
        _connectivity.SetArgsRoute(null, null, null, _server.Url.TrimEnd('/'));
        _connectivity.AuthToken.Value = new AuthToken(_owner.User.Token);
        _client = new ZundToolsRestClient(_connectivity, _http);
    }

    public async Task DisposeAsync()
    {
        _http.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Tools_are_listed_with_their_arguments_and_a_pin_is_kept_for_its_user()
    {
        var tools = await _client.GetTools();
        // Assert.Single returns the one match and fails on none or on two, so it also guards
        // against a doubled id.
        var conformers = Assert.Single(tools, tool => tool.Id == "conformers");
        Assert.Equal(
            [("smiles", true), ("count", false), ("forcefield", false)],
            conformers.ArgsList!.Select(arg => (arg.Name, arg.IsRequired))
        );
        // The default is a JSON node. A number prints as 10, whereas a string would print with its
        // quotes.
        Assert.Equal("10", conformers.ArgsList![1].Default!.ToJsonString());

        await _client.SetPinned("protonate", true);
        Assert.True((await _client.GetTools()).Single(tool => tool.Id == "protonate").IsPinned);
        // The same client now speaks for another user, so the token has to be read at each request
        // and not kept from construction.
        _connectivity.AuthToken.Value = new AuthToken(_server.CreateUser().Token);
        Assert.False((await _client.GetTools()).Single(tool => tool.Id == "protonate").IsPinned);
    }

    [Fact]
    public async Task A_run_gives_its_files_to_its_user_only_until_it_is_deleted()
    {
        // The arguments travel as one form field named "args" that holds JSON text; the optional
        // forcefield is left out.
        var args = new JsonObject { ["smiles"] = "CCCCOc1ccccc1CC(=O)N", ["count"] = 3 };
        var run = await _client.RunTool("conformers", [MultipartPart.Field("args", args.ToJsonString())]);
        Assert.Equal(["conformers.sdf"], run!.Filenames!);
        // "$$$$" is the line that ends a record in an SDF file, so its presence shows that
        // molecules were written.
        Assert.Contains("$$$$", Encoding.UTF8.GetString(await _client.GetRunFile(run.RunId!, "conformers.sdf")));

        // Both clients share the connectivity, so the token set on the next line makes the
        // stranger, not the second client.
        var stranger = new ZundToolsRestClient(_connectivity, _http);
        _connectivity.AuthToken.Value = new AuthToken(_server.CreateUser().Token);
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() =>
            stranger.GetRunFile(run.RunId!, "conformers.sdf")
        );
        // The run does exist at this point. The stranger is told the same as for a run that does
        // not, so the refusal gives nothing away.
        Assert.Equal("There is no such run.", refusal.Message);

        // The owner's token is put back before the deletion. The last request is then the owner's
        // own, and its failure can be put down to the deletion.
        _connectivity.AuthToken.Value = new AuthToken(_owner.User.Token);
        await _client.DeleteRun(run.RunId!);
        await Assert.ThrowsAsync<HttpRequestException>(() => _client.GetRunFile(run.RunId!, "conformers.sdf"));
    }

    [Fact]
    public async Task Lists_and_dicts_are_taken_as_the_json_text_that_the_program_sends()
    {
        // Each value is a string with JSON inside, not a nested array or object, so the server has
        // to parse it a second time.
        var args = new JsonObject
        {
            ["ligands_smiles_list"] = """["CCO"]""",
            ["descriptors"] = """["MW","HBD"]""",
            ["limits"] = """{"MW":40}""",
        };
        var run = await _client.RunTool("drug-likeness", [MultipartPart.Field("args", args.ToJsonString())]);
        var row = run!.Result!["rows"]![0]!;
        // "CCO" is ethanol, with a molecular weight of about 46.07, which rounds to 46.1. That
        // exceeds the limit of 40 and makes one violation; no limit was given for HBD.
        Assert.Equal((46.1, 1), (Math.Round((double)row["MW"]!, 1), (int)row["violations"]!));
        await _client.DeleteRun(run.RunId!);
    }

    [Fact]
    public async Task Names_stay_one_path_segment_and_steps_up_are_refused_before_sending()
    {
        // The slash becomes %2F, so a name that holds one cannot split into two path segments.
        Assert.Equal("a%20b%2Fc.pdb", ZundToolsRestClient.Segment("a b/c.pdb"));
        // Escaping leaves dots as they are, and URL handling resolves "." and ".." as steps in the
        // path, so these names are refused outright. An empty name would leave its segment blank.
        foreach (var name in new[] { ".", "..", "" })
            await Assert.ThrowsAsync<ArgumentException>(() => _client.GetRunFile(name, "x.pdb"));
        await Assert.ThrowsAsync<ArgumentException>(() => _client.DeleteRun(".."));
        await Assert.ThrowsAsync<ArgumentException>(() => _client.SetPinned("..", true));

        // A slash inside a name is allowed because it is escaped. The request reaches the server,
        // whose own message comes back.
        var missing = await Assert.ThrowsAsync<HttpRequestException>(() =>
            _client.RunTool("no such/tool", [MultipartPart.Field("args", "{}")])
        );
        Assert.Equal("There is no such tool.", missing.Message);
    }

    /// <summary>
    /// A body gives a message when it is JSON with a text under "detail". A null detail, a blank
    /// body and an HTML page all give null instead of throwing, so a caller can fall back on
    /// another message.
    /// </summary>
    [Theory]
    [InlineData("""{"detail":"There is no such run."}""", "There is no such run.")]
    [InlineData("""{"detail":null}""", null)]
    [InlineData("   ", null)]
    [InlineData("<html>oops</html>", null)]
    public void A_refusals_detail_is_its_message(string body, string? detail) =>
        Assert.Equal(detail, ZundToolsRestClient.TryReadDetail(body));
}
