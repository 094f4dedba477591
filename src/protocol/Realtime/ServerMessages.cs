using MemoryPack;

namespace Tavrel.Protocol.Realtime;

/// <summary>One WebSocket message from the relay to a client. The tags are fixed; 6 is unused.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(ConnectAck))]
[MemoryPackUnion(1, typeof(SessionSnapshot))]
[MemoryPackUnion(2, typeof(ParticipantJoined))]
[MemoryPackUnion(3, typeof(ParticipantLeft))]
[MemoryPackUnion(4, typeof(ParticipantPropertyDelta))]
[MemoryPackUnion(5, typeof(SessionPropertyDelta))]
[MemoryPackUnion(7, typeof(Pong))]
[MemoryPackUnion(8, typeof(Error))]
[MemoryPackUnion(9, typeof(RelayedFrame))]
public partial interface IServerMessage;

[MemoryPackable]
public sealed partial record ConnectAck : IServerMessage;

[MemoryPackable]
public sealed partial record ParticipantJoined(ParticipantSnapshot? Participant) : IServerMessage;

[MemoryPackable]
public sealed partial record ParticipantLeft(ParticipantId ParticipantId) : IServerMessage;

/// <param name="ClientTimestampUnixMs">The ping's own time, echoed.</param>
[MemoryPackable]
public sealed partial record Pong(long ClientTimestampUnixMs, long ServerTimestampUnixMs) : IServerMessage;

[MemoryPackable]
public sealed partial record Error(RealtimeErrorCode Code, string? Message) : IServerMessage;

/// <summary>Another participant's event, as the relay passes it on.</summary>
/// <param name="From">The sender, as the relay knows it.</param>
[MemoryPackable]
public sealed partial record RelayedFrame(ParticipantId From, IRelayableEvent? Payload) : IServerMessage;

public enum RealtimeErrorCode : byte
{
    Unknown,
    TicketInvalid,
    TicketExpired,
    WorkspaceNotFound,
    NotMemberOfWorkspace,
    AlreadyInSession,
    NotInSession,
    SnapshotVersionTooOld,
    InvalidMessage,
    InternalError,
}

/// <summary>Changes to one participant's presence, applied in order; null elements are skipped.</summary>
[MemoryPackable]
public sealed partial record ParticipantPropertyDelta(
    ParticipantId ParticipantId,
    ParticipantPropertyChange?[]? Changes
) : IClientMessage, IServerMessage;

/// <summary>Changes to the session as a whole, applied in order; null elements are skipped.</summary>
[MemoryPackable]
public sealed partial record SessionPropertyDelta(SessionPropertyChange?[]? Changes) : IClientMessage, IServerMessage;
