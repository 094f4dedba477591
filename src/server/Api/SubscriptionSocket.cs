/*
 * Serves GraphQL subscriptions over a WebSocket, from the handshake until the socket or its
 * session ends. Serve builds one object per connection, and Converse feeds each received message
 * to Handle, which opens the session on connection_init and then starts or stops subscriptions by
 * the client's ids. Results go the other way: the executor calls a Subscriber, which wraps the
 * value in a "data" message for the same socket. The keep-alive timer and the session store's
 * Ended event also act on the connection, outside the receive loop. Whatever ends the
 * conversation, Converse's finally block gives back the subscriptions and the places they took in
 * the allowance.
 */
using System.Buffers;
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>One WebSocket that speaks the "graphql-ws" protocol. It lasts no longer than the session that opened it.</summary>
internal sealed class SubscriptionSocket(
    SocketConnection socket,
    Executor executor,
    SessionStore sessions,
    SubscriptionAllowance allowance,
    IPAddress? peer,
    ILogger log
)
{
    private const int MaxMessageBytes = 128 * 1024;
    /// <summary>
    /// Per socket, whereas the allowance counts a caller's subscriptions across sockets: eight full
    /// sockets, 8 × 64, reach its bound of 512.
    /// </summary>
    private const int MaxSubscriptions = 64;

    /// <summary>
    /// The program names its subscriptions by small numbers. An id is kept with its subscription and sent with each of
    /// its messages, and a message may be 128 KB: an address's thousand subscriptions could otherwise keep 250 MB of ids.
    /// </summary>
    private const int MaxIdCharacters = 128;

    /// <summary>The client reconnects after a minute of silence.</summary>
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Touched only by the receive loop and the cleanup that follows it, which is why it has no
    /// lock.
    /// </summary>
    private readonly Dictionary<string, IDisposable> _subscriptions = [];
    private IDisposable? _socketHeld;
    /// <summary>
    /// This and the session are written by the receive loop but read by the Ended handler and the
    /// timer, hence volatile.
    /// </summary>
    private volatile string? _sessionId;
    private volatile Session? _session;

    public static Task Serve(
        HttpContext context,
        Executor executor,
        SessionStore sessions,
        SubscriptionAllowance allowance,
        TimeProvider time,
        ILogger log
    ) =>
        SocketConnection.Serve(
            context,
            MaxMessageBytes,
            socket =>
                new SubscriptionSocket(
                    socket,
                    executor,
                    sessions,
                    allowance,
                    context.Connection.RemoteIpAddress,
                    log
                ).Converse(time),
            "graphql-ws"
        );

    private async Task Converse(TimeProvider time)
    {
        using var keepAlive = time.CreateTimer(_ => KeepAlive(), null, KeepAliveInterval, KeepAliveInterval);
        // Attached before the first message is read, so a session's end is heard from the moment
        // its id is set.
        sessions.Ended += CloseIfOurs;
        try
        {
            // Messages are handled one at a time, and a null ends the loop. An exception from
            // parsing or handling leaves it too, and so ends the conversation.
            while (await socket.Receive() is { } message)
                Handle(JsonMembers.Parse(message.Bytes.Span));
        }
        finally
        {
            // Until this is detached, the store's event would keep the closed connection's object
            // reachable.
            sessions.Ended -= CloseIfOurs;
            foreach (var subscription in _subscriptions.Values)
                subscription.Dispose();
            _socketHeld?.Dispose();
        }
    }

    private void Handle(JsonElement message)
    {
        var id = message.TextOf("id");
        switch (message.TextOf("type"))
        {
            // A second connection_init fails this guard and falls to the default case, as do a
            // start or stop without an id.
            case "connection_init" when _session is null:
                var authorization = message.MemberOf("payload").TextOf("authorization");
                // The token may come with the bearer prefix or bare; with neither, it is empty and
                // the session is the anonymous one.
                var token = SessionStore.BearerToken(authorization) ?? authorization ?? "";
                // Set before the token is looked up, which leaves no gap in which a logout would be missed.
                _sessionId = Secrets.Hash(token);
                var session =
                    token.Length == 0
                        ? Session.Anonymous
                        : sessions.Find(token) ?? throw Refuse(ApiError.Unauthorized());
                try
                {
                    _socketHeld = allowance.TakeSocket(session.User, peer);
                }
                catch (ApiError refusal)
                {
                    throw Refuse(refusal);
                }
                // Set only once the socket has its place, since a non-null session is what lets a
                // start through and turns the timer from closing to "ka".
                _session = session;
                Send("connection_ack");
                break;
            case "start" when id is not null:
                Start(
                    id,
                    new ApiRequest(
                        _session ?? throw Refuse(ApiError.Unauthorized()),
                        Peer: null,
                        message.MemberOf("payload")
                    )
                );
                break;
            case "stop" when id is not null:
                // A stop for an id that is not held does nothing.
                if (_subscriptions.Remove(id, out var subscription))
                    subscription.Dispose();
                break;
            case "connection_terminate":
                socket.Close(WebSocketCloseStatus.NormalClosure, "");
                break;
            default:
                throw Refuse(ApiError.BadRequest("The message has no place in the graphql-ws protocol."));
        }
    }

    private void Start(string id, ApiRequest request)
    {
        // Any failure in here is answered with an "error" under the subscription's id, and the
        // socket lives on, unlike a refusal in Handle.
        try
        {
            if (id.Length > MaxIdCharacters)
                throw ApiError.BadRequest($"A subscription's id may be at most {MaxIdCharacters} characters.");
            if (_subscriptions.ContainsKey(id) || _subscriptions.Count == MaxSubscriptions)
                throw ApiError.BadRequest("The subscription's id is in use, or the socket has too many.");
            // The place is taken before the executor is asked, and the catch below returns it if
            // subscribing fails. Afterwards the dictionary's entry owns it.
            var held = allowance.TakeSubscription(request.Session.User, peer);
            try
            {
                var subscription = executor.Subscribe(request, field => new Subscriber(socket, id, field));
                _subscriptions.Add(id, new Held(subscription, held));
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (Exception exception)
        {
            Send("error", id, log.Explain(exception).ToMembers());
        }
    }

    private void KeepAlive()
    {
        // The first tick comes 20 seconds after connecting, which is thus the time a client has to
        // complete its connection_init.
        if (_session is null)
            socket.Close(WebSocketCloseStatus.PolicyViolation, "No connection_init came.");
        else
            Send("ka");
    }

    private void CloseIfOurs(Session ended)
    {
        // Relies on a session's Id being the hash of its token. It compares the id, not the
        // session, because the id is known before the lookup is over.
        if (ended.Id == _sessionId)
            socket.Close(WebSocketCloseStatus.PolicyViolation, "The session has ended.");
    }

    /// <summary>
    /// Returns the error instead of throwing it, so that callers can write "throw Refuse(...)"
    /// inside an expression.
    /// </summary>
    private ApiError Refuse(ApiError error)
    {
        Send("connection_error", payload: error.ToMembers());
        return error;
    }

    private void Send(string type, string? id = null, object? payload = null) =>
        Send(socket, type, id, payload is null ? null : json => SchemaJson.Write(json, payload));

    private static void Send(SocketConnection socket, string type, string? id, Action<Utf8JsonWriter>? writePayload)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read below, as that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, SchemaJson.WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("type", type);
            if (id is not null)
                json.WriteString("id", id);
            if (writePayload is not null)
            {
                json.WritePropertyName("payload");
                writePayload(json);
            }

            json.WriteEndObject();
        }

        socket.Send(new SocketMessage(WebSocketMessageType.Text, buffer.WrittenMemory));
    }

    /// <summary>A subscription with its place in the caller's allowance, which it lets go of with it.</summary>
    private sealed class Held(IDisposable subscription, IDisposable place) : IDisposable
    {
        public void Dispose()
        {
            // The subscription ends first, so its place is not free for another while it still
            // runs.
            subscription.Dispose();
            place.Dispose();
        }
    }

    private sealed class Subscriber(SocketConnection socket, string id, SelectedField field) : ISubscriber
    {
        public void Send(object? value) =>
            SubscriptionSocket.Send(
                socket,
                "data",
                id,
                json =>
                {
                    // For id "1" and key "scene" the whole message is
                    // {"type":"data","id":"1","payload":{"data":{"scene":...}}}.
                    json.WriteStartObject();
                    json.WriteStartObject("data");
                    json.WritePropertyName(field.Key);
                    Selection.Write(json, field.Selection, value);
                    json.WriteEndObject();
                    json.WriteEndObject();
                }
            );

        public void Complete() => SubscriptionSocket.Send(socket, "complete", id, null);
    }
}
