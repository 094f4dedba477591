using System.Numerics;
using MemoryPack;

namespace Tavrel.Protocol.Realtime;

/// <summary>An event that the relay passes on to others, inside a <see cref="RelayedFrame"/>.</summary>
/// <remarks>Each tag here is the event's tag as a client message less <see cref="IClientMessage.RelayedTagOffset"/>.</remarks>
[MemoryPackable]
[MemoryPackUnion(2, typeof(EntryTransformChangedEvent))]
[MemoryPackUnion(3, typeof(SceneScaleChangedEvent))]
[MemoryPackUnion(4, typeof(SceneTransformEvent))]
[MemoryPackUnion(5, typeof(ChangeWorkspaceRequestEvent))]
[MemoryPackUnion(6, typeof(PermissionChangedEvent))]
[MemoryPackUnion(7, typeof(ModelPlaybackTickEvent))]
[MemoryPackUnion(8, typeof(StopModelPlaybackEvent))]
[MemoryPackUnion(9, typeof(FramePlaybackTickEvent))]
[MemoryPackUnion(10, typeof(EntryGrabStartEvent))]
[MemoryPackUnion(11, typeof(EntryGrabEndEvent))]
[MemoryPackUnion(12, typeof(InteractionHighlightEvent))]
[MemoryPackUnion(13, typeof(VoiceFrame))]
public partial interface IRelayableEvent;

/// <summary>An event that the relay forwards without looking into it.</summary>
public interface IPassThroughRelay : IRelayableEvent;

public enum AudiencePolicy : byte
{
    /// <summary>Everybody else in the sender's session.</summary>
    Broadcast,

    /// <summary>Only those who follow the sender.</summary>
    Followers,
}

/// <summary>Whom the relay passes an event type on to. It changes nothing of the encoding.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AudienceAttribute(AudiencePolicy policy) : Attribute
{
    public AudiencePolicy Policy { get; } = policy;
}

// Positions and rotations of entries, pointers and interaction lines are under the scene root, in Ångström; the scene
// transform is in the sender's room.

/// <param name="ShouldLerp">Asks receivers for the long glide.</param>
[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record EntryTransformChangedEvent(
    Guid SceneId,
    int EntrySerial,
    Vector3 Position,
    Quaternion Orientation,
    bool ShouldLerp
) : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record SceneScaleChangedEvent(Guid SceneId, float Scale) : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record SceneTransformEvent(Vector3 Position, Quaternion Rotation, float Scale)
    : IClientMessage,
        IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record ChangeWorkspaceRequestEvent(Guid WorkspaceId, string? WorkspaceName)
    : IClientMessage,
        IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record PermissionChangedEvent : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record ModelPlaybackTickEvent(int EntrySerial, int ModelSerial) : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record StopModelPlaybackEvent : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record FramePlaybackTickEvent(int EntrySerial, int FrameIndex) : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record EntryGrabStartEvent(Guid SceneId, int EntrySerial) : IClientMessage, IRelayableEvent;

[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record EntryGrabEndEvent(Guid SceneId, int EntrySerial) : IClientMessage, IRelayableEvent;

/// <param name="Clear">There is neither a line nor a pinned annotation to show.</param>
/// <param name="PinnedAnnotationSerial">-1 for none.</param>
[MemoryPackable, Audience(AudiencePolicy.Followers)]
public sealed partial record InteractionHighlightEvent(
    Guid SceneId,
    bool Clear,
    int PinnedAnnotationSerial,
    bool HasComputedLine,
    Vector3 Start,
    Vector3 End,
    short InteractionType
) : IClientMessage, IRelayableEvent;

/// <param name="Payload">One encoded voice packet, as the encoder made it.</param>
[MemoryPackable, Audience(AudiencePolicy.Broadcast)]
public sealed partial record VoiceFrame(byte[]? Payload) : IClientMessage, IPassThroughRelay;
