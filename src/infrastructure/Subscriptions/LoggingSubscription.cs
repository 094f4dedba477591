/*
 * Fills in the hooks that Subscription calls in each cycle: opening begins an entry, frames are
 * appended, and closing ends it once the socket is disconnected.
 */
using Tavrel.Application.Diagnostics;

namespace Tavrel.Infrastructure.Subscriptions;

/// <summary>Writes each connection into the network log as one entry with its frames.</summary>
public sealed class LoggingSubscription(string url, string query, TimeProvider time, NetworkLogStore log)
    : Subscription(url, query, time)
{
    private readonly NetworkLogSession _session = new(log);

    protected override void OnSessionOpening(string address)
    {
        var entry = log.Begin(NetworkLogKind.GraphQlSubscription, "WS", address);
        (entry.QueryText, entry.Frames) = (Query, []);
        _session.Open(entry);
    }

    /// <summary>
    /// The payload arrives with its token already replaced by Connect.
    /// </summary>
    protected override void OnFrameSent(string type, string payload) =>
        _session.Append(SubscriptionFrameDirection.Outgoing, type, payload);

    /// <summary>
    /// Runs before the message is processed, so one that then fails is still logged. Null, meaning
    /// a close, adds no frame.
    /// </summary>
    protected override void OnFrameReceived(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            _session.Append(
                SubscriptionFrameDirection.Incoming,
                GraphQlWsMessages.TypeOf(message) ?? "unknown",
                message
            );
    }

    protected override void OnSessionClosing() => _session.Close();
}
