/*
 * Puts the test class itself behind the server as an endpoint, so that it sees the exact requests
 * and frames the client sends and can answer with anything. HTTP requests under Probe are recorded
 * in _received and answered with _answer; web sockets are handed to Listen, which keeps the
 * connection in _socket and records its frames. A test sets _answer or starts a heartbeat, then
 * compares what was recorded. Push sends frames to the client, and Expect checks the recorded ones
 * and clears them for the next step.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Server.Hosting;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>The exact bytes that another service relies on, and the answers that ours never gives.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class WireTests : IAsyncLifetime, IEndpoints
{
    /// <summary>Holds "http", which must survive the change of scheme.</summary>
    private const string Probe = "/http-probe";
    /// <summary>
    /// Spliced into the answers below. The spaces at both ends are harmless between JSON members.
    /// </summary>
    private const string User = """ "user":{"NAME":"Ada","unique":"7"} """;

    /// <summary>
    /// Filled by the server's request threads and read by the test, hence concurrent.
    /// </summary>
    private readonly ConcurrentQueue<string> _received = new();
    /// <summary>
    /// Must be set before the client sends its request, because the endpoint reads it while
    /// answering.
    /// </summary>
    private (int Status, string Body) _answer;
    /// <summary>
    /// Written on a server thread and read on the test's, hence volatile. Each new connection
    /// replaces it, so Push and Close act on the latest one.
    /// </summary>
    private volatile SocketConnection? _socket;
    private ServerFixture _server = null!;
    private AccountClient _client = null!;

    public async Task InitializeAsync()
    {
        // Registers this instance among the server's endpoints, so that Map adds the probe's
        // route.
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        _client = new AccountClient(_server.Url.ToUpperInvariant() + Probe);
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    void IEndpoints.Map(IEndpointRouteBuilder routes) =>
        routes.Map(
            Probe + "/{**rest}",
            async context =>
            {
                if (context.WebSockets.IsWebSocketRequest)
                {
                    await SocketConnection.Serve(context, 1000, Listen);
                    return;
                }

                // Path, a space, then the body. A request without a body therefore leaves a
                // trailing space, as the router test expects.
                _received.Enqueue($"{context.Request.Path} {Encoding.UTF8.GetString(await context.ReadBytes(1000))}");
                context.Response.StatusCode = _answer.Status;
                await context.Response.WriteAsync(_answer.Body);
            }
        );

    private async Task Listen(SocketConnection socket)
    {
        _socket = socket;
        // Receive gives null once the connection has ended, which ends the loop and with it the
        // request.
        while (await socket.Receive() is { } message)
            _received.Enqueue(message.Text);
    }

    /// <summary>
    /// Needs an open connection: a test first waits for a frame from the client, and by then Listen
    /// has set _socket.
    /// </summary>
    private void Push(params string[] frames)
    {
        foreach (var frame in frames)
            _socket!.Send(new(WebSocketMessageType.Text, Encoding.UTF8.GetBytes(frame)));
    }

    private async Task Expect(params string[] frames)
    {
        // Waits for at least the expected number and then compares the whole queue, so a surplus
        // frame that has already come fails the test, as does a wrong order.
        await _client.Until(() => _received.Count >= frames.Length, secondsPerFrame: 0.5);
        Assert.Equal(frames, _received);
        _received.Clear();
    }

    /// <summary>
    /// An error code is passed on when the answer names one. An empty body, null, or a missing
    /// licence data or token value gives "Parsing error"; the other unusable answers give an empty
    /// code. In the last row 2147483648 is one more than the largest int, so a configuration number
    /// of that size fails the whole login.
    /// </summary>
    [Theory]
    [InlineData(401, """{"error":{"code":"BANNED"}}""", "BANNED")]
    [InlineData(401, """{"error":{}}""", "")]
    [InlineData(502, "<html>", "")]
    [InlineData(200, "[]", "")]
    [InlineData(200, "", "Parsing error")]
    [InlineData(200, "null", "Parsing error")]
    [InlineData(200, """{"results":{"license":{},"token":{"value":"t"},""" + User + "}}", "Parsing error")]
    [InlineData(200, """{"results":{"license":{"data":{}},"token":{},""" + User + "}}", "Parsing error")]
    [InlineData(200, """{"results":{"license":{"data":{"config":null}},"token":{"value":"t"},""" + User + "}}", "")]
    [InlineData(
        200,
        """{"results":{"license":{"data":{"config":{"n":2147483648}}},"token":{"value":"t"},""" + User + "}}",
        ""
    )]
    public async Task A_bad_login_answer_fails_with_its_code(int status, string body, string code)
    {
        _answer = (status, body);

        Assert.False((await _client.Api.Login("Ada", "secret")).TryGetValue(out _, out var error));

        Assert.Equal(code, Assert.IsType<AuthException>(error).ErrorCode);
        // Exactly one request: a failed login is not repeated. The second factor is sent as an
        // empty text, not left out.
        Assert.Equal([Probe + """/user/login {"login":"Ada","pass":"secret","tfa_code":""}"""], _received);
    }

    [Fact]
    public async Task A_sign_up_stores_the_plain_values_of_its_configuration()
    {
        // One value of each JSON kind except an object. The null and the list are dropped from the
        // login's configuration; the other four are kept.
        const string config = """{"on":true,"count":5,"half":0.5,"url":"x","none":null,"list":[1]}""";
        // "Results" has a capital here and none in the login answers above, so the names are
        // matched whatever their case.
        _answer = (
            200,
            """{"Results":{"license":{"data":{"config":""" + config + """}},"token":{"value":"t"},""" + User + "}}"
        );

        var login = await _client.Register.Execute(new("a@b", "Ada", "secret", "lab", null, true)).FirstAsync();

        Assert.EndsWith(
            """{"email":"a@b","name":"Ada","pass":"secret","customer_type":"lab","company":null,"newsletter":true,"source":"api:v2-signup"}""",
            Assert.Single(_received)
        );
        // The answer has no email, which comes out as an empty text and not as null.
        Assert.Equal(("Ada", "7", ""), (login.Username, login.UserId.Value, login.Email));
        Assert.Equal(
            """{"on":true,"count":5,"half":0.5,"url":"x"}""",
            System.Text.Json.JsonSerializer.Serialize(login.Config)
        );
        var stored = _client.UserConfig;
        // The flag read as text is "True", as .NET writes a bool, not JSON's "true".
        Assert.Equal(
            ("True", 5, 0.5f),
            (await stored.Get("on", ""), await stored.Get("count", 0), await stored.Get("half", 0f))
        );
        // "url" holds "x". The default of 0 stands in for a missing key, not for a value that
        // cannot be read as a number.
        await Assert.ThrowsAsync<FormatException>(() => stored.Get("url", 0));
    }

    /// <summary>
    /// A status other than 200 fails with its reason phrase, even the 202 whose body claims
    /// success. A 200 without success fails with the body quoted. Null stands for no failure.
    /// </summary>
    [Theory]
    [InlineData(503, "", "Service Unavailable")]
    [InlineData(202, """{"success":true}""", "Accepted")]
    [InlineData(200, """{"success":false}""", """Failed getting routes: {"success":false}""")]
    [InlineData(200, """{"success":true}""", null)]
    public async Task Only_a_successful_200_is_a_routers_answer(int status, string body, string? failure)
    {
        _answer = (status, body);

        var result = await new RouterApi(
            _server.Url + Probe,
            AppVersion.BuildIdOf("2.0+31+x"),
            _client.Http
        ).GetRoutes();

        Assert.Equal(failure, result.Match(string? (_) => null, error => error.Message));
        // The build id is what follows the first plus sign: "2.0+31+x" gives "31+x", and the later
        // plus stays as it is in the path.
        Assert.Equal([Probe + "/tavrel-build-config/31+x "], _received);
    }

    [Fact]
    public async Task The_notification_socket_introduces_itself_on_every_connection_and_sends_changes()
    {
        var workspace = WorkspaceId.NewId();
        // The token goes first and bare, without the JSON envelope of the others. The permission
        // is not part of the introduction, though it is set before the connection is made.
        string[] introduction =
        [
            "token",
            $$"""{ "type": "TAVREL_VERSION", "data": "{{AppVersion.Text}}" }""",
            """{ "type": "PLATFORM", "data": "XR" }""",
            $$"""{ "type": "WORKSPACE_ID", "data": "{{workspace.Value}}" }""",
        ];
        _client.Connector.SetCurrentWorkspace(workspace, PermissionLevel.Viewer);
        await _client.Connector.StartHeartbeat("token");
        await Expect(introduction);

        // Closing from the server's side makes the client connect again, and it must then send the
        // whole introduction once more.
        _socket!.Close(WebSocketCloseStatus.EndpointUnavailable, "");
        await Expect(introduction);

        // Repeating the same workspace and permission sends nothing. The change to Owner sends the
        // permission alone. Clearing both sends two messages, with the workspace as the text
        // "null" and the permission empty.
        _client.Connector.SetCurrentWorkspace(workspace, PermissionLevel.Viewer);
        _client.Connector.SetCurrentWorkspace(workspace, PermissionLevel.Owner);
        _client.Connector.SetCurrentWorkspace(null, null);
        await Expect(
            """{ "type": "WORKSPACE_PERMISSION", "data": "Owner" }""",
            """{ "type": "WORKSPACE_ID", "data": "null" }""",
            """{ "type": "WORKSPACE_PERMISSION", "data": "" }"""
        );
    }

    [Fact]
    public async Task A_bad_message_costs_only_itself()
    {
        using var log = new LogCapture();
        using var invites = _client.Connector.WorkspaceInviteReceivedObservable.ToLiveList();
        await _client.Connector.StartHeartbeat("token");
        await Wait.Until(() => !_received.IsEmpty);

        // In turn: no content, broken JSON, a list where an object belongs, an object without a
        // type, and an invite without data.
        Push("", "{", "[]", "{}", """{"type":"WORKSPACE_INVITE"}""");
        // This invite has data but names nothing beyond the code, and it is not raised either. The
        // forced logout comes last as a marker: a socket keeps its order, so once it arrives the
        // frames before it have been dealt with.
        Push("""{"type":"WORKSPACE_INVITE","data":{"workspace_code":"SEVEN77"}}""", """{"type":"FORCE_LOGOUT"}""");
        await _client.Next(_client.Connector.ForceLogoutReceivedObservable);

        Assert.Empty(invites);
        Assert.Contains(log.Errors, line => line.Contains("A WORKSPACE_INVITE message has no data object."));
    }

    [Fact]
    public async Task The_device_code_socket_ignores_an_empty_token_and_everything_after_its_stop()
    {
        using var tokens = _client.Connector.EasyAuthLoginTokenReceivedObservable.ToLiveList();
        await _client.Connector.StartEasyAuthHeartbeat(useOldCode: false);
        await Expect("""{"type":"NEW_CODE"}""");

        // One token without data and one with empty data come before the real one. Passing either
        // on would add an entry to the list compared at the end.
        Push("""{"type":"TOKEN"}""", """{"type":"TOKEN","data":""}""", """{"type":"TOKEN","data":"real"}""");
        Push("""{"type":"CODE","data":{"code":"ABC","expired_time":"2030-01-01T00:00:00Z"}}""");
        Assert.Equal(
            new("ABC", "2030-01-01T00:00:00Z"),
            await _client.Next(_client.Connector.LoginCodeReceivedObservable)
        );

        // Sent on the first connection just before the second start. It must not come through, so
        // the final list holds "real" alone.
        Push("""{"type":"TOKEN","data":"late"}""");
        await _client.Connector.StartEasyAuthHeartbeat(useOldCode: true);
        // With useOldCode the client asks to go on with the code it received above, where the
        // first start asked for a new one.
        await Expect("""{"type":"OLD_CODE","data":"ABC"}""");
        Assert.Equal([new AuthToken("real")], tokens);
    }
}
