using System.Numerics;
using MemoryPack;

namespace Tavrel.Protocol.Realtime;

/// <summary>A change of one property of a participant's presence.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(DisplayNameChange))]
[MemoryPackUnion(1, typeof(MicEnabledChange))]
[MemoryPackUnion(2, typeof(IsSpeakingChange))]
[MemoryPackUnion(3, typeof(CurrentSceneIdChange))]
[MemoryPackUnion(4, typeof(FollowTargetChange))]
[MemoryPackUnion(5, typeof(SelectionChange))]
[MemoryPackUnion(6, typeof(AvatarPoseChange))]
[MemoryPackUnion(7, typeof(PointerPoseChange))]
[MemoryPackUnion(8, typeof(PointerHighlightChange))]
[MemoryPackUnion(9, typeof(NoMicrophoneChange))]
[MemoryPackUnion(10, typeof(PlayingRecordingChange))]
public abstract partial record ParticipantPropertyChange;

[MemoryPackable]
public sealed partial record DisplayNameChange(string? Value) : ParticipantPropertyChange;

[MemoryPackable]
public sealed partial record MicEnabledChange(bool Value) : ParticipantPropertyChange;

/// <summary>The participant's program has no microphone to switch on; a peer that never sends it has one.</summary>
[MemoryPackable]
public sealed partial record NoMicrophoneChange(bool Value) : ParticipantPropertyChange;

/// <summary>
/// The participant plays a scene recording, and is in no state to be followed meanwhile; a peer that never sends it
/// plays none.
/// </summary>
[MemoryPackable]
public sealed partial record PlayingRecordingChange(bool Value) : ParticipantPropertyChange;

[MemoryPackable]
public sealed partial record IsSpeakingChange(bool Value) : ParticipantPropertyChange;

/// <param name="Value">Absent for no scene.</param>
[MemoryPackable]
public sealed partial record CurrentSceneIdChange(Guid? Value) : ParticipantPropertyChange;

/// <param name="Value">Absent when the participant follows nobody.</param>
[MemoryPackable]
public sealed partial record FollowTargetChange(ParticipantId? Value) : ParticipantPropertyChange;

/// <param name="Atoms">In the shared-selection wire form; empty when none is sent.</param>
[MemoryPackable]
public sealed partial record SelectionChange(int[]? Atoms, bool Shared) : ParticipantPropertyChange;

/// <summary>The head and controllers, in the sender's room; the controllers are zero while inactive.</summary>
[MemoryPackable]
public sealed partial record AvatarPoseChange(
    Vector3 Position,
    Quaternion Orientation,
    bool ControllersActive,
    Vector3 LeftControllerPosition,
    Quaternion LeftControllerOrientation,
    Vector3 RightControllerPosition,
    Quaternion RightControllerOrientation
) : ParticipantPropertyChange;

/// <summary>Both pointer rays under the scene root, the origins in Ångström and the directions of unit length.</summary>
[MemoryPackable]
public sealed partial record PointerPoseChange(
    Vector3 LeftPosition,
    Vector3 LeftDirection,
    Vector3 RightPosition,
    Vector3 RightDirection
) : ParticipantPropertyChange;

/// <summary>Which pointers are outlined: their stick's button is held.</summary>
[MemoryPackable]
public sealed partial record PointerHighlightChange(bool Left, bool Right) : ParticipantPropertyChange;
