/*
 * Overrides the hooks that ZundConnection calls as a session opens, sends, receives and closes,
 * and writes each frame to one log entry begun at opening. The bearer token travels in a request
 * header and reaches none of these hooks.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Application.Diagnostics;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>A voice session that records itself in the network log, its frames as they pass; never its token.</summary>
public sealed class LoggingZundConnection(string url, string path, NetworkLogStore log) : ZundConnection(url, path)
{
    private readonly NetworkLogSession _session = new(log);

    protected override void OnSessionOpening(string url) =>
        _session.Open(log.Begin(NetworkLogKind.WebSocket, "WS", url));

    protected override void OnFrameSent(string messageType, string loggablePayload) =>
        _session.Append(SubscriptionFrameDirection.Outgoing, messageType, loggablePayload);

    protected override void OnFrameReceived(string message)
    {
        if (!string.IsNullOrEmpty(message))
            _session.Append(SubscriptionFrameDirection.Incoming, TypeOf(message), message);
    }

    protected override void OnSessionClosing() => _session.Close();

    private static string TypeOf(string message)
    {
        try
        {
            // This runs before Process parses the text, so malformed JSON must get a name here
            // instead of throwing. {"type":"error"} gives error; {"type":5}, {} and [1] all give
            // unknown.
            return
                JsonNode.Parse(message) is JsonObject { } data
                && data["type"] is JsonValue type
                && type.GetValueKind() == JsonValueKind.String
                ? type.GetValue<string>()
                : "unknown";
        }
        catch (JsonException)
        {
            return "unknown";
        }
    }
}
