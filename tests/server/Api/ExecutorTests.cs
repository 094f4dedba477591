using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Net;
using System.Net.Http.Json;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Api;

/// <summary>The executor and its transports, on resolvers that echo what they are given.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The server disposes the subscription it is given when its session ends, as a test checks."
)]
public sealed class ExecutorTests : IAsyncLifetime, IResolvers
{
    private const string Id = "0a1b2c3d-4e5f-6a7b-8c9d-aebfc0d1e2f3";

    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);
    private readonly CancellationTokenSource _subscription = new();
    private ServerFixture _server = null!;
    private TestUser _user = null!;

    void IResolvers.Map(Resolvers api)
    {
        api.Query("version", call => call.User.Name);
        api.Query(
            "frames",
            call => new[] { new FrameModel { X = [.. Enumerable.Range(call.Int("skip"), call.Int("take"))] } }
        );
        api.Query("jobResult", _ => new MinimizationResult { Success = true, Energy = 1.5 });
        api.Mutation<AddTagInput>(
            "addTag",
            (_, input) => input.Name != "" ? input.Name.Length : throw ApiError.BadRequest("No name.")
        );
        api.Mutation(
            "loadTrajectory",
            call =>
            {
                using var content = call.File.Read();
                return call.File.Name == "Å.xyz" && content.Memory.Span is [1, 2];
            }
        );
        api.Subscription(
            "onSceneChanged",
            (call, subscriber) =>
            {
                subscriber.Send(call.Id("sceneIdFilter"));
                return _subscription;
            }
        );
    }

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start(options =>
            options with
            {
                Time = _time,
                ConfigureServices = services => services.AddSingleton(new Resolvers([this])),
            }
        );
        _user = _server.CreateUser("ada");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Theory]
    [InlineData("{ who: version __typename }", """{"who":"ada","__typename":"Query"}""")]
    [InlineData(
        "query ($n: Int = 2) { frames(modelId: ID, skip: 5, take: $n) { x } frames(modelId: ID, skip: 5, take: $n) { y } }",
        """{"frames":[{"x":[5,6],"y":null}]}"""
    )]
    [InlineData(
        "{ jobResult(jobId: ID) { ...E ... on LoadMoleculesResult { error } __typename } } fragment E on MinimizationResult { energy }",
        """{"jobResult":{"energy":1.5,"__typename":"MinimizationResult"}}"""
    )]
    [InlineData(
        """mutation { addTag(input: { workspaceId: ID, name: "hit" }) { int errors { __typename } } }""",
        """{"addTag":{"int":3,"errors":null}}"""
    )]
    [InlineData(
        """mutation { addTag(input: { workspaceId: ID, name: "" }) { int errors { ... on Error { message } } } }""",
        """{"addTag":{"int":null,"errors":[{"message":"No name."}]}}"""
    )]
    public async Task Answers_what_is_selected(string query, string data) =>
        Assert.Equal($$"""{"data":{{data}}}""", await (await Post(query)).Content.ReadAsStringAsync());

    [Theory]
    [InlineData("{ version", "Syntax Error")]
    [InlineData("{ colour }", "Query has no field colour")]
    [InlineData("{ version { x } }", "has no fields")]
    [InlineData("{ jobResult(jobId: ID) }", "needs a selection")]
    [InlineData("{ frames(modelId: ID, skip: 0) { x } }", "frames needs take")]
    [InlineData("{ frames(modelId: 7, skip: 0, take: 1) { x } }", "modelId is not a valid value of UUID")]
    [InlineData("{ frames(modelId: ID, skip: 0, take: $n) { x } }", "$n is not declared")]
    [InlineData("""mutation { addTag(input: { workspaceId: ID, name: null }) { int } }""", "name may not be null")]
    [InlineData("mutation { deleteHooks(input: { algorithm: MAGIC }) { boolean } }", "not a valid value of EAlgorithm")]
    [InlineData("{ ...A } fragment A on Query { ...A ...A }", "selects too much")]
    [InlineData(
        "{ a:version b:version c:version d:version e:version f:version g:version h:version i:version version }",
        "selects too much"
    )]
    [InlineData(
        "{ scenes { id } again: scenes(workspaceId: ID) { id } }",
        "A request may ask for scenes once; ask again in a request of its own."
    )]
    [InlineData(
        "{ a: ownPermissions { permissionLevel } b: ownPermissions { permissionLevel } }",
        "may ask for ownPermissions once"
    )]
    [InlineData("{ testHook(hookId: ID) }", "Query.testHook is not supported")]
    [InlineData("subscription { onSceneChanged(sceneIdFilter: ID) }", "needs a WebSocket")]
    public async Task Says_what_is_wrong_with_a_document(string query, string message) =>
        Assert.Contains(message, await ErrorOf(await Post(query)));

    [Theory]
    [InlineData("application/json", "{\"query\":")]
    [InlineData("application/json", "[1]")]
    [InlineData("application/json", """{"query":"{ version } #\ud800"}""")]
    [InlineData("multipart/form-data; boundary=x", "--x\r\nContent-Disposition: form-data; name=operations\r\n\r\n{")]
    [InlineData("multipart/form-data", "")]
    [InlineData("multipart/form-data; boundary=x", "0123456789")]
    public async Task Refuses_a_malformed_body_and_serves_the_next(string type, string body)
    {
        var content = new StringContent(body)
        {
            Headers = { ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type) },
        };
        var error = await ErrorOf(await _server.Http(_user).PostAsync("/graphql", content));
        Assert.NotEmpty(error);
        // The form reader's own words for a body that ends too soon say that another part of the server read it.
        Assert.DoesNotContain("another component", error);
        Assert.Equal(HttpStatusCode.OK, (await Post("{ version }")).StatusCode);
    }

    [Fact]
    public async Task A_change_needs_a_token_that_opens_a_session_and_a_read_of_public_things_none()
    {
        using var http = _server.Http();
        Assert.Equal(
            HttpStatusCode.Unauthorized,
            (
                await http.PostAsJsonAsync(
                    "/graphql",
                    new { query = "mutation { clearActiveWorkspace { __typename } }" }
                )
            ).StatusCode
        );
        Assert.Equal(
            HttpStatusCode.Unauthorized,
            (await http.PostAsJsonAsync("/graphql", new { query = "{ projects(projectId: null) { id } }" })).StatusCode
        );
        Assert.Equal(
            HttpStatusCode.OK,
            (await http.PostAsJsonAsync("/graphql", new { query = "{ version }" })).StatusCode
        );

        using var request = new HttpRequestMessage(HttpMethod.Post, "/graphql")
        {
            Content = JsonContent.Create(new { query = "{ version }" }),
        };
        request.Headers.Authorization = new("Bearer", "not-a-token");
        Assert.Equal(HttpStatusCode.Unauthorized, (await http.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task Hands_an_upload_to_its_resolver()
    {
        var query =
            $$"""mutation ($f: Upload!) { ok: loadTrajectory(file: $f, workspaceId: "{{Id}}", entrySerial: 1, modelSerial: 1, overwriteFrames: true) }""";
        var form = new MultipartFormDataContent
        {
            { new StringContent(JsonSerializer.Serialize(new { query })), "operations" },
            { new ByteArrayContent([1, 2]), "0", "Å.xyz" },
        };
        Assert.Equal(
            """{"data":{"ok":true}}""",
            await (await _server.Http(_user).PostAsync("/graphql", form)).Content.ReadAsStringAsync()
        );
    }

    /// <summary>A file's name too long for its part's header is refused as such, with its limit.</summary>
    [Fact]
    public async Task An_upload_whose_file_name_is_too_long_is_told_so()
    {
        var form = new MultipartFormDataContent
        {
            { new StringContent("""{"query":"{ version }"}"""), "operations" },
            { new ByteArrayContent([1, 2]), "0", new string('a', 20_000) + ".xyz" },
        };
        using var answer = await _server.Http(_user).PostAsync("/graphql", form);
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Equal(
            "The file's name is too long: a part's header, the file's name in it, may be at most 16,384 characters.",
            await ErrorOf(answer)
        );
    }

    /// <summary>
    /// An upload's operation names a file and a few numbers; uploads do not wait for a large request's turn, so
    /// variables of megabytes beside the file are refused as they are read, and those of a document's size are read.
    /// </summary>
    [Fact]
    public async Task An_uploads_operation_is_bounded_to_what_an_upload_names()
    {
        const string Query = "query ($x: [Int]) { version }";
        Assert.Equal(HttpStatusCode.OK, (await Upload(100_000)).StatusCode);

        using var refused = await Upload(1 << 20);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, refused.StatusCode);
        Assert.Equal(
            "A field of a form may be at most 512 KB.",
            JsonNode.Parse(await refused.Content.ReadAsStringAsync())?["errors"]?[0]?["message"]?.GetValue<string>()
        );

        async Task<HttpResponseMessage> Upload(int numbers)
        {
            var variables = "[" + string.Join(',', Enumerable.Repeat('1', numbers)) + "]";
            using var form = new MultipartFormDataContent
            {
                { new StringContent($"{{\"query\":\"{Query}\",\"variables\":{{\"x\":{variables}}}}}"), "operations" },
                { new ByteArrayContent([1, 2]), "0", "a.xyz" },
            };
            return await _server.Http(_user).PostAsync("/graphql", form);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_upload_that_its_caller_leaves_midway_is_no_failure_of_the_server(bool reset)
    {
        var address = new Uri(_server.Url);
        var head =
            """--x\r\nContent-Disposition: form-data; name=operations\r\n\r\n{"query":"{ version }"}\r\n"""
            + "--x\r\nContent-Disposition: form-data; name=0; filename=a.pdb\r\n\r\n"
            + new string('A', 64 << 10);
        for (var upload = 0; upload < 20; upload++)
        {
            using var socket = new System.Net.Sockets.Socket(
                System.Net.Sockets.SocketType.Stream,
                System.Net.Sockets.ProtocolType.Tcp
            );
            await socket.ConnectAsync(address.Host, address.Port);
            var request =
                $"POST /graphql HTTP/1.1\r\nHost: {address.Authority}\r\nAuthorization: Bearer {_user.Token}\r\n"
                + $"Content-Type: multipart/form-data; boundary=x\r\nContent-Length: {1 << 20}\r\n\r\n{head}";
            await socket.SendAsync(Encoding.UTF8.GetBytes(request));
            if (reset)
                socket.LingerState = new(enable: true, seconds: 0);
            socket.Close();
        }

        Assert.Equal(HttpStatusCode.OK, (await Post("{ version }")).StatusCode);
        // Stopping waits for the requests under way.
        await _server.Stop();
        Assert.Empty(_server.Errors);
    }

    /// <summary>Packing and unpacking cost more than the bytes within one machine; a proxy's caller may be elsewhere.</summary>
    [Fact]
    public async Task Packs_a_long_answer_only_for_a_caller_elsewhere_that_accepts_it()
    {
        const string query = "{ frames(modelId: ID, skip: 0, take: 5000) { x } }";
        var plain = await (await Post(query)).Content.ReadAsStringAsync();
        var local = await Post(query, AcceptBrotli);
        var forwarded = await Post(
            query,
            http =>
            {
                AcceptBrotli(http);
                http.DefaultRequestHeaders.Add("X-Forwarded-For", "203.0.113.7");
            }
        );

        Assert.InRange(plain.Length, 1024, 64 << 10);
        Assert.Empty(local.Content.Headers.ContentEncoding);
        Assert.Equal(plain, await local.Content.ReadAsStringAsync());
        Assert.Equal(["br"], forwarded.Content.Headers.ContentEncoding);
        using var reader = new StreamReader(
            new BrotliStream(await forwarded.Content.ReadAsStreamAsync(), CompressionMode.Decompress)
        );
        Assert.Equal(plain, await reader.ReadToEndAsync());

        static void AcceptBrotli(HttpClient http) => http.DefaultRequestHeaders.AcceptEncoding.Add(new("br"));
    }

    [Fact]
    public async Task A_subscription_is_kept_alive_until_its_session_ends()
    {
        using var socket = await Connect(
            new { type = "connection_init", payload = new { authorization = $"Bearer {_user.Token}" } }
        );
        Assert.Equal("""{"type":"connection_ack"}""", await Receive(socket));

        await Send(
            socket,
            new
            {
                type = "start",
                id = "1",
                payload = new { query = "subscription { nothing }" },
            }
        );
        Assert.StartsWith("""{"type":"error","id":"1",""", await Receive(socket));
        await Send(
            socket,
            new
            {
                type = "start",
                id = "1",
                payload = new { query = $$"""subscription { onSceneChanged(sceneIdFilter: "{{Id}}") }""" },
            }
        );
        Assert.Equal(
            $$$$"""{"type":"data","id":"1","payload":{"data":{"onSceneChanged":"{{{{Id}}}}"}}}""",
            await Receive(socket)
        );

        _time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal("""{"type":"ka"}""", await Receive(socket));

        _server.Get<SessionStore>().End(_user.Token);
        Assert.Equal("", await Receive(socket));
        await Wait.Until(() => Record.Exception(() => _subscription.Token) is ObjectDisposedException);
    }

    /// <summary>An id is kept with its subscription and sent with each of its messages, so it is the length of a name.</summary>
    [Fact]
    public async Task A_subscriptions_id_is_refused_past_the_length_of_a_name()
    {
        using var socket = await Connect(
            new { type = "connection_init", payload = new { authorization = $"Bearer {_user.Token}" } }
        );
        Assert.Equal("""{"type":"connection_ack"}""", await Receive(socket));
        var query = $$"""subscription { onSceneChanged(sceneIdFilter: "{{Id}}") }""";

        await Send(
            socket,
            new
            {
                type = "start",
                id = new string('7', 129),
                payload = new { query },
            }
        );
        Assert.Contains("A subscription's id may be at most 128 characters.", await Receive(socket));
        await Send(
            socket,
            new
            {
                type = "start",
                id = new string('7', 128),
                payload = new { query },
            }
        );
        Assert.StartsWith($$"""{"type":"data","id":"{{new string('7', 128)}}",""", await Receive(socket));
    }

    [Theory]
    [InlineData("connection_init")]
    [InlineData("start")]
    [InlineData("hello")]
    public async Task A_socket_without_a_valid_opening_is_told_so_and_closed(string type)
    {
        using var socket = await Connect(
            new
            {
                type,
                id = "1",
                payload = new { authorization = "guess" },
            }
        );
        Assert.StartsWith("""{"type":"connection_error",""", await Receive(socket));
        Assert.Equal("", await Receive(socket));
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, socket.CloseStatus);
    }

    private Task<HttpResponseMessage> Post(string query, Action<HttpClient>? configure = null)
    {
        var http = _server.Http(_user);
        configure?.Invoke(http);
        return http.PostAsJsonAsync("/graphql", new { query = query.Replace("ID", $"\"{Id}\"") });
    }

    private static async Task<string> ErrorOf(HttpResponseMessage answer)
    {
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        return JsonElement
            .Parse(await answer.Content.ReadAsStringAsync())
            .GetProperty("errors")[0]
            .GetProperty("message")
            .GetString()!;
    }

    private async Task<ClientWebSocket> Connect(object opening)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.AddSubProtocol("graphql-ws");
        await socket.ConnectAsync(new UriBuilder(_server.Url) { Scheme = "ws", Path = "/graphql" }.Uri, default);
        await Send(socket, opening);
        return socket;
    }

    private static Task Send(ClientWebSocket socket, object message) =>
        socket.SendAsync(JsonSerializer.SerializeToUtf8Bytes(message), WebSocketMessageType.Text, true, default);

    private static async Task<string> Receive(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        var frame = await socket.ReceiveAsync(buffer, default).WaitAsync(Wait.Limit);
        return Encoding.UTF8.GetString(buffer, 0, frame.Count);
    }
}
