/*
 * Runs the HTTP and GraphQL clients against a real local server and checks what arrives there and
 * what the network log keeps. The test class is itself the server's endpoint provider:
 * InitializeAsync registers this instance, and Map then adds an echo route and a Brotli route. The
 * echo answers with what it received, so request headers and bodies can be read from the response.
 * Nothing may use the server's address before InitializeAsync has finished.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Application.Accounts;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.IO;
using Tavrel.Application.Web;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Server.Hosting;

namespace Tavrel.Infrastructure.Tests.HttpRequests;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class HttpClientTests : IAsyncLifetime, IEndpoints
{
    /// <summary>
    /// Five thousand equal characters compress to far less than the tenth that the size check
    /// allows.
    /// </summary>
    private static readonly string LongVersion = new('1', 5000);

    private readonly HttpClientFactory _factory = new();
    private readonly NetworkLogStore _log = new(TimeProvider.System);
    private ServerFixture _server = null!;

    private string Echo => _server.Url + "/echo";

    public async Task InitializeAsync() =>
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );

    public async Task DisposeAsync()
    {
        // The clients go first, while the server they are connected to still runs.
        _factory.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Clients_of_one_name_keep_their_own_tokens_and_send_each_kind_of_body()
    {
        // Both clients share the name A but only one has a token. The echo shows Bearer t1 for
        // that one and an empty field for the other, so the token has not leaked through the
        // shared name.
        var (anonymous, known) = (_factory.Get("A"), _factory.Get("A", "t1"));

        Assert.Equal("GET|Bearer t1||", await Text(known.Get(Echo)));
        Assert.Equal("POST||application/json; charset=utf-8|{}", await Text(anonymous.Post(Echo, "{}")));
        // Raw bytes are sent without a content type, so the third field stays empty.
        Assert.Equal("PUT|||hi", await Text(anonymous.Put(Echo, "hi"u8.ToArray())));
        Assert.Matches(
            @"(?s)multipart/form-data.*name=a\r\n\r\n1\r\n.*Content-Type: text/csv.*name=f; filename=x.csv.*\r\n\r\n2\r\n",
            await Text(
                anonymous.PostMultipart(
                    Echo,
                    [MultipartPart.Field("a", "1"), MultipartPart.File("f", "2"u8.ToArray(), "x.csv", "text/csv")]
                )
            )
        );

        using var noContent = await known.Delete(Echo);
        noContent.EnsureSuccessStatusCode();
        // A 204 passes EnsureSuccessStatusCode, yet IsStatusCodeOk is false for it.
        Assert.Equal((204, false), (noContent.StatusCode, noContent.IsStatusCodeOk()));
    }

    [Fact]
    public async Task The_recording_rest_client_hands_on_secrets_that_it_does_not_keep()
    {
        var client = new LoggingHttpClient(_factory.Get("A"), "A", _log);
        // The password holds an escaped quote, so a redaction that ended at the first quote would
        // leave its second half in the log.
        const string login = """{"login":"ann","pass":"hun\"ter2","results":{"token":{"value":"hunter3"}}}""";

        Assert.EndsWith(login, await Text(client.Post(Echo + "?ticket=hunter4", login)));
        // Stopping the server makes the next request fail without an answer, which the log must
        // record with status 0 and an error.
        await _server.Stop();
        await Assert.ThrowsAsync<HttpRequestException>(() => client.Get(Echo));

        var (answered, failed) = (_log.Snapshot()[0], _log.Snapshot()[1]);
        Assert.Equal("""{"login":"ann","pass":"[redacted]","results":{"token":"[redacted]"}}""", answered.RequestBody);
        // The secrets in the body and in the query all begin with these three letters, so one
        // search covers them, including the body that the server echoed back.
        Assert.DoesNotContain("hun", answered.ResponseBody + answered.Url);
        Assert.Equal((200, 0), (answered.ResponseStatus, failed.ResponseStatus));
        Assert.NotNull(failed.Error);
    }

    [Fact]
    public async Task The_recording_graphql_client_sees_the_decoded_body_and_the_compressed_size()
    {
        using var client = new LoggingGraphQlClient("", new DownloadProgressContext(), TimeProvider.System, _log);
        client.Set(_server.Url + "/compressed", new AuthToken("secret"));

        Assert.Equal(LongVersion, await client.Fetch(GqlOperationCatalogue.GetVersion()));

        var entry = Assert.Single(_log.Snapshot());
        Assert.Equal("query: version", entry.OperationName);
        Assert.Contains(LongVersion, entry.ResponseBody);
        // The compressed size has to be counted before decoding, whereas the logged body is the
        // decoded text.
        Assert.InRange(entry.CompressedBytes, 1, entry.UncompressedBytes / 10);
        Assert.Contains(("Authorization", "[redacted]"), entry.RequestHeaders!);
    }

    /// <summary>
    /// Comments, commas, variables and an alias are skipped on the way to the first field, so the
    /// second case gives addTag. A word that merely begins with query is labelled as a query, and
    /// an empty selection has no label.
    /// </summary>
    [Theory]
    [InlineData("{ version }", "query: version")]
    [InlineData("# a { b\n mutation M($a: Int) { , alias : # c\n addTag { int } }", "mutation: addTag")]
    [InlineData("queryish { a }", "query: a")]
    [InlineData("subscription { }", null)]
    public void An_operation_is_labelled_by_its_first_field(string document, string? label) =>
        Assert.Equal(label, NetworkLoggingHandler.BuildOperationLabel(document));

    void IEndpoints.Map(IEndpointRouteBuilder routes)
    {
        routes.Map("/echo", AnswerEcho);
        routes.Map("/compressed", AnswerCompressed);
    }

    private static async Task AnswerEcho(HttpContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        // A 204 response may not have a body, so DELETE answers with the status alone.
        if (request.Method == "DELETE")
            context.Response.StatusCode = 204;
        else
            await context.Response.WriteAsync(
                $"{request.Method}|{request.Headers.Authorization}|{request.ContentType}|{body}"
            );
    }

    private static async Task AnswerCompressed(HttpContext context)
    {
        context.Response.Headers.ContentEncoding = "br";
        // Disposal at the end of the method writes out the last compressed block; without it the
        // client would get a cut-off stream.
        await using var body = new BrotliStream(context.Response.Body, CompressionLevel.Optimal);
        // In a literal with two dollar signs, two adjacent closing braces would count as the end
        // of an interpolation, so a space parts the last two.
        await body.WriteAsync(Encoding.UTF8.GetBytes($$"""{"data":{"version":"{{LongVersion}}"} }"""));
    }

    private static async Task<string> Text(Task<IHttpResponse> request)
    {
        using var response = await request;
        return await response.ReadAsStringAsync();
    }
}
