using Tavrel.Application.Diagnostics;

namespace Tavrel.Infrastructure.Subscriptions;

/// <summary>Writes each connection into the network log as one entry with its frames.</summary>
public sealed class LoggingSubscription(string url, string query, TimeProvider time, NetworkLogStore log)
    : Subscription(url, query, time)
{
    private long _entryId;

    protected override void OnSessionOpening(string address)
    {
        var entry = log.Begin(NetworkLogKind.GraphQlSubscription, "WS", address);
        (entry.QueryText, entry.Frames) = (Query, []);
        _entryId = entry.Id;
        log.Record(entry);
    }

    protected override void OnFrameSent(string type, string payload) =>
        Append(SubscriptionFrameDirection.Outgoing, type, payload);

    protected override void OnFrameReceived(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            Append(SubscriptionFrameDirection.Incoming, GraphQlWsMessages.TypeOf(message) ?? "unknown", message);
    }

    protected override void OnSessionClosing()
    {
        Append(SubscriptionFrameDirection.System, "closed", null);
        log.CompleteSubscription(_entryId);
    }

    private void Append(SubscriptionFrameDirection direction, string type, string? payload) =>
        log.AppendFrame(
            _entryId,
            new SubscriptionFrame
            {
                Direction = direction,
                MessageType = type,
                Payload = payload,
            }
        );
}
