using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using Tavrel.GraphQLClient;

namespace Tavrel.Testing;

/// <summary>Sends the client's own operations to a <see cref="ServerFixture"/>, as one user or without a token.</summary>
/// <param name="source">The loopback address that its requests come from, if not the usual one.</param>
public sealed class ApiClient(ServerFixture server, TestUser? user, IPAddress? source = null)
{
    private readonly GqlClient _client = new(AtApi(server.Http(user, source)));

    public TestUser User => user ?? throw new InvalidOperationException("This client has no user.");

    /// <exception cref="InvalidOperationException">The server refused.</exception>
    public async Task<T> Run<T>(GqlOperation<T> operation)
    {
        var (refusal, answer) = await Try(operation);
        return refusal is null ? answer! : throw new InvalidOperationException(refusal);
    }

    /// <returns>Why the server refused, or null when it did not.</returns>
    public async Task<string?> Refusal<T>(GqlOperation<T> operation) => (await Try(operation)).Refusal;

    public async Task<(string? Refusal, T? Answer)> Try<T>(GqlOperation<T> operation)
    {
        var answer = await _client.Execute(operation);
        return (RefusalIn(answer), answer.Data);
    }

    public async Task<Guid> AddWorkspace(string name = "Workspace") =>
        (await Run(Operations.AddWorkspace(new() { Name = name }))).WorkspaceModel!.Id;

    /// <summary>Makes a new user with this level, 1 or 2, on the workspace.</summary>
    public async Task<ApiClient> Invite(Guid workspaceId, byte level, string? name = null)
    {
        var guest = server.CreateUser(name);
        await Run(
            Operations.SetPermission(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = workspaceId,
                        User = guest.Id,
                        PermissionLevel = level,
                    },
                }
            )
        );
        return new ApiClient(server, guest);
    }

    /// <summary>Returns once the server has accepted or refused the subscription.</summary>
    public async Task<ApiSubscription> Subscribe(string document)
    {
        var subscription = new ApiSubscription();
        await subscription.Open(server.Url, user?.Token, document);
        return subscription;
    }

    private static string? RefusalIn<T>(GqlOperationResult<T> answer) =>
        answer.Errors?[0].Message ?? (answer.Data as IPayload)?.Errors?.Cast<ResultError>().First().Message;

    private static HttpClient AtApi(HttpClient http)
    {
        http.BaseAddress = new Uri(http.BaseAddress!, "graphql");
        return http;
    }
}

public sealed class ApiSubscription : IDisposable
{
    private const string Barrier = "barrier";

    private readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
    private readonly ConcurrentQueue<JsonElement> _values = new();

    /// <summary>Why the server refused the subscription, or null.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The value of every event that the server has sent up to now.</summary>
    public async Task<JsonElement[]> Received()
    {
        // The server answers in order, so the refusal of an empty document comes after all that was sent before it.
        await Send(new { type = "start", id = Barrier });
        while (await Receive() is { } message && message.GetProperty("type").GetString() is var type)
        {
            if (type == "data")
                Keep(message);
            else if (type == "error" && message.GetProperty("id").GetString() == Barrier)
                break;
            else if (type is "error" or "connection_error")
                Refusal = message.GetProperty("payload").GetProperty("message").GetString();
        }

        return [.. _values];
    }

    /// <summary>The value of every event so far, once one of them meets the condition.</summary>
    /// <exception cref="TimeoutException">None has within the wait's limit.</exception>
    public async Task<JsonElement[]> Until(Func<JsonElement, bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!_values.Any(condition))
            await Next(Wait.Limit - Stopwatch.GetElapsedTime(start));
        return [.. _values];
    }

    /// <summary>Waits for one more event.</summary>
    /// <exception cref="TimeoutException">None came within the wait's limit.</exception>
    public Task Next() => Next(Wait.Limit);

    /// <param name="limit">
    /// For the whole wait: the server's keep-alives come every 20 s, and a wait that each of them began anew would never
    /// end, holding the whole run, where it is to fail and name its test.
    /// </param>
    private async Task Next(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        JsonElement message;
        do message =
            await Receive(limit - Stopwatch.GetElapsedTime(start))
            ?? throw new InvalidOperationException("The server closed the socket.");
        while (!message.GetProperty("type").ValueEquals("data"));
        Keep(message);
    }

    /// <summary>The type of every event that the server has sent up to now.</summary>
    public async Task<string[]> ReceivedTypes() =>
        [.. (await Received()).Select(value => value.GetProperty("__typename").GetString()!)];

    public void Dispose() => _socket.Dispose();

    internal async Task Open(string url, string? token, string query)
    {
        _socket.Options.AddSubProtocol("graphql-ws");
        await _socket.ConnectAsync(new UriBuilder(url) { Scheme = "ws", Path = "/graphql" }.Uri, default);
        await Send(new { type = "connection_init", payload = new { authorization = $"Bearer {token}" } });
        await Send(
            new
            {
                type = "start",
                id = "1",
                payload = new { query },
            }
        );
        await Received();
    }

    private void Keep(JsonElement message) =>
        _values.Enqueue(message.GetProperty("payload").GetProperty("data").EnumerateObject().Single().Value);

    private Task Send(object message) =>
        _socket.SendAsync(JsonSerializer.SerializeToUtf8Bytes(message), WebSocketMessageType.Text, true, default);

    private Task<JsonElement?> Receive() => Receive(Wait.Limit);

    private async Task<JsonElement?> Receive(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        using var message = new MemoryStream();
        var buffer = new byte[8192];
        WebSocketReceiveResult frame;
        do
        {
            var left = limit - Stopwatch.GetElapsedTime(start);
            frame = await _socket.ReceiveAsync(buffer, default).WaitAsync(left > TimeSpan.Zero ? left : TimeSpan.Zero);
            message.Write(buffer, 0, frame.Count);
        } while (!frame.EndOfMessage);
        return frame.MessageType == WebSocketMessageType.Close ? null : JsonElement.Parse(message.ToArray());
    }
}
