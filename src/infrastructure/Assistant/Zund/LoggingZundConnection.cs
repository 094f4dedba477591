using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Application.Diagnostics;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>A voice session that records itself in the network log, its frames as they pass; never its token.</summary>
public sealed class LoggingZundConnection(string url, string path, NetworkLogStore log) : ZundConnection(url, path)
{
    /// <summary>0 while no entry is open.</summary>
    private long _entryId;

    protected override void OnSessionOpening(string url)
    {
        var entry = log.Begin(NetworkLogKind.WebSocket, "WS", url);
        log.Record(entry);
        _entryId = entry.Id;
    }

    protected override void OnFrameSent(string messageType, string loggablePayload) =>
        Append(SubscriptionFrameDirection.Outgoing, messageType, loggablePayload);

    protected override void OnFrameReceived(string message)
    {
        if (!string.IsNullOrEmpty(message))
            Append(SubscriptionFrameDirection.Incoming, TypeOf(message), message);
    }

    protected override void OnSessionClosing()
    {
        if (_entryId == 0)
            return;
        Append(SubscriptionFrameDirection.System, "closed", null);
        log.CompleteSubscription(_entryId);
        _entryId = 0;
    }

    private void Append(SubscriptionFrameDirection direction, string messageType, string? payload)
    {
        if (_entryId != 0)
            log.AppendFrame(
                _entryId,
                new SubscriptionFrame
                {
                    Direction = direction,
                    MessageType = messageType,
                    Payload = payload,
                }
            );
    }

    private static string TypeOf(string message)
    {
        try
        {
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
