using MemoryPack;

namespace Tavrel.Protocol.Realtime;

/// <summary>One WebSocket message from a client to the relay. The tags are fixed; 5 and 6 are unused.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(JoinSession))]
[MemoryPackUnion(1, typeof(LeaveSession))]
[MemoryPackUnion(2, typeof(Ping))]
[MemoryPackUnion(3, typeof(ParticipantPropertyDelta))]
[MemoryPackUnion(4, typeof(SessionPropertyDelta))]
[MemoryPackUnion(7, typeof(EntryTransformChangedEvent))]
[MemoryPackUnion(8, typeof(SceneScaleChangedEvent))]
[MemoryPackUnion(9, typeof(SceneTransformEvent))]
[MemoryPackUnion(10, typeof(ChangeWorkspaceRequestEvent))]
[MemoryPackUnion(11, typeof(PermissionChangedEvent))]
[MemoryPackUnion(12, typeof(ModelPlaybackTickEvent))]
[MemoryPackUnion(13, typeof(StopModelPlaybackEvent))]
[MemoryPackUnion(14, typeof(FramePlaybackTickEvent))]
[MemoryPackUnion(15, typeof(EntryGrabStartEvent))]
[MemoryPackUnion(16, typeof(EntryGrabEndEvent))]
[MemoryPackUnion(17, typeof(InteractionHighlightEvent))]
[MemoryPackUnion(18, typeof(VoiceFrame))]
public partial interface IClientMessage
{
    /// <summary>A relayable event's tag as a client message, less this, is its tag inside a relayed frame.</summary>
    public const int RelayedTagOffset = 5;
}

/// <summary>Joins the session of a workspace, leaving the one the connection is in.</summary>
/// <param name="ResumeParticipantId">The id that the last snapshot gave, kept across a dropped connection.</param>
/// <param name="DisplayName">Empty when there is none.</param>
/// <param name="CurrentSceneId">The scene on show, if any.</param>
[MemoryPackable]
public sealed partial record JoinSession(
    Guid WorkspaceId,
    ParticipantId? ResumeParticipantId,
    string? DisplayName,
    bool MicEnabled,
    Guid? CurrentSceneId
) : IClientMessage;

[MemoryPackable]
public sealed partial record LeaveSession : IClientMessage;

/// <summary>The heartbeat, which the relay answers with a <see cref="Pong"/>.</summary>
[MemoryPackable]
public sealed partial record Ping(long ClientTimestampUnixMs) : IClientMessage;
