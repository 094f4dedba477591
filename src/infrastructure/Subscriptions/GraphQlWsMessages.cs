/*
 * Builds the texts the client sends and sorts those the server returns. Subscription passes each
 * received message to ProcessMessage, where the kind of exception thrown decides how the loop logs
 * the failure and whether it reconnects.
 */
using System.Net.WebSockets;
using System.Text.Json;
using Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Subscriptions;

/// <summary>The messages of the "graphql-ws" subprotocol. A connection carries one operation, whose id is "1".</summary>
internal static class GraphQlWsMessages
{
    public const string Subprotocol = "graphql-ws";
    public const string Stop = """{"type":"stop","id":"1"}""";

    /// <summary>
    /// SchemaJson.ToText has to supply the quotes and escapes, as none stand around the inserted
    /// value. Without authorization the payload is left out altogether.
    /// </summary>
    public static string ConnectionInit(string? authorization) =>
        authorization is null
            ? """{"type":"connection_init"}"""
            : $$$"""{"type":"connection_init","payload":{"authorization":{{{SchemaJson.ToText(authorization)}}},"clientType":"xr"}}""";

    /// <summary>
    /// Line breaks become spaces, so the document must not rely on them, as a # comment in GraphQL
    /// does.
    /// </summary>
    public static string Start(string document) =>
        $$$"""{"id":"1","type":"start","payload":{"query":{{{SchemaJson.ToText(document.Replace('\r', ' ').Replace('\n', ' '))}}}}}""";

    /// <summary>The text of an event's data, or null for a message that carries none. Throws for a failure.</summary>
    public static string? ProcessMessage(string? message)
    {
        // Null is what Receive gives for a closed connection, so it passes through quietly.
        if (string.IsNullOrEmpty(message))
            return null;

        using var json = Parse(message);
        // A "data" message with payload {"data":{"a":1}} gives {"a":1}. "complete" gives null and
        // does not end the read loop. The refusal keeps the whole message because
        // HandshakeException searches it for error codes.
        return TypeOf(json) switch
        {
            "connection_ack" or "ka" or "complete" => null,
            "data" => json.RootElement.GetProperty("payload").GetProperty("data")
                is { ValueKind: not JsonValueKind.Null } data
                ? data.GetRawText()
                : null,
            "error" or "connection_error" => throw new Subscription.HandshakeException(
                "The handshake failed. Error: " + message
            ),
            "subscription_fail" => throw new WebSocketException("The subscription data failed"),
            var type => throw new NotSupportedException($"Unsupported message type: {type} in response {message}"),
        };
    }

    /// <summary>Null when the message has no type or is not JSON.</summary>
    public static string? TypeOf(string message)
    {
        // Forgiving, unlike ProcessMessage, because the log calls it on messages not yet checked.
        try
        {
            using var json = JsonDocument.Parse(message);
            return TypeOf(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A root that is not an object, such as [], gives null, which ProcessMessage then rejects as
    /// unsupported.
    /// </summary>
    private static string? TypeOf(JsonDocument json) =>
        json.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("type", out var type)
            ? type.ToString()
            : null;

    private static JsonDocument Parse(string message)
    {
        try
        {
            return JsonDocument.Parse(message);
        }
        catch (JsonException error)
        {
            throw new ApplicationException(error.Message, error);
        }
    }
}
