namespace Tavrel.Application.Diagnostics;

/// <summary>
/// One socket session in the network log: an entry recorded when it opens, its frames as they pass, and its end. Frames
/// outside an open session are not recorded.
/// </summary>
public sealed class NetworkLogSession(NetworkLogStore log)
{
    /// <summary>0 while no entry is open.</summary>
    private long _entryId;

    public void Open(NetworkLogEntry entry)
    {
        log.Record(entry);
        _entryId = entry.Id;
    }

    public void Append(SubscriptionFrameDirection direction, string messageType, string? payload)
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

    /// <summary>Ends the open entry with a "closed" frame; without one, does nothing.</summary>
    public void Close()
    {
        if (_entryId == 0)
            return;
        Append(SubscriptionFrameDirection.System, "closed", null);
        log.CompleteSubscription(_entryId);
        _entryId = 0;
    }
}
